/*
 * Selects whether LinkCrosser skips, walks or leaps over a link.
 */
namespace Tarnwick.Npc.Movement;

public enum LinkCrossingMode
{
    Teleport,
    NormalSpeed,
    Parabola,
    Curve,
}

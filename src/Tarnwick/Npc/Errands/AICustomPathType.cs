/*
 * Decides what AICustomPath.TryAdvance does when a walker runs out of points.
 */
namespace Tarnwick.Npc.Errands;

public enum AICustomPathType
{
    OneWay,
    Looped,
    BackAndForth,
    BackAndForthLooped,
}

/*
 * Sorts action points by what their user does there.
 */
namespace Tarnwick.Npc.Errands;

public enum TypeActionPoint
{
    Rest,
    Eat,
    Sleep,
    Mount,
}

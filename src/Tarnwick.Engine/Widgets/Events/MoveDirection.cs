/*
 * Names the four ways a selection moves; Up is toward larger y.
 */
namespace Tarnwick.Engine.Widgets;

public enum MoveDirection
{
    Left,
    Up,
    Right,
    Down,
}

/*
 * Selects whether a tween's progress follows a cosine curve or elapsed time.
 */
namespace Tarnwick.Engine.Widgets;

public enum Easing
{
    InOutSine,
    Linear,
}

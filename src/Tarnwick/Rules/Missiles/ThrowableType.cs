/*
 * Decides whether a Throwable gets a fuse and can explode.
 */
namespace Tarnwick.Rules.Missiles;

public enum ThrowableType
{
    Explosive,
    Blade,
}

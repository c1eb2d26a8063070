/*
 * Holds a width and height as one value, compared by both.
 */
namespace Tarnwick.Engine.Rendering;

public readonly record struct Resolution(int Width, int Height);

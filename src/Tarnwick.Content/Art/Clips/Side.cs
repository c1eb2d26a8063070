namespace Tarnwick.Content.Art.Clips;

/// <summary>A side of the body. As a number it is the sign of x there.</summary>
public enum Side
{
    Left = -1,
    Right = 1,
}

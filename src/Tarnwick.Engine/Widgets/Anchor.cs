namespace Tarnwick.Engine.Widgets;

/// <summary>One of the nine places of a rectangle.</summary>
public enum Anchor
{
    BottomLeft, Bottom, BottomRight,
    Left, Center, Right,
    TopLeft, Top, TopRight,
}

public static class Anchors
{
    extension(Anchor anchor)
    {
        /// <summary>The place as shares of the width and height, from the bottom left corner.</summary>
        public Vector2 Share => new Vector2((int)anchor % 3, (int)anchor / 3) / 2;
    }
}

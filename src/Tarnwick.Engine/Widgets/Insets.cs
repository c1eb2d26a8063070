namespace Tarnwick.Engine.Widgets;

/// <summary>Room left free along the four sides of a rectangle.</summary>
public readonly record struct Insets(float Left, float Top, float Right, float Bottom)
{
    public Insets(float across, float down)
        : this(across, down, across, down) { }

    /// <summary>What the insets take of the width and of the height.</summary>
    public Vector2 Total => new(Left + Right, Top + Bottom);

    public static implicit operator Insets(float all) => new(all, all);

    public static implicit operator Insets((float Across, float Down) sides) => new(sides.Across, sides.Down);

    public static implicit operator Insets((float Left, float Top, float Right, float Bottom) sides) =>
        new(sides.Left, sides.Top, sides.Right, sides.Bottom);

    public Rect Shrink(Rect rect) => new(rect.Min + new Vector2(Left, Bottom), Vector2.Max(rect.Size - Total, Vector2.Zero));
}

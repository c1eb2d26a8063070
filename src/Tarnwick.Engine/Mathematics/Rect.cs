/*
 * Describes a rectangle by corner and size; a point on a least edge is inside and one on a
 * greatest edge outside, and corners are never sorted, so a size may be negative.
 */
namespace Tarnwick.Engine.Mathematics;

/// <summary>An upright rectangle from its corner with the least coordinates.</summary>
public readonly record struct Rect(float X, float Y, float Width, float Height)
{
    public Rect(Vector2 min, Vector2 size)
        : this(min.X, min.Y, size.X, size.Y) { }

    public static Rect Unit => new(0, 0, 1, 1);

    public Vector2 Min => new(X, Y);

    public Vector2 Max => Min + Size;

    public Vector2 Size => new(Width, Height);

    public Vector2 Center => Min + (Size / 2);

    public bool IsEmpty => Width <= 0 || Height <= 0;

    public static Rect Between(Vector2 min, Vector2 max) => new(min, max - min);

    public bool Contains(Vector2 point) => point.X >= X && point.X < X + Width && point.Y >= Y && point.Y < Y + Height;

    public Rect Grown(float margin) => Between(Min - new Vector2(margin), Max + new Vector2(margin));

    /// <summary>
    /// Rectangles that lie apart give a negative size: x spans 0 to 1 and 3 to 4 yield width -2,
    /// which IsEmpty catches.
    /// </summary>
    public Rect Intersection(Rect other) => Between(Vector2.Max(Min, other.Min), Vector2.Min(Max, other.Max));
}

namespace Tarnwick.Engine.Navigation.Baking;

/// <summary>
/// A block of columns on the ground plan; the right and far bounds are exclusive. The whole world shares one grid, so
/// meshes that were baked apart meet exactly.
/// </summary>
internal readonly record struct GridRect(int Left, int Near, int Right, int Far)
{
    /// <summary>The width of a column in world units.</summary>
    public const float Pitch = 0.25f;

    public int Width => Right - Left;

    public int Depth => Far - Near;

    public bool IsEmpty => Width <= 0 || Depth <= 0;

    public Vector2 Min => new Vector2(Left, Near) * Pitch;

    public Vector2 Max => new Vector2(Right, Far) * Pitch;

    public static int ColumnAt(float coordinate) => (int)MathF.Floor(coordinate / Pitch);

    public static GridRect NearestTo(Bounds bounds) =>
        new(Line(bounds.Min.X), Line(bounds.Min.Z), Line(bounds.Max.X), Line(bounds.Max.Z));

    public GridRect Grown(int columns) => new(Left - columns, Near - columns, Right + columns, Far + columns);

    /// <summary>What two blocks share. For blocks that only touch, it is as thin as a line.</summary>
    public GridRect Overlap(GridRect other) =>
        new(Math.Max(Left, other.Left), Math.Max(Near, other.Near), Math.Min(Right, other.Right), Math.Min(Far, other.Far));

    public bool Contains(int x, int z) => x >= Left && x < Right && z >= Near && z < Far;

    /// <summary>Numbers the columns row by row.</summary>
    public int IndexOf(int x, int z) => ((z - Near) * Width) + x - Left;

    /// <summary>The up to four blocks that remain around a hole.</summary>
    public IEnumerable<GridRect> Without(GridRect hole)
    {
        var cut = Overlap(hole);
        if (cut.IsEmpty)
            return [this];

        GridRect[] around =
        [
            this with { Far = cut.Near },
            this with { Near = cut.Far },
            cut with { Left = Left, Right = cut.Left },
            cut with { Left = cut.Right, Right = Right },
        ];
        return around.Where(static piece => !piece.IsEmpty);
    }

    private static int Line(float coordinate) => Maths.RoundToInt(coordinate / Pitch);
}

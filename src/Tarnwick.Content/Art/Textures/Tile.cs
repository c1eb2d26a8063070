namespace Tarnwick.Content.Art.Textures;

/// <summary>The stone, board or shingle that a point of a repeating pattern falls on.</summary>
/// <param name="Tone">A value from 0 to 1 that all its points share.</param>
/// <param name="Edge">The distance to its nearest edge, as a share of the texture.</param>
/// <param name="Inside">Where the point lies in it, from 0 to 1.</param>
public readonly record struct Tile(float Tone, float Edge, Vector2 Inside)
{
    /// <summary>Level rows of pieces, with joints that never line up from one row to the next.</summary>
    /// <param name="unevenness">How far a joint strays, as a share of a piece.</param>
    public static Tile InCourses(Vector2 uv, int columns, int rows, float unevenness, float rounding = 0)
    {
        var noise = new Noise(columns + rows);
        var y = Maths.Repeat(uv.Y, 1) * rows;
        var row = (int)y;
        var x = (Maths.Repeat(uv.X + (((row * 0.5f) + (0.2f * noise.Hash(row))) / columns), 1) * columns) + columns;
        var column = x < Joint((int)x) ? (int)x - 1 : (int)x;
        var (left, width) = (Joint(column), Joint(column + 1) - Joint(column));
        var inside = new Vector2((x - left) / width, y - row);
        var gap = Vector2.Min(inside, Vector2.One - inside) * new Vector2(width / columns, 1f / rows);
        var corner = rounding - Vector2.Max(new Vector2(rounding) - gap, Vector2.Zero).Length();
        var edge = corner < rounding ? corner : MathF.Min(gap.X, gap.Y);
        return new Tile(noise.Hash(column % columns, row, 1), edge, inside);

        float Joint(int index) => index + (unevenness * noise.Hash(index % columns, row, 2));
    }

    /// <summary>Irregular pieces that fit together like cobbles.</summary>
    public static Tile InCells(Vector2 uv, int columns, int rows)
    {
        var (noise, point) = (new Noise(columns), uv * new Vector2(columns, rows));
        var (nearest, second, tone, offset) = (float.MaxValue, float.MaxValue, 0f, Vector2.Zero);
        for (var i = 0; i < 9; i++)
        {
            var (x, y) = ((int)MathF.Floor(point.X) + (i % 3) - 1, (int)MathF.Floor(point.Y) + (i / 3) - 1);
            var (column, row) = ((x + (2 * columns)) % columns, (y + (2 * rows)) % rows);
            var heart =
                new Vector2(x + 0.15f, y + 0.15f) + (0.7f * new Vector2(noise.Hash(column, row), noise.Hash(column, row, 1)));
            var distance = Vector2.Distance(point, heart);
            second = MathF.Min(second, MathF.Max(distance, nearest));
            if (distance < nearest)
                (nearest, tone, offset) = (distance, noise.Hash(column, row, 2), point - heart);
        }
        return new Tile(tone, (second - nearest) / (2 * columns), offset + new Vector2(0.5f));
    }
}

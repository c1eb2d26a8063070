namespace Tarnwick.Content.Screens.Kit;

/// <summary>The shape of a themed sprite: a square with round corners that is sliced, or with no middle a disc.</summary>
/// <param name="Rim">The width of the part that keeps its size, in units.</param>
/// <param name="Margin">Room around the edge for its shadow.</param>
internal sealed record Plate(float Rim, float Middle, float Radius, float Margin)
{
    /// <summary>Pixels per unit, enough for a window of twice the design's size.</summary>
    public const float Density = 2;

    public bool Repeats { get; init; }

    private float Side => (2 * Rim) + Middle;

    public static Plate Disc(float radius, float margin) => new(radius, 0, radius - margin, margin);

    /// <param name="colorAt">The colour inside the edge.</param>
    /// <param name="halo">The colour of the shadow or glow around it.</param>
    public Sprite Paint(string name, Func<PlateSpot, Color> colorAt, Color? halo = null)
    {
        var pixels = (int)(Side * Density);
        var texture = new Texture(pixels, pixels) { Name = name, Smooth = true, Tiles = false };
        for (var y = 0; y < pixels; y++)
        {
            for (var x = 0; x < pixels; x++)
            {
                var spot = SpotAt(new Vector2(x + 0.5f, y + 0.5f) / Density);
                var around = halo ?? Color.Hex(0x060302, 0.6f);
                var fade = MathF.Pow(Maths.InverseLerp(-Margin, 0, spot.Depth), 2);
                texture[x, y] = (around with { A = around.A * fade }).LerpTo(colorAt(spot), spot.Inside(0));
            }
        }

        return new Sprite(texture) { Border = Middle > 0 ? Rim * Density : 0, Density = Density, RepeatsMiddle = Repeats };
    }

    private PlateSpot SpotAt(Vector2 point)
    {
        var fromCenter = point - new Vector2(Side / 2);
        var corner = new Vector2((Side / 2) - Margin) - Vector2.Abs(fromCenter);
        var beyond = new Vector2(Radius) - corner;
        var isRound = beyond is { X: > 0, Y: > 0 };
        var outward =
            Vector2.CopySign(isRound ? beyond.Normalized : corner.X < corner.Y ? Vector2.UnitX : Vector2.UnitY, fromCenter);
        var weave = Middle > 0 ? (point - new Vector2(Rim)) / Middle : point / Side;
        return new PlateSpot(
            isRound ? Radius - beyond.Length() : MathF.Min(corner.X, corner.Y),
            Vector2.Dot(outward, PlateSpot.Light),
            point.Y / Side,
            new Vector2(Maths.Repeat(weave.X, 1), Maths.Repeat(weave.Y, 1)),
            corner);
    }
}

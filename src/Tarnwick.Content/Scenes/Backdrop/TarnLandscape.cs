namespace Tarnwick.Content.Scenes.Backdrop;

/// <summary>The lie of the land behind the menu: a tarn at height 0, a hamlet on its right shore and mountains beyond.</summary>
internal static class TarnLandscape
{
    public static readonly Vector2 Viewpoint = new(6, -4);
    public static readonly Vector2 TowerKnoll = new(12, 104);
    public static readonly Rect Foreground = new(-96, -12, 216, 168);

    private const float Bed = -0.06f;
    private const float ViewHeading = 6;

    /// <summary>Half the angle that the widest screen takes in.</summary>
    private const float ViewSpread = 45;

    private static readonly (Vector2 Center, float Radius, float Height)[] Peaks =
    [
        (new(200, 500), 230, 185), (new(90, 540), 190, 140), (new(-90, 560), 200, 135), (new(-260, 520), 190, 70),
        (new(380, 420), 200, 120), (new(-380, 380), 190, 100),
    ];

    private static readonly Road[] Roads =
    [
        new(4, new(8, -6), new(12, 12), new(24, 24), new(27, 42), new(33, 58), new(40, 80), new(34, 100), new(20, 103)),
        new(3, new(27, 44), new(17, 46)),
        new(11, new Vector2(31, 51)),
    ];

    public static Terrain Shores { get; } =
        new(Height, GroundCover.Shore(0), Road.Paving(Materials.Dirt, Roads), GroundCover.Cliffs(40))
        {
            Step = 3,
        };

    // Sunk a little, so that its coarse edge hides under the shores.
    public static Terrain Mountains { get; } =
        new(point => Height(point) - 1.5f, GroundCover.Cliffs(36), RockAbove(58), GroundCover.Snow(104))
        {
            Step = 15,
            TextureScale = 9,
        };

    public static Model BuildShores() => Shores.Build(Foreground, point => ShoreDistance(point) > -3 && IsInView(point, 8));

    public static Model BuildMountains()
    {
        var hidden = Rect.Between(Foreground.Min + new Vector2(15), Foreground.Max - new Vector2(15));
        var ground = Mountains.Build(new Rect(-480, 30, 1110, 570), point => !hidden.Contains(point) && IsInView(point, 24));
        return new MeshBuilder(Materials.Plain).Add(ground, FacesViewpoint).Shade(MountainShade).Build("Mountains");
    }

    // Water that is looked down into mirrors less, and shows more of its own blue.
    public static Model BuildWater() => new MeshBuilder(Materials.Plain)
        .Add(Waters.Sheet(new Rect(-84, 12, 120, 132), opacity: 1))
        .Shade((point, _) => Color.Hex(0x98c4ff, 0.7f).LerpTo(Color.Hex(0xc0dcff, 0.1f), Maths.InverseLerp(12, 144, point.Z)))
        .Build("Tarn");

    public static bool IsInView(Vector2 point, float margin = 4)
    {
        var heading = Quaternion.FromYaw(ViewHeading) * Vector3.Forward;
        return ((point - Viewpoint).AtHeight(0) + (heading * margin)).AngleTo(heading) < ViewSpread;
    }

    /// <summary>Whether a face lies beyond the water as seen from the viewpoint, so that its image can show there.</summary>
    public static bool IsMirrored(Triangle face) => face.A.Z > 84 && face.A.X - Viewpoint.X < 0.22f * face.A.Z;

    /// <summary>Roughly how far inland a point lies; negative on the water.</summary>
    public static float ShoreDistance(Vector2 point)
    {
        var fromTarn = (((point - new Vector2(-24, 78)) / new Vector2(50, 58)).Length() - 1) * 50;
        var fromKnoll = 12 - Vector2.Distance(point, TowerKnoll with { X = MathF.Max(point.X, TowerKnoll.X) });
        return MathF.Max(fromTarn, fromKnoll) + (6 * (new Noise(1).At(point / 13) - 0.5f));
    }

    private static float Height(Vector2 point)
    {
        var inland = ShoreDistance(point);
        var bank = (1.3f * Maths.SmoothStep(-1, 6, inland)) + (0.035f * inland);
        var hills = 38 * Maths.SmoothStep(12, 150, inland) * new Noise(2).Fractal(point / 55);
        var knolls = Mound(point, TowerKnoll, 17, 5.5f) + Mound(point, Viewpoint, 27, 4.6f);
        var peaks = 0f;
        foreach (var (center, radius, height) in Peaks)
            peaks = MathF.Max(peaks, Peak(point, center, radius, height));
        return inland < -1 ? Bed : MathF.Max(Bed, bank + hills + (knolls * Maths.SmoothStep(-1, 5, inland)) + peaks);
    }

    // An eye set higher than the real one allows for the camera's drift.
    private static bool FacesViewpoint(Triangle face) =>
        Vector3.Dot(face.Normal, (Viewpoint.AtHeight(30) - face.A).Normalized) > 0;

    private static GroundCover RockAbove(float treeLine) => new(Materials.Rock, (point, _) => 0.5f + ((point.Y - treeLine) / 40));

    // The sun's shadow map does not reach so far, so slopes that turn from it are darkened here; so are the wooded ones.
    private static Color MountainShade(Vector3 point, Vector3 normal) =>
        Color.Hex(0x98acd8).LerpTo(Color.White, 0.6f - (normal.X * 2))
        * Color.Hex(0x7896a8).LerpTo(Color.White, Maths.InverseLerp(40, 110, point.Y));

    private static float Mound(Vector2 point, Vector2 center, float radius, float height) =>
        height * Maths.SmoothStep(radius, radius * 0.3f, Vector2.Distance(point, center));

    // Folding the noise about its middle turns rolling hills into sharp ridges.
    private static float Peak(Vector2 point, Vector2 center, float radius, float height)
    {
        var rise = Maths.InverseLerp(radius, 0, Vector2.Distance(point, center));
        return rise == 0 ? 0 : height * rise * (1 - (1.3f * MathF.Abs(new Noise(7).Fractal(point / 70) - 0.5f)));
    }
}

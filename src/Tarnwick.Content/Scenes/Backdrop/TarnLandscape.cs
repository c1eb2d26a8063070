namespace Tarnwick.Content.Scenes.Backdrop;

/// <summary>The lie of the land behind the menu: a tarn at height 0, a hamlet on its right shore and mountains beyond.</summary>
internal static class TarnLandscape
{
    public static readonly Vector2 Viewpoint = new(6, -4);
    public static readonly Vector2 TowerKnoll = new(27, 104);
    public static readonly Rect Foreground = new(-96, -12, 216, 168);

    private const float Bed = -0.06f;
    private const float ViewHeading = 9;

    /// <summary>Half the angle that the widest screen takes in.</summary>
    private const float ViewSpread = 52;

    private static readonly Road[] Roads =
    [
        new(4, new(8, -6), new(12, 12), new(24, 24), new(27, 42), new(33, 58), new(40, 80), new(36, 96)),
        new(3, new(27, 44), new(17, 46)),
        new(11, new Vector2(31, 51)),
    ];

    public static Terrain Shores { get; } = new(Height, GroundCover.Shore(0), Road.Paving(Materials.Dirt, Roads), GroundCover.Cliffs(40))
    {
        Step = 3,
    };

    // Sunk a little, so that its coarse edge hides under the shores.
    public static Terrain Mountains { get; } = new(point => Height(point) - 1.5f, GroundCover.Cliffs(31), GroundCover.Snow(98))
    {
        Step = 12,
        TextureScale = 7,
    };

    public static Model BuildShores() => Shores.Build(Foreground, point => ShoreDistance(point) > -3 && IsInView(point, 12));

    public static Model BuildMountains()
    {
        var hidden = Rect.Between(Foreground.Min + new Vector2(12), Foreground.Max - new Vector2(12));
        return Mountains.Build(new Rect(-360, 36, 840, 420), point => !hidden.Contains(point) && IsInView(point, 24));
    }

    public static bool IsInView(Vector2 point, float margin = 4)
    {
        var heading = Quaternion.FromYaw(ViewHeading) * Vector3.Forward;
        return ((point - Viewpoint).AtHeight(0) + (heading * margin)).AngleTo(heading) < ViewSpread;
    }

    /// <summary>Roughly how far inland a point lies; negative on the water.</summary>
    public static float ShoreDistance(Vector2 point)
    {
        var fromTarn = (((point - new Vector2(-24, 78)) / new Vector2(50, 58)).Length() - 1) * 50;
        var fromKnoll = 15 - Vector2.Distance(point, TowerKnoll);
        return MathF.Max(fromTarn, fromKnoll) + (6 * (new Noise(1).At(point / 13) - 0.5f));
    }

    private static float Height(Vector2 point)
    {
        var inland = ShoreDistance(point);
        var bank = (1.3f * Maths.SmoothStep(-1, 6, inland)) + (0.035f * inland);
        var hills = 34 * Maths.SmoothStep(25, 110, inland) * new Noise(2).Fractal(point / 55);
        var knolls = Mound(point, TowerKnoll, 17, 9) + Mound(point, Viewpoint, 27, 4.6f);
        var peaks = Peak(point, new(-70, 370), 190, 128) + Peak(point, new(150, 350), 190, 150) + Peak(point, new(-260, 280), 150, 70);
        return inland < -1 ? Bed : MathF.Max(Bed, bank + hills + (knolls * Maths.SmoothStep(-1, 5, inland)) + peaks);
    }

    private static float Mound(Vector2 point, Vector2 center, float radius, float height) =>
        height * Maths.SmoothStep(radius, radius * 0.3f, Vector2.Distance(point, center));

    // Folding the noise about its middle turns rolling hills into sharp ridges.
    private static float Peak(Vector2 point, Vector2 center, float radius, float height)
    {
        var rise = Maths.InverseLerp(radius, 0, Vector2.Distance(point, center));
        return rise == 0 ? 0 : height * rise * (1 - (0.9f * MathF.Abs(new Noise(7).Fractal(point / 60) - 0.5f)));
    }
}

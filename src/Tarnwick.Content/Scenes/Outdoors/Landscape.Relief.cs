namespace Tarnwick.Content.Scenes.Outdoors;

public sealed partial class Landscape
{
    private const float FineStep = 2;
    private const float WadingDepth = 1.1f;
    private const float BankHeight = 1.2f;

    /// <summary>The height of the land itself, of which the terrains are approximations.</summary>
    public float Height(Vector2 point)
    {
        var land = Bowl(point);
        var outside = Border.DistanceTo(point);
        var shore = Strip.DistanceTo(Waters, point) + (2 * (new Noise(1).At(point / 9) - 0.5f));
        land = MathF.Min(land, Bank(shore)) + Cliffs(point, outside) + Mountains(point, outside);
        foreach (var terrace in Terraces)
            land = terrace.Level(point, land);

        // A terrace may run down to the water, but not fill it.
        return outside < -5 ? MathF.Min(land, Bank(shore) + MathF.Max(0, shore - 6)) : land;
    }

    private static float Bowl(Vector2 point)
    {
        var rise = Maths.SmoothStep(25, 150, point.Length());
        return MathF.Max(1.5f, 3 + (7 * rise) + ((7 + (5 * rise)) * (new Noise(2).Fractal(point / 44) - 0.5f)));
    }

    private static float Bank(float shore) =>
        Maths.Clamp(shore * 0.42f, -WadingDepth, BankHeight) + (0.24f * MathF.Max(0, shore - 4));

    // They are lowest in the west, to let the evening sun in.
    private static float Cliffs(Vector2 point, float outside) =>
        Maths.SmoothStep(-4, 8, outside)
        * (8 + (Maths.Lerp(3, 11, Maths.InverseLerp(-90, 20, point.X)) * new Noise(9).At(point / 21)));

    // Folding the noise about its middle turns rolling hills into sharp ridges.
    private float Mountains(Vector2 point, float outside)
    {
        if (outside <= 0)
            return 0;

        var ridges = 1 - (2.1f * MathF.Abs(new Noise(7).Fractal(point / 115) - 0.5f));
        var peaks = Maths.SmoothStep(45, 250, outside) * ridges * (70 + (130 * new Noise(10).At(point / 190)));
        return ((0.26f * MathF.Min(outside, 90)) + peaks) * Maths.SmoothStep(0, 130, Pass.DistanceTo(point));
    }

    // Along a patch's edges the fine ground keeps to the lines of the coarse one, so the two meet without a crack.
    private float StitchedHeight(Vector2 point)
    {
        var between = IsBetween(point.X, point.Y) ? Vector2.UnitY : IsBetween(point.Y, point.X) ? Vector2.UnitX : Vector2.Zero;
        return between == Vector2.Zero
            ? Height(point)
            : (Height(point - (between * FineStep)) + Height(point + (between * FineStep))) / 2;

        static bool IsBetween(float across, float along) =>
            across % LandPatch.Size == 0 && MathF.Abs(along % (2 * FineStep)) == FineStep;
    }
}

namespace Tarnwick.Content.Screens.Hud;

/// <summary>
/// The strip compass at the top of the view, with the objective's marker over the world, and the round compass, which
/// is kept although it is switched off.
/// </summary>
internal static class CompassStrip
{
    private const float Width = 520;
    private const float Height = 40;

    // The band shows a turn at once over three times the window's width, so a third of a turn is in view.
    private const float BandWidth = Width * 3;
    private const int PixelsPerDegree = 4;

    // What the marker over the world keeps off: the bars and the quest's steps at the left, the compass and the quest at
    // the top, the buttons at the right, and the weapons and overheard talk at the bottom.
    private static readonly Insets ClearOfHud = new(Left: 360, Top: 200, Right: 370, Bottom: 150);

    private static readonly Template Location = new("Location", root =>
        root.With(new Box()).Sized(26).At(Anchor.Center).With(new Image { KeepsAspect = true, Color = Theme.Cream }));

    public static void Add(PlayerHud hud, SceneObject managers)
    {
        var frame = hud.Instruments.Picture(Plates.Card).Named("Compass").Sized(Width + 24, Height + 12).At(Anchor.Top, 0, 16)
            .Tinted(Color.White with { A = 0.82f }).Object;
        var viewport = frame.Area("Viewport").Sized(Width, Height).At(Anchor.Center).Masked();
        var band = viewport.Picture(Band).Named("Band").Sized(BandWidth, Height).At(Anchor.Center);
        viewport.Picture().Named("Ahead").Sized(2, Height).At(Anchor.Center).Tinted(Theme.Gold);
        var marker = band.Icon(Glyphs.Marker, 30).Named("Objective").At(Anchor.Center).Tinted(Theme.Gold);

        var overWorld = hud.Instruments.Area("ObjectiveInView").Inset();
        var physical = overWorld.Icon(Glyphs.Marker, 34).Named("Marker").At(Anchor.Center).Tinted(Theme.Gold with { A = 0.85f }).Hidden();
        managers.Add(new HorizontalCompass
        {
            compassContent = band,
            curObjMarker = marker,
            physicObjMarker = physical,
            clearOfHud = Box.Of(overWorld.Area("ClearOfHud").Inset(ClearOfHud)),
            compassLocationTemplate = Location,
        });
        hud.Manager.horCompassObject = frame;

        var dial = hud.Instruments.Area("RoundCompass").Sized(110).At(Anchor.TopRight, 24, 170).Hidden();
        var needle = dial.Icon(Glyphs.Up, 60).Named("Needle").At(Anchor.Center).Tinted(Theme.Gold);
        dial.Add(new Compass { northPointer = dial.Icon(Glyphs.Star, 90).At(Anchor.Center).Transform, curObjPointer = needle.Transform });
        hud.Manager.compassObject = dial;
    }

    /// <summary>The band: ticks every 15°, the quarters longer, and the letters of the four winds. North is in its middle.</summary>
    private static Texture Band => Recipe.Once(ref field, () =>
    {
        const int Pixels = 360 * PixelsPerDegree;
        var texture = new Texture(Pixels, (int)Height) { Name = "CompassBand", Smooth = true };
        for (var y = 0; y < texture.Height; y++)
        {
            for (var x = 0; x < Pixels; x++)
                texture[x, y] = Ink(new Vector2(x + 0.5f, y + 0.5f));
        }

        return texture;
    });

    private static Rgba Ink(Vector2 pixel)
    {
        var degrees = (pixel.X / PixelsPerDegree) - 180;
        var nearestTick = MathF.Round(degrees / 15) * 15;
        var isQuarter = (int)MathF.Abs(nearestTick) % 90 == 0;
        var tickLength = isQuarter ? 0 : (int)MathF.Abs(nearestTick) % 45 == 0 ? 12 : 7;
        var tick = pixel.Y > Height - tickLength - 3 && pixel.Y < Height - 3
            ? Maths.Clamp01(1.4f - MathF.Abs(degrees - nearestTick) * PixelsPerDegree)
            : 0;

        var letter = isQuarter ? Letter(pixel - new Vector2((nearestTick + 180) * PixelsPerDegree, Height / 2), nearestTick) : 0;
        var ink = MathF.Max(tick * 0.75f, letter);
        var color = (nearestTick == 0 ? Theme.Gold : Theme.Cream) with { A = ink };
        return (Rgba)color;
    }

    // The letter of a wind, drawn with a pen of two pixels in a box of 14 by 20 around its middle.
    private static float Letter(Vector2 point, float degrees)
    {
        ReadOnlySpan<float> strokes = degrees switch
        {
            0 => [-6, 9, -6, -9, 6, 9, 6, -9],
            90 => [6, -9, -6, -9, -6, 9, 6, 9, float.NaN, -6, 0, 4, 0],
            -90 => [-8, -9, -4, 9, 0, -2, 4, 9, 8, -9],
            _ => [6, -7, 3, -9, -4, -9, -6, -6, -4, -1, 4, 1, 6, 6, 4, 9, -3, 9, -6, 7],
        };
        var nearest = float.MaxValue;
        for (var i = 0; i + 3 < strokes.Length; i += 2)
        {
            if (float.IsNaN(strokes[i + 2]))
            {
                i++;
                continue;
            }

            var (from, to) = (new Vector2(strokes[i], strokes[i + 1]), new Vector2(strokes[i + 2], strokes[i + 3]));
            var line = to - from;
            var along = Maths.Clamp01(Vector2.Dot(point - from, line) / line.LengthSquared());
            nearest = MathF.Min(nearest, Vector2.Distance(point, from + (line * along)));
        }

        return Maths.Clamp01(2.2f - nearest);
    }
}

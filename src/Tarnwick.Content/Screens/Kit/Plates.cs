namespace Tarnwick.Content.Screens.Kit;

/// <summary>The theme's painted surfaces. All but the discs are sliced, and fit any box.</summary>
public static class Plates
{
    private static readonly Plate Sheet = new(Rim: 40, Middle: 192, Radius: 7, Margin: 6) { Repeats = true };
    private static readonly Plate Tile = new(Rim: 12, Middle: 48, Radius: 6, Margin: 2) { Repeats = true };
    private static readonly Plate Strip = new(Rim: 6, Middle: 12, Radius: 4, Margin: 0);

    /// <summary>Dark, stitched leather in a brass frame.</summary>
    public static Sprite Panel => Recipe.Once(ref field, () => Sheet.Paint("Panel", spot =>
        (Finishes.Leather(spot, Color.Hex(0x36241a), 96) * (1 - (0.55f * spot.Near(3, 31))))
            .Stitched(spot, 11, 24).Capped(spot, 32).Edged(spot, 3.5f)));

    /// <summary>A lighter panel, for tooltips, lists that drop down and boxes over the world.</summary>
    public static Sprite Card => Recipe.Once(ref field, () => Tile.Paint("Card", spot =>
        Finishes.Leather(spot, Color.Hex(0x261910), 24).Edged(spot, 1.5f, -0.1f)));

    public static Sprite Parchment => Recipe.Once(ref field, () =>
        (Sheet with { Radius = 3, Margin = 4 }).Paint("Parchment", Finishes.Parchment));

    /// <summary>A hollow in the leather, for lists and pictures.</summary>
    public static Sprite Well => Recipe.Once(ref field, () => Tile.Paint("Well", spot => Hollow(spot, 0.5f), Color.Clear));

    /// <summary>A soft dark patch that keeps text legible over the world.</summary>
    public static Sprite Smoke => Recipe.Once(ref field, () => new Plate(20, 4, 20, 0).Paint("Smoke", spot =>
        Color.Hex(0x080503, 0.66f * Maths.SmoothStep(0, 18, spot.Depth)), Color.Clear));

    /// <summary>The empty channel of a slider or gauge.</summary>
    public static Sprite Groove => Recipe.Once(ref field, () =>
        Strip.Paint("Groove", spot => Color.Hex(0x140c07, 0.9f).Edged(spot, 1.2f, -0.15f)));

    /// <summary>A pale, glossy bar to tint.</summary>
    public static Sprite Bar => Recipe.Once(ref field, () => new Plate(2, 20, 1.5f, 0).Paint("Bar", spot =>
        Color.Grey(Maths.Lerp(1, 0.52f, MathF.Abs(spot.Down - 0.25f) / 0.75f)), Color.Clear));

    /// <summary>The ring that the on-screen stick moves in.</summary>
    public static Sprite Ring => Recipe.Once(ref field, () => Plate.Disc(96, 3).Paint("Ring", spot =>
        Color.Hex(0x120a04, 0.22f + (0.4f * spot.Near(0, 40)))
            .LerpTo(Theme.Gold with { A = 0.4f }, spot.Between(26, 27)).Edged(spot, 2.5f)));

    /// <summary>A thin brass line with a lozenge in its middle, fading toward both ends.</summary>
    public static Sprite Rule => Recipe.Once(ref field, () => new Sprite(new Painter(512, 24, tiles: false).Change((point, _) =>
    {
        var off = Vector2.Abs(point - new Vector2(0.5f)) * new Vector2(512, 24);
        var line = Maths.Clamp01(1.8f - off.Y) * Maths.SmoothStep(256, 90, off.X);
        return Finishes.Brass(0.45f - (point.Y * 0.7f)) with { A = MathF.Max(line, Maths.Clamp01(9 - off.Y - off.X)) };
    }).ToTexture("Rule", smooth: true)));

    public static ControlSkin Button { get; } = Raised("Button", Color.Hex(0x573823));

    /// <summary>For the one action that a screen is for.</summary>
    public static ControlSkin MainButton { get; } = Raised("Main button", Color.Hex(0x812a1c));

    /// <summary>Lights up when pressed, where others darken, because a thumb hides most of it.</summary>
    public static ControlSkin RoundButton { get; } = new(state => Plate.Disc(48, 3).Paint(
        $"Round button {state}",
        spot => state == ControlState.Pressed
            ? Cushion(spot, ControlState.Hovered, Color.Hex(0x8a5a22), edge: 3.2f)
            : Cushion(spot, state, Color.Hex(0x3d281a, 0.86f), edge: 3.2f),
        Halo(state)));

    /// <summary>A hollow that lights up: a cell, a check box, a text field.</summary>
    public static ControlSkin Slot { get; } = new(state => Tile.Paint($"Slot {state}", spot =>
        Hollow(spot, 0.8f).LerpTo(Theme.Gold, Glow(state) * (0.1f + (0.3f * spot.Near(0, 9))))
            .Edged(spot, 1.2f, Glow(state) - 0.3f),
        Halo(state) ?? Color.Clear));

    /// <summary>A row of a list, which barely shows until it is pointed at.</summary>
    public static ControlSkin Row { get; } = new(state => Strip.Paint($"Row {state}", spot =>
        Color.Hex(0xc8963c, 0.07f + (Glow(state) * (state == ControlState.Pressed ? 0.45f : 0.25f)))
            .LerpTo(Theme.Gold, state == ControlState.Selected ? 1 - spot.Inside(1.5f) : 0), Color.Clear));

    public static ControlSkin Knob { get; } = new(state => Plate.Disc(18, 3).Paint($"Knob {state}", spot =>
        Finishes.Brass(Shine(state) + (0.05f * spot.Facing * (15 - spot.Depth))).Edged(spot, 2.5f, Shine(state)), Halo(state)));

    public static ControlSkin Thumb { get; } = new(state => Strip.Paint($"Thumb {state}", spot =>
        Finishes.Brass(Shine(state) - 0.1f).Edged(spot, 2, Shine(state))));

    private static ControlSkin Raised(string name, Color dye) =>
        new(state => Tile.Paint($"{name} {state}", spot => Cushion(spot, state, dye, edge: 1.8f), Halo(state)));

    private static Color Cushion(PlateSpot spot, ControlState state, Color dye, float edge)
    {
        var bulge = spot.Near(edge, 8) * spot.Facing * (state == ControlState.Pressed ? -0.5f : 0.6f);
        var hide = state == ControlState.Disabled ? Color.Hex(0x332a23, dye.A) : dye * (1 + (0.7f * Shine(state)));
        return (Finishes.Leather(spot, hide, 24).LerpTo(hide, 0.35f) * (1 + bulge)).Edged(spot, edge, Shine(state));
    }

    private static Color Hollow(PlateSpot spot, float depth) =>
        Color.Hex(0x0e0804, depth + ((1 - depth) * 0.8f * spot.Near(0, 8)))
            .LerpTo(Color.Hex(0x7a5a38, 0.7f), spot.Facing < 0 ? 1 - spot.Inside(1) : 0);

    private static float Shine(ControlState state) => state switch
    {
        ControlState.Hovered => 0.3f,
        ControlState.Selected => 0.5f,
        ControlState.Pressed => -0.35f,
        ControlState.Disabled => -0.5f,
        _ => 0,
    };

    private static float Glow(ControlState state) => state is ControlState.Normal or ControlState.Disabled ? 0 : 0.6f;

    private static Color? Halo(ControlState state) => state == ControlState.Selected ? Color.Hex(0xffdf8a) : null;
}

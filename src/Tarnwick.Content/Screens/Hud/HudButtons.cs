namespace Tarnwick.Content.Screens.Hud;

/// <summary>Buttons for free play, which are touched or worked by their keys but never selected.</summary>
public static class HudButtons
{
    public static Template UseButton => Recipe.Once(ref field, () => new Template("UseButton", BuildUseButton));

    public static Button HudButton(this SceneObject parent, string name, Sprite? icon, Action? click, float size)
    {
        var button = parent.RoundButton(name, icon, click, size);
        button.Navigable = false;
        return button;
    }

    /// <summary>Hangs the name of the button's key on its lower rim, while keys or a gamepad are in use.</summary>
    public static Button WithKeyHint(this Button button, Shortcut shortcut, float textSize = 14, Func<bool>? applies = null)
    {
        var plate = button.Picture(Plates.Card).Named("Key").AsRow(0, (textSize * 0.55f, 2), Anchor.Center)
            .At(Anchor.Bottom, 0, -textSize * 0.75f).Hidden();
        var caption = plate.Label("", textSize).Bold().OneLine().Tinted(Theme.Gold);
        return button.With(new KeyHint { shortcut = shortcut, plate = plate.Object, caption = caption, applies = applies });
    }

    private static void BuildUseButton(SceneObject root)
    {
        const float Size = 60;

        // It floats above its point, so as not to hide a small thing.
        const float Lift = 56;
        root.With(new Box()).Sized(Size).With(new CanvasGroup());
        var button = root.HudButton("Use", null, null, Size).At(Anchor.Center, 0, Lift);
        var floating = root.Add(new UsableButton
        {
            _icons = [Glyphs.Talk, Glyphs.Hand, Glyphs.Chest, Glyphs.Door, Glyphs.Horse, Glyphs.Lever, Glyphs.Bag],
            _icon = button.Glyph,
            button = button,
        });
        button.WithKeyHint(Shortcut.Use, 16, () => TarnPlayer.instance?.GetUsableObjectUIHandler.NearestToCentre() == floating);
    }
}

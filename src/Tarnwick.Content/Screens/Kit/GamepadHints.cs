namespace Tarnwick.Content.Screens.Kit;

/// <summary>Small plates that name the gamepad button for what lies beside them. The gamepad components show them.</summary>
public static class GamepadHints
{
    extension(ISceneMember parent)
    {
        /// <summary>A hidden plate with the button's name, pinned to a place of its parent as <c>At</c> pins.</summary>
        public SceneObject PadHint(Key button, Anchor place, float x = 0, float y = 0)
        {
            var plate = parent.Picture(Plates.Card).Named($"{button}Hint").AsRow(0, (8, 2), Anchor.Center).At(place, x, y);
            plate.Label("", 14).Bold().OneLine().Tinted(Theme.Gold).Text = Shortcut.CaptionOf(button);
            return plate.Hidden().Object;
        }

        /// <summary>Hints for going round a row of tabs or pages, at its two ends.</summary>
        public (SceneObject Right, SceneObject Left) PadHints(Key right, Key left) =>
            (parent.PadHint(right, Anchor.TopRight, -6, -14), parent.PadHint(left, Anchor.TopLeft, -6, -14));
    }
}

namespace Tarnwick.Content.Screens.Kit;

/// <summary>Small plates that name the gamepad button for what lies beside them. The gamepad components show them.</summary>
public static class GamepadHints
{
    extension(ISceneMember parent)
    {
        /// <summary>A hidden plate with the button's name, which takes its turn in a row.</summary>
        public SceneObject PadHint(Key button)
        {
            var plate = parent.Picture(Plates.Card).Named($"{button}Hint").AsRow(0, (8, 2), Anchor.Center);
            plate.Label("", 14).Bold().OneLine().Tinted(Theme.Gold).Text = Shortcut.CaptionOf(button);
            return plate.Hidden().Object;
        }

        /// <summary>A hidden plate with the button's name, pinned to a place of its parent as <c>At</c> pins.</summary>
        public SceneObject PadHint(Key button, Anchor place, float x = 0, float y = 0) => parent.PadHint(button).At(place, x, y);
    }

    extension(ToggleGroup group)
    {
        /// <summary>Its tabs in their order, with hints at its two ends for the bumpers that go round them.</summary>
        public (Toggle[] Tabs, SceneObject Right, SceneObject Left) RoundByBumpers()
        {
            var (right, left) = group.EndHints(ScreenActions.RightTabButton, ScreenActions.LeftTabButton);
            return ([.. group.Object.GetAllInChildren<Toggle>(includeInactive: true)], right, left);
        }

        /// <summary>Hints at its two ends for the triggers that turn its pages.</summary>
        public (SceneObject Right, SceneObject Left) PagedByTriggers() =>
            group.EndHints(ScreenActions.RightPageButton, ScreenActions.LeftPageButton);

        private (SceneObject Right, SceneObject Left) EndHints(Key right, Key left) =>
            (group.PadHint(right, Anchor.TopRight, -6, -14), group.PadHint(left, Anchor.TopLeft, -6, -14));
    }
}

using Tarnwick.Content.Art.Sounds;

namespace Tarnwick.Content.Screens.Menus;

/// <summary>What the menus have in common.</summary>
public static class MenuParts
{
    /// <summary>The action that closes a menu's page.</summary>
    public const string Back = "Back";

    public static ActionInput NewInput() => new(new ActionMap("Menu", new InputAction(Back, Key.Escape, Key.PadEast)));

    extension(Button button)
    {
        public Button Doing(Action click)
        {
            button.Clicked.Bind(click);
            return button;
        }

        /// <summary>Makes it the way out: by the menus' own action, and in the game by the keys that close a screen.</summary>
        public Button AlsoOnBack()
        {
            button.With(new Gamepad_UIButton { _button = button, InputActionName = Back });
            return button.Get<BackButton>() is null ? button.With(new BackButton()) : button;
        }

        public Button SelectedFirst() => button.With(new SelectedOnShow());
    }

    extension(SceneObject parent)
    {
        public AudioSource Sound(string name) => parent.Add(new AudioSource { Clip = SoundBank.Named(name) });

        /// <summary>Makes every button under it click.</summary>
        public void GiveButtonsSounds(AudioSource source)
        {
            foreach (var button in parent.GetAllInChildren<Button>(includeInactive: true))
                button.With(new ButtonSounds { source = source, inGameButton = true, onClick = SoundBank.Named("Click") });
        }

        /// <summary>A hidden page of a menu, with a window in its middle.</summary>
        public SceneObject MenuPage(string name, string title, float width, out SceneObject window, float height = 0)
        {
            var page = parent.Area(name).Hidden();
            window = page.Window(title, width, height);
            return page;
        }
    }
}

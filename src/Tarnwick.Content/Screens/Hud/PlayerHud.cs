namespace Tarnwick.Content.Screens.Hud;

/// <summary>
/// The frame of the HUD: bars, crosshair and fade, and the places where other concerns hang their instruments and buttons.
/// </summary>
public sealed class PlayerHud
{
    private const float Margin = 22;
    private const int FadeOrder = 8;

    public PlayerHud(SceneObject gameCanvas)
    {
        // The look zone lies beneath the use buttons, and those beneath everything else.
        Controls = gameCanvas.Screen("TouchControls", 0).Area("Controls").Inset();
        LookZone = Controls.Blocker("LookZone").Inset().Add<LookZone>();
        UseButtons = Controls.Area("UseButtons").Inset();
        ScreenButtons = Controls.Row(8, align: Anchor.Right).Named("ScreenButtons").At(Anchor.TopRight, Margin, Margin - 4);
        Actions = Controls.Area("Actions").Sized(340, 300).At(Anchor.BottomRight, Margin, Margin)
            .With(new CanvasGroup()).With(new ForFingers { alphaWithoutTouch = 1, scaleWithoutTouch = 0.62f });

        Instruments = gameCanvas.Screen("Hud", 1).Area("Instruments").Inset().Untouchable();
        Vitals = Instruments.Column(4, align: Anchor.TopLeft).Named("Vitals").At(Anchor.TopLeft, Margin, Margin);
        Fade = gameCanvas.Screen("Fade", FadeOrder).Picture().Inset().Tinted(Color.Black with { A = 0 });

        var options = gameCanvas.Screen("InteractiveOptions", 5).Shade().Hidden();
        var window = options.Panel().Wide(420).At(Anchor.Center);
        Manager = Instruments.Add(new PlayerUIManager
        {
            playerHealthSlider = Bar("Health", Theme.Health, 230, 20),
            playerStaminaSlider = Bar("Stamina", Theme.Stamina, 200, 15),
            playerManaSlider = Bar("Mana", Theme.Mana, 200, 15),
            Interact_text = Instruments.Label().Named("InteractHint").Centered().At(Anchor.Center, 0, -60).Hidden(),
            crosshairObject = Crosshair(),
            crosshairHit = Instruments.Icon(Glyphs.Close, 26).Named("CrosshairHit").At(Anchor.Center).Hidden().Object,
            interactiveObjectUIContainer = options,
            interactiveObjectName = window.Title(),
            interactiveObjectDescription = window.Paragraph(),
            interactiveOptionContent = window.Column().Named("Options"),
            interactiveOptionUITemplate = new Template("Option", BuildOption),
        });
    }

    public PlayerUIManager Manager { get; }

    /// <summary>What is only looked at. It fills the screen and takes no touches.</summary>
    public SceneObject Instruments { get; }

    /// <summary>The column of the three bars, at the top left.</summary>
    public SceneObject Vitals { get; }

    /// <summary>What is touched. It fills the screen, and is hidden in conversations and menus.</summary>
    public SceneObject Controls { get; }

    public LookZone LookZone { get; }

    public SceneObject UseButtons { get; }

    /// <summary>The row at the top right, of buttons that open screens.</summary>
    public SceneObject ScreenButtons { get; }

    /// <summary>The cluster under the right thumb.</summary>
    public SceneObject Actions { get; }

    public Image Fade { get; }

    /// <summary>A button of the cluster, in the place that is kept for its shortcut.</summary>
    public Button ActionButton(string name, Sprite icon, Shortcut shortcut, Action? click = null)
    {
        var (x, y, size) = PlaceOf(shortcut);
        return Actions.HudButton(name, icon, click, size).At(Anchor.BottomRight, x, y).WithKeyHint(shortcut, textSize: 22);
    }

    /// <summary>A button of the top row. Each goes to the left of those before it.</summary>
    public Button ScreenButton(string name, Sprite icon, Shortcut shortcut, Action click)
    {
        var button = ScreenButtons.HudButton(name, icon, click, 54).WithKeyHint(shortcut);
        button.Object.SiblingIndex = 0;
        return button;
    }

    private static (float X, float Y, float Size) PlaceOf(Shortcut shortcut) => shortcut.Key switch
    {
        Key.Space => (0, 8, 76),
        Key.LeftControl => (96, 8, 76),
        Key.MouseLeft => (24, 104, 108),
        Key.MouseRight => (154, 104, 76),
        Key.R => (192, 8, 76),
        Key.Q => (0, 232, 68),
        Key.G => (96, 232, 68),
        _ => (250, 104, 76),
    };

    private static void BuildOption(SceneObject root)
    {
        var button = root.With(new Box()).AsColumn().Button(nameof(InteractiveOptions.Use));
        root.Add(new InteractiveObjectUI { button = button, text = button.Caption });
    }

    private Slider Bar(string name, Color color, float width, float height) => Vitals.Meter(name, color).Sized(width, height);

    private SceneObject Crosshair()
    {
        var crosshair = Instruments.Area("Crosshair").Sized(6).At(Anchor.Center);
        crosshair.Picture().Inset().Tinted(Color.Black with { A = 0.35f });
        crosshair.Picture().Inset(1.5f).Tinted(Theme.Cream with { A = 0.9f });
        return crosshair;
    }
}

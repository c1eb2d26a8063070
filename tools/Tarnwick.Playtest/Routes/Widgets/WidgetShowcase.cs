/*
 * Builds a scene with one component that lays out the widget kit on a single screen, over a
 * camera's view of a small world, with a dialog on a second screen above it. Build makes the frame
 * and hands each tab its page from BuildControls, BuildReading or BuildGlyphs. Many of the
 * widgets' callbacks end in Say, which overwrites one status label, and Status gives that text to
 * whoever drives the scene. Both the label and the dialog are fields set during Build, so
 * callbacks and Status need Build to have run first.
 */
using Tarnwick.Content.Art.Meshes;
using Tarnwick.Content.Art.Textures;
using Tarnwick.Content.Screens.Kit;

namespace Tarnwick.Playtest.Routes;

/// <summary>A screen with every widget, which writes down what is done to it.</summary>
internal sealed class WidgetShowcase : Component
{
    /// <summary>
    /// Long enough to be split into pages by the Reading tab, and in two alphabets, so both have to
    /// be drawn and wrapped.
    /// </summary>
    private const string Tale =
        "The road from the Green Yard runs down through alder and broom, and a traveller who keeps the stream on the left hand "
        + "will see the smoke of Fenhollow before the light goes.\n\nAsk at the inn for the reeve. Do not ask at the forge: "
        + "the smith has opinions, and sells them by the hour.\n\nДорога от Зелёного двора идёт вниз через ольховник, и путник, "
        + "который держится ручья, увидит дым деревни ещё до заката.\n\nBeyond the ford the land rises. The old mine is shut, "
        + "whatever the lights there may suggest, and the border gate opens to nobody without a letter.";

    /// <summary>
    /// Each name must also be the name of a property of Glyphs, since BuildControls looks up the
    /// row's icon by it and a missing key throws.
    /// </summary>
    private static readonly string[] Wares =
        ["Sword", "Shield", "Bow", "Helmet", "Cuirass", "Glove", "Boot", "Ring", "Amulet", "Potion", "Bomb", "Key"];

    /// <summary>
    /// Reads the public properties of Glyphs by reflection, so a glyph added there turns up in the
    /// Glyphs tab by itself. Each property has to be static and hold a Sprite: it is read without
    /// an instance, and the cast throws on another type.
    /// </summary>
    private static readonly Dictionary<string, Sprite> Icons =
        typeof(Glyphs).GetProperties().ToDictionary(glyph => glyph.Name, glyph => (Sprite)glyph.GetValue(null)!);

    private Label status = null!;
    private SceneObject dialog = null!;

    public static SceneRecipe Scene { get; } = new("Widgets", scene => scene.Add("Showcase").Add<WidgetShowcase>().Build());

    /// <summary>The last thing that was done.</summary>
    public string Status => status.Text;

    private void Build()
    {
        var screen = this.Screen("Screen");
        BuildViewOfWorld(screen);
        var window = screen.Window("Tarnwick", 1110, 560).At(Anchor.Top, 0, 6);
        var tabs = window.Tabs();
        var pages = window.Area("Pages").Grow();
        // Each builder returns the page it was given, so the page can be filled and handed to its
        // tab in one expression.
        tabs.Tab("Controls", BuildControls(pages.Row(20)));
        tabs.Tab("Reading", BuildReading(pages.Row(8)));
        tabs.Tab("Glyphs", BuildGlyphs(pages.Grid(70, 70)));

        screen.Stick(size: 150).At(Anchor.BottomLeft, 40, 4);
        var attack = screen.RoundButton("Attack", Glyphs.Sword, size: 110).At(Anchor.BottomRight, 40, 22);
        // Held reports both edges: true as the button goes down, false as it is let go.
        attack.Held.Bind(held => Say(held ? "The sword is raised" : "The sword falls"));
        screen.RoundButton("Jump", Glyphs.Jump).At(Anchor.BottomRight, 165, 22);
        status = screen.Smoke().At(Anchor.Bottom, 0, 45).Label("Nothing has happened yet");
        BuildDialog();
    }

    // The backdrop is a camera's picture of a canvas that stands in the world.
    private void BuildViewOfWorld(SceneObject screen)
    {
        // The camera draws into this texture and the screen shows the same texture, so the world
        // appears as a picture behind the widgets.
        var picture = new RenderTexture(640, 360);
        Object.AddChild("Camera").Add(new Camera { Target = picture });
        Object.AddChild("Sun").With(Light.Sun()).With(new Atmosphere()).Transform.LocalAngles = Light.AfternoonAngles;
        screen.Picture(picture);

        var yard = new MeshBuilder(Materials.Grass);
        yard.Block(new Vector3(0, -5, 0), new Vector3(400, 1, 400));
        yard.Use(Materials.Wood).Block(new Vector3(-3.75f, -4, 7.2f), new Vector3(0.2f, 1.4f, 0.2f));
        Object.AddChild("Yard").Add(new MeshRenderer(yard.Build("Yard")));

        var sign = Object.AddChild("Sign", new Vector3(-3.7f, -3.05f, 7)).Sized(200, 70).With(new Canvas { InWorld = true });
        // Brings the canvas from its own units to the world's: 200 by 70 becomes 2 by 0.7.
        sign.Transform.LocalScale = new Vector3(0.01f);
        sign.Page().Spaced(padding: 4, align: Anchor.Center).Title("To the inn", 26);
    }

    private SceneObject BuildControls(SceneObject page)
    {
        var left = page.Column(6).Grow();
        var buttons = left.Row();
        buttons.MainButton("Play", () => Say("Play was tapped"), Glyphs.Right).Grow();
        buttons.Button("Rest", OpenDialog).Grow();
        buttons.Button("Locked").Grow().Interactable = false;
        buttons.IconButton("Options", Glyphs.Gear, () => Say("Options was tapped"));
        left.Toggle("Music", on => Say(on ? "Music is on" : "Music is off"), on: true);
        left.Field("Look speed").Slider("Speed", 1, 10, 5, speed => Say($"The speed is {speed}"), whole: true).Wide(300);
        // The callback gets the position in the list, counted from 0, and not the text: "Highest",
        // the eighth, reports 7.
        left.Field("Quality").Dropdown("Level", level => Say($"The quality is {level}"),
            "Lowest", "Low", "Modest", "Fair", "Good", "High", "Very high", "Highest").Wide(300);
        left.Field("Your name").TextField("Name", "Type a name", name => Say($"Welcome, {name}")).Wide(300);
        left.Field("Health").Meter("Health meter", Theme.Health).Wide(300).Value = 0.8f;
        left.Field("Stamina").Meter("Stamina meter", Theme.Stamina).Wide(300).Value = 0.55f;
        left.Field("Mana").Meter("Mana meter", Theme.Mana).Wide(300).Value = 0.3f;

        var list = page.Well().Wide(440).Scroll("Wares").Inset(8);
        foreach (var ware in Wares)
        {
            var row = list.Content.ListRow(ware, () => Say($"{ware} was chosen"));
            row.Icon(Icons[ware], 30);
            row.Label(ware).Grow();
            // The price is made up from the length of the name: "Sword" costs 5 * 15 = 75, "Key"
            // 45.
            row.Label($"{ware.Length * 15}<Sprite=0>").Tinted(Theme.Gold);
        }

        return page;
    }

    private static SceneObject BuildReading(SceneObject page)
    {
        var book = page.Page().Grow();
        book.Title("A Walker's Guide", 26);
        var text = book.Paragraph(Tale).Named("Tale").Paged().Grow();
        var turning = book.Row();
        // Pages count from 1. Both buttons clamp, so on page 1 this one stays at 1, and on the
        // last page the other stays at PageCount, which is read at the tap.
        turning.IconButton("Previous", Glyphs.Left, () => text.Page = Math.Max(text.Page - 1, 1));
        turning.Note("Turn the page").Centered().Grow();
        turning.IconButton("Next", Glyphs.Right, () => text.Page = Math.Min(text.Page + 1, text.PageCount));

        var side = page.Column(padding: 4).Wide(380);
        var card = side.Card();
        card.Title("Iron sword", 22);
        card.Label("+12<sprite=2>   +3<sprite=1>   45<sprite=0>").Centered();
        card.Note("Plain, heavy and honest. An <unknown> tag prints as it is.");
        side.Well().High(48).Label("This line is far too long for its box, and shrinks").Named("Shrunk").OneLine().Inset(10);
        side.Paragraph("Съешь же ещё этих мягких французских булок, да выпей чаю.");
        side.Label("Faded by its group").With(new CanvasGroup { Alpha = 0.4f });
        return page;
    }

    private SceneObject BuildGlyphs(SceneObject page)
    {
        // The cell's name carries the word "cell", while the status gets the bare glyph name:
        // "Horse cell" says "Horse".
        foreach (var (name, icon) in Icons)
            page.Clickable($"{name} cell", Plates.Slot, () => Say(name)).Icon(icon).Inset(11);
        return page;
    }

    private void BuildDialog()
    {
        // Order 1 against the main screen's default puts the dialog in a layer of its own, and it
        // stays hidden until OpenDialog. The window has to remain the first child, since
        // OpenDialog and CloseDialog scale Children[0].
        dialog = this.Screen("Dialog", order: 1).Shade().Hidden();
        var window = dialog.Window("Rest here?", 480);
        window.CloseButton(CloseDialog);
        window.Paragraph("A bed at the inn costs 10<sprite=0> a night. The bandits do not sleep, but you may.").Centered();
        var answers = window.Row(padding: (0, 8, 0, 0));
        answers.Button("Not now", CloseDialog).Grow();
        // The two actions are joined into one delegate that runs them in order, the status first
        // and then the closing; the cast gives the sum its delegate type.
        answers.MainButton("Sleep", (() => Say("You sleep")) + (Action)CloseDialog).Grow();
    }

    private void OpenDialog()
    {
        dialog.SetActive(true);
        var window = dialog.Children[0].Transform;
        // The last closing left the window at scale zero, so the start is set anew each time
        // before it grows to full size.
        window.LocalScale = new Vector3(0.8f);
        Tween.Scale(window, Vector3.One, 0.25f);
    }

    /// <summary>
    /// The dialog is switched off only when the tween ends, so it can be seen shrinking for a
    /// quarter of a second after the tap.
    /// </summary>
    private void CloseDialog() => Tween.Scale(dialog.Children[0].Transform, Vector3.Zero, 0.25f, () => dialog.SetActive(false));

    private void Say(string what) => status.Text = what;
}

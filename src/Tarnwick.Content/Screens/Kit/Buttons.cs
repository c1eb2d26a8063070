namespace Tarnwick.Content.Screens.Kit;

/// <summary>Words that add buttons and toggles. Each is named after its text, and its action is bound for good.</summary>
public static class Buttons
{
    extension(ISceneMember parent)
    {
        public Button Button(string text, Action? click = null, Sprite? icon = null)
        {
            var button = parent.Clickable(text, Plates.Button, click).AsRow(8, (18, 4), Anchor.Center);
            if (icon is not null)
                button.Icon(icon, 26);

            button.Label(text).Centered();
            return button;
        }

        /// <summary>The red button for what a screen is for.</summary>
        public Button MainButton(string text, Action? click = null, Sprite? icon = null)
        {
            var button = parent.Button(text, click, icon);
            button.Require<Image>().Skin = Plates.MainButton;
            return button;
        }

        /// <summary>A square button with a glyph.</summary>
        public Button IconButton(string name, Sprite icon, Action? click = null) =>
            WithGlyph(parent.Clickable(name, Plates.Button, click), icon, Theme.Target);

        /// <summary>A round button with a glyph, as over the world.</summary>
        public Button RoundButton(string name, Sprite? icon, Action? click = null, float size = 72) =>
            WithGlyph(parent.Clickable(name, Plates.RoundButton, click), icon, size);

        /// <summary>The cross, named "Close", in the top right corner of a panel.</summary>
        public Button CloseButton(Action? click = null) =>
            parent.IconButton("Close", Glyphs.Close, click).At(Anchor.TopRight, 26, 24).With(new BackButton());

        /// <summary>An empty row of a list that can be clicked, to fill with icons and labels.</summary>
        public Button ListRow(string name, Action? click = null) =>
            parent.Clickable(name, Plates.Row, click).AsRow(padding: (12, 2));

        /// <summary>A bare button with any skin, or with none unseen.</summary>
        public Button Clickable(string name, ControlSkin? skin, Action? click = null)
        {
            var button = parent.Face(name, skin).Add<Button>();
            button.Clicked.Bind(click);
            return button;
        }

        /// <summary>A check box with its text to the right.</summary>
        public Toggle Toggle(string text, Action<bool>? changed = null, bool on = false)
        {
            var row = parent.Face(text, null).AsRow();
            var tick = row.Picture(Plates.Slot).Sized(36).Icon(Glyphs.Check).Tinted(Theme.Gold).Inset(5);
            row.Label(text);
            return Switch(row, tick.Object, on, changed);
        }

        /// <summary>A row for tabs, of which one is on.</summary>
        public ToggleGroup Tabs(string name = "Tabs") => parent.Row(4).Named(name).Add<ToggleGroup>();

        /// <summary>The first thing on or under an element that shows an icon, such as a round button's.</summary>
        public Image Glyph => parent.Object.FindDescendant("Icon")?.Get<Image>()
            ?? throw new InvalidOperationException($"{parent.Object.Path} has no icon.");

        /// <summary>The ground of a control: as high as a finger needs, and taking the pointer.</summary>
        internal SceneObject Face(string name, ControlSkin? skin) => parent.Area(name).High(Theme.Target)
            .With(new Image { Skin = skin, Color = skin is null ? Color.Clear : Color.White, BlocksPointer = true });
    }

    extension(ToggleGroup tabs)
    {
        /// <summary>Adds a tab; the first is on. With an icon it shows only that, and the text is just its name.</summary>
        /// <param name="page">Shown exactly while the tab is on.</param>
        public Toggle Tab(string text, SceneObject? page = null, Action<bool>? changed = null, Sprite? icon = null)
        {
            var face = tabs.Face(text, Plates.Button).Grow();
            var mark = face.Picture(Plates.MainButton);
            if (icon is null)
                face.Label(text, 18).Centered().Inset((8, 3));
            else
                face.Icon(icon).Inset(9);

            var tab = Switch(face, mark.Object, !tabs.Chosen.Exists(), page is null ? changed : page.SetActive + changed);
            tab.Group = tabs;
            page?.SetActive(tab.IsOn);
            return tab;
        }
    }

    private static Button WithGlyph(Button button, Sprite? icon, float size)
    {
        button.Icon(icon).Span(new Vector2(0.22f), new Vector2(0.78f));
        return button.Sized(size);
    }

    private static Toggle Switch(SceneObject face, SceneObject mark, bool on, Action<bool>? changed)
    {
        var toggle = face.Add(new Toggle { Mark = mark, IsOn = on });
        toggle.Changed.Bind(changed);
        return toggle;
    }
}

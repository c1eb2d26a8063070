namespace Tarnwick.Content.Screens.Kit;

/// <summary>
/// Words that add and style text. Wherever the kit takes a text, it may be a localization term, which the label then
/// follows. Labels wrap, and shrink when their box is too small.
/// </summary>
public static class Lettering
{
    extension(ISceneMember parent)
    {
        public Label Label(string text = "", float size = Theme.BodySize)
        {
            var label = parent.Area(text.Length is > 0 and <= 40 ? text : "Label").Add(new Label
            {
                Text = text,
                Term = text.Length > 0 ? text : null,
                FontSize = size,
                MinFontSize = MathF.Min(size, Theme.LeastSize),
                Sprites = Theme.InlineSprites,
                Color = Theme.Cream,
                Shadow = Theme.TextShadow,
            });
            return IsOnParchment(parent.Object) ? label.Inked() : label;
        }

        public Label Title(string text = "", float size = Theme.TitleSize) =>
            parent.Label(text, size).Bold().Centered().Tinted(IsOnParchment(parent.Object) ? Theme.Rubric : Theme.Gold);

        /// <summary>Small, quiet text.</summary>
        public Label Note(string text = "") =>
            parent.Label(text, Theme.SmallSize).Tinted(IsOnParchment(parent.Object) ? Theme.Ink with { A = 0.75f } : Theme.Muted);

        /// <summary>Running text from the top of its box.</summary>
        public Label Paragraph(string text = "", float size = 18) => parent.Label(text, size).Aligned(Anchor.TopLeft);

        /// <summary>
        /// A row with a caption, for a control or a value to follow:
        /// <c>panel.Field("Speed").Slider(…).Wide(240)</c>.
        /// </summary>
        public SceneObject Field(string caption)
        {
            var row = parent.Row().Named("Field");
            row.Label(caption).Grow();
            return row;
        }

        /// <summary>The first label on or under an element, such as a button's.</summary>
        public Label Caption => parent.Object.GetInChildren<Label>(includeInactive: true)
            ?? throw new InvalidOperationException($"{parent.Object.Path} has no label.");
    }

    extension(Label label)
    {
        public Label Aligned(Anchor alignment) => label.Styled(() => label.Alignment = alignment);

        public Label Centered() => label.Aligned(Anchor.Center);

        public Label Bold() => label.Styled(() => label.IsBold = true);

        public Label OneLine() => label.Styled(() => label.Wraps = false);

        /// <summary>For a label on parchment that is built apart from its page, as in a row's template.</summary>
        public Label Inked() => label.Styled(() => (label.Color, label.Shadow) = (Theme.Ink, Color.Clear));

        /// <summary>Shows one page at a time, and never shrinks.</summary>
        public Label Paged() => label.Styled(() => (label.Paginates, label.MinFontSize) = (true, 0));

        /// <summary>For text that the player typed: tags print as they are.</summary>
        public Label Verbatim() => label.Styled(() => label.ParsesTags = false);

        private Label Styled(Action style)
        {
            style();
            return label;
        }
    }

    // The nearest surface decides; rows of a list and unseen areas let the one behind them show.
    private static bool IsOnParchment(SceneObject? element) => element is not null && element.Get<Image>() switch
    {
        { Sprite: { } sprite } => sprite.Name == nameof(Plates.Parchment),
        { Skin: { } skin } when skin != Plates.Row => false,
        _ => IsOnParchment(element.Parent),
    };
}

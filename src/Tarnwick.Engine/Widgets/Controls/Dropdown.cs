namespace Tarnwick.Engine.Widgets;

/// <summary>One of several options, chosen from a list that opens in front of everything.</summary>
public sealed class Dropdown : Clickable
{
    private const int ListOrder = 30_000;
    private const float TallestList = 300;

    private readonly List<string> options = [];
    private SceneObject? popup;
    private int value;

    /// <summary>Raised on every change, also from code.</summary>
    public Signal<int> Changed { get; } = new();

    public required Label Caption { get; init; }

    /// <summary>A panel with a <see cref="ScrollView"/> for the rows.</summary>
    public required Template List { get; init; }

    /// <summary>A <see cref="Toggle"/> with a <see cref="Label"/>.</summary>
    public required Template Row { get; init; }

    public IReadOnlyList<string> Options => options;

    public bool IsOpen => popup is not null;

    /// <summary>The index of the chosen option, kept within the options.</summary>
    public int Value
    {
        get => value;
        set
        {
            var before = this.value;
            SetSilently(value);
            if (this.value != before)
                Changed.Raise(this.value);
        }
    }

    public void SetSilently(int index)
    {
        value = Math.Clamp(index, 0, Math.Max(options.Count - 1, 0));
        Caption.Text = options.Count > 0 ? options[value] : "";
    }

    public void AddOptions(params IEnumerable<string> texts)
    {
        options.AddRange(texts);
        SetSilently(value);
    }

    public void ClearOptions()
    {
        Close();
        options.Clear();
        SetSilently(0);
    }

    public void Close()
    {
        popup?.SetActive(false);
        popup?.Destroy();
        popup = null;
    }

    protected override void OnDisable()
    {
        base.OnDisable();
        Close();
    }

    private protected override void Act()
    {
        if (IsOpen || options.Count == 0)
            return;

        popup = new Template("Open list", BuildBackdrop).Create();
        var panel = Box.Of(List.Create(popup));
        var view = panel.Object.GetInChildren<ScrollView>() ?? throw new InvalidOperationException($"{List} has no scroll view.");
        var rows = options.Select((text, index) => AddRow(view.Content.Object, text, index)).ToList();
        Place(panel, MathF.Min(view.Content.Height + panel.Height - view.Viewport.Height, TallestList));
        view.Reveal(rows[value].Box);
        rows[value].Select();
    }

    // The list lies beside the backdrop's button and not under it, or the gaps between rows would click that.
    private void BuildBackdrop(SceneObject root)
    {
        root.Add(new Canvas { Order = ListOrder });
        var backdrop = root.AddChild("Backdrop");
        backdrop.Add(new Image { Color = Color.Clear, BlocksPointer = true });
        backdrop.Add(new Button { Navigable = false }).Clicked.Bind(() => Choose(value));
    }

    private Toggle AddRow(SceneObject content, string text, int index)
    {
        var row = Row.Create(content).Require<Toggle>();
        row.Object.GetInChildren<Label>()?.Text = text;
        row.SetSilently(index == value);
        row.Changed.Bind(_ => Choose(index));
        return row;
    }

    /// <summary>Under the dropdown, or over it where the screen ends.</summary>
    private void Place(Box panel, float height)
    {
        var own = new Rect(Box.ScreenRect.Min / Canvas.ScreenScale, Box.ScreenRect.Size / Canvas.ScreenScale);
        panel.AnchorMin = panel.AnchorMax = panel.Pivot = Vector2.Zero;
        panel.Size = new Vector2(own.Width, height);
        panel.AnchoredPosition = new Vector2(own.X, own.Y >= height ? own.Y - height : own.Max.Y);
    }

    private void Choose(int index)
    {
        Close();
        Select();
        Value = index;
    }
}

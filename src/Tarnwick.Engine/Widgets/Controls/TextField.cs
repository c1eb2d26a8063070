using System.Diagnostics.CodeAnalysis;

namespace Tarnwick.Engine.Widgets;

/// <summary>One line that the player types into while it is selected.</summary>
public sealed class TextField : Control, ISubmitListener
{
    private const float BlinkPeriod = 1;
    private const float FirstRepeat = 0.4f;
    private const float NextRepeat = 0.05f;

    private float eraseAt;

    /// <summary>Raised on every change, also from code.</summary>
    public Signal<string> Changed { get; } = new();

    public Signal<string> Submitted { get; } = new();

    /// <summary>Shows the text, with no tags read.</summary>
    public required Label Label { get; init; }

    /// <summary>Shown while the field is empty and not selected.</summary>
    public SceneObject? Placeholder { get; init; }

    public int MaxLength { get; init; } = 24;

    [AllowNull]
    public string Text
    {
        get;
        set
        {
            var kept = value is null ? "" : value[..Math.Min(value.Length, MaxLength)];
            if (kept == field)
                return;

            field = kept;
            Changed.Raise(kept);
        }
    } = "";

    private protected override bool ShowsSelection => true;

    void ISubmitListener.OnSubmit() => Submitted.Raise(Text);

    protected override void OnFrame()
    {
        if (!IsSelected || !IsUsable)
            return;

        foreach (var letter in Devices.Typed)
        {
            if (!char.IsControl(letter) && !char.IsSurrogate(letter))
                Text += letter;
        }

        var isFresh = Devices.WentDown(Key.Backspace);
        if (Text.Length > 0 && (isFresh || (Devices.IsDown(Key.Backspace) && Time.RealNow >= eraseAt)))
        {
            Text = Text[..^1];
            eraseAt = Time.RealNow + (isFresh ? FirstRepeat : NextRepeat);
        }
    }

    protected override void OnAfterFrame()
    {
        // The unlit caret is a blank of the same width, so that shrunken text does not pulse with it.
        var caret = !IsSelected ? "" : Time.RealNow % BlinkPeriod < BlinkPeriod / 2 ? "|" : "\u00a0";
        Label.ParsesTags = false;
        Label.Show($"{Text}{caret}");
        Placeholder?.SetActive(Text.Length == 0 && !IsSelected);
    }
}

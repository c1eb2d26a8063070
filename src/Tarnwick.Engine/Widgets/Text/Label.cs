using System.Diagnostics.CodeAnalysis;
using System.Runtime.CompilerServices;

namespace Tarnwick.Engine.Widgets;

/// <summary>
/// Text in a box. It wraps, shrinks to fit or turns into pages, and shows <c>&lt;sprite=0&gt;</c> as a picture.
/// </summary>
public sealed partial class Label : Graphic, IMeasured
{
    private string shown = "";

    /// <summary>
    /// Assigning a text ends the following of a <see cref="Term"/>. The text that is already shown costs nothing.
    /// </summary>
    [AllowNull]
    public string Text
    {
        get => shown;
        set
        {
            Term = null;
            Change(ref shown, value ?? "");
        }
    }

    /// <summary>A localization term that the text follows. While it is unknown, <see cref="Text"/> stays as it is.</summary>
    public string? Term
    {
        get;
        set
        {
            field = value;
            if (IsRunning)
                Translate();
        }
    }

    /// <summary>The em, in units.</summary>
    public float FontSize { get; set => Change(ref field, value); } = 20;

    /// <summary>The size down to which the type shrinks to fit the box; 0 for no shrinking.</summary>
    public float MinFontSize { get; set => Change(ref field, value); }

    public bool IsBold { get; set => Change(ref field, value); }

    public bool Wraps { get; set => Change(ref field, value); } = true;

    /// <summary>Shows only the lines of <see cref="Page"/>, as many as fit the box.</summary>
    public bool Paginates { get; set => Change(ref field, value); }

    /// <summary>Off for text that the player typed, whose tags then print as they are.</summary>
    public bool ParsesTags { get; set => Change(ref field, value); } = true;

    /// <summary>The pictures that sprite tags name by number.</summary>
    public IReadOnlyList<Sprite> Sprites { get; set => Change(ref field, value); } = [];

    public Anchor Alignment { get; set; } = Anchor.Left;

    /// <summary>The colour of a shadow behind the letters; clear for none.</summary>
    public Color Shadow { get; set; }

    /// <summary>The page that shows, from 1. One past the end is blank.</summary>
    public int Page { get; set; } = 1;

    /// <summary>
    /// Takes an interpolated string, and allocates only if it differs from the text: <c>label.Show($"{gold}
    /// gold")</c>.
    /// </summary>
    public void Show(ref DefaultInterpolatedStringHandler text)
    {
        Show(text.Text);
        text.Clear();
    }

    public void Show(ReadOnlySpan<char> text) => Text = text.SequenceEqual(shown) ? shown : new string(text);

    protected override void OnEnable()
    {
        Localizer.Current.Changed += Translate;
        Translate();
    }

    protected override void OnDisable() => Localizer.Current.Changed -= Translate;

    private void Translate()
    {
        if (Term is not null && Localizer.Current.Find(Term) is { } translated)
            Change(ref shown, translated);
    }

    private void Change<T>(ref T stored, T value)
    {
        if (EqualityComparer<T>.Default.Equals(stored, value))
            return;

        (stored, isRead, fittedTo) = (value, false, null);
        if (IsAttached && Object.IsActiveInHierarchy && Box.IsMeasured)
            Box.Invalidate();
    }
}

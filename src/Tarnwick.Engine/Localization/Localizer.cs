namespace Tarnwick.Engine.Localization;

/// <summary>The running game's language, and its texts.</summary>
public sealed class Localizer
{
    private static readonly PerRun<Localizer> Instance = new(() => new Localizer(GameHost.Current.Options.Texts));

    private readonly TextTable table;

    private Localizer(TextTable table) => this.table = table;

    public event Action? Changed;

    public static Localizer Current => Instance.Value;

    public IReadOnlyList<Language> Languages => table.Languages;

    public Language Language => Languages[LanguageIndex];

    /// <summary>The current language's place in <see cref="Languages"/>; one outside the list is clamped.</summary>
    public int LanguageIndex
    {
        get;
        set
        {
            var index = Math.Clamp(value, 0, Languages.Count - 1);
            if (index == field)
                return;

            field = index;
            Changed?.Invoke();
        }
    }

    /// <summary>A term's text; no text, rather than an empty one, for an unset or unknown term.</summary>
    public string? Find(string? term) => string.IsNullOrEmpty(term) ? null : table.Find(term, Language);
}

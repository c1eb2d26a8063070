namespace Tarnwick.Engine.Localization;

/// <summary>Every term's text in every language. The first language stands in where another has no text.</summary>
public sealed class TextTable(params IReadOnlyList<Language> languages)
{
    private readonly Dictionary<string, IReadOnlyDictionary<string, string>> texts = [];

    public IReadOnlyList<Language> Languages => languages;

    public IReadOnlyDictionary<string, IReadOnlyDictionary<string, string>> Terms => texts;

    public void Add(string term, IReadOnlyDictionary<string, string> byLanguageCode) => texts.Add(term, byLanguageCode);

    public string? Find(string term, Language language) =>
        texts.TryGetValue(term, out var byCode) ? byCode.GetValueOrDefault(language.Code) ?? byCode.GetValueOrDefault(languages[0].Code) : null;
}

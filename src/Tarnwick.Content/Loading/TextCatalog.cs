namespace Tarnwick.Content.Loading;

/// <summary>
/// Gathers the game's texts. A file of the text folder gives <c>term: { en: …, ru: … }</c>. Where a record needs a
/// localized text, it names such a term, or gives the languages on the spot in the same form.
/// </summary>
internal sealed class TextCatalog
{
    private const string Folder = "text/";

    public TextTable Table { get; } = new(new Language("en", "English"), new Language("ru", "Русский"));

    public static bool Holds(ContentFile file) => file.Path.StartsWith(Folder, StringComparison.Ordinal);

    public void AddTerms(ContentFile file)
    {
        foreach (var (term, texts) in ContentNode.Parse(file)?.Fields ?? [])
        {
            if (Table.Terms.ContainsKey(term.Text))
                throw term.Fault($"Another file already has the term '{term.Text}'.");

            Add(term.Text, texts, texts.Fields);
        }
    }

    public LocalizedText Read(ContentNode written)
    {
        if (written.IsText)
            return Table.Terms.ContainsKey(written.Text) ? new(written.Text) : throw written.Unknown("term", Table.Terms.Keys);

        return AddUnnamed(written, written.Fields);
    }

    /// <summary>Takes the languages out of a record that gives them among its other fields.</summary>
    public LocalizedText Take(List<ContentField> fields, ContentNode written)
    {
        var languages = fields.FindAll(field => Table.Languages.Any(language => language.Code == field.Name));
        fields.RemoveAll(languages.Contains);
        return AddUnnamed(written, languages);
    }

    private LocalizedText AddUnnamed(ContentNode written, List<ContentField> languages)
    {
        var term = $"{written.Place}#{Table.Terms.Count}";
        Add(term, written, languages);
        return new LocalizedText(term);
    }

    private void Add(string term, ContentNode texts, List<ContentField> fields)
    {
        var codes = Table.Languages.Select(language => language.Code).ToList();
        if (fields.Find(field => !codes.Contains(field.Name)) is { } stray)
            throw stray.Key.Unknown("language", codes);

        // The first language stands in for the others, so it alone cannot be left out.
        texts.Require(codes[0]);
        Table.Add(term, fields.ToDictionary(field => field.Name, field => field.Value.Text));
    }
}

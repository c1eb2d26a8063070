namespace Tarnwick.Content.Loading.Story;

/// <summary>A command or a condition that is written as a few words, and is read from the left.</summary>
internal sealed class Phrase(ContentReader reader, ContentNode written)
{
    private readonly Queue<ContentNode> words = new(written.Words);

    public bool HasMore => words.Count > 0;

    public ContentNode Word() => words.TryDequeue(out var word) ? word : throw written.Fault($"'{written.Text}' is incomplete.");

    public T Next<T>() => reader.Read<T>(Word());

    /// <summary>The identifier of a record of the given type.</summary>
    public string IdOf<T>()
    {
        var word = Word();
        reader.CheckName(word, typeof(T));
        return word.Text;
    }

    /// <summary>The next word if it is a whole number.</summary>
    public int NumberOr(int fallback) => HasMore && int.TryParse(words.Peek().Text, out _) ? Next<int>() : fallback;

    /// <summary>Passes over the next word if it is this one.</summary>
    public bool Has(string word) => HasMore && words.Peek().Text == word && words.TryDequeue(out _);

    public void ExpectEnd()
    {
        if (words.TryPeek(out var stray))
            throw written.Fault($"'{stray.Text}' is one word too many in '{written.Text}'.");
    }
}

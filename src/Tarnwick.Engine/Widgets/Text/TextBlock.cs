using System.Globalization;
using System.Runtime.InteropServices;

namespace Tarnwick.Engine.Widgets;

/// <summary>A text with its tags read, broken into lines. Widths are in ems, so one block serves every type size.</summary>
internal sealed class TextBlock
{
    private const string SpriteTag = "<sprite=";

    // Inline sprites stand among the letters as characters of the private use area.
    private const char FirstSprite = '\uE000';
    private const int MostSprites = 256;

    // A line measured for its own text must still hold it after rounding.
    private const float Slack = 0.01f;

    private readonly List<char> letters = [];
    private readonly List<TextLine> lines = [];
    private bool isBold;
    private float brokenAt = float.NaN;

    public ReadOnlySpan<TextLine> Lines => CollectionsMarshal.AsSpan(lines);

    public float Width { get; private set; }

    /// <summary>Whether a word was too long for a line of its own.</summary>
    public bool SplitsWord { get; private set; }

    /// <summary>The number of the sprite that a character stands for, or -1 for a letter.</summary>
    public static int SpriteOf(char letter) => letter - FirstSprite is >= 0 and < MostSprites and var index ? index : -1;

    public ReadOnlySpan<char> LettersOf(TextLine line) => CollectionsMarshal.AsSpan(letters).Slice(line.Start, line.Length);

    /// <param name="spriteCount">How many sprites tags may name; a tag that names another prints as it is.</param>
    public void Read(ReadOnlySpan<char> text, int spriteCount, bool bold)
    {
        letters.Clear();
        (isBold, brokenAt) = (bold, float.NaN);
        while (!text.IsEmpty)
        {
            var length = ReadSpriteTag(text, spriteCount);
            if (length == 0 && text[0] != '\r')
                letters.Add(text[0] == '\t' ? ' ' : SpriteOf(text[0]) >= 0 ? '?' : text[0]);
            text = text[Math.Max(length, 1)..];
        }
    }

    public void Break(float width)
    {
        if (width == brokenAt)
            return;

        lines.Clear();
        (brokenAt, Width, SplitsWord) = (width, 0, false);
        for (var start = 0; start < letters.Count;)
        {
            var end = EndOfLine(start, width + Slack);
            var shown = CollectionsMarshal.AsSpan(letters)[start..end].TrimEnd(" \n");
            lines.Add(new TextLine(start, shown.Length, WidthOf(shown)));
            Width = MathF.Max(Width, lines[^1].Width);
            start = end;
        }
    }

    public float WidthOf(ReadOnlySpan<char> run)
    {
        var width = 0f;
        foreach (var letter in run)
            width += WidthOf(letter);
        return width;
    }

    private float WidthOf(char letter) => SpriteOf(letter) >= 0 ? TypeMetrics.SpriteWidth : TypeMetrics.WidthOf(letter, isBold);

    /// <returns>Where the next line starts.</returns>
    private int EndOfLine(int start, float room)
    {
        var lastBreak = start;
        for (var i = start; i < letters.Count; i++)
        {
            if (letters[i] == '\n')
                return i + 1;

            room -= WidthOf(letters[i]);
            if (room < 0 && letters[i] != ' ' && i > start)
            {
                SplitsWord |= lastBreak == start;
                return lastBreak > start ? lastBreak : i;
            }

            if (letters[i] == ' ' || (letters[i] == '-' && i > start && char.IsLetter(letters[i - 1])))
                lastBreak = i + 1;
        }

        return letters.Count;
    }

    /// <returns>The length of the tag that the text starts with; 0 if there is none.</returns>
    private int ReadSpriteTag(ReadOnlySpan<char> text, int spriteCount)
    {
        if (!text.StartsWith(SpriteTag, StringComparison.OrdinalIgnoreCase)
            || text.IndexOf('>') is not (> 0 and var close)
            || !int.TryParse(text[SpriteTag.Length..close], NumberStyles.None, CultureInfo.InvariantCulture, out var index)
            || index >= Math.Min(spriteCount, MostSprites))
        {
            return 0;
        }

        letters.Add((char)(FirstSprite + index));
        return close + 1;
    }
}

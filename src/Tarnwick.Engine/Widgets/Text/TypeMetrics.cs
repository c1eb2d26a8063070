namespace Tarnwick.Engine.Widgets;

/// <summary>
/// The room that letters get. Layout goes by these classes of width and not by a font, so that lines break alike on
/// every machine and without a window. They suit a broad serif face; a surface fits its own type into the measured line.
/// </summary>
public static class TypeMetrics
{
    /// <summary>The height of a line, in ems.</summary>
    public const float LineHeight = 1.25f;

    /// <summary>How far the baseline lies under the top of its line, in ems.</summary>
    public const float Baseline = 0.97f;

    /// <summary>The width of an inline sprite, in ems.</summary>
    public const float SpriteWidth = 1.2f;

    private const float Usual = 0.645f;
    private const float BoldWidening = 1.11f;

    private static readonly Dictionary<char, float> Widths = new (float Width, string Letters)[]
    {
        (0.33f, " \u00a0ijl.,:;'’‘|/\\-·"),
        (0.40f, "ftIJ!()[]"),
        (0.50f, "rs\"“”„_*`–"),
        (0.56f, "cvxyz?вгзстьэя"),
        (0.60f, "aeko«»аеёбокхуд"),
        (0.69f, "EFLPSTVXYZБГЕЁЗРТЬийнпцчъ"),
        (0.77f, "ABCKRАВКСУХЧЭЯмф"),
        (0.84f, "DGOQU+=<>#~×ДЛОФЪы"),
        (0.88f, "HNw&ИЙНПЦ"),
        (0.95f, "m%жшщю"),
        (1.03f, "MW@—…МЫ"),
        (1.16f, "ЖШЩЮ"),
    }.SelectMany(kind => kind.Letters, (kind, letter) => (letter, kind.Width)).ToDictionary();

    /// <summary>The width of a letter, in ems.</summary>
    public static float WidthOf(char letter, bool bold) => Widths.GetValueOrDefault(letter, Usual) * (bold ? BoldWidening : 1);
}

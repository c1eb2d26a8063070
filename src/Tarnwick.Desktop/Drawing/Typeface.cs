/*
 * Turns single letters into pictures of their cover, which the glyph atlas asks for at several
 * times the final size and then shrinks. The constructor searches the font folders once and keeps
 * the bytes of the first wanted face that it can read. Draw has the library rasterize from those
 * bytes at each call, and falls back to the built-in font when there are none or they cannot be
 * parsed.
 */
using Raylib_cs;

namespace Tarnwick.Desktop.Drawing;

/// <summary>The machine's serif face, or else the window library's built-in one.</summary>
internal sealed unsafe class Typeface
{
    /// <summary>The library sizes a face from ascender to descender, which in these faces is about so many ems.</summary>
    private const float BodyPerEm = 1.164f;

    /// <summary>
    /// In order of preference. Names are matched with their case, so Georgia is listed under both
    /// spellings.
    /// </summary>
    private static readonly (string Regular, string Bold)[] Wanted =
    [
        ("DejaVuSerif.ttf", "DejaVuSerif-Bold.ttf"),
        ("georgia.ttf", "georgiab.ttf"),
        ("Georgia.ttf", "Georgia Bold.ttf"),
        ("LiberationSerif-Regular.ttf", "LiberationSerif-Bold.ttf"),
    ];

    private readonly byte[]? regular;
    private readonly byte[]? bold;

    public Typeface()
    {
        // A lookup gives an empty sequence for a name that is not installed, and Read turns that
        // into null.
        var installed = InstalledFiles().ToLookup(Path.GetFileName);
        foreach (var files in Wanted)
        {
            regular = Read(installed[files.Regular]);
            if (regular is null)
                continue;

            // Without a readable bold file the regular one serves for both, so bold is null only
            // when regular is.
            bold = Read(installed[files.Bold]) ?? regular;
            return;
        }

        Log.Info("No serif font was found, so the built-in one is used.");
    }

    /// <summary>Draws a letter whose em is so many pixels. One that the face lacks comes out as a question mark.</summary>
    public LetterPicture Draw(char letter, float em, bool isBold)
    {
        if ((isBold ? bold : regular) is not { } file)
            return DrawBuiltIn(letter, em);

        // A capital H stands on the baseline, which the library does not tell.
        const int Count = 3;
        var letters = stackalloc int[Count] { letter == '\u00a0' ? ' ' : letter, '?', 'H' };
        fixed (byte* data = file)
        {
            var glyphs =
                Raylib.LoadFontData(data, file.Length, Maths.RoundToInt(em * BodyPerEm), letters, Count, FontType.Default);
            if (glyphs is null)
                return DrawBuiltIn(letter, em);

            // An advance of 0 is taken to mean that the face lacks the letter.
            var glyph = glyphs[glyphs[0].AdvanceX > 0 ? 0 : 1];
            var (width, height) = glyph.Image.Data is null ? (0, 0) : (glyph.Image.Width, glyph.Image.Height);
            // The pixels belong to the library until UnloadFontData, so they are copied out first,
            // one byte each.
            var cover = new ReadOnlySpan<byte>(glyph.Image.Data, width * height).ToArray();
            // The bottom edge of the H. If it starts at 10 and is 30 high, the baseline is 40, and
            // a letter starting at 18 gets a top of -22, which is 22 above it.
            var baseline = glyphs[2].OffsetY + glyphs[2].Image.Height;
            Raylib.UnloadFontData(glyphs, Count);

            // The advance was rounded down.
            return new LetterPicture(cover, width, height, glyph.OffsetX, glyph.OffsetY - baseline, glyph.AdvanceX + 0.5f);
        }
    }

    /// <summary>
    /// Enlarges the small built-in glyph by repeating its pixels, with their alpha as cover. At a
    /// scale of 4 and a width of 20, index 45 is column 5 of row 2 and reads pixel (1, 0). The
    /// advance adds one source pixel as a gap.
    /// </summary>
    private static LetterPicture DrawBuiltIn(char letter, float em)
    {
        const float Baseline = 0.8f;
        var font = Raylib.GetFontDefault();
        var image = Raylib.GetGlyphInfo(font, letter).Image;
        var scale = em / font.BaseSize;
        var (width, height) = ((int)(image.Width * scale), (int)(image.Height * scale));
        var cover = new byte[width * height];
        for (var i = 0; i < cover.Length; i++)
            cover[i] = Raylib.GetImageColor(image, (int)(i % width / scale), (int)(i / width / scale)).A;
        return new LetterPicture(cover, width, height, 0, -(int)(height * Baseline), width + scale);
    }

    private static IEnumerable<string> InstalledFiles()
    {
        var home = Environment.GetFolderPath(Environment.SpecialFolder.UserProfile);
        string[] folders =
        [
            Environment.GetFolderPath(Environment.SpecialFolder.Fonts), Path.Combine(home, ".local/share/fonts"),
            "/usr/share/fonts", "/usr/local/share/fonts", "/Library/Fonts", "/System/Library/Fonts",
        ];
        // Folders that may not be opened are skipped by default, so they do not end the search.
        var everywhere = new EnumerationOptions { RecurseSubdirectories = true, MaxRecursionDepth = 4 };
        return folders.Where(Directory.Exists).SelectMany(folder => Directory.EnumerateFiles(folder, "*.ttf", everywhere));
    }

    /// <summary>
    /// Gives the first copy that can be read, logging each one that fails, or null when none is
    /// left.
    /// </summary>
    private static byte[]? Read(IEnumerable<string> paths)
    {
        foreach (var path in paths)
        {
            try
            {
                return File.ReadAllBytes(path);
            }
            catch (Exception exception) when (exception is IOException or UnauthorizedAccessException)
            {
                Log.Warning($"The font {path} cannot be read: {exception.Message}");
            }
        }

        return null;
    }
}

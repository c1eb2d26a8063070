/*
 * Turns the label's text into placed lines, for both layout and drawing. Break has the TextBlock
 * read the text once per change and break it at a width in ems; Fit repeats the breaking at
 * falling sizes and remembers the result for one box size. The block holds one breaking at a time,
 * so its lines and widths are valid only after the Fit or Break that suits the caller, and
 * measuring discards the remembered fit. Paint then places the lines that ShownLines picks.
 */
namespace Tarnwick.Engine.Widgets;

// Setting the type: measuring, fitting and drawing the lines.
public sealed partial class Label
{
    private const float Tolerance = 0.5f;

    private readonly TextBlock block = new();
    private bool isRead;
    private Vector2? fittedTo;
    private float fittedSize;

    /// <summary>
    /// Rounds up: 9 lines at 4 per page give (9 + 3) / 4 = 3 pages, and no lines give 0.
    /// </summary>
    public int PageCount =>
        Paginates ? (LineCount + LinesPerPage(Box.Rect) - 1) / LinesPerPage(Box.Rect) : Math.Min(LineCount, 1);

    public int LineCount
    {
        get
        {
            Fit(Box.Rect);
            return block.Lines.Length;
        }
    }

    /// <summary>The type size after shrinking.</summary>
    public float ShownFontSize => Fit(Box.Rect);

    /// <summary>Whether the text sticks out of the box, or had to be broken inside a word.</summary>
    public bool Overflows => !FitsAt(Fit(Box.Rect), Box.Rect);

    /// <summary>The part of the box that the shown lines cover.</summary>
    public Rect TextRect
    {
        get
        {
            var rect = Box.Rect;
            // Fit has to stand first: operands run left to right, and it breaks the lines whose
            // width and number follow.
            var size = Fit(rect) * new Vector2(block.Width, ShownLines(rect).Length * TypeMetrics.LineHeight);
            return new Rect(rect.Min + ((rect.Size - size) * Alignment.Share), size);
        }
    }

    float IMeasured.MeasureWidth()
    {
        Break(FontSize, float.PositiveInfinity);
        return block.Width * FontSize;
    }

    float IMeasured.MeasureHeight(float width)
    {
        Break(FontSize, width);
        return block.Lines.Length * TypeMetrics.LineHeight * FontSize;
    }

    internal override void Paint(ICanvasSurface surface, Rect rect, Color color)
    {
        var size = Fit(rect);
        var lines = ShownLines(rect);
        var (share, height) = (Alignment.Share, size * TypeMetrics.LineHeight);
        var look = new TextLook(size, share.X, color, Shadow with { A = Shadow.A * color.A }, IsBold);
        // Starts at the top edge of the lines; the loop drops one line height before each line,
        // which gives its lower corner.
        var y = rect.Y + ((rect.Height - (lines.Length * height)) * share.Y) + (lines.Length * height);
        foreach (var line in lines)
        {
            y -= height;
            var x = rect.X + ((rect.Width - (line.Width * size)) * share.X);
            PaintLine(surface, block.LettersOf(line), new Vector2(x, y), look);
        }
    }

    private static void PaintSprite(ICanvasSurface surface, Sprite sprite, Rect area, float alpha) =>
        new QuadBrush(surface, sprite.Texture, area, Color.Grey(1, alpha)).Draw(area, sprite);

    private void PaintLine(ICanvasSurface surface, ReadOnlySpan<char> letters, Vector2 corner, in TextLook look)
    {
        while (!letters.IsEmpty)
        {
            var sprite = TextBlock.SpriteOf(letters[0]);
            var length = 1;
            // A run of letters ends before the next sprite, while a sprite is a run of one.
            while (sprite < 0 && length < letters.Length && TextBlock.SpriteOf(letters[length]) < 0)
                length++;

            var area = new Rect(corner, look.Size * new Vector2(block.WidthOf(letters[..length]), TypeMetrics.LineHeight));
            if (sprite < 0)
                surface.DrawText(letters[..length], area, look);
            else
                PaintSprite(surface, Sprites[sprite], area with { Height = area.Width }, look.Color.A);

            corner.X += area.Width;
            letters = letters[length..];
        }
    }

    /// <summary>Breaks the lines at the largest size that fits.</summary>
    private float Fit(Rect rect)
    {
        if (fittedTo == rect.Size)
            return fittedSize;

        var size = FontSize;
        // Steps down by 1 and stops at the minimum even if that does not fit: 20, 19, 18.5 for a
        // minimum of 18.5.
        while (!FitsAt(size, rect) && MinFontSize > 0 && size > MinFontSize)
            size = MathF.Max(size - 1, MinFontSize);

        (fittedTo, fittedSize) = (rect.Size, size);
        return size;
    }

    private bool FitsAt(float size, Rect rect)
    {
        Break(size, rect.Width);
        // Further lines go to other pages, so only one has to fit the height.
        var lines = Paginates ? Math.Min(block.Lines.Length, 1) : block.Lines.Length;
        return !block.SplitsWord
            && block.Width * size <= rect.Width + Tolerance
            && lines * TypeMetrics.LineHeight * size <= rect.Height + Tolerance;
    }

    private void Break(float size, float width)
    {
        if (!isRead)
            block.Read(Text, ParsesTags ? Sprites.Count : 0, IsBold);

        (isRead, fittedTo) = (true, null);
        // The block measures in ems: 200 units at size 20 are 10.
        block.Break(Wraps ? width / size : float.PositiveInfinity);
    }

    private int LinesPerPage(Rect rect) => Math.Max((int)((rect.Height + Tolerance) / (Fit(rect) * TypeMetrics.LineHeight)), 1);

    private ReadOnlySpan<TextLine> ShownLines(Rect rect)
    {
        if (!Paginates)
            return block.Lines;

        var perPage = LinesPerPage(rect);
        // With 4 lines per page, page 3 starts at index 8; a page past the end clamps to an empty
        // rest.
        var rest = block.Lines[Math.Clamp((Page - 1) * perPage, 0, block.Lines.Length)..];
        return rest[..Math.Min(perPage, rest.Length)];
    }
}

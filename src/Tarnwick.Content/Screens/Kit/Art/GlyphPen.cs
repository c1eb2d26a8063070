/*
 * Draws by keeping, for each pixel, the signed distance to the shape so far, measured in grid
 * cells. Nib and Cut set the width and mode for later calls; the drawing methods turn their
 * arguments into a distance function and merge it through Add, so the order of calls matters: a
 * cut only removes what is already there. ToSprite turns the distances into colours at the end and
 * leaves them unchanged.
 */
namespace Tarnwick.Content.Screens.Kit;

/// <summary>Draws an icon on a grid of 24 by 24, y down. Points come as pairs of numbers.</summary>
internal sealed class GlyphPen
{
    private const int Grid = 24;
    private const int PixelsPerCell = 4;
    private const int Side = Grid * PixelsPerCell;

    // Every pixel's distance from the drawing; negative inside it.
    private readonly float[] distances = [.. Enumerable.Repeat((float)Grid, Side * Side)];
    private float width = 2.2f;
    private bool isCutting;

    /// <summary>Sets the width of the lines that follow.</summary>
    public GlyphPen Nib(float cells)
    {
        (width, isCutting) = (cells, false);
        return this;
    }

    /// <summary>Makes what follows cut into the drawing, until the next <see cref="Nib"/>.</summary>
    public GlyphPen Cut(float cells = 1.2f)
    {
        (width, isCutting) = (cells, true);
        return this;
    }

    public GlyphPen Line(params float[] path) => Stroke(Points(path));

    /// <summary>
    /// The nib's width plays no part here, but a preceding Cut does: the disc then becomes a hole.
    /// </summary>
    public GlyphPen Disc(float x, float y, float radius) => Add(point => Vector2.Distance(point, new(x, y)) - radius);

    /// <summary>Angles are in degrees, clockwise from the right.</summary>
    public GlyphPen Arc(float x, float y, float radius, float from = 0, float to = 360) =>
        Stroke([.. Enumerable.Range(0, 25).Select(step => Around(x, y, radius, float.Lerp(from, to, step / 24f)))]);

    public GlyphPen Spokes(float x, float y, float inner, float outer, int count)
    {
        // The first spoke points right and the others follow clockwise; a count of 4 gives 0, 90,
        // 180 and 270 degrees.
        for (var i = 0; i < count; i++)
            Stroke([Around(x, y, inner, 360f * i / count), Around(x, y, outer, 360f * i / count)]);
        return this;
    }

    public GlyphPen Block(float left, float top, float right, float bottom) =>
        Shape(left, top, right, top, right, bottom, left, bottom);

    public GlyphPen Shape(params float[] outline)
    {
        // The first point is repeated at the end because the helpers only look at neighbouring
        // pairs; without it the closing side would be missing. Callers therefore leave the outline
        // open.
        Vector2[] corners = [.. Points(outline), new(outline[0], outline[1])];
        // Taking off 0.2 moves the edge outwards by that many cells, which also rounds the corners
        // a little.
        return Add(point => (DistanceTo(corners, point) * (Encloses(corners, point) ? -1 : 1)) - 0.2f);
    }

    /// <summary>Fills the drawing with a colour that is lit from above, inside a dark outline.</summary>
    public Sprite ToSprite(string name, Color color)
    {
        var texture = new Texture(Side, Side) { Name = name, Smooth = true, Tiles = false };
        for (var i = 0; i < distances.Length; i++)
        {
            // The outline is at full strength up to 0.45 cells from the drawing and gone at 1
            // cell.
            var outline = Finishes.Outline with { A = 0.85f * Maths.SmoothStep(1, 0.45f, distances[i]) };
            // Pixels are stored row by row, so the index grows downwards and the shade falls from
            // 1.08 at the top to 0.8 at the bottom.
            var lit = color * Maths.Lerp(1.08f, 0.8f, (float)i / distances.Length);
            // Softens the edge over one pixel: a distance of 0 gives 0.5, an eighth of a cell
            // inside gives 1, and an eighth outside gives 0.
            texture.Pixels[i] = outline.LerpTo(lit, 0.5f - (distances[i] * PixelsPerCell));
        }

        return new Sprite(texture);
    }

    private static Vector2[] Points(float[] numbers) => [.. numbers.Chunk(2).Select(pair => new Vector2(pair))];

    private static Vector2 Around(float x, float y, float radius, float degrees) =>
        new Vector2(x, y) + (radius * new Vector2(MathF.Cos(degrees * Maths.ToRadians), MathF.Sin(degrees * Maths.ToRadians)));

    /// <summary>
    /// Compares squares and takes a single root at the end. Neighbouring points must differ, since
    /// the squared length of the way between them is a divisor. A path of one point has no
    /// segments, so its distance is huge and nothing is drawn.
    /// </summary>
    private static float DistanceTo(Vector2[] path, Vector2 point)
    {
        var least = float.MaxValue;
        for (var i = 1; i < path.Length; i++)
        {
            var (from, way) = (path[i - 1], path[i] - path[i - 1]);
            var nearest = from + (way * Maths.Clamp01(Vector2.Dot(point - from, way) / way.LengthSquared()));
            least = MathF.Min(least, Vector2.DistanceSquared(point, nearest));
        }

        return MathF.Sqrt(least);
    }

    private static bool Encloses(Vector2[] loop, Vector2 point)
    {
        var inside = false;
        for (var i = 1; i < loop.Length; i++)
        {
            var (a, b) = (loop[i - 1], loop[i]);
            // Flips for each side that a ray to the right of the point crosses, so an odd count
            // means inside. The test on Y comes first and rules out level sides, for which the
            // division would be by zero.
            inside ^= (a.Y > point.Y) != (b.Y > point.Y) && point.X < float.Lerp(a.X, b.X, (point.Y - a.Y) / (b.Y - a.Y));
        }

        return inside;
    }

    private GlyphPen Stroke(Vector2[] path) => Add(point => DistanceTo(path, point) - (width / 2));

    private GlyphPen Add(Func<Vector2, float> distanceAt)
    {
        for (var i = 0; i < distances.Length; i++)
        {
            // Takes the pixel's middle and converts it to cells: index 97 is column 1, row 1,
            // which gives (0.375, 0.375).
            var distance = distanceAt(new Vector2((i % Side) + 0.5f, (i / Side) + 0.5f) / PixelsPerCell);
            // The smaller distance joins two shapes; the larger, with the new one negated,
            // subtracts it. A pixel at -1 that lies 0.5 inside a cut becomes max(-1, 0.5) = 0.5,
            // outside the drawing.
            distances[i] = isCutting ? MathF.Max(distances[i], -distance) : MathF.Min(distances[i], distance);
        }

        return this;
    }
}

/*
 * Cuts triangles along the lines of the grid and records, for each column, the heights that the
 * pieces take up. AddTriangle slices a triangle into rows and each row into files, then hands
 * every piece's span of height to Insert. A column's solids form a list linked by index, from
 * lowest through Above, in rising order; Insert keeps it so and merges what lies too close. A
 * convex shape must come in one AddShape call, since its number is what ties its faces together.
 */
using System.Runtime.InteropServices;

namespace Tarnwick.Engine.Navigation.Baking;

/// <summary>For each column of the grid, the stretches of height that are taken, with room to stand between any two.</summary>
internal sealed class SolidField
{
    public const int None = -1;

    // A triangle that only touches a column's side must not count as being in it.
    private const float Graze = 1e-3f;
    /// <summary>
    /// A cut between two lines adds at most two corners to a convex polygon: 3 become 5 by row,
    /// then 7 by file.
    /// </summary>
    private const int MostCorners = 12;
    private static readonly float LeastUpward = MathF.Cos(Walker.SlopeLimit * Maths.ToRadians);

    private readonly int[] lowest;
    private readonly List<Solid> solids;
    private int convexShapes;

    public SolidField(GridRect extent)
    {
        Extent = extent;
        lowest = new int[extent.Width * extent.Depth];
        solids = new(lowest.Length);
        Array.Fill(lowest, None);
    }

    public GridRect Extent { get; }

    /// <summary>
    /// Merging unlinks entries but leaves them in the list, so this can exceed the number of solids
    /// that the columns lead to.
    /// </summary>
    public int Count => solids.Count;

    /// <summary>
    /// The reference points into the list's array, so it must not be held across an Add, which may
    /// move that array.
    /// </summary>
    public ref Solid this[int index] => ref CollectionsMarshal.AsSpan(solids)[index];

    public int LowestIn(int column) => lowest[column];

    public void AddShape(ReadOnlySpan<Vector3> triangles, bool isConvex)
    {
        var shape = isConvex ? ++convexShapes : 0;
        for (var i = 0; i + 3 <= triangles.Length; i += 3)
            AddTriangle(triangles.Slice(i, 3), shape);
    }

    /// <summary>The first and last column that a stretch of one axis reaches, within the given ones.</summary>
    private static (int First, int Last) Reach(float min, float max, int from, int to)
    {
        // A stretch thinner than twice Graze could end in a column before its first, so the last
        // is raised to the first. A stretch outside the range yields a last below the first, and
        // the caller's loop does not run.
        var first = GridRect.ColumnAt(min + Graze);
        return (Math.Max(first, from), Math.Min(Math.Max(first, GridRect.ColumnAt(max - Graze)), to - 1));
    }

    /// <summary>Keeps the part of a convex polygon that lies within one row or file of columns.</summary>
    private static Span<Vector3> Slice(ReadOnlySpan<Vector3> polygon, Vector3 axis, int column, Span<Vector3> kept)
    {
        // Widened by more than Reach trims, so that a wall standing on a border is not lost from
        // the column Reach gave it.
        var (low, high) = ((column * GridRect.Pitch) - (2 * Graze), ((column + 1) * GridRect.Pitch) + (2 * Graze));
        var count = 0;
        var from = polygon[^1];
        var start = Vector3.Dot(from, axis);
        foreach (var to in polygon)
        {
            var end = Vector3.Dot(to, axis);
            // The border that the edge meets first is tested first, which keeps the corners in
            // order around the polygon.
            var (first, second) = start < end ? (low, high) : (high, low);
            // The two ends lie on different sides of the border, so the divisor cannot be 0.
            if (start < first != end < first)
                kept[count++] = Vector3.Lerp(from, to, (first - start) / (end - start));
            if (start < second != end < second)
                kept[count++] = Vector3.Lerp(from, to, (second - start) / (end - start));
            if (end >= low && end < high)
                kept[count++] = to;
            (from, start) = (to, end);
        }

        return kept[..count];
    }

    private void AddTriangle(ReadOnlySpan<Vector3> triangle, int shape)
    {
        Span<Vector3> rowCorners = stackalloc Vector3[MostCorners];
        Span<Vector3> pieceCorners = stackalloc Vector3[MostCorners];
        var normal = Vector3.Cross(triangle[1] - triangle[0], triangle[2] - triangle[0]);
        // The sign is dropped, so the winding of the triangle makes no difference.
        var isGentle = MathF.Abs(normal.Y) > LeastUpward * normal.Length();
        // The rise per unit of X and of Z: a normal of (0, 1, -1) gives (0, 1), one up for each
        // one far. An upright triangle divides by 0 here, but it is not gentle, so the result goes
        // unused.
        var slope = -normal.XZ / normal.Y;

        var whole = Bounds.Of(triangle);
        var rows = Reach(whole.Min.Z, whole.Max.Z, Extent.Near, Extent.Far);
        for (var z = rows.First; z <= rows.Last; z++)
        {
            var row = Slice(triangle, Vector3.UnitZ, z, rowCorners);
            // Slice reads the last corner of what it is given, so an empty row must not reach it.
            if (row.IsEmpty)
                continue;

            var strip = Bounds.Of(row);
            var files = Reach(strip.Min.X, strip.Max.X, Extent.Left, Extent.Right);
            for (var x = files.First; x <= files.Last; x++)
            {
                var piece = Bounds.Of(Slice(row, Vector3.UnitX, x, pieceCorners));
                if (piece.IsEmpty)
                    continue;

                var middle = new Vector2(x + 0.5f, z + 0.5f) * GridRect.Pitch;
                // The middle may lie beyond the triangle's edge, where its plane runs on too high
                // or too low, hence the clamp.
                var tread = isGentle
                    ? Maths.Clamp(triangle[0].Y + Vector2.Dot(slope, middle - triangle[0].XZ), piece.Min.Y, piece.Max.Y)
                    : float.NegativeInfinity;
                Insert(Extent.IndexOf(x, z), new Solid { Bottom = piece.Min.Y, Top = piece.Max.Y, Tread = tread, Shape = shape });
            }
        }
    }

    private void Insert(int column, Solid solid)
    {
        // This may lower the bottom, so it must come before the search for what lies below.
        if (solid.Shape != 0)
            FillToOtherSide(column, ref solid);

        var (below, above, slot) = (None, lowest[column], None);
        // Passes the solids that leave room beneath the new one. Were Walker.Height 2, a top at 1
        // would be passed for a bottom at 3, but not for one at 2.9.
        while (above != None && this[above].Top + Walker.Height <= solid.Bottom)
            (below, above) = (above, this[above].Above);

        // The top is read anew each time, since a solid just absorbed may raise it to within reach
        // of the next.
        for (; above != None && this[above].Bottom < solid.Top + Walker.Height; above = this[above].Above)
        {
            solid.Absorb(this[above]);
            // The last solid absorbed gives up its slot to the merged one; any others drop out of
            // the chain.
            slot = above;
        }

        solid.Above = above;
        if (slot == None)
        {
            slot = solids.Count;
            solids.Add(default);
        }

        this[slot] = solid;
        (below == None ? ref lowest[column] : ref this[below].Above) = slot;
    }

    /// <summary>
    /// What lies between two faces of a convex shape is inside it. A box with faces at 0 and 3
    /// becomes one solid from 0 to 3, however much room the gap would offer.
    /// </summary>
    private void FillToOtherSide(int column, ref Solid solid)
    {
        for (var i = lowest[column]; i != None; i = this[i].Above)
        {
            if (this[i].Shape == solid.Shape)
                solid.Absorb(this[i]);
        }
    }

    internal struct Solid
    {
        public float Bottom;
        public float Top;

        /// <summary>The highest gentle face, taken at the column's middle; minus infinity when all are steep.</summary>
        public float Tread;

        /// <summary>The convex shape that added to this last, or 0.</summary>
        public int Shape;
        public int Above;

        /// <summary>
        /// Without a gentle face the difference is infinite, so the answer is no.
        /// </summary>
        public readonly bool CanBeStoodOn => Top - Tread <= Walker.StepHeight;

        /// <summary>
        /// Shape and Above stay as they were: the newcomer keeps its own number, and Insert sets
        /// the link.
        /// </summary>
        public void Absorb(in Solid other) =>
            (Bottom, Top, Tread) = (MathF.Min(Bottom, other.Bottom), MathF.Max(Top, other.Top), MathF.Max(Tread, other.Tread));
    }
}

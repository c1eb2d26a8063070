namespace Tarnwick.Content.Art.Skins;

/// <summary>
/// A sheet with its patch of a texture, in which every row and column of the sheet falls on the edge of a pixel.
/// </summary>
internal sealed class Panel
{
    /// <summary>Pixels round the patch that repeat its edge, so that neighbours never bleed in.</summary>
    private const int Gutter = 2;

    private const float Touching = 1e-4f;

    private readonly Func<Spot, Color> paint;
    private readonly int[] xs;
    private readonly int[] ys;
    private readonly Vector3[,] normals;

    public Panel(Sheet sheet, Func<Spot, Color> paint, float density, bool isMirrored)
    {
        (Sheet, this.paint, IsMirrored) = (sheet, paint, isMirrored);
        xs = Edges(sheet.Columns, sheet.Rows, density, (column, row) => PositionAt((row, column)));
        ys = Edges(sheet.Rows, sheet.Columns, density, (row, column) => PositionAt((row, column)));
        normals = SmoothNormals();
    }

    public Sheet Sheet { get; }

    public bool IsMirrored { get; }

    public int Width => xs[^1] + (2 * Gutter);

    public int Height => ys[^1] + (2 * Gutter);

    /// <summary>The patch's first pixel in the texture.</summary>
    public (int X, int Y) Origin { get; set; }

    public Vector3 NormalAt(int row, int column) => normals[row, column];

    public Vector2 PixelAt(int row, int column) => new(Origin.X + Gutter + xs[column], Origin.Y + Gutter + ys[row]);

    /// <summary>Those that have an area: a sheet may gather several of its points into one.</summary>
    public IEnumerable<(int Row, int Column)[]> Triangles() =>
        Triangles([.. Enumerable.Range(0, Sheet.Rows)], [.. Enumerable.Range(0, Sheet.Columns)]);

    /// <summary>The triangles of the grid of only some of the rows and columns, by their places in those lists.</summary>
    public IEnumerable<(int Row, int Column)[]> Triangles(int[] rows, int[] columns) =>
        from row in Enumerable.Range(0, rows.Length - 1)
        from column in Enumerable.Range(0, columns.Length - 1)
        from corners in (IEnumerable<(int, int)[]>)
        [
            [(row, column), (row + 1, column), (row, column + 1)],
            [(row, column + 1), (row + 1, column), (row + 1, column + 1)],
        ]
        where FaceOf(Array.ConvertAll(corners, at => (rows[at.Item1], columns[at.Item2]))).Length() > Touching * Touching
        select corners;

    /// <summary>
    /// The rows and columns of a plainer form of the sheet: its edges, and each line that would lie farther than
    /// <paramref name="tolerance"/> from the straight way between the lines kept on either side of it.
    /// </summary>
    public (int[] Rows, int[] Columns) Plainer(float tolerance) => (
        Plainer(Sheet.Rows, Sheet.Columns, tolerance, (row, column) => PositionAt((row, column))),
        Plainer(Sheet.Columns, Sheet.Rows, tolerance, (column, row) => PositionAt((row, column))));

    public void Paint(Texture texture)
    {
        var columns = Cells(xs);
        var rows = Cells(ys);
        var corners = new Corners(Sheet, normals);
        var (width, height) = (Width, Height);
        var pixels = texture.Pixels.AsSpan();
        for (var y = 0; y < height; y++)
        {
            var line = pixels.Slice(((Origin.Y + y) * texture.Width) + Origin.X, width);
            var row = rows[y];
            for (var x = 0; x < line.Length; x++)
                line[x] = paint(corners.SpotAt(row, columns[x]));
        }
    }

    /// <summary>Drops the line that strays least, over and over, while the least still strays within the tolerance.</summary>
    private static int[] Plainer(int count, int others, float tolerance, Func<int, int, Vector3> positionAt)
    {
        var kept = Enumerable.Range(0, count).ToList();
        while (true)
        {
            var (dropped, least) = (-1, tolerance);
            for (var index = 1; index < kept.Count - 1; index++)
            {
                var strays = Strays(kept[index - 1], kept[index + 1], others, positionAt);
                if (strays <= least)
                    (dropped, least) = (index, strays);
            }

            if (dropped < 0)
                return [.. kept];
            kept.RemoveAt(dropped);
        }
    }

    /// <summary>How far the lines between two lines lie from the straight way between them.</summary>
    private static float Strays(int first, int last, int others, Func<int, int, Vector3> positionAt)
    {
        var farthest = 0f;
        for (var other = 0; other < others; other++)
        {
            var (from, to) = (positionAt(first, other), positionAt(last, other));
            for (var line = first + 1; line < last; line++)
                farthest = MathF.Max(farthest, DistanceToSegment(positionAt(line, other), from, to));
        }

        return farthest;
    }

    private static float DistanceToSegment(Vector3 point, Vector3 from, Vector3 to)
    {
        var along = to - from;
        var share = along.LengthSquared() > 0 ? Maths.Clamp01(Vector3.Dot(point - from, along) / along.LengthSquared()) : 0;
        return point.DistanceTo(from + (along * share));
    }

    private static int[] Edges(int count, int others, float density, Func<int, int, Vector3> positionAt)
    {
        var edges = new int[count];
        for (var line = 1; line < count; line++)
        {
            var longest =
                Enumerable.Range(0, others).Max(other => positionAt(line, other).DistanceTo(positionAt(line - 1, other)));
            edges[line] = edges[line - 1] + Math.Max(2, Maths.RoundToInt(longest * density));
        }

        return edges;
    }

    /// <summary>For each pixel, gutters included: its cell, and how far it is through the cell and through the sheet.</summary>
    private static (int Index, float Part, float Whole)[] Cells(int[] edges) =>
    [
        .. from pixel in Enumerable.Range(-Gutter, edges[^1] + (2 * Gutter))
           let middle = Math.Clamp(pixel, 0, edges[^1] - 1) + 0.5f
           let cell = Array.FindLastIndex(edges, edge => edge < middle)
           select (cell, Maths.InverseLerp(edges[cell], edges[cell + 1], middle), middle / edges[^1]),
    ];

    /// <summary>Points that coincide share a normal, so neither a tube's seam nor the middle of a mirrored sheet shows.</summary>
    private Vector3[,] SmoothNormals()
    {
        var sums = new Dictionary<Vector3, Vector3>();
        foreach (var corners in Triangles())
        {
            foreach (var corner in corners)
                sums[Place(corner)] = sums.GetValueOrDefault(Place(corner)) + FaceOf(corners);
        }

        var smooth = new Vector3[Sheet.Rows, Sheet.Columns];
        for (var row = 0; row < Sheet.Rows; row++)
        {
            for (var column = 0; column < Sheet.Columns; column++)
            {
                var sum = sums.GetValueOrDefault(Place((row, column)), Vector3.Up);
                smooth[row, column] = (IsMirrored && Place((row, column)).X == 0 ? sum with { X = 0 } : sum).Normalized;
            }
        }

        return smooth;
    }

    private Vector3 Place((int Row, int Column) corner) => Vector3.Round(PositionAt(corner) / Touching);

    private Vector3 PositionAt((int Row, int Column) corner) => Sheet[corner.Row, corner.Column].Position;

    private Vector3 FaceOf((int Row, int Column)[] corners) =>
        Vector3.Cross(PositionAt(corners[1]) - PositionAt(corners[0]), PositionAt(corners[2]) - PositionAt(corners[0]));

    /// <summary>The sheet's points and normals laid out flat, so that a pixel reads its three corners cheaply.</summary>
    private readonly struct Corners
    {
        private readonly int columns;
        private readonly Vector3[] positions;
        private readonly Vector3[] normals;

        public Corners(Sheet sheet, Vector3[,] smooth)
        {
            columns = sheet.Columns;
            (positions, normals) = (new Vector3[sheet.Rows * columns], new Vector3[sheet.Rows * columns]);
            for (var row = 0; row < sheet.Rows; row++)
            {
                for (var column = 0; column < columns; column++)
                {
                    positions[(row * columns) + column] = sheet[row, column].Position;
                    normals[(row * columns) + column] = smooth[row, column];
                }
            }
        }

        /// <summary>Blends the corners of the half of the cell that the pixel falls in.</summary>
        public Spot SpotAt((int Index, float Part, float Whole) row, (int Index, float Part, float Whole) column)
        {
            var at = (row.Index * columns) + column.Index;
            var beyond = row.Part + column.Part - 1;
            var (far, farShare, below, beside) = beyond < 0
                ? (at, -beyond, row.Part, column.Part)
                : (at + columns + 1, beyond, 1 - column.Part, 1 - row.Part);
            var (under, next) = (at + columns, at + 1);
            var position = (positions[far] * farShare) + (positions[under] * below) + (positions[next] * beside);
            var normal = (normals[far] * farShare) + (normals[under] * below) + (normals[next] * beside);
            return new(position, normal.Normalized, column.Whole, row.Whole);
        }
    }
}

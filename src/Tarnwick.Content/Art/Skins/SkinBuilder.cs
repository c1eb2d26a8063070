using Tarnwick.Content.Art.Baking;

namespace Tarnwick.Content.Art.Skins;

/// <summary>
/// Makes a skinned model of one material out of sheets. Each is painted where it lies on the figure, by a function from a
/// <see cref="Spot"/> to a colour, so nobody lays out a texture by hand.
/// </summary>
/// <param name="recipe">
/// All that the paint of the sheets depends on besides the code, written out, such as the recipe book's key. It names
/// the texture in the bake, so two different paints must never have the same text.
/// </param>
/// <param name="density">Pixels of texture to a unit of length.</param>
public sealed class SkinBuilder(string name, string recipe, Skeleton skeleton, float density)
{
    private readonly List<Panel> panels = [];

    /// <summary>Cloth and hair are seen from within too, and are absent where their paint is clear.</summary>
    public bool IsThin { get; init; }

    public SkinBuilder Add(Sheet sheet, Func<Spot, Color> paint) => Add(new(sheet, paint, density, isMirrored: false));

    /// <summary>Adds a sheet of the right side, and its mirror image on the left side's bones.</summary>
    public SkinBuilder AddPair(Sheet sheet, Func<Spot, Color> paint) => Add(new(sheet, paint, density, isMirrored: true));

    /// <summary>How far the far form of the model may stray from it, in units of length.</summary>
    public float FarTolerance { get; init; } = 0.02f;

    /// <summary>How far from the figure the far form takes over at the highest level of quality, in units of length.</summary>
    public float FarDistance { get; init; } = 15;

    /// <param name="shapes">Blendshapes: each gives the offset of the vertex at a position.</param>
    public Model Build(params IEnumerable<(string Name, Func<Vector3, Vector3> OffsetAt)> shapes)
    {
        var texture = PaintTexture();
        var far = MakeMesh(texture, shapes, Triangulate(panel => panel.Plainer(FarTolerance)), far: null);
        var near = MakeMesh(texture, shapes, Triangulate(Everything), new FarForm(far, FarDistance));
        var blending = IsThin ? Blending.Cutout : Blending.Opaque;
        return new(near, new Material { Name = name, Texture = texture, Blending = blending, IsTwoSided = IsThin });
    }

    private static (int[] Rows, int[] Columns) Everything(Panel panel) =>
        ([.. Enumerable.Range(0, panel.Sheet.Rows)], [.. Enumerable.Range(0, panel.Sheet.Columns)]);

    private Mesh MakeMesh(
        Texture texture,
        IEnumerable<(string Name, Func<Vector3, Vector3> OffsetAt)> shapes,
        (List<Vertex> Vertices, List<int> Indices) triangles,
        FarForm? far)
    {
        var (vertices, indices) = triangles;
        Vector3[] positions = [.. vertices.Select(vertex => vertex.Point.Position)];
        return new Mesh
        {
            Name = name,
            Positions = positions,
            Normals = [.. vertices.Select(vertex => vertex.Normal)],
            Uvs = [.. vertices.Select(vertex => vertex.Pixel / new Vector2(texture.Width, texture.Height))],
            Colors = [.. Enumerable.Repeat<Rgba>(Color.White, positions.Length)],
            Indices = [.. indices],
            Skin = new Skin(
                skeleton,
                [.. vertices.Select(vertex => vertex.Point.Weights)],
                [.. shapes.Select(shape => BlendShape.From(shape.Name, positions, (_, position) => shape.OffsetAt(position)))]),
            Far = far,
        };
    }

    private static Vertex Mirror(Vertex vertex, byte[] twins)
    {
        var (position, (first, second, third, fourth, shares)) = vertex.Point;
        var weights = new BoneWeights(twins[first], twins[second], twins[third], twins[fourth], shares);
        return new(new(Symmetry.Mirror(position), weights), Symmetry.Mirror(vertex.Normal), vertex.Pixel);
    }

    private SkinBuilder Add(Panel panel)
    {
        panels.Add(panel);
        return this;
    }

    /// <summary>Lays the panels out on shelves, tallest first.</summary>
    private Texture PaintTexture()
    {
        var side = (int)MathF.Sqrt(panels.Sum(panel => panel.Width * panel.Height));
        var width = Math.Max(side, panels.Max(panel => panel.Width));
        var (x, y, height) = (0, 0, 0);
        foreach (var panel in panels.OrderByDescending(panel => panel.Height))
        {
            if (x + panel.Width > width)
                (x, y) = (0, height);
            panel.Origin = (x, y);
            (x, height) = (x + panel.Width, Math.Max(height, y + panel.Height));
        }

        var texture = new Texture(width, height) { Name = name, Tiles = false, Smooth = true };
        BakedArt.Fill(texture, $"{name}; {density}; {IsThin}; {recipe}", into => panels.ForEach(panel => panel.Paint(into)));
        return texture;
    }

    /// <param name="linesOf">The rows and columns of each panel's sheet that are laid out.</param>
    private (List<Vertex> Vertices, List<int> Indices) Triangulate(Func<Panel, (int[] Rows, int[] Columns)> linesOf)
    {
        var (vertices, indices) = (new List<Vertex>(), new List<int>());
        var twins = Symmetry.Twins(skeleton);
        foreach (var panel in panels)
        {
            var (rows, columns) = linesOf(panel);
            var start = vertices.Count;
            List<Vertex> grid =
            [
                .. from row in rows
                   from column in columns
                   select new Vertex(panel.Sheet[row, column], panel.NormalAt(row, column), panel.PixelAt(row, column)),
            ];
            List<int> corners =
            [
                .. panel.Triangles(rows, columns)
                    .SelectMany(triangle => triangle, (_, at) => start + (at.Row * columns.Length) + at.Column),
            ];
            vertices.AddRange(grid);
            indices.AddRange(corners);
            if (panel.IsMirrored)
            {
                vertices.AddRange(grid.Select(vertex => Mirror(vertex, twins)));
                indices.AddRange(corners.Select(corner => corner + grid.Count).Reverse());
            }
        }

        return (vertices, indices);
    }

    private readonly record struct Vertex(SkinPoint Point, Vector3 Normal, Vector2 Pixel);
}

namespace Tarnwick.Content.Scenes.Outdoors;

/// <summary>The forests and mountains of a landscape beyond its cells, which are only ever seen from afar.</summary>
internal sealed class Skyline
{
    private const float Radius = 480;
    private const float SectorSize = 320;
    private const float Step = 20;
    private const float TreeLine = 62;
    private const float SnowLine = 122;

    private readonly Landscape land;
    private readonly Rect cells;
    private readonly Terrain slopes;

    /// <param name="cells">The region that the cells cover.</param>
    public Skyline(Landscape land, Rect cells)
    {
        (this.land, this.cells) = (land, cells);
        slopes = new Terrain(Height, new(Materials.Cliff, BareRock), new(Materials.Snow, Snow))
        {
            Step = Step,
            TextureScale = 5,
            CoverLift = 0.06f,
        };
    }

    /// <summary>In sectors, so that those behind the viewer cost nothing.</summary>
    public Model[] Build() =>
        [.. LandPatch.Squares(default(Rect).Grown(Radius), SectorSize).AsParallel().AsOrdered().Select(BuildSector)];

    private static float BareRock(Vector3 point, Vector3 normal) =>
        0.5f + MathF.Max((point.Y - TreeLine) / 30, (0.76f - normal.Y) * 5);

    // It slides off the steepest faces.
    private static float Snow(Vector3 point, Vector3 normal) => 0.5f + ((point.Y - SnowLine) / 60) + ((normal.Y - 0.75f) * 1.6f);

    // The sun's shadows do not reach so far, so slopes that turn from it are darkened here; so are the wooded ones.
    private static Color Shade(Vector3 point, Vector3 normal) =>
        Color.Hex(0x98acd8).LerpTo(Color.White, 0.6f - (normal.X * 2))
        * Color.Hex(0x8ca4a8).LerpTo(Color.White, Maths.InverseLerp(45, 120, point.Y));

    // What turns its back on an eye high above the middle is seen from nowhere in the valley, but for the sides of the pass.
    private bool CanBeSeen(Triangle face) =>
        Vector3.Dot(face.Normal, new Vector3(0, 130, 0) - face.A) > 0 || land.Pass.DistanceTo(face.A.XZ) < 5 * Step;

    // The slopes start under the outermost cells, and lower than they, which hides the seam.
    private float Height(Vector2 point) => land.Height(point) - (cells.Grown(-1).Contains(point) ? 9 : 1);

    private Model BuildSector(Rect sector)
    {
        var ground = slopes.Build(sector, point => !cells.Grown(-Step).Contains(point) && point.Length() < Radius);
        var mesh = new MeshBuilder(Materials.Grass).Add(ground, CanBeSeen).Shade(Shade);
        var forest = Placement.Scatter(slopes, sector, 13, ForestDensity, "Pine")
            .Select(tree => tree with { Scale = tree.Scale * 1.3f });
        return Placement.Draw(mesh, forest, pine => pine.FarthestModel).Build(nameof(Skyline));
    }

    private float ForestDensity(Vector3 point) => cells.Contains(point.XZ) || land.Pass.DistanceTo(point.XZ) < 4
        ? 0
        : Maths.InverseLerp(300, 220, point.XZ.Length()) * Maths.InverseLerp(TreeLine + 8, TreeLine - 8, point.Y);
}

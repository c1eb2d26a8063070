using Tarnwick.Content.Scenes.Outdoors;

namespace Tarnwick.Content.Places.Features;

/// <summary>The ground of an exterior, with all that grows on it and the invisible walls round it.</summary>
public sealed class LandscapeFeature : Feature, IGround
{
    /// <summary>What reaches in from a neighbour is made solid here too, so that the cell's navigation mesh knows of it.</summary>
    private const float Overhang = 4;

    private const float DryLand = 0.15f;

    private readonly RecipeBook<Rect, Placement[]> obstacles;

    public LandscapeFeature() => obstacles = new(FindObstacles);

    public required Landscape Landscape { get; set; }

    public Terrain Terrain => Landscape.Ground;

    public override bool Reaches(CellPlan cell) => true;

    public override IEnumerable<Shape> ShapesIn(CellPlan cell)
    {
        _ = obstacles[cell.Area];
        return LandPatch.Squares(cell.Area, LandPatch.Size).AsParallel().AsOrdered()
            .SelectMany(square => LandPatch.Shapes(Landscape, square));
    }

    public override IEnumerable<Model> DistantIn(CellPlan cell) => [LandPatch.Distant(Landscape, cell.Area)];

    public override void Build(CellBuilder cell)
    {
        var (root, area) = (cell.Objects.AddChild("Obstacles"), cell.Plan.Area);
        (root.IsStatic, root.Layer) = (true, TARNLayers.ExplosionObstacle);
        foreach (var obstacle in obstacles[area])
            obstacle.PlaceCollidersUnder(root);
        Landscape.Border.Wall(root, area);
        root.AddChild("Out of bounds", area.Center.AtHeight(0)).Add(new NavExclusion
        {
            Size = WithOverhang(area).Size.AtHeight(400),
            Covers = point => point.Y < DryLand || Landscape.Border.DistanceTo(point.XZ) > 0,
        });
    }

    private static Rect WithOverhang(Rect area) => area.Grown(Overhang);

    private Placement[] FindObstacles(Rect area) =>
    [
        .. Landscape.Growth(WithOverhang(area), undergrowth: false)
            .Where(grown => grown.Prop.Solid != Solids.None && Landscape.Border.DistanceTo(grown.Position.XZ) < 2 * Overhang),
    ];
}

/*
 * Draws an exterior's land in square patches and gives each cell unseen colliders for what stands
 * on it. Link gathers the worldspace's buildings, ShapesIn makes the patches and has the cell's
 * obstacles found, and Build turns those obstacles into colliders, walls the border and closes low
 * or outlying ground to navigation.
 */
using Tarnwick.Content.Scenes.Outdoors;

namespace Tarnwick.Content.Places.Features;

/// <summary>The ground of an exterior, with all that grows on it and the invisible walls round it.</summary>
public sealed class LandscapeFeature : Feature, IGround
{
    private const float Overhang = 4;
    private const float LongestOverhang = 16;
    private const float DryLand = 0.15f;

    private readonly RecipeBook<Rect, Placement[]> obstacles;

    private Placement[] buildings = [];

    public LandscapeFeature() => obstacles = new(FindObstacles);

    public required Landscape Landscape { get; set; }

    public Terrain Terrain => Landscape.Ground;

    public override bool Reaches(CellPlan cell) => true;

    /// <summary>
    /// Runs before any obstacles are looked up, since FindObstacles reads this list. The Contains
    /// test keeps only props written directly in a layout, so those nested in a mutable's forms are
    /// left out.
    /// </summary>
    public override void Link(WorldPlan world) => buildings =
    [
        .. world.Features.OfType<PropFeature>()
            .Where(placed => placed.Layout.Worldspace == Layout.Worldspace && placed.Layout.Features.Contains(placed))
            .Select(placed => new Placement(placed.Prop, placed.Position, placed.Heading, placed.Scale)),
    ];

    public override IEnumerable<Shape> ShapesIn(CellPlan cell)
    {
        // The result is discarded: the lookup has the obstacles worked out at this stage, under
        // the same area that Build asks for.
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
        // Navigation is shut out where the ground is below 0.15 or the distance to the border is
        // positive, which means outside it.
        root.AddChild("Out of bounds", area.Center.AtHeight(0)).Add(new NavExclusion
        {
            Size = area.Grown(Overhang).Size.AtHeight(400),
            Covers = point => point.Y < DryLand || Landscape.Border.DistanceTo(point.XZ) > 0,
        });
    }

    private static bool ReachesInto(Rect area, Placement building)
    {
        // Passes over a building that stands in the area itself, and one more than 16 outside it
        // before its model is touched.
        if (area.Contains(building.Position.XZ) || !area.Grown(LongestOverhang).Contains(building.Position.XZ))
            return false;

        var pose = Matrix4x4.FromPose(building.Position, Quaternion.FromYaw(building.Yaw), new Vector3(building.Scale));
        var box = building.Prop.Model.Mesh.Bounds.Transformed(pose);
        // Compares footprints with a margin of 1: an upright box reaching 9.5 from a point 10
        // outside the edge still counts.
        return !area.Intersection(Rect.Between(box.Min.XZ, box.Max.XZ).Grown(1)).IsEmpty;
    }

    // What reaches in from a neighbour is made solid here too, so that this cell's navigation mesh knows of it.
    private Placement[] FindObstacles(Rect area) =>
    [
        .. Landscape.Growth(area.Grown(Overhang), undergrowth: false)
            .Where(grown => Landscape.Border.DistanceTo(grown.Position.XZ) < 2 * Overhang)
            .Concat(buildings.Where(building => ReachesInto(area, building)))
            .Where(obstacle => obstacle.Prop.Solid != Solids.None),
    ];
}

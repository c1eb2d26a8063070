namespace Tarnwick.Content.Scenes.Outdoors;

/// <summary>One cell's share of a landscape: what is seen of it, and what stands in the way. It is made on a worker.</summary>
public sealed class CellLand
{
    /// <summary>What reaches in from a neighbour is made solid here too, so that this cell's navigation mesh knows of it.</summary>
    private const float Overhang = 4;

    private const float DryLand = 0.15f;

    private readonly Landscape land;
    private readonly Rect region;
    private readonly LandPatch[] patches;
    private readonly Mesh shape;
    private readonly Placement[] obstacles;

    public CellLand(Landscape land, Rect region)
    {
        (this.land, this.region) = (land, region);
        patches = [.. LandPatch.Squares(region, LandPatch.Size).Select(square => new LandPatch(land, square))];
        shape = land.Ground.BuildShape(region);
        MeshCollider.Prepare(shape);
        var reach = Rect.Between(region.Min - new Vector2(Overhang), region.Max + new Vector2(Overhang));
        obstacles = [.. land.Growth(reach, undergrowth: false).Where(IsInTheWay)];
    }

    /// <summary>What stands in for a cell that is not loaded. It is the far form of the cell itself.</summary>
    public static Model FromAfar(Landscape land, Rect region, IEnumerable<Placement> buildings) =>
        LandPatch.FromAfar(land, region, land.Growth(region, undergrowth: false).Concat(buildings));

    /// <param name="parent">A static object that stands at the world's origin.</param>
    public void Build(SceneObject parent)
    {
        parent.Add(new MeshCollider { Mesh = shape });
        foreach (var patch in patches)
            patch.Show(parent);
        foreach (var (prop, position, yaw, scale) in obstacles)
        {
            var obstacle = parent.AddChild(prop.Name);
            obstacle.Transform.SetLocalPose(position, Quaternion.FromYaw(yaw));
            obstacle.Transform.LocalScale = new Vector3(scale);
            prop.Solid(obstacle, prop.Model);
        }
        land.Border.Wall(parent, region);
        parent.AddChild("Out of bounds", region.Center.AtHeight(0)).Add(new NavExclusion
        {
            Size = (region.Size + new Vector2(2 * Overhang)).AtHeight(400),
            Covers = point => point.Y < DryLand || land.Border.DistanceTo(point.XZ) > 0,
        });
    }

    private bool IsInTheWay(Placement placement) =>
        placement.Prop.Solid != Solids.None && land.Border.DistanceTo(placement.Position.XZ) < 2 * Overhang;
}

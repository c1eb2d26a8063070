using Tarnwick.Content.Scenes.Outdoors;

namespace Tarnwick.Content.Places.Features;

/// <summary>
/// The water and the skyline of a whole landscape. They belong to one cell and to its distant model alike, so they are there
/// wherever the player is outdoors, and never indoors.
/// </summary>
public sealed class SurroundingsFeature : Feature
{
    public required Landscape Surroundings { get; set; }

    private Model[] Mountains => Recipe.Once(ref field, () => new Skyline(Surroundings, CellsArea).Build());

    private Model Water => Recipe.Once(ref field, () => Waters.Sheet(WaterArea, opacity: 0.82f));

    private Rect CellsArea => Extent(Cell.worldspace.cells.Select(cell => cell.cellInWorldCoordinates.XZ))
        .Grown(Cell.worldspace.cellSize.X / 2);

    private Rect WaterArea => Extent(Surroundings.Waters.SelectMany(strip => strip.Along))
        .Grown((Surroundings.Waters.Max(strip => strip.Width) / 2) + Materials.Water.Span);

    public override IEnumerable<Shape> ShapesIn(CellPlan cell) =>
        Mountains.Select(sector => new Shape(sector) { Shadows = ShadowCasting.Off });

    public override IEnumerable<Model> DistantIn(CellPlan cell) => [.. Mountains, Water];

    public override void Prepare() => _ = Water;

    public override void Build(CellBuilder cell)
    {
        var sheet = cell.Objects.AddChild(nameof(Water));
        sheet.Add(new MeshRenderer(Water) { Shadows = ShadowCasting.Off });
        sheet.Add<Current>();
    }

    private static Rect Extent(IEnumerable<Vector2> points) =>
        Rect.Between(points.Aggregate(Vector2.Min), points.Aggregate(Vector2.Max));
}

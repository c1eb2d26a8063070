namespace Tarnwick.Content.Places;

/// <summary>One cell's share of the world's features. Its scenery is worked out once, on whichever thread asks first.</summary>
public sealed class CellPlan
{
    private readonly Lazy<Placement[]> props;
    private readonly Lazy<Shape[]> shapes;
    private readonly Lazy<Model[]> distantModels;
    private readonly Lazy<Task> art;

    internal CellPlan(Cell cell, IEnumerable<PlaceLayout> layouts)
    {
        Cell = cell;
        PlaceLayout[] own = [.. layouts.Where(layout => layout.Cell == cell || layout.Worldspace == cell.worldspace)];
        Ground = own.FirstOrDefault()?.Ground;
        Features = [.. own.SelectMany(layout => layout.Features).Where(feature => !feature.Persistent && feature.Reaches(this))];
        props = new(() => [.. Features.SelectMany(feature => feature.PropsIn(this))]);
        shapes = new(() => [.. Features.AsParallel().AsOrdered().SelectMany(feature => feature.ShapesIn(this))]);
        distantModels = new(() => [.. Features.SelectMany(feature => feature.DistantIn(this)), Placement.FromAfar(Props)]);
        art = new(() => Task.WhenAll(
            Task.Run(() => Parallel.ForEach(Shapes.Select(shape => shape.Solid).OfType<Mesh>(), MeshCollider.Prepare)),
            Task.Run(() => Parallel.ForEach(Props.Select(placement => placement.Prop).Distinct(), prop => _ = prop.Model)),
            Task.Run(() => Parallel.ForEach(Features.SelectMany(feature => feature.WithNested()), feature => feature.Prepare()))));
        if (IsExterior)
            cell.distantCellObject = new Template(cell.ID, BuildDistant);
    }

    public Cell Cell { get; }

    public bool IsExterior => Cell.worldspace.IsExterior;

    /// <summary>An exterior cell's square of the world's plan.</summary>
    public Rect Area => new(Cell.cellInWorldCoordinates.XZ - (Cell.worldspace.cellSize / 2), Cell.worldspace.cellSize);

    /// <summary>None indoors.</summary>
    public Terrain? Ground { get; }

    public IReadOnlyList<Feature> Features { get; }

    public IReadOnlyList<Placement> Props => props.Value;

    public IReadOnlyList<Shape> Shapes => shapes.Value;

    public IReadOnlyList<Model> DistantModels => distantModels.Value;

    /// <summary>
    /// Makes every mesh and texture of the cell on worker threads: once, however often it is asked for, since they are
    /// kept for the whole process. A load that asks again after an early start waits for that work, not for new work
    /// queued behind whatever else the workers have in hand.
    /// </summary>
    public Task Prepare() => art.Value;

    private void BuildDistant(SceneObject root)
    {
        root.Add<DistantObjectTag>();
        foreach (var model in DistantModels)
            root.AddChild(model.Mesh.Name).Add(new MeshRenderer(model) { Shadows = ShadowCasting.Off });
    }
}

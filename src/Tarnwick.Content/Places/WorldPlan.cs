namespace Tarnwick.Content.Places;

/// <summary>The whole world as content describes it: the cells, and every feature in its place and checked.</summary>
public sealed class WorldPlan
{
    private readonly Dictionary<(Type Kind, string Key), Feature> byKey = [];
    private readonly Lazy<Task> persistentArt;

    /// <exception cref="ContentException">With every feature that is named twice, or names what does not exist.</exception>
    public WorldPlan(ContentLibrary library)
    {
        PlaceLayout[] layouts = [.. library.All<PlaceLayout>()];
        foreach (var worldspace in library.All<Worldspace>())
            Arrange(worldspace, library.All<Cell>(), layouts);

        Features = [.. layouts.SelectMany(Locate)];
        CheckEach(Enter);
        CheckEach(feature => feature.Link(this));
        Cells = [.. library.All<Cell>().Select(cell => new CellPlan(cell, layouts))];
        Persistent = [.. layouts.SelectMany(layout => layout.Features).Where(feature => feature.Persistent)];
        persistentArt = new(() => Task.Run(
            () => Parallel.ForEach(Persistent.SelectMany(root => root.WithNested()), feature => feature.Prepare())));
    }

    public IReadOnlyList<CellPlan> Cells { get; }

    /// <summary>All of them, the nested ones too.</summary>
    public IReadOnlyList<Feature> Features { get; }

    public IReadOnlyList<Feature> Persistent { get; }

    /// <summary>
    /// Makes the art of what outlives the cells, its people's clips most of all, on worker threads: once, however often
    /// and from whichever thread it is asked for, since that art is kept for the whole process.
    /// </summary>
    public Task PreparePersistent() => persistentArt.Value;

    public T? Find<T>(string key)
        where T : Feature => (T?)byKey.GetValueOrDefault((typeof(T), key));

    /// <summary>The feature that another one names.</summary>
    public T Require<T>(string key, Feature namedBy)
        where T : Feature
    {
        if (Find<T>(key) is { } found)
            return found;

        var nearest = Spelling.Nearest(key, Features.OfType<T>().Select(feature => feature.Identity));
        throw namedBy.Fault($"There is no {typeof(T).Name} '{key}'." + (nearest is null ? "" : $" Did you mean '{nearest}'?"));
    }

    private static void Arrange(Worldspace worldspace, IEnumerable<Cell> cells, IEnumerable<PlaceLayout> layouts)
    {
        worldspace.cells = [.. cells.Where(cell => cell.worldspace == worldspace)];
        worldspace.CalculateCellsCoordinates();
        worldspace.CalculateCellsNeighboring();

        PlaceLayout[] own = [.. layouts.Where(layout => (layout.Worldspace ?? layout.Cell?.worldspace) == worldspace)];
        var ground = own.SelectMany(layout => layout.Features).OfType<IGround>().FirstOrDefault();
        foreach (var layout in own)
            layout.Ground = ground?.Terrain;
    }

    private static List<Feature> Locate(PlaceLayout layout)
    {
        List<Feature> features = [.. layout.Features.SelectMany(feature => feature.WithNested())];
        features.ForEach(feature => feature.Locate(layout));
        return features;
    }

    private void Enter(Feature feature)
    {
        if (feature.Identity.Length > 0 && !byKey.TryAdd((feature.GetType(), feature.Identity), feature))
            throw feature.Fault($"'{feature.Identity}' is placed twice. Give one of them an 'id' of its own.");
        if (feature.Persistent && feature.Identity.Length == 0)
            throw feature.Fault("What is persistent needs an 'id'.");
    }

    private void CheckEach(Action<Feature> check)
    {
        var faults = new List<string>();
        foreach (var feature in Features)
        {
            try
            {
                check(feature);
            }
            catch (ContentException faulty)
            {
                faults.AddRange(faulty.Faults);
            }
        }
        if (faults.Count > 0)
            throw new ContentException(faults);
    }
}

namespace Tarnwick.Engine.Rendering;

/// <summary>The renderers of static objects, kept by region so that they are culled and drawn many at a time.</summary>
internal sealed class StaticScenery
{
    private const float RegionSize = 32;

    /// <summary>About a millisecond of merging.</summary>
    private const int VerticesPerFrame = 20_000;

    private readonly Dictionary<(Vector3 Cell, int Layer, Scene? Scene), StaticRegion> regions = [];
    private readonly MeshMerger merger = new();

    /// <summary>Rises whenever something is added or removed.</summary>
    public int Version { get; private set; }

    public void Add(Renderer renderer)
    {
        // Ground lies about height 0, so the cells are shifted to keep it from straddling two of them.
        var cell = Vector3.Round((renderer.WorldBounds.Center / RegionSize) - new Vector3(0.5f, 0, 0.5f));
        var key = (cell, renderer.Object.Layer, renderer.Object.Scene);
        if (!regions.TryGetValue(key, out var region))
            regions[key] = region = new StaticRegion(key.Layer);

        region.Add(renderer);
        Version++;
    }

    public void Remove(Renderer renderer)
    {
        if (renderer.Region is not { } region)
            return;

        region.Remove(renderer);
        if (region.IsEmpty)
            Forget(region);
        Version++;
    }

    /// <summary>Brings every region up to date, and does this frame's share of merging.</summary>
    /// <param name="isWhole">Merges all there is: nobody watches this frame for a hitch.</param>
    public void Update(bool isWhole)
    {
        var budget = isWhole ? int.MaxValue : VerticesPerFrame;
        foreach (var region in regions.Values)
        {
            region.Refresh();
            while (budget > 0 && !region.IsMerged)
                budget -= region.MergeNext(merger);
        }
    }

    public void Collect(in Sight sight, List<DrawItem> items)
    {
        foreach (var region in regions.Values)
            region.Collect(sight, items);
    }

    private void Forget(StaticRegion empty)
    {
        foreach (var (key, region) in regions)
        {
            if (region == empty)
                regions.Remove(key);
        }
    }
}

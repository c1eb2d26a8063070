using System.Runtime.InteropServices;

namespace Tarnwick.Engine.Rendering;

/// <summary>
/// The static renderers of one scene and layer in one cube of the world. After any change they are drawn one by one, so
/// the picture is right at once, and are then merged again a material at a time.
/// </summary>
internal sealed class StaticRegion(int layer)
{
    /// <summary>A larger piece is worth a draw call of its own.</summary>
    private const int LargestMergedIndices = 6000;

    /// <summary>Keeps a merged mesh within 16-bit indices, and one step of merging short.</summary>
    private const int MostIndicesInBatch = 45_000;

    private readonly HashSet<Renderer> members = [];
    private readonly List<DrawItem> waiting = [];
    private readonly List<DrawItem> finished = [];
    private Bounds bounds = Bounds.Empty;
    private bool isStale;

    public bool IsEmpty => members.Count == 0;

    public bool IsMerged => waiting.Count == 0;

    public void Add(Renderer renderer)
    {
        members.Add(renderer);
        renderer.Region = this;
        renderer.Transform.Moved += renderer.NoteChange;
        renderer.Object.Rearranged += renderer.NoteChange;
        isStale = true;
    }

    public void Remove(Renderer renderer)
    {
        members.Remove(renderer);
        renderer.Region = null;
        renderer.Transform.Moved -= renderer.NoteChange;
        renderer.Object.Rearranged -= renderer.NoteChange;
        isStale = true;
    }

    public void Refresh()
    {
        if (!isStale)
            return;

        (isStale, bounds) = (false, Bounds.Empty);
        waiting.Clear();
        finished.Clear();
        foreach (var member in members)
        {
            var box = member.WorldBounds;
            member.AddItemsTo(waiting, box, member.Mesh);
            bounds = bounds.Including(box);
        }
    }

    /// <summary>Merges the first waiting item with all that are drawn like it.</summary>
    /// <returns>The work done, in vertices.</returns>
    public int MergeNext(MeshMerger merger)
    {
        using var scratch = Scratch<DrawItem>.Rent();
        var batch = scratch.List;
        var items = CollectionsMarshal.AsSpan(waiting);
        var first = items[0];
        var (kept, indices) = (0, first.Section.Count);
        batch.Add(first);
        foreach (ref readonly var item in items[1..])
        {
            if (CanMerge(first, item) && indices + item.Section.Count <= MostIndicesInBatch)
            {
                batch.Add(item);
                indices += item.Section.Count;
            }
            else
            {
                items[kept++] = item;
            }
        }

        waiting.RemoveRange(kept, waiting.Count - kept);
        finished.Add(batch.Count == 1 ? first : merger.Merge(batch));
        return batch.Count == 1 ? 1 : finished[^1].Vertices.Positions.Length;
    }

    public void Collect(in Sight sight, List<DrawItem> items)
    {
        if (!sight.Layers.Contains(layer) || !sight.Frustum.Touches(bounds))
            return;

        Collect(sight, finished, items);
        Collect(sight, waiting, items);
    }

    private static void Collect(in Sight sight, List<DrawItem> from, List<DrawItem> items)
    {
        foreach (ref readonly var item in CollectionsMarshal.AsSpan(from))
        {
            if (sight.Takes(item.Shadows) && sight.Takes(item.Detail) && sight.Takes(item.Bounds, item.MaxDistance))
                items.Add(item);
        }
    }

    private static bool CanMerge(in DrawItem a, in DrawItem b) =>
        (a.Material, a.Shadows, a.MaxDistance, a.Detail) == (b.Material, b.Shadows, b.MaxDistance, b.Detail)
        && IsMergeable(a) && IsMergeable(b);

    // What is translucent must stay apart to be sorted by distance.
    private static bool IsMergeable(in DrawItem item) =>
        item is { Section.Count: <= LargestMergedIndices, Lightmap: null, Material.Blending: not Blending.Translucent };
}

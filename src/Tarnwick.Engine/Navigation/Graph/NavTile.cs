using System.Runtime.InteropServices;
using Tarnwick.Engine.Navigation.Baking;

namespace Tarnwick.Engine.Navigation.Graph;

/// <summary>
/// The patches of one surface, joined to each other and sorted into square buckets. It can be made on any thread.
/// </summary>
internal sealed class NavTile
{
    private const int ColumnsPerBucket = 16;
    private const float BucketSize = ColumnsPerBucket * GridRect.Pitch;

    private readonly GridRect grid;
    // Each patch with its box, so that a search can pass over the far ones without a look at the patches themselves.
    private readonly List<(Bounds Bounds, Patch Patch)>?[] buckets;

    public NavTile(Floor[] floors, Bounds[] holes)
    {
        (Floors, Holes) = (floors, holes);
        Patches = [.. floors.SelectMany(floor => Remains(floor, holes).Select(block => new Patch(this, floor, block)))];
        Bounds = Patches.Aggregate(Bounds.Empty, static (all, patch) => all.Including(patch.Bounds));
        grid = Bounds.IsEmpty ? default : BucketsOf(GridRect.NearestTo(Bounds));
        buckets = new List<(Bounds, Patch)>[grid.Width * grid.Depth];
        foreach (var patch in Patches)
        {
            JoinTo(patch);
            File(patch);
        }
    }

    public Floor[] Floors { get; }

    /// <summary>What obstacles had cut out when this tile was made.</summary>
    public Bounds[] Holes { get; }

    public Patch[] Patches { get; }

    public Bounds Bounds { get; }

    /// <summary>Whether the tile is part of the world's mesh at present. Places on it are stale while it is not.</summary>
    public bool IsLaid { get; set; }

    public bool Touches(Bounds bounds) => Bounds.Grown(Walker.StepHeight).Overlaps(bounds);

    /// <summary>Joins a patch, of this tile or of another, to those of this tile that it borders on.</summary>
    public void JoinTo(Patch patch)
    {
        var near = BucketsOf(patch.Block.Grown(1)).Overlap(grid);
        for (var z = near.Near; z < near.Far; z++)
        {
            for (var x = near.Left; x < near.Right; x++)
                JoinAll(patch, buckets[grid.IndexOf(x, z)]);
        }
    }

    /// <summary>Offers the search ever wider rings of buckets, until no further one can hold a nearer place.</summary>
    public void Search(ref NearestSearch search)
    {
        var closest = Bounds.ClosestPoint(search.Point);
        var outside = Vector3.DistanceSquared(closest, search.Point);
        if (Bounds.IsEmpty || outside > search.ReachSquared)
            return;

        var (x, z) = (BucketAt(GridRect.ColumnAt(closest.X)), BucketAt(GridRect.ColumnAt(closest.Z)));
        var (square, done) = (new GridRect(x, z, x + 1, z + 1), default(GridRect));
        var inBucket = closest.XZ - (new Vector2(x, z) * BucketSize);
        var cleared = MathF.Min(MathF.Min(inBucket.X, inBucket.Y), BucketSize - MathF.Max(inBucket.X, inBucket.Y));
        for (; done != grid; square = square.Grown(1), cleared += BucketSize)
        {
            SearchRing(ref search, square.Overlap(grid), done);
            done = square.Overlap(grid);
            if (outside + (cleared * cleared) > search.ReachSquared)
                return;
        }
    }

    private static IEnumerable<GridRect> Remains(Floor floor, Bounds[] holes) =>
        holes.Where(hole => Cuts(hole, floor)).Aggregate<Bounds, IEnumerable<GridRect>>(
            [floor.Block], static (blocks, hole) => blocks.SelectMany(block => block.Without(GridRect.NearestTo(hole))));

    private static bool Cuts(Bounds hole, Floor floor)
    {
        var under = floor.Block.Overlap(GridRect.NearestTo(hole));
        if (under.IsEmpty)
            return false;

        var height = floor.HeightAt((under.Min + under.Max) / 2);
        return height >= hole.Min.Y && height <= hole.Max.Y;
    }

    private static int BucketAt(int column) => (int)MathF.Floor(column / (float)ColumnsPerBucket);

    private static GridRect BucketsOf(GridRect block) =>
        new(BucketAt(block.Left), BucketAt(block.Near), BucketAt(block.Right - 1) + 1, BucketAt(block.Far - 1) + 1);

    private static void JoinAll(Patch patch, List<(Bounds, Patch Patch)>? others)
    {
        for (var i = 0; i < others?.Count; i++)
            patch.TryJoin(others[i].Patch);
    }

    private void File(Patch patch)
    {
        var covered = BucketsOf(patch.Block);
        for (var z = covered.Near; z < covered.Far; z++)
        {
            for (var x = covered.Left; x < covered.Right; x++)
                (buckets[grid.IndexOf(x, z)] ??= []).Add((patch.Bounds, patch));
        }
    }

    private void SearchRing(ref NearestSearch search, GridRect outer, GridRect inner)
    {
        for (var z = outer.Near; z < outer.Far; z++)
        {
            for (var x = outer.Left; x < outer.Right; x++)
            {
                if (inner.Contains(x, z))
                    x = inner.Right - 1;
                else if (buckets[grid.IndexOf(x, z)] is { } bucket)
                    search.Consider(CollectionsMarshal.AsSpan(bucket));
            }
        }
    }
}

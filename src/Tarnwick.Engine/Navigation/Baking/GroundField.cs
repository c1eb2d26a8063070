using System.Runtime.CompilerServices;

namespace Tarnwick.Engine.Navigation.Baking;

/// <summary>
/// Every spot where a walker can stand, several to a column where floors lie above floors, and the steps between them.
/// </summary>
internal sealed class GroundField
{
    /// <summary>In place of a neighbour: a wall or a drop.</summary>
    public const int Edge = -1;

    /// <summary>In place of a neighbour: the border of the baked area, where another scene's ground may go on.</summary>
    public const int Border = -2;

    /// <summary>Ground of fewer spots than this that leads nowhere is the top of a table, a crate or a rock.</summary>
    private const int SmallestIsland = 48;

    private readonly Spot[] spots;
    private readonly int[] columnStarts;

    public GroundField(SolidField solids, Predicate<Vector3> isExcluded)
    {
        Extent = solids.Extent;
        spots = new Spot[solids.Count];
        columnStarts = new int[(Extent.Width * Extent.Depth) + 1];
        for (var z = Extent.Near; z < Extent.Far; z++)
        {
            for (var x = Extent.Left; x < Extent.Right; x++)
                FindSpots(solids, x, z, isExcluded);
        }

        foreach (ref var spot in spots.AsSpan(0, Count))
        {
            foreach (var side in Sides.All)
                spot.Neighbours[(int)side] = FindNeighbour(spot, side);
        }
    }

    public GridRect Extent { get; }

    public int Count { get; private set; }

    public ref Spot this[int index] => ref spots[index];

    public int Beside(int spot, Side side) => spots[spot].Neighbours[(int)side];

    /// <summary>Closes the spots within a walker's radius of a wall or a drop, one ring at a time.</summary>
    public void KeepClearOfEdges()
    {
        var ring = new List<int>();
        for (var width = 0f; width < Walker.Radius; width += GridRect.Pitch)
        {
            ring.Clear();
            for (var i = 0; i < Count; i++)
            {
                if (spots[i].IsOpen && IsOnRim(i))
                    ring.Add(i);
            }

            Close(ring);
        }
    }

    public void DropSpecks()
    {
        var seen = new bool[Count];
        var island = new List<int>(Count);
        for (var i = 0; i < Count; i++)
        {
            if (spots[i].IsOpen && !seen[i] && !Flood(i, island, seen) && island.Count < SmallestIsland)
                Close(island);
        }
    }

    /// <summary>
    /// The height at one corner of a spot. The spots around a corner agree on it, which turns stairs into a ramp.
    /// </summary>
    public float CornerHeight(int spot, Side across, Side along)
    {
        var (first, second) = (Beside(spot, across), Beside(spot, along));
        return first >= 0 && second >= 0 && Beside(first, along) is >= 0 and var diagonal
            ? (spots[spot].Height + spots[first].Height + spots[second].Height + spots[diagonal].Height) / 4
            : spots[spot].Height + ((Rise(spot, across) + Rise(spot, along)) / 2);
    }

    private float Rise(int spot, Side side) =>
        Beside(spot, side) is >= 0 and var ahead ? spots[ahead].Height - spots[spot].Height
        : Beside(spot, side.Opposite) is >= 0 and var behind ? spots[spot].Height - spots[behind].Height
        : 0;

    private void FindSpots(SolidField solids, int x, int z, Predicate<Vector3> isExcluded)
    {
        var column = Extent.IndexOf(x, z);
        var middle = new Vector2(x + 0.5f, z + 0.5f) * GridRect.Pitch;
        for (var i = solids.LowestIn(column); i != SolidField.None; i = solids[i].Above)
        {
            var solid = solids[i];
            if (!solid.CanBeStoodOn || isExcluded(middle.AtHeight(solid.Tread)))
                continue;

            var ceiling = solid.Above == SolidField.None ? float.PositiveInfinity : solids[solid.Above].Bottom;
            spots[Count++] = new Spot { X = x, Z = z, Height = solid.Tread, Ceiling = ceiling, IsOpen = true };
        }

        columnStarts[column + 1] = Count;
    }

    private int FindNeighbour(in Spot spot, Side side)
    {
        var (x, z) = (spot.X + side.X, spot.Z + side.Z);
        if (!Extent.Contains(x, z))
            return Border;

        var column = Extent.IndexOf(x, z);
        for (var i = columnStarts[column]; i < columnStarts[column + 1]; i++)
        {
            ref var other = ref spots[i];
            var headroom = MathF.Min(spot.Ceiling, other.Ceiling) - MathF.Max(spot.Height, other.Height);
            if (MathF.Abs(other.Height - spot.Height) <= Walker.StepHeight && headroom >= Walker.Height)
                return i;
        }

        return Edge;
    }

    private bool IsOnRim(int spot)
    {
        foreach (var neighbour in spots[spot].Neighbours)
        {
            if (neighbour == Edge || (neighbour >= 0 && !spots[neighbour].IsOpen))
                return true;
        }

        return false;
    }

    /// <summary>Lists the open spots that can be reached from one, and tells whether they reach the border.</summary>
    private bool Flood(int start, List<int> island, bool[] seen)
    {
        var reachesBorder = false;
        island.Clear();
        island.Add(start);
        seen[start] = true;
        for (var i = 0; i < island.Count; i++)
        {
            foreach (var neighbour in spots[island[i]].Neighbours)
            {
                reachesBorder |= neighbour == Border;
                if (neighbour < 0 || seen[neighbour] || !spots[neighbour].IsOpen)
                    continue;

                seen[neighbour] = true;
                island.Add(neighbour);
            }
        }

        return reachesBorder;
    }

    private void Close(List<int> closing)
    {
        foreach (var spot in closing)
            spots[spot].IsOpen = false;
    }

    internal struct Spot
    {
        public int X;
        public int Z;
        public float Height;
        public float Ceiling;

        /// <summary>
        /// Still to become part of the mesh. A closed spot keeps lending its height to its neighbours' corners.
        /// </summary>
        public bool IsOpen;
        public NeighbourList Neighbours;
    }

    [InlineArray(4)]
    internal struct NeighbourList
    {
        private int first;
    }
}

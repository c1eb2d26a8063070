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

    /// <summary>
    /// Closes the spots that come within a walker's radius of a wall or a drop. The reach is measured round: rings of
    /// neighbours would reach only half as far past a wall's corner as straight out from its face.
    /// </summary>
    public void KeepClearOfEdges()
    {
        var marks = new int[Count];
        var reached = new List<int>();
        var edge = 0;
        for (var i = 0; i < Count; i++)
        {
            foreach (var side in Sides.All)
            {
                if (Beside(i, side) == Edge)
                    CloseAround(i, side, ++edge, marks, reached);
            }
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

    /// <summary>
    /// Closes the spots whose middles lie nearer than a walker's radius to one side of a spot. It floods out from that
    /// spot over the ground, which leaves floors above and below alone; the spots near a straight side are all joined.
    /// </summary>
    private void CloseAround(int spot, Side side, int edge, int[] marks, List<int> reached)
    {
        const float Reach = Walker.Radius / GridRect.Pitch;
        var (x, z) = (spots[spot].X, spots[spot].Z);
        var (left, right) = (x + (side == Side.Right ? 1 : 0), x + (side == Side.Left ? 0 : 1));
        var (near, far) = (z + (side == Side.Far ? 1 : 0), z + (side == Side.Near ? 0 : 1));
        reached.Clear();
        reached.Add(spot);
        marks[spot] = edge;
        for (var i = 0; i < reached.Count; i++)
        {
            ref var closing = ref spots[reached[i]];
            closing.IsOpen = false;
            foreach (var neighbour in closing.Neighbours)
            {
                if (neighbour < 0 || marks[neighbour] == edge)
                    continue;

                var (across, along) = (Gap(spots[neighbour].X, left, right), Gap(spots[neighbour].Z, near, far));
                if ((across * across) + (along * along) >= Reach * Reach)
                    continue;

                marks[neighbour] = edge;
                reached.Add(neighbour);
            }
        }
    }

    /// <summary>How far, in columns, the middle of a column is from a stretch between two grid lines.</summary>
    private static float Gap(int column, int first, int last) =>
        MathF.Max(0, MathF.Max(first - column - 0.5f, column + 0.5f - last));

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

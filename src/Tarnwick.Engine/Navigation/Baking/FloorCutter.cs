namespace Tarnwick.Engine.Navigation.Baking;

/// <summary>
/// Covers the open ground with strips: each row's stretch of open ground between two obstacles, stacked into one
/// rectangle for as many rows as the stretch keeps both its ends. A strip meets others only along its near and far
/// sides, mostly one on each, so a search goes through most patches as through a passage, and looks at few portals.
/// </summary>
/// <remarks>
/// Rectangles grown large first and then fitted round what they leave cut the same ground into a fifth more patches
/// with twice as many portals: the ground that curves round a tree or a rock falls into slivers, each of which borders
/// on the large rectangle beside it as well as on the next sliver.
/// </remarks>
internal sealed class FloorCutter(GroundField ground)
{
    private readonly GridRect extent = ground.Extent;

    /// <summary>For each column of the rectangle being grown, which of its spots belongs to it.</summary>
    private readonly int[] chosen = new int[ground.Extent.Width * ground.Extent.Depth];

    /// <summary>The spots that were open before the cutting began, which tell where a row's stretch of ground ends.</summary>
    private readonly bool[] standing = StandingSpots(ground);
    private GridRect block;

    public Floor[] Cut()
    {
        var floors = new List<Floor>();
        for (var spot = 0; spot < ground.Count; spot++)
        {
            if (!ground[spot].IsOpen)
                continue;

            var (x, z) = (ground[spot].X, ground[spot].Z);
            block = new GridRect(x, z, x + 1, z + 1);
            chosen[extent.IndexOf(x, z)] = spot;
            while (TryGrow(Side.Right))
                continue;
            while (TryGrow(Side.Far) && EndsAsBefore())
                continue;

            floors.Add(Lift());
        }

        return [.. floors];
    }

    private static bool[] StandingSpots(GroundField ground)
    {
        var standing = new bool[ground.Count];
        for (var spot = 0; spot < ground.Count; spot++)
            standing[spot] = ground[spot].IsOpen;
        return standing;
    }

    /// <summary>
    /// Whether the row just added ends where the rows before it do. If not, it is given back: the stretch is wider there,
    /// and begins a strip of its own.
    /// </summary>
    private bool EndsAsBefore()
    {
        var row = block.Far - 1;
        var (first, last) = (chosen[extent.IndexOf(block.Left, row)], chosen[extent.IndexOf(block.Right - 1, row)]);
        if (!GoesOn(first, Side.Left) && !GoesOn(last, Side.Right))
            return true;

        block = block with { Far = row };
        return false;
    }

    private bool GoesOn(int spot, Side side) => ground.Beside(spot, side) is >= 0 and var next && standing[next];

    /// <summary>Adds a line of spots along one side, if all are open and each is a step from the one before.</summary>
    private bool TryGrow(Side side)
    {
        var (along, length, stride) = side.X != 0 ? (Side.Far, block.Depth, extent.Width) : (Side.Right, block.Width, 1);
        var column = extent.IndexOf(
            side == Side.Right ? block.Right - 1 : block.Left,
            side == Side.Far ? block.Far - 1 : block.Near);
        var outward = side.X + (side.Z * extent.Width);
        for (int i = 0, previous = 0; i < length; i++, column += stride)
        {
            var spot = ground.Beside(chosen[column], side);
            if (spot < 0 || !ground[spot].IsOpen || (i > 0 && ground.Beside(previous, along) != spot))
                return false;

            chosen[column + outward] = previous = spot;
        }

        block = side switch
        {
            Side.Left => block with { Left = block.Left - 1 },
            Side.Right => block with { Right = block.Right + 1 },
            Side.Near => block with { Near = block.Near - 1 },
            _ => block with { Far = block.Far + 1 },
        };
        return true;
    }

    /// <summary>Takes the grown rectangle out of the ground, with the heights at its columns' corners.</summary>
    private Floor Lift()
    {
        var heights = new float[(block.Width + 1) * (block.Depth + 1)];
        var next = 0;
        for (var z = block.Near; z <= block.Far; z++)
        {
            for (var x = block.Left; x <= block.Right; x++)
            {
                var spot = chosen[extent.IndexOf(Math.Min(x, block.Right - 1), Math.Min(z, block.Far - 1))];
                var (across, along) = (x < block.Right ? Side.Left : Side.Right, z < block.Far ? Side.Near : Side.Far);
                heights[next++] = ground.CornerHeight(spot, across, along);
                ground[spot].IsOpen = false;
            }
        }

        return new Floor(block, heights);
    }
}

namespace Tarnwick.Engine.Navigation.Baking;

/// <summary>
/// Covers the open ground with rectangles, the large ones first: a search then crosses open country in a few strides
/// and meets small pieces only where it brushes an obstacle.
/// </summary>
internal sealed class FloorCutter(GroundField ground)
{
    private const int LargestSeed = 32;
    private const int LongestSide = 64;

    private readonly GridRect extent = ground.Extent;

    /// <summary>For each column of the rectangle being grown, which of its spots belongs to it.</summary>
    private readonly int[] chosen = new int[ground.Extent.Width * ground.Extent.Depth];
    private GridRect block;

    public Floor[] Cut()
    {
        var floors = new List<Floor>();
        for (var size = LargestSeed; size > 0; size /= 2)
        {
            var lattice = Math.Max(size / 4, 1) - 1;
            for (var spot = 0; spot < ground.Count; spot++)
            {
                if (!ground[spot].IsOpen || ((ground[spot].X | ground[spot].Z) & lattice) != 0 || !TrySeed(spot, size))
                    continue;

                GrowToFull();
                floors.Add(Lift());
            }
        }

        return [.. floors];
    }

    private bool TrySeed(int spot, int size)
    {
        var (x, z) = (ground[spot].X, ground[spot].Z);
        block = new GridRect(x, z, x + 1, z + 1);
        chosen[extent.IndexOf(x, z)] = spot;
        while (block.Width < size)
        {
            if (!TryGrow(Side.Right))
                return false;
        }

        while (block.Depth < size)
        {
            if (!TryGrow(Side.Far))
                return false;
        }

        return true;
    }

    private void GrowToFull()
    {
        for (var grew = true; grew;)
        {
            grew = false;
            foreach (var side in Sides.All)
                grew |= (side.X != 0 ? block.Width : block.Depth) < LongestSide && TryGrow(side);
        }
    }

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

using Tarnwick.Engine.Navigation.Baking;

namespace Tarnwick.Engine.Navigation.Graph;

/// <summary>A node of the mesh: a floor, or what obstacles leave of one. Any two of its points see each other.</summary>
internal sealed class Patch(NavTile tile, Floor floor, GridRect block)
{
    public NavTile Tile => tile;

    public GridRect Block => block;

    public Vector2 Min { get; } = block.Min;

    public Vector2 Max { get; } = block.Max;

    public Bounds Bounds { get; } = new(block.Min.AtHeight(floor.Lowest), block.Max.AtHeight(floor.Highest));

    public List<Portal> Portals { get; } = [];

    /// <summary>Equal for patches between which there is a way.</summary>
    public int Island { get; set; }

    /// <summary>Where the patch stands among those laid, in the tables of the path search.</summary>
    public int Index { get; set; }

    /// <summary>The place on this patch that is nearest to a point of the ground plan.</summary>
    public Place PlaceAt(Vector2 point)
    {
        point = Vector2.Clamp(point, Min, Max);
        return new Place(this, point.AtHeight(floor.HeightAt(point)));
    }

    /// <summary>Opens a portal each way if the two share a stretch of edge at the same height.</summary>
    public void TryJoin(Patch other)
    {
        var shared = block.Overlap(other.Block);
        if (Math.Min(shared.Width, shared.Depth) != 0 || Math.Max(shared.Width, shared.Depth) == 0)
            return;

        var (low, high) = (shared.Min, shared.Max);
        if (!IsLevelWith(other, (low + high) / 2) || LeadsTo(other))
            return;

        var outward = shared.Width == 0
            ? new Vector2(shared.Left == block.Right ? 1 : -1, 0)
            : new Vector2(0, shared.Near == block.Far ? 1 : -1);
        Portals.Add(new Portal(other, low, high, outward));
        other.Portals.Add(new Portal(this, low, high, -outward));
    }

    /// <summary>Closes every link, and every portal between two tiles of which one is no longer laid.</summary>
    public void DropLinksAndLostSeams()
    {
        for (var i = Portals.Count - 1; i >= 0; i--)
        {
            var other = Portals[i].To.Tile;
            if (Portals[i].IsLink || (other != tile && !(other.IsLaid && tile.IsLaid)))
                Portals.RemoveAt(i);
        }
    }

    private bool IsLevelWith(Patch other, Vector2 point) =>
        MathF.Abs(PlaceAt(point).Position.Y - other.PlaceAt(point).Position.Y) <= Walker.StepHeight;

    private bool LeadsTo(Patch other)
    {
        foreach (var portal in Portals)
        {
            if (portal.To == other && !portal.IsLink)
                return true;
        }

        return false;
    }
}

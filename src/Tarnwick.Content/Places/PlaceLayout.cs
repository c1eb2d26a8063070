namespace Tarnwick.Content.Places;

/// <summary>
/// Features that are written together, in one frame of reference. A place has as many layouts as suits its writers: one
/// for the walls, one for the people, one for a quest.
/// </summary>
public sealed class PlaceLayout
{
    [NotAuthored]
    public string Id { get; set; } = "";

    /// <summary>The interior that holds the features.</summary>
    public Cell? Cell { get; set; }

    /// <summary>The exterior that holds them, each in the cell where it stands.</summary>
    public Worldspace? Worldspace { get; set; }

    public Site? Origin { get; set; }

    public float Yaw { get; set; }

    public List<Feature> Features { get; set; } = [];

    /// <summary>None indoors, where the floor is at the origin's height.</summary>
    public Terrain? Ground { get; internal set; }

    public Vector3 PointOf(Site site)
    {
        var origin =
            Origin is { } written ? written.Plan.AtHeight(written.Height ?? Ground?.HeightAt(written.Plan) ?? 0) : default;
        var point = origin + (Quaternion.FromYaw(Yaw) * site.Plan.AtHeight(site.Height ?? 0));
        return site.Height is null && Ground is not null ? Ground.PointAt(point.XZ) : point;
    }

    public Cell CellAt(Vector3 point) => Cell ?? Worldspace!.GetNearestCell(point);

    internal static void Read(ContentReader reader, PlaceLayout layout, List<ContentField> fields, ContentNode written)
    {
        reader.Fill(layout, fields, written);
        if (layout.Cell is null == layout.Worldspace is null)
            throw written.Fault("A layout has either a 'cell' or a 'worldspace'.");
    }
}

namespace Tarnwick.Content.Places.Features;

/// <summary>
/// A place that the strip compass marks while the player is in its worldspace, or indoors in its cell. It registers as it
/// comes, so it may not be persistent: the persistent references come before the compass.
/// </summary>
public sealed class LocationFeature : Feature
{
    /// <summary>What its icon shows.</summary>
    public required PlaceIcon Location { get; set; }

    public override string ObjectName => $"{Location} location";

    public override void Build(CellBuilder cell)
    {
        var worldspace = Cell.worldspace;
        cell.Add(this).Add(new CompassLocation
        {
            icon = Location.Glyph(),
            isInExteriorWorldspace = worldspace.IsExterior,
            WorldspaceID = worldspace.worldSpaceID,
            CellID = Cell.ID,
        });
    }
}

/// <summary>The kinds of place that the compass marks.</summary>
public enum PlaceIcon
{
    Village,
    Camp,
    Mine,
    Gate,
    Prison,
}

internal static class PlaceIcons
{
    public static Sprite Glyph(this PlaceIcon icon) => icon switch
    {
        PlaceIcon.Village => Glyphs.House,
        PlaceIcon.Camp => Glyphs.Tent,
        PlaceIcon.Mine => Glyphs.Pick,
        PlaceIcon.Gate => Glyphs.Tower,
        _ => Glyphs.Lock,
    };
}

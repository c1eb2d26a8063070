namespace Tarnwick.Content.Places.Features.Story;

/// <summary>Ends the story when the player walks out of it. It goes in a mutable, which removes it.</summary>
public sealed class BorderZoneFeature : VolumeFeature
{
    public override void Build(CellBuilder cell) => AddVolume(cell).Add(new EscapeFromPrison_Trigger_2 { _mutable = EnclosingMutable(cell) });
}

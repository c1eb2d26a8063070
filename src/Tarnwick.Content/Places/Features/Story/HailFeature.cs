namespace Tarnwick.Content.Places.Features.Story;

/// <summary>A zone round someone who speaks to the player as soon as he steps into it.</summary>
public sealed class HailFeature : VolumeFeature
{
    /// <summary>The speaker's entity identifier.</summary>
    public required string Hail { get; set; }

    public override void Build(CellBuilder cell) => AddVolume(cell).Add(new StartDialogTrigger { _aiID = Hail });
}

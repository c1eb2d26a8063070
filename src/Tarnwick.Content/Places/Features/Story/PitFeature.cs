/*
 * Fills its box with a trigger that carries a DeadZone.
 */
namespace Tarnwick.Content.Places.Features.Story;

/// <summary>A depth that kills.</summary>
public sealed class PitFeature : VolumeFeature
{
    public override void Build(CellBuilder cell) => AddVolume(cell).Add<DeadZone>();
}

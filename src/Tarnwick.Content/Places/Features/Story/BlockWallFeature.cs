/*
 * Fills its box with a solid collider, not a trigger, marked as BlockWall.
 */
namespace Tarnwick.Content.Places.Features.Story;

/// <summary>An unseen wall.</summary>
public sealed class BlockWallFeature : VolumeFeature
{
    public override void Build(CellBuilder cell) => AddVolume(cell, isTrigger: false).Add<BlockWall>();
}

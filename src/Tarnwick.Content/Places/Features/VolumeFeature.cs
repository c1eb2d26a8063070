namespace Tarnwick.Content.Places.Features;

/// <summary>A feature that fills a box, which stands on its point.</summary>
public abstract class VolumeFeature : Feature
{
    public required Vector3 Size { get; set; }

    protected SceneObject AddVolume(CellBuilder cell, bool isTrigger = true)
    {
        var volume = cell.Add(this);
        volume.Add(new BoxCollider { IsTrigger = isTrigger, Center = Vector3.Up * (Size.Y / 2), Size = Size });
        return volume;
    }
}

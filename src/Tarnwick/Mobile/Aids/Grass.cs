namespace Tarnwick.Mobile.Aids;

/// <summary>Keeps a tuft facing the camera. It stands on its head, so its mesh is made upside down.</summary>
public sealed class Grass : Component
{
    protected override void OnFrame()
    {
        if (Camera.Main.Live() is { } camera)
            Transform.Rotation = Quaternion.Looking((Transform.Position - camera.Transform.Position) with { Y = 0 }, Vector3.Down);
    }
}

namespace Tarnwick.Mobile.Aids;

/// <summary>Keeps a tuft facing the camera. It stands on its head, so its mesh is made upside down.</summary>
public sealed class Grass : Component
{
    protected override void OnFrame()
    {
        if (Camera.Main.Live()?.Transform.Position is { } eye)
            Transform.Rotation = Quaternion.Looking((Transform.Position - eye) with { Y = 0 }, Vector3.Down);
    }
}

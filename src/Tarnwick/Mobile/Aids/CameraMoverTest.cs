namespace Tarnwick.Mobile.Aids;

/// <summary>Slides its object over the ground by an on-screen stick, for looking round a scene.</summary>
public sealed class CameraMoverTest : Component
{
    private const int MenuSceneIndex = 1;

    public required OnScreenStick _joystick;

    public void ToMenu() => Stage.Load(MenuSceneIndex);

    protected override void OnFrame() => Transform.Position += _joystick.Direction.AtHeight(0) * Time.Delta;
}

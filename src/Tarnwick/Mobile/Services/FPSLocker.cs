/*
 * Sets the display's target once, on creation; changing _targetFPS later does nothing.
 */
namespace Tarnwick.Mobile.Services;

/// <summary>Limits the frame rate.</summary>
public sealed class FPSLocker : Component
{
    public int _targetFPS = 60;

    protected override void OnCreate() => Display.Current.TargetFrameRate = _targetFPS;
}

namespace Tarnwick.Mobile.Controls;

/// <summary>Lets controls that are sized for fingers recede while the player uses keys or a gamepad.</summary>
public sealed class ForFingers : Component
{
    public float alphaWithoutTouch;
    public float scaleWithoutTouch = 1;

    private bool? wasTouch;

    protected override void OnFrame()
    {
        var isTouch = Devices.InUse == DeviceKind.Touch;
        if (isTouch == wasTouch)
            return;

        wasTouch = isTouch;
        Require<CanvasGroup>().Alpha = isTouch ? 1 : alphaWithoutTouch;
        Transform.LocalScale = new Vector3(isTouch ? 1 : scaleWithoutTouch);
    }
}

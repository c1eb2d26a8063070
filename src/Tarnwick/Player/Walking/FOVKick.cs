/*
 * Raises and lowers the camera's field of view through two routines that a caller has to run, one
 * step a frame. Both take their starting point from the current view, so one can take over where
 * the other was stopped. IncreaseCurve must be set before Setup, which throws without it.
 */
namespace Tarnwick.Player.Walking;

/// <summary>Widens the view while the player runs.</summary>
public sealed class FOVKick
{
    public Camera? Camera;
    public float originalFov;
    public float FOVIncrease = 3;
    public float TimeToIncrease = 1;
    public float TimeToDecrease = 1;
    public Curve? IncreaseCurve;

    /// <summary>
    /// With an original view of 60 and an increase of 3, a view of 61.5 gives 0.5.
    /// </summary>
    private float Progress => Camera.Exists() ? MathF.Abs((Camera.FieldOfView - originalFov) / FOVIncrease) : 0;

    public void Setup(Camera? camera)
    {
        if (!camera.Exists())
            throw new InvalidOperationException("FOVKick camera is null, please supply the camera to the constructor");
        if (IncreaseCurve is null)
        {
            throw new InvalidOperationException(
                "FOVKick Increase curve is null, please define the curve for the field of view kicks");
        }

        (Camera, originalFov) = (camera, camera.FieldOfView);
    }

    public void ChangeCamera(Camera camera) => Camera = camera;

    public IEnumerator<Wait> FOVKickUp()
    {
        for (var t = Progress; t < TimeToIncrease; t += Time.Delta)
        {
            Widen(t / TimeToIncrease);
            yield return Wait.FrameEnd;
        }
    }

    public IEnumerator<Wait> FOVKickDown()
    {
        for (var t = Progress; t > 0; t -= Time.Delta)
        {
            Widen(t / TimeToDecrease);
            yield return Wait.FrameEnd;
        }

        // The loop ends without drawing share 0, so the exact view is put back here.
        Camera.Live()?.FieldOfView = originalFov;
    }

    private void Widen(float share) =>
        Camera.Live()?.FieldOfView = originalFov + ((IncreaseCurve?.Evaluate(share) ?? 0) * FOVIncrease);
}

/*
 * Turns walking speed into a sideways and vertical offset from the camera's resting place, read
 * from one curve at two positions that DoHeadBob moves on. Setup must come first, as it supplies
 * the resting place and the interval that the advance is divided by.
 */
namespace Tarnwick.Player.Walking;

/// <summary>The sway of the head in walking.</summary>
public sealed class CurveControlledBob
{
    public float HorizontalBobRange = 0.33f;
    public float VerticalBobRange = 0.33f;
    public Curve Bobcurve = new((0, 0), (0.5f, 1), (1, 0), (1.5f, -1), (2, 0));
    public float VerticaltoHorizontalRatio = 1;

    private Vector2 cycle;
    private float baseInterval;
    private Vector3 rest;

    public void Setup(Camera camera, float bobBaseInterval) =>
        (rest, baseInterval) = (camera.Transform.LocalPosition, bobBaseInterval);

    /// <summary>The camera's local position for now; moves the cycle on.</summary>
    public Vector3 DoHeadBob(float speed)
    {
        var sway = new Vector2(Bobcurve.Evaluate(cycle.X) * HorizontalBobRange, Bobcurve.Evaluate(cycle.Y) * VerticalBobRange);
        var advance = speed * Time.Delta / baseInterval;
        cycle = new Vector2(Wrapped(cycle.X + advance), Wrapped(cycle.Y + (advance * VerticaltoHorizontalRatio)));
        return new Vector3(rest.XY + sway, 0);
    }

    /// <summary>
    /// Keeps the overshoot so that the sway does not jump: with a duration of 2, position 2.1
    /// becomes 0.1.
    /// </summary>
    private float Wrapped(float position) => position > Bobcurve.Duration ? position - Bobcurve.Duration : position;
}

namespace Tarnwick.Mobile.Opening;

/// <summary>Sends the lift the other way. Its arm shows which way that is, and cannot be used while it swings over.</summary>
public class SuspendedPlatform_Lever : Component, IUsable
{
    private const float Throw = 40;
    private const float DegreesPerSecond = 40;

    public required Transform _stick;

    private SuspendedPlatform? _suspendedPlatform;
    private bool _isAnimated;
    private float _x = -Throw;

    public bool CanUse => !_isAnimated;

    public Vector3 GetPoint => Transform.Position;

    private float RestAngle => _suspendedPlatform.Live()?.GetIsLift ?? false ? -Throw : Throw;

    public void Init(SuspendedPlatform platform)
    {
        _suspendedPlatform = platform;
        _stick.LocalAngles = new Vector3(RestAngle, 0, 0);
    }

    public void Use() => _suspendedPlatform.Live()?.Lift();

    protected override void OnFrame()
    {
        _isAnimated = _x != RestAngle;
        if (!_isAnimated)
            return;

        _x = Maths.MoveTowards(_x, RestAngle, DegreesPerSecond * Time.Delta);
        _stick.LocalAngles = new Vector3(_x, 0, 0);
    }
}

namespace Tarnwick.Mobile.Opening;

/// <summary>The mine's lift. It runs toward the end that its levers last chose, and stops there.</summary>
public sealed class SuspendedPlatform : Component
{
    public const float Top = -9.54f;
    public const float Bottom = -35.04f;

    public required SuspendedPlatform_Lever[] _levers;
    public float _speed = 1;
    public bool _isLift;

    public bool GetIsLift => _isLift;

    public void Lift() => _isLift = !_isLift;

    protected override void OnCreate()
    {
        foreach (var lever in _levers)
            lever.Init(this);
    }

    protected override void OnFrame()
    {
        var position = Transform.Position;
        if (_isLift ? position.Y < Top : position.Y > Bottom)
            Transform.Position = position with { Y = Maths.MoveTowards(position.Y, _isLift ? Top : Bottom, _speed * Time.Delta) };
    }
}

namespace Tarnwick.Foundation;

/// <summary>A debugging aid that logs the velocity of its object's body on every frame.</summary>
public sealed class DebugRbVelocity : Component
{
    private RigidBody? body;

    protected override void OnStart() => body = Get<RigidBody>();

    protected override void OnFrame() => Log.Info($"RBV: {body.Live()?.Velocity}");
}

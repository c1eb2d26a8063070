namespace Tarnwick.Player.View;

/// <summary>Carries a child of the player smoothly between the physics steps that move him, at any frame rate.</summary>
public sealed class StepGlide : Component
{
    public required CharacterController controller;

    private Vector3 rest;

    // After the look has turned the player.
    protected override int StepOrder => 10;

    protected override void OnCreate() => rest = Transform.LocalPosition;

    protected override void OnAfterFrame() =>
        Transform.LocalPosition = rest + controller.Transform.DirectionToLocal(controller.StepLag);
}

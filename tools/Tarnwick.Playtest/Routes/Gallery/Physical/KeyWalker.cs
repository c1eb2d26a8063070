/*
 * Moves the controller in physics steps from the keys held, then in each frame sets the figure and
 * the camera from where the controller is. Adding the same StepLag to both keeps them together
 * between steps.
 */
namespace Tarnwick.Playtest.Routes.Gallery.Physical;

/// <summary>Walks a controller along the world's axes by W, A, S and D, with a figure and a camera that keep up.</summary>
internal sealed class KeyWalker : Component
{
    public const float Speed = 3.5f;

    private const float GroundGrip = 6;
    private static readonly Vector3 CameraOffset = new(-3.5f, 2.6f, -9.5f);

    private float fall;

    public required CharacterController Controller { get; init; }

    public required Animator Figure { get; init; }

    public required Transform Eye { get; init; }

    public Vector3 Feet => Transform.Position + (Vector3.Down * Controller.Height / 2);

    protected override void OnPhysicsStep()
    {
        var heading = new Vector3(Held(Key.D) - Held(Key.A), 0, Held(Key.W) - Held(Key.S)).Normalized;
        // On the ground a steady downward speed holds the walker to steps and slopes; in the air,
        // subtracting the negative gravity makes the fall grow.
        fall = Controller.IsGrounded ? GroundGrip : fall - (PhysicsRules.Gravity.Y * Time.Delta);
        Controller.Move(((heading * Speed) + (Vector3.Down * fall)) * Time.Delta);

        static int Held(Key key) => Devices.IsDown(key) ? 1 : 0;
    }

    protected override void OnFrame()
    {
        var pace = Controller.Velocity.Flat;
        Figure.Transform.Position = Feet + Controller.StepLag;
        // Full pace gives 1, the value PeopleExhibit uses for running.
        Figure.SetFloat("Speed", pace.Length() / Speed, 0.1f, Time.Delta);
        if (pace.Length() > 0.1f)
            Figure.Transform.Rotation = Figure.Transform.Rotation.RotateTowards(Quaternion.Looking(pace), 540 * Time.Delta);

        var center = Transform.Position + Controller.StepLag;
        Eye.Position = center + CameraOffset;
        Eye.LookAt(center + Vector3.Down);
    }
}

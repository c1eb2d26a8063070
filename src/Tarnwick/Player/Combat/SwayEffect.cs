/*
 * Pushes the arms against the turn of the view and eases them back. The input sets look, and each
 * physics step moves towards an offset from the starting position and lets look fade to zero.
 */
namespace Tarnwick.Player.Combat;

/// <summary>Lets the arms lag a little behind a turn of the view.</summary>
public sealed class SwayEffect : Component
{
    public float amount = 0.055f;
    public float maxAmount = 0.09f;
    public float smooth = 3;
    public float damping = 0.1f;

    private Vector3 def;
    private Vector3 velocity;
    private Vector2 look;

    public void INPUT_OnLookChanges(float x, float y) => look = Vector2.Clamp(new(x, y), -Vector2.One, Vector2.One);

    protected override void OnStart() => def = Transform.LocalPosition;

    protected override void OnPhysicsStep()
    {
        if (PlayerCombat.IsPlayerOccupied)
            return;

        // A look of 1 with an amount of 0.055 gives -0.055; a lag beyond maxAmount is cut to it.
        var lag = Vector2.Clamp(-look * amount, new Vector2(-maxAmount), new Vector2(maxAmount));
        Transform.LocalPosition = Transform.LocalPosition.SmoothDamp(def + new Vector3(lag, 0), ref velocity, damping, Time.Delta);
        look = look.LerpTo(Vector2.Zero, smooth * Time.Delta);
    }
}

namespace Tarnwick.Mobile.Controls;

/// <summary>Looking by a finger that goes down on the right half of the screen, clear of any widget.</summary>
public sealed class TouchLookInput : Component
{
    private const int None = -1;

    public TouchInputs inputs = new();
    public float sensitivity = 1;

    private Vector2 look;
    private Vector2 prevMousePos;

    /// <summary>The place among the touches that the look finger had when it went down.</summary>
    private int lookInput = None;

    /// <summary>Whether the last step was taken with more than one finger down.</summary>
    private bool wasCrowded;

    public void VirtualMoveInput(Vector2 move) => inputs.move = move;

    public void VirtualLookInput(Vector2 direction) => inputs.look = direction;

    public void VirtualJumpInput(bool jump) => inputs.jump = jump;

    public void VirtualSprintInput(bool sprint) => inputs.sprint = sprint;

    protected override void OnAfterFrame()
    {
        var touches = Devices.Touches;
        if (touches.Length > 0)
        {
            var newest = touches is [_, { Phase: TouchPhase.Began }, ..] ? 1 : 0;
            if (touches[newest] is { Phase: TouchPhase.Began, Position: var point } && IsForLooking(point))
                (lookInput, prevMousePos) = (newest, point);

            if (lookInput != None)
                Follow(touches[Math.Min(lookInput, touches.Length - 1)], isCrowded: touches.Length > 1);
        }

        inputs.look = look;
    }

    private static bool IsForLooking(Vector2 point) => point.X > Display.Current.Width / 2 && Canvas.HitAt(point) is null;

    private void Follow(Touch finger, bool isCrowded)
    {
        if (finger.Phase == TouchPhase.Ended)
        {
            (look, lookInput) = (Vector2.Zero, None);
            return;
        }

        // When another finger has come or gone, the look finger may be a different touch: it must not seem to jump.
        if (isCrowded != wasCrowded && (isCrowded || lookInput == 1))
            (prevMousePos, wasCrowded) = (finger.Position, isCrowded);

        look = (finger.Position - prevMousePos) * new Vector2(sensitivity, -sensitivity);
        prevMousePos = finger.Position;
    }
}

/*
 * Stores the stick's last value and applies it on each physics step, so a held stick keeps
 * scrolling.
 */
namespace Tarnwick.Interface.Gamepad;

/// <summary>Moves the scrollbar on its object by a stick.</summary>
public sealed class Gamepad_ScrollBar : Component
{
    public float scrollSpeed = 1;
    public required Box view;
    public required Box relative;

    private float y;

    public void INPUT_MoveAxis(ActionContext context) => y = context.Value.Y;

    protected override void OnPhysicsStep()
    {
        var range = relative.Height - view.Height;
        // Dividing by the hidden height makes scrollSpeed a distance per second: 100 over a range
        // of 400 adds 0.25. Equal heights would divide by zero.
        if (range != 0)
            Require<Scrollbar>().Value += y * Time.Delta * scrollSpeed / range;
    }
}

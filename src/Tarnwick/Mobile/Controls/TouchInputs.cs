namespace Tarnwick.Mobile.Controls;

/// <summary>What a <see cref="TouchLookInput"/> has gathered, for a controller that polls its input.</summary>
public sealed class TouchInputs
{
    public Vector2 move;
    public Vector2 look;
    public bool jump;
    public bool sprint;
}

namespace Tarnwick.Engine.Widgets;

/// <summary>A thumb stick. It follows the first finger that goes down on it until that one lifts.</summary>
public sealed class OnScreenStick : Widget, IPressListener, IDragListener
{
    /// <summary>The share of the box's half width at which the tilt is full.</summary>
    private const float Rim = 0.7f;

    // A normalised vector may come out a hair short, and full tilt is told by a length of at least 1.
    private const float FullTilt = 1.000001f;

    private int? finger;

    public Box? Knob { get; init; }

    /// <summary>Of length 1 at the rim; zero while untouched or inactive.</summary>
    public Vector2 Direction { get; private set; }

    public bool IsHeld => finger is not null;

    private float Reach => Box.Width / 2 * Rim;

    void IPressListener.OnPress(PointerEvent pointer)
    {
        finger ??= pointer.Finger;
        Follow(pointer);
    }

    void IDragListener.OnDrag(PointerEvent pointer) => Follow(pointer);

    void IPressListener.OnRelease(PointerEvent pointer)
    {
        if (finger == pointer.Finger)
            LetGo();
    }

    protected override void OnDisable() => LetGo();

    private void Follow(PointerEvent pointer)
    {
        if (finger != pointer.Finger)
            return;

        var tilt = (Box.ToLocal(pointer.Position) - Box.Rect.Center) / Reach;
        Direction = tilt.Length() >= 1 ? tilt.Normalized * FullTilt : tilt;
        Knob?.AnchoredPosition = Direction * Reach;
    }

    private void LetGo()
    {
        (finger, Direction) = (null, Vector2.Zero);
        Knob?.AnchoredPosition = Vector2.Zero;
    }
}

namespace Tarnwick.Mobile.Controls;

/// <summary>The part of the screen that is dragged to look around.</summary>
public sealed class LookZone : Component, IPressListener, IDragListener
{
    private Vector2 previousPosition;

    public bool IsDrag { get; private set; }

    /// <summary>The last step of the drag, in pixels.</summary>
    public Vector2 GetDirection { get; private set; }

    public void ResetDirection() => GetDirection = Vector2.Zero;

    void IPressListener.OnPress(PointerEvent pointer) => (IsDrag, previousPosition) = (true, pointer.Position);

    void IDragListener.OnDrag(PointerEvent pointer)
    {
        if (IsDrag)
            (GetDirection, previousPosition) = (pointer.Position - previousPosition, pointer.Position);
    }

    void IPressListener.OnRelease(PointerEvent pointer) => LetGo();

    protected override void OnDisable() => LetGo();

    private void LetGo() => (IsDrag, GetDirection) = (false, Vector2.Zero);
}

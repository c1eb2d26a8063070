/*
 * Each update finds what lies under the point, settles hovering, then handles the press or drag,
 * the release and the wheel, in that order. A press remembers the nearest press, click and drag
 * listeners separately, and later events go to those even when the pointer has moved elsewhere.
 * Leaving runs the same release and hover steps with nothing hit, which ends whatever was begun.
 */
namespace Tarnwick.Engine.Widgets;

/// <summary>The mouse or one finger: what it hovers over, and what has captured it since it went down.</summary>
internal sealed class PointerTrack(int finger)
{
    /// <summary>How far, in units, a press may wander before the scroll view around the pressed element takes it over.</summary>
    private const float DragThreshold = 10;

    private readonly List<SceneObject> hovered = [];
    private SceneObject? pressed;
    private SceneObject? clicked;
    private SceneObject? dragged;
    private Vector2 position;
    private Vector2 pressedAt;
    private bool isDragging;

    public void Update(Vector2 point, bool wentDown, bool wentUp, float wheel)
    {
        // A press reports no movement, since the last position may be that of an earlier touch, or
        // zero on a new track.
        var pointer = new PointerEvent(finger, point, wentDown ? Vector2.Zero : point - position);
        var hit = Canvas.HitAt(point);
        position = point;
        Hover(hit);
        if (wentDown)
            Press(hit, pointer);
        else if (pointer.Delta != Vector2.Zero)
            Drag(pointer);

        if (wentUp)
            Release(hit, pointer);
        if (wheel != 0)
            Dispatch.Send<IWheelListener, float>(Dispatch.Nearest<IWheelListener>(hit), wheel, static (to, by) => to.OnWheel(by));
    }

    /// <summary>Lets go of everything without a click.</summary>
    public void Leave()
    {
        // With nothing hit, no click listener can match the one that was pressed, so the release
        // arrives but no click does.
        Release(null, new PointerEvent(finger, position, Vector2.Zero));
        Hover(null);
    }

    private void Hover(SceneObject? hit)
    {
        // Runs backward because entries are removed on the way. Ancestors of the new hit stay
        // hovered and hear nothing.
        for (var i = hovered.Count - 1; i >= 0; i--)
        {
            var element = hovered[i];
            if (hit is not null && hit.IsWithin(element))
                continue;

            hovered.RemoveAt(i);
            Dispatch.Send<IHoverListener>(element, static to => to.OnPointerExit(), isEnding: true);
        }

        // Stops at the first element already hovered, since its ancestors were added along with
        // it.
        for (var element = hit; element is not null && !hovered.Contains(element); element = element.Parent)
        {
            hovered.Add(element);
            Dispatch.Send<IHoverListener>(element, static to => to.OnPointerEnter());
        }
    }

    private void Press(SceneObject? hit, PointerEvent pointer)
    {
        pressed = Dispatch.Nearest<IPressListener>(hit);
        clicked = Dispatch.Nearest<IClickListener>(hit);
        dragged = Dispatch.Nearest<IDragListener>(hit);
        pressedAt = pointer.Position;
        // When one object takes both press and drag, it drags from the first movement and keeps
        // its click. Otherwise the threshold must be passed first.
        isDragging = dragged == pressed;
        Selection.SelectByPress(hit?.GetInParents<Control>() is { IsUsable: true } control ? control.Object : null);
        Dispatch.Send<IPressListener, PointerEvent>(pressed, pointer, static (to, pointer) => to.OnPress(pointer));
    }

    private void Drag(PointerEvent pointer)
    {
        if (dragged is null)
            return;

        // The threshold is in units, so it is scaled to screen points: at a scale of 2 the pointer
        // must move more than 20. Passing it gives up the click.
        if (!isDragging && Vector2.Distance(pointer.Position, pressedAt) > DragThreshold * Canvas.ScreenScale)
            (isDragging, clicked) = (true, null);
        if (isDragging)
            Dispatch.Send<IDragListener, PointerEvent>(dragged, pointer, static (to, pointer) => to.OnDrag(pointer));
    }

    private void Release(SceneObject? hit, PointerEvent pointer)
    {
        // The targets are copied and cleared before anything is sent, so the track is already free
        // when listeners run.
        var (wasPressed, wasClicked) = (pressed, clicked);
        pressed = clicked = dragged = null;
        Dispatch.Send<IPressListener, PointerEvent>(
            wasPressed, pointer, static (to, pointer) => to.OnRelease(pointer), isEnding: true);
        if (Dispatch.Nearest<IClickListener>(hit) == wasClicked)
            Dispatch.Send<IClickListener, PointerEvent>(wasClicked, pointer, static (to, pointer) => to.OnClick(pointer));
    }
}

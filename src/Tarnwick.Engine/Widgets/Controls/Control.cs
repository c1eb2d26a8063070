namespace Tarnwick.Engine.Widgets;

/// <summary>A widget that the player works. It needs a graphic on or under its object that blocks the pointer.</summary>
public abstract class Control : Widget, IPressListener, IHoverListener, IMoveListener
{
    private static readonly PerRun<List<Control>> Listing = new(() => []);
    private int presses;
    private int hovers;

    public bool Interactable { get; set; } = true;

    /// <summary>Whether keys and the gamepad can move the selection here.</summary>
    public bool Navigable { get; set; } = true;

    /// <summary>Whether it responds: running, interactable, and in no group that is not.</summary>
    public bool IsUsable
    {
        get
        {
            for (var element = Object; element is not null; element = element.Parent)
            {
                if (element.Get<CanvasGroup>() is { Enabled: true, Interactable: false })
                    return false;
            }

            return IsRunning && Interactable;
        }
    }

    public bool IsSelected => Selection.Current == Object;

    public ControlState State =>
        !IsUsable ? ControlState.Disabled
        : presses > 0 ? ControlState.Pressed
        : IsSelected && ShowsSelection ? ControlState.Selected
        : hovers > 0 ? ControlState.Hovered
        : ControlState.Normal;

    internal static List<Control> Running => Listing.Value;

    private protected virtual bool ShowsSelection => Selection.IsShown;

    public void Select() => Selection.Select(Object);

    void IPressListener.OnPress(PointerEvent pointer)
    {
        presses++;
        if (IsUsable)
            OnPress(pointer);
    }

    void IPressListener.OnRelease(PointerEvent pointer)
    {
        presses = Math.Max(presses - 1, 0);
        if (presses == 0)
            OnRelease();
    }

    void IHoverListener.OnPointerEnter() => hovers++;

    void IHoverListener.OnPointerExit() => hovers = Math.Max(hovers - 1, 0);

    void IMoveListener.OnMove(MoveDirection direction)
    {
        if (!IsUsable || !TryAdjust(direction))
            Neighbours.Toward(this, direction)?.Select();
    }

    protected override void OnEnable() => Running.Add(this);

    protected override void OnDisable() => Running.Remove(this);

    private protected virtual void OnPress(PointerEvent pointer) { }

    private protected virtual void OnRelease() { }

    /// <returns>True if the control used the move itself, and the selection stays.</returns>
    private protected virtual bool TryAdjust(MoveDirection direction) => false;
}

namespace Tarnwick.Engine.Widgets;

public sealed class Button : Clickable
{
    private bool isHeld;

    public Signal Clicked { get; } = new();

    /// <summary>True when a pointer goes down on the button, false when the last one lets go or the button is hidden.</summary>
    public Signal<bool> Held { get; } = new();

    protected override void OnDisable()
    {
        base.OnDisable();
        Hold(false);
    }

    private protected override void Act() => Clicked.Raise();

    private protected override void OnPress(PointerEvent pointer) => Hold(true);

    private protected override void OnRelease() => Hold(false);

    private void Hold(bool held)
    {
        if (isHeld == held)
            return;

        isHeld = held;
        Held.Raise(held);
    }
}

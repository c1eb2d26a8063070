namespace Tarnwick.Engine.Widgets;

/// <summary>A part of the interface. It takes up the <see cref="Widgets.Box"/> of its object.</summary>
public abstract class Widget : Component
{
    /// <summary>The object's box; an object that was given none gets one that fills its parent.</summary>
    public Box Box => field ??= Box.Of(Object);

    protected override void OnCreate() => Box.Invalidate();

    /// <summary>Stores a value that the layout depends on.</summary>
    private protected void SetAndInvalidate<T>(ref T stored, T value)
    {
        if (EqualityComparer<T>.Default.Equals(stored, value))
            return;

        stored = value;
        if (IsRunning)
            Box.Invalidate();
    }
}

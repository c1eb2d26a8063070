namespace Tarnwick.Engine.Widgets;

/// <summary>An upright bar whose thumb shows and sets how far a view is scrolled.</summary>
public sealed class Scrollbar : Control, IDragListener
{
    private const float ShortestThumb = 0.1f;

    private float grip;

    public Signal<float> Changed { get; } = new();

    public required Box Thumb { get; init; }

    /// <summary>1 at the top, 0 at the bottom.</summary>
    public float Value
    {
        get;
        set
        {
            if (Maths.Clamp01(value) == field)
                return;

            field = Maths.Clamp01(value);
            PlaceThumb();
            Changed.Raise(field);
        }
    } = 1;

    /// <summary>The thumb's share of the bar's length.</summary>
    public float ThumbShare
    {
        get;
        set
        {
            field = Maths.Clamp(value, ShortestThumb, 1);
            PlaceThumb();
        }
    } = 1;

    private float ThumbBottom => Value * (1 - ThumbShare);

    void IDragListener.OnDrag(PointerEvent pointer)
    {
        if (IsUsable)
            Follow(pointer);
    }

    // The thumb stays where it was taken hold of; a press beside it brings its middle there.
    private protected override void OnPress(PointerEvent pointer)
    {
        grip = ShareAt(pointer) - ThumbBottom;
        if (grip < 0 || grip > ThumbShare)
            grip = ThumbShare / 2;
        Follow(pointer);
    }

    private void Follow(PointerEvent pointer) => Value = Maths.InverseLerp(0, 1 - ThumbShare, ShareAt(pointer) - grip);

    private float ShareAt(PointerEvent pointer) => (pointer.Position.Y - Box.ScreenRect.Y) / Box.ScreenRect.Height;

    private void PlaceThumb()
    {
        Thumb.AnchorMin = Thumb.AnchorMin with { Y = ThumbBottom };
        Thumb.AnchorMax = Thumb.AnchorMax with { Y = ThumbBottom + ThumbShare };
    }
}

namespace Tarnwick.Engine.Widgets;

/// <summary>Moves tall content up and down behind a viewport, by dragging, the wheel or a scrollbar.</summary>
public sealed class ScrollView : Widget, IDragListener, IWheelListener
{
    private const float WheelStep = 56;

    private bool isShowingOnBar;

    /// <summary>The masked box that the content shows through.</summary>
    public required Box Viewport { get; init; }

    /// <summary>Hangs from the viewport's top, so its anchored y is how far it is scrolled.</summary>
    public required Box Content { get; init; }

    /// <summary>Hidden while all of the content shows.</summary>
    public Scrollbar? Bar
    {
        get;
        init
        {
            field = value;
            value?.Changed.Bind(FollowBar);
        }
    }

    /// <summary>How far the content can move.</summary>
    public float Range => MathF.Max(Content.Height - Viewport.Height, 0);

    /// <summary>How far the content is scrolled, in units from its top.</summary>
    public float Offset
    {
        get => Content.AnchoredPosition.Y;
        set => Content.AnchoredPosition = Content.AnchoredPosition with { Y = Maths.Clamp(value, 0, Range) };
    }

    /// <summary>1 at the top, 0 at the bottom.</summary>
    public float NormalizedPosition
    {
        get => 1 - Maths.InverseLerp(0, Range, Offset);
        set => Offset = (1 - Maths.Clamp01(value)) * Range;
    }

    protected internal override int StepOrder => int.MaxValue;

    /// <summary>Scrolls no more than it takes to show a box of the content.</summary>
    public void Reveal(Box box)
    {
        var (wanted, shown) = (box.ScreenRect, Viewport.ScreenRect);
        ScrollByPixels(wanted.Max.Y > shown.Max.Y ? shown.Max.Y - wanted.Max.Y : MathF.Max(shown.Y - wanted.Y, 0));
    }

    void IDragListener.OnDrag(PointerEvent pointer) => ScrollByPixels(pointer.Delta.Y);

    void IWheelListener.OnWheel(float notches) => Offset -= notches * WheelStep;

    // The content may have shrunk, or been moved from outside.
    protected override void OnAfterFrame()
    {
        Offset = Offset;
        if (Bar is null)
            return;

        isShowingOnBar = true;
        Bar.Object.SetActive(Range > 0.5f);
        Bar.ThumbShare = Range > 0 ? Viewport.Height / Content.Height : 1;
        Bar.Value = NormalizedPosition;
        isShowingOnBar = false;
    }

    private void FollowBar(float position)
    {
        if (!isShowingOnBar)
            NormalizedPosition = position;
    }

    private void ScrollByPixels(float pixels)
    {
        if (Transform.WorldScale.Y is > 0 and var scale)
            Offset += pixels / scale;
    }
}

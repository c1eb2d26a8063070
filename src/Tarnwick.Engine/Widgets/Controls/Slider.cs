namespace Tarnwick.Engine.Widgets;

/// <summary>A value between two bounds. Made not interactable, it is a gauge.</summary>
public sealed class Slider : Control, IDragListener
{
    private const int KeySteps = 20;

    private float value;

    /// <summary>Raised on every change, also from code and when new bounds move the value.</summary>
    public Signal<float> Changed { get; } = new();

    /// <summary>Filled as far as the value reaches.</summary>
    public Image? Bar { get; init; }

    /// <summary>Travels the width of its parent.</summary>
    public Box? Knob { get; init; }

    public bool WholeNumbers { get; init; }

    public float Min
    {
        get;
        set
        {
            field = value;
            Value = this.value;
        }
    }

    public float Max
    {
        get;
        set
        {
            field = value;
            Value = this.value;
        }
    } = 1;

    public float Value
    {
        get => value;
        set
        {
            var before = this.value;
            SetSilently(value);
            if (this.value != before)
                Changed.Raise(this.value);
        }
    }

    /// <summary>The value from 0 at <see cref="Min"/> to 1 at <see cref="Max"/>.</summary>
    public float Share => Maths.InverseLerp(Min, Max, value);

    public void SetSilently(float wanted)
    {
        if (!float.IsNaN(wanted))
            value = Maths.Clamp(WholeNumbers ? MathF.Round(wanted) : wanted, Min, Max);

        Bar?.Fill = Share;
        if (Knob is not null)
            Knob.AnchorMin = Knob.AnchorMax = new Vector2(Share, 0.5f);
    }

    void IDragListener.OnDrag(PointerEvent pointer)
    {
        if (IsUsable)
            OnPress(pointer);
    }

    protected override void OnCreate()
    {
        base.OnCreate();
        SetSilently(value);
    }

    private protected override void OnPress(PointerEvent pointer)
    {
        var track = (Knob?.Object.Parent?.Get<Box>() ?? Box).ScreenRect;
        Value = Maths.Lerp(Min, Max, Maths.InverseLerp(track.X, track.Max.X, pointer.Position.X));
    }

    private protected override bool TryAdjust(MoveDirection direction)
    {
        if (direction is MoveDirection.Up or MoveDirection.Down)
            return false;

        Value += (WholeNumbers ? 1 : (Max - Min) / KeySteps) * (direction == MoveDirection.Right ? 1 : -1);
        return true;
    }
}

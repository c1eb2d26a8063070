namespace Tarnwick.Engine.Widgets;

/// <summary>
/// The rectangle of an interface object, in its canvas's units, y up. It hangs on its parent's by two anchors, unless
/// the parent has a <see cref="Layout"/>. Its pivot is the object's position, so the transform moves, turns and scales
/// it too; on a screen canvas the world position is a screen point.
/// </summary>
public sealed class Box : Widget
{
    private Vector2 offset;
    private Vector2 extent;

    // Where the last layout put the anchor and the pivot. A transform found elsewhere was moved from outside.
    private Vector2 anchorPoint;
    private Vector2 placedAt;
    private SceneObject? placedUnder;

    /// <summary>The lower left anchor, as shares of the parent's rectangle.</summary>
    public Vector2 AnchorMin { get; set => SetAndInvalidate(ref field, value); }

    public Vector2 AnchorMax { get; set => SetAndInvalidate(ref field, value); } = Vector2.One;

    public Vector2 Pivot { get; set => SetAndInvalidate(ref field, value); } = new(0.5f);

    /// <summary>What the box measures beyond the span of its anchors. In a layout, 0 leaves an axis to the layout.</summary>
    public Vector2 Size { get; set => SetAndInvalidate(ref field, value); }

    /// <summary>The box's share of the room left over in a stack.</summary>
    public float Grow { get; set => SetAndInvalidate(ref field, value); }

    /// <summary>Takes the width of its text or of its laid-out children.</summary>
    public bool FitsWidth { get; set => SetAndInvalidate(ref field, value); }

    public bool FitsHeight { get; set => SetAndInvalidate(ref field, value); }

    /// <summary>Keeps to its anchors although the parent has a layout.</summary>
    public bool Floats { get; set => SetAndInvalidate(ref field, value); }

    /// <summary>The pivot's distance from the anchors. Changing it costs no layout.</summary>
    public Vector2 AnchoredPosition
    {
        get
        {
            Settle();
            return IsPlaced ? Transform.LocalPosition.XY - anchorPoint : offset;
        }

        set
        {
            offset = value;
            if (IsPlaced)
                MoveTo(anchorPoint + value);
        }
    }

    /// <summary>The rectangle around the pivot, as laid out.</summary>
    public Rect Rect
    {
        get
        {
            var size = Settle() ? extent : SizeWithin(Object.Parent?.GetInParents<Box>()?.Rect.Size ?? Vector2.Zero);
            return new Rect(-Pivot * size, size);
        }
    }

    public float Width => Rect.Width;

    public float Height => Rect.Height;

    /// <summary>The upright bounds on the screen, in pixels.</summary>
    public Rect ScreenRect => ToScreen(Rect);

    /// <summary>The rectangle of the last layout, for code that runs when the layout is known to stand.</summary>
    internal Rect LaidRect => new(-Pivot * extent, extent);

    /// <summary>Whether a layout has asked for the size of this box's content, and so must hear of changes to it.</summary>
    internal bool IsMeasured { get; private set; }

    private bool IsPlaced => placedUnder is not null && placedUnder == Object.Parent;

    public static Box Of(SceneObject target) => target.Get<Box>() ?? target.Add<Box>();

    /// <summary>The upright bounds on the screen of a part of this box.</summary>
    public Rect ToScreen(Rect local)
    {
        var matrix = Transform.Matrix;
        var center = Vector2.Transform(local.Center, matrix);
        var size =
            (Vector2.Abs(new(matrix.M11, matrix.M12)) * local.Width) + (Vector2.Abs(new(matrix.M21, matrix.M22)) * local.Height);
        return new Rect(center - (size / 2), size);
    }

    /// <summary>A screen point relative to the pivot, in the box's own units.</summary>
    public Vector2 ToLocal(Vector2 screenPoint) => Transform.PointToLocal(new Vector3(screenPoint, 0)).XY;

    internal void Invalidate() => Object.GetInParents<Canvas>()?.Invalidate();

    internal float PreferredWidth() => Size.X > 0 && !FitsWidth ? Size.X : Content()?.MeasureWidth() ?? 0;

    internal float PreferredHeight(float width) => Size.Y > 0 && !FitsHeight ? Size.Y : Content()?.MeasureHeight(width) ?? 0;

    internal void PlaceByAnchors(Rect parent)
    {
        var anchor = AnchorPointIn(parent);
        if (Transform.LocalPosition.XY != placedAt)
            offset = Transform.LocalPosition.XY - (IsPlaced ? anchorPoint : anchor);

        var size = SizeWithin(parent.Size);
        if (FitsWidth)
            size.X = PreferredWidth();
        if (FitsHeight)
            size.Y = PreferredHeight(size.X);

        Place(anchor, anchor + offset, size);
    }

    /// <summary>
    /// Takes the slot that a layout gives it. Its anchored position then counts from the parent's top left corner.
    /// </summary>
    internal void PlaceInSlot(Rect parent, Rect slot) =>
        Place(new Vector2(parent.X, parent.Max.Y), slot.Min + (slot.Size * Pivot), slot.Size);

    internal void PlaceAsRoot(Vector2 size) => extent = size;

    protected override void OnEnable()
    {
        Object.Rearranged += OnRearranged;
        Invalidate();
    }

    protected override void OnDisable()
    {
        Object.Rearranged -= OnRearranged;
        Invalidate();
    }

    private void OnRearranged()
    {
        placedUnder?.GetInParents<Canvas>()?.Invalidate();
        Invalidate();
    }

    /// <returns>Whether the box takes part in a canvas's layout, which is then up to date.</returns>
    private bool Settle()
    {
        if (!IsAttached || !Object.IsActiveInHierarchy || Object.GetInParents<Canvas>() is not { } canvas)
            return false;

        canvas.Settle();
        return true;
    }

    private IMeasured? Content()
    {
        IsMeasured = true;
        return Get<IMeasured>();
    }

    private Vector2 SizeWithin(Vector2 parent) => Vector2.Max((parent * (AnchorMax - AnchorMin)) + Size, Vector2.Zero);

    private Vector2 AnchorPointIn(Rect parent) => parent.Min + (parent.Size * Vector2.Lerp(AnchorMin, AnchorMax, Pivot));

    private void Place(Vector2 anchor, Vector2 position, Vector2 size)
    {
        (anchorPoint, extent, placedUnder) = (anchor, size, Object.Parent);
        MoveTo(position);
    }

    private void MoveTo(Vector2 position)
    {
        placedAt = position;
        Transform.LocalPosition = new Vector3(position, Transform.LocalPosition.Z);
    }
}

/*
 * Layout works in two directions: measuring asks the content how much room it wants, and arranging
 * hands settled rectangles down the tree. This base collects the items and accounts for the
 * padding, while subclasses supply the measuring and placing. A parent's rectangle must be final
 * before its children are arranged.
 */
namespace Tarnwick.Engine.Widgets;

/// <summary>Places the active children of its object, except those whose box floats.</summary>
public abstract class Layout : Widget, IMeasured
{
    public Insets Padding { get; set => SetAndInvalidate(ref field, value); }

    public float Gap { get; set => SetAndInvalidate(ref field, value); }

    /// <summary>Where the children gather when they leave room.</summary>
    public Anchor Alignment { get; set => SetAndInvalidate(ref field, value); } = Anchor.TopLeft;

    float IMeasured.MeasureWidth()
    {
        using var items = RentItems();
        return MeasureWidth(items.List) + Padding.Total.X;
    }

    float IMeasured.MeasureHeight(float width)
    {
        using var items = RentItems();
        // Padding comes off the width before measuring, as wrapped content depends on the room
        // really left, and its height is added afterwards.
        return MeasureHeight(items.List, width - Padding.Total.X) + Padding.Total.Y;
    }

    /// <summary>Lays out everything under an object whose own rectangle is settled.</summary>
    internal static void ArrangeUnder(SceneObject parent, Rect rect)
    {
        var layout = parent.Get<Layout>();
        if (layout is not null)
        {
            using var items = layout.RentItems();
            // Items are placed before the walk below descends, because each child's rectangle is
            // the basis for its own children.
            layout.Arrange(items.List, rect, layout.Padding.Shrink(rect));
        }

        foreach (var child in parent.ChildList)
        {
            if (!Canvas.Includes(child))
                continue;

            var box = child.Get<Box>();
            // Without a layout, boxes follow their anchors; with one, only floating boxes do, and
            // the rest keep the slot they just got.
            if (box is not null && (layout is null || box.Floats))
                box.PlaceByAnchors(rect);
            // A child without a box passes its parent's rectangle on unchanged.
            ArrangeUnder(child, box?.LaidRect ?? rect);
        }
    }

    private protected abstract float MeasureWidth(List<Box> items);

    private protected abstract float MeasureHeight(List<Box> items, float width);

    /// <summary>
    /// Items belong inside the inner rectangle, which is the whole one less the padding.
    /// </summary>
    private protected abstract void Arrange(List<Box> items, Rect whole, Rect inner);

    /// <summary>The room that the gaps between so many items take.</summary>
    private protected float Gaps(int count) => Gap * Math.Max(count - 1, 0);

    /// <summary>
    /// The caller must dispose the result. Measuring and arranging both select items here, so they
    /// agree on which children count.
    /// </summary>
    private Scratch<Box> RentItems()
    {
        var items = Scratch<Box>.Rent();
        foreach (var child in Object.ChildList)
        {
            if (Canvas.Includes(child) && child.Get<Box>() is { Floats: false } box)
                items.List.Add(box);
        }

        return items;
    }
}

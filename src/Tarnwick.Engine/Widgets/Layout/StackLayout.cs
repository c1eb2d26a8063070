namespace Tarnwick.Engine.Widgets;

/// <summary>
/// A column or a row. Along it a child takes its own size, else its content's, or its share of what is left if it
/// grows. Across it a child takes its own size, else all there is.
/// </summary>
public sealed class StackLayout : Layout
{
    public bool IsVertical { get; init; }

    private protected override float MeasureWidth(List<Box> items)
    {
        var width = 0f;
        foreach (var item in items)
            width = IsVertical ? MathF.Max(width, item.PreferredWidth()) : width + item.PreferredWidth();
        return IsVertical ? width : width + Gaps(items.Count);
    }

    private protected override float MeasureHeight(List<Box> items, float width)
    {
        var height = 0f;
        if (IsVertical)
        {
            foreach (var item in items)
                height += item.PreferredHeight(WidthInColumn(item, width));
            return height + Gaps(items.Count);
        }

        using var widths = Scratch<float>.Rent();
        ShareOut(items, new Vector2(width, 0), widths.List);
        for (var i = 0; i < items.Count; i++)
            height = MathF.Max(height, items[i].PreferredHeight(widths.List[i]));
        return height;
    }

    private protected override void Arrange(List<Box> items, Rect whole, Rect inner)
    {
        using var lengths = Scratch<float>.Rent();
        var spare = ShareOut(items, inner.Size, lengths.List);
        var share = Alignment.Share;
        var along = spare * (IsVertical ? 1 - share.Y : share.X);
        for (var i = 0; i < items.Count; i++)
        {
            var (item, length) = (items[i], lengths.List[i]);
            var size = IsVertical
                ? new Vector2(WidthInColumn(item, inner.Width), length)
                : new Vector2(length, item.Size.Y > 0 || item.FitsHeight ? item.PreferredHeight(length) : inner.Height);
            var aligned = inner.Min + ((inner.Size - size) * share);
            var corner = IsVertical ? aligned with { Y = inner.Max.Y - along - length } : aligned with { X = inner.X + along };
            item.PlaceInSlot(whole, new Rect(corner, size));
            along += length + Gap;
        }
    }

    private static float WidthInColumn(Box item, float room) =>
        item.Size.X > 0 || item.FitsWidth ? MathF.Min(item.PreferredWidth(), room) : room;

    /// <summary>Works out each item's length along the stack.</summary>
    /// <returns>The room that stays free.</returns>
    private float ShareOut(List<Box> items, Vector2 room, List<float> lengths)
    {
        var spare = (IsVertical ? room.Y : room.X) - Gaps(items.Count);
        var (growth, yielding) = (0f, 0f);
        foreach (var item in items)
        {
            var length =
                item.Grow > 0 ? 0 : IsVertical ? item.PreferredHeight(WidthInColumn(item, room.X)) : item.PreferredWidth();
            lengths.Add(length);
            spare -= length;
            growth += item.Grow;
            yielding += Yields(item) ? length : 0;
        }

        for (var i = 0; i < items.Count; i++)
        {
            if (spare > 0 && growth > 0)
                lengths[i] += spare * items[i].Grow / growth;
            else if (spare < 0 && yielding > 0 && Yields(items[i]))
                lengths[i] *= MathF.Max(1 + (spare / yielding), 0);
        }

        return growth > 0 ? 0 : MathF.Max(spare, 0);
    }

    // In a row that is too short, what took its width from its content gives way, and wraps or shrinks.
    private bool Yields(Box item) => !IsVertical && item.Size.X <= 0;
}

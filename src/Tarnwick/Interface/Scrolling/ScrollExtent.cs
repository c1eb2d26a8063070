namespace Tarnwick.Interface.Scrolling;

/// <summary>Where an element of a scrolling list begins and ends, in units below the content's top.</summary>
internal readonly record struct ScrollExtent(float Top, float Bottom)
{
    /// <summary>The selected element's extent; none unless it belongs to this list.</summary>
    public static ScrollExtent? OfSelection(ScrollView view)
    {
        if (Selection.Current?.Get<Box>() is not { } element || !element.Object.IsWithin(view.Content.Object))
            return null;

        var top = view.Content.Rect.Max.Y - view.Content.ToLocal(element.ScreenRect.Max).Y;
        return float.IsFinite(top) ? new ScrollExtent(top, top + element.Height) : null;
    }
}

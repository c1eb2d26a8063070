namespace Tarnwick.Engine.Widgets;

/// <summary>Walks a canvas from front to back for what lies under a point.</summary>
internal static class HitTest
{
    public static void Collect(SceneObject element, Vector2 point, List<SceneObject> hits)
    {
        if (element.Get<CanvasGroup>() is { Enabled: true, BlocksPointer: false }
            || (element.Get<Mask>() is { IsRunning: true } mask && !Covers(mask.Box, point)))
        {
            return;
        }

        for (var i = element.ChildList.Count - 1; i >= 0; i--)
        {
            if (Canvas.Includes(element.ChildList[i]))
                Collect(element.ChildList[i], point, hits);
        }

        if (element.Get<Graphic>() is { IsRunning: true, BlocksPointer: true } graphic && Covers(graphic.Box, point))
            hits.Add(element);
    }

    // The bounds come first: they are cheap, and empty for a box that was scaled to nothing.
    private static bool Covers(Box box, Vector2 point) =>
        box.ToScreen(box.LaidRect).Contains(point) && box.LaidRect.Contains(box.ToLocal(point));
}

/*
 * Draws an element's own graphics, then recurses into its children, so children lie over their
 * parent. Alpha and clip are passed by value, so what a group or mask changes reaches its subtree
 * but not its siblings. Draw skips what would not show before it touches the surface.
 */
namespace Tarnwick.Engine.Widgets;

/// <summary>Walks a canvas from back to front, carrying alpha and clipping down.</summary>
internal static class CanvasPainting
{
    private const float DisabledContentAlpha = 0.4f;

    public static void Paint(SceneObject element, ICanvasSurface surface, float alpha, Rect? clip)
    {
        alpha *= element.Get<CanvasGroup>() is { Enabled: true } group ? group.Alpha : 1;
        if (alpha <= 0 || clip is { IsEmpty: true })
            return;

        // Component order matters: a mask clips the graphics listed after it and the children, not
        // graphics listed before it.
        for (var i = 0; i < element.Components.Count; i++)
        {
            switch (element.Components[i])
            {
                case Graphic { IsRunning: true } graphic:
                    Draw(graphic, surface, alpha, clip);
                    break;
                case Mask { IsRunning: true, Box: var box }:
                    var bounds = box.ToScreen(box.LaidRect);
                    clip = clip?.Intersection(bounds) ?? bounds;
                    break;
            }
        }

        // Comes after the element's own graphics, so only its children fade; nested ones multiply,
        // 0.4 × 0.4 = 0.16.
        if (element.Get<Control>() is { Interactable: false })
            alpha *= DisabledContentAlpha;

        foreach (var child in element.ChildList)
        {
            if (Canvas.Includes(child))
                Paint(child, surface, alpha, clip);
        }
    }

    private static void Draw(Graphic graphic, ICanvasSurface surface, float alpha, Rect? clip)
    {
        var rect = graphic.Box.LaidRect;
        var color = graphic.Color with { A = graphic.Color.A * alpha };
        if (color.A <= 0 || rect.IsEmpty || (clip is { } visible && visible.Intersection(graphic.Box.ToScreen(rect)).IsEmpty))
            return;

        surface.Begin(graphic.Transform.Matrix, clip);
        graphic.Paint(surface, rect, color);
    }
}

namespace Tarnwick.Engine.Widgets;

/// <summary>Finds the control that the selection moves to. Only what a pointer could reach counts, so panels are modal.</summary>
internal static class Neighbours
{
    /// <summary>How much worse a step aside is than a step ahead.</summary>
    private const float AsideCost = 4;

    /// <summary>The topmost control, and of those the leftmost.</summary>
    public static Control? First() => Best(0, static (rect, _) => rect.X - (AsideCost * rect.Max.Y));

    public static Control? Toward(Control from, MoveDirection direction)
    {
        var way = direction switch
        {
            MoveDirection.Left => -Vector2.UnitX,
            MoveDirection.Right => Vector2.UnitX,
            MoveDirection.Up => Vector2.UnitY,
            _ => -Vector2.UnitY,
        };

        // A list is walked to its end before the selection leaves it, although its hidden rows lie farther than what follows.
        var step = (from.Box.ScreenRect, way);
        var inList = from.Object.GetInParents<ScrollView>() is { } list ? Best(step, CostOfStep, list.Object) : null;
        return inList ?? Best(step, CostOfStep);
    }

    /// <summary>Whether nothing covers the control, or else the scroll view that would bring it into sight.</summary>
    public static bool IsExposed(Control control)
    {
        var shown = control.Object.GetInParents<ScrollView>()?.Box ?? control.Box;
        return Canvas.HitAt(shown.ScreenRect.Center) is { } hit && hit.IsWithin(shown.Object);
    }

    private static float CostOfStep(Rect to, (Rect From, Vector2 Way) step)
    {
        var (along, across) = (Vector2.Abs(step.Way), Vector2.One - Vector2.Abs(step.Way));
        var between = to.Center - step.From.Center;
        var gap = Vector2.Abs(between) - ((to.Size + step.From.Size) / 2);
        var tolerableOverlap = Vector2.Dot(Vector2.Min(to.Size, step.From.Size), along) / 4;
        if (Vector2.Dot(between, step.Way) <= 0 || Vector2.Dot(gap, along) < -tolerableOverlap)
            return float.PositiveInfinity;

        return Vector2.Dot(Vector2.Max(gap, Vector2.Zero), along + (AsideCost * across)) + (between.Length() / 100);
    }

    private static Control? Best<T>(T given, Func<Rect, T, float> costOf, SceneObject? within = null)
    {
        var (best, least) = (default(Control), float.PositiveInfinity);
        foreach (var control in Control.Running)
        {
            if (!control.Navigable || !control.IsUsable || (within is not null && !control.Object.IsWithin(within)))
                continue;

            var cost = costOf(control.Box.ScreenRect, given);
            if (cost < least && IsExposed(control))
                (best, least) = (control, cost);
        }

        return best;
    }
}

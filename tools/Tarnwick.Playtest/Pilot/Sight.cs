namespace Tarnwick.Playtest;

/// <summary>What a player sees of the interface on the screen.</summary>
internal static class Sight
{
    /// <summary>The pixels by which lines may touch; a line's box is taller than its letters.</summary>
    private const float Leeway = 3;

    /// <summary>The shown elements of a name, frontmost first. Names of objects go before texts of labels.</summary>
    public static IEnumerable<SceneObject> Named(string name)
    {
        var shown = Shown().Reverse().ToList();
        return shown.Where(element => element.Name == name || element.Path.EndsWith($"/{name}", StringComparison.Ordinal))
            .Concat(shown.Where(element => element.Get<Label>()?.Text == name));
    }

    public static Vector2 MiddleOf(SceneObject element) => element.GetInParents<Box>()?.ScreenRect.Center ?? new Vector2(-1);

    /// <summary>Whether a press in its middle lands on it, or on the control or list row that it is a part of.</summary>
    public static bool IsInReach(SceneObject element) =>
        IsShown(element)
        && Window(element).Contains(MiddleOf(element))
        && Canvas.HitAt(MiddleOf(element)) is { } hit
        && (hit.IsWithin(element) || (element.IsWithin(hit) && element.Get<Control>() is null));

    public static string WhyOutOfReach(SceneObject element) =>
        !IsShown(element) ? $"{element.Path} is hidden"
        : !Window(element).Contains(MiddleOf(element)) ? $"{element.Path} lies outside what is shown"
        : Canvas.HitAt(MiddleOf(element)) is { } hit ? $"{element.Path} is covered by {hit.Path}"
        : $"{element.Path} takes no pointer";

    public static IEnumerable<string> FaultsOfLabels()
    {
        var shown = Shown().ToList();
        var seen = new List<(Label Label, Rect Rect)>();
        foreach (var label in shown.Select(element => element.Get<Label>()).OfType<Label>())
        {
            var whole = label.Box.ToScreen(label.TextRect);
            var rect = whole.Intersection(Window(label.Object));
            if (!label.IsRunning || label.Color.A <= 0 || whole.IsEmpty || IsBehindSomething(label.Object, whole.Center, shown))
                continue;

            if (label.Overflows)
                yield return $"\"{label.Text}\" does not fit {label.Object.Path}";

            var scrolls = label.Object.GetInParents<ScrollView>() is not null;
            if (rect.Width < whole.Width - Leeway || (rect.Height < whole.Height - Leeway && !scrolls))
                yield return $"\"{label.Text}\" is cut off at {label.Object.Path}";
            foreach (var other in seen.Where(other => other.Rect.Intersection(rect) is { Width: > Leeway, Height: > Leeway }))
                yield return $"\"{label.Text}\" at {label.Object.Path} overlaps \"{other.Label.Text}\"";

            seen.Add((label, rect));
        }
    }

    /// <summary>Everything on the screen, in the order of drawing.</summary>
    private static IEnumerable<SceneObject> Shown() =>
        Canvas.All.Where(canvas => !canvas.InWorld).SelectMany(canvas => Tree(canvas.Object)).Where(IsShown);

    private static IEnumerable<SceneObject> Tree(SceneObject root) =>
        root.Children.Where(child => child.IsActive && child.Get<Canvas>() is null).SelectMany(Tree).Prepend(root);

    private static bool IsShown(SceneObject element) =>
        element.IsActiveInHierarchy && Lineage(element).All(above => above.Get<CanvasGroup>() is not { Alpha: 0 });

    private static IEnumerable<SceneObject> Lineage(SceneObject element) =>
        element.Parent is var parent && parent.Exists() ? Lineage(parent).Append(element) : [element];

    /// <summary>The part of the screen that the masks above an element leave it.</summary>
    private static Rect Window(SceneObject element) => Lineage(element)
        .Where(above => above != element && above.Get<Mask>() is not null)
        .Select(above => Box.Of(above).ScreenRect)
        .Aggregate(new Rect(Vector2.Zero, Display.Current.Size), (window, mask) => window.Intersection(mask));

    private static bool IsBehindSomething(SceneObject element, Vector2 point, List<SceneObject> shown)
    {
        var hits = new List<SceneObject>();
        Canvas.Raycast(point, hits);
        return hits.Exists(hit => hit.Require<Graphic>().Color.A > 0 && shown.IndexOf(hit) > shown.IndexOf(element));
    }
}

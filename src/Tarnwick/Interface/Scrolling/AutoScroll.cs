/*
 * Compares the selection with the last frame's and reacts once to each change, if the selected
 * object is a direct child of this one. The child's box is converted to canvas units,
 * BringIntoView measures it against the place the view had before any shift, and Shift moves the
 * view's own box rather than its content.
 */
namespace Tarnwick.Interface.Scrolling;

/// <summary>
/// Shifts a whole scroll view when a newly selected child of this object lies outside the place where the view began.
/// </summary>
public sealed class AutoScroll : Component
{
    public bool debug;
    public required ScrollView scrollRect;
    public float scrollPadding = 20;

    private SceneObject? previous;

    protected override void OnFrame()
    {
        var selected = Selection.Current;
        if (selected is not null && selected != previous && selected.Parent == Object)
            BringIntoView(InUnits(Box.Of(selected)));
        // Recorded even when the selection lies elsewhere, so that coming back to the same child
        // counts as new.
        previous = selected;
    }

    /// <summary>
    /// The position is in screen pixels and is divided by the scale, while the size is already in
    /// units: 200 pixels at scale 2 become 100.
    /// </summary>
    private static Rect InUnits(Box box) => new(box.ScreenRect.Min / Canvas.ScreenScale, box.Rect.Size);

    private static void Outline(Rect area, Color color)
    {
        ReadOnlySpan<Vector2> corners = [area.Min, new(area.Max.X, area.Y), area.Max, new(area.X, area.Max.Y)];
        for (var i = 0; i < corners.Length; i++)
            DebugLines.Draw(new Vector3(corners[i], 0), new Vector3(corners[(i + 1) % corners.Length], 0), color);
    }

    private void BringIntoView(Rect element)
    {
        var box = scrollRect.Box;
        // Contains the anchored position, so subtracting it cancels earlier shifts: a view moved
        // by -50 is measured 50 higher, where it began.
        var upperRightOffset = box.AnchoredPosition + (box.Size * (Vector2.One - box.Pivot));
        var view = new Rect(InUnits(box).Min - upperRightOffset, box.Rect.Size);
        // The centers decide the direction, so one change of selection shifts the view at most
        // once.
        if (element.Center.Y > view.Center.Y && !view.Contains(element.Max))
            Shift("up", -1, element.Max.Y - view.Max.Y);
        else if (element.Center.Y < view.Center.Y && !view.Contains(element.Min))
            Shift("down", 1, element.Y - view.Y);

        if (debug)
        {
            Outline(view, new Color(0, 1, 1));
            Outline(element, new Color(0, 1, 0));
        }
    }

    private void Shift(string way, int sign, float overhang)
    {
        // A child reaching 30 units above the view, with a padding of 20, moves the view down by
        // 50.
        var amount = MathF.Abs(overhang) + scrollPadding;
        scrollRect.Box.AnchoredPosition += new Vector2(0, sign * amount);
        if (debug)
            Log.Info($"Scroll {way} {amount}");
    }
}

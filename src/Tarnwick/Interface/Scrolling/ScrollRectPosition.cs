namespace Tarnwick.Interface.Scrolling;

/// <summary>Jumps the scroll view on its object just far enough to show a newly selected element.</summary>
public class ScrollRectPosition : Component
{
    private SceneObject? lastSelected;

    protected override void OnFrame()
    {
        var view = Require<ScrollView>();
        if (Selection.Current == lastSelected || ScrollExtent.OfSelection(view) is not { } element)
            return;

        if (element.Bottom > view.Offset + view.Box.Height)
            view.Offset = element.Bottom - view.Box.Height;
        else if (view.Offset > element.Top)
            view.Offset = element.Top;
        lastSelected = Selection.Current;
    }
}

/*
 * Checks the selected element every frame, not just when the selection changes, so the glide can
 * go on over many frames.
 */
namespace Tarnwick.Interface.Scrolling;

/// <summary>Glides the scroll view on its object until the selected element is in view.</summary>
public sealed class ScrollToSelected : Component
{
    public float scrollSpeed = 10;

    public bool IsClippingTop => Require<ScrollView>().NormalizedPosition < 1;

    protected override void OnFrame()
    {
        var view = Require<ScrollView>();
        if (ScrollExtent.OfSelection(view) is not { } element)
            return;

        // Offsets count downwards from the content's top. An element from 300 to 340, in a
        // viewport 200 high at offset 100, ends 40 too low, so the target becomes 140.
        if (element.Top < view.Offset)
            GlideTo(view, element.Top);
        else if (element.Bottom > view.Offset + view.Viewport.Height && element.Bottom > element.Top)
            GlideTo(view, element.Bottom - view.Viewport.Height);
    }

    /// <summary>
    /// Covers a share of the remaining distance: a speed of 10 and a frame of 0.02 seconds give a
    /// fifth.
    /// </summary>
    private void GlideTo(ScrollView view, float offset) =>
        view.Offset = Maths.Lerp(view.Offset, offset, scrollSpeed * Time.Delta);
}

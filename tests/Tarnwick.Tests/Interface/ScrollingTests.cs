/*
 * Checks how a scrolling list follows selection, button stepping, a stick and automatic shifting.
 * The constructor builds one view exactly three rows high with no gap, so expected offsets are
 * whole multiples of Row. Each test fills it through AddRows, attaches the behaviour under test,
 * lets frames pass and reads the view's offset, normalized position or box.
 */
using Tarnwick.Content.Screens.Kit;

namespace Tarnwick.Tests.Interface;

public sealed class ScrollingTests : EngineTest
{
    private const float Row = Theme.Target;

    private readonly ScrollView view;

    public ScrollingTests() =>
        view = SceneObject.Create("Test").Screen("Screen").Scroll(gap: 0).Sized(300, 3 * Row).At(Anchor.Center);

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void TheSelectionIsBroughtJustIntoView(bool glides)
    {
        var rows = AddRows(10);
        view.With(glides ? new ScrollToSelected() : new DrumScroller());

        // The steps run in order on one view. Selecting row 6 shows rows 4 to 6, row 5 is then
        // already visible and moves nothing, and row 1 lies above, so it becomes the top row.
        foreach (var (selected, firstShown) in ((int, int)[])[(6, 4), (5, 4), (1, 1)])
        {
            rows[selected].Select();
            Seconds(1);
            Assert.Equal(firstShown * Row, view.Offset, 0.5f);
        }
    }

    [Theory]
    [InlineData(0, 1)]
    [InlineData(1, 1)]
    [InlineData(10, 0)]
    public void SteppingDownEndsAtTheLastButtonOfAnyList(int count, float position)
    {
        AddRows(count);
        view.With(new ButtonSelectionController { m_down = true, m_lerpTime = 0 });
        Frames(12);
        // Position 1 is the top and 0 the bottom, so a list of no rows or one row, having nothing
        // to scroll, stays at 1.
        Assert.Equal(position, view.NormalizedPosition);
    }

    [Theory]
    [InlineData(3, 1)]
    [InlineData(4, 0.5f)]
    public void AStickMovesTheBarOnlyIfThereIsRoom(int count, float value)
    {
        AddRows(count);
        var bar = view.Object.Area().Add(new Scrollbar { Thumb = new Box() });
        bar.Object.Add(new Gamepad_ScrollBar { view = view.Viewport, relative = view.Content, scrollSpeed = Row })
            .INPUT_MoveAxis(new ActionContext(ActionPhase.Performed, Interaction.Press, -Vector2.UnitY));
        Seconds(0.5f);
        // Four rows overhang the view by one Row; at a speed of one Row per second, half a second
        // covers half of it. Three rows fit exactly, so the bar stays at 1.
        Assert.Equal(value, bar.Value, 0.03f);
    }

    [Fact]
    public void ProbingLeavesTheSelectionWhereItWas()
    {
        var rows = AddRows(3);
        rows[0].Select();
        Assert.Equal((false, true), (UINavigationHelper.CanNavigateUp(), UINavigationHelper.CanNavigateDown()));
        Assert.True(rows[0].IsSelected);
    }

    [Fact]
    public void AutoScrollShiftsTheViewByTheOverhangAndThePadding()
    {
        var rows = AddRows(5);
        view.Inset((0, 0, 0, 720 - (3 * Row)));
        view.Content.With(new AutoScroll { scrollRect = view });
        Frames(2);
        var before = view.Box.AnchoredPosition.Y;
        rows[3].Select();
        Frames(2);
        // Row 3 is the fourth, one Row below the three visible ones, and 20 is the padding added.
        // The view's own box moves here, not its scroll offset.
        Assert.Equal(Row + 20, view.Box.AnchoredPosition.Y - before, 0.5f);
    }

    private Button[] AddRows(int count)
    {
        Button[] rows = [.. Enumerable.Range(0, count).Select(index => view.Content.Button($"{index}"))];
        // One frame lets the new rows be laid out before a test selects or measures them.
        Frames();
        return rows;
    }
}

/*
 * Checks the sizes and places that canvases, boxes, stacks and grids work out, and that an
 * unchanged screen costs no layout. Widgets are placed with Put, which counts from the parent's
 * bottom left corner, so y grows upwards throughout. Many checks read a size straight after a
 * change, without running a frame first.
 */
namespace Tarnwick.Engine.Tests.Widgets;

public sealed class LayoutTests : WidgetTest
{
    /// <summary>
    /// One scale serves both directions: 1024/1152 and 768/864 are both 8/9, and 2520/1680 and
    /// 1080/720 are both 1.5. The canvas is never less than 720 high here.
    /// </summary>
    [Theory]
    [InlineData(1280, 720, 1280, 720)]
    [InlineData(1024, 768, 1152, 864)]
    [InlineData(2520, 1080, 1680, 720)]
    public void ACanvasCoversTheWindowAndShowsAtLeastItsDesignSize(int width, int height, float across, float down)
    {
        var cover = Screen.Object.AddChild("Cover").Add<Box>();
        Display.Current.ReportSize(width, height);

        Assert.Equal(new Vector2(across, down), Vector2.Round(cover.Rect.Size));
        Assert.Equal(new Vector2(width, height), Vector2.Round(cover.ScreenRect.Max));
    }

    [Fact]
    public void ABoxMovedByItsTransformStaysThereThroughLaterLayouts()
    {
        // Twice 1280 by 720, so a unit is two pixels: position 600, 400 becomes an anchored 300,
        // 200, and size 80 covers 160 pixels.
        Display.Current.ReportSize(2560, 1440);
        Frames();
        var box = Put(new Image(), new Rect(10, 10, 50, 50)).Box;
        box.Transform.Position = new Vector3(600, 400, 0);
        Frames();
        // The new size calls for another layout, which must not put the box back at 10, 10.
        box.Size = new Vector2(80);

        Assert.Equal(new Rect(600, 400, 160, 160), box.ScreenRect);
        Assert.Equal(new Vector2(300, 200), box.AnchoredPosition);
    }

    [Fact]
    public void AColumnFitsItsActiveChildrenAndFollowsTheirChanges()
    {
        var column = Put(new StackLayout { IsVertical = true, Gap = 5, Padding = 10 }, new Rect(0, 0, 120, 0));
        column.Box.FitsHeight = true;
        var first = Put(new Image(), new Rect(0, 0, 0, 30), column);
        var label = Put(new Label { Text = "one", FontSize = 20 }, default, column);
        // Height is 20 of padding, 30 for the image, 5 of gap and 25 for one line of text. Width
        // is 120 less the padding.
        Assert.Equal((80, 100), (column.Box.Height, first.Box.Width));

        label.Text = "one two three";
        // The text now wraps to a second line, adding 25.
        Assert.Equal(105, column.Box.Height);

        label.Object.SiblingIndex = 0;
        // With the label first, the image is at the bottom, just above the padding of 10.
        Assert.Equal(10, first.Box.ScreenRect.Y);

        first.Object.SetActive(false);
        // An inactive child gives up its gap as well: 20 + 50. With no children left, only the
        // padding of 20 remains.
        Assert.Equal(70, column.Box.Height);

        label.Object.DestroyAtOnce();
        Assert.Equal(20, column.Box.Height);
    }

    [Fact]
    public void ARowSharesWhatIsLeftAndAGridWraps()
    {
        var row = Put(new StackLayout { Gap = 10 }, new Rect(0, 0, 420, 40));
        var boxes = Enumerable.Range(0, 3).Select(_ => Put(new Image(), new Rect(0, 0, 100, 0), row).Box).ToList();
        (boxes[1].Grow, boxes[2].Grow) = (1, 2);
        // Taking the first box's 100 and two gaps of 10 from 420 leaves 300, shared 1 to 2. The
        // growing boxes' own widths of 100 do not count.
        Assert.Equal([new(0, 0, 100, 40), new(110, 0, 100, 40), new(220, 0, 200, 40)], boxes.Select(box => box.ScreenRect));

        var grid = Put(new GridLayout { Cell = new Vector2(40), Gap = 10 }, new Rect(0, 0, 140, 200));
        var cells = Enumerable.Range(0, 4).Select(_ => Put(new Image(), default, grid).Box).ToList();
        // Three cells and two gaps fill the 140 exactly, so the fourth wraps. Rows run down from
        // the top: 200 - 40 = 160, then 50 lower.
        Assert.Equal((new Vector2(100, 160), new Vector2(0, 110)), (cells[2].ScreenRect.Min, cells[3].ScreenRect.Min));
    }

    [Fact]
    public void AScreenThatOnlyMovesAndRepeatsItselfIsNotLaidOutAndAllocatesNothing()
    {
        var label = Put(new Label(), default, Put(new StackLayout(), new Rect(0, 0, 300, 40)));
        var button = Put(new Button(), new Rect(0, 100, 50, 50));
        var gold = 12;
        Host.Input.MovePointer(new Vector2(10, 110));
        // The first round takes the one-time layouts and allocations, so that the second can be
        // measured alone.
        Play();
        var (layouts, bytes) = (Screen.LayoutCount, GC.GetAllocatedBytesForCurrentThread());
        Play();

        // The second pair is read before Equal is called, so the assertion's own allocations are
        // not counted.
        Assert.Equal((layouts, bytes), (Screen.LayoutCount, GC.GetAllocatedBytesForCurrentThread()));

        void Play()
        {
            for (var i = 0; i < 20; i++)
            {
                label.Text = "12 gold";
                // The formatted text equals what the label already shows, so it must cause neither
                // a new string nor a layout.
                label.Show($"{gold} gold");
                button.Box.AnchoredPosition = new Vector2(i, 100);
                Frames();
            }
        }
    }
}

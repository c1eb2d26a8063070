/*
 * Checks how pointers, fingers and keys reach widgets, and when signals, toggles, sliders and
 * dropdowns tell of a change. Most tests have their callbacks write to the shared list heard, then
 * compare it whole, so an extra, missing or misplaced event fails. Widgets that are not graphics
 * get a pointer-blocking image from Put, which is what lets a ray hit them.
 */
namespace Tarnwick.Engine.Tests.Widgets;

public sealed class WidgetEventTests : WidgetTest
{
    private readonly List<string> heard = [];

    [Fact]
    public void TheRaycastListsHitsFrontmostFirstAndRespectsMasksAndOptingOut()
    {
        var front =
            SceneObject.Create("Front").Add(new Canvas { Order = 1 }).Object.AddChild("Cover").Add(new Image { BlocksPointer = true });
        var mask = Put(new Mask(), new Rect(0, 0, 100, 100));
        var child = Put(new Button(), new Rect(50, 50, 100, 100), mask);
        // This image and the next two widgets lie over the point but must not be hit: one does not
        // block the pointer, one opts out through its group, and one is scaled to nothing.
        Put(new Image(), new Rect(0, 0, 200, 200));
        Put(new CanvasGroup { BlocksPointer = false }, new Rect(0, 0, 200, 200));
        Put(new Button(), new Rect(0, 0, 200, 200)).Transform.LocalScale = Vector3.Zero;
        var hits = new List<SceneObject>();

        Canvas.Raycast(new Vector2(60), hits);
        Assert.Equal([front.Object, child.Object, mask.Object], hits);
        // The child reaches to 150, but its mask ends at 100 and cuts it off here.
        Canvas.Raycast(new Vector2(120), hits);
        Assert.Equal([front.Object], hits);
    }

    [Fact]
    public void EachFingerIsCapturedByWhatItPressed()
    {
        var stick = Put(new OnScreenStick(), new Rect(0, 0, 100, 100));
        var button = Listening("a", new Rect(200, 0, 100, 100));
        Touch(0, 50, 50);
        Touch(1, 250, 50);
        // Finger 0 is now over the button but still drives the stick, whose direction is held to
        // length 1. The range allows for rounding.
        Touch(0, 250, 61);
        Assert.InRange(stick.Direction.Length(), 1, 1.001f);

        // Finger 1 lets go over the stick. That neither releases the stick, which belongs to
        // finger 0, nor clicks the button, which stays selected from the press.
        Touch(1, 50, 50, down: false);
        Assert.True(stick.IsHeld);
        Assert.Empty(heard);
        Assert.True(button.IsSelected);

        // Disabling the stick while it is held must not leave a direction behind.
        stick.Object.SetActive(false);
        Assert.Equal(Vector2.Zero, stick.Direction);
    }

    [Fact]
    public void NoClickReachesALockedGroupOrComesFromACapturedCursor()
    {
        var group = Listening("a", new Rect(0, 0, 100, 100)).Object.Add(new CanvasGroup { Interactable = false });
        Click(50, 50);
        (group.Interactable, Display.Current.CursorCaptured) = (true, true);
        // The group is unlocked by now, so the captured cursor alone stops this click.
        Click(50, 50);
        Assert.Empty(heard);

        Display.Current.CursorCaptured = false;
        Click(50, 50);
        Assert.Equal(["a"], heard);
    }

    [Fact]
    public void KeysMoveAndSubmitButNeverBehindAPanel()
    {
        Listening("top", new Rect(0, 200, 100, 50));
        Listening("locked", new Rect(0, 100, 100, 50)).Interactable = false;
        Listening("bottom", new Rect(0, 0, 100, 50));
        // With nothing selected, Down picks "top" and Enter submits it. The pad then steps over
        // "locked" to "bottom" and submits that.
        foreach (var key in new[] { Key.Down, Key.Enter, Key.PadDown, Key.PadSouth })
            Press(key);

        Put(new Image { BlocksPointer = true }, new Rect(0, 0, 500, 500));
        Listening("modal", new Rect(300, 0, 100, 50));
        // The first Enter does nothing, as the selected "bottom" is now behind the panel. Up moves
        // to "modal", the second Up finds nowhere else to go, and Enter submits it.
        foreach (var key in new[] { Key.Enter, Key.Up, Key.Up, Key.Enter })
            Press(key);

        Selection.NavigationEnabled = false;
        Press(Key.Enter);
        Assert.Equal(["top", "bottom", "modal"], heard);
    }

    [Fact]
    public void ASignalKeepsItsBindingsRunsOnASnapshotAndOutlivesAFault()
    {
        var signal = new Signal();
        signal.Bind(() => throw new InvalidOperationException());
        signal.Bind(() => heard.Add("bound"));
        // Removes the listeners in the middle of a raise. "added" is still heard that time,
        // because the raise works from a snapshot, but not the next. Bindings stay, so the thrower
        // logs an error in both raises.
        signal.Bind(signal.RemoveAllListeners);
        signal.AddListener(() => heard.Add("added"));
        signal.Raise();
        signal.Raise();

        Assert.Equal(["bound", "added", "bound"], heard);
        Assert.Equal(2, TakeErrors().Length);
    }

    [Fact]
    public void AGroupKeepsOneToggleOnAndTellsTheOldOneFirst()
    {
        var group = Screen.Object.Add<ToggleGroup>();
        var (a, b) = (Put(new Toggle { IsOn = true, Group = group }, default), Put(new Toggle { Group = group }, default));
        a.Changed.Bind(on => heard.Add($"a {on}"));
        b.Changed.Bind(on => heard.Add($"b {on}"));
        // Refused, since it would leave the group with no toggle on. Nothing is heard, nor is
        // anything when b is switched on a second time.
        a.IsOn = false;
        b.IsOn = true;
        b.IsOn = true;

        Assert.Equal(["a False", "b True"], heard);
    }

    [Fact]
    public void AToggleDestroyedOnAPageNeverShownIsGoneFromItsGroup()
    {
        var group = Screen.Object.Add<ToggleGroup>();
        var page = Put(new Image(), default);
        page.Object.SetActive(false);
        var unseen = Put(new Toggle { IsOn = true, Group = group }, default, page);
        unseen.Changed.Bind(on => heard.Add($"unseen {on}"));
        // The toggle was on but never enabled. If the group still held it, switching on the next
        // toggle would turn it off and be heard.
        page.Object.DestroyChildren();

        var shown = Put(new Toggle { Group = group }, default);
        shown.IsOn = true;

        Assert.Empty(heard);
        Assert.Same(shown, group.Chosen);
    }

    [Fact]
    public void SlidersAndDropdownsClampAndFireOnChangeOnly()
    {
        var slider = Put(new Slider { Max = 7, WholeNumbers = true }, default);
        slider.Changed.Bind(value => heard.Add($"slider {value}"));
        // 0.2 rounds to the present 0, 9 is clamped to 7 and heard, 7 changes nothing and NaN is
        // ignored. Lowering Max to 3 then pulls the value down and is heard too.
        foreach (var value in new[] { 0.2f, 9, 7, float.NaN })
            slider.Value = value;
        slider.Max = 3;

        var nothing = new Template("Nothing", _ => { });
        var dropdown = Put(new Dropdown { Caption = new Label(), List = nothing, Row = nothing }, default);
        // Noting the caption shows that it is already updated when the signal is raised.
        dropdown.Changed.Bind(_ => heard.Add(dropdown.Caption.Text));
        dropdown.AddOptions("first", "last");
        // With two options, -1 clamps to the present 0 and 5 to 1, so "last" is heard once and the
        // final 1 is no change.
        foreach (var value in new[] { -1, 5, 1 })
            dropdown.Value = value;

        Assert.Equal(["slider 7", "slider 3", "last"], heard);
    }

    /// <summary>
    /// Puts a button that adds its name to heard at each click or key submit.
    /// </summary>
    private Button Listening(string name, Rect place)
    {
        var button = Put(new Button(), place);
        button.Clicked.Bind(() => heard.Add(name));
        return button;
    }
}

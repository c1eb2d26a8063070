/*
 * Drives the widget scene through a Pilot and checks, mostly by the status line, that each widget
 * did what it was told. The stages of Play run in a fixed order and lean on what the last one
 * left: the fingers expect the status that the keys set, and they need the Controls tab, which
 * Read then leaves. Look takes a picture and checks legibility at chosen points.
 */
namespace Tarnwick.Playtest.Routes;

public sealed class WidgetsRoute() : Route("widgets", "Every widget, worked by pointer, by keys and by two fingers at once.")
{
    protected override SceneCatalog Scenes { get; } = new(WidgetShowcase.Scene);

    protected override void Play(Pilot pilot)
    {
        pilot.Hover("Rest");
        Look(pilot, "controls");
        WorkByPointer(pilot);
        WorkByKeys(pilot);
        WorkByFingers(pilot);
        Read(pilot);

        pilot.Tap("Glyphs");
        pilot.Tap("Horse cell");
        ExpectStatus(pilot, "Horse");
        Look(pilot, "glyphs");
    }

    private static void WorkByPointer(Pilot pilot)
    {
        pilot.Tap("Play");
        ExpectStatus(pilot, "Play was tapped");
        pilot.Tap("Music");
        ExpectStatus(pilot, "Music is off");
        // The list lies to the right of the slider, so the drag runs past its end and the value
        // stops at the top of its range, 10.
        pilot.Drag("Speed", "Wares");
        ExpectStatus(pilot, "The speed is 10");

        pilot.Tap("Level");
        pilot.Hover("Modest");
        Look(pilot, "dropdown");
        pilot.Tap(new Vector2(8));
        pilot.Expect("a tap beside the list closes it", () => !pilot.Sees("Modest"));
        pilot.Choose("Level", "Highest");
        // The dropdown reports positions from 0, so the last of eight is 7.
        ExpectStatus(pilot, "The quality is 7");

        pilot.Tap("Name");
        pilot.Type("Ждана!");
        // Takes away only the exclamation mark, which shows that a Cyrillic letter is not split or
        // lost in deleting.
        pilot.Press(Key.Backspace);
        ExpectStatus(pilot, "Welcome, Ждана");

        pilot.ScrollTo("Key");
        pilot.Tap("Key");
        ExpectStatus(pilot, "Key was chosen");
        // Pulls the scroll thumb up towards the tabs, which brings the list back to its top;
        // "Sword", the first ware, is then within reach again.
        pilot.Drag(pilot.PointOf("Wares/Scrollbar/Thumb"), pilot.PointOf("Glyphs"));
        pilot.Tap("Sword");
        ExpectStatus(pilot, "Sword was chosen");
    }

    private static void WorkByKeys(Pilot pilot)
    {
        // The tap leaves the selection on "Play", so Right moves it to "Rest" beside it and Enter
        // opens the dialog.
        pilot.Tap("Play");
        pilot.Press(Key.Right);
        pilot.Press(Key.Enter);
        // Longer than the 0.25 s that the dialog takes to grow.
        pilot.Wait(0.3f);
        pilot.Press(Key.PadDown);
        pilot.Press(Key.PadDown);
        pilot.Expect("the selection has moved into the dialog", () => Selection.Current.Live()?.Name == "Sleep");
        Look(pilot, "dialog");
        pilot.Press(Key.PadSouth);
        ExpectStatus(pilot, "You sleep");
        // The status changes at the press, but the window is still shrinking, so its going has to
        // be waited for.
        pilot.WaitUntil("the dialog has closed", () => !pilot.Sees("Sleep"));
    }

    private static void WorkByFingers(Pilot pilot)
    {
        var (thumb, index) = (pilot.Finger(0), pilot.Finger(1));
        var stick = pilot.Element("Stick").Require<OnScreenStick>();
        var list = pilot.Element("Wares").Require<ScrollView>();
        var middle = pilot.PointOf("Stick");
        // The callback runs while the thumb is still down, so everything in it happens with the
        // stick held. The pull of 90 by 90 is about 127 along the diagonal, on a stick of size
        // 150.
        pilot.Drag(middle, middle + new Vector2(90, 90), thumb, beforeLifting: () =>
        {
            pilot.Drag("Cuirass", "Shield", index);
            pilot.Expect("the second finger has scrolled the list", () => list.Offset > 100);
            // Still the text from the dialog: dragging across the rows must scroll them and choose
            // none.
            ExpectStatus(pilot, "You sleep");
            // The button stays held though the finger slides off it to "Jump"; it falls only when
            // the finger lifts.
            pilot.Drag(pilot.PointOf("Attack"), pilot.PointOf("Jump"), index, beforeLifting: () =>
            {
                ExpectStatus(pilot, "The sword is raised");
                Look(pilot, "two-fingers");
            });
            ExpectStatus(pilot, "The sword falls");
            pilot.Expect("the first finger still holds the stick at full tilt", () => stick.Direction.Length() >= 1);
        });
        pilot.Expect("the stick has sprung back", () => stick.Direction == Vector2.Zero);
    }

    private static void Read(Pilot pilot)
    {
        pilot.Tap("Reading", pilot.Finger());
        var tale = pilot.Element("Tale").Require<Label>();
        Look(pilot, "reading");
        pilot.Tap("Next");
        // Requires the tale to fill exactly two pages, so a change to its text, its font or the
        // size of the page can break this.
        pilot.Expect("the last page shows", () => tale is { Page: 2, PageCount: 2 });
        pilot.Expect("the long line has shrunk", () => pilot.Element("Shrunk").Require<Label>() is { ShownFontSize: < 20 });
    }

    /// <summary>
    /// The scene is searched anew at each check, and a missing showcase counts as a mismatch and
    /// not as an error.
    /// </summary>
    private static void ExpectStatus(Pilot pilot, string status) =>
        pilot.Expect($"the status \"{status}\"", () => Stage.Find<WidgetShowcase>()?.Status == status);

    private static void Look(Pilot pilot, string shot)
    {
        pilot.Shot(shot);
        pilot.ExpectLegible();
    }
}

/*
 * Tests the compass strip with its objective markers, and the book reader, on the live singletons
 * of a started game. The compass tests place targets relative to the hero or the camera, run a few
 * frames and compare positions on the screen with ones worked out here. The reader tests open a
 * long text as a book or a note and follow page numbers, buttons and the state that reading sets
 * on the hero and on navigation.
 */
using Tarnwick.Tests.Player;

namespace Tarnwick.Tests.Interface;

/// <summary>The strip compass and the book reader, in the real HUD and screens.</summary>
public sealed class CompassAndReaderTests : PlayerTest
{
    /// <summary>
    /// Forty paragraphs, enough for more than four pages, so that a reader can be turned forward
    /// more than once.
    /// </summary>
    private static readonly string LongText = string.Join("\n\n", Enumerable.Repeat(
        "The seam thinned, the company left, and the last man out locked the door and gave the key to the reeve.", 40));

    public CompassAndReaderTests() => Begin();

    private static HorizontalCompass Strip => HorizontalCompass.Required;

    private static BookReaderManager Reader => BookReaderManager.Required;

    /// <summary>
    /// The bearing is added to the hero's own yaw, so the result does not depend on which way he
    /// faces. A target at 90 belongs 90 compass units' worth to the right of the middle, and one at
    /// -90 as far to the left.
    /// </summary>
    [Theory]
    [InlineData(0, 0)]
    [InlineData(90, 90)]
    [InlineData(-90, -90)]
    [InlineData(180, 180)]
    public void APlaceSitsAsManyDegreesFromTheMiddleAsItLiesFromAhead(float bearing, float degrees)
    {
        var heading = Quaternion.FromYaw(Hero.Transform.Angles.Y + bearing);
        var target = SceneObject.Create("Target").Transform;
        target.Position = Here + (heading * new Vector3(0, 0, 10));
        var x = Strip.TransformToCompass(target).X;

        // Straight behind is either end of the band.
        Assert.Equal(degrees * Strip.compassUnit, bearing == 180 ? MathF.Abs(x) : x, 0.05f);
    }

    /// <summary>
    /// The rows lie on a straight line, 1 - distance / 300: 30 gives 0.9, 150 gives 0.5 and 300
    /// gives 0.
    /// </summary>
    [Theory]
    [InlineData(150, 0.5f)]
    [InlineData(300, 0)]
    [InlineData(30, 0.9f)]
    public void APlacesIconShrinksWithDistance(float distance, float scale)
    {
        var place = SceneObject.Create("Place");
        place.Transform.Position = Here + new Vector3(distance, 0, 0);
        // The place is given the cell the player is in.
        var location = place.Add(new CompassLocation { CellID = World.currentCenterCell!.ID });
        Frames(2);
        Assert.Equal(scale, location.im!.Transform.LocalScale.X, 0.01f);

        // Switching the object off must take the place out of the compass's list as well.
        place.SetActive(false);
        Assert.DoesNotContain(location, Strip.locations);
    }

    [Fact]
    public void TheMarkerOverAnObjectiveInViewIsIconSizedSitsOnItAndShowsOnlyInItsWorldspace()
    {
        var target = SceneObject.Create("Objective").Transform;
        target.Position = Hero.Transform.Position + (Hero.Transform.Forward * 10);
        Strip.ChangeQuestObjective(target);
        Frames(3);

        var marker = Strip.physicObjMarker;
        // The viewport position is a fraction of the screen; times the display size it is in the
        // same pixels as the marker's rectangle.
        var seen = Camera.Main!.WorldToViewport(target.Position).XY * Display.Current.Size;
        Assert.True(marker.Object.IsActiveInHierarchy);
        Assert.Equal(new Vector2(34), marker.Box.ScreenRect.Size);
        Assert.Equal(seen, marker.Box.ScreenRect.Center);

        // One that lies in another worldspace, as the valley's do while the player is indoors, is not shown at all.
        target.Object.Add(new QuestStageTarget { worldspaceID = "Elsewhere" });
        Frames(3);
        Assert.False(marker.Object.IsActiveInHierarchy);
        Assert.False(Strip.curObjMarker.Object.IsActiveInHierarchy);
    }

    [Fact]
    public void AStageMarkedBothElsewhereAndHereIsPointedAtHere()
    {
        var journal = QuestManager.Required;
        // The quest is put at stage 20, the stage both marks below name, so the marks differ only
        // in worldspace and distance.
        journal.CurrentQuest = journal.AddQuest("QUEST_TakeMessage", 20, hideAlert: true);
        QuestStageTarget Mark(string worldspaceID, float ahead)
        {
            var mark = SceneObject.Create("Mark").Add(new QuestStageTarget
            {
                quest = journal.CurrentQuest,
                questStageIndex = 20,
                worldspaceID = worldspaceID,
            });
            mark.Transform.Position = Hero.Transform.Position + (Hero.Transform.Forward * ahead);
            return mark;
        }

        var outdoors = Mark("Elsewhere", 50);
        Frames(3);
        // With a mark only in another worldspace, the compass points at nothing.
        Assert.False(Strip.curObjMarker.Object.IsActiveInHierarchy);

        // The mark inside the place comes with its cell, after the compass was given the one outdoors.
        var inside = Mark("", 10);
        Frames(2);
        // Handing over the outdoor mark outright must not win: within three frames the compass has
        // gone over to the mark inside.
        Strip.ChangeQuestObjective(outdoors.Transform);
        Frames(3);
        Assert.Same(inside.Transform, Strip.currentObjective);
        Assert.True(Strip.curObjMarker.Object.IsActiveInHierarchy);

        // Once it goes with its cell there is nothing here to point at.
        inside.Object.Destroy();
        Frames(3);
        Assert.False(Strip.curObjMarker.Object.IsActiveInHierarchy);
    }

    /// <summary>
    /// Each row is a point of the viewport that some part of the HUD covers.
    /// </summary>
    [Theory]
    [InlineData(0.05f, 0.95f)] // over the bars
    [InlineData(0.9f, 0.8f)] // over the quest's text
    [InlineData(0.5f, 0.97f)] // over the compass
    [InlineData(0.92f, 0.1f)] // over the buttons
    [InlineData(0.5f, 0.02f)] // over the weapons
    public void TheMarkerOverAnObjectiveBehindTheHudIsHeldClearOfItOnTheSideWhereTheObjectiveLies(float x, float y)
    {
        var target = SceneObject.Create("Objective").Transform;
        // Taken from the camera's own ray through the point, so the objective is seen at exactly
        // that place whatever way the camera looks.
        target.Position = Camera.Main!.ViewportRay(new Vector2(x, y)).At(10);
        Strip.ChangeQuestObjective(target);
        Frames(3);

        var marker = Strip.physicObjMarker.Box.ScreenRect;
        var clear = Strip.clearOfHud!.ScreenRect;
        Assert.True(Strip.physicObjMarker.Object.IsActiveInHierarchy);
        // A rectangle equals its overlap with another only if it lies wholly inside it.
        Assert.Equal(marker, marker.Intersection(clear));
        foreach (var part in new[] { "Vitals", "Compass" })
            Assert.True(Box.Of(Stage.FindByName(part)!).ScreenRect.Intersection(marker).IsEmpty, part);

        // It keeps to the objective's side of the middle, so that it still points the way.
        var middle = clear.Center;
        var seen = (new Vector2(x, y) * Display.Current.Size) - middle;
        var held = marker.Center - middle;
        // Less than a pixel from the middle there is no left or right to keep to, so the
        // horizontal side is then not compared. The vertical side is checked in each case.
        Assert.True(MathF.Sign(held.X) == MathF.Sign(seen.X) || MathF.Abs(seen.X) < 1);
        Assert.True(MathF.Sign(held.Y) == MathF.Sign(seen.Y));
    }

    [Fact]
    public void ABookOpensAtItsFirstTwoPagesAndTurnsTwoAtATime()
    {
        Reader.ReadBook(Book(isNote: false), false, null, openedFromInventory: true);
        Frames(3);
        // More than four pages are needed, or the Next button would already be gone after the
        // first turn.
        Assert.True(Reader.totalPages > 4);
        Assert.Equal(("1", "2"), (Reader.bookLeftPageCount.Text, Reader.bookRightPageCount.Text));
        Assert.Equal((false, true), (Reader.bookPreviousButton.Object.IsActive, Reader.bookNextButton.Object.IsActive));
        Assert.False(Reader.bookTakeButton.Object.IsActive);
        // Navigation between controls is off for as long as the book is open, and closing it must
        // switch it on again.
        Assert.False(Selection.NavigationEnabled);

        Reader.NextPage();
        Assert.Equal(("3", "4"), (Reader.bookLeftPageCount.Text, Reader.bookRightPageCount.Text));
        while (Reader.bookNextButton.Object.IsActive)
            Reader.NextPage();
        // Turning goes by twos, so with an odd count the right page number ends one past the last
        // page: seven pages finish on 7 and 8.
        Assert.True(Reader.bookRightPage.Page >= Reader.totalPages);

        Reader.CloseBook();
        Assert.False(Reader.IsOpen || Hero.isReadingBook);
        Assert.True(Selection.NavigationEnabled);
    }

    [Fact]
    public void ABookReadAgainFromTheInventoryStartsAtItsOwnFirstPageWhileTimeStandsStill()
    {
        Reader.ReadBook(Book(isNote: false), false, null, openedFromInventory: true);
        Frames(3);
        // Leaves the first reading on a later page, which the next one must not inherit.
        Reader.NextPage();
        Reader.CloseBook();

        // With the scale at 0 no game time passes, so the note's pages have to be counted and its
        // buttons set by frames alone.
        Time.Scale = 0;
        Reader.ReadBook(Book(isNote: true), false, null, openedFromInventory: true);
        Frames(10);
        Assert.Equal((1, false), (Reader.notePage.Page, Reader.notePreviousButton.Object.IsActive));
        Assert.True(Reader.noteNextButton.Object.IsActive);
        Reader.CloseBook();
        Time.Scale = 1;
    }

    /// <summary>
    /// The caption follows the owned flag in the lying item's metadata, not the book itself, which
    /// is the same in both rows.
    /// </summary>
    [Theory]
    [InlineData(true, "STEAL")]
    [InlineData(false, "TAKE")]
    public void ABookInTheWorldOffersToBeTakenOrStolen(bool owned, string caption)
    {
        var book = Book(isNote: false);
        var lying = SceneObject.Create("Lying").Add(new ItemInWorld
        {
            rb = SceneObject.Create("Body").Add<RigidBody>(),
            Item = book,
            metadata = new ItemMetadata(owned, owned ? "Reeve" : "", -1, 0),
        });
        Reader.ReadBook(book, true, lying, openedFromInventory: false);
        Assert.True(Reader.bookTakeButton.Object.IsActive);
        Assert.Equal(caption, Reader.bookTakeButton.Object.GetInChildren<Label>()!.Text);
        Assert.True(Hero.isReadingBook);
        Reader.CloseBook();
    }

    /// <summary>
    /// Books and notes share one ID and text here, so only isNoteOrScroll decides between the
    /// two-page view and the single page.
    /// </summary>
    private static BookItem Book(bool isNote) => new() { ItemID = "TestBook", BookText = LongText, isNoteOrScroll = isNote };
}

/*
 * Checks the question that a passage asks before it lets the player travel: it stops time, leads
 * through once and comes back on a later visit. The number of saves serves as the count of loads,
 * so a second journey would show even if it led to the same place.
 */
namespace Tarnwick.Tests.Quests;

public sealed class PassageTests : TalkWorldTest
{
    private static TransitionLocationScreen Asking => TransitionLocationScreen.Required;

    [Fact]
    public void A_passage_asks_once_goes_once_however_often_it_is_tapped_and_asks_again_on_the_next_visit()
    {
        BeginInHall();
        var saves = Document.SaveFileData.saveNumber;
        GoThrough("HallExit");
        GoThrough("FieldWest");
        // Two passages were taken, so half of the rise is what one load adds to the save number.
        var savesPerLoad = (Document.SaveFileData.saveNumber - saves) / 2;

        StepTo(new Vector3(0, 1.5f, -3.2f));
        Until(() => Asking.IsOpen);
        Assert.Equal(0, Time.Scale);

        saves = Document.SaveFileData.saveNumber;
        // A second tap and a close follow while the first is still being carried out. The save
        // number may rise by one load's worth only.
        Asking.Transition();
        Frames(3);
        Asking.Transition();
        Asking.Close();
        Seconds(0.5f);
        Settle();
        Assert.Equal(("F0", saves + savesPerLoad, 1f), (World.currentCenterCell!.ID, Document.SaveFileData.saveNumber, Time.Scale));
        Assert.False(Asking.IsOpen);

        // The hall was put away with the player standing in its passage.
        GoThrough("FieldWest");
        Assert.False(Asking.IsOpen);
        // Stepping away and back makes the player enter the passage anew, which is what brings up
        // the question.
        StepTo(new Vector3(0, 1.5f, 0));
        StepTo(new Vector3(0, 1.5f, -3.2f));
        Until(() => Asking.IsOpen);
        Asking.Close();
        Seconds(0.5f);
        Assert.Equal(("Hall", 1f), (World.currentCenterCell!.ID, Time.Scale));
    }

    /// <summary>
    /// Moves the player, then runs five frames so that the passages he left or entered can take
    /// notice.
    /// </summary>
    private void StepTo(Vector3 point)
    {
        World.playerPosition = point;
        World.MovePlayerToPosition(killXRot: false);
        Frames(5);
    }
}

/*
 * Checks when a trigger volume makes a villager start a talk with the player who steps into it.
 * The volume is built in front of the player, the villager is put into the state under test, and
 * only then is the player moved inside. Comparing his partner before and after the move shows
 * whether the trigger caused the talk.
 */
namespace Tarnwick.Tests.Quests;

public sealed class HailTests : TalkWorldTest
{
    public enum Speaker
    {
        Free,
        Talking,
        Dead,
        Absent,
    }

    [Theory]
    [InlineData(Speaker.Free, true)]
    [InlineData(Speaker.Talking, false)]
    [InlineData(Speaker.Dead, false)]
    [InlineData(Speaker.Absent, false)]
    public void Someone_calls_out_only_when_he_is_there_alive_and_free(Speaker speaker, bool talks)
    {
        BeginInHall();
        var hail = SceneObject.Create("Hail");
        hail.Transform.Position = Hero.Transform.Position + new Vector3(0, 0, 6);
        hail.Add(new BoxCollider { IsTrigger = true, Size = new Vector3(2, 4, 2) });
        hail.Add(new StartDialogTrigger { _aiID = speaker == Speaker.Absent ? "Nobody" : "Talker" });
        // The player talks to Listener, so it is he who is busy while Talker himself stays free.
        if (speaker == Speaker.Talking)
            Listener.Use();
        if (speaker == Speaker.Dead)
            Talker.Die();
        Frames(3);
        // Kept from before the move, so that a talk already open with Talker could not pass for
        // one that the trigger began.
        var before = Hero.speakingTo;

        // The controller is off while the position is set, so the player jumps into the volume and
        // does not walk there.
        Hero.charController.Enabled = false;
        Hero.Transform.Position = hail.Transform.Position + Vector3.Up;
        Hero.charController.Enabled = true;
        Frames(3);

        Assert.Equal(talks, Hero.speakingTo == Talker && before != Talker);
        Assert.Equal(speaker == Speaker.Talking, Hero.speakingTo == Listener);
    }
}

using System.Text;
using Tarnwick.Content.Places.Features;
using Tarnwick.Playtest.Saves;
using Tarnwick.Save.Format;

namespace Tarnwick.Playtest.Tests;

/// <summary>A damaged save is judged by what a player would meet in it.</summary>
public sealed class DamagedLoadTests
{
    /// <summary>
    /// A save that has lost the note that the lesson outside the culvert was read shows the lesson again as the player
    /// walks on: he reads it and plays on, as he can.
    /// </summary>
    [Fact]
    public void A_lesson_shown_again_is_no_fault()
    {
        var door = Content.GameContent.Shipped.World.Find<DoorFeature>("CulvertMouth")!;
        var save = Pilot.NewSaveAt(door.Cell.ID, door.Arrival, door.Heading, save => save.OnQuest("EscapeFromPrison", 20));

        var verdict = DamagedLoad.Try(Encoding.UTF8.GetBytes(SaveJson.Write(save, indented: false)), seed: 1);

        Assert.True(verdict.Outcome == Outcome.Loaded, verdict.Detail);
    }
}

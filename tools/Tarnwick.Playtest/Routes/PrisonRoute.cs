/*
 * Plays the first quest from the main menu to the culvert in the valley. Escape runs the steps in
 * story order and tells its callback of stages 10, 15, 20 and 30; Play passes one that does
 * nothing. Wake, TakeTheStone, BreakTheWall and GetOut each wait for the quest to reach their
 * stage, so a stage is reported only once the game has it. Each step relies on where the one
 * before left the player and on what he then carries.
 */
namespace Tarnwick.Playtest.Routes;

/// <summary>
/// A newcomer's first minutes: the film of the arrest, waking in the cell, the old man's advice, the key, the storeroom and
/// the stone. It is the first chapter of the whole story.
/// </summary>
public sealed class PrisonRoute() : Route("prison", "From a new game through the opening film to the stone that breaks the prison wall.")
{
    private const string Quest = "EscapeFromPrison";

    protected override void Play(Pilot pilot) => Escape(pilot, (_, _) => { });

    /// <param name="reached">Is told of each stage of the escape as it is reached, while the player has control.</param>
    public static void Escape(Pilot pilot, Action<string, int> reached)
    {
        WatchTheFilm(pilot);
        Wake(pilot);
        // The callback runs between two steps and may save and reload, but it must leave the
        // player where he was, for the next step goes on from there.
        reached(Quest, 10);
        HearTheOldMan(pilot);
        OpenTheStoreroom(pilot);
        TakeTheStone(pilot);
        reached(Quest, 15);
        BreakTheWall(pilot);
        reached(Quest, 20);
        Crawl(pilot);
        GetOut(pilot);
        reached(Quest, 30);
    }

    /// <summary>
    /// Asks the quest manager at each reading, so the waits see the stage change and no manager is
    /// held on to across a reload.
    /// </summary>
    private static int QuestStage => QuestManager.Required.GetStage(Quest);

    private static void WatchTheFilm(Pilot pilot)
    {
        pilot.WaitForMenu();
        pilot.Tap("menu.play");
        pilot.WaitUntil("the film plays", () => Stage.Find<VideoPlayer>() is { IsPaused: false }, 60);
        pilot.Wait(8);
        pilot.Shot("prison-film-arrest");
        pilot.Expect("a subtitle shows", () => Stage.Find<Cutscene_1_Start>()!._subtitlesLabel.Text.Length > 0);
        // At its end the film is paused, not gone: the video player must still be found, and
        // control comes only after Continue is tapped.
        pilot.WaitUntil("the film is over", () => Stage.Find<VideoPlayer>() is { IsPaused: true }, 40);
        pilot.Frames(10);
        pilot.Shot("prison-film-continue");
        pilot.Tap("Continue");
        pilot.WaitForControl();
    }

    /// <summary>Reads the first lesson, which opens as the player wakes.</summary>
    internal static void Wake(Pilot pilot)
    {
        pilot.Expect("a new game begins in the cell", () => pilot.CellID == TARNSettings.TARN_NEW_STARTING_CELLID);
        pilot.WaitUntil("the escape is given", () => QuestStage == 10, 5);
        ReadLesson(pilot, "prison-wake-lesson", pilot.PlaysByTouch ? "the stick on the left" : "W A S D");
        pilot.Shot("prison-cell");
    }

    /// <summary>Waits for the lesson of the place, which must name the control in the player's hands, and closes it.</summary>
    internal static void ReadLesson(Pilot pilot, string shot, string control)
    {
        pilot.WaitUntil("a lesson opens", () => TutorialAlertMessage.Required.messageOpened, 5);
        pilot.Expect($"it names {control}", () => TutorialAlertMessage.Required.message.Text.Contains(control));
        pilot.Shot(shot);
        pilot.Tap("tutorial.close");
        // Time and control must both be back, as the next step may move the player at once.
        pilot.WaitUntil("the game goes on", () => Time.Scale > 0 && pilot.Player.IsControlledByPlayer(), 2);
    }

    /// <summary>Steps to the bars, where the old man next door calls out, and hears him out.</summary>
    internal static void HearTheOldMan(Pilot pilot)
    {
        pilot.WalkUntil("the old man calls out", () => new Vector3(82.4f, 0, 5.2f), () => pilot.Player.isInConversation, 10);
        pilot.Wait(1.5f);
        pilot.Shot("prison-old-man");
        // The same answer is given each time Listen returns true; the first false ends the loop.
        while (pilot.Listen())
            pilot.Answer("Get some rest, old man.");
        // The mutated state is what marks the call as made. Single also throws if the stage holds
        // no such mutable, or more than one.
        pilot.Expect("he will not call again", () => Stage.FindAll<Mutable>().Single(mutable => mutable.GUIDStr == "PrisonerCalls").isMutated);
    }

    private static void OpenTheStoreroom(Pilot pilot)
    {
        pilot.Use("PrisonKey");
        // The door is tried only once the key is in the inventory, which may be a moment after it
        // is used.
        pilot.WaitUntil("the key is in the pocket", () => pilot.Player.inventory.HasItem("PrisonKey"), 3);
        pilot.Use("PrisonStoreDoor");
        pilot.WaitUntil("the storeroom opens", () => pilot.Thing("PrisonStoreDoor").Object.Require<Door>().isOpened, 5);
        pilot.WalkTo(73, 2.5f);
        ReadLesson(pilot, "prison-strike-lesson", pilot.PlaysByTouch ? "the sword button" : "left mouse button");
    }

    private static void TakeTheStone(Pilot pilot)
    {
        pilot.Use("Stone");
        pilot.WaitUntil("finding the stone moves the escape on", () => QuestStage == 15, 5);
        pilot.LookAt(new Vector3(65.7f, 1.2f, 2));
        pilot.Shot("prison-cracked-wall");
        pilot.Expect("the wall stands", () => DestroyedWall.AnyStands);

        // A game saved now comes back with the wall still to break, though the script may step before the cell is there.
        pilot.SaveAndReload();
        // A script that wrongly moves the quest on needs time to do so; checked at once, the stage
        // could still read 15 and pass.
        pilot.Wait(4.5f);
        pilot.Expect("the wall still stands, and is still to be broken", () => DestroyedWall.AnyStands && QuestStage == 15);
    }

    private static void BreakTheWall(Pilot pilot)
    {
        var crack = new Vector3(65.7f, 1.2f, 2);
        // He stands about 1.7 from the crack (67.4 - 65.7), close enough to strike it.
        pilot.WalkTo(67.4f, 2, within: 0.4f);
        pilot.DrawWeapon();
        // Ends as soon as the wall falls. With blows counted from 0, the check passes up to 15 and
        // fails at 16, so at most sixteen are struck. The picture is taken after the fifth, when
        // blows is 4.
        for (var blows = 0; DestroyedWall.AnyStands; blows++)
        {
            pilot.Expect("ten blows or so break the wall", () => blows < 16);
            pilot.Attack(aim: () => crack);
            if (blows == 4)
                pilot.Shot("prison-wall-struck");
        }

        pilot.WaitUntil("the breach moves the escape on", () => QuestStage == 20, 5);
        pilot.Wait(0.6f);
        pilot.Shot("prison-wall-broken");
        // Waited for before stage 20 is reported, since the callback may save the game and the
        // breach has to be in that save.
        pilot.WaitUntil("the breach is kept", () => Stage.FindAll<Mutable>().Single(mutable => mutable.GUIDStr == "PrisonWall").isMutated, 3);
    }

    private static void Crawl(Pilot pilot)
    {
        pilot.PutWeaponAway();
        pilot.WalkTo(59.5f, 2, within: 0.6f);
        ReadLesson(pilot, "prison-crouch-lesson", pilot.PlaysByTouch ? "the crouch button" : "Ctrl");
        // He crouches only after the lesson is closed, and stays down from x 59.5 to 46.
        pilot.Crouch();
        pilot.WalkTo(52, 2, within: 0.6f);
        pilot.Shot("prison-crawl");
        pilot.WalkTo(46, 2, within: 0.6f);
        pilot.StandUp();
    }

    private static void GetOut(Pilot pilot)
    {
        pilot.WalkTo(44.7f, -8, within: 0.8f);
        pilot.LookAt(new Vector3(44.7f, 1, -22));
        pilot.Shot("prison-drain");
        pilot.WalkUntil("the escape film begins", () => new Vector3(44.7f, 0, -15), () => Stage.Find<Cutscene_2_EscapeFromPrison>() is not null, 20);
        pilot.Wait(6);
        pilot.Shot("prison-film-escape");
        pilot.WaitForControl();
        // Control may return before the valley is the current cell, so it is waited for again
        // afterwards. Only the start of the cell's name is compared.
        pilot.WaitUntil("the player stands at the culvert", () => pilot.CellID.StartsWith("Valley", StringComparison.Ordinal), 60);
        pilot.WaitForControl();
        // The tool and the key stand for all he carried.
        pilot.Expect("everything carried is lost", () => !pilot.Player.inventory.HasItem(DestroyedWall.ToolID) && !pilot.Player.inventory.HasItem("PrisonKey"));
        ReadLesson(pilot, "prison-culvert-lesson", pilot.PlaysByTouch ? "the stick at full tilt" : "hold Shift");
        pilot.WaitUntil("being out sends him on to the border", () => QuestStage == 30, 5);
        pilot.Shot("prison-culvert");
        // No weapon at all and the item "Unarmed" both count as fists.
        pilot.Expect("fists again", () => pilot.Player.equipment.currentWeapon?.ItemID is null or "Unarmed");
    }
}

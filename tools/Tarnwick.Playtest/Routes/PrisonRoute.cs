namespace Tarnwick.Playtest.Routes;

/// <summary>
/// A newcomer's first minutes: the film of the arrest, waking in the cell, the old man's advice, the key, the storeroom and
/// the stone. It is the first chapter of the whole story.
/// </summary>
public sealed class PrisonRoute() : Route("prison", "From a new game through the opening film to the stone that breaks the prison wall.")
{
    private const string Quest = "EscapeFromPrison";

    protected override void Play(Pilot pilot) => Escape(pilot);

    public static void Escape(Pilot pilot)
    {
        WatchTheFilm(pilot);
        Wake(pilot);
        HearTheOldMan(pilot);
        OpenTheStoreroom(pilot);
        TakeTheStone(pilot);
    }

    private static int QuestStage => QuestManager.Required.GetStage(Quest);

    private static void WatchTheFilm(Pilot pilot)
    {
        pilot.WaitForMenu();
        pilot.Tap("menu.play");
        pilot.WaitUntil("the film plays", () => Stage.Find<VideoPlayer>() is { IsPaused: false }, 60);
        pilot.Wait(8);
        pilot.Shot("prison-film-arrest");
        pilot.Expect("a subtitle shows", () => Stage.Find<Cutscene_1_Start>()!._subtitlesLabel.Text.Length > 0);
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
        pilot.WaitUntil("the first lesson opens", () => TutorialAlertMessage.Required.messageOpened, 5);
        pilot.Expect("it names the keys that walk", () => TutorialAlertMessage.Required.message.Text.Contains("W A S D"));
        pilot.Shot("prison-wake-lesson");
        pilot.Tap("tutorial.close");
        pilot.Frames(5);
        pilot.Shot("prison-cell");
    }

    /// <summary>Steps to the bars, where the old man next door calls out, and hears him out.</summary>
    internal static void HearTheOldMan(Pilot pilot)
    {
        pilot.WalkUntil("the old man calls out", () => new Vector3(82.4f, 0, 5.2f), () => pilot.Player.isInConversation, 10);
        pilot.Shot("prison-old-man");
        while (pilot.Listen())
            pilot.Answer("Get some rest, old man.");
        pilot.Expect("he will not call again", () => Stage.FindAll<Mutable>().Single(mutable => mutable.GUIDStr == "PrisonerCalls").isMutated);
    }

    private static void OpenTheStoreroom(Pilot pilot)
    {
        pilot.Use("PrisonKey");
        pilot.WaitUntil("the key is in the pocket", () => pilot.Player.inventory.HasItem("PrisonKey"), 3);
        pilot.Use("PrisonStoreDoor");
        pilot.WaitUntil("the storeroom opens", () => pilot.Thing("PrisonStoreDoor").Object.Require<Door>().isOpened, 5);
        pilot.WalkTo(73, 2.5f);
        pilot.WaitUntil("the lesson of the wall opens", () => TutorialAlertMessage.Required.messageOpened, 5);
        pilot.Shot("prison-strike-lesson");
        pilot.Tap("tutorial.close");
    }

    private static void TakeTheStone(Pilot pilot)
    {
        pilot.Use("Stone");
        pilot.WaitUntil("finding the stone moves the escape on", () => QuestStage == 15, 5);
        pilot.LookAt(new Vector3(65.7f, 1.2f, 2));
        pilot.Shot("prison-cracked-wall");
        pilot.Expect("the wall stands", () => DestroyedWall.AnyStands);
    }
}

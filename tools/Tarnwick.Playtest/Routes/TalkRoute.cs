/*
 * Plays the hand-over from the envoy's errand to the stolen message, starting at the inn door from
 * a save that SentByTheEnvoy has prepared. Entering the inn brings the errand to stage 20, the
 * reeve's talk completes it and opens the message at 10, and the camp's key moves that to 20.
 * Between the talk and the key, Overhear watches two villagers converse. The route ends by saving
 * and reloading, with JournalPage giving a text of the journal to compare before and after.
 */
namespace Tarnwick.Playtest.Routes;

/// <summary>The envoy's errand taken to the reeve, the gossip of the square, and the key of the bandits' camp.</summary>
public sealed class TalkRoute() : Route("talk", "Takes a quest from the reeve, overhears two villagers and advances the quest.")
{
    private const string Errand = "UrgentBusiness";
    private const string Message = "QUEST_TakeMessage";

    protected override void Play(Pilot pilot)
    {
        pilot.StartAtDoor("InnEntrance", SentByTheEnvoy);
        pilot.GoThrough("InnEntrance");

        pilot.WalkTo(300, 8);
        pilot.WaitUntil("walking in brings the errand to its last stage", () => Journal.GetStage(Errand) == 20, 5);
        pilot.Expect("the stage is announced", () => ObjectiveBanners().Contains("Speak for the envoy to the reeve"));

        pilot.TalkTo("Reeve");
        pilot.Expect("the reeve has heard of the envoy", () => pilot.Listen());
        pilot.Shot("talk-answers");
        pilot.Answer("He's wounded on the road. He sent me to you.");
        pilot.Expect("the reeve lets the player go", () => !pilot.Listen());
        pilot.Expect("the errand is done and the message is asked for", () =>
            Journal.IsQuestCompleted(Errand) && Journal.GetStage(Message) == 10);
        pilot.WaitUntil("a banner tells of the new quest", () => QuestBanner().Contains("The Stolen Message"));
        pilot.Shot("talk-banner");
        ReadJournal(pilot, "The Stolen Message", "Take the mine key from the bandit camp");

        pilot.GoThrough("InnExit");
        Overhear(pilot);

        pilot.WalkTo(110, -52);
        pilot.Use("MineKey");
        pilot.WaitUntil("the key moves the quest on", () => Journal.GetStage(Message) == 20, 5);
        pilot.Expect("the next stage is announced", () => ObjectiveBanners().Contains("Fetch the sealed message from the mine"));

        // Taken as text, because the quest objects themselves may change or be replaced by the
        // reload. Equality also covers the order of the quests and of their stages.
        var before = JournalPage();
        pilot.SaveAndReload();
        pilot.Expect("the journal is as it was", () => JournalPage() == before);
        ReadJournal(pilot, "The Stolen Message", "Fetch the sealed message from the mine");
    }

    private static QuestManager Journal => QuestManager.instance ?? throw new RouteFailure("there is no journal");

    private static void SentByTheEnvoy(SaveFile save)
    {
        // The followed id must also be a key of the active quests, so both are set together.
        save.QuestData.currentActiveQuestID = Errand;
        // Stage 10 is where the envoy's talk leaves the errand, so walking into the inn has a step
        // to take, from 10 to 20.
        save.QuestData.allActiveQuests[Errand] = new QuestData
        {
            questScriptExecutionDelay = 2,
            currentQuestStage = 10,
            allStagesActive = [10],
            allStagesCompleted = [5],
        };
        save.MutablesData.allMutables["ReeveAwaits"] = new MutableData(isMutated: false);
    }

    // Tilda runs the talk with Edith now and then, and each then goes on with her day.
    private static void Overhear(Pilot pilot)
    {
        pilot.WalkTo(-3.5f, 6f);
        pilot.LookAt("Tilda");
        // Both are looked up once and kept, so the later waits follow the same two villagers
        // through the whole talk.
        var (tilda, edith) = (NpcNamed("Tilda"), NpcNamed("Edith"));
        pilot.WaitUntil("Tilda and Edith talk", () => tilda.isTalking && tilda.entitiesTalkingWith is not null, 40);
        pilot.WaitUntil("the player overhears it", () => Heard() is { Length: > 0 }, 5);
        pilot.Shot("talk-overheard");
        pilot.WaitUntil("Edith answers", () => edith.isTalking, 15);
        // The end is read from Tilda's list of partners becoming null, not from isTalking, which
        // also has to change hands when Edith answers.
        pilot.WaitUntil("the talk is over", () => tilda.entitiesTalkingWith is null, 20);
        // A few frames are let pass before the check, so that both can leave the conversation and
        // take up their behaviours again.
        pilot.Frames(5);
        pilot.Expect("both go back to their own day", () =>
            !tilda.isInConversation && !edith.isInConversation && !tilda.pauseBT && !edith.pauseBT
            && tilda.currentBehaviour?.ID == "BTP_GossipWithEdith" && edith.currentBehaviour?.ID == "BTP_StandStill");
        pilot.Expect("Tilda can be talked to", () => tilda.currentDialogueGraph?.ID == "TildaAndEdith" && tilda.CanDialogue());
    }

    private static void ReadJournal(Pilot pilot, string quest, string objective)
    {
        pilot.Work("Journal", Shortcut.Journal);
        pilot.WaitUntil("the journal is open", () => pilot.Sees("JournalScreen") && QuestScreen.Instance.Live() is { IsOpened: true });
        pilot.Wait(0.4f);
        pilot.Expect($"the journal lists {quest}", () => pilot.Sees(quest));
        pilot.Expect($"it asks to {objective}", () => pilot.Sees(objective));
        pilot.Shot("talk-journal");
        pilot.Work("Journal", Shortcut.Journal);
        // A missing screen does not count as closed, since the pattern needs a live one with
        // IsOpened false. The clock must be running too, as the route walks on afterwards.
        pilot.WaitUntil("the journal is closed", () => QuestScreen.Instance.Live() is { IsOpened: false } && Time.Scale > 0);
    }

    /// <summary>
    /// Right after the prepared start this gives "UrgentBusiness@10 [10] [5] current
    /// UrgentBusiness". Active quests come before completed ones, so finishing a quest changes the
    /// text even if its stages stay the same.
    /// </summary>
    private static string JournalPage() => string.Join(
        " | ",
        Journal.ActiveQuests.Concat(Journal.CompletedQuests).Select(static quest =>
            $"{quest.questID}@{quest.currentQuestStage} [{string.Join(',', quest.allStagesActive)}] [{string.Join(',', quest.allStagesCompleted)}]"))
        + $" current {Journal.CurrentQuest?.questID}";

    /// <summary>
    /// A hidden label counts as empty, so words left in it from an earlier talk are not taken for
    /// speech heard now.
    /// </summary>
    private static string Heard() => TarnPlayer.instance?.uiManager.heardDialogues is { Object.IsActiveInHierarchy: true } label ? label.Text : "";

    /// <summary>
    /// All banners are joined, one to a line, so a search succeeds whichever of them carries the
    /// text.
    /// </summary>
    private static string QuestBanner() => string.Join(
        '\n', QuestAlertManager.Required.Object.Children.Select(static banner => banner.Require<QuestBanner>().text.Text));

    private static string ObjectiveBanners() => string.Join(
        '\n',
        QuestAlertManager.Required.QuestObjectivesContainer.Children.Select(static banner => banner.Require<InGameQuestObjectiveAlert>().text.Text));
}

/*
 * Covers the life of a quest in the journal, and how the banners and the journal screen show it.
 * The tests put an apple in the bag to meet the condition of `Errand`, move its stages through the
 * journal, and then read the journal's lists or the texts on screen. The interface is read some
 * frames after a change or after an explicit update call, and `Snapshot` turns the journal into
 * text so that its state before and after a reload can be compared.
 */
namespace Tarnwick.Tests.Quests;

public sealed class QuestJournalTests : TalkWorldTest
{
    private static Quest Errand => QuestsDatabase.GetQuest("Errand")!;

    [Fact]
    public void A_quest_is_given_once_and_only_while_its_conditions_hold()
    {
        BeginInHall();
        // The errand asks for at least one apple and the bag has none, so null comes back and
        // nothing is added.
        Assert.Null(Journal.AddQuest(Errand, 0));

        Bag.AddItem("Apple", 1);
        var given = Journal.AddQuest(Errand, 0);
        Journal.SetQuestStage("Errand", 20);
        // Giving the quest again hands back the same object and must not set it back to its start,
        // so the stage stays 20. The active stages read 10 and 20 because the quest opened at its
        // first stage, 10, although it was given with 0.
        Assert.Same(given, Journal.AddQuest(Errand, 0));
        Assert.Equal((1, 20), (Journal.ActiveQuests.Count, Journal.GetStage("Errand")));
        Assert.Equal([10, 20], given!.allStagesActive);
        Assert.Same(given, Journal.CurrentQuest);
    }

    [Fact]
    public void Completing_the_last_stage_of_a_quest_not_yet_given_gives_and_finishes_it_at_that_stage()
    {
        BeginInHall();
        Bag.AddItem("Apple", 1);
        // Stage 30 is the one marked `completeQuest`, so completing it finishes the quest, here
        // without `AddQuest` ever being called.
        Journal.CompleteQuestStage("Errand", 30);

        var done = Assert.Single(Journal.CompletedQuests);
        Assert.Empty(Journal.ActiveQuests);
        Assert.Equal(30, done.currentQuestStage);
        Assert.True(Journal.IsQuestCompleted("Errand"));
        // The stages that were jumped over are not counted as completed.
        Assert.False(Journal.GetStageCompleted("Errand", 10));
    }

    [Fact]
    public void The_journal_comes_back_from_a_save_as_it_was_even_when_its_conditions_no_longer_hold()
    {
        BeginInHall();
        Bag.AddItem("Apple", 1);
        Journal.AddQuest(Errand, 0);
        // Stage 20 is set, failed and set again, and 10 is completed after it, so the journal
        // holds a mix of states that a simple replay up to the current stage would not rebuild.
        Journal.SetQuestStage("Errand", 20);
        Journal.FailQuestStage("Errand", 20);
        Journal.SetQuestStage("Errand", 20);
        Journal.CompleteQuestStage("Errand", 10);
        // Without the apple the quest could not be given afresh, so loading has to restore it
        // without asking for its conditions.
        Bag.RemoveItem("Apple", 1);
        var before = Snapshot();

        SaveAndReload();
        Assert.Equal(before, Snapshot());
        Assert.Equal("Errand", Journal.CurrentQuest?.questID);

        // The second round does the same for a finished quest, which must come back as completed
        // and leave no current quest behind.
        Bag.AddItem("Apple", 1);
        Journal.CompleteQuestStage("Errand", 30);
        before = Snapshot();
        SaveAndReload();
        Assert.Equal(before, Snapshot());
        Assert.Null(Journal.CurrentQuest);
    }

    [Fact]
    public void Banners_announce_a_new_quest_and_each_stage_and_stay_away_without_a_current_quest()
    {
        BeginInHall();
        // With no quest in the journal, neither call may put up an objective, not even the one
        // that names a quest and stage outright.
        QuestAlertManager.Required.DisplayCurrentQuestObjective(false);
        TARNFunctions.DisplayQuestObjective("Errand", 10, false);
        Frames(1);
        Assert.Empty(QuestAlertManager.Required.QuestObjectivesContainer.Children);

        Bag.AddItem("Apple", 1);
        Journal.AddQuest(Errand, 0);
        Frames(2);
        Assert.Contains("An errand", QuestAlertManager.Required.Object.Children.Single().Require<QuestBanner>().text.Text);
        Assert.Single(QuestAlertManager.Required.QuestObjectivesContainer.Children);
        // The objective is already showing from when the quest was given. Asking for it twice more
        // must still leave one banner.
        TARNFunctions.DisplayCurrentQuestObjective(false);
        Frames(1);
        TARNFunctions.DisplayQuestObjective("Errand", 10, false);
        Frames(1);
        Assert.Equal(["Current Go"], ObjectiveBanners());
    }

    [Fact]
    public void Each_objective_shows_once_on_the_banners_and_in_the_journal_in_its_latest_state()
    {
        BeginInHall();
        Bag.AddItem("Apple", 1);
        Journal.AddQuest(Errand, 0);
        Journal.SetQuestStage("Errand", 20);
        // Setting the same stage twice must not add a second line for it.
        Journal.SetQuestStage("Errand", 20);
        Frames(2);
        Assert.Equal(["Current Go", "Current Come back"], ObjectiveBanners());

        Journal.CompleteQuestStage("Errand", 10);
        Journal.CompleteQuestStage("Errand", 20);
        Frames(2);
        Assert.Equal(["Completed Go", "Completed Come back"], ObjectiveBanners());

        // One setting of the stage is still open in the lists, but it was completed last.
        QuestManagerUI.Required.UpdateActiveQuestsInterface();
        // Read after an explicit update, because the list is rebuilt by that call.
        Assert.Equal(["Go", "Come back"], JournalLines(QuestManagerUI.Required.activeQuestTab));

        Journal.SetQuestStage("Errand", 30);
        Journal.CompleteQuestStage("Errand", 30);
        Frames(2);
        Assert.Equal(["Completed Go", "Completed Come back", "Completed Done"], ObjectiveBanners());
        // The finished quest is chosen by hand, as a tap on its entry would do, so that its stages
        // are listed.
        QuestManagerUI.Required.completedSelectedQuest = Journal.CompletedQuests.Single();
        QuestManagerUI.Required.UpdateCompletedQuestsInterface();
        Assert.Equal(["Go", "Come back", "Done"], JournalLines(QuestManagerUI.Required.completedQuestTab));
    }

    /// <summary>
    /// Reads each banner as its kind and text, such as "Current Go", in the order in which they
    /// hang in the container.
    /// </summary>
    private static List<string> ObjectiveBanners() => [.. QuestAlertManager.Required.QuestObjectivesContainer.Children
        .Select(static banner => banner.Require<InGameQuestObjectiveAlert>())
        .Select(static banner => $"{banner.kind} {banner.text.Text}")];

    /// <summary>
    /// Takes the descriptions only, so this shows which stages are listed and in what order, but
    /// not their state.
    /// </summary>
    private static List<string> JournalLines(QuestManagerUI_QuestTab tab) =>
        [.. tab.QuestObjectivesContent.Children.Select(static line => line.Require<QuestStageInList>().description.Text)];

    /// <summary>
    /// Writes out the journal, active quests first, then completed ones. A quest at stage 20 with
    /// 10 and 20 active begins `Errand@20 [10,20]`, followed by its completed and failed lists and
    /// the two flags of each stage. The order within the lists counts, so a reload that shuffled
    /// them would fail the comparison.
    /// </summary>
    private static string Snapshot() => string.Join(
        " | ",
        Journal.ActiveQuests.Concat(Journal.CompletedQuests).Select(quest =>
            $"{quest.questID}@{quest.currentQuestStage} [{string.Join(',', quest.allStagesActive)}] "
            + $"[{string.Join(',', quest.allStagesCompleted)}] [{string.Join(',', quest.allStagesFailed)}] "
            + string.Join(',', quest.questStages.Select(stage => $"{stage.stageCompleted}{stage.stageFailed}"))));

    [Fact]
    public void The_journal_screen_ignores_taps_while_it_closes()
    {
        BeginInHall();
        var journal = QuestScreen.Required;
        journal.Open();
        Seconds(0.5f);
        Assert.True(journal.IsOpened);

        journal.Close();
        // Three frames in, the closing is still under way. Neither the second close nor the open
        // may have an effect, so half a second later the screen is shut and time runs again.
        Frames(3);
        journal.Close();
        journal.Open();
        Seconds(0.5f);
        Assert.False(journal.IsOpened);
        Assert.False(QuestManagerUI.Required.isUIopened);
        Assert.Equal(1, Time.Scale);

        // Once closed, the screen has to open as usual, which shows that ignoring the taps did not
        // lock it for good.
        journal.Open();
        Seconds(0.5f);
        Assert.True(journal.IsOpened);
        Assert.Equal(0, Time.Scale);
    }
}

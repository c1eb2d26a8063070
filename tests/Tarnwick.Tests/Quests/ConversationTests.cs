/*
 * Plays conversations in the test hall and checks who is left in them, what the screen shows and
 * who holds the controls. A test enters the hall first, then either opens a talk with the player
 * by `Use`, taps up to the answers and picks one, or starts a talk between villagers by
 * `DialogueLogic` or `SpeakToAI`. Checks come after some frames or seconds have run, because a
 * talk moves on with the game's time. Where the shared conversations lack the needed shape, a test
 * builds a small graph of its own and joins its steps with `Link`.
 */
namespace Tarnwick.Tests.Quests;

public sealed class ConversationTests : TalkWorldTest
{
    [Theory]
    [InlineData(0, "an end")]
    [InlineData(1, "a line that ends it")]
    [InlineData(2, "an events step")]
    [InlineData(3, "trade")]
    [InlineData(4, "a branch that leads nowhere")]
    public void Every_way_out_of_a_conversation_lets_both_go(int answer, string way)
    {
        // The order of the answers in the test world's `Chat` decides what each number picks, so
        // the count of five and the first text are checked before one is taken.
        BeginInHall();
        Talker.Use();
        TapThrough();
        Assert.True(Screen.playerQuestionsContainer.IsActive, way);
        Assert.Equal(5, Screen.Answers.Count);
        Assert.Equal("Goodbye.", Screen.Answers[0].text.Text);

        Answer(answer);
        AssertBothFree(Talker);
        // Answer 2 is the one whose step gives an apple. The count of 1 there and 0 elsewhere
        // proves that the step ran, and that no other way out ran it.
        Assert.Equal(answer == 2 ? 1 : 0, Bag.GetItemCount("Apple"));
    }

    [Fact]
    public void A_line_that_ends_while_the_world_loads_hands_the_controls_back_once_the_player_arrives()
    {
        BeginInHall();
        Talker.Use();
        TapThrough();
        // The answer is picked directly, since `Answer` would go on tapping until the talk was
        // over, and the closing line has to be still up when the player leaves.
        Screen.Answers[1].AskQuestion();
        Frames(2);
        Assert.True(Hero.isInConversation);
        // One tap only finishes the writing of the line, which leaves the talk open. The second
        // tap, made just before the travel, is what lets the line end while the world loads.
        MobileInputUI.Required.INPUT_SkipDialog();
        Frames(4);
        Assert.False(Screen.npc_Line.IsWriting);
        MobileInputUI.Required.INPUT_SkipDialog();
        World.TravelThrough(DoorNamed("HallExit"));
        Until(() => !Hero.isInConversation);
        Assert.True(World.isLoading);
        // The villager may be gone along with the hall, so `Exists` is asked first and the field
        // is read only if he is there.
        Assert.False(Talker.Exists() && Talker.isInConversation);
        Settle();

        // Control is checked after `Settle`, once the player stands in the new cell, because the
        // talk itself was over while the load still ran.
        Assert.Equal("F0", World.currentCenterCell!.ID);
        Assert.False(Hero.isInConversation);
        Assert.True(Hero.IsControlledByPlayer());
    }

    [Fact]
    public void Two_villagers_talk_for_the_player_to_overhear_and_are_free_when_done()
    {
        BeginInHall();
        var gossip = DialoguesDatabase.GetItem("Gossip")!;
        // The speaker index decides who says which line. The second line of `Gossip` is marked
        // `by: 1`, so it falls to Listener, and the first falls to Talker.
        Talker.SetSpeakerIndex(0);
        Listener.SetSpeakerIndex(1);
        Talker.DialogueLogic([Talker, Listener], gossip);
        Frames(2);
        Assert.True(Talker.isTalking && Listener.isInConversation);
        Assert.Equal("Rain tonight.", Screen.heardDialogues.Text);

        Until(() => Screen.heardDialogues.Text == "So they say.");
        Assert.True(Listener.isTalking);
        // The list of partners is held by the one who began the talk, and it becomes null when the
        // talk is over. That makes it the sign to wait for here.
        Until(() => Talker.entitiesTalkingWith is null);
        Assert.False(Talker.isInConversation || Listener.isInConversation || Listener.isTalking);
        Assert.False(Hero.isInConversation);
    }

    // The time of an older heard line that has been replaced does not cut the newer one short.
    [Fact]
    public void A_heard_line_stays_its_own_time_though_the_one_it_replaced_runs_out_first()
    {
        // The first line would run out at 1 s. The second replaces it at 0.5 s and has 3.5 s, so
        // it is due to go at 4 s. The checks fall at 2.5 s, when only the older time has passed,
        // and at 4.5 s, when both have.
        BeginInHall();
        // The parent of the text is what is switched on and off, so its state tells whether a line
        // is showing, while the text alone does not.
        var patch = Screen.heardDialogues.Object.Parent!;
        TARNFunctions.DisplayHeardLine("Rain tonight.", 1);
        Seconds(0.5f);
        TARNFunctions.DisplayHeardLine("Listener: Help! Thief!", 3.5f);
        Seconds(2);
        Assert.True(patch.IsActive);
        Assert.Equal("Listener: Help! Thief!", Screen.heardDialogues.Text);

        Seconds(2);
        Assert.False(patch.IsActive);
    }

    [Fact]
    public void A_villager_does_not_call_over_one_who_is_talking_to_the_player()
    {
        BeginInHall();
        // Talker is given the villagers' conversation so that `SpeakToAI` has something to start.
        // Listener keeps `Chat` for the talk with the player.
        Talker.ChangeDialogueGraph("Gossip");
        Listener.Use();
        TapThrough();
        Talker.SpeakToAI("Listener");
        // Three seconds leave the call time to take effect if it were going to. A check right
        // after it would prove nothing.
        Seconds(3);
        Assert.Null(Talker.entitiesTalkingWith);
        Assert.True(Hero.isInConversation && Listener.isInConversation);
        Assert.Same(Listener, Hero.speakingTo);

        Answer(0);
        AssertBothFree(Listener);
        // The same call now succeeds, which shows that it was the talk with the player that held
        // it back, and not the distance or the graph.
        Talker.SpeakToAI("Listener");
        Frames(2);
        Assert.NotNull(Talker.entitiesTalkingWith);
        Assert.True(Listener.isInConversation);
    }

    [Fact]
    public void A_villager_speaks_to_the_player_only_when_he_is_free()
    {
        BeginInHall();
        Listener.Use();
        TapThrough();
        Talker.SetTarget(Hero.Object);
        Talker.SpeakToTarget();
        Frames(2);
        // The attempt must leave the running talk as it was: the player still faces Listener, and
        // Talker has not entered a conversation by himself.
        Assert.Same(Listener, Hero.speakingTo);
        Assert.False(Talker.isInConversation);

        Answer(0);
        // After the goodbye nothing has changed but that the player is free, so the same call has
        // to work. The target set earlier is still in force.
        Talker.SpeakToTarget();
        TapThrough();
        Assert.Same(Talker, Hero.speakingTo);
    }

    [Fact]
    public void A_talk_ends_an_errand_only_with_the_one_that_it_names()
    {
        BeginInHall();
        const string nextTree = "BTP_FollowMainTargetOnly";
        Talker.AssignPurpose(Talker, Listener.Object, PurposeClearTypes.ClearOnFinishTalkingWith, null, nextTree);
        // Nothing is asserted here. The call only has to return when the purpose carries no data
        // and no partner is passed.
        Talker.OnDialogueEnds(null);
        // Each row holds the partner named by the purpose and whether a talk with the player
        // completes it. No name and another's name both leave the purpose assigned. The completing
        // row must stay last, because the wait after the loop needs the tree that follows a
        // completed purpose.
        foreach (var (partner, completes) in ((string?, bool)[])[(null, false), ("Listener", false), (TarnPlayer.ID, true)])
        {
            var data = partner is null ? null : new PurposeStateClearsOnData(partner);
            Talker.AssignPurpose(Talker, Listener.Object, PurposeClearTypes.ClearOnFinishTalkingWith, data, nextTree);
            Talker.Use();
            TapThrough();
            Answer(0);
            Assert.Equal(!completes, Talker.purposeState.IsAssigned);
        }

        Until(() => Talker.currentBehaviour?.ID == nextTree);
    }

    [Fact]
    public void A_set_field_step_changes_a_field_of_the_speaker()
    {
        BeginInHall();
        // `nameof` ties the step to the real field, so a rename breaks the build and not just the
        // lookup by name.
        var setting = new Dialogue_AISetFieldNode { FieldToSet = nameof(TarnAI.excludeFromAutoRotate), instantValue = BTParameter.Of(true) };
        Assert.True(setting.TryApply(Talker));
        Assert.True(Talker.excludeFromAutoRotate);
        // Without a speaker there is nothing to set, and the step reports that by returning false.
        Assert.False(setting.TryApply(null));
    }

    [Fact]
    public void A_step_that_breaks_off_the_talk_still_leads_on_with_the_same_speaker()
    {
        BeginInHall();
        var graph = new DialogueGraph { ID = "BrokenOff" };
        // The chain is entry, interrupting step, line. The middle step breaks off the talk, yet
        // the line after it must still find Talker as the player's partner.
        var (entry, aside, line) = (graph.AddNode<EntryNode>(), graph.AddNode<ChangeStateNode>(), graph.AddNode<NPCDialogueLineNode>());
        aside.interruptsDialogue = true;
        (line.line, line.afterLine, line.lineTime) = ("One more thing.", AfterLine.EndDialogue, 0.5f);
        Link(entry, nameof(entry.firstNode), aside);
        Link(aside, nameof(aside.output), line);

        Talker.currentDialogueGraph = graph;
        Talker.Use();
        Frames(2);
        Assert.Same(Talker, Hero.speakingTo);
        Assert.True(Talker.isTalking);
        TapThrough();
        AssertBothFree(Talker);
    }

    [Fact]
    public void A_line_timed_by_a_clip_that_it_lacks_lasts_its_own_time()
    {
        BeginInHall();
        // The line asks to last as long as its clip but is given none, so its own `lineTime` of 3
        // s has to count.
        var graph = new DialogueGraph { ID = "Clipless" };
        var (entry, line) = (graph.AddNode<EntryNode>(), graph.AddNode<NPCDialogueLineNode>());
        (line.line, line.afterLine, line.useLenghtOfClip, line.lineTime) = ("Hm.", AfterLine.EndDialogue, true, 3);
        Link(entry, nameof(entry.firstNode), line);

        Talker.SetSpeakerIndex(0);
        Listener.SetSpeakerIndex(1);
        Talker.DialogueLogic([Talker, Listener], graph);
        // At 2.5 s the line must still be up, and at 3.5 s it must be over, so the 3 s lie between
        // the two checks.
        Seconds(2.5f);
        Assert.True(Talker.isTalking && Listener.isInConversation);
        Seconds(1);
        Assert.False(Talker.isInConversation || Talker.isTalking || Listener.isInConversation);
    }

    [Fact]
    public void Villagers_who_share_a_role_each_say_its_line_in_turn()
    {
        BeginInHall();
        var graph = new DialogueGraph { ID = "Chorus" };
        var (entry, line) = (graph.AddNode<EntryNode>(), graph.AddNode<NPCDialogueLineNode>());
        (line.line, line.afterLine, line.lineTime) = ("Aye.", AfterLine.Continue, 1);
        Link(entry, nameof(entry.firstNode), line);

        Talker.SetSpeakerIndex(0);
        // Both have index 0, so the one line belongs to both. Each says it for 1 s, Talker first:
        // just after the start only he talks, about 1 s later Listener does, and after some 2.1 s
        // the talk has ended, since nothing follows the line.
        Listener.SetSpeakerIndex(0);
        Talker.DialogueLogic([Talker, Listener], graph);
        Frames(2);
        Assert.True(Talker.isTalking && !Listener.isTalking);
        Seconds(1);
        Assert.True(Listener.isTalking && Listener.isInConversation);
        Seconds(1.1f);
        Assert.Null(Talker.entitiesTalkingWith);
        Assert.False(Talker.isInConversation || Listener.isInConversation || Listener.isTalking);
    }

    /// <summary>
    /// Four cases are run for each kind of text: no term, a term that the table lacks, a term with
    /// empty text, and a term with words. Only the last may replace the plain text.
    /// </summary>
    [Theory]
    [InlineData("answer", null, "Plain.")]
    [InlineData("answer", "test.unknown", "Plain.")]
    [InlineData("answer", "test.empty", "Plain.")]
    [InlineData("answer", "test.worded", "Worded.")]
    [InlineData("alert", null, "Plain.")]
    [InlineData("alert", "test.unknown", "Plain.")]
    [InlineData("alert", "test.empty", "Plain.")]
    [InlineData("alert", "test.worded", "Worded.")]
    public void Answers_and_alerts_show_their_plain_text_where_the_localized_one_is_missing_or_empty(string kind, string? term, string shown)
    {
        BeginInHall();
        AddTerm("test.empty", "");
        AddTerm("test.worded", "Worded.");
        if (kind == "alert")
        {
            ConsequenceManager.Required.ApplyConsequence(
                null, new Consequence { AlertMessage = "Plain.", AlertMessageLocalized = new(term), duration = 2 });
            Frames(2);
            Assert.Equal(shown, AlertMessage.Required.uiElement.AlertText.Text);
            return;
        }

        // The graph goes from the entry straight to the question, so the answers appear without
        // any line to tap through.
        var graph = new DialogueGraph { ID = "Plain" };
        var (entry, asking) = (graph.AddNode<EntryNode>(), graph.AddNode<PlayerQuestionsNode>());
        asking.playerQuestions.Add(new PlayerQuestion { Question = "Plain.", QuestionLocalized = new(term) });
        Link(entry, nameof(entry.firstNode), asking);
        Talker.currentDialogueGraph = graph;
        Talker.Use();
        Frames(3);
        Assert.Equal(shown, Assert.Single(Screen.Answers).text.Text);
    }

    /// <summary>
    /// Gives both languages the same text, so the result does not depend on which one is in use. A
    /// term that is already there is left alone, which lets each case call this without checking.
    /// </summary>
    private void AddTerm(string term, string text)
    {
        if (!Host.Options.Texts.Terms.ContainsKey(term))
            Host.Options.Texts.Add(term, new Dictionary<string, string> { ["en"] = text, ["ru"] = text });
    }

    /// <summary>
    /// `OR` on a condition closes its group. In the first row true and false make a group that
    /// fails, and the true after it makes a second group that holds, so the whole holds. In the
    /// fourth row true and false share one group and the whole fails. An empty list holds.
    /// </summary>
    [Theory]
    [InlineData(new[] { true, false, true }, new[] { false, true, false }, true)]
    [InlineData(new[] { true }, new[] { true }, true)]
    [InlineData(new[] { false }, new[] { true }, false)]
    [InlineData(new[] { true, false }, new[] { false, false }, false)]
    [InlineData(new bool[0], new bool[0], true)]
    public void Conditions_hold_together_within_a_group_and_any_group_will_do(bool[] holds, bool[] closesGroup, bool expected)
    {
        BeginInHall();
        // The player carries no apples here, so "equal to 0" is a condition that holds and "not
        // equal to 0" is one that fails.
        var conditions = holds.Select((holding, i) => new Condition
        {
            MethodToCall = "GetItemCountPlayer",
            parameters = [new() { stringValue = "Apple" }, default, default, default, default],
            compOperator = holding ? ComparisionOperators.Equal : ComparisionOperators.NotEqual,
            customValue = 0,
            OR = closesGroup[i],
        });
        Assert.Equal(expected, TARNFunctions.VerifyConditions([.. conditions]));
    }

    /// <summary>
    /// Joins the named exit of one step to the input of the next. A misspelt port name fails here
    /// at once, and does not leave a graph that silently stops early.
    /// </summary>
    private static void Link(DialogueNode from, string port, DialogueNode to) =>
        from.GetPort(port)!.Connect(to.GetInputPort(nameof(to.input))!);
}

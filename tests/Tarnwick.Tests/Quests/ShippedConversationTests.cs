/*
 * Checks the conversations of the shipped content in two ways. One follows the links between the
 * steps without playing, to find dead ends, unused kinds of step and missing translations. The
 * other plays each conversation in the test hall: `ForEveryOutcome` forces every mix of results on
 * its condition steps, and for talks with the player `WalkEveryAnswer` then takes every line of
 * answers. Playing swaps conditions inside the shared graphs, so they are put back after each
 * conversation.
 */
using Tarnwick.Content;

namespace Tarnwick.Tests.Quests;

/// <summary>Every conversation of the shipped content, walked branch by branch.</summary>
public sealed class ShippedConversationTests : TalkWorldTest
{
    /// <summary>
    /// Stops a walk through a conversation that keeps leading back to its answers, which would
    /// otherwise never end. A conversation that truly needs more turns than this needs a higher
    /// limit.
    /// </summary>
    private const int MostAnswersInOneWalk = 12;

    /// <summary>
    /// The kinds of step that a talk between villagers may reach. Any other kind on its way fails
    /// the test.
    /// </summary>
    private static readonly Type[] TalkBetweenNpcs =
        [typeof(EntryNode), typeof(ConditionsNode), typeof(NPCDialogueLineNode), typeof(ChangeDialogueNode), typeof(EndNode)];

    private static IEnumerable<DialogueGraph> Shipped => GameContent.Shipped.Library.All<DialogueGraph>();

    private static TextTable Texts => GameContent.Shipped.Texts;

    [Fact]
    public void Every_branch_of_every_conversation_comes_to_an_end_and_together_they_use_every_kind_of_step()
    {
        var kinds = new HashSet<Type>();
        foreach (var graph in Shipped)
        {
            var reached = Reach(graph);
            kinds.UnionWith(reached.Select(static node => node.GetType()));
            // Comments are gathered from the node list, because no step leads to them and `Reach`
            // does not find them.
            kinds.UnionWith(graph.nodes.OfType<CommentNode>().Select(static node => node.GetType()));
            if (graph.GetEntryNode()!.isNpcToNpcDialogue)
                Assert.All(reached, node => Assert.Contains(node.GetType(), TalkBetweenNpcs));
        }

        // The kinds are found by reflection, so a newly added kind of step fails here until a
        // shipped conversation uses it.
        var every = typeof(DialogueNode).Assembly.GetTypes()
            .Where(static type => type.IsSubclassOf(typeof(DialogueNode)) && !type.IsAbstract).Append(typeof(CommentNode));
        Assert.Empty(every.Except(kinds).Select(static kind => kind.Name));
    }

    [Fact]
    public void Every_line_answer_and_journal_text_has_english_and_russian()
    {
        var nodes = Shipped.SelectMany(static graph => graph.nodes).OfType<DialogueNode>().ToList();
        // Both kinds of step that can carry answers are searched, and spoken lines add their own
        // text as well.
        var terms = nodes.SelectMany(static node => node switch
        {
            NPCDialogueLineNode line => [line.lineLocalized, .. line.playerQuestions.Select(static answer => answer.QuestionLocalized)],
            AnswersNode answers => answers.playerQuestions.Select(static answer => answer.QuestionLocalized),
            _ => [],
        });
        // Any step can have consequences, so all of them are searched. Alerts without a term are
        // left out, as they have only their plain text to show.
        var alerts = nodes.SelectMany(static node => node.events.consequences)
            .Where(static consequence => consequence.type == ConsequencesTypes.AlertMessage && consequence.AlertMessageLocalized.Term is not null)
            .Select(static consequence => consequence.AlertMessageLocalized);
        var journal = GameContent.Shipped.Library.All<Quest>().SelectMany(static quest =>
            quest.questStages.Select(static stage => stage.description).Append(quest.questName).Append(quest.questDescription));

        foreach (var text in terms.Concat(alerts).Concat(journal))
        {
            // A text without a term, or with one that the table lacks, fails at this lookup. The
            // check below then catches languages that are missing or blank.
            var languages = Texts.Terms[text.Term!];
            Assert.All(["en", "ru"], code => Assert.False(string.IsNullOrWhiteSpace(languages.GetValueOrDefault(code)), $"{text.Term} {code}"));
        }
    }

    [Fact]
    public void Every_way_through_every_conversation_with_the_player_ends_with_both_sides_free()
    {
        // All the conversations are played in one and the same session, so each walk has to leave
        // both sides free before the next can start.
        BeginInHall();
        foreach (var graph in Shipped.Where(static graph => !graph.GetEntryNode()!.isNpcToNpcDialogue))
            ForEveryOutcome(graph, () => WalkEveryAnswer(graph));
    }

    [Fact]
    public void Every_talk_between_villagers_ends_with_both_free()
    {
        BeginInHall();
        foreach (var graph in Shipped.Where(static graph => graph.GetEntryNode()!.isNpcToNpcDialogue))
        {
            ForEveryOutcome(graph, () =>
            {
                (Talker.speakerIndex, Listener.speakerIndex) = (0, 1);
                Talker.DialogueLogic([Talker, Listener], graph);
                // Once the partners are let go, two more frames run before both are checked.
                Until(() => Talker.entitiesTalkingWith is null);
                Frames(2);
                Assert.False(Talker.isInConversation || Listener.isInConversation, graph.ID);
            });
        }
    }

    /// <summary>Walks the conversation once for every way in which its branches on the game's state can turn out.</summary>
    private static void ForEveryOutcome(DialogueGraph graph, Action walk)
    {
        // The authored conditions are kept aside, since the loop overwrites them on the graph
        // itself.
        var branches = graph.nodes.OfType<ConditionsNode>().ToArray();
        var authored = branches.Select(static branch => branch.conditions).ToArray();
        try
        {
            // With n branches there are 2^n outcomes, and bit i says how branch i turns out. For
            // two branches, outcome 2 is binary 10: branch 0 fails and branch 1 holds. A graph
            // without branches is walked once.
            for (var outcome = 0; outcome < 1 << branches.Length; outcome++)
            {
                // An empty list of conditions always holds, and `Never` always fails, so the
                // result does not depend on the state of the game.
                foreach (var (i, branch) in branches.Index())
                    branch.conditions = (outcome >> i & 1) == 1 ? [] : [Never];
                walk();
            }
        }
        finally
        {
            // Put back even when a walk fails, because the graphs belong to the shipped content
            // that other tests read too.
            foreach (var (i, branch) in branches.Index())
                branch.conditions = authored[i];
        }
    }

    /// <summary>
    /// Asks for a count of exactly -1, which no number of carried items can equal.
    /// </summary>
    private static Condition Never => new()
    {
        MethodToCall = "GetItemCountPlayer",
        parameters = [new() { stringValue = "Apple" }, default, default, default, default],
        compOperator = ComparisionOperators.Equal,
        customValue = -1,
    };

    /// <summary>The steps that the conversation can come to, each of which either ends it or leads on.</summary>
    private static List<DialogueNode> Reach(DialogueGraph graph)
    {
        var isTalk = graph.GetEntryNode()!.isNpcToNpcDialogue;
        var reached = new List<DialogueNode>();
        var pending = new Stack<DialogueNode>([graph.GetEntryNode()!]);
        while (pending.TryPop(out var node))
        {
            // Conversations may lead back to an earlier step. Skipping those already seen is what
            // brings the search to an end.
            if (reached.Contains(node))
                continue;

            reached.Add(node);
            // `Exits` names no port for a step that is allowed to end the talk. A port that is
            // named but has nothing behind it is therefore a dead end, and the message tells
            // where.
            foreach (var port in Exits(node, isTalk))
                pending.Push(node.Next(port) ?? throw new Xunit.Sdk.XunitException($"{graph.ID}: '{node.name}' leads nowhere by '{port}'."));
        }

        return reached;
    }

    /// <param name="isTalk">Between NPCs, who pass over a change of the speaker's own conversation.</param>
    private static IEnumerable<string> Exits(DialogueNode node, bool isTalk) => node switch
    {
        ChangeDialogueNode when isTalk => [nameof(DialogueNode.output)],
        EntryNode => [nameof(EntryNode.firstNode)],
        ConditionsNode => [nameof(ConditionsNode.resultTrue), nameof(ConditionsNode.resultFalse)],
        RandomNode random => random.nodes.Select(static (_, i) => $"{nameof(RandomNode.nodes)} {i}"),
        NPCDialogueLineNode { plainLine: true } or NPCDialogueLineNode { afterLine: AfterLine.EndDialogue } => [],
        NPCDialogueLineNode { afterLine: AfterLine.NPC_DialogueLine } => [nameof(NPCDialogueLineNode.nextLine)],
        NPCDialogueLineNode { afterLine: AfterLine.Continue } => [nameof(DialogueNode.output)],
        AnswersNode answers => answers.playerQuestions.Select(static (_, i) => $"{nameof(AnswersNode.playerQuestions)} {i}"),
        ChangeDialogueNode { onNPCWhosSpeaking: true, startDialogueImmediatly: true } => [],
        ChangeStateNode { interruptsDialogue: true } change when change.Next() is null => [],
        EndNode or EventsNode => [],
        _ => [nameof(DialogueNode.output)],
    };

    /// <summary>Takes every answer at every turn, one walk for each choice.</summary>
    private void WalkEveryAnswer(DialogueGraph graph)
    {
        // Each entry is the list of answers to take from the start, and past its end the walk
        // takes answer 0. If the empty list meets 3 and then 2 answers, it adds [1], [2] and [0,
        // 1].
        var pending = new Stack<List<int>>([[]]);
        while (pending.TryPop(out var choices))
        {
            var offers = Walk(graph, choices);
            // Only turns after the given choices branch off, since the earlier ones were covered
            // by the walk that added this entry. So [1], if it meets 2 answers on its second turn,
            // adds just [1, 1], and no path is walked twice.
            for (var turn = choices.Count; turn < offers.Count; turn++)
            {
                for (var other = 1; other < offers[turn]; other++)
                    pending.Push([.. choices, .. Enumerable.Repeat(0, turn - choices.Count), other]);
            }
        }
    }

    /// <returns>How many answers were on offer at each turn.</returns>
    private List<int> Walk(DialogueGraph graph, List<int> choices)
    {
        // Set anew for each walk, because a step of the last one may have given Talker another
        // conversation.
        Talker.currentDialogueGraph = graph;
        Talker.Use();
        var offers = new List<int>();
        // `TapThrough` runs before the first check and after each answer, so the body is entered
        // only when the talk has stopped at a choice.
        for (TapThrough(); Hero.isInConversation; TapThrough())
        {
            Assert.True(offers.Count < MostAnswersInOneWalk, $"{graph.ID} goes round after {string.Join(',', choices)}.");
            // Follows the given choices while they last, then takes the first answer.
            var choice = offers.Count < choices.Count ? choices[offers.Count] : 0;
            offers.Add(Screen.Answers.Count);
            Assert.NotEmpty(Screen.Answers);
            Screen.Answers[choice].AskQuestion();
            Frames(2);
        }

        Frames(2);
        AssertBothFree(Talker);
        return offers;
    }
}

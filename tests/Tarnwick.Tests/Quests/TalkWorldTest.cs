/*
 * Sets up the world that the tests of talk, passages and quests share, and the steps they use to
 * play it. The constants describe people, places, a quest and two conversations as YAML, which is
 * laid over the test world once and passed to the base class. A test calls `BeginInHall` first,
 * since the people, the journal and the screen are looked up in the running game. Talks are then
 * driven by `TapThrough` and `Answer`, and `AssertBothFree` checks how they end.
 */
using Tarnwick.Content;
using Tarnwick.Tests.World;

namespace Tarnwick.Tests.Quests;

/// <summary>The test world with two people in the hall who talk, a small errand to give, and a passage out of the hall.</summary>
public abstract class TalkWorldTest() : WorldTest(Talking)
{
    /// <summary>
    /// The merge key `&lt;&lt;: *talker` copies all of Talker's settings, and the keys beside it
    /// replace the copied ones. A change to Talker's factions or trees therefore reaches the other
    /// two as well.
    /// </summary>
    private const string Cast = """
        - &talker { id: Talker, name: { en: Talker, ru: Говорун }, factions: Villagers, tree: BTP_StandStill, combatTree: BTC_Flee, dialogue: Chat }
        - { <<: *talker, id: Listener, name: { en: Listener, ru: Слушатель }, dialogue: Chat }
        - { <<: *talker, id: Wanderer, name: { en: Wanderer, ru: Странник }, dialogue: Chat }
        """;

    /// <summary>
    /// Tests rely on these places: the passage at -3.2 is where `PassageTests` puts the player, and
    /// it must be far enough from the middle of the hall for him to step out of it.
    /// </summary>
    private const string Places = """
        - id: hall-talkers
          cell: Hall
          features:
            - { npc: Talker, at: [0, 3], yaw: 180 }
            - { npc: Listener, at: [2, 3], yaw: 180 }
            - { passage: HallExit, at: [0, -3.2], size: [3, 3, 1.2] }
            - { item: Apple, id: TalkersApple, at: [1, 1.5], owner: Talker }
        - id: field-wanderer
          worldspace: Field
          features: { npc: Wanderer, at: [8, 8], persistent: true }
        """;

    /// <summary>
    /// The quest can be given only to a player with an apple, and only stage 30 completes it. The
    /// journal tests count on both, and on the stage numbers.
    /// </summary>
    private const string Errand = """
        - id: Errand
          questName: { en: An errand, ru: Поручение }
          questDescription: { en: Do as you are asked., ru: "Сделай, что просят." }
          questConditions: [GetItemCountPlayer Apple >= 1]
          questStages:
            - { index: 10, description: { en: Go, ru: Иди } }
            - { index: 20, description: { en: Come back, ru: Вернись } }
            - { index: 30, description: { en: Done, ru: Готово }, completeQuest: true }
        """;

    /// <summary>
    /// Tests pick the answers by position, so new ones belong at the end. The last answer leads to
    /// a condition of 99 apples with no other way given, which makes it a branch that goes nowhere.
    /// In `Gossip`, `by: 1` hands the second line to the other speaker.
    /// </summary>
    private const string Chat = """
        - id: Chat
          voice: 120
          start:
            - en: Well?
              ru: Ну?
              ask:
                - { en: Goodbye., ru: Прощай., then: end }
                - { en: Say goodbye., ru: Попрощайся., then: { en: Goodbye., ru: Прощай. } }
                - { en: Give me something., ru: Дай что-нибудь., then: { last: true, do: give Apple } }
                - { en: Let me see your goods., ru: Покажи товар., then: trade }
                - { en: Say no more., ru: Молчи., then: { if: GetItemCountPlayer Apple >= 99, then: { en: Never., ru: Никогда. } } }
        - id: Gossip
          overheard: true
          voice: [120, 200]
          start:
            - { en: Rain tonight., ru: Ночью дождь. }
            - { by: 1, en: So they say., ru: Так говорят. }
        """;

    /// <summary>
    /// Static, so the content is put together once and shared by all the tests built on this class.
    /// </summary>
    private static readonly GameContent Talking = WithTestWorld(
        new("characters/test.yaml", Cast),
        new("world/places/talkers.yaml", Places),
        new("quests/test.yaml", Errand),
        new("dialogue/test.yaml", Chat));

    /// <summary>
    /// Looked up at each use and not kept, so a test that loads a save or changes cell does not go
    /// on with an old object.
    /// </summary>
    protected static TarnAI Talker => NpcNamed("Talker");

    protected static TarnAI Listener => NpcNamed("Listener");

    protected static QuestManager Journal => QuestManager.Required;

    protected static PlayerUIManager Screen => Hero.uiManager;

    protected void BeginInHall() => Play(SaveIn("Rooms", "Hall"));

    /// <summary>Taps through lines until answers are on offer or the conversation is over.</summary>
    protected void TapThrough()
    {
        // Does nothing but run the closing frames if no talk is open or the answers are already
        // up. The limit turns a talk that never gets anywhere into a failure with a message, not
        // an endless loop.
        for (var frame = 0; Hero.isInConversation && !Screen.playerQuestionsContainer.IsActive; frame++)
        {
            Assert.True(frame < 2000, "The conversation never stopped for an answer.");
            // A tap on every third frame, starting with the first, leaves the game two frames in
            // between to react to it.
            if (frame % 3 == 0)
                MobileInputUI.Required.INPUT_SkipDialog();
            Frames();
        }

        Frames(2);
    }

    /// <summary>
    /// Picks an answer by its position, counted from 0, and goes on to the next choice or the end
    /// of the talk.
    /// </summary>
    protected void Answer(int index)
    {
        Screen.Answers[index].AskQuestion();
        Frames(2);
        TapThrough();
    }

    /// <summary>
    /// Looks at both sides, because either could be left behind: the player needs his controls back
    /// and the dialogue window gone, and neither may still name the other as partner.
    /// </summary>
    protected static void AssertBothFree(TarnAI npc)
    {
        Assert.False(Hero.isInConversation);
        Assert.Null(Hero.speakingTo);
        Assert.True(Hero.IsControlledByPlayer());
        Assert.False(Screen.dialogueContainer.IsActive);
        Assert.False(npc.isInConversation);
        Assert.Null(npc.speakingTo);
    }
}

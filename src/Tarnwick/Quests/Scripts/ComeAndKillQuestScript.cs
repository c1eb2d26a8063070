/*
 * Looks for two bandits among the NPCs of the active cells while the quest is at stage 10, and
 * moves it to stage 20 when both are dead.
 */
namespace Tarnwick.Quests.Scripts;

/// <summary>Moves the bounty on once both bandits lie dead.</summary>
public sealed class ComeAndKillQuestScript : QuestScript
{
    private const int Hunt = 10;
    private const int Collect = 20;

    public TarnAI? bandit1;
    public TarnAI? bandit2;

    public override void CustomUpdate()
    {
        base.CustomUpdate();
        if (quest.currentQuestStage != Hunt)
            return;

        // If either is missing, both are looked up again, and their deaths are tested on a later
        // step.
        if (!bandit1.Exists() || !bandit2.Exists())
        {
            bandit1 = TARNFunctions.FindLoadedAI("ComeAndKillQuestBandit1");
            bandit2 = TARNFunctions.FindLoadedAI("ComeAndKillQuestBandit2");
        }
        else if (!bandit1.isAlive && !bandit2.isAlive)
        {
            TARNFunctions.CompleteQuestStage(quest.questID, Hunt);
            TARNFunctions.SetQuestStage(quest.questID, Collect);
        }
    }

    protected override void OnStart()
    {
        // Must precede RunQuestScript, which schedules the steps with this delay.
        quest.questScriptExecutionDelay = 1;
        RunQuestScript();
    }
}

namespace Tarnwick.Mobile.Opening;

/// <summary>The script of one of the story's quests, which steps every two seconds.</summary>
public abstract class StoryScript : QuestScript
{
    protected override void OnStart()
    {
        quest.questScriptExecutionDelay = 2;
        RunQuestScript();
    }

    protected void Advance(int done, int next, bool hideCompletion = false)
    {
        TARNFunctions.CompleteQuestStage(quest.questID, done, hideCompletion, false);
        TARNFunctions.SetQuestStage(quest.questID, next);
    }
}

/*
 * Records a quest's current stage and outcome, and lists by number the stages that are active,
 * completed or failed.
 */
namespace Tarnwick.Save.Records;

/// <summary>How far one quest has come.</summary>
public sealed class QuestData
{
    public float questScriptExecutionDelay;
    public int currentQuestStage;
    public bool questCompleted;
    public bool questFailed;
    public List<int> allStagesActive = [];
    public List<int> allStagesCompleted = [];
    public List<int> allStagesFailed = [];
}

namespace Tarnwick.Quests;

/// <summary>One objective of a quest.</summary>
public sealed class QuestStage
{
    /// <summary>The number by which everything names this stage.</summary>
    public int index;
    public LocalizedText description;
    public Condition[] stageConditions = [];

    /// <summary>Runs whenever the stage is set, but not when a saved game is loaded.</summary>
    [Names(typeof(TARNScript))]
    public string resultScript = "";

    /// <summary>Completing this stage completes the quest.</summary>
    public bool completeQuest;
    public bool failQuest;

    /// <summary>The journal goes on listing the stage once it is completed.</summary>
    public bool displayLogEntry = true;
    public bool stageCompleted;
    public bool stageFailed;
}

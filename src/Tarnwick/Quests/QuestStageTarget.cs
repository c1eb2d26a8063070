namespace Tarnwick.Quests;

/// <summary>Marks where the objective of a stage is. The compasses point here while that stage is the current one.</summary>
public sealed class QuestStageTarget : Component
{
    private static readonly PerRun<List<QuestStageTarget>> Placed = new(() => []);

    public Quest? quest;
    public int questStageIndex;

    /// <summary>The worldspace that it lies in. Anywhere else its position means nothing, and the compasses leave it out.</summary>
    public string worldspaceID = "";

    /// <summary>Whether it lies where the player is; one without a worldspace lies anywhere.</summary>
    public bool IsInPlayersWorldspace =>
        worldspaceID.Length == 0 || WorldManager.instance?.currentWorldspace?.worldSpaceID == worldspaceID;

    private bool MarksCurrentStage => QuestManager.instance?.CurrentQuest is { } current
        && current.questID == quest?.questID && current.currentQuestStage == questStageIndex;

    public void CheckQuestObjective()
    {
        var isObjective = MarksCurrentStage;
        foreach (var compass in EnabledCompasses())
        {
            if (isObjective)
                compass.currentObjective = Transform;
            compass.CheckActiveObjectives();
        }
    }

    /// <summary>
    /// A target of the current stage in the worldspace where the player is. A stage may be marked both outdoors and
    /// inside a place, and the one the compasses were given can lie elsewhere or go with its cell.
    /// </summary>
    internal static Transform? OfCurrentStageHere()
    {
        foreach (var target in Placed.Value)
        {
            if (target.MarksCurrentStage && target.IsInPlayersWorldspace && target.Object.IsActiveInHierarchy)
                return target.Transform;
        }

        return null;
    }

    internal static IEnumerable<IQuestCompass> EnabledCompasses()
    {
        if (TARNSettings.ROUND_COMPASS_ENABLED && Compass.instance is { } round)
            yield return round;
        if (TARNSettings.HORIZONTAL_COMPASS_ENABLED && HorizontalCompass.instance is { } strip)
            yield return strip;
    }

    protected override void OnStart()
    {
        Placed.Value.Add(this);
        Run(ListenOnceTheWorldIsUp());
    }

    protected override void OnDestroy()
    {
        Placed.Value.Remove(this);
        QuestManager.OnQuestStageChanges -= CheckQuestObjective;
    }

    private IEnumerator<Wait> ListenOnceTheWorldIsUp()
    {
        while (TARNFunctions.IsWorldLoading)
            yield return Wait.FrameEnd;

        QuestManager.OnQuestStageChanges += CheckQuestObjective;
        CheckQuestObjective();
    }
}

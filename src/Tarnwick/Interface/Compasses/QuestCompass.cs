namespace Tarnwick.Interface.Compasses;

/// <summary>What both compasses share: a pointer to the current objective.</summary>
public abstract class QuestCompass<T> : Singleton<T>, IQuestCompass
    where T : QuestCompass<T>
{
    public Transform? currentObjective { get; set; }

    protected abstract SceneObject ObjectivePointer { get; }

    public void OnQuestUpdate() => ChangeQuestObjective(null);

    public void ChangeQuestObjective(Transform? objective)
    {
        currentObjective = objective;
        CheckActiveObjectives();
    }

    public virtual void CheckActiveObjectives() => ObjectivePointer.SetActive(ObjectiveIsHere);

    /// <summary>When the objective given lies elsewhere or is gone, points at a mark of the same stage here, if any.</summary>
    protected void PreferAnObjectiveHere()
    {
        if (!ObjectiveIsHere && QuestStageTarget.OfCurrentStageHere() is { } here)
            currentObjective = here;
    }

    /// <summary>Whether there is an objective, in the worldspace where the player is.</summary>
    protected bool ObjectiveIsHere => currentObjective.Live() is { } objective
        && (objective.Object.Get<QuestStageTarget>()?.IsInPlayersWorldspace ?? true);
}

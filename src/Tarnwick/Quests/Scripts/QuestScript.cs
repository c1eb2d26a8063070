namespace Tarnwick.Quests.Scripts;

/// <summary>Watches over a quest while it is active. A subclass calls <see cref="RunQuestScript"/> when it starts.</summary>
public abstract class QuestScript : TARNScript
{
    /// <summary>The journal's copy of the quest; set before the script starts.</summary>
    public Quest quest = new();
    public float lastIntervalRate;

    public static TypeRegistry QuestClasses => Recipe.Once(ref field, () => TypeRegistry.Of<QuestScript>());

    /// <summary>Steps at once, and then at the quest's interval.</summary>
    public virtual void RunQuestScript() => Repeat();

    /// <summary>One step. An override calls this first, so that a changed interval is taken up.</summary>
    public virtual void CustomUpdate()
    {
        if (lastIntervalRate == quest.questScriptExecutionDelay)
            return;

        CancelCalls(nameof(CustomUpdate));
        if (lastIntervalRate > 0)
            Repeat();
    }

    private void Repeat()
    {
        lastIntervalRate = quest.questScriptExecutionDelay;
        CallRepeating(0, lastIntervalRate, CustomUpdate);
    }
}

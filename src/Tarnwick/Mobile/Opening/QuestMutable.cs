namespace Tarnwick.Mobile.Opening;

/// <summary>Mutates something once, when a quest is at a stage.</summary>
public sealed class QuestMutable : Component
{
    public required Quest _quest;
    public required int _stage;
    public required Mutable _mutable;

    protected override void OnFrame()
    {
        if (QuestManager.instance?.GetStage(_quest.questID) != _stage)
            return;

        _mutable.Mutate();
        Enabled = false;
    }
}

namespace Tarnwick.Npc.Layers;

/// <summary>The layer of an NPC that decides what it does, by behaviour trees.</summary>
public abstract partial class AIBehaviourTreed : AICombatSystem
{
    /// <summary>Takes on the trees of a save record afresh. One that is unknown leaves the template's in its place.</summary>
    protected void RestoreTrees(AISaveData record)
    {
        if (record.purposeBehaviourTreeID is not "")
            Replace(combat: false, record.purposeBehaviourTreeID);
        if (record.combatBehaviourTreeID is not "")
            Replace(combat: true, record.combatBehaviourTreeID);
        SwitchBehaviourTree(combat: !record.isUsingPurposeBehaviour);
    }

    protected override void OnStart()
    {
        base.OnStart();
        StartTrees();
    }
}

namespace Tarnwick.Npc.Layers;

/// <summary>The layer of an NPC that decides what it does, by behaviour trees.</summary>
public abstract partial class AIBehaviourTreed : AICombatSystem
{
    /// <summary>Takes on the trees of a save record afresh. One that is unknown leaves the template's in its place.</summary>
    protected void RestoreTrees(AISaveData record)
    {
        RestoreTree(combat: false, record.purposeBehaviourTreeID);
        RestoreTree(combat: true, record.combatBehaviourTreeID);
        SwitchBehaviourTree(combat: !record.isUsingPurposeBehaviour);
    }

    // A save that names a tree no longer known is the save's fault, not the content's, so it is only warned of.
    private void RestoreTree(bool combat, string treeID)
    {
        if (treeID is "")
            return;
        if (BehaviourDatabase.GetItem(treeID) is null)
            Log.Warning($"The saved behaviour tree '{treeID}' is unknown, so {this} keeps the one it has.");
        else
            Replace(combat, treeID);
    }

    protected override void OnStart()
    {
        base.OnStart();
        StartTrees();
    }
}

namespace Tarnwick.Npc.Purposes;

/// <summary>
/// An NPC's errand outside combat: its target, the rule that ends it and the tree that follows. It is saved as it is.
/// </summary>
public sealed class PurposeState
{
    public TarnAI? ai;
    public bool isAssigned;
    public SceneObject? pTarget;
    public string ITargetableID = "";
    public int ITargetableType;
    public string ITargetableExtraData = "";
    public PurposeClearTypes clearsOn;
    public PurposeStateClearsOnData? clearsOnData;
    public string nextPurposeBehaviourID = "";

    public bool IsAssigned => isAssigned;

    [NeverStale]
    public SceneObject? Target => pTarget.Live();
}

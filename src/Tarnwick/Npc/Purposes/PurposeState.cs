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

    /// <summary>Without a next tree, the one that an earlier purpose named stays.</summary>
    public void AssignPurpose(
        TarnAI? owner, SceneObject? target, PurposeClearTypes rule, PurposeStateClearsOnData? ruleData, string? nextTree)
    {
        if (!owner.Exists() || !target.Exists())
            return;

        (ai, isAssigned, pTarget, ITargetableID) = (owner, true, target, "");
        if (target.TryGet(out ITargetable? named))
        {
            ITargetableID = named.GetID();
            ITargetableType = (int)named.GetTargetableType();
            ITargetableExtraData = named.GetExtraData();
        }

        (clearsOn, clearsOnData) = (rule, ruleData);
        if (!string.IsNullOrEmpty(nextTree))
            nextPurposeBehaviourID = nextTree;
    }

    /// <summary>Only a path needs taking up again: any other target is followed by the tree.</summary>
    public void ResumePurpose()
    {
        if (!ai.Exists() || Target?.Get<AICustomPath>() is not { } path)
            return;

        ai.aiPath = path;
        ai.FollowCurrentPath();
    }

    public void ClearPurpose()
    {
        (isAssigned, pTarget, clearsOnData) = (false, null, null);
        (ITargetableID, ITargetableType, ITargetableExtraData) = ("", 0, "");
    }

    public void CompletePurpose()
    {
        ClearPurpose();
        if (string.IsNullOrEmpty(nextPurposeBehaviourID) || !ai.Exists())
            return;

        ai.SetNewBehaviourTree(false, nextPurposeBehaviourID);
        ai.SwitchBehaviourTree(false);
    }

    public void CompleteIfItClearsOn(PurposeClearTypes rule, string identifier)
    {
        if (isAssigned && clearsOn == rule && clearsOnData?.stringData == identifier)
            CompletePurpose();
    }
}

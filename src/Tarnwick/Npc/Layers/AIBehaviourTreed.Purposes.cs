/*
 * Hands errands to purposeState, which LeaveCombat later reads to restore the target and resume.
 * The end of a dialogue may complete an errand that waits for that listener.
 */
namespace Tarnwick.Npc.Layers;

// The errand that an NPC comes back to after a fight or a load.
public abstract partial class AIBehaviourTreed
{
    public PurposeState purposeState = new();

    public void AssignPurpose(
        TarnAI? ai, SceneObject? target, PurposeClearTypes clearsOn, PurposeStateClearsOnData? clearOnData, string? nextTree) =>
        purposeState.AssignPurpose(ai, target, clearsOn, clearOnData, nextTree);

    public void Purpose_AssignToFollowCurrentPath() =>
        AssignPurpose(this as TarnAI, aiPath.Live()?.Object, PurposeClearTypes.ClearOnDeath, null, null);

    public override void OnDialogueEnds(SceneObject? partner)
    {
        // The listener is read before the base call, which may clear speakingTo.
        if (speakingTo.Live()?.GetEntityObject().Get<Entity>() is { } listener)
            purposeState.CompleteIfItClearsOn(PurposeClearTypes.ClearOnFinishTalkingWith, listener.entityID);
        base.OnDialogueEnds(partner);
    }
}

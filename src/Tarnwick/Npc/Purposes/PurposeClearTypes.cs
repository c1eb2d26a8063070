namespace Tarnwick.Npc.Purposes;

/// <summary>When an errand is over. Saves hold the numbers.</summary>
public enum PurposeClearTypes
{
    ClearOnTeleportToCell,
    ClearOnKillsEntity,
    ClearOnDeath,
    ClearOnReachTarget,
    ClearOnEnterCombat,
    ClearOnLeaveCombat,
    ClearOnFinishTalkingWith,
    Undefined,
}

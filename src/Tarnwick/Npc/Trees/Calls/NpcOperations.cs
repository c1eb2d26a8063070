using System.Collections.Frozen;
using static Tarnwick.Npc.Trees.Calls.Argument;

namespace Tarnwick.Npc.Trees.Calls;

/// <summary>The names by which content calls NPCs. Each reads fixed members of its parameters.</summary>
public static class NpcOperations
{
    private static readonly string[] WithoutParameters =
    [
        "LookAtTarget", "ClearLookAtVector3IfStopped", "Movements_SwitchToRun", "Movements_SwitchToWalk", "CheckNearbyExplosive",
        "SnapshotTargetPosition", "FollowNavmeshPath", "FollowTargetVector", "FollowTargetThroughNavmeshPath",
        "IsOnTargetVector", "UpdateNavMeshPathStatus", "EnableAILookAt", "DisableAILookAt", "UpdateWhichWeaponIsUsing",
        "Get2DTargetDistance", "DrawWeapon", "MeleeAttack", "RangedLoadAndAim", "KeepFiringAtTarget", "CastSpell",
        "ThrowGrenade", "CheckIfHasToCover", "ReachCurrentCover", "LeaveCurrentCover", "UseCurrentActionPoint",
        "GetAndUseActionPoint", "StopUsingNPCActionPointImmediate", "FollowCurrentPath", "LeaveCombat", "HasMeleeWeaponCheck",
        "HasRangedWeaponCheck", "Weapon_SwitchToMelee", "Weapon_SwitchToRanged", "Weapon_SwitchToDefault", "GetWeaponsReach",
        "GetDistanceFromMainTarget", "SpeakToTarget", "Magic_SwitchToHealingSpell", "Magic_SwitchToDamageSpell",
        "Purpose_AssignToFollowCurrentPath",
    ];

    private static readonly FrozenDictionary<string, NpcOperation> Listed = new Dictionary<string, NpcOperation>
    {
        ["SetSpeakerIndex"] = new((npc, p) => npc.speakerIndex = p[0].intValue, Whole),
        ["SetSpeakerIndexToAI"] = new((npc, p) => npc.SetSpeakerIndexToAI(p[0].stringValue, p[1].intValue), Text, Whole),
        ["SpeakToAI"] = new((npc, p) => npc.SpeakToAI(p[0].stringValue), Text),
        ["SetFollowMainTarget"] = new((npc, p) => npc.shouldFollowMainTarget = p[0].boolValue, Flag),
        ["SetOverrideShouldFollowMainTarget"] =
            new((npc, p) => npc.SetOverrideShouldFollowMainTarget(p[0].boolValue, p[1].boolValue), Flag, Flag),
        ["SetLookAtTarget"] = new((npc, p) => npc.SetLookAtTarget(p[0].boolValue), Flag),
        ["SetLookAtVector3IfStopped"] = new((npc, p) => npc.SetLookAtVector3IfStopped(p[0].vector3Value), Point),
        ["SetTargetVector"] = new((npc, p) => npc.targetVector = p[0].vector3Value, Point),
        ["GetRandomTargetVectorFromNavmesh"] = new((npc, p) => npc.GetRandomTargetVectorFromNavmesh(p[0].floatValue), Number),
        ["GetRandomTargetVectorFromNavmeshWithCenter"] =
            new((npc, p) => npc.GetRandomTargetVectorFromNavmeshWithCenter(p[0].floatValue, p[1].vector3Value), Number, Point),
        ["TargetGetRandomTargetVectorFromNavmesh"] =
            new((npc, p) => npc.TargetGetRandomTargetVectorFromNavmesh(p[0].floatValue), Number),
        ["TargetGetOnlyReachableRandomTargetVectorFromNavmesh"] =
            new((npc, p) => npc.TargetGetOnlyReachableRandomTargetVectorFromNavmesh(p[0].floatValue), Number),
        ["SetBlocking"] = new((npc, p) => npc.hasToBlock = p[0].boolValue, Flag),
        ["GetDistanceFromPlayerBT"] = new((npc, p) => npc.GetDistanceFromPlayerBT((BT_Float)p[0].btVariableValue!), FloatVariable),
        ["StopUsingNPCActionPoint"] = new(StopUsingActionPoint, Flag),
        ["UseArrayActionPoint"] = new((npc, p) => npc.UseArrayActionPoint(p[0].stringArrayValue), Texts),
        ["SetAIPathFromCell"] = new((npc, p) => npc.SetAIPathFromCell(p[0].stringValue), Text),
        ["AssignPurpose"] = new(AssignPurpose, Unused, Unused, ClearType, Text, TreeId),
        ["SwitchBehaviourTree"] = new((npc, p) => npc.SwitchBehaviourTree(p[0].boolValue), Flag),
        ["SwitchBehaviourTreeToAI"] = new((npc, p) => npc.SwitchBehaviourTreeToAI(p[0].stringValue, p[1].boolValue), Text, Flag),
        ["SetNewBehaviourTree"] = new((npc, p) => npc.SetNewBehaviourTree(p[0].boolValue, p[1].stringValue), Flag, TreeId),
        ["SetNewBehaviourTreeToAI"] =
            new((npc, p) => npc.SetNewBehaviourTreeToAI(p[0].stringValue, p[1].boolValue, p[2].stringValue), Text, Flag, TreeId),
        ["SetTarnAIAsTarget"] = new((npc, p) => npc.SetTarnAIAsTarget(p[0].stringValue), Text),
        ["SendAIToSpeakToPlayer"] = new((npc, p) => npc.SendAIToSpeakToPlayer(p[0].boolValue), Flag),
        ["Magic_SetSpell"] = new((npc, p) => npc.Magic_SetSpell(p[0].stringValue), SpellId),
        ["Magic_AddSpellToKnowledge"] = new((npc, p) => npc.Magic_AddSpellToKnowledge(p[0].stringValue), SpellId),
        ["GetDistanceFromPC"] = new((_, p) => TARNFunctions.AI_GetDistanceFromPC(p[0].stringValue), Text),
    }.Concat(WithoutParameters.Select(ByItsOwnName)).ToFrozenDictionary();

    /// <summary>Every name that content may call: the listed ones, and any other operation that takes no arguments.</summary>
    public static IEnumerable<string> Names => Listed.Keys.Union(NpcMethods.WithoutArguments);

    public static NpcOperation? Find(string name) => Listed.GetValueOrDefault(name);

    private static KeyValuePair<string, NpcOperation> ByItsOwnName(string name) =>
        new(name, new NpcOperation((npc, _) => NpcMethods.Named(name).Call(npc)));

    private static void StopUsingActionPoint(TarnAI npc, ConditionParameter[] parameters)
    {
        if (parameters is [var immediate, ..])
            npc.StopUsingNPCActionPoint(immediate.boolValue);
    }

    private static void AssignPurpose(TarnAI npc, ConditionParameter[] parameters)
    {
        if (!npc.mainTarget.Exists())
            return;

        var clearsOn = (PurposeClearTypes)parameters[2].intValue;
        var partner = clearsOn == PurposeClearTypes.ClearOnFinishTalkingWith
            ? new PurposeStateClearsOnData { stringData = parameters[3].stringValue }
            : null;
        npc.AssignPurpose(npc, npc.mainTarget.Object, clearsOn, partner, parameters[4].stringValue);
    }
}

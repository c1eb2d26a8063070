/*
 * Turns a name and an array of parameters into a call on an NPC. The table pairs each name with a
 * delegate and with the Argument kinds that say which member of each parameter the delegate reads.
 * Find hands out such a pair, and its holder runs Call with the NPC and the parameters. Most
 * entries are a single call or assignment, while the two private methods serve entries that need a
 * check or a choice first. Names also offers operations from NpcMethods, which have no entry in
 * this table.
 */
using System.Collections.Frozen;
using static Tarnwick.Npc.Trees.Calls.Argument;

namespace Tarnwick.Npc.Trees.Calls;

/// <summary>The names by which content calls NPCs. Each reads fixed members of its parameters.</summary>
public static class NpcOperations
{
    /// <summary>
    /// Position ties the two halves of an entry together: Arguments[i] must describe the member
    /// that the delegate reads from p[i], so change both at once. SetNewBehaviourTreeToAI, for
    /// example, reads p[0].stringValue, p[1].boolValue and p[2].stringValue, and therefore declares
    /// Text, Flag, TreeId. TreeId and SpellId are read from stringValue just as Text is, and
    /// ClearType from intValue. The delegates index directly, so an array that is too short throws.
    /// Keys are case-sensitive, and renaming one breaks content that uses it. Whatever a called
    /// method returns is dropped.
    /// </summary>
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

        ["LookAtTarget"] = new((npc, _) => npc.LookAtTarget()),
        ["ClearLookAtVector3IfStopped"] = new((npc, _) => npc.ClearLookAtVector3IfStopped()),
        ["Movements_SwitchToRun"] = new((npc, _) => npc.Movements_SwitchToRun()),
        ["Movements_SwitchToWalk"] = new((npc, _) => npc.Movements_SwitchToWalk()),
        ["CheckNearbyExplosive"] = new((npc, _) => npc.CheckNearbyExplosive()),
        ["SnapshotTargetPosition"] = new((npc, _) => npc.SnapshotTargetPosition()),
        ["FollowNavmeshPath"] = new((npc, _) => npc.FollowNavmeshPath()),
        ["FollowTargetVector"] = new((npc, _) => npc.FollowTargetVector()),
        ["FollowTargetThroughNavmeshPath"] = new((npc, _) => npc.FollowTargetThroughNavmeshPath()),
        ["IsOnTargetVector"] = new((npc, _) => npc.IsOnTargetVector()),
        ["UpdateNavMeshPathStatus"] = new((npc, _) => npc.UpdateNavMeshPathStatus()),
        ["EnableAILookAt"] = new((npc, _) => npc.EnableAILookAt()),
        ["DisableAILookAt"] = new((npc, _) => npc.DisableAILookAt()),
        ["UpdateWhichWeaponIsUsing"] = new((npc, _) => npc.UpdateWhichWeaponIsUsing()),
        ["Get2DTargetDistance"] = new((npc, _) => npc.Get2DTargetDistance()),
        ["DrawWeapon"] = new((npc, _) => npc.DrawWeapon()),
        ["MeleeAttack"] = new((npc, _) => npc.MeleeAttack()),
        ["RangedLoadAndAim"] = new((npc, _) => npc.RangedLoadAndAim()),
        ["KeepFiringAtTarget"] = new((npc, _) => npc.KeepFiringAtTarget()),
        ["CastSpell"] = new((npc, _) => npc.CastSpell()),
        ["ThrowGrenade"] = new((npc, _) => npc.ThrowGrenade()),
        ["CheckIfHasToCover"] = new((npc, _) => npc.CheckIfHasToCover()),
        ["ReachCurrentCover"] = new((npc, _) => npc.ReachCurrentCover()),
        ["LeaveCurrentCover"] = new((npc, _) => npc.LeaveCurrentCover()),
        ["UseCurrentActionPoint"] = new((npc, _) => npc.UseCurrentActionPoint()),
        ["GetAndUseActionPoint"] = new((npc, _) => npc.GetAndUseActionPoint()),
        ["StopUsingNPCActionPointImmediate"] = new((npc, _) => npc.StopUsingNPCActionPointImmediate()),
        ["FollowCurrentPath"] = new((npc, _) => npc.FollowCurrentPath()),
        ["LeaveCombat"] = new((npc, _) => npc.LeaveCombat()),
        ["HasMeleeWeaponCheck"] = new((npc, _) => npc.HasMeleeWeaponCheck()),
        ["HasRangedWeaponCheck"] = new((npc, _) => npc.HasRangedWeaponCheck()),
        ["Weapon_SwitchToMelee"] = new((npc, _) => npc.Weapon_SwitchToMelee()),
        ["Weapon_SwitchToRanged"] = new((npc, _) => npc.Weapon_SwitchToRanged()),
        ["Weapon_SwitchToDefault"] = new((npc, _) => npc.Weapon_SwitchToDefault()),
        ["GetWeaponsReach"] = new((npc, _) => npc.GetWeaponsReach()),
        ["GetDistanceFromMainTarget"] = new((npc, _) => npc.GetDistanceFromMainTarget()),
        ["SpeakToTarget"] = new((npc, _) => npc.SpeakToTarget()),
        ["Magic_SwitchToHealingSpell"] = new((npc, _) => npc.Magic_SwitchToHealingSpell()),
        ["Magic_SwitchToDamageSpell"] = new((npc, _) => npc.Magic_SwitchToDamageSpell()),
        ["Purpose_AssignToFollowCurrentPath"] = new((npc, _) => npc.Purpose_AssignToFollowCurrentPath()),
    }.ToFrozenDictionary();

    /// <summary>Every name that content may call: the listed ones, and any other operation that takes no arguments.</summary>
    public static IEnumerable<string> Names => Listed.Keys.Union(NpcMethods.WithoutArguments);

    /// <summary>
    /// Returns null for an unlisted name, including those that Names takes from
    /// NpcMethods.WithoutArguments. Those are resolved by NpcMethods.Find, which also needs the NPC
    /// to check that its class has the method.
    /// </summary>
    public static NpcOperation? Find(string name) => Listed.GetValueOrDefault(name);

    /// <summary>
    /// Tolerates a missing parameter, unlike the delegates that read p[0] directly.
    /// </summary>
    private static void StopUsingActionPoint(TarnAI npc, ConditionParameter[] parameters)
    {
        // Matches an array of one or more parameters and uses only the first; with an empty array
        // nothing is called and the NPC keeps its action point.
        if (parameters is [var immediate, ..])
            npc.StopUsingNPCActionPoint(immediate.boolValue);
    }

    /// <summary>
    /// Gives the NPC a purpose towards its current main target. Parameters 0 and 1 are ignored,
    /// because the NPC and its target fill those two places, but they still count: the clear type
    /// is at 2, the text at 3 and the tree's ID at 4, so the array needs five elements.
    /// </summary>
    private static void AssignPurpose(TarnAI npc, ConditionParameter[] parameters)
    {
        // The target's Object is read below, so without a living target the request is dropped
        // silently and the present purpose stays.
        if (!npc.mainTarget.Exists())
            return;

        // The number is cast without a range check, so it must be one that PurposeClearTypes
        // defines; renumbering that enum changes what stored parameters mean.
        var clearsOn = (PurposeClearTypes)parameters[2].intValue;
        // Only ClearOnFinishTalkingWith takes the text along. For other clear types the data is
        // null and parameter 3 is not read, though it must still hold its place before the tree's
        // ID.
        var partner = clearsOn == PurposeClearTypes.ClearOnFinishTalkingWith
            ? new PurposeStateClearsOnData { stringData = parameters[3].stringValue }
            : null;
        // With ClearOnTeleportToCell at 2, "X" at 3 and "BTP_RoamRelax001" at 4, this passes the
        // NPC, its target's object, that clear type, null and "BTP_RoamRelax001"; the "X" has no
        // effect. With ClearOnFinishTalkingWith, "X" would arrive as stringData.
        npc.AssignPurpose(npc, npc.mainTarget.Object, clearsOn, partner, parameters[4].stringValue);
    }
}

/*
 * Restores an NPC in a routine: its tree is paused, Restore applies the record once both starts
 * are over, and WakeAfterLoad decides whether the tree runs after the world has loaded. An NPC
 * without a record only waits for the world. Restore sets pose, attributes, equipment and cell
 * first, because the fight, purpose and arrival steps look things up in myCellInfo. Riding comes
 * last, since the mount may load later than its rider.
 */
namespace Tarnwick.Npc;

// Takes on the NPC's record from the save. Whatever a record names that no longer exists is skipped.
public partial class TarnAI
{
    private const int LastVersionWithoutRiders = 17;

    private static bool IsWorldLoading =>
        !CellInformation.AllActiveCellsLoaded() || WorldManager.instance is { isLoading: true };

    /// <summary>
    /// Version 17 gives false and 18 true; the pdt counters in Restore depend on the same test.
    /// </summary>
    private static bool SaveHasRiders =>
        TARNSettings.GetSaveVersion(SaveSystemManager.Document.SaveFileData.fileVersion) > LastVersionWithoutRiders;

    /// <summary>An NPC that its cell holds from the start, but that was last saved in another, removes itself.</summary>
    public bool TryLoadFromSavefile()
    {
        GetMyCellInfoImmediate();
        // Compares with the cell the NPC was placed in, so it must come before Restore overwrites
        // startingCellID. Placed in A and saved in B, this one goes; one with hasBeenInstantiated
        // set stays and loads.
        if (Record is { } record && record.saveCellID != startingCellID && !hasBeenInstantiated)
        {
            LeaveRegistries();
            Object.Destroy();
            return true;
        }

        return TryLoadFromSaveFileAsPersistentReference();
    }

    public bool TryLoadFromSaveFileAsPersistentReference()
    {
        // The tree may not act on a state half restored; WakeAfterLoad lets it go.
        pauseBT = true;
        Run(Record is { } record ? LoadAI(record) : NewAIWaitsForLoad());
        return true;
    }

    private static Entity? FindCharacter(string id) =>
        id == TarnPlayer.ID ? TarnPlayer.instance : CellInformation.TryToGetAI(id, out var npc) ? npc : null;

    /// <summary>
    /// An empty identifier, or one the database no longer knows, leaves the NPC's own graph.
    /// </summary>
    private static DialogueGraph? DialogueOr(DialogueGraph? own, string id) =>
        id is "" ? own : DialoguesDatabase.GetItem(id) ?? own;

    private IEnumerator<Wait> NewAIWaitsForLoad()
    {
        // With no record there is nothing to restore, so it counts as loaded before the world
        // does.
        isLoaded = true;
        while (IsWorldLoading)
            yield return Wait.Frame;

        GetMyCellInfoImmediate();
        WakeAfterLoad();
    }

    private IEnumerator<Wait> LoadAI(AISaveData record)
    {
        // Both of the NPC's starts must be over, or they would undo what is restored.
        yield return Wait.FrameEnd;
        pauseBT = true;
        yield return Wait.FrameEnd;

        Restore(record);
        while (IsWorldLoading)
            yield return Wait.Frame;

        if (isPersistentReference)
            PRefCycleOnce();
        if (SaveHasRiders && record.isMounted)
            FindMountAgain(record.mountedEntityID);
        WakeAfterLoad();
    }

    /// <summary>A cell that was cached in the meantime keeps its people asleep.</summary>
    private void WakeAfterLoad() => pauseBT = !isAlive || (isInOfflineMode && !isPersistentReference);

    private void Restore(AISaveData record)
    {
        // Stays off while the pose is set directly; it comes back below only for an NPC that is
        // alive and online.
        agent.Enabled = false;
        startingCellID = record.startingCellID;
        Transform.SetPose(record.position, record.rotation);
        attributes.Restore(record.aiAttributes);
        ResetRecover();
        EquipAll(inventory.RestoreEntries(record.aiInventory.items));
        equipment.OnEquipmentChanges();
        FindCellOf(record);
        isEssential = record.isEssential;

        if (record.isAlive)
            RestoreLife(record);
        else
            RestoreDeath(record);

        runtimeStartingCell = myCellInfo.Live()?.cell.ID ?? runtimeStartingCell;
        agent.Enabled = isAlive && !isInOfflineMode;
        if (SaveHasRiders)
            (pdtCounting, pdtCurCount, pdtCurTimer) = (record.pdtCounting, record.pdtCurCount, record.pdtCurTimer);
        isLoaded = true;
    }

    /// <summary>One who has come through a door has no position yet by which its cell could be told.</summary>
    private void FindCellOf(AISaveData record)
    {
        if (record.enteredInADoorLastTime && CellInformation.activeCells.TryGetValue(record.saveCellID, out var cell))
            myCellInfo = cell;
        else
            GetMyCellInfoImmediate();
    }

    private void RestoreLife(AISaveData record)
    {
        followTargetOutsideOfCell = record.followTargetOutsideOfCell;
        RestoreTrees(record);
        (lookAtVector3IfStopped, vector3ToLookAtIfStopped) = (record.lookAtVector3IfStopped, record.vector3ToLookAtIfStopped);
        (radius, sphereYOffset, sphereForwardOffset) = (record.radius, record.sphereYoffset, record.sphereZoffset);
        if (record.isInCombat || record.enterInCombatCalled)
            RestoreFight(record.entityHesFighting);
        RestoreDialogue(record);

        // Only a character is restored here; a door or a path comes back through the purpose.
        if (record.mainTargetType == (int)ITargetableType.Entity && FindCharacter(record.mainTargetID) is { } target)
            SetTarget(target.Object);
        if (record.cellIDMovingTo is not "")
            MoveToCell(record.cellIDMovingTo);
        RestorePurpose(record);
        RestoreArrival(record);
        if (record.isFollowingAIPath)
            ResumePathAt(record.aiPathCurrentIndex, record.invertAIPath);

        SetOverrideShouldFollowMainTarget(record.overrideShouldFollowMainTargetActive, record.overrideShouldFollowMainTarget);
        // Emptied first, so that the saved factions replace those it began with instead of joining
        // them.
        belongsToFactions = [];
        record.allFactions.ForEach(AddToFaction);
    }

    private void RestoreDeath(AISaveData record)
    {
        // With health left, it was killed by a script while unloaded, and its death events have yet to fire.
        var isFreshKill = attributes.CurHealth > 0;
        // With health 0 it is marked dead before Die runs; with health left, isAlive keeps its
        // value, so that Die can treat this as a new death.
        isAlive &= isFreshKill;
        RestoreArrival(record);
        Die();
        if (!usesRagdoll || !ragdoll.Exists())
            return;

        ragdoll.ForceRagdoll();
        // After a door the body stays at the place of arrival, and the saved ragdoll pose is not
        // applied.
        if (!record.enteredInADoorLastTime)
            ragdoll.LoadFromSaveData(record.ragdollSaveData);
    }

    private void RestoreFight(List<string> enemyIDs)
    {
        foreach (var id in enemyIDs)
        {
            // Apart from the player, only characters of the NPC's own cell are found; with no
            // cell, only the player can be.
            Entity? enemy = id == TarnPlayer.ID ? TarnPlayer.instance : myCellInfo.Live()?.aiInWorld[id, null];
            // Aggro starts again at 50 for each one added, and an enemy listed twice is added
            // once.
            if (enemy.Exists() && !enemyTargets.Exists(listed => listed.m_entity == enemy))
                enemyTargets.Add(new VisibleEnemy(enemy));
        }

        // With no enemy found, no fight is started here, even though the record tells of one.
        if (enemyTargets is [var first, ..])
            EnterInCombatAgainst(first.m_entity);
    }

    private void RestoreDialogue(AISaveData record)
    {
        currentDialogueGraph = DialogueOr(currentDialogueGraph, record.currentDialogueID);
        previousDialogueGraph = DialogueOr(previousDialogueGraph, record.previousDialogueID);
        defaultDialogueGraph = DialogueOr(defaultDialogueGraph, record.defaultDialogueID);
        dialogueSystemEnabled = record.dialogueSystemEnabled;
    }

    private void RestorePurpose(AISaveData record)
    {
        // Takes over the record's own object rather than a copy; its target is cleared because it
        // must be found again by ITargetableID.
        var purpose = purposeState = record.purposeState ?? new PurposeState();
        (purpose.ai, purpose.pTarget) = (this, null);
        if (string.IsNullOrEmpty(purpose.ITargetableID))
            purpose.ClearPurpose();
        else
            AssignPurpose(this, FindTargetOf(purpose), purpose.clearsOn, purpose.clearsOnData, purpose.nextPurposeBehaviourID);

        if (record.isUsingPurposeBehaviour)
            purpose.ResumePurpose();
    }

    private SceneObject? FindTargetOf(PurposeState purpose)
    {
        var (id, cell) = (purpose.ITargetableID, myCellInfo.Live());
        return (ITargetableType)purpose.ITargetableType switch
        {
            ITargetableType.Entity => FindCharacter(id)?.Object,
            ITargetableType.Door => GetTransformToDoor(purpose.ITargetableExtraData)?.Object,
            ITargetableType.PRef => PersistentReferenceManager.instance?.GetPersistentReference(id)?.Object,
            ITargetableType.Transform => cell?.allTargetables[id, null].Live()?.Object,
            ITargetableType.AIPath when cell?.allAIPaths[id, null].Live() is { } own => own.Object,

            // A path may have led its walker out of the cell that holds it.
            ITargetableType.AIPath when CellInformation.TryToGetPath(id, out var path) => path.Object,
            _ => null,
        };
    }

    /// <summary>
    /// Picks the place of arrival in order: the saved pose, the marker of the door, the entry of
    /// the cell. With none of them the position from Restore stays.
    /// </summary>
    private void RestoreArrival(AISaveData record)
    {
        if (record.enteredInADoorLastTimeOverridePos)
            SetArrivalPose(record.enteredDoorLastTimePos, record.enteredDoorLastTimeRot);
        if (!record.enteredInADoorLastTime)
            return;

        if (record.enteredInADoorLastTimeOverridePos)
            Transform.SetPose(record.enteredDoorLastTimePos, record.enteredDoorLastTimeRot);
        else if (myCellInfo.Live()?.allDoors[record.doorEnteredID, null].Live()?.teleportMarker.Live() is { } marker)
            Transform.Position = marker.Position;
        else if (myCellInfo.Live()?.cellEntry.Live()?.Transform is { } entry)
            Transform.SetPose(entry.Position, entry.Rotation);
    }

    private void ResumePathAt(int index, bool inverted)
    {
        // Must be set before FollowCurrentPath, which takes up the walk: a record with index 3
        // goes on from 3.
        shouldFollowAIPath = aiPathResumeFromCurrentIndex = true;
        (aiPathCurrentIndex, invertAIPath) = (index, inverted);
        FollowCurrentPath();
    }

    private void FindMountAgain(string mountID)
    {
        // Only gives the rider the nearest mounting point; getting on again follows from using it.
        if (FindCharacter(mountID) is MountAI loaded)
            actionPoint = loaded.NearestMountPoint(Transform.Position);

        // An offline persistent rider is marked as well, and KeepWithMount holds it in front of
        // the mount until it is online.
        if (isPersistentReference && isInOfflineMode
            && PersistentReferenceManager.instance?.GetPersistentReference(mountID)?.Get<MountAI>() is { } persistent)
        {
            (isMountedButUnloadedPREF, mountUsingPreviously) = (true, persistent);
        }
    }
}

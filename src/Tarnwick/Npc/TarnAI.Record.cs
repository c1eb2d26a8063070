/*
 * Takes a snapshot of the NPC's live state as a new AISaveData, which the saving and travel code
 * stores under its entityID. ToSaveData passes one record through a series of steps, each of which
 * fills its own fields from the NPC and assigns only to the record. Factions, enemies, dialogue
 * graphs and trees go in as IDs, and enums as ints. The NPC's fields must be settled before the
 * call: SaveInOwnCell updates cellIDOfLastSaved first, and MovingToCell sets its door flags first.
 */
namespace Tarnwick.Npc;

// The NPC's save record, layer by layer.
public partial class TarnAI
{
    /// <summary>The cell that the record belongs to: the NPC's own, else the last one that is known.</summary>
    private string CellID => myCellInfo.Live()?.cell.ID ?? (cellIDOfLastSaved is "" ? runtimeStartingCell : cellIDOfLastSaved);

    /// <summary>
    /// No step reads what another has written, so their order is free. Callers that need other
    /// values change the result afterwards: TeleportToCell overwrites saveCellID, position and
    /// cellIDMovingTo, while RewriteRecordInPlace puts back the old pose, cells and ragdoll data.
    /// </summary>
    public AISaveData ToSaveData()
    {
        var record = new AISaveData();
        RecordBody(record);
        RecordStatus(record);
        RecordDialogue(record);
        RecordMovement(record);
        RecordTargets(record);
        RecordErrands(record);
        RecordPerception(record);
        RecordCombat(record);
        RecordTrees(record);
        RecordWhereabouts(record);
        return record;
    }

    private void RecordBody(AISaveData record)
    {
        (record.position, record.rotation) = (Transform.Position, Transform.Rotation);
        (record.hipsPosition, record.hipsRotation) = (bodyData.hips.Position, bodyData.hips.Rotation);
        record.aiAttributes = attributes.ToSaveData();
        record.aiInventory = inventory.ToSaveData();
        record.allowsLootWhenDead = allowsLootWhenDead;
        record.allowsLootOfEquipment = allowsLootOfEquipment;
        record.usesRagdoll = usesRagdoll;
        // The flag alone does not promise ragdoll data: if usesRagdoll is true but no ragdoll
        // exists, ragdollSaveData keeps the value that a new AISaveData gives it.
        if (usesRagdoll && ragdoll.Exists())
            record.ragdollSaveData = ragdoll.ToSaveData();
    }

    private void RecordStatus(AISaveData record)
    {
        record.isAlive = isAlive;
        record.isHostile = isHostile;
        record.isHostileAgainstPC = isHostileAgainstPC;
        record.isFleeing = isFleeing;
        record.isUnconscious = isUnconscious;
        record.isEssential = isEssential;
        // Builds a new list of IDs in the same order, so factions joined or left later do not
        // alter a record already made.
        record.allFactions = belongsToFactions.ConvertAll(faction => faction.ID);
    }

    private void RecordDialogue(AISaveData record)
    {
        record.dialogueSystemEnabled = dialogueSystemEnabled;
        record.isInConversation = isInConversation;
        record.isTalking = isTalking;
        record.isListening = isListening;
        record.mustSpeakToPlayer = mustSpeakToPlayer;
        record.mustSpeakToEntity = mustSpeakToEntity;
        record.speakerIndex = speakerIndex;
        record.dialogueLookAt = dialogueLookAt;
        // A missing graph becomes an empty ID, so the three dialogue IDs are not null merely
        // because no graph is set.
        record.currentDialogueID = currentDialogueGraph?.ID ?? "";
        record.previousDialogueID = previousDialogueGraph?.ID ?? "";
        record.defaultDialogueID = defaultDialogueGraph?.ID ?? "";
    }

    private void RecordMovement(AISaveData record)
    {
        record.usesMovements = usesMovements;
        record.usesOfflineMode = usesOfflineMode;
        record.usesTlinkUnstuck = usesTlinkUnstuck;
        record.isWalking = isWalking;
        record.shouldWander = shouldWander;
        record.shouldFollowTargetVector = shouldFollowTargetVector;
        record.lookAtVector3IfStopped = lookAtVector3IfStopped;
        record.vector3ToLookAtIfStopped = vector3ToLookAtIfStopped;
        record.fleeAtDistanceValue = fleeAtDistanceValue;
        record.stoppingHalt = stoppingHalt;
        record.stoppingDistance = stoppingDistance;
        record.generalRotationSpeed = generalRotationSpeed;
        // Both behaviours are stored by number, so renumbering either enum changes what existing
        // records mean.
        record.selectedSteeringBehaviour = (int)selectedSteeringBehaviour;
        record.arriveSteeringBehaviourDeceleration = (int)arriveSteeringBehaviourDeceleration;
    }

    private void RecordTargets(AISaveData record)
    {
        record.hasMainTarget = hasMainTarget;
        record.canSeeTarget = canSeeTarget;
        record.hasCompletlyLostTarget = hasCompletlyLostTarget;
        record.hasToRandomlySearchTarget = hasToRandomlySearchTarget;
        record.lookAtTarget = lookAtTarget;
        record.shouldFollowMainTarget = shouldFollowMainTarget;
        record.shouldFollowOnlyIfCanSee = shouldFollowOnlyIfCanSee;
        record.overrideShouldFollowMainTargetActive = overrideShouldFollowMainTargetActive;
        record.overrideShouldFollowMainTarget = overrideShouldFollowMainTarget;
        record.cachedMainTarget = cachedMainTarget;
        record.cachedMainTargetPos = cachedMainTargetPos;
        // ID and type are written together or not at all. With a target that is gone or has no
        // ITargetable, both keep their initial values, even though hasMainTarget above is copied
        // regardless.
        if (mainTarget.Live()?.Object.Get<ITargetable>() is { } target)
            (record.mainTargetID, record.mainTargetType) = (target.GetID(), (int)target.GetTargetableType());
    }

    private void RecordErrands(AISaveData record)
    {
        // TeleportToCell lets the purpose complete before it asks for a record, so a purpose that
        // clears on arrival is recorded in its state after that.
        record.purposeState = purposeState;
        record.shouldFollowAIPath = shouldFollowAIPath;
        record.isFollowingAIPath = isFollowingAIPath;
        record.invertAIPath = invertAIPath;
        record.aiPathCurrentIndex = aiPathCurrentIndex;
        record.shouldUseNPCActionPoint = shouldUseNPCActionPoint;
        record.isReachingActionPoint = isReachingActionPoint;
        record.fixingInPlaceForActionPoint = fixingInPlaceForActionPoint;
        record.playingEnterAnimationActionPoint = playingEnterAnimationActionPoint;
        record.isUsingActionPoint = isUsingActionPoint;
        record.isMounted = isMounted;
        // Needs both the flag and a mount that still exists; an NPC with isMounted true whose
        // mount is gone is recorded with an empty ID.
        record.mountedEntityID = isMounted && aiMountingByTarnAI.Exists() ? aiMountingByTarnAI.entityID : "";
    }

    private void RecordPerception(AISaveData record)
    {
        record.perceptionEnabled = perceptionEnabled;
        record.checkTick = checkTick;
        record.radius = radius;
        // The names differ between the two sides: sphereYOffset goes to sphereYoffset, and
        // sphereForwardOffset to sphereZoffset.
        record.sphereYoffset = sphereYOffset;
        record.sphereZoffset = sphereForwardOffset;
    }

    private void RecordCombat(AISaveData record)
    {
        record.isInCombat = isInCombat;
        record.enterInCombatCalled = enterInCombatCalled;
        record.isDrawingWeapon = isDrawingWeapon;
        record.weaponDrawn = weaponDrawn;
        record.pdtCounting = pdtCounting;
        record.pdtCurCount = pdtCurCount;
        record.pdtCurTimer = pdtCurTimer;
        // Enemies are kept by entityID, in list order; an empty list gives an empty list.
        record.entityHesFighting = enemyTargets.ConvertAll(enemy => enemy.m_entity.entityID);
    }

    private void RecordTrees(AISaveData record)
    {
        record.xFrames = xFrames;
        record.xSeconds = xSeconds;
        record.useBT = useBT;
        record.pauseBT = pauseBT;
        record.keepTicking = keepTicking;
        record.isUsingPurposeBehaviour = isUsingPurposeBehaviour;
        record.treeTickRate = (int)tickRate;
        // The running, purpose and combat trees are recorded separately, each with an empty ID if
        // it is not set.
        record.curBehaviourTreeID = currentBehaviour?.ID ?? "";
        record.purposeBehaviourTreeID = purposeBehaviourTree?.ID ?? "";
        record.combatBehaviourTreeID = combatBehaviourTree?.ID ?? "";
    }

    private void RecordWhereabouts(AISaveData record)
    {
        record.startingCellID = startingCellID;
        // MovingToCell and OnBeingUnloaded set this flag before the record is made, so the record
        // carries the arrival by door.
        record.enteredInADoorLastTime = enteredInADoorLastTime;
        record.enteredInADoorLastTimeOverridePos = enteredInADoorLastTimeOverridePos;
        record.enteredDoorLastTimePos = enteredDoorLastTimePos;
        record.enteredDoorLastTimeRot = enteredDoorLastTimeRot;
        record.doorEnteredID = doorEnteredID;
        record.followTargetOutsideOfCell = followTargetOutsideOfCell;
        // The two cells can differ: an NPC with runtimeStartingCell "A" that now stands in "B"
        // gets saveCellID "B" and runtimeSaveCellID "A".
        record.saveCellID = CellID;
        record.runtimeSaveCellID = runtimeStartingCell;
        // Empty once MovingToCell has arrived, since it clears the field before saving.
        // OnBeingUnloaded leaves it set, and TeleportToCell blanks it in the record.
        record.cellIDMovingTo = IsReachingCellID;
    }
}

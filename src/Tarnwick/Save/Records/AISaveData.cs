/*
 * Holds what a save keeps of one NPC, as plain public fields with no code to check or convert
 * them. AIDictionary stores these records by entity identifier, and they are written as part of
 * the save document. Strings, lists and nested records start empty instead of null. Numbers and
 * switches start at zero and false, apart from isWalking, so a record that has not been filled
 * describes an NPC that is not alive.
 */
namespace Tarnwick.Save.Records;

/// <summary>One saved NPC. Enumerations are kept as their numbers, and content as its identifiers.</summary>
public sealed class AISaveData
{
    public Vector3 position;
    /// <summary>
    /// Until it is written this is the struct's default, with every component zero, which is not
    /// the identity rotation.
    /// </summary>
    public Quaternion rotation;
    /// <summary>
    /// Bonuses of running effects must stay out of these values, because a load applies the effects
    /// again: a base of 10 with a +5 effect, if stored as 15, would come back as 20.
    /// </summary>
    public EntityAttributesSaveData aiAttributes = new();
    public InventorySaveData aiInventory = new();
    public List<string> allFactions = [];

    // Status
    public bool isAlive;
    public bool isHostile;
    public bool isHostileAgainstPC;
    public bool isInCombat;
    public bool isFleeing;
    public bool isUnconscious;
    public bool enterInCombatCalled;
    public bool isEssential;
    public bool usesRagdoll;

    // Dialogue
    public bool dialogueSystemEnabled;
    public string currentDialogueID = "";
    public string previousDialogueID = "";
    public string defaultDialogueID = "";
    public bool isInConversation;
    public bool isTalking;
    public bool isListening;
    public bool mustSpeakToPlayer;
    public bool mustSpeakToEntity;
    public int speakerIndex;

    // Movement
    public bool usesMovements;
    public bool usesOfflineMode;
    public bool usesTlinkUnstuck;
    public bool isWalking = true;
    public bool canSeeTarget;
    public bool hasCompletlyLostTarget;
    public bool shouldFollowMainTarget;
    public bool shouldFollowOnlyIfCanSee;
    public bool lookAtTarget;
    public bool dialogueLookAt;
    public bool lookAtVector3IfStopped;
    public Vector3 vector3ToLookAtIfStopped;
    public bool overrideShouldFollowMainTargetActive;
    public bool overrideShouldFollowMainTarget;
    public bool shouldFollowAIPath;
    public bool shouldWander;
    public bool shouldUseNPCActionPoint;
    public bool hasMainTarget;
    public bool shouldFollowTargetVector;
    public string aiCustomPathID = "";
    public float fleeAtDistanceValue;
    /// <summary>
    /// Stored as a bare number, so renumbering the choices would change what existing saves mean.
    /// </summary>
    public int selectedSteeringBehaviour;
    public int arriveSteeringBehaviourDeceleration;
    public bool invertAIPath;
    public int aiPathCurrentIndex;
    public bool isFollowingAIPath;
    public float stoppingHalt;
    public float stoppingDistance;
    public float generalRotationSpeed;
    /// <summary>
    /// The position beside it cannot be null, and zero is a possible place, so a separate flag is
    /// needed.
    /// </summary>
    public bool cachedMainTarget;
    public Vector3 cachedMainTargetPos;
    public bool hasToRandomlySearchTarget;

    // Action points
    public bool isReachingActionPoint;
    public bool fixingInPlaceForActionPoint;
    public bool playingEnterAnimationActionPoint;
    public bool isUsingActionPoint;

    // Looting
    public bool allowsLootWhenDead;
    public bool allowsLootOfEquipment;

    // Perception
    public bool perceptionEnabled;
    public float checkTick;
    public float radius;
    public float sphereYoffset;
    public float sphereZoffset;

    // Combat
    public List<string> entityHesFighting = [];
    public bool isDrawingWeapon;
    public bool weaponDrawn;

    // Behaviour trees
    public int treeTickRate;
    public int xFrames;
    public float xSeconds;
    public bool useBT;
    public bool pauseBT;
    public string curBehaviourTreeID = "";
    public bool isUsingPurposeBehaviour;
    public string purposeBehaviourTreeID = "";
    public string combatBehaviourTreeID = "";
    public bool keepTicking;

    // Cells
    public string startingCellID = "";
    /// <summary>
    /// ListUnder and Unlist in AIData change only the cell lists, and leave these identifiers as
    /// they are.
    /// </summary>
    public string saveCellID = "";
    public string runtimeSaveCellID = "";

    // The pose of a dead body
    public Vector3 hipsPosition;
    public Quaternion hipsRotation;
    /// <summary>
    /// An element carries no bone name, only its place in the list, so reordering a ragdoll's bones
    /// would put old poses on the wrong ones.
    /// </summary>
    public RagdollSaveData ragdollSaveData = new();

    // Target, travel and purpose
    public string mainTargetID = "";
    public int mainTargetType;
    public bool isReachingDoor;
    public string cellIDMovingTo = "";
    public bool enteredInADoorLastTime;
    public bool enteredInADoorLastTimeOverridePos;
    public Vector3 enteredDoorLastTimePos;
    public Quaternion enteredDoorLastTimeRot;
    public string doorEnteredID = "";
    public PurposeState purposeState = new();
    public bool followTargetOutsideOfCell;

    // The count of the player's hits
    public bool pdtCounting;
    public int pdtCurCount;
    public float pdtCurTimer;

    // Riding
    public bool isMounted;
    public string mountedEntityID = "";
}

namespace Tarnwick.Save.Records;

/// <summary>The saved player.</summary>
public sealed class PlayerData
{
    public string playerName = "";
    public int playerLevel;

    /// <summary>True for female.</summary>
    public bool playerSex;

    public string playerRace = "";

    /// <summary>The display name of the cell.</summary>
    public string playerLocation = "";

    public string playerWorldspaceID = "";
    public string playerCellID = "";
    public Vector3 playerPos;
    public Quaternion playerRot;
    public List<string> playerFactions = [];

    /// <summary>The pitch of the view.</summary>
    public float mouseRotX;

    public bool playerCrouched;
    public bool weaponDrawn;
    public EntityAttributesSaveData playerAttributes = new();
    public InventorySaveData playerInventory = new();
    public SpellsKnowledgeSaveData spellsKnowledge = new();
    public int hairType;
    public int eyesType;
    public FaceBlendshapesSaveData faceData = new();
    public bool isInThirdPerson;

    /// <summary>Whether the four recovery values below have been written.</summary>
    public bool recoversSet;

    public float recoverStaminaAmount;
    public float recoverAfterActionDelay;
    public float recoverHealthAmount;
    public float recoverAfterHitDelay;
    public bool isMounted;
    public string mountedEntityID = "";
}

/*
 * Plain data that ConsequenceManager reads and carries out; nothing here checks that the fields
 * fit the type.
 */
namespace Tarnwick.Quests.Triggers;

/// <summary>One scripted effect on the world. Its <see cref="type"/> says which of the other fields count.</summary>
public sealed class Consequence
{
    public ConsequencesTypes type = ConsequencesTypes.AlertMessage;
    public ObjectToTeleport[] toTeleport = [];
    public ItemsToModifyInInventory itemToModifyInInventory;
    public int sceneIndex;
    /// <summary>
    /// Shown only when the localized text is null or empty.
    /// </summary>
    public string AlertMessage = "";
    public LocalizedText AlertMessageLocalized;
    public float duration;
    /// <summary>
    /// Read only if isPlayerInventory is false.
    /// </summary>
    public Inventory? inventory;
    public bool isPlayerInventory;
    public string mutableID = "";
    public bool restoreMutable;
    public string tarnAID = "";
    public DialogueGraph? dialogueGraph;
    public bool immediatlySwitchToBehaviour;
    /// <summary>
    /// Without a tree, a ChangeTarnBTree consequence does nothing.
    /// </summary>
    public Tarnwick_BT? behaviourTree;
    public string factionID = "";
    public string doorID = "";
    public DoorLockLevel lockLevel;
    public Spell? spellToLearn;
}

namespace Tarnwick.Save.Records;

/// <summary>
/// The whole state that outlives a run. In every record of it, the names and the order of the fields are the file format.
/// </summary>
public sealed class SaveFile
{
    public SaveFileData SaveFileData = new();
    public PlayerData PlayerData = new();
    public QuestsData QuestData = new();
    public LootingPointsData LootingPointsData = new();
    public ItemsInWorldData ItemsInWorldData = new();
    public CreatedItemInWorldData CreatedItemsInWorldData = new();
    public DoorsData DoorData = new();
    public AIData AIData = new();
    public MutablesData MutablesData = new();
}

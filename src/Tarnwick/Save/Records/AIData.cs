namespace Tarnwick.Save.Records;

/// <summary>The saved NPCs by entity identifier, and who is in which cell.</summary>
public sealed class AIData
{
    public AIDictionary aiDictionary = [];
    public AICellDictionary aiCellDictionary = [];

    /// <returns>False if the cell listed the NPC already.</returns>
    public bool ListUnder(string cellID, string entityID)
    {
        var listed = (aiCellDictionary[cellID] = aiCellDictionary[cellID, null] ?? new AIIDList()).allIDs;
        if (listed.Contains(entityID))
            return false;

        listed.Add(entityID);
        return true;
    }

    public void Unlist(string cellID, string entityID) => aiCellDictionary[cellID, null]?.allIDs.Remove(entityID);
}

public sealed class AIDictionary : SerializableDictionary<AISaveData>;

public sealed class AICellDictionary : SerializableDictionary<AIIDList>;

namespace Tarnwick.Save.Records;

/// <summary>The saved NPCs by entity identifier, and who is in which cell.</summary>
public sealed class AIData
{
    public AIDictionary aiDictionary = [];
    public AICellDictionary aiCellDictionary = [];
}

public sealed class AIDictionary : SerializableDictionary<AISaveData>;

public sealed class AICellDictionary : SerializableDictionary<AIIDList>;

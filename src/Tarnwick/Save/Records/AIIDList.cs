namespace Tarnwick.Save.Records;

/// <summary>The entity identifiers of the NPCs in one cell.</summary>
public sealed class AIIDList
{
    public List<string> allIDs = [];
}

namespace Tarnwick.Save.Records;

/// <summary>The identifiers of the spell in use and of the known spells, in the order they were learned.</summary>
public sealed class SpellsKnowledgeSaveData
{
    public string equippedSpell = "";
    public List<string> items = [];

    /// <summary>Keeps the identifiers that the database still knows.</summary>
    public void RetrieveItemsFromDatabase() =>
        items = [.. items.Select(id => SpellsDatabase.GetSpell(id)?.spellID).OfType<string>()];
}

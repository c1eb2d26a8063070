/*
 * Gives each known spell a row in the section of its school and shows it at once. Filling
 * continues after the rows already in use, so the reset on closing must come before the next
 * opening, or the spells would be listed twice.
 */
namespace Tarnwick.Interface.Belongings;

/// <summary>The spells that the player knows, by school. The list is made as its page opens and cleared as it closes.</summary>
public sealed class SpellsPoolManager : Component
{
    public readonly List<SpellInUI> InUseObjects = [];
    public required ItemsInListPool RestorationPool;
    public required ItemsInListPool DestructionPool;
    public required ItemsInListPool AlterationPool;

    public void PopulateSpells()
    {
        InUseObjects.Clear();
        foreach (var spell in SpellsKnowledge.Player?.Spells ?? [])
        {
            // Any type other than alteration and restoration lands among the destruction spells.
            var section = spell.type switch
            {
                SpellTypes.Alteration => AlterationPool,
                SpellTypes.Restoration => RestorationPool,
                _ => DestructionPool,
            };
            // With 40 made rows in use, the 41st spell adds one more.
            if (!section.HasFreeSlot())
                section.AddInPool(1);

            // Rows are bound without gaps, so the count of used rows is the index of the next free
            // one.
            var row = section.AbsPooledObjects[section.usedObjects.Count].Require<SpellInUI>();
            row.spell = spell;
            row.UpdateItem();
            section.usedObjects.Add(row);
            row.Button.Clicked.AddListener(() => row.OnClick(false));
            row.poolManager = this;
            row.Object.SetActive(true);
            InUseObjects.Add(row);
        }
    }

    public void ResetPools()
    {
        RestorationPool.ResetPool();
        DestructionPool.ResetPool();
        AlterationPool.ResetPool();
    }

    public void UpdateAllSpellsUI()
    {
        foreach (var row in InUseObjects)
            row.UpdateItem();
    }

    protected override void OnEnable() => PopulateSpells();

    protected override void OnDisable() => ResetPools();
}

namespace Tarnwick.Rules.Spells;

/// <summary>The spells that a character knows, in the order they were learned, and the one in use.</summary>
public sealed class SpellsKnowledge : Component
{
    public Spell? spellInUse;
    public List<Spell> Spells = [];

    [NeverStale]
    public static SpellsKnowledge? Player => OnPlayer<SpellsKnowledge>.Current;

    public Spell? LearnSpell(string spellID) => LearnSpell(FindOrWarn(spellID, "learn"));

    /// <summary>The spell, or none if it was known already.</summary>
    public Spell? LearnSpell(Spell? spellToLearn)
    {
        if (spellToLearn is null || Spells.Contains(spellToLearn))
            return null;

        Spells.Add(spellToLearn);
        return spellToLearn;
    }

    /// <summary>The spell in use stays in use.</summary>
    public bool UnlearnSpell(string spellID) => FindOrWarn(spellID, "unlearn") is { } spell && Spells.Remove(spell);

    public bool HasSpell(string spellID) => FindOrWarn(spellID, "find") is { } spell && Spells.Contains(spell);

    /// <summary>Forgets every spell. The spell in use stays in use.</summary>
    public void ClearSpells() => Spells.Clear();

    /// <summary>The spell need not be known. The player is refused in the middle of an attack or a cast.</summary>
    public bool EquipSpell(Spell? spellToEquip)
    {
        if (this == Player && PlayerCombat.instance is { isAttacking: true } or { isCastingSpell: true })
        {
            AlertMessage.instance?.InitAlertMessage(
                "You cannot change spells while attacking.", AlertMessage.DEFAULT_MESSAGE_DURATION_SHORT);
            return false;
        }

        spellInUse = spellToEquip;
        return true;
    }

    public bool UnequipSpell() => EquipSpell(null);

    public SpellsKnowledgeSaveData ToSaveData() =>
        new() { equippedSpell = spellInUse?.spellID ?? "", items = Spells.ConvertAll(spell => spell.spellID) };

    protected override void OnCreate() => OnPlayer<SpellsKnowledge>.Offer(this);

    private static Spell? FindOrWarn(string spellID, string verb)
    {
        var spell = SpellsDatabase.GetSpell(spellID);
        if (spell is null)
        {
            Log.Warning($"Tried to {verb} the spell with ID: '{spellID}' but it is not present in the SpellsDatabase, "
                + "you probably have to update it.");
        }

        return spell;
    }
}

namespace Tarnwick.Playtest;

/// <summary>Shorthand for the saves that routes start from.</summary>
public static class PreparedSaves
{
    public static SaveFile Carrying(this SaveFile save, string itemID, int amount = 1, bool equipped = false)
    {
        save.PlayerData.playerInventory.items.Add(new ItemInInventory
        {
            externalItemID = itemID,
            Amount = amount,
            isEquipped = equipped,
            metadata = { position = ItemMetadata.Unplaced },
        });
        return save;
    }

    /// <summary>Knows a spell, without having it in use.</summary>
    public static SaveFile Knowing(this SaveFile save, string spellID)
    {
        save.PlayerData.spellsKnowledge.items.Add(spellID);
        return save;
    }

    /// <summary>Knows a spell, and has it in use.</summary>
    public static SaveFile Casting(this SaveFile save, string spellID)
    {
        save.PlayerData.spellsKnowledge.items.Add(spellID);
        save.PlayerData.spellsKnowledge.equippedSpell = spellID;
        return save;
    }

    /// <summary>Is a caster with a deep well of mana, full to the brim.</summary>
    public static SaveFile WithMana(this SaveFile save, float mana)
    {
        var derived = save.PlayerData.playerAttributes.derivedAttributes;
        (derived.maxMana, derived.curMana) = (mana, mana);
        return save;
    }

    /// <summary>Wears mail and an iron helmet.</summary>
    public static SaveFile Armoured(this SaveFile save) =>
        save.Carrying("MailHauberk", equipped: true).Carrying("IronHelmet", equipped: true);

    /// <summary>Has a quest under way at a stage.</summary>
    public static SaveFile OnQuest(this SaveFile save, string questID, int stage)
    {
        save.QuestData.currentActiveQuestID = questID;
        save.QuestData.allActiveQuests[questID] = new QuestData { questScriptExecutionDelay = 1, currentQuestStage = stage, allStagesActive = [stage] };
        return save;
    }
}

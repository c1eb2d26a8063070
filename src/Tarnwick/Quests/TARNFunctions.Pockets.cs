namespace Tarnwick.Quests;

// What taking from a container or from someone's pockets risks.
public static partial class TARNFunctions
{
    /// <summary>The chance, in percent with one decimal, that a hand in someone's pockets comes out unnoticed.</summary>
    /// <param name="isEquipped">The pocketed one wears the item, which makes it three times as hard.</param>
    public static float CalculatePickpocketChance(bool isBehind, float itemWeight, int dexterityLevel, bool isEquipped, int amount)
    {
        var chance = (isBehind ? 30f : 20f) + (itemWeight * -1.85f) + (dexterityLevel / 2f) + (amount * -0.3f);
        if (isEquipped)
            chance /= 3;

        return MathF.Round(Math.Clamp(chance, 0, 100) * 10, MidpointRounding.ToEven) / 10;
    }

    /// <summary>
    /// An owner who sees the player take his goods from a container attacks; one at hand raises the cry too. The dead
    /// see nothing.
    /// </summary>
    /// <returns>Whether the player was caught.</returns>
    public static bool CheckPlayerStealsItem(ItemInInventory item)
    {
        if (!item.metadata.isOwned || TarnPlayer.instance is not { } player)
            return false;

        var ownerID = item.metadata.ownerID ?? "";
        var present = FindLoadedAI(ownerID) is { isAlive: true, isLoaded: true, isInOfflineMode: false } loaded ? loaded : null;
        var owner = present ?? (FindPersistent(ownerID) is { isLoaded: true } reference ? NpcOf(reference) : null);
        if (owner is not { isAlive: true } || !CheckAICanSeePlayer(owner))
            return false;

        owner.EnterInCombatAgainst(player);
        if (present is null)
            return true;

        if (TARNSettings.PICKPOCKET_DIALOGUE_CLIP_PLAYS && !owner.isInCombat)
            MakeAISpeakLine(owner, owner.bodyData.Live() is { isMale: false } ? "DCLIP_SPECIAL_THIEF_FEMALE" : "DCLIP_SPECIAL_THIEF_MALE");

        DisplayHeardLine($"{owner.GetEntityName()}: Help! Thief!", CrySeconds);
        return true;
    }
}

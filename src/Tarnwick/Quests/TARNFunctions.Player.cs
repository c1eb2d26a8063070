/*
 * Answers questions about the player's items, equipment and health, and handles trading, heard
 * lines and theft. Lookups on the player give 0 or false while he has no live inventory or
 * equipment. A theft check runs from FindWitness through CheckAICanSeePlayer to combat and the
 * owner's cry.
 */
namespace Tarnwick.Quests;

public static partial class TARNFunctions
{
    private const float CrySeconds = 3.5f;

    public static int GetItemCount(Inventory inventory, string itemID) => inventory.GetItemCount(itemID);

    public static int GetItemCountPlayer(string itemID) => Inventory.PlayerInventory.Live()?.GetItemCount(itemID) ?? 0;

    public static int GetPlayerEquipped(string itemID) => AsNumber(GetPlayerEquippedBool(itemID));

    public static bool GetPlayerEquippedBool(string itemID) => Equipment.PlayerEquipment.Live()?.IsEquipped(itemID) ?? false;

    public static float GetPlayerMaxHealth() => GlobalVariables.PlayerMaxHealth;

    public static void StartTrading(Merchant? merchant)
    {
        if (merchant.Exists())
            TradeSystemUI.Required.OpenTradePanel(merchant, true);
        else
            Log.Warning("Tried to StartTrading but there was no Merchant given");
    }

    public static void DisplayHeardLine(string line, float seconds) => TarnPlayer.instance?.DisplayHeardLine(line, seconds);

    /// <summary>An owner who sees the player take his goods raises the cry and attacks.</summary>
    public static bool CheckPlayerStealsItem(ItemInWorld item)
    {
        if (!item.metadata.isOwned || FindWitness(item.metadata.ownerID ?? "") is not { } owner || !CheckAICanSeePlayer(owner))
            return false;

        // Read before combat starts, because afterwards it could no longer tell a new fight from
        // an old one. An owner already fighting skips the voiced cry, but the text still appears.
        var wasFighting = owner.isInCombat;
        owner.EnterInCombatAgainst(TarnPlayer.instance!);
        // An owner without live body data gets the male clip.
        if (TARNSettings.PICKPOCKET_DIALOGUE_CLIP_PLAYS && !wasFighting)
            MakeAISpeakLine(owner, owner.bodyData.Live() is { isMale: false } ? "DCLIP_SPECIAL_THIEF_FEMALE" : "DCLIP_SPECIAL_THIEF_MALE");

        DisplayHeardLine($"{owner.entityName}: Help! Thief!", CrySeconds);
        return true;
    }

    /// <summary>
    /// Tries the active cells first. An owner who is absent there or fails that test can still
    /// count through a loaded persistent reference, if he is alive.
    /// </summary>
    private static TarnAI? FindWitness(string ownerID) =>
        FindLoadedAI(ownerID) is { isAlive: true, isLoaded: true, isInOfflineMode: false } present ? present
        : FindPersistent(ownerID) is { isLoaded: true } reference && NpcOf(reference) is { isAlive: true } persistent ? persistent
        : null;
}

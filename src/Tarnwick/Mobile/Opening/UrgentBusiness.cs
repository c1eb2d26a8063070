/*
 * Does the whole handover in one step once the quest reaches stage 5. The stage moves on, the
 * envoy loses his clothes, and the player gets new entries with the same item IDs, equipped where
 * adding succeeds, plus the purse. Both sides loop over Clothes, so an ID added there affects both
 * characters.
 */
namespace Tarnwick.Mobile.Opening;

/// <summary>Moves the envoy's clothes from him onto the player, gives the purse and sends the player to the reeve.</summary>
public sealed class UrgentBusiness : StoryScript
{
    public const string ID = "UrgentBusiness";
    public const string EnvoyID = "Envoy";

    public const int Purse = 100;

    private const int TakeClothes = 5;
    private const int SeeReeve = 10;

    /// <summary>What the envoy wears over his shirt.</summary>
    public static readonly string[] Clothes = ["ClothesAmbassadorPants001", "ClothesAmbassadorShoes001", "ClothesAmbassadorVest001"];

    public override void CustomUpdate()
    {
        if (quest.currentQuestStage != TakeClothes)
            return;

        // Leaving stage 5 is what makes the check above stop later steps, which would otherwise
        // pay the purse again.
        Advance(TakeClothes, SeeReeve, hideCompletion: true);
        TARNFunctions.ChangeAI(EnvoyID, Undress, record => record.aiInventory.items.RemoveAll(entry => Clothes.Contains(entry.externalItemID)));
        var player = TarnPlayer.Required;
        foreach (var itemID in Clothes)
        {
            if (player.inventory.AddItem(itemID, 1) is { } entry)
                player.equipment.Equip(entry);
        }

        player.inventory.AddItem(Item.GoldID, Purse);
    }

    private static void Undress(TarnAI envoy)
    {
        foreach (var itemID in Clothes)
        {
            // An item the envoy lacks is skipped here, yet the player still receives it.
            if (envoy.inventory.GetItem(itemID) is not { } entry)
                continue;

            envoy.equipment.Unequip(entry);
            envoy.inventory.RemoveItem(entry, entry.Amount);
        }
    }
}

namespace Tarnwick.Mobile.Opening;

/// <summary>Dresses the player in the envoy's clothes, gives him the purse and sends him to the reeve.</summary>
public sealed class UrgentBusiness : StoryScript
{
    public const string ID = "UrgentBusiness";

    private const int TakeClothes = 5;
    private const int SeeReeve = 10;

    private static readonly (string ItemID, int Amount)[] Gifts =
        [("ClothesAmbassadorPants001", 1), ("ClothesAmbassadorShoes001", 1), ("ClothesAmbassadorVest001", 1), (Item.GoldID, 100)];

    public override void CustomUpdate()
    {
        if (quest.currentQuestStage != TakeClothes)
            return;

        Advance(TakeClothes, SeeReeve, hideCompletion: true);
        var player = TarnPlayer.Required;
        foreach (var (itemID, amount) in Gifts)
        {
            if (player.inventory.AddItem(itemID, amount) is { } entry)
                player.equipment.Equip(entry);
        }
    }
}

namespace Tarnwick.Content.Characters;

/// <summary>How a merchant deals. The stock is the character's inventory.</summary>
public sealed class TradeTerms
{
    public TradableItems Buys { get; set; }

    public bool BuysStolen { get; set; }

    /// <summary>The share of an item's value that the merchant pays, if not the usual.</summary>
    public float? Pays { get; set; }

    /// <summary>The multiple of an item's value that the merchant asks, if not the usual.</summary>
    public float? Asks { get; set; }

    public void ApplyTo(TarnAI npc)
    {
        var merchant = npc.Object.Add(new Merchant
        {
            ID = npc.entityID,
            merchantName = npc.entityName,
            WantsToBuy = Buys,
            buysStolenItems = BuysStolen,
            inventory = npc.inventory,
            equipment = npc.equipment,
        });
        (merchant.buyMultiplier, merchant.sellMultiplier) = (Pays ?? merchant.buyMultiplier, Asks ?? merchant.sellMultiplier);
    }
}

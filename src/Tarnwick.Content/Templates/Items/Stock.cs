namespace Tarnwick.Content.Templates.Items;

/// <summary>Turns what content says someone or something holds into entries that a game may change.</summary>
public static class Stock
{
    public static ItemInInventory FreshEntry(ItemInInventory written) => new()
    {
        item = written.item,
        externalItemID = written.item!.ItemID,
        Amount = written.Amount,
        metadata = written.metadata with { position = ItemMetadata.Unplaced },
    };
}

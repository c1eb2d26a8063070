namespace Tarnwick.Content.Places.Features;

/// <summary>An item that lies in the world until it is taken.</summary>
public sealed class ItemFeature : Feature
{
    public required Item Item { get; set; }

    public int Amount { get; set; } = 1;

    /// <summary>The entity or faction from whom taking it is theft.</summary>
    public string Owner { get; set; } = "";

    /// <summary>It stays exactly as it is placed, as on a rack or a shelf.</summary>
    public bool IsFixed { get; set; }

    /// <summary>What taking it brings about.</summary>
    public Events Events { get; set; } = new();

    public override string ObjectName => Id.Length > 0 ? Id : Item.ItemID;

    public override string Identity => Id.Length > 0 ? Id : $"{Layout.Id}/{Item.ItemID}";

    public override void Build(CellBuilder cell)
    {
        var item = cell.Add(this, Item.itemInWorld!).Require<ItemInWorld>();
        (item.GUIDStr, item.worldspaceID, item.Amount) = (Identity, Cell.ID, Amount);
        (item.metadata.isOwned, item.metadata.ownerID) = (Owner.Length > 0, Owner);
        item.rb.IsKinematic = IsFixed;
        item.events = Events;
    }
}

namespace Tarnwick.Rules.Belongings;

/// <summary>Makes a character a trader.</summary>
public sealed class Merchant : Component
{
    public string ID = "";
    public LocalizedText merchantName;
    public TradableItems WantsToBuy;
    public bool buysStolenItems;

    /// <summary>The share of an item's value that the merchant pays.</summary>
    public float buyMultiplier = 0.75f;

    /// <summary>The multiple of an item's value that the merchant asks.</summary>
    public float sellMultiplier = 1.55f;

    public required Inventory inventory;
    public Equipment? equipment;
}

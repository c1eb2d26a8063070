namespace Tarnwick.Interface.Belongings;

/// <summary>Which way a confirmed amount goes.</summary>
public enum ConfirmTradeAction
{
    BuyFromMerchant,
    SellToMerchant,
    TakeFromNPC,
    GiveToNPC,
}

namespace Tarnwick.Rules.Belongings;

/// <summary>The kinds of item that a merchant deals in.</summary>
[Flags]
public enum TradableItems
{
    Ammos = 1,
    Armors = 2,
    Books = 4,
    Consumables = 8,
    Keys = 16,
    Miscs = 32,
    Weapons = 64,
}

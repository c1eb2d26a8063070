namespace Tarnwick.Foundation.Items;

/// <summary>The seven kinds of item; also the index of an inventory's sub-lists.</summary>
public enum ItemTypes
{
    AmmoItem,
    ArmorItem,
    BookItem,
    ConsumableItem,
    KeyItem,
    MiscItem,
    WeaponItem,
}

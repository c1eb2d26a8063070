namespace Tarnwick.Foundation.Items;

/// <summary>Arrows, bolts and rounds.</summary>
public sealed class AmmoItem : Item
{
    public AmmoType type;
    public bool canBeEquipped = true;
    public Template? projectile;

    /// <summary>Hangs on the upper chest while the ammunition is equipped.</summary>
    public Template? bagOnBody;

    public float Damage = 8;
    public float Speed = 1.5f;

    public override ItemTypes itemType => ItemTypes.AmmoItem;
}

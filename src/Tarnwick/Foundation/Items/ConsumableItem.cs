namespace Tarnwick.Foundation.Items;

/// <summary>Food, drink and potions.</summary>
public sealed class ConsumableItem : Item
{
    public EffectOnEntity[] effects = [];
    public bool playSound = true;
    public bool isConsumable = true;

    public override ItemTypes itemType => ItemTypes.ConsumableItem;

    /// <summary>Applies the effects and runs the script. Sound and inventory are the caller's business.</summary>
    public void Use(EntityAttributes entity)
    {
        entity.ExecuteEffects(effects);
        ItemScript.RunFor(this, script => script.OnUseConsumable(entity));
    }
}

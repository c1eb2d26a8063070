namespace Tarnwick.Save.Records;

/// <summary>Attributes without the bonuses of running effects, and those effects, which a load applies again.</summary>
public sealed class EntityAttributesSaveData
{
    public BaseAttributes attributes = new();
    public EntityDerivedAttributes derivedAttributes = new();
    public List<EffectOnEntity> activeEffects = [];

    public EntityAttributesSaveData() { }

    public EntityAttributesSaveData(BaseAttributes attributes, EntityDerivedAttributes derived, List<EffectOnEntity> effects) =>
        (this.attributes, derivedAttributes, activeEffects) = (attributes, derived, effects);
}

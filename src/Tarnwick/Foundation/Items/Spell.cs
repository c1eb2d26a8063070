namespace Tarnwick.Foundation.Items;

/// <summary>A spell that can be learned and cast.</summary>
public sealed class Spell : Asset
{
    public string spellID = "";
    public string spellName = "";
    public Sprite? spellIcon;
    public SpellTypes type;
    public SpellModes mode;
    public SpellTag tag;
    public float manaCost;

    /// <summary>The damage of a hit, apart from its effects.</summary>
    public float magnitude;

    public float area;
    public float speed;
    public float aggroModifier;
    public Template? magicProjectile;
    public EffectOnEntity[] onCasterEffects = [];
    public EffectOnEntity[] onTargetEffects = [];
    public bool usesTooltip;
    public string tooltipValue = "";

    [Names(typeof(ItemScript))]
    public string itemScript = "";

    public AudioClip? sOnEquip;
    public AudioClip? sOnCast;

    public override string ToString() => spellID;
}

namespace Tarnwick.Rules.Attributes;

/// <summary>
/// A character's attributes and the effects in force on them. It only moves numbers: its owner decides on death.
/// </summary>
public sealed partial class EntityAttributes : Component
{
    private const float SweepPeriod = 0.5f;

    public BaseAttributes attributes = new();

    /// <summary>How much of <see cref="attributes"/> is owed to timed effects, and will be taken back.</summary>
    public BaseAttributes addsAttributes = BaseAttributes.Zero();

    public EntityDerivedAttributes derivedAttributes = new();
    public bool bleeds = true;
    public Template? bloodTemplate;
    public List<EffectOnEntity> activeEffects = [];

    // The same for the three maxima, by vital.
    private readonly float[] addsMaxima = new float[3];

    // What the drains that are under way have yet to take, by vital.
    private readonly float[] owed = new float[3];

    [NeverStale]
    public static EntityAttributes? PlayerAttributes => OnPlayer<EntityAttributes>.Current;

    public float CurHealth { get => derivedAttributes.curHealth; set => derivedAttributes.curHealth = value; }

    public float CurStamina { get => derivedAttributes.curStamina; set => derivedAttributes.curStamina = value; }

    public float CurMana { get => derivedAttributes.curMana; set => derivedAttributes.curMana = value; }

    public float MaxHealth { get => derivedAttributes.maxHealth; set => SetMaximum(Vital.Health, value); }

    public float MaxStamina { get => derivedAttributes.maxStamina; set => SetMaximum(Vital.Stamina, value); }

    public float MaxMana { get => derivedAttributes.maxMana; set => SetMaximum(Vital.Mana, value); }

    private bool IsPlayers => this == PlayerAttributes;

    /// <summary>Takes an amount at once and unclamped, or over time at <paramref name="rate"/> a second.</summary>
    public void DamageHealth(float amount, bool overtime, float rate) => Drain(Vital.Health, amount, overtime, rate);

    /// <inheritdoc cref="DamageHealth(float, bool, float)"/>
    public void DamageStamina(float amount, bool overtime, float rate) => Drain(Vital.Stamina, amount, overtime, rate);

    /// <inheritdoc cref="DamageHealth(float, bool, float)"/>
    public void DamageMana(float amount, bool overtime, float rate) => Drain(Vital.Mana, amount, overtime, rate);

    /// <summary>What earlier amounts that are taken over time have yet to take. Effects do not count.</summary>
    public float StillToDrain(Vital vital) => owed[(int)vital];

    /// <summary>The earliest effect in force on the attribute decides.</summary>
    public EntityBaseAttributesState GetAttributeState(EntityBaseAttributes attribute)
    {
        foreach (var effect in activeEffects)
        {
            if (effect.onAttribute == attribute && effect.effectType == ConsumableEffectType.DamageAttribute)
                return EntityBaseAttributesState.Debuffed;
            if (effect.onAttribute == attribute && effect.effectType == ConsumableEffectType.FortifyAttribute)
                return EntityBaseAttributesState.Buffed;
        }

        return EntityBaseAttributesState.Normal;
    }

    /// <summary>Takes the effects that have run out off the list. Undoing them is their routines' work.</summary>
    public void CheckActiveEffects() => activeEffects.RemoveAll(static effect => effect.isFinished = effect.HasRunOut);

    /// <summary>The values less all that timed effects lend them, since a load applies those effects again.</summary>
    public EntityAttributesSaveData ToSaveData()
    {
        var derived = derivedAttributes.Copy();
        foreach (var vital in Enum.GetValues<Vital>())
            derived.Maximum(vital) -= addsMaxima[(int)vital];

        return new EntityAttributesSaveData(
            attributes - addsAttributes, derived, activeEffects.FindAll(effect => !effect.HasRunOut));
    }

    /// <summary>Takes on saved values in place of the present ones, and resumes the saved effects where they stopped.</summary>
    public void Restore(EntityAttributesSaveData saved)
    {
        StopEverything();
        Array.Clear(addsMaxima);
        (addsAttributes, activeEffects) = (BaseAttributes.Zero(), []);
        (attributes, derivedAttributes) = (saved.attributes.Copy(), saved.derivedAttributes.Copy());
        ExecuteEffects(saved.activeEffects);
    }

    protected override void OnCreate() => OnPlayer<EntityAttributes>.Offer(this);

    protected override void OnStart() => CallRepeating(0, SweepPeriod, CheckActiveEffects);

    protected override void OnDisable() => StopEverything();

    private void StopEverything()
    {
        StopAllRoutines();
        Array.Clear(owed);
    }

    // Raising never clamps: a loaded value may stand above its maximum until all the saved bonuses are back.
    private void SetMaximum(Vital vital, float maximum)
    {
        if (maximum <= derivedAttributes.Maximum(vital))
            derivedAttributes.Current(vital) = MathF.Min(derivedAttributes.Current(vital), maximum);

        derivedAttributes.Maximum(vital) = maximum;
        if (IsPlayers)
            TarnPlayer.instance?.UpdateHealthStaminaGUI();
    }

    private void Drain(Vital vital, float amount, bool overtime, float rate)
    {
        if (overtime)
            Run(MoveGradually(vital, Lower, amount, rate));
        else
            derivedAttributes.Current(vital) -= amount;
    }
}

/*
 * Turns each effect into a change of an attribute, a maximum or a current value. ExecuteEffects
 * copies an effect, picks its handler through HandlingOf and lists the copy in activeEffects. An
 * instant effect changes the number on the spot; a timed one goes to Begin as a routine, either
 * Lend, which makes a change and later reverses it, or MoveGradually, which pays an amount out
 * frame by frame. What is lent is also booked in addsAttributes or addsMaxima, so that ToSaveData
 * can subtract it.
 */
namespace Tarnwick.Rules.Attributes;

// The effects of potions and spells: at once, lent for a time, or paid out over a time.
public sealed partial class EntityAttributes
{
    /// <summary>
    /// Signs to multiply an amount by. For the shift that Lend calls they mean make and take back,
    /// so Raise can stand for lowering an attribute.
    /// </summary>
    private const int Raise = 1;
    private const int Lower = -1;

    /// <summary>Applies a copy of each effect, from the progress that it carries. Restoring an attribute does nothing.</summary>
    public void ExecuteEffects(IEnumerable<EffectOnEntity> effects)
    {
        foreach (var source in effects)
        {
            if (HandlingOf(source) is not var (handler, isOnDuration))
                continue;

            // Progress is written into the effect as it runs, so a copy keeps the source, such as
            // a saved record, unchanged.
            var effect = new EffectOnEntity(source) { isOnDuration = isOnDuration };
            handler(effect, !effect.IsInstant);
            activeEffects.Add(effect);
        }
    }

    /// <summary>
    /// Called directly, this works on the caller's own effect and does not list it in
    /// activeEffects, so GetAttributeState and saves do not see it.
    /// </summary>
    public void DamageAttribute(EffectOnEntity effect, bool overtime) => ChangeAttribute(effect, overtime, add: false);

    public void FortifyAttribute(EffectOnEntity effect, bool overtime) => ChangeAttribute(effect, overtime, add: true);

    public void DamageHealth(EffectOnEntity effect, bool overtime) => Move(Vital.Health, Lower, effect, overtime);

    public void DamageStamina(EffectOnEntity effect, bool overtime) => Move(Vital.Stamina, Lower, effect, overtime);

    public void DamageMana(EffectOnEntity effect, bool overtime) => Move(Vital.Mana, Lower, effect, overtime);

    public void RestoreHealth(EffectOnEntity effect, bool overtime) => Move(Vital.Health, Raise, effect, overtime);

    public void RestoreStamina(EffectOnEntity effect, bool overtime) => Move(Vital.Stamina, Raise, effect, overtime);

    public void RestoreMana(EffectOnEntity effect, bool overtime) => Move(Vital.Mana, Raise, effect, overtime);

    public void FortifyHealth(EffectOnEntity effect, bool overtime) => Fortify(Vital.Health, effect, overtime);

    public void FortifyStamina(EffectOnEntity effect, bool overtime) => Fortify(Vital.Stamina, effect, overtime);

    public void FortifyMana(EffectOnEntity effect, bool overtime) => Fortify(Vital.Mana, effect, overtime);

    /// <summary>Changes a base attribute by the whole part of the effect's magnitude. An instant change is for good.</summary>
    public void AlterAttribute(EffectOnEntity effect, bool add)
    {
        if (!Enum.IsDefined(effect.onAttribute))
            return;

        // The cast drops the fraction, so 2.7 gives 2 or -2, and taking a change back cancels it
        // exactly.
        var change = (int)effect.magnitude * (add ? Raise : Lower);
        attributes.At(effect.onAttribute) += change;
        if (!effect.IsInstant)
            addsAttributes.At(effect.onAttribute) += change;
    }

    /// <summary>
    /// The flag replaces the copy's isOnDuration: drains clear it, fortifying and attribute damage
    /// set it, and restoring keeps the effect's own. Null makes ExecuteEffects skip the effect.
    /// </summary>
    private (Action<EffectOnEntity, bool>, bool IsOnDuration)? HandlingOf(EffectOnEntity effect) => effect.effectType switch
    {
        ConsumableEffectType.DamageAttribute => (DamageAttribute, true),
        ConsumableEffectType.DamageHealth => (DamageHealth, false),
        ConsumableEffectType.DamageStamina => (DamageStamina, false),
        ConsumableEffectType.DamageMana => (DamageMana, false),
        ConsumableEffectType.FortifyAttribute => (FortifyAttribute, true),
        ConsumableEffectType.FortifyHealth => (FortifyHealth, true),
        ConsumableEffectType.FortifyStamina => (FortifyStamina, true),
        ConsumableEffectType.FortifyMana => (FortifyMana, true),
        ConsumableEffectType.RestoreHealth => (RestoreHealth, effect.isOnDuration),
        ConsumableEffectType.RestoreStamina => (RestoreStamina, effect.isOnDuration),
        ConsumableEffectType.RestoreMana => (RestoreMana, effect.isOnDuration),
        _ => null,
    };

    private void ChangeAttribute(EffectOnEntity effect, bool overtime, bool add)
    {
        // With add false, Raise gives false == true, so the attribute is lowered; Lower gives
        // false == false, so it is given back. With add true it is the other way round.
        if (overtime)
            Begin(Lend(effect, direction => AlterAttribute(effect, add == (direction == Raise))), effect, tracksTime: true);
        else
            AlterAttribute(effect, add);
    }

    private void Fortify(Vital vital, EffectOnEntity effect, bool overtime)
    {
        // Only the maximum is lent. With 100 of 100 and a magnitude of 20 the maximum becomes 120
        // and the current value stays; if that has reached 115 by the end, SetMaximum cuts it to
        // 100.
        if (overtime)
            Begin(Lend(effect, direction => ShiftLentMaximum(vital, direction * effect.magnitude)), effect, tracksTime: true);
        else
            SetMaximum(vital, derivedAttributes.Maximum(vital) + effect.magnitude);
    }

    private void ShiftLentMaximum(Vital vital, float change)
    {
        addsMaxima[(int)vital] += change;
        SetMaximum(vital, derivedAttributes.Maximum(vital) + change);
    }

    private void Move(Vital vital, int direction, EffectOnEntity effect, bool overtime)
    {
        if (overtime)
            Begin(MoveGradually(vital, direction, effect.magnitude, effect.Rate, effect), effect, tracksTime: false);
        else
            derivedAttributes.Current(vital) += direction * effect.magnitude;
    }

    /// <summary>
    /// The routine runs for any character, while the icon needs the player, an effect that is to be
    /// shown and a free object from the pool. tracksTime is true where magnitudeAlreadyApplied
    /// counts seconds (Lend) and false where it counts an amount (MoveGradually).
    /// </summary>
    private void Begin(IEnumerator<Wait> routine, EffectOnEntity effect, bool tracksTime)
    {
        Run(routine);
        if (!IsPlayers || !effect.showInEffectsUI || EffectsOnPlayerUIPoolManager.pool?.GetPooledObject() is not { } icon)
            return;

        icon.Object.SetActive(true);
        icon.Init(effect, tracksTime);
    }

    /// <summary>Makes a change, and takes it back when the effect's time is up. Paused frames do not count.</summary>
    private static IEnumerator<Wait> Lend(EffectOnEntity effect, Action<int> shift)
    {
        shift(Raise);
        // Here magnitudeAlreadyApplied holds seconds. An effect restored at 4 of 10 makes its
        // whole change again, then keeps it for the remaining 6 seconds and ends on the first
        // frame past 10.
        while (effect.magnitudeAlreadyApplied <= effect.duration)
        {
            if (GameStatus.instance is not { isPaused: true })
                effect.magnitudeAlreadyApplied += Time.Delta;
            yield return Wait.Frame;
        }

        shift(Lower);
    }

    /// <summary>The first step is taken at once. The value is clamped between steps, but not after the last.</summary>
    private IEnumerator<Wait> MoveGradually(Vital vital, int direction, float amount, float rate, EffectOnEntity? effect = null)
    {
        var done = effect?.magnitudeAlreadyApplied ?? 0;
        // Only whole steps are taken here. An amount of 10 at a rate of 3, with frames of one
        // second, moves 3, 3 and 3, and the last 1 is left for after the loop.
        for (var step = Time.Delta * rate; amount - done >= step; step = Time.Delta * rate)
        {
            derivedAttributes.Current(vital) += direction * step;
            done += step;
            effect?.magnitudeAlreadyApplied = done;
            var rest = effect is null ? amount - done : 0;
            // The rest is booked only while the routine waits and is taken out on waking, so
            // drains that run side by side add up in one slot. StopEverything clears what a
            // stopped routine leaves booked.
            owed[(int)vital] += rest;
            yield return Wait.Frame;
            owed[(int)vital] -= rest;
            derivedAttributes.Current(vital) = Maths.Clamp(derivedAttributes.Current(vital), 0, derivedAttributes.Maximum(vital));
        }

        derivedAttributes.Current(vital) += direction * (amount - done);
        effect?.magnitudeAlreadyApplied = amount;
    }
}

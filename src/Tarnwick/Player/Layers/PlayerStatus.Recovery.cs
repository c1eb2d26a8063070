/*
 * Refills stamina, mana and health a little each frame. The three share Recover, which reads its
 * flag and rate anew every frame and runs on at the maximum, so later losses are made up without a
 * restart. The Stop methods cancel the waiting call and clear the flag; the Invoke methods
 * schedule a Reset, which sets the flag before starting the routine, for Recover ends at once if
 * it is clear.
 */
namespace Tarnwick.Player.Layers;

// How stamina, mana and health come back. A recovery is stopped by clearing its flag.
public partial class PlayerStatus
{
    public bool recoveringStamina;
    public float recoverStaminaAmount = 10;
    public float recoverAfterActionDelay = 2.5f;
    public bool recoveringMana = true;
    public float recoverManaAmount = 5;
    public bool recoveringHealth;
    public float recoverHealthAmount;
    public float recoverAfterHitDelay = 2.5f;

    private Routine? staminaRecovery;
    private Routine? healthRecovery;

    public void StopRecoveringStamina()
    {
        CancelCalls(nameof(ResetRecover));
        recoveringStamina = false;
    }

    /// <summary>
    /// The amount is a delay in seconds, not stamina, and counts only with customAmount.
    /// </summary>
    public void InvokeResetRecover(bool customAmount = false, float amount = 0) =>
        CallAfter(customAmount ? amount : recoverAfterActionDelay, ResetRecover);

    public void ResetRecover()
    {
        recoveringStamina = true;
        // A flag cleared and set again between two frames leaves the old routine alive, and two
        // together would give 20 a second instead of 10.
        Stop(staminaRecovery);
        staminaRecovery = Run(RecoverStamina());
    }

    public void StopRecoveringHealth()
    {
        CancelCalls(nameof(ResetRecoverHealth));
        recoveringHealth = false;
    }

    public void InvokeResetRecoverHealth() => CallAfter(recoverAfterHitDelay, ResetRecoverHealth);

    public void ResetRecoverHealth()
    {
        recoveringHealth = true;
        Stop(healthRecovery);
        healthRecovery = Run(RecoverHealth());
    }

    public IEnumerator<Wait> RecoverStamina() => Recover(Vital.Stamina, () => recoveringStamina, () => recoverStaminaAmount);

    public IEnumerator<Wait> RecoverMana() => Recover(Vital.Mana, () => recoveringMana, () => recoverManaAmount);

    public IEnumerator<Wait> RecoverHealth() => Recover(Vital.Health, () => recoveringHealth, () => recoverHealthAmount);

    private IEnumerator<Wait> Recover(Vital vital, Func<bool> goesOn, Func<float> perSecond)
    {
        while (goesOn())
        {
            var values = playerAttributes.derivedAttributes;
            if (values.Current(vital) < values.Maximum(vital))
                values.Current(vital) = Maths.Clamp(values.Current(vital) + (perSecond() * Time.Delta), 0, values.Maximum(vital));

            yield return Wait.Frame;
        }
    }
}

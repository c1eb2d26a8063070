/*
 * Steps through the chains of plain and charged blows, and raises and lowers the guard. Both
 * attack methods play the blow at the current index through Swing, advance the index and set a
 * timer that returns it to 0. Swing marks the player busy until BecomeReady, which also keeps the
 * guard down, as MayGuard asks for canAttack. OnFrame calls BlockingCheck for melee weapons, and
 * it compares isBlocking with wasBlocking to act on changes.
 */
namespace Tarnwick.Player.Combat;

// Blows follow one another in a chain, which starts over after a pause. They cost the player no stamina.
public sealed partial class PlayerCombat
{
    private const float RecoveryDelayAfterGuard = 1;

    /// <summary>Active only while the guard is up.</summary>
    public required SceneObject playerBlockingArea;

    /// <summary>The guard is up, or a firearm is being aimed.</summary>
    public bool isBlocking;

    // The next blow of each chain, and the one being played.
    public int curAttackType;
    public int curChargedAttackType;
    public int lastAttackIndex;
    public int lastChargedAttackIndex;

    private bool wasBlocking;

    private bool MayGuard => blockInput && weaponDrawn && canAttack && !IsHindered;

    public void MeleeAttackEvent()
    {
        lastAttackIndex = curAttackType;
        Swing("Attack", "AttackType", curAttackType, Weapon.weaponAttacks);
        // With three attack types the index runs 0, 1, 2, 0. Each blow restarts the timer; at 0
        // there is nothing left to reset.
        curAttackType = (curAttackType + 1) % Weapon.AttackTypes;
        CancelCalls(nameof(ResetComboChain));
        if (curAttackType != 0)
            CallAfter(Weapon.attackChainTime, ResetComboChain);
    }

    public void MeleeChargedAttack()
    {
        // A chain that has grown too dear starts over with its first blow, which is struck
        // whatever the stamina.
        if (Owner.playerAttributes.CurStamina < Weapon.weaponChargedAttacks[curChargedAttackType].StaminaAmount)
            curChargedAttackType = 0;

        lastChargedAttackIndex = curChargedAttackType;
        // A tap still waiting on the animators could otherwise set off a plain blow as well.
        Animators.Reset("Attack");
        Swing("ChargedAttack", "ChargedAttackType", curChargedAttackType, Weapon.weaponChargedAttacks);
        curChargedAttackType = (curChargedAttackType + 1) % Weapon.chargedAttackTypes;
        CancelCalls(nameof(ResetComboChainCharged));
        if (curChargedAttackType != 0)
            CallAfter(Weapon.chargedAttackChainTime, ResetComboChainCharged);
    }

    public void OnAttackIsBlocked()
    {
        // Takes canAttack away, so BlockingCheck keeps the guard down and no new blow starts
        // before BecomeReady.
        BecomeBusy();
        isBlocking = false;
        FullComboChainReset();
        Animators.Trigger("hasBeenBlocked").Update();
    }

    /// <summary>Shows and sounds a blow that the player's own guard has caught.</summary>
    public void OnGuardStruck(AudioClip? sound)
    {
        Animators.Trigger("hasBlockedAttack").Update();
        currentWeaponOnHand.Live()?.PlayOneShot(sound);
    }

    public void FullComboChainReset()
    {
        curAttackType = curChargedAttackType = 0;
        CancelCalls(nameof(ResetComboChain));
        CancelCalls(nameof(ResetComboChainCharged));
    }

    private void ResetComboChain() => curAttackType = 0;

    private void ResetComboChainCharged() => curChargedAttackType = 0;

    private void Swing(string trigger, string indexParameter, int index, WeaponAttack[] attacks)
    {
        BecomeBusy();
        Animators.Body?.SetTrigger("CancelJump");
        Animators.Trigger(trigger).SetInt(indexParameter, index).Update();
        cameraAnim.AttackAnimation(attacks[index].cameraAnim);
        Owner.InvokeResetRecover();
    }

    private void BlockingCheck()
    {
        if (!Owner.isAlive)
            return;

        isBlocking = MayGuard;
        Animators.SetBool("isBlocking", isBlocking);
        playerBlockingArea.SetActive(isBlocking);
        // Both branches run on the frame of the change: recovery of stamina stops as the guard
        // rises, and is asked for again, with a delay, as it falls.
        if (isBlocking && !wasBlocking)
        {
            ShowGuardRising();
            Owner.StopRecoveringStamina();
        }
        else if (!isBlocking && wasBlocking)
        {
            Owner.InvokeResetRecover(true, RecoveryDelayAfterGuard);
        }

        wasBlocking = isBlocking;
    }

    private void ShowGuardRising() => Animators.Reset("hasBlockedAttack").Trigger("StartBlocking").Update();
}

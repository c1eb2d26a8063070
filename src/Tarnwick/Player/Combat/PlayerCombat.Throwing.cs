/*
 * Takes a throwable from the press of its input to the throw. StartThrowingGrenade plays the
 * wind-up, TakeThrowableInHand makes the object in the left hand, ThrowWhenReleased starts the
 * throw once the input is up, and ThrowGrenadeEvent lets go and spends one. grenadeInput,
 * isThrowingGrenade and grenadeThrown carry the state between these calls.
 */
namespace Tarnwick.Player.Combat;

// A throwable is held for as long as its input is, with its fuse burning.
public sealed partial class PlayerCombat
{
    private const float ThrowFade = 0.15f;

    public bool isThrowingGrenade;
    public bool grenadeInput;
    public bool grenadeThrown;

    /// <summary>The one in the left hand.</summary>
    public Throwable? currentThrowable;

    public void INPUT_ThrowGrenade(ActionContext context)
    {
        grenadeInput = context.IsDown;
        if (context.Performed)
            StartThrowingGrenade();
    }

    public void StartThrowingGrenade()
    {
        if (equipment[EquipmentSlots.Throwable] is null)
        {
            Alert("You don't have a throwable equipped!", AlertMessage.DEFAULT_MESSAGE_DURATION_MEDIUM);
        }
        else if (weaponDrawn && MayLetFly)
        {
            BecomeBusy();
            (isThrowingGrenade, grenadeThrown) = (true, false);
            // A throw trigger left from before could let go without waiting for the release.
            Animators.Reset("ThrowGrenade").Arms?.CrossFade("ThrowGrenade_Start", ThrowFade);
            Animators.Body?.SetTrigger("StartThrowingGrenade");
            Animators.Update();
        }
    }

    public void TakeThrowableInHand()
    {
        // Null when the slot is empty or its item isn't a WeaponItem with a WeaponOnHand; nothing
        // is then held.
        var held = (equipment[EquipmentSlots.Throwable]?.item as WeaponItem)?.WeaponOnHand?.Create(Arms.lHand.Object);
        held?.SetLayerOfAll(TARNLayers.FirstPerson);
        currentThrowable = held?.Get<Throwable>();
        if (!currentThrowable.Exists())
            return;

        (currentThrowable.thrownByPlayer, currentThrowable.shooterEntity) = (true, Owner);
        if (TARNSettings.TRIGGER_EXPLOSIVE_AS_SOON_AS_HOLD && currentThrowable.throwableType == ThrowableType.Explosive)
            currentThrowable.TriggerExplosive();
    }

    public void ThrowThrowable()
    {
        Animators.Trigger("ThrowGrenade");
        // Keeps ThrowWhenReleased, which runs each frame, from setting the trigger again.
        grenadeThrown = true;
    }

    /// <summary>One that has gone off in the hand is spent all the same.</summary>
    public void ThrowGrenadeEvent()
    {
        currentThrowable.Live()?.Throw(Owner, LineOfSight.Direction, thrownByPlayer: true);
        currentThrowable = null;
        Figure?.DestroyThrowable();
        if (equipment[EquipmentSlots.Throwable] is { } entry)
            SpendOne(entry);
    }

    private void ThrowWhenReleased()
    {
        // The state is polled, so a tap let go before the wind-up ends still leads to a throw.
        if (isThrowingGrenade && !grenadeInput && !grenadeThrown)
            ThrowThrowable();
    }
}

namespace Tarnwick.Rules.WorldItems;

/// <summary>An item that lies in the world, where it can be pushed, dragged and taken.</summary>
public sealed partial class ItemInWorld : Component, IUsable, IHittable, IDraggable
{
    private const string UnarmedID = "Unarmed";
    private const string BusyHandsAlert = "You cannot change weapons and armor while attacking.";

    // Falling faster than this, an item has dropped from a height, or through the ground.
    private const float FallingSpeed = 10;

    // Where an item last lay still, or else where it appeared; and where it was a step ago.
    private Vector3? lastStill;
    private Vector3 lastSeen;

    public required RigidBody rb;
    public required Item Item;
    public ItemMetadata metadata;
    public int Amount = 1;
    public bool canBeDragged = true;

    /// <summary>Where the use button is shown, if not at the item's origin.</summary>
    public Transform? point;

    /// <summary>Fired when it is taken.</summary>
    public Events events = new();

    public bool hasBeenTaken;

    public bool CanUse { get; set; } = true;

    public Vector3 GetPoint => this.Exists() && Object.IsActiveInHierarchy ? (point.Live() ?? Transform).Position : Vector3.Zero;

    public void Use()
    {
        if (hasBeenTaken || TarnPlayer.instance is not { } player)
            return;

        player.TakeItemInWorld(this);
        if (Equipment.PlayerEquipment is { } equipment && TryToWear(equipment))
            PlayerInInventory.instance?.OnEquipmentChangesHands();
    }

    public void Hit(Vector3 hitDir, float forceAmount, DamageContext? damageContext) => rb.AddForce(hitDir * forceAmount);

    public void OnBeingDragged() => SetTouched();

    /// <summary>
    /// Puts an item that falls with nothing below it back where it last lay. Trodden into the ground under a heap of the
    /// fallen, it has gone through the ground, and would fall for ever.
    /// </summary>
    private void KeepInWorld()
    {
        // A body that has just been put somewhere is still at rest, until physics takes notice.
        var (seen, here) = (lastSeen, lastSeen = Transform.Position);
        if ((rb.IsAtRest && here == seen) || lastStill is null)
        {
            lastStill = here;
            return;
        }

        if (rb.Velocity.Y > -FallingSpeed || Probe.AnyRay(new Ray(Transform.Position, Vector3.Down), triggers: Triggers.Ignore))
            return;

        Transform.Position = lastStill.Value;
        rb.Velocity = rb.AngularVelocity = Vector3.Zero;
    }

    /// <summary>Armour and ammunition are put on at once, and so is a weapon when the hands are empty.</summary>
    /// <returns>False when the hands were too busy for the weapon.</returns>
    private bool TryToWear(Equipment equipment)
    {
        var fillsEmptyHands = Item is WeaponItem && equipment.currentWeapon?.ItemID == UnarmedID;
        if (!fillsEmptyHands && Item is not (ArmorItem or AmmoItem))
            return true;

        if (!equipment.Equip(Item) && fillsEmptyHands)
        {
            AlertMessage.instance?.InitAlertMessage(BusyHandsAlert, AlertMessage.DEFAULT_MESSAGE_DURATION_SHORT + 1);
            return false;
        }

        if (fillsEmptyHands && Item.sOnEquipOrUse is { } sound)
            GameAudioManager.instance?.PlayOneShot(AudioSources.GeneralSounds, sound);
        PlayerCombat.instance?.OnEquipmentChanges();
        return true;
    }
}

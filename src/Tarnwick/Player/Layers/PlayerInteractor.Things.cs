namespace Tarnwick.Player.Layers;

// What happens on the player's side when he uses an item, a container or a door.
public partial class PlayerInteractor
{
    private const string NoKeyAlert = "You don't have the key to open this door";

    /// <summary>An owned item keeps its owner's mark in the inventory.</summary>
    public void TakeItemInWorld(ItemInWorld item)
    {
        item.hasBeenTaken = true;
        inventory.AddItem(item.Item, item.metadata, item.Amount, playSound: true);
        if (item.events.EvaluateConditions())
            TARNFunctions.ExecuteEvents(item.events, Object);
        Sound(item.Item.sOnPickUp);
        if (item.isCreatedItem)
            item.DeleteCreatedRecord();
        else
            item.SaveOnFile(hasBeenPickedUp: true);

        item.Object.Destroy();
        TARNFunctions.CheckPlayerStealsItem(item);
        PlayerCombat.instance?.SetWeaponUI();
    }

    public void OpenLootPoint(LootingPoint point)
    {
        (objLooting, isLooting) = (point, true);
        Sound(point.openSound);
        LootingInventoryUI.Required.OpenLootingPanel(point, true, false, null);
    }

    /// <summary>Opens the pockets of someone who is alive.</summary>
    public void OpenLootPoint(TarnAI npc)
    {
        var pockets = npc.Object.GetInChildren<LootingPoint>(includeInactive: true)
            ?? throw new InvalidOperationException($"{npc} has no looting point.");
        isLooting = true;
        LootingInventoryUI.Required.OpenLootingPanel(pockets, true, true, npc);
    }

    /// <summary>Not from the saddle: the horse would stay behind with its rider still on it.</summary>
    public void UseDoor(Door door)
    {
        if (isMounted || WorldManager.instance is not { isLoading: false } world || !TryUnlock(door))
            return;

        if (door.teleports)
            world.TravelThrough(door);
        else
            door.OpenCloseDoor();
    }

    private static void Sound(AudioClip? clip)
    {
        if (clip is not null)
            GameAudioManager.instance?.PlayOneShot(AudioSources.GeneralSounds, clip);
    }

    /// <summary>Whether the door gives way, with the sound of its doing so or not.</summary>
    private bool TryUnlock(Door door)
    {
        if (!door.locked)
        {
            Sound(door.onDoorOpen);
            return true;
        }

        if (door.key is null || !inventory.HasItem(door.key))
        {
            AlertMessage.instance?.InitAlertMessage(NoKeyAlert, AlertMessage.DEFAULT_MESSAGE_DURATION_MEDIUM);
            Sound(door.onDoorOpenLocked);
            return false;
        }

        door.UnlockDoor();
        Sound(door.onDoorOpenUnlocked);
        return true;
    }
}

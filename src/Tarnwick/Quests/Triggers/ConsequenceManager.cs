/*
 * Carries out consequences one after another. ConsequencesActivator walks a list and
 * ApplyConsequence picks the effect by type: scene, message, inventory and teleport effects are
 * handled here, doors and mutables go to TARNFunctions, and the rest goes to ApplyToNpc. A
 * teleport of the player during a conversation is put off by the coroutine DelayConsequence, which
 * later comes back through ApplyConsequence.
 */
namespace Tarnwick.Quests.Triggers;

/// <summary>Applies consequences to the world.</summary>
public sealed partial class ConsequenceManager : Singleton<ConsequenceManager>
{
    private const string NpcTag = "NPC";

    /// <summary>
    /// False as well when there is no player.
    /// </summary>
    private static bool PlayerIsTalking => TarnPlayer.instance is { isInConversation: true };

    /// <param name="caller">Named in error lines.</param>
    public void ConsequencesActivator(SceneObject? caller, List<Consequence> consequences)
    {
        foreach (var consequence in consequences)
            ApplyConsequence(caller, consequence);
    }

    public void ApplyConsequence(SceneObject? caller, Consequence consequence)
    {
        switch (consequence.type)
        {
            case ConsequencesTypes.ChangeScene:
                Stage.Load(consequence.sceneIndex);
                break;
            case ConsequencesTypes.Teleport:
                Teleport(caller, consequence);
                break;
            case ConsequencesTypes.AlertMessage:
                // The localized text wins if it has any characters; otherwise the plain message is
                // shown.
                var text = consequence.AlertMessageLocalized.Text is { Length: > 0 } localized ? localized : consequence.AlertMessage;
                AlertMessage.instance?.InitAlertMessage(text, consequence.duration);
                break;
            case ConsequencesTypes.AddInInventory:
                Give(consequence.itemToModifyInInventory);
                break;
            case ConsequencesTypes.RemoveFromInventory:
                Take(consequence.itemToModifyInInventory);
                break;
            case ConsequencesTypes.RemoveAllFromInventory:
                TakeAll(caller, consequence);
                break;
            // This guarded case has to come before the general one below, which would otherwise be
            // reached with an empty ID.
            case ConsequencesTypes.MutateMutable when consequence.mutableID.Length == 0:
                Log.Info("Tried to mutate in Consequences, but no ID was provided.");
                break;
            case ConsequencesTypes.MutateMutable:
                TARNFunctions.MutateMutable(consequence.mutableID, consequence.restoreMutable);
                break;
            case ConsequencesTypes.LockDoor:
                TARNFunctions.LockDoor(consequence.doorID, consequence.lockLevel);
                break;
            case ConsequencesTypes.UnlockDoor:
                TARNFunctions.UnlockDoor(consequence.doorID);
                break;
            // Without a spell the guard fails and the consequence drops to the default, where no
            // case matches it, so nothing happens.
            case ConsequencesTypes.PlayerLearnSpell when consequence.spellToLearn is { } spell:
                SpellsKnowledge.Player.Live()?.LearnSpell(spell);
                break;
            default:
                ApplyToNpc(consequence);
                break;
        }
    }

    /// <summary>Applies a consequence once the player's conversation is over.</summary>
    public IEnumerator<Wait> DelayConsequence(Consequence consequence)
    {
        // Checked once a frame; if no conversation is going on, the consequence is applied without
        // waiting.
        while (PlayerIsTalking)
            yield return Wait.Frame;

        // The original caller is not kept, so error lines from this later run name the manager's
        // own object.
        ApplyConsequence(Object, consequence);
    }

    private static void Give(ItemsToModifyInInventory gift)
    {
        // A gift that is not for the player, or that has no item, is ignored without a log line.
        if (gift is { isPlayerInventory: true, item: { } item })
            Inventory.PlayerInventory.Live()?.AddItem(item, gift.metadata, gift.amount, playSound: true);
    }

    private static void Take(ItemsToModifyInInventory loss)
    {
        if (loss is not { isPlayerInventory: true, item: { } item } || Inventory.PlayerInventory.Live() is not { } inventory)
            return;
        if (inventory.GetItem(item) is not { } entry)
            return;

        // The item comes off only if the loss uses up the whole entry. With 5 equipped and a loss
        // of 3 it stays on; with a loss of 5 it comes off. An amount of 0 or less counts as 1 in
        // this test.
        var isTakenOff = entry.isEquipped && entry.Amount <= Math.Max(loss.amount, 1);
        // Unequipping comes first, while the entry is still in the inventory.
        if (isTakenOff)
            Equipment.PlayerEquipment.Live()?.Unequip(entry);
        inventory.RemoveItem(entry, loss.amount, playSound: true);
        // The refresh waits until the entry has been removed, so that listeners see the final
        // state.
        if (isTakenOff)
            RefreshPlayerGear();
    }

    private static void TakeAll(SceneObject? caller, Consequence consequence)
    {
        // The player's flag takes precedence: an inventory assigned as well is left alone. Only
        // the player's case needs the gear refresh.
        if (consequence.isPlayerInventory)
        {
            Inventory.PlayerInventory.Live()?.ClearInventoryAndEquipment();
            RefreshPlayerGear();
        }
        else if (consequence.inventory.Exists())
        {
            consequence.inventory.ClearInventoryAndEquipment();
        }
        else
        {
            Log.Error($"A RemoveAllFromInventory consequence of '{caller}' has no inventory assigned.");
        }
    }

    /// <summary>
    /// Tells equipment, combat and the inventory figure, hands and ammo, that the gear has changed.
    /// Each one that does not exist is skipped.
    /// </summary>
    private static void RefreshPlayerGear()
    {
        Equipment.PlayerEquipment.Live()?.OnEquipmentChanges();
        PlayerCombat.instance?.OnEquipmentChanges();
        PlayerInInventory.instance?.OnEquipmentChangesHands();
        PlayerInInventory.instance?.OnEquipmentChangesAmmo();
    }

    private static void Move(SceneObject target, ObjectToTeleport entry)
    {
        // The player's own object stays on, since switching it off would end his recovery and his effects.
        var controller = target.Tag == Tags.Player ? target.Get<CharacterController>() : null;
        // The controller, or the whole NPC, is off while the position is written, since an active
        // controller can hold on to its old position. Both are switched on again afterwards
        // whatever their state was before, so an inactive NPC ends up active.
        var isNpc = target.Tag == NpcTag;
        controller.Live()?.Enabled = false;
        if (isNpc)
            target.SetActive(false);

        if (entry.localPosition)
            target.Transform.LocalPosition = entry.coordinates;
        else
            target.Transform.Position = entry.coordinates;

        controller.Live()?.Enabled = true;
        if (isNpc)
            target.SetActive(true);
    }

    private void Teleport(SceneObject? caller, Consequence consequence)
    {
        // An entry without a live object is logged and the remaining entries still run.
        foreach (var entry in consequence.toTeleport)
        {
            if (entry.sceneObject.Live() is not { } target)
                Log.Error($"A Teleport consequence of '{caller}' has an entry without an object.");
            else if (target.Tag == Tags.Player && PlayerIsTalking)
                Run(DelayConsequence(consequence));
            else
                Move(target, entry);
        }
    }
}

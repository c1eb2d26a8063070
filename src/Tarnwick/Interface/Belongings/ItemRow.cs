using System.Globalization;

namespace Tarnwick.Interface.Belongings;

/// <summary>
/// What the seven kinds of row have in common. A kind says what it shows and what its click does; dropping, one unit or
/// an amount chosen on the panel, is the same for all of them but for the refusals.
/// </summary>
public abstract class ItemRow<TItem> : ItemInInventoryUI
    where TItem : Item
{
    private ItemInInventory? entry;

    /// <summary>The entry's item, when it is of this kind.</summary>
    protected TItem? item;

    public override ItemInInventory? Entry { get => entry; set => entry = value; }

    public override Item? ShownItem => item;

    /// <summary>Whether a drop is refused while the player attacks.</summary>
    protected virtual bool ChecksAttack => false;

    /// <summary>Whether the row marks an equipped entry.</summary>
    protected virtual bool ShowsEquipped => false;

    protected virtual float AttackAlertSeconds => AlertMessage.DEFAULT_MESSAGE_DURATION_MEDIUM;

    /// <summary>How long the refusal of a quest item shows when one unit is dropped; the panel always takes 3 s.</summary>
    protected virtual float QuestAlertSeconds => AlertMessage.DEFAULT_MESSAGE_DURATION_MEDIUM;

    protected virtual string DamageText => "-";

    protected virtual string ArmorText => "-";

    public override void Init()
    {
        item = entry?.item as TItem;
        UpdateItem();
    }

    public override void UpdateItem()
    {
        if (item is null || entry is null)
            return;

        Icon.Sprite = item.ItemIcon;
        Name.Text = item.GetName;
        DamageVal.Text = DamageText;
        ArmorVal.Text = ArmorText;
        WeightVal.Text = Figure(item.Weight);
        GoldsVal.Text = item.Value.ToString(CultureInfo.InvariantCulture);
        AmountVal.Text = "x" + entry.Amount.ToString(CultureInfo.InvariantCulture);
        AmountVal.Object.SetActive(entry.Amount > 1);
        if (ShowsEquipped)
            equippedIcon.SetActive(entry.isEquipped);
        stolenIcon.SetActive(entry.metadata.isOwned);
    }

    public override void OnClick(bool takeAll)
    {
        if (InventoryUI.instance is { dropKeyBeingHeld: true })
            OnClickForDrop();
        else
            Act();
    }

    public override void OnClickForDrop()
    {
        if (entry is { Amount: > 1 })
            DropCumulableItemPanel();
        else
            DropItem();
    }

    public void DropCumulableItemPanel()
    {
        if (IsRefused(AlertMessage.DEFAULT_MESSAGE_DURATION_MEDIUM) || entry is null)
            return;

        var panel = InventoryUI.Required.dropItemsPanel;
        panel.Object.SetActive(true);
        panel.Init(entry, this);
    }

    public override void DropItem()
    {
        if (IsRefused(QuestAlertSeconds) || entry is null || item is null)
            return;

        ItemDrop.Spawn(entry, 1);
        if (entry.isEquipped)
            UnequipForDrop(entry);
        Inventory.PlayerInventory?.RemoveItem(entry, 1, playSound: true);
        AfterDropOne();
        (entry, item) = (null, null);
        InventoryUI.instance?.UpdateStatsUI();
        Release();
        InventoryUI.instance?.SelectNextButton(false);
    }

    public override void ConfirmButtonCumulableItem(int amount)
    {
        if (entry is null || item is null || amount < 1)
            return;

        amount = Math.Min(amount, entry.Amount);
        ItemDrop.Spawn(entry, amount);
        if (amount >= entry.Amount && entry.isEquipped)
            UnequipForDrop(entry);
        Inventory.PlayerInventory?.RemoveItem(entry, amount, playSound: true);
        if (entry.Amount <= 0)
        {
            InventoryUI.instance?.dropItemsPanel.SetPreviousSelected();
            Release();
            InventoryUI.instance?.SelectNextButton(true);
        }
        else
        {
            Init();
        }

        InventoryUI.instance?.UpdateStatsUI();
    }

    /// <summary>What a click does while the drop key is not held.</summary>
    protected abstract void Act();

    /// <summary>What follows unequipping an entry that is being dropped.</summary>
    protected virtual void AfterUnequipForDrop() { }

    /// <summary>What follows taking one dropped unit out of the inventory.</summary>
    protected virtual void AfterDropOne() { }

    /// <summary>Equips or unequips the entry, with the equipment's sound, and refreshes what shows it.</summary>
    /// <returns>False when the equipment refused.</returns>
    protected bool ChangeEquipped()
    {
        if (entry is null || item is null || Equipment.PlayerEquipment is not { } equipment)
            return false;

        var wasEquipped = entry.isEquipped;
        if (!(wasEquipped ? equipment.Unequip(entry) : equipment.Equip(entry)))
        {
            Alert(BusyHandsAlert, AttackAlertSeconds);
            return false;
        }

        PlayOnGeneralSource(wasEquipped ? item.sOnUnEquip : item.sOnEquipOrUse);
        return true;
    }

    /// <summary>The armour and gold figures, and every row that shows a mark of what is worn.</summary>
    protected static void RefreshScreen()
    {
        InventoryUI.instance?.UpdateStatsUI();
        InventoryUI.instance?.UpdateAllItems();
    }

    /// <summary>A damage or armour figure to one place, or a dash where the row's item has none.</summary>
    protected static string Rating(float? value) => value?.ToString("0.#", CultureInfo.InvariantCulture) ?? "-";

    private static string Figure(float value) => value.ToString("0.##", CultureInfo.InvariantCulture);

    private bool IsRefused(float questAlertSeconds)
    {
        if (ChecksAttack && PlayerCombat.instance is { isAttacking: true })
        {
            Alert(BusyHandsAlert, AttackAlertSeconds);
            return true;
        }

        if (item is { QuestItem: true })
        {
            Alert(QuestItemAlert, questAlertSeconds);
            return true;
        }

        return false;
    }

    private void UnequipForDrop(ItemInInventory dropped)
    {
        Equipment.PlayerEquipment?.Unequip(dropped);
        AfterUnequipForDrop();
    }
}

namespace Tarnwick.Mobile.Fenhollow;

/// <summary>
/// One cell of a drag-and-drop grid, or one of its equipment cells. It shows an entry of the bound inventory; only an
/// equipment cell changes what is worn when it takes or lets go of one.
/// </summary>
public class Cell : Component
{
    public ItemInInventory? itemData;
    public bool isOccupied;
    public required Label itemName;
    public required Image itemIcon;
    public SceneObject? nameBar;
    public bool isEquipment;
    public ItemTypes itemTypes;
    public BipedObject bipedObject;
    public Equipment? equipment;
    public required Image frame;
    public int ID = ItemMetadata.OffGrid;
    public Inventory? inventory;
    public InventoryUI? inventoryUI;
    public Color normalColor = Color.White;
    public Color selectedColor = new(0, 1, 1, 1);
    protected bool _isLock;
    private int shownAmount;

    /// <summary>The one selected cell of all grids.</summary>
    [NeverStale]
    public static Cell? selectedCell { get => field.Live(); private set; }

    public Inventory? GetInventory() => inventory;

    public ItemTypes GetItemTypes() => itemTypes;

    public bool GetIsEquipment() => isEquipment;

    public BipedObject GetBipedObject() => bipedObject;

    public InventoryUI? GetInventoryUI() => inventoryUI;

    public bool GetIsLock() => _isLock;

    /// <summary>Whether an entry of a locked item stays where it is: quest items, and items of negative value.</summary>
    public static bool IsLocked(Item item) => item.QuestItem || item.Value < 0;

    public void SetInventory(Inventory bound) => (inventory, equipment) = (bound, bound.Get<Equipment>());

    public void SetInventoryUI(InventoryUI grid) => inventoryUI = grid;

    public void SetID(int id) => ID = id;

    public void SetLock(bool isLock) => _isLock = isLock;

    /// <summary>Shows the entry and stamps its slot position.</summary>
    public virtual void SetItem(ItemInInventory item)
    {
        itemData = item;
        shownAmount = item.Amount;
        if (item.item is { } shown)
        {
            itemName.Text = Caption(item);
            itemIcon.Sprite = shown.ItemIcon;
            _isLock = IsLocked(shown);
        }

        isOccupied = true;
        item.metadata.position = ID == ItemMetadata.OffGrid || inventoryUI.Live() is not { } grid
            ? ID
            : ID + (grid.GetPageIndex() * grid.GetSize());
        RefreshDisplay();
    }

    /// <summary>Takes an entry dropped on it; an equipment cell puts it on and refuses it if that did not happen.</summary>
    public virtual bool TrySetItem(ItemInInventory itemInInventory, Inventory? from)
    {
        if (itemInInventory.item is not { } item || isOccupied || (isEquipment && !Fits(item)))
        {
            RefreshDisplay();
            return false;
        }

        if (isEquipment)
        {
            equipment.Live()?.Equip(itemInInventory);
            AnnounceEquipmentChange();

            // A shield without a weapon that allows it is turned down by the equipment, which does not say so.
            if (!itemInInventory.isEquipped)
            {
                RefreshDisplay();
                return false;
            }
        }

        SetItem(itemInInventory);
        return true;
    }

    /// <summary>Lets the entry go; one that is worn is taken off.</summary>
    public virtual void UnSetItem()
    {
        if (itemData is { } shown && (isEquipment || shown.isEquipped) && equipment.Live() is { } worn)
        {
            worn.Unequip(shown);
            worn.OnEquipmentChanges();
            if (worn == Equipment.PlayerEquipment)
                AnnounceEquipmentChange();
        }

        ClearDisplay();
    }

    /// <summary>Empties the cell without touching what is worn, as when a page is turned.</summary>
    public void ClearDisplay()
    {
        itemData = null;
        isOccupied = false;
        Unselected();
        RefreshDisplay();
    }

    public virtual void RefreshDisplay()
    {
        nameBar.Live()?.SetActive(isOccupied);
        itemIcon.Object.SetActive(isOccupied);
    }

    /// <summary>Whether an entry dropped here joins a stack of its item with this metadata in the cell's inventory.</summary>
    public virtual bool Unites(ItemMetadata stack, ItemMetadata dropped) => stack.Equals(dropped);

    /// <summary>Whether the cell shows this entry as it is now.</summary>
    public bool Shows(ItemInInventory entry) => itemData == entry && shownAmount == entry.Amount;

    /// <summary>Whether an equipment cell is for this item: its kind, and for armour the first place it covers.</summary>
    public bool Fits(Item item) =>
        item.itemType == itemTypes && (item is not ArmorItem armor || (armor.Bipeds.Length > 0 && armor.Bipeds[0] == bipedObject));

    public void Selected()
    {
        selectedCell?.PaintFrame(selectedCell.normalColor);
        selectedCell = this;
        PaintFrame(selectedColor);
    }

    public void Unselected()
    {
        if (selectedCell == this)
            selectedCell = null;
        PaintFrame(normalColor);
    }

    public static void UnselectedStat() => selectedCell?.Unselected();

    /// <summary>The item's name, with the amount of a stack.</summary>
    public static string Caption(ItemInInventory entry) =>
        entry.Amount > 1 ? $"{entry.item?.GetName} - x{entry.Amount}" : entry.item?.GetName ?? "";

    protected override void OnStart() => RefreshDisplay();

    private void PaintFrame(Color color)
    {
        if (frame.Exists())
            frame.Color = color;
    }

    /// <summary>Brings the player's weapon and the preview's hands up to date with the equipment.</summary>
    public static void AnnounceEquipmentChange()
    {
        PlayerCombat.instance?.OnEquipmentChanges();
        PlayerInInventory.instance?.OnEquipmentChangesHands();
    }
}

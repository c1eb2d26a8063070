namespace Tarnwick.Mobile.Fenhollow;

/// <summary>
/// An inventory shown as pages of cells. Each entry keeps its slot, page × page size + cell, in its metadata, so the
/// layout is saved with the inventory; gold and what is worn have none.
/// </summary>
public sealed class InventoryUI : Component
{
    private static readonly Color CurrentPage = Color.White;
    private static readonly Color OtherPage = new(0.4509804f, 0.57254905f, 0.61960787f, 1);

    public int _size = 8;
    public required Template _cellTemplate;
    public required SceneObject _cellContainer;
    public Cell[] _equipmentCells = [];
    public required Label _nameLabel;
    public required Button _rightButton;
    public required Button _leftButton;
    public SceneObject? _pageContainer;
    public Template? _pageTemplate;
    public AudioSource? _sfxPage;
    public List<Image> _pages = [];
    public List<Cell> _createdCells = [];
    public Inventory? _inventory;
    public string _inventoryName = "";
    public int _currentPageIndex;

    private int shownGold = -1;

    /// <summary>What each equipment cell is to show, by the cells' order.</summary>
    private ItemInInventory?[] worn = [];

    public string GetInventoryName() => _inventoryName;

    public Inventory? GetInventory() => _inventory;

    public IReadOnlyList<Cell> GetCreatedCells() => _createdCells;

    public int GetPageIndex() => _currentPageIndex;

    public int GetSize() => _size;

    /// <summary>The number of pages: always two or more, one after the last full page, and one that holds the highest slot.</summary>
    public int PageCount
    {
        get
        {
            if (_inventory.Live() is not { } inventory)
                return 2;

            var highest = -1;
            foreach (var entry in inventory.Items)
                highest = Math.Max(highest, entry.metadata.position);
            return Math.Max(Math.Max(2, (inventory.Items.Count / _size) + 1), (highest / _size) + 1);
        }
    }

    /// <summary>Binds the grid to an inventory, gives every entry a slot, and shows the first page.</summary>
    public void Open(Inventory inventory, string inventoryName)
    {
        // Opened twice, the grid would add a second set of cells.
        if (_createdCells.Count > 0)
            Close();

        (_inventory, _inventoryName, _currentPageIndex, shownGold) = (inventory, inventoryName, 0, -1);
        TooltipManagerInventory.UnSetToolTip();
        foreach (var cell in _equipmentCells)
        {
            cell.SetInventory(inventory);
            cell.SetInventoryUI(this);
        }

        for (var k = 0; k < _size; k++)
        {
            var cell = _cellTemplate.Create(_cellContainer).Require<Cell>();
            cell.SetID(k);
            cell.SetInventory(inventory);
            cell.SetInventoryUI(this);
            _createdCells.Add(cell);
        }

        Refresh(force: true);
    }

    /// <summary>Destroys the page's cells. Equipment cells and page dots stay as they are.</summary>
    public void Close()
    {
        foreach (var cell in _createdCells)
            cell.Object.Destroy();
        _createdCells = [];
    }

    public void NextPage() => TurnTo(_currentPageIndex + 1);

    public void BackPage() => TurnTo(_currentPageIndex - 1);

    /// <summary>
    /// Brings the cells in line with the inventory: equipment cells show what is worn, every other entry has a slot, and no
    /// cell shows an entry that has left. It changes nothing that is worn.
    /// </summary>
    public void Refresh(bool force = false)
    {
        if (_inventory.Live() is not { } inventory)
            return;

        var changed = RefillEquipmentCells(inventory) | force;
        changed |= ForgetLostSlots(inventory);
        changed |= ShowsLeftEntries(inventory);
        if (!changed)
            return;

        RemoveDuplicate(inventory);
        UpgradeItemsPosition(inventory);
        UpgradePage();
    }

    /// <summary>Rebuilds the page dots and shows the current page.</summary>
    public void UpgradePage()
    {
        var pages = PageCount;
        _currentPageIndex = Math.Clamp(_currentPageIndex, 0, pages - 1);
        if (_pageContainer.Live() is { } container && _pageTemplate is { } dot)
        {
            foreach (var page in _pages)
                page.Object.Destroy();
            _pages = [];
            for (var i = 0; i < pages; i++)
            {
                var made = dot.Create(container).Require<Image>();
                made.Color = i == _currentPageIndex ? CurrentPage : OtherPage;
                _pages.Add(made);
            }
        }

        _leftButton.Object.SetActive(_currentPageIndex != 0);
        _rightButton.Object.SetActive(_currentPageIndex != pages - 1);
        if (_createdCells.Count == 0)
            return;

        var first = _currentPageIndex * _size;
        for (var i = first; i < first + _size; i++)
        {
            var cell = _createdCells[i % _createdCells.Count];
            if (EntryAt(i) is { } entry)
                cell.SetItem(entry);
            else
                cell.ClearDisplay();
        }
    }

    protected override void OnFrame()
    {
        if (_inventory.Live() is not { } inventory)
            return;

        Refresh();
        var gold = TARNFunctions.GetItemCount(inventory, Item.GoldID);
        if (gold != shownGold)
        {
            shownGold = gold;
            _nameLabel.Text = $"{_inventoryName} ({gold}<sprite=0>)";
        }
    }

    private static bool IsGold(ItemInInventory entry) => entry.externalItemID == Item.GoldID;

    /// <summary>Gold never takes a cell, and each equipped entry only one.</summary>
    private static void RemoveDuplicate(Inventory inventory)
    {
        for (var p = 0; p < inventory.Items.Count; p++)
        {
            var taken = false;
            foreach (var entry in inventory.Items)
            {
                if (entry.item is null)
                    continue;
                if (IsGold(entry))
                    entry.metadata.position = ItemMetadata.OffGrid;
                else if (entry.metadata.position == p && taken)
                    entry.metadata.position = ItemMetadata.Unplaced;
                else if (entry.metadata.position == p)
                    taken = true;
            }
        }
    }

    /// <summary>Gives each unplaced entry, in list order, the first free slot.</summary>
    private static void UpgradeItemsPosition(Inventory inventory)
    {
        var next = 0;
        foreach (var entry in inventory.Items)
        {
            if (entry.item is null || IsGold(entry) || entry.metadata.position != ItemMetadata.Unplaced)
                continue;

            while (IsTaken(inventory, next))
                next++;
            entry.metadata.position = next;
        }
    }

    private static bool IsTaken(Inventory inventory, int position)
    {
        foreach (var entry in inventory.Items)
        {
            if (entry.metadata.position == position)
                return true;
        }

        return false;
    }

    private ItemInInventory? EntryAt(int position)
    {
        var items = _inventory.Live()?.Items ?? [];
        for (var i = items.Count - 1; i >= 0; i--)
        {
            if (items[i].item is not null && items[i].metadata.position == position)
                return items[i];
        }

        return null;
    }

    private void TurnTo(int page)
    {
        var last = PageCount - 1;
        var turned = Math.Clamp(page, 0, last);
        if (turned == page)
            _sfxPage.Live()?.Play();

        _currentPageIndex = turned;
        UpgradePage();
    }

    /// <summary>Shows in each equipment cell, in order, the first worn entry that fits it; nothing is put on or taken off.</summary>
    /// <returns>Whether any cell changed.</returns>
    private bool RefillEquipmentCells(Inventory inventory)
    {
        if (worn.Length != _equipmentCells.Length)
            worn = new ItemInInventory?[_equipmentCells.Length];

        var changed = false;
        for (var c = 0; c < _equipmentCells.Length; c++)
        {
            var cell = _equipmentCells[c];
            worn[c] = WornFor(inventory, c);

            // Another grid of the same inventory may have given the entry a slot on its page meanwhile.
            if (worn[c] is not { } entry ? cell.itemData is null : cell.Shows(entry) && entry.metadata.position == ItemMetadata.OffGrid)
                continue;

            changed = true;
            if (worn[c] is { } shown)
                cell.SetItem(shown);
            else
                cell.ClearDisplay();
        }

        return changed;
    }

    /// <summary>The first worn entry that fits the cell and is not shown by an earlier one.</summary>
    private ItemInInventory? WornFor(Inventory inventory, int cellIndex)
    {
        foreach (var entry in inventory.Items)
        {
            if (entry is { isEquipped: true, item: { } item } && _equipmentCells[cellIndex].Fits(item)
                && Array.IndexOf(worn, entry, 0, cellIndex) < 0)
            {
                return entry;
            }
        }

        return null;
    }

    /// <summary>An entry without a slot that no equipment cell shows would be nowhere: it is given a free one.</summary>
    private bool ForgetLostSlots(Inventory inventory)
    {
        var changed = false;
        foreach (var entry in inventory.Items)
        {
            if (entry.item is null || IsGold(entry))
                continue;

            var position = entry.metadata.position;
            if (position == ItemMetadata.Unplaced || (position == ItemMetadata.OffGrid && !IsInEquipmentCell(entry)))
            {
                entry.metadata.position = ItemMetadata.Unplaced;
                changed = true;
            }
        }

        return changed;
    }

    private bool IsInEquipmentCell(ItemInInventory entry)
    {
        foreach (var cell in _equipmentCells)
        {
            if (cell.itemData == entry)
                return true;
        }

        return false;
    }

    /// <summary>Whether a page cell shows an entry that has left the inventory, or shows it as it no longer is.</summary>
    private bool ShowsLeftEntries(Inventory inventory)
    {
        foreach (var cell in _createdCells)
        {
            if (cell.itemData is { } shown
                && (!cell.Shows(shown) || !inventory.Items.Contains(shown)
                    || shown.metadata.position != cell.ID + (_currentPageIndex * _size)))
            {
                return true;
            }
        }

        return false;
    }
}

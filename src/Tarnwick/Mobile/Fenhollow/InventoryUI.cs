namespace Tarnwick.Mobile.Fenhollow;

/// <summary>
/// An inventory shown as pages of cells. Each entry keeps its slot, page × page size + cell, in its metadata, so the
/// layout is saved with the inventory; gold and what is worn have none.
/// </summary>
public sealed partial class InventoryUI : Component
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

    private void TurnTo(int page)
    {
        var last = PageCount - 1;
        var turned = Math.Clamp(page, 0, last);
        if (turned == page)
            _sfxPage.Live()?.Play();

        _currentPageIndex = turned;
        UpgradePage();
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

using System.Globalization;

namespace Tarnwick.Interface.Belongings;

/// <summary>
/// The inventory screen. It stops time while it is open, and shows the player's belongings as grids, as a list by kind,
/// and his character, effects and spells. The list is filled only when its page is shown, never inside the opening call.
/// </summary>
public sealed class InventoryUI : Singleton<InventoryUI>
{
    public Inventory? inventory;
    public Equipment? playerEquipment;
    public ItemsInListPoolManager itemsPoolManager = null!;
    public InventoryTabs selectedTab;
    public CharacterTabs selectedCharacterTab;

    /// <summary>The page that shows, which the screen opens on again.</summary>
    public InventoryPage selectedPage;

    public SceneObject UI = null!;
    public DropItemsPanel dropItemsPanel = null!;
    public Label ArmorRatingText = null!;
    public Label GoldsText = null!;
    public bool isOpen;

    /// <summary>The parent of the list's rows.</summary>
    public Transform inventoryItemsContent = null!;

    public SceneObject gameCanvases = null!;
    public Button _closeButton = null!;
    public SceneObject _screen = null!;

    /// <summary>The drag-and-drop grids of the player's belongings, on the grid page.</summary>
    public Fenhollow.InventoryUI? inventoryUI;

    /// <summary>The grid's title.</summary>
    public LocalizedText _playerName;

    public AudioSource? _openSFX;
    public AudioSource? _closeSFX;
    public bool dropKeyBeingHeld;

    private RowSelection? rows;

    public SceneObject? grabbed => Selecting.grabbed;

    private RowSelection Selecting => rows ??= new RowSelection(this, () => inventoryItemsContent);

    protected override void ReportDuplicate() =>
        Log.Error("Anomaly detected with the Singleton Pattern of 'InventoryUI', are you using multple InventoryUIs?");

    protected override void OnStart()
    {
        inventory = Inventory.PlayerInventory;
        if (!inventory.Exists())
            Log.Error("InventoryUI: the player's inventory is missing, so the inventory screen has nothing to show.");
        playerEquipment = Equipment.PlayerEquipment;
    }

    public void OpenClose()
    {
        if (TarnPlayer.instance is { isReadingBook: true })
            return;

        if (UI.IsActive)
            Close();
        else
            Open();
    }

    /// <summary>Bound to the drop key, which only a keyboard has.</summary>
    public void INPUT_DropKeyKeyboardOnly(ActionContext context)
    {
        if (context.Started)
            dropKeyBeingHeld = true;
        else if (context.Cancelled)
            dropKeyBeingHeld = false;
    }

    /// <summary>
    /// Called by a page's tab as it comes on. Rows never refresh the grids, and grids never the rows, so each page is
    /// made anew from the inventory as it comes.
    /// </summary>
    public void ShowPage(InventoryPage page)
    {
        selectedPage = page;
        if (page == InventoryPage.List)
        {
            Fill();
        }
        else if (page == InventoryPage.Grid)
        {
            inventoryUI.Live()?.Close();
            OpenGrid();
        }
    }

    /// <summary>Binds the list's rows to the player's entries and shows those of the chosen tab.</summary>
    public void Fill()
    {
        itemsPoolManager.inventoryToPool = inventory;
        itemsPoolManager.ResetPools();
        itemsPoolManager.PopulateAll(hideEquipped: false);
        ShowTabItems();
        UpdateStatsUI();
    }

    public void ChangeTab(InventoryTabs tab)
    {
        selectedTab = tab;
        ShowTabItems();
    }

    public void ShowTabItems() => itemsPoolManager.ShowTab(selectedTab);

    public void ChangeCharacterTab(CharacterTabs tab) => selectedCharacterTab = tab;

    public void UpdateStatsUI()
    {
        ArmorRatingText.Text = ((int)(playerEquipment.Live()?.ArmorRate ?? 0)).ToString(CultureInfo.InvariantCulture);
        GoldsText.Text = (inventory.Live()?.GetItem(Item.GoldID)?.Amount ?? 0).ToString(CultureInfo.InvariantCulture);
    }

    /// <summary>Equipping one entry may take off another, so every row of what can be worn shows its mark again.</summary>
    public void UpdateAllItems()
    {
        foreach (var pool in (ReadOnlySpan<ItemsInListPool>)[itemsPoolManager.AmmosPool, itemsPoolManager.ArmorsPool, itemsPoolManager.WeaponsPool])
        {
            foreach (var row in pool.usedObjects)
                row.UpdateItem();
        }
    }

    public void SelectFirstButton() { }

    public void SelectNextButton(bool calledFromDropPanel) { }

    public IEnumerator<Wait> SelectFirstButtonC() => Selecting.SelectFirstButtonC();

    public IEnumerator<Wait> SelectNextButtonC(SceneObject? go) => RowSelection.SelectNextButtonC(go);

    /// <summary>Moves the selection one step, and keeps it there even where the list's own navigation would bounce.</summary>
    public void MoveSafe(MoveDirection direction) => Selecting.MoveSafe(direction);

    private void Open()
    {
        Time.Scale = 0;
        isOpen = true;
        UI.SetActive(true);
        OpenGrid();
        PlayerInInventory.instance?.ShowHideCharacter(true);
        gameCanvases.SetActive(false);
        _openSFX.Live()?.Play();
        _closeButton.Object.SetActive(false);
        ScreenMotion.Open(_screen, () => _closeButton.Object.SetActive(true));
        if (selectedPage == InventoryPage.List)
            Run(FillAtFrameEnd());
    }

    private void Close()
    {
        _closeSFX.Live()?.Play();
        _closeButton.Object.SetActive(false);
        ScreenMotion.Close(_screen, () =>
        {
            Time.Scale = 1;
            isOpen = false;
            UI.SetActive(false);
            inventoryUI.Live()?.Close();
            PlayerInInventory.instance?.ShowHideCharacter(false);
            gameCanvases.SetActive(true);
        });
    }

    private void OpenGrid()
    {
        if (inventory.Live() is { } own)
            inventoryUI.Live()?.Open(own, _playerName.ToString());
    }

    private IEnumerator<Wait> FillAtFrameEnd()
    {
        yield return Wait.FrameEnd;
        if (isOpen && selectedPage == InventoryPage.List)
            Fill();
    }
}

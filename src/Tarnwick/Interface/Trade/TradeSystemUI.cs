/*
 * Opens, fills, prices and closes the trade screen around one current merchant. OpenTradePanel
 * stops time and lays out the three grids; the row list is filled separately, when ChangeTab leads
 * to ShowTabItems, which then prices the rows. SwitchInventory flips isBuyingOrDrawing, and that
 * flag decides both which rows the pool is asked for and which of the merchant's multipliers
 * applies. CloseUI only starts the closing motion; FinishClosing, its callback, restarts time,
 * returns the table's items and saves.
 */
using System.Globalization;

namespace Tarnwick.Interface.Trade;

/// <summary>
/// The screen on which the player trades with a merchant: on a table between the two inventories, or item by item from
/// a list priced by the merchant's terms. Closing it gives back what lies on the table, and saves the game.
/// </summary>
public sealed class TradeSystemUI : Singleton<TradeSystemUI>
{
    /// <summary>The merchant's side.</summary>
    public Inventory? inventoryToDisplay;

    public bool isMerchant;
    /// <summary>
    /// Closing the screen clears neither this nor isMerchant, so both still describe the last trade
    /// afterwards; isOpen tells whether one is going on.
    /// </summary>
    public Merchant? curMerchant;

    /// <summary>The list shows the merchant's stock; else the player's things, for sale.</summary>
    public bool isBuyingOrDrawing = true;

    public required ItemsInListPoolManager itemsPoolManager;
    public InventoryTabs selectedTab;
    public SceneObject[] UIToDisable = [];
    public required SceneObject UI;
    public SceneObject? scrollView;
    public Toggle? defaultToggle;
    public required DropItemsPanel takeDepositItemsPanel;
    public required ConfirmTradePanel confirmTradePanel;
    public Label? currentWeightText;
    public Label? maxWeightText;

    /// <summary>The conversation's window, hidden while trading in the middle of a conversation.</summary>
    public SceneObject? DialogueUI;

    public required Label merchantName;
    public required Label playerGolds;
    public required Label merchantGolds;
    public bool isOpen;
    public AudioClip? goldSpent;
    public AudioClip? goldGained;
    public required Transform inventoryItemsContent;
    public required Fenhollow.InventoryUI playerInventoryUI;
    public required Fenhollow.InventoryUI merchantInventoryUI;
    public required Fenhollow.InventoryUI tradeInventoryUI;
    public required Inventory tradeInventory;
    public required SceneObject _screen;
    public required Button _closeButton;
    public required AudioSource _openSFX;
    public required AudioSource _closeSFX;
    public required SceneObject gameCanvases;

    private RowSelection? rows;

    public SceneObject? grabbed => Selecting.grabbed;

    /// <summary>
    /// Made on first use, because a field initializer could not pass this; the content goes in as a
    /// function and is read when asked for.
    /// </summary>
    private RowSelection Selecting => rows ??= new RowSelection(this, () => inventoryItemsContent);

    /// <summary>
    /// With referenceMerchantInventory false, the list keeps its side, source and rows, which is
    /// how SwitchInventory reopens the panel after choosing them.
    /// </summary>
    public void OpenTradePanel(Merchant merchant, bool referenceMerchantInventory)
    {
        _openSFX.Play();
        (curMerchant, isMerchant) = (merchant, true);
        if (referenceMerchantInventory)
        {
            // A new trade starts on this merchant's goods, not on the side and rows that the last one was left at.
            inventoryToDisplay = merchant.inventory;
            itemsPoolManager.ResetPools();
            isBuyingOrDrawing = true;
            itemsPoolManager.inventoryToPool = inventoryToDisplay;
        }

        isOpen = true;
        Time.Scale = 0;
        UI.SetActive(true);
        if (TarnPlayer.instance is { isInConversation: true })
            DialogueUI.Live()?.SetActive(false);

        OpenGrids();
        // Hidden until the opening motion calls back, so this button cannot close the screen
        // halfway through opening.
        _closeButton.Object.SetActive(false);
        PlayerInInventory.instance?.ShowHideCharacter(true);
        gameCanvases.SetActive(false);
        ScreenMotion.Open(_screen, () => _closeButton.Object.SetActive(true));
    }

    /// <summary>
    /// Time stays stopped and isOpen stays true until the motion calls FinishClosing.
    /// </summary>
    public void CloseUI()
    {
        _closeButton.Object.SetActive(false);
        gameCanvases.SetActive(true);
        _closeSFX.Play();
        ScreenMotion.Close(_screen, FinishClosing);
    }

    public void SwitchInventory(bool isPlayerInventory)
    {
        // The pools are reset before the source changes. This method itself asks for no rows;
        // ShowTabItems does that.
        itemsPoolManager.ResetPools();
        isBuyingOrDrawing = !isPlayerInventory;
        if (isPlayerInventory)
        {
            inventoryToDisplay = itemsPoolManager.inventoryToPool = Inventory.PlayerInventory;
            if (!isMerchant)
                return;
        }
        else if (!isMerchant || curMerchant.Live() is not { } merchant)
        {
            itemsPoolManager.inventoryToPool = inventoryToDisplay;
            return;
        }
        else
        {
            inventoryToDisplay = itemsPoolManager.inventoryToPool = merchant.inventory;
        }

        // False matters here: true would set isBuyingOrDrawing back to true and undo a switch to
        // the player's things.
        if (curMerchant.Live() is { } current)
            OpenTradePanel(current, false);
    }

    public void ChangeTab(InventoryTabs tab)
    {
        selectedTab = tab;
        ShowTabItems();
    }

    /// <summary>
    /// The rows have to be filled first, since pricing and hiding both walk usedObjects as the fill
    /// leaves it.
    /// </summary>
    public void ShowTabItems()
    {
        var wants = curMerchant.Live()?.WantsToBuy ?? 0;
        // When buying, the tab goes to the pool as it is; when selling, each tab has its own call,
        // which also takes what the merchant wants, or 0 without one. A tab without a case fills
        // nothing, yet the steps after the switch still run.
        switch (selectedTab, isBuyingOrDrawing)
        {
            case (_, true):
                itemsPoolManager.ShowTab(selectedTab);
                break;
            case (InventoryTabs.All, false):
                itemsPoolManager.MerchantTradeShowAll(wants);
                break;
            case (InventoryTabs.Weapons, false):
                itemsPoolManager.MerchantTradeWeaponsTab(wants);
                break;
            case (InventoryTabs.Armors, false):
                itemsPoolManager.MerchantTradeArmorsTab(wants);
                break;
            case (InventoryTabs.MiscItems, false):
                itemsPoolManager.MerchantTradeMiscTab(wants);
                break;
            case (InventoryTabs.Keys, false):
                itemsPoolManager.MerchantTradeKeysTab(wants);
                break;
        }

        SelectFirstButton();
        AdjustPrices();
        if (!isBuyingOrDrawing)
            MerchantHideStolenItems();
    }

    /// <summary>What one unit of an item costs on the list's side, by the merchant's terms.</summary>
    public int UnitPrice(Item item)
    {
        if (curMerchant.Live() is not { } merchant)
            return 0;

        var multiplier = isBuyingOrDrawing ? merchant.sellMultiplier : merchant.buyMultiplier;
        // Halves go to the even neighbour: at a multiplier of 0.5, a value of 5 gives 2.5 and
        // costs 2, 7 gives 3.5 and costs 4, and 1 gives 0.5 and costs 0.
        return (int)Math.Round((double)(multiplier * item.Value), MidpointRounding.ToEven);
    }

    public void AdjustPrices()
    {
        // Without a merchant the labels keep their text; going on would write 0 into them, as
        // UnitPrice returns 0 then.
        if (!curMerchant.Exists())
            return;

        foreach (var row in itemsPoolManager.usedObjects)
            AdjustPrice(row);
    }

    /// <summary>Writes the unit price into a row's value label.</summary>
    public void AdjustPrice(ItemInInventoryUI row)
    {
        if (row.ShownItem is { } item)
        {
            row.GoldsVal.Text = UnitPrice(item).ToString(CultureInfo.InvariantCulture);
            return;
        }

        Log.Warning("Cannot adjust price!");
        row.GoldsVal.Text = "0";
    }

    /// <summary>A merchant who does not buy stolen goods is not offered them.</summary>
    public void MerchantHideStolenItems()
    {
        if (curMerchant.Live() is not { buysStolenItems: false })
            return;

        foreach (var row in itemsPoolManager.usedObjects)
        {
            // Here isOwned is what marks an item as stolen. The row is only made inactive and
            // stays in usedObjects; a row without an entry stays visible.
            if (row.Entry is { metadata.isOwned: true })
                row.Object.SetActive(false);
        }
    }

    public void UpdateStatsUI()
    {
        // Gold is an item like others, counted by its ID. Without a merchant all three labels stay
        // as they were, the player's gold included.
        if (curMerchant.Live() is not { } merchant)
            return;

        merchantName.Text = merchant.merchantName.Text ?? "";
        playerGolds.Show($"{Inventory.PlayerInventory.Live()?.GetItemCount(Item.GoldID) ?? 0}");
        merchantGolds.Show($"{merchant.inventory.GetItemCount(Item.GoldID)}");
    }

    public void PlaySound(GoldsSounds sound)
    {
        var clip = sound switch
        {
            GoldsSounds.Spend => goldSpent,
            GoldsSounds.Gain => goldGained,
            _ => null,
        };
        // A sound other than Spend or Gain, or a clip left unset, plays nothing.
        if (clip is not null)
            GameAudioManager.instance?.PlayOneShot(AudioSources.GeneralSounds, clip);
    }

    public void SelectFirstButton() => Selecting.SelectFirstButton();

    public void SelectNextButton(bool calledFromDropPanel) => Selecting.SelectNextButton();

    public void MoveSafe(MoveDirection direction) => Selecting.MoveSafe(direction);

    public void Move(MoveDirection direction) => RowSelection.Move(direction);

    public IEnumerator<Wait> SelectFirstButtonC() => Selecting.SelectFirstButtonC();

    public IEnumerator<Wait> SelectNextButtonC(SceneObject? row) => RowSelection.SelectNextButtonC(row);

    /// <summary>Selects the first answer of the conversation. Nothing starts it.</summary>
    public IEnumerator<Wait> SelectDialogueOption()
    {
        yield return Wait.FrameEnd;
        Selection.Select(TarnPlayer.instance?.uiManager.playerQuestionsContent.GetInChildren<Button>()?.Object);
    }

    protected override void ReportDuplicate() =>
        Log.Info("Anomaly detected with the singleton pattern of 'TradeSystemUI', do you have more than one TradeSystemUI?");

    /// <summary>Lays the three grids out afresh: the merchant's always on the merchant's goods, whichever side the list is on.</summary>
    public void OpenGrids()
    {
        // A side whose inventory or merchant is missing is skipped and its grid left as it was;
        // the table's grid is opened regardless.
        if (Inventory.PlayerInventory is { } own)
            playerInventoryUI.Open(own, TarnPlayer.instance?.GetEntityName() ?? "");
        if (curMerchant.Live() is { } merchant)
            merchantInventoryUI.Open(merchant.inventory, merchant.merchantName.Text ?? "");
        tradeInventoryUI.Open(tradeInventory, "");
    }

    private void CloseGrids()
    {
        playerInventoryUI.Close();
        merchantInventoryUI.Close();
        tradeInventoryUI.Close();
    }

    private void FinishClosing()
    {
        Time.Scale = 1;
        UI.SetActive(false);
        isOpen = false;
        // The table is emptied before the save below, so that the saved game has those things back
        // with their owners.
        TradePanel.Instance?.ReturnItems();
        CloseGrids();
        PlayerInInventory.instance?.ShowHideCharacter(false);
        SaveSystemManager.instance?.SaveAndOverwriteCurrent();
    }
}

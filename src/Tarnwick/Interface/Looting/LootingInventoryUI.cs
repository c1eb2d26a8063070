namespace Tarnwick.Interface.Looting;

/// <summary>
/// The screen for looting and for picking pockets: a container, a body or a living NPC's pockets beside the player's
/// own things. In its list, taking from the pockets risks being caught, and taking what someone owns risks being seen.
/// </summary>
public sealed class LootingInventoryUI : Singleton<LootingInventoryUI>
{
    private const string UnknownChance = "?";

    public Inventory? inventoryToDisplay;
    public required Label lootingDisplayName;
    public LootingPoint? curLootingPoint;

    /// <summary>Taking from the looted inventory; else depositing into it.</summary>
    public bool isDrawing = true;

    public required ItemsInListPoolManager itemsPoolManager;
    public InventoryTabs selectedTab;
    public required SceneObject UI;
    public required DropItemsPanel takeDepositItemsPanel;
    public bool isOpen;
    public required Transform inventoryItemsContent;
    public required Button takeAllButton;
    public required SceneObject pickpocketingUI;
    public required Label pickpocketChanceText;
    public bool isPickPocketing;
    public TarnAI? pickPocketingAI;

    /// <summary>Shown exactly while picking pockets.</summary>
    public SceneObject[] pickPocketUIBlockers = [];

    public required Fenhollow.InventoryUI playerInventoryUI;
    public required Fenhollow.InventoryUI lootingInventoryUI;
    public required SceneObject gameCanvases;
    public required Button _closeButton;
    public required SceneObject _screen;
    public required AudioSource _openSFX;
    public required AudioSource _closeSFX;

    private RowSelection? rows;

    /// <summary>From the start of a close until its work is done.</summary>
    public bool IsClosing { get; private set; }

    public SceneObject? grabbed => Selecting.grabbed;

    private RowSelection Selecting => rows ??= new RowSelection(this, () => inventoryItemsContent);

    public void OpenLootingPanel(LootingPoint point, bool showPointInventory, bool isPickpocket, TarnAI? npc)
    {
        (curLootingPoint, isPickPocketing, pickPocketingAI) = (point, isPickpocket, npc);
        pickpocketingUI.SetActive(isPickpocket);
        pickpocketChanceText.Text = UnknownChance;
        foreach (var blocker in pickPocketUIBlockers)
            blocker.SetActive(isPickpocket);

        isDrawing = showPointInventory;
        if (showPointInventory)
            inventoryToDisplay = point.inventory;
        itemsPoolManager.inventoryToPool = inventoryToDisplay;
        takeAllButton.Object.SetActive(isDrawing);
        lootingDisplayName.Text = isPickpocket && npc.Exists() ? npc.GetEntityName() : point.pointName;
        OpenLootUI();
    }

    public void OpenLootUI()
    {
        Time.Scale = 0;
        isOpen = true;
        _openSFX.Play();
        UI.SetActive(true);
        PlayerInInventory.instance?.ShowHideCharacter(true);
        HandOverGold();
        OpenGrids();
        gameCanvases.SetActive(false);
        _closeButton.Object.SetActive(false);
        ScreenMotion.Open(_screen, () => _closeButton.Object.SetActive(true));
    }

    public void CloseUI()
    {
        if (IsClosing)
            return;

        IsClosing = true;
        _closeButton.Object.SetActive(false);
        _closeSFX.Play();
        ScreenMotion.Close(_screen, FinishClosing);
    }

    /// <summary>Goes over to the player's side to deposit, or back to the looted side to take.</summary>
    public void SwitchInventory(bool isPlayerInventory)
    {
        if (curLootingPoint.Live() is not { } point)
            return;

        itemsPoolManager.ResetPools();
        isDrawing = !isPlayerInventory;
        inventoryToDisplay = isPlayerInventory ? Inventory.PlayerInventory : point.inventory;
        itemsPoolManager.inventoryToPool = inventoryToDisplay;
        takeAllButton.Object.SetActive(isDrawing);
        OpenLootingPanel(point, !isPlayerInventory, false, null);
    }

    public void ChangeTab(InventoryTabs tab)
    {
        selectedTab = tab;
        ShowTabItems();
    }

    /// <summary>Shows the rows that a fill bound, by the tab. Nothing else fills them.</summary>
    public void ShowTabItems()
    {
        if (!Enum.IsDefined(selectedTab))
            return;

        itemsPoolManager.ShowTab(selectedTab);
        SelectFirstButton();
        if (isPickPocketing)
            HideQuestItems();
    }

    /// <summary>What someone carries for a quest cannot be picked from his pockets.</summary>
    public void HideQuestItems()
    {
        foreach (var row in itemsPoolManager.usedObjects)
        {
            if (row.ShownItem is { QuestItem: true })
                row.Object.SetActive(false);
        }
    }

    /// <summary>Takes every row, last first, until something ends the looting.</summary>
    public void TakeAll()
    {
        var rows = itemsPoolManager.usedObjects;
        for (var i = rows.Count - 1; i >= 0 && !IsClosing; i--)
        {
            if (i < rows.Count)
                rows[i].OnClick(true);
        }

        CloseUI();
    }

    public void SelectFirstButton() => Selecting.SelectFirstButton();

    public void SelectNextButton(bool calledFromDropPanel) => Selecting.SelectNextButton();

    public void MoveSafe(MoveDirection direction) => Selecting.MoveSafe(direction);

    public void Move(MoveDirection direction) => RowSelection.Move(direction);

    /// <summary>The chance of taking one unit of an entry from the pockets unseen.</summary>
    public float PickpocketChance(ItemInInventory entry, int amount)
    {
        if (pickPocketingAI.Live() is not { } npc || TarnPlayer.instance is not { } player || entry.item is not { } item)
            return 0;

        var isBehind = Vector3.Dot(npc.Transform.Position - player.Transform.Position, npc.Transform.Forward) > 0;
        var dexterity = EntityAttributes.PlayerAttributes.Live()?.attributes.Dexterity ?? 0;
        return TARNFunctions.CalculatePickpocketChance(isBehind, item.Weight, dexterity, entry.isEquipped, amount);
    }

    /// <summary>Rolls for a hand in the pockets; on a failure the pocketed one cries out and attacks, and the screen closes.</summary>
    /// <returns>Whether the player was caught.</returns>
    public bool IsCaughtPickpocketing(ItemInInventory entry, int amount)
    {
        if (PickpocketChance(entry, amount) >= Dice.Range(0, 100) || pickPocketingAI.Live() is not { } npc)
            return false;

        if (TarnPlayer.instance is { } player)
            npc.EnterInCombatAgainst(player);
        if (TARNSettings.PICKPOCKET_DIALOGUE_CLIP_PLAYS)
        {
            TARNFunctions.MakeAISpeakLine(
                npc, npc.bodyData.Live() is { isMale: false } ? "DCLIP_SPECIAL_PICKPOCKET_FEMALE" : "DCLIP_SPECIAL_PICKPOCKET_MALE");
        }

        TARNFunctions.DisplayHeardLine($"{npc.GetEntityName()}: Help! Pickpocket!", 3.5f);
        AlertMessage.instance?.InitAlertMessage("You have been caught pickpocketing!", 4);
        CloseUI();
        return true;
    }

    protected override void OnFrame()
    {
        if (isOpen && isPickPocketing && pickPocketingAI.Live() is { } npc && TarnPlayer.instance is { } player
            && Vector3.Distance(npc.Transform.Position, player.Transform.Position) > TARNSettings.MAX_PICKPOCKET_DISTANCE)
        {
            CloseUI();
        }
    }

    protected override void ReportDuplicate() =>
        Log.Info(
            "Anomaly detected with the singleton pattern of 'LootingInventoryUI', do you have more than one LootingInventoryUI?");

    /// <summary>Whatever gold the looted inventory holds passes to the player as it opens, pockets too.</summary>
    private void HandOverGold()
    {
        if (Inventory.PlayerInventory is not { } own || inventoryToDisplay.Live() is not { } looted || looted == own)
            return;

        var gold = TARNFunctions.GetItemCount(looted, Item.GoldID);
        if (gold <= 0)
            return;

        own.AddItem(Item.GoldID, gold, playSound: true);
        looted.RemoveItem(Item.GoldID, gold, playSound: true);
    }

    /// <summary>
    /// Lays both grids out afresh: the looted one always on the looted inventory, whichever side the list is on.
    /// </summary>
    public void OpenGrids()
    {
        if (curLootingPoint.Live() is { } point)
            lootingInventoryUI.Open(point.inventory, point.pointName);
        if (Inventory.PlayerInventory is { } own)
            playerInventoryUI.Open(own, TarnPlayer.instance?.GetEntityName() ?? "");
    }

    private void CloseGrids()
    {
        playerInventoryUI.Close();
        lootingInventoryUI.Close();
    }

    private void FinishClosing()
    {
        Time.Scale = 1;
        curLootingPoint.Live()?.SaveOnFile();
        PlayerInInventory.instance?.ShowHideCharacter(false);
        TarnPlayer.instance?.isLooting = false;
        isOpen = false;
        UI.SetActive(false);
        (isPickPocketing, pickPocketingAI) = (false, null);
        CloseGrids();

        // Rows of this container must not act on the next one.
        itemsPoolManager.ResetPools();
        if (curLootingPoint.Live()?.closeSound is { } sound)
            GameAudioManager.instance?.PlayOneShot(AudioSources.GeneralSounds, sound);
        takeDepositItemsPanel.CancelButton();
        gameCanvases.SetActive(true);
        curLootingPoint = null;
        IsClosing = false;
    }
}

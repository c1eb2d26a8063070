/*
 * Checks the inventory list, the character, effects and spells pages, and the pause that goes with
 * the screen. A test usually puts entries in the bag with Carry, opens a page with OpenPage, acts
 * on a row as a click or pointer would, and then reads the row, the bag and the world. Rows come
 * from pools: AbsPooledObjects holds every row made and usedObjects those now bound to an entry.
 * Carry does not fill the list, so it has to come before the page is opened, or before Fill or
 * PopulateAll is called.
 */
using Tarnwick.Tests.Player;

namespace Tarnwick.Tests.Interface;

/// <summary>The inventory screen's list, played in the real screen: its pools, its rows and the amount panel.</summary>
public sealed class ItemListTests : PlayerTest
{
    public ItemListTests() => Begin();

    private static InventoryUI Screen => InventoryUI.Required;

    private static ItemsInListPoolManager List => Screen.itemsPoolManager;

    [Fact]
    public void PoolsGrowByTheShortfallAndBindEntriesToRowsByPosition()
    {
        Carry("Dagger", copies: 45);
        OpenList();
        // The pool holds exactly as many rows as there are entries, with none to spare.
        Assert.Equal((45, 45), (List.WeaponsPool.AbsPooledObjects.Count, List.WeaponsPool.usedObjects.Count));

        // Items is changed directly here, so the bag must be initialised again before the list is
        // refilled.
        Bag.Items.RemoveRange(10, 35);
        Bag.InitializeInventory();
        Screen.Fill();
        var rows = List.WeaponsPool.AbsPooledObjects;
        Assert.Equal(45, rows.Count);
        // The pool keeps its 45 rows. The ten entries left take the first ten in order, and the
        // other 35 are only hidden.
        Assert.Equal(rows.Take(10).Select(Component<ItemInInventoryUI>), List.WeaponsPool.usedObjects);
        Assert.All(rows.Skip(10), row => Assert.False(row.IsActive));
    }

    [Fact]
    public void ARowThatNoTabShowedActsOnceAfterTheListIsFilledAgain()
    {
        Carry("Dagger");
        OpenList();
        // The list is filled once while the Keys tab hides the dagger's row and again once the
        // Weapons tab shows it, so the row is set up repeatedly before its first click.
        Screen.ChangeTab(InventoryTabs.Keys);
        Screen.Fill();
        Screen.ChangeTab(InventoryTabs.Weapons);
        Screen.Fill();

        // Raises the button's own event instead of calling OnClick, because a handler left over
        // from an earlier filling would show only there, by acting twice.
        Row("Dagger").Button.Clicked.Raise();
        Assert.True(Bag.GetItem("Dagger")!.isEquipped);
    }

    [Fact]
    public void HiddenEquippedEntriesLeaveTheirRowsUnboundAndTheRestInPlace()
    {
        Carry("Dagger", copies: 2);
        Bag.equipment!.Equip(Bag.subLists[(int)ItemTypes.WeaponItem][0]);
        // The pools are filled by hand without opening the screen, so they must first be told
        // which inventory to read.
        List.inventoryToPool = Bag;
        List.ResetPools();
        List.PopulateAll(hideEquipped: true);

        var rows = List.WeaponsPool.AbsPooledObjects.Select(Component<ItemInInventoryUI>).ToList();
        // The first row belongs to the equipped dagger and stays unbound. The second dagger keeps
        // the second row and does not move up.
        Assert.Equal([rows[1]], List.WeaponsPool.usedObjects);
    }

    [Fact]
    public void GoldIsLeftOutOfThePlayersListButNotOutOfAContainers()
    {
        Carry(Item.GoldID, amount: 30);
        Carry("Apple");
        OpenList();
        Assert.DoesNotContain(List.usedObjects, row => row.ShownItem?.ItemID == Item.GoldID);
        // The player's gold appears as a figure on the screen in place of a row.
        Assert.Equal("30", Screen.GoldsText.Text);

        var chest = SceneObject.Create("Chest").Add<Inventory>();
        chest.AddItem(Item.GoldID, 5);
        // The same pools now read the chest. The source has to be set and the old rows released
        // before the list is populated again.
        List.inventoryToPool = chest;
        List.ResetPools();
        List.PopulateAll(hideEquipped: false);
        Assert.Contains(List.usedObjects, row => row.ShownItem?.ItemID == Item.GoldID);
    }

    /// <summary>
    /// Covers a single unit, which drops without a question, part of a stack, and a whole stack.
    /// </summary>
    [Theory]
    [InlineData(1, 1, 0)]
    [InlineData(7, 3, 4)]
    [InlineData(7, 7, 0)]
    public void DroppedUnitsLieInTheCellAsOneItemOfThatAmount(int carried, int dropped, int left)
    {
        Carry("Arrow", amount: carried);
        OpenList();
        var row = Row("Arrow");
        row.OnClickForDrop();
        var panel = Screen.dropItemsPanel;
        Assert.Equal(carried > 1, panel.Object.IsActive);
        if (carried > 1)
        {
            // The slider offers one unit up to all of them and starts at all, so confirming at
            // once would drop the whole stack.
            Assert.Equal((1, carried, carried), (panel.slider.Min, panel.slider.Max, panel.slider.Value));
            panel.slider.Value = dropped;
            panel.ConfirmButton();
        }

        // The drop must give one object in the world and one saved record, agreeing on amount and
        // place, however many units were dropped.
        var lying = Assert.Single(Stage.FindAll<ItemInWorld>(), item => item.Item.ItemID == "Arrow");
        var record = Assert.Single(Document.CreatedItemsInWorldData.allCreatedItemsInWorld["Hall"].itemsInThis);
        Assert.Equal((dropped, dropped, "Hall", "Hall"), (lying.Amount, record.amount, lying.worldspaceID, record.WorldspaceID));
        Assert.Equal(left, Bag.GetItemCount("Arrow"));
        // The row lives on only while units remain. At zero it must be both hidden and released
        // from the pool.
        Assert.Equal(left > 0, List.usedObjects.Contains(row) && row.Object.IsActive);
        // The label is compared only for stacks, since a single unit hides it. Of the cases above,
        // only the one with four left gets here.
        if (left > 1)
            Assert.Equal("x" + left, row.AmountVal.Text);
    }

    [Fact]
    public void AStolenItemKeepsItsMarksInTheWorldAndAQuestItemStays()
    {
        // Added through AddItem and not Carry, because the entry needs metadata that names an
        // owner.
        Bag.AddItem(ItemsDatabase.GetItem("Goblet")!, new ItemMetadata(true, "Maud", ItemMetadata.Unplaced, 0), 1);
        Carry("MineKey");
        OpenList();
        Row("MineKey").OnClickForDrop();
        Row("Goblet").OnClickForDrop();

        Assert.True(Bag.HasItem("MineKey"));
        var goblet = Assert.Single(Stage.FindAll<ItemInWorld>(), item => item.Item.ItemID == "Goblet");
        Assert.Equal((true, "Maud"), (goblet.metadata.isOwned, goblet.metadata.ownerID));
        // One record in all means that the refused key left no trace in the world either.
        Assert.Single(Document.CreatedItemsInWorldData.allCreatedItemsInWorld["Hall"].itemsInThis);
    }

    [Fact]
    public void UsingTheLastUnitFreesTheRowAndOneOfSeveralRefreshesIt()
    {
        Carry("Apple", amount: 2);
        OpenList();
        var row = Row("Apple");
        row.OnClick(false);
        // With one unit left the label's text is updated but the label is hidden, and the row
        // stays.
        Assert.Equal(("x1", false, true), (row.AmountVal.Text, row.AmountVal.Object.IsActive, row.Object.IsActive));
        row.OnClick(false);
        // All three must be false together: the apple is out of the bag, the row is hidden, and
        // the pool no longer counts it as used.
        Assert.False(Bag.HasItem("Apple") || row.Object.IsActive || List.usedObjects.Contains(row));
    }

    [Fact]
    public void EquippingMarksTheRowAndTakesTheMarkOffTheWeaponItReplaces()
    {
        Carry("Dagger");
        Carry("Mace");
        OpenList();
        Row("Dagger").OnClick(false);
        Row("Mace").OnClick(false);
        // The mark must leave the dagger although only the mace was clicked, as one weapon is held
        // at a time.
        Assert.Equal((false, true), (Row("Dagger").equippedIcon.IsActive, Row("Mace").equippedIcon.IsActive));
        Assert.Equal("Mace", PlayerInInventory.Required.currentWeapon?.ItemID);
    }

    [Fact]
    public void ARowTellsWhatItsItemIsWhilePointedAt()
    {
        Carry("Sword");
        OpenList();
        var row = Row("Sword");
        Assert.False(row.tooltipObject.IsActive);
        row.OnPointerEnter();
        Assert.Equal((true, ItemsDatabase.GetItem("Sword")!.tooltipValue), (row.tooltipObject.IsActive, row.tooltipText.Text));
        row.OnPointerExit();
        Assert.False(row.tooltipObject.IsActive);
    }

    [Fact]
    public void TheSheetShowsWholeFiguresAndColoursAttributesByTheEarliestEffect()
    {
        // The fraction is cut and not rounded, so 87.9 shows as 87 and not 88.
        var player = EntityAttributes.PlayerAttributes!;
        (player.CurHealth, player.MaxHealth) = (87.9f, 120);
        // The order matters. Strength is fortified before it is damaged and so turns green,
        // dexterity is only damaged and turns red, and agility has no effect on it and stays
        // white.
        player.activeEffects.AddRange(
        [
            Effect(ConsumableEffectType.DamageAttribute, EntityBaseAttributes.Dexterity),
            Effect(ConsumableEffectType.FortifyAttribute, EntityBaseAttributes.Strength),
            Effect(ConsumableEffectType.DamageAttribute, EntityBaseAttributes.Strength),
        ]);
        OpenPage(InventoryPage.Character);

        var sheet = Stage.Find<CharacterTabManager>()!;
        Assert.Equal("87/120", sheet.healthValue.Text);
        Assert.Equal(
            (new Color(0, 1, 0, 1), new Color(1, 0, 0, 1), new Color(1, 1, 1, 1)),
            (sheet.strengthValue.Color, sheet.dexterityValue.Color, sheet.agilityValue.Color));

        OpenPage(InventoryPage.Effects);
        var effects = EffectsOnInventoryUIPoolManager.pool!.pooledObjects.Where(row => row.IsActive).ToList();
        Assert.Equal(["DamageAttribute", "FortifyAttribute", "DamageAttribute"], effects.Select(row =>
            row.Require<EffectInCharacterTab>().effectName.Text));

        var first = effects[0].Require<EffectInCharacterTab>();
        (first.effect!.duration, first.effect.magnitudeAlreadyApplied) = (30, 12.4f);
        // The time left is the duration less what has been applied, cut to a whole number: 30 -
        // 12.4 = 17.6 gives 17, and later 30 - 20 gives 10. The second check sends no new pointer
        // event, so the text must follow the effect frame by frame.
        first.OnPointerEnter();
        Frames();
        Assert.Equal("Time left: 17", first.tooltipText.Text);
        first.effect.magnitudeAlreadyApplied = 20;
        Frames();
        Assert.Equal("Time left: 10", first.tooltipText.Text);
    }

    [Fact]
    public void SpellsGoToTheirSchoolsAndTheMarkFollowsTheSpellInUse()
    {
        var knowledge = SpellsKnowledge.Player!;
        foreach (var spell in (string[])["S_Fireball01", "S_LesserHealing001", "S_Firetouch01"])
            knowledge.LearnSpell(spell);
        OpenPage(InventoryPage.Spells);

        var spells = Stage.Find<SpellsPoolManager>()!;
        // The healing spell learned between these two belongs to another school and takes no row
        // here.
        Assert.Equal(["S_Fireball01", "S_Firetouch01"], spells.DestructionPool.usedObjects.Select(row => ((SpellInUI)row).spell!.spellID));
        Assert.Single(spells.RestorationPool.usedObjects);
        var (fireball, touch) = ((SpellInUI)spells.DestructionPool.usedObjects[0], (SpellInUI)spells.DestructionPool.usedObjects[1]);

        fireball.OnClick(false);
        touch.OnClick(false);
        Assert.Equal((false, true, "S_Firetouch01"), (fireball.equippedIcon.IsActive, touch.equippedIcon.IsActive, knowledge.spellInUse?.spellID));
        // A click on the spell already in use puts it away, so the same call that chose it now
        // leaves none.
        touch.OnClick(false);
        Assert.Null(knowledge.spellInUse);

        // Leaving the page and coming back must bind the first spell to the very same row object
        // instead of a new one.
        OpenPage(InventoryPage.List);
        OpenPage(InventoryPage.Spells);
        Assert.Same(fireball, spells.DestructionPool.usedObjects[0]);
    }

    [Fact]
    public void TimeStandsStillUntilTheClosingMotionEnds()
    {
        Screen.OpenClose();
        Assert.Equal((0, true), (Time.Scale, Screen.isOpen));
        Assert.False(Screen._closeButton.Object.IsActive);
        // The extra 0.05 seconds carries the test past the end of the motion, which has to finish
        // although the time scale is 0.
        Seconds(ScreenMotion.Seconds + 0.05f);
        Assert.True(Screen._closeButton.Object.IsActive);

        Screen.OpenClose();
        // Closing has only begun, so the game must still be paused. Time runs again once the
        // motion is over.
        Assert.Equal(0, Time.Scale);
        Seconds(ScreenMotion.Seconds + 0.05f);
        Assert.Equal((1, false), (Time.Scale, Screen.isOpen));
    }

    private static T Component<T>(SceneObject row)
        where T : Component => row.Require<T>();

    /// <summary>
    /// Throws unless exactly one used row shows the item, so it does not suit an item carried in
    /// several copies.
    /// </summary>
    private static ItemInInventoryUI Row(string itemID) => List.usedObjects.Single(row => row.Entry?.externalItemID == itemID);

    private static EffectOnEntity Effect(ConsumableEffectType type, EntityBaseAttributes attribute) =>
        new() { effectType = type, onAttribute = attribute, magnitude = 5, duration = 60, isOnDuration = true };

    /// <summary>
    /// Copies makes separate entries, each with a row of its own, while amount makes one entry of
    /// several units. Forty-five copies give 45 rows, and an amount of 7 gives one.
    /// </summary>
    private static void Carry(string itemID, int amount = 1, int copies = 1)
    {
        for (var i = 0; i < copies; i++)
            Bag.Items.Add(new ItemInInventory { externalItemID = itemID, item = ItemsDatabase.GetItem(itemID), Amount = amount });
        Bag.InitializeInventory();
    }

    private void OpenList() => OpenPage(InventoryPage.List);

    private void OpenPage(InventoryPage page)
    {
        // OpenClose toggles, so calling it on an open screen would close it.
        if (!Screen.isOpen)
            Screen.OpenClose();
        // Frames pass after opening and again after the tab is chosen, so the page has been
        // brought up to date before the test reads its rows.
        Frames(2);
        Tab(page).IsOn = true;
        Frames();
    }

    /// <summary>
    /// A missing tab stops the test with its name instead of a null reference further on.
    /// </summary>
    private static Toggle Tab(InventoryPage page) =>
        Screen.UI.FindDescendant($"{page}Tab")?.Require<Toggle>() ?? throw new InvalidOperationException($"no tab for {page}");
}

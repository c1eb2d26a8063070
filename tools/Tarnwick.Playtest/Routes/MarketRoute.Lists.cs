/*
 * Works the inventory through its tabs and rows, from a prepared save to a reload and then once
 * more in Russian. UseTheList leads: it wears, drinks and drops things by tapping rows, hands over
 * to smaller steps for dropping, spells and pages, and compares the result after SaveAndReload.
 * The order matters, as later checks count on earlier ones: one draught is drunk before the drop
 * key is tried, and Firetouch is chosen before the healing spell takes the mark from it. RowOf and
 * SpellRowOf find rows that are showing, so the right tab must be open before either is used.
 */
namespace Tarnwick.Playtest.Routes;

// The inventory's list and the player's own pages, worked by taps alone.
public sealed partial class MarketRoute
{
    /// <summary>
    /// The spell that SpellbookHealing must teach, and the one expected to be in use after the
    /// reload.
    /// </summary>
    private const string Healing = "S_LesserHealing001";

    private static void UseTheList(Pilot pilot)
    {
        pilot.StartAtDoor("InnExit", save => save
            .Carrying("Sword").Carrying("LeatherJerkin").Carrying("PotionHealth", 3).Carrying("TonicStrength")
            .Carrying("Apple", 4).Carrying("ValleyChronicle").Carrying("SpellbookHealing").Carrying("Gold001", 60)
            .Knowing("S_Firetouch01"));
        pilot.Shot("market-hud");

        OpenInventory(pilot);
        pilot.Tap("ListTab");
        // Gold is carried too but must have no row, so the check asks for its absence.
        pilot.Expect("every belonging but the gold has a row", () =>
            ((string[])["Sword", "LeatherJerkin", "PotionHealth", "Apple", "ValleyChronicle"]).All(id => RowOf(id) is not null)
            && RowOf(Item.GoldID) is null);
        pilot.ShotOfScreen("market-list");

        pilot.Tap(RowOf("Sword")!);
        pilot.Expect("the sword is in hand and marked", () =>
            Equipment.PlayerEquipment?.IsEquipped("Sword") == true && RowOf("Sword")!.equippedIcon.IsActive);
        pilot.Tap(RowOf("LeatherJerkin")!);
        pilot.Expect("the jerkin is worn, and the armour figure shows it", () =>
            Equipment.PlayerEquipment?.IsEquipped("LeatherJerkin") == true && InventoryUI.Required.ArmorRatingText.Text != "0");

        // Only one tonic is carried, so drinking it must take the row away, while the draughts
        // below leave a row marked x2.
        pilot.Tap(RowOf("TonicStrength")!);
        pilot.Expect("the tonic is drunk, and its row is gone", () => !Bag.HasItem("TonicStrength") && RowOf("TonicStrength") is null);
        pilot.Tap(RowOf("PotionHealth")!);
        pilot.Expect("one draught is drunk", () => Bag.GetItemCount("PotionHealth") == 2 && RowOf("PotionHealth")!.AmountVal.Text == "x2");

        DropFromRows(pilot);
        AskWithTheDropKey(pilot);
        ChooseASpell(pilot, "S_Firetouch01");
        LearnASpell(pilot);
        TurnPages(pilot, "");
        CloseInventory(pilot);

        // Done after closing, because game time is stopped while the inventory is open.
        PickUp(pilot, "Apple");
        pilot.Expect("the apples are back in the bag", () => Bag.GetItemCount("Apple") == 4);

        pilot.SaveAndReload();
        // Two spells are expected: the one the save began with and the one the book taught. The
        // chronicle is found through Dropped, which passes over a copy that the world placed
        // itself.
        pilot.Expect("what was worn is worn again, and what was dropped still lies there", () =>
            Equipment.PlayerEquipment?.IsEquipped("Sword") == true && Equipment.PlayerEquipment.IsEquipped("LeatherJerkin")
            && Bag.GetItemCount("Apple") == 4 && Bag.GetItemCount("PotionHealth") == 2 && !Bag.HasItem("ValleyChronicle")
            && Dropped("ValleyChronicle") is not null && SpellsKnowledge.Player?.spellInUse?.spellID == Healing && SpellsKnowledge.Player.Spells.Count == 2);
        ReadInRussian(pilot);
    }

    private static void ReadInRussian(Pilot pilot)
    {
        SetLanguage(pilot, "Русский");

        // Touch play covers the opening alone and is off again before the list is worked.
        pilot.PlaysByTouch = true;
        OpenInventory(pilot);
        pilot.PlaysByTouch = false;
        pilot.Tap("ListTab");
        pilot.ShotOfScreen("market-list-ru");
        pilot.Tap(RowOf("Apple")!.dropButton!);
        pilot.ShotOfScreen("market-amount-ru");
        pilot.Tap("amount.cancel");
        pilot.Expect("nothing is dropped", () => Bag.GetItemCount("Apple") == 4);
        TurnPages(pilot, "-ru");
        CloseInventory(pilot);
    }

    private static void DropFromRows(Pilot pilot)
    {
        // Counted first because copies may already lie in the world; the checks look for a rise of
        // one chronicle and four apples.
        var (chronicles, apples) = (LyingAround("ValleyChronicle"), LyingAround("Apple"));
        pilot.Tap(RowOf("ValleyChronicle")!.dropButton!);
        pilot.Expect("the chronicle lies in the world", () =>
            !Bag.HasItem("ValleyChronicle") && LyingAround("ValleyChronicle") == chronicles + 1);

        // A single chronicle drops at the tap, but a stack asks how many first. The slider already
        // stands at four, so confirming without touching it drops all the apples.
        pilot.Tap(RowOf("Apple")!.dropButton!);
        pilot.WaitUntil("the amount panel asks how many", () => pilot.Sees("AmountPanel"));
        pilot.ShotOfScreen("market-amount");
        pilot.Expect("it starts at the whole stack", () => InventoryUI.Required.dropItemsPanel.slider.Value == 4);
        pilot.Tap("amount.drop");
        pilot.Expect("four apples lie as one item", () => !Bag.HasItem("Apple") && LyingAround("Apple") == apples + 4);
    }

    private static void LearnASpell(Pilot pilot)
    {
        // ChooseASpell leaves the spells page open, and the book's row can be found only while the
        // list shows.
        pilot.Tap("ListTab");
        var book = RowOf("SpellbookHealing") ?? throw new RouteFailure("the spell book has no row");
        pilot.Tap(book);
        var reader = BookReaderManager.Required;
        // Both must be open together, since closing the book has to lead back to the inventory and
        // not to the game.
        pilot.WaitUntil("the book lies open over the inventory", () => reader.IsOpen && InventoryUI.Required.isOpen);
        pilot.Expect("reading it teaches its spell", () => SpellsKnowledge.Player?.Spells.Exists(spell => spell.spellID == Healing) == true);
        pilot.ShotOfScreen("market-spellbook");
        pilot.Tap("CloseBook");
        pilot.WaitUntil("the book is closed, and the inventory is still open", () => !reader.IsOpen && InventoryUI.Required.isOpen);

        ChooseASpell(pilot, Healing);
        // The pattern also fails when the row is missing, so a vanished row cannot pass for an
        // unmarked one.
        pilot.Expect("the mark has left the other spell", () => SpellRowOf("S_Firetouch01") is { equippedIcon.IsActive: false });
    }

    private static void ChooseASpell(Pilot pilot, string spellID)
    {
        pilot.Tap("SpellsTab");
        var row = SpellRowOf(spellID) ?? throw new RouteFailure($"{spellID} has no row");
        pilot.Tap(row);
        pilot.Expect("the spell is ready, and marked", () =>
            SpellsKnowledge.Player?.spellInUse?.spellID == spellID && row.equippedIcon.IsActive);
        // Compares the tooltip with the spell's own text instead of a fixed sentence.
        pilot.Expect("the tap chose the row, whose tooltip tells what the spell does", () =>
            row.tooltipObject.IsActive && row.tooltipText.Text == row.spell!.tooltipValue);
        pilot.ShotOfScreen("market-spell-tooltip");
    }

    /// <summary>
    /// Skips rows that are not showing, so it gives null unless the spells page is open and the
    /// spell is known.
    /// </summary>
    private static SpellInUI? SpellRowOf(string spellID) =>
        Stage.FindAll<SpellInUI>().FirstOrDefault(row => row.Object.IsActiveInHierarchy && row.spell?.spellID == spellID);

    // The key that closes a screen cancels the panel instead, as the panel covers the close button.
    private static void AskWithTheDropKey(Pilot pilot)
    {
        // Shift turns the tap from drinking into asking how many to drop. It is let go before
        // Escape, so that key is pressed alone.
        pilot.Input.SetKey(Key.LeftShift, true);
        pilot.Tap(RowOf("PotionHealth")!);
        pilot.Input.SetKey(Key.LeftShift, false);
        pilot.WaitUntil("the panel asks how many draughts to drop", () => pilot.Sees("AmountPanel"));
        pilot.Press(Key.Escape);
        pilot.Expect("the panel is gone, nothing is dropped and the screen stays", () =>
            !pilot.Sees("AmountPanel") && Bag.GetItemCount("PotionHealth") == 2 && InventoryUI.Required.isOpen);
    }

    /// <summary>
    /// The suffix keeps the shots of each language apart, as in "market-effects" and
    /// "market-effects-ru". It ends on the grid page, so a caller that wants the list must open
    /// that tab again.
    /// </summary>
    private static void TurnPages(Pilot pilot, string suffix)
    {
        pilot.Tap("CharacterTab");
        pilot.Expect("the sheet shows", () => pilot.Sees("Sheet"));
        pilot.ShotOfScreen("market-character" + suffix);
        pilot.Tap("EffectsTab");
        pilot.ShotOfScreen("market-effects" + suffix);
        pilot.Tap("SpellsTab");
        pilot.ShotOfScreen("market-spells" + suffix);
        pilot.Tap("GridTab");
        pilot.ShotOfScreen("market-grid" + suffix);
    }

    /// <summary>
    /// Waits for the screen and for time to stop, then lets the layout settle, because callers go
    /// on to measure cells and tap rows by their place on the screen.
    /// </summary>
    internal static void OpenInventory(Pilot pilot)
    {
        pilot.Work("Inventory", Shortcut.Inventory);
        pilot.WaitUntil("the inventory is open", () => InventoryUI.instance is { isOpen: true } && Time.Scale == 0);
        pilot.LetScreenSettle();
    }

    /// <summary>
    /// Returns only once time runs again, so that what follows can walk and pick things up.
    /// </summary>
    internal static void CloseInventory(Pilot pilot)
    {
        pilot.Tap("Window/Close");
        pilot.WaitUntil("the inventory is closed", () => InventoryUI.instance is { isOpen: false } && Time.Scale == 1);
    }

    private static void PickUp(Pilot pilot, string itemID) =>
        pilot.Use(Dropped(itemID) ?? throw new RouteFailure($"no {itemID} was dropped"));

    /// <summary>
    /// Only items created during play count, which sets a dropped chronicle apart from one that was
    /// placed in the world.
    /// </summary>
    private static ItemInWorld? Dropped(string itemID) =>
        Stage.FindAll<ItemInWorld>().FirstOrDefault(item => item.isCreatedItem && item.Item.ItemID == itemID);

    /// <summary>
    /// Adds up amounts and not objects, placed ones included: a single stack of four apples counts
    /// as four.
    /// </summary>
    private static int LyingAround(string itemID) =>
        Stage.FindAll<ItemInWorld>().Where(item => item.Item.ItemID == itemID).Sum(item => item.Amount);

    /// <summary>
    /// Gives null when there is no inventory, when the list is hidden and when the item has no row,
    /// so a null check serves to show that a row is gone.
    /// </summary>
    internal static ItemInInventoryUI? RowOf(string itemID) => InventoryUI.instance?.itemsPoolManager.usedObjects
        .FirstOrDefault(row => row.Object.IsActiveInHierarchy && row.ShownItem?.ItemID == itemID);
}

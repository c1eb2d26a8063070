/*
 * Plays random sequences of acts on the inventory screen with CsCheck and counts all units after
 * each act. Do turns a pair of act and number into something the screen allows at that moment and
 * returns the apples eaten, the one loss that is accepted. Units adds up the bag and the dropped
 * items, and the test compares that with the count taken before the sequence. Screen, bag and
 * world carry over from one sequence to the next.
 */
using CsCheck;
using Tarnwick.Tests.Player;

namespace Tarnwick.Tests.Interface;

/// <summary>Random work on the inventory screen's list, which must never make or lose a unit of anything.</summary>
public sealed class ItemListSoakTests : PlayerTest
{
    /// <summary>
    /// Mixes single items, which drop at once, with stacks such as the nine arrows, which go
    /// through the amount panel.
    /// </summary>
    private static readonly (string Item, int Amount)[] Carried =
    [
        ("Dagger", 1), ("Sword", 1), ("Arrow", 9), ("LeatherJerkin", 1), ("LeatherCap", 1), ("WoodenShield", 1),
        ("ValleyChronicle", 1), ("Goblet", 3), ("MineKey", 1), ("Apple", 6), (Item.GoldID, 25),
    ];

    private enum Act
    {
        OpenOrClose,
        ChoosePage,
        ChooseKind,
        ClickRow,
        DropFromRow,
        HoldDropKey,
        ConfirmAmount,
        CancelAmount,
        Wait,
    }

    public ItemListSoakTests() => Begin(player =>
    {
        foreach (var (item, amount) in Carried)
            player.playerInventory.items.Add(new ItemInInventory { externalItemID = item, Amount = amount });
    });

    private static InventoryUI Screen => InventoryUI.Required;

    [Fact]
    public void NoSequenceOfTapsMakesOrLosesAUnit()
    {
        var before = Units();
        // The number is only raw material from 0 to 99, which Do reduces by remainder to a row, a
        // tab or an amount.
        Gen.Select(Gen.Enum<Act>(), Gen.Int[0, 99]).List[300, 600].Sample(acts =>
        {
            var eaten = 0;
            foreach (var (act, choice) in acts)
            {
                eaten += Do(act, choice);
                var now = Units();
                foreach (var (item, units) in before)
                {
                    var expected = item == "Apple" ? units - eaten : units;
                    // An item missing from the new count reads as 0, so a total loss fails with
                    // this message and the last apple eaten still passes.
                    Assert.True(now.GetValueOrDefault(item) == expected, $"{item}: {now.GetValueOrDefault(item)}, not {expected}, after {act}");
                }

                // A row in use must show an entry that is still in the bag, or a later tap would
                // act on something already gone.
                Assert.All(Screen.itemsPoolManager.usedObjects, row => Assert.Contains(row.Entry!, Bag.Items));
            }

            // Eaten starts at 0 in the next sequence, so the baseline has to move along. After two
            // of six apples are eaten, the next run starts from four.
            before = Units();
        }, iter: 4, threads: 1);
        // Guards against an empty success, since the counts would also agree if nothing had ever
        // been dropped.
        Assert.Contains(Stage.FindAll<ItemInWorld>(), item => item.isCreatedItem);
    }

    // Every unit in the bag or lying where it was dropped.
    private static Dictionary<string, int> Units()
    {
        var units = Bag.Items.GroupBy(entry => entry.externalItemID).ToDictionary(group => group.Key, group => group.Sum(entry => entry.Amount));
        foreach (var lying in Stage.FindAll<ItemInWorld>().Where(item => item.isCreatedItem))
            units[lying.Item.ItemID] = units.GetValueOrDefault(lying.Item.ItemID) + lying.Amount;
        return units;
    }

    /// <returns>How many apples were eaten.</returns>
    private int Do(Act act, int choice)
    {
        var rows = Screen.itemsPoolManager.usedObjects.Where(row => row.Object.IsActiveInHierarchy).ToList();
        // With no visible row this is null, and the acts that need a row fall through to waiting.
        var row = rows.Count > 0 ? rows[choice % rows.Count] : null;
        var panel = Screen.dropItemsPanel;
        var apples = Bag.GetItemCount("Apple");
        // An act whose condition fails ends in the default branch and lets one to three frames
        // pass. While the amount panel is open, only confirming, cancelling and the drop key do
        // anything else.
        switch (act)
        {
            case Act.OpenOrClose when !panel.Object.IsActive:
                Screen.OpenClose();
                Seconds(ScreenMotion.Seconds + 0.05f);
                break;
            case Act.ChoosePage when Screen.isOpen && !panel.Object.IsActive:
                Tab($"{(InventoryPage)(choice % 5)}Tab").IsOn = true;
                break;
            case Act.ChooseKind when Screen.isOpen && !panel.Object.IsActive:
                Tab(((string[])["list.all", "list.weapons", "list.armour", "list.misc", "list.keys"])[choice % 5]).IsOn = true;
                break;
            case Act.ClickRow when row is not null && !panel.Object.IsActive:
                row.Button.Clicked.Raise();
                break;
            case Act.DropFromRow when row is not null && !panel.Object.IsActive:
                row.dropButton!.Clicked.Raise();
                break;
            case Act.HoldDropKey:
                Screen.dropKeyBeingHeld = choice % 2 == 0;
                break;
            case Act.ConfirmAmount when panel.Object.IsActive:
                // Keeps the amount between 1 and the slider's maximum. With a maximum of 9, choice
                // 98 gives 9 and choice 99 gives 1.
                panel.slider.Value = 1 + (choice % (int)panel.slider.Max);
                panel.ConfirmButton();
                break;
            case Act.CancelAmount when panel.Object.IsActive:
                panel.CancelButton();
                break;
            default:
                Frames(1 + (choice % 3));
                break;
        }

        // Only a tap on a row without the drop key eats an apple; every other way that it leaves must find it in the world.
        return act == Act.ClickRow && !Screen.dropKeyBeingHeld ? apples - Bag.GetItemCount("Apple") : 0;
    }

    private static Toggle Tab(string name) =>
        Screen.UI.FindDescendant(name)?.Require<Toggle>() ?? throw new InvalidOperationException($"no tab {name}");
}

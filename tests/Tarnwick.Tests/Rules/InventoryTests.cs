/*
 * Checks how an inventory stacks, removes, saves and restores its entries, and how reading a spell
 * book works. Tests fill one fresh pack and compare it through Describe, which puts amount, stolen
 * mark and item in one line, so the order of entries is tested as well. The Stolen metadata has
 * the owned flag set and serves to tell two stacks of the same item apart.
 */
namespace Tarnwick.Tests.Rules;

public sealed class InventoryTests : ContentTest
{
    private static readonly ItemMetadata Stolen = new(true, "Smith", 0, 0);

    private readonly Inventory pack;
    private readonly Item apple = ItemOf<Item>("Apple");

    public InventoryTests() => pack = SceneObject.Create("Pack").Add<Inventory>();

    [Fact]
    public void StacksJoinTheFirstEntryWhoseOwnedFlagAgreesAndGoldAlways()
    {
        pack.AddItem("Apple", 5);
        // An amount of -4 counts as 1, which makes 6 apples and not 1.
        pack.AddItem("Apple", -4);
        pack.AddItem(apple, Stolen, 3);
        // Gold joins whatever its metadata says, and the stack is not marked stolen though its
        // first coins were.
        pack.AddItem(ItemOf<Item>(Item.GoldID), Stolen, 10);
        pack.AddItem(Item.GoldID, 5);
        Assert.Equal("6 Apple, 3 stolen Apple, 15 Gold001", Describe(pack));

        var cheese = ItemOf<Item>("Cheese");
        pack.AddItem(cheese, Stolen, 1);
        pack.AddItem("Cheese", 1);
        pack.AddItem("Cheese", 1);
        pack.AddItem(cheese, Stolen, 1);
        Assert.Equal("6 Apple, 3 stolen Apple, 15 Gold001, 2 stolen Cheese, 2 Cheese", Describe(pack));

        pack.RemoveItem("Apple", 2);
        Assert.Equal(4, pack.GetItemCount("Apple"));
        // 4 apples are left in the first stack. Asking for 7 empties it, and the surplus 3 are not
        // taken from the stolen stack, which is what the count of 3 shows.
        pack.RemoveItem(apple, 7);
        Assert.Equal(3, pack.GetItemCount("Apple"));
    }

    [Fact]
    public void ADraggedEntryIsFoundAtOnceAndNeverChangesItsOwner()
    {
        pack.AddItem(new ItemInInventory { item = apple, Amount = 2 }, out var first);
        Assert.Equal(2, pack.GetItemCount("Apple"));

        pack.AddItem(new ItemInInventory { item = apple, metadata = Stolen }, out var second);
        pack.AddItem(new ItemInInventory { item = apple }, out var third);
        // The out value is true only when the entry merged into an existing one, as the third
        // does: 2 + 1 = 3. The stolen apple stays apart.
        Assert.Equal((false, false, true), (first, second, third));
        Assert.Equal("3 Apple, 1 stolen Apple", Describe(pack));
    }

    [Fact]
    public void SavedEntriesComeBackAsTheyWereWithShieldsLastAndUnknownItemsSkipped()
    {
        pack.AddItem("Apple", 5);
        pack.AddItem(apple, Stolen, 3);
        pack.AddItem("IronShield", 1)!.isEquipped = true;
        // Put straight into the list, because no item exists under this ID.
        pack.Items.Add(new ItemInInventory { externalItemID = "Withdrawn" });
        var pistol = pack.AddItem("Pistol", 1)!;
        (pistol.isEquipped, pistol.metadata.position, pistol.metadata.intProperty1) = (true, 11, 3);

        var text = SaveJson.Write(new SaveFile { PlayerData = { playerInventory = pack.ToSaveData() } }, indented: true);
        var worn = pack.RestoreEntries(SaveJson.Read(text).PlayerData.playerInventory.items);

        Assert.Equal("5 Apple, 3 stolen Apple, 1 IronShield, 1 Pistol", Describe(pack));
        // The worn entries come back with the shield last, though it precedes the pistol in the
        // pack. Whether a shield is accepted depends on the weapon held.
        Assert.Equal(["Pistol", "IronShield"], worn.Select(entry => entry.externalItemID));
        Assert.Equal(
            (11, 3, "Smith"), (worn[0].metadata.position, worn[0].metadata.intProperty1, pack.Items[1].metadata.ownerID));
        // The worn list holds the pack's own entries and not copies, so equipping them marks the
        // pack.
        Assert.Same(worn[0], pack.GetItem("Pistol"));
        Assert.StartsWith("Tried to add in an Inventory the item with ID: 'Withdrawn'", Assert.Single(Logged.Warnings));
    }

    [Fact]
    public void ASpellBookTeachesItsSpellOnceAndLeavesNoScriptBehind()
    {
        var holder = SceneObject.Create("Scripts");
        SceneObject.Create("Manager").Add(new QuestScriptManager { scriptsHolder = holder });
        var spells = Tagged(Tags.Player).Add<SpellsKnowledge>();
        var book = ItemOf<BookItem>("SpellbookFireball");
        ItemScript.RunFor(book, script => script.OnReadBook(book));
        // The second reading must neither teach the spell twice nor leave a script component on
        // the holder.
        ItemScript.RunFor(book, script => script.OnReadBook(book));

        Assert.Equal(["S_Fireball01"], spells.ToSaveData().items);
        Assert.Empty(holder.Components);
    }

    private static string Describe(Inventory inventory) =>
        string.Join(
            ", ", inventory.Items.Select(entry => $"{entry.Amount} {(entry.metadata.isOwned ? "stolen " : "")}{entry.item}"));
}

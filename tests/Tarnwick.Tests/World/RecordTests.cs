/*
 * Checks what a save keeps of items, containers, doors, mutables and people when cells are left,
 * cached or loaded again. The tests play a save made by SaveIn, change something in the world,
 * then save and reload or walk through doors. They look for the result in the scene or in the save
 * document. Objects are looked up again after a reload, because a reference from before it need
 * not point at what stands there now.
 */
namespace Tarnwick.Tests.World;

public sealed class RecordTests : WorldTest
{
    /// <summary>
    /// Searches the stage anew at each use, so Single() also proves that a reload left no second
    /// copy.
    /// </summary>
    private static List<ItemInWorld> Goblets => Stage.FindAll<ItemInWorld>().FindAll(item => item.Item.ItemID == "Goblet");

    [Fact]
    public void An_item_carried_over_a_border_and_back_exists_once_and_stays_gone_when_taken()
    {
        Play(SaveIn("Field", "F0"));
        // The goblet is laid out at x = 8 in F0. The border lies between 7 and 14, so it is saved
        // at home, then in the next cell, then at home again.
        foreach (var x in new[] { 6, 14, 7 })
        {
            Move(Goblets.Single(), x);
            SaveAndReload();
            Assert.Equal(x, Goblets.Single().Transform.Position.X, 0);
        }

        Move(Goblets.Single(), 14);
        Goblets.Single().Use();
        SaveAndReload();
        Assert.Empty(Goblets);
        Assert.Equal(1, Bag.GetItemCount("Goblet"));
    }

    [Fact]
    public void A_placed_item_taken_in_another_cell_does_not_come_back()
    {
        Play(SaveIn("Field", "F0"));
        // Nothing is saved between the move and the taking, so F0 has to leave out a goblet that
        // was never recorded as having left it.
        Move(Goblets.Single(), 14);
        Goblets.Single().Use();
        SaveAndReload();
        Assert.Empty(Goblets);
    }

    [Fact]
    public void An_item_moved_again_after_its_cell_was_cached_is_saved_again()
    {
        Play(SaveIn("Field", "F0"));
        Move(Goblets.Single(), 6);
        GoThrough("FieldWest");
        GoThrough("HallExit");
        // Thrown by its velocity alone, without the call to OnBeingDragged that Move makes. It was
        // laid out at Z = 4, so landing beyond 5 shows that it really moved after its cell came
        // back from the cache.
        Goblets.Single().rb.Velocity = new Vector3(0, 3, 6);
        Seconds(3);
        var landed = Goblets.Single().Transform.Position;

        SaveAndReload();
        Assert.True(landed.Z > 5 && landed.DistanceTo(Goblets.Single().Transform.Position) < 0.2f);
    }

    [Fact]
    public void An_item_that_rolled_into_a_cell_cached_before_its_own_does_not_follow_the_player_indoors()
    {
        Play(SaveIn("Field", "F0"));
        Move(Goblets.Single(), 14);
        Saves.SaveAndOverwriteCurrent();
        Move(Goblets.Single(), 6);

        GoThrough("FieldWest");
        Assert.Empty(Goblets);
        // The earlier save saw the goblet at x = 14, over the border. Back at 6 it has to be
        // listed under F0, and once.
        Assert.Single(Document.CreatedItemsInWorldData.allCreatedItemsInWorld["F0"].itemsInThis);
    }

    [Fact]
    public void What_is_persistent_is_there_without_its_cell_and_keeps_its_state()
    {
        Play(SaveIn("Rooms", "Hall"));
        var references = PersistentReferenceManager.Required;
        var chest = references.GetPersistentReference("FarChest")!;
        Assert.Same(references.tLootingPoint, chest.Transform.Parent);
        Assert.False(references.RegisterPersistentReference(chest));
        Assert.True(references.UnregisterPersistentReference(chest, destroy: true));
        Assert.Null(references.GetPersistentReference("FarChest"));

        // The layout leaves FarGate unmutated, so an inactive normal object after the reload can
        // only come from the save.
        references.persistentMutableDictionary["FarGate"].Mutate();
        SaveAndReload();
        Assert.False(PersistentReferenceManager.Required.persistentMutableDictionary["FarGate"].normalObject!.IsActive);
    }

    [Fact]
    public void Unknown_items_and_people_in_a_save_are_left_out_and_keep_their_records()
    {
        var save = SaveIn("Rooms", "Hall");
        // Neither ID can be turned into an object on loading, yet the save that follows must still
        // write both records.
        save.CreatedItemsInWorldData.allCreatedItemsInWorld["Hall"] = new() { itemsInThis = [new() { itemID = "Gone" }] };
        save.AIData.aiCellDictionary["Hall"] = new() { allIDs = ["Nobody"] };
        save.AIData.aiDictionary["Nobody"] = new() { saveCellID = "Hall" };
        Play(save);
        SaveAndReload();
        Assert.Single(Document.CreatedItemsInWorldData.allCreatedItemsInWorld["Hall"].itemsInThis);
        Assert.True(Document.AIData.aiDictionary.ContainsKey("Nobody"));
    }

    [Fact]
    public void Doors_containers_and_mutables_come_back_as_they_were_left()
    {
        Play(SaveIn("Rooms", "Hall"));
        var box = Stage.FindByName("Box")!.Require<LootingPoint>();
        Assert.Equal("Maud", box.inventory.Items.Single().metadata.ownerID);
        // Recorded while the box still holds its three apples, so the later save has to replace
        // this record to arrive at two.
        box.SaveOnFile();
        box.inventory.RemoveItem("Apple", 1);
        DoorNamed("Swing").OpenCloseDoor();
        CellInformation.activeCells["Hall"].allMutables["Wall"].RestoreToNormal();
        Seconds(0.3f);

        SaveAndReload();
        Seconds(1);
        var apples = Stage.FindByName("Box")!.Require<Inventory>().GetItem("Apple")!;
        Assert.Equal((2, "Maud"), (apples.Amount, apples.metadata.ownerID));
        Assert.Equal(100, DoorNamed("Swing").Object.FindChild("Leaf")!.Transform.LocalAngles.Y, 0);
        Assert.True(CellInformation.activeCells["Hall"].allMutables["Wall"].normalObject!.IsActive);
    }

    [Fact]
    public void A_door_that_a_script_locked_from_afar_loads_shut_and_at_rest()
    {
        var save = SaveIn("Rooms", "Hall");
        save.DoorData.allDoors["Swing"] = new DoorSaveData("Swing", isLocked: true);
        Play(save);
        // The check follows with no frame in between: a door that had begun to swing would show it
        // here.
        DoorNamed("Swing").Use();
        Assert.True(DoorNamed("Swing") is { locked: true, isOpened: false, CanUse: true });
    }

    private static void Move(ItemInWorld item, float x)
    {
        item.Transform.Position = item.Transform.Position with { X = x };
        item.OnBeingDragged();
    }
}

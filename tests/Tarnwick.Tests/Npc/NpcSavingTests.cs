namespace Tarnwick.Tests.Npc;

public sealed class NpcSavingTests : PeopledWorldTest
{
    [Fact]
    public void An_npc_comes_back_as_it_was_left()
    {
        Play(SaveIn("Field", "F0"));
        var anna = Only("Anna");
        anna.Transform.Position = new Vector3(3, 0, 9);
        anna.attributes.CurHealth = 77;
        anna.inventory.AddItem("Apple", 3);
        anna.inventory.AddItem(ItemsDatabase.GetItem("Apple")!, new ItemMetadata(true, "Reeve", 0, 0), 2);
        anna.RemoveFromFaction("Villagers");
        anna.AddToFaction("Guards");
        anna.SetNewBehaviourTree(false, FollowTree);

        SaveAndReload();
        anna = Only("Anna");
        Assert.InRange(anna.Transform.Position.DistanceTo(new(3, 0, 9)), 0, 0.2f);
        Assert.Equal((77, 3), (anna.GetCurrentHP(), anna.inventory.GetItemCount("Apple")));
        var apples = anna.inventory.Items.FindAll(entry => entry.externalItemID == "Apple");
        Assert.Equal([(3, ""), (2, "Reeve")], apples.Select(entry => (entry.Amount, entry.metadata.ownerID)));
        Assert.Equal(("Guards", FollowTree), (anna.belongsToFactions.Single().ID, anna.currentBehaviour!.ID));
        Assert.Equal(("Sword", "WoodenShield"), (anna.equipment.currentWeapon!.ItemID, anna.equipment.currentShield!.ItemID));
        Assert.False(anna.pauseBT);
    }

    [Fact]
    public void An_npc_that_crosses_borders_exists_once_and_goes_with_the_cell_it_stands_in()
    {
        Play(SaveIn("Field", "F0"));
        foreach (var x in new[] { 16, 4, 16 })
        {
            Only("Anna").Transform.Position = new Vector3(x, 0, 8);
            SaveAndReload();
            Assert.Equal(x, Only("Anna").Transform.Position.X, 0);
        }

        Only("Anna").Transform.Position = new Vector3(4, 0, 8);
        MovePlayerTo(40, "F2");
        Assert.Empty(All("Anna"));
        MovePlayerTo(0, "F0");
        Only("Anna").Transform.Position = new Vector3(16, 0, 8);
        MovePlayerTo(40, "F2");
        Assert.Equal("F1", Only("Anna").myCellInfo!.cell.ID);
        MovePlayerTo(0, "F0");
        Assert.Equal(16, Only("Anna").Transform.Position.X, 0);
    }

    [Fact]
    public void An_npc_over_an_unloaded_cell_is_saved_in_the_last_one_known()
    {
        Play(SaveIn("Field", "F0"));
        Only("Anna").Transform.Position = new Vector3(35, 0, 8);
        SaveAndReload();
        Assert.Equal(("F0", 35), (RecordOf("Anna").saveCellID, MathF.Round(Only("Anna").Transform.Position.X)));
    }

    [Fact]
    public void A_record_is_not_saved_over_before_it_is_applied()
    {
        Play(SaveIn("Field", "F0"));
        Only("Anna").attributes.CurHealth = 5;
        MovePlayerTo(40, "F2");
        World.LoadCell(World.currentWorldspace!.GetCellByID("F0")!, WorldManager.NewLoadID(), streaming: true);
        Until(() => CellInformation.TryToGetAI("Anna", out _));

        Assert.False(Only("Anna").isLoaded);
        Saves.SaveAndOverwriteCurrent();
        Assert.Equal(5, RecordOf("Anna").aiAttributes.derivedAttributes.curHealth);
    }

    [Fact]
    public void What_a_script_does_in_a_cached_cell_outlasts_the_cache_but_drifting_does_not()
    {
        Play(SaveIn("Field", "F0"));
        var stood = Only("Anna").Transform.Position;
        GoThrough("FieldWest");
        Only("Anna").inventory.AddItem("Gem", 1);
        Only("Anna").Transform.Position += new Vector3(15, 0, 0);
        GoThrough("HallCloset");

        var record = RecordOf("Anna");
        Assert.Equal(("F0", stood), (record.saveCellID, record.position));
        Assert.Contains(record.aiInventory.items, entry => entry.externalItemID == "Gem");
    }

    [Fact]
    public void Unknown_items_and_trees_in_a_record_are_skipped()
    {
        Play(SaveIn("Field", "F0"));
        Saves.SaveAndOverwriteCurrent();
        var save = SaveJson.Read(File.ReadAllText(SaveSystemManager.SavePath));
        var record = save.AIData.aiDictionary["Anna"];
        record.aiInventory.items.Insert(0, new ItemInInventory { externalItemID = "Gone", isEquipped = true });
        record.purposeBehaviourTreeID = "Gone";

        // What a save names and the content no longer knows is the save's fault, so it is warned of, not an error.
        Play(save);
        Assert.Contains(Logged.Warnings, warning => warning.Contains("behaviour tree 'Gone'"));
        Assert.Contains(Logged.Warnings, warning => warning.Contains("Gone") && !warning.Contains("tree"));
        Assert.True(Only("Anna") is { pauseBT: false, currentBehaviour.ID: StandTree, equipment.currentWeapon.ItemID: "Sword" });
    }

    [Fact]
    public void A_purpose_is_found_again_by_its_own_target_and_a_path_at_its_point()
    {
        Play(SaveIn("Field", "F0"));
        var (anna, bert) = (Only("Anna"), Only("Bert"));
        anna.AssignPurpose(anna, bert.Object, PurposeClearTypes.ClearOnDeath, null, null);
        anna.SetTarget(TarnPlayer.Required.Object);
        Follow(bert);
        bert.SetAIPathFromCell("Round");
        bert.Purpose_AssignToFollowCurrentPath();
        bert.FollowCurrentPath();
        Until(() => bert.aiPathCurrentIndex == 2);

        SaveAndReload();
        Assert.Same(Only("Bert").Object, Only("Anna").purposeState.Target);
        Assert.Equal(2, Only("Bert").aiPathCurrentIndex);
        Until(() => Only("Bert").aiPathCurrentIndex == 0);
    }

    [Theory]
    [InlineData(0, 0)]
    [InlineData(50, 1)]
    public void A_dead_record_fires_the_death_events_only_if_a_script_killed_it_unseen(float health, int apples)
    {
        Play(SaveIn("Field", "F0"));
        MovePlayerTo(40, "F2");
        (RecordOf("Anna").isAlive, RecordOf("Anna").aiAttributes.derivedAttributes.curHealth) = (false, health);
        World.LoadCell(World.currentWorldspace!.GetCellByID("F0")!, WorldManager.NewLoadID(), streaming: true);
        Until(() => CellInformation.TryToGetAI("Anna", out _));
        var anna = Only("Anna");
        var gift = new ItemsToModifyInInventory { isPlayerInventory = true, item = ItemsDatabase.GetItem("Apple"), amount = 1 };
        Consequence giving = new() { type = ConsequencesTypes.AddInInventory, itemToModifyInInventory = gift };
        anna.onDeathEvents = new() { consequences = [giving] };

        Until(() => anna.isLoaded);
        anna.Die();
        Assert.Equal((false, apples), (anna.isAlive, Bag.GetItemCount("Apple")));
    }

    [Fact]
    public void A_corpse_stays_a_corpse_with_its_own_loot_when_its_cell_comes_back()
    {
        Play(SaveIn("Field", "F0"));
        var anna = Only("Anna");
        anna.MoveToCell("Hall");
        anna.Damage(new DamageContext(1000, null, null, null, false, null));
        GoThrough("FieldWest");
        GoThrough("HallExit");

        Assert.Same(anna, Only("Anna"));
        Assert.False(anna.isAlive || anna.isInOfflineMode || anna.agent.Enabled || anna.interactableCollider.Enabled);
        Assert.Equal(("Anna LootingPoint", true), (anna.lootingPoint!.ID, anna.lootingPoint.IsRunning));
    }

    [Fact]
    public void A_looted_corpse_comes_back_with_the_weapon_it_was_left()
    {
        Play(SaveIn("Field", "F0"));
        var anna = Only("Anna");
        anna.inventory.AddItem("Apple", 2);
        anna.Damage(new DamageContext(1000, null, null, null, false, null));
        anna.inventory.RemoveItem("Apple", 1);
        anna.lootingPoint!.SaveOnFile();

        SaveAndReload();
        anna = Only("Anna");
        Until(() => anna.isLoaded && anna.lootingPoint!.IsRunning);
        Frames(2);
        Assert.False(anna.isAlive);
        Assert.Equal(("Sword", 1), (anna.equipment.currentWeapon?.ItemID, anna.inventory.GetItemCount("Apple")));
        Assert.True(anna.equipment.currentWeaponOnHip.Exists() && anna.equipment.currentWeaponObject.Exists());
    }
}

namespace Tarnwick.Tests.Npc;

public sealed class NpcTravelTests : PeopledWorldTest
{
    [Fact]
    public void A_traveller_walks_to_the_door_even_after_a_reload_and_is_found_behind_it()
    {
        Play(SaveIn("Field", "F0"));
        var anna = Only("Anna");
        Follow(anna);
        anna.MoveToCell("Hall");
        anna.AssignPurpose(anna, anna.mainTarget!.Object, PurposeClearTypes.ClearOnTeleportToCell, new("Hall"), StandTree);
        SaveAndReload();
        Until(() => All("Anna").Count == 0);

        SaveAndReload();
        Assert.Empty(All("Anna"));
        GoThrough("FieldWest");
        AssertAtDoor("Anna", "HallExit");
        Assert.Equal((StandTree, false), (Only("Anna").currentBehaviour!.ID, Only("Anna").purposeState.IsAssigned));
    }

    [Fact]
    public void A_traveller_whose_cell_goes_first_arrives_at_once()
    {
        Play(SaveIn("Field", "F0"));
        Only("Anna").MoveToCell("Hall");
        GoThrough("FieldWest");
        AssertAtDoor("Anna", "HallExit");

        SaveAndReload();
        Only("Anna").MoveToCell("F0");
        GoThrough("HallExit");
        AssertAtDoor("Anna", "FieldWest");
    }

    [Fact]
    public void A_traveller_arrives_in_its_own_cell_of_an_exterior_and_not_in_the_one_at_the_origin()
    {
        Play(SaveIn("Rooms", "Hall"));
        var cora = Only("Cora");
        (cora.enteredInADoorLastTime, cora.doorEnteredID) = (true, "NoSuchDoor");
        cora.TeleportToCell("F1");
        GoThrough("HallExit");

        Assert.Equal("F1", Only("Cora").myCellInfo!.cell.ID);
        Assert.Equal(20, Only("Cora").Transform.Position.X, 0);
    }

    [Fact]
    public void A_traveller_into_a_cached_cell_waits_there_for_the_player()
    {
        Play(SaveIn("Field", "F0"));
        GoThrough("FieldWest");
        Follow(Only("Cora"));
        Only("Cora").MoveToCell("F0", new Vector3(-3, 0, 6), Quaternion.Identity);
        Until(() => All("Cora").Count == 0);

        GoThrough("HallExit");
        Assert.InRange(Only("Cora").Transform.Position.DistanceTo(new(-3, 0, 6)), 0, 0.2f);
    }

    [Fact]
    public void A_follower_comes_through_a_door_and_is_in_the_save_that_the_door_writes()
    {
        Play(SaveIn("Field", "F0"));
        var anna = Only("Anna");
        Follow(anna);
        anna.SetTarget(TarnPlayer.Required.Object);
        anna.followTargetOutsideOfCell = true;
        Frames(5);
        GoThrough("FieldWest");
        Assert.True(anna is { isInOfflineMode: false, agent.IsOnMesh: true });

        Play(SaveJson.Read(File.ReadAllText(SaveSystemManager.SavePath)));
        Assert.InRange(Only("Anna").Transform.Position.DistanceTo(TarnPlayer.Required.Transform.Position), 0, 3);
        GoThrough("HallExit");
        Assert.True(Only("Anna") is { isInOfflineMode: false, myCellInfo.cell.ID: "F0" });
    }

    private static void AssertAtDoor(string id, string door) =>
        Assert.InRange(Only(id).Transform.Position.DistanceTo(DoorNamed(door).teleportMarker!.Position), 0, 1.6f);
}

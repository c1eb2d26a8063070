/*
 * Checks which cells are shown, cached or stood in for by distant terrain as the player moves. The
 * tests start from a save, travel by position or by door, and compare the lists of cell IDs that
 * Shown, Cached and Distant read from the running world. The field has four cells in a row, so the
 * expected lists follow from where the player stands: at F0 its one neighbour F1 is shown too, and
 * F2 and F3 are distant.
 */
namespace Tarnwick.Tests.World;

public sealed class StreamingTests : WorldTest
{
    private static string Shown => Names(cell => cell.isActiveInScene);

    private static string Cached => Names(cell => !cell.isActiveInScene);

    /// <summary>
    /// These come in the dictionary's own order, whereas Names sorts the IDs for Shown and Cached.
    /// </summary>
    private static string Distant =>
        string.Join(
            ' ', World.distantTerrainsDictionary.Where(model => model.Value.IsActiveInHierarchy).Select(model => model.Key));

    [Fact]
    public void Cells_stream_round_the_player_and_each_is_seen_exactly_once_on_every_frame()
    {
        Play(SaveIn("Field", "F0"));
        Assert.Equal(("F0 F1", "F2 F3"), (Shown, Distant));

        World.playerPosition = new Vector3(40, 1, 0);
        World.MovePlayerToPosition(killXRot: false);
        Until(() =>
        {
            // Until calls this before each frame it runs, so a cell that is missing from both
            // lists, or stands in both, fails the test at that very frame.
            Assert.Equal(
                ["F0", "F1", "F2", "F3"], $"{Shown} {Distant}".Split(' ', StringSplitOptions.RemoveEmptyEntries).Order());
            return Shown == "F1 F2 F3" && World.IsQuiet && World.currentCenterCell!.ID == "F2";
        });
    }

    [Fact]
    public void The_place_last_left_is_cached_as_a_group_and_comes_back_without_loading()
    {
        Play(SaveIn("Field", "F0"));
        var field = CellInformation.activeCells["F1"];
        GoThrough("FieldWest");
        Assert.Equal(("Hall", "F0 F1", ""), (Shown, Cached, Distant));
        // The test has not asked for a save, so going through the door must have written this
        // file, with the new cell in it.
        Assert.Equal("Hall", SaveJson.Read(File.ReadAllText(SaveSystemManager.SavePath)).PlayerData.playerCellID);

        GoThrough("HallExit");
        Assert.Equal(("F0 F1", "Hall", "F2 F3"), (Shown, Cached, Distant));
        Assert.Same(field, CellInformation.activeCells["F1"]);
        var marker = DoorNamed("FieldWest").teleportMarker!;
        Assert.Equal(0, Vector2.Distance(marker.Position.XZ, TarnPlayer.Required.Transform.Position.XZ), 1);
        Assert.False(World.shouldUnfreeze);
    }

    [Fact]
    public void A_third_place_empties_the_cache_and_one_that_cannot_be_cached_is_unloaded()
    {
        Play(SaveIn("Field", "F0"));
        GoThrough("FieldWest");
        GoThrough("HallCloset");
        Assert.Equal(("Closet", "Hall"), (Shown, Cached));

        GoThrough("ClosetExit");
        // Closet is marked CanBeCached: false, so it is not kept on leaving, and the field had
        // already gone when Closet became the third place.
        Assert.Equal(("Hall", ""), (Shown, Cached));
        Assert.Empty(World.scenesCached);
    }

    [Fact]
    public void A_door_within_an_exterior_brings_the_neighbours_and_never_loads_an_open_scene()
    {
        Play(SaveIn("Field", "F0"));
        GoThrough("FieldTunnel");
        Assert.Equal("F2 F3", Shown);

        GoThrough("FieldEast");
        var open = CellInformation.activeCells["F0"];
        // F0 is already open round the player, so this load has to keep the same cell and not open
        // its scene a second time.
        World.LoadCell(open.cell, WorldManager.NewLoadID(), streaming: false, unfreezeAfter: true);
        Settle();
        Assert.Same(open, CellInformation.activeCells["F0"]);
        Assert.Single(Stage.OpenScenes, scene => scene.Name == "F0");
    }

    [Theory]
    [InlineData("Nowhere", "Hall")]
    [InlineData("Rooms", "Nowhere")]
    public void A_save_of_an_unknown_place_leads_back_to_the_menu_unwritten(string worldspace, string cell)
    {
        Saves.LoadSaveGame(null, SaveIn(worldspace, cell));
        Until(() => Stage.ActiveScene.Name == SceneNames.MainMenu && !Stage.IsBusy);
        Until(() => Stage.FindAll<Label>().Exists(label => label.Text == "The saved game could not be loaded. Its file has been left as it is."));
        Assert.Contains(TakeErrors(), error => error.Contains("Nowhere"));
        Assert.False(File.Exists(SaveSystemManager.SavePath));

        // A good save must still start after the refusal. Play returns only when the player is
        // loaded and free to move.
        Play(SaveIn("Rooms", "Hall"));
    }

    private static string Names(Func<CellInformation, bool> which) =>
        string.Join(' ', CellInformation.activeCells.Values.Where(which).Select(cell => cell.cell.ID).Order());
}

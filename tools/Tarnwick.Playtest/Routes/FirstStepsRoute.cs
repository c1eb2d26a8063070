/*
 * Plays one tour of the early game twice, first by keys and then by touch, with a return to the
 * menu and the removal of the save between the two passes. Each pass has two halves: a new game in
 * the prison, then a fresh start at the inn's door that leads through the village and back inside.
 * The helpers run in a fixed order, since each relies on the place, the taken items and the opened
 * doors that the steps before it left behind.
 */
namespace Tarnwick.Playtest.Routes;

public sealed class FirstStepsRoute() : Route(
    "first-steps", "From the menu into the world, through doors and across cells, and back to a save: by keys, then by touch.")
{
    protected override void Play(Pilot pilot)
    {
        TakeFirstSteps(pilot, "keys");
        pilot.QuitToMenu();
        // The second pass must not find the save that the first one made.
        File.Delete(SaveSystemManager.SavePath);

        // Set before the second pass starts, because the steps read it as they go; the storeroom
        // lesson, for one, names a different control by touch.
        pilot.PlaysByTouch = true;
        TakeFirstSteps(pilot, "touch");
    }

    /// <summary>
    /// The prefix keeps the two passes' pictures apart, as in "keys-menu" and "touch-menu".
    /// </summary>
    private static void TakeFirstSteps(Pilot pilot, string by)
    {
        pilot.WaitForMenu();
        pilot.Shot($"{by}-menu");
        pilot.StartNewGame();
        pilot.Expect("a new game begins in the prison", () => pilot.CellID == TARNSettings.TARN_NEW_STARTING_CELLID);
        pilot.Shot($"{by}-prison");
        PrisonRoute.Wake(pilot);
        ExpectMusic(pilot, "MusicPrison");
        JumpAndCrouch(pilot);
        UnlockTheStoreroom(pilot, by);

        // The way out of the prison is the story's, so the rest begins as a free man.
        pilot.QuitToMenu();
        pilot.StartAtDoor("InnExit");
        pilot.Shot($"{by}-inn");
        // ComeBackToTheSave later checks that this item is still carried and that the bedroom door
        // is still open, so both must be used before leaving.
        pilot.Use("ValleyChronicle");
        pilot.Use("InnBedroomDoor");
        pilot.Use("InnExit");
        pilot.WaitUntil("the loading screen shows", () => LoadingScreenManager.instance is not null, 2);
        pilot.Shot($"{by}-loading");
        pilot.WaitForControl();
        pilot.Shot($"{by}-village");
        ExpectMusic(pilot, "MusicValley");
        CrossTwoBorders(pilot);
        ToggleAutosave(pilot);
        ComeBackToTheSave(pilot);
    }

    private static void JumpAndCrouch(Pilot pilot)
    {
        pilot.WalkTo(79, 4);
        pilot.Jump();

        // The standing height is read before he crouches, so the test measures a drop of more than
        // half a unit and not a fixed height.
        var eyes = Camera.Main!.Transform.Position.Y;
        pilot.Crouch();
        pilot.WaitUntil("his view is lower", () => Camera.Main!.Transform.Position.Y < eyes - 0.5f, 2);
        pilot.StandUp();
    }

    private static void UnlockTheStoreroom(Pilot pilot, string by)
    {
        // Tried without the key first, so the refusal has to come before PrisonKey is picked up.
        pilot.Use("PrisonStoreDoor");
        pilot.WaitUntil("the door refuses", () => pilot.Sees("You don't have the key to open this door"), 2);
        pilot.Expect("it stays shut", () => DoorNamed(pilot, "PrisonStoreDoor") is { locked: true, isOpened: false });

        PrisonRoute.HearTheOldMan(pilot);
        pilot.Use("PrisonKey");
        pilot.Use("PrisonStoreDoor");
        pilot.WalkTo(72, 3);
        PrisonRoute.ReadLesson(pilot, $"{by}-strike-lesson", pilot.PlaysByTouch ? "the sword button" : "left mouse button");
        // The reload makes the next two checks speak for what the save holds, not for what was
        // still in memory.
        pilot.SaveAndReload();
        pilot.Expect("the door is still open", () => DoorNamed(pilot, "PrisonStoreDoor") is { locked: false, isOpened: true });
        ExpectTaken(pilot, "PrisonKey");
    }

    // West out of the village, then north: the world centres on each cell in turn.
    private static void CrossTwoBorders(Pilot pilot)
    {
        // Only one number of the cell's ID changes at each stop: x falls to -42 for "Valley_-1_0",
        // then z rises to 68 for "Valley_-1_1".
        foreach (var (x, z, cell) in new[] { (-42f, 6f, "Valley_-1_0"), (-37f, 68f, "Valley_-1_1") })
        {
            pilot.WalkTo(x, z, within: 2);
            pilot.WaitUntil($"the world centres on {cell}", () => WorldManager.Required.currentCenterCell?.ID == cell, 5);
        }
        // Around "Valley_-1_1", "Valley_-2_2" is a diagonal neighbour and "Valley_0_-1" lies two
        // rows behind. Cells may come and go after the centre has moved, hence a wait.
        pilot.WaitUntil("the cells ahead have come, and those behind have gone", () =>
            CellInformation.activeCells.ContainsKey("Valley_-2_2") && !CellInformation.activeCells.ContainsKey("Valley_0_-1"));
    }

    private static void ToggleAutosave(Pilot pilot)
    {
        // Compared with its earlier value, so the check holds whichever way the setting stood.
        var before = TARNSettings.AUTOSAVE_ENABLED;
        pilot.OpenPauseMenu();
        foreach (var control in new[] { "Settings", "Game", "Autosave", "Apply", "Resume" })
            pilot.Tap(control);
        pilot.WaitForControl();
        pilot.Expect("the setting has changed", () => TARNSettings.AUTOSAVE_ENABLED != before);
    }

    private static void ComeBackToTheSave(Pilot pilot)
    {
        pilot.GoThrough("InnEntrance");
        var autosaves = TARNSettings.AUTOSAVE_ENABLED;

        // The save is made as he comes in; someone coming through the same door may nudge him aside after it.
        var saved = SaveSystemManager.Document.PlayerData;
        // Taken from the save, not from his feet, as it is the place that loading must bring him
        // back to.
        var arrival = new Vector2(saved.playerPos.X, saved.playerPos.Z);
        pilot.Expect("the door's save holds where he came in",
            () => saved.playerCellID == "Inn" && Vector2.Distance(pilot.Feet.XZ, arrival) < 1.5f);
        // Walks away from the arrival point first, so that the check after loading fails if he is
        // put back where he quit.
        pilot.WalkTo(300, 7);
        pilot.QuitToMenu();
        pilot.PlayFromMenu();

        // Much tighter than the 1.5 allowed before, since he has only just been placed from the
        // save.
        pilot.Expect(
            "the player is where he arrived", () => pilot.CellID == "Inn" && Vector2.Distance(pilot.Feet.XZ, arrival) < 0.1f);
        pilot.Expect("the bedroom's door is still open", () => DoorNamed(pilot, "InnBedroomDoor").isOpened);
        pilot.Expect("the setting is kept", () => TARNSettings.AUTOSAVE_ENABLED == autosaves);
        ExpectTaken(pilot, "ValleyChronicle");
    }

    /// <summary>
    /// Exactly one must be carried and none may lie in the world, so both a lost item and a doubled
    /// one fail.
    /// </summary>
    private static void ExpectTaken(Pilot pilot, string item) => pilot.Expect($"{item} is carried, and gone from its place", () =>
        Inventory.PlayerInventory!.GetItemCount(
            item) == 1 && !Stage.FindAll<ItemInWorld>().Exists(lying => lying.Item.ItemID == item));

    private static void ExpectMusic(Pilot pilot, string piece) =>
        pilot.Expect($"{piece} plays", () => MusicPlayer.Instance?.GetMusic?.Name == piece);

    private static Door DoorNamed(Pilot pilot, string id) => pilot.Thing(id).Object.Require<Door>();
}

/*
 * Plays one character's life from the creation screen to the deletion of her save, in a single
 * chain where each step needs what the one before left behind. Create returns a record of her
 * looks, which is compared with her body after loading and with her figure in the inventory.
 * FillFolder works between the quit and the load, directly on the disk, and the three files it
 * leaves are what the later counts in OverwriteAndQuit and Delete rest on. Changing the order, or
 * a file name there, breaks the steps that follow.
 */
namespace Tarnwick.Playtest.Routes;

public sealed class CreationRoute() : Route("creation", "Makes a character; saves, loads and deletes, partly by gamepad.")
{
    private const string HerName = "Ярослава";

    private static string Folder => DataFolder.Current.PathOf("Saves");

    protected override void Play(Pilot pilot)
    {
        pilot.WaitForMenu();
        var looks = Create(pilot);
        SaveAndQuitByPad(pilot);
        // Must run while the menu is up: the save has been written by then, and the list of saves
        // has not been opened yet.
        FillFolder();
        LoadByPad(pilot);
        pilot.Expect("she has her name", () => SaveSystemManager.Document.PlayerData.playerName == HerName);
        pilot.Expect("her body looks as it was made", () => LooksOf(ThirdPersonPlayer.Required.character!) == looks);
        SeeHerInTheInventory(pilot, looks);
        OverwriteAndQuit(pilot);
        Delete(pilot);
    }

    private static Looks Create(Pilot pilot)
    {
        pilot.Tap("Create a Character");
        pilot.WaitUntil("the model shows", () => Stage.Find<CharacterCreationManager>() is { currentCharacter.IsRunning: true });
        pilot.ShotOfScreen("creation");
        var manager = Stage.Find<CharacterCreationManager>()!;

        pilot.SubmitByPad("Female");
        pilot.SubmitByPad("NextRace");
        // The choice goes round in a ring that includes having no hair. One step back reaches the
        // last type, one step on reaches none, and one more reaches index 0, which is the hairType
        // expected in the save below.
        pilot.Tap("PreviousHair");
        pilot.Expect("hair wraps round to the last", () =>
            manager.selectedHair == manager.selectedRace!.femaleHairTypes.Count - 1);
        pilot.Tap("NextHair");
        pilot.Expect("and on to none", () => manager.hairTypeText.Text == "NONE");
        pilot.Tap("NextHair");
        pilot.Tap("NextEyes");
        ShapeFace(pilot, manager);
        GiveName(pilot);

        // Taken after the last change to the face and before the screen is left, so it holds the
        // finished figure.
        var looks = LooksOf(manager.currentCharacter!);
        pilot.SubmitByPad("Continue");
        pilot.SubmitByPad("Yes");
        pilot.ShotOfScreen("modes");
        pilot.SubmitByPad("The Story");
        pilot.WaitForControl();
        // These values follow from the taps above: one step of race, hair brought round to index
        // 0, and eyes moved on once to index 1.
        pilot.Expect("the save holds the choices", () =>
            pilot.WrittenSave.PlayerData is { playerSex: true, playerRace: "Fenfolk", hairType: 0, eyesType: 1 });
        return looks;
    }

    private static void ShapeFace(Pilot pilot, CharacterCreationManager manager)
    {
        pilot.Tap("Shape the Face");
        pilot.Wait(1);
        pilot.ShotOfScreen("face");
        pilot.Expect("the mouth's shapes have no sliders", () => manager.faceBlendshapes.Count == 24);
        pilot.Tap("Randomize");
        // After Randomize the weight could be anything, so the slider is dragged to its right end,
        // where the first blend shape must stand at exactly 100.
        var nose = manager.faceBlendshapes[0].Box.ScreenRect;
        pilot.Drag(nose.Center, nose.Center with { X = nose.Max.X });
        pilot.ShotOfScreen("face-shaped");
        pilot.Expect("the nose has grown", () => manager.currentCharacter!.head.GetBlendShapeWeight(0) == 100);
        pilot.Tap("Done");
    }

    private static void GiveName(Pilot pilot)
    {
        pilot.Tap("Panel/Name");
        // Holding the key for a second empties the field, so that Continue meets a missing name
        // and has to ask for one.
        pilot.Press(Key.Backspace, seconds: 1);
        pilot.Tap("Continue");
        pilot.ShotOfScreen("no-name");
        pilot.Expect("a name is asked for", () => pilot.Sees("creation.noname"));
        pilot.Press(Key.Escape);
        pilot.Tap("Panel/Name");
        pilot.Type(HerName);
        pilot.ShotOfScreen("created");
    }

    private static void SaveAndQuitByPad(Pilot pilot)
    {
        // Read before saving, because the check below wants the number to rise by exactly one: a
        // save that was not written, or was written twice, fails it.
        var before = pilot.WrittenSave.SaveFileData.saveNumber;
        pilot.Press(Key.PadStart);
        pilot.ShotOfScreen("pause");
        pilot.SubmitByPad("Save Game");
        pilot.ShotOfScreen("save");
        pilot.SubmitByPad("Save Now");
        pilot.Expect("the game is saved", () => pilot.WrittenSave.SaveFileData.saveNumber == before + 1);
        pilot.SubmitByPad("Main Menu");
        pilot.WaitForMenu();
    }

    private static void FillFolder()
    {
        // Moves the game's save into the folder under a name of its own, which is also the name
        // that the later steps tap in the list. The save must exist by now, and the move fails if
        // the target is already there.
        File.Move(SaveSystemManager.SavePath, Path.Combine(Folder, "Fenfolk.json"));
        // A picture that is no image, beside a good save: the entry must still be listed and load.
        // The file also counts as one of the two that Delete has to remove.
        File.WriteAllText(Path.Combine(Folder, "Fenfolk.png"), "no picture");
        // Broken JSON, which the list must leave out; LoadByPad checks that its name is not seen.
        File.WriteAllText(Path.Combine(Folder, "Damaged.json"), "{ no save");
    }

    private static void LoadByPad(Pilot pilot)
    {
        pilot.SubmitByPad("Options");
        pilot.SubmitByPad("Sound");
        pilot.Expect("the sound is off", () => !StoredSwitch.Sound.IsOn);
        pilot.Press(Key.PadEast);
        pilot.SubmitByPad("Load Game");
        pilot.ShotOfScreen("load");
        pilot.Expect("the sound save is listed, with its details", () => pilot.Sees(HerName) && !pilot.Sees("Damaged"));
        pilot.SubmitByPad("load.load");
        pilot.WaitForControl();
    }

    private static void SeeHerInTheInventory(Pilot pilot, Looks looks)
    {
        pilot.Press(Shortcut.Inventory.PadButton);
        pilot.WaitUntil("the inventory is open", () => InventoryUI.instance is { isOpen: true });
        pilot.ShotOfScreen("preview");
        pilot.Expect("her figure in the inventory looks as she was made", () =>
            PlayerInInventory.instance?.character.Live() is { } figure && LooksOf(figure) == looks);
        pilot.Expect("the pad works the inventory's own actions", () => PlayerMap == ScreenActions.Inventory);
        pilot.SubmitByPad("CharacterTab");
        pilot.Expect("the sheet is shown", () => InventoryUI.Required.selectedPage == InventoryPage.Character);
        pilot.SubmitByPad("ListTab");
        pilot.SubmitByPad("list.keys");
        pilot.ShotOfScreen("keys");
        pilot.Expect("the list shows her keys", () => InventoryUI.Required.selectedTab == InventoryTabs.Keys);
        pilot.Press(DeviceAdapter.PadBack);
        // Waits for the clock to run at full speed as well as for the screen to close, so that the
        // next press falls in free play.
        pilot.WaitUntil("the inventory is closed", () => InventoryUI.instance is { isOpen: false } && Time.Scale == 1);
        pilot.Expect("and the pad is back in free play", () => PlayerMap == ScreenActions.FreePlay);
        LeafThroughTheJournal(pilot);
    }

    /// <summary>
    /// Null when there is no player, input or map, so a comparison with a map's name is then false
    /// and does not throw.
    /// </summary>
    private static string? PlayerMap => TarnPlayer.instance?.input.Live()?.CurrentMap?.Name;

    private static void LeafThroughTheJournal(Pilot pilot)
    {
        pilot.Press(Shortcut.Journal.PadButton);
        pilot.WaitUntil("the journal is open", () => QuestScreen.Instance.Live() is { IsOpened: true });
        pilot.Expect("the pad works the journal's own actions", () => PlayerMap == ScreenActions.Journal);
        pilot.SubmitByPad("journal.completed");
        pilot.ShotOfScreen("journal-done");
        pilot.Expect("the finished quests are shown", () => pilot.Element("journal.completed.page").IsActiveInHierarchy);
        pilot.SubmitByPad("journal.active");
        pilot.Press(DeviceAdapter.PadBack);
        pilot.WaitUntil("the journal is closed", () => QuestScreen.Instance.Live() is { IsOpened: false } && Time.Scale == 1);
        pilot.Expect("and the pad is back in free play", () => PlayerMap == ScreenActions.FreePlay);

        pilot.Press(Shortcut.Pause.PadButton);
        pilot.WaitUntil("the game pauses", () => Stage.Find<PauseMenuManager>() is { IsOpened: true });
        pilot.LetScreenSettle();
        pilot.Press(DeviceAdapter.PadBack);
        pilot.WaitUntil("and B goes on with it", () => Stage.Find<PauseMenuManager>() is { IsOpened: false } && Time.Scale == 1);
    }

    private static void OverwriteAndQuit(Pilot pilot)
    {
        pilot.Press(Key.Escape);
        foreach (var button in (string[])["Save Game", "Fenfolk", "Overwrite"])
            pilot.Tap(button);
        pilot.ShotOfScreen("overwrite");
        pilot.Tap("Yes");
        pilot.Expect("the one save file is written", () => pilot.WrittenSave.PlayerData.playerName == HerName);
        // The three are the save, its picture and the damaged file, all from FillFolder;
        // overwriting must not add a fourth.
        pilot.Expect("and nothing new is put into Saves", () => Directory.GetFiles(Folder).Length == 3);
        pilot.Tap("Main Menu");
        pilot.WaitForMenu();
    }

    private static void Delete(Pilot pilot)
    {
        // Ends with a refusal, after which both files must remain. The entry is still chosen then,
        // so the second Delete is tapped without picking it again.
        foreach (var button in (string[])["Load Game", "Fenfolk", "Delete", "No"])
            pilot.Tap(button);
        pilot.Expect("No keeps the save", () => Directory.GetFiles(Folder, "Fenfolk.*").Length == 2);
        pilot.Tap("Delete");
        pilot.ShotOfScreen("delete");
        pilot.Tap("Yes");
        pilot.Expect("save, picture and entry are gone", () =>
            Directory.GetFiles(Folder, "Fenfolk.*") is [] && !pilot.Sees("Fenfolk"));
    }

    /// <summary>
    /// The hair's mesh is null for a figure without hair. The weights of all the head's blend
    /// shapes are joined into one text, because a record would compare arrays by reference and
    /// never find two readings equal.
    /// </summary>
    private static Looks LooksOf(BodyData body) => new(
        body.head.Mesh,
        body.hair.Live()?.Mesh,
        body.eyes.Materials[0],
        string.Join(' ', Enumerable.Range(0, body.head.BlendShapeCount).Select(body.head.GetBlendShapeWeight)));

    /// <summary>
    /// Being a record, it compares member by member, which is what lets the checks above use == on
    /// two separate readings.
    /// </summary>
    private sealed record Looks(Mesh? Head, Mesh? Hair, Material Eyes, string Face);
}

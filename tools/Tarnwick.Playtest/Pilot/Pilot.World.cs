using Tarnwick.Content;
using Tarnwick.Content.Places.Features;

namespace Tarnwick.Playtest;

// Getting into the world, and out of it again.
public sealed partial class Pilot
{
    private const float LoadingPatience = 60;
    private const float ScreenOpening = 0.3f;
    private const float PlayerCenterHeight = 1.5f;

    /// <summary>The identifier of the cell that the player stands in.</summary>
    public string CellID => WorldManager.instance switch
    {
        { currentWorldspace.IsExterior: true } world => world.GetPlayerCenterCell()!.ID,
        var world => world?.currentCenterCell?.ID ?? "",
    };

    /// <summary>The save as it is on the disk.</summary>
    public SaveFile WrittenSave => SaveJson.Read(File.ReadAllText(SaveSystemManager.SavePath));

    internal static bool HasControl => TarnPlayer.instance is { isLoaded: true } player && player.IsControlledByPlayer()
        && WorldManager.instance is { IsQuiet: true } && LoadingScreenManager.instance is null;

    /// <summary>Waits out a load, such as the one behind a door.</summary>
    public void WaitForControl() => WaitUntil("the player has control", () => HasControl, LoadingPatience);

    public void WaitForMenu() =>
        WaitUntil("the main menu shows", () => Stage.ActiveScene.Name == SceneNames.MainMenu && !Stage.IsBusy, LoadingPatience);

    /// <summary>From the main menu through the opening film into the prison, in a data folder without a save.</summary>
    public void StartNewGame()
    {
        WaitForMenu();
        Tap("menu.play");
        WaitUntil("the film is over", () => Stage.Find<VideoPlayer>() is { IsPaused: true }, LoadingPatience);
        Tap("Continue");
        WaitForControl();
    }

    /// <summary>From the main menu into the saved game.</summary>
    public void PlayFromMenu()
    {
        WaitForMenu();
        Tap("menu.play");
        WaitForControl();
    }

    /// <summary>Writes the save of a new character who stands at a point, and plays it from the main menu.</summary>
    /// <inheritdoc cref="NewSaveAt"/>
    public void StartAt(string place, Vector3 feet, float yaw = 0, Action<SaveFile>? prepare = null)
    {
        DataFolder.Current.Replace(SaveSystemManager.SavePath, SaveJson.Write(NewSaveAt(place, feet, yaw, prepare), indented: false));
        PlayFromMenu();
    }

    /// <summary>The save of a new character who stands at a point.</summary>
    /// <param name="place">An interior cell, or an exterior worldspace.</param>
    /// <param name="feet">Out of doors it is never below the ground, so a height of 0 will do.</param>
    /// <param name="yaw">Where he faces, in degrees about the vertical.</param>
    /// <param name="prepare">Gives the save whatever else the route needs: items, quests, records.</param>
    public static SaveFile NewSaveAt(string place, Vector3 feet, float yaw = 0, Action<SaveFile>? prepare = null)
    {
        var cells = GameContent.Shipped.World.Cells;
        var plan = cells.FirstOrDefault(plan => plan.Cell.ID == place)
            ?? cells.FirstOrDefault(
                plan => plan.Cell.worldspace.worldSpaceID == place && plan.IsExterior && plan.Area.Contains(feet.XZ))
            ?? throw new RouteFailure($"{place} has no cell at {feet}");
        feet.Y = MathF.Max(feet.Y, plan.Ground?.HeightAt(feet.XZ) ?? feet.Y);

        var save = SaveSystemManager.NewDocument("Player", false, "Human", new FaceBlendshapesSaveData(), 0, 0);
        var player = save.PlayerData;
        (player.playerWorldspaceID, player.playerCellID) = (plan.Cell.worldspace.worldSpaceID, plan.Cell.ID);
        (player.playerPos, player.playerRot) = (feet + (Vector3.Up * PlayerCenterHeight), Quaternion.FromYaw(yaw));
        prepare?.Invoke(save);
        return save;
    }

    /// <summary>Starts where one arrives at a door.</summary>
    public void StartAtDoor(string id, Action<SaveFile>? prepare = null)
    {
        var door = GameContent.Shipped.World.Find<DoorFeature>(id) ?? throw new RouteFailure($"there is no door {id}");
        StartAt(door.Cell.ID, door.Arrival, door.Heading, prepare);
    }

    public void OpenPauseMenu()
    {
        Work("Pause", Shortcut.Pause);
        WaitUntil("the pause menu is open", () => Sees("pause.resume"));
        Wait(ScreenOpening);
    }

    /// <param name="atSaving">Is called in the pause menu just before the save, while time stands still.</param>
    public void Save(Action? atSaving = null)
    {
        var before = SaveSystemManager.Document.SaveFileData.saveNumber;
        OpenPauseMenu();
        atSaving?.Invoke();
        Tap("save.title");
        Tap("_NewSaveButton_");
        WaitUntil("the game is saved", () => SaveSystemManager.Document.SaveFileData.saveNumber > before && Sees("pause.resume"));
        Tap("pause.resume");
        WaitUntil("the game goes on", () => Time.Scale > 0 && !Sees("pause.resume"));
    }

    /// <summary>Leaves without saving.</summary>
    public void QuitToMenu()
    {
        OpenPauseMenu();
        Tap("pause.quit");
        WaitForMenu();
    }

    /// <summary>Saves, quits to the menu and plays on. Every object of the world is a new one afterwards.</summary>
    /// <param name="atSaving">Is called in the pause menu just before the save, while time stands still.</param>
    public void SaveAndReload(Action? atSaving = null)
    {
        Save(atSaving);
        QuitToMenu();
        PlayFromMenu();
    }
}

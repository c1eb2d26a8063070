using System.Diagnostics;
using System.Globalization;

namespace Tarnwick.Save;

/// <summary>
/// Owns the save document for the whole run. World objects keep their own records in it up to date; a save adds the
/// player, the quests and whatever is loaded, and writes all of it to the one save file.
/// </summary>
public sealed partial class SaveSystemManager : Singleton<SaveSystemManager>
{
    public SaveFile saveFile = new();

    /// <summary>The file that the current game was loaded from, or last told to overwrite.</summary>
    public FileInfo? saveInfo;

    /// <summary>Whether the last load was given up as unplayable, and the main menu is yet to say so.</summary>
    public bool loadAbandoned;

    /// <summary>The current document.</summary>
    public static SaveFile Document => Required.saveFile;

    protected override DuplicateRule Duplicates => DuplicateRule.RemoveObjectQuietly;

    /// <summary>The document of a character who has yet to set foot in the world.</summary>
    /// <param name="gender">True for female.</param>
    public static SaveFile NewDocument(
        string name, bool gender, string raceID, FaceBlendshapesSaveData faceData, int hairType, int eyesType)
    {
        var document = new SaveFile
        {
            PlayerData =
            {
                playerName = name,
                playerRace = raceID,
                playerSex = gender,
                hairType = hairType,
                eyesType = eyesType,
                faceData = faceData,
                playerLevel = TARNSettings.TARN_NEW_STARTING_LEVEL,
                playerLocation = TARNSettings.TARN_NEW_STARTING_LOCATION,
                playerWorldspaceID = TARNSettings.TARN_NEW_STARTING_WORLDSPACEID,
                playerCellID = TARNSettings.TARN_NEW_STARTING_CELLID,
                playerPos = TARNSettings.TARN_NEW_STARTING_POS,
                playerRot = Quaternion.FromAngles(TARNSettings.TARN_NEW_STARTING_ROT),
            },
        };
        Stamp(document.SaveFileData);
        return document;
    }

    /// <summary>Replaces the save file with that of a new character; none if it cannot be written.</summary>
    public Savegame? CreateNewCharacter(
        string name, bool gender, string raceID, FaceBlendshapesSaveData faceData, int hairType, int eyesType)
    {
        try
        {
            var document = NewDocument(name, gender, raceID, faceData, hairType, eyesType);
            Directory.CreateDirectory(GetSavesDirectory());
            DataFolder.Current.Replace(SavePath, SaveJson.Write(document, TARNSettings.JSON_PRETTY_PRINT));
            return Object.Add(new Savegame { saveFile = document, fileInfo = new FileInfo(SavePath) });
        }
        catch (Exception exception) when (IsFileFault(exception))
        {
            Log.Error($"Failed to create character: {exception.Message}");
            return null;
        }
    }

    public void CreateNewGame()
    {
        if (CreateNewCharacter("Player", false, "Human", new FaceBlendshapesSaveData(), 0, 0) is { } save)
            LoadSaveGame(save.fileInfo, save.saveFile);
    }

    public void SaveAndOverwriteCurrent()
    {
        Log.Info("Попытались сохраниться");
        if (SaveAndOverwrite(saveInfo))
            TarnPlayer.instance?.uiManager.Live()?.saveLabel.Live()?.SetActive(true);
    }

    /// <param name="info">Only becomes <see cref="saveInfo"/>: the file that is written is always the same.</param>
    /// <returns>Whether the file was written.</returns>
    public bool SaveAndOverwrite(FileInfo? info)
    {
        if (DevelopmentSettings.IsNotCreateSave)
            return false;

        saveInfo = info;
        return Save();
    }

    /// <returns>Whether the file was written.</returns>
    public bool SaveOnNewFile(bool autosave = false) => Save();

    /// <summary>Name, level, race and looks keep what the new character's file gave them.</summary>
    public void SavePlayerData()
    {
        var (data, world, player) = (saveFile.PlayerData, WorldManager.Required, TarnPlayer.Required);
        data.playerLocation = world.currentCenterCell!.cellName;
        data.playerWorldspaceID = world.currentWorldspace!.worldSpaceID;
        data.playerCellID = world.currentCenterCell.ID;
        (data.playerPos, data.playerRot) = (player.Transform.Position, player.Transform.Rotation);
        (data.mouseRotX, data.playerCrouched) = (player.mouseLook.xRotation, player.iscrouching);
        (data.isInThirdPerson, data.isMounted) = (player.isInThirdPerson, player.isMounted);
        data.weaponDrawn = PlayerCombat.instance is { weaponDrawn: true };
        if (player.isMounted && player.aiMounting.Live() is { } mount)
            data.mountedEntityID = mount.entityID;

        data.recoversSet = true;
        (data.recoverStaminaAmount, data.recoverAfterActionDelay) = (player.recoverStaminaAmount, player.recoverAfterActionDelay);
        (data.recoverHealthAmount, data.recoverAfterHitDelay) = (player.recoverHealthAmount, player.recoverAfterHitDelay);

        data.playerAttributes = player.playerAttributes.ToSaveData();
        data.playerInventory = player.Require<Inventory>().ToSaveData();
        data.spellsKnowledge = player.Require<SpellsKnowledge>().ToSaveData();
    }

    public void SaveFactions() =>
        saveFile.PlayerData.playerFactions = [.. TarnPlayer.Required.belongsToFactions.Select(faction => faction.ID)];

    public void SaveCellsData()
    {
        foreach (var cell in CellInformation.activeCells.Values)
        {
            cell.SaveTouchedItems();
            cell.SaveTarnAI();
        }
    }

    public void LoadSaveGame(FileInfo? info, SaveFile file)
    {
        if (file != saveFile)
        {
            saveFile.LootingPointsData.allLootingPoints.Clear();
            saveFile.ItemsInWorldData.allItemsInWorld.Clear();
        }
        (saveInfo, saveFile) = (info, file);

        // A second tap, before the loading screen is up, must not bring the world up twice.
        if (LoadingScreenInfo.whatToLoad.Contains(SceneNames.WorldLoader))
            return;

        // The first scene's work on worker threads goes on while the menu closes and the loading screen opens.
        Stage.PrepareAhead(SceneNames.PersistentReferences);
        LoadingScreenInfo.whatToLoadPriority.Add(SceneNames.PersistentReferences);
        LoadingScreenInfo.whatToLoad.Add(SceneNames.WorldLoader);
        Stage.Load(SceneNames.LoadingScreen);
    }

    protected override void OnBecomeInstance() => Object.SurviveLoads();

    private static void Stamp(SaveFileData header)
    {
        (header.saveType, header.fileVersion) = (TARNSettings.SAVE_TYPE_VERSION, TARNSettings.FILE_SAVE_VERSION);
        header.saveDate = DateTime.Now.ToString("yyyy-MM-dd HH:mm", CultureInfo.InvariantCulture);
    }

    private bool Save()
    {
        var began = Stopwatch.GetTimestamp();
        Stamp(saveFile.SaveFileData);
        saveFile.SaveFileData.saveNumber++;
        SavePlayerData();
        SaveFactions();
        saveFile.QuestData = QuestManager.Required.ToSaveData();
        SaveCellsData();
        PersistentReferenceManager.Required.SaveAllPersistentAI();
        var text = SaveJson.Write(saveFile, indented: true);
        return Write(text, gathering: Stopwatch.GetElapsedTime(began));
    }
}

using Tarnwick.Tests.World;

namespace Tarnwick.Tests.Save;

public sealed class SaveManagerTests : WorldTest
{
    [Fact]
    public void The_games_own_file_is_loaded_whatever_lies_beside_it()
    {
        Saves.CreateNewCharacter("Wilm", true, "Human", new FaceBlendshapesSaveData(), 1, 2);
        foreach (var stray in new[] { "a.json", "gameData.json.bak", "z.json" })
            File.WriteAllText(DataFolder.Current.PathOf(stray), "{}");

        Assert.True(Saves.LoadSaveGameCurrent());
        Assert.Equal(("Wilm", "Kingdom_GreenYardCell"), (Document.PlayerData.playerName, Document.PlayerData.playerCellID));
    }

    [Fact]
    public void A_damaged_save_is_neither_loaded_nor_touched()
    {
        File.WriteAllText(SaveSystemManager.SavePath, "{ \"PlayerData\": ");
        Assert.False(Saves.LoadSaveGameCurrent());
        Assert.False(Stage.IsBusy);
        Assert.Equal("{ \"PlayerData\": ", File.ReadAllText(SaveSystemManager.SavePath));
    }

    [Fact]
    public void A_save_that_cannot_be_written_is_not_shown_as_saved()
    {
        Play(SaveIn("Rooms", "Hall"));
        Directory.CreateDirectory(SaveSystemManager.SavePath);
        TARNSettings.AUTOSAVE_ENABLED = true;
        GoThrough("HallCloset");

        Assert.All(TakeErrors(), error => Assert.Contains("Save failed: ", error));
        Assert.False(TarnPlayer.Required.uiManager!.saveLabel!.IsActive);
        Assert.DoesNotContain(AlertMessage.Required.queuedAlerts, alert => alert.message == "Autosaving...");
        Assert.Contains(Stage.FindAll<Label>(), label => label.Text == "The game could not be saved.");
    }

    [Fact]
    public void Deleting_all_saves_empties_only_the_listed_folder()
    {
        Saves.CreateNewCharacter("Wilm", true, "Human", new FaceBlendshapesSaveData(), 0, 0);
        Assert.Empty(Saves.GetSaveFiles());
        File.Copy(SaveSystemManager.SavePath, DataFolder.Current.PathOf("Saves/old.json"));

        Saves.DeleteAllSaves();
        Assert.Empty(Saves.GetSaveFiles());
        Assert.True(Saves.IsCanSaveFile());
    }
}

/*
 * Tests writing, loading and deleting the current save in a running world, with real files in the
 * data folder. Saves does the work, Document is the save in memory, and SavePath is the one file
 * they concern. Failures are produced with broken text, a folder in the file's place, or
 * FailingFiles put in as the data folder's file system. After each failure the tests look at the
 * file on disk as well as at the reported result.
 */
using Tarnwick.Tests.World;

namespace Tarnwick.Tests.Save;

public sealed class SaveManagerTests : WorldTest
{
    [Fact]
    public void The_games_own_file_is_loaded_whatever_lies_beside_it()
    {
        Saves.CreateNewCharacter("Wilm", true, "Human", new FaceBlendshapesSaveData(), 1, 2);
        // An empty object is a readable save full of defaults, so loading a stray one would show
        // as an empty name.
        foreach (var stray in new[] { "a.json", "gameData.json.bak", "z.json" })
            File.WriteAllText(DataFolder.Current.PathOf(stray), "{}");

        Assert.True(Saves.LoadSaveGameCurrent());
        Assert.Equal(("Wilm", "Kingdom_GreenYardCell"), (Document.PlayerData.playerName, Document.PlayerData.playerCellID));
    }

    [Fact]
    public void A_save_read_ahead_is_loaded_only_while_the_file_is_as_it_was_read()
    {
        Saves.CreateNewCharacter("Wilm", true, "Human", new FaceBlendshapesSaveData(), 1, 2);
        SaveSystemManager.ReadAhead(DataFolder.Current);
        Assert.True(Saves.LoadSaveGameCurrent());
        Assert.Equal("Wilm", Document.PlayerData.playerName);

        // Written again after the read began, as long as before: only the time of writing tells.
        File.SetLastWriteTimeUtc(SaveSystemManager.SavePath, DateTime.UtcNow.AddMinutes(-1));
        // The file's time was just set back a minute, so the next writing is sure to get a
        // different one. Osky is as long as Wilm, which keeps the size equal.
        SaveSystemManager.ReadAhead(DataFolder.Current);
        Saves.CreateNewCharacter("Osky", true, "Human", new FaceBlendshapesSaveData(), 1, 2);
        Assert.True(Saves.LoadSaveGameCurrent());
        Assert.Equal("Osky", Document.PlayerData.playerName);

        File.WriteAllText(SaveSystemManager.SavePath, "{ \"PlayerData\": ");
        SaveSystemManager.ReadAhead(DataFolder.Current);
        // The failure of the early read comes out here as false, and the broken file is left as it
        // was.
        Assert.False(Saves.LoadSaveGameCurrent());
        Assert.Equal("{ \"PlayerData\": ", File.ReadAllText(SaveSystemManager.SavePath));
    }

    [Fact]
    public void A_damaged_save_is_neither_loaded_nor_touched()
    {
        File.WriteAllText(SaveSystemManager.SavePath, "{ \"PlayerData\": ");
        Assert.False(Saves.LoadSaveGameCurrent());
        // No scene load may have begun for a save that was refused.
        Assert.False(Stage.IsBusy);
        Assert.Equal("{ \"PlayerData\": ", File.ReadAllText(SaveSystemManager.SavePath));
    }

    [Fact]
    public void A_save_that_cannot_be_written_is_not_shown_as_saved()
    {
        Play(SaveIn("Rooms", "Hall"));
        // A folder under the save's name makes writing fail. This call would itself throw if a
        // file already lay there.
        Directory.CreateDirectory(SaveSystemManager.SavePath);
        TARNSettings.AUTOSAVE_ENABLED = true;
        GoThrough("HallCloset");

        Assert.All(TakeErrors(), error => Assert.Contains("Save failed: ", error));
        Assert.False(TarnPlayer.Required.uiManager!.saveLabel!.IsActive);
        Assert.DoesNotContain(AlertMessage.Required.queuedAlerts, alert => alert.message == "Autosaving...");
        Assert.Contains(Stage.FindAll<Label>(), label => label.Text == "The game could not be saved.");
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_save_that_fails_at_any_step_leaves_the_old_or_the_new_save_whole(bool diesThere)
    {
        Play(SaveIn("Rooms", "Hall"));
        // Saves once before counting, so that the counted save replaces an existing file just as
        // those in the loop do.
        Saves.SaveAndOverwriteCurrent();
        var counted = new FailingFiles(LocalFileSystem.Instance);
        DataFolder.Current.Files = counted;
        Saves.SaveAndOverwriteCurrent();
        Assert.True(counted.Operations >= 6, $"A save took only {counted.Operations} file operations.");

        // FailingFiles numbers its operations from 1, so this makes each operation of a save fail
        // in turn, the last one included.
        for (var failAt = 1; failAt <= counted.Operations; failAt++)
        {
            var old = File.ReadAllText(SaveSystemManager.SavePath);
            // Moves the player so that the new save differs from the old. A quarter is exact in
            // binary and survives the comparison of positions.
            TarnPlayer.Required.Transform.Position += new Vector3(0.25f, 0, 0);
            DataFolder.Current.Files = new FailingFiles(LocalFileSystem.Instance) { FailAt = failAt, DiesThere = diesThere };
            Saves.SaveAndOverwriteCurrent();
            // The real file system returns before the checks, which would otherwise count as
            // operations and fail too.
            DataFolder.Current.Files = LocalFileSystem.Instance;

            var found = File.ReadAllText(SaveSystemManager.SavePath);
            Assert.True(found == old || found == SaveJson.Write(Document, indented: true), $"Failing at operation {failAt}, the save is neither.");
            Assert.All(TakeErrors(), error => Assert.Contains("Save failed: ", error));
            // When every later operation fails as well, the temporary file cannot be removed, so
            // leftovers are allowed only in that case.
            if (!diesThere)
                Assert.Empty(Directory.GetFiles(DataFolder.Current.Path, "writing-*"));

            var saved = SaveJson.Read(found).PlayerData.playerPos;
            // Whichever save survived must load and put the player where it says. The next round
            // starts from there.
            Assert.True(Saves.LoadSaveGameCurrent());
            Frames(2);
            Settle();
            Assert.Equal(saved, TarnPlayer.Required.Transform.Position);
        }
    }

    [Fact]
    public void Deleting_all_saves_empties_only_the_listed_folder()
    {
        Saves.CreateNewCharacter("Wilm", true, "Human", new FaceBlendshapesSaveData(), 0, 0);
        Assert.Empty(Saves.GetSaveFiles());
        // The current save is not among the listed ones, so a copy is put in the listed folder.
        // File.Copy makes no folders, so Saves must exist by now.
        File.Copy(SaveSystemManager.SavePath, DataFolder.Current.PathOf("Saves/old.json"));

        Saves.DeleteAllSaves();
        Assert.Empty(Saves.GetSaveFiles());
        Assert.True(Saves.IsCanSaveFile());
    }
}

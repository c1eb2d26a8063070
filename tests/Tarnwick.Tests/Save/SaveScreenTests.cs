/*
 * Drives the main menu's load panel over a folder of prepared saves and checks its list, details,
 * buttons and deletion. PutSave writes the files, OpenLoadPanel loads the menu scene and shows the
 * panel, and Entries reads the rows now in the list. Files must be in place before the panel
 * opens. Frames are run after each action so that the panel can catch up.
 */
using Tarnwick.Tests.World;

namespace Tarnwick.Tests.Save;

public sealed class SaveScreenTests : WorldTest
{
    private static string Folder => DataFolder.Current.PathOf("Saves");

    [Fact]
    public void TheLoadScreenListsNewestFirstAndGoesOnPastADamagedFile()
    {
        var now = DateTime.Now;
        Directory.CreateDirectory(Folder);
        PutSave("Old", "Wilm", now.AddHours(-2));
        PutSave("New", "Ярослава", now.AddHours(-1));
        File.WriteAllText(Path.Combine(Folder, "Bad.json"), "{ no save");
        // The damaged file is the newest, so it is met alongside good ones and must cost only a
        // warning, not the rest of the list.
        File.SetLastWriteTime(Path.Combine(Folder, "Bad.json"), now);
        File.WriteAllText(Path.Combine(Folder, "New.png"), "no picture");

        var panel = OpenLoadPanel();
        Assert.Equal(["New", "Old"], Entries(panel).Select(entry => entry.text.Text));
        Assert.Contains(Logged.Warnings, line => line.Contains("Bad.json"));
        Assert.Equal(Entries(panel)[0].Object, panel.firstElementInList);

        var chosen = Entries(panel)[0];
        chosen.btn.Select();
        Frames();
        Assert.Equal(chosen, panel.SelectedSaveFile);
        // The picture beside the save cannot be read, so the sprite stays null while the other
        // details still appear.
        Assert.Equal(("Ярослава", null, true), (panel.details.loadCharName.Text, panel.details.screenshot.Sprite, panel.deleteButton.Interactable));
        Assert.Contains(Logged.Warnings, line => line.Contains("New.png"));

        panel.DeleteButton();
        Assert.Equal("Are you sure you want to delete the savegame: \n\nNew?", panel.deleteConfirmationText.Text);
        // Takes the selection away to show that the open question gives it back to its default
        // button within about a second.
        Selection.Select(null);
        Seconds(1.1f);
        Assert.True(panel.deleteDefaultButton.IsSelected);
        panel.ConfirmDeleteSaveGame();
        Frames();
        // The picture New.png goes together with its save, and the damaged file is left alone.
        Assert.Equal(["Bad.json", "Old.json"], Directory.GetFiles(Folder).Select(Path.GetFileName).Order());
        Assert.Equal(["Old"], Entries(panel).Select(entry => entry.text.Text));
        Assert.Equal((false, false), (panel.loadButton.Interactable, panel.details.descriptionContent.IsActive));
    }

    [Fact]
    public void AMissingFolderGivesAnEmptyListThatNothingCanBeDoneWith()
    {
        var panel = OpenLoadPanel();
        Assert.True(Directory.Exists(Folder));
        Assert.Empty(Entries(panel));
        Assert.Equal((false, false, false), (panel.loadButton.Interactable, panel.deleteButton.Interactable, panel.details.descriptionContent.IsActive));

        // With nothing selected, both confirmations must do nothing: no exception and no scene
        // load.
        panel.ConfirmLoadSave();
        panel.ConfirmDeleteSaveGame();
        Frames();
        Assert.False(Stage.IsBusy);
    }

    private static void PutSave(string file, string name, DateTime written)
    {
        var path = Path.Combine(Folder, $"{file}.json");
        File.WriteAllText(path, SaveJson.Write(SaveSystemManager.NewDocument(name, true, "Human", new FaceBlendshapesSaveData(), 0, 0), true));
        // Set after writing, because writing the file would reset the time.
        File.SetLastWriteTime(path, written);
    }

    private static List<SaveGameButtonUI> Entries(LoadPanel panel) => panel.saveFilesT.Object.GetAllInChildren<SaveGameButtonUI>();

    private LoadPanel OpenLoadPanel()
    {
        var load = Stage.Load(SceneNames.MainMenu);
        Until(() => load.IsDone);
        Frames();
        // The panel is inactive when the menu opens, so the search has to include inactive
        // objects.
        var panel = Stage.Find<MainMenuUI>()!.Object.GetAllInChildren<LoadPanel>(includeInactive: true).Single();
        panel.Object.SetActive(true);
        Frames();
        return panel;
    }
}

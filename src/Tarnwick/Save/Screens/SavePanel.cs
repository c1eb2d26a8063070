/*
 * Writes the game either to a new file or over the selected save. Overwriting takes two steps:
 * OverwriteButton opens the question, and ConfirmOverwriteCurrentSave acts on the entry that is
 * selected at that moment. Both ways end in SaveAndClose, which writes, rebuilds the list through
 * the base class and closes the screen.
 */
namespace Tarnwick.Save.Screens;

/// <summary>The screen that saves. Whichever entry is chosen, the save manager writes its one file.</summary>
public sealed class SavePanel : TarnSaveSystemPanel
{
    public required Button saveButton;
    public required SceneObject alertPanel;
    public required OverwriteAlertPanel overwriteAlertPanel;
    public required Button createNewSavegameButton;

    protected override IEnumerable<Button> Actions => [saveButton];

    public override void SelectFirstElementInList() => createNewSavegameButton.Select();

    public void OverwriteButton()
    {
        if (SelectedSaveFile is not { } entry)
            return;

        // Noted before the box opens, so that Dismiss can give the focus back.
        overwriteAlertPanel.previouslySelectedObject = Selection.Current;
        overwriteAlertPanel.description.Text = $"Are you sure you want to overwrite the savegame: {entry.text.Text}?";
        overwriteAlertPanel.Object.SetActive(true);
    }

    public void ConfirmOverwriteCurrentSave()
    {
        if (SelectedSaveFile is { } entry)
            Run(SaveAndClose(() => SaveSystemManager.Required.SaveAndOverwrite(entry.fileInfo)));
    }

    public void CreateNewSavegame() => Run(SaveAndClose(() => SaveSystemManager.Required.SaveOnNewFile()));

    /// <summary>
    /// The question names an entry that is destroyed here, so it is hidden too, on a rebuild as on
    /// closing.
    /// </summary>
    protected override void DestroyEntries()
    {
        base.DestroyEntries();
        overwriteAlertPanel.Object.SetActive(false);
    }

    private IEnumerator<Wait> SaveAndClose(Action save)
    {
        alertPanel.SetActive(true);
        save();
        Rebuild();
        alertPanel.SetActive(false);
        yield return Wait.FrameEnd;
        ClosePanel();
    }
}

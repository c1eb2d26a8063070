/*
 * Lists saves as buttons and deletes the selected one once the player confirms. DeleteButton opens
 * the confirmation box, ConfirmDeleteSaveGame removes the files and the entry, and
 * CloseDeleteConfirmation hides the box and returns the focus.
 */
namespace Tarnwick.Save.Screens;

/// <summary>The screen that loads or deletes a save.</summary>
public sealed class LoadPanel : TarnSaveSystemPanel
{
    public readonly List<Button> allButtons = [];
    public Button? selectedButton;
    public required Button loadButton;
    public required Button deleteButton;
    public required SceneObject deleteConfirmationGameobject;
    public required Label deleteConfirmationText;
    public required Button deleteDefaultButton;

    protected override IEnumerable<Button> Actions => [loadButton, deleteButton];

    public override void SelectFirstElementInList() => Run(SelectFirstWhenReady());

    public void DeleteButton()
    {
        if (SelectedSaveFile is not { } entry)
            return;

        // Remembered so that closing the box can return the focus to this entry.
        selectedButton = entry.btn;
        // Removes ".json" wherever it stands: "gameData.json.bak" is shown as "gameData.bak".
        deleteConfirmationText.Text =
            $"Are you sure you want to delete the savegame: \n\n{entry.fileInfo!.Name.Replace(".json", "")}?";
        deleteConfirmationGameobject.SetActive(true);
        deleteDefaultButton.Select();
        CallAfter(1, SelectDefaultAnswer);
    }

    public void CloseDeleteConfirmation()
    {
        deleteConfirmationGameobject.SetActive(false);
        selectedButton.Live()?.Select();
    }

    public void ConfirmDeleteSaveGame()
    {
        if (SelectedSaveFile is not { } entry)
            return;

        // Files go first: if deleting throws, the entry stays listed and selected.
        DeleteSaveGame(entry);
        entry.Object.Destroy();
        // With no selection, both delete handlers return at once and cannot reach the destroyed
        // entry.
        SelectedSaveFile = null;
    }

    public void DeleteSaveGame(SaveGameButtonUI entry)
    {
        // A save file that is already gone raises no error here.
        File.Delete(entry.fileInfo!.FullName);
        if (File.Exists(entry.PicturePath))
            File.Delete(entry.PicturePath);
        deleteConfirmationGameobject.SetActive(false);
    }

    protected override void OnEntryListed(SaveGameButtonUI entry, int index)
    {
        (entry.indexInList, entry.isLoading) = (index, true);
        allButtons.Add(entry.btn);
    }

    protected override void DestroyEntries()
    {
        base.DestroyEntries();
        // These buttons belong to the entries just destroyed, so the list must not outlive them.
        allButtons.Clear();
        deleteConfirmationGameobject.SetActive(false);
    }

    // Once the box has been answered its buttons are hidden, and a hidden selection would strand a gamepad.
    private void SelectDefaultAnswer()
    {
        if (deleteConfirmationGameobject.IsActive)
            deleteDefaultButton.Select();
    }

    private IEnumerator<Wait> SelectFirstWhenReady()
    {
        // Checks once a frame, so that firstElementInList is read only after the panel is ready.
        while (!ready)
            yield return Wait.Frame;
        Selection.Select(firstElementInList);
    }
}

/*
 * Lists the saves as entries and keeps one of them as the selection, on which the action buttons
 * and the details depend. Enabling the component runs Rebuild, which clears the old entries, reads
 * the file list again and creates an entry for each file that can be read. An entry reports itself
 * through SelectedSaveFile, whose setter moves the mark and updates buttons and details.
 * ClosePanel clears the selection and the list before it raises OnPanelCloses.
 */
namespace Tarnwick.Save.Screens;

/// <summary>A screen that lists the "Saves" folder, newest first. It opens by being enabled.</summary>
public abstract class TarnSaveSystemPanel : Component
{
    public required SceneObject loadSavePanel;
    public required SaveDetails details;
    public required Transform saveFilesT;
    public required Template savefileUITemplate;
    public List<FileInfo> allSaveFiles = [];
    public SceneObject? firstElementInList;
    public bool ready;

    private SaveGameButtonUI? selectedSaveFile;

    public Signal OnPanelCloses { get; } = new();

    [NeverStale]
    public SaveGameButtonUI? SelectedSaveFile
    {
        // A destroyed entry counts as no selection, so users of the property need not check for
        // one.
        get => selectedSaveFile.Live();
        set
        {
            SelectedSaveFile?.chosenMark.Live()?.SetActive(false);
            selectedSaveFile = value;
            SelectedSaveFile?.chosenMark.Live()?.SetActive(true);
            OnSelectedSavegameChanges();
        }
    }

    /// <summary>The buttons that need a selection.</summary>
    protected abstract IEnumerable<Button> Actions { get; }

    /// <summary>The picture in a file; none if there is no such file, or it cannot be read.</summary>
    public static Sprite? LoadSprite(string path)
    {
        try
        {
            // A missing file gives null without a warning; one that vanishes between the check and
            // the read throws an IOException, and gives null with a warning.
            return File.Exists(path) ? new Sprite(Png.Decode(File.ReadAllBytes(path))) : null;
        }
        catch (Exception exception) when (IsUnreadable(exception))
        {
            Log.Warning($"The picture {path} could not be read: {exception.Message}");
            return null;
        }
    }

    public void DiscoverSaveFiles() => allSaveFiles = [.. SaveSystemManager.Required.GetSaveFiles()];

    public void SpawnSaveFilesUI()
    {
        var listed = 0;
        foreach (var file in allSaveFiles)
        {
            if (SpawnEntry(file) is not { } entry)
                continue;

            // The index counts only entries that were read: if the second of three files fails,
            // the other two get 0 and 1.
            OnEntryListed(entry, listed++);
            firstElementInList = firstElementInList.Live() ?? entry.Object;
        }
    }

    public void ConfirmLoadSave()
    {
        if (SelectedSaveFile is not { } entry)
            return;

        // The load starts at normal speed, whatever time scale was set while the screen was open.
        Time.Scale = 1;
        SaveSystemManager.Required.LoadSaveGame(entry.fileInfo, entry.saveFile);
    }

    public void ClosePanel()
    {
        loadSavePanel.SetActive(false);
        SelectedSaveFile = null;
        DestroyEntries();
        OnPanelCloses.Raise();
    }

    public abstract void SelectFirstElementInList();

    protected override void OnEnable() => Rebuild();

    protected void Rebuild()
    {
        ready = false;
        DestroyEntries();
        // Needed even if nothing was selected, because the setter also disables the action buttons
        // and hides the details.
        SelectedSaveFile = null;
        loadSavePanel.SetActive(true);
        DiscoverSaveFiles();
        SpawnSaveFilesUI();
        ready = true;
    }

    protected virtual void OnSelectedSavegameChanges()
    {
        foreach (var button in Actions)
            button.Interactable = SelectedSaveFile is not null;

        if (SelectedSaveFile is { } entry)
            details.Show(entry.saveFile, LoadSprite(entry.PicturePath));
        else
            details.Hide();
    }

    protected virtual void OnEntryListed(SaveGameButtonUI entry, int index) { }

    protected virtual void DestroyEntries()
    {
        firstElementInList = null;
        foreach (var entry in saveFilesT.Object.GetAllInChildren<SaveGameButtonUI>(includeInactive: true))
            entry.Object.Destroy();
    }

    private static bool IsUnreadable(Exception exception) =>
        exception is IOException or UnauthorizedAccessException or InvalidDataException;

    private SaveGameButtonUI? SpawnEntry(FileInfo file)
    {
        var entry = savefileUITemplate.Create(saveFilesT.Object).Require<SaveGameButtonUI>();
        // The name up to its first dot: "Inn.json" and "Inn.old.json" both give "Inn".
        entry.text.Text = file.Name.Split('.')[0];
        entry.panel = this;
        try
        {
            entry.LoadSaveFile(file);
            return entry;
        }
        catch (Exception exception) when (IsUnreadable(exception))
        {
            Log.Warning($"The save {file.Name} could not be read, and is left out: {exception.Message}");
            // The entry was created before its file was read, so a failure has to remove it again.
            entry.Object.Destroy();
            return null;
        }
    }
}

namespace Tarnwick.Save.Screens;

/// <summary>One save in a list. A tap only selects it; the screen's own buttons act on the selection.</summary>
public sealed class SaveGameButtonUI : Savegame, ISelectionListener
{
    public int indexInList = -1;
    public TarnSaveSystemPanel? panel;
    public required Label text;
    public required Button btn;
    public bool isLoading;

    /// <summary>Marks the entry that the details belong to, also after the selection has gone on to a button.</summary>
    public SceneObject? chosenMark;

    public string PicturePath => fileInfo!.FullName.Replace(".json", ".png");

    public void OnSelect() => panel.Live()?.SelectedSaveFile = this;
}

/*
 * Shows one save's picture, character, level, place, date, number and version in the description
 * area; TarnSaveSystemPanel calls Show when an entry is selected and Hide when the selection is
 * empty.
 */
namespace Tarnwick.Save.Screens;

/// <summary>The area of a save or load screen that describes the selected save.</summary>
public sealed class SaveDetails
{
    public required SceneObject descriptionContent;
    public required Image screenshot;
    public required Label loadCharName;
    public required Label loadLevel;
    public required Label loadLocation;
    public required Label loadDate;
    public required Label loadSaveNumber;
    public required Label loadSaveVersion;

    public void Show(SaveFile save, Sprite? picture)
    {
        descriptionContent.SetActive(true);
        screenshot.Sprite = picture;
        loadCharName.Text = save.PlayerData.playerName;
        loadLevel.Show($"{save.PlayerData.playerLevel}");
        loadLocation.Text = save.PlayerData.playerLocation;
        loadDate.Text = save.SaveFileData.saveDate;
        loadSaveNumber.Show($"{save.SaveFileData.saveNumber}");
        loadSaveVersion.Text = save.SaveFileData.fileVersion;
    }

    /// <summary>
    /// Switches off only the container, so the labels and the picture keep the last save's content
    /// until the next Show writes them anew.
    /// </summary>
    public void Hide() => descriptionContent.SetActive(false);
}

namespace Tarnwick.Save;

/// <summary>One save, as the save and load screens and character creation hold it.</summary>
public class Savegame : Component
{
    public SaveFile saveFile = new();
    public FileInfo? fileInfo;

    /// <exception cref="IOException">The file cannot be read.</exception>
    /// <exception cref="InvalidDataException">It holds no save.</exception>
    public void LoadSaveFile(FileInfo file)
    {
        (fileInfo, saveFile) = (file, new SaveFile());
        saveFile = SaveJson.Read(File.ReadAllText(file.FullName));
    }
}

using System.Diagnostics;

namespace Tarnwick.Save;

// The save file itself, and the "Saves" folder that the save and load screens list.
public sealed partial class SaveSystemManager
{
    public const string SaveFileName = "gameData.json";

    private const string SavePattern = "*.json*";

    public static string SavePath => DataFolder.Current.PathOf(SaveFileName);

    private static SaveReadAhead? readAhead;

    private static DirectoryInfo ListedFolder => new(DataFolder.Current.PathOf("Saves"));

    /// <summary>
    /// Begins to read the save that Play would load, on a worker thread, for the next load of the save to take up. The
    /// file is looked at again then, and read anew if it has changed.
    /// </summary>
    public static void ReadAhead(DataFolder folder) => readAhead = SaveReadAhead.Begin(FindSave(folder));

    /// <summary>The most recently written comes first.</summary>
    public static int SortByCreationDate(FileInfo a, FileInfo b) =>
        File.GetLastWriteTime(b.FullName).CompareTo(File.GetLastWriteTime(a.FullName));

    public string GetSavesDirectory() => DataFolder.Current.Path;

    /// <summary>Whether there is a save to load.</summary>
    public bool IsCanSaveFile()
    {
        var exists = FindSave() is not null;
        Log.Info(exists ? "Cейв найден в методе IsCanSaveFile" : "Нету сейва в методе IsCanSaveFile");
        return exists;
    }

    /// <summary>Loads the save. Without one the game starts afresh from the active scene.</summary>
    /// <returns>False when the save cannot be read. It is then left untouched, and nothing is loaded.</returns>
    public bool LoadSaveGameCurrent()
    {
        if (FindSave() is not { } file)
        {
            Object.Destroy();
            Core.Instance?.Object.Destroy();
            Stage.Load(Stage.ActiveScene.BuildIndex);
            return true;
        }

        try
        {
            var document = TakeReadAhead(file) ?? SaveJson.Read(File.ReadAllText(file.FullName));
            LoadSaveGame(file, document);
            return true;
        }
        catch (Exception exception) when (IsFileFault(exception) || exception is InvalidDataException)
        {
            Log.Warning($"The save {file.FullName} cannot be read: {exception.Message}");
            return false;
        }
    }

    public List<FileInfo> GetSaveFiles()
    {
        ListedFolder.Create();
        List<FileInfo> files = [.. ListedFolder.GetFiles(SavePattern)];
        files.Sort(SortByCreationDate);
        return files;
    }

    /// <summary>Empties the "Saves" folder. The save file beside it stays.</summary>
    public void DeleteAllSaves()
    {
        if (ListedFolder.Exists)
            Log.Info($"Удалено {ListedFolder.GetFiles(SavePattern).Count(TryDelete)} файлов");
        else
            Log.Info($"Директория не существует: {ListedFolder.FullName}");
    }

    private static bool IsFileFault(Exception exception) => exception is IOException or UnauthorizedAccessException;

    private static bool TryDelete(FileInfo file)
    {
        try
        {
            file.Delete();
            Log.Info($"Файл удален: {file.Name}");
            return true;
        }
        catch (Exception exception) when (IsFileFault(exception))
        {
            Log.Error($"Ошибка при удалении файла {file.Name}: {exception.Message}");
            return false;
        }
    }

    /// <param name="gathering">How long the game stood still to put the save together.</param>
    private static bool Write(string text, TimeSpan gathering)
    {
        try
        {
            var began = Stopwatch.GetTimestamp();
            DataFolder.Current.Replace(SavePath, text);
            Log.Info($"Data saved to: {SavePath}");
            Log.Info($"The save was gathered in {gathering.TotalMilliseconds:0.0} ms, "
                + $"written and flushed in {Stopwatch.GetElapsedTime(began).TotalMilliseconds:0.0} ms.");
            return true;
        }
        catch (Exception exception) when (IsFileFault(exception))
        {
            Log.Error($"Save failed: {exception.Message}");
            AlertMessage.instance?.InitAlertMessage("The game could not be saved.", AlertMessage.DEFAULT_MESSAGE_DURATION_LONG);
            return false;
        }
    }

    private static SaveFile? TakeReadAhead(FileInfo file)
    {
        var taken = readAhead?.TakeFor(file);
        readAhead = null;
        return taken;
    }

    private static FileInfo? FindSave() => FindSave(DataFolder.Current);

    private static FileInfo? FindSave(DataFolder folder) => File.Exists(folder.PathOf(SaveFileName))
        ? new FileInfo(folder.PathOf(SaveFileName))
        : new DirectoryInfo(folder.Path).EnumerateFiles(SavePattern).FirstOrDefault();
}

using Tarnwick.Playtest.Soak;

namespace Tarnwick.Playtest.Saves;

/// <summary>
/// The saves from along the story as files in a folder, which the games in other processes can read. Runs that start
/// together share them: the first to come plays the story, and the others wait for its files.
/// </summary>
internal static class StorySaveFolder
{
    private const string LockName = ".making";
    private static readonly TimeSpan LockRetry = TimeSpan.FromMilliseconds(500);

    /// <summary>The saves already in the folder; where there are none, the story is played first to make them.</summary>
    public static IReadOnlyList<string> In(string folder)
    {
        Directory.CreateDirectory(folder);
        using var making = Hold(Path.Combine(folder, LockName));
        if (Directory.GetFiles(folder, "*.json") is { Length: > 0 } kept)
            return [.. kept.Order(StringComparer.Ordinal)];

        return [.. StorySaves.Make().Select((save, stage) =>
        {
            // Written aside and moved in whole, so that a run cut short leaves no half a save to be taken later.
            var file = Path.Combine(folder, $"{stage:00}.json");
            File.WriteAllText(file + ".part", save.Text);
            File.Move(file + ".part", file, overwrite: true);
            return file;
        })];
    }

    /// <summary>The saves in the folder, or made into it, named by where in the story each was made.</summary>
    public static IReadOnlyList<StorySave> Read(string folder) =>
        [.. In(folder).Select(static file => StorySave.Of(File.ReadAllText(file)))];

    private static FileStream Hold(string path)
    {
        while (true)
        {
            try
            {
                return new FileStream(path, FileMode.OpenOrCreate, FileAccess.ReadWrite, FileShare.None);
            }
            catch (IOException)
            {
                Thread.Sleep(LockRetry);
            }
        }
    }
}

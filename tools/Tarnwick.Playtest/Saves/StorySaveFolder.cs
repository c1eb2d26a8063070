namespace Tarnwick.Playtest.Saves;

/// <summary>The saves from along the story as files in a folder, which the games in other processes can read.</summary>
internal static class StorySaveFolder
{
    /// <summary>The saves already in the folder; where there are none, the story is played first to make them.</summary>
    public static IReadOnlyList<string> In(string folder)
    {
        if (Directory.Exists(folder) && Directory.GetFiles(folder, "*.json") is { Length: > 0 } kept)
            return [.. kept.Order(StringComparer.Ordinal)];

        Directory.CreateDirectory(folder);
        return [.. Soak.StorySaves.Make().Select((save, stage) =>
        {
            var file = Path.Combine(folder, $"{stage:00}.json");
            File.WriteAllText(file, save.Text);
            return file;
        })];
    }
}

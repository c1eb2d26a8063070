namespace Tarnwick.Engine.Assets;

/// <summary>The text of one content file, and its path from the content folder, with forward slashes.</summary>
public sealed record ContentFile(string Path, string Text)
{
    /// <summary>Every YAML file at any depth of a folder, in an order that is the same on every machine.</summary>
    public static List<ContentFile> ReadFolder(string folder)
    {
        if (!Directory.Exists(folder))
            throw new ContentException($"The content folder {folder} is missing.");

        return
        [
            .. Directory.EnumerateFiles(folder, "*.yaml", SearchOption.AllDirectories)
                .Select(file => new ContentFile(PathFrom(folder, file), File.ReadAllText(file)))
                .OrderBy(file => file.Path, StringComparer.Ordinal),
        ];
    }

    private static string PathFrom(string folder, string file) => System.IO.Path.GetRelativePath(folder, file).Replace('\\', '/');
}

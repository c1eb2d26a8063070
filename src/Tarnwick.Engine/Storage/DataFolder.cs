using System.Text;

namespace Tarnwick.Engine.Storage;

/// <summary>The folder that holds the player's save, settings and log.</summary>
public sealed class DataFolder
{
    private DataFolder(string path) => Path = path;

    public static DataFolder Current => GameHost.Current.Options.Data;

    /// <summary>The platform's own place for this user's data.</summary>
    public static string DefaultPath => System.IO.Path.Combine(
        Environment.GetFolderPath(Environment.SpecialFolder.LocalApplicationData, Environment.SpecialFolderOption.DoNotVerify),
        "Tarnwick");

    public string Path { get; }

    /// <summary>Creates the folder if need be, and proves that it can be written.</summary>
    /// <exception cref="IOException">It cannot; the message is fit to show.</exception>
    public static DataFolder Open(string path)
    {
        try
        {
            var folder = new DataFolder(Directory.CreateDirectory(path).FullName);
            File.Create(TemporaryNameIn(folder.Path), 1, FileOptions.DeleteOnClose).Dispose();
            return folder;
        }
        catch (Exception exception) when (exception is IOException or UnauthorizedAccessException or ArgumentException)
        {
            throw new IOException($"The data folder \"{path}\" cannot be written: {exception.Message}", exception);
        }
    }

    /// <summary>Gives a file new content so that, whatever happens meanwhile, it holds all of the old or all of the new.</summary>
    public static void Replace(string file, string text)
    {
        var temporary = TemporaryNameIn(System.IO.Path.GetDirectoryName(System.IO.Path.GetFullPath(file))!);
        try
        {
            using (var stream = new FileStream(temporary, FileMode.Create, FileAccess.Write))
            {
                stream.Write(Encoding.UTF8.GetBytes(text));
                stream.Flush(flushToDisk: true);
            }

            File.Move(temporary, file, overwrite: true);
        }
        finally
        {
            if (File.Exists(temporary))
                File.Delete(temporary);
        }
    }

    public string PathOf(string name) => System.IO.Path.Combine(Path, name);

    // The menu takes any "*.json*" file for a save, so this name must not borrow from the file that it will replace.
    private static string TemporaryNameIn(string directory) =>
        System.IO.Path.Combine(directory, $"writing-{Environment.ProcessId}.tmp");
}

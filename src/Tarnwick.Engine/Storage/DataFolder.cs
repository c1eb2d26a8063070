using System.Diagnostics;
using System.Text;

namespace Tarnwick.Engine.Storage;

/// <summary>The folder that holds the player's save, settings and log.</summary>
public sealed class DataFolder
{
    private const string TemporaryPrefix = "writing-";
    private const string TemporaryExtension = ".tmp";

    private DataFolder(string path, IFileSystem files) => (Path, Files) = (path, files);

    public static DataFolder Current => GameHost.Current.Options.Data;

    /// <summary>The platform's own place for this user's data.</summary>
    public static string DefaultPath => System.IO.Path.Combine(
        Environment.GetFolderPath(Environment.SpecialFolder.LocalApplicationData, Environment.SpecialFolderOption.DoNotVerify),
        "Tarnwick");

    public string Path { get; }

    /// <summary>What <see cref="Replace"/> writes through.</summary>
    public IFileSystem Files { get; set; }

    /// <summary>Creates the folder if need be, proves that it can be written, and clears what a write cut short left.</summary>
    /// <exception cref="IOException">It cannot; the message is fit to show.</exception>
    public static DataFolder Open(string path)
    {
        try
        {
            var folder = new DataFolder(Directory.CreateDirectory(path).FullName, LocalFileSystem.Instance);
            File.Create(TemporaryNameIn(folder.Path), 1, FileOptions.DeleteOnClose).Dispose();
            folder.RemoveAbandonedWrites();
            return folder;
        }
        catch (Exception exception) when (exception is IOException or UnauthorizedAccessException or ArgumentException)
        {
            throw new IOException($"The data folder \"{path}\" cannot be written: {exception.Message}", exception);
        }
    }

    /// <summary>
    /// Gives a file new content so that, whatever happens meanwhile, a power cut included, it holds all of the old or all
    /// of the new. The new is written in full beside it and then takes its place in one step.
    /// </summary>
    /// <exception cref="IOException">The new content may not be there, but the old is whole.</exception>
    public void Replace(string file, string text)
    {
        var folder = System.IO.Path.GetDirectoryName(System.IO.Path.GetFullPath(file))!;
        var temporary = TemporaryNameIn(folder);
        try
        {
            var stream = Files.Create(temporary);
            try
            {
                Files.Write(stream, Encoding.UTF8.GetBytes(text));
                Files.FlushToDisk(stream);
            }
            finally
            {
                Files.Close(stream);
            }

            Files.Replace(temporary, file);
            Files.FlushFolderToDisk(folder);
        }
        catch (Exception exception) when (exception is IOException or UnauthorizedAccessException)
        {
            RemoveIfThere(temporary);
            throw;
        }
    }

    public string PathOf(string name) => System.IO.Path.Combine(Path, name);

    // The menu takes any "*.json*" file for a save, so this name must not borrow from the file that it will replace.
    private static string TemporaryNameIn(string directory) =>
        System.IO.Path.Combine(directory, $"{TemporaryPrefix}{Environment.ProcessId}{TemporaryExtension}");

    private static bool IsRunning(int processID)
    {
        try
        {
            using var process = Process.GetProcessById(processID);
            return !process.HasExited;
        }
        catch (ArgumentException)
        {
            return false;
        }
    }

    // A program that was stopped while it wrote leaves its unfinished file behind; the next one to open the folder
    // removes it, unless that program is somehow still at work.
    private void RemoveAbandonedWrites()
    {
        foreach (var file in Directory.EnumerateFiles(Path, $"{TemporaryPrefix}*{TemporaryExtension}"))
        {
            var name = System.IO.Path.GetFileNameWithoutExtension(file)[TemporaryPrefix.Length..];
            if (int.TryParse(name, out var writer) && !IsRunning(writer))
                RemoveIfThere(file);
        }
    }

    // The failure that matters has been thrown already; what is left here the next opening clears.
    private void RemoveIfThere(string temporary)
    {
        try
        {
            if (Files.Exists(temporary))
                Files.Delete(temporary);
        }
        catch (Exception exception) when (exception is IOException or UnauthorizedAccessException)
        {
            Log.Warning($"The unfinished file {temporary} is left for now: {exception.Message}");
        }
    }
}

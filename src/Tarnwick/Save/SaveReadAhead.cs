namespace Tarnwick.Save;

/// <summary>
/// A save read and parsed on a worker thread before the player asks for it: a late save runs to hundreds of kilobytes,
/// and reading it when Play is pressed would hold the menu still. It is taken only while the file is as it was read.
/// </summary>
internal sealed class SaveReadAhead
{
    private readonly FileInfo file;
    private readonly Task<SaveFile> reading;

    private SaveReadAhead(FileInfo file)
    {
        this.file = file;
        reading = Task.Run(() => SaveJson.Read(File.ReadAllText(file.FullName)));
    }

    /// <summary>Begins to read the file; none when there is none.</summary>
    public static SaveReadAhead? Begin(FileInfo? file) => file is { Exists: true } ? new SaveReadAhead(file) : null;

    /// <summary>
    /// The document read from this file, waiting for it if need be. Null when the file is another, has been written
    /// since, or could not be read: the caller then reads it itself, and reports what is wrong with it.
    /// </summary>
    public SaveFile? TakeFor(FileInfo wanted)
    {
        var now = new FileInfo(wanted.FullName);
        if (now.FullName != file.FullName || !now.Exists || now.Length != file.Length || now.LastWriteTimeUtc != file.LastWriteTimeUtc)
            return null;

        try
        {
            return reading.GetAwaiter().GetResult();
        }
        catch (Exception exception) when (exception is IOException or UnauthorizedAccessException or InvalidDataException)
        {
            return null;
        }
    }
}

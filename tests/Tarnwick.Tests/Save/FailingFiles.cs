namespace Tarnwick.Tests.Save;

/// <summary>
/// The real files, but the operation numbered <see cref="FailAt"/> fails, and with <see cref="DiesThere"/> every later one
/// too, as when the power goes: then nothing that was meant to tidy up gets done either. A failing write gets half its
/// bytes onto the disk first.
/// </summary>
internal sealed class FailingFiles(IFileSystem files) : IFileSystem
{
    public int FailAt { get; init; } = int.MaxValue;

    public bool DiesThere { get; init; }

    /// <summary>How many operations have been asked for.</summary>
    public int Operations { get; private set; }

    public Stream Create(string path) => Do(() => files.Create(path));

    public void Write(Stream file, ReadOnlySpan<byte> bytes)
    {
        if (Fails())
        {
            files.Write(file, bytes[..(bytes.Length / 2)]);
            throw new IOException("The disk is full.");
        }

        files.Write(file, bytes);
    }

    public void FlushToDisk(Stream file) => Do(() => files.FlushToDisk(file));

    public void Close(Stream file)
    {
        // The stream is let go all the same, as an operating system does with the files of a program that it ends.
        if (Fails())
        {
            files.Close(file);
            throw new IOException("The file cannot be closed.");
        }

        files.Close(file);
    }

    public void Replace(string from, string to) => Do(() => files.Replace(from, to));

    public void FlushFolderToDisk(string folder) => Do(() => files.FlushFolderToDisk(folder));

    public bool Exists(string path) => Do(() => files.Exists(path));

    public void Delete(string path) => Do(() => files.Delete(path));

    private bool Fails() => ++Operations == FailAt || (DiesThere && Operations > FailAt);

    private void Do(Action operation) => Do(() =>
    {
        operation();
        return true;
    });

    private T Do<T>(Func<T> operation) => Fails() ? throw new IOException($"Operation {Operations} failed.") : operation();
}

using System.ComponentModel;
using System.Runtime.InteropServices;

namespace Tarnwick.Engine.Storage;

/// <summary>The machine's own disks.</summary>
public sealed class LocalFileSystem : IFileSystem
{
    private LocalFileSystem() { }

    public static LocalFileSystem Instance { get; } = new();

    public Stream Create(string path) => new FileStream(path, FileMode.Create, FileAccess.Write, FileShare.None);

    public void Write(Stream file, ReadOnlySpan<byte> bytes) => file.Write(bytes);

    public void FlushToDisk(Stream file) => ((FileStream)file).Flush(flushToDisk: true);

    public void Close(Stream file) => file.Dispose();

    public void Replace(string from, string to) => File.Move(from, to, overwrite: true);

    /// <summary>
    /// On Windows a move is recorded in the file system's journal before it returns. Elsewhere the folder itself must be
    /// flushed, or a move that has returned may yet be lost when the power fails, leaving the old file, or none.
    /// </summary>
    public void FlushFolderToDisk(string folder)
    {
        if (OperatingSystem.IsWindows())
            return;

        var handle = Unix.open(folder, Unix.ReadOnly);
        if (handle < 0)
            throw Failure($"The folder {folder} cannot be opened to be flushed");

        try
        {
            if (Unix.fsync(handle) != 0)
                throw Failure($"The folder {folder} cannot be flushed");
        }
        finally
        {
            _ = Unix.close(handle);
        }
    }

    public bool Exists(string path) => File.Exists(path);

    public void Delete(string path) => File.Delete(path);

    private static IOException Failure(string what) =>
        new($"{what}: {new Win32Exception(Marshal.GetLastPInvokeError()).Message}");

    private static class Unix
    {
        public const int ReadOnly = 0;

        [DllImport("libc", SetLastError = true)]
        public static extern int open([MarshalAs(UnmanagedType.LPUTF8Str)] string path, int flags);

        [DllImport("libc", SetLastError = true)]
        public static extern int fsync(int handle);

        [DllImport("libc", SetLastError = true)]
        public static extern int close(int handle);
    }
}

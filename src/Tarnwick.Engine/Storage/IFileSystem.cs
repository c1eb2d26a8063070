namespace Tarnwick.Engine.Storage;

/// <summary>
/// The file operations by which a data folder replaces a file, one call for each step that can fail on its own, so that
/// what is left after a failure at any one of them can be reasoned about (and tried).
/// </summary>
public interface IFileSystem
{
    /// <summary>Makes an empty file, or empties one, and opens it for writing.</summary>
    Stream Create(string path);

    void Write(Stream file, ReadOnlySpan<byte> bytes);

    /// <summary>Returns once what was written is on the disk, not only with the operating system.</summary>
    void FlushToDisk(Stream file);

    void Close(Stream file);

    /// <summary>Puts one file in another's place in a single step: the other is whole before and after, never half.</summary>
    void Replace(string from, string to);

    /// <summary>Returns once the folder's list of names, and so a move within it, is on the disk.</summary>
    void FlushFolderToDisk(string folder);

    bool Exists(string path);

    void Delete(string path);
}

using Microsoft.Extensions.Logging;

namespace Tarnwick.Desktop;

/// <summary>Writes the log to the console and to a file in the data folder, which each run begins anew.</summary>
internal sealed class GameLog(DataFolder folder) : ILogger, IDisposable
{
    private const string FileName = "tarnwick.log";

    private readonly Lock writing = new();
    private StreamWriter? file = Open(folder.PathOf(FileName));

    public IDisposable? BeginScope<TState>(TState state)
        where TState : notnull => null;

    public bool IsEnabled(LogLevel logLevel) => true;

    public void Log<TState>(
        LogLevel logLevel, EventId eventId, TState state, Exception? exception, Func<TState, Exception?, string> formatter)
    {
        var cause = exception is null ? "" : $": {exception}";
        var line = $"{DateTime.Now:HH:mm:ss.fff} [{logLevel}] {formatter(state, exception)}{cause}";
        lock (writing)
        {
            (logLevel >= LogLevel.Warning ? Console.Error : Console.Out).WriteLine(line);
            WriteToFile(line);
        }
    }

    public void Dispose() => file?.Dispose();

    /// <exception cref="IOException">The file cannot be written; the message is fit to show.</exception>
    private static StreamWriter Open(string path)
    {
        try
        {
            return new(new FileStream(path, FileMode.Create, FileAccess.Write, FileShare.ReadWrite, bufferSize: 0));
        }
        catch (Exception exception) when (exception is IOException or UnauthorizedAccessException)
        {
            throw new IOException($"The log \"{path}\" cannot be written: {exception.Message}", exception);
        }
    }

    /// <summary>A full disk ends the file, not the game.</summary>
    private void WriteToFile(string line)
    {
        try
        {
            file?.WriteLine(line);
            file?.Flush();
        }
        catch (IOException exception)
        {
            file = null;
            Console.Error.WriteLine($"The log goes on without its file: {exception.Message}");
        }
    }
}

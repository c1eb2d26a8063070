/*
 * Formats each message as it arrives and appends it to one list, counting those at Error or above,
 * so that the texts can be filtered by level later and Clear can reset both.
 */
using Microsoft.Extensions.Logging;

namespace Tarnwick.Engine;

/// <summary>A log that keeps what it is told, for whoever judges a run afterwards.</summary>
public sealed class MemoryLog : ILogger
{
    private readonly List<Line> lines = [];

    public IReadOnlyList<Line> Lines => lines;

    public int ErrorCount { get; private set; }

    public IEnumerable<string> Errors => TextsAt(LogLevel.Error);

    public IEnumerable<string> Warnings => TextsAt(LogLevel.Warning);

    public void Clear()
    {
        lines.Clear();
        ErrorCount = 0;
    }

    IDisposable? ILogger.BeginScope<TState>(TState state) => null;

    bool ILogger.IsEnabled(LogLevel logLevel) => true;

    void ILogger.Log<TState>(
        LogLevel logLevel, EventId eventId, TState state, Exception? exception, Func<TState, Exception?, string> formatter)
    {
        var text = formatter(state, exception);
        // Loggers on several threads take turns here, so the list and the count grow together.
        lock (lines)
        {
            lines.Add(new Line(logLevel, exception is null ? text : $"{text}: {exception}"));
            if (logLevel >= LogLevel.Error)
                ErrorCount++;
        }
    }

    /// <summary>
    /// Matches the level exactly and runs anew at each enumeration; after one Error and one
    /// Critical, Errors yields one text while ErrorCount is 2.
    /// </summary>
    private IEnumerable<string> TextsAt(LogLevel level) => lines.Where(line => line.Level == level).Select(line => line.Text);

    public readonly record struct Line(LogLevel Level, string Text)
    {
        public override string ToString() => $"[{Level}] {Text}";
    }
}

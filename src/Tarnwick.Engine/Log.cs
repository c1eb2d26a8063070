using Microsoft.Extensions.Logging;

namespace Tarnwick.Engine;

/// <summary>The running game's log. Outside a run it says nothing.</summary>
public static class Log
{
    public static void Info(string message) => Write(LogLevel.Information, message);

    public static void Warning(string message) => Write(LogLevel.Warning, message);

    public static void Error(string message, Exception? exception = null) => Write(LogLevel.Error, message, exception);

    /// <summary>Reports an exception that ended one call on <paramref name="member"/>, and nothing else.</summary>
    internal static void Fault(ISceneMember member, string call, Exception exception) =>
        Error($"{member.GetType().Name}.{call} failed on {member.Object.Path}", exception);

    private static void Write(LogLevel level, string message, Exception? exception = null) =>
        GameHost.Logger?.Log(level, default, message, exception, static (text, _) => text);
}

/*
 * Turns events, reports and impressions into text that Write sends to the log at once; nothing is
 * buffered, so SendNow and the set-up calls do nothing.
 */
namespace Tarnwick.Engine.Services;

/// <summary>The desktop's form of both analytics services: events go to the log, and no further.</summary>
public sealed class LoggedAnalytics : IEventAnalytics, IReportAnalytics
{
    public void NotifyLibraryReady() { }

    public void Initialize() { }

    public void Activate(string apiKey) { }

    public void SendNow() { }

    public void TrackAd(AdImpression impression) => Write(impression.ToString());

    /// <summary>
    /// Pairs print in brackets: "start" with level 3 gives "start [level, 3]".
    /// </summary>
    public void Track(string eventName, IReadOnlyDictionary<string, string> parameters) =>
        Write($"{eventName} {string.Join(' ', parameters)}");

    public void Report(string eventName, string? parametersJson = null) => Write($"{eventName} {parametersJson}");

    public void ReportAdRevenue(AdImpression impression, string currency) => Write($"{impression} in {currency}");

    /// <summary>
    /// Trimming drops the space left by empty or null parameters.
    /// </summary>
    private static void Write(string entry) => Log.Info($"Analytics: {entry.TrimEnd()}");
}

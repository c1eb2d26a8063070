namespace Tarnwick.Engine.Services;

/// <summary>The second analytics service: named events and revenue reports, buffered until they are sent.</summary>
public interface IReportAnalytics
{
    /// <param name="apiKey">A secret; it is never logged.</param>
    void Activate(string apiKey);

    void Report(string eventName, string? parametersJson = null);

    void ReportAdRevenue(AdImpression impression, string currency);

    void SendNow();
}

/*
 * Subscribes to ad impressions from its start until its destruction, and passes each one on as
 * both an ad record and named events.
 */
using System.Globalization;

namespace Tarnwick.Mobile.Services;

/// <summary>Reports every ad impression, and what it earned, to both analytics services.</summary>
public sealed class AnalyticsHandlerToSendEvents : Component
{
    protected override void OnStart() => PlatformServices.Current.Ads.Impression += Report;

    protected override void OnDestroy() => PlatformServices.Current.Ads.Impression -= Report;

    private void Report(AdImpression impression)
    {
        var kind = impression.Kind.ToString();
        var events = PlatformServices.Current.EventAnalytics;
        events.TrackAd(impression);
        // The key follows the ad's kind, so one named Banner gives "bannerRevenue". The invariant
        // culture writes 0.5 with a point whatever the device's language.
        events.Track("adRevenue", new Dictionary<string, string>
        {
            [$"{kind.ToLowerInvariant()}Revenue"] = impression.Revenue.ToString(CultureInfo.InvariantCulture),
        });

        var reports = PlatformServices.Current.ReportAnalytics;
        reports.ReportAdRevenue(impression, "USD");
        reports.Report("AdShown");
        reports.Report(kind);
        reports.SendNow();
    }
}

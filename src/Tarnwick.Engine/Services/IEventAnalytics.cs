namespace Tarnwick.Engine.Services;

/// <summary>The first analytics service: ad events, and custom events with text parameters.</summary>
public interface IEventAnalytics
{
    void NotifyLibraryReady();

    void Initialize();

    void TrackAd(AdImpression impression);

    void Track(string eventName, IReadOnlyDictionary<string, string> parameters);
}

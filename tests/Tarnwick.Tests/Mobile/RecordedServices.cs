/*
 * Plays the ad, analytics and review services in one object, so a single ordered Calls list shows
 * how requests to them interleave. Code under test receives it through All; the test then answers
 * by raising ad events or completing ReviewRequest. PresentRewarded differs: it grants the reward
 * within the call and notes nothing.
 */
namespace Tarnwick.Tests.Mobile;

/// <summary>Outside services that note what is asked of them, and answer when a test says so.</summary>
public sealed class RecordedServices : IAdService, IEventAnalytics, IReportAnalytics, IReviewFlow
{
    public event Action? InterstitialClosed;

    public event Action<string>? InterstitialFailed;

    public event Action? RewardEarned;

    public event Action<AdImpression>? Impression;

    public List<string> Calls { get; } = [];

    /// <summary>
    /// Request hands out this one task, pending until the test settles it. It can be settled once,
    /// so a second outcome needs a new recorder.
    /// </summary>
    public TaskCompletionSource ReviewRequest { get; } = new();

    public bool IsInterstitialReady { get; set; }

    /// <summary>The key that the second analytics service was activated with.</summary>
    public string ApiKey { get; private set; } = "";

    public bool IsBannerShown { get; set; }

    public PlatformServices All => new() { Ads = this, EventAnalytics = this, ReportAnalytics = this, Review = this };

    public void CloseAd() => InterstitialClosed?.Invoke();

    public void FailAd() => InterstitialFailed?.Invoke("no fill");

    public void Impress(AdImpression impression) => Impression?.Invoke(impression);

    /// <summary>
    /// Both Initialize methods are implemented explicitly because the two interfaces share the name
    /// and must leave different notes.
    /// </summary>
    void IAdService.Initialize() => Calls.Add("ads");

    public void LoadInterstitial() => Calls.Add("load");

    public void PresentInterstitial() => Calls.Add("present");

    public void PresentRewarded() => RewardEarned?.Invoke();

    public void DeactivateBanner() => Calls.Add("no banner");

    public void NotifyLibraryReady() => Calls.Add("ready");

    void IEventAnalytics.Initialize() => Calls.Add("events");

    public void TrackAd(AdImpression impression) => Calls.Add($"ad {impression.Kind}");

    /// <summary>
    /// Single throws unless there is exactly one parameter, which is noted as a pair, such as
    /// "quest [id, 7]".
    /// </summary>
    public void Track(string eventName, IReadOnlyDictionary<string, string> parameters) =>
        Calls.Add($"{eventName} {parameters.Single()}");

    public void Activate(string apiKey)
    {
        ApiKey = apiKey;
        Calls.Add("activate");
    }

    /// <summary>
    /// A null parametersJson adds nothing, leaving the bare event name.
    /// </summary>
    public void Report(string eventName, string? parametersJson = null) => Calls.Add(eventName + parametersJson);

    public void ReportAdRevenue(AdImpression impression, string currency) => Calls.Add(currency);

    public void SendNow() => Calls.Add("send");

    public Task Request() => ReviewRequest.Task;

    public Task Launch() => Task.CompletedTask;
}

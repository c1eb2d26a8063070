namespace Tarnwick.Engine.Services;

/// <summary>An ad-mediation service. It raises its events on the main thread.</summary>
public interface IAdService
{
    event Action InterstitialClosed;

    /// <summary>The interstitial failed to load or to show; carries the error's text.</summary>
    event Action<string> InterstitialFailed;

    event Action RewardEarned;

    event Action<AdImpression> Impression;

    bool IsInterstitialReady { get; }

    bool IsBannerShown { get; set; }

    void Initialize();

    void LoadInterstitial();

    void PresentInterstitial();

    void PresentRewarded();

    /// <summary>Stops the banner's view from loading and showing ads.</summary>
    void DeactivateBanner();
}

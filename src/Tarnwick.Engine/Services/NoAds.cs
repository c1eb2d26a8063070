/*
 * Answers a request to present an interstitial with a failure, raised before the call returns;
 * loading and rewarded requests do nothing.
 */
namespace Tarnwick.Engine.Services;

/// <summary>The desktop's ad service: no ad is ever ready.</summary>
public sealed class NoAds : IAdService
{
    public event Action<string>? InterstitialFailed;

    /// <summary>
    /// Empty accessors meet the interface without keeping handlers, since this class has nothing to
    /// raise here.
    /// </summary>
    event Action IAdService.InterstitialClosed { add { } remove { } }

    event Action IAdService.RewardEarned { add { } remove { } }

    event Action<AdImpression> IAdService.Impression { add { } remove { } }

    public bool IsInterstitialReady => false;

    public bool IsBannerShown { get; set; }

    public void Initialize() { }

    public void LoadInterstitial() { }

    public void PresentInterstitial() => InterstitialFailed?.Invoke("No ad is loaded.");

    public void PresentRewarded() { }

    public void DeactivateBanner() => IsBannerShown = false;
}

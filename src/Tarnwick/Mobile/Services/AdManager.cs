namespace Tarnwick.Mobile.Services;

/// <summary>Shows ads without ever keeping the game waiting for one.</summary>
public sealed class AdManager : Component
{
    private Action? _interAction;
    private Action? rewardAction;

    [NeverStale]
    public static AdManager? Instance { get => field.Live(); private set; }

    private static IAdService Ads => PlatformServices.Current.Ads;

    public void Init()
    {
        Instance = this;
        Ads.Initialize();
        Ads.LoadInterstitial();
    }

    /// <param name="action">Runs once: when the ad has ended or failed, or at once if none is ready.</param>
    public void ShowInterstitial(Action? action)
    {
        if (!Ads.IsInterstitialReady)
        {
            Log.Info("Не показали рекламу, реклама не загружена");
            action?.Invoke();
            return;
        }

        Log.Info("Показали рекламу");
        _interAction = action;
        Ads.InterstitialClosed += EndInterstitial;
        Ads.InterstitialFailed += FailInterstitial;
        Ads.PresentInterstitial();
    }

    public void ToggleBanner(bool value) => Ads.IsBannerShown = value;

    public void ShowAdsReward(Action action)
    {
        Log.Info("Пытаемся показать рекламу и выдать награду");
        Ads.RewardEarned -= rewardAction;
        Ads.RewardEarned += rewardAction = action;
        Ads.PresentRewarded();
    }

    public void DisableAbs() => Ads.DeactivateBanner();

    private void FailInterstitial(string error) => EndInterstitial();

    // The slate is wiped first, since the action may ask for the next ad.
    private void EndInterstitial()
    {
        var action = _interAction;
        _interAction = null;
        Ads.InterstitialClosed -= EndInterstitial;
        Ads.InterstitialFailed -= FailInterstitial;
        action?.Invoke();
    }
}

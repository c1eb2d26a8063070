namespace Tarnwick.Mobile.Services;

/// <summary>The app's entry object. It wakes the services among its children, once, and outlives every scene.</summary>
public sealed class Core : Singleton<Core>
{
    /// <summary>The environment variable that holds the key of the second analytics service.</summary>
    public const string AnalyticsKeyVariable = "TARNWICK_ANALYTICS_KEY";

    [NeverStale]
    public static Core? Instance => instance;

    protected override DuplicateRule Duplicates => DuplicateRule.RemoveObjectQuietly;

    protected override void OnBecomeInstance()
    {
        Object.SurviveLoads();
        Object.GetInChildren<AudioVolumeService>()?.Init();
        Object.GetInChildren<MusicPlayer>()?.Init();
        Display.Current.NeverSleep = true;

        var services = PlatformServices.Current;
        services.EventAnalytics.NotifyLibraryReady();
        services.EventAnalytics.Initialize();
        services.ReportAnalytics.Activate(Environment.GetEnvironmentVariable(AnalyticsKeyVariable) ?? "");
        Object.GetInChildren<AdManager>()?.Init();
    }
}

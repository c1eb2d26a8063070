namespace Tarnwick.Engine.Services;

/// <summary>The services outside the game. The defaults are the desktop's, and none of them touches the network.</summary>
public sealed record PlatformServices
{
    public static PlatformServices Current => GameHost.Current.Options.Services;

    public IAdService Ads { get; init; } = new NoAds();

    public IEventAnalytics EventAnalytics { get; init; } = new LoggedAnalytics();

    public IReportAnalytics ReportAnalytics { get; init; } = new LoggedAnalytics();

    public IReviewFlow Review { get; init; } = new UnseenReview();

    /// <summary>Hands a checked web address to the player's browser. Without a window there is none.</summary>
    public Action<Uri>? Browser { private get; init; }

    /// <summary>Opens an http or https address. Any other could start a program, and is refused.</summary>
    public bool OpenLink(string address)
    {
        if (!Uri.TryCreate(address, UriKind.Absolute, out var link) || link.Scheme is not ("http" or "https"))
        {
            Log.Warning($"\"{address}\" is not a web address, and was not opened.");
            return false;
        }

        Browser?.Invoke(link);
        return true;
    }
}

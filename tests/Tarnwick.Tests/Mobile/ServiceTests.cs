/*
 * Checks how the start scene sets up and uses the outside services, with RecordedServices in their
 * place. The public constructor passes one recorder to the private one, which gives it to the
 * engine and keeps it for the asserts. Loading the scene happens there too, so the set-up calls
 * are already noted when a test body begins.
 */
using Tarnwick.Content;
using Tarnwick.Content.Scenes.Start;

namespace Tarnwick.Tests.Mobile;

public sealed class ServiceTests : EngineTest
{
    private readonly RecordedServices outside;

    public ServiceTests()
        : this(new RecordedServices()) { }

    private ServiceTests(RecordedServices outside)
        : base(GameContent.Shipped.Texts, [new SceneRecipe("Start", StartUp.AddTo)], outside.All)
    {
        this.outside = outside;
        // Must come before the load, since start-up reads the switch. Music then sits at -80
        // decibels while sound, left on, is at -10.
        StoredSwitch.Music.IsOn = false;
        Stage.Load(0);
        Frames(3);
    }

    [Fact]
    public void ServicesAreSetUpOncePerRunFromTheStoredSwitches()
    {
        var first = Core.Instance;
        // A second load of the same scene must keep the first Core and add no second round of
        // calls.
        Stage.Load(0);
        Frames(3);

        Assert.Same(first, Core.Instance);
        Assert.Equal(["ready", "events", "activate", "ads", "load"], outside.Calls);
        Assert.Equal((-80, -10), (AudioMixer.Current.GetDecibels("Music"), AudioMixer.Current.GetDecibels("Sound")));
    }

    [Fact]
    public void TheAnalyticsKeyComesFromTheEnvironmentAndIsNeverLogged()
    {
        const string key = "3f2504e0-4f89-11d3-9a0c-0305e82c3301";
        Environment.SetEnvironmentVariable(Core.AnalyticsKeyVariable, key);
        try
        {
            // The Core made in the constructor started before the variable was set and would
            // outlive a reload, so it has to go first for a new one to read the key.
            Core.Instance!.Object.DestroyAtOnce();
            Stage.Load(0);
            Frames(3);
        }
        finally
        {
            // The variable belongs to the whole process, so it is cleared even when the load
            // throws.
            Environment.SetEnvironmentVariable(Core.AnalyticsKeyVariable, null);
        }

        Assert.Equal(key, outside.ApiKey);
        Assert.DoesNotContain(Logged.Lines, line => line.Text.Contains(key, StringComparison.Ordinal));
    }

    [Fact]
    public void EachAdRunsItsOwnActionOnce()
    {
        List<string> done = [];
        AdManager.Instance!.ShowInterstitial(() => done.Add("none ready"));
        outside.IsInterstitialReady = true;
        AdManager.Instance.ShowInterstitial(() => done.Add("closed"));
        // The first action ran at once because no ad was ready; the second still waits for its ad
        // to close.
        Assert.Single(done);
        outside.CloseAd();
        AdManager.Instance.ShowInterstitial(() => done.Add("failed"));
        outside.FailAd();
        // A close that follows a failure must not run the same action again.
        outside.CloseAd();
        AdManager.Instance.ShowAdsReward(() => done.Add("first reward"));
        // Were the first reward's action kept after use, this second reward would run it twice.
        AdManager.Instance.ShowAdsReward(() => done.Add("second reward"));

        Assert.Equal(["none ready", "closed", "failed", "first reward", "second reward"], done);
    }

    [Fact]
    public void ImpressionsAndEventsReachBothAnalyticsServices()
    {
        outside.Calls.Clear();
        outside.Impress(new AdImpression(AdKind.Rewarded, 0.25, "network", "unit"));
        // The quote mark shows the two routes apart: one service gets the raw value, the other
        // gets JSON with the mark escaped.
        AnalyticService.Send("quest", "id", "a\"b");

        Assert.Equal(
            [
                "ad Rewarded", "adRevenue [rewardedRevenue, 0.25]", "USD", "AdShown", "Rewarded", "send",
                "quest [id, a\"b]", """quest{"id":"a\u0022b"}""", "send",
            ],
            outside.Calls);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void AReviewIsNotedAtOnceAndRunsItsActionOnlyOnFailure(bool fails)
    {
        var hasRun = false;
        FeedbackManager.ShowReviewRequest(() => hasRun = true);
        Assert.True(FeedbackManager.HasShownReviewRequest);

        if (fails)
            outside.ReviewRequest.SetException(new IOException("no store"));
        else
            outside.ReviewRequest.SetResult();
        // Gives the code awaiting the request a chance to resume and see the outcome.
        Frames(2);
        Assert.Equal(fails, hasRun);
    }
}

/*
 * Checks tweens of scale and alpha: the clock they follow, and how they end when they overlap,
 * lose their target or have a callback that throws.
 */
namespace Tarnwick.Engine.Tests.Widgets;

public sealed class TweenTests : EngineTest
{
    [Fact]
    public void TweensRunOnRealTimeAndASecondDoesNotCancelTheFirst()
    {
        var panel = SceneObject.Create("Panel").Transform;
        var done = new List<string>();
        Time.Scale = 0;
        Tween.Scale(panel, new Vector3(3), 1, () => done.Add("first"));
        Seconds(0.5f);
        // Halfway from 1 to 3, although game time stands still.
        Assert.Equal(2, panel.LocalScale.X, 0.001f);

        // The first tween has half a second left, so both run at once and both must report
        // completion.
        Tween.Scale(panel, Vector3.Zero, 1, () => done.Add("second"));
        Seconds(1.1f);

        Assert.Equal(["first", "second"], done);
        Assert.Equal(Vector3.Zero, panel.LocalScale);
    }

    [Fact]
    public void ATweenEndsSilentlyWithItsTargetAndAFaultEndsOnlyItsOwn()
    {
        var (gone, kept) = (SceneObject.Create("Gone").Add<CanvasGroup>(), SceneObject.Create("Kept").Add<CanvasGroup>());
        Tween.Fade(gone, 0, 0.1f, () => Log.Error("completed"));
        Tween.Fade(kept, 0.5f, 0.1f, () => throw new InvalidOperationException());
        Tween.Fade(kept, 0, 0.2f);
        gone.Object.Destroy();
        Seconds(0.3f);

        Assert.Equal(0, kept.Alpha);
        // The one error comes from the throwing callback. Had the destroyed target's tween
        // completed, its callback would have logged another.
        Assert.Single(TakeErrors());
    }
}

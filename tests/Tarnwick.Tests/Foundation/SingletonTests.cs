/*
 * Tests how Singleton settles two instances of one class under each duplicate rule, and that a
 * destroyed instance makes room for the next. The nested Sole takes its rule from the constructor,
 * so one theory can run through the rules with the same class.
 */
namespace Tarnwick.Tests.Foundation;

public sealed class SingletonTests : EngineTest
{
    [Theory]
    [InlineData(DuplicateRule.ReportAndRemove, "first", 1, "first")]
    [InlineData(DuplicateRule.ReportAndKeep, "first", 1, "first second")]
    [InlineData(DuplicateRule.KeepQuietly, "first", 0, "first second")]
    [InlineData(DuplicateRule.RemoveQuietly, "first", 0, "first")]
    [InlineData(DuplicateRule.RemoveObjectQuietly, "first", 0, "first")]
    [InlineData(DuplicateRule.TakeOver, "second", 0, "first second")]
    [InlineData(DuplicateRule.DestroyOlder, "second", 0, "second")]
    public void ADuplicateFollowsItsClassesRule(DuplicateRule rule, string winner, int errors, string survivors)
    {
        // The order matters: "first" is in place when "second" arrives, so "second" is the
        // duplicate.
        Sole[] both = [SceneObject.Create("first").Add(new Sole(rule)), SceneObject.Create("second").Add(new Sole(rule))];
        Frames();
        Assert.Equal(winner, Sole.Required.Object.Name);
        Assert.Equal(errors, TakeErrors().Length);
        Assert.Equal(survivors, string.Join(' ', both.Where(sole => sole.Exists()).Select(sole => sole.Object.Name)));
        // Tells RemoveObjectQuietly from RemoveQuietly, whose other results are the same: only the
        // former takes the scene object along with the component.
        Assert.Equal(rule == DuplicateRule.RemoveObjectQuietly, both[1].Object.IsDestroyed);
    }

    [Fact]
    public void ADestroyedInstanceIsAbsentAndItsSuccessorIsNoDuplicate()
    {
        // No frame runs between the destruction and the successor, so the old instance must count
        // as gone at once.
        SceneObject.Create("old").Add<GameStatus>().Object.DestroyAtOnce();
        Assert.Null(GameStatus.instance);

        var status = SceneObject.Create("new").Add<GameStatus>();
        Assert.Same(status, GameStatus.instance);
        Assert.Equal((true, true, true), (status.AnyLoading(), status.CanSave(), status.PlayerPlaying()));
    }

    private sealed class Sole(DuplicateRule rule) : Singleton<Sole>
    {
        protected override DuplicateRule Duplicates => rule;
    }
}

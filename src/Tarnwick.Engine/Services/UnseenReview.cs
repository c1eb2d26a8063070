namespace Tarnwick.Engine.Services;

/// <summary>The desktop has no store, so its review succeeds without showing anything.</summary>
public sealed class UnseenReview : IReviewFlow
{
    public Task Request() => Task.CompletedTask;

    public Task Launch() => Task.CompletedTask;
}

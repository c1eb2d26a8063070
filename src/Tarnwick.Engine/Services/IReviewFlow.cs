namespace Tarnwick.Engine.Services;

/// <summary>A store's in-app review. Routines poll the tasks; one that has faulted is an error.</summary>
public interface IReviewFlow
{
    Task Request();

    /// <summary>Shows the review that the last request prepared.</summary>
    Task Launch();
}

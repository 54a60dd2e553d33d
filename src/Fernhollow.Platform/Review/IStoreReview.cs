namespace Fernhollow.Platform.Review;

public enum ReviewError
{
    None,
    RequestFailed,
    LaunchFailed,
}

/// <summary>How a step of the review flow ended. A request that succeeded is what a launch needs.</summary>
public sealed record ReviewStep(ReviewError Error)
{
    public bool Succeeded => Error == ReviewError.None;

    /// <summary>A step is handed over only when it has ended.</summary>
    public bool IsDone => true;
}

/// <summary>The store's flow for rating the game without leaving it.</summary>
public interface IStoreReview
{
    void Request(Action<ReviewStep> done);

    void Launch(ReviewStep request, Action<ReviewStep> done);
}

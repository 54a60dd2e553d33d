/*
 * Plays the two steps of the review flow, request and launch, each answered on a later frame by
 * its own Responder, so either can be made to fail or stall alone.
 */
using Fernhollow.Platform.Device;

namespace Fernhollow.Platform.Review;

/// <summary>There is no store here, so the flow is a word of thanks.</summary>
public sealed class LocalStoreReview(NoticeBoard notices) : IStoreReview
{
    public Responder Requests { get; } = new();
    public Responder Launches { get; } = new();

    public void Request(Action<ReviewStep> done) =>
        Requests.Answer(works => done(new(works ? ReviewError.None : ReviewError.RequestFailed)));

    public void Launch(ReviewStep request, Action<ReviewStep> done) => Launches.Answer(works =>
    {
        // A failed request makes the launch fail too, even while Launches works.
        bool launched = works && request.Succeeded;
        if (launched)
        {
            // The board drops this notice while another of its kind is shown or waits; the launch
            // still succeeds.
            notices.Post(new Notice(NoticeKind.StoreReview));
        }

        done(new(launched ? ReviewError.None : ReviewError.LaunchFailed));
    });
}

/*
 * Takes the player's rating: both buttons end in Answer, which marks the game as rated, reports
 * the stars and puts the panel away, and Rate5 also asks the platform for its review prompt.
 */
using Fernhollow.Game.Analytics;
using Fernhollow.Platform;
using Fernhollow.Platform.Review;

namespace Fernhollow.Game.UI;

/// <summary>The rating panel's stars. Only five of them lead on to the store.</summary>
public sealed class PanelRate : Component
{
    private const float ShrinkSeconds = 0.5f;

    public void Rate14() => Answer(stars: 4);

    public void Rate5()
    {
        Phone.Review.Request(request =>
        {
            // Launch needs a request that loaded, so an error ends the attempt here.
            if (request.Error != ReviewError.None)
            {
                Log.Error("Handle error when loading review prompt");
                return;
            }

            Phone.Review.Launch(request, launch => Log.Info($"LaunchReviewFlow: {launch.Succeeded} {launch.IsDone} {request.Error}"));
        });
        // Does not hang on the review callbacks: the rating is recorded even if the prompt fails
        // to load.
        Answer(stars: 5);
    }

    private void Answer(int stars)
    {
        Preferences.SetInt(PrefKeys.Rated, 1);
        FirebaseManager.Instance?.RateGame(stars);
        Owner.TweenScale(Vector3.Zero, ShrinkSeconds).Eased(Ease.OutBack);
        Owner.Active = false;
    }
}

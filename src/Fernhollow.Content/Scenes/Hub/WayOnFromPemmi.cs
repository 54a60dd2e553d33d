using Fernhollow.Game.Cameras;
using Fernhollow.Game.Story;

namespace Fernhollow.Content.Scenes.Hub;

/// <summary>
/// When the meeting at which Pemmi climbs on ends, turns the follow camera to look from the cub up the slope that she names,
/// rather than on towards the waterfall that the cub faced on its way to her.
/// </summary>
internal sealed class WayOnFromPemmi(Vector3 slope) : Component
{
    private bool meeting;

    protected override void Update()
    {
        if (CinematicManager.IsPlaying)
        {
            meeting |= GameData.Instance.Tutorial != TutorialStage.Done;
            return;
        }

        if (meeting && GameData.Instance.Tutorial == TutorialStage.Done && CameraController.Instance.player is { } hero)
        {
            CameraController.Instance.PlaceBehind((slope - hero.Position).Flat.Heading);
            Owner.Destroy();
        }

        meeting = false;
    }
}

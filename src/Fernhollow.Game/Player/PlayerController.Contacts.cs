/*
 * Turns the hero's trigger contacts into effects, chosen by the tag or name of the touched object.
 * Entering a volume can collect, heal, hurt, start swimming or climbing, or set off a mechanism.
 * Staying renews the hold of a lift or a mini-game's camera, and leaving ends water, climbing,
 * lift and camera. WatchMiniGame and TakeCameraBack are a pair: one fixes the camera at a
 * viewpoint, the other frees it again.
 */
using Fernhollow.Game.Cameras;
using Fernhollow.Game.Enemies;
using Fernhollow.Game.Hub;
using Fernhollow.Game.World;

namespace Fernhollow.Game.Player;

// What the hero does on touching a volume.
public sealed partial class PlayerController
{
    private const float CameraMoveSeconds = 1;

    protected override void TriggerEntered(Collider other)
    {
        var touched = other.Owner;
        if (!isInPlay || touched == attackTrigger)
        {
            return;
        }

        switch (touched)
        {
            case { Tag: Tags.Coin }:
                touched.Require<Collectible>().Collect();
                if (playerState == PlayerState.Underwater)
                {
                    SetOxygen(oxygen + AirPerCoin);
                }

                break;
            case { Name: HitVolumes.Death }:
                touched.Root.Get<Enemy>()?.HitByPlayer();
                // Only a hit made off the ground earns a bounce. The OR keeps a flag that is
                // already set until BounceOffEnemy clears it.
                jumpedOnEnemy |= !isGrounded;
                break;
            case { Tag: Tags.Heart }:
                Heal(touched.Require<Collectible>());
                break;
            // Each label has its own guard. An attack volume hurts even an invulnerable hero
            // unless the hero is attacking, and then it can still match the next label by its tag.
            case { Name: HitVolumes.Attack } when !isAttacking:
            case { Tag: Tags.Damage } when !isInvulnerable:
                TakeDamage(touched);
                break;
            case { Tag: Tags.Swim }:
                EnterWater(other);
                break;
            case { Tag: Tags.Climbable }:
                StartClimbing(touched);
                break;
            case { Tag: Tags.Lever }:
                touched.Require<Lever>().Trigger();
                break;
            case { Tag: Tags.Key }:
                touched.Require<Collectible>().Collect();
                break;
            case { Tag: Tags.Birds }:
                touched.Require<BirdTrigger>().FlyAway();
                break;
            case { Tag: Tags.MiniGame }:
                WatchMiniGame(touched);
                break;
            case { Tag: Tags.LaunchPlateForm }:
                touched.Require<LaunchPlateform>().EnablePopup();
                break;
            case { Tag: Tags.LightCave }:
                // Each entry flips the light and leaving does nothing, so going in and coming out
                // must each cross such a volume once.
                Incave = !Incave;
                Sun.Active = !Incave;
                break;
        }
    }

    protected override void TriggerStayed(Collider other)
    {
        switch (other.Owner.Tag)
        {
            case Tags.MiniGame when isInPlay:
                WatchMiniGame(other.Owner);
                break;
            case Tags.Lift when isInPlay:
                // While the hero has a parent, Move drops the vertical part of its own motion and
                // RidePlatform leaves the carrying to the parent.
                Owner.SetParent(other.Owner);
                body.Velocity = Vector3.Zero;
                break;
        }
    }

    protected override void TriggerExited(Collider other)
    {
        switch (other.Owner.Tag)
        {
            case Tags.Swim when isInPlay:
                LeaveWater(other);
                break;
            case Tags.Climbable when playerState == PlayerState.Climbing:
                StopClimbing();
                break;
            // Needs no isInPlay, so a hero who goes out of play on a lift is still detached from
            // it.
            case Tags.Lift:
                Owner.SetParent(null);
                break;
            case Tags.MiniGame when MiniGameLevel1.setFreeCam:
                TakeCameraBack();
                break;
        }
    }

    private static void WatchMiniGame(SceneObject area)
    {
        var (camera, viewpoint) = (Camera.Main.Owner, area.Children[0]);
        CameraController.Instance.mode = CameraController.CameraMode.Fixed;
        // This runs on entry and again on stays, so the running tween must end before another
        // drives the same position. The rotation below snaps at once.
        Tween.Kill(camera);
        camera.TweenPosition(viewpoint.Position, CameraMoveSeconds).Eased(Ease.OutBack);
        camera.Rotation = viewpoint.Rotation;
    }

    private void TakeCameraBack()
    {
        var follower = CameraController.Instance;
        var away = follower.Position - Position;
        // The length includes height, but only the flat part of the direction is used below. An
        // offset of (0, 3, 4) is 5 long, and if the limits allow 5 the camera ends 0.8 * 5 = 4
        // units away horizontally.
        float distance = Math.Clamp(away.Length(), follower.minDistance, follower.maxDistance);
        follower.mode = CameraController.CameraMode.Free;
        Tween.Kill(follower.Owner);
        follower.Owner.TweenPosition((Position + away.Unit.Flat * distance).Raised(follower.height), CameraMoveSeconds)
            .Eased(Ease.OutQuart);
    }
}

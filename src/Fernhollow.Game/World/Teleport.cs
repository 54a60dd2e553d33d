using Fernhollow.Game.Ads;
using Fernhollow.Game.Cameras;
using Fernhollow.Game.Player;

namespace Fernhollow.Game.World;

/// <summary>Moves the hero elsewhere in the scene behind a fade, provided it is still inside when the screen is black.</summary>
public sealed class Teleport : Component
{
    public const string TutorialHelper = "Tutorial Helper";

    private static readonly Vector3 TutorialHelperPlace = new(70, -5, -8);

    public static SceneObject transitionUI = null!;

    /// <summary>When false, the two positions are given in the teleport's own frame.</summary>
    public bool absolute = true;

    public Vector3 playerPos;
    public Vector3 cameraPos;
    public CameraController.CameraMode newCameraMode;

    private bool teleported;

    public void TeleportPlayer()
    {
        StartRoutine(ScreenFade.ThroughBlack(transitionUI, atBlack: () => teleported = true));
        Joystick.CentreKnob();
        AdManager.Instance?.ShowAd(AdUnitConfig.AdType.Interstitial, "teleport");
    }

    public void SpawnTutorialHelp()
    {
        Scene.Find(TutorialHelper)?.Position = TutorialHelperPlace;
        Log.Info("Spawn Tutorial Helper");
    }

    public void Intro()
    {
        GameData.Instance.Tutorial = TutorialStage.IntroUnseen;
        SceneLoader.Load(SceneNames.Intro);
    }

    protected override void Created()
    {
        if (!absolute)
        {
            playerPos = Position + Rotation * playerPos;
            cameraPos = Position + Rotation * cameraPos;
        }
    }

    protected override void TriggerEntered(Collider other)
    {
        if (!other.IsHero)
        {
            return;
        }

        teleported = false;
        TeleportPlayer();
        if (GameData.Instance.Tutorial == TutorialStage.InGlade)
        {
            SpawnTutorialHelp();
        }
    }

    protected override void TriggerStayed(Collider other)
    {
        if (!other.IsHero || !teleported)
        {
            return;
        }

        var player = other.Owner;
        Camera.Main.Owner.LocalPosition = cameraPos;
        player.Require<RigidBody>().Interpolates = false;
        player.LocalPosition = playerPos;
        CameraController.Instance.mode = newCameraMode;
        if (newCameraMode == CameraController.CameraMode.Free)
        {
            // The camera was set down behind the new place and above it, so the way on is from it to the hero, and so is the
            // look down.
            var way = playerPos - cameraPos;
            CameraController.Instance.PlaceBehind(way.Flat.Heading, MathF.Atan2(-way.Y, way.Flat.Length()) * Scalar.ToDegrees);
        }

        Torch.TakeFrom(player.Require<PlayerController>());
        Contacts.LogObjectHit("teleport");
    }
}

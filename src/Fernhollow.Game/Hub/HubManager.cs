using Fernhollow.Game.Ads;
using Fernhollow.Game.Analytics;
using Fernhollow.Game.Cameras;
using Fernhollow.Game.Story;

namespace Fernhollow.Game.Hub;

/// <summary>Receives the player in the hub: a new one is sent to the intro, then to the glade, and from then on to the green.</summary>
public sealed class HubManager : Component
{
    public static readonly string[] bearNames = ["Ombel", "Tessu", "Grava", "Nillo", "Pirra", "Dunka", "Welbo", "Zarri"];

    /// <summary>In seconds, by bear.</summary>
    public static readonly int[] goldTimes = [90, 22, 28, 450, 90, 22, 28, 450];

    public static readonly Vector3 GladeStart = new(70, -8, -51);
    public static readonly Vector3 VillageStart = new(0, 3, 0);

    private static readonly Vector3 GladeCamera = new(70, -5, -56);

    /// <summary>The orbit's pitch for the glade, in degrees.</summary>
    private const float GladePitch = 26;

    protected override void Created()
    {
        var player = Scene.At(Paths.Player);
        switch (GameData.Instance.Tutorial)
        {
            case TutorialStage.IntroUnseen:
                SceneLoader.Load(SceneNames.Intro);
                AppsFlyerConnector.Instance?.TrackTutorialStart(IntroCamera.TutorialId);
                break;
            case TutorialStage.InGlade:
                player.Require<RigidBody>().Interpolates = false;
                (player.Position, player.Rotation) = (GladeStart, Turn.None);
                Camera.Main.Position = GladeCamera;

                // The orbit looks down more steeply in the glade than in the levels, so that its gaps show ahead of the
                // cub rather than hiding behind their near rims.
                Scene.First<CameraController>()?.pitch = GladePitch;
                Scene.Find(Paths.RidingPemmi)?.Active = false;
                break;
            default:
                Scene.Find(Paths.TutorialPemmi)?.Active = false;
                player.Position = VillageStart;
                break;
        }
    }

    protected override void Started()
    {
        Scene.At(Paths.CoinsUI).Active = true;
        GameManager.instance.coinUI?.Text = GameData.Instance.Coin.ToString();
        Scene.At(Paths.Health).Active = true;
        PAdManager.Instance?.LoadNativeBanner();
    }
}

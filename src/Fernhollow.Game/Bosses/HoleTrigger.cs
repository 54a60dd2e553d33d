using Fernhollow.Game.Player;
using Fernhollow.Game.Story;

namespace Fernhollow.Game.Bosses;

/// <summary>The bottom of Pemmi's arena. It gives Pemmi back; when it gets the evil bear, the story ends.</summary>
public sealed class HoleTrigger : Component
{
    public const string PemmiName = "Playable Pemmi";
    public const string OpponentName = "Evil Bear";
    public const string EndingCamera = "Camera Movement";
    public const float EndingSeconds = 10;

    public static SceneObject transitionUI = null!;

    public SceneObject endCine = null!;
    public SceneObject pemmi = null!;
    public Cinematic[] endCinematics = [];
    public SceneObject endCanvas = null!;
    public TouchButton returnHub = null!;

    private bool isRescuing;
    private bool isWon;

    /// <summary>Where Pemmi comes back while the platforms last.</summary>
    public static Vector3 UpperSpot => new(500, 0, 0);

    /// <summary>Where Pemmi comes back once they have all broken, and stands at the end.</summary>
    public static Vector3 LowerSpot => new(500, -25, 0);

    public void EndGame() => SceneLoader.Load(SceneNames.Hub);

    protected override void Created() => transitionUI = Scene.At(Paths.Transition);

    protected override void Collided(Contact contact)
    {
        var fallen = contact.Other.Owner;
        if (isWon)
        {
            return;
        }

        if (fallen.Name == PemmiName && !isRescuing)
        {
            StartRoutine(Rescue());
        }
        else if (fallen.Name == OpponentName)
        {
            isWon = true;
            BossVictory.HiveHole.Report(Owner, () => BeginEnding(fallen));
        }
    }

    private IEnumerator Rescue()
    {
        isRescuing = true;
        yield return ScreenFade.ThroughBlack(transitionUI);

        pemmi.Position = PlatformBreak.Instance.completeBreak ? LowerSpot : UpperSpot;
        pemmi.Require<PemmiController>().StopVelocity();
        isRescuing = false;
    }

    private void BeginEnding(SceneObject opponent)
    {
        // Pemmi may have fallen just before the bear, and must not be fetched out of the ending.
        StopRoutines(nameof(Rescue));
        transitionUI.Active = false;

        endCine.Active = true;
        opponent.Active = GameManager.instance.playerUI.Active = false;
        endCine.Require<ClipPlayer>().Play();
        pemmi.Require<RigidBody>().IsKinematic = true;
        (pemmi.Position, pemmi.Rotation) = (LowerSpot, Turn.Yaw(180));
        StartRoutine(Ending());
    }

    private IEnumerator Ending()
    {
        yield return Wait.For(EndingSeconds);
        endCine.At(EndingCamera).Active = false;
        CinematicManager.instance.StartCinematicQueue(endCinematics, ShowPanel);
    }

    private void ShowPanel()
    {
        (endCanvas.Active, GameManager.instance.playerUI.Active) = (true, false);
        returnHub.onClick = EndGame;
    }
}

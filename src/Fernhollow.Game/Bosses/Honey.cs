using Fernhollow.Game.Cameras;
using Fernhollow.Game.Player;
using Fernhollow.Game.Story;
using Fernhollow.Game.World;

namespace Fernhollow.Game.Bosses;

/// <summary>
/// The honey under the queen's arena. It hurts a hero who falls in, and once it has risen it leads on to Pemmi's fight.
/// </summary>
public sealed class Honey : Singleton<Honey>
{
    public const float FullHeight = 16;
    public const float SetPieceSeconds = 13.5f;

    /// <summary>How far above a platform a rescued hero is put.</summary>
    private const float Drop = 1;

    /// <summary>Soles this far under the platforms' tops have fallen between them.</summary>
    private const float Fallen = -1;

    public static SceneObject transitionUI = null!;

    /// <summary>Seconds that the rise takes.</summary>
    public float timer;

    public BeeQueenBoss queen = null!;

    /// <summary>The set piece between the two fights.</summary>
    public SceneObject endCine = null!;

    public SceneObject boss1 = null!;
    public SceneObject boss2 = null!;
    public SceneObject player = null!;
    public SceneObject pemmi = null!;
    public Cinematic[] endBoss1 = [];
    public Cinematic[] startBoss2 = [];

    private bool isRescuing;

    private PlayerController Hero => player.Require<PlayerController>();

    public void StartCount() => StartRoutine(Rise());

    protected override void Created() => transitionUI = Scene.At(Paths.Transition);

    protected override void Update()
    {
        // A hero whom her slam finishes falls through the broken platform, and a revive would bring them back into the
        // honey, to be hurt again at once. So the fall is caught behind the game-over panel.
        if (Hero.IsDead && queen.activated && !isRescuing && player.Position.Y < Fallen)
        {
            PutOnAPlatform();
        }
    }

    protected override void Collided(Contact contact)
    {
        if (contact.Other.IsHero && !isRescuing)
        {
            Hero.TakeDamage(Owner);
            StartRoutine(Rescue());
        }
    }

    private IEnumerator Rescue()
    {
        isRescuing = true;
        yield return ScreenFade.ThroughBlack(transitionUI);

        PutOnAPlatform();
        isRescuing = false;
    }

    private void PutOnAPlatform()
    {
        var platform = queen.GetRandomPlatform() ?? queen.startPlatform;
        platform.Active = true;
        player.Position = platform.Position.Raised(Drop);
        Hero.StopVelocity();
        queen.Cancel();
    }

    private IEnumerator Rise()
    {
        yield return Owner.TweenHeight(FullHeight, timer).Eased(Ease.Linear);

        // Either would bring the controls back in the middle of the set piece.
        while (isRescuing || Hero.IsDead)
        {
            yield return null;
        }

        queen.Owner.Active = player.Active = false;
        endCine.Active = true;
        CinematicManager.instance.StartCinematicQueue(endBoss1, () => StartRoutine(PlaySetPiece()));
    }

    private IEnumerator PlaySetPiece()
    {
        GameManager.instance.playerUI.Active = false;
        endCine.Require<ClipPlayer>().Play();
        yield return Wait.For(SetPieceSeconds);

        (boss2.Active, endCine.Active) = (true, false);
        CinematicManager.instance.StartCinematicQueue(startBoss2, HandOverToPemmi);
    }

    private void HandOverToPemmi()
    {
        var camera = CameraController.Instance;
        (camera.mode, camera.player, camera.focusTarget) = (CameraController.CameraMode.Focus, pemmi, pemmi);
        camera.Position = pemmi.Position + camera.focusOffset;
        PlatformBreak.Instance.StartLevel();
        boss1.Active = false;
    }
}

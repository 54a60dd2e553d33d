using Fernhollow.Game.Cameras;
using Fernhollow.Game.Story;
using Fernhollow.Game.UI;
using Fernhollow.Game.World;

namespace Fernhollow.Game.Bosses;

/// <summary>The first fight of the hive. The queen cannot be hurt: she is outlasted, on platforms that she breaks one by one.</summary>
public sealed partial class BeeQueenBoss : Boss
{
    public const string EntranceName = "Cinematic";
    public const string ActivatedFlag = "activated";
    public const string ChargeFlag = "charge";
    public const float FightSeconds = 90;
    public const float ArenaRadius = 50;

    /// <summary>Her body, which is hidden until the fight begins.</summary>
    public SceneObject boss = null!;

    public ParticleEffect particleSpawnBoss = null!;

    /// <summary>What the hero arrives on. It vanishes when the fight begins.</summary>
    public SceneObject startPlatform = null!;

    /// <summary>Her closing animation, which plays when it is shown.</summary>
    public SceneObject endCinematics = null!;

    /// <summary>The platforms that still stand.</summary>
    public List<SceneObject> breakPlatforms = [];

    public SceneObject center = null!;
    public float rotationSpeed = 5;

    /// <summary>Seconds of fighting so far.</summary>
    public float timer;

    private RigidBody body = null!;

    public static Vector3 Arrival => new(250, 5, 0);

    protected override string Entrance => EntranceName;

    public static T? GetRandomFromList<T>(List<T>? list) => list is { Count: > 0 } ? Dice.Shared.Pick(list) : default;

    public SceneObject? GetRandomPlatform() => GetRandomFromList(breakPlatforms);

    public void StartBoss()
    {
        Preferences.SetInt(PrefKeys.HurtByBoss, 0);
        PemmiTooltip.Instance.ShowTooltip("pemmi_0_2");
    }

    protected override void Created()
    {
        body = Require<RigidBody>();
        chargeLine.Active = false;
        timeBtwAttack = delayAttack;
    }

    protected override void EnterArena()
    {
        (player.Position, player.Rotation) = (Arrival, Turn.None);
        Hero.StopVelocity();

        // The shots end by putting the camera back where it was, which must not be at the far-off door.
        Camera.Main.Position = Arrival + CameraController.Instance.focusOffset;
    }

    protected override void BeginFight()
    {
        particleSpawnBoss.Owner.Active = true;
        particleSpawnBoss.Play();
        startPlatform.Active = false;
        activated = boss.Active = true;
        anim.SetBool(ActivatedFlag, true);
        CameraController.Instance.mode = CameraController.CameraMode.Focus;
        Honey.Instance.StartCount();
        StartBoss();
    }

    protected override void Touched(Collider other)
    {
        if (activated && other.IsHero)
        {
            Hero.TakeDamage(Owner);
        }
    }

    protected override void Update()
    {
        base.Update();
        if (!activated || CinematicManager.instance.isRunning)
        {
            return;
        }

        timer += Time.Delta;
        if (timer >= FightSeconds)
        {
            (activated, endCinematics.Active) = (false, true);
            BossVictory.BeeQueen.Report(Owner);
        }

        if (player.Position - Position is { IsNearZero: false } toHero)
        {
            Rotation = Rotation.Blend(Turn.Look(toHero), rotationSpeed * Time.Delta);
        }

        CountDownToAttack();
    }
}

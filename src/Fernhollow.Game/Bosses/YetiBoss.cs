using Fernhollow.Game.Cameras;
using Fernhollow.Game.Story;
using Fernhollow.Game.World;

namespace Fernhollow.Game.Bosses;

/// <summary>
/// The second level's boss. It plays a cycle of attacks from behind a shield, which then sinks until the hero lands a hit.
/// </summary>
public sealed partial class YetiBoss : Boss
{
    public const string AttackNumber = "attack";
    public const string ActivatedFlag = "activated";
    public const string DeadTrigger = "dead";

    /// <summary>The child that is shown from the hero's arrival until the first hit.</summary>
    public const string Wall = "Wall";

    public const float ShieldUp = -6;
    public const float ShieldDown = -8;
    public const float KeyHeight = -1.5f;
    public const float DeathSeconds = 1;

    public static readonly Vector3 HeroPlace = new(50, -2, -60);
    public static readonly Vector3 CameraPlace = new(50, 1.5f, -49.5f);

    private const float DropHeight = 5;
    private const float DropSeconds = 0.2f;
    private const float ShieldSeconds = 0.5f;
    private const float KeySeconds = 1;
    private const float RiseSeconds = 1.2f;
    private const float GlareSeconds = 1.8f;
    private const float HitThrow = 10;

    public Cinematic[] deathCinematic = [];

    /// <summary>The shield.</summary>
    public SceneObject protection = null!;

    public SceneObject handR = null!;
    public int hp = 3;

    /// <summary>The length of a cycle with one, two and three hits left.</summary>
    public List<int> phaseSkill = [12, 9, 6];

    public int currentSkillCount;

    /// <summary>The shield is down.</summary>
    public bool stun;

    /// <summary>The key itself, which hangs out of reach until the win.</summary>
    public SceneObject keyTemplate = null!;

    public SceneObject returnToHub = null!;
    public List<int> skills = [Snowball, OneWave, TwoWaves];
    public List<int> currentSkill = [];
    public Template snowballTemplate = null!;
    public Template shockwaveTemplate = null!;
    public float moveDistance = 20;

    /// <summary>A cycle has started and no hit has ended it.</summary>
    public bool onAttack;

    public void UnStun()
    {
        stun = false;
        MoveShield(up: true);
    }

    /// <summary>Does nothing: the key is there from the start, and is only lowered.</summary>
    public void SpawnKey() { }

    protected override void Started()
    {
        base.Started();
        Skin.Colour = Colour.White;
        currentSkillCount = phaseSkill[hp - 1];
    }

    protected override void EnterArena()
    {
        (player.Position, player.Rotation) = (HeroPlace.WithY(DropHeight), Turn.Yaw(180));
        player.TweenHeight(HeroPlace.Y, DropSeconds).Eased(Ease.Linear).OnComplete(Hero.StopVelocity);
        Owner.At(Wall).Active = true;
        GameManager.instance.SwitchMusic(Music.Silence);
        UnStun();
        anim.Enabled = true;
    }

    protected override void BeginFight()
    {
        Camera.Main.Position = CameraPlace;
        CameraController.Instance.mode = CameraController.CameraMode.FixedFocusPlayer;
        CameraController.Instance.focusTarget = Owner;
        StartRoutine(EndStun());
    }

    protected override void PhysicsStep()
    {
        if (activated && !stun && !onAttack)
        {
            currentSkill = CreateListNoAdjacentRepeat(skills, currentSkillCount);
            StartRoutine(PlayAttack());
        }
    }

    protected override void Touched(Collider other)
    {
        if (other.IsHeroAttack && stun && hp > 0)
        {
            TakeHit();
        }
    }

    private IEnumerator EndStun()
    {
        yield return Wait.For(RiseSeconds);
        var model = Owner.Children[0];
        Log.Info(model.LocalPosition.ToString());
        model.LocalPosition = Vector3.Zero;
        yield return Wait.For(GlareSeconds);
        activated = true;
    }

    private void Stun()
    {
        MoveShield(up: false);
        activated = true;
    }

    private void MoveShield(bool up)
    {
        // A hit can land while the shield is still sinking.
        Tween.Kill(protection);
        protection.TweenHeight(up ? ShieldUp : ShieldDown, ShieldSeconds);
        protection.Require<Collider>().Enabled = up;
    }

    private void TakeHit()
    {
        hp--;
        ThrowHeroBack(HitThrow);
        if (hp == 0)
        {
            BossVictory.Yeti.Report(Owner, Collapse);
            return;
        }

        currentSkillCount = phaseSkill[hp - 1];
        Owner.At(Wall).Active = false;
        StartRoutine(DamageIndicator());
        UnStun();
        anim.SetInt(AttackNumber, BetweenAttacks);
        anim.SetBool(ActivatedFlag, true);
        onAttack = false;
    }

    private void Collapse()
    {
        StopRoutines();
        stun = true;
        CallAfter(DeathSeconds, DeathCinematic);
        anim.SetTrigger(DeadTrigger);
    }

    private void DeathCinematic()
    {
        CinematicManager.instance.StartCinematicQueue(deathCinematic, null);
        keyTemplate.TweenHeight(KeyHeight, KeySeconds);
        returnToHub.Active = true;
        Skin.Colour = Colour.White;
        GameManager.instance.SwitchMusic(Music.Normal);
    }
}

using Fernhollow.Game.Cameras;
using Fernhollow.Game.Story;
using Fernhollow.Game.World;

namespace Fernhollow.Game.Bosses;

/// <summary>
/// The first level's boss. It spins from wall to wall at the hero until it is dizzy, and only then can it be hurt.
/// Child 1 carries the box that hurts while it spins.
/// </summary>
public sealed class TurtleBoss : Boss
{
    public const string StunFlag = "stun";
    public const string WakeUpTrigger = "wakeUp";
    public const string DeadTrigger = "dead";
    public const float RecoverySeconds = 2;
    public const float DeathSeconds = 4;
    public const float RetreatDistance = 22;

    /// <summary>Where the hero is dropped into the arena, from the sleeping turtle.</summary>
    public static readonly Vector3 HeroDrop = new(0, 10, 25);

    private const float SpinDegrees = 600;
    private const int RocksPerStun = 20;
    private const float RockInterval = 0.1f;
    private const float RockHeight = 20;
    private const float HitThrow = 20;
    private const float SpeedPerHit = 5;
    private const byte StunLostPerHit = 2;

    /// <summary>After this long without headway, the wall that it is pressing on counts as met again.</summary>
    private const float LongestStall = 0.4f;

    /// <summary>The share of a stride that has to be covered in a step for it to count as headway.</summary>
    private const float Headway = 0.25f;

    private static readonly Vector3 SleepingThrow = new(10, 10, 5);

    public float speed = 15;
    public Vector2 direction = new(-1, 0);

    /// <summary>Wall contacts since the last stun.</summary>
    public byte bounces;

    /// <summary>The rocks' parent, on the arena's floor. The key is left above it.</summary>
    public SceneObject fallingRocksHolder = null!;

    public byte fallingRockRadius = 15;
    public Template fallingRock = null!;
    public bool stun = true;
    public byte stunTime = 10;
    public byte health = 3;
    public Cinematic deathCinematic;
    public Template keyTemplate = null!;
    public SceneObject deadBody = null!;

    private RigidBody body = null!;
    private Vector3 lastPlace;
    private float stalled;

    private BoxShape Thorns => Owner.Children[1].Require<BoxShape>();

    private int BouncesToStun => health switch
    {
        3 => 1,
        2 => 3,
        _ => 5,
    };

    protected override void Started()
    {
        base.Started();
        body = Require<RigidBody>();
        Skin.Colour = Colour.White;
        anim.SetBool(StunFlag, stun);
    }

    protected override void EnterArena()
    {
        Hero.StopVelocity();
        player.Position = Position + HeroDrop;
        GameManager.instance.SwitchMusic(Music.Silence);
    }

    protected override void BeginFight() => StartBoss();

    protected override void PhysicsStep()
    {
        if (!activated || stun)
        {
            return;
        }

        // A wall that it never left sends no new notice, so a turtle that is aimed into one would grind there for ever.
        float stride = speed * Time.Step;
        stalled = Vector3.Distance(Position, lastPlace) < stride * Headway ? stalled + Time.Step : 0;
        lastPlace = Position;
        if (stalled > LongestStall)
        {
            MeetWall();
            return;
        }

        body.Velocity = Vector3.Zero;
        body.MoveTo(Position + direction.AtHeight(0) * stride);
        body.MoveRotation(Rotation * Turn.Yaw(SpinDegrees * Time.Step));
    }

    protected override void Collided(Contact contact)
    {
        if (contact.Other.Owner.Layer == Layers.Default && !stun)
        {
            // In a corner it meets two walls at once, and has turned away before it hears of the second.
            if (Vector2.Dot(direction, (contact.Point - Position).XZ) > 0)
            {
                MeetWall();
            }
        }
        else if (!activated && contact.Other.Owner.Layer == Layers.Fighters)
        {
            BounceOnBoss();
        }
    }

    protected override void Touched(Collider other)
    {
        if (other.IsHeroAttack && stun && health > 0)
        {
            TakeHit();
        }
    }

    private void StartBoss()
    {
        CameraController.Instance.mode = CameraController.CameraMode.Focus;
        Thorns.Enabled = activated = true;
        StartRoutine(EndStun());
        Position -= Owner.Forward * RetreatDistance;
        GameManager.instance.SwitchMusic(Music.Boss);
    }

    private void BounceOnBoss()
    {
        Hero.StopVelocity();
        player.Position += Vector3.Up;
        Hero.SetDash(SleepingThrow);
        CameraController.Instance.mode = CameraController.CameraMode.Wait;
        anim.SetTrigger(WakeUpTrigger);
    }

    private void MeetWall()
    {
        stalled = 0;
        if (++bounces < BouncesToStun)
        {
            direction = TowardsHero.XZ;
            return;
        }

        bounces = 0;
        StartRoutine(FallingRocks());
        StartRoutine(StartStun());
    }

    private IEnumerator StartStun()
    {
        stun = true;
        anim.SetBool(StunFlag, true);
        (body.Velocity, body.IsKinematic, Thorns.Enabled) = (Vector3.Zero, true, false);
        CameraController.Instance.shake = 1;
        yield return Wait.For(stunTime);
        StartRoutine(EndStun());
    }

    private IEnumerator EndStun()
    {
        anim.SetBool(StunFlag, false);
        yield return Wait.For(RecoverySeconds);
        (stun, body.IsKinematic, Thorns.Enabled) = (false, false, true);
        direction = TowardsHero.XZ;
    }

    private IEnumerator FallingRocks()
    {
        for (int rock = 0; rock < RocksPerStun; rock++)
        {
            yield return Wait.For(RockInterval);
            var above = (player.Position + new Vector3(Scatter(), 0, Scatter())).WithY(fallingRocksHolder.Position.Y + RockHeight);
            fallingRock.Spawn(fallingRocksHolder.ToLocal(above), parent: fallingRocksHolder);
        }

        int Scatter() => Dice.Shared.Whole(-fallingRockRadius, fallingRockRadius);
    }

    private void TakeHit()
    {
        health--;
        ThrowHeroBack(HitThrow);
        StopRoutines(nameof(FallingRocks));
        StopRoutines(nameof(StartStun));
        StartRoutine(EndStun());
        stunTime -= StunLostPerHit;
        speed += SpeedPerHit;
        foreach (var rock in fallingRocksHolder.Children.ToArray())
        {
            rock.Destroy();
        }

        if (health > 0)
        {
            StartRoutine(DamageIndicator());
        }
        else
        {
            StopRoutines();
            BossVictory.Turtle.Report(Owner, Collapse);
        }

        Contacts.LogObjectHit("turtle_attack");
    }

    private void Collapse()
    {
        stun = true;
        CallAfter(DeathSeconds, DeathCinematic);
        anim.SetTrigger(DeadTrigger);
    }

    private void DeathCinematic()
    {
        CinematicManager.instance.StartCinematic(deathCinematic, null);
        keyTemplate.Spawn(fallingRocksHolder.Position + Vector3.Up);
        Skin.Colour = Colour.White;
        deadBody.Active = true;
        GameManager.instance.SwitchMusic(Music.Normal);
        Owner.Destroy();
    }
}

/*
 * Runs the guardian's fight on top of the frame in Boss, which calls EnterArena at the hero's
 * arrival and BeginFight after the start shots. From then on Update turns it to the hero and
 * counts down to the next attack, while PhysicsStep moves it. The two share canAttack, which is
 * false during an attack or a stagger and is set again by WalkOn. A block's collision breaks off
 * whatever routine is running and leads either to a stagger or to the reported win, which calls
 * Vanish.
 */
using Fernhollow.Game.Cameras;
using Fernhollow.Game.Story;

namespace Fernhollow.Game.Bosses;

/// <summary>Rises from its tomb, and walks at the hero and attacks by turns. Only a block that runs into it hurts it.</summary>
public sealed class GuardianBoss : Boss
{
    /// <summary>The name of what hurts it.</summary>
    public const string Block = "block";

    // The parameters of its model's state machine, and the values of "attack".
    public const string ActivatedFlag = "activated", AttackKind = "attack", HitTrigger = "hit";
    public const int NoAttack = 0, AreaAttack = 1, MeleeAttack = 2;

    public const float MeleeSeconds = 2, AreaSeconds = 3, StaggerSeconds = 3;

    private const float RestAfterMelee = 1, RestAfterArea = 1.5f;
    private const float AreaShake = 3;
    private const float EntryThrow = 10;
    private const float LeastAimSquared = 0.001f;

    /// <summary>
    /// Block hits that it takes to win. With 3, the first two stagger it and the third ends the
    /// fight.
    /// </summary>
    public int hp = 1;
    public SceneObject boss = null!;
    public ParticleEffect particleSpawnBoss = null!;
    public SceneObject tomb = null!;
    public ClipPlayer bossText = null!;
    public float rotationSpeed = 5;
    public float meleeRange;
    public SceneObject spawnShockwavePos = null!;
    public Cinematic[] deathCinematic = [];

    /// <summary>Is multiplied by the length of a physics step.</summary>
    public float speed = 10;

    public float delayAttack;
    public float timeBtwAttack;
    public Template shockWave = null!;
    public SceneObject brigde = null!;
    public Vector3 dir;
    public SceneObject? shockwaveGO;

    /// <summary>It walks and counts down to its next attack.</summary>
    public bool canAttack;

    private RigidBody rb = null!;
    private CapsuleShape capsule = null!;

    /// <summary>Where the hero is put for the fight.</summary>
    public static Vector3 HeroStart => new(-150, -79, -230);

    public bool InRange() => Vector3.Distance(Position, player.Position) <= meleeRange;

    protected override void Created()
    {
        (rb, capsule) = (Require<RigidBody>(), Require<CapsuleShape>());
        // The capsule stays off until BeginFight, and Vanish turns it off again.
        capsule.Enabled = false;
        timeBtwAttack = delayAttack;
    }

    protected override void EnterArena()
    {
        (tomb.Active, boss.Active) = (false, true);
        anim.SetBool(ActivatedFlag, true);
        // Comes before the hero is moved, because the throw is aimed from the boss to where he
        // stands now.
        ThrowHeroBack(EntryThrow);
        (player.Position, player.Rotation) = (HeroStart, Turn.Yaw(180));
        particleSpawnBoss.Owner.Active = true;
        particleSpawnBoss.Play();
        bossText.Owner.Active = true;
        bossText.Play();
    }

    protected override void BeginFight()
    {
        capsule.Enabled = true;
        CameraController.Instance.mode = CameraController.CameraMode.Focus;
        CameraController.Instance.focusTarget = Owner;
        activated = canAttack = true;
    }

    protected override void Update()
    {
        base.Update();
        if (!activated || CinematicManager.IsPlaying)
        {
            return;
        }

        dir = (player.Position - Position).Unit;
        // Skips the turn when the hero is at the same point, where there is no direction to look
        // in.
        if (dir.LengthSquared() > LeastAimSquared)
        {
            Rotation = Rotation.Blend(Turn.Look(dir), rotationSpeed * Time.Delta);
        }

        // Attack clears canAttack in its first step, so the frames that follow neither start a
        // second attack nor count down.
        if (canAttack && timeBtwAttack <= 0)
        {
            StartRoutine(Attack());
        }
        else if (canAttack)
        {
            timeBtwAttack -= Time.Delta;
        }
    }

    protected override void PhysicsStep()
    {
        if (activated)
        {
            // dir has length 1, so a speed of 10 and a physics step of 0.02 s give a velocity of
            // 0.2. It stands still while it attacks or staggers.
            rb.Velocity = canAttack ? dir * speed * Time.Step : Vector3.Zero;
        }
    }

    protected override void Collided(Contact contact)
    {
        // Two blocks may arrive in the step that wins.
        if (contact.Other.Owner.Name != Block || !activated)
        {
            return;
        }

        // Must come before OnHit is started, or it would stop the stagger too. An attack cut short
        // here never reaches its own WalkOn, so OnHit has to reset the animation and call WalkOn
        // in its place. A hit during a stagger starts the stagger over.
        StopRoutines();
        if (--hp != 0)
        {
            StartRoutine(OnHit());
        }
        else
        {
            BossVictory.Guardian.Report(Owner, Vanish);
        }
    }

    /// <summary>
    /// The range is checked once, at the start, so a hero who moves away does not change the
    /// attack. A melee attack takes 2 + 1 = 3 s and an area attack 3 + 1.5 = 4.5 s; delayAttack is
    /// counted after that. The shockwave appears only when the 3 s have passed, so a block that
    /// hits earlier prevents it.
    /// </summary>
    private IEnumerator Attack()
    {
        canAttack = false;
        if (InRange())
        {
            Log.Info("Melee Attack");
            anim.SetInt(AttackKind, MeleeAttack);
            yield return Wait.For(MeleeSeconds);
            anim.SetInt(AttackKind, NoAttack);
            yield return Wait.For(RestAfterMelee);
        }
        else
        {
            Log.Info("AoE");
            anim.SetInt(AttackKind, AreaAttack);
            yield return Wait.For(AreaSeconds);
            CameraController.Instance.shake = AreaShake;
            anim.SetInt(AttackKind, NoAttack);
            shockwaveGO = ObjectPool.Take(shockWave, spawnShockwavePos.Position);
            yield return Wait.For(RestAfterArea);
        }

        WalkOn();
    }

    private IEnumerator OnHit()
    {
        canAttack = false;
        anim.SetTrigger(HitTrigger);
        anim.SetInt(AttackKind, NoAttack);
        yield return Wait.For(StaggerSeconds);
        WalkOn();
    }

    private void WalkOn() => (canAttack, timeBtwAttack) = (true, delayAttack);

    /// <summary>
    /// Runs inside Report, after the missions. Clearing activated ends the turning, the attacks and
    /// the velocity writes, and makes Collided ignore further blocks.
    /// </summary>
    private void Vanish()
    {
        boss.Active = false;
        particleSpawnBoss.Owner.Position = Position;
        particleSpawnBoss.Play();
        capsule.Enabled = false;
        CinematicManager.instance.StartCinematicQueue(deathCinematic, null);
        activated = false;
        rb.IsKinematic = true;
        brigde.Active = true;
        // A shockwave that is already inactive is left alone, so only one still in play is handed
        // back.
        if (shockwaveGO is { Active: true })
        {
            ObjectPool.Return(shockwaveGO);
        }

        Hero.StopVelocity();
    }
}

using Fernhollow.Game.Missions;
using Fernhollow.Game.World;

namespace Fernhollow.Game.Enemies;

/// <summary>A small enemy that one swing kills. It does no harm itself: the hero is hurt by touching the volumes on it.</summary>
public abstract class EnemyManager : Component, IEnemiesController, IWatchful
{
    private const float DeathSeconds = 1;

    public EnemyState currentState;
    public byte speed;
    public byte jump;

    /// <summary>Any value but 0 presses the kinds that move by themselves to the ground.</summary>
    public byte gravity;

    public float groundCheckDistance;
    public LayerSet groundCheckLayers;

    /// <summary>The square of the distance within which it notices the player.</summary>
    public float range;

    /// <summary>Where it gives up a chase: a distance for the ground roamers, the square of one for the others.</summary>
    public float Chasing;

    public Template? deathSound;
    public Template? attackSound;
    public Template? deathFX;
    public bool dead;

    protected RigidBody body = null!;
    protected StateMachine anim = null!;
    protected SceneObject target = null!;
    protected NavAgent? agent;

    public enum EnemyState
    {
        Idle,
        Roaming,
        Chasing,
        Attacking,
        Returning,
        Dead,
    }

    /// <summary>Whether it notices the player.</summary>
    public virtual bool flag => SquaredDistanceToTarget < range;

    public virtual float Sight => MathF.Sqrt(range);

    public bool IsDown => dead;

    protected float SquaredDistanceToTarget => Vector3.DistanceSquared(Position, target.Position);

    public abstract void InitDetech();

    public abstract void ChasingPlayer();

    public virtual void AttackPlayer() { }

    public virtual void ReturnPath() { }

    public virtual void Roaming() { }

    public void DeathEnemies() { }

    public void HitByPlayer()
    {
        if (dead)
        {
            return;
        }

        (dead, currentState) = (true, EnemyState.Dead);
        this.ModelMachine.SetBool(EnemyParams.Dead, true);
        this.Collapse(deathSound, target);
        CallAfter(DeathSeconds, Dispawn);
        MissionReceiver.Instance.MisssionAction(MissionType.MonsterHunter, 0);
    }

    public IEnumerator AttackSound() => this.Cries(attackSound);

    public bool GroundCheck() => this.HasGroundWithin(groundCheckDistance, groundCheckLayers);

    protected override void Started()
    {
        (body, target, anim, agent) = (Require<RigidBody>(), Scene.At(Paths.Player), this.ModelMachine, Get<NavAgent>());
        agent?.Speed = speed;
        body.Velocity = Vector3.Down;
    }

    protected override void Update()
    {
        switch (currentState)
        {
            case EnemyState.Idle:
                InitDetech();
                break;
            case EnemyState.Roaming:
                Roaming();
                break;
            case EnemyState.Chasing:
                ChasingPlayer();
                break;
            case EnemyState.Attacking:
                AttackPlayer();
                break;
            case EnemyState.Returning:
                ReturnPath();
                break;
        }
    }

    protected override void TriggerEntered(Collider other)
    {
        if (other.IsHeroAttack)
        {
            HitByPlayer();
        }
    }

    private void Dispawn()
    {
        deathFX?.Spawn(Position);
        Owner.Destroy();
    }
}

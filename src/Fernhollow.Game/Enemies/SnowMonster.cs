/*
 * Approaches step by step: Idle notices the player, Chasing makes one frame's move, and the state
 * returns to Idle or, close enough, goes on to Attacking. There the animation routine winds up,
 * leaps, recovers and sets Idle again. While isFlying is set, Update leaves the body's velocity to
 * the leap.
 */
namespace Fernhollow.Game.Enemies;

/// <summary>Creeps up on a player who stands on plain ground above it, winds up, and leaps.</summary>
public sealed class SnowMonster : EnemyManager
{
    private const float WindUpSeconds = 0.5f, FlightSeconds = 0.3f, RecoverySeconds = 0.2f;

    /// <summary>The square of the leaping distance, as a share of <see cref="EnemyManager.range"/>.</summary>
    private const float LeapShare = 1 / 30f;

    private Routine? leap;
    private bool isFlying;

    public override bool flag => base.flag && Position.Y < target.Position.Y && PlayerCheckMonsterLand();

    /// <summary>
    /// Looks one unit down from the player, so one who is high in the air or over another layer
    /// does not count.
    /// </summary>
    public bool PlayerCheckMonsterLand() => PhysicsWorld.CastRay(target.Position, Vector3.Down, 1, out _, LayerSet.Of(Layers.Default));

    public override void InitDetech() => currentState = flag ? EnemyState.Chasing : EnemyState.Idle;

    public override void ChasingPlayer()
    {
        this.TurnOn(target);
        Position = Position.Towards(target.Position.Flat, speed * Time.Delta);
        // With a range of 120 the leap starts at a squared distance of 4, which is 2 units.
        currentState = SquaredDistanceToTarget <= range * LeapShare ? EnemyState.Attacking : EnemyState.Idle;
    }

    public override void AttackPlayer()
    {
        // Called every frame while attacking, so a new leap must wait until the last has ended.
        if (leap is null or { IsDone: true })
        {
            leap = StartRoutine(animation());
        }
    }

    public IEnumerator animation()
    {
        var clips = Owner.Children[0].Require<ClipPlayer>();
        (clips.Enabled, clips.Speed) = (true, 1);
        clips.Play(EnemyParams.LeapClip);
        // It aims only during the wind-up; the flight then keeps the direction reached here.
        for (float waited = 0; waited < WindUpSeconds; waited += Time.Delta)
        {
            this.TurnOn(target);
            yield return null;
        }

        (clips.Speed, body.Velocity, isFlying) = (0, Rotation * new Vector3(0, jump, speed), true);
        yield return Wait.For(FlightSeconds);
        (clips.Speed, body.Velocity, isFlying) = (1, Vector3.Zero, false);
        yield return Wait.For(RecoverySeconds);
        currentState = EnemyState.Idle;
    }

    protected override void Update()
    {
        if (!isFlying)
        {
            body.Velocity = Habits.Resting(gravity);
        }

        base.Update();
    }

    // A dead monster does not finish its leap.
    protected override void SwitchedOff()
    {
        StopRoutines();
        // The stopped routine can no longer clear this itself.
        isFlying = false;
    }
}

/*
 * Moves by setting Position directly, without the navigation agent. Idle lasts one frame and only
 * picks between chasing and roaming. Roaming heads for targetPosition until flag holds, and a
 * chase that ends falls back to Idle. Subclasses supply the rest times, the model's parameters and
 * the move of the chase.
 */
namespace Fernhollow.Game.Enemies;

/// <summary>Flies or swims in straight lines, from point to point near its home or at the player.</summary>
public abstract class FreeRoamer : EnemyManager
{
    private const float DepthOfSight = 2;
    private const float ArrivedSquared = 0.1f;
    private const float LeastFacingDistanceSquared = 0.01f;

    public Vector3 targetPosition;
    public Vector3 startPosition;
    public float lastRoamTime;
    public float roamDelay = 3;

    /// <summary>
    /// A player well below goes unnoticed: from a height of 5, the target must be above 3.
    /// </summary>
    public override bool flag => base.flag && Position.Y - DepthOfSight < target.Position.Y;

    /// <summary>
    /// Both limits are squares here, so each needs its root before it can serve as a distance.
    /// </summary>
    public override float Sight => MathF.Max(base.Sight, MathF.Sqrt(Chasing));

    public Vector3 FindNewPosition => Habits.PointAround(startPosition, Habits.RoamRadius);

    /// <summary>The wait at a roam point is drawn anew every frame, so it ends soon after the shortest.</summary>
    protected abstract (float Shortest, float Longest) Rest { get; }

    protected bool IsAtRoamPoint => Vector3.DistanceSquared(Position, targetPosition) < ArrivedSquared;

    public override void InitDetech() => currentState = flag ? EnemyState.Chasing : EnemyState.Roaming;

    public override void Roaming()
    {
        roamDelay = Dice.Shared.Between(Rest.Shortest, Rest.Longest);
        // The wait counts from the moment the last point was chosen, so the flight there uses up
        // part of it.
        if (IsAtRoamPoint && Time.Elapsed - lastRoamTime > roamDelay)
        {
            (targetPosition, lastRoamTime) = (FindNewPosition, (float)Time.Elapsed);
        }

        ShowRoaming();
        // Straight above or below the point there is no heading to turn to.
        if ((targetPosition - Position).Flat.LengthSquared() > LeastFacingDistanceSquared)
        {
            this.TurnAlong(targetPosition - Position);
        }

        Position = Position.Towards(targetPosition, speed * Time.Delta);
        if (flag)
        {
            currentState = EnemyState.Chasing;
        }
    }

    public override void ChasingPlayer()
    {
        this.TurnOn(target);
        Pursue();
        if (SquaredDistanceToTarget > Chasing)
        {
            currentState = EnemyState.Idle;
        }
    }

    protected abstract void ShowRoaming();

    /// <summary>One frame's move towards the player.</summary>
    protected abstract void Pursue();

    protected override void Started()
    {
        // Must come first, because FindNewPosition centres on it.
        startPosition = Position;
        targetPosition = FindNewPosition;
        base.Started();
    }

    protected override void Update()
    {
        body.Velocity = Habits.Resting(gravity);
        base.Update();
    }
}

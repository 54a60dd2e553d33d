/*
 * Walks by the navigation agent, which Agent takes for granted. Idle stands still, looks for the
 * player and counts roamTimer; Roaming walks to targetPosition and goes back to Idle on arrival. A
 * chase that exceeds Chasing passes through Returning, which lasts one frame, to Idle. All strolls
 * are drawn around startPosition, so a long chase does not move the home.
 */
namespace Fernhollow.Game.Enemies;

/// <summary>Strolls from point to point near its home, and between strolls looks out for a player to chase.</summary>
public abstract class GroundRoamer : EnemyManager
{
    private const float LeastFacingSpeedSquared = 0.1f;

    public Vector3 targetPosition;
    public Vector3 startPosition;
    public float roamTimer;
    public float roamDelay = 3;

    /// <summary>
    /// Chasing is a plain distance in this family, so only the base value comes from a root.
    /// </summary>
    public override float Sight => MathF.Max(base.Sight, Chasing);

    public Vector3 FindNewPosition => Habits.GroundAround(startPosition, Habits.RoamRadius);

    /// <summary>Where a look round that finds no player leads.</summary>
    protected virtual EnemyState WhenAlone => EnemyState.Idle;

    private NavAgent Agent => agent!;

    public override void InitDetech()
    {
        currentState = flag ? EnemyState.Chasing : WhenAlone;
        roamTimer += Time.Delta;
        Agent.IsStopped = true;
        // Checked last, so when the time is up a stroll replaces even a chase chosen just above.
        if (roamTimer >= roamDelay)
        {
            (roamTimer, currentState, targetPosition) = (0, EnemyState.Roaming, FindNewPosition);
        }
    }

    public override void Roaming()
    {
        CalmDown();
        HeadFor(targetPosition);
        anim.SetBool(EnemyParams.Walk, !Agent.HasArrived);
        if (Agent.HasArrived)
        {
            currentState = EnemyState.Idle;
        }
    }

    public override void ChasingPlayer()
    {
        if (Vector3.Distance(Position, target.Position) > Chasing)
        {
            currentState = EnemyState.Returning;
            return;
        }

        ShowAnger(true);
        (Agent.IsStopped, Agent.Turns) = (false, false);
        HeadFor(target.Position);
    }

    public override void ReturnPath() => currentState = EnemyState.Idle;

    protected override void Started()
    {
        startPosition = Position;
        base.Started();
    }

    protected virtual void ShowAnger(bool angry) => anim.SetBool(EnemyParams.Angry, angry);

    /// <summary>
    /// The body turns kinematic so that the agent moves it rather than physics.
    /// </summary>
    protected void CalmDown()
    {
        (Agent.IsStopped, Agent.Turns, body.IsKinematic) = (false, false, true);
        ShowAnger(false);
    }

    private void HeadFor(Vector3 destination)
    {
        Agent.Destination = destination;
        // An agent that hardly moves has no reliable heading, so the old one is kept.
        if (Agent.Velocity.LengthSquared() > LeastFacingSpeedSquared)
        {
            this.TurnAlong(Agent.Velocity);
        }
    }
}

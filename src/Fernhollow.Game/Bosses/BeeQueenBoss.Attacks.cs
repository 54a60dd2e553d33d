namespace Fernhollow.Game.Bosses;

// Slam, slam, dash.
public sealed partial class BeeQueenBoss
{
    public const float FlyingHeight = 1;

    private const float SlamHeight = 7;
    private const float MarkHeight = 0.1f;
    private const float MoveSeconds = 0.5f;
    private const float DashSeconds = 1;
    private const int SlamsInARow = 2;

    public SceneObject chargeLine = null!;
    public LineView lineRenderer = null!;
    public Template breakPlatformTemplate = null!;
    public Template targetTemplate = null!;
    public float dashSpeed;

    /// <summary>Slams since the last dash.</summary>
    public int attackCount;

    public bool canAttack = true;
    public float delayAttack;
    public float timeBtwAttack;

    /// <summary>The platform that a slam is on its way to, and the marker that goes with it.</summary>
    private (SceneObject Platform, SceneObject Marker)? doomed;

    public static Vector2 Vector2to3D(Vector3 point) => point.XZ;

    /// <summary>Breaks off the attack under way, sparing its platform, and starts the countdown afresh.</summary>
    public void Cancel()
    {
        StopRoutines();
        Tween.Kill(Owner);
        if (doomed is var (platform, marker))
        {
            breakPlatforms.Add(platform);
            ObjectPool.Return(marker);
            doomed = null;
        }

        Owner.TweenLocalHeight(FlyingHeight, MoveSeconds);
        EndAttack();
    }

    public void DashToPlayer() => body.AddImpulse((TowardsHero * dashSpeed).WithY(1));

    public void ShowIdicator()
    {
        chargeLine.Position = ((Position + player.Position) / 2).WithY(MarkHeight);
        chargeLine.Rotation = Turn.Euler(90, TowardsHero.Heading, 0);
        chargeLine.Active = true;
    }

    private void CountDownToAttack()
    {
        // A hero who waits for a revive cannot dodge, and would be dropped into the honey over and over.
        if (!canAttack || Hero.IsDead)
        {
            return;
        }

        if (timeBtwAttack > 0)
        {
            timeBtwAttack -= Time.Delta;
        }
        else if (attackCount >= SlamsInARow)
        {
            (canAttack, attackCount) = (false, 0);
            StartRoutine(Dash());
        }
        else
        {
            (canAttack, attackCount) = (false, attackCount + 1);
            StartRoutine(Slam());
        }
    }

    private IEnumerator Slam()
    {
        if (Hero.lastPlatform is not { } platform || !breakPlatforms.Remove(platform))
        {
            EndAttack();
            yield break;
        }

        var marker = ObjectPool.Take(targetTemplate, platform.Position.WithY(MarkHeight));
        marker.Active = false;
        doomed = (platform, marker);
        yield return Owner.TweenLocalHeight(SlamHeight, MoveSeconds);

        marker.Active = true;
        marker.Require<ClipPlayer>().Play();
        anim.SetBool(ChargeFlag, true);
        yield return Owner.TweenLocalPosition(platform.Position, MoveSeconds).Eased(Ease.Linear);

        anim.SetBool(ChargeFlag, false);

        // The debris times itself, so that it is cleared away even if the slam is cancelled.
        var debris = ObjectPool.Take(breakPlatformTemplate, platform.Position).Require<BreakPlatform>();
        debris.StartRoutine(debris.StartRecyle());
        ObjectPool.Return(marker);
        (platform.Active, doomed) = (false, null);
        yield return Owner.TweenLocalHeight(FlyingHeight, MoveSeconds);

        EndAttack();
    }

    private IEnumerator Dash()
    {
        var aim = player.Position.XZ;
        var from = SegmentCircleHitPoint2D.OnOppositeSide(center.Position.XZ, ArenaRadius, aim);
        yield return Owner.TweenLocalPosition(from.AtHeight(FlyingHeight), MoveSeconds);

        var to = SegmentCircleHitPoint2D.OtherHitPoint(from, aim, Arrival.XZ, ArenaRadius, SegmentCircleHitPoint2D.EPS)
            .AtHeight(FlyingHeight);
        lineRenderer.Points.Clear();
        lineRenderer.Points.AddRange([from.AtHeight(FlyingHeight), to]);
        lineRenderer.Enabled = true;
        anim.SetBool(ChargeFlag, true);
        yield return Owner.TweenLocalPosition(to, DashSeconds).Eased(Ease.Linear);

        EndAttack();
    }

    private void EndAttack()
    {
        anim.SetBool(ChargeFlag, false);
        lineRenderer.Enabled = false;
        (canAttack, timeBtwAttack) = (true, delayAttack);
    }

    public static class VectorUtil
    {
        private const float ProbeAbove = 10, ProbeLength = 50, SinkingShare = 0.25f;

        /// <summary>
        /// A step to over a target that eases towards a height above the ground, or sinks slowly where there is none.
        /// </summary>
        public static Vector3 HoverTowards(
            Vector3 current, Vector3 target, float hoverHeight, LayerSet ground, float gravity, float seconds) =>
            target.WithY(PhysicsWorld.CastRay(current.Raised(ProbeAbove), Vector3.Down, ProbeLength, out var below, ground)
                ? Scalar.Towards(current.Y, below.Point.Y + hoverHeight, gravity * seconds)
                : current.Y - gravity * SinkingShare * seconds);
    }
}

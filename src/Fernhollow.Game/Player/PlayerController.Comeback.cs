using Fernhollow.Game.Cameras;
using Fernhollow.Game.Enemies;
using Fernhollow.Game.World;
using Fernhollow.Game.World.Platforms;

namespace Fernhollow.Game.Player;

// Where a revived hero stands: where it fell if that is clear, or else the nearest clear ground that it could have walked to.
public sealed partial class PlayerController
{
    /// <summary>How far a revived hero stands from any enemy and from any volume that hurts.</summary>
    private const float ClearReach = 3;

    /// <summary>How much further than an enemy's sight a revived hero stands, when it can, so that it is not chased at once.</summary>
    private const float UnseenMargin = 1;

    /// <summary>How far along the ground a revive looks for a clear place.</summary>
    private const float FarthestShift = 24;

    private const float ShiftStride = 0.5f;
    private const int ShiftWays = 16;

    /// <summary>The highest step up or down between two strides of a walk, and so what counts as an edge.</summary>
    private const float StepHeight = 0.6f;

    /// <summary>How far round a clear place the ground must go on, so that the hero does not stand on a rim.</summary>
    private const float Footing = 0.8f;

    private static readonly LayerSet StillGround = LayerSet.Of(Layers.Default, Layers.Props);

    private readonly Collider[] near = new Collider[32];

    /// <summary>Where the hero last stood on still, dry ground, with that ground under its middle.</summary>
    private Vector3 lastSafeGround;

    private void RememberSafeGround()
    {
        // A hero that steps off a rim is still held up by its edge for a moment, with no ground under its middle: a revive
        // could not start from there. The ground is looked for once a stride, not every frame.
        if (isGrounded && !IsDead && playerState == PlayerState.Normal && platform is null && waters.Count == 0
            && Vector3.DistanceSquared(Position, lastSafeGround) > ShiftStride * ShiftStride
            && FootingNear(Position.Raised(-Radius), out _))
        {
            lastSafeGround = Position;
        }
    }

    /// <summary>
    /// Moves the revived hero out of harm's way, facing away from it, and puts the camera behind it. One that drowned, or
    /// died under water, comes back on dry ground: where it went down may be under a ledge, out of a person's sight.
    /// </summary>
    private void StandClear()
    {
        var watchers = Scene.All<IWatchful>().FindAll(static enemy => !enemy.IsDown);
        bool underWater = playerState == PlayerState.Underwater;
        if (underWater || !IsClear(Position, watchers, unseen: true))
        {
            var (here, back) = (ClearGroundFrom(Position, watchers), ClearGroundFrom(lastSafeGround, watchers));
            var spot = here is { Unseen: true } ? here : back is { Unseen: true } ? back : here ?? back;
            if (spot is { } clear && (clear.Unseen || underWater || !IsClear(Position, watchers, unseen: false)))
            {
                Owner.SetParent(null);
                body.Interpolates = false;
                Owner.Position = clear.Place;
                StopVelocity();
                foreach (var water in waters.ToArray())
                {
                    LeaveWater(water);
                }
            }
        }

        float heading = AwayFromDanger(watchers);
        Owner.Rotation = Turn.Yaw(heading);
        Face(Owner.Rotation);

        // The camera may not have been asked for by anything yet, so it is looked for rather than only known.
        if (Scene.First<CameraController>() is { mode: CameraController.CameraMode.Free } follower)
        {
            follower.PlaceBehind(heading);
        }
    }

    /// <summary>
    /// The nearest place, walking straight out from a start on still ground, that is clear of harm, and out of every enemy's
    /// sight if there is such a place; none when the start is no such ground or no way out is clear.
    /// </summary>
    private (Vector3 Place, bool Unseen)? ClearGroundFrom(Vector3 start, List<IWatchful> watchers)
    {
        if (!FootingNear(start, out var origin))
        {
            return null;
        }

        Span<Vector3> walkers = stackalloc Vector3[ShiftWays];
        Span<bool> blocked = stackalloc bool[ShiftWays];
        walkers.Fill(origin);
        (Vector3 Place, bool Unseen)? nearest = null;
        for (float shift = 0; shift <= FarthestShift; shift += ShiftStride)
        {
            for (int way = 0; way < ShiftWays; way++)
            {
                // Every way starts at the same place, which need be looked at only once.
                if (blocked[way] || (shift == 0 && way > 0))
                {
                    continue;
                }

                if (shift > 0 && !WalkOn(ref walkers[way], Turn.Yaw(way * 360f / ShiftWays) * Vector3.Forward))
                {
                    blocked[way] = true;
                    continue;
                }

                var spot = walkers[way];
                if (!HasFootingRound(spot) || !IsClear(spot, watchers, unseen: false))
                {
                    continue;
                }

                if (IsUnseen(spot, watchers))
                {
                    return (spot, true);
                }

                nearest ??= (spot, false);
            }
        }

        return nearest;
    }

    /// <summary>One stride along a heading, if it keeps to dry, still ground with no wall in the way and no edge.</summary>
    private bool WalkOn(ref Vector3 at, Vector3 heading)
    {
        if (PhysicsWorld.CastSphere(at.Raised(StepHeight), Radius, heading, ShiftStride, out _, StillGround)
            || !FootingNear(at + heading * ShiftStride, out var next))
        {
            return false;
        }

        at = next;
        return true;
    }

    /// <summary>Whether the ground goes on round a place, so that the hero does not stand on a rim.</summary>
    private bool HasFootingRound(Vector3 place)
    {
        for (int side = 0; side < 4; side++)
        {
            if (!FootingNear(place + Turn.Yaw(side * 90) * Vector3.Forward * Footing, out var beside)
                || MathF.Abs(beside.Y - place.Y) > StepHeight)
            {
                return false;
            }
        }

        return true;
    }

    /// <summary>
    /// The hero's place on level, dry, still ground within a step of a point, if there is any: not in water, nor in a volume
    /// that ends the hero's stay there by killing it or sending it elsewhere.
    /// </summary>
    private bool FootingNear(Vector3 point, out Vector3 place)
    {
        place = default;
        if (!PhysicsWorld.CastRay(point.Raised(StepHeight), Vector3.Down, Radius + 2 * StepHeight, out var ground, StillGround)
            || ground.Normal.Y < SteepestFooting)
        {
            return false;
        }

        place = ground.Point.Raised(Radius);
        foreach (var volume in near.AsSpan(0, PhysicsWorld.OverlapSphere(place, Radius, near, triggers: true)))
        {
            var owner = volume.Owner;
            if (owner.Tag == Tags.Swim || owner.Get<Deathzone>() is not null || owner.Get<Teleport>() is not null)
            {
                return false;
            }
        }

        return true;
    }

    /// <summary>
    /// Whether a place is out of reach of every enemy's body and every volume that hurts, and, when asked, out of every
    /// enemy's sight too.
    /// </summary>
    private bool IsClear(Vector3 place, List<IWatchful> watchers, bool unseen)
    {
        if (unseen && !IsUnseen(place, watchers))
        {
            return false;
        }

        foreach (var enemy in watchers)
        {
            if (Vector3.Distance(enemy.Owner.Position, place) < ClearReach)
            {
                return false;
            }
        }

        int count = PhysicsWorld.OverlapSphere(place, ClearReach, near, triggers: true);
        foreach (var collider in near.AsSpan(0, count))
        {
            var owner = collider.Owner;
            if (owner.Root != Owner.Root && (owner.Tag == Tags.Damage || owner.Name == HitVolumes.Attack))
            {
                return false;
            }
        }

        return true;
    }

    /// <summary>Whether a place lies beyond every enemy's sight, and beyond its reach.</summary>
    private static bool IsUnseen(Vector3 place, List<IWatchful> watchers) =>
        watchers.TrueForAll(enemy =>
            Vector3.Distance(enemy.Owner.Position, place) >= MathF.Max(ClearReach, enemy.Sight + UnseenMargin));

    /// <summary>The heading away from the nearest danger: what last hurt the hero, or any enemy nearer than that.</summary>
    private float AwayFromDanger(List<IWatchful> watchers)
    {
        var danger = lastEnemy.IsAlive() && lastEnemy.IsShown ? lastEnemy.Position : (Vector3?)null;
        foreach (var enemy in watchers)
        {
            var at = enemy.Owner.Position;
            if (danger is null || Vector3.DistanceSquared(at, Position) < Vector3.DistanceSquared(danger.Value, Position))
            {
                danger = at;
            }
        }

        var away = danger is { } from ? (Position - from).Flat : Vector3.Zero;
        return away.IsNearZero ? Owner.Rotation.Angles.Y : away.Heading;
    }
}

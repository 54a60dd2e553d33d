using Fernhollow.Game.Player;

namespace Fernhollow.Playtest.Autopilot;

// Getting about on foot, in water and on walls.
public sealed partial class Pilot
{
    private const float Near = 0.45f;
    private const float Passing = 1.3f;
    private const float SameLevel = 2.6f;
    private const float HighestHop = 1.6f;
    private const float Patience = 5;

    /// <summary>
    /// Goes straight to a place and stops there. It hops up steps, slips round posts, drops off edges, swims, and climbs
    /// out of water, but it jumps no gaps.
    /// </summary>
    public Pilot WalkTo(Vector3 place, float within = Near) => Step($"walk to {Show(place)}", () => Walk(() => place, within));

    /// <summary>Runs through places without slowing, and stops at the last.</summary>
    public Pilot Through(params Vector3[] places)
    {
        foreach (var place in places[..^1])
        {
            Step($"run through {Show(place)}", () => Walk(() => place, Passing, brakes: false));
        }

        return WalkTo(places[^1]);
    }

    /// <summary>Walks if there is ground all the way, swims if it is in water, and jumps otherwise.</summary>
    public Pilot GoTo(params Vector3[] places)
    {
        foreach (var place in places)
        {
            Step($"go to {Show(place)}", () => Travel(place, Near));
        }

        return this;
    }

    /// <summary>Heads for a place until something happens there: a trigger, a teleport, a panel, another scene.</summary>
    public Pilot WalkInto(Vector3 place, Func<bool> until) => Step($"walk into {Show(place)}", () =>
    {
        Walk(() => place, Near, stop: until);
        Loop(until, () => SteerTo(place), atMost: 15);
    });

    /// <summary>Stands in a teleport until it has moved the hero and the controls are back.</summary>
    public Pilot Teleport(Vector3 pad) => Step($"teleport from {Show(pad)}", () =>
    {
        Walk(() => pad, Near, stop: () => !HasControls);
        var start = Feet;
        Loop(() => Vector3.Distance(Feet, start) > 5, () => SteerTo(pad), atMost: 5);
        Ready();
    });

    /// <summary>Swims along the surface; the height does not matter.</summary>
    public Pilot SwimTo(Vector3 place) => Step($"swim to {Show(place)}", () =>
        Walk(() => place.WithY(Hero.IsInWater ? Hero.waterLevel - PlayerController.Radius : place.Y), within: 0.8f));

    /// <summary>Dives, and swims until the hero's middle is at a point under water.</summary>
    public Pilot DiveTo(Vector3 point) => Step($"dive to {Show(point)}", () =>
        Dive(() => point, () => Vector3.Distance(Hero.Position, point) < 0.9f));

    /// <summary>Swims to a bank and gets out, onto a place on it.</summary>
    public Pilot LeaveWater(Vector3 bank) => Step($"leave the water for {Show(bank)}", () =>
    {
        Walk(() => bank, Near);
        Require(!Hero.IsInWater, "it is still in the water");
    });

    public Pilot Climb(ClimbingWall wall) => Climb(wall.Foot, wall.Top);

    /// <summary>Jumps onto a climbable wall from before its foot, climbs it, and steps off onto a place above.</summary>
    public Pilot Climb(Vector3 foot, Vector3 top) => Step($"climb to {Show(top)}", () =>
    {
        Walk(() => foot, 0.8f, stop: () => IsClimbing);
        var inward = (top - foot).Flat.Unit;
        Loop(() => IsStanding && Feet.Y > top.Y - 0.3f, () =>
        {
            if (IsClimbing)
            {
                // On a wall the stick is up and sideways, whatever the camera does; at the top it must lead onto the land.
                float aside = Vector3.Dot(top - Feet, Hero.Owner.Right);
                Thumb(new(Math.Clamp(aside, -0.7f, 0.7f), 1));
                DragCamera(inward.Heading, slack: 10);
                return;
            }

            Steer((inward + Vector3.Zero.Towards((foot - Feet).Flat.OnPlane(inward), 1)).Unit);
            if (Feet.Y < top.Y - 1 && (IsStanding || Hero.IsInWater) && Obstacle(inward, 0.6f) is not null)
            {
                Jump();
            }
        }, atMost: 10 + (top.Y - foot.Y) / 2);
        Walk(() => top, Near);
    });

    /// <summary>Pulls up from the ledge that the hero hangs on, and lands on it.</summary>
    public Pilot PullUp() => Step("pull up", () =>
    {
        Require(Hero.IsHanging, "the hero is not hanging");
        var ledge = Hero.Owner.Parent!;
        var place = ledge.ToLocal(Feet + Hero.Owner.Forward * 1.5f + Vector3.Up * 1.4f);
        Fly(() => ledge.ToWorld(place), twice: false);
    });

    private void Travel(Vector3 place, float within, Func<bool>? stop = null)
    {
        if (Character == Hero && !Hero.IsInWater && !CanWalkTo(place))
        {
            Leap(() => place, twice: false, stop);
        }

        Walk(() => place, within, stop: stop);
    }

    private void Walk(Func<Vector3> place, float within, bool brakes = true, Func<bool>? stop = null)
    {
        float best = float.MaxValue, stalled = 0;
        Loop(() => stop?.Invoke() == true || HasArrived(place(), within), () =>
        {
            var goal = place();
            float distance = DistanceTo(goal);
            (best, stalled) = distance < best - 0.2f || !HasControls ? (distance, 0) : (best, stalled + GameRun.FrameTime);
            if (stalled > Patience)
            {
                throw Failure(distance < within ? $"it is straight {(Feet.Y < goal.Y ? "below" : "above")} the place"
                    : "it gets no nearer");
            }

            Advance(goal, brakes, stalled);
        }, atMost: 15 + DistanceTo(place()) / 2);
    }

    private bool HasArrived(Vector3 place, float within) =>
        DistanceTo(place) < within && MathF.Abs(place.Y - Feet.Y) < SameLevel && !IsDiving
        && (HasSettled || (Hero.IsInWater && Hero.yVelocity <= 0 && place.Y < Hero.waterLevel + Unevenness));

    private void Advance(Vector3 goal, bool brakes, float stalled)
    {
        var way = WayTo(goal);
        float distance = DistanceTo(goal);
        if (Hero.IsInWater && Character == Hero)
        {
            Swim(goal, stalled);
            return;
        }

        if (Character == Hero && Obstacle(way, MathF.Min(1.8f, distance)) is { } wall)
        {
            bool low = Obstacle(way, wall.Distance + 0.6f, raised: HighestHop) is null;
            if (low || goal.Y > Feet.Y + 1 || stalled > 1.5f)
            {
                Surmount(needsHeight: !low);
            }
            else if (IsStanding)
            {
                // Round it by the side that is nearer to the way.
                var along = Turn.Yaw(90) * wall.Normal.Flat.Unit;
                Aim((along * (Vector3.Dot(along, way) < 0 ? -1 : 1) + way * 0.4f).Unit * TopSpeed);
                return;
            }
        }

        if (Hero.IsHanging || (IsClimbing && Hero.canJumpClimb))
        {
            Jump();
        }

        Seek(goal, brakes ? default : way * TopSpeed);
        FightOff();
    }

    private void Surmount(bool needsHeight)
    {
        if (!Hero.isAttacking && (IsStanding || (needsHeight && Hero is { doubleJumped: false, yVelocity: <= 0.5f })))
        {
            Jump();
        }
    }

    private void Swim(Vector3 goal, float stalled)
    {
        if (IsDiving)
        {
            SteerTo(goal);
            Stroke(whenSlowerThan: 3);
            return;
        }

        // In open water the hero jumps only with the stick at rest, so that is how it gets onto what overhangs.
        bool atBank = PhysicsWorld.CastRay(Hero.Position, Hero.Owner.Forward, 0.9f, out var bank, Layers.Ground)
            && bank.Normal.Y < Walkable;
        bool mustRest = !atBank && stalled > 0.5f && Hero.yVelocity <= 0;
        if (mustRest)
        {
            Thumb(default);
        }
        else
        {
            SteerTo(goal);
        }

        if (Hero.yVelocity <= 0 && goal.Y > Hero.waterLevel - Unevenness && (atBank || (mustRest && Joystick.input.IsNearZero)))
        {
            Jump();
        }
    }

    private void Dive(Func<Vector3> point, Func<bool> done) => Loop(done, () =>
    {
        SteerTo(point());
        float below = point().Y - Hero.Position.Y;
        if (Hero.playerState == PlayerController.PlayerState.Swimming && below < 0)
        {
            Swing();
        }
        else if (IsDiving && below > 0.6f + Hero.yVelocity * 0.1f)
        {
            // A stroke lifts the hero by 1.6.
            Stroke(whenSlowerThan: below > 2.5f ? 3 : 0);
        }
    }, atMost: 10 + Vector3.Distance(Feet, point()) / 2);

    private void Stroke(float whenSlowerThan)
    {
        if (Hero.yVelocity < whenSlowerThan)
        {
            Jump();
        }
    }
}

using Fernhollow.Game.Player;

namespace Fernhollow.Playtest.Autopilot;

// Choosing where to take off and whether to jump again, from the hero's ballistics.
public sealed partial class Pilot
{
    private const float Gravity = 25;
    private const float AirJumpSpeed = 12.5f;
    private const float AirJumpRise = AirJumpSpeed * AirJumpSpeed / (2 * Gravity);
    private const float StickLag = 0.2f;
    private const float EasyJump = 5;
    private const int Attempts = 3;

    /// <summary>
    /// Runs towards a place, takes off at the edge or before the wall, jumps again in the air if it has to, and lands
    /// there. The place may be water or a climbable wall.
    /// </summary>
    /// <param name="twice">Makes it a double jump at the top of the first, for height.</param>
    /// <param name="once">Keeps it to the one jump, as for someone who has not yet been shown the jump in the air.</param>
    public Pilot JumpTo(Vector3 place, bool twice = false, bool once = false) =>
        Step($"jump to {Show(place)}", () => Leap(() => place, twice, once: once));

    /// <summary>Jumps onto the middle of something, which may be moving.</summary>
    public Pilot JumpTo(SceneObject thing, bool twice = false) => Step($"jump onto \"{thing.Name}\"", () => Leap(TopOf(thing), twice));

    /// <summary>Steps on a jump pad and steers the flight to a place.</summary>
    public Pilot Bounce(Vector3 pad, Vector3 landing) => Step($"bounce to {Show(landing)}", () =>
    {
        Travel(pad, 0.2f, stop: () => Hero.dashDirection.Y > 1);
        Loop(() => Hero.dashDirection.Y > 1, () => SteerTo(pad), atMost: 2);
        Fly(() => landing, twice: false);
        Require(HasLandedOn(landing), "it came down elsewhere");
        Walk(() => landing, Passing);
    });

    private void Leap(Func<Vector3> place, bool twice, Func<bool>? stop = null, bool once = false)
    {
        for (int attempt = 1; ; attempt++)
        {
            if (Character == Hero && !Hero.IsInWater && Brink(place()) is { } brink)
            {
                Walk(() => brink, Passing, brakes: false, stop);
            }

            RunUp(place, stop);
            Fly(place, twice, stop, once);
            if (stop?.Invoke() == true || IsClimbing || (Hero.IsInWater && place().Y < Hero.waterLevel + 0.1f))
            {
                return;
            }

            if (HasLandedOn(place()))
            {
                Walk(place, Passing, stop: stop);
                return;
            }

            Require(attempt < Attempts && !Hero.IsInWater, Hero.IsInWater ? "it fell into the water" : "it keeps coming down elsewhere");
        }
    }

    /// <summary>A point just short of the edge on the way to a place, if posts or fences have to be got past to reach it.</summary>
    private Vector3? Brink(Vector3 place)
    {
        var (way, edge) = (WayTo(place), Feet);
        while ((place - edge).Flat.Length() > EasyJump && GroundAt(edge + way * Stride, below: HighestHop) is { } ground)
        {
            edge = (edge + way * Stride).WithY(ground.Point.Y);
        }

        float clear = DistanceTo(edge) - Passing;
        return IsStanding && clear > Passing && Obstacle(way, clear - Passing) is not null ? edge - way * Passing : null;
    }

    private bool HasLandedOn(Vector3 place) =>
        IsStanding && (CanWalkTo(place) || Vector3.Distance(place, Feet) < Passing || IsPerchedAbove(place));

    /// <summary>On a post or a rock that stands on the same ground as the place, from where it only has to step off.</summary>
    private bool IsPerchedAbove(Vector3 place) =>
        Feet.Y > place.Y && DistanceTo(place) < EasyJump && CanWalkTo(place, from: Feet.WithY(place.Y) + WayTo(place));

    private void RunUp(Func<Vector3> place, Func<bool>? stop)
    {
        if (Hero.IsInWater)
        {
            Walk(place, Near, stop: () => !Hero.IsInWater);
            return;
        }

        // A newcomer reads the rim and the landing off the screen, and takes a jump for nearer or further than it is.
        float misread = Manner?.Misjudgement() ?? 0;
        Loop(() => stop?.Invoke() == true || !IsStanding, () =>
        {
            var goal = place();
            var way = WayTo(goal);

            // In a swing the button would make a dash, which has no second jump.
            if (Hero.isAttacking)
            {
                Brake();
                return;
            }

            SteerTo(goal);
            float rise = goal.Y - Feet.Y, wallAt = MathF.Max(Stride, (rise > HighestHop ? 3 : 2) + misread);
            float distance = DistanceTo(goal) - misread;
            var soon = Feet + OwnVelocity * 0.06f + OwnVelocity.Unit * (0.15f + misread);
            if (GroundAt(soon) is null
                || distance < (rise > Unevenness ? 3 : EasyJump)
                || (rise > Unevenness && distance < 2 * EasyJump
                    && (Obstacle(way, wallAt) is not null || IsRoofed(Feet + way * wallAt, goal.Y)))
                || Obstacle(way, 1) is not null)
            {
                Jump();
            }
            else if (GroundAt(Feet + OwnVelocity * 0.25f) is not null)
            {
                FightOff();
            }
        }, atMost: 10 + DistanceTo(place()) / 2);
    }

    private void Fly(Func<Vector3> place, bool twice, Func<bool>? stop = null, bool once = false)
    {
        var last = place();
        float misread = Manner?.Misjudgement() ?? 0;
        Loop(() => stop?.Invoke() == true || IsStanding || IsClimbing || Hero.IsInWater, () =>
        {
            var goal = place();
            var drift = (goal - last) / GameRun.FrameTime;
            last = goal;

            if (FightsBack && IsComingDownOnFoe(goal))
            {
                // With the stick at rest a swing does not lunge, and nothing hurts a hero who swings.
                Brake();
                if (Joystick.input.IsNearZero && Hero is { canAttack: true, isAttacking: false, yVelocity: < 0 }
                    && IsFoeNear(Feet.Raised(-1), 2.8f))
                {
                    Swing();
                }

                return;
            }

            // Below something that overhangs, it waits in the open until it is high enough.
            var ahead = Feet + WayTo(goal) * (0.4f + OwnVelocity.Length() * 0.15f);
            if (!Hero.IsHanging && IsRoofed(ahead, goal.Y) && !IsRoofed(Feet, goal.Y))
            {
                Brake();
            }
            else
            {
                Seek(goal, drift);
            }

            if (Hero.IsHanging || (!once && WantsAirJump(goal, twice, misread)))
            {
                Jump();
            }
        }, atMost: 15);
    }

    private bool IsComingDownOnFoe(Vector3 goal)
    {
        var below = Feet.WithY(goal.Y);
        return Feet.Y > goal.Y && GroundAt(below) is not null && GroundAt(below - WayTo(goal)) is not null
            && IsFoeNear(below + OwnVelocity * 0.2f, within: 4.5f) && CanWalkTo(goal, from: below);
    }

    /// <param name="misread">How much nearer than it is the far rim looks.</param>
    private bool WantsAirJump(Vector3 goal, bool regardless, float misread)
    {
        float rising = Hero.yVelocity + Hero.dashDirection.Y, above = Feet.Y - goal.Y;
        (rising, above) = (rising - Gravity * Lead, above + (rising - Gravity * Lead / 2) * Lead);
        if (Hero.doubleJumped || rising > 1)
        {
            return false;
        }

        var way = WayTo(goal);
        float distance = DistanceTo(goal);
        if (regardless || Obstacle(way, MathF.Min(distance, 1)) is not null)
        {
            return true;
        }

        bool overLanding = distance < 2.5f && GroundAt(Feet.WithY(goal.Y)) is not null;
        // Reckoning ahead, it may find itself already down on the landing by the time a press would take.
        if ((above > 0 || (Lead > 0 && overLanding)) && (overLanding || Range(above, rising, way) > distance - 0.2f))
        {
            return false;
        }

        // The later the second jump, the further it goes, until the fall is as fast as the landing would be.
        float clearance = above + AirJumpRise;
        // Someone whose presses may come late leaves room for that.
        float late = Manner is null ? 0 : Newcomer.WidestTiming;
        return clearance < 1 || Range(above, AirJumpSpeed, way) > DistanceToShore(goal) - misread + 2.5f + TopSpeed * late
            || -rising > MathF.Sqrt(2 * Gravity * clearance) - 1.5f - Gravity * late;
    }

    /// <summary>How far it is to the near edge of the ground that a place lies on.</summary>
    private float DistanceToShore(Vector3 place)
    {
        var (way, distance) = (WayTo(place), DistanceTo(place));
        while (distance > Stride && GroundAt(Feet.WithY(place.Y) + way * (distance - Stride)) is not null)
        {
            distance -= Stride;
        }

        return distance;
    }

    /// <summary>How far the hero gets along a way before it has come down by some height.</summary>
    private float Range(float above, float rising, Vector3 way)
    {
        float seconds = (rising + MathF.Sqrt(MathF.Max(0, rising * rising + 2 * Gravity * above))) / Gravity;
        return TopSpeed * seconds - (TopSpeed - Vector3.Dot(OwnVelocity, way)) * MathF.Min(StickLag, seconds);
    }
}

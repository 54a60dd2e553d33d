using Fernhollow.Content.Props;
using Fernhollow.Game.World.Platforms;

namespace Fernhollow.Playtest.Autopilot;

// Waiting for moving platforms, and riding them.
public sealed partial class Pilot
{
    /// <summary>From the hero to the middle of where it jumps to.</summary>
    private const float BoardingRange = 9;

    private const float HighestBoarding = 3.8f;

    /// <summary>Slow enough to count as resting, in units a second.</summary>
    private const float Creeping = 2.5f;

    private const float BoardingSeconds = 0.8f;

    /// <summary>How lately a ride must have come in for someone who has not yet seen it rest to trust it to wait.</summary>
    private const float JustIn = 0.4f;

    /// <summary>What a newcomer allows beyond the walk and the reaction, to get onto a ride before it leaves.</summary>
    private const float BoardingSpare = 0.4f;

    /// <summary>How near to an end a ride counts as being there.</summary>
    private const float Docking = 0.4f;

    private readonly List<Shuttle> shuttles = [];

    /// <summary>Waits for a ride at its nearer end, stays on to the other, and gets off at a place.</summary>
    public Pilot Ride(Ride ride, Vector3 to) => Step($"ride \"{ride.Deck.Name}\" to {Show(to)}", () =>
    {
        bool outward = Vector3.Distance(Feet, ride.Start) < Vector3.Distance(Feet, ride.End);
        var (near, far) = outward ? (ride.Start, ride.End) : (ride.End, ride.Start);
        var dock = new Dock();
        bool IsDocked() => Vector3.Distance(ride.Deck.Position, near) < Docking;
        Loop(() => IsDocked() && (Manner is null ? !IsRestless(ride.Deck) : dock.WillWait(BoardingTime(near))), () =>
        {
            dock.See(IsDocked());
            StandGuard();
        }, atMost: 90);
        GetOnto(TopOf(ride.Deck));
        StayOn(until: () => Vector3.Distance(ride.Deck.Position, far) < Docking);
        Travel(to, Passing);
    });

    /// <summary>Boards a platform, and leaves it for a place once it has come within reach of that.</summary>
    public Pilot Ride(SceneObject platform, Vector3 to, float within = BoardingRange) => Board(platform, within).Alight(to, within);

    /// <summary>Waits where it is until a platform is within reach and not about to leave, and gets onto it.</summary>
    public Pilot Board(SceneObject platform, float within = BoardingRange) => Step($"board \"{platform.Name}\"", () =>
    {
        var top = TopOf(platform);
        var before = top();
        Loop(() => IsStanding && IsInReach(top(), within) && !IsRestless(platform) && !IsLeaving(before, top()), () =>
        {
            before = top();
            StandGuard();
        }, atMost: 90);
        GetOnto(top);
    });

    /// <summary>Stays on what it stands on until a place is within reach, and gets off there.</summary>
    public Pilot Alight(Vector3 place, float within = BoardingRange) => Step($"alight at {Show(place)}", () =>
    {
        StayOn(until: () => IsInReach(place, within));
        Travel(place, Passing);
    });

    private void GetOnto(Func<Vector3> deck)
    {
        if (!CanWalkTo(deck()))
        {
            Leap(deck, twice: false);
        }

        Walk(deck, 0.8f);
    }

    private void StayOn(Func<bool> until)
    {
        var deck = Hero.platform ?? Hero.Owner.Parent ?? Hero.lastPlatform!;
        var spot = deck.ToLocal(Feet);
        Loop(() => IsStanding && until(), () =>
        {
            Require(Feet.Y > deck.ToWorld(spot).Y - 3, "it fell off");
            if (DistanceTo(deck.ToWorld(spot)) > Near)
            {
                SteerTo(deck.ToWorld(spot));
            }
            else
            {
                StandGuard();
            }
        }, atMost: 120);
    }

    private bool IsLeaving(Vector3 before, Vector3 now) =>
        Vector3.Distance(now, Feet) > EasyJump
        && Vector3.Distance(now, Feet) - Vector3.Distance(before, Feet) > Creeping / 2 * GameRun.FrameTime;

    private bool IsInReach(Vector3 place, float within) => DistanceTo(place) <= within && place.Y - Feet.Y is < HighestBoarding and > -6;

    private bool IsRestless(SceneObject platform)
    {
        foreach (var shuttle in shuttles)
        {
            if (shuttle.Plate.Owner == platform)
            {
                return shuttle.Speed > Creeping || (Manner is null
                    ? Time.Elapsed + BoardingSeconds > shuttle.LeftAt + shuttle.Plate.timeDelay
                    : !shuttle.Dock.WillWait(BoardingTime(platform.Position)));
            }
        }

        return false;
    }

    /// <summary>How long a newcomer takes from seeing that it may board to standing on a ride at a place.</summary>
    private float BoardingTime(Vector3 deck) => Lead + DistanceTo(deck) / TopSpeed + BoardingSpare;

    private void WatchShuttles()
    {
        shuttles.Clear();
        shuttles.AddRange(Scene.All<MotionPlate>(hiddenToo: true)
            .Where(plate => plate.motion == MotionPlate.TypeMotion.Move)
            .Select(plate =>
            new Shuttle(plate) { Position = plate.Position, LeftAt = Time.Elapsed - Time.SinceSceneLoad % plate.timeDelay }));
    }

    /// <summary>A shuttle sets off at a fixed beat, so its last start tells its next.</summary>
    private void TimeShuttles()
    {
        foreach (var shuttle in shuttles)
        {
            if (shuttle.Plate.IsLive && Time.Delta > 0)
            {
                float speed = Vector3.Distance(shuttle.Plate.Position, shuttle.Position) / Time.Delta;
                bool setsOff = speed > 0 && shuttle.Speed == 0 && Time.Elapsed - shuttle.LeftAt > shuttle.Plate.timeDelay / 2;
                shuttle.LeftAt = setsOff ? Time.Elapsed : shuttle.LeftAt;
                shuttle.Dock.See(atRest: speed == 0);
                (shuttle.Position, shuttle.Speed) = (shuttle.Plate.Position, speed);
            }
        }
    }

    private sealed class Shuttle(MotionPlate plate)
    {
        public MotionPlate Plate => plate;
        public Vector3 Position { get; set; }
        public float Speed { get; set; }
        public double LeftAt { get; set; }
        public Dock Dock { get; } = new();
    }

    /// <summary>
    /// What someone learns of a ride's rests by watching it: when it last came in, and how long the last whole rest lasted.
    /// </summary>
    private sealed class Dock
    {
        private bool wasResting = true;
        private double arrivedAt = double.NaN, rest = double.NaN;

        public void See(bool atRest)
        {
            if (atRest && !wasResting)
            {
                arrivedAt = Time.Elapsed;
            }
            else if (!atRest && wasResting && !double.IsNaN(arrivedAt))
            {
                rest = Time.Elapsed - arrivedAt;
            }

            wasResting = atRest;
        }

        /// <summary>
        /// Whether it will wait for a boarding that takes some seconds: once a whole rest has been seen, it is known how long
        /// they last; until then only a ride that has just come in is trusted.
        /// </summary>
        public bool WillWait(float boarding)
        {
            double resting = Time.Elapsed - arrivedAt;
            return double.IsNaN(rest) ? resting < JustIn : resting + boarding < rest;
        }
    }
}

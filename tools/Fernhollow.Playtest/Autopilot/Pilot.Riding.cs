using Fernhollow.Game.World;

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

    private readonly List<Shuttle> shuttles = [];

    /// <summary>Boards a platform, and leaves it for a place once it has come within reach of that.</summary>
    public Pilot Ride(SceneObject platform, Vector3 to, float within = BoardingRange) => Board(platform, within).Alight(to, within);

    /// <summary>Waits where it is until a platform is within reach and not about to leave, and gets onto it.</summary>
    public Pilot Board(SceneObject platform, float within = BoardingRange) => Step($"board \"{platform.Name}\"", () =>
    {
        var top = TopOf(platform);
        Loop(() => IsStanding && IsInReach(top(), within) && !IsRestless(platform), StandGuard, atMost: 60);
        if (!CanWalkTo(top()))
        {
            Leap(top, twice: false);
        }

        Walk(top, 0.8f);
    });

    /// <summary>Stays on what it stands on until a place is within reach, and gets off there.</summary>
    public Pilot Alight(Vector3 place, float within = BoardingRange) => Step($"alight at {Show(place)}", () =>
    {
        var platform = Hero.platform ?? Hero.Owner.Parent ?? Hero.lastPlatform!;
        var spot = platform.ToLocal(Feet);
        Loop(() => IsStanding && IsInReach(place, within), () => SteerTo(platform.ToWorld(spot)), atMost: 90);
        Leap(() => place, twice: false);
    });

    private bool IsInReach(Vector3 place, float within) => DistanceTo(place) <= within && place.Y - Feet.Y is < HighestBoarding and > -6;

    private bool IsRestless(SceneObject platform)
    {
        foreach (var shuttle in shuttles)
        {
            if (shuttle.Plate.Owner == platform)
            {
                return shuttle.Speed > Creeping || Time.Elapsed + BoardingSeconds > shuttle.LeftAt + shuttle.Plate.timeDelay;
            }
        }

        return false;
    }

    private void WatchShuttles()
    {
        shuttles.Clear();
        shuttles.AddRange(Scene.All<MotionPlate>(hiddenToo: true)
            .Where(plate => plate.motion == MotionPlate.TypeMotion.Move)
            .Select(plate => new Shuttle(plate) { Position = plate.Position, LeftAt = Time.Elapsed - Time.SinceSceneLoad % plate.timeDelay }));
    }

    /// <summary>A shuttle sets off at a fixed beat, so its last start tells its next.</summary>
    private void TimeShuttles()
    {
        foreach (var shuttle in shuttles)
        {
            if (shuttle.Plate.IsLive && Time.Delta > 0)
            {
                float speed = Vector3.Distance(shuttle.Plate.Position, shuttle.Position) / Time.Delta;
                shuttle.LeftAt = speed > 0 && shuttle.Speed == 0 && Time.Elapsed - shuttle.LeftAt > shuttle.Plate.timeDelay / 2 ? Time.Elapsed : shuttle.LeftAt;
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
    }
}

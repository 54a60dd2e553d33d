using Fernhollow.Content.Scenes;
using Fernhollow.Game.Bosses;
using Fernhollow.Game.Player;
using Fernhollow.Game.World;
using Fernhollow.Playtest.Autopilot;
using static System.FormattableString;

namespace Fernhollow.Playtest.DeadEnds;

/// <summary>Where a hero can end up, by kind of place.</summary>
public enum Stranding
{
    Ground,
    WaterBed,
    WaterSurface,
    OffShore,
    CliffFoot,
}

/// <summary>One place that the hero was put down at, and how its way home went.</summary>
public sealed record Strand(Stranding Kind, Vector3 Feet, string? Failure, float Seconds)
{
    public override string ToString() =>
        Invariant($"{Kind} at ({Feet.X:F1}, {Feet.Y:F1}, {Feet.Z:F1}): {Failure ?? $"home in {Seconds:F0} s"}");
}

/// <summary>
/// Puts the hero down at seeded places of a gameplay scene, one kind after another: on ground that can be got to, at the
/// bottom and on the surface of each water, in the water just off the land, and at the feet of cliffs. From each the
/// autopilot has to make its own way back to the start.
/// </summary>
public static class Strandings
{
    /// <summary>How long the way home may take, in game seconds.</summary>
    public const float Allowed = 90;

    private const float CliffHeight = 3;
    private const float OffShoreReach = 10;
    private const int ClosingPresses = 10;

    /// <summary>Round a boss lies its arena, whose way out is the fight.</summary>
    private const float ArenaReach = 30;

    public static string[] Scenes => [SceneNames.Hub, SceneNames.Level1, SceneNames.Level2, SceneNames.Level3, SceneNames.Hive];

    /// <summary>The places that can be got to and that the map knows no way home from, a few for each spot of 10 units.</summary>
    public static List<Vector3> Unmapped(string scene)
    {
        using var game = Start(scene, seed: 1);
        var map = new HomeMap(game.Pilot.Feet);
        return [.. map.Reachable.Where(place => float.IsInfinity(map.CostHome(place))).Select(place => map[place])
            .GroupBy(point => Vector3.Round(point / 10)).Select(spot => spot.First())];
    }

    /// <summary>Plays a scene from its start and tries this many places in it. The report says how each went.</summary>
    public static List<Strand> Try(string scene, int count, long seed, Action<Strand>? reported = null)
    {
        using var game = Start(scene, seed);
        var map = new HomeMap(game.Pilot.Feet);
        var strands = new List<Strand>();
        foreach (var (kind, feet) in Places(map, count, seed))
        {
            if (Scene.Name != scene)
            {
                SceneLoader.Load(scene);
                game.PlayUntilScene(scene);
                game.Pilot.Ready();
            }

            PutDown(game, feet);
            double start = Time.Elapsed;
            string? failure = game.Pilot.FindWayHome(map, Allowed);
            var strand = new Strand(kind, feet, failure, (float)(Time.Elapsed - start));
            strands.Add(strand);
            reported?.Invoke(strand);
        }

        return strands;
    }

    private static GameRun Start(string scene, long seed)
    {
        var game = GameRun.InScene(scene, new()
        {
            Seed = seed,
            Arrange = () =>
            {
                (GameData.Instance.Tutorial, GameData.Instance.Bear) = (TutorialStage.Done, 14);

                // What lies behind a coin door was reached through it, so a hero put down there has opened it.
                CoinDoor.doorAlreadyOpened = CoinDoor_TextMesh.doorAlreadyOpened = true;
            },
        });
        game.WithAds().Pilot.Ready();
        return game;
    }

    /// <summary>Seeded places of each kind in turn, for as long as there are places of that kind.</summary>
    public static List<(Stranding Kind, Vector3 Feet)> Places(HomeMap map, int count, long seed)
    {
        var dice = new Dice(seed);
        var kinds = Kinds(map);
        var places = new List<(Stranding, Vector3)>();
        for (int i = 0; places.Count < count && kinds.Count > 0; i++)
        {
            var (kind, list) = kinds[i % kinds.Count];
            int place = dice.Pick(list);
            places.Add((kind, kind == Stranding.WaterBed ? BedUnder(map[place]) : map[place]));
        }

        return places;
    }

    private static List<(Stranding, List<int>)> Kinds(HomeMap map)
    {
        var bosses = Scene.All<Boss>().Select(boss => boss.Position).ToList();
        var reachable = map.Reachable.Where(place => !bosses.Exists(boss => (boss - map[place]).Flat.Length() < ArenaReach)).ToList();
        var ground = reachable.Where(place => !map.IsAfloat(place)).ToList();
        var water = reachable.Where(map.IsAfloat).ToList();
        var offShore = water.Where(place => map.NearestTo(map[place].Raised(0.5f), OffShoreReach, afloat: false) is not null).ToList();
        var cliffFeet = reachable.Where(place => IsAtCliffFoot(map, place)).ToList();
        return [.. new (Stranding, List<int>)[]
        {
            (Stranding.Ground, ground), (Stranding.WaterBed, water), (Stranding.WaterSurface, water), (Stranding.OffShore, offShore),
            (Stranding.CliffFoot, cliffFeet),
        }.Where(kind => kind.Item2.Count > 0)];
    }

    private static bool IsAtCliffFoot(HomeMap map, int place)
    {
        var point = map[place];
        foreach (var way in Enumerable.Range(0, 8).Select(i => Compass.Direction(45 * i)))
        {
            var beyond = point + way * 2.5f;
            if (PhysicsWorld.CastRay(beyond.WithY(point.Y + 40), Vector3.Down, 40, out var top, Layers.Ground)
                && top.Point.Y > point.Y + CliffHeight && PhysicsWorld.CastRay(point.Raised(1), way, 3, out _, Layers.Ground))
            {
                return true;
            }
        }

        return false;
    }

    private static Vector3 BedUnder(Vector3 surface) =>
        PhysicsWorld.CastRay(surface.Raised(-0.5f), Vector3.Down, 60, out var bed, Layers.Ground) ? bed.Point.Raised(0.3f) : surface;

    /// <summary>Sets the hero down, still, at a place, with the camera behind it.</summary>
    private static void PutDown(GameRun game, Vector3 feet)
    {
        // A hero that died on the last way home is revived first: Escape on the game over panel goes to the village.
        if (game.Hero.IsDead)
        {
            game.Pilot.Revive();
        }

        // A panel that a way home opened by mistake is closed as a person would close it.
        for (int press = 0; press < ClosingPresses && !game.IsShown(Paths.Inputs) && !game.Hero.IsDead; press++)
        {
            game.PressKey(Key.Escape);
            game.Frames(20);
        }

        game.Hero.Position = feet.Raised(PlayerController.Radius + 0.05f);
        game.Hero.StopVelocity();
        game.Frames(2);
    }
}

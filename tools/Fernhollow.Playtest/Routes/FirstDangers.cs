using Fernhollow.Content.Scenes.Cove;
using Fernhollow.Content.Scenes.Dunes;
using Fernhollow.Content.Scenes.Hive;
using Fernhollow.Content.Scenes.Peak;
using Fernhollow.Game.Enemies;
using Fernhollow.Game.World;
using Fernhollow.Playtest.Autopilot;

namespace Fernhollow.Playtest.Routes;

/// <summary>
/// The first two dangers that each level puts before a player who sets out from its start: the ground of the nearest
/// enemies, crossed to the coins beyond, and a dive to the nearest key under water, or where no key lies under water to the
/// bed of the nearest water, and back up to the air.
/// </summary>
public static class FirstDangers
{
    /// <summary>How deep below the surface a dive to the bed of plain water goes, for a level with no key under water.</summary>
    private const float BedDive = 3;

    /// <summary>How high above a water's surface its search for a roof or a bank begins.</summary>
    private const float Overhead = 40;

    /// <summary>From the start, through the nearest enemies, along the coins past them.</summary>
    public static void CrossEnemies(this GameRun game, int level)
    {
        var pilot = game.Pilot.Ready();
        switch (level)
        {
            case 1:
                // Two turtles stroll in the brambles' meadow.
                pilot.Through(BrambleCove.Current.Harbour.WayDown).Through(BrambleCove.Current.Trail.Meadow);
                break;
            case 2:
                // Three penguins skate round the ring of coins on the frozen lake.
                var peak = FrostwhistlePeak.Current;
                pilot.Through(peak.Hamlet.WayDown).Through([.. peak.Hamlet.ToTheLake, peak.Lake.Slipway])
                    .Gather(peak.Lake.Circle);
                break;
            case 3:
                // A fennec guards a ring of coins among the ruins beside the start.
                pilot.Gather(CoinsAround(NearestEnemy(game.Hero.Position).Position, within: 4));
                break;
            default:
                // A bee hovers over a corner of the square, on the way to the garden.
                var map = Scene.First<HiveMap>()!;
                var bee = Scene.All<BeeEnemies>().MinBy(bee => Vector3.Distance(bee.startPosition, map.ToSquare[^1]))!;
                pilot.Through(map.ToSquare).WalkTo(GroundUnder(bee.startPosition)).Through(map.SquareToGarden);
                break;
        }
    }

    /// <summary>From the start into the nearest water with something to dive for, down to it, and back up to the air.</summary>
    public static void DiveAndSurface(this GameRun game, int level)
    {
        var pilot = game.Pilot.Ready();
        switch (level)
        {
            case 1:
                var cove = BrambleCove.Current;
                pilot.Through(cove.Harbour.WayDown).Through(cove.Harbour.Jetty)
                    .SwimTo(cove.Wreck.Key.Position).Collect(cove.Wreck.Key);
                break;
            case 3:
                var dunes = SunspireDunes.Map;
                pilot.WalkTo(dunes.SouthBank + Vector3.Forward * 12, within: 2)
                    .SwimTo(dunes.Keys[5].Position).Collect(dunes.Keys[5]);
                break;
            default:
                var hero = game.Hero;
                pilot.Until(() => hero.IsInWater, () => pilot.SteerTo(NearestWater(hero.Position)), atMost: 60)
                    .Then(() => pilot.DiveTo(hero.Position.WithY(hero.waterLevel - BedDive)));
                break;
        }

        // Up again, to the surface straight above.
        pilot.Then(() => pilot.SwimTo(game.Hero.Position));
    }

    private static Component NearestEnemy(Vector3 from) => Scene.All<Component>()
        .Where(thing => thing is EnemyManager or IEnemy).MinBy(enemy => Vector3.Distance(enemy.Position, from))!;

    private static Vector3 GroundUnder(Vector3 point) =>
        PhysicsWorld.CastRay(point, Vector3.Down, 10, out var ground, Layers.Ground) ? ground.Point : point;

    private static Vector3[] CoinsAround(Vector3 middle, float within) => [.. Scene.All<Collectible>()
        .Where(coin => coin.Owner.Tag == Tags.Coin && Vector3.Distance(coin.Position.Flat, middle.Flat) < within)
        .Select(coin => coin.Position)];

    /// <summary>The nearest place, going round in widening rings, where there is deep water and no ground above it.</summary>
    private static Vector3 NearestWater(Vector3 from)
    {
        var waters = Scene.All<Collider>().Where(water => water.Owner.Tag == Tags.Swim).Select(water => water.Bounds).ToList();
        for (float radius = 4; radius < 150; radius += 2)
        {
            for (float heading = 0; heading < 360; heading += 10)
            {
                var place = from + Compass.Direction(heading) * radius;
                foreach (var water in waters.Where(water => water.Contains(place.WithY(water.Max.Y - 0.1f))))
                {
                    var sky = place.WithY(water.Max.Y + Overhead);
                    if (!PhysicsWorld.CastRay(sky, Vector3.Down, Overhead + BedDive + 0.5f, out _, Layers.Ground))
                    {
                        return place.WithY(water.Max.Y);
                    }
                }
            }
        }

        throw new PlaytestException("There is no deep water near.");
    }
}

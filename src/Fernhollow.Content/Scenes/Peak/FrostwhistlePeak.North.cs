/*
 * Places four courses over the water round the lake: the trail with its lift, the summit it climbs
 * to, the three discs and the turning plate. Each builder adds islands, platforms and coins to the
 * shared level, mostly at fixed coordinates, and returns a record of the places and objects met on
 * the way. Trail and summit belong together, since key 0 hangs on the trail's needle and cage 0
 * stands on the summit. The two side courses each hold both the key and the cage of their number.
 */
using Fernhollow.Content.Characters.Enemies;
using Fernhollow.Content.Props;
using Fernhollow.Game.World;
using Fernhollow.Game.World.Platforms;

namespace Fernhollow.Content.Scenes.Peak;

// Out over the open water: the turning platforms beside the lake, and the long trail up to the whistle.
public sealed partial class FrostwhistlePeak
{
    /// <summary>
    /// The trail's last step lies at 21.8, so 23 keeps the final climb at 1.2, no higher than those
    /// before it.
    /// </summary>
    private static Vector3 SummitTop => new(-34, 23, 106);

    /// <summary>
    /// Beyond the lift the way runs west and rises by 1 to 1.2 at a time: shoulder 16, disc 17.2,
    /// spire 18.4, plate 19.4, needle 20.6, step 21.8. Changing one height alters the climbs on
    /// both sides of it.
    /// </summary>
    private TrailArea BuildTrail()
    {
        // The station and all that stands on it follow this point, but the bergs, the slipway and
        // the lift's flight have coordinates of their own and would stay behind if it moved.
        var rest = ResetAnimation.RestPlace;
        Vector3[] bergs = [Berg(-15, -1.4f, 30, 6.5f).Top, Berg(-10, -0.3f, 39.5f, 6.5f).Top];
        level.CoinArc(bergs[0], bergs[1], 3, height: 1.5f);
        var station = level.Island(rest + new Vector3(0, 0, -9.6f), size: new(26, 13), squareness: 4)
            .Dressed(trees: 2, bushes: 5, flowers: 12);
        var slipway = Sheet(-20, 54, size: new(10, 12));
        station.Path(station.At(-0.5f, -5), station.At(0, 6));
        // Back from the shore, so that a swimmer climbs out beside it rather than under its wall.
        level.Cabin(station.At(6.5f, 1.5f), yaw: 250, Winter.Indigo.Lighter(0.15f));
        level.Sign(station.At(-4.6f, 2), "peak_sign_lift", yaw: -15);
        level.Lantern(station.At(-6, 5));
        level.Heart(station.At(-7, 0));

        // The last point shares the shoulder's height of 16, so that the hero can step off level.
        Vector3[] flight = [new(-6, 0, 72), new(6, 4, 79), new(22, 9, 80), new(32, 13.5f, 88), new(29, 16, 96.5f)];
        var lift = level.TravellingPlatform(callFrom: station.At(0, 1), flight, speed: 6);
        // Five points make four legs. Each line of coins stops two thirds along its leg, clear of
        // the corner where the next begins. The division must stay in floats, as 2 / 3 in integers
        // is 0.
        for (int leg = 1; leg < flight.Length; leg++)
        {
            level.CoinLine(flight[leg - 1], Vector3.Lerp(flight[leg - 1], flight[leg], 2 / 3f), 3);
        }

        // Stands across the second leg, which passes x 14 at a height of about 6.5, well under the
        // arch's 17.
        level.IceArch(Sheet(14, 80, size: new(8, 24)).Top, Compass.East, span: 16, height: 17);

        // Scenery that has to stay below the route: the bluff of height 8 lies near the disc at
        // 17.2, and the one of height 9 near the plate at 19.4.
        Bluff(2, 3.5f, 90, 12, trees: 3);
        Bluff(17, 8, 96, 11, trees: 2);
        Bluff(41, 5, 84, 11, trees: 3);
        Bluff(42, 12, 100, 12, trees: 2);
        Bluff(29, 0.5f, 72, 10, trees: 2);
        Bluff(-9, 9, 102, 13, trees: 2);

        var shoulder = Berg(28, 16, 106, 14).Dressed(trees: 2, bushes: 3, flowers: 8);
        level.KeepClear(shoulder.At(1, -6), shoulder.At(-6, -3), 3);
        level.Hint(shoulder.At(0, -3), "peak_tip_top");
        var disc = level.RotatingPlatform(new(15.5f, 17.2f, 100), radius: 3.4f, speed: 35);
        var spire = Berg(5.5f, 18.4f, 97, 7);
        var plate = level.TurningPlate(new(-6, 19.4f, 96), length: 11, width: 4, rest: 2);
        var needle = Berg(-17.5f, 20.6f, 97, 7);
        var step = Berg(-24, 21.8f, 100, 6);
        // The needle is left out because the key hangs there.
        level.Coins(shoulder.At(0, -4), shoulder.At(-4, -3), disc.Position, spire.Top, plate.Position, step.Top);
        return new(bergs, level.CoinLine(station.At(0, -4), station.At(0, 4), 3), lift, shoulder.At(0, -4), shoulder.At(-4, -3),
            disc, spire.Top,
            plate, needle.Top, level.Key(0, needle.Top), step.Top, slipway.At(-2, 0));
    }

    private SummitArea BuildSummit()
    {
        level.Mountain(new(-4, WaterLevel - 1, 134), radius: 40, height: 60);
        level.Mountain(new(-46, WaterLevel - 1, 138), radius: 27, height: 40);
        var top = level.Icicles(level.Island(SummitTop, size: new(23, 21), squareness: 2.6f), length: 3)
            .Dressed(bushes: 4, flowers: 22);
        level.WhistlePipes(top.At(0, 7.5f));
        // A drop of 17 from the summit's 23 ends at 6, the height of the first bluff below, which
        // reaches out under this edge.
        level.FrozenFalls(top.Edge(Compass.South), Compass.South, width: 7, drop: 17);
        Bluff(-35, 6, 92, 17, trees: 3);
        Bluff(-47, 13, 102, 14, trees: 2);
        Bluff(-20, 2, 90, 12, trees: 2);
        // Fills the bay between the low bluffs under the turning plate, which ran into the foot of the high one behind.
        level.Island(new(-11, 2, 91), size: new(20, 14), squareness: 3).Dressed(bushes: 2, flowers: 6);
        // Patch, coin ring and cage share this middle; the ring's radius of 3.8 keeps its coins on
        // the ice.
        top.Patch(top.At(0, 1), 4.6f, Winter.Ice);
        return new(top.At(6, -4), level.CoinRing(top.At(0, 1), radius: 3.8f, 8), level.Cage(0, top.At(0, 1), yaw: -30),
            level.Teleport(top.At(-7, -3), to: Square));
    }

    /// <summary>Three discs from the lake's north-west shore to an iceberg. The key hangs over the second.</summary>
    private CarouselArea BuildCarousel()
    {
        var shore = new Vector3(-39, Shelf, 15);
        level.Sign(shore + new Vector3(4, 0, 2.5f), "peak_sign_discs", yaw: -10);
        // In crossing order, rising by 1.1 each, with neighbours turning opposite ways. The first
        // two middles are about 9.4 apart, which less the radii of 3.2 and 3.6 leaves a gap of
        // some 2.6.
        SceneObject[] discs =
        [
            level.RotatingPlatform(new(-42, -1.5f, 24), radius: 3.2f, speed: 40),
            level.RotatingPlatform(new(-38, -0.4f, 32.5f), radius: 3.6f, speed: -45),
            level.RotatingPlatform(new(-43, 0.7f, 41), radius: 3.2f, speed: 55),
        ];
        level.CoinLine(shore + new Vector3(2, 0, -18), shore + new Vector3(0, 0, -4), 4);
        level.Coins(shore, discs[0].Position, discs[2].Position);
        var berg = Berg(-42, 1.9f, 53, 13).Dressed(bushes: 3, flowers: 8);
        level.Crystal(berg.At(-3.8f, 3), Winter.Ice, 3.4f);
        level.Crystal(berg.At(3.6f, 3.5f), Winter.Pink, 2.4f);
        level.CoinLine(berg.At(-3.5f, -2), berg.At(3.5f, -2), 4);
        return new(shore, discs, level.Key(2, discs[1].Position), berg.At(0, -4), level.Cage(2, berg.At(0, 1.5f)));
    }

    /// <summary>A turning plate between the lake's east shore and a rock. The key hangs over its hub.</summary>
    private TurnstileArea BuildTurnstile()
    {
        var jetty = Berg(4, -1.3f, -24, 7);
        level.Sign(jetty.At(0, 2.3f), "peak_sign_plate", yaw: 60);
        // Turned lengthwise, the plate reaches 6.5 either way from its hub, to x 21.5, about 1
        // short of the rock's edge at 22.5. Lengthening it by much would run it into the rock.
        var plate = level.TurningPlate(new(15, -0.6f, -25), length: 13, width: 4, rest: 1.5f);
        var rock = level.Icicles(level.Island(new(28, 0.6f, -27), size: new(11, 12))).Dressed(trees: 1, bushes: 2, flowers: 8);
        level.KeepClear(rock.At(-5, 1), rock.Top, 2.5f);
        level.Coins(new(-20, Shelf, -24), new(-16, Shelf, -24), new(-12, Shelf, -24), new(-8, Shelf, -24), new(-4, Shelf, -23.5f),
            jetty.At(0, -0.5f), rock.At(-3.5f, 0.5f));
        // The shore, jetty and rock points repeat those of the coins above, so change them in both
        // places.
        return new(new(-4, Shelf, -23.5f), jetty.At(0, -0.5f), plate, level.Key(6, plate.Position), rock.At(-3.5f, 0.5f),
            level.Cage(6, rock.At(1, 0), Compass.East));
    }

    /// <param name="Station">Coins over the pad that calls the lift.</param>
    /// <param name="Shoulder">Where the lift sets the hero down.</param>
    /// <param name="Slipway">The way out of the water for one who has fallen.</param>
    public sealed record TrailArea(
        Vector3[] Bergs, Vector3[] Station, Ride Lift, Vector3 Shoulder, Vector3 Brink, SceneObject Disc, Vector3 Spire,
        SceneObject Plate,
        Vector3 Needle, SceneObject Key, Vector3 Step, Vector3 Slipway);

    public sealed record SummitArea(Vector3 Arrival, Vector3[] Coins, Cage Cage, Teleport Home);

    public sealed record CarouselArea(Vector3 Shore, SceneObject[] Discs, SceneObject Key, Vector3 Berg, Cage Cage);

    public sealed record TurnstileArea(Vector3 Shore, Vector3 Jetty, SceneObject Plate, SceneObject Key, Vector3 Rock, Cage Cage);
}

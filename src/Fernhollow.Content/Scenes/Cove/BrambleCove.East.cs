/*
 * Builds the eastern route and the lighthouse it leads to, and returns the points, rides, coins
 * and other objects along the way as two records. BuildTrail starts with BrambleMeadow, goes over
 * three rising stacks, takes a shuttle to the warren, climbs two ledges to the headland and leaves
 * by a second shuttle. BuildLighthouse makes the cliffs where that shuttle lands, then the lift
 * and the gallery. The two methods pass nothing to each other, so the world coordinates written in
 * both must be kept in agreement.
 */
using Fernhollow.Content.Characters.Enemies;
using Fernhollow.Content.Props;
using Fernhollow.Game.Enemies;

namespace Fernhollow.Content.Scenes.Cove;

// The long trail: through the brambles, over the sea stacks and up the lighthouse.
public sealed partial class BrambleCove
{
    /// <summary>
    /// The common height of the headland, the second shuttle and the lighthouse cliffs, so that the
    /// cub can walk from one to the next.
    /// </summary>
    private const float Clifftop = 10;

    private static Vector3 LighthouseFoot => new(24, Clifftop, 64);

    private TrailArea BuildTrail()
    {
        var meadow = BrambleMeadow();
        // The tops climb by 1.4 a step, 1.2, 2.6 and 4, to reach the level of the first shuttle
        // and the warren.
        Island[] stacks =
        [
            level.Island(at: new(56, 1.2f, -7), size: new(10, 9), squareness: 2.4f).Dressed(bushes: 1, flowers: 10),
            level.Island(at: new(61, 2.6f, 5), size: new(9, 9), squareness: 2.4f).Dressed(bushes: 1, flowers: 8),
            level.Island(at: new(70, 4, 12), size: new(10, 10), squareness: 2.4f).Dressed(flowers: 10),
        ];
        foreach (var stack in stacks)
        {
            level.CoinRing(stack.Top, radius: 1, 3);
            level.KeepClear(stack.Top, 3);
            // The vines start at sea level, which gives a cub that falls in a way back up.
            level.Vines(stack, Compass.West, SeaLevel, width: 3);
        }

        // The stops lie 3 units off each shore: the last stack ends at z 17 and the warren begins
        // at z 33. Moving either island means moving the shuttle too.
        var first = level.Shuttle(new(70, 4, 20), new(70, 4, 30), rest: 2, width: 5);
        level.Hint(stacks[2].Top, "cove_tip_shuttle");
        level.CoinLine(new(70, 4, 22), new(70, 4, 28), 3);

        var warren = level.Island(at: new(72, 4, 44), size: new(26, 22)).Dressed(bushes: 5, flowers: 30);
        var head = level.Island(at: new(76, Clifftop, 62), size: new(20, 20), squareness: 3.5f)
            .Dressed(trees: 2, bushes: 4, flowers: 24);
        warren.Path(warren.At(-2, -10), warren.At(-2, -3), warren.At(-1, 3));
        level.Plant(CovePlants.Pine(0x48B548), warren.At(-10, 5), yaw: 180);
        level.Vines(warren, Compass.West, SeaLevel);
        var hopper = level.Hopper(warren.At(5, -1));
        level.Heart(warren.At(8, 2));
        level.CoinRing(warren.At(8, 2), radius: 2.2f, 6);
        var warrenCoins = level.CoinLine(warren.At(-2, -8), warren.At(-1, 1), 4);
        // These are the tops of the ledges. The blocks below stand on the warren at 4 and are 3
        // and 6 high, which gives 7 and then Clifftop, two equal climbs of 3.
        Vector3[] ledges = [new(71, 7, 49.5f), new(76, Clifftop, 50.5f)];
        level.LedgeBlock(ledges[0].WithY(4), new(5, 3, 5));
        level.LedgeBlock(ledges[1].WithY(4), new(5, 6, 5));
        level.Coins(ledges);

        head.Path(head.At(0, -9), head.At(0, -2), head.At(-9, 0)).Patch(head.At(0, -2), 2.4f);
        level.BrambleArch(head.At(-4, 3), head.At(5, 3), height: 6);
        // Again 3 units off each side, between the headland's edge at x 66 and the east cliff's at
        // x 51.
        var second = level.Shuttle(new(63, Clifftop, 62), new(54, Clifftop, 62), rest: 2, width: 5);
        level.CoinLine(new(61, Clifftop, 62), new(56, Clifftop, 62), 3);
        level.Island(at: new(92, 7, 30), size: new(9, 8), squareness: 2.2f).Dressed(trees: 1, flowers: 4);
        level.Boulder(new(84, -3, 18), new(5, 5, 4.5f));
        level.Boulder(new(47, -3, 2), new(4, 3, 5));
        // The key carries number 0, as does the cage on the lighthouse gallery. Keep the two
        // numbers equal.
        return new(meadow, [.. stacks.Select(stack => stack.Top)], first, warrenCoins, hopper, ledges,
            level.Key(0, head.At(0, -2)), head.At(-7.5f, 0), second);
    }

    /// <returns>The coins along its path.</returns>
    private Vector3[] BrambleMeadow()
    {
        var meadow = level.Island(at: new(46, 0, -29), size: new(36, 30)).Dressed(trees: 3, bushes: 12, flowers: 50);
        // Used for both the drawn path and the coins on it, so they move together.
        Vector3[] path = [new(34, 0, -33), new(43, 0, -31), new(50, 0, -25), new(53, 0, -17)];
        meadow.Path(path);
        level.Sign(new(31, 0, -30), "cove_sign_thorns", yaw: 55);
        // Each of the three arches straddles one leg of the path, so a change to the path's points
        // calls for moving them as well.
        level.BrambleArch(new(36, 0, -27.5f), new(38, 0, -37.5f), height: 6.5f);
        level.BrambleArch(new(42, 0, -24), new(50, 0, -33), height: 7.5f);
        level.BrambleArch(new(47, 0, -18.5f), new(57, 0, -22), height: 6.5f);
        level.Thorns(new(41, 0, -21), new(5, 2.5f), yaw: -30);
        level.Thorns(new(48, 0, -38), new(6, 2.5f), yaw: -10);
        level.Thorns(new(55, 0, -37), new(5, 2.5f), yaw: -40);
        // Leads over the thorns at z -38. These coins are extras and are not among those returned.
        level.CoinArc(new(48, 0, -35), new(48, 0, -41.5f), 3);
        level.Turtle(new(54, 0, -29));
        level.Turtle(new(44, 0, -34.5f));
        // Ten coins: five on the way to the meadow, four at the path's points and one halfway
        // along its last leg.
        return [.. level.CoinLine(new(10, 0, -36.3f), new(29, 0, -34.8f), 5), .. level.Coins(path),
            .. level.Coins(new Vector3(51.5f, 0, -21))];
    }

    /// <summary>
    /// The cliffs, the lift and the gallery are laid out around LighthouseFoot and Clifftop, and
    /// the result lists the stops from the landing to the teleport.
    /// </summary>
    private LighthouseArea BuildLighthouse()
    {
        // Three cliffs and a roof between them, which leave the sea cave below.
        var west = level.Island(at: new(9, Clifftop, 68), size: new(16, 46), squareness: 3.5f)
            .Dressed(trees: 3, bushes: 5, flowers: 30);
        var east = level.Island(at: new(43, Clifftop, 68), size: new(16, 46), squareness: 3.5f)
            .Dressed(trees: 3, bushes: 5, flowers: 30);
        var north = level.Island(at: new(26, Clifftop, 89), size: new(42, 14), squareness: 3.5f)
            .Dressed(trees: 3, bushes: 4, flowers: 16);
        // West and east leave a gap from x 17 to 35 for the cave. The roof spans x 11 to 41, so it
        // overlaps each cliff by 6 and leaves no slit at the top.
        var roof = level.Slab(at: new(26, Clifftop, 69), size: new(30, 40), thickness: 3.4f, squareness: 5)
            .Dressed(bushes: 4, flowers: 30);
        level.Lighthouse(LighthouseFoot);
        level.Cottage(new(26, Clifftop, 84), Compass.South, roof: Seaside.Blue, door: Seaside.Red);
        level.Gulls(LighthouseFoot.Raised(19), radius: 14);
        Crag(5, 5.5f, 47.5f, 9, yaw: 30);
        Crag(11.5f, 1.5f, 44.5f, 8);
        Crag(49, 4, 48, 9, yaw: -40);
        level.Vines(east, Compass.South, SeaLevel);
        level.Vines(east, Compass.East + 40, SeaLevel);
        level.Vines(north, Compass.North, SeaLevel);

        // Stands due east of the tower, 2.1 beyond the gallery's radius, and rises by exactly the
        // gallery's height.
        var lift = level.Lift(
            LighthouseFoot + Vector3.Right * (Landmarks.GalleryRadius + 2.1f), Landmarks.GalleryHeight, speed: 5, rest: 1.5f);
        // Lies at z 62, in line with the second shuttle, which stops at x 54.
        var arrival = east.At(5.5f, -6);
        east.Path(arrival, east.At(-1, -5), lift.Start + Vector3.Right * 3);
        roof.Path(2, east.At(-1, -5), new(37, 0, 73), new(26, 0, 78), new(12, 0, 74), west.At(-7, 2));
        level.KeepClear(arrival, lift.Start.WithY(Clifftop), 5);
        level.Sign(east.At(-4, -0.5f), "cove_sign_lift", yaw: 290);
        var coins = level.CoinLine(arrival, lift.Start.WithY(Clifftop) + Vector3.Right * 4, 4);
        var lawn = level.CoinLine(new(37, Clifftop, 73), new(13, Clifftop, 76), 6);
        level.Heart(new(32, Clifftop, 80));
        level.Rabbit(west.At(0, -10));

        var gallery = LighthouseFoot.Raised(Landmarks.GalleryHeight);
        // A point 4.5 from the tower's axis. The lift comes up at heading 90 and is left at 110;
        // the cage is further round at the south, while the coins at 70, 40 and 10 lead the other
        // way, past north, to the teleport.
        Vector3 OnGallery(float heading) => gallery + Compass.Direction(heading) * 4.5f;
        var teleport = OnGallery(Compass.NorthWest);
        level.Teleport(teleport, to: Crossroads + new Vector3(0, 0, 5));
        level.Hint(OnGallery(Compass.North), "cove_tip_teleport", radius: 2);
        return new(arrival, coins, lawn, lift, OnGallery(110), level.Cage(0, OnGallery(Compass.South), yaw: 250),
            level.Coins(OnGallery(70), OnGallery(40), OnGallery(10)), teleport);
    }

    /// <param name="Meadow">Coins from the crossroads through the brambles.</param>
    /// <param name="Warren">Coins from the first shuttle to the ledges, past a hopper.</param>
    /// <param name="Quay">Where the second shuttle is waited for.</param>
    public sealed record TrailArea(
        Vector3[] Meadow, Vector3[] Stacks, Ride FirstShuttle, Vector3[] Warren, Enemy Hopper, Vector3[] Ledges, SceneObject Key,
        Vector3 Quay, Ride SecondShuttle);

    /// <param name="Arrival">Where the trail comes ashore.</param>
    /// <param name="Lawn">Coins behind the tower.</param>
    /// <param name="Gallery">Where the lift is left.</param>
    public sealed record LighthouseArea(
        Vector3 Arrival, Vector3[] ToLift, Vector3[] Lawn, Ride Lift, Vector3 Gallery, Cage Cage, Vector3[] ToTeleport,
        Vector3 Teleport);
}

/*
 * Lays out the western side: the pollen meadow, the flower stair in the garden, and the trail of
 * hanging combs that leaves from the garden's shore. Each method builds its platforms, stores the
 * points of its route in map, and then sets out the key, cage and coins from those stored points,
 * so the order within a method matters. Platforms that are left out of map are side steps or
 * scenery.
 */
using Fernhollow.Content.Characters.Enemies;
using Fernhollow.Content.Props;

namespace Fernhollow.Content.Scenes.Hive;

// The green side of the hollow.
internal sealed partial class AmberHollow
{
    /// <summary>Bear 1: a bounce to the top of two columns, within sight of the porch.</summary>
    private void PollenMeadow()
    {
        var meadow = comb.Terrace(new(-31.5f, 0, -70), rings: 2, Wax.Moss);
        map.ToMeadow = Clear(
            porch + new Vector3(-9, 0, 4), comb.Pillar(new(-16, 0.6f, -73), 2.3f, Wax.Rose), meadow + new Vector3(8, 0, 0));
        // A bounce of 10 leaves 2.5 to spare over the nearer column, whose top is at 7.5.
        level.JumpPad(map.MeadowPad = meadow + new Vector3(0, 0, 3), height: 10);
        Clear(map.ToMeadow[^1], map.MeadowPad);
        map.MeadowTops = Clear(comb.Column(new(-31.5f, 7.5f, -60), Wax.Golden), comb.Column(new(-40.5f, 6.5f, -55), Wax.Rose));
        Key(1, map.MeadowTops[0]);
        // The perch has the same height as the second top, 6.5, and its centre is about 5.4 away.
        var perch = comb.Column(new(-45, 6.5f, -52), Wax.Rose);
        comb.Column(new(-45, 5, -57), Wax.Moss);
        comb.Column(new(-40.5f, 3, -60), Wax.Moss);
        Cage(level.Cage(1, perch, Compass.West + 30));

        // The three raised coins hang over the pad and show the way up.
        level.Coins([.. map.ToMeadow, map.MeadowPad.Raised(3), map.MeadowPad.Raised(5), map.MeadowPad.Raised(7)]);
        level.Hint(map.ToMeadow[^1], "hive_hint_pad");
        level.Hopper(meadow + new Vector3(-6, 0, -6));
        level.GiantFlower(meadow + new Vector3(-12, 5, 0), 2.4f, 0xFFE04A);
        level.Heart(meadow + new Vector3(-12, 5, 0));
    }

    /// <summary>Bear 2: a stair of flowers, out over the lake.</summary>
    private void GlowGarden()
    {
        var gate = square + new Vector3(-17, 0, 3);
        map.SquareToGarden = Clear(square + new Vector3(-9, 0, -4), gate, garden + new Vector3(9, 0, -1));
        Stroll(square + new Vector3(-10, 0, -9));
        Stroll(CoinRow(gate, garden + new Vector3(11, 0, -2), 7));
        Stroll(CoinCircuit(garden + new Vector3(0, 0, -5), 6, 12, from: Compass.East));
        Stroll(map.SquareToGarden[^1], gate, square + new Vector3(-6, 0, -8), square + new Vector3(6, 0, -8));

        // The flowers rise by 1.4 at a time, from 1.4 to 7. The last is twice as wide, and its
        // stored point is moved about 2.7 off the centre so that the landing keeps clear of the
        // cage.
        map.Flowers =
        [
            level.GiantFlower(garden + new Vector3(2, 1.4f, 5), 2.5f, 0xFF7FC0),
            level.GiantFlower(garden + new Vector3(-5, 2.8f, 8), 2.5f, 0x6FC4FF),
            level.GiantFlower(garden + new Vector3(-12, 4.2f, 11), 2.5f, 0xFF9450),
            level.GiantFlower(garden + new Vector3(-18, 5.6f, 16), 2.5f, 0xB884FF),
            level.GiantFlower(garden + new Vector3(-22, 7, 25), 5, 0xFF6F9C) + new Vector3(1, 0, -2.5f),
        ];
        Clear(map.SquareToGarden[^1], map.Flowers[0].WithY(0));
        // Coins stop at the third flower because the fourth holds the key.
        level.Coins(map.Flowers[..3]);
        Key(2, map.Flowers[3]);
        Cage(level.Cage(2, garden + new Vector3(-22, 7, 26)));
        level.Sign(garden + new Vector3(8, 0, 4), "hive_sign_garden", Compass.West);

        level.GiantFlower(garden + new Vector3(-13, 10, -9), 3.4f, 0xFFFFFF);
        level.GiantFlower(garden + new Vector3(-2, 12, -17), 3.8f, 0x8FA8FF);
        level.GiantFlower(garden + new Vector3(-27, 13, 6), 4, 0xFFD84A);
        level.Bee(garden + new Vector3(-7, 0, -7));
        level.Birds(garden + new Vector3(0, 0, -5), colour: 0xFFB0DC);
        level.Swarm(garden + new Vector3(-12, 15, 0), radius: 9, bees: 6);
    }

    /// <summary>Bear 0: from the garden's north shore along the cavern's wall, on combs that hang in the air.</summary>
    private void DripTrail()
    {
        // The first two points are on the garden's ground, and the trail leaves it at the third.
        map.TrailStart =
        [
            .. Clear(garden + new Vector3(7, 0, 9), garden + new Vector3(4, 0, 13)),
            comb.Floating(new(-46, 1, -1), 2.8f, Wax.Golden),
            comb.Floating(new(-49, 2, 7.5f), 2.8f, Wax.Rose),
            comb.Floating(new(-49.5f, 3, 15), 3, Wax.Golden),
        ];
        level.Hint(map.TrailStart[1], "hive_hint_trail");
        // The shuttle carries the player over the gap between the last comb, at Z 15, and the
        // terrace, at Z 44.
        map.TrailShuttle = level.Shuttle(new(-49.5f, 3, 21), new(-49.5f, 3, 33));
        level.CoinLine(map.TrailShuttle.Start, map.TrailShuttle.End, 4);

        var halt = comb.Terrace(new(-49.5f, 3, 44), rings: 1, Wax.Moss);
        level.BeeHouse(halt + new Vector3(4.5f, 0, 2.6f), Compass.SouthWest, 0xFF6F91);
        level.Heart(halt + new Vector3(0, 0, 5));
        level.JumpPad(comb.Column(new(-58.5f, WaterLine + 0.7f, 39), Wax.Golden), height: 8);
        map.TrailMiddle = Clear(
            halt + new Vector3(0, 0, -5),
            halt + new Vector3(-4.5f, 0, 2.6f),
            comb.Floating(new(-61, 4.2f, 51), 2.8f, Wax.Mint),
            comb.Floating(new(-69, 5.4f, 54), 2.6f, Wax.Golden),
            comb.Floating(new(-76, 7, 61), 3.4f, Wax.Royal));
        Key(0, map.TrailMiddle[^1]);
        // The ferry sets out just beyond the comb with the key and climbs from 7 to 12, the height
        // of the next comb.
        map.TrailFerry = level.Ferry(new(-76, 7, 67.5f), new(-66, 12, 80), speed: 5);
        // The last comb has a radius of 6.5, which holds the landing point, the cage and the
        // teleport apart from one another.
        map.TrailEnd = [comb.Floating(new(-59, 12, 83), 3, Wax.Rose),
            comb.Floating(new(-48, 13.2f, 88), 6.5f, Wax.Golden) + new Vector3(-3.5f, 0, -1.5f)];
        Cage(level.Cage(0, new(-47, 13.2f, 89.5f), Compass.NorthEast));
        level.Teleport(new(-45.5f, 13.2f, 84.8f), square + new Vector3(-5, 0, -11));
        // The drops hang well above the trail, at 11 to 21.
        Vector3[] drops = [new(-58, 11, 8), new(-41, 13, 24), new(-60, 14, 34), new(-71, 15, 45), new(-84, 16, 60), new(-62, 21, 70)];
        foreach (var tip in drops)
        {
            level.HangingDrop(tip);
        }

        // The ranges skip the two points on the garden's ground and the comb that holds the key.
        level.Coins([.. map.TrailStart[2..], .. map.TrailMiddle[..^1], .. map.TrailEnd]);
        level.CoinLine(map.TrailFerry.Start, map.TrailFerry.End, 4);
    }
}

/*
 * Lays out the eastern areas: the candle yard, the honey works with its wheel, and the nursery
 * with its locked pantry. The methods place things through the shared comb and level, and record
 * in map the points at which a route is walked or jumped. Clear hands its points back, so one call
 * both clears a route and stores it. A bear's number ties together its key, its cage and its entry
 * in map.Cages, and code that reads such an entry has to follow the call that makes it.
 */
using Fernhollow.Content.Characters.Enemies;
using Fernhollow.Content.Props;

namespace Fernhollow.Content.Scenes.Hive;

// The side of the hollow where the bees work.
internal sealed partial class AmberHollow
{
    /// <summary>Bear 5: over candle stubs and spikes, to a key that takes a hang from a ledge.</summary>
    private void Chandlery()
    {
        var yard = comb.Terrace(new(40.5f, 2, -70), rings: 2, Wax.Rose);
        // The heights climb gently: 0.8 and 1.6 on the candles, then 2 in the yard. The last two
        // points lie at X 31.5 and 38.3, on either side of the spikes at 35.7, so the route jumps
        // over them.
        map.CandleSteps = Clear(
            porch + new Vector3(9, 0, 4),
            level.GiantCandle(new(16.5f, 0.8f, -73), 2.2f, 0xFFB0D0),
            level.GiantCandle(new(23.5f, 1.6f, -71), 2.2f, 0x9FE0FF),
            yard + new Vector3(-9, 0, 0),
            yard + new Vector3(-2.2f, 0, 0));
        level.Coins(map.CandleSteps);
        level.Spikes(yard + new Vector3(-4.8f, 0, 0), new(1.6f, 6));
        var ledge = yard + new Vector3(0, 0, 7);
        map.CandleLedge = level.LedgeBlock(ledge, new(4, 6, 4));
        // The block is 6 high, so raising the key by 6 puts it on top.
        Key(5, ledge.Raised(6));
        level.KeepClear(ledge, 3.5f);
        level.Hint(yard + Vector3.Left * 2, "hive_hint_ledge");
        Cage(level.Cage(5, yard + new Vector3(8, 0, 1), Compass.East));
        // Cages[5] is read here, so the cage has to be made first.
        Clear(ledge, map.Cages[5].Front);

        // These lit candles are kept out of map, as no route uses them.
        level.GiantCandle(yard + new Vector3(-9, 8, 11), 1.7f, 0xFFE9B0, lit: true);
        level.GiantCandle(yard + new Vector3(8, 12, 12), 2.1f, 0xFFB0D0, lit: true);
        level.GiantCandle(yard + new Vector3(13, 7, 9), 1.5f, 0xA8F0D8, lit: true);
        level.GiantCandle(yard + new Vector3(16, 10, -3), 1.9f, 0xC8A8FF, lit: true);
        level.GiantCandle(yard + new Vector3(6, 5, -13), 1.5f, 0xFFE9B0, lit: true);
    }

    /// <summary>Bear 6: up the jars and across the spinners that sling the honey out of the comb.</summary>
    private void HoneyWorks()
    {
        var gate = square + new Vector3(17, 0, 3);
        map.SquareToWorks = Clear(square + new Vector3(9, 0, -4), gate, works + new Vector3(-7, 0, -1));
        Stroll(CoinRow(gate, works + new Vector3(-11, 0, -2), 7));
        Stroll(CoinCircuit(works + new Vector3(-2, 0, -6), 5.5f, 12, from: Compass.West));
        Stroll(map.SquareToWorks[^1], gate, square + new Vector3(7, 0, 7));

        // A jar's Y is its top. Here it equals the jar's height, so both stand on the level of the
        // works.
        map.JarSteps = [level.GiantJar(works + new Vector3(5, 1.5f, 2), 2.2f, 1.5f, 0xFF6F91),
            level.GiantJar(works + new Vector3(11, 3, 4), 2.4f, 3, 0x4DB0F0)];
        // The climb goes on at 4 and 5, from the second jar's 3 to the great jar's 6. The opposite
        // signs make the two platforms turn against each other.
        map.Spinners = [level.RotatingPlatform(works + new Vector3(18, 4, 7), speed: 45),
            level.RotatingPlatform(works + new Vector3(23, 5, 14), speed: -55)];
        // Being 12 high with its top at 6, this jar reaches 6 below the works. The offset moves
        // the landing point about 3.6 from the centre, still within the radius of 5.5 and away
        // from the cage on the same top.
        map.GreatJar = level.GiantJar(works + new Vector3(28, 6, 24), 5.5f, 12, 0xF0523F) + new Vector3(-1.5f, 0, -3.3f);
        // The ground below the first jar is cleared, not its top, because the player walks up to
        // it.
        Clear(map.SquareToWorks[^1], map.JarSteps[0].WithY(0));
        level.Coins([.. map.JarSteps, map.Spinners[0].Position]);
        Key(6, map.Spinners[1].Position);
        Cage(level.Cage(6, works + new Vector3(28.5f, 6, 25.5f), 20));
        level.Sign(works + new Vector3(-6, 0, 4), "hive_sign_works", Compass.East);

        level.GiantJar(works + new Vector3(11, 6.5f, -7), 2.8f, 6.5f, 0x9560F0);
        level.GiantJar(works + new Vector3(6, 3.2f, -12), 1.9f, 3.2f, 0x3CC8B4);
        level.Heart(works + new Vector3(11, 6.5f, -7));
        HoneyWheel(works + new Vector3(22, 4, -5));
        level.Bee(works + new Vector3(-6, 0, 10));
    }

    /// <summary>A wheel of pots that turns in the lake.</summary>
    private void HoneyWheel(Vector3 hub)
    {
        const float Radius = 6.5f;
        var wheel = level.Place("Honey Wheel", hub);
        // The pitch stands the flat-drawn wheel on edge and the yaw points its axle along heading
        // 60, the direction in which the pillar below is set.
        wheel.Rotation = Turn.Euler(90, 60, 0);
        wheel.With(
            new MeshView(Cached.Mesh(static mesh =>
                mesh.Ring(default, Radius, 0.35f, 0xD98A4A, sides: 24).Ball(default, 1.1f, Paint.Glossy(0xFF6F91)).Around(8, i =>
            {
                mesh.Rod(default, new(0, 0, Radius), 0.2f, Signals.Cream, sides: 6);
                using var onRim = mesh.At(new(-0.9f, 0, Radius), Turn.Roll(-90), new(1.9f));
                // Eight pots are an even number, so the two colours alternate without a break all
                // round the rim.
                HiveProps.Pot(mesh, i % 2 == 0 ? 0x4DB0F0 : 0xFF7A5C);
            }))),
            new ClipPlayer(new Clip("turning", 24, loops: true).Rotate("", time => new(0, 15 * time, 0))) { PlaysWhenShown = true });
        comb.Pillar((hub + Compass.Direction(60) * 2.6f).Raised(1.5f), 2, Wax.Golden);
    }

    /// <summary>Bear 4: the key is locked in the pantry, and the lever lies across a bridge that shows only for a while.</summary>
    private void Nursery()
    {
        map.WorksToNursery = Clear(works + new Vector3(0, 0, 5), comb.On(49.5f, 8), nursery);
        CoinRow(map.WorksToNursery[0], map.WorksToNursery[1], 6);
        CoinCircuit(nursery + new Vector3(0, 0, -2), 4.5f, 8);
        Colour[] blankets = [0x7FD0FF, 0xB48CFF, 0x6FE0B0, 0xFF8FB8];
        foreach (var (i, at) in new Vector2[] { new(-9, -6), new(-12, 7), new(8, -8), new(12, -5), new(9, 6.5f), new(-8, 6) }.Index())
        {
            // The yaw follows X, so the cots fan out: -36 degrees at X -9 and 48 at X 12.
            level.Plant(HiveProps.Cot(blankets[i % blankets.Length]), nursery + at.AtHeight(0), scale: 1.2f, yaw: at.X * 4);
        }

        var pantry = comb.Column(nursery + Vector3.Forward * 3 * Comb.Spacing, Wax.Cream);
        // Five columns, 7 higher than the floor, wall the pantry in. Heading 180 is left out, and
        // the gate below fills that gap.
        foreach (float heading in (float[])[240, 300, 0, 60, 120])
        {
            comb.Column((pantry + Compass.Direction(heading) * Comb.Spacing).Raised(7), Wax.Rose);
        }

        Roof(pantry.Raised(7));
        level.Plant(HiveProps.Pot(0x4DB0F0), pantry + new Vector3(-1.1f, 0, 1.8f), scale: 1.2f);
        level.Plant(HiveProps.Candles, pantry + new Vector3(1.1f, 0, 1.8f), scale: 1.3f);
        map.Pantry = level.Gate(pantry + Vector3.Back * (Comb.Spacing + 0.3f));
        Key(4, pantry);
        Cage(level.Cage(4, nursery + new Vector3(-12, 0, 0.5f), Compass.West));
        Clear(map.Pantry.Before, nursery, map.Cages[4].Front);

        var islet = comb.Pillar(new(88, 7, 49), 4.5f, Wax.Mint);
        // The bridge gains 1.5 on each leg from Y 1 to 7, and ends 0.8 inside the islet's rim,
        // since 49 - 4.5 = 44.5.
        map.HiddenBridge = Clear(nursery + new Vector3(10, 0, 1), new(68.5f, 1, 27),
            new(78, 2.5f, 27), new(78, 4, 36), new(88, 5.5f, 36), new(88, 7, 45.3f));
        // Five bends become eight points, as the three inner ones are doubled. The bend at (78,
        // 2.5, 27) gives (76, 2.5, 27) and (78, 2.5, 29), a level stretch round the corner.
        level.TempleBridge(map.HiddenBridge[0], [.. Landings(map.HiddenBridge[1..])], seconds: 7, light: Wax.Lamplight);
        // Zip stops at the shorter list, so this lays four coins on the bends and four halfway
        // between them.
        level.Coins([.. map.HiddenBridge[2..], .. map.HiddenBridge[1..].Zip(map.HiddenBridge[2..], (from, to) => (from + to) / 2)]);
        // The lever takes the gate itself, so map.Pantry must be set before this line.
        level.Lever(map.Lever = islet + Vector3.Forward * 1.5f, map.Pantry);
        level.Sign(nursery + new Vector3(4.5f, 0, 4.5f), "hive_sign_nursery");
        level.Swarm(pantry.Raised(15), radius: 7, bees: 6);
    }

    /// <summary>Levels a sloping bridge off on both sides of each bend, where a slope would meet the landing as a step.</summary>
    private static IEnumerable<Vector3> Landings(Vector3[] bends) => bends.SelectMany((bend, i) => i == 0 || i == bends.Length - 1
        ? [bend]
        : new[] { bend + (bends[i - 1] - bend).Flat.Unit * 2, bend + (bends[i + 1] - bend).Flat.Unit * 2 });

    private void Roof(Vector3 eaves)
    {
        level.Scenery(eaves, mesh =>
        {
            HiveProps.Skep(mesh, 5.8f, 5, coils: 5, 0xFFC85A, sides: 18);
            // This glowing disc closes the underside of the roof, which is seen from inside the
            // pantry.
            mesh.Lathe(default, [new(0, 0), new(5.8f, 0)], Paint.Glowing(Wax.Lamplight), sides: 18)
                .Dome(new(0, 4.8f, 0), new(2.2f, 1, 2.2f), 0xFF6F91);
        });
        // Collision uses a plainer shape than the drawn coils, with three rings of ten sides.
        level.SolidHull(eaves, mesh => mesh.Lathe(default, [new(6, 0), new(5.4f, 3), new(2, 5.5f)], Colour.White, sides: 10));
        level.KeepClear(eaves, 7);
    }
}

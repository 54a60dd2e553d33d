/*
 * Builds the hive's level in one pass and returns its map. Build lays out the columns first, which
 * also sets the middles of the areas; the area methods then set props, coins and cages around
 * those middles. Ground columns on the grid are only recorded in comb until Finish raises them, so
 * Finish comes after whatever adds one or asks for clear ground. The small helpers at the end,
 * such as Stroll, Cage and Key, enter places in the map and keep the ground there free of plants.
 */
using Fernhollow.Content.Characters.Enemies;
using Fernhollow.Content.Props;

namespace Fernhollow.Content.Scenes.Hive;

/// <summary>
/// The cavern under the hive: terraces of comb in a lake of dew. The way runs north from the porch over the square to the
/// queen's palace, and the other areas lie to either side of it.
/// </summary>
internal sealed partial class AmberHollow(Level level)
{
    /// <summary>
    /// Also the height that comb gives for a place with no column, so ground lookups over the lake
    /// return -1.6.
    /// </summary>
    private const float WaterLine = -1.6f;
    private const float CavernRadius = 130;

    private readonly Comb comb = new(level, WaterLine);
    private readonly HiveMap map = new SceneObject("Map").Add<HiveMap>();
    /// <summary>
    /// Middles as Terrace returns them, moved onto the grid. They are zero until LayOutTerraces has
    /// run, so no area may be built before it.
    /// </summary>
    private Vector3 porch, square, garden, works, nursery, court;

    public HiveMap Build()
    {
        LayOutTerraces();
        Porch();
        Square();
        GlowGarden();
        HoneyWorks();
        QueensCourt();
        Nursery();
        PollenMeadow();
        Chandlery();
        DripTrail();
        OrganCombs();
        Cavern();
        comb.Finish();
        return map;
    }

    /// <summary>
    /// Where two calls share a cell the later column wins, so the order here decides what is seen.
    /// The ways come last and cut their cream columns through the terraces.
    /// </summary>
    private void LayOutTerraces()
    {
        porch = comb.Terrace(new(0, 0, -78), rings: 2, Wax.Moss);
        // Turns the inner 7 columns golden. The ring beyond them is already taken by the mossy
        // terrace, so this call adds no low steps there.
        comb.Terrace(porch, rings: 1, Wax.Golden);
        square = comb.Terrace(new(0, 0, -31), rings: 4, Wax.Golden);
        // The spiral runs from the middle outwards and ring n ends at 1 + 3n(n + 1) cells. Indices
        // 0 to 6 are the middle and first ring, 37 to 60 the fourth ring; 7 to 36 stay golden.
        foreach (var (i, offset) in Hexagons.Spiral(4, Comb.Spacing).Index().Where(cell => cell.Index is < 7 or >= 37))
        {
            comb.Column(square + offset, i < 7 ? Wax.Rose : Wax.Moss);
        }

        garden = comb.Terrace(new(-49.5f, 0, -23), rings: 3, Wax.Moss);
        works = comb.Terrace(new(49.5f, 0, -23), rings: 3, Wax.Mint);
        nursery = comb.Terrace(new(54, 1, 26), rings: 3, Wax.Rose);
        comb.Terrace(Palace, rings: 4, Wax.Moss);
        court = comb.Terrace(new(0, 3, 41.6f), rings: 3, Wax.Royal);

        // A verge is laid only where the ground is below -0.6. It therefore replaces water and the
        // low steps at -0.9, but leaves terraces at 0 or higher as they are.
        comb.Way(HiveMap.Start, square + Vector3.Back * 10, Wax.Moss);
        comb.Way(square + Vector3.Forward * 10, new(0, 0, 0), Wax.Moss);
        // Climbs from 0 to 3. Way rounds each height to a whole number, so the slope becomes three
        // steps of one unit.
        comb.Way(new(0, 0, 0), new(0, 3, 26), Wax.Royal);
        comb.Way(new(0, 3, 26), Palace);
        comb.Way(square + Vector3.Left * 9, garden, Wax.Moss);
        comb.Way(square + Vector3.Right * 9, works, Wax.Golden);
        comb.Way(works, new(49.5f, 0, -3), Wax.Golden);
        comb.Way(new(49.5f, 0, -3), new(49.5f, 1, 8), Wax.Rose);
        comb.Way(new(49.5f, 1, 8), new(54, 1, 31));
    }

    private void Porch()
    {
        level.ExitPortal(porch + new Vector3(-8.5f, 0, -4), Compass.West);
        level.Sign(porch + new Vector3(4.5f, 0, -2.5f), "hive_sign_porch");
        // On reads the recorded columns, so the arch stands on the way only because the terraces
        // and ways are already laid.
        level.Arch(comb.On(0, -62.4f), 0xFF9EC8);
        level.BeeHouse(porch + new Vector3(9, 0, -5), Compass.West, 0x4DB0F0);
        level.KeepClear(HiveMap.Start, HiveMap.Start + Vector3.Back * 8, 3);
        Stroll(CoinCircuit(porch + Vector3.Forward * 4, 5.5f, 8, from: 200));
        // The range keeps just the last place of the line, as an array of one. It would throw if
        // the line came back empty.
        map.ToSquare = Stroll(level.CoinLine(porch + Vector3.Forward * 2, comb.On(0, -46), 11))[^1..];
    }

    private void Square()
    {
        Fountain(square);
        Stroll(CoinCircuit(square, 9, 16));
        Stroll(CoinCircuit(square, 14, 20));
        foreach (var (heading, door) in new (float, Colour)[] { (150, 0xFF6F91), (210, 0x3CC8B4), (30, 0x9560F0), (330, 0x4DB0F0) })
        {
            // The house uses the column's returned middle, not the point 18 units out, so that it
            // stands centred on its own patch of moss. Adding 180 to the heading points back at
            // the square.
            var house = comb.Column(square + Compass.Direction(heading) * 18, Wax.Moss);
            level.BeeHouse(house, heading + 180, door);
        }

        level.Bunting(square + new Vector3(-9, 5, 15.6f), square + new Vector3(9, 5, 15.6f));
        Cage(level.CoinCage(comb.Column(square + new Vector3(-18, 0, -10), Wax.Royal), Compass.West));
        level.Heart(square + new Vector3(18, 0, -10));
        level.Sign(square + new Vector3(3.6f, 0, -17), "hive_sign_square");
        level.Bee(square + new Vector3(-8, 0, 9));
        level.Hint(square + new Vector3(-4, 1, 4), "hive_hint_guards", radius: 6);
        level.Swarm(square.Raised(9), radius: 7, bees: 6);
    }

    /// <summary>
    /// Three bowls of honey that spill into one another, under a dipper. The camera looks past them, so they give way where
    /// they would hide the cub.
    /// </summary>
    private void Fountain(Vector3 foot)
    {
        (float Radius, float Top)[] bowls = [(4.6f, 1), (2.9f, 3.2f), (1.6f, 5.2f)];
        level.Slight(foot, mesh =>
        {
            foreach (var (radius, top) in bowls)
            {
                // Lasts until the end of the loop's turn, so the heights below are measured from
                // this bowl's rim.
                using var bowl = mesh.At(new(0, top, 0));
                var stone = Paint.Glowing(0xB57CF5, 0.25f);
                mesh.HexBand(new(radius - 0.4f, 0), new(radius, 0), Paint.Glowing(0xF3E0FF, 0.25f));
                mesh.HexBand(new(radius, 0), new(radius, -0.45f), stone);
                // The upper bowls narrow to a stem of 0.5. The lowest, with its rim at 1, keeps a
                // wide foot that ends at 1 - 1.1 = -0.1, just under the ground.
                mesh.HexBand(new(radius, -0.45f), new(top > 1 ? 0.5f : radius - 0.3f, -1.1f), stone with { Colour = 0x9552E8 });
                // The honey reaches 0.02 further out than the rim's inner edge, so no gap shows
                // between them.
                mesh.HexCell(new(0, -0.02f, 0), radius - 0.38f, HiveProps.Honey, Paint.Glowing(Wax.Lamplight));
                // Streams fall 2.25 below their own rim and 0.75 outwards. From the middle bowl
                // they end at height 0.95 and radius 3.07, just under the honey of the lowest
                // bowl, which has nothing to spill into.
                mesh.Around(top > 1 ? 6 : 0, _ => mesh.Tube(
                    t => new(0, 0.05f - 2.3f * t * t, radius * 0.8f + 0.75f * t),
                    t => 0.2f - 0.08f * t, HiveProps.Honey, segments: 5, sides: 6));
            }

            mesh.Rod(default, new(0, 6.4f, 0), 0.5f, 0xF3E0FF, endRadius: 0.2f, sides: 8);
            for (int groove = 0; groove < 4; groove++)
            {
                mesh.Ball(new(0, 6.2f + 0.36f * groove, 0),
                    new Vector3(1, 0.3f, 1) * (groove is 1 or 2 ? 0.85f : 0.6f), HiveProps.Honey, sides: 12);
            }
        });
        foreach (var (radius, top) in bowls)
        {
            // Each prism is as deep as its rim is high, so it reaches the ground and nobody can
            // get in beneath an upper bowl.
            level.Solid(foot.Raised(top), Turn.None, Layers.Props, Hexagons.Prism(radius, top));
        }

        level.KeepClear(foot, 6);
        level.Place("Sparkle", foot.Raised(4)).Add(new ParticleEffect(Effects.Twinkle(Wax.Lamplight, 3)));
    }

    /// <summary>The lake, the roof, and what stands between them beyond the terraces.</summary>
    private void Cavern()
    {
        const int Walls = 16;
        const float Reach = 116;
        var middle = new Vector3(0, WaterLine, 0);
        Vault.Build(level.Place("Cavern", middle), CavernRadius, cellsRound: 96, dusk: 0x6E3FB4);
        level.Pond(middle, new(2 * CavernRadius), depth: WaterLine - level.Floor);
        // Its middle lies 2 below the floor and it is 4 high, so its top meets the bed of the
        // lake.
        level.SolidBox(middle.WithY(level.Floor - 2), new(2 * CavernRadius, 4, 2 * CavernRadius));
        level.Place("Lake Bed", middle.WithY(level.Floor)).Add(
            new MeshView(Cached.Mesh(static mesh =>
                mesh.Spot(default, CavernRadius, Paint.Flat(0x38C0D0), sides: 16)))
            { CastsShadow = false });
        for (int wall = 0; wall < Walls; wall++)
        {
            float heading = 360f * wall / Walls;
            // Sixteen flat walls stand in for a circle. At 116 from the middle each needs about 46
            // units of width, so 50 makes neighbours overlap and leaves no gap at the corners.
            level.SolidBox(Compass.Direction(heading) * Reach, new(50, 200, 4), Turn.Yaw(heading), Layers.Props);
            FarCombs(Compass.Direction(heading + level.Dice.Spread(6)) * (Reach + 2), wall);
        }

        Vector2[] pillars = [new(-31, 14), new(31, 6), new(-72, -62), new(74, -58), new(-92, 18), new(94, 6), new(66, 74), new(-38, 66)];
        foreach (var (i, foot) in pillars.Index())
        {
            // Height of a dome of the cavern's radius, flattened to 0.85. For the foot (31, 6)
            // that is 0.85 * sqrt(16900 - 997), about 107. A foot more than 130 from the middle
            // would give NaN.
            float roof = 0.85f * MathF.Sqrt(CavernRadius * CavernRadius - foot.LengthSquared());
            level.WaxPillar(
                foot.AtHeight(WaterLine), radius: 3.6f, roof, (i % 3) switch { 0 => 0xFFD88A, 1 => 0xFFB8D8, _ => 0xFFC46A });
        }

        Vector2[] lilies =
        [
            new(-17, -56), new(20, -53), new(-14, 2), new(15, 14), new(-31, 30), new(30, 22), new(-26, -90), new(24, -92),
            new(76, -36), new(-76, -34), new(-58, 12), new(-40, 20), new(-68, 36), new(-80, 48), new(-60, 66), new(-44, 78),
            new(74, 18), new(80, 44), new(48, 70),
        ];
        foreach (var at in lilies)
        {
            LilyPad(at.AtHeight(WaterLine));
        }

        level.Fish(new(-16, -3.2f, -58), radius: 2.5f);
        level.Fish(new(17, -3.2f, 10), radius: 2.5f);
    }

    /// <summary>A cliff of tall columns against the cavern's wall, with crystals on top. Honey pours from some.</summary>
    private void FarCombs(Vector3 foot, int seed)
    {
        const float Radius = 4.5f;
        // Twice as far out as the cliff itself, so the first column raised is bound to replace it.
        var nearest = foot * 2;
        Wax[] waxes = [Wax.Golden, Wax.Moss, Wax.Rose, Wax.Golden, Wax.Royal];
        foreach (var (i, offset) in Hexagons.Spiral(1, Radius * Hexagons.Pitch).Index())
        {
            float outwards = Vector3.Dot(offset, foot.Unit);
            // Leaves out columns that stand almost straight in front of or behind the middle one,
            // which makes the cliff broad rather than deep.
            if (MathF.Abs(outwards) < 7)
            {
                // Columns further out are taller, so the cliff rises away from the viewer. The
                // seed adds 0, 4 or 8 to tell neighbouring cliffs apart.
                float height = 13 + 1.1f * outwards + 4 * Noise.At(seed * 3.1f, i * 2.7f) + 4 * (seed % 3);
                var top = comb.Pillar((foot + offset).Raised(height), Radius, waxes[(seed + i / 3) % waxes.Length]);
                nearest = top.Flat.Length() < nearest.Flat.Length() ? top : nearest;
            }
        }

        level.Plant(level.Palette.Bushes[seed % 3], nearest, scale: 3.5f);
        if (seed % 2 == 0)
        {
            // The sides of a column face multiples of 60 degrees, so the heading to the cavern's
            // middle is rounded to one of them: 200 becomes 180. The lip is then the middle of
            // that side's edge.
            float facing = 60 * MathF.Round((-foot).Heading / 60);
            var lip = nearest + Compass.Direction(facing) * Radius * Hexagons.Pitch / 2;
            // The waterfall is made under a palette whose water colours are those of honey.
            level.In(level.Palette with { Shallows = 0xFFC020, Deeps = 0xF57F0C },
                () => level.Waterfall(lip, facing, width: 3.4f, drop: nearest.Y - WaterLine));
        }
    }

    private void LilyPad(Vector3 at)
    {
        level.Slight(at, mesh =>
        {
            mesh.Drum(new(0, -0.1f, 0), 2.3f, 0.22f, 0x45C870, sides: 14).Drum(new(3, -0.1f, 1.6f), 1.1f, 0.18f, 0x7FDC5A, sides: 10);
            mesh.Around(7, _ =>
                mesh.Ball(new(0, 0.6f, 0.55f), new Vector3(0.34f, 0.12f, 0.75f),
                    Paint.Glowing(0xFFB0DC, 0.5f), Turn.Pitch(-42), sides: 6));
            mesh.Ball(new(0, 0.55f, 0), 0.4f, Paint.Glowing(Wax.Lamplight), sides: 8);
        }, yaw: at.X * 31);
        // The top comes to -0.7 + 0.82 = 0.12 above the water, level with the drawn pad. The small
        // pad beside it has no solid.
        level.SolidDrum(at.Raised(-0.7f), radius: 2.3f, height: 0.82f, Layers.Props);
    }

    /// <summary>The hive's rings of coins start from the south, unless told otherwise.</summary>
    private Vector3[] CoinCircuit(Vector3 middle, float radius, int count, float from = Compass.South) =>
        level.CoinRing(middle, radius, count, from);

    /// <summary>A row of coins that follows the ground's steps.</summary>
    private Vector3[] CoinRow(Vector3 from, Vector3 to, int count) =>
        level.Coins([.. Enumerable.Range(0, count).Select(i => Vector3.Lerp(from, to, i / (count - 1f)))
            .Select(at => comb.On(at.X, at.Z))]);

    /// <summary>Adds some places to the coin walk.</summary>
    private Vector3[] Stroll(params Vector3[] places)
    {
        // Places are appended, so the order in which the areas call Stroll is the order of the
        // walk.
        map.CoinWalk.AddRange(places);
        return Clear(places);
    }

    /// <summary>Keeps the dressing off the way through some places.</summary>
    private Vector3[] Clear(params Vector3[] places)
    {
        // Pairs each place with the next, so a single place clears nothing, and a ring is not
        // closed from its last coin to its first.
        foreach (var (from, to) in places.Zip(places.Skip(1)))
        {
            level.KeepClear(from, to, 1.3f);
        }

        return places;
    }

    private void Cage(Cage cage)
    {
        // A second cage for the same bear would replace the first in the map. The strip kept clear
        // runs from the cage to its front.
        map.Cages[cage.Rules.bearID] = cage;
        level.KeepClear(cage.Foot, cage.Front, 2.5f);
    }

    private void Key(int bear, Vector3 at)
    {
        map.Keys[bear] = level.Key(bear, at);
        level.KeepClear(at, 2.5f);
    }
}

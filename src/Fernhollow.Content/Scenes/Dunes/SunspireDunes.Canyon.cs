/*
 * Builds the climb through the canyon and the scenery around the whole level. Canyon sets out
 * mesas and the rides, bridges and vines between them, fills slot 0 of Keys and Cages, and records
 * the route in Trail. Wilds adds the buttes and small ruins, then calls Strew to scatter plants
 * and Horizon to close the level off. Strew asks the level what is clear or near an island, so
 * whatever must stay free of plants has to be placed or reserved before it runs.
 */
using Fernhollow.Content.Characters.Enemies;
using Fernhollow.Content.Props;

namespace Fernhollow.Content.Scenes.Dunes;

/// <summary>The canyon's trail, in the order in which it is met.</summary>
public sealed record CanyonTrail(
    Vector3[] Steps, Ride Ferry, Vector3[] Crossing, ClimbingWall Vines, SceneObject[] Discs, Vector3 Shelf, Vector3 Pad,
    Vector3[] Hoodoos);

// The trail up the red canyon, and the open desert round everything.
public sealed partial class SunspireDunes
{
    /// <summary>
    /// Null until Canyon has run, since it gathers objects that are made there.
    /// </summary>
    public CanyonTrail Trail { get; private set; } = null!;

    private void Canyon()
    {
        CoinTrail(At(-20, -1), At(-38, 2), 5);
        CoinTrail(At(-47, 18), At(-56, 38), 6);
        level.KeepClear(At(-6, -3), At(-40, 2), 3);
        level.KeepClear(At(-40, 2), At(-48, 20), 3);
        level.KeepClear(At(-48, 20), At(-56, 38), 3);
        level.Sign(At(-59, 37), "dunes_sign_canyon", yaw: -30);
        // The heights make the climb: 1.4, 2.8 and 5.5 on foot, the ferry across at 5.5, the
        // bridge up to 7, vines to 15, level discs to the shelf at 15, then the pad to 22 and the
        // hoodoos up to 24. Moving one mesa means checking the links on both sides of it.
        Island first = Mesa(-61, 1.4f, 46, 12), second = Mesa(-70, 2.8f, 56, 10), dock = Mesa(-81, 5.5f, 67, 12);
        Island west = Mesa(-84, 5.5f, 100, 16), east = Mesa(-51, 7, 103, 16), tower = Mesa(-50, 15, 116, 16);
        Island shelf = Mesa(-89, 15, 130, 16), lookout = Mesa(-90, 22, 144, 13);
        Island[] hoodoos = [Mesa(-80, 22.5f, 154, 6), Mesa(-70.5f, 23, 158, 6), Mesa(-55, 24, 163, 17)];

        // The two mesas' middles are 3 apart in X, so the far end borrows the dock's X and the
        // ferry runs straight north.
        var ferry = level.Ferry(dock.Edge(Compass.North, -3), west.Edge(Compass.South, -3) with { X = dock.Top.X }, speed: 5);
        KeepClearBelow(dock.Top, west.Top, east.Top);
        Vector3 from = west.Edge(Compass.East, 1), to = east.Edge(Compass.West, 1);
        level.Bridge(from, to);
        var vines = level.Vines(tower, Compass.South, east.Top.Y);
        SceneObject[] discs =
            [level.RotatingPlatform(new(-64, 15, 121), 3.4f, 30), level.RotatingPlatform(new(-74.5f, 15, 126), 3.4f, -30)];
        var pad = shelf.At(0, 3);
        // The lookout is 7 above the shelf, so a height of 9.5 leaves 2.5 to spare for landing.
        level.JumpPad(pad, height: 9.5f);

        // Ways back up from the canyon's floor.
        level.Vines(west, Compass.West, 0);
        level.Vines(east, Compass.East, 0);
        level.Vines(shelf, Compass.South, 0);

        level.Coins(
            [first.Top, second.Top, dock.Top, west.Top, .. discs.Select(disc => disc.Position), shelf.Top, hoodoos[0].Top,
            hoodoos[1].Top]);
        level.CoinLine(Vector3.Lerp(ferry.Start, ferry.End, 0.2f), ferry.End, 4);
        level.CoinLine(from, to, 6);
        level.CoinRing(tower.Top, radius: 3, count: 6);
        level.Fennec(west.At(-3, 3), yaw: 150);
        level.SandBear(east.At(3, -3), yaw: 270);
        level.Heart(tower.Top);
        Keys[0] = level.Key(0, lookout.Top);
        Cages[0] = level.Cage(0, hoodoos[^1].At(3, 0), Compass.East);
        Trail = new(
            [At(-6, -3), At(-40, 2), At(-48, 20), At(-56, 38), first.Top, second.Top, dock.Top], ferry, [west.Top, from, to],
            vines, discs, shelf.Top, pad,
            [lookout.Top, hoodoos[0].Top, hoodoos[1].Top, hoodoos[2].At(-5, -1)]);

        // This island stands past the northern rim, with its south edge near the end of the river,
        // so the fall drops from its top to the water line there.
        var head = level.Island(new(-72, 30, 192), size: new(60, 28)).Dressed(trees: 4);
        Waterfall(head.Edge(Compass.South), width: 8, drop: head.Top.Y - Sands.WaterLine);
    }

    private Island Mesa(float x, float height, float z, float width)
    {
        // The cast comes before the division, so counts round down: a width of 6 gives 1 bush and
        // 3 flowers.
        var mesa = level.Island(new(x, height, z), new(width), yaw: 0, squareness: 2.7f)
            .Dressed(bushes: (int)width / 4, flowers: (int)width / 2);
        level.KeepClear(mesa.Top, width * 0.3f);
        return mesa;
    }

    private void Wilds()
    {
        (float X, float Height, float Z, float Width)[] buttes =
        [
            (-122, 24, 70, 34), (-120, 31, 118, 32), (-116, 27, 170, 34), (-105, 16, -12, 26), (-48, 18, -46, 30),
            (62, 15, -40, 28), (138, 21, -16, 32),
            (150, 26, 92, 32), (121, 22, 171, 34), (48, 28, 198, 38), (-18, 20, 192, 26), (90, 9, 39, 12), (-78, 8, 12, 12),
        ];
        foreach (var (x, height, z, width) in buttes)
        {
            // A depth of one more than the height carries the rock below the level of the sand at
            // 0, which leaves no gap under it.
            level.Island(new(x, height, z), new(width, width * 0.85f), yaw: x, squareness: 2.6f, depth: height + 1)
                .Dressed(trees: 2);
            // Angle and offset come from the butte's own position, not from the dice, so each
            // butte keeps its shape when other random draws change.
            var aside = Compass.Direction(x * 9 + z) * width;
            // The cap's foot sinks half a unit into the butte: at height 24 its top is at 32.4 and
            // its depth 8.9, so it starts at 23.5.
            level.Island(new Vector3(x, height * 1.35f, z) + aside * 0.15f, new(width * 0.42f), depth: height * 0.35f + 0.5f);
            level.Island(new Vector3(x, height * 0.55f, z) - aside * 0.3f, new(width * 0.7f), depth: height).Dressed(trees: 1);
        }

        foreach (var (x, z) in new[] { (-52, -12), (52, -10), (-24, 100), (100, 96), (28, 164) })
        {
            level.Fennec(At(x, z), yaw: x * 7);
            // Five coins, 72 degrees apart and 3 out, each set to the ground under it because the
            // open sand isn't level.
            level.Coins([.. Enumerable.Range(0, 5).Select(i => land.Under(At(x, z) + Compass.Direction(72 * i) * 3))]);
            Column(At(x + 6, z + 5), height: 4.5f);
            Column(At(x - 5, z + 7), height: 2, broken: true);
            level.KeepClear(At(x, z), 4);
        }

        Strew();
        Horizon();
    }

    /// <summary>Palms and flowers by the water; cacti, rocks and the wind's ripples everywhere else.</summary>
    private void Strew()
    {
        var (dice, green, dry, track) = (level.Dice, Desert.Oasis, Desert.Mesas, Sands.Track);
        for (int i = 0; i < 11000; i++)
        {
            // The area is 250 by 224, so 11000 tries come to about one for every 5 square units
            // before any are turned down.
            var at = At(dice.Between(Sands.SouthWest.X, Sands.NorthEast.X), dice.Between(Sands.SouthWest.Y, Sands.NorthEast.Y));
            float inland = Sands.Inland(at.XZ), luck = dice.Value();
            bool lush = inland < 8;
            var palette = lush ? green : dry;
            // PastRim is negative inside the rim, so this drops points within 5 of it, which keeps
            // plants off the cliff face that starts 3 inside, as well as points more than half a
            // unit into the water.
            if (inland < -0.5f || Sands.PastRim(at.XZ) > -5)
            {
                continue;
            }

            if (inland < 1.5f)
            {
                level.Plant(Desert.Reeds, at);
            }
            else if (luck < (lush ? 0.18f : 0.05f))
            {
                // One draw decides both whether something grows and its size. On lush ground,
                // below 0.09 is a tree and up to 0.18 a bush; on dry sand the limits are 0.016 and
                // 0.05. A spot that then proves to be taken stays empty and doesn't fall through
                // to the smaller plants.
                bool tall = luck < (lush ? 0.09f : 0.016f);
                if (level.IsClear(at, tall ? 2.5f : 1) && !level.IsNearIsland(at, 3))
                {
                    level.Plant(dice.Pick(tall ? palette.Trees : palette.Bushes), at.Raised(-0.08f), dice.Between(0.85f, 1.3f));
                }
            }
            else if (!lush && luck > 0.45f && Array.TrueForAll(track, point => (point - at).Flat.Length() > Sands.TrackWidth))
            {
                // Dry draws from 0.3 to 0.45 match no branch, which leaves bare sand between the
                // tufts below and the ripples above.
                Ripples(at);
            }
            else if ((lush || luck < 0.3f) && level.IsClear(at, -1))
            {
                level.Plant(dice.Pick(dice.Chance(lush ? 0.5f : 0.12f) ? palette.Flowers : palette.Tufts), at, 1.3f);
            }
        }
    }

    private void Ripples(Vector3 at) => level.Trim(at, mesh =>
    {
        var paint = Paint.Flat(Sands.SandAt(at.XZ, 0).Blend(0xD98A3F, 0.35f));
        for (int line = 0; line < 3; line++)
        {
            mesh.Surface(4, 1, (u, v) =>
            {
                // Each strip follows one full wave along its length. The term with v gives it a
                // width of 0.13 in the middle and 0 at both ends, so it tapers into the sand.
                Vector3 point = new((u - 0.5f) * (line == 1 ? 3 : 2.2f), 0,
                    0.5f * line + 0.12f * Scalar.Sin(360 * u) + 0.13f * v * Scalar.Sin(180 * u));
                // The point is found in the world to follow the ground, lifted 0.02 so that it
                // doesn't flicker against it, and made relative to the mesh's origin again.
                return land.Under(at + Turn.Yaw(26) * point).Raised(0.02f) - at;
            }, paint);
        }
    });

    /// <summary>
    /// Walls in the rock of the rim, whose inner sides stand in its face, so that no hop gets up it; and sand from there to the
    /// sky.
    /// </summary>
    private void Horizon()
    {
        const float Thickness = 4, InFace = Sands.CliffDepth - 0.5f;
        var (middle, size) = (((Sands.SouthWest + Sands.NorthEast) / 2).AtHeight(0), Sands.NorthEast - Sands.SouthWest);
        foreach (float side in (float[])[-1, 1])
        {
            // The centre sits half a unit inside the rim, so a wall 4 thick has its inner side 2.5
            // inside, within the cliff's 3. The length adds two thicknesses so that the walls
            // overlap at the corners.
            var (across, along) = (size / 2 + new Vector2(Thickness / 2 - InFace), size + new Vector2(2 * Thickness));
            level.SolidBox(middle + Vector3.Right * side * across.X, new(Thickness, 120, along.Y), layer: Layers.Props);
            level.SolidBox(middle + Vector3.Forward * side * across.Y, new(along.X, 120, Thickness), layer: Layers.Props);
        }

        level.Place("Far Sand", middle)
            .Add(new MeshView(Cached.Mesh(size, static (mesh, size) => mesh.Grid(72, 12, (column, row) =>
        {
            var way = Compass.Direction(5 * column).XZ;
            // Dividing by the larger component pushes the circle of directions out to a square,
            // which is then stretched to the level's shape. Rows start 16 past the rim, where the
            // land still lies, and spread further apart as they go, up to 544 at row 12.
            var point =
                way / MathF.Max(MathF.Abs(way.X), MathF.Abs(way.Y)) * (size / 2 + new Vector2(16 + 14 * row + 2.5f * row * row));
            return point.AtHeight(row == 0 ? 5 : 9 + 9 * Sands.DuneAt(point * 0.4f));
        }, Paint.Patterned(point => Sands.SandAt(point.XZ * 0.2f, (point.Y - 9) / 9)) with { Shade = 0 }, closed: true)))
            {
                CastsShadow = false,
                DrawDistance = float.MaxValue,
            });
        level.Skyline(middle, distance: 430, clouds: 16);
    }
}

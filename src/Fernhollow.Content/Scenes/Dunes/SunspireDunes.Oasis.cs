/*
 * Lays out the first part of the level: the camp at the origin, the stone head with a key on its
 * crown, the oasis with its islet, and the pillars joined by timed bridges. The public points at
 * the top are shared, so that paths, clearings and bridges made in different methods meet.
 * Colossus, Oasis and GhostBridges each fill their own slots in Keys and Cages, and GhostBridges
 * also records its route in GhostWay. Tent and Rug only serve Camp.
 */
using Fernhollow.Content.Characters.Enemies;
using Fernhollow.Content.Props;

namespace Fernhollow.Content.Scenes.Dunes;

// The camp where the hero lands, the sleeping colossus beside it, the oasis, and the ghost bridges over its river.
public sealed partial class SunspireDunes
{
    public Vector3 ColossusPad { get; } = new(-17, 0, 13);
    /// <summary>
    /// The top of the head, from which Colossus measures the head's middle, the jump pad's height
    /// and the paw, so that moving it moves them together.
    /// </summary>
    public Vector3 ColossusCrown { get; } = new(-25, 7.5f, 20);
    public Vector3 SouthBank { get; } = new(0, 0, 23);
    public Vector3 Islet { get; } = new(0, -0.6f, 46);
    public Vector3 NorthBank { get; } = new(0, 0, 68);

    /// <summary>From the sand, over both buttons and past the key, to the last tower.</summary>
    public Vector3[] GhostWay { get; private set; } = [];

    private void Camp()
    {
        Tent(At(-9, 5), yaw: 115, Desert.Terracotta);
        Tent(At(10, 11), yaw: 230, Desert.Turquoise);
        Tent(At(7, -11), yaw: 330, 0x8A5CD6);
        Rug(At(0, 0), yaw: 0, Desert.Lapis);
        Rug(At(5.5f, 6.5f), yaw: 50, 0xC8384A);
        foreach (var (x, z) in new[] { (-5.4f, 8.4f), (-6.4f, 9.4f), (5.8f, 12.6f), (13.5f, 7), (-12, 0.5f), (3, -11) })
        {
            level.Plant(Desert.Pot, At(x, z), level.Dice.Between(0.7f, 1.1f));
        }

        foreach (float side in (float[])[-1, 1])
        {
            Column(At(side * 4.2f, 17), height: 6.5f, radius: 0.55f);
            level.Plant(Desert.Palm(8), At(side * 13, 20 - side * 2));
        }

        // The columns are 6.5 high, so the line hangs 0.3 below their tops.
        level.Bunting(At(-4.2f, 17).Raised(6.2f), At(4.2f, 17).Raised(6.2f));
        level.ExitPortal(At(-13, -8), Compass.West);
        level.Sign(At(-2.9f, 7), "dunes_sign_camp", yaw: -15);
        level.Birds(At(3, 13), colour: 0xFF8A5C);
        // These lanes all start at the origin, where the hero lands, and keep the ways to the
        // portal, river, car and colossus free of plants.
        level.KeepClear(default, At(0, -8), 3);
        level.KeepClear(default, SouthBank, 3);
        level.KeepClear(default, CarPark, 3);
        level.KeepClear(default, ColossusPad.Flat + new Vector3(12, 0, 0), 3);
        CoinTrail(At(0, 6), At(0, 21), 6);
        CoinTrail(At(7, -1), At(19, -3), 5);
        level.CoinRing(At(-7.5f, -3), radius: 2.5f, count: 8);
    }

    private void Colossus()
    {
        const float Size = 4.6f;
        var middle = ColossusCrown.Raised(-Size);
        level.Scenery(middle, Desert.DrawStoneHead, yaw: 140, scale: Size);
        // This drum gives the head a flat top at exactly the crown's height, 7.5. The rounded hull
        // below only reaches about 7.04, so it fills out the sides without making the place where
        // the key lies uneven.
        level.SolidDrum(middle.Flat, Size * 0.82f, ColossusCrown.Y);
        level.SolidHull(
            middle, mesh => mesh.Ball(default, new Vector3(1.15f, 0.9f, 1.1f) * Size, Colour.White, sides: 10), yaw: 140);
        // The headdress's striped lappets hang down to the sand on either side, wider than the head.
        level.SolidHull(middle, mesh => mesh.Box(new Vector3(0, -0.25f, -0.1f) * Size, new Vector3(2.75f, 1.3f, 0.95f) * Size,
            Colour.White, 0), yaw: 140);
        level.KeepClear(middle.Flat, Size + 2);
        // The pad stands at 0 and the crown at 7.5, so a height of 10 clears it by 2.5.
        level.JumpPad(ColossusPad, height: ColossusCrown.Y + 2.5f);
        level.Hint(ColossusPad, "dunes_hint_colossus", radius: 5);
        CoinTrail(At(-5, 12.5f), At(-13.5f, 13), 4);
        Keys[1] = level.Key(1, ColossusCrown);

        // Its paw reaches out of the sand, with a cage in the palm.
        var palm = Pillar(ColossusCrown + new Vector3(-13, -1, -2), radius: 4);
        level.Scenery(palm, mesh =>
        {
            foreach (float toe in (float[])[-140, -105, -70, -35])
            {
                // The pillar's radius is 4 too, so the fingers rise from its rim. Their angles
                // keep to the western side, which leaves the side facing the head open for the
                // jump that the coins trace.
                var root = Compass.Direction(toe) * 4;
                mesh.Capsule(root.Raised(-0.9f), (root * 1.15f).Raised(1.3f), 0.95f, Desert.Sandstone, sides: 10);
                mesh.Rod((root * 1.15f).Raised(1.9f), (root * 1.08f)
                    .Raised(3.1f), 0.45f, Paint.Glossy(Signals.Gold), endRadius: 0, sides: 8);
            }
        });
        level.CoinArc(ColossusCrown + new Vector3(-4, 0, -0.6f), palm + new Vector3(4, 0, 0.6f), 3, height: 1.2f);
        Cages[1] = level.Cage(1, palm + Vector3.Left, Compass.West);
    }

    private void Oasis()
    {
        // The rectangle covers every stretch of water in Sands, and its depth of 5.5 reaches one
        // unit below the bed. The shore comes from Inland with its sign turned, positive in the
        // water, so the pond follows the same edge as the ground.
        level.Pond(new(8, Sands.WaterLine, 104), size: new(192, 176), Sands.WaterLine - Sands.Bed + 1,
            offshore: point => -Sands.Inland(point.XZ));
        // The island's middle is one unit east of Islet, and the path and bridges use -1 across to
        // come back to X = 0, in line with both banks.
        var islet = level.In(Desert.Oasis, () => level.Island(Islet + Vector3.Right, size: new(15, 11)))
            .Dressed(bushes: 3, flowers: 16);
        islet.Path(islet.At(-1, -5), islet.At(-1, 5));
        level.Plant(Desert.Palm(8), islet.At(-5.5f, 1.5f), yaw: Compass.West);
        level.Bridge(SouthBank.Raised(0.05f), islet.At(-1, -5), rails: false);
        level.Bridge(islet.At(-1, 5), NorthBank.Raised(0.05f), rails: false);
        level.CoinLine(SouthBank + new Vector3(0, 0, 3), islet.At(-1, -6), 5);
        level.CoinLine(islet.At(-1, 6), NorthBank, 6);
        level.Sign(At(3.4f, 22), "dunes_sign_oasis", yaw: 15);

        // The key lies 3.4 under the water line and 1.1 above the bed, and the two coins step down
        // towards it to show that it is worth diving.
        Keys[5] = level.Key(5, new(8, -5.4f, 37.5f));
        level.Coins(new(5, -3.2f, 33.5f), new(6.5f, -4.3f, 35.5f));
        Cages[5] = level.Cage(5, islet.At(3.8f, 1.2f));
        level.Fish(new(-9, -3.2f, 39), radius: 3);
        level.Crocodile(new(-19, 0, 52), yaw: 120);
        level.Crocodile(new(-52, 0, 75), yaw: 140);
        level.Crocodile(new(-70, 0, 140), yaw: 180);
    }

    private void GhostBridges()
    {
        Vector3 first = Pillar(new(-24, 2.8f, 33), 3.4f), second = Pillar(new(-39, 6.5f, 54), 3),
            last = Pillar(new(-27, 7.5f, 77), 4.2f);
        var step = Pillar(new(-19.5f, 1.3f, 29.5f), 2.4f);
        // Both ends of each path lie within the radius of the pillar they touch, such as 3.16 out
        // on a radius of 3.4, so the bridge overlaps solid ground and leaves no gap to fall
        // through.
        Vector3[] outward =
            [first + new Vector3(-1, 0, 3), new(-27, 4, 43), new(-36, 5.4f, 45), second + new Vector3(0.9f, 0, -2.7f)];
        Vector3[] onward =
            [second + new Vector3(0.9f, 0, 2.7f), new(-36, 6.8f, 63), new(-28, 7.2f, 65), last + new Vector3(0, 0, -4)];
        // The first argument is the pillar with the button that brings the bridge out, so the
        // second bridge can only be called from the end of the first.
        level.TempleBridge(first, outward, width: 3.6f, seconds: 5, light: Signals.Switch);
        level.TempleBridge(second, onward, width: 3.6f, seconds: 5, light: Signals.Switch);
        level.Hint(step, "dunes_hint_button", radius: 5);
        // The path's points double as coin places. Points on the starting pillars are mostly left
        // to the button, and onward[2] is skipped because the key goes there.
        level.Coins([step, .. outward[1..], .. onward[..2], onward[3]]);
        Keys[2] = level.Key(2, onward[2]);
        Cages[2] = level.Cage(2, last + Vector3.Forward);
        CoinTrail(At(-6, 21.5f), At(-15, 25), 4);
        level.KeepClear(At(0, 20), At(-17, 26), 2.5f);
        GhostWay = [At(0, 20), At(-15, 25), step, first, .. outward, second, .. onward];
        // The first two points are on the sand, where there is nothing below to clear.
        KeepClearBelow(GhostWay[2..]);
    }

    private void Tent(Vector3 at, float yaw, Colour stripe)
    {
        const int Panels = 12;
        // Pairs of radius and height, from the foot of the wall up to the eave, which juts out to
        // 3.2, and in to the peak at 4.7.
        Vector2[] profile =
            [new(2.7f, 0), new(2.6f, 2), new(3.2f, 1.8f), new(3.15f, 2.15f), new(1.5f, 3), new(0.5f, 3.9f), new(0, 4.7f)];
        level.Scenery(at, mesh =>
        {
            // Each panel is one grid column spanning 30 degrees, and Around repeats it 12 times to
            // close the circle in alternating colours.
            mesh.Around(Panels, i => mesh.Grid(1, profile.Length - 1, (column, row) =>
                (Compass.Direction(-360f * column / Panels) * profile[row].X)
                    .Raised(profile[row].Y), i % 2 == 0 ? stripe : Signals.Cream));
            mesh.Slab(new(0, 0, 2.68f), Buildings.Arch(0.75f, 1.75f), 0.1f, 0x5A2F3A);
            mesh.Ball(new(0, 4.75f, 0), 0.24f, Paint.Glossy(Signals.Gold));
        }, yaw);
        // As large as a house, it keeps the camera out rather than hiding the cub behind it.
        level.SolidHull(at, mesh => mesh.Lathe(default, [new(2.7f, 0), new(3.2f, 1.8f), new(3.2f, 2.2f), new(0, 4.7f)], Colour.White, sides: 10));
        // Wider than the eave's 3.2, so plants don't grow through the cloth.
        level.KeepClear(at, 4);
    }

    private void Rug(Vector3 at, float yaw, Colour colour) => level.Scenery(at, mesh =>
    {
        // The layers get thicker as they get smaller, 0.06, 0.09, 0.12 and 0.15, so each shows
        // above the one it covers. Equal thickness would put their tops in one plane and make them
        // flicker.
        mesh.Box(default, new(3, 0.06f, 4.4f), Signals.Gold, 0).Box(default, new(2.6f, 0.09f, 4), colour, 0);
        mesh.Box(default, new(1.5f, 0.12f, 1.5f), Signals.Cream, 0, Turn.Yaw(45))
            .Box(default, new(0.9f, 0.15f, 0.9f), Desert.Turquoise, 0, Turn.Yaw(45));
        mesh.Pair(end => mesh.Box(new(0, 0, end * 1.55f), new(2.1f, 0.12f, 0.2f), Signals.Cream, 0));
    }, yaw);
}

/*
 * Builds the way north along the avenue to the temple under the spire, and the mirage court to the
 * east, through the shared level builder. Temple lays the avenue, the two halls, the tiers above
 * them and the treasury, while Build calls MirageCourt separately. Hall, Doorway and Masonry nest:
 * a hall is made of doorways and masses of masonry, and Masonry both draws a mass and gives it a
 * collider. Doors, walks, cages and keys go into properties that stay empty or null until these
 * methods run, which Build does before it adds the map to the scene.
 */
using Fernhollow.Content.Characters.Enemies;
using Fernhollow.Content.Props;
using Fernhollow.Game.Cameras;
using static Fernhollow.Content.Props.PropParts;

namespace Fernhollow.Content.Scenes.Dunes;

// The avenue, the temple under the Sunspire with its two halls, the treasury, and the mirage court.
public sealed partial class SunspireDunes
{
    /// <summary>
    /// The height of one floor. The tiers above add 4 each, so the spire's foot is 7 + 8 = 15 above
    /// the ground.
    /// </summary>
    private const float Storey = 7;

    public Vector3 Plaza { get; } = new(0, 0, 94);
    public Door[] SpiralDoors { get; private set; } = [];
    public Vector3 Spikes { get; } = new(0, 0, 125);
    public Vector3 TombStairs { get; } = new(0, 0, 143);
    public Door TreasuryDoor { get; private set; } = null!;
    public Vector3 TerracePad { get; } = new(-15, 0, 109);
    public Vector3[] TerraceWalk { get; private set; } = [];

    /// <summary>From the plaza, up the ramp and over both buttons, to the goal.</summary>
    public Vector3[] MirageWay { get; private set; } = [];

    private void Temple()
    {
        Avenue();
        // Both halls share one shell, 36 long: the second doorway, 20 in, parts it at z 134. That
        // doorway's width must equal the shell's inside width, 13, or gaps open beside it.
        Vector3 front = new(0, 0, 114), middle = front + Vector3.Forward * 18;
        SpiralDoors = [level.SpiralDoor(front), level.SpiralDoor(front + Vector3.Forward * 20)];
        Hall(front, width: 44, inside: 13, length: 36);
        Doorway(front + Vector3.Forward * 20, width: 13);
        // This tier is 30 wide on a roof 44 wide, which leaves a strip from x 15 to 22 on either
        // side. TerraceWalk runs along it at x 18.5.
        Masonry(middle.Raised(Storey), new(30, 4, 24));
        Masonry(middle.Raised(Storey + 4), new(18, 4, 14));
        Spire(middle.Raised(Storey + 8));
        foreach (float side in (float[])[-1, 1])
        {
            level.Scenery(front + new Vector3(side * 9, 3.6f, -0.6f), Desert.DrawStoneHead, Compass.South, scale: 2.2f);
            level.Plant(Desert.Brazier, front + new Vector3(side * 4.8f, 0, -2.5f), 1.3f);
            for (int bay = 0; bay < 3; bay++)
            {
                // The columns end at the underside of the ceiling that Hall lays, 7 - 0.6 = 6.4.
                Column(front + new Vector3(side * 5.4f, 0, 6 + bay * 5.5f), Storey - 0.6f, radius: 0.6f);
            }

            level.Plant(Desert.Brazier, TombStairs + new Vector3(side * 4, 0, 2), 1.3f);
        }

        level.Spikes(Spikes, new(8, 1.6f));
        // This line ends at z 122 and the next starts at 128, which keeps the coins off the spikes
        // at 125.
        level.CoinLine(front + Vector3.Forward * 4, front + Vector3.Forward * 8, 3);
        level.CoinLine(front + Vector3.Forward * 14, front + Vector3.Forward * 24, 4);
        // The two watched stretches run from z 119 to 133 and from 138.5 to 149, so the hero
        // leaves the first camera before the second takes over.
        Watched(front, from: 5, to: 19);
        Watched(front + Vector3.Forward * 20, from: 4.5f, to: 15);
        level.Scenery(TombStairs + new Vector3(0, 3.6f, 6), Desert.DrawStoneHead, Compass.South, scale: 2.4f);
        level.Teleport(TombStairs, TombEntry);
        level.Sign(TombStairs + new Vector3(-3.2f, 0, -2), "dunes_sign_tomb", yaw: -20);

        level.JumpPad(TerracePad, height: Storey + 3);
        TerraceWalk = [new(-18.5f, Storey, 117), new(-18.5f, Storey, 147), new(18.5f, Storey, 147), new(18.5f, Storey, 117)];
        // Each line stops at nine tenths of its leg, short of the corner where the next leg starts
        // or, at the end, the heart lies.
        foreach (var (from, to) in TerraceWalk.Zip(TerraceWalk.Skip(1)))
        {
            level.CoinLine(from, Vector3.Lerp(from, to, 0.9f), 11);
        }

        level.Heart(TerraceWalk[^1]);
        Treasury(new(32, 0, 104));
    }

    private void Avenue()
    {
        // Row r lies at z 71 + 2.2r, so the last, row 19, is at 112.8, just before the temple door
        // at 114.
        for (int row = 0; row < 20; row++)
        {
            for (int file = -1; file <= 1; file++)
            {
                Vector3 flag = new(file * 2.2f, 0, 71 + row * 2.2f);
                // As file must be 0, this picks every fourth flag of the middle file: rows 0, 4,
                // 8, 12 and 16.
                var stone = (row + file) % 4 == 0 && file == 0
                    ? Desert.Turquoise : Desert.Sandstone.Lighter(level.Dice.Between(0, 0.5f));
                level.Scenery(flag, mesh => mesh.Box(default, new(2.05f, 0.08f, 2.05f), stone, 0), level.Dice.Spread(2));
            }

            // Rows 1, 5 and 17 get a pair of columns. Rows 9 and 13, at z 90.8 and 99.6, would
            // fall within the circle kept clear round the plaza.
            foreach (float side in row % 4 == 1 && row is not (9 or 13) ? (float[])[-1, 1] : [])
            {
                Column(new(side * 6, 0, 71 + row * 2.2f), height: row == 5 && side > 0 ? 2.4f : 6, broken: row == 5 && side > 0);
            }
        }

        // Each narrower layer tops the wider one, or it would be hidden: the terracotta ends at
        // 0.06, the sandstone at 0.09, and the spot lies at 0.17.
        level.Scenery(Plaza, mesh => mesh
            .Drum(new(0, -0.1f, 0), 8, 0.16f, Desert.Terracotta, 0.03f, sides: 32)
                .Drum(new(0, -0.1f, 0), 7.3f, 0.19f, Desert.Sandstone.Lighter(0.3f), 0.03f, sides: 32)
            .FlatStar(new(0, 0.09f, 0), 6, Signals.Gold, points: 12).Spot(new(0, 0.17f, 0), 2.2f, Desert.Turquoise, 20));
        level.KeepClear(NorthBank, new(0, 0, 114), 5);
        level.KeepClear(Plaza, 10);
        level.KeepClear(Plaza, TerracePad, 3);
        level.KeepClear(Plaza, new(48, 0, 94), 4);
        level.CoinLine(new(0, 0, 72), new(0, 0, 85), 6);
        level.CoinRing(Plaza, radius: 5.5f, count: 12);
        level.CoinLine(new(-3, 0, 79), new(-3, 0, 86), 4);
        level.CoinLine(new(3, 0, 79), new(3, 0, 86), 4);
        level.CoinLine(new(0, 0, 103), new(0, 0, 110), 4);
        CoinTrail(At(11, 94), At(43, 94), 14);
        level.Hint(new(0, 0, 106), "dunes_hint_door");
        level.SandBear(At(-15, 90), yaw: 120);
        level.SandBear(At(17, 84), yaw: 250);
        level.Heart(At(-9, 78));
    }

    private void Treasury(Vector3 door)
    {
        TreasuryDoor = level.PlainCoinDoor(door, coins: 60);
        Hall(door, width: 15, inside: 12, length: 15);
        // The dome's 7.5 is half the hall's length of 15, so the two must change together.
        level.Scenery(door + new Vector3(0, Storey, 7.5f), mesh => mesh
            .Lathe(default, [new(4.6f, 0), new(5.4f, 1.8f), new(4.6f, 4), new(2.2f, 5.6f), new(0.5f, 6.6f), new(0, 8)],
                Paint.Glossy(Desert.Turquoise), sides: 20)
            .Ring(default, 4.7f, 0.4f, Paint.Glossy(Signals.Gold), sides: 20)
                .Ball(new(0, 8, 0), 0.5f, Paint.Glossy(Signals.Gold)));
        // The collider is a plain dome 6.4 high, simpler than the drawn one, which rises to a
        // point at 8.
        level.SolidHull(
            door + new Vector3(0, Storey, 7.5f), mesh => mesh.Dome(default, new(5.2f, 6.4f, 5.2f), Colour.White, sides: 10));
        foreach (float side in (float[])[-1, 1])
        {
            level.Scenery(door + new Vector3(side * 4, 0, 12),
                mesh => mesh.Dome(default, new(2, 1.4f, 2), Paint.Glowing(Signals.Gold, 0.4f)));
            level.Plant(Desert.Pot, door + new Vector3(side * 5, 0, 8.5f));
            level.CoinLine(door + new Vector3(side * 3.2f, 0, 4), door + new Vector3(side * 3.2f, 0, 8.5f), 4);
        }

        Watched(door, from: 4.5f, to: 14);
        // Keys ends at index 6, so this cage has no key; the coin door stands before it instead.
        Cages[7] = level.CoinCage(door + Vector3.Forward * 11);
    }

    private void MirageCourt()
    {
        Vector3 terrace = Pillar(new(72, 5, 101), 5), middle = Pillar(new(72, 5, 124), 2.6f), goal = Pillar(new(72, 5, 148), 6),
            foot = At(48, 94);
        // This point is about 4.6 from the pillar's middle, inside its radius of 5, so the ramp
        // ends on the stone.
        var landing = terrace + new Vector3(-4.4f, 0, -1.3f);
        level.Ramp(foot, landing);
        level.CoinLine(Vector3.Lerp(foot, landing, 0.15f), landing, 6);
        // Both paths begin and end inside the rims of the pillars they join. The last point here
        // is 2.4 from the middle pillar, whose radius is 2.6.
        Vector3[] first = [new(72, 5, 105.5f), new(72, 5, 109), new(62, 5, 110), new(62, 5, 118), new(70, 5, 122.7f)];
        Vector3[] second = [new(74.3f, 5, 124), new(83, 5, 124), new(83, 5, 132), new(72, 5, 135), new(72, 5, 142.5f)];
        var button = terrace + Vector3.Forward * 2.4f;
        level.TempleBridge(button, first, width: 3.4f, seconds: 3.5f, light: Signals.Switch);
        // The second button is on the middle pillar, where the first bridge ends.
        level.TempleBridge(middle, second, width: 3.4f, seconds: 3.5f, light: Signals.Switch);
        level.Coins(first[2], first[3], second[1], second[2], second[3]);

        // Leaving a zone frees the camera, so the hero must be out of the first before it reaches the second.
        level.CameraZone(new(72, 4.5f, 111.3f), new(34, 10, 18), eye: new(68, 15, 96), target: new(68, 5, 110));
        // This zone starts at z 121.5 and the first ends at 120.3, a gap of only 1.2 to keep when
        // either is resized.
        level.CameraZone(new(72, 4.5f, 131.5f), new(34, 10, 20), eye: new(76, 15, 115), target: new(76, 5, 129));
        level.Sign(terrace + new Vector3(3, 0, 0.5f), "dunes_sign_mirage", yaw: 30);
        level.MiniGameGoal(goal + Vector3.Back * 2.5f);
        Keys[4] = level.Key(4, goal + Vector3.Back * 2.5f);
        Cages[4] = level.Cage(4, goal + Vector3.Forward * 3);
        // The points must stay in walking order, because KeepClearBelow clears a strip between
        // each point and the next.
        MirageWay = [foot, landing, button, .. first, middle, .. second];
        KeepClearBelow(MirageWay);
        level.Fish(new(72, -3.2f, 114), radius: 4);
    }

    /// <summary>A camera that stands high inside a door, and watches the hero between two distances from it.</summary>
    private void Watched(Vector3 door, float from, float to)
    {
        // For 5 and 19 the zone is 14 long and centred 12 inside the door. The camera stands 1.1
        // inside, so from must be larger for it to look ahead at the hero.
        var middle = door + Vector3.Forward * (from + to) / 2;
        level.CameraZone(middle, new(13, 6, to - from), door + new Vector3(0, 4.4f, 1.1f), middle,
            mode: CameraController.CameraMode.FixedFocusPlayer);
        level.Place("Glow", middle.Raised(4)).Add(new PointLight { Colour = 0xFFB866, Range = 12, Intensity = 0.9f });
    }

    /// <summary>A roofed room that runs north from a door.</summary>
    private void Hall(Vector3 door, float width, float inside, float length)
    {
        // A width of 44 with 13 inside gives side walls 15.5 thick, centred 14.25 from the axis.
        // They are 1 longer than the hall to cover the ends of the front and back walls, each 1
        // thick and centred on its line.
        float wall = (width - inside) / 2;
        var middle = door + Vector3.Forward * length / 2;
        Doorway(door, inside);
        foreach (float side in (float[])[-1, 1])
        {
            Masonry(middle + Vector3.Right * side * (inside + wall) / 2, new(wall, Storey, length + 1));
        }

        Masonry(door + Vector3.Forward * length, new(inside, Storey, 1));
        // The ceiling's top is at 6.98, a hair below the wall tops, so it does not share a plane
        // with a tier set on the roof.
        level.Block(middle.Raised(Storey - 0.6f), new(inside, 0.58f, length), Desert.Sandstone);
        level.Scenery(middle, mesh => mesh.Box(default, new(inside, 0.06f, length), Desert.Terracotta, 0)
            .Box(default, new(4, 0.1f, length), Desert.Lapis, 0));
        level.KeepClear(door, door + Vector3.Forward * length, width / 2 + 1);
    }

    /// <summary>The wall round a door's frame.</summary>
    private void Doorway(Vector3 door, float width)
    {
        // Two equal piers fill what the frame leaves of the width, and a lintel fills the space
        // from the frame's top to Storey.
        float wall = (width - Doors.Width) / 2;
        Masonry(door + Vector3.Left * (Doors.Width + wall) / 2, new(wall, Storey, 1));
        Masonry(door + Vector3.Right * (Doors.Width + wall) / 2, new(wall, Storey, 1));
        level.Block(door.Raised(Doors.Height), new(Doors.Width, Storey - Doors.Height, 1), Desert.Sandstone);
    }

    /// <summary>A solid mass of sandstone in courses, with a painted frieze.</summary>
    private void Masonry(Vector3 foot, Vector3 size, Colour? stone = null)
    {
        // Courses are about 1.2 high, stretched to fill the height exactly: 7 gives 6 courses of
        // 1.17, and 4 gives 3 of 1.33. A height must round to at least one course.
        int courses = (int)MathF.Round(size.Y / 1.2f);
        float course = size.Y / courses;
        level.Scenery(foot, mesh =>
        {
            for (int i = 0; i < courses; i++)
            {
                // The course below the top is the frieze, and this test comes first, so in a mass
                // of two courses it replaces the terracotta base. Darker applies to the plain
                // courses alone.
                var colour = i == courses - 2 ? Desert.Turquoise : i == 0 ? Desert.Terracotta : (stone ?? Desert.Sandstone)
                    .Darker(i % 2 * 0.08f);
                float lip = i == courses - 1 ? 0.4f : 0;
                mesh.Box(new(0, course * (i + 0.5f), 0), new(size.X + lip, course, size.Z + lip), colour, 0.1f);
            }

            mesh.Around(4, face =>
            {
                // Odd faces look along the other axis, so width and depth change places.
                var (along, depth) = face % 2 == 0 ? (size.X, size.Z) : (size.Z, size.X);
                // Studs are drawn at detail 1 alone, at the mid-height of the frieze, courses -
                // 1.5. A face 15.5 long gets 6, evenly spread.
                for (int stud = 0, studs = (int)(along / 2.4f); stud < studs && mesh.Detail == 1; stud++)
                {
                    mesh.Box(new(along * ((stud + 0.5f) / studs - 0.5f), course * (courses - 1.5f), depth / 2),
                        new(0.55f, 0.55f, 0.14f), Signals.Gold, 0, Turn.Roll(45));
                }
            });
        });
        // SolidBox takes its middle, not its foot, hence the half height. The top course's lip of
        // 0.2 a side is not solid.
        level.SolidBox(foot.Raised(size.Y / 2), size);
    }

    private void Spire(Vector3 foot)
    {
        const float Height = 26;
        level.Scenery(foot, mesh =>
        {
            for (int band = 0; band < 8; band++)
            {
                // Each band starts at the radius where the last ended, so the outline has no
                // steps. It narrows from 4.2 to 1.32 over the eight bands.
                Vector2[] profile =
                    [new(4.2f - 0.36f * band, Height * band / 8), new(4.2f - 0.36f * (band + 1), Height * (band + 1) / 8)];
                mesh.Lathe(default, profile, band % 3 == 1 ? Desert.Turquoise : Desert.Sandstone.Lighter(0.2f), sides: 12);
                mesh.Ring(new(0, profile[1].Y, 0), profile[1].X, 0.3f, Paint.Glossy(Signals.Gold), sides: 14);
            }
        });
        level.SolidDrum(foot, 4, Height);
        // The disc has no draw limit, so it can be seen from across the map. One loop turns it 10
        // × 6 = 60 degrees, two of the star's 12 points, so the restart does not show; keep that
        // match when changing speed, length or points.
        level.Place("Sun Disc", foot.Raised(Height + 5)).With(
            new MeshView(Cached.Mesh(static mesh => mesh
                .Slab(default, MeshBuilder.Star(7, 4.4f, 12), 0.4f, Paint.Glowing(0xFF9A1F, 0.8f), bulge: 0.6f)
                .Ball(default, new Vector3(3.6f, 3.6f, 1.8f), Paint.Glowing(0xFFE14D),
                    sides: 20)))
            { DrawDistance = float.MaxValue },
            new ClipPlayer(
                Cached.Value(static () => new Clip("turn", 6, loops: true)
                .Rotate("", time => new(0, 0, 10 * time))))
            { PlaysWhenShown = true });
    }
}

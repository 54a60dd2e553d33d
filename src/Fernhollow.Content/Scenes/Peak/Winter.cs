/*
 * Holds the colours, palettes and small models that dress the peak, and the drawing helpers that
 * other scenery shares. Frozen, Glacier, Cavern and Thaw are copies of Slopes with some entries
 * replaced, so a change to Slopes reaches whatever they leave alone. The palettes list props,
 * which are built through Cached from mesh-drawing lambdas; those that come in several colours
 * take the colour as their key. Pine and Sapling are stacked from Bough, and Shards from
 * DrawShard.
 */
using Fernhollow.Content.Props;

namespace Fernhollow.Content.Scenes.Peak;

/// <summary>The peak's colours, and what grows and lies about on it.</summary>
internal static class Winter
{
    public static Colour Snow => 0xF7FAFF;
    public static Colour Ice => 0x86DDF7;
    public static Colour Slate => 0x8C86D6;
    public static Colour Indigo => 0x45449A;
    public static Colour Red => 0xE8463F;
    public static Colour Mustard => 0xFFB92E;
    public static Colour Teal => 0x1FB0A6;
    public static Colour Pink => 0xFF8CCB;
    public static Colour Logs => 0xB56C3A;
    public static Colour Lamplight => 0xFFD870;
    public static Colour Coal => 0x2D2A45;

    /// <summary>The way that the sun shines.</summary>
    public static Quaternion Sunlight => Turn.Euler(50, 28, 0);

    /// <summary>Snow on violet rock, under an early morning sky.</summary>
    public static Palette Slopes => new()
    {
        Ground = 0xD3E2FC,
        GroundLight = 0xFBFCFF,
        Path = 0xF2CDB8,
        Cliff = 0xA79EE8,
        CliffDark = 0x7470C6,
        Rock = 0x9C9AD0,
        Wood = Logs,
        Shallows = 0x4ED6E6,
        Deeps = 0x2A62C8,
        Seabed = 0x7F8FD0,
        Zenith = 0x4663E0,
        Horizon = 0xFFD6DE,
        Clouds = 0xFFF0F0,
        Trees = [Pine(0x14866E), Pine(0x1FA070), Pine(0x1B7C86), Pine(0x14866E), Pine(0x1FA070), Pine(0xF0A028)],
        Bushes = [Holly, Holly, Sapling, Sapling, Drift, Shards(Ice)],
        Flowers = [Crocus(0xB066F0), Crocus(0xFFC72E), Crocus(0xFF6FA8)],
        Tufts = [Plants.Tuft(0xE2B877), Clump],
    };

    /// <summary>Bare ice: the lake, the floes and the rink.</summary>
    public static Palette Frozen => Slopes with
    {
        Ground = 0x5DB8EA,
        GroundLight = 0xA5E4F7,
        Path = 0xEEF8FF,
        Cliff = 0xA5E8FA,
        CliffDark = 0x58B0EA,
        Bushes = [Drift, Shards(Ice)],
        Tufts = [Scratches, Scratches, Scratches, Scratches, Scratches, Clump],
    };

    /// <summary>Snow on blue ice.</summary>
    public static Palette Glacier => Slopes with
    {
        Cliff = 0xA5E8FA,
        CliffDark = 0x4FA6EA,
        Rock = 0xA9D8F5,
        Bushes = [Drift, Shards(Ice), Shards(Pink)],
    };

    /// <summary>Pale, because torchlight is all that it gets.</summary>
    public static Palette Cavern => Slopes with
    {
        Ground = 0xB9A8D8,
        GroundLight = 0xDCCBEA,
        Path = 0xFFF3E6,
        Bushes = [Plants.Stones(0xC9BDF0)],
        Flowers = [Glowcap(0x6FF5E8), Glowcap(Pink)],
        Tufts = [],
    };

    /// <summary>Moss on warm stone, where the springs have melted the snow.</summary>
    public static Palette Thaw => Slopes with
    {
        Ground = 0x58B878,
        GroundLight = 0x9BD879,
        Cliff = 0xFFD3AE,
        CliffDark = 0xE8937C,
        Rock = 0xE8B59E,
        Trees = [Rowan(Pink)],
        Bushes = [Plants.Stones(0xE8B59E), Plants.Mushroom(Red)],
        Tufts = [Plants.Tuft(0x6CC56A)],
    };

    /// <summary>
    /// The builder is a static lambda and can capture nothing, so a prop that varies, as Pine does,
    /// has to be handed its colour through the key.
    /// </summary>
    public static Prop Drift => Cached.Value(static () => Prop.Large(mesh => mesh
        .Dome(default, new(1.2f, 0.55f, 0.9f), Snow, sides: 10)
        .Dome(new(0.9f, 0, 0.5f), new(0.7f, 0.34f, 0.6f), Snow, sides: 8)));

    private static Prop Holly => Cached.Value(static () => Prop.Large(mesh => mesh.Around(3, i =>
    {
        // The three balls shrink from 0.75 to 0.63 to 0.51, and each middle is only 0.55 of a
        // radius up, so the bush sits sunk in the ground instead of resting on a point.
        float radius = 0.75f - 0.12f * i;
        var middle = new Vector3(0, radius * 0.55f, 0.5f);
        mesh.Ball(middle, radius, 0x1E9468, sides: 9)
            .Dome(middle.Raised(radius * 0.5f), new Vector3(0.92f, 0.6f, 0.92f) * radius, Snow, sides: 9);
        if (mesh.Detail == 1)
        {
            // Berries are drawn at detail 1 only. For a side of 1 or -1 the offset is about one
            // radius long (1.02 or 0.99), which leaves them half out of the leaves.
            mesh.Pair(side => mesh.Ball(middle + new Vector3(side * 0.4f, 0.15f + side * 0.1f, 0.9f) * radius, 0.12f,
                Paint.Glossy(Red), sides: 5));
        }
    })) with
    { Shade = 1.5f });

    private static Prop Sapling => Cached.Value(static () => Prop.Large(mesh =>
    {
        // This tier's snow comes to a point at 0.2 + 1 = 1.2, above the next tier's foot at 0.85,
        // so the upper one hides the tip.
        Bough(mesh, 0.2f, 0.8f, 1, 0x2AAA78, sides: 8);
        Bough(mesh, 0.85f, 0.55f, 0.9f, 0x2AAA78, sides: 8);
    }) with
    { Shade = 1.1f });

    private static Prop Clump => Cached.Value(static () => Prop.Small(mesh => mesh
        .Dome(default, new(0.3f, 0.16f, 0.26f), Snow, sides: 6)
            .Dome(new(0.45f, 0, 0.2f), new(0.16f, 0.1f, 0.16f), Snow, sides: 4)));

    /// <summary>
    /// The marks lie 0.012 above their foot, since polygons in the same plane as flat ground would
    /// flicker against it. Only the far corner depends on i, reaching 0.5, 0.8 and 1.1.
    /// </summary>
    private static Prop Scratches => Cached.Value(static () => Prop.Small(mesh => mesh.Around(3, i =>
        mesh.Polygon(Paint.Flat(0xE6F8FF), new(0, 0.012f, 0), new(-0.02f, 0.012f, 0.3f), new(0.25f, 0.012f, 0.5f + 0.3f * i),
            new(0.07f, 0.012f, 0.3f)))));

    public static Prop Pine(Colour needles) => Cached.Value(needles, static needles => Prop.Large(mesh =>
    {
        // The trunk starts 0.1 below the ground and ends at 2.2, inside the lowest tier, whose
        // foot is at 1.7, so neither end shows.
        mesh.Lathe(default, [new(0.5f, -0.1f), new(0.32f, 0.4f), new(0.28f, 2.2f)], 0x8A5230, sides: 7);
        Bough(mesh, 1.7f, 2.1f, 2.5f, needles.Darker(0.1f), sides: 14);
        Bough(mesh, 3.2f, 1.6f, 2.2f, needles, sides: 14);
        Bough(mesh, 4.6f, 1.1f, 2.1f, needles.Lighter(0.08f), sides: 10);
    }) with
    { Trunk = (0.38f, 5), Shade = 2.2f });

    public static Prop Rowan(Colour leaves) => Cached.Value(leaves, static leaves => Prop.Large(mesh =>
    {
        mesh.Lathe(default, [new(0.4f, -0.1f), new(0.24f, 0.5f), new(0.2f, 3.4f)], 0xF4E6DC, sides: 7);
        mesh.Around(3, i =>
        {
            // Each ball is 0.55 higher and 0.2 nearer the trunk than the last. The trunk's top at
            // 3.4 ends inside the first, and the snow's top, 0.62 + 0.74 = 1.36 above the middle,
            // clears the ball's 1.25.
            var (middle, radius) = (new Vector3(0, 3.5f + 0.55f * i, 0.85f - 0.2f * i), 1.25f);
            mesh.Ball(middle, radius, leaves.Lighter(0.08f * i), sides: 11)
                .Dome(middle.Raised(0.62f), new(1.14f, 0.74f, 1.14f), Snow, sides: 11);
        });
    }) with
    { Trunk = (0.3f, 4), Shade = 1.9f });

    /// <summary>
    /// One tall shard, nearly upright, with three of 0.85, 1 and 1.15 leaning at 30 degrees round
    /// it. Sinking them by 0.1 hides their open bases: the lean lifts a base's edge by 0.154 * sin
    /// 30, about 0.08.
    /// </summary>
    public static Prop Shards(Colour colour) => Cached.Value(colour, static colour => Prop.Large(mesh => mesh.Around(4, i =>
        DrawShard(mesh, new(0, -0.1f, i == 0 ? 0 : 0.3f), i == 0 ? 1.7f : 0.7f + 0.15f * i, i == 0 ? 0.32f : 0.22f, i == 0
            ? 4 : 30, colour))));

    /// <summary>
    /// Widest at 0.62 of its height, and lighter towards the tip. The paint divides by the height,
    /// which must not be zero.
    /// </summary>
    public static void DrawShard(MeshBuilder mesh, Vector3 foot, float height, float radius, float lean, Colour colour) =>
        mesh.Lathe(foot, [new(radius * 0.7f, 0), new(radius, height * 0.62f), new(0, height)],
            Paint.Patterned(point => colour.Lighter(0.5f * (point.Y - foot.Y) / height)) with { Glow = 0.55f }, Turn.Pitch(lean),
            sides: 5);

    /// <summary>
    /// The number only picks a place in the noise, so the same number gives the same shade again.
    /// </summary>
    public static Paint IceBrick(int number) => Paint.Glowing(Ice.Lighter(0.3f + 0.28f * Noise.At(number * 2.7f)), 0.15f);

    private static Prop Crocus(Colour petals) => Cached.Value(petals, static petals => Prop.Small(mesh => mesh.Around(3, i =>
    {
        var head = new Vector3(0, 0.16f + 0.07f * i, 0.2f);
        // The stem tapers to nothing 0.1 above the flower's base, inside the petals, which are
        // widest at 0.13.
        mesh.Rod(head.Flat * 0.5f, head.Raised(0.1f), 0.04f, 0x2FA866, endRadius: 0, sides: 3);
        mesh.Lathe(head, [new(0, 0), new(0.1f, 0.13f), new(0, 0.26f)], Paint.Glowing(petals, 0.25f), sides: 4);
    })));

    /// <summary>
    /// Each cap starts 0.05 below the top of its stem and rises 0.14, so it covers the stem's end.
    /// </summary>
    private static Prop Glowcap(Colour cap) => Cached.Value(cap, static cap => Prop.Small(mesh => mesh.Around(2, i => mesh
        .Rod(new(0, 0, 0.15f), new(0, 0.3f + 0.15f * i, 0.2f), 0.05f, Signals.Cream, sides: 3)
        .Dome(new(0, 0.25f + 0.15f * i, 0.2f), new(0.18f, 0.14f, 0.18f), Paint.Glowing(cap, 0.9f), sides: 6))));

    /// <summary>One tier of a pine, under a cap of snow with a scalloped hem.</summary>
    private static void Bough(MeshBuilder mesh, float foot, float radius, float height, Colour needles, int sides)
    {
        // Keep the count even: the hem alternates between columns, and an odd count would put two
        // low points side by side where the ring closes.
        int columns = mesh.Detail == 1 ? sides : 6;
        // The needles stop open at 0.55 of the height, where they are 0.4 of the radius wide; the
        // snow is 1.08 * 0.45 = 0.49 there and closes over them.
        mesh.Lathe(new(0, foot, 0), [new(0, 0.1f), new(radius, 0), new(radius * 0.4f, height * 0.55f)], needles, sides: sides);
        mesh.Grid(columns, 1, (column, row) =>
        {
            // Row 1 shrinks to the tip, and row 0 is the hem. On a pine's lowest tier its points
            // lie 1.72 out at a height of 2.3, then 1.43 out at 2.63.
            float up = row == 1 ? 1 : 0.24f + 0.13f * (column % 2);
            return (Compass.Direction(-360f * column / columns) * radius * 1.08f * (1 - up)).Raised(foot + height * up);
        }, Paint.Glowing(Snow, 0.15f), closed: true);
    }
}

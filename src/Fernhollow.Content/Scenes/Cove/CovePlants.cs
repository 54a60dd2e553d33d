/*
 * Defines the cove's two palettes and the plants, shells and corals that fill them, and draws
 * bramble arches straight into a level. The props are built through Cached.Value, keyed by their
 * colours where they take any; their static callbacks can read only the key, so a new parameter
 * must join it. Shrub and Bramble share Thicket and differ in the fruit callback they pass.
 * Several callbacks read mesh.Detail and leave out small parts when it is below 1. Scalar's sine
 * and cosine take degrees here, while MathF's take radians.
 */
using Fernhollow.Content.Props;

namespace Fernhollow.Content.Scenes.Cove;

/// <summary>The cove's colours, and what grows on its cliffs, its sands and its sea bed.</summary>
internal static class CovePlants
{
    private const int Leaf = 0x2F9E4B, Cane = 0x8A4A62, Berry = 0x5B2A8C, Unripe = 0xE8456E;

    /// <summary>Turf on cliffs of rosy chalk.</summary>
    public static Palette Downs => new()
    {
        Ground = 0x45B83A,
        GroundLight = 0x93DC45,
        Path = 0xFFE6AE,
        Cliff = 0xFFE6BC,
        CliffDark = 0xF2A877,
        Rock = 0xDEC8B8,
        Shallows = 0x45EBD8,
        Deeps = 0x149BEA,
        Seabed = 0xF2E2AE,
        Trees = [Pine(0x2FA45A), Pine(0x48B548), Pine(0x2FA45A), FruitTree(0x66C238, 0xFF5A4E), FruitTree(0xFFA9CB, 0xFFFFFF)],
        Bushes = [Bramble, Bramble, Shrub(0x3FB04A, 0xFFD93C), Shrub(0x35A65C, 0xFF9CC6), Plants.Stones(0xE4DCD8)],
        Flowers = [Lupin(0x9B7BF5), Lupin(0xFF7FB4), Plants.Flower(0xFFFFFF), Plants.Flower(0xFFD23C), Plants.Flower(0xFF6A5A)],
    };

    /// <summary>
    /// Starts from Downs, so the rock and water colours carry over and a change to them there shows
    /// here too. Reading the property builds a new palette.
    /// </summary>
    public static Palette Sands => Downs with
    {
        Ground = 0xF7D992,
        GroundLight = 0xFFEDBB,
        Path = 0xEEC57E,
        Cliff = 0xF2D596,
        CliffDark = 0xD9B57A,
        Trees = [],
        Bushes = [Marram, Marram, Plants.Stones(0xD9CFD6)],
        Flowers = [Starfish(0xFF7A4E), Starfish(0xFF6F9C), Cockle(0xFFF6EC), Cockle(0xFFC2CE), Cockle(0xBFE4FF)],
        Tufts = [],
    };

    /// <summary>A pine that the wind has leant on, with a flat crown that the camera passes under.</summary>
    public static Prop Pine(Colour needles) => Cached.Value(needles, static needles => Prop.Large(mesh =>
    {
        // The trunk bends as t squared, from upright at the root to 1.1 aside at the top. Its
        // radius falls quickly from 0.5 to about 0.26 halfway up, which leaves a flared foot.
        mesh.Tube(t => new(1.1f * t * t, 6.2f * t - 0.1f, 0),
            t => 0.24f + 0.26f * MathF.Pow(1 - t, 4), 0xA5643C, segments: mesh.Detail < 1 ? 2 : 5, sides: 7);
        // The branch starts inside the trunk, which is about 0.35 aside at this height, and ends
        // within the second crown, so neither end shows.
        mesh.Rod(new(0.3f, 3.4f, 0), new(-1.1f, 5.1f, 0.4f), 0.15f, 0xA5643C, sides: 4);
        Crown(new(1.1f, 6.6f, 0), 2.2f, 0.1f);
        Crown(new(-1.2f, 5.4f, 0.5f), 1.5f, 0);
        Crown(new(2, 5.7f, -1.2f), 1.4f, 0.02f);

        void Crown(Vector3 at, float radius, float light) =>
            mesh.Ball(at, new Vector3(radius, radius * 0.52f, radius), Foliage(needles.Lighter(light)), sides: radius > 2 ? 14 : 11);
    }) with
    { Trunk = (0.35f, 4.5f), Shade = 2 });

    public static Prop FruitTree(Colour leaves, Colour fruit) => Cached.Value((leaves, fruit), static look => Prop.Large(mesh =>
    {
        mesh.Lathe(default, [new(0.5f, -0.1f), new(0.32f, 0.4f), new(0.25f, 3.4f)], 0x96592F, sides: 7);
        mesh.Ball(new(0, 4.7f, 0), new Vector3(1.8f, 1.55f, 1.8f), Foliage(look.leaves.Lighter(0.06f)), sides: 14);
        mesh.Around(3, i =>
        {
            mesh.Ball(new(0, 3.75f + 0.15f * i, 1.15f), new Vector3(1.35f, 1.1f, 1.35f), Foliage(look.leaves), sides: 11);
            if (mesh.Detail == 1)
            {
                // Both fruits are centred almost on the surface of a leaf ball, the first on this
                // lower one and the second on the big one above, so about half of each shows.
                // Moving or resizing the balls would bury them or leave them floating.
                mesh.Ball(new(0.4f, 3.7f + 0.2f * i, 2.42f), 0.2f, look.fruit, sides: 6)
                    .Ball(new(1.42f, 5.1f - 0.15f * i, 1), 0.2f, look.fruit, sides: 6);
            }
        });
    }) with
    { Trunk = (0.35f, 4.5f), Shade = 2.2f });

    public static Prop Shrub(Colour leaves, Colour blossom) => Cached.Value((leaves, blossom), static look => Prop.Large(mesh =>
        Thicket(mesh, look.leaves, at =>
            mesh.Dome(at, new(0.15f, 0.09f, 0.15f), Paint.Glowing(look.blossom, 0.2f), sides: 5))) with
    { Shade = 1.6f });

    /// <summary>
    /// The side of x picks the colour: Thicket offers one place at x = 0.1 and one at -0.42 on each
    /// bulge, so ripe and unripe berries come in equal numbers.
    /// </summary>
    public static Prop Bramble => Cached.Value(static () => Prop.Large(mesh =>
        Thicket(mesh, Leaf, at => mesh.Ball(
            at, new Vector3(0.14f, 0.17f, 0.14f), Paint.Glossy(at.X > 0 ? Berry : Unripe), sides: 5))) with
    { Shade = 1.6f });

    public static Prop Lupin(Colour petals) => Cached.Value(petals, static petals => Prop.Small(mesh =>
    {
        var spike = Paint.Patterned(
            point => petals.Lighter(0.6f * Scalar.Smooth(0.5f, 1.1f, point.Y))) with
        { Sway = 0.3f, Shade = 0.3f };
        foreach (var (x, z, height) in new[] { (0f, 0f, 1f), (0.28f, 0.12f, 0.72f) })
        {
            mesh.Lathe(new(x, 0, z), [new(0.13f, 0), new(0.015f, 0.42f * height)], 0x3FA845, sides: 3);
            // The spike starts at 0.3 of the height, below the stalk's end at 0.42, so the joint
            // is hidden.
            mesh.Lathe(new(x, 0, z), [new(0, 0.3f * height), new(0.11f, 0.44f * height), new(0, height)], spike, sides: 5);
        }
    }));

    /// <summary>
    /// The remainders by 5, 3 and 2 vary height, lean and colour out of step with each other, so
    /// the blades look irregular without dice. Heights run from 0.8 to 1.28 and leans are 12, 21 or
    /// 30 degrees.
    /// </summary>
    public static Prop Marram => Cached.Value(static () => Prop.Large(mesh => mesh.Around(mesh.Detail < 1 ? 4 : 9, i => mesh.Lathe(
        new(0, 0, 0.12f), [new(0.08f, 0), new(0, 0.8f + 0.12f * (i * 2 % 5))],
        new Paint(i % 2 == 0 ? 0x8FC948 : 0xB7D65A) { Sway = 0.4f, Shade = 0 },
        Turn.Pitch(12 + 9 * (i % 3)), sides: 3))) with
    { Shade = 0.6f });

    public static Prop Reeds => Cached.Value(static () => Prop.Small(mesh => mesh.Around(5, i =>
    {
        // The lean is undone when the callback ends, so it covers the stalk and its head but not
        // the next reed.
        using var leaning = mesh.At(new(0, 0, 0.25f), Turn.Pitch(5 + 4 * (i % 3)));
        mesh.Lathe(default, [new(0.06f, 0), new(0, 1.5f + 0.1f * i)], new Paint(0x4FB340) { Sway = 0.2f }, sides: 3);
        if (i % 2 == 0)
        {
            mesh.Lathe(default, [new(0, 1), new(0.08f, 1.06f), new(0.08f, 1.35f), new(0, 1.42f)],
                new Paint(0x8A5330) { Sway = 0.2f }, sides: 5);
        }
    })));

    public static Prop Starfish(Colour colour) => Cached.Value(colour, static colour => Prop.Small(mesh =>
        mesh.Slab(default, MeshBuilder.Star(0.38f, 0.15f), 0.04f, colour, Turn.Pitch(90), bulge: 0.1f)));

    public static Prop Cockle(Colour colour) =>
        Cached.Value(colour, static colour => Prop.Small(mesh => DrawScallop(mesh, colour, 0.42f, ribs: 4)));

    public static Prop Coral(Colour colour) => Cached.Value(colour, static colour => Prop.Small(mesh =>
    {
        mesh.Capsule(default, new(0, 1.7f, 0), 0.22f, Paint.Glowing(colour, 0.35f), sides: 5);
        // The root of t carries an arm outwards first and the square lifts it later: a quarter of
        // the way along it is 0.4 out but only 0.06 up. The radius drops to 0.02 at the last ring
        // to close the tip.
        mesh.Around(3, i => mesh.Tube(
            t => new(0, 0.3f + 0.2f * i + t * t, 0.8f * MathF.Sqrt(t)),
            t => t < 1 ? 0.18f : 0.02f, Paint.Glowing(colour.Lighter(0.15f), 0.35f), 4, sides: 5));
    }));

    /// <summary>
    /// The width follows a sine from 20 to 180 degrees: narrow at the root, widest at 0.44 of the
    /// length and zero at the tip. The index shifts the wave, so the three fronds don't bend alike.
    /// </summary>
    public static Prop Kelp => Cached.Value(static () => Prop.Small(mesh => mesh.Around(3, i => mesh.Tube(
        t => new(0.25f * MathF.Sin(t * 8 + i), t * (2.6f + 0.7f * i), 0.3f), t => 0.2f * Scalar.Sin(20 + 160 * t),
        Paint.Glowing(0x35B86A, 0.25f) with { Sway = 0.35f }, segments: 6, sides: 3))));

    /// <summary>A ribbed shell that lies flat, with its hinge on the origin and its lip towards +z.</summary>
    public static void DrawScallop(MeshBuilder mesh, Colour colour, float length, int ribs)
    {
        var paint = Paint.Patterned(point => colour.Darker(0.12f).Blend(colour.Lighter(0.35f), point.Length() / length));
        mesh.Grid(2 * ribs, 3, (column, row) =>
        {
            // Odd columns are the ribs, 5% longer and a little higher than the grooves between
            // them. The outermost columns reach 15% less, which rounds the lip. Row 0 has no
            // reach, so the columns meet at the hinge.
            float across = (float)column / ribs - 1, reach = length * row / 3 * (1 - 0.15f * across * across + 0.05f * (column % 2));
            // The sine of 57 degrees a row gives 0, 0.84, 0.91 and 0.16, so the shell swells in
            // the middle and its lip comes back almost to the ground.
            return (Compass.Direction(65 * across) * reach)
                .Raised(length * (0.2f * (1 - across * across) + 0.06f * (column % 2)) * Scalar.Sin(57 * row));
        }, paint);
    }

    /// <summary>
    /// A bramble cane grown into an arch, hung with berries as big as the hero's head. It is clear of whoever runs under it.
    /// </summary>
    public static void BrambleArch(this Level level, Vector3 from, Vector3 to, float height)
    {
        var run = to - from;
        // A run of 10 with a height of 6 gives 17; the loop starts at 1 and stops before 17, so 16
        // leaves grow and none sits on a foot.
        int leaves = (int)((run.Length() + height) * 1.1f);
        level.Slight(from, mesh =>
        {
            mesh.Tube(Along, t => 0.42f - 0.7f * t * (1 - t), Cane, segments: (int)(16 * mesh.Detail), sides: 7);
            for (int i = 1; i < leaves; i++)
            {
                var at = Along((float)i / leaves);
                // Turning by 137 degrees from leaf to leaf keeps neighbours from lining up along
                // the cane.
                using (mesh.At(at, Turn.Euler(-20 + 25 * Noise.At(i * 2.3f), i * 137, 0)))
                {
                    mesh.Ball(new(0, 0.1f, 0.9f), new Vector3(0.55f, 0.12f, 0.85f), ((Colour)Leaf).Lighter(0.09f * (i % 4)),
                        sides: 7);
                }

                // Berries need the upper 40% of the arch, so that they hang over the runner's
                // head. Multiples of 3 are odd and even by turns, so the two colours alternate.
                if (at.Y > height * 0.6f && i % 3 == 0)
                {
                    DrawBerry(mesh, at.Raised(-0.85f), i % 2 == 0 ? Berry : Unripe);
                }
                else if (at.Y > 3 && i % 4 == 1)
                {
                    // Integer division makes i % 8 / 4 either 0 or 1: leaf 1 turns its blossom to
                    // one side of the run, leaf 5 to the other.
                    DrawBlossom(mesh, at, run.Heading + i % 8 / 4 * 180 + 90);
                }
            }
        });
        foreach (var foot in (Vector3[])[from, to])
        {
            level.Plant(Bramble, foot);
            level.SolidPost(foot, 0.45f, 2.5f);
        }

        // Halfway, at t = 0.5, the cane is at mid run and full height; the cosine slows the run
        // near the feet, so it rises steeply there. The Abs matters at t = 1, where the sine can
        // round to just below zero and a fractional power of it would be NaN.
        Vector3 Along(float t) =>
            (run * (0.5f - 0.5f * Scalar.Cos(180 * t))).Raised(height * MathF.Pow(MathF.Abs(Scalar.Sin(180 * t)), 0.9f));
    }

    private static Paint Foliage(Colour leaves) => new(leaves) { Shade = 1.4f, Sway = 0.05f };

    private static void DrawBerry(MeshBuilder mesh, Vector3 at, Colour colour)
    {
        using var hung = mesh.At(at);
        var juice = Paint.Glossy(colour.Lighter(0.1f)) with { Glow = 0.15f };
        mesh.Ball(default, new Vector3(0.48f, 0.62f, 0.48f), juice, sides: 8)
            .Lathe(default, [new(0.42f, 0.45f), new(0, 0.8f)], Leaf, sides: 5);
        // Even beads form a low ring and odd ones a ring 0.42 higher, five in each. At low detail
        // the smooth ball stands alone.
        mesh.Around(mesh.Detail < 1 ? 0 : 10, i =>
            mesh.Ball(new(0, i % 2 * 0.42f - 0.25f, 0.3f + i % 2 * 0.05f), 0.25f, juice, sides: 6));
    }

    private static void DrawBlossom(MeshBuilder mesh, Vector3 at, float yaw)
    {
        // The flower is drawn 0.45 out from the cane's middle line, just beyond its thickest
        // radius of 0.42, so the cane doesn't swallow it.
        using var facing = mesh.At(at, Turn.Euler(65, yaw, 0));
        mesh.Around(5, _ => mesh.Spot(new(0, 0.45f, 0.36f), 0.3f, Paint.Glowing(0xFFEAF4, 0.4f), sides: 7));
        mesh.Dome(new(0, 0.45f, 0), new(0.2f), 0xFFC83A, sides: 6);
    }

    private static void Thicket(MeshBuilder mesh, Colour leaves, Action<Vector3> fruit)
    {
        bool fine = mesh.Detail == 1;
        // The coarse shape is one wider dome, which makes up for the three bulges it goes without.
        // The fruit callback isn't called then either, as it sits in the same loop.
        mesh.Dome(default, fine ? new(0.85f, 1.1f, 0.85f) : new(1.15f, 1.05f, 1.15f), leaves, sides: 10);
        mesh.Around(fine ? 3 : 0, i =>
        {
            mesh.Dome(new(0, 0, 0.7f), new(0.62f, 0.68f + 0.07f * i, 0.62f), leaves.Lighter(0.06f * i), sides: 9);
            fruit(new(0.1f, 0.6f + 0.07f * i, 0.98f));
            fruit(new(-0.42f, 0.93f - 0.04f * i, 0.22f));
        });
    }
}

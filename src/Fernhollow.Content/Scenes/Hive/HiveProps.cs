/*
 * Draws the hive's plants, candles, pots, bees and cots from simple solids, and gathers some of
 * them into the palette that HiveScene hands to its level. The methods that take a MeshBuilder
 * draw at its current placement, so a caller moves, turns or scales them with mesh.At and can
 * combine them, as Candles does with Candle and Flame. The members that return a Prop pass such
 * drawing to Cached.Value, with the colour as key where there is one. The lambda given to it is
 * static and captures nothing, so a new parameter has to go through the key.
 */
namespace Fernhollow.Content.Scenes.Hive;

/// <summary>The small things that grow and stand about in the hive.</summary>
internal static class HiveProps
{
    public static Palette Palette => new()
    {
        Rock = 0xE9C6F2,
        Wood = 0xD98A4A,
        Shallows = 0x5FF0DC,
        Deeps = 0x1BA8D8,
        Zenith = 0xFFE9B0,
        Horizon = 0x8F5AD0,
        Trees = [Bellflower(0xFF7FC0), Bellflower(0x7FD8FF), PollenTree(0xFFE04A), PollenTree(0xFF9ED2), Bellflower(0xC08CFF)],
        Bushes =
        [
            Crystals(0x4FE8E0), Crystals(0xFF7AC8), Crystals(0xB48CFF), Candles, Pot(0xFF7A5C), Pot(0x4DB0F0),
            Shrub(0x2FB878), Shrub(0x5CCB52), Plants.Mushroom(0x8A6CFF),
        ],
        Flowers = [Plants.Flower(0xFFFFFF), Plants.Flower(0xFF6FAE), Plants.Flower(0x7FD0FF)],
        Tufts = [Plants.Tuft(0x3FC070), Plants.Tuft(0x8ADC4C)],
    };

    public static Paint Honey => Paint.Glowing(Wax.Honey, 0.75f) with { Gloss = 1 };

    /// <summary>
    /// The candles are 0.6, 1 and 1.4 high, and each flame is placed by the same formula as its
    /// candle's height, so the two must change together.
    /// </summary>
    public static Prop Candles => Cached.Value(static () => Prop.Large(mesh => mesh.Around(3, i =>
    {
        using var placed = mesh.At(new(0, 0, 0.38f));
        Candle(mesh, 0.24f, 0.6f + 0.4f * i, i == 1 ? 0xFFC2DC : 0xFFF3D0);
        Flame(mesh, new(0, 0.6f + 0.4f * i, 0), 0.4f);
    })) with
    { Shade = 1 });

    public static Prop Pot(Colour glaze) =>
        Cached.Value(glaze, static glaze => Prop.Large(mesh => Pot(mesh, glaze)) with { Trunk = (0.55f, 0.6f), Shade = 1 });

    /// <summary>A brimming pot, one unit high.</summary>
    public static void Pot(MeshBuilder mesh, Colour glaze)
    {
        mesh.Lathe(default, [new(0.36f, 0), new(0.58f, 0.3f), new(0.58f, 0.55f), new(0.4f, 0.85f), new(0.47f, 0.95f)],
            Paint.Glossy(glaze, 0.5f), sides: 12);
        mesh.Dome(new(0, 0.9f, 0), new(0.5f, 0.18f, 0.5f), Honey, sides: 10);
        mesh.Around(mesh.Detail == 1 ? 3 : 0, i => mesh.Drip(new(0, 0.95f, 0.46f), 0.25f + 0.07f * i, 0.1f, Honey));
    }

    public static void Candle(MeshBuilder mesh, float radius, float height, Colour wax)
    {
        // The height must be above zero, as the shading divides by it, and above 0.52 times the
        // radius, or the flared foot would rise past the shoulder.
        var paint = Paint.Patterned(point => wax.Darker(0.12f).Blend(wax.Lighter(0.4f), point.Y / height)) with { Glow = 0.35f };
        mesh.Lathe(default,
            [new(radius * 1.15f, 0), new(radius, radius * 0.4f),
            new(radius, height - radius * 0.12f), new(radius * 0.88f, height), new(0, height)],
            paint, sides: radius < 1 ? 7 : 18);
        // Only candles of radius 1 or more get drips. The term i * 4 % 5 runs 0, 4, 3, 2, 1, so
        // neighbours differ in length. At radius 2 and height 3 the second would be 2.76 long, but
        // is held to 1.8.
        mesh.Around(radius < 1 ? 0 : 9, i => mesh.Drip(
            new(0, height - 0.12f, radius * 0.93f), MathF.Min(height * 0.6f, radius * (0.5f + 0.22f * (i * 4 % 5))),
            radius * 0.14f, Paint.Glowing(wax.Lighter(0.55f), 0.4f), 6));
    }

    public static void Flame(MeshBuilder mesh, Vector3 at, float height)
    {
        using var placed = mesh.At(at, null, new(height));
        var fire = Paint.Patterned(point => ((Colour)0xFFF7A0).Blend(0xFF7A1F, point.Y)) with { Glow = 1, Shade = 0, Sway = 0.5f };
        mesh.Lathe(default, [new(0.04f, 0), new(0.25f, 0.3f), new(0.17f, 0.62f), new(0, 1.05f)], fire, sides: height < 1 ? 5 : 10);
    }

    /// <summary>A flower head about its flat middle, whose petals reach to a radius.</summary>
    public static void Blossom(MeshBuilder mesh, float radius, Colour colour, int petals = 8)
    {
        var paint = Paint.Patterned(point => colour.Blend(Colour.White, point.Z / radius - 0.7f)) with { Glow = 0.55f };
        // Odd-numbered petals sit 0.04 lower, so overlapping neighbours are not level; with an odd
        // count the first and last are. Eight petals are 0.575 radii wide and about 0.53 apart, so
        // they just overlap.
        mesh.Around(petals, i =>
            mesh.Ball(new(0, -0.26f - 0.04f * (i % 2), radius * 0.68f),
                new Vector3(radius * 2.3f / petals, 0.3f, radius * 0.42f), paint, sides: 8));
        mesh.Drum(new(0, -0.3f, 0), radius * 0.5f, 0.32f, Paint.Glowing(0xFFC82E, 0.3f), 0.1f, sides: 14);
        mesh.Lathe(default, [new(0.2f, -radius * 0.5f), new(radius * 0.5f, -0.25f)], 0x35B060, sides: 8);
    }

    /// <summary>A coiled straw hive. Its radius at each share of its height is <see cref="SkepRadius"/> times its own.</summary>
    public static void Skep(MeshBuilder mesh, float radius, float height, int coils, Colour straw, int sides)
    {
        float coil = height / coils;
        for (int i = 0; i < coils; i++)
        {
            // One coil's upper radius is the next one's lower radius, and both are drawn in by the
            // same swell, so the edges of neighbouring coils meet and the bulge lies between them.
            float below = radius * SkepRadius((float)i / coils),
                above = radius * SkepRadius((i + 1f) / coils), y = i * coil, swell = coil * 0.32f;
            Vector2[] profile =
            [
                new(below - swell, y), new(below + swell * 0.3f, y + coil * 0.2f), new((below + above) / 2 + swell, y + coil * 0.55f),
                new(above + swell * 0.6f, y + coil * 0.9f), new(above - swell, y + coil),
            ];
            // The blend reaches full straw at 0.6 of the coil's height, as 0.1 + 1.5 * 0.6 = 1.
            // The lambda shares the loop's i, so the coil's number holds only if Lathe calls the
            // paint before it returns.
            mesh.Lathe(default, profile, Paint.Patterned(point => Straw(i, (point.Y - y) / coil)) with { Glow = 0.6f }, sides: sides);
        }

        // Each coil is rosy underneath, where plain shade would turn yellow to olive.
        Colour Straw(int number, float up) => ((Colour)0xF0683C).Blend(straw.Lighter(number % 2 * 0.2f), 0.1f + 1.5f * up);
    }

    /// <summary>
    /// Takes a share from 0 to 1: 0 gives 1, 0.5 gives 0.94 and 1 gives 0.35, so the hive stays
    /// wide for long and ends blunt. Beyond about 1.04 the root is of a negative number and gives
    /// NaN.
    /// </summary>
    public static float SkepRadius(float share) => MathF.Sqrt(1 - 0.88f * share * share * share);

    /// <summary>A plump bee that flies along +z, in few enough triangles to be seen by the dozen.</summary>
    public static void Worker(MeshBuilder mesh)
    {
        // The bee is built upright along y and then pitched, which brings its eyes to the front at
        // +z and the wings, at negative z below, above its back.
        using var lying = mesh.At(default, Turn.Pitch(90));
        for (int band = 0; band < 5; band++)
        {
            // Each band spans 36 degrees of a half circle, so the five make the whole body from
            // end to end, and neighbours share an edge.
            var profile = Enumerable.Range(band, 2).Select(i => new Vector2(0.45f * Scalar.Sin(36f * i), -0.62f * Scalar.Cos(36f * i)));
            mesh.Lathe(default, [.. profile], Paint.Glowing(band % 2 == 0 ? 0xFFC928 : 0x4A2260, 0.3f), sides: 7);
        }

        mesh.Pair(side => mesh
            .Ball(new(0.42f * side, 0, -0.55f), new Vector3(0.42f, 0.24f, 0.05f),
                Paint.Glowing(0xE8FAFF), Turn.Yaw(40 * side), sides: 6)
            .Ball(new(0.14f * side, 0.53f, -0.1f), 0.08f, 0x241A2E, sides: 4));
    }

    /// <summary>A baby bee asleep under a blanket, in a cot with six sides.</summary>
    public static Prop Cot(Colour blanket) => Cached.Value(blanket, static blanket => Prop.Large(mesh =>
    {
        mesh.HexBand(new(1.35f, 0.7f), new(1.2f, 0), Paint.Glowing(0xFFC04A, 0.2f));
        mesh.HexBand(new(1.1f, 0.7f), new(1.35f, 0.7f), 0xFFF3D0);
        // The bedding is wider than the rim's opening, 1.15 against 1.1, and lies 0.08 below it,
        // so its edge is hidden.
        mesh.HexFace(new(0, 0.62f, 0), 1.15f, 0xFFFFFF);
        mesh.Dome(new(0, 0.6f, 0.35f), new(0.7f, 0.5f, 0.7f), blanket, sides: 10);
        mesh.Ball(new(0, 1, -0.4f), 0.45f, 0xFFE07A, sides: 12);
        mesh.Pair(side => mesh
            .Capsule(new(0.1f * side, 1.1f, -0.83f), new(0.25f * side, 1.12f, -0.76f), 0.025f, 0x4A2260, sides: 4)
            .Ball(new(0.29f * side, 0.96f, -0.71f), 0.08f, 0xFF8FA8, sides: 5)
            .Capsule(new(0.15f * side, 1.35f, -0.4f), new(0.3f * side, 1.7f, -0.5f), 0.025f, 0x4A2260, endRadius: 0.07f, sides: 5));
    }) with
    { Trunk = (1, 0.5f), Shade = 2 });

    private static Prop Shrub(Colour leaves) => Cached.Value(leaves, static leaves => Prop.Large(mesh => mesh.Around(3, i =>
    {
        mesh.Dome(new(0, 0, 0.45f), new Vector3(0.65f, 0.7f + 0.2f * i, 0.65f), leaves.Darker(0.05f * i), sides: 10);
        if (mesh.Detail == 1)
        {
            // The height follows the dome's surface at this distance out, about 0.65, 0.84 and
            // 1.03 for the three, so each berry sits half sunk in its leaves.
            mesh.Ball(new(0, 0.66f + 0.19f * i, 0.68f), 0.13f, Paint.Glowing(Wax.Lamplight), sides: 5);
        }
    })) with
    { Shade = 1 });

    private static Prop Crystals(Colour colour) => Cached.Value(colour, static colour => Prop.Large(mesh =>
    {
        for (int i = 0; i < 4; i++)
        {
            using var leaning = mesh.At(default, Turn.Euler(i == 0 ? 5 : 32, 125 * i, 0), new(i == 0 ? 1 : 0.5f + 0.08f * i));
            var paint = Paint.Patterned(point => colour.Blend(Colour.White, 0.4f * point.Y - 0.2f)) with { Glow = 0.5f, Shade = 2 };
            mesh.HexBand(new(0.36f, 1.35f), new(0.22f, 0), paint);
            mesh.HexBand(new(0.01f, 1.85f), new(0.36f, 1.35f), paint);
        }
    }) with
    { Shade = 1 });

    /// <summary>The hive's street lamp: a bowed stem with a shining bell.</summary>
    private static Prop Bellflower(Colour colour) => Cached.Value(colour, static colour => Prop.Large(mesh =>
    {
        // The sine peaks at about t = 0.8, so the stem bows over from 4.4 to about 4.08 at its
        // tip. The bell below, 1.3 high from 2.85, reaches 4.15 and takes the tip in, so move both
        // together.
        mesh.Tube(t => new(0, 4.4f * Scalar.Sin(112 * t), 1.5f * t * t * t), t => 0.15f - 0.08f * t, 0x35B060, segments: 8, sides: 5);
        mesh.Around(3, i =>
            mesh.Ball(new(0, 0.6f + 0.2f * i, 0.5f), new Vector3(0.28f, 0.06f, 0.8f), 0x45C870, Turn.Pitch(-48), sides: 6));
        using var bell = mesh.At(new(0, 2.85f, 1.55f));
        var paint = Paint.Patterned(point => colour.Lighter(0.55f - 0.45f * point.Y)) with { Glow = 0.6f };
        mesh.Lathe(default, [new(0, 0.3f), new(0.95f, 0), new(0.95f, 0), new(0.64f, 0.35f),
            new(0.58f, 0.85f), new(0.35f, 1.2f), new(0, 1.3f)], paint, sides: 10);
        mesh.Ball(default, 0.33f, Paint.Glowing(Wax.Lamplight), sides: 7);
    }) with
    { Trunk = (0.2f, 3), Shade = 1.5f });

    private static Prop PollenTree(Colour colour) => Cached.Value(colour, static colour => Prop.Large(mesh => mesh.Around(3, i =>
    {
        var head = new Vector3(0, 2.4f + 0.95f * i, 1.1f - 0.3f * i);
        // Multiplying the head's place by (0, t, t * t) starts at the root and ends at the head,
        // rising evenly while most of the outward bend comes late.
        mesh.Tube(t => head * new Vector3(0, t, t * t), _ => 0.09f, 0x35B060, segments: 4, sides: 4);
        mesh.Ball(head, 0.62f + 0.14f * i,
            Paint.Glowing(colour.Lighter(0.1f * i), 0.35f) with { Shade = 1.5f, Sway = 0.1f }, sides: 11);
    })) with
    { Trunk = (0.2f, 3), Shade = 1.5f });
}

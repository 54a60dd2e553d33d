/*
 * Supplies the desert's palettes, the props they scatter, and masonry that callers draw into a
 * mesh of their own. Oasis is a copy of Mesas with its ground and plants replaced. Props come from
 * Cached.Value, and those that vary pass their height or colour as the key to a static lambda,
 * which can capture nothing else. Frond draws the palm's leaves and Bloom the flower on both kinds
 * of cactus.
 */
namespace Fernhollow.Content.Scenes.Dunes;

/// <summary>The desert's colours, and what grows and lies about in it.</summary>
internal static class Desert
{
    public static Colour Sandstone => 0xF6D9A4;
    public static Colour Turquoise => 0x1FB8B2;
    public static Colour Terracotta => 0xD9643A;
    public static Colour Lapis => 0x3558B8;
    public static Colour Bone => 0xFFF6E2;

    /// <summary>Red rock under a cap of sand.</summary>
    public static Palette Mesas => new()
    {
        Ground = 0xF2B560,
        GroundLight = 0xFFD985,
        Path = 0xFFF0C4,
        Cliff = 0xF08A52,
        CliffDark = 0xB8493A,
        Rock = Sandstone,
        Wood = 0xB9783F,
        Shallows = 0x3DE6D2,
        Deeps = 0x12A0D8,
        Zenith = 0x2C9BE8,
        Horizon = 0xFFE6BE,
        Clouds = 0xFFF8EC,
        FarHills = 0xE59A78,
        Trees = [Cactus(0x3FAE5C), Cactus(0x5CBB52)],
        Bushes = [BarrelCactus(0xFF6FA8), BarrelCactus(0xFFD23C), Agave, Plants.Stones(0xD9825A)],
        Flowers = [Plants.Flower(0xFF6FA8), Plants.Flower(0xB98CFF)],
        Tufts = [Plants.Tuft(0xC9A23F), Plants.Tuft(0xA9B548)],
    };

    /// <summary>
    /// Built on Mesas, so a change there to cliffs, sky or water shows here as well; only the
    /// ground colours and the four plant lists are set anew.
    /// </summary>
    public static Palette Oasis => Mesas with
    {
        Ground = 0x55B83A,
        GroundLight = 0x9AD844,
        Trees = [Palm(6.5f), Palm(8)],
        Bushes = [Plants.Bush(0x2FA866, berries: 0xFF8A3D), Agave, Reeds],
        Flowers = [Plants.Flower(0xFF5A6A), Plants.Flower(0xFFFFFF), Plants.Flower(0xFFD23C)],
        Tufts = [Plants.Tuft(0x58B830), Plants.Tuft(0x7ACB3A)],
    };

    public static Prop Agave => Cached.Value(static () => Prop.Large(mesh => mesh.Around(8, i =>
        mesh.Rod(default, new(0, 0.6f + 0.45f * (i % 2), 0.85f - 0.4f * (i % 2)), 0.17f, i % 2 == 0
            ? 0x3AA58C : 0x62C7A4, endRadius: 0, sides: 4))));

    public static Prop Reeds => Cached.Value(static () => Prop.Small(mesh => mesh.Around(5, i =>
    {
        // i * 2 % 5 runs 0, 2, 4, 1, 3, so the five stems differ in height and neighbours are not
        // in order of size.
        Vector3 tip = new(0, 1.2f + 0.17f * (i * 2 % 5), 0.45f);
        mesh.Rod(new(0, -0.2f, 0.15f), tip.Raised(0.3f), 0.06f, new Paint(0x4DA82F) { Sway = 0.3f }, endRadius: 0, sides: 3);
        mesh.Ball(tip * 0.9f, new Vector3(0.08f, 0.24f, 0.08f), new Paint(0x96592F) { Sway = 0.3f }, sides: 4);
    })));

    /// <summary>
    /// The profile climbs the outside to the lip at 1.3, then turns inwards and down to (0, 1),
    /// which gives the pot a hollow mouth.
    /// </summary>
    public static Prop Pot => Cached.Value(static () => Prop.Large(mesh => mesh.Lathe(
        default,
        [new(0.3f, 0), new(0.58f, 0.4f), new(0.6f, 0.62f), new(0.56f, 0.8f), new(0.26f, 1.1f), new(0.38f, 1.3f),
            new(0.24f, 1.28f), new(0, 1)],
        Paint.Patterned(point => point.Y is > 0.5f and < 0.7f ? Turquoise : Terracotta) with { Gloss = 0.3f },
        sides: 12)) with
    { Trunk = (0.5f, 1), Shade = 1 });

    /// <summary>
    /// The flame stands from 1.45 to 2.6 in the prop's own heights, so point.Y - 1.5 takes the
    /// blend from about 0 at its yellow foot to about 1 at its orange tip. Move the flame and the
    /// 1.5 has to move too.
    /// </summary>
    public static Prop Brazier => Cached.Value(static () => Prop.Large(mesh => mesh
        .Lathe(default, [new(0.55f, 0), new(0.2f, 0.35f), new(0.2f, 1.1f), new(0.65f, 1.5f), new(0, 1.45f)],
            Paint.Glossy(0xF2B32B), sides: 10)
        .Lathe(new(0, 1.45f, 0), [new(0.3f, 0), new(0.42f, 0.3f), new(0.22f, 0.7f), new(0, 1.15f)],
            Paint.Patterned(point => ((Colour)0xFFE45C).Blend(0xFF5A1F, point.Y - 1.5f)) with { Glow = 1, Sway = 0.25f },
                sides: 8)) with
    { Trunk = (0.4f, 1.5f) });

    public static Prop Palm(float height) => Cached.Value(height, static height => Prop.Large(mesh =>
    {
        // Starts 0.3 below the ground and bends with the square of t. At height 8 the top, where
        // the crown goes, is (0, 7.7, 1.3).
        Vector3 Trunk(float t) => new(0, height * t - 0.3f, 1.3f * t * t);
        // Undoes Trunk to get t back from a height, then counts in eighths. These match the 8
        // segments of the detailed trunk, so its rings alternate in colour.
        var bark = Paint.Patterned(point => (int)MathF.Round((point.Y + 0.3f) / height * 8) % 2 == 0 ? 0xA86B3A : 0xCF9556);
        mesh.Tube(Trunk, t => 0.42f - 0.2f * MathF.Sqrt(t), bark, segments: mesh.Detail == 1 ? 8 : 3, sides: 7);
        using var crown = mesh.At(Trunk(1));
        mesh.Around(mesh.Detail == 1 ? 3 : 0, _ => mesh.Ball(new(0, -0.25f, 0.36f), 0.27f, 0x7A4626, sides: 6));
        mesh.Around(9, i => Frond(mesh, lift: i % 2 == 0 ? 1.6f : 3, i % 2 == 0 ? 0x2E9E4A : 0x5CC43F));
    }) with
    { Trunk = (0.36f, 3), Shade = 1.6f });

    public static Prop Cactus(Colour skin) => Cached.Value(skin, static skin => Prop.Large(mesh =>
    {
        mesh.Capsule(default, new(0, 3.2f, 0), 0.48f, skin, endRadius: 0.54f, sides: 9);
        mesh.Pair(side =>
        {
            // The side lifts one elbow to 1.9 and lowers the other to 1.3. The arm starts on the
            // stem's axis, which buries its inner end.
            Vector3 elbow = new(side * 1.15f, 1.6f + 0.3f * side, 0);
            mesh.Capsule(elbow with { X = 0 }, elbow, 0.29f, skin.Darker(0.06f), sides: 7);
            mesh.Capsule(elbow, elbow.Raised(1), 0.3f, skin.Lighter(0.06f), endRadius: 0.34f, sides: 7);
        });
        Bloom(mesh, new(0.1f, 3.72f, 0), 0xFF6FA8);
    }) with
    { Trunk = (0.5f, 3.4f), Shade = 1.5f });

    public static Prop BarrelCactus(Colour flower) => Cached.Value(flower, static flower => Prop.Large(mesh =>
    {
        mesh.Ball(new(0, 0.4f, 0), 0.55f, 0x49B35F, sides: 9).Ball(new(0.65f, 0.2f, 0.2f), 0.32f, 0x69C463, sides: 7);
        Bloom(mesh, new(0, 0.95f, 0), flower);
    }) with
    { Shade = 1 });

    /// <summary>A column with painted bands, about its foot.</summary>
    public static void DrawColumn(MeshBuilder mesh, float height, float radius = 0.8f, bool broken = false)
    {
        mesh.Box(new(0, -0.2f, 0), new(radius * 2.7f, 1.2f, radius * 2.7f), Sandstone.Darker(0.1f), 0.12f);
        mesh.Rod(default, new(0, height - 0.2f, 0), radius, Sandstone, radius * 0.88f, sides: 12);
        mesh.Lathe(new(0, 0.8f, 0), [new(radius + 0.03f, 0), new(radius + 0.03f, 0.35f)], Terracotta, sides: 12);
        if (!broken)
        {
            // Capital and slab are measured down from the top: at height 6 the capital flares from
            // 4.7 to 5.6 and the slab fills 5.6 to 6. Below a height of about 2.5 the capital
            // would run into the painted band, which ends at 1.15.
            mesh.Lathe(new(0, height - 1.3f, 0), [new(radius * 0.9f, 0), new(radius * 1.05f, 0.5f), new(radius * 1.35f, 0.9f)],
                Turquoise, sides: 12);
            mesh.Box(new(0, height - 0.2f, 0), new(radius * 2.8f, 0.4f, radius * 2.8f), Sandstone.Lighter(0.2f), 0.1f);
        }
    }

    /// <summary>A sleeping stone bear's head of radius 1 in a striped headdress, facing +z.</summary>
    public static void DrawStoneHead(MeshBuilder mesh)
    {
        mesh.Ball(default, new Vector3(1.08f, 0.95f, 1), Sandstone, sides: 20);
        mesh.Ball(new(0, -0.2f, 0.82f), new Vector3(0.45f, 0.34f, 0.36f), Sandstone.Lighter(0.45f), sides: 12);
        mesh.Ball(new(0, -0.06f, 1.15f), new Vector3(0.17f, 0.11f, 0.1f), Paint.Glossy(Lapis), sides: 8);
        mesh.Drum(new(0, 0.58f, 0), 0.82f, 0.42f, Paint.Glossy(0xF2B32B, 0.4f), 0.05f, sides: 18);
        mesh.Ball(new(0, 0.78f, 0.82f), new Vector3(0.14f, 0.17f, 0.07f), Paint.Glowing(Turquoise, 0.4f), sides: 6);
        mesh.Pair(side =>
        {
            mesh.Ball(new(side * 0.98f, 0.72f, 0.05f), new Vector3(0.33f, 0.33f, 0.18f), Sandstone, sides: 10);
            mesh.Ball(new(side * 0.99f, 0.72f, 0.16f), new Vector3(0.2f, 0.2f, 0.1f), Terracotta, sides: 8);
            // A shut eye: the line sags 0.09 in the middle, and z falls from 0.95 to 0.82 to
            // follow the round of the face.
            mesh.Tube(t => new(side * (0.26f + 0.34f * t), 0.24f - 0.09f * Scalar.Sin(180 * t), 0.95f - 0.13f * t), _ => 0.035f,
                Lapis, segments: 5, sides: 4);
            for (int stripe = 0; stripe < 5; stripe++)
            {
                // Stripes are 0.26 high at steps of 0.25, so they overlap slightly and leave no
                // gap.
                mesh.Box(new(side * (0.95f + 0.04f * stripe), 0.25f - 0.25f * stripe, -0.1f), new(0.5f, 0.26f, 0.9f),
                    stripe % 2 == 0 ? Turquoise : 0xF2B32B, 0.05f);
            }
        });
    }

    private static void Frond(MeshBuilder mesh, float lift, Colour green)
    {
        var paint = Paint.Patterned(point => green.Lighter(0.07f * point.Z)) with { Sway = 0.1f, Shade = 0.3f };
        mesh.Pair(face => mesh.Surface(2, mesh.Detail == 1 ? 5 : 3, (u, v) =>
        {
            float width = 0.75f * Scalar.Sin(180 * (0.08f + 0.92f * v)), across = face * (2 * u - 1);
            // The rib rises with lift and falls with the square of v: a lift of 3 peaks near 0.78
            // and ends at 0.1, while 1.6 ends at -1.3. The last term hangs the edges below the
            // rib.
            return new(across * width, lift * v - 2.9f * v * v - 0.4f * width * MathF.Abs(across), 3.3f * v);
        }, paint));
    }

    /// <summary>
    /// The profile starts 0.08 below the given point, sunk into the skin, and its centre lies lower
    /// than its rim, which makes a shallow cup.
    /// </summary>
    private static void Bloom(MeshBuilder mesh, Vector3 at, Colour colour) =>
        mesh.Lathe(at, [new(0.06f, -0.08f), new(0.28f, 0.14f), new(0, 0.1f)], Paint.Glowing(colour, 0.2f), sides: 6);
}

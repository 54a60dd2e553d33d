/*
 * Models plants, mushrooms and stones out of balls, lathes and blades. Each public method hands
 * its colours to Cached.Value as the key, and the lambda that builds the prop is static and can't
 * capture anything, so whatever changes the look has to travel in that key. Prop.Large runs a
 * recipe twice, at full detail and at 0.6, while Prop.Small runs it once and leaves no mesh for
 * the distance. The trees share Trunk and Foliage, and Flower and Tuft share Blade.
 */
namespace Fernhollow.Content.Kit;

/// <summary>What grows, and lies about, in green places.</summary>
public static class Plants
{
    private static Colour Bark => 0x96592F;
    private static Colour Stem => 0x4DA82F;

    public static Prop RoundTree(Colour leaves) => Cached.Value(leaves, static leaves => Prop.Large(mesh =>
    {
        Trunk(mesh, height: 3.4f);
        mesh.Ball(new(0, 4.75f, 0), new Vector3(1.75f, 1.6f, 1.75f), Foliage(leaves.Lighter(0.06f)), sides: 16);
        // Multiplying by 2 before the remainder shuffles the heights: i from 0 to 4 gives steps 0,
        // 2, 4, 1, 3, so neighbouring balls don't climb in a spiral.
        mesh.Around(5, i => mesh.Ball(
            new(0, 3.65f + 0.14f * (i * 2 % 5), 1.35f), new Vector3(1.15f, 1, 1.15f), Foliage(leaves.Darker(0.05f * (i % 3))), sides: 12));
    }) with
    { Trunk = (0.38f, 4.5f), Shade = 2.3f });

    public static Prop TallTree(Colour leaves) => Cached.Value(leaves, static leaves => Prop.Large(mesh =>
    {
        Trunk(mesh, height: 3.2f);
        mesh.Around(3, i => mesh.Ball(new(0, 3.5f + 0.15f * i, 0.7f), 1.2f, Foliage(leaves.Darker(0.08f)), sides: 12));
        mesh.Ball(new(0, 4.9f, 0), 1.45f, Foliage(leaves), sides: 14);
        mesh.Ball(new(0.1f, 6.3f, 0), 1, Foliage(leaves.Lighter(0.1f)), sides: 12);
    }) with
    { Trunk = (0.38f, 5), Shade = 2 });

    public static Prop Bush(Colour leaves, Colour? berries = null) => Cached.Value((leaves, berries), static look => Prop.Large(mesh =>
    {
        mesh.Ball(new(0, 0.45f, 0), 0.75f, look.leaves, sides: 12);
        mesh.Around(4, i =>
        {
            // The same shuffle, by 3 within 4: the radii run 0.46, 0.61, 0.56, 0.51.
            float radius = 0.46f + 0.05f * (i * 3 % 4);
            mesh.Ball(new(0, 0.28f, 0.68f), radius, look.leaves.Darker(0.06f * (i % 2)), sides: 10);
            // The coarse mesh is made at detail 0.6, so it leaves the berries out.
            if (look.berries is { } berries && mesh.Detail == 1)
            {
                // The height follows the radius to keep the berry near the leaves' surface: for
                // 0.46 it lies about 0.47 from the middle of its ball, and so half shows.
                mesh.Ball(new(0.2f, 0.28f + radius * 0.8f, 0.9f), 0.09f, Paint.Glossy(berries), sides: 5);
                mesh.Ball(new(-0.25f, 1.05f - 0.05f * i, 0.4f), 0.09f, Paint.Glossy(berries), sides: 5);
            }
        });
    }) with
    { Shade = 1.7f });

    public static Prop Mushroom(Colour cap) => Cached.Value(cap, static cap => Prop.Large(mesh =>
    {
        foreach (var (at, size) in new[] { (Vector3.Zero, 1f), (new Vector3(0.62f, 0, 0.2f), 0.55f) })
        {
            // The frame lasts for one turn of the loop. The tilt grows with x, so the first
            // mushroom stands upright and the smaller one leans by 12 * 0.62, about 7 degrees.
            using var placed = mesh.At(at, Turn.Roll(-12 * at.X), new(size));
            mesh.Lathe(default, [new(0.19f, 0), new(0.15f, 0.25f), new(0.14f, 0.6f)], 0xFFF1DC, sides: 8);
            mesh.Lathe(default,
                [new(0, 0.56f), new(0.44f, 0.5f), new(0.53f, 0.6f), new(0.44f, 0.79f), new(0.24f, 0.92f), new(0, 0.95f)],
                Paint.Glossy(cap, 0.3f), sides: 12);
            mesh.Around(mesh.Detail == 1 ? 4 : 0,
                _ => mesh.Dome(new(0, 0.84f, 0.33f), new(0.1f, 0.03f, 0.1f), 0xFFF6E6, Turn.Pitch(33), sides: 6));
        }
    }) with
    { Shade = 0.9f });

    public static Prop Stones(Colour rock) => Cached.Value(rock, static rock => Prop.Large(mesh => mesh
        .Dome(default, new(0.6f, 0.42f, 0.48f), rock, sides: 9)
        .Dome(new(0.62f, 0, 0.3f), new(0.32f, 0.24f, 0.3f), rock.Darker(0.1f), sides: 8)
        .Dome(new(-0.3f, 0, 0.62f), new(0.2f, 0.14f, 0.18f), rock.Lighter(0.15f), sides: 6)) with
    { Shade = 1.1f });

    public static Prop Flower(Colour petals) => Cached.Value(petals, static petals => Prop.Small(mesh =>
    {
        Blade(mesh, height: 0.3f, lean: 0.22f, Stem);
        foreach (var head in new Vector3[] { new(0, 0.34f, 0), new(0.34f, 0.22f, -0.2f) })
        {
            // The stem has to come before the frame below, as its ends are in the prop's own
            // coordinates.
            mesh.Rod(head.Flat, head, 0.018f, Stem, endRadius: 0, sides: 3);
            // Size follows height: the heads come out at 0.34 * 3 = 1.02 and 0.22 * 3 = 0.66.
            using var placed = mesh.At(head, Turn.Euler(14, head.X * 500, 0), new(head.Y * 3));
            mesh.Around(5, _ => mesh.Polygon(
                Paint.Flat(petals), default, new(-0.075f, 0.02f, 0.13f), new(-0.04f, 0.03f, 0.2f), new(0.04f, 0.03f, 0.2f),
                new(0.075f, 0.02f, 0.13f)));
            mesh.Lathe(default, [new(0.07f, 0.01f), new(0, 0.07f)], 0xFFAE1F, sides: 5);
        }
    }));

    public static Prop Tuft(Colour grass) => Cached.Value(grass, static grass => Prop.Small(mesh =>
        mesh.Around(5, i => Blade(mesh, height: 0.3f + 0.06f * (i * 2 % 5), lean: 0.24f - 0.03f * (i * 2 % 5), grass))));

    /// <summary>A blade with two faces, both lit as the ground is, so that grass never looks dark.</summary>
    private static void Blade(MeshBuilder mesh, float height, float lean, Colour colour)
    {
        int left = mesh.Corner(new(-0.055f, 0, 0.05f), Vector3.Up, Paint.Flat(colour.Darker(0.18f)));
        int right = mesh.Corner(new(0.055f, 0, 0.05f), Vector3.Up, Paint.Flat(colour.Darker(0.18f)));
        // Only the tip is given sway here, so the blade bends from its root.
        int tip = mesh.Corner(new(0.03f, height, lean), Vector3.Up, Paint.Flat(colour.Lighter(0.35f)) with { Sway = 0.7f });
        // The two faces use the same corners in opposite order, which shows the blade from both
        // sides with the same upward normals.
        mesh.Face(left, tip, right);
        mesh.Face(left, right, tip);
    }

    private static Paint Foliage(Colour leaves) => new(leaves) { Shade = 1.25f, Sway = 0.06f };

    /// <summary>
    /// The profile starts below the ground and ends open at radius 0.27, so the top must end inside
    /// the leaves: RoundTree's 3.4 is above the underside of its top ball, at 4.75 - 1.6 = 3.15.
    /// The 0.38 is also the radius in both trees' Trunk.
    /// </summary>
    private static void Trunk(MeshBuilder mesh, float height) =>
        mesh.Lathe(default, [new(0.56f, -0.1f), new(0.38f, 0.3f), new(0.3f, 1.2f), new(0.27f, height)], Bark, sides: 9);
}

/*
 * Turns an object that the caller has already placed into a platform to ride on. Square and Round
 * put it on the moving platform layer and give it a drawn mesh and a simpler collision shape, both
 * with their walking surface at the object's origin. WithPropeller then adds the spinning
 * propeller and a blob shadow, unless a square deck is said not to fly. Drawn meshes are cached by
 * size, so decks of equal size share one.
 */
namespace Fernhollow.Content.Props;

/// <summary>The blue and yellow decks of everything that moves under the hero's feet. A deck's origin is the middle of its top.</summary>
internal static class Decks
{
    public const float Thickness = 0.8f;

    /// <summary>
    /// 600 degrees a second for 0.6 seconds is one whole turn, so the loop has no visible jump.
    /// Change the two numbers together.
    /// </summary>
    private static Clip Whirl =>
        Cached.Value(static () => new Clip("whirl", 0.6f, loops: true).Rotate("", time => new(0, 600 * time, 0)));

    private static Mesh Propeller => Cached.Mesh(static mesh =>
    {
        mesh.Capsule(new(0, 0.3f, 0), new(0, -0.05f, 0), 0.16f, Signals.Grip, sides: 8);
        mesh.Around(3, _ => mesh.Ball(new(0, 0, 0.62f), new Vector3(0.24f, 0.05f, 0.55f), Signals.Cream, Turn.Roll(20), sides: 8));
    });

    public static SceneObject Square(SceneObject deck, Vector2 size, bool flies = true)
    {
        // Lowering the box by half its thickness makes it span -0.8 to 0, which puts its top at
        // the origin.
        deck.OnLayer(Layers.MovingPlatform).With(
            new MeshView(Cached.Mesh(size, static (mesh, size) => DrawSquare(mesh, size))),
            new BoxShape(size.AtHeight(Thickness)) { Centre = new(0, -Thickness / 2, 0) });
        return flies ? WithPropeller(deck, MathF.Min(size.X, size.Y) / 2) : deck;
    }

    public static SceneObject Round(SceneObject deck, float radius)
    {
        var hull = MeshBuilder.Make(mesh => mesh.Lathe(default, [new(radius, -Thickness), new(radius, 0)], Colour.White, sides: 20));
        deck.OnLayer(Layers.MovingPlatform).With(
            new MeshView(Cached.Mesh(radius, static (mesh, radius) => DrawRound(mesh, radius))),
            new MeshShape(hull) { Convex = true });
        return WithPropeller(deck, radius);
    }

    private static SceneObject WithPropeller(SceneObject deck, float radius)
    {
        // The hub lies at -1.5. Its shaft rises 0.3 to -1.2 and so ends inside the keel, whose tip
        // is at -1.3.
        deck.Part("Propeller", Propeller, new(0, -Thickness - 0.7f, 0)).Add(new ClipPlayer(Whirl) { PlaysWhenShown = true });
        return deck.With(new BlobShadow(radius));
    }

    private static void DrawSquare(MeshBuilder mesh, Vector2 size)
    {
        const float Rim = 0.17f;
        mesh.Box(new(0, -Thickness / 2 - 0.05f, 0), size.AtHeight(Thickness - 0.1f), Paint.Glossy(Signals.Moves, 0.4f), 0.22f);
        DrawKeel(mesh, MathF.Min(size.X, size.Y) * 0.3f);

        // A depth of 5 gives 6 planks of pitch 0.75, while a depth of 2 would give 2 and is raised
        // to 3.
        int planks = Math.Max(3, (int)(size.Y / 0.8f));
        float pitch = (size.Y - 3 * Rim) / planks;
        for (int i = 0; i < planks; i++)
        {
            // Centres the row on the origin. Dividing by 2f matters for odd counts: 3 planks sit
            // at -1, 0 and 1 pitches. Their tops come to exactly 0, flush with the collision box.
            var middle = new Vector3(0, -0.08f, pitch * (i + 0.5f - planks / 2f));
            mesh.Box(middle, new(size.X - 3 * Rim, 0.16f, pitch - 0.05f), i % 2 == 0 ? Signals.Cream.Darker(0.05f) : 0xBFE2FA, 0.04f);
        }

        var half = size / 2 - new Vector2(Rim * 0.7f);
        mesh.Pair(side =>
        {
            mesh.Capsule(new(side * half.X, -0.12f, -half.Y), new(side * half.X, -0.12f, half.Y), Rim, Signals.Grip, sides: 8);
            mesh.Capsule(new(-half.X, -0.12f, side * half.Y), new(half.X, -0.12f, side * half.Y), Rim, Signals.Grip, sides: 8);
        });
    }

    private static void DrawRound(MeshBuilder mesh, float radius)
    {
        // The hull has 8 * 3 = 24 sides, so a wedge of 45 degrees, drawn with points at 0, 15, 30
        // and 45, follows the corners of the hull.
        const int Wedges = 8, Steps = 3;
        mesh.Drum(new(0, -Thickness, 0), radius, Thickness - 0.06f, Paint.Glossy(Signals.Moves, 0.4f), 0.22f, sides: Wedges * Steps);
        mesh.Ring(new(0, -0.12f, 0), radius - 0.12f, 0.17f, Signals.Grip, sides: Wedges * Steps);
        DrawKeel(mesh, radius * 0.5f);
        mesh.Around(Wedges, wedge => mesh.Polygon(
            wedge % 2 == 0 ? Signals.Cream.Darker(0.05f) : 0x8FCDF7,
            [default, .. Enumerable.Range(0, Steps + 1).Select(i => Compass.Direction(360f * i / (Wedges * Steps)) * (radius - 0.15f))]));
        mesh.Dome(default, new(0.45f, 0.08f, 0.45f), Signals.Grip, sides: 12);
    }

    /// <summary>
    /// The profile ends 0.05 above the deck's underside, inside the hull, so no gap shows between
    /// them.
    /// </summary>
    private static void DrawKeel(MeshBuilder mesh, float radius) =>
        mesh.Lathe(new(0, -Thickness, 0), [new(0, -0.5f), new(radius * 0.6f, -0.35f), new(radius, 0.05f)],
            Signals.Moves.Darker(0.2f), sides: 10);
}

namespace Fernhollow.Content.Props;

/// <summary>Coins, hearts and keys, each about its middle and facing along z.</summary>
public static class PickupModels
{
    private const float CoinRadius = 0.46f;

    public static Mesh Coin => Cached.Mesh(static mesh => DrawCoin(mesh));

    public static Mesh FarCoin => Cached.Mesh(static mesh =>
    {
        using var upright = mesh.At(default, Turn.Pitch(90));
        mesh.Lathe(default, [new(0, -0.1f), new(CoinRadius, -0.08f), new(CoinRadius, 0.08f), new(0, 0.1f)], Bright(0xFFD52E), sides: 8);
    });

    public static Mesh Heart => Cached.Mesh(static mesh =>
    {
        // A plump cushion: the heart's outline, shrunk towards its middle at the front and the back.
        mesh.Surface(24, 8, (u, v) =>
        {
            float angle = 360 * u, width = Scalar.Sin(180 * v);
            float x = 16 * MathF.Pow(Scalar.Sin(angle), 3);
            float y = 13 * Scalar.Cos(angle) - 5 * Scalar.Cos(2 * angle) - 2 * Scalar.Cos(3 * angle) - Scalar.Cos(4 * angle);
            return new Vector3(x * width, y * width + 2, -7 * Scalar.Cos(180 * v)) * 0.034f;
        }, Bright(0xFF3D5E) with { Glow = 0.3f }, closed: true);
        mesh.Pair(side =>
            mesh.Ball(new(0.25f * side, 0.26f, 0.185f * side), new Vector3(0.09f, 0.06f, 0.03f), Paint.Glowing(0xFFE3E8), sides: 7));
    });

    /// <summary>A key whose bow is a bear's head.</summary>
    public static Mesh Key(Colour colour) => Cached.Mesh(colour, static (mesh, colour) =>
    {
        var paint = Bright(colour);
        mesh.Ring(new(0, 0.38f, 0), 0.27f, 0.11f, paint, Turn.Pitch(90), sides: 14);
        mesh.Pair(side => mesh.Ball(new(0.28f * side, 0.7f, 0), new Vector3(0.15f, 0.15f, 0.1f), paint, sides: 9));
        mesh.Capsule(new(0, 0.08f, 0), new(0, -0.66f, 0), 0.085f, paint, sides: 8);
        mesh.Ring(new(0, -0.02f, 0), 0.1f, 0.05f, Bright(Signals.Cream), sides: 8);
        mesh.Box(new(0.18f, -0.58f, 0), new(0.3f, 0.15f, 0.14f), paint, 0.04f);
        mesh.Box(new(0.15f, -0.35f, 0), new(0.24f, 0.15f, 0.14f), paint, 0.04f);
    });

    /// <summary>A burst of pale rays, facing +z from just behind a key, that sets it off against ground of its own colour.</summary>
    public static void DrawHalo(MeshBuilder mesh, Colour colour)
    {
        const int Rays = 10;
        const float Radius = 1.55f;
        var light = colour.Lighter(0.85f);
        var fading = Paint.Patterned(point =>
            light.WithAlpha(0.9f * Scalar.Progress(Radius, 0.3f, point.XZ.Length()))) with
        { Shade = 0 };
        using var behind = mesh.At(new(0, 0.1f, -0.45f), Turn.Pitch(90));
        mesh.Around(Rays, _ => mesh.Polygon(fading, default, Compass.Direction(-12) * Radius, Compass.Direction(12) * Radius));
    }

    /// <summary>Draws a coin into another mesh: for doors, cages and heaps.</summary>
    public static void DrawCoin(MeshBuilder mesh, Vector3 at = default, float scale = 1)
    {
        using var placed = mesh.At(at, null, new(scale));
        mesh.Slab(default, MeshBuilder.Star(0.25f, 0.125f), 0.14f, Bright(0xFFF08A), bulge: 0.045f);
        using var upright = mesh.At(default, Turn.Pitch(90));
        mesh.Lathe(default, [new(0.33f, -0.06f), new(0.39f, -0.11f), new(CoinRadius, -0.06f),
            new(CoinRadius, 0.06f), new(0.39f, 0.11f), new(0.33f, 0.06f)],
            Bright(0xFFD92E), sides: 14);
        mesh.Spot(new(0, 0.06f, 0), 0.34f, Bright(0xFFAE14), sides: 14);
        mesh.Lathe(new(0, -0.06f, 0), [new(0, 0), new(0.34f, 0)], Bright(0xFFAE14), sides: 14);
    }

    // Pickups glow a little, so that they stay bright in shade and in caves.
    private static Paint Bright(Colour colour) => new(colour) { Glow = 0.45f, Gloss = 0.8f, Shade = 0.7f };
}

/*
 * Builds a chest as a small tree of objects and supplies the timed clip that opens it. Build hangs
 * the lid and the tub under one chest object, drawing them from cached meshes and giving the
 * finish to the planks alone. Opening finds those objects by name path, so a name changed in one
 * must change in the other. It also moves a prize, which Build does not make: the caller adds it
 * beside the chest, under the same parent.
 */
using Fernhollow.Content.Sound;
using Fernhollow.Game.Cosmetics;

namespace Fernhollow.Content.Props;

/// <summary>A treasure chest, 1.3 wide and facing +z. Its "Lid" and its "Tub" are pale and take a finish.</summary>
public static class Lootbox
{
    public const string Prize = "Prize";

    /// <summary>When the lid flies open, after three rattles.</summary>
    public const float Burst = 2.2f;

    /// <summary>
    /// The bands at 0.43, the rings at 0.68 and the spread of the coins are plain numbers, so they
    /// must be adjusted by hand if these change.
    /// </summary>
    private const float Width = 1.3f, Depth = 0.9f, Height = 0.6f;
    /// <summary>
    /// Rattles start at 0.5, 1.05 and 1.6, and the last period ends at 2.15, just before the burst
    /// at 2.2.
    /// </summary>
    private const float FirstRattle = 0.5f, RattlePeriod = 0.55f;
    private const int Rattles = 3;

    public static Material Plain => new() { Dye = 0x3FB5E8 };

    public static Material Golden => new() { Dye = new(1.08f, 0.77f, 0.06f) };

    /// <summary>Moves the chest, and a sibling <see cref="Prize"/> out of it.</summary>
    public static Clip Opening => Cached.Value(static () =>
    {
        // The prize's last key sits here, so this must stay later than the key before it, at Burst
        // + 1.1 = 3.3.
        const float End = CustomizeManager.OpeningSeconds;
        var clip = new Clip(CustomizeManager.OpeningClip, End)
            .Move("Chest", time => Vector3.Up * 0.22f * Rattle(time))
            .Rotate("Chest", time => new(0, 0, 9 * Rattle(time) * Scalar.Sin(2600 * time)))
            .Scale("Chest", (0, 0.1f, 0.1f, 0.1f), (0.25f, 1.1f, 1.1f, 1.1f), (0.4f, 1, 1, 1), (Burst - 0.25f, 1, 1, 1),
                (Burst - 0.03f, 1.2f, 0.72f, 1.2f), (Burst + 0.12f, 0.92f, 1.18f, 0.92f), (Burst + 0.35f, 1, 1, 1))
            .Rotate("Chest/Lid", time => Vector3.UnitX * (-14 * Rattle(time) - 118 * Scalar.Smooth(Burst, Burst + 0.2f, time)))
            .Show(Prize, from: Burst + 0.1f)
            .Move(Prize, (Burst, 0, 0.3f, 0), (Burst + 0.6f, 0, 1.65f, 0.3f), (Burst + 1.1f, 0, 1.5f, 0.3f), (End, 0, 1.58f, 0.3f))
            .Rotate(Prize, time => Vector3.UnitY * 720 * Scalar.Smooth(Burst - 0.5f, Burst + 1.1f, time))
            .Scale(Prize, (Burst, 0.1f, 0.1f, 0.1f), (Burst + 0.6f, 1.05f, 1.05f, 1.05f))
            .Cue(Burst, static _ => Sounds.Play(Sfx.CageBurst));
        // These are the starting times of the hops in Rattle, so sound and movement stay together.
        for (int rattle = 0; rattle < Rattles; rattle++)
        {
            clip.Cue(FirstRattle + RattlePeriod * rattle, static _ => Sounds.Play(Sfx.BoxRattle));
        }

        return clip;
    });

    public static SceneObject Build(SceneObject parent, Material finish)
    {
        var chest = parent.AddChild("Chest");
        // The lid's origin is the top back edge of the tub, so turning it about x swings it on its
        // hinge.
        var lid = chest.AddChild("Lid", new(0, Height, -Depth / 2)).With(new MeshView(Cached.Mesh(Lid), finish));
        var tub = chest.AddChild("Tub").With(new MeshView(Cached.Mesh(Tub), finish));
        lid.AddChild("Fittings").Add(new MeshView(Cached.Mesh(LidFittings)));
        tub.AddChild("Fittings").Add(new MeshView(Cached.Mesh(TubFittings)));
        return chest;
    }

    private static Paint Brass => new(0xFFF0B8) { Gloss = 0.7f, Glow = 0.15f };

    /// <summary>Hops that grow, in 0..1.</summary>
    private static float Rattle(float time)
    {
        float turn = (time - FirstRattle) / RattlePeriod;
        // A hop fills the first 65% of its period and the clamp holds the rest still. At 1.2
        // seconds turn is 1.27, so the sine is about 0.97, and the second hop's share of 2/3 makes
        // it 0.65.
        return turn is < 0 or >= Rattles ? 0 : Scalar.Sin(180 * Scalar.Clamp01(turn % 1 / 0.65f)) * (MathF.Floor(turn) + 1) / Rattles;
    }

    private static Paint Plank(int number) => Paint.Glossy(number % 2 == 0 ? 0xFFFFFF : 0xE6DCD6, 0.4f);

    private static void Tub(MeshBuilder mesh)
    {
        for (int plank = 0; plank < 3; plank++)
        {
            mesh.Box(new(0, Height / 3 * (plank + 0.5f), 0), new(Width, Height / 3, Depth), Plank(plank), 0.025f);
        }
    }

    private static void TubFittings(MeshBuilder mesh)
    {
        mesh.Box(new(0, Height - 0.04f, 0), new(Width + 0.08f, 0.1f, Depth + 0.08f), Brass, 0.03f);
        // The tub is made of solid boxes, so this panel, its top 0.01 above the rim's, passes for
        // the inside.
        mesh.Box(new(0, Height, 0), new(Width - 0.14f, 0.04f, Depth - 0.14f), 0x7A2440, 0);
        for (int coin = 0; coin < 26; coin++)
        {
            // The square root spaces the coins evenly over the area instead of crowding the
            // middle, and the heap is highest at its centre.
            float reach = MathF.Sqrt(coin / 26f);
            var at = (Compass.Direction(137.5f * coin) * reach * new Vector3(0.5f, 0, 0.28f))
                .Raised(Height + 0.03f + 0.06f * (1 - reach));
            var gilt = Paint.Glowing(coin % 2 == 0 ? 0xFFD84A : 0xFFB52A, 0.5f);
            mesh.Ball(at, new Vector3(0.1f, 0.022f, 0.1f), gilt, Turn.Euler(18, 83 * coin, 0), sides: 10);
        }

        mesh.Box(new(0, 0.04f, 0), new(Width + 0.08f, 0.1f, Depth + 0.08f), Brass, 0.03f);
        mesh.Pair(side =>
        {
            mesh.Box(new(0.43f * side, Height / 2, 0), new(0.15f, Height - 0.02f, Depth + 0.05f), Brass, 0.02f);
            mesh.Ball(new(0.43f * side, Height / 2, Depth / 2 + 0.02f), 0.04f, 0xC98F52);
            mesh.Ring(new(0.68f * side, 0.3f, 0), 0.11f, 0.028f, Brass, Turn.Roll(90));
        });
    }

    // The lid is drawn about its hinge.
    private static void Lid(MeshBuilder mesh)
    {
        const int Planks = 6;
        for (int plank = 0; plank < Planks; plank++)
        {
            mesh.Surface(1, 3, (u, v) => Arch(Width * (0.5f - u), (plank + v) / Planks), Plank(plank));
        }

        // The two ends mirror each other, so one takes its points in reverse for both to face
        // outwards. Steps of 1/18 also land on every plank joint.
        mesh.Pair(side => mesh.Polygon(Plank(1),
            [.. Enumerable.Range(0, 19).Select(step => Arch(side * Width / 2, side > 0 ? 1 - step / 18f : step / 18f))]));
    }

    private static void LidFittings(MeshBuilder mesh)
    {
        mesh.Box(new(0, 0.06f, Depth / 2), new(Width + 0.08f, 0.1f, Depth + 0.08f), Brass, 0.03f);
        mesh.Box(new(0, 0.02f, Depth / 2), new(Width - 0.14f, 0.04f, Depth - 0.14f), Paint.Glowing(0xD62E55, 0.3f), 0);
        mesh.Pair(side =>
        {
            // Stretching x by 2.2 flattens the round tube into a strap about as wide as the tub's
            // bands, which it meets at 0.43.
            using var strap = mesh.At(new(0.43f * side, 0, 0), scale: new(2.2f, 1, 1));
            mesh.Tube(t => Arch(0, t), _ => 0.036f, Brass, segments: 14, sides: 6);
        });

        // The clasp is a paw print.
        using var clasp = mesh.At(new(0, 0.02f, Depth + 0.05f));
        mesh.Ball(default, new Vector3(0.19f, 0.19f, 0.05f), Brass, sides: 16)
            .Ball(new(0, -0.045f, 0.04f), new Vector3(0.08f, 0.065f, 0.02f), 0xD62E55);
        for (int toe = -1; toe <= 1; toe++)
        {
            // Squaring the toe lowers both outer ones alike, to 0.05 against 0.08 for the middle.
            mesh.Ball(new(0.08f * toe, 0.08f - 0.03f * toe * toe, 0.04f), new Vector3(0.033f, 0.04f, 0.018f), 0xD62E55, sides: 8);
        }
    }

    /// <summary>A point of the lid's curve, from its front edge at 0 to the hinge at 1.</summary>
    private static Vector3 Arch(float x, float along) =>
        new(x, 0.06f + 0.38f * Scalar.Sin(180 * along), Depth / 2 * (1 + Scalar.Cos(180 * along)));
}

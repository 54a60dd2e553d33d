/*
 * Builds the shopkeeper as a small tree of objects, a body with a head and one arm beneath it, and
 * plays a looping clip on the root. The clip finds its parts by the paths "body", "body/head" and
 * "body/arm", so the child names in Build must match those in Minding. Meshes and clip come from
 * Cached, so further shopkeepers share them.
 */
namespace Fernhollow.Content.Characters;

/// <summary>The village's shopkeeper: a stout badger in an apron, 2.3 high, who sways and waves behind his counter.</summary>
public static class Tavik
{
    private const int Coat = 0x7C8496;
    private const int Stripe = 0x30323F;
    private const int Cream = 0xFFF9EE;
    private const int Apron = 0xF0603F;

    /// <summary>
    /// The sway takes 2 seconds, so three fit the 6-second loop, and the head and arm end as they
    /// began, which hides the join. The arm lifts at 2.4, swings between 135 and 100 degrees while
    /// the head is tilted, and is down again at 4.9.
    /// </summary>
    private static Clip Minding => Cached.Value(static () => new Clip("minding", 6, loops: true)
        .Scale("body", Curve.Wave(new(0.012f, -0.02f, 0.012f), period: 2, middle: Vector3.One))
        .Rotate("body/head", (0, 0, 0, 0), (1, 0, 22, 3), (2, 0, 22, 3), (2.8f, -6, 0, -7), (4.6f, -6, 0, -7),
            (5.3f, 0, -14, 0), (6, 0, 0, 0))
        .Rotate("body/arm", (2.4f, 0, 0, 0), (2.9f, 0, 0, 135), (3.25f, 0, 0, 100), (3.6f, 0, 0, 135), (3.95f, 0, 0, 100),
            (4.3f, 0, 0, 135), (4.9f, 0, 0, 0)));

    public static SceneObject Build(SceneObject parent, Vector3 feet = default)
    {
        var badger = parent.AddChild("Tavik", feet);
        var body = badger.AddChild("body").With(new MeshView(Cached.Mesh(Body)));
        body.AddChild("head", new(0, 1.72f, 0.05f)).Add(new MeshView(Cached.Mesh(Head)));
        // The arm's mesh starts at its own origin, so placing the object at the shoulder makes it
        // swing from there.
        body.AddChild("arm", new(0.48f, 1.22f, 0.05f)).Add(new MeshView(Cached.Mesh(Arm)));
        return badger.With(new ClipPlayer(Minding) { PlaysWhenShown = true });
    }

    private static void Body(MeshBuilder mesh)
    {
        mesh.Ball(new(0, 0.8f, 0), new Vector3(0.62f, 0.7f, 0.54f), Coat, sides: 16).Ball(new(0, 0.42f, -0.55f), 0.17f, Cream);
        // Narrower than the body but set forward, reaching z 0.6 against the body's 0.54, so the
        // apron shows only in front.
        mesh.Ball(new(0, 0.74f, 0.17f), new Vector3(0.5f, 0.58f, 0.43f), Apron, sides: 16)
            .Ring(new(0, 0.82f, 0), 0.58f, 0.05f, Apron, sides: 16);
        mesh.Box(new(0, 0.66f, 0.58f), new(0.36f, 0.24f, 0.06f), Cream, 0.03f)
            .Ring(new(0, 1.34f, 0.04f), 0.36f, 0.05f, Apron, Turn.Pitch(20));
        mesh.Pair(side => mesh.Ball(new(side * 0.28f, 0.12f, 0.12f), new Vector3(0.2f, 0.14f, 0.3f), Stripe));
        // The arm that never waves is part of the body's mesh: the same recipe, mirrored by a
        // scale of -1 in x.
        using var otherArm = mesh.At(new(-0.48f, 1.22f, 0.05f), null, new(-1, 1, 1));
        Arm(mesh);
    }

    private static void Arm(MeshBuilder mesh) =>
        mesh.Capsule(default, new(0.22f, -0.42f, 0.14f), 0.16f, Coat).Ball(new(0.25f, -0.5f, 0.17f), 0.17f, Stripe);

    private static void Head(MeshBuilder mesh)
    {
        mesh.Ball(default, new Vector3(0.56f, 0.46f, 0.48f), Cream, sides: 20)
            .Capsule(new(0, -0.08f, 0.25f), new(0, -0.12f, 0.52f), 0.25f, Cream, 0.15f, 12);
        mesh.Ball(new(0, -0.06f, 0.67f), new Vector3(0.1f, 0.075f, 0.07f), Paint.Glossy(Stripe));
        // The smile is a parabola: its middle is lowest and furthest forward, while the ends rise
        // by 0.05 and fall back by 0.11 to follow the muzzle.
        mesh.Tube(t => new((t - 0.5f) * 0.3f, -0.23f + 0.2f * (t - 0.5f) * (t - 0.5f), 0.64f - 0.45f * (t - 0.5f) * (t - 0.5f)),
            _ => 0.012f, Stripe, 6, 4);
        mesh.Pair(side =>
        {
            mesh.Ball(new(side * 0.235f, 0.045f, 0.02f), new Vector3(0.17f, 0.42f, 0.465f), Stripe,
                Turn.Euler(0, -6 * side, -10 * side), sides: 16);
            mesh.Ball(new(side * 0.42f, 0.38f, -0.05f), new Vector3(0.16f, 0.16f, 0.08f), Cream)
                .Ball(new(side * 0.42f, 0.38f, -0.01f), new Vector3(0.1f, 0.1f, 0.06f), Stripe);
            mesh.Ball(new(side * 0.21f, 0.1f, 0.44f), new Vector3(0.09f, 0.1f, 0.05f), Paint.Glowing(Colour.White, 0.4f), sides: 10);
            mesh.Ball(new(side * 0.2f, 0.1f, 0.475f), new Vector3(0.055f, 0.065f, 0.03f), Paint.Glossy(0x1C1620), sides: 10);
            // The extra 0.02 is not multiplied by side, so both glints sit to the same side of
            // their pupils, as if lit by one lamp.
            mesh.Ball(new(side * 0.2f + 0.02f, 0.13f, 0.5f), 0.02f, Paint.Glowing(Colour.White));
            mesh.Ring(new(side * 0.21f, 0.09f, 0.5f), 0.135f, 0.016f, Paint.Glossy(0xFFC83A), Turn.Euler(90, 10 * side, 0), sides: 14);
        });
    }
}

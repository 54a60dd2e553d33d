/*
 * Builds the turtle as a tree of named parts, so that clips can move, scale and show them by path.
 * Build hangs nearly everything from the shell, draws each mesh through a cache and then switches
 * off the eyes, stars and particles. The drawing methods work in the local space of their part.
 * Two helpers keep things aligned: OnPlates gives plates and thorns the same places on the shell,
 * and OnEyes does so for the three kinds of eyes.
 */
using Fernhollow.Content.Props;

namespace Fernhollow.Content.Characters.Bosses;

/// <summary>
/// Admiral Snapwick, the cove's giant turtle: a whiskered old salt in a bicorne, whose shell can put out thorns. He faces +z.
/// </summary>
public static class AdmiralModel
{
    /// <summary>
    /// These paths start below the model and have to agree with the names that Build gives its
    /// parts; change a name in both places.
    /// </summary>
    public const string Shell = "shell";
    public const string Thorns = Shell + "/thorns";
    public const string Flippers = Shell + "/flippers";
    public const string Head = Shell + "/head";
    public const string Hat = Head + "/hat";
    public const string Eyes = Head + "/eyes";
    public const string ShutEyes = Head + "/shut eyes";
    public const string DizzyEyes = Head + "/dizzy eyes";
    public const string Stars = Shell + "/stars";
    public const string Snores = Head + "/snores";
    /// <summary>
    /// Lies directly under the model and not under the shell, so the sand stays level and on the
    /// ground while the shell jumps, tilts or spins.
    /// </summary>
    public const string Skid = "skid";

    /// <summary>How high the shell's rim is above the ground.</summary>
    public const float RimHeight = 0.95f;

    private const int Hide = 0x9CCB52, Belly = 0xFFE7A8, Plates = 0x1FA9A0, Seams = 0x14586B, Navy = 0x27357E, Ink = 0x241A2E,
        Whiskers = 0xFFFFFF;

    /// <summary>
    /// Both the dome and OnPlates use these, which keeps the plates and thorns seated on the shell
    /// if its shape changes.
    /// </summary>
    private static readonly Vector3 ShellRadii = new(2.25f, 1.85f, 2.35f);
    /// <summary>
    /// The middle of the skull, measured from the head's pivot at the neck. Hat, eyes and snores
    /// are placed from it, so they follow if it is moved.
    /// </summary>
    private static readonly Vector3 Skull = new(0, 0.85f, 1.05f);

    /// <summary>The plates of the shell in rings: how many, how far up in degrees, and how wide.</summary>
    private static readonly (int Count, float Up, float Radius)[] PlateRings = [(10, 17, 0.66f), (6, 52, 0.7f), (1, 90, 0.72f)];

    /// <summary>
    /// Builds him with his eyes, stars and snores hidden, for clips to show. All of him shares the shell's material.
    /// </summary>
    public static SceneObject Build(SceneObject parent)
    {
        // Made anew for each turtle, so a change to this material shows on all his meshes and not
        // on another turtle's.
        var skin = new Material();
        var model = parent.AddChild("model");
        // Parent of the body's other parts: moving or turning the shell carries head, flippers,
        // thorns and stars along.
        var shell = Part(model, "shell", new(0, RimHeight, 0), Cached.Mesh(static mesh => DrawShell(mesh)));
        Part(shell, "thorns", default, Cached.Mesh(static mesh => DrawThorns(mesh)));
        Part(shell, "flippers", default, Cached.Mesh(static mesh => DrawFlippers(mesh)));
        var head = Part(shell, "head", new(0, 0, 1.9f), Cached.Mesh(static mesh => DrawHead(mesh)));
        Part(head, "hat", Skull + new Vector3(0, 0.72f, -0.15f), Cached.Mesh(static mesh => DrawHat(mesh)));
        // All three pairs of eyes are in this list, so a model that no clip has posed has no eyes
        // at all.
        SceneObject[] hidden =
        [
            Part(head, "eyes", Skull, Cached.Mesh(static mesh => OnEyes(mesh, DrawGlare))),
            Part(head, "shut eyes", Skull, Cached.Mesh(static mesh => OnEyes(mesh, DrawLid))),
            Part(head, "dizzy eyes", Skull, Cached.Mesh(static mesh => OnEyes(mesh, DrawSwirl))),
            Part(shell, "stars", new(0, 2.9f, 0.5f), Cached.Mesh(static mesh => BossParts.DrawStars(mesh, radius: 1.9f, 0xFFE14D))),
            head.AddChild("snores", Skull + new Vector3(0, 0.2f, 1.1f)).With(new ParticleEffect(Bubbles)),
            model.AddChild(Skid).With(new ParticleEffect(Sand)),
        ];
        Array.ForEach(hidden, part => part.Active = false);
        return model;

        SceneObject Part(SceneObject on, string name, Vector3 at, Mesh mesh) => on.AddChild(name, at).With(new MeshView(mesh, skin));
    }

    private static ParticleStyle Bubbles => new()
    {
        Shape = ParticleShape.Ring,
        Colours = [0xE2F8FF],
        Rate = 1.6f,
        Life = (2, 2.6f),
        Size = (0.25f, 0.4f),
        EndSize = 3,
        Velocity = new(0, 1.1f, 0.4f),
        Scatter = new(0.25f),
    };

    /// <summary>
    /// Spread over 2.2 to each side, about the width of the shell, so that the sand flies up from
    /// under all of him.
    /// </summary>
    private static ParticleStyle Sand => new()
    {
        Colours = [0xFFF1CF, 0xFBE0A6],
        Rate = 45,
        Life = (0.35f, 0.6f),
        Size = (0.6f, 1.1f),
        Area = new(2.2f, 0.1f, 2.2f),
        Velocity = new(0, 1.6f, 0),
        Scatter = new(2, 0.5f, 2),
    };

    /// <summary>
    /// Calls draw for each plate with the builder moved there, its y axis pointing out of the
    /// shell. It passes the plate's radius and its index, which starts again at 0 in each ring.
    /// </summary>
    private static void OnPlates(MeshBuilder mesh, Action<float, int> draw)
    {
        foreach (var (count, up, radius) in PlateRings)
        {
            for (int i = 0; i < count; i++)
            {
                // The half step leaves a gap, not a plate, straight ahead over the neck: the ring
                // of 10 starts at 18 degrees and ends at 342.
                float round = 360f * (i + 0.5f) / count;
                // Turns a forward arrow up and round, then stretches it onto the shell: 90 degrees
                // up gives (0, 1.85, 0). The second turn tips the plate to match. The frame ends
                // with each pass, so the next plate starts afresh.
                using var plate = mesh.At(Turn.Euler(-up, round, 0) * Vector3.Forward * ShellRadii, Turn.Euler(90 - up, round, 0));
                draw(radius, i);
            }
        }
    }

    private static void DrawShell(MeshBuilder mesh)
    {
        // Shows between the plates as their seams.
        mesh.Dome(default, ShellRadii, Seams, sides: 22);
        mesh.Ball(new(0, -0.15f, 0), new Vector3(2.2f, 0.75f, 2.3f), Belly, sides: 20);
        mesh.Ring(default, 2.3f, 0.26f, Paint.Glossy(Signals.Gold, 0.5f), sides: 26);
        OnPlates(mesh, (radius, i) =>
        {
            // Odd plates are a little lighter. The pattern closes round a ring because the larger
            // rings have even counts; an odd count would put two like plates side by side.
            var colour = ((Colour)Plates).Lighter(0.1f * (i % 2));
            // The profile starts 0.22 below the surface, so the flat plate's rim stays sunk in the
            // curved shell.
            mesh.Lathe(default, [new(radius * 1.08f, -0.22f), new(radius, 0.03f), new(radius * 0.72f, 0.17f)],
                Paint.Glossy(colour, 0.5f), sides: 6);
            // Starts at the radius and height where the sides end, so that the lighter top closes
            // the plate without a gap.
            mesh.Lathe(default, [new(radius * 0.72f, 0.17f), new(0, 0.22f)], Paint.Glossy(colour.Lighter(0.3f), 0.5f), sides: 6);
        });

        // The star on his belly is only ever seen once he is on his back, where it marks him as something to bounce on.
        using var under = mesh.At(new(0, -0.8f, 0), Turn.Roll(180));
        // Up is down in this frame, so the dome reaches 0.8 + 0.16 = 0.96 below the shell's
        // centre, just past the belly's lowest point at 0.9.
        mesh.Dome(new(0, -0.04f, 0), new(1.25f, 0.2f, 1.25f), Signals.Switch, sides: 18)
            .FlatStar(new(0, 0.15f, 0), 0.7f, Signals.Cream);
    }

    /// <summary>
    /// Ignores the plate's size, so all thorns are alike. The base starts at 0.1, inside the plate,
    /// whose top is at 0.17 to 0.22, and the glowing tip takes over at the base's upper edge.
    /// </summary>
    private static void DrawThorns(MeshBuilder mesh) => OnPlates(mesh, (_, _) => mesh
        .Lathe(default, [new(0.4f, 0.1f), new(0.33f, 0.32f), new(0.22f, 0.52f)], Paint.Glossy(Signals.Hurts.Lighter(0.12f)),
            sides: 8)
        .Lathe(default, [new(0.22f, 0.52f), new(0, 1.05f)], Paint.Glowing(Signals.Sting, 0.4f), sides: 8));

    private static void DrawFlippers(MeshBuilder mesh)
    {
        // A tapering tail, in the same mesh as the flippers, so it is tucked in with them.
        mesh.Rod(new(0, -0.25f, -2), new(0, -0.1f, -3.2f), 0.36f, Hide, endRadius: 0);
        // Side and end are each 1 or −1, which makes four limbs.
        mesh.Pair(side => mesh.Pair(end =>
        {
            // Limbs are drawn along +z and then turned outwards: 90 − 42 = 48 degrees from
            // straight ahead for the front pair, 90 + 42 = 132 for the hind pair.
            using var limb = mesh.At(new(side * 1.45f, -0.3f, end * 1.35f), Turn.Yaw(side * (90 - end * 42)));
            mesh.Capsule(default, new(0, -0.2f, 0.75f), 0.42f, Hide)
                .Ball(new(0, -0.36f, 1.05f), new Vector3(0.62f, 0.32f, 0.72f), Hide, sides: 12);
            for (int claw = -1; claw <= 1; claw++)
            {
                // Squaring the index sets both outer claws back by 0.1, from 1.7 to 1.6, in a
                // rounded row.
                mesh.Ball(new(claw * 0.32f, -0.42f, 1.7f - 0.1f * claw * claw), new Vector3(0.13f, 0.12f, 0.2f), Belly, sides: 6);
            }
        }));
    }

    private static void DrawHead(MeshBuilder mesh)
    {
        // The neck runs from near the pivot up to the skull, so it swings with the head and leaves
        // no gap.
        mesh.Capsule(new(0, -0.05f, -0.2f), Skull, 0.55f, Hide);
        mesh.Ring(new(0, 0.22f, 0.45f), 0.62f, 0.17f, 0xE8453C, Turn.Pitch(52), sides: 14);
        // From here on, positions are measured from the middle of the skull.
        using var face = mesh.At(Skull);
        mesh.Ball(default, new Vector3(1.02f, 0.9f, 0.98f), Hide, sides: 20);
        mesh.Ball(new(0, -0.16f, 0.62f), new Vector3(0.62f, 0.36f, 0.56f), ((Colour)Hide).Lighter(0.2f), sides: 14);
        mesh.Ball(new(0, -0.52f, 0.45f), new Vector3(0.68f, 0.3f, 0.6f), Belly, sides: 14);
        mesh.Pair(side =>
        {
            mesh.Ball(new(side * 0.16f, 0, 1.1f), 0.05f, Ink, sides: 6);
            // Half a moustache, from beside the nose outwards. It sags to −0.47 halfway and curls
            // up to 0.03 at its tip, thinning to nothing there. Max guards the root: the sine of
            // 180 degrees can come out a hair below zero, and its root would not be a number.
            mesh.Tube(
                t => new(side * (0.04f + 1.15f * t), -0.22f - 0.75f * t + 1.0f * t * t * t, 1.14f - 0.35f * t),
                t => 0.22f * MathF.Sqrt(MathF.Max(0, Scalar.Sin(25 + 155 * t))), Paint.Glowing(Whiskers, 0.25f), segments: 9,
                sides: 8);
            mesh.Capsule(new(side * 0.16f, 0.52f, 0.88f), new(side * 0.74f, 0.76f, 0.6f), 0.1f, Paint.Glowing(Whiskers, 0.25f),
                endRadius: 0.16f, sides: 8);
        });
    }

    private static void DrawHat(MeshBuilder mesh)
    {
        using var rakish = mesh.At(default, Turn.Euler(-12, 0, 6));
        mesh.Dome(default, new(0.78f, 0.6f, 0.55f), Navy, sides: 14);
        // Fifteen points along the brim make the outline; the gold trim below follows the same
        // curve, so the two stay together.
        mesh.Slab(new(0, 0, 0.3f), [.. Enumerable.Range(0, 15).Select(i => Brim(i / 14f))], 0.14f, Navy, bulge: 0.25f);
        mesh.Tube(t => new(Brim(t), 0.3f), _ => 0.085f, Paint.Glossy(Signals.Gold), segments: 16, sides: 6);
        mesh.Slab(new(0, 0.52f, 0.6f), MeshBuilder.Star(0.28f, 0.13f), 0.06f, Paint.Glowing(Signals.Gold, 0.3f), bulge: 0.06f);
        mesh.Pair(side => mesh.Ball(new(side * 1.45f, -0.1f, 0.3f), 0.16f, 0xE8453C, sides: 8));

        // Runs from −1.45 to 1.45 as t goes from 0 to 1, rising to 1.05 in the middle; the tassels
        // sit at its ends. Abs is needed because a sine slightly below zero can't be raised to the
        // power 1.3.
        static Vector2 Brim(float t) => new(2.9f * (t - 0.5f), 1.05f * MathF.Pow(MathF.Abs(Scalar.Sin(180 * t)), 1.3f));
    }

    /// <summary>
    /// Sets up a frame on each side of the face, scaled to 0.3, so the drawing methods can treat an
    /// eye as about one unit in radius.
    /// </summary>
    private static void OnEyes(MeshBuilder mesh, Action<MeshBuilder, float> draw) => mesh.Pair(side =>
    {
        using var eye = mesh.At(new(side * 0.42f, 0.3f, 0.78f), Turn.Euler(-10, side * 22, 0), new(0.3f));
        draw(mesh, side);
    });

    /// <summary>
    /// Side is 1 or −1 and shifts the pupils towards the nose. The glint's own 0.16 isn't mirrored,
    /// so the light seems to fall on both eyes from one side.
    /// </summary>
    private static void DrawGlare(MeshBuilder mesh, float side) => mesh
        .Ball(default, new Vector3(1, 1.1f, 0.6f), Paint.Glowing(Colour.White, 0.4f), sides: 12)
        .Ball(new(-0.2f * side, -0.1f, 0.42f), new Vector3(0.52f, 0.62f, 0.3f), Paint.Glossy(Ink), sides: 10)
        .Ball(new(0.16f - 0.2f * side, 0.14f, 0.68f), new Vector3(0.18f, 0.18f, 0.08f), Paint.Glowing(Colour.White), sides: 6);

    /// <summary>
    /// A ball in the colour of his hide covers the eye, and the line across it sags by 0.375 in the
    /// middle.
    /// </summary>
    private static void DrawLid(MeshBuilder mesh, float side) => mesh
        .Ball(default, new Vector3(1, 1.1f, 0.55f), ((Colour)Hide).Darker(0.1f), sides: 12)
        .Tube(t => new(1.7f * (t - 0.5f), -1.5f * t * (1 - t), 0.32f + t * (1 - t)), _ => 0.12f, Ink, sides: 5);

    /// <summary>
    /// A spiral of two turns that grows from the centre to 0.85, mirrored between the eyes. It
    /// sinks from 0.6 to 0.42 on the way out to follow the curve of the ball.
    /// </summary>
    private static void DrawSwirl(MeshBuilder mesh, float side) => mesh
        .Ball(default, new Vector3(1.15f, 1.2f, 0.55f), Paint.Glowing(Colour.White, 0.4f), sides: 12)
        .Tube(t => new(side * 0.85f * t * Scalar.Cos(720 * t), 0.85f * t * Scalar.Sin(720 * t), 0.6f - 0.18f * t * t),
            _ => 0.1f, Ink, segments: 24, sides: 4);
}

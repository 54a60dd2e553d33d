/*
 * Builds the Bee Queen as a tree of parts under one frame, whose paths BeeQueenClips uses to pose
 * her. Build adds each part below the parent named in its path, with a cached mesh, and leaves all
 * three expressions switched off. Features of the face are placed by OnSkull, which turns two
 * angles into a point on the skull, so that brows, mouth, eyes and cheeks follow its shape. Wings
 * and arms come from one method each, called with a side of 1 or −1.
 */
namespace Fernhollow.Content.Characters.Bosses;

/// <summary>
/// The Bee Queen, four units tall, with a ruff, a crown and a honey dipper for a sceptre. Her origin is in her striped skirt.
/// </summary>
public static class BeeQueenModel
{
    /// <summary>
    /// Root of the other paths, so moving or tilting it carries the whole queen.
    /// </summary>
    public const string Frame = "frame";
    public const string Tail = Frame + "/tail";
    public const string Head = Frame + "/head";
    public const string Eyes = Head + "/eyes";
    public const string Scowl = Head + "/scowl";
    public const string Smile = Head + "/smile";
    public const string Worry = Head + "/worry";

    private const int Gold = 0xFFC928, Plum = 0x4A2260, Royal = 0xB02FA8, Ivory = 0xFFFAEC, Ink = 0x241A2E, Ruby = 0xF2385A;
    private const float DrawDistance = 160;

    /// <summary>
    /// Half her skull's width, height and depth. DrawHead and OnSkull share it, so the face stays
    /// on the surface if the skull is reshaped.
    /// </summary>
    private static Vector3 Skull => new(0.86f, 0.74f, 0.74f);
    /// <summary>
    /// Where the eyes' part has its origin. Clips that scale the eyes squash or widen them about
    /// this line, so they don't slide up or down the face.
    /// </summary>
    private static Vector3 EyeLine => new(0, 0.06f, 0);

    /// <summary>The path of her right (1) or left (−1) wing.</summary>
    public static string Wing(float side) => side > 0 ? Frame + "/wing_r" : Frame + "/wing_l";

    /// <summary>
    /// The path of an arm, with sides as for Wing; the right one holds the sceptre.
    /// </summary>
    public static string Arm(float side) => side > 0 ? Frame + "/arm_r" : Frame + "/arm_l";

    /// <summary>Builds her at rest, facing +z, with no expression: each of <see cref="BeeQueenClips"/> shows one.</summary>
    public static SceneObject Build(SceneObject parent, Vector3 at = default)
    {
        var model = parent.AddChild("model", at);
        model.AddChild(Frame).Add(new MeshView(Cached.Mesh(DrawBodice)) { DrawDistance = DrawDistance });
        // Parents have to come before their children, since Part looks the parent up in what has
        // been built so far: Head before Eyes and the expressions.
        Part(Tail, new(0, 0.9f, -0.05f), Cached.Mesh(DrawSkirt));
        Part(Head, new(0, 2.35f, 0.1f), Cached.Mesh(DrawHead));
        Part(Eyes, EyeLine, Cached.Mesh(DrawEyes));
        Part(Scowl, default, Cached.Mesh(static mesh => DrawExpression(mesh, browSlant: 11, droop: 9))).Active = false;
        Part(Smile, default, Cached.Mesh(static mesh => DrawExpression(mesh, browSlant: -2, droop: -11))).Active = false;
        Part(Worry, default, Cached.Mesh(static mesh => DrawExpression(mesh, browSlant: -10, droop: 5))).Active = false;
        // The side is handed to the cache along with the drawing method, because left and right
        // need meshes of their own.
        foreach (float side in (float[])[1, -1])
        {
            Part(Wing(side), new(0.2f * side, 1.5f, -0.45f), Cached.Mesh(side, DrawWing));
            Part(Arm(side), new(0.5f * side, 1.4f, 0.1f), Cached.Mesh(side, DrawArm));
        }

        return model;

        SceneObject Part(string path, Vector3 place, Mesh mesh)
        {
            // Splits "frame/head/eyes" into the parent "frame/head" and the name "eyes". A path
            // without a slash would give −1 and throw, so the frame itself is added directly
            // above.
            int slash = path.LastIndexOf('/');
            return model.At(path[..slash]).AddChild(path[(slash + 1)..], place)
                .With(new MeshView(mesh) { DrawDistance = DrawDistance });
        }
    }

    /// <summary>
    /// A point on the skull, so many degrees aside and up from the middle of the face: (0, 0) gives
    /// (0, 0, 0.74). Callers multiply the result by slightly more than 1 to lift a feature off the
    /// skin.
    /// </summary>
    private static Vector3 OnSkull(float aside, float up) => Turn.Euler(-up, aside, 0) * Vector3.Forward * Skull;

    private static void DrawBodice(MeshBuilder mesh)
    {
        mesh.Ball(new(0, 1.2f, 0), new Vector3(0.58f, 0.6f, 0.52f), Paint.Glossy(Royal, 0.3f), sides: 16);
        mesh.Ring(new(0, 0.84f, -0.02f), 0.47f, 0.09f, Paint.Glossy(Gold), sides: 16);
        // The ruff: one ball, repeated in ten turns about her neck.
        mesh.Around(10, _ => mesh.Ball(new(0, 1.66f, 0.5f), new Vector3(0.25f, 0.19f, 0.28f), Ivory, sides: 8));
        mesh.Rod(new(0, 1.25f, 0.45f), new(0, 1.25f, 0.56f), 0.21f, Paint.Glossy(Gold), sides: 6);
        mesh.Ball(new(0, 1.25f, 0.56f), 0.12f, Paint.Glowing(0x4FE8E0, 0.6f), sides: 8);

        // A fan of a collar stands behind her head.
        for (int rib = -3; rib <= 3; rib++)
        {
            // Seven ribs, 24 degrees apart, spread from −72 to 72 and lean back from a point
            // behind her neck.
            using var fanned = mesh.At(new(0, 1.7f, -0.5f), Turn.Euler(-16, 0, rib * 24));
            // For odd ribs left of the middle the remainder is −1 and not 1; comparing with 0
            // keeps the colours alternating on both sides.
            mesh.Ball(new(0, 0.75f, 0), new Vector3(0.3f, 0.7f, 0.07f), rib % 2 == 0 ? Royal : 0xE45FC4, sides: 8);
            mesh.Ball(new(0, 1.48f, 0), 0.08f, Paint.Glossy(Ivory), sides: 6);
        }
    }

    private static void DrawSkirt(MeshBuilder mesh)
    {
        const int Bands = 6;
        // The skirt hangs below and behind the part's origin at her waist, so turning the part
        // swings it like a pendulum.
        using var hanging = mesh.At(new(0, -0.75f, -0.3f), Turn.Pitch(22));
        for (int band = 0; band < Bands; band++)
        {
            // Three points, 15 degrees apart, from the bottom upwards. Band 0 takes points 0 to 2
            // and band 1 takes 2 to 4, sharing the edge so that no gap opens. The last ends at
            // point 12, or 180 degrees, where the shape closes; another number of bands needs
            // another step.
            var profile = Enumerable.Range(2 * band, 3)
                .Select(i => new Vector2(0.95f * Scalar.Sin(15f * i), -1.02f * Scalar.Cos(15f * i)));
            mesh.Lathe(default, [.. profile], Paint.Glossy(band % 2 == 0 ? Plum : Gold, 0.3f), sides: 20);
        }

        // The sting starts at −0.95, just inside the bottom of the skirt at −1.02, so its base is
        // hidden.
        mesh.Rod(new(0, -0.95f, 0), new(0, -1.6f, 0), 0.19f, Paint.Glossy(Ivory), endRadius: 0, sides: 8);
    }

    private static void DrawHead(MeshBuilder mesh)
    {
        mesh.Ball(default, Skull, Gold, sides: 20);
        mesh.Pair(side =>
        {
            // The cheeks are turned by nearly the same angles that place them, which lays the thin
            // discs flat on the skull.
            mesh.Ball(OnSkull(47 * side, -19), new Vector3(0.16f, 0.1f, 0.04f), 0xFF8A7A, Turn.Euler(19, 44 * side, 0), sides: 8);
            mesh.Ball(new(0.74f * side, 0.2f, -0.16f), 0.3f, Plum, sides: 10);
            mesh.Ball(new(0.36f * side, 0.5f, 0.14f), new Vector3(0.46f, 0.22f, 0.44f), Plum, Turn.Euler(18, 0, -28 * side), sides: 12);
            // The feeler ends at about (0.92, 1.3, 0.4), inside the ball that follows; change its
            // curve and the ball has to move too.
            mesh.Tube(t => new((0.42f + 0.5f * t) * side, 0.6f + 0.75f * Scalar.Sin(110 * t), 0.1f + 0.3f * t * t),
                _ => 0.04f, Plum, 6, sides: 5);
            mesh.Ball(new(0.94f * side, 1.29f, 0.42f), 0.13f, Paint.Glowing(Ruby, 0.4f), sides: 8);
        });
        mesh.Ball(new(0, 0.12f, -0.2f), new Vector3(0.82f, 0.68f, 0.66f), Plum, sides: 14);

        var metal = Paint.Glossy(0xFFDE4A) with { Glow = 0.3f };
        // The last point runs in to the middle and closes the top of the band, with the red dome
        // rising above it.
        mesh.Lathe(new(0, 0.68f, 0), [new(0.36f, 0), new(0.42f, 0.3f), new(0.42f, 0.3f), new(0, 0.3f)], metal, sides: 12);
        mesh.Dome(new(0, 0.95f, 0), new(0.32f, 0.26f, 0.32f), Ruby, sides: 10);
        // Spike, pearl and jewel are drawn once at the front and repeated six times round the
        // crown.
        mesh.Around(6, _ => mesh
            .Rod(new(0, 0.92f, 0.33f), new(0, 1.34f, 0.47f), 0.14f, metal, endRadius: 0, sides: 5)
            .Ball(new(0, 1.35f, 0.47f), 0.07f, Paint.Glossy(Ivory), sides: 6)
            .Ball(new(0, 0.83f, 0.39f), 0.07f, Paint.Glowing(0x4FE8E0, 0.6f), sides: 5));
    }

    private static void DrawEyes(MeshBuilder mesh) => mesh.Pair(side =>
    {
        // OnSkull measures from the middle of the head, but this part already sits on the eye
        // line, so that is taken off again. The frame's scale lets an eye be drawn about one unit
        // in radius.
        using var eye = mesh.At(OnSkull(24 * side, 1) - EyeLine, Turn.Yaw(18 * side), new(0.22f));
        mesh.Ball(default, new Vector3(1, 1.15f, 0.45f), Paint.Glowing(Colour.White, 0.4f), sides: 14);
        mesh.Ball(new(-0.14f * side, -0.05f, 0.28f), new Vector3(0.66f, 0.8f, 0.28f), Paint.Glossy(0x8A35C8), sides: 12);
        mesh.Ball(new(-0.14f * side, -0.05f, 0.42f), new Vector3(0.4f, 0.52f, 0.2f), Ink, sides: 10);
        mesh.Ball(new(0.2f - 0.14f * side, 0.25f, 0.58f), new Vector3(0.2f, 0.2f, 0.08f), Paint.Glowing(Colour.White), sides: 6);
        for (int lash = 0; lash < 3; lash++)
        {
            // Three lashes at 40, 62 and 84 degrees from upright, fanning away from the nose. Each
            // starts at the rim of the eye and tapers outwards to 1.6 times that distance.
            var outwards = new Vector3(Scalar.Sin(40 + 22 * lash) * side, Scalar.Cos(40 + 22 * lash), 0.12f);
            mesh.Rod(outwards, outwards * 1.6f, 0.12f, Ink, endRadius: 0, sides: 4);
        }
    });

    /// <summary>Brows that dip towards the nose and a mouth that droops at its ends, both in degrees.</summary>
    private static void DrawExpression(MeshBuilder mesh, float browSlant, float droop)
    {
        // Slant lowers the inner end and raises the outer one. The scowl's 11 puts them at 16.3
        // and 28.4 degrees up; the worried −10 reverses it, with 31 and 20.
        mesh.Pair(side => mesh.Capsule(
            OnSkull(10 * side, 24 - browSlant * 0.7f) * 1.06f,
            OnSkull(37 * side, 24 + browSlant * 0.4f) * 1.04f, 0.055f, Ink, endRadius: 0.035f, sides: 6));
        // Droop lifts the middle by 0.4 of itself and lowers the corners by 0.6. For the smile's
        // −11 the middle lies at −33.4 degrees and the corners at −22.4, so they turn up. The lips
        // thin from 0.055 in the middle to 0.02 at the corners.
        mesh.Tube(
            t => OnSkull(17 * (2 * t - 1), -29 + droop * (0.4f - MathF.Pow(2 * t - 1, 2))),
            t => 0.02f + 0.035f * Scalar.Sin(180 * t), 0xD01F4E, 8, sides: 5);
    }

    private static void DrawWing(MeshBuilder mesh, float side)
    {
        // Colours the wing by distance from its root, shading from near white to blue over 2.4
        // units.
        var veined = Paint.Patterned(point => ((Colour)0xF4FDFF).Blend(0x9FE0FF, point.Length() / 2.4f));
        var glassy = veined with { Glow = 0.7f, Gloss = 1 };
        mesh.Ball(new(1.25f * side, 0.6f, -0.2f), new Vector3(1.35f, 0.55f, 0.04f),
            glassy, Turn.Euler(0, 10 * side, 28 * side), sides: 14);
        mesh.Ball(new(0.95f * side, -0.3f, -0.2f), new Vector3(0.95f, 0.36f, 0.04f),
            glassy, Turn.Euler(0, 10 * side, -18 * side), sides: 12);
    }

    private static void DrawArm(MeshBuilder mesh, float side)
    {
        // The glove, the end of the arm and the sceptre's grip all use this point.
        var hand = new Vector3(0.55f * side, -0.35f, 0.4f);
        mesh.Ball(default, 0.22f, 0xE45FC4, sides: 10)
            .Capsule(default, hand, 0.09f, Plum, sides: 7).Ball(hand, 0.17f, Ivory, sides: 10);
        // Her left arm ends here; the sceptre is drawn into the right arm's mesh and moves with
        // it.
        if (side < 0)
        {
            return;
        }

        using var sceptre = mesh.At(hand, Turn.Euler(10, 0, -38));
        mesh.Capsule(new(0, -0.5f, 0), new(0, 1.1f, 0), 0.055f, Paint.Glossy(0xFFDE4A), sides: 6);
        for (int groove = 0; groove < 4; groove++)
        {
            // Four flat discs, 0.14 apart, with the middle two wider, give the head of the dipper
            // its rounded, grooved shape.
            mesh.Ball(new(0, 0.95f + 0.14f * groove, 0), new Vector3(1, 0.3f, 1) * (groove is 1 or 2 ? 0.29f : 0.21f),
                Paint.Glowing(0xFF9D1C, 0.4f), sides: 10);
        }
    }
}

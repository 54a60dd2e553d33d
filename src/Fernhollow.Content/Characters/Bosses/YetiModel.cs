/*
 * Builds the yeti as a tree of separately meshed parts, so that clips can move, turn, show and
 * hide them by path. Build makes the tree under a scaled model object, and the Draw methods shape
 * each part around its own origin, which is the point it turns about. Paired parts take a side of
 * -1 or 1 and multiply x by it to mirror themselves. DrawFace reuses the head and eye drawing for
 * a still carving.
 */
using Fernhollow.Content.Props;
using Fernhollow.Content.Scenes.Peak;

namespace Fernhollow.Content.Characters.Bosses;

/// <summary>
/// Old Mufflewump, the peak's yeti: a heap of white fur with a blue face, ram's horns, earmuffs and enormous mittens. He faces +z.
/// </summary>
public static class YetiModel
{
    /// <summary>
    /// These paths must match the names given to the parts in Build, where the children are named
    /// by plain strings; renaming one without the other leaves clips pointing at nothing.
    /// </summary>
    public const string Body = "body";
    public const string Head = Body + "/head";
    public const string LeftArm = Body + "/left arm";
    public const string RightArm = Body + "/right arm";
    public const string Eyes = Head + "/eyes";
    public const string ShutEyes = Head + "/shut eyes";
    public const string Maw = Head + "/maw";
    public const string Stars = Head + "/stars";
    public const string Snores = Head + "/snores";
    /// <summary>
    /// Beside the body and not under it, so that the body can sit, sway and topple while the feet
    /// stay put.
    /// </summary>
    public const string Feet = "feet";

    /// <summary>How far his soles are below his origin.</summary>
    public const float Soles = 0.5f;

    /// <summary>Small enough for his horns to stay in the fight's fixed view.</summary>
    public const float Size = 0.8f;

    private const int Skin = 0x5FA8F0, Horn = 0xFFC766, Wool = 0xF0483E, Ink = 0x241A3E;

    // He stands with his back to the sun.
    private static Paint Fur => Paint.Glowing(0xFFFFFF, 0.4f) with { Shade = 1.6f };
    private static Paint Shag => Paint.Glowing(0xD9DDFA, 0.35f);

    /// <summary>Builds him with his eyes, maw, stars and snores hidden, for clips to show. All of him shares one material.</summary>
    public static SceneObject Build(SceneObject parent)
    {
        var coat = new Material();
        var model = parent.AddChild("model");
        // Offsets below are scaled by this too, so Soles is divided by Size to come out right: 0.5
        // / 0.8 = 0.625 here, which is 0.5 again once scaled.
        model.LocalScale = new(Size);
        var body = Part(model, Body, new(0, 0.6f - Soles / Size, 0), Cached.Mesh(static mesh => DrawBody(mesh)));
        Part(model, Feet, new(0, -Soles / Size, 0), Cached.Mesh(static mesh => DrawFeet(mesh)));
        // The side is handed to the mesh cache as an argument, which lets the lambda stay static
        // and still draw two different arms.
        Part(body, "left arm", new(-1.85f, 3, 0.1f), Cached.Mesh(-1f, static (mesh, side) => DrawArm(mesh, side)));
        Part(body, "right arm", new(1.85f, 3, 0.1f), Cached.Mesh(1f, static (mesh, side) => DrawArm(mesh, side)));
        var head = Part(body, "head", new(0, 4.2f, 0.45f), Cached.Mesh(static mesh => DrawHead(mesh)));
        SceneObject[] hidden =
        [
            Part(head, "eyes", default, Cached.Mesh(static mesh => OnEyes(mesh, DrawGlare))),
            Part(head, "shut eyes", default, Cached.Mesh(static mesh => OnEyes(mesh, DrawLid))),
            Part(head, "maw", new(0, -0.55f, 1.3f), Cached.Mesh(static mesh => DrawMaw(mesh))),
            Part(head, "stars", new(0, 1.9f, 0), Cached.Mesh(static mesh => BossParts.DrawStars(mesh, radius: 2, 0xFFD21F))),
            head.AddChild("snores", new(0, -0.3f, 1.7f)).With(new ParticleEffect(Breath)),
        ];
        // Leaves him with no eyes at all until a clip runs, so a caller that shows him sooner must
        // switch a pair on, as Mufflewump does with the shut ones.
        Array.ForEach(hidden, part => part.Active = false);
        return model;

        SceneObject Part(SceneObject on, string name, Vector3 at, Mesh mesh) => on.AddChild(name, at)
            .With(new MeshView(mesh, coat));
    }

    /// <summary>His head, glaring, for the carving over his door.</summary>
    public static void DrawFace(MeshBuilder mesh)
    {
        // The eyes are not part of the head's mesh, so a carving without clips has to draw them in
        // as well.
        DrawHead(mesh);
        OnEyes(mesh, DrawGlare);
    }

    private static ParticleStyle Breath => new()
    {
        Rate = 3,
        Life = (0.9f, 1.3f),
        Size = (0.3f, 0.5f),
        EndSize = 0.3f,
        Velocity = new(0, 0.8f, 1.4f),
        Scatter = new(0.3f),
    };

    private static void DrawBody(MeshBuilder mesh)
    {
        mesh.Ball(new(0, 1.75f, 0), new Vector3(2.1f, 2.15f, 1.8f), Fur, sides: 20);
        mesh.Ball(new(0, 1.45f, 1.2f), new Vector3(1.2f, 1.25f, 0.9f), Paint.Glowing(0xA8D2F8, 0.3f), sides: 16);
        Fringe(mesh, new(0, 0.85f, -0.1f), new(1.75f, 1.4f), count: 14, size: 0.52f);
        mesh.Ring(new(0, 3.25f, 0.25f), 1.4f, 0.36f, Wool, Turn.Pitch(12), sides: 18);
        // The hanging end of the scarf. Each stripe is 0.4 tall but only 0.36 below the last, so
        // they overlap with no gap, and each comes 0.1 further forward to lie over the belly.
        for (int stripe = 0; stripe < 4; stripe++)
        {
            mesh.Box(new(-0.75f - 0.04f * stripe, 2.75f - 0.36f * stripe, 1.72f + 0.1f * stripe), new(0.68f, 0.4f, 0.24f),
                stripe % 2 == 0 ? Wool : Signals.Cream, 0.08f);
        }
    }

    /// <summary>A ring of hanging locks of fur.</summary>
    private static void Fringe(MeshBuilder mesh, Vector3 middle, Vector2 radii, int count, float size)
    {
        // Odd locks hang lower and use the other paint: at size 0.52 even ones drop 0.73 and odd
        // ones 0.88. Keep the count even, or two alike will meet where the ring closes.
        for (int i = 0; i < count; i++)
        {
            var outward = Compass.Direction(360f * i / count);
            // Scaling x and z by separate radii makes the ring an ellipse, to follow a body wider
            // than it is deep.
            var root = middle + (outward.XZ * radii).AtHeight(0);
            mesh.Capsule(root, root + (outward * 0.35f).Raised(-1.4f - 0.3f * (i % 2)) * size, size, i % 2 == 0 ? Fur : Shag,
                endRadius: size * 0.2f, sides: 7);
        }
    }

    private static void DrawFeet(MeshBuilder mesh) => mesh.Pair(side =>
    {
        // The side also turns the toes outwards. The dome's flat base lies at height 0, which
        // Build places at the soles.
        using var foot = mesh.At(new(side * 1.15f, 0, 0.7f), Turn.Yaw(side * 18));
        mesh.Dome(default, new(0.85f, 0.75f, 1.35f), Skin, sides: 12);
        for (int toe = -1; toe <= 1; toe++)
        {
            // Squaring the toe's number sets both outer toes back alike, at 1.07 against 1.22 for
            // the middle one, to follow the round front of the foot.
            mesh.Ball(new(toe * 0.45f, 0.22f, 1.22f - 0.15f * toe * toe), 0.28f, ((Colour)Skin).Lighter(0.2f), sides: 8);
        }
    });

    /// <summary>
    /// Hangs down from the shoulder at the origin, so that turning the part swings the whole arm.
    /// Clip angles are measured from this hanging pose.
    /// </summary>
    private static void DrawArm(MeshBuilder mesh, float side)
    {
        var wrist = new Vector3(side * 0.65f, -1.75f, 0.1f);
        mesh.Capsule(default, wrist, 0.72f, Fur, endRadius: 0.66f, sides: 12);
        Fringe(mesh, wrist * 0.4f, new(0.5f), count: 6, size: 0.34f);
        // From here to the end of the method, shapes are placed from the wrist; the fringe has to
        // come before this because it is measured from the shoulder.
        using var hand = mesh.At(wrist, Turn.Roll(side * 14));
        mesh.Ring(new(0, -0.2f, 0), 0.6f, 0.22f, Signals.Cream, sides: 12);
        mesh.Ball(new(0, -0.85f, 0), new Vector3(0.72f, 0.8f, 0.78f), Wool, sides: 12);
        // The thumb, on the inner side of the mitten, hence the minus sign.
        mesh.Ball(new(-side * 0.35f, -0.65f, 0.68f), 0.33f, Wool, sides: 8);
    }

    private static void DrawHead(MeshBuilder mesh)
    {
        mesh.Ball(default, new Vector3(1.55f, 1.35f, 1.35f), Fur, sides: 20);
        mesh.Ball(new(0, -0.05f, 0.62f), new Vector3(1.15f, 0.92f, 0.85f), Skin, sides: 18);
        mesh.Ball(new(0, -0.62f, 0.85f), new Vector3(0.92f, 0.42f, 0.68f), ((Colour)Skin).Lighter(0.25f), sides: 14);
        mesh.Ball(new(0, -0.08f, 1.48f), new Vector3(0.28f, 0.2f, 0.18f), Paint.Glossy(0xFF7F9C), sides: 10);
        // The mouth's middle is at -0.42 and its corners at -0.52, so it turns down. The same t *
        // (1 - t) term pushes the middle forward by 0.2 to stay in front of the muzzle.
        mesh.Tube(t => new(1.3f * (t - 0.5f), -0.52f + 0.4f * t * (1 - t), 1.32f + 0.8f * t * (1 - t)), _ => 0.045f, Ink, sides: 4);
        for (int tuft = -1; tuft <= 1; tuft++)
        {
            mesh.Capsule(new(tuft * 0.4f, 1.05f, 0.45f), new(tuft * 0.65f, 1.85f - 0.2f * tuft * tuft, 0.75f), 0.38f, Fur, 0.06f,
                sides: 8);
        }

        mesh.Pair(side =>
        {
            mesh.Rod(new(side * 0.52f, -0.52f, 1.4f), new(side * 0.62f, -0.16f, 1.5f), 0.13f, Colour.White, endRadius: 0, sides: 7);
            mesh.Ball(new(side * 1.55f, -0.1f, 0.1f), new Vector3(0.42f, 0.58f, 0.58f), Wool, sides: 12);
            // The sine takes the horn out to 2.05 at about t = 0.72 and back in to 1.84 at the
            // tip, which gives the curl, while the square root thins it slowly at first and then
            // to a point.
            mesh.Tube(t => new(side * (0.9f + 1.15f * Scalar.Sin(125 * t)), 0.85f + 1.35f * t * t, 0.1f + 0.3f * t),
                t => 0.38f * MathF.Sqrt(1 - t), Paint.Glossy(Horn, 0.4f), sides: 9);
        });
    }

    /// <summary>
    /// Draws each eye in a frame of its own, scaled by 0.31 and turned to follow the face, so sizes
    /// in the draw methods are multiples of 0.31 and not model units.
    /// </summary>
    private static void OnEyes(MeshBuilder mesh, Action<MeshBuilder, float> draw) => mesh.Pair(side =>
    {
        using var eye = mesh.At(new(side * 0.46f, 0.27f, 1.36f), Turn.Euler(-12, side * 20, 0), new(0.31f));
        draw(mesh, side);
    });

    /// <summary>
    /// Each layer sits further forward than the one before, so that the pupil and glint aren't
    /// buried. The glint's 0.16 is not multiplied by side, so it falls the same way in both eyes,
    /// as from one light. The brow is low at the nose, 0.95, and high outside, 1.6, which makes the
    /// glare.
    /// </summary>
    private static void DrawGlare(MeshBuilder mesh, float side) => mesh
        .Ball(default, new Vector3(1, 1.05f, 0.6f), Paint.Glowing(0xFFF6C8, 0.5f), sides: 12)
        .Ball(new(-0.15f * side, -0.12f, 0.42f), new Vector3(0.52f, 0.6f, 0.3f), Paint.Glossy(Ink), sides: 10)
        .Ball(new(0.16f - 0.15f * side, 0.1f, 0.68f), new Vector3(0.17f, 0.17f, 0.08f), Paint.Glowing(Colour.White), sides: 6)
        .Capsule(new(-0.95f * side, 0.95f, 0.3f), new(1.2f * side, 1.6f, 0), 0.22f, Winter.Indigo, endRadius: 0.32f, sides: 8);

    /// <summary>
    /// The lid sags from 0.2 at its ends to -0.25 in the middle. The brow slopes the opposite way
    /// to DrawGlare's, 1.35 at the nose and 0.9 outside, so he looks weary instead of angry.
    /// </summary>
    private static void DrawLid(MeshBuilder mesh, float side) => mesh
        .Tube(t => new(1.8f * (t - 0.5f), 0.2f - 1.8f * t * (1 - t), 0.3f + t * (1 - t)), _ => 0.15f, Ink, sides: 5)
        .Capsule(new(-0.8f * side, 1.35f, 0.15f), new(1.2f * side, 0.9f, 0.1f), 0.28f, Winter.Indigo, endRadius: 0.38f, sides: 8);

    /// <summary>
    /// Build sets this over the middle of the mouth line that DrawHead draws, so showing it opens
    /// the mouth. The tongue reaches 0.34 forward against 0.3 for the dark ball, so it shows in
    /// front.
    /// </summary>
    private static void DrawMaw(MeshBuilder mesh) => mesh
        .Ball(default, new Vector3(0.5f, 0.36f, 0.3f), 0x5A1F48, sides: 12)
        .Ball(new(0, -0.16f, 0.16f), new Vector3(0.3f, 0.16f, 0.18f), 0xFF7F9C, sides: 8);
}

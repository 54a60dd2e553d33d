namespace Fernhollow.Content.Characters.Enemies;

/// <summary>
/// The build that all small enemies share, facing +z with the feet on the origin: a body, a head with scowling eyes, two
/// sets of legs that step in turn, and one extra such as a tail or wings. Each kind draws these its own way.
/// </summary>
public abstract record Critter
{
    public const string FramePart = "frame";
    public const string BodyPart = FramePart + "/body";
    public const string HeadPart = BodyPart + "/head";
    public const string EyesPart = HeadPart + "/eyes";
    public const string FirstLegs = FramePart + "/legs_a";
    public const string SecondLegs = FramePart + "/legs_b";

    protected const int Ink = 0x241A2E;
    protected const int Ivory = 0xFFFAEC;
    protected const int Pink = 0xFF8FA8;

    private const float DrawDistance = 65;

    /// <summary>Roughly how tall it stands, ears and antlers aside.</summary>
    public abstract float Height { get; }

    public virtual Gait Gait => new();

    public string ExtraPart => $"{(ExtraIsOnHead ? HeadPart : BodyPart)}/extra";

    /// <summary>Where the head turns, on the body.</summary>
    protected abstract Vector3 Neck { get; }

    /// <summary>The ellipsoid that the face sits on, seen from the neck.</summary>
    protected abstract (Vector3 Centre, Vector3 Radii) Skull { get; }

    /// <summary>The right eye's place on the skull in degrees, and its radius.</summary>
    protected abstract (float Aside, float Up, float Size) Eye { get; }

    protected virtual Colour EyeColour => 0xFFFFFF;
    protected virtual Colour BrowColour => Ink;
    protected abstract Vector3 ExtraAt { get; }
    protected virtual bool ExtraIsOnHead => false;

    private Vector3 EyeLine => OnSkull(Eye.Aside, Eye.Up) with { X = 0 };

    /// <summary>Builds it at rest, as the child that an enemy's rules look for first.</summary>
    public SceneObject Build(SceneObject parent, Vector3 feet = default)
    {
        var model = parent.AddChild("model", feet);
        var frame = model.AddChild(FramePart);
        var body = Part(frame, "body", default, Cached.Mesh(this, static (mesh, kind) => kind.Body(mesh)));
        var head = Part(body, "head", Neck, Cached.Mesh(this, static (mesh, kind) => kind.HeadAndBrows(mesh)));
        Part(head, "eyes", EyeLine, Cached.Mesh(this, static (mesh, kind) => kind.Eyes(mesh)));
        Part(ExtraIsOnHead ? head : body, "extra", ExtraAt, Cached.Mesh(this, static (mesh, kind) => kind.Extra(mesh)));
        Part(frame, "legs_a", default, Cached.Mesh(this, static (mesh, kind) => kind.Legs(mesh, 1)));
        Part(frame, "legs_b", default, Cached.Mesh(this, static (mesh, kind) => kind.Legs(mesh, -1)));
        return model;
    }

    /// <summary>Adds the kind's own movements to a looping clip: mostly those of its extra.</summary>
    /// <param name="clip">The clip so far.</param>
    /// <param name="vigour">0 at rest, 1 on the move and 2 when angry.</param>
    /// <param name="beat">Seconds of one stride or one breath.</param>
    public abstract void Flourish(Clip clip, int vigour, float beat);

    /// <summary>One colour blending into another where a measure of the position passes from below zero to above.</summary>
    protected static Paint Parted(Colour below, Colour above, Func<Vector3, float> measure, float softness = 0.04f)
    {
        var parted = Paint.Patterned(point => below.Blend(above, Scalar.Smooth(-softness, softness, measure(point))));
        return parted with { Shade = 0.4f, Glow = 0.15f };
    }

    /// <summary>
    /// An oval of another colour that lies on the front of an ellipsoid; its reach is in degrees, sideways and upwards.
    /// </summary>
    protected static void Bib(MeshBuilder mesh, Vector3 centre, Vector3 radii, Vector2 reach, Colour colour) => mesh.Surface(
        18,
        3,
        (u, v) => centre + On(radii * 1.02f, reach.X * (1 - v) * Scalar.Sin(360 * u), reach.Y * (1 - v) * Scalar.Cos(360 * u) - 4),
        Paint.Glowing(colour, 0.2f),
        closed: true);

    /// <summary>A point of an ellipsoid about the origin, in degrees round from its front and up from its equator.</summary>
    protected static Vector3 On(Vector3 radii, float aside, float up) => Turn.Euler(-up, aside, 0) * Vector3.Forward * radii;

    protected Vector3 OnSkull(float aside, float up) => Skull.Centre + On(Skull.Radii, aside, up);

    /// <summary>A line across the face that droops at both ends; a negative droop makes it a grin.</summary>
    protected void Mouth(MeshBuilder mesh, float up, float width, float droop) =>
        mesh.Tube(t => OnSkull(width * (2 * t - 1), up - droop * MathF.Pow(2 * t - 1, 2)), _ => 0.016f, Ink, segments: 8, sides: 4);

    protected abstract void Body(MeshBuilder mesh);

    protected abstract void Head(MeshBuilder mesh);

    /// <summary>The right leg (side 1) or the left (−1). A four-legged kind adds the hind leg of the other side.</summary>
    protected abstract void Legs(MeshBuilder mesh, float side);

    protected abstract void Extra(MeshBuilder mesh);

    /// <summary>
    /// A part of the body. A critter that scurries between the camera and the cub gives way where it would hide the cub; the
    /// rest of it stays in sight.
    /// </summary>
    private static SceneObject Part(SceneObject parent, string name, Vector3 at, Mesh mesh) =>
        parent.AddChild(name, at).With(new MeshView(mesh) { DrawDistance = DrawDistance, GivesWay = true });

    private MeshBuilder.FrameScope AtEye(MeshBuilder mesh, float side, Vector3 origin) =>
        mesh.At(OnSkull(Eye.Aside * side, Eye.Up) - origin, Turn.Euler(-Eye.Up * 0.4f, Eye.Aside * side * 0.7f, 0), new(Eye.Size));

    private void HeadAndBrows(MeshBuilder mesh)
    {
        Head(mesh);
        mesh.Pair(side =>
        {
            using var eye = AtEye(mesh, side, default);
            mesh.Capsule(new(-0.8f * side, 0.62f, 0.42f), new(0.95f * side, 1.3f, 0.12f), 0.28f, BrowColour, endRadius: 0.19f, sides: 6);
        });
    }

    private void Eyes(MeshBuilder mesh) => mesh.Pair(side =>
    {
        using var eye = AtEye(mesh, side, EyeLine);
        mesh.Ball(default, new Vector3(1, 1.15f, 0.55f), Paint.Glowing(EyeColour, 0.4f), sides: 12);
        mesh.Ball(new(-0.17f * side, -0.05f, 0.38f), new Vector3(0.55f, 0.68f, 0.3f), Paint.Glossy(Ink), sides: 10);
        mesh.Ball(new(0.16f - 0.17f * side, 0.18f, 0.64f), new Vector3(0.2f, 0.2f, 0.08f), Paint.Glowing(0xFFFFFF), sides: 6);
    });
}

/// <summary>How a critter walks. Angry, it does the same faster and harder.</summary>
/// <param name="Seconds">Of one stride with both sets of legs.</param>
/// <param name="Step">How far a foot reaches.</param>
/// <param name="Bounce">How high the whole critter springs.</param>
/// <param name="Waddle">Degrees of roll.</param>
/// <param name="Hops">Both sets of legs move together, once a stride.</param>
public sealed record Gait(float Seconds = 0.5f, float Step = 0.16f, float Bounce = 0.05f, float Waddle = 3, bool Hops = false);

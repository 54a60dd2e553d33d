using Fernhollow.Game.Player;

namespace Fernhollow.Content.Characters;

/// <summary>
/// A bear cub of rigid parts, 1.6 high, facing +z. The meshes of "head", "body", the hands and the feet are pale and take
/// their colour from one material, so that a skin is a material. "head/cosmetic" and "body/cosmetic" wait, empty, for a
/// hat and for clothes.
/// </summary>
public static partial class BearModel
{
    /// <summary>How far the model's origin lies above its soles.</summary>
    public const float HipHeight = 0.42f;

    internal const float ArmLength = 0.27f;
    internal const float LegLength = 0.2f;

    /// <summary>The head is an ellipsoid of these radii. A hat's origin is its crown, and the ears stand at x = ±0.33.</summary>
    public static Vector3 HeadRadii => new(0.47f, 0.4f, 0.41f);

    /// <summary>The mesh of an attachment point with nothing on it.</summary>
    public static Mesh Nothing => Mesh.Empty;

    public static Material Fur(Colour colour) => new() { Dye = colour };

    /// <summary>Builds a bear at rest, with its soles on a point of its parent.</summary>
    /// <param name="trim">The material of all that is not fur.</param>
    public static SceneObject Build(SceneObject parent, BearLook look, Vector3 soles = default, string name = "bear", Material? trim = null)
    {
        var bear = parent.AddChild(name, soles.Raised(HipHeight));
        var (fur, pale) = (Fur(look.Fur), Colour.White);
        trim ??= new();

        var head = Part(bear, HeroParts.Names.Head, Cached.Mesh(pale, Head), fur);
        Part(head, HeroParts.Names.Cosmetic, Nothing, new(), Vector3.Up * HeadRadii.Y);
        Part(head, "face", Cached.Mesh(look, Face), trim);
        Part(head, "eyes", Cached.Mesh(look, Eyes), trim, EyeLine);

        var body = Part(bear, HeroParts.Names.Body, Cached.Mesh(pale, Trunk), fur);
        Part(body, HeroParts.Names.Cosmetic, Nothing, new());
        Part(body, "bib", Cached.Mesh(look, Bib), trim);
        Part(body, "scarf", ScarfOf(look), trim, ScarfKnot);
        (string Hand, string Foot)[] sides =
            [(HeroParts.Names.LeftHand, HeroParts.Names.LeftFoot), (HeroParts.Names.RightHand, HeroParts.Names.RightFoot)];
        foreach (var (hand, foot) in sides)
        {
            Part(bear, hand, Cached.Mesh(pale, Arm), fur);
            Part(bear, foot, Cached.Mesh(pale, Leg), fur);
        }

        new BearPose().ApplyTo(bear);
        return bear;
    }

    /// <summary>A whole bear in one mesh with its soles on the origin, for pictures, stickers and statues.</summary>
    public static Mesh Figure(BearLook look, BearPose? pose = null) =>
        Cached.Mesh((Look: look, Pose: pose ?? new()), static (mesh, figure) => Draw(mesh, figure.Look, figure.Pose));

    /// <summary>Draws such a figure into another mesh, at that mesh's detail.</summary>
    internal static void Draw(MeshBuilder mesh, BearLook look, BearPose pose)
    {
        using var standing = mesh.At(Vector3.Up * HipHeight);
        foreach (var (path, position, rotation, scale) in pose.Parts())
        {
            using var placed = mesh.At(position, rotation, scale);
            DrawPart(mesh, path, look);
        }
    }

    private static void DrawPart(MeshBuilder mesh, string path, BearLook look)
    {
        switch (path)
        {
            case "head":
                Head(mesh, look.Fur);
                Face(mesh, look);
                mesh.Add(Cached.Mesh(look, Eyes), EyeLine);
                break;
            case "body":
                Trunk(mesh, look.Fur);
                Bib(mesh, look);
                mesh.Add(ScarfOf(look), ScarfKnot);
                break;
            case "hand_l" or "hand_r":
                Arm(mesh, look.Fur);
                break;
            case "foot_l" or "foot_r":
                Leg(mesh, look.Fur);
                break;
        }
    }

    private static Mesh ScarfOf(BearLook look) => look.Scarf is { } scarf ? Cached.Mesh(scarf, ScarfEnds) : Nothing;

    private static SceneObject Part(SceneObject parent, string name, Mesh mesh, Material material, Vector3 at = default) =>
        parent.AddChild(name, at).With(new MeshView(mesh, material));
}

namespace Fernhollow.Content.Characters;

// What shows an item off in a panel. Each furnishes the object that it is given.
public static partial class BearModel
{
    /// <summary>A pale head, which stands for a skin when it is given that skin's material.</summary>
    public static Mesh Swatch => Cached.Mesh(Colour.White, Head);

    /// <summary>The hero's head, whose first child takes a hat.</summary>
    public static void HatStand(SceneObject stand)
    {
        Part(stand, "Item", Nothing, new(), Vector3.Up * HeadRadii.Y);
        Part(stand, "Head", Cached.Mesh(static mesh => DrawPart(mesh, "head", BearLook.Hero)), new());
    }

    /// <summary>A tailor's dummy, whose first child takes clothes.</summary>
    public static void ClothesStand(SceneObject stand)
    {
        Part(stand, "Item", Nothing, new());
        Part(stand, "Dummy", Cached.Mesh(Dummy), new());
    }

    /// <summary>A head whose own view takes a skin.</summary>
    public static void SkinStand(SceneObject stand)
    {
        stand.Add(new MeshView(Swatch));
        Part(stand, "Face", Cached.Mesh(BearLook.Hero, Face), new());
        Part(stand, "Eyes", Cached.Mesh(BearLook.Hero, Eyes), new(), EyeLine);
    }

    private static void Dummy(MeshBuilder mesh)
    {
        const int Wood = 0xB9783E;
        mesh.Ball(new(0, -0.02f, 0.015f), new Vector3(0.26f, 0.3f, 0.24f), BearLook.Hero.Fur, sides: 12);
        mesh.Dome(new(0, 0.25f, 0.018f), new(0.23f, 0.1f, 0.21f), BearLook.Hero.Fur, sides: 16).Ball(new(0, 0.38f, 0.018f), 0.06f, Wood);
        mesh.Lathe(new(0, -0.47f, 0), [new(0, 0), new(0.2f, 0), new(0.19f, 0.035f), new(0.05f, 0.06f), new(0.04f, 0.2f)], Wood, sides: 14);
    }
}

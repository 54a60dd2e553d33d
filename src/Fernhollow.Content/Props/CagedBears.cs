/*
 * Builds the bears from one table, Cast, in which a bear's number picks its colour and the method
 * that draws its accessory. Model builds the body and hangs the accessory on its head. Prisoner
 * starts from Model and adds what a caged bear needs: a plain shape for the distance, and a chart
 * that goes from moping to cheering on the cage's trigger. The accessory methods all draw round
 * the same origin, the crown of the head, so heights below 0 are down over the head.
 */
using Fernhollow.Content.Characters;
using Fernhollow.Game.World;

namespace Fernhollow.Content.Props;

/// <summary>
/// The eight bears of Fernhollow, by their number. Each has a colour, which its key and cage share, and one thing that it
/// wears.
/// </summary>
public static class CagedBears
{
    /// <summary>
    /// Written out apart from Cast, so the two must be changed together.
    /// </summary>
    public const int Count = 8;

    /// <summary>Beyond this a bear is a few balls of its colour.</summary>
    private const float PortraitDistance = 24;

    /// <summary>
    /// A bear's number is its place here, from 0, so changing the order changes who is in which
    /// cage. Colours should stay distinct, since some cached meshes have the colour as their key.
    /// </summary>
    private static readonly (Colour Colour, Action<MeshBuilder> Accessory)[] Cast =
    [
        (0xF2573F, SailorCap),
        (0xFF8CC6, Bow),
        (0x63C93C, Sprout),
        (0xA274F5, Nightcap),
        (0x62D4F5, Daisy),
        (0xF2EEE6, Earmuffs),
        (0x3F68E0, Spectacles),
        (0xFFCB2E, Crown),
    ];

    /// <summary>
    /// A number outside 0 to 7 throws here.
    /// </summary>
    public static Colour ColourOf(int bear) => Cast[bear].Colour;

    public static BearLook LookOf(int bear) => new(ColourOf(bear));

    /// <summary>What a bear wears, about the crown of its head.</summary>
    public static Mesh AccessoryOf(int bear) => Cached.Mesh(bear, static (mesh, bear) => Cast[bear].Accessory(mesh));

    /// <summary>A bear with its soles on its parent's origin, facing +z, for the caller to animate.</summary>
    public static SceneObject Model(SceneObject parent, int bear)
    {
        var model = BearModel.Build(parent, LookOf(bear));
        // The built model must have this part with a view on it, as Require depends on it. The
        // mesh is cached and shared by bears of the same number, so don't alter it for one of
        // them.
        model.At("head/cosmetic").Require<MeshView>().Mesh = AccessoryOf(bear);
        return model;
    }

    /// <summary>A bear that mopes until its cage opens, and cheers from then on.</summary>
    internal static SceneObject Prisoner(SceneObject cage, int bear)
    {
        var model = Model(cage, bear);
        model.AllBelow<MeshView>().ForEach(view => view.DrawDistance = PortraitDistance);
        var distant = Cached.Mesh(ColourOf(bear), static (mesh, fur) => DrawDistantBear(mesh, fur));
        // The new view has nothing to draw close by and changes to the plain bear at 23, one short
        // of where the detailed parts stop. The overlap keeps the bear from blinking out between
        // them.
        return model.With(
            new MeshView(BearModel.Nothing) { CoarseMesh = distant, CoarseDistance = PortraitDistance - 1, CastsShadow = false },
            new StateMachine(Cached.Value(static () => new StateChart()
                .State(BearClips.Mope)
                .State(BearClips.Cheer)
                .OnTrigger(BearClips.Mope.Name, BearClips.Cheer.Name, BearCage.OpenTrigger, fade: 0.3f))));
    }

    private static void DrawDistantBear(MeshBuilder mesh, Colour fur)
    {
        // Heights are from the model's own origin, which lies within the body: this ball goes from
        // -0.42 to 0.22.
        mesh.Ball(new(0, -0.1f, 0), 0.32f, fur, sides: 6).Ball(new(0, 0.53f, 0.1f), 0.43f, fur, sides: 7);
        mesh.Pair(side => mesh.Ball(new(side * 0.33f, 0.88f, 0.15f), 0.15f, fur, sides: 5));
    }

    private static void SailorCap(MeshBuilder mesh)
    {
        using var tilted = mesh.At(new(0, -0.07f, 0.02f), Turn.Roll(8));
        mesh.Lathe(default, [new(0.23f, 0), new(0.24f, 0.1f)], 0x2B4A9B, sides: 12);
        mesh.Ball(new(0, 0.15f, 0), new Vector3(0.3f, 0.09f, 0.3f), Colour.White, sides: 12)
            .Ball(new(0, 0.26f, 0), 0.06f, 0xF2493F, sides: 7);
    }

    private static void Bow(MeshBuilder mesh)
    {
        using var tilted = mesh.At(new(0.06f, 0.02f, 0.14f), Turn.Roll(-14));
        mesh.Pair(side => mesh.Capsule(default, new(side * 0.2f, 0.03f, 0), 0.04f, 0xE0244F, endRadius: 0.12f, sides: 9));
        mesh.Ball(new(0, 0, 0.02f), 0.075f, Colour.White, sides: 8);
    }

    private static void Sprout(MeshBuilder mesh)
    {
        // Starts a little below the crown, so that no gap shows under the stalk.
        mesh.Rod(new(0, -0.03f, 0), new(0, 0.2f, 0), 0.025f, 0x2E7B32, sides: 5);
        mesh.Pair(side =>
            mesh.Ball(new(side * 0.14f, 0.26f, 0), new Vector3(0.17f, 0.075f, 0.04f), 0x1F9A4A, Turn.Roll(side * 28), sides: 8));
    }

    private static void Nightcap(MeshBuilder mesh)
    {
        // The curve rises and bends sideways, from (0, -0.05) to (0.38, 0.3), while the radius
        // shrinks from 0.25 to 0.02. The ball below sits at that end, so move them together.
        mesh.Tube(t => new(0.38f * t * t, 0.8f * t - 0.45f * t * t - 0.05f, 0), t =>
            0.23f * (1 - t) + 0.02f, 0x2B3A8F, segments: 6, sides: 10);
        mesh.Ring(new(0, -0.04f, 0), 0.23f, 0.055f, Colour.White, sides: 12).Ball(new(0.41f, 0.28f, 0), 0.085f, Signals.Gold, sides: 8);
    }

    private static void Daisy(MeshBuilder mesh)
    {
        using var tucked = mesh.At(new(-0.17f, -0.03f, 0.24f), Turn.Euler(60, -20, 0));
        mesh.Around(6, _ => mesh.Ball(new(0, 0, 0.13f), new Vector3(0.065f, 0.03f, 0.095f), Colour.White, sides: 6));
        mesh.Ball(new(0, 0.02f, 0), 0.07f, Signals.Gold, sides: 7);
    }

    private static void Earmuffs(MeshBuilder mesh)
    {
        // Half a turn from ear to ear: it starts at (0.48, -0.4), passes just over the crown at
        // 0.02 and ends at -0.48, where the pads sit.
        mesh.Tube(t => new(0.48f * Scalar.Cos(180 * t), 0.42f * Scalar.Sin(180 * t) - 0.4f, 0.1f * Scalar.Sin(180 * t)), _ =>
            0.035f, 0x22B8B0, 10, sides: 5);
        mesh.Pair(side => mesh.Ball(new(side * 0.48f, -0.38f, 0), new Vector3(0.11f, 0.17f, 0.17f), 0xF2493F, sides: 9));
    }

    private static void Spectacles(MeshBuilder mesh)
    {
        // The eye line is measured from the middle of the head but accessories from its crown, so
        // the head's upper radius is taken off. Z is then set to the front of the face.
        var eyes = BearModel.EyeLine.Raised(-BearModel.HeadRadii.Y) with { Z = BearModel.HeadRadii.Z };
        mesh.Pair(side => mesh.Ring(eyes with { X = side * 0.19f }, 0.15f, 0.025f,
            Paint.Glossy(Signals.Gold), Turn.Euler(90, side * 18, 0), sides: 12));
        // The rings leave a gap from -0.04 to 0.04 between them, and the bridge runs just past
        // both edges.
        mesh.Capsule(eyes + new Vector3(-0.05f, 0.02f, 0.04f), eyes + new Vector3(0.05f, 0.02f, 0.04f), 0.022f, Signals.Gold, sides: 5);
    }

    private static void Crown(MeshBuilder mesh)
    {
        var metal = Paint.Glossy(0xE0244F);
        mesh.Drum(new(0, -0.05f, 0), 0.2f, 0.14f, metal, 0.02f, sides: 10);
        // The spikes start at 0.06, inside the band, whose top is at 0.09, and lean outwards from
        // 0.14 to 0.2. Each ball sits on a spike's tip.
        mesh.Around(5, _ => mesh
            .Rod(new(0, 0.06f, 0.14f), new(0, 0.25f, 0.2f), 0.08f, metal, endRadius: 0, sides: 5)
            .Ball(new(0, 0.25f, 0.2f), 0.04f, Colour.White, sides: 5));
    }
}

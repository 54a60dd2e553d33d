/*
 * Models an upright bird out of a glossy body, a hatted head, flat feet and a pair of wings. Both
 * wings form the single Extra part, centred between the shoulders, and Flourish beats them by
 * scaling that part. Head works in nested frames for beak and hat, and these must close in the
 * right order.
 */
namespace Fernhollow.Content.Characters.Enemies;

/// <summary>A stout penguin with golden brows and a bobble hat.</summary>
public sealed record PenguinModel : Critter
{
    private const int Coat = 0x2B3F78, Beak = 0xFF9A26, Wool = 0xE84FA0, Trim = 0x7FE3D0;

    public override float Height => 1.45f;
    public override Gait Gait => new(0.5f, Step: 0.13f, Bounce: 0.04f, Waddle: 11);
    protected override Vector3 Neck => new(0, 0.82f, 0);
    protected override (Vector3 Centre, Vector3 Radii) Skull => (new(0, 0.22f, 0.02f), new(0.42f, 0.37f, 0.39f));
    protected override (float Aside, float Up, float Size) Eye => (25, 8, 0.115f);
    protected override Colour BrowColour => 0xFFD23C;
    /// <summary>
    /// On the midline at shoulder height, so that widening the part carries both wings outward by
    /// the same amount.
    /// </summary>
    protected override Vector3 ExtraAt => new(0, 0.8f, 0);

    // Spreading the pair and flattening it reads as flapping.
    public override void Flourish(Clip clip, int vigour, float beat) => clip.Scale(
        ExtraPart,
        Curve.Wave(new Vector3(0.05f, -0.12f, 0) * (0.5f + vigour), beat / 2, middle: new(1 + 0.1f * vigour, 1 - 0.22f * vigour, 1)));

    protected override void Body(MeshBuilder mesh)
    {
        mesh.Ball(new(0, 0.53f, 0), new Vector3(0.5f, 0.49f, 0.45f), Paint.Glossy(Coat, 0.3f), sides: 16);
        // The bib follows the surface of the ball above, so its centre and radii must change
        // together with the ball's.
        Bib(mesh, new(0, 0.53f, 0), new(0.5f, 0.49f, 0.45f), reach: new(52, 48), Ivory);
        mesh.Rod(new(0, 0.28f, -0.3f), new(0, 0.14f, -0.66f), 0.16f, Coat, endRadius: 0, sides: 6);
    }

    protected override void Head(MeshBuilder mesh)
    {
        mesh.Ball(Skull.Centre, Skull.Radii, Paint.Glossy(Coat, 0.3f), sides: 16);
        // The block ends this squashed frame before the hat opens its own; otherwise the hat would
        // be placed and flattened along with the beak.
        using (mesh.At(OnSkull(0, -13), Turn.Pitch(8), new(1, 0.62f, 1)))
        {
            mesh.Capsule(default, new(0, 0, 0.2f), 0.14f, Paint.Glossy(Beak, 0.4f), endRadius: 0.04f, sides: 8);
        }

        // Stays in force to the end of the method, so dome, brim and bobble share one tilt and can
        // be moved together.
        using var hat = mesh.At(new(0, 0.47f, -0.06f), Turn.Euler(-16, 0, 8));
        mesh.Dome(default, new(0.3f, 0.28f, 0.3f), Wool, sides: 10);
        mesh.Ring(default, 0.29f, 0.06f, Trim, sides: 12);
        mesh.Ball(new(0, 0.34f, 0), 0.1f, Trim, sides: 10);
    }

    protected override void Legs(MeshBuilder mesh, float side) =>
        mesh.Ball(new(0.22f * side, 0.055f, 0.22f), new Vector3(0.16f, 0.06f, 0.25f), Beak, Turn.Yaw(20 * side), sides: 8);

    /// <summary>
    /// Each wing hangs 0.22 below the shoulder and 0.55 to its side. One rotation would turn both
    /// the same way, while a scale of 1.2 across moves each out to 0.66.
    /// </summary>
    protected override void Extra(MeshBuilder mesh) => mesh.Pair(side =>
        mesh.Ball(new(0.55f * side, -0.22f, 0), new Vector3(0.07f, 0.32f, 0.15f), Coat, Turn.Roll(34 * side), sides: 8));
}

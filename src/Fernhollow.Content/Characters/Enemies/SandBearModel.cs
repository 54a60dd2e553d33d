/*
 * Shapes a heavy two-legged bear and hides it in the ground while it rests. Both arms are the
 * Extra part, hinged at shoulder height, so one rotation in Flourish lifts them together. With no
 * vigour Flourish also lowers the whole frame, a depth that depends on the heights given by Neck
 * and Head.
 */
namespace Fernhollow.Content.Characters.Enemies;

/// <summary>A bear of layered sandstone with a cactus on its head. At rest it lies sunk in the sand up to its nose.</summary>
public sealed record SandBearModel : Critter
{
    private const int Stone = 0xC9693A, Stratum = 0xF5B872, Sand = 0xFBDFA4, Cactus = 0x3FAE5A;

    public override float Height => 1.75f;
    public override Gait Gait => new(0.75f, Step: 0.2f, Bounce: 0.06f, Waddle: 6);
    protected override Vector3 Neck => new(0, 1.08f, 0.1f);
    protected override (Vector3 Centre, Vector3 Radii) Skull => (new(0, 0.28f, 0.06f), new(0.5f, 0.41f, 0.43f));
    protected override (float Aside, float Up, float Size) Eye => (25, 16, 0.11f);
    protected override Colour EyeColour => 0xC9FFF0;
    protected override Colour BrowColour => 0x5A2A1A;
    protected override Vector3 ExtraAt => new(0, 0.98f, 0.05f);

    /// <summary>
    /// The sine works in degrees, so a pair of bands repeats every 0.45 of height, about two and a
    /// half times over the body. The x term slants them slightly.
    /// </summary>
    private static Paint Layered => Parted(Stone, Stratum, point => Scalar.Sin(point.Y * 800 + point.X * 90), 0.6f);

    public override void Flourish(Clip clip, int vigour, float beat)
    {
        // Each step of vigour raises the arms 38 degrees and widens their swing; with none they
        // hang still.
        clip.Rotate(ExtraPart, Curve.Wave(new(8 * vigour, 7 * vigour, 0), beat, middle: new(-38 * vigour, 0, 0)));
        if (vigour == 0)
        {
            // Sinks it 1.1, give or take 0.03 for breathing. The nose, at 1.08 + 0.24 = 1.32, is
            // left about 0.22 above the sand; a change to Neck or the muzzle needs a new depth
            // here.
            clip.Move(FramePart, Curve.Wave(new(0, 0.03f, 0), beat, middle: new(0, -1.1f, 0)));
        }
    }

    protected override void Body(MeshBuilder mesh)
    {
        mesh.Ball(new(0, 0.7f, 0), new Vector3(0.58f, 0.56f, 0.5f), Layered, sides: 18);
        // Shares the ball's centre and radii, so the sand-coloured belly follows its curve.
        Bib(mesh, new(0, 0.7f, 0), new(0.58f, 0.56f, 0.5f), reach: new(38, 38), Sand);
    }

    protected override void Head(MeshBuilder mesh)
    {
        mesh.Ball(Skull.Centre, Skull.Radii, Stone, sides: 14);
        mesh.Ball(new(0, 0.16f, 0.42f), new Vector3(0.24f, 0.17f, 0.17f), Sand, sides: 10);
        mesh.Ball(new(0, 0.24f, 0.57f), new Vector3(0.085f, 0.055f, 0.05f), Paint.Glossy(Ink), sides: 6);
        mesh.Pair(side =>
        {
            mesh.Rod(new(0.13f * side, 0.05f, 0.53f), new(0.16f * side, 0.21f, 0.59f), 0.04f, Ivory, endRadius: 0, sides: 5);
            mesh.Ball(OnSkull(90 * side, 42), new Vector3(0.17f, 0.17f, 0.1f), Stone, sides: 8);
            mesh.Ball(OnSkull(90 * side, 42) + new Vector3(0.02f * side, 0.02f, 0.06f), new Vector3(0.1f, 0.1f, 0.05f), Sand, sides: 6);
            // The side raises one cactus arm by 0.04 and lowers the other, so they branch at
            // different heights.
            mesh.Capsule(new(0.05f * side, 0.84f + 0.04f * side, 0), new(0.2f * side, 0.98f + 0.04f * side, 0), 0.06f, Cactus, sides: 5);
        });
        // Begins just under the skull's top at 0.69, which roots the trunk in the head.
        mesh.Capsule(new(0, 0.68f, 0), new(0, 1.04f, 0), 0.11f, Cactus, sides: 7);
        mesh.Slab(new(0, 1.16f, 0.03f), MeshBuilder.Star(0.12f, 0.07f), 0.03f, Pink, Turn.Pitch(-50));
    }

    protected override void Legs(MeshBuilder mesh, float side) =>
        mesh.Capsule(new(0.3f * side, 0.4f, 0), new(0.32f * side, 0.18f, 0.08f), 0.19f, Stone, endRadius: 0.2f, sides: 8);

    protected override void Extra(MeshBuilder mesh) => mesh.Pair(side =>
    {
        // Both the forearm's end and the claws are placed from this point, so they move together.
        var paw = new Vector3(0.72f * side, -0.38f, 0.16f);
        mesh.Capsule(new(0.46f * side, 0, 0), paw, 0.15f, Stone, endRadius: 0.21f, sides: 8);
        for (int claw = -1; claw <= 1; claw++)
        {
            // The claws fan out: 0.09 apart at the root and 0.13 at the tips.
            mesh.Rod(
                paw + new Vector3(0.09f * claw, -0.1f, 0.08f), paw + new Vector3(0.13f * claw, -0.32f, 0.2f), 0.05f, Ivory, 0, sides: 4);
        }
    });
}

/*
 * Draws a striped bee through the parts that Critter.Build asks for, and adds its wing beat to the
 * clips that CritterClips makes. Each drawing method fills a mesh in its own part's space, so the
 * numbers in Head count from Neck and those in Extra from ExtraAt. Flourish later moves the
 * finished parts by their paths, without touching a mesh.
 */
namespace Fernhollow.Content.Characters.Enemies;

/// <summary>A fat guard bee. Its origin is under its belly, and it is never still.</summary>
public sealed record BeeModel : Critter
{
    private const int Gold = 0xFFC928, Brown = 0x45281C, Wing = 0xDDF4FF;

    public override float Height => 0.85f;
    public override Gait Gait => new(0.8f, Step: 0.03f, Bounce: 0.04f, Waddle: 9);
    protected override Vector3 Neck => new(0, 0.45f, 0.2f);
    protected override (Vector3 Centre, Vector3 Radii) Skull => (new(0, 0.06f, 0.17f), new(0.35f, 0.32f, 0.3f));
    protected override (float Aside, float Up, float Size) Eye => (28, 8, 0.125f);
    protected override Vector3 ExtraAt => new(0, 0.7f, -0.05f);

    public override void Flourish(Clip clip, int vigour, float beat)
    {
        // The wings beat a whole number of times in each stride or breath, or they would jump
        // where the clip loops: a breath of 1.6 s gives 17.6, rounded to 18 beats of about 0.09 s.
        // Both wings are one part, so stretching it upwards while narrowing it lifts the two
        // together, which a roll could not.
        clip.Scale(ExtraPart, Curve.Wave(new(-0.15f, 0.45f, 0), beat / MathF.Round(beat * 11), middle: new(1, 0.7f, 1)));
        // Only at rest, since Striding already moves the frame for its bounce and Resting leaves
        // it alone.
        if (vigour == 0)
        {
            clip.Move(FramePart, Curve.Wave(new(0, 0.12f, 0), beat));
        }
    }

    protected override void Body(MeshBuilder mesh)
    {
        using var lying = mesh.At(new(0, 0.38f, -0.2f), Turn.Pitch(-104));
        const int Bands = 5;
        for (int band = 0; band < Bands; band++)
        {
            // Neighbouring bands share an edge, so the stripes leave no gap: band 0 spans 0 to 36
            // degrees, band 1 36 to 72, and band 4 ends at 180.
            var profile = Enumerable.Range(2 * band, 3).Select(i => new Vector2(0.38f * Scalar.Sin(18 * i), -0.46f * Scalar.Cos(18 * i)));
            mesh.Lathe(default, [.. profile], band % 2 == 0 ? Brown : Gold, sides: 14);
        }

        mesh.Rod(new(0, 0.42f, 0), new(0, 0.78f, 0), 0.09f, Paint.Glossy(Ivory), endRadius: 0, sides: 6);
        mesh.Ring(new(0, -0.36f, 0), 0.24f, 0.1f, Ivory, sides: 10);
    }

    protected override void Head(MeshBuilder mesh)
    {
        mesh.Ball(Skull.Centre, Skull.Radii, Gold, sides: 14);
        Mouth(mesh, up: -27, width: 20, droop: 9);
        mesh.Pair(side =>
        {
            mesh.Tube(
                t => new((0.1f + 0.12f * t) * side, 0.32f + 0.3f * Scalar.Sin(100 * t), 0.17f + 0.2f * t * t),
                _ => 0.022f, Brown, 4, sides: 4);
            mesh.Ball(new(0.22f * side, 0.61f, 0.38f), 0.065f, Paint.Glossy(0xF0463C), sides: 6);
        });
    }

    protected override void Legs(MeshBuilder mesh, float side)
    {
        foreach (float along in (float[])[0.12f, -0.1f])
        {
            mesh.Capsule(
                new(0.17f * side, 0.16f, along), new(0.21f * side, -0.04f, along + 0.04f), 0.035f, Brown, endRadius: 0.055f, sides: 5);
        }
    }

    protected override void Extra(MeshBuilder mesh) => mesh.Pair(side =>
    {
        var glassy = Paint.Glowing(Wing, 0.5f) with { Gloss = 1 };
        mesh.Ball(
            new(0.38f * side, 0.24f, -0.04f), new Vector3(0.4f, 0.03f, 0.2f), glassy, Turn.Euler(25, 12 * side, 36 * side), sides: 10);
        mesh.Ball(
            new(0.28f * side, 0.1f, -0.27f), new Vector3(0.27f, 0.03f, 0.13f), glassy, Turn.Euler(25, 40 * side, 22 * side), sides: 8);
    });
}

/*
 * Gives Critter the proportions, gait and meshes of a four-legged fox. Body, Head, Legs and Extra
 * add their shapes to the builder they are handed, with the head measured from Neck and the tail
 * from ExtraAt. Flourish then sways the finished tail, so its root has to stay at the origin of
 * Extra.
 */
namespace Fernhollow.Content.Characters.Enemies;

/// <summary>A rust-red desert fox, more ear than fox, in a bandit's neckerchief.</summary>
public sealed record FennecModel : Critter
{
    private const int Fur = 0xEE7A32, Cream = 0xFFF1D8, Socks = 0x6B3524, Kerchief = 0x6A3FC0;

    public override float Height => 1.15f;
    public override Gait Gait => new(0.42f, Step: 0.15f, Bounce: 0.07f, Waddle: 2);
    protected override Vector3 Neck => new(0, 0.62f, 0.3f);
    /// <summary>
    /// Head draws its ball from these values too, so points taken with OnSkull stay on the surface
    /// when the skull is resized.
    /// </summary>
    protected override (Vector3 Centre, Vector3 Radii) Skull => (new(0, 0.25f, 0.1f), new(0.39f, 0.31f, 0.32f));
    protected override (float Aside, float Up, float Size) Eye => (29, 14, 0.11f);
    protected override Colour BrowColour => Socks;
    protected override Vector3 ExtraAt => new(0, 0.55f, -0.42f);

    /// <summary>
    /// The tail swings 24 degrees to either side at all vigours, but is carried 14 degrees higher
    /// for each step of vigour.
    /// </summary>
    public override void Flourish(Clip clip, int vigour, float beat) =>
        clip.Rotate(ExtraPart, Curve.Wave(new(0, 24, 0), beat, middle: new(-14 * vigour, 0, 0)));

    protected override void Body(MeshBuilder mesh)
    {
        mesh.Ball(new(0, 0.47f, -0.05f), new Vector3(0.27f, 0.25f, 0.45f), Parted(Cream, Fur, point => point.Y - 0.36f), sides: 12);
        mesh.Ring(new(0, 0.6f, 0.3f), 0.2f, 0.065f, Kerchief, Turn.Pitch(28), sides: 10);
        mesh.Slab(new(0, 0.5f, 0.5f), [new(-0.18f, 0.04f), new(0.18f, 0.04f), new(0, -0.22f)], 0.04f, Kerchief, bulge: 0.03f);
    }

    protected override void Head(MeshBuilder mesh)
    {
        mesh.Ball(Skull.Centre, Skull.Radii, Parted(Cream, Fur, point => point.Y - 0.2f), sides: 16);
        mesh.Capsule(new(0, 0.16f, 0.3f), new(0, 0.16f, 0.54f), 0.13f, Cream, endRadius: 0.06f, sides: 8);
        mesh.Ball(new(0, 0.19f, 0.59f), 0.052f, Paint.Glossy(Ink), sides: 6);
        mesh.Pair(side =>
        {
            // Shrinking the skull point to 0.9 sinks the root of the cheek tuft into the head,
            // which hides the seam.
            mesh.Rod(OnSkull(65 * side, -15) * 0.9f, new(0.56f * side, 0.1f, 0.08f), 0.13f, Cream, endRadius: 0, sides: 6);
            mesh.Rod(new(0.065f * side, 0.1f, 0.46f), new(0.065f * side, 0, 0.47f), 0.025f, Ivory, endRadius: 0, sides: 4);
            // This frame flattens both lathes below to 0.42 of their depth and lasts until the end
            // of the lambda, so the other ear starts from the head's own frame.
            using var ear = mesh.At(new(0.2f * side, 0.42f, 0.04f), Turn.Euler(0, 12 * side, -27 * side), new(1, 1, 0.42f));
            Vector2[] leaf = [new(0.12f, 0), new(0.23f, 0.17f), new(0.23f, 0.34f), new(0.14f, 0.58f), new(0, 0.78f)];
            mesh.Lathe(default, leaf, Parted(Fur, Socks, point => point.Y - 0.62f, 0.12f), sides: 8);
            // The lining is the same leaf at 0.7 size, pushed forward so that it breaks through
            // the front of the ear and stays buried at the back.
            mesh.Lathe(
                new(0, 0.05f, 0.13f), [.. leaf.Select(point => point * 0.7f)],
                Parted(Pink, Cream, point => point.Y - 0.4f, 0.2f), sides: 8);
        });
    }

    protected override void Legs(MeshBuilder mesh, float side)
    {
        foreach (float end in (float[])[1, -1])
        {
            // Multiplying by end crosses the legs over: one call makes a front paw on its own side
            // and a hind paw on the other, so a diagonal pair moves as one part.
            var paw = new Vector3(0.17f * side * end, 0.08f, 0.25f * end - 0.03f);
            mesh.Capsule(paw.Raised(0.32f), paw, 0.095f, Parted(Socks, Fur, point => point.Y - 0.24f), endRadius: 0.08f, sides: 7);
        }
    }

    /// <summary>
    /// Curves up and back, from a radius of 0.05 at the root to about 0.23 just past halfway and to
    /// nothing at the tip. The colour parts at z = -0.48, near t = 0.69, leaving the end cream.
    /// </summary>
    protected override void Extra(MeshBuilder mesh) => mesh.Tube(
        t => new(0, 0.55f * t * t, -0.7f * t),
        t => 0.21f * Scalar.Sin(180 * MathF.Pow(t, 1.1f)) + 0.05f * (1 - t),
        Parted(Cream, Fur, point => point.Z + 0.48f),
        sides: 9);
}

/*
 * Builds a low, four-legged turtle whose shell is a dark dome studded with berries. Body measures
 * the shell parts from one centre, while Neck and ExtraAt put the head and tail at its front and
 * rear edges. Flourish slides the head in and out, so the neck must stay long enough to remain
 * inside the shell.
 */
namespace Fernhollow.Content.Characters.Enemies;

/// <summary>A turtle whose shell is a blackberry, rimmed with a thorny bramble and topped with its blossom.</summary>
public sealed record TurtleModel : Critter
{
    private const int Skin = 0x6FCFD6, Pale = 0xE6FAEE, Berry = 0xA32C74, Bramble = 0x8A5230, Leaf = 0x2E9E4F;

    public override float Height => 1.1f;
    public override Gait Gait => new(0.7f, Step: 0.13f, Bounce: 0.02f, Waddle: 5);
    protected override Vector3 Neck => new(0, 0.48f, 0.55f);
    protected override (Vector3 Centre, Vector3 Radii) Skull => (new(0, 0.2f, 0.27f), new(0.36f, 0.32f, 0.35f));
    protected override (float Aside, float Up, float Size) Eye => (28, 16, 0.12f);
    protected override Vector3 ExtraAt => new(0, 0.3f, -0.66f);

    /// <summary>
    /// The tail wags alike at all vigours. The head's slide of 0.04 around 0.05 keeps it from
    /// drawing back past its rest position; at vigour 2 it runs from 0.02 to 0.18 forward.
    /// </summary>
    public override void Flourish(Clip clip, int vigour, float beat) => clip
        .Rotate(ExtraPart, Curve.Wave(new(0, 25, 0), beat))
        .Move(HeadPart, Curve.Wave(new(0, 0, 0.04f * vigour), beat / 2, middle: new(0, 0, 0.05f * vigour)));

    protected override void Body(MeshBuilder mesh)
    {
        // Dome, berries, rim and blossom are placed from these, so the shell can be moved here;
        // the thorns' heights and depths are written out separately.
        Vector3 middle = new(0, 0.38f, -0.05f), radii = new(0.56f, 0.58f, 0.62f);
        mesh.Ball(middle.Raised(-0.04f), new Vector3(0.58f, 0.2f, 0.64f), Pale, sides: 8);
        mesh.Ring(middle, 0.64f, 0.075f, Bramble, sides: 12);
        // The first thorn points straight back. Nine steps of 40 degrees never land on 180, which
        // leaves a gap at the front for the head.
        mesh.Around(9, i =>
            mesh.Rod(new(0, 0.38f, -0.66f), new(0.06f, 0.42f + 0.08f * (i % 2), -0.92f), 0.065f, 0xE2483C, endRadius: 0, sides: 4));
        // A dark backing, so that gaps between the berries read as shadow.
        mesh.Dome(middle, radii, ((Colour)Berry).Darker(0.45f), sides: 10);
        foreach (var (count, up) in new[] { (9, 17), (6, 52) })
        {
            for (int i = 0; i < count; i++)
            {
                // The half step centres the berries in their sectors: the lower row starts at 20
                // degrees and the upper at 30.
                var outward = On(radii, 360f * (i + 0.5f) / count, up);
                // Pulled in to 0.84 of the way to the surface, the berries are bedded in the dome
                // instead of resting on it.
                mesh.Ball(middle + outward * 0.84f, 0.23f, Paint.Glossy(((Colour)Berry).Lighter(0.08f * (i % 2))), sides: 8);
            }
        }

        mesh.Slab(middle.Raised(0.6f), MeshBuilder.Star(0.44f, 0.18f), 0.03f, Leaf, Turn.Pitch(-90), bulge: 0.05f);
        using var blossom = mesh.At(middle.Raised(0.7f));
        mesh.Around(5, _ => mesh.Ball(new(0, 0, 0.13f), new Vector3(0.09f, 0.03f, 0.11f), Ivory, Turn.Pitch(-20), sides: 6));
        mesh.Ball(default, 0.06f, 0xFFD23C, sides: 6);
    }

    protected override void Head(MeshBuilder mesh)
    {
        // With the head 0.18 out, the neck's rear end still reaches back to about z = 0.46, behind
        // the shell's front at 0.57.
        mesh.Capsule(new(0, -0.08f, -0.1f), Skull.Centre, 0.17f, Skin, sides: 6);
        mesh.Ball(Skull.Centre, Skull.Radii, Parted(Pale, Skin, point => point.Y - 0.06f), sides: 14);
        Mouth(mesh, up: -16, width: 30, droop: 9);
    }

    protected override void Legs(MeshBuilder mesh, float side)
    {
        foreach (float end in (float[])[1, -1])
        {
            // Front and hind legs from opposite sides share one call, so the diagonal pairs walk
            // together.
            mesh.Capsule(
                new(0.38f * side * end, 0.3f, 0.33f * end), new(0.48f * side * end, 0.15f, 0.42f * end), 0.12f, Skin, 0.16f, sides: 7);
        }
    }

    /// <summary>
    /// Starts at the part's origin, so the wag pivots where the tail meets the shell.
    /// </summary>
    protected override void Extra(MeshBuilder mesh) => mesh.Rod(default, new(0, 0.06f, -0.32f), 0.1f, Skin, endRadius: 0, sides: 6);
}

/*
 * Draws a floating crocodile for Critter.Build and adds its tail sway and bite to the clips of
 * CritterClips. The lower jaw and tongue belong to the body, and the upper jaw is the head, so
 * turning the head about Neck opens the mouth. Body and Extra share Scute for the spikes along the
 * back and tail.
 */
namespace Fernhollow.Content.Characters.Enemies;

/// <summary>A long crocodile that floats with its origin on the water line. Its head is its upper jaw.</summary>
public sealed record CrocodileModel : Critter
{
    private const int Hide = 0x3E9B47, Belly = 0xF0E6A0, Scutes = 0xFF9A3C;

    public override float Height => 0.35f;
    public override Gait Gait => new(0.9f, Step: 0.15f, Bounce: 0.02f, Waddle: 4);
    protected override Vector3 Neck => new(0, 0.16f, 0.45f);
    protected override (Vector3 Centre, Vector3 Radii) Skull => (new(0, 0.16f, 0.2f), new(0.42f, 0.32f, 0.38f));
    protected override (float Aside, float Up, float Size) Eye => (32, 44, 0.14f);
    protected override Colour EyeColour => 0xFFF07A;
    protected override Colour BrowColour => 0x1F5C34;
    protected override Vector3 ExtraAt => new(0, 0.06f, -0.75f);

    /// <summary>
    /// The tail swings 10 degrees at rest, 19 on the move and 28 when angry. An angry stride holds
    /// one bite: at a beat of 0.56 s the jaw opens for 0.39 s, shuts within 0.11 s and stays shut
    /// until the loop. Otherwise it hangs 2 to 6 degrees open.
    /// </summary>
    public override void Flourish(Clip clip, int vigour, float beat) => clip
        .Rotate(ExtraPart, Curve.Wave(new(0, 10 + 9 * vigour, 0), beat))
        .Rotate(HeadPart, vigour == 2
            ? Curve.Eased((0, 0, 0, 0), (0.7f * beat, -42, 0, 0), (0.9f * beat, 0, 0, 0))
            : Curve.Wave(new(2, 0, 0), beat, middle: new(-4, 0, 0)));

    protected override void Body(MeshBuilder mesh)
    {
        mesh.Ball(new(0, 0.04f, -0.15f), new Vector3(0.5f, 0.36f, 0.85f), Parted(Belly, Hide, point => point.Y + 0.02f), sides: 14);
        // The lower jaw reaches z 1.66, just past the front teeth, which stand at 1.62 once Neck
        // is added.
        mesh.Ball(new(0, 0.07f, 1), new Vector3(0.33f, 0.1f, 0.66f), Belly, sides: 10);
        mesh.Ball(new(0, 0.14f, 1.02f), new Vector3(0.22f, 0.045f, 0.48f), 0xF0506A, sides: 8);
        for (int i = 0; i < 4; i++)
        {
            // The spikes follow the arch of the back, highest between the second and third pair: y
            // is 0.288, 0.328, 0.312 and 0.272.
            var root = new Vector3(0, 0.34f - 0.04f * MathF.Abs(i - 1.3f), 0.2f - 0.26f * i);
            mesh.Pair(side => Scute(mesh, root with { X = 0.15f * side }, 0.24f));
        }
    }

    protected override void Head(MeshBuilder mesh)
    {
        mesh.Ball(Skull.Centre, Skull.Radii, Hide, sides: 12);
        mesh.Box(new(0, 0.15f, 0.76f), new(0.56f, 0.22f, 0.88f), Hide, rounding: 0.1f);
        mesh.Pair(side =>
        {
            // A lid bulging behind the eye. Its angles repeat those of Eye and have to change with
            // them.
            mesh.Ball(OnSkull(32 * side, 44) - new Vector3(0.04f * side, 0, 0.11f), 0.145f, Hide, sides: 8);
            mesh.Ball(new(0.13f * side, 0.26f, 1.06f), 0.085f, Hide, sides: 6);
            mesh.Ball(new(0.13f * side, 0.29f, 1.12f), 0.035f, Ink, sides: 5);
            foreach (var (x, z) in new[] { (0.26f, 0.58f), (0.26f, 0.8f), (0.25f, 1.02f), (0.11f, 1.17f) })
            {
                mesh.Rod(
                    new(x * side, 0.11f, z), new(x * side * 1.08f, -0.07f, z + 0.02f),
                    0.055f, Paint.Glowing(Ivory, 0.3f), endRadius: 0, sides: 5);
            }
        });
    }

    protected override void Legs(MeshBuilder mesh, float side)
    {
        // The front leg of this side and the hind leg of the other, so that diagonal legs step
        // together: side 1 puts them at x 0.38 and −0.38.
        foreach (float end in (float[])[1, -1])
        {
            mesh.Capsule(
                new(0.38f * side * end, 0.03f, 0.38f * end - 0.18f),
                new(0.66f * side * end, -0.08f, 0.38f * end - 0.12f), 0.12f, Hide, sides: 6);
        }
    }

    protected override void Extra(MeshBuilder mesh)
    {
        // The thick end starts 0.15 ahead of the part's origin, inside the body, so that no gap
        // opens as the tail sways.
        mesh.Tube(
            t => new(0, 0.12f * t * t, 0.15f - 1.25f * t), t => 0.3f * (1 - t),
            Parted(Belly, Hide, point => point.Y + 0.06f), 5, sides: 8);
        for (int i = 0; i < 4; i++)
        {
            // Spikes shrink from 0.24 to 0.15 and sink from 0.2 to 0.11, which keeps their roots
            // within the tapering tail.
            Scute(mesh, new(0, 0.2f - 0.03f * i, -0.15f - 0.22f * i), 0.24f - 0.03f * i);
        }
    }

    private static void Scute(MeshBuilder mesh, Vector3 root, float height) =>
        mesh.Rod(root, root + new Vector3(0, height, -0.05f), height * 0.45f, Scutes, endRadius: 0, sides: 5);
}

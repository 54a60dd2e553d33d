/*
 * Builds a four-legged reindeer for Critter, with antlers and ears in the head mesh and the tail
 * as the Extra part. The head is measured from Neck, well forward of the body, and the tail from
 * ExtraAt at the rump. Flourish wags the tail at all vigours and also takes hold of the head at
 * the strongest one.
 */
namespace Fernhollow.Content.Characters.Enemies;

/// <summary>A shaggy reindeer with broad antlers and a bell. It lowers its head to charge.</summary>
public sealed record ReindeerModel : Critter
{
    private const int Fur = 0x9A5B36, Cream = 0xFBE6C4, Hoof = 0x3D2620, Antler = 0xF2C879, Strap = 0x2FA866;

    public override float Height => 1.35f;
    public override Gait Gait => new(0.6f, Step: 0.18f, Bounce: 0.08f, Waddle: 2);
    protected override Vector3 Neck => new(0, 1.1f, 0.42f);
    protected override (Vector3 Centre, Vector3 Radii) Skull => (new(0, 0.34f, 0.14f), new(0.37f, 0.34f, 0.35f));
    protected override (float Aside, float Up, float Size) Eye => (30, 17, 0.115f);
    protected override Vector3 ExtraAt => new(0, 1, -0.6f);

    public override void Flourish(Clip clip, int vigour, float beat)
    {
        // Half a beat makes the tail wag twice for each nod of the head.
        clip.Rotate(ExtraPart, Curve.Wave(new(0, 0, 25), beat / 2));
        // At vigour 2 the head drops 22 degrees to bring the antlers forward, and rolls 8 degrees
        // to either side.
        if (vigour == 2)
        {
            clip.Rotate(HeadPart, Curve.Wave(new(0, 0, 8), beat, middle: new(22, 0, 0)));
        }
    }

    protected override void Body(MeshBuilder mesh)
    {
        mesh.Ball(new(0, 0.82f, -0.05f), new Vector3(0.38f, 0.36f, 0.62f), Parted(Cream, Fur, point => point.Y - 0.62f), sides: 12);
        mesh.Ball(new(0, 0.97f, 0.42f), new Vector3(0.31f, 0.33f, 0.28f), Cream, sides: 10);
        mesh.Ring(new(0, 1.07f, 0.46f), 0.27f, 0.045f, Strap, Turn.Pitch(30), sides: 10);
        mesh.Ball(new(0, 0.85f, 0.73f), 0.095f, Paint.Glossy(0xFFCB2E), sides: 7);
        // The side also shifts the spots along the back, to z = -0.12 on one side and -0.28 on the
        // other, so they don't look mirrored.
        mesh.Pair(side =>
            mesh.Ball(new(0.2f * side, 1.1f, -0.2f + 0.08f * side), new Vector3(0.07f, 0.025f, 0.08f), Cream,
                Turn.Roll(-32 * side), sides: 5));
    }

    protected override void Head(MeshBuilder mesh)
    {
        mesh.Ball(Skull.Centre, Skull.Radii, Fur, sides: 14);
        mesh.Ball(new(0, 0.21f, 0.46f), new Vector3(0.23f, 0.17f, 0.22f), Cream, sides: 10);
        mesh.Ball(new(0, 0.28f, 0.66f), new Vector3(0.1f, 0.07f, 0.06f), Paint.Glossy(Hoof), sides: 6);
        mesh.Pair(side =>
        {
            mesh.Ball(new(0.45f * side, 0.44f, 0.06f), new Vector3(0.18f, 0.085f, 0.05f), Fur, Turn.Roll(18 * side), sides: 6);
            // The antler's main beam bends at the fork, and the two prongs below are hung from
            // these points, so moving one carries its branches along.
            Vector3 root = new(0.16f * side, 0.6f, 0.08f), fork = new(0.42f * side, 0.88f, 0.04f), tip = new(0.72f * side, 1.12f, 0.08f);
            mesh.Capsule(root, fork, 0.06f, Antler, sides: 5).Capsule(fork, tip, 0.06f, Antler, endRadius: 0.035f, sides: 5);
            mesh.Capsule(fork, new(0.38f * side, 1.24f, 0.14f), 0.055f, Antler, endRadius: 0.035f, sides: 5);
            // Starts 45 hundredths of the way up the lower beam, near (0.28, 0.73, 0.06) on the
            // positive side, and points forward.
            mesh.Capsule(Vector3.Lerp(root, fork, 0.45f), new(0.16f * side, 0.98f, 0.24f), 0.05f, Antler, endRadius: 0.03f, sides: 5);
        });
    }

    protected override void Legs(MeshBuilder mesh, float side)
    {
        foreach (float end in (float[])[1, -1])
        {
            // One call makes a front leg and the opposite hind leg, which therefore step together.
            // The offset of -0.05 centres the four under the body ball.
            var foot = new Vector3(0.21f * side * end, 0, 0.33f * end - 0.05f);
            // The rounded lower end reaches below 0.16 into the hoof, so no gap shows at the
            // ankle.
            mesh.Capsule(foot.Raised(0.68f), foot.Raised(0.16f), 0.13f, Fur, endRadius: 0.08f, sides: 6);
            mesh.Rod(foot, foot.Raised(0.15f), 0.12f, Hoof, endRadius: 0.09f, sides: 7);
        }
    }

    /// <summary>
    /// The tail sits close to the part's origin, so the roll in Flourish swings it from its root.
    /// </summary>
    protected override void Extra(MeshBuilder mesh) =>
        mesh.Ball(new(0, 0.08f, -0.05f), new Vector3(0.1f, 0.17f, 0.1f), Cream, Turn.Pitch(-35), sides: 7);
}

/*
 * Describes a hopping rabbit to Critter: its measures, its colours and the shapes of its parts.
 * Both ears belong to the Extra part, which rides on the head and is rocked by Flourish about
 * ExtraAt. Extra makes them with a local helper and adds one loose piece for the fold, so the fold
 * must be moved by hand if the short ear changes.
 */
namespace Fernhollow.Content.Characters.Enemies;

/// <summary>A rabbit the colour of dusk, with yellow eyes, buck teeth and one ear bent over.</summary>
public sealed record RabbitModel : Critter
{
    private const int Fur = 0x5B4BA8, Pale = 0xCFC4F5;

    public override float Height => 1.3f;
    public override Gait Gait => new(0.5f, Step: 0.14f, Bounce: 0.32f, Waddle: 0, Hops: true);
    protected override Vector3 Neck => new(0, 0.7f, 0.08f);
    protected override (Vector3 Centre, Vector3 Radii) Skull => (new(0, 0.27f, 0.05f), new(0.43f, 0.36f, 0.37f));
    protected override (float Aside, float Up, float Size) Eye => (27, 12, 0.125f);
    protected override Colour EyeColour => 0xFFE14D;
    /// <summary>
    /// Measured in the head's space and below the skull's top at 0.63, so the ears' lower ends are
    /// buried in the fur.
    /// </summary>
    protected override Vector3 ExtraAt => new(0, 0.54f, 0);
    protected override bool ExtraIsOnHead => true;

    /// <summary>
    /// At rest the ears rock 4 degrees about upright. At vigour 2 they lie back 32 degrees and rock
    /// by 22, between -54 and -10.
    /// </summary>
    public override void Flourish(Clip clip, int vigour, float beat) =>
        clip.Rotate(ExtraPart, Curve.Wave(new(4 + 9 * vigour, 0, 3), beat, 0.2f, middle: new(-16 * vigour, 0, 0)));

    protected override void Body(MeshBuilder mesh)
    {
        mesh.Ball(new(0, 0.42f, 0), new Vector3(0.37f, 0.38f, 0.36f), Fur, sides: 12);
        // Repeats the ball's centre and radii so that the pale patch hugs the belly; change both
        // lines together.
        Bib(mesh, new(0, 0.42f, 0), new(0.37f, 0.38f, 0.36f), reach: new(40, 44), Pale);
        mesh.Ball(new(0, 0.3f, -0.42f), 0.17f, Ivory, sides: 8);
        mesh.Pair(side => mesh.Capsule(new(0.27f * side, 0.6f, 0.12f), new(0.22f * side, 0.52f, 0.38f), 0.085f, Fur, sides: 6));
    }

    protected override void Head(MeshBuilder mesh)
    {
        mesh.Ball(Skull.Centre, Skull.Radii, Fur, sides: 16);
        // The extra 0.06 forward lifts the nose clear of the muzzle balls beside it.
        mesh.Ball(OnSkull(0, -8) + new Vector3(0, 0, 0.06f), new Vector3(0.06f, 0.045f, 0.045f), Paint.Glossy(Pink), sides: 6);
        mesh.Pair(side =>
        {
            mesh.Ball(OnSkull(13 * side, -22), new Vector3(0.12f, 0.09f, 0.09f), Pale, sides: 8);
            mesh.Box(
                OnSkull(0, -22) + new Vector3(0.042f * side, -0.11f, 0.04f),
                new(0.075f, 0.15f, 0.03f), Paint.Glowing(Ivory, 0.3f), rounding: 0);
            mesh.Rod(
                OnSkull(60 * side, -14), OnSkull(80 * side, -22) + new Vector3(0.17f * side, -0.03f, 0),
                0.11f, Fur, endRadius: 0, sides: 6);
        });
    }

    protected override void Legs(MeshBuilder mesh, float side)
    {
        mesh.Ball(new(0.28f * side, 0.24f, -0.05f), new Vector3(0.16f, 0.2f, 0.22f), Fur, sides: 8);
        mesh.Ball(new(0.28f * side, 0.08f, 0.17f), new Vector3(0.13f, 0.085f, 0.28f), Pale, Turn.Yaw(14 * side), sides: 8);
    }

    protected override void Extra(MeshBuilder mesh)
    {
        // The upright ear leans outward and reaches about 0.81 above the part's origin.
        Ear(new(0.24f, 0.38f, 0), 0.44f, Turn.Roll(-12));
        // A shorter stump, whose top lies near (-0.28, 0.53).
        Ear(new(-0.22f, 0.24f, 0), 0.3f, Turn.Roll(12));
        // The folded half of that ear. Rolled 112 degrees, its inner end meets the top of the
        // stump and its outer end hangs lower, at about (-0.63, 0.38).
        mesh.Ball(new(-0.41f, 0.47f, 0.05f), new Vector3(0.125f, 0.24f, 0.07f), Fur, Turn.Roll(112), sides: 8);

        void Ear(Vector3 at, float length, Quaternion lean)
        {
            mesh.Ball(at, new Vector3(0.14f, length, 0.08f), Fur, lean, sides: 10);
            // Its front reaches 0.095 against the fur's 0.08 while its back stays inside, so pink
            // shows from the front alone. Sharing the lean keeps the two aligned.
            mesh.Ball(at + new Vector3(0, 0, 0.05f), new Vector3(0.08f, length * 0.72f, 0.045f), Pink, lean, sides: 8);
        }
    }
}

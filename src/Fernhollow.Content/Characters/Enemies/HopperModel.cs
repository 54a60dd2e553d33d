/*
 * Shapes a radish whose skull is nearly the whole creature, with a small white body beneath and
 * leaves on top. The leaves are the Extra part and ride on the head, so ExtraAt is measured in
 * head space, and Flourish stretches them about that point.
 */
namespace Fernhollow.Content.Characters.Enemies;

/// <summary>A cross radish that has pulled itself up. It is all soft head, with nothing on top to stop a stomp.</summary>
public sealed record HopperModel : Critter
{
    private const int Red = 0xF23D6B, White = 0xFFF3EA, Leaf = 0x2E9E4F, Root = 0xB04FC4;

    public override float Height => 1.15f;

    // Its rules do the real hopping, at the pace of the angry stride.
    public override Gait Gait => new(0.9f, Step: 0.08f, Bounce: 0, Waddle: 0, Hops: true);

    protected override Vector3 Neck => new(0, 0.2f, 0);
    protected override (Vector3 Centre, Vector3 Radii) Skull => (new(0, 0.48f, 0), new(0.6f, 0.5f, 0.56f));
    protected override (float Aside, float Up, float Size) Eye => (22, 6, 0.145f);
    /// <summary>
    /// Just under the crown of the skull, which tops out at 0.48 + 0.5 = 0.98, so the leaves grow
    /// out of it without a gap.
    /// </summary>
    protected override Vector3 ExtraAt => new(0, 0.95f, -0.04f);
    protected override bool ExtraIsOnHead => true;

    /// <summary>
    /// Height and width change in opposite directions, so the leaves thin as they stretch. At
    /// vigour 2 the height swings by 0.45 around its normal 1.
    /// </summary>
    public override void Flourish(Clip clip, int vigour, float beat) =>
        clip.Scale(ExtraPart, Curve.Wave(new(-0.05f, 0.15f + 0.15f * vigour, -0.05f), beat, 0.3f, Vector3.One));

    protected override void Body(MeshBuilder mesh)
    {
        mesh.Ball(new(0, 0.26f, 0), new Vector3(0.3f, 0.18f, 0.3f), White, sides: 8);
        // The root tapers to a point as it runs back. Its height dips from 0.24 to about 0.22 and
        // then curls up to 0.39, because the cubic term takes over late.
        mesh.Tube(t => new(0, 0.24f + 0.25f * t * t * t - 0.1f * t, -0.2f - 0.55f * t), t => 0.12f * (1 - t), White, 6, sides: 6);
    }

    protected override void Head(MeshBuilder mesh)
    {
        // The colours part at 0.3, below the skull's centre at 0.48, so white covers roughly the
        // lowest third.
        mesh.Ball(
            Skull.Centre, Skull.Radii, Parted(White, Red, point => point.Y - 0.3f, 0.12f) with { Gloss = 0.4f, Glow = 0.25f }, sides: 20);
        Mouth(mesh, up: -20, width: 17, droop: 7);
        mesh.Ball(OnSkull(0, -7), 0.05f, ((Colour)Red).Darker(0.2f), sides: 6);
    }

    protected override void Legs(MeshBuilder mesh, float side) =>
        mesh.Ball(new(0.27f * side, 0.09f, 0.16f), new Vector3(0.17f, 0.1f, 0.27f), Root, Turn.Yaw(18 * side), sides: 8);

    /// <summary>
    /// The leaves' inner ends meet near the axis and their outer ends tilt up. With five leaves the
    /// alternating tint repeats once, between the last and the first.
    /// </summary>
    protected override void Extra(MeshBuilder mesh) => mesh.Around(5, i =>
        mesh.Ball(
            new(0, 0.13f, 0.25f), new Vector3(0.14f, 0.035f, 0.3f), ((Colour)Leaf).Lighter(0.15f * (i % 2)), Turn.Pitch(-28), sides: 8));
}

/*
 * Piles overlapping balls into a squat monster, leaving the front clear for a blue face. Head sets
 * the face ball into a larger ball of snow and borders it with a ring, while the arms form the
 * Extra part that Flourish raises. Skull describes the face and not the snow around it, so
 * features placed with OnSkull land on the blue.
 */
namespace Fernhollow.Content.Characters.Enemies;

/// <summary>A heap of snowballs with a cold blue face, icicles for horns and a wide mouth.</summary>
public sealed record SnowMonsterModel : Critter
{
    private const int Snow = 0xF4FAFF, Shadow = 0xB5D4F5, Face = 0x4F9BE8, Ice = 0x6FE6FF, Maw = 0x5A1F5C;

    public override float Height => 1.4f;
    public override Gait Gait => new(0.45f, Step: 0.14f, Bounce: 0.04f, Waddle: 6);
    protected override Vector3 Neck => new(0, 0.55f, 0);
    protected override (Vector3 Centre, Vector3 Radii) Skull => (new(0, 0.28f, 0.27f), new(0.47f, 0.42f, 0.38f));
    protected override (float Aside, float Up, float Size) Eye => (24, 20, 0.115f);
    protected override Colour BrowColour => 0x243A78;
    protected override Vector3 ExtraAt => new(0, 0.72f, 0);

    private static Paint Powder => Parted(Shadow, Snow, point => point.Y - 0.2f, 0.4f);

    /// <summary>
    /// At rest the arms pitch by 5 degrees. Each step of vigour lifts them 45 degrees and adds 8
    /// degrees of sideways swing.
    /// </summary>
    public override void Flourish(Clip clip, int vigour, float beat) =>
        clip.Rotate(ExtraPart, Curve.Wave(new(5, 8 * vigour, 0), beat, middle: new(-45 * vigour, 0, 0)));

    protected override void Body(MeshBuilder mesh)
    {
        mesh.Ball(new(0, 0.42f, -0.05f), new Vector3(0.58f, 0.36f, 0.5f), Powder, sides: 10);
        for (int i = 0; i < 5; i++)
        {
            // Yaw runs 80, 130, 180, 230, 280, round the sides and back, so no lump covers the
            // face or feet. The sizes alternate between 0.24 and 0.27.
            mesh.Ball(On(new(0.48f), 80 + 50 * i, 0).Raised(0.3f), 0.24f + 0.03f * (i % 2), Powder, sides: 7);
        }
    }

    protected override void Head(MeshBuilder mesh)
    {
        mesh.Ball(new(0, 0.33f, -0.02f), new Vector3(0.62f, 0.56f, 0.54f), Snow, sides: 14);
        // Its front reaches z = 0.65 against the snow's 0.52, so the face bulges out of the hood.
        mesh.Ball(Skull.Centre, Skull.Radii, Face, sides: 14);
        // A full turn of 360 degrees brings the tube back to its start. At 0.12 in front of the
        // centre the face is about 0.446 by 0.398 across, so this ring lies along its surface.
        mesh.Tube(
            t => Skull.Centre + new Vector3(0.45f * Scalar.Sin(360 * t), 0.41f * Scalar.Cos(360 * t), 0.12f),
            _ => 0.075f, Snow, 14, sides: 5);
        // Drawn back 0.06 into the face, so the mouth shows as a shallow patch and not a ball.
        mesh.Ball(
            OnSkull(0, -22) - new Vector3(0, 0, 0.06f), new Vector3(0.27f, 0.13f, 0.1f), Paint.Flat(Maw), Turn.Pitch(20), sides: 10);
        mesh.Ball(new(0, 0.86f, 0.2f), 0.17f, Snow, sides: 8);
        mesh.Pair(side =>
        {
            mesh.Rod(
                new(0.13f * side, 0.01f, 0.61f), new(0.14f * side, 0.19f, 0.68f),
                0.05f, Paint.Glowing(Ivory, 0.3f), endRadius: 0, sides: 5);
            mesh.Rod(
                new(0.38f * side, 0.68f, 0), new(0.66f * side, 1.2f, 0.04f), 0.14f,
                Paint.Glowing(Ice, 0.3f) with { Gloss = 1 }, 0, sides: 5);
        });
    }

    protected override void Legs(MeshBuilder mesh, float side) =>
        mesh.Ball(new(0.28f * side, 0.09f, 0.3f), new Vector3(0.18f, 0.11f, 0.24f), Face, Turn.Yaw(15 * side), sides: 8);

    /// <summary>
    /// The hand overlaps the end of the arm, their centres being 0.14 apart with radii of 0.15, so
    /// the joint stays closed.
    /// </summary>
    protected override void Extra(MeshBuilder mesh) => mesh.Pair(side =>
    {
        mesh.Capsule(new(0.52f * side, 0, 0.05f), new(0.76f * side, -0.22f, 0.18f), 0.15f, Snow, sides: 7);
        mesh.Ball(new(0.82f * side, -0.33f, 0.24f), 0.15f, Face, sides: 7);
    });
}

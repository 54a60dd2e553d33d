/*
 * Describes particle trails as templates, and models small tokens in their likeness. A trail is
 * one or more ParticleStyle values handed to Trail, whose template adds one ParticleEffect for
 * each style to the object it fills. The tokens draw on a MeshBuilder instead and use no
 * particles. Spectrum ties the two together, as it colours both the rainbow trail and its token.
 */
namespace Fernhollow.Content.Characters.Outfits;

/// <summary>What streams from the hero's paws, and the little models that stand for it in panels.</summary>
internal static class Trails
{
    /// <summary>
    /// Builds a new array at every read, so changing one copy does not affect another. Its length
    /// also sets the number of bands in the token and of curls in the unicorn's mane.
    /// </summary>
    public static Colour[] Spectrum => [0xFF4F5E, 0xFF9A2E, 0xFFE03A, 0x5CD64A, 0x3FB0FF, 0xA56CF0];

    public static Template Rainbow => Trail("Rainbow Trail", new ParticleStyle
    {
        Shape = ParticleShape.Star,
        Colours = Spectrum,
        Rate = 44,
        Life = (0.5f, 0.8f),
        Size = (0.2f, 0.36f),
        Area = new(0.1f),
        Scatter = new(0.7f),
        Gravity = 0.8f,
        Spin = 200,
    });

    /// <summary>
    /// Two layers: the flames, and sparks copied from them. The sparks keep the flames' area and
    /// negative gravity, so both rise, and replace the other settings.
    /// </summary>
    public static Template Fire => Trail("Fire Trail", Flames, Flames with
    {
        Shape = ParticleShape.Star,
        Colours = [0xFFE45A, 0xFFF6C0],
        Rate = 18,
        Life = (0.4f, 0.7f),
        Size = (0.1f, 0.2f),
        Scatter = new(0.9f),
    });

    private static ParticleStyle Flames => new()
    {
        Shape = ParticleShape.Haze,
        Colours = [0xFF3A14, 0xFF6A14, 0xFF9A1F, 0xFFC83A],
        Rate = 120,
        Life = (0.25f, 0.45f),
        Size = (0.32f, 0.55f),
        Area = new(0.08f),
        Scatter = new(0.3f),
        Gravity = -6,
    };

    public static void RainbowToken(MeshBuilder mesh)
    {
        for (int band = 0; band < Spectrum.Length; band++)
        {
            // Bands are 0.06 apart and 0.08 thick, so they overlap without gaps, from radius 0.5
            // down to 0.2.
            float radius = 0.5f - 0.06f * band;
            mesh.Tube(t => new Vector3(Scalar.Cos(180 * t), 1.15f * Scalar.Sin(180 * t), 0) * radius, _ => 0.04f,
                Paint.Glowing(Spectrum[band], 0.35f), segments: 14, sides: 6);
        }

        var cloud = Paint.Glowing(0xFFFFFF, 0.4f);
        mesh.Pair(side => mesh.Ball(new(0.35f * side, 0.02f, 0), 0.14f, cloud)
            .Ball(new(0.49f * side, -0.01f, 0), 0.1f, cloud).Ball(new(0.21f * side, -0.01f, 0), 0.1f, cloud));
    }

    public static void FireToken(MeshBuilder mesh)
    {
        Tongue(default, 1, 0.14f, 0xFF5424);
        mesh.Pair(side =>
        {
            Tongue(new(0.17f * side, 0.06f, 0), 0.62f, 0.22f * side, 0xFF7A24);
            Tongue(new(0, 0.07f, 0.15f * side), 0.58f, -0.1f, 0xFFDD3A);
        });

        // The sine makes the radius 0 at both ends, which closes the tongue, and the last factor
        // thins its upper part. Lean grows with t cubed, so only the tip bends much; a tongue of
        // size 1 is 0.9 high.
        void Tongue(Vector3 foot, float size, float lean, Colour colour) => mesh.Tube(
            t => foot + new Vector3(lean * t * t * t, 0.9f * t * MathF.Sqrt(t), 0) * size,
            t => size * 0.34f * Scalar.Sin(180 * t) * (1 - 0.45f * t * t), Paint.Glowing(colour, 0.6f), segments: 12, sides: 12);
    }

    private static Template Trail(string name, params ParticleStyle[] styles) =>
        new(name, trail => Array.ForEach(styles, style => trail.Add(new ParticleEffect(style))));
}

/*
 * Dresses, scales and animates the shared bear as a boss. Build takes the standard bear made with
 * Look, enlarges it by Size, then hangs the meshes from Thorns and Mantle on its head and body.
 * Chart joins the four clips under the Idle, Angry, Flinch and Dead names, and the game steers it
 * through the Active, Knock and Dead parameters. A knock plays Reel once and returns to Idle, from
 * where a still-set Active leads straight back into the charge.
 */
using Fernhollow.Content.Sound;
using Fernhollow.Game.Enemies;
using static Fernhollow.Content.Characters.BearClips;

namespace Fernhollow.Content.Characters.Enemies;

/// <summary>The bear behind it all: a head taller than any other, dark as a storm, in a red cape and a crown of thorns.</summary>
public static class EvilBearModel
{
    /// <summary>
    /// Build uses this for both the scale and the hip height, so a change here keeps the soles on
    /// the ground.
    /// </summary>
    public const float Size = 1.6f;

    private const int Cape = 0xC4203C, Crown = 0xFFC531;

    public static BearLook Look => new(0x54466E) { Cream = 0xB9A9D0, Eyes = 0xE0182D, IsWicked = true };

    /// <summary>Gloats, charges while "active", reels at "knock", and plunges when its scene sets "dead".</summary>
    public static StateChart Chart => Cached.Value(static () => new StateChart()
        .State(Gloat).State(Charge()).State(Reel()).State(Plunge)
        .When(StateChart.Any, CritterClips.Dead, machine => machine.GetBool(EnemyParams.Dead))
        .OnTrigger(StateChart.Any, CritterClips.Flinch, EnemyParams.Knock, fade: 0.04f)
        .AtEnd(CritterClips.Flinch, CritterClips.Idle)
        .When(CritterClips.Idle, CritterClips.Angry, machine => machine.GetBool(EnemyParams.Active))
        .When(CritterClips.Angry, CritterClips.Idle, machine => !machine.GetBool(EnemyParams.Active)));

    /// <summary>Shakes with laughter, paws on hips.</summary>
    public static Clip Gloat => Cached.Value(static () => Bake(CritterClips.Idle, 2.4f, t => new()
    {
        Stretch = 1 + 0.03f * Wave(t, 8) * Gesture(t),
        Waist = new(-7 * Gesture(t), 0, 0),
        Head = new((-10 + 3 * Wave(t, 8)) * Gesture(t), 0, 0),
        Arms = new(-10, 48),
        Legs = new(0, 10),
    }));

    /// <summary>Flails as it falls.</summary>
    public static Clip Plunge => Cached.Value(static () => Bake(CritterClips.Dead, 0.8f, t => new()
    {
        Tumble = new(-35, 0, 10 * Wave(t)),
        LeftArm = new(40 * Wave(t, 2), 125),
        RightArm = new(-40 * Wave(t, 2), 125),
        LeftLeg = new(30 + 35 * Wave(t, 2), 18),
        RightLeg = new(30 - 35 * Wave(t, 2), 18),
        Eyes = 1.2f,
    }));

    /// <summary>
    /// Puts the bear's soles at the given point of the parent and returns its root, which sits at
    /// the hips.
    /// </summary>
    public static SceneObject Build(SceneObject parent, Vector3 soles = default)
    {
        // The root is at hip height, so scaling alone would push the feet through the floor;
        // raising it by the scaled hip height makes up for that.
        var bear = BearModel.Build(parent, Look, soles);
        (bear.LocalPosition, bear.LocalScale) = (soles.Raised(BearModel.HipHeight * Size), new(Size));
        bear.At("head/cosmetic").Require<MeshView>().Mesh = Cached.Mesh(Thorns);
        bear.At("body/cosmetic").Require<MeshView>().Mesh = Cached.Mesh(Mantle);
        return bear;
    }

    /// <summary>
    /// Arm and leg of one side swing in opposite directions, as in a run, and the absolute value
    /// makes the body lift twice a wave without sinking below its rest height.
    /// </summary>
    private static Clip Charge() => Bake(CritterClips.Angry, 0.5f, t => new()
    {
        Shift = new(0, 0.05f * MathF.Abs(Wave(t)), 0),
        Waist = new(14, 9 * Wave(t), 0),
        Head = new(-8, -6 * Wave(t), 0),
        LeftArm = new(85 + 18 * Wave(t), 30, 1.3f),
        RightArm = new(85 - 18 * Wave(t), 30, 1.3f),
        LeftLeg = new(-48 * Wave(t), 6),
        RightLeg = new(48 * Wave(t), 6),
        Eyes = 0.8f,
    });

    /// <summary>
    /// The jolt throws it up 0.3 and back 38 degrees by 0.12, lands it by 0.28 and rights it by 1.
    /// It must not loop, because the chart leaves it at its end.
    /// </summary>
    private static Clip Reel() => Bake(CritterClips.Flinch, 1, t => new()
    {
        Shift = new(0, Keys(t, (0, 0), (0.12f, 0.3f), (0.28f, 0)), 0),
        Tumble = new(Keys(t, (0, 0), (0.12f, -38), (0.4f, -8), (1, 0)), 0, 0),
        Head = new(12 * Wave(t, 2), 0, 14 * Wave(t, 2, 0.25f)),
        Arms = new(20, 85 + 25 * Wave(t, 4)),
        Eyes = 0.1f,
    }, loops: false).Cue(0.01f, bear => Sounds.Play(Sfx.EnemyHit, bear.Position));

    private static void Thorns(MeshBuilder mesh)
    {
        mesh.Ring(new(0, -0.02f, 0), 0.18f, 0.04f, Paint.Glossy(Crown), sides: 12);
        // The spikes lean outward, from 0.17 off the axis at the band to 0.24 at their tips.
        mesh.Around(6, _ => mesh.Rod(new(0, -0.02f, 0.17f), new(0, 0.25f, 0.24f), 0.07f, Paint.Glossy(Crown), endRadius: 0, sides: 5));
    }

    private static void Mantle(MeshBuilder mesh)
    {
        // Two sheets cover the same points. Running u backwards on the second turns its face the
        // other way, so the darker lining shows from inside.
        mesh.Pair(side => mesh.Surface(12, 4, (u, v) => Drape(side > 0 ? u : 1 - u, v), side > 0 ? Cape : ((Colour)Cape).Darker(0.2f)));
        mesh.Ring(new(0, 0.27f, 0), 0.23f, 0.055f, Cape, sides: 12);
        mesh.Ball(new(0, 0.23f, 0.28f), 0.06f, Paint.Glossy(Crown), sides: 8);

        // Sweeps yaw from 85 to 275 degrees, round the back, leaving the front open. At v = 1 it
        // is the collar, 0.25 out at height 0.3; at v = 0 it is the hem at -0.36, where four
        // ripples vary the reach between 0.51 and 0.59.
        static Vector3 Drape(float u, float v) =>
            Turn.Yaw(85 + 190 * u) * new Vector3(0, 0.3f - 0.66f * (1 - v), 0.25f + (1 - v) * (0.3f + 0.04f * Scalar.Cos(1440 * u)));
    }
}

/*
 * Describes the hero's movements as functions from a time t to a BearPose, which Bake turns into
 * clips. In a pose t runs from 0 to 1 over the clip, while Cue, Show and Rotate count in seconds:
 * the dust of Faint at 0.58 s of 0.9 comes at t 0.64, just as the body drops to its lowest key.
 * Striding, Paddling, Breathing and Dazed give base poses, which clips alter using "with".
 * HeroChart makes its states from All, so a clip's name must be one that the chart asks for.
 */
using Fernhollow.Content.Props;
using Fernhollow.Content.Sound;
using Fernhollow.Game.Player;
using static Fernhollow.Content.Characters.BearClips;
using static Fernhollow.Engine.Maths.Scalar;

namespace Fernhollow.Content.Characters;

/// <summary>Everything that the hero's body does. Each clip is named after the state that plays it.</summary>
public static class HeroClips
{
    /// <summary>
    /// These three name the objects that HeroObject hangs on the bear, switched off. Clips show and
    /// turn them by these names.
    /// </summary>
    internal const string Arc = "arc";
    internal const string Wake = "wake";
    internal const string Stars = "stars";

    /// <summary>
    /// Run and LandRunning share this length, so a running landing lasts exactly one stride and the
    /// run takes over in step.
    /// </summary>
    private const float Stride = 0.36f;

    /// <summary>One clip for each state.</summary>
    public static IReadOnlyList<Clip> All => Cached.Value(static Clip[] () =>
    [
        Idle, Walk(), Run(), Jump(), Flip(), Fall(), Land(), LandRunning(), Swing(), Tread(), Swim(), Plunge(), Dive(), Stroke(),
        Climb(), Hang(), Hold(), Carry(), Hurt(), Faint(), Dead(),
        Drive("drive"), Drive("drive_left", steer: -1), Drive("drive_right", steer: 1), Drive("drive_back", looksBack: true),
    ]);

    /// <summary>The plain idle, and the two things that the hero does when it is bored.</summary>
    public static Clip[] Idles() => [Idle, Bake("look_round", 3.2f, LookingRound), Bake("yawn", 3.2f, Yawning)];

    private static Clip Walk() => Bake("walk", 0.55f, t => Striding(t, vigour: 0.5f));

    private static Clip Run() => Bake("run", Stride, t => Striding(t, vigour: 1));

    /// <summary>
    /// The last keys lie close to Fall, with a stretch of 1.06 in both and the scarf at 115 against
    /// 120, so passing from one to the other shows no jolt.
    /// </summary>
    private static Clip Jump() => Bake("jump", 0.8f, loops: false, poseAt: t => new()
    {
        Stretch = Keys(t, (0, 1.1f), (0.08f, 1.24f), (0.45f, 0.96f), (1, 1.06f)),
        Waist = new(Keys(t, (0, -6), (1, 8)), 0, 0),
        Head = new(Keys(t, (0, -14), (1, 8)), 0, 0),
        RightArm = new(Keys(t, (0, 60), (0.2f, 40), (1, 10)), Keys(t, (0, 70), (0.2f, 128), (1, 100)), 1.35f),
        LeftArm = new(Keys(t, (0, -45), (1, 0)), Keys(t, (0, 35), (1, 95))),
        LeftLeg = new(Keys(t, (0, 20), (0.25f, 62), (1, 22)), 8),
        RightLeg = new(Keys(t, (0, -20), (0.25f, -42), (1, -12)), 8),
        Scarf = Keys(t, (0, 10), (0.4f, 30), (1, 115)),
    });

    private static Clip Flip() => Bake(AnimParams.DoubleJumpState, 0.5f, loops: false, poseAt: t =>
    {
        // Goes from 0 to 1 and back, so the hero is curled up tightest halfway and open at both
        // ends. The full turn below ends at 360, which looks the same as 0. It starts from an edge
        // before 0, so the spin is already under way in the first frame.
        float tuck = Sin(180 * t);
        return new()
        {
            Tumble = new(360 * Smooth(-0.15f, 1, t), 0, 0),
            Stretch = 1.1f - 0.25f * tuck,
            Waist = new(22 * tuck, 0, 0),
            Head = new(18 * tuck, 0, 0),
            Arms = new(70 * tuck, 90 - 65 * tuck),
            Legs = new(75 * tuck, 10),
            Eyes = 1 - tuck,
            Scarf = 80,
        };
    }).Cue(0, bear => Effects.Dust(0.5f).Spawn(Soles(bear)));

    /// <summary>
    /// The arms' swing and spread are a quarter cycle apart, which makes the paws flail in circles.
    /// The waves run whole cycles, so the end of the loop meets its start.
    /// </summary>
    private static Clip Fall() => Bake("fall", 0.45f, t => new()
    {
        Stretch = 1.06f,
        Waist = new(6, 0, 0),
        Head = new(10, 0, 0),
        LeftArm = new(14 * Wave(t), 105 + 14 * Wave(t, 1, 0.25f), 1.2f),
        RightArm = new(-14 * Wave(t), 105 - 14 * Wave(t, 1, 0.25f), 1.2f),
        LeftLeg = new(8 + 24 * Wave(t), 12),
        RightLeg = new(8 - 24 * Wave(t), 12),
        Scarf = 120 + 14 * Wave(t, 2),
    });

    private static Clip Land() =>
        Landing("land", 0.3f, t => new() { Arms = new(15, Keys(t, (0, 85), (1, 36))), Legs = new(0, 18 * (1 - t)) });

    private static Clip LandRunning() => Landing("land_running", Stride, t => Striding(t, vigour: 1));

    /// <summary>Winds up for 0.2 s and whirls round while the blow counts.</summary>
    private static Clip Swing() => Bake("swing", 0.5f, loops: false, poseAt: t =>
    {
        // The wind-up peaks at 0.17 s and is gone by 0.24 s, while the whirl builds from 0.15 s,
        // so the two overlap without a stop. The arc turns by the same Whirl as the body and so
        // stays with the paw. It is shown from 0.2 s to 0.47 s, just past the end of the turn at
        // 0.46 s.
        float wound = Keys(t, (0, 0), (0.34f, 1), (0.48f, 0)), whirling = Keys(t, (0.3f, 0), (0.46f, 1), (0.82f, 1), (1, 0.2f));
        return new()
        {
            Shift = new(0, 0.12f * whirling, 0.15f * whirling - 0.08f * wound),
            Tumble = new(0, Whirl(t), 0),
            Stretch = 1 - 0.14f * wound + 0.06f * whirling,
            Waist = new(10 * wound, 0, 8 * whirling),
            Head = new(0, -35 * wound, 0),
            RightArm = new(-45 * wound, 40 + 50 * MathF.Max(wound, whirling), 1 + 0.9f * whirling),
            LeftArm = new(55 * wound, 30 + 50 * whirling, 1 + 0.4f * whirling),
            LeftLeg = new(20 * wound, 10),
            RightLeg = new(-25 * wound, 10 + 30 * whirling),
            Scarf = 85 * whirling,
        };
    }).Show(Arc, from: 0.2f, until: 0.47f).Rotate(Arc, time => new(0, Whirl(time / 0.5f), 0));

    /// <summary>
    /// The body is lowered by about 0.2 so that it floats in the surface and not on it. Swim sinks
    /// it a little deeper.
    /// </summary>
    private static Clip Tread() => Bake("tread", 1.4f, t => new BearPose
    {
        Shift = new(0, -0.2f + 0.04f * Wave(t), 0),
        Head = new(-6, 0, 3 * Wave(t)),
        Arms = new(35 + 25 * Wave(t, 2), 75),
        LeftLeg = new(30 * Wave(t, 2), 10),
        RightLeg = new(-30 * Wave(t, 2), 10),
        Scarf = 70,
    }).Show(Wake);

    private static Clip Swim() =>
        Bake("swim", 0.6f, t => Paddling(t, pitch: 58) with { Shift = new(0, -0.24f + 0.025f * Wave(t, 2), 0) }).Show(Wake);

    /// <summary>
    /// The body tips past head-down to 150 degrees and then back to 95, near the 82 that Dive
    /// holds.
    /// </summary>
    private static Clip Plunge() =>
        Bake("plunge", 0.55f, loops: false, poseAt: t => Paddling(t, Keys(t, (0, 50), (0.45f, 150), (1, 95))) with
        {
            Arms = new(160, 35, 1.4f),
        }).Cue(0, bear => Effects.Splash().Spawn(bear.Position));

    private static Clip Dive() => Bake("dive", 1.1f, t => Paddling(t, pitch: 82));

    /// <summary>
    /// Makes a single pull in place of a paddle: the arms sweep from 135 to 25 while the legs kick
    /// from front to back. Only the waist, head, tilt and scarf still come from Paddling.
    /// </summary>
    private static Clip Stroke() => Bake("stroke", 0.3f, loops: false, poseAt: t => Paddling(t, pitch: 40) with
    {
        Stretch = 1 + 0.12f * Sin(180 * t),
        Arms = new(10, Keys(t, (0, 135), (1, 25)), 1.3f),
        Legs = new(Keys(t, (0, 45), (1, -25)), Keys(t, (0, 35), (1, 4))),
    });

    /// <summary>
    /// Opposite limbs reach together. At the crest of the wave the right arm is at 160 and the left
    /// leg at 80, while the left arm is at 90 and the right leg at 16.
    /// </summary>
    private static Clip Climb() => Bake("climb", 0.5f, t => new()
    {
        Shift = new(0.03f * Wave(t), 0, 0.04f),
        Waist = new(0, 0, 6 * Wave(t)),
        Head = new(-24, 0, -5 * Wave(t)),
        LeftArm = new(125 - 35 * Wave(t), 50, 1.55f),
        RightArm = new(125 + 35 * Wave(t), 50, 1.55f),
        LeftLeg = new(48 + 32 * Wave(t), 26),
        RightLeg = new(48 - 32 * Wave(t), 26),
    });

    private static Clip Hang() => Bake("hang", 1.3f, t => new()
    {
        Shift = new(0, 0.16f, 0.1f),
        Stretch = 1.08f,
        Head = new(-28, 0, 0),
        Arms = new(140, 36, 2.3f),
        LeftLeg = new(10 + 22 * Wave(t), 6),
        RightLeg = new(10 - 22 * Wave(t), 6),
        Scarf = 8 * Wave(t),
    });

    private static Clip Hold() => Bake("hold", 3.2f, t => Laden(Breathing(t)));

    /// <summary>
    /// The legs, bounce and scarf come from the stride, and Laden then takes over the arms and
    /// head.
    /// </summary>
    private static Clip Carry() => Bake("carry", 0.42f, t => Laden(Striding(t, vigour: 0.75f)));

    /// <param name="steer">−1 is left and 1 right.</param>
    private static Clip Drive(string name, float steer = 0, bool looksBack = false) => Bake(name, 0.4f, t => new()
    {
        Shift = new(0, 0.008f * Wave(t, 2), 0),
        Waist = new(4, looksBack ? 35 : 0, -12 * steer),
        Head = new(-4, looksBack ? 75 : 20 * steer, 0),
        LeftArm = new(80 + 22 * steer, 4, 1.3f),
        RightArm = new(80 - 22 * steer, 4, 1.3f),
        Legs = new(80, 10),
        Scarf = 70 + 12 * Wave(t, 2),
    });

    /// <summary>
    /// The hop is back at 0 when the clip ends, but the tilt runs on sin(160t) and still leans back
    /// by nearly 10 degrees, which is left for the fade to the next state to take out.
    /// </summary>
    private static Clip Hurt() => Bake("hurt", 0.3f, loops: false, poseAt: t => new()
    {
        Shift = new(0, 0.28f * Sin(180 * t), 0),
        Tumble = new(-28 * Sin(160 * t), 0, 0),
        Stretch = Keys(t, (0, 0.8f), (0.4f, 1.1f), (1, 1)),
        Head = new(14, 0, 10 * Wave(t, 2)),
        Arms = new(70, 60, 1.2f),
        Legs = new(50, 20),
        Eyes = 0,
    }).Cue(0, bear => Effects.Burst("Ouch", null, Effects.Stars(0xFFE14D)).Spawn(bear.Position.Raised(0.7f)));

    /// <summary>Reels, and sits down with a bump among stars.</summary>
    private static Clip Faint() => Bake("faint", 0.9f, loops: false, poseAt: t => Dazed(0) with
    {
        Shift = new(0, Keys(t, (0, 0), (0.3f, 0.5f), (0.65f, -0.2f), (0.8f, -0.08f), (1, -0.17f)), 0),
        Tumble = new(-14, 360 * Smooth(0, 0.65f, t), 0),
        Legs = new(70 * Smooth(0.1f, 0.6f, t), 26),
    }).Cue(0, _ => Sounds.Play(Sfx.GameOver)).Cue(0.58f, bear => Effects.Dust().Spawn(Soles(bear)));

    /// <summary>
    /// The stars' turn divides by the clip's own 1.6 s, so they come full circle just as it loops.
    /// Change both numbers together.
    /// </summary>
    private static Clip Dead() => Bake("dead", 1.6f, Dazed).Show(Stars).Rotate(Stars, time => new(0, 360 * time / 1.6f, 0));

    /// <summary>
    /// Goes down by the hip height from the object's position and stops 0.05 above the ground, so
    /// that dust does not start inside the floor.
    /// </summary>
    private static Vector3 Soles(SceneObject bear) => bear.Position.Raised(0.05f - BearModel.HipHeight);

    /// <summary>
    /// Winds up to 55 degrees, then sweeps 415 the other way. It ends at −360, which looks like no
    /// turn at all, so the pose can return to rest without spinning back.
    /// </summary>
    private static float Whirl(float t) => Keys(t, (0, 0), (0.34f, 55), (0.92f, -360));

    /// <summary>
    /// Replaces whatever stretch the given pose has, the stride's own bob included. The squash is
    /// deepest, at 0.72, when t is 0.18.
    /// </summary>
    private static Clip Landing(string name, float seconds, Func<float, BearPose> pose) =>
        Bake(name, seconds, t => pose(t) with { Stretch = Keys(t, (0, 1), (0.18f, 0.72f), (0.6f, 1.06f), (1, 1)) }, loops: false)
            .Cue(0.03f, bear => Effects.Dust(0.7f, Sfx.Land).Spawn(Soles(bear)));

    private static BearPose Striding(float t, float vigour)
    {
        // Already holds the vigour, so the hop below grows with its square: 0.09 at a run but
        // about 0.02 at a walk. Taking its size without its sign gives two hops a cycle, one for
        // each step. Each arm swings against the leg on its side, the head turns against the
        // waist, and each leg draws in for half the cycle, half a cycle after the other.
        float swing = Wave(t) * vigour;
        return new()
        {
            Shift = new(0, 0.09f * vigour * MathF.Abs(swing), 0),
            Stretch = 1 - 0.04f * vigour * Wave(t, 2, 0.25f),
            Waist = new(14 * vigour, 10 * swing, 3 * swing),
            Head = new(-12 * vigour + 3 * Wave(t, 2), -7 * swing, 0),
            LeftArm = new(8 - 62 * swing, 42),
            RightArm = new(8 + 62 * swing, 42),
            LeftLeg = new(64 * swing, 3, 1.1f - 0.45f * vigour * MathF.Max(0, Wave(t, 1, 0.25f))),
            RightLeg = new(-64 * swing, 3, 1.1f - 0.45f * vigour * MathF.Max(0, Wave(t, 1, 0.75f))),
            Scarf = 58 * vigour + 14 * Wave(t, 2),
        };
    }

    /// <summary>
    /// The head bends back by 0.7 of the pitch to look ahead, but the pitch counts only up to 70.
    /// Swim's 58 gives −41, while Dive and the steepest part of Plunge both stop at −49, which
    /// keeps the neck from folding over.
    /// </summary>
    private static BearPose Paddling(float t, float pitch) => new()
    {
        Tumble = new(pitch, 0, 0),
        Waist = new(0, 12 * Wave(t), 0),
        Head = new(-0.7f * MathF.Min(pitch, 70), -10 * Wave(t), 0),
        LeftArm = new(85 + 55 * Wave(t), 50 + 18 * Wave(t, 1, 0.25f), 1.25f),
        RightArm = new(85 - 55 * Wave(t), 50 - 18 * Wave(t, 1, 0.25f), 1.25f),
        LeftLeg = new(-25 + 30 * Wave(t, 2), 8),
        RightLeg = new(-25 - 30 * Wave(t, 2), 8),
        Scarf = 15 + 12 * Wave(t, 2),
    };

    /// <summary>
    /// Keeps the legs and the waist's sideways sway, but drops the waist's twist and the head's
    /// movement so that the load stays in front.
    /// </summary>
    private static BearPose Laden(BearPose pose) =>
        pose with { Waist = new(-8, 0, pose.Waist.Z), Head = new(-4, 0, 0), Arms = new(80, 15) };

    /// <summary>
    /// The head leads: it reaches 62 degrees at t 0.12 and the waist 22 at 0.15. Both are back at 0
    /// before the end, where the breathing pose takes over.
    /// </summary>
    private static BearPose LookingRound(float t) => Breathing(t) with
    {
        Waist = new(0, Keys(t, (0, 0), (0.15f, 22), (0.4f, 22), (0.55f, -22), (0.8f, -22), (0.97f, 0)), 0),
        Head = new(-6 * Gesture(t), Keys(t, (0, 0), (0.12f, 62), (0.38f, 62), (0.52f, -62), (0.78f, -62), (0.95f, 0)), 0),
    };

    private static BearPose Yawning(float t) => Breathing(t) with
    {
        Stretch = 1 + 0.1f * Gesture(t),
        Waist = new(-8 * Gesture(t), 0, 10 * Wave(t) * Gesture(t)),
        Head = new(-18 * Gesture(t), 0, 0),
        Arms = new(12, 36 + 92 * Gesture(t), 1 + 0.45f * Gesture(t)),
        Eyes = 1 - Gesture(t),
    };

    /// <summary>
    /// At t 0 this is the pose in which Faint ends, with the same shift, legs and backward tilt,
    /// and a turn of 360 that counts as none. Change them together, or Dead starts with a jerk.
    /// </summary>
    private static BearPose Dazed(float t) => new()
    {
        Shift = new(0, -0.17f, 0),
        Tumble = new(-14, 0, 0),
        Waist = new(10 + 6 * Wave(t, 1, 0.25f), 0, 8 * Wave(t)),
        Head = new(8 + 8 * Wave(t, 1, 0.15f), 0, 12 * Wave(t, 1, -0.1f)),
        Arms = new(-10, 45),
        Legs = new(70, 26),
        Eyes = 0,
    };
}

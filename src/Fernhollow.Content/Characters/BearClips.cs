using static Fernhollow.Engine.Maths.Scalar;

namespace Fernhollow.Content.Characters;

/// <summary>Turns attitudes into clips for a <see cref="BearModel"/>, and holds the clips that any bear may play.</summary>
public static class BearClips
{
    private const int SamplesPerSecond = 60;

    public static Clip Idle => Cached.Value(static () => Bake("idle", 3.2f, Breathing));

    /// <summary>Sits and sniffles, as a caged bear does.</summary>
    public static Clip Mope => Cached.Value(static () => Bake("mope", 3, t => new()
    {
        Shift = new(0, -0.17f, 0),
        Stretch = 1 + 0.02f * Wave(t, 2),
        Waist = new(8, 0, 4 * Wave(t)),
        Head = new(12, 14 * Wave(t), 0),
        Arms = new(35, 14),
        Legs = new(82, 22),
        Eyes = 0.7f * Blink(t, at: 0.5f),
    }));

    public static Clip Cheer => Cached.Value(static () => Bake("cheer", 0.6f, t => new()
    {
        Shift = new(0, 0.45f * Sin(180 * Progress(0.15f, 0.95f, t)), 0),
        Stretch = Keys(t, (0, 0.85f), (0.1f, 0.8f), (0.3f, 1.12f), (0.8f, 1), (1, 0.85f)),
        Head = new(-12, 0, 8 * Wave(t)),
        Arms = new(10, 95 + 35 * Sin(180 * t), 1.25f),
        Legs = new(-10, 22 * Sin(180 * t)),
        Scarf = 40 * Sin(180 * t),
    }));

    public static Clip Greet => Cached.Value(static () => Bake("greet", 3.2f, Waving));

    /// <summary>Makes a clip from the attitude at each share, 0 to 1, of its length.</summary>
    public static Clip Bake(string name, float seconds, Func<float, BearPose> poseAt, bool loops = true)
    {
        int last = Math.Max(1, (int)(seconds * SamplesPerSecond));
        var samples = Enumerable.Range(0, last + 1).Select(i => poseAt((float)i / last).Parts().ToArray()).ToArray();
        var clip = new Clip(name, seconds, loops);
        foreach (var (part, rest) in new BearPose().Parts().Index())
        {
            var moves = Array.ConvertAll(samples, sample => sample[part].Position - rest.Position);
            var turns = Array.ConvertAll(samples, sample => rest.Rotation.Inverted * sample[part].Rotation);
            var scales = Array.ConvertAll(samples, sample => sample[part].Scale);
            clip.Move(rest.Path, time => Sample(moves, time / seconds, Vector3.Lerp))
                .Rotate(rest.Path, time => Sample(turns, time / seconds, Quaternion.Slerp).Angles)
                .Scale(rest.Path, time => Sample(scales, time / seconds, Vector3.Lerp));
        }

        return clip;
    }

    /// <summary>A sine that runs through whole turns as <paramref name="t"/> goes from 0 to 1.</summary>
    public static float Wave(float t, int turns = 1, float phase = 0) => Sin(360 * (t * turns + phase));

    /// <summary>A number that eases from key to key.</summary>
    public static float Keys(float t, params ReadOnlySpan<(float At, float Value)> keys)
    {
        int next = 1;
        while (next < keys.Length - 1 && t > keys[next].At)
        {
            next++;
        }

        return Blend(keys[next - 1].Value, keys[next].Value, Smooth(keys[next - 1].At, keys[next].At, t));
    }

    /// <summary>0 at both ends and 1 in between, for a gesture that grows out of the idle pose and returns to it.</summary>
    internal static float Gesture(float t) => Keys(t, (0, 0), (0.15f, 1), (0.8f, 1), (0.97f, 0));

    internal static BearPose Breathing(float t) => new()
    {
        Stretch = 1 + 0.022f * Wave(t, 2),
        Waist = new(0, 0, 1.5f * Wave(t)),
        Head = new(2 * Wave(t, 2, -0.15f), 0, 3 * Wave(t, 1, -0.1f)),
        Arms = new(12, 36 + 4 * Wave(t, 2, -0.1f)),
        Eyes = Blink(t, at: 0.7f),
        Scarf = 6 + 6 * Wave(t, 3),
    };

    internal static BearPose Waving(float t) => Breathing(t) with
    {
        Waist = new(0, 0, 7 * Gesture(t)),
        Head = new(0, 0, 9 * Gesture(t)),
        RightArm = new(12 + 10 * Gesture(t), 36 + (78 + 16 * Wave(t, 7)) * Gesture(t), 1 + 0.4f * Gesture(t)),
    };

    private static float Blink(float t, float at) => Progress(0.005f, 0.03f, MathF.Abs(t - at));

    private static T Sample<T>(T[] samples, float share, Func<T, T, float, T> blend)
    {
        float place = Clamp01(share) * (samples.Length - 1);
        int before = Math.Min((int)place, samples.Length - 2);
        return blend(samples[before], samples[before + 1], place - before);
    }
}

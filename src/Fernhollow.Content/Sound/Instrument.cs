namespace Fernhollow.Content.Sound;

/// <summary>A voice made of sine partials under an envelope. Times are in seconds.</summary>
/// <param name="Attack">The time it takes to swell.</param>
/// <param name="Release">The time it takes to die after the note ends.</param>
/// <param name="Partials">Each as a multiple of the pitch, a level, and how fast it fades, per second.</param>
public sealed record Instrument(float Attack, float Release, params (float Ratio, float Level, float Fade)[] Partials)
{
    public static Instrument Pure => new(0.004f, 0.05f, (1, 1, 0));
    public static Instrument Marimba => new(0.003f, 0.25f, (1, 1, 5), (4, 0.28f, 18), (9.2f, 0.06f, 40));
    public static Instrument Bell => new(0.002f, 0.6f, (1, 0.85f, 2.6f), (2, 0.25f, 4), (3, 0.1f, 6), (5.4f, 0.07f, 12));
    public static Instrument Pluck => new(0.003f, 0.12f, (1, 0.8f, 4), (2, 0.4f, 6), (3, 0.22f, 9), (4, 0.12f, 13), (5, 0.06f, 18));
    public static Instrument SteelPan => new(0.005f, 0.25f, (1, 0.8f, 3.5f), (2.004f, 0.5f, 5), (3.01f, 0.18f, 7), (4.1f, 0.07f, 12));
    public static Instrument Flute => new(0.04f, 0.1f, (1, 0.72f, 0.4f), (2, 0.13f, 0.6f), (3, 0.05f, 1)) { Vibrato = 0.005f };
    public static Instrument Reed =>
        new(0.025f, 0.08f, (1, 0.58f, 0.5f), (2, 0.08f, 1), (3, 0.24f, 0.8f), (5, 0.09f, 1.5f)) { Vibrato = 0.004f };
    public static Instrument Horn =>
        new(0.025f, 0.09f, (1, 0.5f, 0.6f), (2, 0.32f, 1), (3, 0.2f, 1.6f), (4, 0.11f, 2.4f), (5, 0.05f, 3)) { Vibrato = 0.003f };
    public static Instrument Pad => new(0.25f, 0.5f, (0.997f, 0.35f, 0.2f), (1.003f, 0.35f, 0.2f), (2.002f, 0.12f, 0.4f), (3, 0.04f, 0.6f));
    public static Instrument Bass => new(0.006f, 0.07f, (1, 0.9f, 2), (2, 0.4f, 4), (3, 0.14f, 7));

    /// <summary>How far a held note wavers, as a share of its pitch.</summary>
    public float Vibrato { get; init; }

    /// <summary>The samples of one note whose pitch, in hertz, is a function of the time since it began.</summary>
    public float[] Play(Func<float, float> pitch, float seconds)
    {
        const float Tick = 1f / Mixer.SampleRate;

        // Fading stops here, since arithmetic on still smaller numbers is very slow.
        const float Silence = 1e-9f;
        var samples = new float[(int)((seconds + Release) * Mixer.SampleRate)];
        float[] levels = [.. Partials.Select(partial => partial.Level)],
            fades = [.. Partials.Select(partial => MathF.Exp(-partial.Fade * Tick))];
        double cycles = 0;
        for (int i = 0; i < samples.Length; i++)
        {
            float time = i * Tick, sum = 0;
            cycles += pitch(time) * (1 + Vibrato * Scalar.Progress(0.1f, 0.35f, time) * MathF.Sin(time * 5.4f * MathF.Tau)) * Tick;
            for (int partial = 0; partial < levels.Length; partial++)
            {
                double phase = cycles * Partials[partial].Ratio;
                sum += (levels[partial] = MathF.Max(levels[partial] * fades[partial], Silence)) * MathF.Sin(
                    (float)(phase - Math.Floor(phase)) * MathF.Tau);
            }

            samples[i] = sum * Scalar.Smooth(0, Attack, time) * Scalar.Smooth(seconds + Release, seconds, time);
        }

        return samples;
    }
}

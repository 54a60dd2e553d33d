namespace Fernhollow.Content.Sound;

/// <summary>A stretch of sound being recorded, layer on layer. On a loop, what runs off the end comes round to the start.</summary>
public sealed class Tape(float seconds, bool loops = false)
{
    private readonly Dice dice = new(5);
    private readonly float[] samples = new float[(int)(seconds * Mixer.SampleRate)];

    public Tape Add(float at, float[] sound, float level = 1)
    {
        int start = (int)(at * Mixer.SampleRate);
        for (int i = 0; i < sound.Length && (loops || start + i < samples.Length); i++)
        {
            samples[(start + i) % samples.Length] += sound[i] * level;
        }

        return this;
    }

    /// <summary>Notes one after another, such as "C5 E5 G5"; "." is a rest. The last one is held.</summary>
    public Tape Notes(float at, Instrument voice, string notes, float step, float lastHeld = 0.2f, float level = 1)
    {
        string[] names = notes.Split(' ');
        foreach (var (index, name) in names.Index().Where(note => note.Item != "."))
        {
            float hertz = Pitch.Hertz(Pitch.Of(name));
            Add(at + index * step, voice.Play(_ => hertz, index == names.Length - 1 ? lastHeld : step), level);
        }

        return this;
    }

    /// <summary>A note that slides from one pitch to another, in hertz, and may wobble by a share of it.</summary>
    public Tape Glide(float at, Instrument voice, float from, float to, float length, float level = 1, float wobble = 0,
        float wobbleRate = 18) =>
        Add(at, voice.Play(time =>
            Between(from, to, time / length) * (1 + wobble * MathF.Sin(time * wobbleRate * MathF.Tau)), length), level);

    /// <summary>Noise in a band that slides from one pitch to another. It peaks at a share of its length.</summary>
    public Tape Hiss(float at, float from, float to, float length, float level = 1, float peak = 0.04f)
    {
        var noise = new float[(int)(length * Mixer.SampleRate)];
        float low = 0, band = 0;
        for (int i = 0; i < noise.Length; i++)
        {
            float progress = (float)i / noise.Length;
            float rate = MathF.Min(0.9f, MathF.Tau * Between(from, to, progress) / Mixer.SampleRate);
            low += rate * band;
            band += rate * (dice.Spread(1) - low - 0.8f * band);
            float envelope = progress < peak ? progress / peak : (1 - progress) / (1 - peak);
            noise[i] = band * envelope * envelope * 0.6f / MathF.Sqrt(rate);
        }

        return Add(at, noise, level);
    }

    /// <summary>A drum-like knock that drops to a pitch.</summary>
    public Tape Knock(float at, float hertz, float length, float level = 1) =>
        Add(at, new Instrument(0.002f, length / 2, (1, 1, 4 / length))
            .Play(time => hertz * (1 + 1.4f * MathF.Exp(-time * 45)), length / 2), level);

    /// <summary>Records something several times, evenly spaced; the action gets the time and the count so far.</summary>
    public Tape Repeat(int count, float every, Action<float, int> record)
    {
        for (int i = 0; i < count; i++)
        {
            record(i * every, i);
        }

        return this;
    }

    /// <summary>Adds a few soft reflections, as of a room.</summary>
    public Tape Reverberate(float level)
    {
        float[] dry = [.. samples];
        for (int i = 1; i < dry.Length; i++)
        {
            dry[i] = float.Lerp(dry[i - 1], dry[i], 0.3f);
        }

        foreach (float delay in (ReadOnlySpan<float>)[0.043f, 0.079f, 0.127f, 0.191f, 0.269f, 0.353f, 0.461f])
        {
            Add(delay, dry, level * MathF.Exp(-3.5f * delay));
        }

        return this;
    }

    /// <summary>The finished samples, scaled to a peak and, unless they loop, faded at the very end.</summary>
    public float[] Master(float peak)
    {
        const int FadeSamples = 600;
        float gain = peak / samples.Max(MathF.Abs);
        for (int i = 0; i < samples.Length; i++)
        {
            samples[i] *= loops ? gain : gain * Scalar.Progress(samples.Length - 1, samples.Length - FadeSamples, i);
        }

        return samples;
    }

    private static float Between(float from, float to, float progress) => from * MathF.Pow(to / from, Scalar.Clamp01(progress));
}

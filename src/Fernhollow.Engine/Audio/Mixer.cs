namespace Fernhollow.Engine.Audio;

/// <summary>Mixes the playing sources into stereo. The host calls it between frames, for as much as its device wants.</summary>
public sealed class Mixer
{
    public const int SampleRate = 44100;

    /// <summary>Within this distance a sound is at full volume: about as far as a following camera stays back.</summary>
    private const float NearDistance = 9;

    /// <summary>At this distance a spatial sound has faded away.</summary>
    private const float FarDistance = 50;

    /// <summary>Gains move by this much a sample at most, so that no start, stop or change clicks.</summary>
    private const float GainStep = 1f / 200;

    private const float LimiterKnee = 0.8f;

    private readonly List<Voice> voices = [];

    internal static LiveList<SoundSource> Sources { get; } = new();
    internal static LiveList<SoundListener> Listeners { get; } = new();

    /// <summary>Fills a buffer with the next samples, left and right in turn.</summary>
    public void Fill(Span<float> stereo)
    {
        foreach (var source in Sources.Items)
        {
            if (source is { IsPlaying: true, Clip: { Samples.IsCompletedSuccessfully: true } clip } && !HasVoice(source))
            {
                voices.Add(new Voice(source, clip));
            }
        }

        stereo.Clear();
        foreach (var voice in voices)
        {
            voice.AddTo(stereo, voice.IsCurrent ? GainsOf(voice.Source) : Vector2.Zero);
        }

        voices.RemoveAll(static voice => voice.IsSpent);
        foreach (ref float sample in stereo)
        {
            float excess = MathF.Abs(sample) - LimiterKnee;
            sample = excess > 0 ? MathF.CopySign(LimiterKnee + (1 - LimiterKnee) * MathF.Tanh(excess / (1 - LimiterKnee)), sample) : sample;
        }
    }

    internal static void Sweep()
    {
        Sources.Sweep();
        Listeners.Sweep();
    }

    private static Vector2 GainsOf(SoundSource source)
    {
        var gains = new Vector2(source.Volume * (source.IgnoresListenerVolume ? 1 : SoundListener.Volume));
        if (source.SpatialBlend <= 0 || Listeners.Items is not [.., var listener])
        {
            return gains;
        }

        var offset = source.Position - listener.Position;
        float nearness = Scalar.Progress(FarDistance, NearDistance, offset.Length());
        float side = 0.6f * Vector3.Dot(offset, listener.Owner.Right) / MathF.Max(offset.Length(), NearDistance);
        var spatial = Vector2.Min(Vector2.One, new(1 - side, 1 + side)) * nearness * nearness;
        return gains * Vector2.Lerp(Vector2.One, spatial, source.SpatialBlend);
    }

    private bool HasVoice(SoundSource source)
    {
        foreach (var voice in voices)
        {
            if (voice.Source == source && voice.IsCurrent)
            {
                return true;
            }
        }

        return false;
    }

    /// <summary>One playing of a clip. It outlives its source just long enough to fade.</summary>
    private sealed class Voice(SoundSource source, SoundClip clip)
    {
        /// <summary>A sound that is mixed a frame or two after it began still starts at its first sample.</summary>
        private const float Lateness = 0.11f;

        private readonly float[] samples = clip.Samples.Result;
        private readonly int take = source.Take;
        private double cursor = source.Playhead < Lateness ? 0 : (double)source.Playhead * SampleRate;
        private Vector2 gains;
        private bool ranOut;

        public SoundSource Source => source;
        public bool IsCurrent => source.Take == take && source.Clip == clip && source.IsLive;
        public bool IsSpent => IsCurrent ? ranOut && !source.IsPlaying : ranOut || gains == Vector2.Zero;

        public void AddTo(Span<float> stereo, Vector2 wanted)
        {
            int length = samples.Length;
            for (int i = 0; i < stereo.Length; i += 2, cursor += source.Pitch)
            {
                cursor = source.Loops ? cursor % length : cursor;
                if (ranOut = cursor >= length)
                {
                    return;
                }

                int index = (int)cursor;
                gains = new(Scalar.Towards(gains.X, wanted.X, GainStep), Scalar.Towards(gains.Y, wanted.Y, GainStep));
                var sample = float.Lerp(samples[index], samples[(index + 1) % length], (float)(cursor - index)) * gains;
                stereo[i] += sample.X;
                stereo[i + 1] += sample.Y;
            }
        }
    }
}

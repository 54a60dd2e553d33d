namespace Fernhollow.Engine.Audio;

/// <summary>Plays a clip from its object. It keeps time by the frames, so it behaves the same with no sound device.</summary>
public sealed class SoundSource(SoundClip? clip = null) : Component
{
    private float playhead;

    public SoundClip? Clip { get; set; } = clip;
    public float Volume { get; set; } = 1;
    public float Pitch { get; set; } = 1;
    public bool Loops { get; set; }
    public bool PlaysWhenShown { get; init; }

    /// <summary>0 sounds the same everywhere; 1 fades with distance and comes from a side.</summary>
    public float SpatialBlend { get; init; }

    public bool IgnoresListenerVolume { get; init; }
    public bool IsPlaying { get; private set; }

    /// <summary>Seconds into the clip.</summary>
    public float Playhead
    {
        get => playhead;
        set
        {
            playhead = value;
            Take++;
        }
    }

    /// <summary>Counts starts and jumps, so that the mixer notices them.</summary>
    internal int Take { get; private set; }

    public void Play(float fromSeconds = 0)
    {
        Playhead = fromSeconds;
        IsPlaying = Clip is not null && Owner.IsShown;
    }

    public void Stop() => (IsPlaying, Take) = (false, Take + 1);

    protected internal override void SwitchedOn()
    {
        Mixer.Sources.Add(this);
        if (PlaysWhenShown && !IsPlaying)
        {
            Play(playhead);
        }
    }

    protected internal override void SwitchedOff()
    {
        Stop();
        playhead = 0;
    }

    protected internal override void Animate()
    {
        if (IsPlaying && Clip is not null)
        {
            playhead += Time.RealDelta * Pitch;
            IsPlaying = Loops || playhead < Clip.Seconds;
            playhead = Loops ? playhead % Clip.Seconds : playhead;
        }
    }
}

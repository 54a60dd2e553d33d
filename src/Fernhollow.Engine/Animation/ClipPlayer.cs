namespace Fernhollow.Engine.Animation;

/// <summary>Plays clips by name. The first is the default. When one ends or is stopped, its last pose stays.</summary>
public sealed class ClipPlayer(params Clip[] clips) : Component
{
    private Rig? rig;

    /// <summary>Starts the default clip whenever the player becomes live and nothing else is playing.</summary>
    public bool PlaysWhenShown { get; init; }

    public bool RealTime { get; init; }

    /// <summary>Seconds of cross-fade into each clip.</summary>
    public float Fade { get; init; }

    public float Speed { get; set; } = 1;
    public bool IsPlaying { get; private set; }
    public Clip? Current => rig?.Clip;

    /// <summary>Seconds into the current clip.</summary>
    public float Playhead
    {
        get => Bound.Time;
        set => Bound.Time = value;
    }

    private Rig Bound => rig ??= new Rig(Owner, clips);

    /// <summary>Plays a clip, or the default one, from its start.</summary>
    public void Play(string? name = null)
    {
        Bound.Begin(name is null ? clips[0] : Named(name), Fade);
        IsPlaying = true;
    }

    public void Stop() => IsPlaying = false;

    protected internal override void SwitchedOn()
    {
        if (PlaysWhenShown && !IsPlaying)
        {
            Play();
        }
    }

    protected internal override void SwitchedOff() => Stop();

    protected internal override void Animate()
    {
        if (IsPlaying)
        {
            Bound.Advance(RealTime ? Time.RealDelta : Time.Delta, Speed);
            IsPlaying &= Current!.Loops || !Bound.HasEnded;
        }
    }

    private Clip Named(string name)
    {
        foreach (var clip in clips)
        {
            if (clip.Name == name)
            {
                return clip;
            }
        }

        throw new ArgumentException($"\"{Owner.Path}\" has no clip \"{name}\".", nameof(name));
    }
}

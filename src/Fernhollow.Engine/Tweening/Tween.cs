namespace Fernhollow.Engine.Tweening;

/// <summary>
/// A change over time, which starts by itself. It dies with its target: an object or a component when that is destroyed,
/// anything else (a material) when the scene changes.
/// </summary>
public abstract partial class Tween : IAwaited
{
    public const int Forever = -1;

    private static readonly List<Tween> Running = [];

    private readonly object target;
    private double age;
    private float delay;
    private int passes = 1;
    private int pass;
    private bool yoyo;
    private bool unscaled;
    private bool inSequence;
    private Action? completed;

    private protected Tween(object target)
    {
        this.target = target;
        Running.Add(this);
    }

    /// <summary>Completed or killed.</summary>
    public bool IsDone { get; private set; }

    internal float TotalSeconds => delay + Seconds * Math.Max(passes, 1);

    private protected abstract float Seconds { get; }
    private protected Ease Ease { get; private set; } = Ease.OutQuad;

    /// <summary>Kills every tween of a target, where it stands or after jumping to its end.</summary>
    public static void Kill(object? target, bool complete = false)
    {
        for (int i = 0, count = Running.Count; i < count; i++)
        {
            if (Running[i].target == target && !Running[i].inSequence)
            {
                Running[i].Kill(complete);
            }
        }
    }

    public void Kill(bool complete = false)
    {
        if (complete && passes != Forever)
        {
            Seek(TotalSeconds);
        }

        IsDone = true;
    }

    /// <summary>The ease is out-quad unless it is set.</summary>
    public Tween Eased(Ease ease)
    {
        Ease = ease;
        return this;
    }

    public Tween Delayed(float seconds)
    {
        delay = seconds;
        return this;
    }

    /// <summary>
    /// Plays several passes. With <paramref name="yoyo"/> every second one runs backwards; a sequence always runs forwards.
    /// </summary>
    public Tween Looping(int passes = Forever, bool yoyo = false)
    {
        (this.passes, this.yoyo) = (passes, yoyo && this is not Sequence);
        return this;
    }

    /// <summary>Runs on real time, whatever the time scale.</summary>
    public Tween Unscaled(bool unscaled = true)
    {
        this.unscaled = unscaled;
        return this;
    }

    public Tween OnComplete(Action? action)
    {
        completed += action;
        return this;
    }

    internal static void AdvanceAll()
    {
        for (int i = 0, count = Running.Count; i < count; i++)
        {
            if (Running[i] is { inSequence: false } tween)
            {
                tween.Seek(tween.age += tween.unscaled ? Time.RealDelta : Time.Delta);
            }
        }

        Running.RemoveAll(static tween => tween.IsDone || tween.inSequence);
    }

    internal static void KillSceneBound()
    {
        foreach (var tween in Running)
        {
            tween.IsDone |= tween.target is not IDestroyable;
        }
    }

    internal void JoinSequence() => inSequence = true;

    internal void Rewind()
    {
        (IsDone, pass) = (false, 0);
        BeginPass();
    }

    /// <summary>Moves on to an age, finishing each pass on the way.</summary>
    internal void Seek(double age)
    {
        IsDone |= target is IDestroyable { IsDestroyed: true };
        double time = age - delay + Routine.Tolerance;
        if (IsDone || time < 0)
        {
            return;
        }

        try
        {
            while (!IsDone && time >= (pass + 1) * (double)Seconds)
            {
                Show(IsBackwards ? 0 : Seconds);
                FinishPass();
            }

            if (!IsDone)
            {
                float within = MathF.Max(0, (float)(age - delay - pass * (double)Seconds));
                Show(IsBackwards ? Seconds - within : within);
            }
        }
        catch (Exception failure)
        {
            IsDone = true;
            Log.Exception(failure);
        }
    }

    private protected abstract void Show(float time);

    private protected virtual void BeginPass() { }

    private bool IsBackwards => yoyo && pass % 2 == 1;

    private void FinishPass()
    {
        if (IsDone)
        {
            return;
        }

        if (++pass == passes || Seconds <= 0)
        {
            IsDone = true;
            completed?.Invoke();
        }
        else
        {
            BeginPass();
        }
    }
}

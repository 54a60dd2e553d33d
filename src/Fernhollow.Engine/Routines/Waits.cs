namespace Fernhollow.Engine.Routines;

/// <summary>Something that a routine can yield to wait for it.</summary>
public interface IAwaited
{
    bool IsDone { get; }
}

/// <summary>The points of a frame at which routines go on.</summary>
internal enum Moment
{
    Frame,
    PhysicsStep,
    FrameEnd,
}

/// <summary>A wait that a routine yields. It holds no state, so any number of routines may share one.</summary>
public sealed class Delay
{
    /// <summary>Waits this long, and at least until the next frame.</summary>
    public Delay(float seconds, bool realTime = false) => (Seconds, RealTime) = (seconds, realTime);

    private Delay(Moment moment) => Moment = moment;

    public static Delay FrameEnd { get; } = new(Moment.FrameEnd);
    public static Delay NextPhysicsStep { get; } = new(Moment.PhysicsStep);

    public float Seconds { get; }
    public bool RealTime { get; }

    internal Moment Moment { get; }
}

/// <summary>Waits, frame by frame, for a condition.</summary>
public sealed class Until(Func<bool> condition) : IAwaited
{
    public bool IsDone => condition();
}

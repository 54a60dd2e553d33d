/*
 * Runs iterators as routines that pause at each yield. Begin runs the first stretch at once; after
 * that ResumeAll, called at three points of a frame, resumes those whose moment matches and whose
 * wait is over. An iterator that yields another is stacked until the inner one ends. An exception
 * ends only the routine that threw it, and is logged.
 */
namespace Fernhollow.Engine.Routines;

/// <summary>A running iterator; see <see cref="Component.StartRoutine"/>.</summary>
public sealed class Routine : IAwaited
{
    /// <summary>Sums of frame times fall just short of round numbers; a wait within this of its end is over.</summary>
    internal const double Tolerance = 1e-5;

    private static readonly List<Routine> Running = [];

    private readonly IEnumerator outermost;
    private IEnumerator steps;
    private Stack<IEnumerator>? callers;
    private Moment moment;
    private long yieldedInFrame;
    private double dueAt;

    internal Routine(IEnumerator steps) => outermost = this.steps = steps;

    public bool IsDone { get; private set; }

    /// <summary>
    /// Other moments need no test, since ResumeAll has matched them. The frame check keeps a
    /// routine from resuming twice in one frame.
    /// </summary>
    private bool IsDue => moment != Moment.Frame || (Time.Frame > yieldedInFrame && steps.Current switch
    {
        Delay delay => Now(delay) >= dueAt - Tolerance,
        IAwaited awaited => awaited.IsDone,
        _ => true,
    });

    public void Stop() => IsDone = true;

    internal static void ResumeAll(Moment moment)
    {
        // Routines begun during the loop have already run their first stretch, so they are left
        // for the next call.
        for (int i = 0, count = Running.Count; i < count; i++)
        {
            if (Running[i] is { IsDone: false } routine && routine.moment == moment)
            {
                routine.Resume(onlyIfDue: true);
            }
        }

        Running.RemoveAll(static routine => routine.IsDone);
    }

    internal void Begin()
    {
        Running.Add(this);
        Resume(onlyIfDue: false);
    }

    /// <summary>The compiler names an iterator's type after its method, in angle brackets.</summary>
    internal bool IsNamed(string method) => outermost.GetType().Name.StartsWith($"<{method}>", StringComparison.Ordinal);

    private static double Now(Delay delay) => delay.RealTime ? Time.RealElapsed : Time.Elapsed;

    private void Resume(bool onlyIfDue)
    {
        try
        {
            if (!onlyIfDue || IsDue)
            {
                RunToNextWait();
            }
        }
        catch (Exception failure)
        {
            Stop();
            Log.Exception(failure);
        }
    }

    private void RunToNextWait()
    {
        while (!IsDone)
        {
            if (!steps.MoveNext())
            {
                // Or-ing keeps a Stop made during the last step, which would otherwise be lost
                // when a caller is waiting.
                IsDone |= callers is not { Count: > 0 };
                steps = IsDone ? steps : callers!.Pop();
            }
            else if (steps.Current is IEnumerator inner)
            {
                (callers ??= []).Push(steps);
                steps = inner;
            }
            else
            {
                var delay = steps.Current as Delay;
                moment = delay?.Moment ?? Moment.Frame;
                // Half a second yielded at 2.0 is due at 2.5. Yielding null leaves zero, which is
                // due next frame.
                dueAt = delay is null ? 0 : Now(delay) + delay.Seconds;
                yieldedInFrame = Time.Frame;
                return;
            }
        }
    }
}

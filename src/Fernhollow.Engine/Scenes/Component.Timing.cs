namespace Fernhollow.Engine.Scenes;

public abstract partial class Component
{
    private List<Routine>? routines;

    /// <summary>
    /// Runs a routine up to its first wait, and on from there until it ends or the object is hidden or destroyed.
    /// It may yield null (a frame), a <see cref="Delay"/>, another iterator or anything that is an <see cref="IAwaited"/>.
    /// </summary>
    public Routine StartRoutine(IEnumerator steps)
    {
        var routine = new Routine(steps);
        if (IsDestroyed || !Owner.IsShown)
        {
            routine.Stop();
            return routine;
        }

        routines ??= [];
        routines.RemoveAll(static routine => routine.IsDone);
        routines.Add(routine);
        routine.Begin();
        return routine;
    }

    /// <summary>Stops this component's routines: those of one iterator method (<c>nameof</c>), or all.</summary>
    public void StopRoutines(string? name = null)
    {
        for (int i = 0; i < routines?.Count; i++)
        {
            if (name is null || routines[i].IsNamed(name))
            {
                routines[i].Stop();
            }
        }
    }

    /// <summary>Calls an action after some game time, unless the component is destroyed first.</summary>
    public void CallAfter(float seconds, Action action) => DelayedCalls.Add(this, seconds, period: 0, action);

    public void CallEvery(float period, Action action, float firstAfter) => DelayedCalls.Add(this, firstAfter, period, action);

    /// <summary>Cancels this component's delayed and repeating calls: those of one method (<c>nameof</c>), or all.</summary>
    public void CancelCalls(string? name = null) => DelayedCalls.Cancel(this, name);
}

/*
 * Holds callbacks in one list until game time reaches them. Cancel only marks entries, and RunDue,
 * which runs once a frame, drops the marked ones after its loop, so an action may add or cancel
 * calls while the list is being walked.
 */
namespace Fernhollow.Engine.Routines;

/// <summary>Calls that wait on game time, and lapse when their owner is destroyed.</summary>
internal static class DelayedCalls
{
    private static readonly List<Call> Waiting = [];

    public static void Add(IDestroyable owner, float seconds, float period, Action action) =>
        Waiting.Add(new Call(owner, period, action) { DueAt = Time.Elapsed + seconds });

    public static void Cancel(IDestroyable owner, string? method)
    {
        foreach (var call in Waiting)
        {
            call.IsOver |= call.Owner == owner && (method is null || call.Action.Method.Name == method);
        }
    }

    public static void RunDue()
    {
        // The count is taken first, so calls added by an action wait for the next RunDue.
        for (int i = 0, count = Waiting.Count; i < count; i++)
        {
            var call = Waiting[i];
            call.IsOver |= call.Owner.IsDestroyed;
            if (!call.IsOver && Time.Elapsed >= call.DueAt - Routine.Tolerance)
            {
                call.IsOver = call.Period <= 0;
                // Counted from the due time, not from now, so lateness does not add up.
                call.DueAt += call.Period;
                Log.Guard(call.Action);
            }
        }

        Waiting.RemoveAll(static call => call.IsOver);
    }

    private sealed record Call(IDestroyable Owner, float Period, Action Action)
    {
        public double DueAt { get; set; }
        public bool IsOver { get; set; }
    }
}

/*
 * Keeps one Delay for each length and clock, made when first asked for and handed out again later.
 * Callers therefore share the object and must not change it. Frames is different: each call makes
 * its own enumerator.
 */
namespace Fernhollow.Game.Core;

/// <summary>Shared waits, so that a routine that pauses often does not allocate each time.</summary>
public static class Wait
{
    /// <summary>
    /// Keyed by the exact float, so lengths that differ even slightly get an entry each until
    /// Clear.
    /// </summary>
    private static readonly Dictionary<float, Delay> _seconds = [];
    private static readonly Dictionary<float, Delay> _realtime = [];
    private static readonly Delay _eof = Delay.FrameEnd;
    private static readonly Delay _fupd = Delay.NextPhysicsStep;

    public static Delay For(float seconds) => Shared(_seconds, seconds, realTime: false);

    public static Delay Realtime(float seconds) => Shared(_realtime, seconds, realTime: true);

    public static Delay EndOfFrame() => _eof;

    public static Delay PhysicsStep() => _fupd;

    public static IEnumerator Frames(int count)
    {
        // A count of zero or less ends without waiting a frame.
        for (int frame = 0; frame < count; frame++)
        {
            yield return null;
        }
    }

    public static void Warmup(float[]? secondsList)
    {
        foreach (float seconds in secondsList ?? [])
        {
            For(seconds);
            Realtime(seconds);
        }
    }

    public static void Clear()
    {
        _seconds.Clear();
        _realtime.Clear();
    }

    /// <summary>
    /// The assignment yields the new Delay, so it is stored and returned in one step.
    /// </summary>
    private static Delay Shared(Dictionary<float, Delay> known, float seconds, bool realTime) =>
        known.TryGetValue(seconds, out var delay) ? delay : known[seconds] = new Delay(seconds, realTime);
}

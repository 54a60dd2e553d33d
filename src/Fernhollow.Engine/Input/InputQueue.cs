/*
 * Queues the host's reports and plays them into Touches and Keys at the start of a frame.
 * BeginFrame clears the previous frame's marks first, then applies reports in order until TryApply
 * refuses one. That report and those behind it wait for the next frame, so order is kept across
 * keys, fingers and wheel.
 */
namespace Fernhollow.Engine.Input;

/// <summary>
/// Where the host reports fingers and keys. A frame takes events up to one that would undo another of the same frame,
/// so a press shorter than a frame still lasts one.
/// </summary>
public static class InputQueue
{
    private static readonly Queue<Report> Waiting = [];

    private enum Kind
    {
        Press,
        Move,
        Release,
        Wheel,
        KeyDown,
        KeyUp,
        ReleaseAll,
    }

    public static void Press(int finger, Vector2 at) => Waiting.Enqueue(new(Kind.Press, finger, at));

    public static void Move(int finger, Vector2 to) => Waiting.Enqueue(new(Kind.Move, finger, to));

    public static void Release(int finger) => Waiting.Enqueue(new(Kind.Release, finger));

    /// <summary>Turns the mouse wheel; a positive turn is away from the player.</summary>
    public static void TurnWheel(float notches) => Waiting.Enqueue(new(Kind.Wheel, 0, new(0, notches)));

    public static void KeyDown(Key key) => Waiting.Enqueue(new(Kind.KeyDown, (int)key));

    public static void KeyUp(Key key) => Waiting.Enqueue(new(Kind.KeyUp, (int)key));

    public static void ReleaseAll() => Waiting.Enqueue(new(Kind.ReleaseAll, 0));

    internal static void BeginFrame()
    {
        Touches.BeginFrame();
        Keys.BeginFrame();
        // Peeks first, so that a refused report stays at the head. The queue cannot jam, because
        // the marks that cause a refusal have just been cleared and the first report always
        // passes.
        for (bool first = true; Waiting.TryPeek(out var report) && TryApply(report, first); first = false)
        {
            Waiting.Dequeue();
        }
    }

    private static bool TryApply(Report report, bool first)
    {
        switch (report.Kind)
        {
            // These guards must stand before the general key case. With a key's down and up both
            // waiting, the up is refused here, and the key counts as held for the whole frame.
            case Kind.KeyUp when Keys.WasPressed((Key)report.Id):
            case Kind.KeyDown when Keys.WasReleased((Key)report.Id):
            // It touches every key and finger, so it could undo anything already applied, and must
            // come first in its frame.
            case Kind.ReleaseAll when !first:
                return false;
            case Kind.KeyDown or Kind.KeyUp:
                Keys.Set((Key)report.Id, down: report.Kind == Kind.KeyDown);
                return true;
            case Kind.Wheel:
                Touches.Wheel += report.At.Y;
                return true;
            case Kind.ReleaseAll:
                Array.ForEach(Enum.GetValues<Key>(), key => Keys.Set(key, down: false));
                // Ended touches stay listed for this frame, so that the game can see them end; the
                // next Touches.BeginFrame removes them.
                for (int i = 0; i < Touches.Current.Count; i++)
                {
                    Touches.Current[i] = Touches.Current[i] with { Ended = true };
                }

                return true;
            default:
                return TryApplyToFinger(report);
        }
    }

    private static bool TryApplyToFinger(Report report)
    {
        // A release carries no position, and its default of zero would throw the cursor into the
        // corner.
        if (report is { Id: 0, Kind: not Kind.Release })
        {
            Touches.Cursor = report.At;
        }

        int index = Touches.IndexOf(report.Id);
        if (index < 0)
        {
            if (report.Kind == Kind.Press)
            {
                Touches.Current.Add(new(report.Id, report.At, Vector2.Zero, Began: true, Ended: false));
            }

            // A move or release of a finger that is not down counts as applied, or it would block
            // the queue.
            return true;
        }

        var touch = Touches.Current[index];
        if (touch.Began || touch.Ended)
        {
            return false;
        }

        // Moves within a frame add up: from 10 to 14 and then to 17 gives a Delta of 7. A second
        // press of a finger that is already down acts as a move.
        Touches.Current[index] = report.Kind == Kind.Release
            ? touch with { Ended = true }
            : touch with { Position = report.At, Delta = touch.Delta + report.At - touch.Position };
        return true;
    }

    private readonly record struct Report(Kind Kind, int Id, Vector2 At = default);
}

using System.Collections.Concurrent;

namespace Fernhollow.Engine;

/// <summary>The running application, as the game sees it.</summary>
public static class App
{
    private static readonly ConcurrentQueue<Action> Posted = new();

    /// <summary>The application has gone to the background (true) or come back. For listeners that are not components.</summary>
    public static event Action<bool>? PausedChanged;

    /// <summary>The screen in pixels. Its origin is the bottom left corner.</summary>
    public static Vector2 ScreenSize { get; set; }

    /// <summary>The part of the screen that no notch or system bar hides: all of it, unless the host says otherwise.</summary>
    public static Rect SafeArea
    {
        get => field.IsEmpty ? new(Vector2.Zero, ScreenSize) : field;
        set;
    }

    public static int TargetFrameRate { get; set; } = 60;
    public static bool VerticalSync { get; set; }

    /// <summary>Whether scenes include their diagnostic components.</summary>
    public static bool Debug { get; internal set; }

    /// <summary>What the run's random numbers grow from.</summary>
    public static long Seed { get; internal set; }

    public static bool HasFocus { get; internal set; } = true;
    public static bool IsPaused { get; internal set; }
    public static bool QuitRequested { get; private set; }

    /// <summary>Asks the host to end the run after this frame.</summary>
    public static void Quit() => QuitRequested = true;

    /// <summary>
    /// Opens the running application anew, as a tapped notification does: on the next frame it hears that it has the focus.
    /// </summary>
    public static void Reopen() => Post(static () => LifeCycle.TellAll(static component => component.AppFocused(true)));

    /// <summary>Runs an action on the main thread at the start of the next frame. Any thread may call this.</summary>
    public static void Post(Action action) => Posted.Enqueue(action);

    internal static void AnnouncePause() => Log.Guard(() => PausedChanged?.Invoke(IsPaused));

    internal static void RunPosted()
    {
        for (int waiting = Posted.Count; waiting > 0 && Posted.TryDequeue(out var action); waiting--)
        {
            Log.Guard(action);
        }
    }
}

using static SDL.SDL3;

namespace Fernhollow.Desktop.Host;

/// <summary>Holds the frame rate that the game asks for, by sleeping rather than spinning.</summary>
internal sealed class FramePacer(GameWindow window)
{
    private const double Nanosecond = 1e-9;

    /// <summary>
    /// A frame this close to its proper length is reported as exactly that, so the sleep's jitter never moves the picture.
    /// </summary>
    private const double Jitter = 0.12;

    private double frameBegan = Now, due = Now;
    private bool? displayPaces;

    /// <summary>How long the last frame took.</summary>
    public float FrameSeconds { get; private set; } = 1 / 60f;

    private static double Now => SDL_GetTicksNS() * Nanosecond;

    /// <summary>Forgets the time that has passed, as after a pause.</summary>
    public void Restart() => frameBegan = due = Now;

    public void WaitForNextFrame()
    {
        double period = 1.0 / Math.Max(App.TargetFrameRate, 1);

        // A display that runs at the very rate wanted keeps better time than a sleep can, and costs no frames.
        bool synced = App.VerticalSync || (!window.Gpu.IsSoftware && MathF.Abs(window.RefreshRate - App.TargetFrameRate) < 1);
        if (displayPaces != synced)
        {
            displayPaces = synced;
            window.WaitForDisplay(synced);
        }

        // A late frame is not made up for. With the display pacing, the sleep is only a limit in case the driver does not wait.
        due = Math.Max(due + period * (synced ? 0.95 : 1), Now);
        SDL_DelayNS((ulong)(Math.Max(0, due - Now) / Nanosecond));

        double took = Now - frameBegan;
        frameBegan += took;
        FrameSeconds = (float)(Math.Abs(took - period) < Jitter * period ? period : took);
    }
}

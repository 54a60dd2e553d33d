using Fernhollow.Content;
using Fernhollow.Desktop.Panels;
using Fernhollow.Desktop.Rendering;
using SDL;
using static SDL.SDL3;

namespace Fernhollow.Desktop.Host;

/// <summary>Runs the game in a window: events in, then a frame, then its picture and sound out.</summary>
public sealed unsafe class GameHost : IDisposable
{
    /// <summary>What the log says once a scene can be seen, followed by its name.</summary>
    public const string Showing = "Showing the scene";

    private const int PausedPollMilliseconds = 100;

    private readonly GameWindow window;
    private readonly Run run;
    private readonly Renderer renderer;
    private readonly DesktopInput input;
    private readonly FramePacer pacer;
    private readonly Speakers speakers = new();
    private string? shownScene;

    public GameHost(LaunchOptions options)
    {
        _ = Task.Run(FernhollowGame.Warm);
        _ = Task.Run(FernhollowGame.WarmSaves);
        var font = Task.Run(() => GameFont.Shared);
        GameWindow.ConnectToDisplay();

        // The run is built while the window and the renderer are made, since neither touches the engine's state. It is
        // given the size asked for; the first frame tells it the size that the window turned out to have.
        var starting = Task.Run(() => new Run(FernhollowGame.Setup(options.DataFolder) with
        {
            Lettering = new FontOnTheWay(font),
            Seed = Random.Shared.NextInt64(),
            ScreenSize = new(options.Size.Width, options.Size.Height),
            Debug = options.Debug,
        }));

        try
        {
            window = new GameWindow(options.Size.Width, options.Size.Height, options.Fullscreen);
            renderer = new Renderer(window.Gpu);
        }
        catch (StartException)
        {
            Abandon(starting);
            throw;
        }

        // A wait for the run is spent readying shaders that its first frames would otherwise stop to compile.
        while (!starting.IsCompleted && renderer.WarmNextShader(window.Surface))
        {
        }

        try
        {
            run = starting.GetAwaiter().GetResult();
        }
        catch (DataFolderException)
        {
            window.Dispose();
            throw;
        }

        Log.Info($"Drawing with {window.Gpu.Name}.");
        input = new DesktopInput(window);
        pacer = new FramePacer(window);
        window.Show();
    }

    public void PlayUntil(Func<bool> toldToQuit)
    {
        while (!App.QuitRequested && !toldToQuit())
        {
            TakeEvents();
            if (App.IsPaused)
            {
                SDL_WaitEventTimeout(null, PausedPollMilliseconds);
                pacer.Restart();
            }
            else
            {
                PlayFrame();
                pacer.WaitForNextFrame();
            }
        }
    }

    public void Dispose()
    {
        Log.Info("Quitting.");
        run.Dispose();
        speakers.Dispose();
        window.Dispose();
    }

    /// <summary>Lets go of a run that will not be played, as a killed process would. Why it could not be made no longer matters.</summary>
    private static void Abandon(Task<Run> starting)
    {
        try
        {
            starting.GetAwaiter().GetResult().Abandon();
        }
        catch (DataFolderException)
        {
        }
    }

    /// <summary>The font while it is still being read. The first measurement waits for it.</summary>
    private sealed class FontOnTheWay(Task<GameFont> reading) : ILettering
    {
        public float Advance(char letter) => reading.Result.Advance(letter);
    }

    private void PlayFrame()
    {
        var surface = window.Surface;
        App.ScreenSize = surface.Size;
        run.Frame(pacer.FrameSeconds);
        if (App.Debug)
        {
            input.LogWhatTheGameSaw();
        }

        renderer.Draw(surface);
        window.Present();
        if (shownScene != Scene.Name)
        {
            Log.Info($"{Showing} \"{shownScene = Scene.Name}\".");

            // Meshing a level leaves tens of megabytes of garbage. Now is the one moment when clearing it goes unnoticed.
            GC.Collect(GC.MaxGeneration, GCCollectionMode.Aggressive, blocking: true, compacting: true);
        }

        renderer.WarmNextShader(surface);
        speakers.TopUp(pacer.FrameSeconds);
    }

    private void TakeEvents()
    {
        SDL_Event happened;
        while (SDL_PollEvent(&happened))
        {
            switch (happened.Type)
            {
                case SDL_EventType.SDL_EVENT_QUIT:
                    App.Quit();
                    break;
                case SDL_EventType.SDL_EVENT_WINDOW_FOCUS_GAINED or SDL_EventType.SDL_EVENT_WINDOW_FOCUS_LOST:
                    run.SetFocus(happened.Type == SDL_EventType.SDL_EVENT_WINDOW_FOCUS_GAINED);
                    break;
                case SDL_EventType.SDL_EVENT_WINDOW_MINIMIZED:
                    run.SetPaused(true);
                    break;
                case SDL_EventType.SDL_EVENT_WINDOW_RESTORED or SDL_EventType.SDL_EVENT_WINDOW_MAXIMIZED:
                    run.SetPaused(false);
                    break;
                default:
                    input.Take(happened);
                    break;
            }
        }
    }
}

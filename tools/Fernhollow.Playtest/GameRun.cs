using System.Runtime.CompilerServices;
using Fernhollow.Content;
using Fernhollow.Desktop.Panels;
using Microsoft.Extensions.Time.Testing;

namespace Fernhollow.Playtest;

public sealed class PlaytestException(string message, bool byTheGame = false) : Exception(message)
{
    /// <summary>The game itself failed, rather than a step that could not be done.</summary>
    public bool ByTheGame => byTheGame;
}

/// <summary>
/// The real game with no window, on its own clock, seed and data folder. An exception in any of the game's callbacks
/// surfaces from the frame in which it happened.
/// </summary>
public sealed partial class GameRun : IDisposable
{
    public const float FrameTime = 1 / 60f;

    private const string BareScene = "bare";

    private readonly GameRunOptions options;
    private readonly List<LogEntry> log = [];
    private LogEntry? failure;

    public GameRun(GameRunOptions? options = null)
    {
        this.options = options ??= new();
        Clock = new FakeTimeProvider(options.StartTime);
        foreach (var (name, text) in options.Files)
        {
            File.WriteAllText(Path.Combine(Folder, name), text);
        }

        Launch(options.FirstScene, options.Arrange);
    }

    /// <summary>Raised just before each frame.</summary>
    public event Action? FrameStarting;

    /// <summary>Raised after each frame, for those who watch a run: the gallery and the benchmark.</summary>
    public event Action? FramePlayed;

    public Run Run { get; private set; } = null!;
    public FakeTimeProvider Clock { get; }
    public string Folder { get; } = Directory.CreateTempSubdirectory("fernhollow-").FullName;

    /// <summary>Everything logged, across restarts.</summary>
    public IReadOnlyList<LogEntry> Log => log;

    /// <summary>Lets a test of failure handling go on past the exceptions that it provokes.</summary>
    public bool ExpectsExceptions { get; set; }

    /// <summary>Begins in a scene that holds only what is built here, and plays its first frame.</summary>
    public static GameRun InBareScene(Action? build = null, GameRunOptions? options = null)
    {
        options ??= new();
        return InScene(BareScene, options with { Scenes = [.. options.Scenes, new(BareScene, build ?? (() => { }))] });
    }

    /// <summary>Begins in one of the game's scenes, skipping the boot, and plays its first frame.</summary>
    public static GameRun InScene(string scene, GameRunOptions? options = null)
    {
        var game = new GameRun((options ?? new()) with { FirstScene = scene });
        game.Frames(1);
        return game;
    }

    public void Frames(int count, float frameTime = FrameTime)
    {
        for (int i = 0; i < count; i++)
        {
            Clock.Advance(TimeSpan.FromSeconds(frameTime));
            FrameStarting?.Invoke();
            Run.Frame(frameTime);
            ThrowIfFailed();
            FramePlayed?.Invoke();
        }
    }

    /// <summary>Plays this many seconds' worth of frames.</summary>
    public void Play(float seconds) => Frames((int)MathF.Round(seconds / FrameTime));

    /// <summary>Plays until a condition holds and returns the seconds that took.</summary>
    public float PlayUntil(Func<bool> condition, float atMost = 30, [CallerArgumentExpression(nameof(condition))] string what = "")
    {
        int frames = 0;
        for (; !condition(); frames++)
        {
            if (frames * FrameTime > atMost)
            {
                throw new PlaytestException($"Waited {atMost} s in \"{Scene.Name}\" for {what}.");
            }

            Frames(1);
        }

        return frames * FrameTime;
    }

    public void PlayUntilScene(string scene, float atMost = 30) => PlayUntil(() => Scene.Name == scene, atMost, $"the scene \"{scene}\"");

    /// <summary>Touches the screen at a point for one frame.</summary>
    public void TapAt(Vector2 point, int finger = 0)
    {
        InputQueue.Press(finger, point);
        InputQueue.Release(finger);
        Frames(2);
    }

    public void PressKey(Key key)
    {
        InputQueue.KeyDown(key);
        InputQueue.KeyUp(key);
        Frames(2);
    }

    public bool IsShown(string path) => Scene.Find(path) is { IsShown: true };

    public bool Logged(string text) => log.Exists(entry => entry.Message.Contains(text));

    /// <summary>Quits, or is killed, and launches again on the same folder and clock.</summary>
    /// <param name="killed">Ends without telling the game, as a crash or a power cut would.</param>
    /// <param name="whileClosed">What happens between the two launches.</param>
    /// <param name="arrange">Runs before the new launch's first scene.</param>
    public void Restart(bool killed = false, Action? whileClosed = null, Action? arrange = null)
    {
        if (killed)
        {
            Run.Abandon();
        }

        Run.Dispose();
        pilot = null;
        whileClosed?.Invoke();
        Launch(options.FirstScene, arrange);
        Frames(1);
    }

    public void Dispose()
    {
        Run.Dispose();
        Directory.Delete(Folder, recursive: true);
        ThrowIfFailed();
    }

    private void Launch(string? firstScene, Action? arrange)
    {
        var setup = FernhollowGame.Setup(Folder);
        var replaced = setup.Scenes.Select(scene => options.Scenes.FirstOrDefault(own => own.Name == scene.Name) ?? scene);
        Run = new Run(setup with
        {
            Scenes = [.. replaced.Union(options.Scenes)],
            FirstScene = firstScene,
            Clock = Clock,
            Seed = options.Seed,
            ScreenSize = options.ScreenSize,
            Debug = options.Debug,
            Lettering = GameFont.Shared,
            BeforeFirstScene = setup.BeforeFirstScene + arrange,
            OnLog = entry =>
            {
                log.Add(entry);
                failure ??= entry.Level == LogLevel.Exception && !ExpectsExceptions ? entry : null;
            },
        });
    }

    private void ThrowIfFailed()
    {
        if (failure is { } entry)
        {
            failure = null;
            throw new PlaytestException($"In \"{Scene.Name}\", frame {Time.Frame}: {entry.Message}\n{entry.StackTrace}", byTheGame: true);
        }
    }
}

using System.Diagnostics;
using System.Runtime;
using Fernhollow.Desktop.Host;
using Fernhollow.Desktop.Rendering;

namespace Fernhollow.Playtest.Bench;

/// <summary>What was measured in a scene. Frame times are multiples of a cleared frame's; counts are the highest seen.</summary>
internal sealed record SceneFigures
{
    public int Routes { get; init; }
    public double HeadlessSpeed { get; init; }
    public double BytesPerFrame { get; init; }
    public double FirstLoadSeconds { get; init; }
    public double LoadSeconds { get; init; }
    public int DrawCalls { get; init; }
    public int Triangles { get; init; }
    public double ClearedSeconds { get; init; }
    public double MedianFrame { get; init; }
    public double SlowFrame { get; init; }
}

/// <summary>Takes the measurements, in a real window.</summary>
internal sealed class Bench : IDisposable
{
    public const int Width = 1280, Height = 720;

    private const int WarmingFrames = 30;
    private const float LookingSeconds = 15;
    private const float WanderingSeconds = 600;

    /// <summary>The scenes that are loaded in turn when looking for leaks, which are also those where the camera follows the hero.</summary>
    public static readonly string[] Round = [SceneNames.Hub, SceneNames.Level1, SceneNames.Level2, SceneNames.Level3, SceneNames.Hive];

    private readonly GameWindow window = new(Width, Height);
    private readonly Renderer renderer;
    private readonly int quality;

    public Bench(int quality)
    {
        this.quality = quality;
        renderer = new Renderer(window.Gpu);
        window.WaitForDisplay(false);
        window.Show();

        // A player has been through the loading screen before any scene that is measured here.
        using var game = Start(Yard.Name);
        for (int i = 0; i < WarmingFrames; i++)
        {
            game.Frames(1);
            DrawFrame();
            renderer.WarmNextShader(window.Surface);
        }
    }

    public string GpuName => window.Gpu.Name;

    /// <summary>The time to the first frame and the memory held, of a bare window and of the game in the hub: the best of three.</summary>
    public static ((double Seconds, long Memory) Bare, (double Seconds, long Memory) Game) MeasureStart()
    {
        // The opening ad would wait for a click.
        var options = new GameRunOptions { Arrange = SkipTutorial, Files = { ["settings.json"] = """{ "adFill": false }""" } };
        using var saved = GameRun.InBareScene(options: options);
        saved.Run.Dispose();
        var tries = Enumerable.Range(0, 3).Select(_ => (Bare: BareWindow.Measure(), Game: StartGame(saved.Folder))).ToList();
        return (tries.Min(both => both.Bare), tries.Min(both => both.Game));
    }

    /// <summary>The figures of a scene, and of each of its routes on its own when it has more than one.</summary>
    public (SceneFigures Scene, List<(string Route, SceneFigures Figures)> Routes) Measure(string scene)
    {
        var (firstLoad, load) = MeasureLoad(scene);
        var routes = Marked.Methods<RouteAttribute,
            GameRun>().Where(route => route.Mark.Scene == scene).Select(route => route.Call).ToList();
        var watch = new FrameWatch(scene, window, DrawFrame);
        List<(string, SceneFigures)> each = [];
        foreach (var route in routes.DefaultIfEmpty(LookAround))
        {
            using var game = Start(scene);
            watch.Follow(game);
            route(game);
            each.Add((route.Method.Name, watch.RunFigures with { Routes = 1 }));
        }

        var figures = watch.Figures with { Routes = routes.Count, FirstLoadSeconds = firstLoad, LoadSeconds = load };
        return (figures, each.Count > 1 ? each : []);
    }

    /// <summary>The memory held in the hub after 10 scene loads and after 100.</summary>
    public ((long Process, long Heap) Early, (long Process, long Heap) Late) MeasureLoads()
    {
        using var game = Start(SceneNames.Hub);
        return (MemoryAfter(10), MemoryAfter(90));

        (long, long) MemoryAfter(int loads)
        {
            for (int i = 1; i <= loads; i++)
            {
                SceneLoader.Load(Round[i % Round.Length]);
                game.Frames(5);
                DrawFrame();
            }

            GCSettings.LargeObjectHeapCompactionMode = GCLargeObjectHeapCompactionMode.CompactOnce;
            GC.Collect(GC.MaxGeneration, GCCollectionMode.Aggressive, blocking: true, compacting: true);
            return (Environment.WorkingSet, GC.GetTotalMemory(forceFullCollection: true));
        }
    }

    public void Dispose() => window.Dispose();

    /// <summary>How the camera shows the hero while a visitor wanders the scene for ten minutes, with no window.</summary>
    public static CameraFigures MeasureCamera(string scene, long seed = 1)
    {
        var options = new GameRunOptions { ScreenSize = new(Width, Height), Arrange = SkipTutorial };
        var watch = new CameraWatch(scene);
        // Counted to the frame: a sliver of a second left over from adding up the visits is no time to wander in.
        for (float played = 0; WanderingSeconds - played >= GameRun.FrameTime; seed++)
        {
            // A visitor who dies, or leaves by a gateway, starts again in the scene, as ordinary play in it is what is measured.
            using var game = GameRun.InScene(scene, options);
            watch.Follow(game);
            played += game.Pilot.Ready().Wander(WanderingSeconds - played, seed);
        }

        return watch.Figures;
    }

    private static void SkipTutorial()
    {
        GameData.Instance.Tutorial = TutorialStage.Done;
        Preferences.SetInt(PrefKeys.LanguageChosen, 1);
    }

    private static (double Seconds, long Memory) StartGame(string folder)
    {
        File.Delete(Path.Combine(folder, "game.log"));
        var clock = Stopwatch.StartNew();
        using var game = new GameProcess(folder);
        game.WaitForScene();
        double seconds = clock.Elapsed.TotalSeconds;
        game.WaitForScene(SceneNames.Hub);
        Thread.Sleep(TimeSpan.FromSeconds(3));
        return (seconds, game.Memory);
    }

    /// <summary>What is played in a scene that has no route: the camera turns on the spot.</summary>
    private static void LookAround(GameRun game)
    {
        InputQueue.KeyDown(Key.E);
        game.Play(LookingSeconds);
    }

    private GameRun Start(string scene)
    {
        var options = new GameRunOptions { ScreenSize = new(Width, Height), Arrange = () => Preferences.SetInt(PrefKeys.Quality, quality) };
        options = options with { Arrange = options.Arrange + SkipTutorial };
        return scene == Yard.Name ? GameRun.InYard(options: options, withView: true) : GameRun.InScene(scene, options);
    }

    /// <summary>Each time runs from the wish to the first picture, so it includes uploading the meshes and baking the shadows.</summary>
    private (double First, double Again) MeasureLoad(string scene)
    {
        var clock = Stopwatch.StartNew();
        using var game = Start(scene);
        DrawFrame();
        double first = clock.Elapsed.TotalSeconds;
        return (first, Enumerable.Range(0, 3).Select(_ => Reload()).Order().ElementAt(1));

        double Reload()
        {
            clock.Restart();
            SceneLoader.Load(scene);
            game.Frames(1);
            DrawFrame();
            return clock.Elapsed.TotalSeconds;
        }
    }

    private void DrawFrame()
    {
        renderer.Draw(window.Surface);
        window.Present();
        window.Gpu.Finish();
    }
}

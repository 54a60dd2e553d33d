using System.Diagnostics;
using Fernhollow.Desktop.Host;

namespace Fernhollow.Playtest.Bench;

/// <summary>Times every frame that runs play in one scene, and draws some of them. What drives a run is not counted.</summary>
internal sealed class FrameWatch(string scene, GameWindow window, Action drawFrame)
{
    /// <summary>Drawing every frame of a long route would take many minutes. A prime keeps clear of the physics step's rhythm.</summary>
    private const int DrawEvery = 7;

    /// <summary>A scene's first moments belong to its load, not to steady play.</summary>
    private const int SettlingFrames = 30;

    private readonly List<double> drawnSeconds = [], clearedSeconds = [];
    private long began, bytesBefore, playBytes, drawBytes;
    private int sinceLoad, played, drawCalls, triangles;
    private double playSeconds;

    public SceneFigures Figures
    {
        get
        {
            double cleared = Percentile(clearedSeconds, 50);
            return new SceneFigures
            {
                HeadlessSpeed = played * GameRun.FrameTime / playSeconds,
                BytesPerFrame = (double)(playBytes + drawBytes) / played,
                DrawCalls = drawCalls,
                Triangles = triangles,
                ClearedSeconds = cleared,
                MedianFrame = Percentile(drawnSeconds, 50) / cleared,
                SlowFrame = Percentile(drawnSeconds, 99) / cleared,
            };
        }
    }

    private double Seconds => Stopwatch.GetElapsedTime(began).TotalSeconds;
    private long Bytes => GC.GetAllocatedBytesForCurrentThread() - bytesBefore;

    public void Follow(GameRun game)
    {
        sinceLoad = 0;
        SceneLoader.Loaded += _ => sinceLoad = 0;
        game.FrameStarting += Restart;
        game.FramePlayed += Record;
    }

    private static double Percentile(List<double> values, int percent) =>
        values.Order().DefaultIfEmpty(double.NaN).ElementAt(Math.Max(0, values.Count - 1) * percent / 100);

    private void Restart() => (bytesBefore, began) = (GC.GetAllocatedBytesForCurrentThread(), Stopwatch.GetTimestamp());

    private void Record()
    {
        var (seconds, bytes) = (Seconds, Bytes);
        if (Scene.Name != scene || ++sinceLoad < SettlingFrames)
        {
            return;
        }

        if (sinceLoad == SettlingFrames)
        {
            drawFrame();
            return;
        }

        (played, playSeconds, playBytes) = (played + 1, playSeconds + seconds, playBytes + bytes);
        if (played % DrawEvery == 1)
        {
            Draw(seconds);
        }
    }

    private void Draw(double secondsPlaying)
    {
        Restart();
        drawFrame();
        long bytes = Bytes;
        drawnSeconds.Add(secondsPlaying + Seconds);
        if (bytes > 0)
        {
            // What fills a cache is spent once. What a second drawing spends too, the frames that were skipped would have.
            Restart();
            drawFrame();
            drawBytes += bytes + (DrawEvery - 1) * Bytes;
        }

        (drawCalls, triangles) = (Math.Max(drawCalls, window.Gpu.DrawCalls), Math.Max(triangles, window.Gpu.Triangles));

        Restart();
        window.Gpu.Target(window.Surface);
        window.Gpu.Clear(Atmosphere.Current.Horizon);
        window.Present();
        window.Gpu.Finish();
        clearedSeconds.Add(Seconds);
    }
}

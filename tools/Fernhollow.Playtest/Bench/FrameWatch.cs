using System.Diagnostics;
using Fernhollow.Desktop.Host;

namespace Fernhollow.Playtest.Bench;

/// <summary>
/// Times every frame that runs play in one scene, and draws some of them. What drives a run is not counted. The figures are
/// kept for the whole scene and for the run that is followed last.
/// </summary>
internal sealed class FrameWatch(string scene, GameWindow window, Action drawFrame)
{
    /// <summary>Drawing every frame of a long route would take many minutes. A prime keeps clear of the physics step's rhythm.</summary>
    private const int DrawEvery = 7;

    /// <summary>A scene's first moments belong to its load, not to steady play.</summary>
    private const int SettlingFrames = 30;

    private readonly Tally whole = new();
    private Tally run = new();
    private long began, bytesBefore;
    private int sinceLoad;

    public SceneFigures Figures => whole.Figures;
    public SceneFigures RunFigures => run.Figures;

    private double Seconds => Stopwatch.GetElapsedTime(began).TotalSeconds;
    private long Bytes => GC.GetAllocatedBytesForCurrentThread() - bytesBefore;

    public void Follow(GameRun game)
    {
        (sinceLoad, run) = (0, new Tally());
        SceneLoader.Loaded += _ => sinceLoad = 0;
        game.FrameStarting += Restart;
        game.FramePlayed += Record;
    }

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

        whole.Play(seconds, bytes);
        run.Play(seconds, bytes);
        if (whole.Played % DrawEvery == 1)
        {
            Draw(seconds);
        }
    }

    private void Draw(double secondsPlaying)
    {
        Restart();
        drawFrame();
        long bytes = Bytes;
        double drawn = secondsPlaying + Seconds;
        long drawBytes = 0;
        if (bytes > 0)
        {
            // What fills a cache is spent once. What a second drawing spends too, the frames that were skipped would have.
            Restart();
            drawFrame();
            drawBytes = bytes + (DrawEvery - 1) * Bytes;
        }

        var (calls, triangles) = (window.Gpu.DrawCalls, window.Gpu.Triangles);

        Restart();
        window.Gpu.Target(window.Surface);
        window.Gpu.Clear(Atmosphere.Current.Horizon);
        window.Present();
        window.Gpu.Finish();
        double cleared = Seconds;
        foreach (var tally in (Tally[])[whole, run])
        {
            tally.Drawn(drawn, drawBytes, calls, triangles, cleared);
        }
    }

    /// <summary>What was measured over a stretch of play.</summary>
    private sealed class Tally
    {
        private readonly List<double> drawnSeconds = [], clearedSeconds = [];
        private long playBytes, drawBytes;
        private int drawCalls, triangles;
        private double playSeconds;

        public int Played { get; private set; }

        public SceneFigures Figures
        {
            get
            {
                double cleared = Percentile(clearedSeconds, 50);
                return new SceneFigures
                {
                    HeadlessSpeed = Played * GameRun.FrameTime / playSeconds,
                    BytesPerFrame = (double)(playBytes + drawBytes) / Played,
                    DrawCalls = drawCalls,
                    Triangles = triangles,
                    ClearedSeconds = cleared,
                    MedianFrame = Percentile(drawnSeconds, 50) / cleared,
                    SlowFrame = Percentile(drawnSeconds, 99) / cleared,
                };
            }
        }

        public void Play(double seconds, long bytes) => (Played, playSeconds, playBytes) = (Played + 1, playSeconds + seconds, playBytes + bytes);

        public void Drawn(double seconds, long bytes, int calls, int triangleCount, double cleared)
        {
            drawnSeconds.Add(seconds);
            clearedSeconds.Add(cleared);
            drawBytes += bytes;
            (drawCalls, triangles) = (Math.Max(drawCalls, calls), Math.Max(triangles, triangleCount));
        }

        private static double Percentile(List<double> values, int percent) =>
            values.Order().DefaultIfEmpty(double.NaN).ElementAt(Math.Max(0, values.Count - 1) * percent / 100);
    }
}

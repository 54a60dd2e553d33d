using System.Text;
using Fernhollow.Game.Player;
using static System.FormattableString;

namespace Fernhollow.Playtest.Autopilot;

/// <summary>How one newcomer fared on a stretch of play: whether it got through, and how many falls and deaths it took.</summary>
public sealed record StretchRun(int Seed, bool Passed, int Falls, int Deaths, float Seconds, string? Failure = null);

/// <summary>
/// A stretch of play, played first by the plain pilot for its time and then by newcomers of several seeds. A newcomer
/// passes if it gets through within <see cref="Slack"/> times the plain pilot's time, and falls no more than it may.
/// </summary>
/// <param name="Start">Opens a game at the stretch's start; the clock runs from there.</param>
/// <param name="Play">Plays the stretch, and fails by a <see cref="PlaytestException"/>.</param>
public sealed record Stretch(string Name, Func<GameRun> Start, Action<GameRun> Play)
{
    public const int Seeds = 10;
    public const float Slack = 3;

    /// <summary>How far the hero may move in a frame before it counts as put back after a fall.</summary>
    private const float PutBack = 3;

    /// <summary>The falls that a newcomer may take and still pass.</summary>
    public int MostFalls { get; init; } = int.MaxValue;

    /// <summary>Plays it plainly and then once a seed, and sums that up.</summary>
    public StretchResult Try(int seeds = Seeds)
    {
        var plain = Once(manner: null);
        if (!plain.Passed)
        {
            throw new PlaytestException($"The plain pilot fails the stretch \"{Name}\": {plain.Failure}");
        }

        var runs = Enumerable.Range(1, seeds).Select(seed => Once(new Newcomer(seed))).Select(run => run with
        {
            Failure = run.Failure
                ?? (run.Seconds > Slack * plain.Seconds ? Invariant($"took {run.Seconds:F1} s, over {Slack} times the plain pilot's")
                    : run.Falls > MostFalls ? $"fell {run.Falls} times" : null),
        }).Select(run => run with { Passed = run.Failure is null }).ToList();
        return new(Name, plain.Seconds, runs);
    }

    /// <summary>
    /// Plays it once, counting the game time, the falls and the deaths as the screen shows them: a hero put back up from
    /// below where it fell, and a game over.
    /// </summary>
    public StretchRun Once(Newcomer? manner)
    {
        using var game = Start();
        game.Pilot.Manner = manner;
        var (falls, deaths, frames) = (0, 0, 0);
        var (last, wasDead, wasFooted, scene) = (Vector3.Zero, false, true, "");
        void Count()
        {
            frames++;
            if (Scene.First<PlayerController>() is not { } hero)
            {
                return;
            }

            var moved = hero.Position - last;
            bool isDead = hero.IsDead, isPutBack = moved.Length() > PutBack && moved.Flat.Length() > 1 && moved.Y > 0;
            deaths += isDead && !wasDead ? 1 : 0;
            falls += isPutBack && !isDead && !wasDead && !wasFooted && Scene.Name == scene && Time.SinceSceneLoad > 1 ? 1 : 0;
            (last, wasDead, wasFooted, scene) = (hero.Position, isDead, hero.isGrounded && !hero.IsInWater, Scene.Name);
        }

        game.FramePlayed += Count;
        try
        {
            Play(game);
            return new(manner?.Seed ?? 0, true, falls, deaths, frames * GameRun.FrameTime);
        }
        catch (PlaytestException failure)
        {
            return new(manner?.Seed ?? 0, false, falls, deaths, frames * GameRun.FrameTime, failure.Message);
        }
    }
}

/// <summary>How the newcomers fared on one stretch, beside the plain pilot's time.</summary>
public sealed record StretchResult(string Name, float PlainSeconds, IReadOnlyList<StretchRun> Runs)
{
    public int Passed => Runs.Count(run => run.Passed);
    public int Falls => Runs.Sum(run => run.Falls);
    public int Deaths => Runs.Sum(run => run.Deaths);

    /// <summary>The median game time of those that got through.</summary>
    public float MedianSeconds => Runs.Where(run => run.Passed).Select(run => run.Seconds).Order().ToList() is { Count: > 0 } times
        ? (times[(times.Count - 1) / 2] + times[times.Count / 2]) / 2 : float.NaN;

    /// <summary>One line a stretch, and under it why each failed seed failed.</summary>
    public static string Table(IEnumerable<StretchResult> results)
    {
        var table = new StringBuilder(Invariant($"{"stretch",-34} {"passed",7} {"falls",6} {"deaths",7} {"median",8} {"plain",7}\n"));
        foreach (var result in results)
        {
            table.Append(Invariant(
                $"{result.Name,-34} {result.Passed,4}/{result.Runs.Count,-2} {result.Falls,6} {result.Deaths,7} {result.MedianSeconds,7:F1}s {result.PlainSeconds,6:F1}s\n"));
            foreach (var run in result.Runs.Where(run => !run.Passed))
            {
                table.Append($"    seed {run.Seed}: {run.Failure}\n");
            }
        }

        return table.ToString();
    }
}

using Fernhollow.Game.Hub;
using Fernhollow.Game.World;
using Fernhollow.Playtest.Autopilot;

namespace Fernhollow.Playtest.Routes;

/// <summary>
/// What the ways through all four levels share. A bear's route begins at the level's start and ends with that bear's cage
/// open and the panel of its times left up.
/// </summary>
public static class LevelRoutes
{
    /// <summary>
    /// From the hub's square through each route in a run of its own, and home again. A run over its gold time fails.
    /// </summary>
    /// <returns>The seconds of each run, by bear.</returns>
    public static Dictionary<int, int> FreeBears(this GameRun game, int number, IReadOnlyList<Action<GameRun>> routes)
    {
        Dictionary<int, int> times = [];
        game.LaunchFromHub(number);
        foreach (var (index, route) in routes.Index())
        {
            var (bear, seconds) = game.RaceTheClock(route);
            times[bear] = seconds;
            game.LeaveResults(index < routes.Count - 1 ? "Restart" : "Hub");
        }

        game.PlayUntilScene(SceneNames.Hub);
        return times;
    }

    /// <summary>Plays one bear's route in the open level. It fails unless that frees one bear within its gold time.</summary>
    public static (int Bear, int Seconds) RaceTheClock(this GameRun game, Action<GameRun> route)
    {
        game.Pilot.Ready();
        route(game);
        if (Scene.All<BearCage>(hiddenToo: true).FindAll(cage => cage.IsOpen) is not [var opened])
        {
            throw new PlaytestException($"The route {route.Method.Name} did not free exactly one bear.");
        }

        int seconds = Math.Max(0, GameManager.timer), gold = HubManager.goldTimes[opened.bearID];
        return seconds < gold
            ? (opened.bearID, seconds)
            : throw new PlaytestException(
                $"Bear {opened.bearID} of \"{Scene.Name}\" took {seconds} s, and its gold time is {gold} s.");
    }

    internal static void Free(this Pilot pilot, Content.Props.Cage cage) => pilot.FreeBear(cage.Rules, closePanel: false);

    /// <summary>Runs along a row of coins, closely enough to take each.</summary>
    internal static Pilot Gather(this Pilot pilot, Vector3[] coins) =>
        coins.Aggregate(pilot, (_, coin) => pilot.WalkTo(coin, within: 0.9f));

    /// <summary>Taps a button of a freed bear's panel that loads a scene, and gets past the ad that may follow.</summary>
    private static void LeaveResults(this GameRun game, string button)
    {
        var (run, path) = (GameManager.instance, $"{Paths.EndGame}/Buttons/{button}");
        game.PlayUntil(() => !game.CloseAds() && game.CanTap(path));
        game.Tap(path);
        game.PlayUntil(() => !game.CloseAds() && GameManager.instance != run);
    }
}

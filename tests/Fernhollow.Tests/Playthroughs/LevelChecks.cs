using Fernhollow.Content.Screens.Hub;
using Fernhollow.Game.Hub;
using Fernhollow.Playtest.Routes;

namespace Fernhollow.Tests.Playthroughs;

/// <summary>What every level has to stand up to.</summary>
internal static class LevelChecks
{
    private const float RandomPlaySeconds = 600;

    /// <summary>Begins in a level, past its opening shots.</summary>
    public static GameRun Start(string scene)
    {
        var game = GameRun.InScene(scene, new() { Arrange = () => GameData.Instance.Tutorial = TutorialStage.Done });
        game.Pilot.Ready();
        return game;
    }

    /// <summary>
    /// Launches a level from the hub with just enough bears for its gate, plays its routes, and reads the hub's panel.
    /// </summary>
    public static void EveryBearIsFreedInGoldTime(int number, IReadOnlyList<Action<GameRun>> routes)
    {
        using var game = GameRun.InScene(SceneNames.Hub, new()
        {
            Arrange = () =>
            (GameData.Instance.Tutorial, GameData.Instance.Bear) = (TutorialStage.Done, LevelPanel.BearsNeeded[number - 1]),
        });
        var times = game.FreeBears(number, routes);
        game.OpenLevelPanel(number);

        Assert.Equal("8/8", game.TextAt(Paths.LevelProgressText));
        Assert.Equal(
            HubManager.bearNames.Select((name, bear) => (name, GameManager.SecondToTime(times[bear]))),
            Scene.At(Paths.BearTable)
                .Children.Select(row => (row.Children[0].Require<Label>().Text, row.Children[1].Require<Label>().Text)));
        Assert.DoesNotContain(game.Log, entry => entry.Level >= LogLevel.Error);
    }

    /// <summary>Ten minutes of random input, in equal spells from each of some places so as to cover the level.</summary>
    /// <param name="scene">The level.</param>
    /// <param name="places">Where the soles are put. Asked anew for each spell, when the scene is there.</param>
    /// <param name="afterSpell">Checks that the hero can go on from wherever it got to.</param>
    public static void RandomPlayDoesNoHarm(string scene, Func<IReadOnlyList<Vector3>> places, Action<GameRun>? afterSpell = null)
    {
        using var game = Start(scene).WithAds();
        game.Pilot.Revives = true;
        float played = 0;
        for (int spell = 0; played < RandomPlaySeconds; spell++)
        {
            // The hero may have walked into the way home.
            if (Scene.Name != scene)
            {
                SceneLoader.Load(scene);
                game.PlayUntilScene(scene);
            }

            game.Pilot.Ready();
            var starts = places();
            game.Hero.StopVelocity();
            game.Hero.Position = starts[spell % starts.Count].Raised(1);
            played += game.Pilot.Monkey(RandomPlaySeconds / starts.Count, seed: spell + 1);
            if (Scene.Name == scene)
            {
                afterSpell?.Invoke(game);
            }
        }
    }

    /// <summary>Whether running and jumping in some direction takes the hero a few strides from where it is.</summary>
    public static bool CanGetAway(GameRun game)
    {
        var (pilot, from) = (game.Pilot, game.Pilot.Feet);
        bool IsAway() => (pilot.Feet - from).Flat.Length() > 4;
        int frame = 0;
        pilot.Until(() => IsAway() || frame > 8 * 90, () =>
        {
            pilot.Steer(Compass.Direction(++frame / 90 * 135));
            if (frame % 20 == 0)
            {
                pilot.Jump();
            }
        });
        return IsAway();
    }
}

/*
 * Plays the whole story in one run, so each level builds on the progress saved by those before it.
 * A restart after each level makes the count of freed bears come from disk and not from memory.
 */
using Fernhollow.Content.Screens.Hub;
using Fernhollow.Game.Hub;
using Fernhollow.Playtest.Routes;

namespace Fernhollow.Tests.Playthroughs;

public sealed class WholeGame
{
    [Fact]
    public void The_story_is_played_from_an_empty_folder_to_its_end_with_ads_and_restarts()
    {
        using var game = new GameRun();
        bool sawAd = false;
        // Once true it stays true, so a single frame with an ad is enough.
        game.FramePlayed += () => sawAd |= game.IsAdUp;
        game.WatchIntro();
        game.CrossGlade();

        IReadOnlyList<Action<GameRun>>[] levels = [CoveRoutes.All, PeakRoutes.All, DunesRoutes.All];
        foreach (var (level, routes) in LevelInfo.All.Zip(levels))
        {
            // Checked before the level is played: with thresholds of 5 and 10 and 7 bears in hand,
            // one gate would be shut.
            Assert.Equal(LevelPanel.BearsNeeded.ToArray().Count(needed => needed > GameData.Instance.Bear), ShutGates());
            game.FreeBears(level.Number, routes);
            game.Restart();
            // CloseAds comes first so that it runs on every check, also once the hub is loaded.
            game.PlayUntil(() => !game.CloseAds() && Scene.Name == SceneNames.Hub);
            game.Frames(1);
            Assert.Equal(HubManager.bearNames.Length, level.FreedBears);
        }

        Assert.Equal(0, ShutGates());
        game.LaunchFromHub(4);
        HiveRoutes.FinishTheStory(game);

        Assert.Equal((SceneNames.Hub, 1), (Scene.Name, Preferences.GetInt("boss_Hive Hole")));
        Assert.True(sawAd, "No ad was ever shown.");
        Assert.Empty(game.Log.Where(entry => entry.Level >= LogLevel.Error).Select(entry => entry.Message));
    }

    private static int ShutGates() => Scene.All<LevelUnlock>().Count;
}

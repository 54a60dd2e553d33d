/*
 * Plays the hive, level 4, by scripted routes and by random input, and checks gold times, mission
 * steps, coins, the clock and saved progress. A test gets a GameRun from the hub or, through
 * LevelChecks.Start, directly in the scene. It then calls HiveRoutes steps in story order: the
 * queen, the turn, the bear, the ending and the way home. The steps share one running game and its
 * global state, so one begins where the last stopped and they can't be reordered.
 */
using Fernhollow.Content.Scenes.Hive;
using Fernhollow.Content.Screens.Hub;
using Fernhollow.Game.Bosses;
using Fernhollow.Game.Missions;
using Fernhollow.Playtest.Routes;

namespace Fernhollow.Tests.Playthroughs;

public sealed class Hive
{
    private const int Number = 4;

    [Fact]
    public void Every_bear_is_freed_within_its_gold_time() => LevelChecks.EveryBearIsFreedInGoldTime(Number, HiveRoutes.All);

    [Fact]
    public void The_story_is_finished_from_the_hub_and_reports_two_wins()
    {
        // BearsNeeded counts levels from zero, so level 4 reads entry 3; with that many bears the
        // gate is just met.
        using var game = GameRun.InScene(SceneNames.Hub, new()
        {
            Arrange = () =>
                (GameData.Instance.Tutorial, GameData.Instance.Bear) = (TutorialStage.Done, LevelPanel.BearsNeeded[Number - 1]),
        });
        game.WithAds();
        game.LaunchFromHub(Number);
        game.CountMissionSteps();
        int coins = GameData.Instance.Coin;

        HiveRoutes.FinishTheStory(game);

        MissionType[] kinds = [MissionType.BossBattle, MissionType.CompleteMapHive, MissionType.SpeedRunLevelHive];
        // The numbers follow the order of kinds: two boss battles, one completed map, and no speed
        // run.
        Assert.Equal([2, 1, 0], kinds.Select(game.MissionSteps));
        Assert.Equal(coins, GameData.Instance.Coin);
        Assert.DoesNotContain(game.Log, entry => entry.Level >= LogLevel.Error);
    }

    [Fact]
    public void A_bear_freed_before_the_long_fights_leaves_the_clock_running_for_the_finale()
    {
        using var game = LevelChecks.Start(SceneNames.Hive).WithAds();
        var (_, freedAt) = game.RaceTheClock(HiveRoutes.All[1]);
        game.PlayUntil(() => game.CanTap(Paths.EndGame + "/Buttons/Close"));
        game.PressKey(Key.Enter);
        game.Hero.Position = HiveMap.Start.Raised(1);

        HiveRoutes.WinBothFights(game);
        // A whole queen fight must have been added to the time at which the bear was freed. A
        // clock that stopped at the cage would fall short.
        Assert.InRange(GameManager.timer, freedAt + (int)BeeQueenBoss.FightSeconds, int.MaxValue);
        Assert.Equal(0, game.MissionSteps(MissionType.SpeedRunLevelHive));
    }

    [Fact]
    public void A_hero_who_dies_in_the_honey_is_revived_and_still_finishes()
    {
        using var game = LevelChecks.Start(SceneNames.Hive).WithAds();
        var (pilot, hero) = (game.Pilot, game.Hero);
        HiveRoutes.MeetTheQueen(game);

        // Standing still is enough: she breaks whatever the hero stands on.
        pilot.Until(() => hero.IsDead, static () => { });
        pilot.Revive().Ready();
        // Reviving restores full health without switching the queen off, so the same fight goes
        // on.
        Assert.Equal((GameData.Instance.MaxHealth, true), (hero.health, HiveRoutes.Queen.activated));

        HiveRoutes.OutlastTheQueen(game);
        HiveRoutes.WatchUntilPemmisTurn(game);
        HiveRoutes.ToppleTheBear(game);
        HiveRoutes.WatchTheEnding(game);
        HiveRoutes.GoHome(game);
        Assert.Equal(1, Preferences.GetInt("boss_Hive Hole"));
    }

    [Fact]
    public void Random_play_in_the_hollow_does_no_harm() => LevelChecks.RandomPlayDoesNoHarm(SceneNames.Hive, () =>
    {
        var map = Scene.First<HiveMap>()!;
        return [HiveMap.Start, .. map.Cages.Select(cage => cage.Front), map.OrganSteps[^1]];
    }, afterSpell: game =>
    {
        // Reloading drops the fight and starts the next checks from a fresh hive.
        if (game.Hero.inBossFight)
        {
            // There is no way back from the queen's door, and the arenas have a test of their own.
            SceneLoader.Load(SceneNames.Hive);
            game.Frames(2);
        }

        game.Pilot.Ready();
        Assert.InRange(game.Pilot.Feet.Flat.Length(), 0, 120);
        Assert.InRange(game.Pilot.Feet.Y, -6.1f, 40);
    });

    [Fact]
    public void After_random_play_in_both_arenas_the_story_can_be_finished()
    {
        using var game = LevelChecks.Start(SceneNames.Hive).WithAds();
        HiveRoutes.MeetTheQueen(game);
        var hall = Honey.Instance.boss1;
        game.Pilot.Revives = true;

        // Random play lasts just as long as the queen's timer leaves of her fight, so the turn can
        // follow straight after.
        game.Pilot.Monkey(BeeQueenBoss.FightSeconds - HiveRoutes.Queen.timer, seed: 3);
        HiveRoutes.WatchUntilPemmisTurn(game);
        Assert.False(hall.Active);
        // At most ten spells of 4 s, cut short once the closing scene has begun.
        for (int spell = 0; spell < 10 && !HiveRoutes.Hole.endCine.Active; spell++)
        {
            game.Pilot.Monkey(4, seed: spell);
        }

        HiveRoutes.ToppleTheBear(game);
        HiveRoutes.WatchTheEnding(game);
        HiveRoutes.GoHome(game);
    }
}

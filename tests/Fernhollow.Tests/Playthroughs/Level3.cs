/*
 * Tests level 3 by its scripted routes, by random play, and by a guardian fight that must end
 * without a hit. The map is read through Dunes while a game runs in the level.
 */
using Fernhollow.Content.Scenes.Dunes;
using Fernhollow.Playtest.Routes;

namespace Fernhollow.Tests.Playthroughs;

public sealed class Level3
{
    private static SunspireDunes Dunes => SunspireDunes.Map;

    [Fact]
    public void Every_bear_is_freed_within_its_gold_time() => LevelChecks.EveryBearIsFreedInGoldTime(3, DunesRoutes.All);

    [Fact]
    public void The_guardian_can_be_beaten_without_a_hit()
    {
        using var game = LevelChecks.Start(SceneNames.Level3);
        DunesRoutes.Guardian(game);
        // The fallback of -1 tells a fight that recorded no hits from one that recorded nothing.
        Assert.Equal(0, Preferences.GetInt(PrefKeys.HurtByBoss, -1));
        Assert.NotNull(Dunes.Guardian.shockwaveGO);
    }

    /// <summary>
    /// The default among the places is the zero vector, so one spell begins at the origin.
    /// </summary>
    [Fact]
    public void Ten_minutes_of_random_play_do_no_harm_and_leave_the_hero_free_to_go_on() => LevelChecks.RandomPlayDoesNoHarm(
        SceneNames.Level3,
        () =>
        [
            default, Dunes.Islet, Dunes.ColossusCrown, Dunes.GhostWay[3], Dunes.Plaza, Dunes.SpiralDoors[0].Behind,
            Dunes.TerraceWalk[1],
            Dunes.MirageWay[2], Dunes.Trail.Crossing[0], Dunes.Trail.Shelf, Dunes.Cages[6].Front, SunspireDunes.TombEntry,
        ],
        afterSpell: game =>
            Assert.True(game.Hero.InCar || LevelChecks.CanGetAway(game), $"The hero is stuck at {game.Pilot.Feet}."));
}

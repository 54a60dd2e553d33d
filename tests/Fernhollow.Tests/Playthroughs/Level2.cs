/*
 * Tests level 2 by its scripted routes, by random play, and by two trips that must leave the level
 * as it was: through the dark cave, and off the trail into the water. Both trips start the hero at
 * a known place and chain pilot steps, then compare the state with that of the start.
 */
using Fernhollow.Content.Scenes.Peak;
using Fernhollow.Game.World;
using Fernhollow.Playtest.Routes;

namespace Fernhollow.Tests.Playthroughs;

public sealed class Level2
{
    private static FrostwhistlePeak Peak => FrostwhistlePeak.Current;

    [Fact]
    public void Every_bear_is_freed_within_its_gold_time() => LevelChecks.EveryBearIsFreedInGoldTime(2, PeakRoutes.All);

    [Fact]
    public void Ten_minutes_of_random_play_do_no_harm_and_leave_the_hero_free_to_go_on() => LevelChecks.RandomPlayDoesNoHarm(
        SceneNames.Level2,
        () =>
        [
            FrostwhistlePeak.Start, Peak.Lodge.Steps[^1], Peak.Snowman.Pad, Peak.Springs.Way[^1], Peak.Lake.Circle[0],
            Peak.Carousel.Berg, Peak.Turnstile.Rock, Peak.Trail.Station[^1], Peak.Trail.Shoulder, Peak.Summit.Arrival,
            Peak.Cave.Torch.Position, Peak.Cave.Slalom[2], Peak.Terrace.Puzzle.Entrance, Peak.Wood.Glade[0], Peak.Pass.Slalom[3],
            Peak.Pass.Doorstep,
        ],
        afterSpell: game => Assert.True(LevelChecks.CanGetAway(game), $"The hero is stuck at {game.Pilot.Feet}."));

    /// <summary>
    /// The cases pair taking or missing the torch with leaving by teleport or on foot.
    /// </summary>
    [Theory]
    [InlineData(false, false)]
    [InlineData(false, true)]
    [InlineData(true, false)]
    [InlineData(true, true)]
    public void The_cave_is_dark_and_the_day_comes_back_at_either_end(bool withTorch, bool byTeleport)
    {
        using var game = LevelChecks.Start(SceneNames.Level2);
        // The daylight is noted before the hero goes in, to be compared on the way out.
        var (cave, day) = (Peak.Cave, Atmosphere.Current.AmbientSky);
        game.Hero.Position = cave.Approach[^1].Raised(1);
        // The way leads right through the torch to take it, or 4 to its right to miss it.
        game.Pilot.Ready().Through(cave.Torch.Position + Vector3.Right * (withTorch ? 0 : 4), cave.ToSpikes[1]).Wait(1);
        Assert.Equal((withTorch, false), (cave.Torch.isLight, game.Hero.Sun.Active));
        Assert.InRange(Atmosphere.Current.AmbientSky.G, 0, 0.05f);

        if (byTeleport)
        {
            game.Hero.Position = cave.Slalom[^1].Raised(1);
            game.Pilot.Teleport(cave.Up.Position).Wait(1);
        }
        else
        {
            game.Pilot.Through(cave.Torch.Position + Vector3.Right * 4, cave.Approach[^1]).Wait(1);
        }

        // The torch must be back in its place even if it was carried off, and the sky must match
        // the noted one exactly.
        Assert.Equal((true, true, day), (cave.Torch.Owner.Active, game.Hero.Sun.Active, Atmosphere.Current.AmbientSky));
        Assert.Null(game.Hero.Owner.Find(Torch.LightName));
    }

    [Fact]
    public void A_fall_from_the_trail_ends_in_the_water_and_the_lift_comes_back_for_another_try()
    {
        using var game = LevelChecks.Start(SceneNames.Level2);
        var trail = Peak.Trail;
        game.Hero.Position = trail.Station[0].Raised(1);
        // The second ride can succeed only if the lift returns after being left at the top.
        game.Pilot.Ready().Ride(trail.Lift, trail.Shoulder).WalkInto(trail.Lift.Start, until: () => game.Hero.IsInWater)
            .SwimTo(trail.Lift.Start + new Vector3(-10, 0, 4)).LeaveWater(trail.Slipway).GoTo(trail.Station[0]).Through(trail.Station)
            .Ride(trail.Lift, trail.Shoulder);
        Assert.Equal(3, game.Hero.health);
    }
}

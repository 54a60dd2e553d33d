/*
 * Puts a hero in a small yard with one danger, thorns, a death zone or a falling rock, and checks
 * what it costs. Each test builds its yard through GameRun.InYard, steers the hero by stick or
 * pilot while game time runs, then reads health, logs or the rock from the live game.
 */
using Fernhollow.Content.Props;

namespace Fernhollow.Tests.Game.World;

public sealed class HazardTests
{
    [Theory]
    [InlineData(false, 2)]
    [InlineData(true, 3)]
    public void Thorns_hurt_unless_they_are_jumped(bool jumps, int health)
    {
        using var game = GameRun.InYard(yard => yard.Thorns(new(0, 0, 8), new(6, 2.5f)));

        game.HoldStick(Vector2.UnitY);
        // The jump is pressed at z 4.5, short of the thorns at z 8, so that the hero is in the air
        // when it reaches them.
        game.PlayUntil(() => game.Hero.Position.Z > 4.5f);
        if (jumps)
        {
            game.Press(Fernhollow.Game.Player.TouchButton.ButtonType.Jump);
        }

        game.Play(1);
        Assert.Equal(health, game.Hero.health);
    }

    [Fact]
    public void A_death_zone_ends_the_game_and_reports_why()
    {
        using var game = GameRun.InYard(yard => yard.DeathZone(new(0, 0, 5), new(4)));
        game.StartTrackedLevel();

        game.HoldStick(Vector2.UnitY);
        game.PlayUntil(() => game.IsShown(Paths.GameOver), atMost: 1);

        // Single fails on none and on two alike, so a death that is reported twice breaks the test
        // as well.
        Assert.Single(game.LogRecords(), record => record.event_data.Contains("JumpIntoDeathzone"));
        Assert.Single(game.AttributionEvents(), reported => reported.ToString().Contains("JumpIntoDeathzone"));
    }

    [Theory]
    [InlineData(19, 2)]
    [InlineData(6, 3)]
    public void A_falling_rock_hits_a_hero_who_runs_under_it_but_not_one_who_stops_short(float stopAt, int health)
    {
        SceneObject rock = null!;
        using var game = GameRun.InYard(yard => rock = yard.FallingRock(new(0, 0, 10)));
        game.Play(1);
        Assert.Equal(8, rock.Position.Y);

        game.Pilot.WalkTo(new(0, 0, stopAt), within: 0.8f).Wait(2);
        Assert.Equal(health, game.Hero.health);
        // The rock has come down from 8 in both cases, so the hero who stops near z 6 keeps its
        // health by standing clear, not because nothing fell.
        Assert.InRange(rock.Position.Y, 1, 1.5f);

        game.Play(3);
        Assert.True(rock.IsDestroyed);
    }
}

/*
 * Checks what the hero does beyond running and jumping: swimming and diving, Pemmi's hints about
 * them, climbing vines, hanging from ledges and carrying a crate. The water tests mostly start
 * from InTheSea, which drops the hero into open water and lets it settle, while the others furnish
 * a yard with the one thing they need. Reaching a state takes played time, so the tests wait for
 * it or play on before they measure. The same buttons mean different things by state: a swing
 * dives when afloat, and an attack picks up or drops a crate.
 */
using Fernhollow.Content.Characters;
using Fernhollow.Content.Props;
using Fernhollow.Game.Player;
using Fernhollow.Game.UI;
using Fernhollow.Game.World;
using static Fernhollow.Game.Player.PlayerController;

namespace Fernhollow.Tests.Game.Player;

public sealed class SpecialMovesTests
{
    /// <summary>
    /// The height of the hero's centre when afloat. The soles are a Radius lower.
    /// </summary>
    private const float SeaLevel = -2;

    /// <summary>
    /// Lies 5 above the water line, so a hero put here falls in.
    /// </summary>
    private static readonly Vector3 OpenSea = new(0, 3, -32);

    [Fact]
    public void It_floats_at_the_water_line_swims_at_5_and_jumps_only_at_rest_or_at_a_bank()
    {
        using var game = InTheSea();
        Assert.Equal(SeaLevel, game.Hero.Position.Y, 0.001f);
        Assert.True(game.IsShown(Paths.Oxygen));

        game.Push(1, 0, seconds: 1.5f);
        game.Jump();
        // The jump was pressed while swimming, so an even 5 along X with no rise shows that it had
        // no effect.
        Assert.InRange(Vector3.Distance(game.Travel(1), new(5, 0, 0)), 0, 0.4f);

        game.ReleaseStick();
        game.Play(1);
        game.Jump();
        // Heights gives the soles while SeaLevel is for the centre, so the centre rises a Radius
        // more than this difference.
        Assert.InRange(game.Heights(1.5f).High - SeaLevel, 1.8f, 2.3f);
        Assert.Equal(SeaLevel, game.Hero.Position.Y, 0.001f);
    }

    [Fact]
    public void A_dive_lasts_20_seconds_and_then_costs_a_point_every_5()
    {
        using var game = InTheSea();
        game.Swing();
        Assert.True(game.Hero.Owner.Children[3].Active);
        Assert.Equal(20, game.PlayUntil(() => game.Hero.health == 2), 0.1f);
        Assert.Equal(5, game.PlayUntil(() => game.Hero.health == 1), 0.1f);

        // With one point left, the way up has to take less than the 5 seconds that the next point
        // would need.
        game.Pilot.SwimTo(OpenSea);
        Assert.False(game.Hero.Owner.Children[3].Active);
        float air = game.Hero.oxygen;
        game.Play(1);
        Assert.Equal(air + 8, game.Hero.oxygen, 0.2f);
    }

    [Fact]
    public void The_first_dive_in_a_scene_has_Pemmi_say_how_to_come_back_up_until_it_ends_and_later_ones_do_not()
    {
        using var game = InTheSea();
        game.Play(0.5f);
        Assert.NotEqual(LanguageManager.GetText(DiveTip.Tip), game.Hint);
        game.Swing();
        Assert.Equal(LanguageManager.GetText(DiveTip.Tip), game.Hint);

        // Another hint may take the bubble, but not for the rest of the dive.
        PemmiTooltip.Instance.ShowTooltip(GameManager.KeepCoinsTip);
        game.Play(1);
        Assert.Equal(LanguageManager.GetText(GameManager.KeepCoinsTip), game.Hint);
        game.PlayUntil(() => game.Hint == LanguageManager.GetText(DiveTip.Tip), atMost: 7);

        // Emptying the bubble makes a tip on the second dive visible. Otherwise the text left from
        // the first dive could not be told from a new one.
        PemmiTooltip.Instance.tooltipText!.Text = "";
        game.Pilot.SwimTo(OpenSea);
        game.Swing();
        Assert.True(game.Hero.playerState == PlayerState.Underwater && game.Hint == "");
    }

    [Fact]
    public void A_swimmer_held_up_at_a_bank_hears_from_Pemmi_that_a_tap_of_jump_climbs_out_and_one_in_open_water_does_not()
    {
        using var game = InTheSea();
        game.Push(0, -1, seconds: 2);
        Assert.NotEqual(LanguageManager.GetText(BankTip.Tip), game.Hint);

        game.Push(0, 1, seconds: 6);
        Assert.Equal(LanguageManager.GetText(BankTip.Tip), game.Hint);
        Assert.Equal(PlayerState.Swimming, game.Hero.playerState);
        // The stick is still held towards the bank. In open water a jump while swimming is lost,
        // but here it must work.
        game.Jump();
        game.Play(1);
        Assert.Equal(PlayerState.Normal, game.Hero.playerState);
    }

    [Fact]
    public void A_swimmer_held_up_at_a_cliff_hears_from_Pemmi_to_swim_along_it()
    {
        // The near face stands at -34.5, 2.5 beyond the place where the hero falls in, so most of
        // the 4 seconds are spent pushing against it.
        using var game = InTheSea(yard => yard.Block(new(0, -20, -35.5f), new(14, 26, 2)));
        game.Push(0, -1, seconds: 4);
        Assert.Equal(LanguageManager.GetText(BankTip.CliffTip), game.Hint);
    }

    [Fact]
    public void A_coin_under_water_gives_3_seconds_of_air()
    {
        using var game = InTheSea(yard => yard.Coin(OpenSea.WithY(-9) + Vector3.Right * 5));
        game.Swing();
        game.Play(8);
        // Works back to the moment when the air was full, at a use of 1 a second, since the dive
        // does not begin at an exact time. With 12 left, for example, that was 8 seconds ago.
        double fullAt = Time.Elapsed - (20 - game.Hero.oxygen);
        game.Pilot.Collect(Scene.First<Collectible>()!.Owner);
        // The coin's 3 seconds are added to the full 20. If it is taken 10 seconds after the air
        // was full, 23 - 10 = 13 must be left.
        Assert.Equal(23 - (Time.Elapsed - fullAt), game.Hero.oxygen, 0.1);
    }

    [Fact]
    public void A_current_carries_it_from_one_stretch_of_water_into_the_next()
    {
        using var game = GameRun.InYard(_ =>
        {
            // The river spans Z from -3 to 3 and the pool from 3 to 9, so they touch without a
            // gap. Leaving the river must not end the swim when the pool has already begun.
            HeroRun.Volume("River", new(0, 8, 0), new(6, 4, 6), Tags.Swim)
                .With(new MeshView(BearModel.Nothing), new River { swimMovement = new(0, 3) });
            HeroRun.Volume("Pool", new(0, 8, 6), new(6, 4, 6), Tags.Swim);
        });
        game.PutSolesAt(new(0, 9.5f, -2));
        game.Play(0.2f);
        Assert.Equal(3, game.Travel(1).Z, 0.1f);

        game.Push(0, 1, seconds: 1);
        Assert.True(game.Soles.Z > 4);
        Assert.Equal(PlayerState.Swimming, game.Hero.playerState);
    }

    [Fact]
    public void It_wades_down_a_beach_and_out_again_without_sinking_into_the_sand()
    {
        using var game = GameRun.InYard(yard => yard.Ramp(new(0, -5, -36), new(0, 0, -21)));
        // Tests a sphere 0.03 smaller than the hero in every frame, so resting contact passes and
        // deeper sinking fails. One slot is enough because any hit at all is a failure.
        game.FramePlayed += () =>
            Assert.Equal(0, PhysicsWorld.OverlapSphere(game.Hero.Position, Radius - 0.03f, new Collider[1], Layers.Ground));

        game.Pilot.SwimTo(new(0, SeaLevel, -34));
        Assert.Equal(SeaLevel, game.Hero.Position.Y, 0.01f);
        game.Pilot.LeaveWater(new(0, 0, -19));
    }

    [Fact]
    public void It_climbs_at_4_and_kicks_off_backwards_but_not_at_once()
    {
        using var game = GameRun.InYard(yard =>
        {
            yard.SolidBox(new(0, 10, 4), new(8, 20, 2));
            yard.Vines(new Vector3(0, 0, 3), yaw: 0, height: 20);
        });
        game.HoldStick(new(0, 1));
        game.PlayUntil(() => game.Hero.playerState == PlayerState.Climbing, atMost: 1);
        // This press comes as soon as the hero takes hold and must not throw it off, which the
        // steady climb measured next confirms.
        game.Jump();
        game.Play(0.5f);
        Assert.InRange(Vector3.Distance(game.Travel(1), new(0, 4, 0)), 0, 0.1f);

        game.ReleaseStick();
        game.Play(1);
        game.Jump();
        Assert.Equal(PlayerState.Normal, game.Hero.playerState);
        Assert.InRange(Vector3.Distance(game.Hero.dashDirection, new(0, 8, -8)), 0, 0.3f);
        Assert.InRange(game.Travel(0.5f).Z, -4.5f, -2.5f);
    }

    /// <summary>Vines up a cliff take a hero who pushes into them from their foot, on the ground or at the water line.</summary>
    [Theory]
    [InlineData(0)]
    [InlineData(SeaLevel)]
    public void Vines_take_a_hero_who_pushes_into_them_at_their_foot(float foot)
    {
        ClimbingWall wall = default;
        // The yard is built inside InYard, so the wall is handed out through the captured
        // variable. The island stands in the yard for a foot at 0, and out in the sea for one at
        // the water line.
        using var game = GameRun.InYard(yard =>
            wall = yard.Vines(yard.Island(new(0, 4, foot == 0 ? 10 : 34), new(10, 6)), Compass.South, foot));
        game.PutSolesAt(wall.Foot.WithY(foot) - Vector3.Forward * 2);
        game.Play(1);
        game.Push(0, 1, seconds: 1.5f);
        Assert.Equal(PlayerState.Climbing, game.Hero.playerState);
    }

    [Theory]
    [InlineData(-1)]
    [InlineData(1)]
    public void It_hangs_from_a_ledge_until_it_steers_away_or_pulls_up(float stick)
    {
        using var game = GameRun.InYard(yard => yard.LedgeBlock(new(0, 0, 5), new(6, 3.5f, 6)));
        game.Push(0, 1, seconds: 1);
        game.Jump();
        game.PlayUntil(() => game.Hero.IsHanging, atMost: 1);
        game.ReleaseStick();
        game.Play(2);
        Assert.Equal("hang", game.Hero.anim.State);
        // The centre hangs 1 below the top edge at 3.5.
        Assert.Equal(2.5f, game.Hero.Position.Y, 0.02f);

        game.Push(0, stick, seconds: 0.2f);
        // Steering away lets go by itself, while pulling up takes a jump as well. The stick stays
        // held in both cases.
        if (stick > 0)
        {
            game.Jump();
        }

        game.Play(0.6f);
        Assert.Equal(stick > 0 ? 3.5f : 0, game.Soles.Y, 0.02f);
        // Either way out must restore the normal gravity and leave the hero without a parent, or
        // later moves would start from the hanging state.
        Assert.True(game.Hero is { gravity: 25, Owner.Parent: null });
    }

    [Fact]
    public void It_carries_a_crate_in_its_paws_cannot_fly_on_it_and_drops_it()
    {
        SceneObject crate = null!;
        using var game = GameRun.InYard(yard => crate = yard.Crate(new(0, 0, 4)));
        var paw = game.Hero.Owner.At(HeroParts.RightHand);
        // The crate is still out of reach here, so the attack must not grab anything.
        game.Attack();
        Assert.False(game.Hero.isGrabbing);

        game.Pilot.PickUp(crate).WalkTo(new(-10, 0, -6));
        // While the crate is carried, the hero's own paw is hidden and a mesh hangs under the
        // crate's second child instead. Dropping the crate must undo both.
        Assert.True(!paw.Active && crate.Children[1].GetBelow<MeshView>() is not null);
        Assert.InRange(Vector3.Distance(crate.Position, game.Hero.Position), 0.9f, 1.4f);
        game.Jump();
        // The height of a plain jump shows that the hero gets no lift from the crate it is
        // holding.
        Assert.Equal(2.1f, game.Heights(1.5f).High, 0.1f);

        game.Attack();
        game.Play(1);
        Assert.True(paw.Active && crate.Children[1].Children.Count == 0);
        Assert.Equal(Toys.CrateSize / 2, crate.Position.Y, 0.03f);
        game.Pilot.JumpTo(crate);
        Assert.Equal(Toys.CrateSize, game.Soles.Y, 0.1f);
    }

    private static GameRun InTheSea(Action<Level>? furnish = null)
    {
        var game = GameRun.InYard(furnish);
        game.PutSolesAt(OpenSea);
        // Long enough to fall in and come to rest at the water line, from which the tests measure.
        game.Play(1.5f);
        return game;
    }
}

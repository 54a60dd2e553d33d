/*
 * Checks how the hero moves on foot, in the air, on platforms and in a car, by the distances,
 * heights and times that come out. A test builds a yard, works the controls through the pilot and
 * the HeroRun helpers, then compares the hero's position and state after some played seconds. Push
 * leaves the stick held, so a test that needs the hero at rest releases it first. The expected
 * numbers pin the tuning, so a change of speed or swing timing shows up here.
 */
using Fernhollow.Content.Props;
using Fernhollow.Game.Player;

namespace Fernhollow.Tests.Game.Player;

public sealed class MovementTests
{
    [Fact]
    public void The_hero_runs_at_9_as_the_camera_looks_and_glides_to_a_stop()
    {
        using var game = GameRun.InYard();
        game.Pilot.Look(90);
        game.PutSolesAt(new(-18, 0, 0));
        game.Play(1);
        game.Push(0, 1, seconds: 1.5f);

        var second = game.Travel(1);
        // The 1.5 seconds before this let the run build up, so the measured second is at full
        // speed.
        Assert.Equal(9, second.Length(), 0.05f);
        Assert.Equal(90, second.Heading, 6f);
        Assert.Equal(second.Heading, game.Hero.Owner.Forward.Heading, 0.5f);
        Assert.Equal("run", game.Hero.anim.State);

        game.ReleaseStick();
        Assert.Equal(1.6f, game.Travel(1).Length(), 0.25f);
        Assert.False(PlayerController.isMoving);
        Assert.Equal("idle", game.Hero.anim.State);
    }

    [Fact]
    public void A_jump_is_2_high_a_second_one_adds_3_and_a_third_nothing()
    {
        using var game = GameRun.InYard();
        game.Jump();
        Assert.Equal(2.1f, game.Heights(1.2f).High, 0.05f);
        Assert.Equal(0, game.Soles.Y, 0.01f);

        game.Jump();
        // The second press waits until the rise is nearly spent, so that the gains add up: 2.1
        // plus about 3.25 gives the 5.35 below.
        game.PlayUntil(() => game.Hero.yVelocity <= 0.5f);
        game.Jump();
        Assert.Equal(AnimParams.DoubleJumpState, game.Hero.anim.State);
        game.Play(0.3f);
        game.Jump();
        Assert.Equal(5.35f, game.Heights(1.5f).High, 0.1f);
        Assert.Equal(0, game.Soles.Y, 0.01f);
    }

    [Theory]
    [InlineData(10)]
    [InlineData(30)]
    [InlineData(42)]
    public void On_a_slope_it_stands_still_and_runs_without_leaving_the_ground(float degrees)
    {
        var tilt = Turn.Pitch(-degrees);
        // Turning the offset along with the box puts the near edge of its top face at ground
        // level, 3 ahead, whatever the angle, so the hero meets no step.
        using var game = GameRun.InYard(yard => yard.SolidBox(Vector3.Forward * 3 + tilt * new Vector3(0, -0.5f, 10), new(8, 1, 20), tilt));
        int airborneFrames = 0;
        // Counts over the climb, the stand and the way back down, so one lost frame of ground
        // contact anywhere fails the test.
        game.FramePlayed += () => airborneFrames += game.Hero.isGrounded ? 0 : 1;

        game.Push(0, 1, seconds: 1.5f);
        game.ReleaseStick();
        game.Play(1);
        Assert.True(game.Soles.Y > 1);
        Assert.Equal(0, game.Travel(2).Length(), 0.002f);

        game.Push(0, -1, seconds: 2);
        Assert.Equal(0, airborneFrames);
        Assert.Equal(0, game.Soles.Y, 0.01f);
    }

    [Fact]
    public void It_crosses_seams_at_an_even_pace_and_the_camera_follows_as_evenly()
    {
        using var game = GameRun.InYard(yard =>
        {
            for (int tile = 0; tile < 40; tile++)
            {
                // The tops lie at 9.5 + 0.5 = 10 and the tiles meet at every unit of Z, so the
                // hero crosses a seam about every seventh frame.
                yard.SolidBox(new(0, 9.5f, tile), new(4, 1, 1));
            }
        });
        game.PutSolesAt(new(0, 10, 0));
        game.Push(0, 1, seconds: 2.5f);

        for (int frame = 0; frame < 60; frame++)
        {
            var (hero, camera) = (game.Hero.Position, Camera.Main.Position);
            game.Frames(1);
            // A run at 9 covers 0.15 in a sixtieth of a second, so a catch on a seam shows as a
            // short step.
            Assert.InRange(Vector3.Distance(game.Hero.Position - hero, new(0, 0, 0.15f)), 0, 0.002f);
            Assert.InRange(Vector3.Distance(Camera.Main.Position - camera, new(0, 0, 0.15f)), 0, 0.004f);
        }
    }

    [Fact]
    public void A_swing_hits_from_a_fifth_to_half_a_second_and_is_not_queued()
    {
        using var game = GameRun.InYard();
        game.Swing();
        Assert.Equal(0.2f, game.PlayUntil(() => game.Hero.attackTrigger.Active), 0.04f);
        // Press is used because Swing would play on until the press is taken, and spoil the 0.3
        // seconds timed next.
        game.Press(TouchButton.ButtonType.Attack);
        Assert.Equal(0.3f, game.PlayUntil(() => !game.Hero.attackTrigger.Active), 0.04f);
        game.Play(0.1f);
        Assert.False(game.Hero.isAttacking);
        Assert.Equal(3, game.Hero.health);
    }

    [Fact]
    public void A_jump_in_a_swing_dashes_at_speed_and_is_lost_at_rest()
    {
        using var game = GameRun.InYard();
        game.Swing();
        game.Jump();
        // The 0.6 seconds outlast the swing, so a jump that was merely put off until its end would
        // show here as well.
        Assert.Equal(0, game.Heights(0.6f).High, 0.01f);

        game.Push(0, 1, seconds: 0.8f);
        game.Swing();
        game.Jump();
        // The dash goes at twice the running speed of 9, and it uses up both the air jump and the
        // swing.
        Assert.Equal(18, game.Hero.body.Velocity.Z, 0.4f);
        Assert.True(game.Hero is { doubleJumped: true, canAttack: false });
    }

    [Fact]
    public void A_swing_in_the_air_lunges_once()
    {
        using var game = GameRun.InYard();
        game.PutSolesAt(new(0, 25, -18));
        game.Push(0, 1, seconds: 0.3f);
        game.Swing();
        Assert.Equal(13.5f, game.Hero.dashDirection.Z, 0.2f);

        game.Play(0.6f);
        game.Swing();
        // The second swing adds no new lunge: the first has just worn off by 9 a second for about
        // 0.65 seconds, from 13.5 to 7.65.
        Assert.Equal(13.5f - 9 * 0.65f, game.Hero.dashDirection.Z, 0.5f);
    }

    [Fact]
    public void A_stomp_bounces_the_hero_and_gives_the_air_jump_back()
    {
        using var game = GameRun.InYard(_ => HeroRun.Volume(HitVolumes.Death, new(0, 3, 8), new(2, 0.3f, 2)));
        game.PutSolesAt(new(0, 5, 8));
        game.Jump();
        // The jump itself makes the speed positive, so the fall has to begin before the next wait
        // can tell a bounce from it.
        game.PlayUntil(() => game.Hero.yVelocity < -1);
        game.PlayUntil(() => game.Hero.yVelocity > 0, atMost: 1);
        Assert.True(game.Hero is { yVelocity: 10, doubleJumped: false });
    }

    /// <summary>
    /// The starts a fifth apart change how far above the floor the last frame of the fall ends,
    /// which would expose a step that skips a floor 0.1 thick. The fall from 200 shows that the
    /// cost does not grow with the height.
    /// </summary>
    [Theory]
    [InlineData(28, 3)]
    [InlineData(40, 2)]
    [InlineData(40.2f, 2)]
    [InlineData(40.4f, 2)]
    [InlineData(40.6f, 2)]
    [InlineData(200, 2)]
    public void A_long_fall_onto_a_thin_floor_costs_one_point(float height, int health)
    {
        using var game = GameRun.InYard(yard => yard.SolidBox(new(0, 9.95f, 10), new(6, 0.1f, 6)));
        game.PutSolesAt(new(0, 10 + height, 10));
        game.Play(7);
        Assert.Equal(10, game.Soles.Y, 0.01f);
        Assert.Equal(health, game.Hero.health);
    }

    [Fact]
    public void Below_the_world_it_is_put_back_at_the_start()
    {
        using var game = GameRun.InYard();
        game.PutSolesAt(new(5, -95, 5));
        game.Play(1.5f);
        Assert.InRange(game.Soles.Length(), 0, 0.01f);
    }

    [Theory]
    [InlineData(12, 0)]
    [InlineData(0, 8)]
    [InlineData(6, -8)]
    public void A_shuttle_carries_it_firmly_and_it_can_jump_off(float across, float up)
    {
        Ride ride = null!;
        using var game = GameRun.InYard(yard => ride = yard.Ferry(new(0, 10, 0), new(across, 10 + up, 0), speed: 6));
        game.PutSolesAt(ride.Start + Vector3.Right);
        for (int frame = 0; frame < 600; frame++)
        {
            game.Frames(1);
            // The hero was put 1 to the right of the deck's start and must keep that offset in
            // every frame, through the turns of the ride too.
            Assert.InRange(Vector3.Distance(game.Soles - ride.Deck.Position, Vector3.Right), 0, 0.02f);
        }

        game.Jump();
        game.Frames(3);
        Assert.Null(game.Hero.platform);
    }

    [Fact]
    public void A_turning_platform_swings_it_round_and_turns_it()
    {
        using var game = GameRun.InYard(yard => yard.RotatingPlatform(new(0, 10, 0), radius: 3, speed: 45));
        game.PutSolesAt(new(0, 10, 2));
        game.Play(2);
        // At 45 degrees a second, 2 seconds make a quarter turn, from (0, 2) to (2, 0). The 3
        // frames in PutSolesAt add about 2 degrees, which the tolerances allow for.
        Assert.InRange(Vector3.Distance(game.Soles, new(2, 10, 0)), 0, 0.1f);
        Assert.Equal(90, game.Hero.Owner.Forward.Heading, 3f);
    }

    [Fact]
    public void In_the_car_it_rides_the_seat_and_keeps_a_jump_for_afterwards()
    {
        using var game = GameRun.InYard();
        var (hero, seat) = (game.Hero, new SceneObject("Seat") { Position = new(3, 0.42f, 3) });
        hero.InCar = true;
        hero.GetTransformInCar(seat);
        seat.Position += new Vector3(5, 0, 0);
        // The flag is set directly because Jump would wait for the hero to take the press, which
        // it does not do while seated. It stays up until ExitCar, and then gives a jump of normal
        // height.
        TouchButton.jump = true;
        game.Play(0.5f);
        Assert.InRange(Vector3.Distance(seat.Position, hero.Position), 0, 0.001f);
        Assert.True(game.IsShown(Paths.VehicleInputs) && !game.IsShown(Paths.Inputs));
        Assert.Equal("drive", hero.anim.State);

        hero.ExitCar();
        Assert.InRange(game.Heights(1).High, 2, 2.2f);
        Assert.True(game.IsShown(Paths.Inputs) && hero.Owner.Parent is null);
    }
}

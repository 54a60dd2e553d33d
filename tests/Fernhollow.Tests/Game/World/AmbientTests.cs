/*
 * Checks the small living things of the world: birds, fish, a clock, sounds, idle animation,
 * markers, the opening shot and signs. Each test builds just the props it needs in a yard or a
 * bare scene, then plays frames and measures positions, angles or state. Variables such as the
 * flock are filled by the builder while the game starts, so they can be used only after that call.
 */
using Fernhollow.Content.Props;
using Fernhollow.Content.Sound;
using Fernhollow.Game.Story;
using Fernhollow.Game.World;
using Fernhollow.Game.World.Ambient;

namespace Fernhollow.Tests.Game.World;

public sealed class AmbientTests
{
    [Fact]
    public void Birds_stay_put_until_the_hero_comes_and_then_fly_off_for_good()
    {
        SceneObject flock = null!;
        // The decoy is a fourth child with no animation. It must be logged and left on the ground
        // without keeping the three birds from flying.
        using var game = GameRun.InYard(yard => (flock = yard.Birds(new(0, 0, 10), count: 3)).AddChild("Decoy"));
        game.Play(8);
        Assert.All(flock.Children, bird => Assert.Equal(0, bird.Position.Y));

        game.Pilot.WalkTo(new(0, 0, 8)).Wait(1);
        Assert.Equal([true, true, true, false], flock.Children.Select(bird => bird.Position.Y > 4));
        Assert.True(game.Logged("Missing Animation component on: Decoy"));

        game.Play(5);
        Assert.True(flock.IsDestroyed);
    }

    [Fact]
    public void Fish_keep_swimming_near_their_homes()
    {
        SceneObject school = null!;
        using var game = GameRun.InYard(yard => school = yard.Fish(new(0, -4, 40), count: 1, radius: 4));
        var fish = school.Children[0];
        var (home, last, swum) = (fish.Position, fish.Position, 0f);

        // Path length is summed frame by frame, because the distance from home alone would hide a
        // fish that swims in circles or one that stands still.
        for (int frame = 0; frame < 3600; frame++)
        {
            game.Frames(1);
            (swum, last) = (swum + Vector3.Distance(last, fish.Position), fish.Position);
            Assert.InRange(Vector3.Distance(home, last), 0, 6);
        }

        // The 3600 frames count as 60 seconds, so this is the mean speed in units per second.
        Assert.InRange(swum / 60, 1.2f, 2.4f);
    }

    [Fact]
    public void The_clocks_hands_show_the_devices_time_to_whoever_faces_it()
    {
        using var game = GameRun.InYard(yard => yard.Clock(new(0, 3, 8), yaw: Compass.North));
        var clock = Scene.First<Clock>()!;

        // Going by way of tomorrow keeps the step positive whatever the time is now. It sets
        // 15:45:29, just before the second hand points straight down at 30.
        game.Clock.Advance(Time.LocalNow.Date.AddDays(1) + new TimeSpan(15, 45, 29) - Time.LocalNow);
        game.Play(1.99f);
        game.PlayUntil(() => clock.second.Up.AngleTo(Vector3.Down) < 0.5f, atMost: 0.1f);

        // At 15:45 the hour hand must stand right on the 3. One that crept with the minutes would
        // be 22.5 degrees further on and fail.
        Assert.InRange(clock.hour.Up.AngleTo(Vector3.Right), 0, 0.5f);
        Assert.InRange(clock.minute.Up.AngleTo(Vector3.Left), 0, 0.5f);
    }

    [Fact]
    public void A_sounds_pitch_is_drawn_from_a_half_open_range()
    {
        using var game = GameRun.InBareScene();
        var sound = Sounds.OneShot(Sfx.Jump).Spawn();

        // The range 90 to 110 holds 20 whole values with 110 left out, so 1.09 is the top. With
        // even chances, 400 draws miss a given value about once in a billion runs. ToList fixes
        // the draws, so Min and Max read the same ones.
        var pitches = Enumerable.Range(0, 400).Select(_ =>
        {
            sound.Require<AutoDestroy>().SoundFX(90, 110);
            return sound.Require<SoundSource>().Pitch;
        }).ToList();

        Assert.Equal((0.9f, 1.09f), (pitches.Min(), pitches.Max()));
    }

    [Fact]
    public void An_idle_state_is_bored_for_one_pass_and_then_not_for_thirty_seconds()
    {
        Clip[] variants = [new("plain", 2, loops: true), new("yawn", 2, loops: true), new("wave", 2, loops: true)];
        var machine = new StateMachine(new StateChart().State("idle", variants, IdleState.Variant, () => new IdleState { time_bored = 4 }));
        using var game = GameRun.InBareScene(() => new SceneObject("Idler").Add(machine));

        for (int spell = 0; spell < 3; spell++)
        {
            // PlayUntil returns the seconds played. The first wait is the state's own 4 s; later
            // ones must last about thirty.
            Assert.True(game.PlayUntil(() => machine.GetInt("Time") != 0, atMost: 400) > (spell == 0 ? 3.9f : 29.9f));
            // Boredom lasts one pass of the variant, whose clip is 2 s long.
            Assert.Equal(2, game.PlayUntil(() => machine.GetInt("Time") == 0), tolerance: 0.1f);
        }
    }

    [Fact]
    public void A_target_marker_closes_in_and_goes_back_each_time_the_pool_hands_it_out()
    {
        using var game = GameRun.InBareScene();
        var template = new Template("Marker", marker => marker.With(new MeshView(PickupModels.Coin), new TargetFX()));

        // The marker goes back to the pool at scale 7, so the second use shows that taking it out
        // restores the size of 10 and the white colour.
        for (int use = 0; use < 2; use++)
        {
            var marker = ObjectPool.Take(template);
            Assert.Equal((10, Colour.White), (marker.LocalScale.X, marker.Require<MeshView>().Material.Colour));
            Assert.Equal(2, game.PlayUntil(() => !marker.Active), tolerance: 0.05f);
            Assert.Equal(7, marker.LocalScale.X);
        }
    }

    [Fact]
    public void The_opening_glides_through_its_shots_and_then_leaves_the_camera_alone()
    {
        var eye = new Vector3(0, 20, -20);
        using var game = GameRun.InYard(yard => yard.Intro(Cinematic.View(eye, default, seconds: 3)));

        game.Play(2.8f);
        // Near the end of the 3 s shot the camera is still 2 to 5 units away from its mark, so it
        // is gliding and has not jumped there.
        Assert.InRange(Vector3.Distance(eye, Camera.Main.Position), 2, 5);

        game.Play(4);
        var rested = Camera.Main.Position;
        game.Play(1);
        Assert.Equal(0, Vector3.Distance(rested, Camera.Main.Position), tolerance: 0.01f);
    }

    [Fact]
    public void A_sign_is_read_by_a_swing_and_a_hint_by_passing()
    {
        using var game = GameRun.InYard(yard =>
        {
            yard.Hint(new(0, 0, 6), "lever_gate", radius: 2);
            yard.Sign(new(0, 0, 12), "tip_bear_key");
        });

        // The walk passes through the hint's circle around z = 6 and ends 1.5 short of the sign,
        // within reach of a swing.
        game.Pilot.WalkTo(new(0, 0, 10.5f));
        game.Attack();

        Assert.Equal(LanguageManager.GetText("lever_gate"), game.Hint);
        Assert.True(CinematicManager.IsPlaying);
    }
}

/*
 * Drives the toy car in the yard and over the dunes of the third level, and reads its speed,
 * heading, tilt and ground contact. Yard tests get the hero into the car through AtTheWheel, level
 * tests through DunesRoutes.GetIn, and input then comes from touch buttons, keys or the random
 * pilot. Where a brief tilt or jolt matters, a FramePlayed handler keeps the worst value of the
 * run, because a check at the end would miss it. The lap distance is plain arithmetic and is
 * tested without a run.
 */
using Fernhollow.Content.Scenes.Dunes;
using Fernhollow.Game.Car;
using Fernhollow.Playtest.Routes;
using Fernhollow.Tests.Playthroughs;
using static Fernhollow.Game.Player.TouchButton;

namespace Fernhollow.Tests.Game.Car;

public sealed class CarTests
{
    /// <summary>
    /// Looked up in the current scene at each read, so a car must already be built there.
    /// </summary>
    private static SimpleCarController Car => Scene.First<SimpleCarController>()!;

    [Fact]
    public void It_rests_without_creeping_then_drives_steers_brakes_and_reverses()
    {
        using var game = AtTheWheel();
        Assert.True(game.IsShown(Paths.VehicleInputs) && !game.IsShown(Paths.Inputs));
        var parked = Car.Position;
        // Five seconds give a slow creep time to add up to something measurable.
        game.Play(5);
        Assert.InRange(Vector3.Distance(parked, Car.Position), 0, 0.02f);

        game.Hold(ButtonType.Accel);
        game.Hold(ButtonType.Right);
        game.Play(0.8f);
        Assert.InRange(Car.Owner.Forward.Heading, 15, 90);
        Assert.True(Car.ForwardSpeed > 5);

        // Left wins over right, and does not wait for the wheel to come back to the middle.
        game.Hold(ButtonType.Left);
        game.Frames(2);
        Assert.InRange(Car.SteerInput, -0.5f, -0.1f);

        Array.ForEach([ButtonType.Accel, ButtonType.Left, ButtonType.Right], game.Release);
        game.Hold(ButtonType.Break);
        // Braking first has to use up the forward speed, so Reverse may come on only after 0.1 to
        // 1 second.
        Assert.InRange(game.PlayUntil(() => Car.Reverse), 0.1f, 1);
        game.Play(1.5f);
        // Speed is signed: after 1.5 more seconds on the same pedal the car goes backwards at 15
        // to 32 km/h.
        Assert.InRange(Car.ForwardSpeedKPH, -32, -15);

        game.Release(ButtonType.Break);
        game.Play(5);
        Assert.InRange(Car.Speed, 0, 0.01f);
    }

    /// <summary>
    /// The last two numbers are the expected signs of speed and heading. Reversing with the wheel
    /// to the right swings the nose left, so X with Right expects -1 and -1: a heading of -15 times
    /// -1 gives 15, which passes.
    /// </summary>
    [Theory]
    [InlineData(Key.W, Key.D, 1, 1)]
    [InlineData(Key.C, Key.Left, 1, -1)]
    [InlineData(Key.X, Key.Right, -1, -1)]
    public void The_keys_drive_it_too(Key pedal, Key side, int way, int turn)
    {
        using var game = AtTheWheel();
        InputQueue.KeyDown(pedal);
        InputQueue.KeyDown(side);
        game.Play(0.8f);
        Assert.True(Car.ForwardSpeed * way > 2 && Car.Owner.Forward.Heading * turn > 10, $"It heads {Car.Owner.Forward.Heading}.");
    }

    [Theory]
    [InlineData(1)]
    [InlineData(2)]
    [InlineData(3)]
    public void Random_driving_on_the_course_never_traps_the_driver(long seed)
    {
        using var game = LevelChecks.Start(SceneNames.Level3).WithAds();
        DunesRoutes.GetIn(game);
        game.Pilot.Revives = true;
        game.Pilot.Monkey(60, seed);
        // The pilot may stop with buttons still pressed; they are let go so that the check below
        // has the pedals to itself.
        Array.ForEach([ButtonType.Accel, ButtonType.Break, ButtonType.Left, ButtonType.Right], game.Release);
        game.Play(8);
        // In the car, moving more than 2 in either direction is enough, and S is tried only if W
        // fails. On foot the hero has to be able to walk away instead.
        Assert.True(game.Hero.InCar ? DrivesAway(Key.W) || DrivesAway(Key.S) : LevelChecks.CanGetAway(game), $"Stuck at {Car.Position}.");

        bool DrivesAway(Key pedal)
        {
            var from = Car.Position;
            InputQueue.KeyDown(pedal);
            game.Play(2);
            // Let go before returning, so that a second try does not have both pedals pressed.
            InputQueue.KeyUp(pedal);
            return Vector3.Distance(from, Car.Position) > 2;
        }
    }

    /// <summary>
    /// On its roof, on its side, and upright but 60 below the ground.
    /// </summary>
    [Theory]
    [InlineData(180, 2)]
    [InlineData(90, 2)]
    [InlineData(0, -60)]
    public void A_car_that_has_tipped_over_or_fallen_out_of_the_world_can_drive_on(float roll, float height)
    {
        using var game = AtTheWheel();
        (Car.Owner.Position, Car.Owner.Rotation) = (new(5, height, 5), Turn.Roll(roll));
        game.Play(8);
        // An Up.Y above 0.99 allows a tilt of about 8 degrees at most.
        Assert.True(Car.IsGrounded && Car.Owner.Up.Y > 0.99f, $"It lies at {Car.Position}.");
    }

    [Fact]
    public void On_the_course_it_lands_its_jumps_under_a_steady_camera_and_is_back_at_the_garage_afterwards()
    {
        using var game = LevelChecks.Start(SceneNames.Level3);
        DunesRoutes.GetIn(game);
        game.Play(2);
        var (car, flights, grounded, leastUp, worstJolt, gap) = (Car, 0, true, 1f, 0f, Camera.Main.Position - game.Hero.Position);
        var hero = game.Hero;
        // A flight is counted on the frame where the car leaves the ground, so a long jump counts
        // once. The jolt is the change of the camera's offset from the hero since the last frame,
        // so steady following adds nothing. The last state is also kept while the hero is on foot,
        // so the first frame in the car has a fresh one to compare with.
        game.FramePlayed += () =>
        {
            var now = Camera.Main.Position - hero.Position;
            if (hero.InCar)
            {
                flights += grounded && !car.IsGrounded ? 1 : 0;
                (leastUp, worstJolt) = (MathF.Min(leastUp, car.Owner.Up.Y), MathF.Max(worstJolt, Vector3.Distance(now, gap)));
            }

            (grounded, gap) = (car.IsGrounded, now);
        };
        DunesRoutes.Drive(game, SunspireDunes.Map.Course);
        game.Play(1);
        Assert.True(hero.IsInWater && hero.Position.Y > 5 && game.IsShown(Paths.Inputs));
        Assert.InRange(flights, 2, 6);
        Assert.InRange(leastUp, Scalar.Cos(25), 1);
        Assert.InRange(worstJolt, 0, 0.4f);

        // The throttle still reads 1 after the hero has got out, so the car must come to stand at
        // the garage in spite of it.
        Assert.Equal(1, car.ThrottleInput);
        hero.Position = SunspireDunes.CarPark + new Vector3(-8, 1, 0);
        game.Play(3);
        Assert.InRange(Vector3.Distance(car.Position, SunspireDunes.CarPark), 0, 0.2f);
    }

    [Fact]
    public void It_waits_facing_its_course_so_that_the_throttle_alone_follows_the_flags()
    {
        using var game = LevelChecks.Start(SceneNames.Level3);
        DunesRoutes.GetIn(game);
        var course = SunspireDunes.Map.Course;
        float widest = 0;
        // On each frame, takes the ground distance to the nearest segment of the course, and keeps
        // the largest of these.
        game.FramePlayed += () => widest = MathF.Max(widest, Enumerable.Range(1, course.Length - 1)
            .Min(i => Car.Position.XZ.DistanceToSegment(course[i - 1].XZ, course[i].XZ)));
        game.Hold(ButtonType.Accel);
        game.PlayUntil(() => Vector3.Distance(Car.Position, SunspireDunes.CarPark) > 30, atMost: 5);
        Assert.True(game.Hero.InCar && widest < 9, $"It strayed {widest} from the course, to {Car.Position}.");
    }

    [Theory]
    [InlineData(4, ButtonType.Left)]
    [InlineData(4, ButtonType.Right)]
    [InlineData(6, ButtonType.Left)]
    [InlineData(6, ButtonType.Right)]
    [InlineData(8, ButtonType.Left)]
    [InlineData(8, ButtonType.Right)]
    public void It_keeps_its_wheels_down_through_full_turns_off_the_course_onto_the_dunes(int from, ButtonType side)
    {
        // From a point of the straight, along it at the course's speed, until full lock takes it out over the dunes beside it.
        using var game = LevelChecks.Start(SceneNames.Level3);
        DunesRoutes.GetIn(game);
        var course = SunspireDunes.Map.Course;
        (Car.Owner.Position, Car.Owner.Rotation) = (course[from].Raised(2), Turn.Yaw((course[from + 1] - course[from]).Heading));
        game.Hold(ButtonType.Accel);
        game.Play(2.5f);
        float fastest = Car.Speed, leastUp = 1;
        // Hooked up only after the run-up, so the drop from 2 above the course does not count as
        // tilt.
        game.FramePlayed += () => leastUp = MathF.Min(leastUp, Car.Owner.Up.Y);
        game.Hold(side);
        game.Play(5);
        // The speed check proves that the turn was taken fast enough to mean something; cos 30 is
        // about 0.87, so the car may lean by less than 30 degrees.
        Assert.True(fastest > 15 && leastUp > Scalar.Cos(30), $"From {from} turning {side} at {fastest} m/s it tilted to {Scalar.ToDegrees * MathF.Acos(leastUp)}°.");
    }

    /// <summary>
    /// On a lap of 10, going from 9 to 1 is 2 forwards across the start, not 8 back, and 1 to 9 is
    /// -2. From 1 to 6 both ways are 5 long, and the positive one is returned.
    /// </summary>
    [Theory]
    [InlineData(1, 9, 2)]
    [InlineData(9, 1, -2)]
    [InlineData(6, 1, 5)]
    public void The_distance_round_a_lap_takes_the_shorter_way(float to, float from, float distance) =>
        Assert.Equal(distance, VantorMath.CalcSignedDistance(to, from, length: 10));

    /// <summary>
    /// Builds the car 2.5 in front of the origin and gets in with the attack button. The assert
    /// stops a test here if the hero is still on foot.
    /// </summary>
    private static GameRun AtTheWheel()
    {
        var game = GameRun.InYard(_ => ToyCar.Build(new(0, 0, 2.5f), 0, Scene.First<Fernhollow.Game.Player.PlayerController>()!));
        game.Play(1);
        game.Attack();
        game.Play(1);
        Assert.True(game.Hero.InCar);
        return game;
    }
}

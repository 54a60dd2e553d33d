/*
 * Rides, pads and ledges are tried out with a live hero: whether decks keep their timetable,
 * whether a rider stays in place, and how high or far a hero is thrown. The timing tests compare
 * positions or angles with a table of seconds since the scene loaded. The rider test runs once for
 * each name in Rides, which Build turns into a deck. The others script the hero through stick,
 * buttons or pilot and check where it ends up.
 */
using Fernhollow.Content.Props;
using Fernhollow.Game.Missions;
using Fernhollow.Game.Player;
using Fernhollow.Game.World.Platforms;

namespace Fernhollow.Tests.Game.World;

public sealed class PlatformTests
{
    private static readonly Vector3 Berth = new(0, 1, 6);

    /// <summary>
    /// Each name is handed to Build. "halting plate" has no arm of its own there and is served by
    /// the default one, so a new name needs an arm or it will quietly test that same deck again.
    /// </summary>
    public static TheoryData<string> Rides => ["shuttle", "rising shuttle", "ferry", "lift", "turning plate", "rotating", "halting plate"];

    [Fact]
    public void A_shuttle_rests_darts_out_and_returns_in_a_cycle_of_twice_its_delay()
    {
        Ride shuttle = null!;
        using var game = GameRun.InYard(yard => shuttle = yard.Shuttle(Berth, Berth + Vector3.Right * 4, rest: 1));

        // With a rest of 1 the deck sets out after 2 seconds and turns back after 4, which makes a
        // period of 4. The last sample, 41.9, is the first one ten periods later, so a small error
        // in each cycle would add up and show.
        foreach (var (seconds, x) in (ReadOnlySpan<(float, float)>)[(1.9f, 0), (2.5f, 3.5f), (3.9f, 4), (4.5f, 0.5f), (5.9f, 0),
            (7.5f, 4), (41.9f, 0)])
        {
            game.PlayUntil(() => Time.SinceSceneLoad >= seconds, atMost: 60);
            Assert.Equal(x, shuttle.Deck.Position.X, tolerance: 0.1f);
        }
    }

    [Fact]
    public void Turning_platforms_keep_their_pace()
    {
        SceneObject plate = null!, disc = null!;
        using var game = GameRun.InYard(yard =>
            (plate, disc) = (yard.TurningPlate(new(-9, 1, 9), rest: 2, clockwise: false), yard.RotatingPlatform(new(9, 1, 9), speed: 100)));

        // The plate turns anticlockwise, so its yaw falls from 360: 300 at 3 seconds is 60 degrees
        // into a quarter turn, and 270 at both 4.6 and 6.4 shows it resting.
        foreach (var (seconds, plateYaw) in (ReadOnlySpan<(float, float)>)[(3, 300), (4.6f, 270), (6.4f, 270), (11.2f, 180)])
        {
            game.PlayUntil(() => Time.SinceSceneLoad >= seconds);
            Assert.Equal(plateYaw, plate.Rotation.Angles.Y, tolerance: 1);
            // The expected angle runs on past a full turn, so the difference is taken round the
            // circle: at 4.6 seconds the disc should stand at 460 degrees, which is the same as
            // 100.
            Assert.Equal(0, Scalar.AngleBetween(100 * seconds, disc.Rotation.Angles.Y), tolerance: 5f);
        }
    }

    [Theory]
    [MemberData(nameof(Rides))]
    public void A_rider_keeps_its_place_on_deck_and_can_always_jump_off(string kind)
    {
        SceneObject deck = null!;
        using var game = GameRun.InYard(yard => deck = Build(yard, kind));
        var hero = game.Hero;
        // The hero is set down just above the deck and off its centre, where a turning deck has to
        // carry it round as well. The next 0.3 seconds let it settle before its place is noted.
        hero.Position = deck.ToWorld(new(1, PlayerController.Radius + 0.05f, 0.5f));
        game.Play(0.3f);
        // The same spot is kept twice, in the deck's own space to measure slipping and in the
        // world's to measure the journey.
        var (place, start) = (deck.ToLocal(hero.Position), hero.Position);
        float slip = 0, carried = 0;

        for (int frame = 0; frame < 11 * 60; frame++)
        {
            // Going frame by frame catches the worst slip on the way, which a check at the end
            // would miss if the rider slid back.
            game.Frames(1);
            slip = MathF.Max(slip, Vector3.Distance(place, deck.ToLocal(hero.Position)));
            carried = MathF.Max(carried, Vector3.Distance(start, hero.Position));
        }

        Assert.InRange(slip, 0, 0.12f);
        // The lower bound proves that the deck did move, since a rider on a deck that stood still
        // would pass the slip check. The upper one leaves a little room above the longest trip, 12
        // units.
        Assert.InRange(carried, 1.5f, 13);

        game.Press(TouchButton.ButtonType.Jump);
        float takeOff = hero.Position.Y;
        // The jump is measured from the height at take-off, because some decks have risen by then.
        game.PlayUntil(() => !hero.isGrounded && hero.Position.Y > takeOff + 1.5f, atMost: 0.6f);
        game.HoldStick(-Vector2.UnitY);
        // Landing must also clear the platform and the parent, or the hero would go on being moved
        // by a deck it has left.
        game.PlayUntil(() => hero is { isGrounded: true, platform: null, Owner.Parent: null }, atMost: 4);
    }

    [Fact]
    public void A_lift_takes_the_hero_up_to_a_shelf_and_shuts_out_whoever_is_below()
    {
        Ride lift = null!;
        using var game = GameRun.InYard(yard =>
        {
            lift = yard.Lift(new(0, 0, 5), height: 8);
            yard.Block(new(0, 0, 10), new(6, 8, 5.5f));
        });

        game.PlayUntil(() => lift.IsAtEnd);
        game.HoldStick(Vector2.UnitY);
        game.Play(1);
        // The lift is up, yet the hero who runs at the space beneath it for a second is stopped
        // short of its centre at z 5.
        Assert.InRange(game.Hero.Position.Z, 2, 3);

        game.ReleaseStick();
        // Stepping back to the origin lets the lift come down. The hero then boards it at its
        // start, rides up and walks off onto the block, whose top is at 8.
        game.Pilot.WalkTo(default).WaitUntil(() => lift.IsAtStart).WalkTo(lift.Start).WaitUntil(() => lift.IsAtEnd).WalkTo(new(0, 8, 10));
        Assert.Equal(8, game.Pilot.Feet.Y, tolerance: 0.1f);
    }

    [Fact]
    public void The_travelling_platform_carries_its_rider_once_and_is_called_back_for_another_journey()
    {
        Ride ride = null!;
        var (quay, call) = (new Vector3(-8, -1.5f, 54), new Vector3(-8, -1.5f, 57));
        using var game = GameRun.InYard(yard =>
        {
            // A block stands on its position, so a base 4 below the quay and a height of 4 bring
            // its top level with the quay.
            yard.Block(quay.Raised(-4), new(8, 4, 10));
            ride = yard.TravellingPlatform(call, [new(-8, 3, 75), new(6, 6, 82)]);
        });

        // The rest place lies at the water line here.
        Scene.All<Fernhollow.Game.World.River>().ForEach(sea => sea.Owner.Active = false);
        for (int journey = 0; journey < 2; journey++)
        {
            game.Hero.Position = quay.Raised(0.5f);
            // On the second journey the ride begins at its far end, so finding it at its start
            // shows that walking to the call point fetched it. The last two seconds of waiting
            // show that it doesn't set off again with its rider aboard.
            game.Pilot.Ready().WalkTo(call).Expect(ride.IsAtStart).JumpTo(ride.Start).WaitUntil(() => ride.IsAtEnd).Wait(2);
            Assert.True(ride.IsAtEnd);
            Assert.Same(ride.Deck, game.Hero.platform);
        }
    }

    [Theory]
    [InlineData(4)]
    [InlineData(14)]
    public void A_jump_pad_throws_a_hero_who_runs_onto_it_to_its_height(float height)
    {
        using var game = GameRun.InYard(yard => yard.JumpPad(new(0, 0, 4), height));
        game.CountMissionSteps();
        float top = 0;
        // The highest point falls somewhere within the two seconds, so it is tracked after each
        // frame. Taking off the radius turns the hero's centre into the height of its feet.
        game.FramePlayed += () => top = MathF.Max(top, game.Hero.Position.Y - PlayerController.Radius);

        game.HoldStick(Vector2.UnitY);
        game.Play(2);

        Assert.Equal(height, top, tolerance: 0.5f);
        Assert.Equal(1, game.MissionSteps(MissionType.Athlete));
    }

    [Fact]
    public void A_forward_pad_flings_a_jumping_hero_along_its_forward()
    {
        // The ring hangs above the hero, who jumps straight up into its trigger. It faces along x
        // and slightly upwards, so the throw should add to x and leave z at 0.
        using var game = GameRun.InYard(yard => yard.Place("Ring", new(0, 3, 0)).With(
            new BoxShape(new(2.6f, 2.6f, 0.4f)) { IsTrigger = true },
            new JumpPad { power = 14, type = JumpPad.TypePad.FORWARD }).Rotation = Turn.Look(new(10, 2, 0)));

        game.Press(TouchButton.ButtonType.Jump);
        game.Play(2);

        Assert.InRange(game.Hero.Position.X, 7, 14);
        Assert.Equal(0, game.Hero.Position.Z, tolerance: 0.01f);
    }

    [Fact]
    public void The_hero_hangs_from_a_ledge_block_and_pulls_up()
    {
        using var game = GameRun.InYard(yard => yard.LedgeBlock(new(0, 0, 3), new(4, 3.5f, 4)));

        game.HoldStick(Vector2.UnitY);
        game.Play(0.4f);
        game.Press(TouchButton.ButtonType.Jump);
        // The pull-up can start only from a hang, so the test first waits until the hero has
        // caught the edge.
        game.PlayUntil(() => game.Hero.IsHanging, atMost: 1);
        game.Play(0.3f);
        game.Pilot.PullUp().Wait(0.5f);

        Assert.Equal(3.5f, game.Pilot.Feet.Y, tolerance: 0.15f);
    }

    /// <summary>
    /// The default arm takes any name not listed above it, and adds a trigger box to the deck of an
    /// ordinary shuttle.
    /// </summary>
    private static SceneObject Build(Level yard, string kind) => kind switch
    {
        "shuttle" => yard.Shuttle(Berth, Berth + Vector3.Right * 12).Deck,
        "rising shuttle" => yard.Shuttle(Berth, Berth.Raised(8)).Deck,
        "ferry" => yard.Ferry(Berth, Berth + new Vector3(8, 4, 6)).Deck,
        "lift" => yard.Lift(Berth.Flat, height: 9).Deck,
        "turning plate" => yard.TurningPlate(Berth, length: 7),
        "rotating" => yard.RotatingPlatform(Berth, speed: 100),
        _ => yard.Shuttle(Berth, Berth + Vector3.Right * 12).Deck.With(new BoxShape(new(4, 2, 4)) { IsTrigger = true }),
    };
}

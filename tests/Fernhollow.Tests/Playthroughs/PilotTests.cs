/*
 * Tests the pilot that the level playthroughs rely on, in small yards built for one run at a time.
 * A test passes a furnishing callback to GameRun.InYard, or to OnHighGround where a missed jump
 * must show, then chains pilot steps and measures feet, clock, coins or health against what was
 * built. Things made in the callback are kept in outer variables for later steps to aim at. The
 * newcomer tests set the pilot's Manner and measure how late and how far off it acts; null gives
 * the plain pilot. The alias keeps that class apart from the test class Newcomer.
 */
using Fernhollow.Content.Characters.Enemies;
using Fernhollow.Content.Props;
using Fernhollow.Game.Story;
using Fernhollow.Game.Cameras;
using Fernhollow.Game.Player;
using Manner = Fernhollow.Playtest.Autopilot.Newcomer;

namespace Fernhollow.Tests.Playthroughs;

public sealed class PilotTests
{
    /// <summary>High above the lawn, so that a missed jump is a failure.</summary>
    private const float Sky = 20;

    [Fact]
    public void It_gets_round_and_over_what_is_in_its_way_and_stops_on_the_spot()
    {
        using var game = GameRun.InYard(yard =>
        {
            // The post stands on the first leg of the way and the block lies across the second.
            yard.SolidPost(new(0, 0, 5), radius: 0.6f, height: 6);
            yard.Block(new(-6, 0, 10), new(2, 1.2f, 8));
        });

        game.Pilot.Through(new(0, 0, 10), new(-12, 0, 10), new(-12, 0, -10));
        // One more second shows whether the pilot really stopped or drifts on; it counts towards
        // the 7.5 s below.
        game.Play(1);

        Assert.InRange(Vector3.Distance(game.Pilot.Feet, new(-12, 0, -10)), 0, 0.6f);
        Assert.InRange(Time.SinceSceneLoad, 0, 7.5f);
    }

    [Theory]
    [InlineData(3, 0, 0, false)]
    [InlineData(2, 1.5f, 90, false)]
    [InlineData(5, -3, 200, false)]
    [InlineData(10, 0, 135, true)]
    [InlineData(12, -1, 0, true)]
    [InlineData(0, 4, 0, true)]
    [InlineData(-1, 4.5f, 45, true)]
    [InlineData(7, 3.5f, 300, true)]
    public void It_jumps_once_or_twice_as_a_gap_needs(float gap, float rise, float heading, bool twice)
    {
        // From centre to centre: 4 for half the starting block, the gap, and 2 for half the
        // landing block. A gap of 3 puts the centre 9 away and the near edge at 7, which is 3
        // beyond the rim.
        var landing = (Turn.Yaw(heading) * Vector3.Forward * (4 + gap + 2)).WithY(Sky + rise);
        using var game = OnHighGround(yard => yard.SolidBox(landing.Raised(-0.5f), new(4, 1, 4), Turn.Yaw(heading)), heading);
        bool jumpedTwice = false;
        // Gathered over all frames, so a second jump is remembered whatever the flag says after
        // landing.
        game.FramePlayed += () => jumpedTwice |= game.Hero.doubleJumped;

        game.Pilot.JumpTo(landing).Wait(0.5f);

        Assert.InRange(Vector3.Distance(game.Pilot.Feet, landing), 0, 1.3f);
        Assert.Equal(twice, jumpedTwice);
    }

    [Fact]
    public void It_hops_along_a_trail_of_small_islands_without_stopping()
    {
        Vector3[] trail = [new(8, Sky + 1, 0), new(12, Sky + 2, 7), new(5, Sky + 5, 12), new(-6, Sky + 3, 14), new(-8, Sky + 3, 7)];
        using var game = OnHighGround(yard => Array.ForEach(trail, top => yard.FloatingIsland(top, new(3.5f))));

        game.Pilot.GoTo(trail);

        Assert.InRange(Vector3.Distance(game.Pilot.Feet, trail[^1]), 0, 0.6f);
        // The time limit is what catches a pilot that halts on the islands.
        Assert.InRange(Time.SinceSceneLoad, 0, 9);
    }

    [Theory]
    [InlineData("shuttle", 0, false)]
    [InlineData("shuttle", 3.7f, false)]
    [InlineData("shuttle", 1.2f, true)]
    [InlineData("ferry", 0, false)]
    [InlineData("ferry", 1.4f, false)]
    [InlineData("ferry", 0.5f, true)]
    [InlineData("lift", 1.9f, false)]
    [InlineData("lift", 1.9f, true)]
    public void It_waits_for_a_ride_and_takes_it_there_and_back(string kind, float late, bool asNewcomer)
    {
        // Set by the furnishing callback, which has to run before the ride is used.
        Ride ride = null!;
        // The lift's far side is 10 higher and close by; the other rides end level with the start,
        // 32 ahead.
        var beyond = kind == "lift" ? new Vector3(0, Sky + 10, 12) : new Vector3(0, Sky, 32);
        using var game = OnHighGround(yard =>
        {
            yard.SolidBox(beyond.Raised(-0.5f), new(6, 1, 6));
            ride = kind switch
            {
                "shuttle" => yard.Shuttle(new(0, Sky, 8), new(0, Sky, 25)),
                "ferry" => yard.Ferry(new(0, Sky, 8), new(0, Sky, 25)),
                _ => yard.Lift(new(0, Sky, 6.5f), height: 10),
            };
        });

        game.Pilot.Manner = asNewcomer ? new Manner(seed: 2) : null;
        // The delay makes the pilot meet the ride at different points of its course.
        game.Pilot.Wait(late).Ride(ride, beyond);
        Assert.Equal(beyond.Y, game.Pilot.Feet.Y, 0.05f);
        // Back to the centre of the starting block, whose top is at Sky.
        game.Pilot.Ride(ride, Vector3.Up * Sky);
        Assert.Equal(Sky, game.Pilot.Feet.Y, 0.05f);
    }

    [Fact]
    public void It_swims_dives_for_a_coin_climbs_vines_from_the_sea_and_gets_back_onto_the_lawn()
    {
        ClimbingWall vines = default;
        SceneObject coin = null!;
        using var game = GameRun.InYard(yard =>
        {
            // The vines begin 2 below zero, where a swimmer can get hold of them, and lead to the
            // island's top at 7.
            vines = yard.Vines(yard.Island(new(0, 7, -42), new(12, 12)), Compass.North, fromHeight: -2);
            coin = yard.Coin(new(6, -7, -28));
        });

        game.Pilot.SwimTo(new(0, -2, -27)).DiveTo(new(-5, -6, -28)).Collect(coin).Climb(vines);
        Assert.Equal(7, game.Pilot.Feet.Y, 0.05f);
        Assert.Equal(1, GameManager.coinCount);

        game.Pilot.JumpTo(new Vector3(8, -2, -28)).LeaveWater(new(8, 0, -18));
        Assert.Equal(0, game.Pilot.Feet.Y, 0.05f);
    }

    [Fact]
    public void It_fetches_pickups_uses_props_and_frees_a_bear()
    {
        (SceneObject key, SceneObject crate, SceneObject ledge, Cage cage) = (null!, null!, null!, null!);
        using var game = GameRun.InYard(yard =>
        {
            // Six coins in the ring and two above it make the 8 counted at the end.
            yard.CoinRing(new(-8, 0, 0), radius: 3, count: 6);
            yard.Coins(new(-8, 2, 0), new(-9, 3.4f, 1));
            crate = yard.Crate(new(5, 0, -6), yaw: 30);
            yard.JumpPad(new(10, 0, 8), height: 10);
            // The box is centred at 4 and is 8 high, so its top is at 8, where the key lies and
            // below the pad's height of 10.
            yard.SolidBox(new(15, 4, 8), new(4, 8, 4));
            // The key and the cage name the same bear, so this key is the one for that cage.
            key = yard.Key(bear: 2, new(15, 8, 8));
            ledge = yard.LedgeBlock(new(0, 0, 12), new(4, 6.5f, 4));
            yard.Teleport(new(-14, 0, 12), to: new(-10, 0, -10));
            cage = yard.Cage(bear: 2, new(-14, 0, -14), yaw: 225);
        });

        game.Pilot.CollectCoins(new(-8, 2, 0), within: 5).PickUp(crate).PutDown(new(12, 0, -2)).Wait(0.5f);
        Assert.InRange((crate.Position - new Vector3(12, 0, -2)).Flat.Length(), 0, 0.8f);

        game.Pilot.Bounce(new(10, 0, 8), new(14, 8, 7)).Collect(key).WalkTo(new(6, 0, 4)).JumpTo(ledge);
        Assert.Equal(6.5f, game.Pilot.Feet.Y, 0.05f);

        game.Pilot.Teleport(new(-14, 0, 12)).FreeBear(cage.Rules).WalkTo(default);
        Assert.Equal(8, GameManager.coinCount);
        Assert.True(cage.Rules.IsOpen);
    }

    [Fact]
    public void It_passes_a_post_on_the_run_up_and_lands_among_enemies_unhurt()
    {
        Vector3 far = new(0, Sky, 32);
        (Component rabbit, Component hopper) = (null!, null!);
        using var game = OnHighGround(yard =>
        {
            yard.SolidBox(new(0, Sky - 0.5f, 9), new(8, 1, 10));
            // The post stands almost in the middle of the run-up, so the pilot must go round it
            // and still make the jump.
            yard.SolidPost(new(0.1f, Sky, 5), radius: 0.5f, height: 4);
            yard.FloatingIsland(far, new(18));
            rabbit = yard.Rabbit(far);
            hopper = yard.Hopper(new(14, 0, -14));
        });

        // After the rabbit, the pilot jumps back to the runway and drops to the lawn, where the
        // hopper is.
        game.Pilot.JumpTo(far).Defeat(rabbit).JumpTo(new Vector3(0, Sky, 12)).WalkTo(new(10, 0, 8)).Stomp(hopper);

        Assert.Equal(3, game.Hero.health);
    }

    [Fact]
    public void It_taps_through_a_story_and_revives_by_an_ad()
    {
        using var game = GameRun.InYard(yard =>
        {
            var line = Cinematic.Line(Storytelling.Pemmi, "intro_1", new(0, 3, 0), new(0, 0, 9));
            // The trigger lies across the way to the first target, and its two lines have to be
            // tapped through before the walk can go on.
            yard.StoryTrigger("Story", new(0, 0, 6), new(4, 3, 2), standAt: new(0, 0, 9), yaw: 0, line, line);
        }).WithAds();

        game.Pilot.WalkTo(new(0, 0, 14));
        game.Hero.Die();
        // Allowed only once the hero is dead, so the next walk has to begin with the revival.
        game.Pilot.Revives = true;
        game.Pilot.WalkTo(new(6, 0, 14));

        Assert.Equal(3, game.Hero.health);
    }

    [Fact]
    public void A_route_that_sticks_says_where_and_on_which_step()
    {
        // The wall stands between the two targets: the first walk ends at 3, short of it, and the
        // second has to cross it. That is why the message must name step 2.
        using var game = GameRun.InYard(yard => yard.SolidBox(new(0, 10, 8), new(200, 40, 1)).Name = "Great Wall");

        var failure = Assert.Throws<PlaytestException>(() => game.Pilot.WalkTo(new(0, 0, 3)).WalkTo(new(0, 0, 15)));

        Assert.Contains("Step 2 (walk to (0.0, 0.0, 15.0))", failure.Message);
        Assert.Contains("gets no nearer", failure.Message);
    }

    [Theory]
    [InlineData(1)]
    [InlineData(2)]
    public void Random_play_never_gets_into_the_scenery(int seed)
    {
        using var game = GameRun.InYard(withView: true, furnish: yard =>
        {
            yard.Hill(new(8, 0, 8), new(12, 12), height: 3);
            yard.Boulder(new(-6, 0, 5), new(4, 3, 4));
            yard.Crate(new(2, 0, -3));
            yard.LedgeBlock(new(-8, 0, -8), new(4, 3, 4));
            yard.Lift(new(8, 0, -8), height: 5);
            yard.Thorns(new(0, 0, 12), new(6, 4));
        }).WithAds();

        // Monkey returns the seconds it played and throws if the hero gets into the scenery, so a
        // full 180 means that it ran to the end.
        Assert.Equal(180, game.Pilot.Monkey(seconds: 180, seed), 0.1f);
    }

    [Fact]
    public void Random_play_notices_a_hero_that_is_inside_something()
    {
        using var game = GameRun.InYard();
        var rock = new SceneObject("Rock").Add(new BoxShape(new(60)));
        // Without this the physics could push the hero out of the rock before the check sees it.
        PhysicsWorld.IgnorePair(rock, game.Hero.Require<CapsuleShape>());

        Assert.Contains("inside the scenery", Assert.Throws<PlaytestException>(() => game.Pilot.Monkey(seconds: 2, seed: 1)).Message);
    }

    [Fact]
    public void Newcomers_land_jumps_that_take_one_jump_or_two()
    {
        (float Gap, float Rise, float Heading)[] jumps = [(3, 0, 0), (2, 1.5f, 90), (10, 0, 135), (10, -1, 0), (7, 3.5f, 300)];
        foreach (var ((gap, rise, heading), seed) in jumps.Select((jump, i) => (jump, i + 1)))
        {
            // Laid out as in the plain pilot's jump test: half the start, the gap, then half the
            // landing.
            var landing = (Turn.Yaw(heading) * Vector3.Forward * (4 + gap + 2)).WithY(Sky + rise);
            using var game = OnHighGround(yard => yard.SolidBox(landing.Raised(-0.5f), new(4, 1, 4), Turn.Yaw(heading)), heading);
            game.Pilot.Manner = new Manner(seed);

            // Its stop is as late as everything else it does, so it may come to rest anywhere on the landing.
            game.Pilot.JumpTo(landing).Wait(0.5f);
            Assert.Equal(landing.Y, game.Pilot.Feet.Y, 0.05f);
            Assert.InRange((game.Pilot.Feet - landing).Flat.Length(), 0, 2.5f);
        }
    }

    [Fact]
    public void A_newcomer_acts_a_reaction_late_with_a_wandering_aim_and_loose_timing_and_turns_the_view_by_keys()
    {
        using var game = GameRun.InYard();
        var pilot = game.Pilot;
        pilot.Manner = new Manner(seed: 3);
        double start = Time.Elapsed;
        double? firstPush = null;
        List<float> aims = [];
        game.FramePlayed += () =>
        {
            // Keeps the time of the first push; later frames leave it alone.
            firstPush ??= Joystick.input.IsNearZero ? null : Time.Elapsed;
            // Slight pushes are left out, as their direction says little about the aim.
            if (Joystick.input.Length() > 0.9f)
            {
                // The angle from straight ahead in degrees, positive to the right: a push of
                // (0.26, 0.97) gives about 15.
                aims.Add(MathF.Atan2(Joystick.input.X, Joystick.input.Y) / Scalar.ToRadians);
            }
        };
        pilot.Until(() => Time.Elapsed > start + 3, () => pilot.Steer(Camera.Main.Owner.Forward.Flat.Unit), atMost: 4);

        Assert.InRange(firstPush!.Value - start, Manner.ReactionTime, Manner.ReactionTime + 0.05f);
        // The aim must stray at least a degree to both sides, but hardly more than 15.
        Assert.InRange(aims.Min(), -15.5f, -1);
        Assert.InRange(aims.Max(), 1, 15.5f);

        // The view turns only by Q and E, and not while the way on is in sight.
        bool keyed = false;
        game.FramePlayed += () => keyed |= Keys.IsHeld(Key.Q) || Keys.IsHeld(Key.E);
        pilot.Look(CameraController.Instance.yaw + 120);
        Assert.True(keyed);
        // The handler above is still listening, so clearing the flag starts a new watch for the
        // walk.
        keyed = false;
        pilot.WalkTo(pilot.Feet + Camera.Main.Owner.Forward.Flat.Unit * 5);
        Assert.False(keyed);
    }

    [Fact]
    public void Newcomers_press_jump_late_by_a_reaction_give_or_take_a_little_each_and_only_once()
    {
        List<double> delays = [];
        foreach (int seed in Enumerable.Range(1, 6))
        {
            using var game = GameRun.InYard();
            game.Pilot.Manner = new Manner(seed);
            bool jumpedTwice = false;
            game.FramePlayed += () => jumpedTwice |= game.Hero.doubleJumped;
            double start = Time.Elapsed;

            // Asked for every frame until the jump shows, as a run-up does, and then left alone while it plays out.
            game.Pilot.Until(() => game.Hero.yVelocity > 0, game.Pilot.Jump, atMost: 1);
            delays.Add(Time.Elapsed - start);
            // Waits without input, so that a second press still on its way would show as a double
            // jump.
            game.Pilot.Until(() => Time.Elapsed > start + 1.5f, () => { }, atMost: 2);
            Assert.False(jumpedTwice);
        }

        Assert.InRange(delays.Min(), Manner.ReactionTime - Manner.WidestTiming, 1);
        Assert.InRange(delays.Max(), 0, Manner.ReactionTime + Manner.WidestTiming + 0.1f);
        // The seeds have to differ by at least 0.05 s, or the timing wouldn't be loose at all.
        Assert.InRange(delays.Max() - delays.Min(), 0.05f, 1);
    }

    [Fact]
    public void Newcomers_misread_where_a_rim_is_and_take_off_further_from_it_than_their_timing_alone_would()
    {
        // The starting block is 8 wide, so its rim is at 4; the landing then reaches from 8 to 12.
        const float Rim = 4, Gap = 4;
        var landing = new Vector3(0, Sky, Rim + Gap + 2);
        float TakeOff(Manner? manner)
        {
            using var game = OnHighGround(yard => yard.SolidBox(landing.Raised(-0.5f), new(4, 1, 4)));
            game.Pilot.Manner = manner;
            float? takeOff = null;
            // Keeps the place of the first frame off the ground.
            game.FramePlayed += () => takeOff ??= game.Hero.isGrounded ? null : game.Hero.Position.Z;
            game.Pilot.JumpTo(landing, once: true);
            // Positive before the rim and negative past it: leaving the ground at 3.2 gives 0.8.
            return Rim - takeOff!.Value;
        }

        // Pressed late, the hero runs off the rim and jumps in the air, so only an early take-off shows how far off it is.
        float plain = TakeOff(null), timingAlone = Manner.WidestTiming * 9;
        // The largest distance from the rim is the earliest take-off among the eight seeds.
        float earliest = Enumerable.Range(1, 8).Max(seed => TakeOff(new Manner(seed)));
        // The lower bound is more than loose timing could explain, and the upper one adds no more
        // than the widest misjudgement.
        Assert.InRange(earliest, plain + timingAlone, plain + timingAlone + Manner.WidestMisjudgement);
    }

    /// <summary>
    /// Builds a yard whose starting block has its top at Sky, lifts the hero by the same height to
    /// stand on it, and only then adds the test's own furniture. The heading turns the block so
    /// that a flat side, 4 from the centre, faces the landing; the gaps measured from the rim
    /// depend on that.
    /// </summary>
    private static GameRun OnHighGround(Action<Level> furnish, float heading = 0)
    {
        return GameRun.InYard(yard =>
        {
            yard.SolidBox(Vector3.Up * (Sky - 0.5f), new(8, 1, 8), Turn.Yaw(heading));
            Scene.At(Paths.Player).Position += Vector3.Up * Sky;
            furnish(yard);
        });
    }
}

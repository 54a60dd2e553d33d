/*
 * Steers the hero to each bear's cage by chaining pilot calls over points that the level itself
 * supplies. Each leg starts where the one before it ends, so legs can't be reordered freely:
 * SetOut comes down from the hamlet, and OntoTheLake or ThroughTheCave goes on from there. Each
 * public route ends by freeing one cage and leaves its panel up, which is what LevelRoutes expects
 * when it times a route and looks for exactly one open cage. The yeti fight alone is steered by
 * the state of the boss instead of a fixed path.
 */
using Fernhollow.Content.Characters.Bosses;
using Fernhollow.Content.Props;
using Fernhollow.Content.Scenes.Peak;
using Fernhollow.Game.Bosses;
using Fernhollow.Playtest.Autopilot;
using Fernhollow.Playtest.Bench;

namespace Fernhollow.Playtest.Routes;

/// <summary>The ways to the eight bears of Frostwhistle Peak.</summary>
public static class PeakRoutes
{
    /// <summary>By bear.</summary>
    public static IReadOnlyList<Action<GameRun>> All => [Summit, Lodge, Carousel, Yeti, Observatory, Snowman, Turnstile, Coins];

    /// <summary>
    /// Looked up on each use, so a route run after a restart doesn't hold on to objects kept from
    /// an earlier run.
    /// </summary>
    private static FrostwhistlePeak Peak => FrostwhistlePeak.Current;

    [Route(SceneNames.Level2)]
    public static void Summit(GameRun game) => game.SetOut().OntoTheLake().UpTheTrail().Free(Peak.Summit.Cage);

    /// <summary>
    /// Leaves the way down after its first two points, so it does without SetOut, which would walk
    /// all of it.
    /// </summary>
    public static void Lodge(GameRun game) =>
        game.Pilot.Ready().Through(Peak.Hamlet.WayDown[..2]).GoTo(Peak.Lodge.Steps).Collect(Peak.Lodge.Key).JumpTo(Peak.Lodge.Rock)
            .Free(Peak.Lodge.Cage);

    public static void Carousel(GameRun game)
    {
        var carousel = Peak.Carousel;
        game.SetOut().OntoTheLake().Through(Peak.Lake.Crossing[1], carousel.Shore)
            .JumpTo(carousel.Discs[0]).JumpTo(carousel.Discs[1]).Collect(carousel.Key).JumpTo(carousel.Discs[2])
                .JumpTo(carousel.Berg)
            .Free(carousel.Cage);
    }

    [Route(SceneNames.Level2)]
    public static void Yeti(GameRun game)
    {
        var (pass, rink) = (Peak.Pass, Peak.Rink);
        // The fight starts only once the doorstep has set inBossFight, and the key is collected
        // only after the boss is beaten and returnToHub is active. The cage comes last.
        game.SetOut().OntoTheLake().Through(Peak.Wood.Way).GoTo(pass.Slalom[0]).Gather(pass.Slalom).JumpTo(pass.Disc)
            .JumpTo(pass.Court[0])
            .WalkInto(pass.Doorstep, until: () => game.Hero.inBossFight)
            .BeatTheYeti(rink.Boss)
            .WaitUntil(() => rink.Boss.returnToHub.Active).Ready().Collect(rink.Boss.keyTemplate).GoTo(rink.Stand)
            .Free(rink.Cage);
    }

    [Route(SceneNames.Level2)]
    public static void Observatory(GameRun game) =>
        game.SetOut().ThroughTheCave().Solve(Peak.Terrace.Puzzle).WalkTo(Peak.Terrace.Beyond).Free(Peak.Terrace.Cage);

    public static void Snowman(GameRun game) =>
        game.SetOut().WalkTo(Peak.Snowman.Approach).Bounce(Peak.Snowman.Pad, Peak.Snowman.Hat).Free(Peak.Snowman.Cage);

    public static void Turnstile(GameRun game)
    {
        var turnstile = Peak.Turnstile;
        game.SetOut().OntoTheLake().WalkTo(turnstile.Shore).GoTo(turnstile.Jetty).JumpTo(turnstile.Plate).Collect(turnstile.Key)
            .JumpTo(turnstile.Rock).Free(turnstile.Cage);
    }

    /// <summary>The summit and the cave, each with its teleport home, then the lake and the wood, and at last the springs.</summary>
    public static void Coins(GameRun game)
    {
        var (summit, terrace, wood) = (Peak.Summit, Peak.Terrace, Peak.Wood);
        // Some slices overlap on purpose, to walk back over ground already covered. At the summit,
        // coins 3 to the end come first, then 0 to 2, then 3 to 5 again on the way to the
        // teleport. Likewise Way[..8] stops at point 7, and Way[7..] picks it up there after the
        // glade. Each teleport home leads straight into a leg that otherwise follows SetOut.
        game.SetOut().OntoTheLake().UpTheTrail().Gather(summit.Coins[3..]).Gather(summit.Coins[..3]).Gather(summit.Coins[3..6])
            .Teleport(summit.Home.Position)
            .ThroughTheCave().Gather(terrace.Coins).Teleport(terrace.Home.Position)
            .OntoTheLake().Gather(Peak.Lake.Circle).Gather(Peak.Lake.ToTheBridge).Gather(wood.Way[..8]).Gather(wood.Glade)
                .Gather(wood.Way[7..])
            .GoTo(Peak.Pass.Slalom[0]).Gather(Peak.Pass.Slalom).Through([.. Peak.Pass.Slalom.Reverse(), .. wood.Way.Reverse()])
            .Gather([.. Peak.Lake.Tree[2..], .. Peak.Lake.Tree[..2]])
                .Through([Peak.Lake.Crossing[2], Peak.Lake.Slipway, .. Peak.Hamlet.ToTheLake.Reverse(), Peak.Hamlet.WayDown[^1]])
            .WalkTo(Peak.Springs.Way[0]).WalkTo(Peak.Snowman.Ring[3]).Gather([.. Peak.Snowman.Ring[..4].Reverse()])
            .Gather(Peak.Snowman.Ring[1..4]).Gather(Peak.Springs.Way)
            .Free(Peak.Springs.Cage);
    }

    /// <summary>Runs from each snowball, jumps each wave, and swings whenever the shield is down.</summary>
    public static Pilot BeatTheYeti(this Pilot pilot, YetiBoss yeti)
    {
        const float Sidestep = 7, JumpAhead = 0.3f;
        var (animation, post) = (yeti.Owner.GetBelow<StateMachine>()!, YetiBoss.HeroPlace + new Vector3(1.5f, 0, -4));
        return pilot.Until(() => yeti.hp == 0, () =>
        {
            var away = (pilot.Feet - yeti.Position).Flat;
            if (yeti.stun)
            {
                // Aims at a spot 0.6 outside the yeti's radius, on the hero's own side. Swings
                // begin within 1.5 of it, so he need not reach the spot exactly.
                pilot.SteerTo(yeti.Position + away.Unit * (Mufflewump.Radius + 0.6f));
                if (away.Length() < Mufflewump.Radius + 1.5f && pilot.IsStanding)
                {
                    pilot.Swing();
                }

                return;
            }

            // The sidestep starts in the last 15% of the heft, before the throw itself. At other
            // times the hero is steered back to his post.
            bool ballComing = animation.State == "throw" || animation is { State: "heft", Progress: > 0.85f };
            pilot.SteerTo(ballComing ? post + Vector3.Left * Sidestep : post);
            // Measures to the nearest point of the wave's collider, not its centre, and jumps when
            // that is under 11 * 0.3 = 3.3 away on the ground. Waves that have already passed are
            // left out.
            if (pilot.IsStanding && yeti.Owner.Children.Any(wave => wave is { Active: true, Tag: Tags.Damage }
                && Vector3.Distance(wave.Require<Collider>().ClosestPoint(pilot.Feet).Flat, pilot.Feet.Flat) < 11 * JumpAhead
                && IsNearing(wave, pilot.Feet)))
            {
                pilot.Jump();
            }
        }, atMost: 300);
    }

    /// <summary>A wave that lies along x rolls north. The others are told apart by their tilt.</summary>
    private static bool IsNearing(SceneObject wave, Vector3 feet)
    {
        var way = MathF.Abs((wave.Rotation * Vector3.Right).X) > 0.5f ? Vector3.Forward : wave.Forward.Y > 0.5f
            ? Vector3.Right : Vector3.Left;
        // Positive while the hero is still ahead of the wave: 3 units ahead gives 3, and once the
        // wave is 1 unit past him it gives -1.
        return Vector3.Dot(feet - wave.Position, way) > 0;
    }

    private static Pilot SetOut(this GameRun game) => game.Pilot.Ready().Through(Peak.Hamlet.WayDown);

    private static Pilot OntoTheLake(this Pilot pilot) => pilot.Through([.. Peak.Hamlet.ToTheLake, Peak.Lake.Slipway]);

    /// <summary>
    /// Expects the hero at the end of the hamlet's way down, and leaves him at the slipway, where
    /// the lake's routes begin.
    /// </summary>
    private static Pilot UpTheTrail(this Pilot pilot)
    {
        var trail = Peak.Trail;
        // The key is picked up after the last jump, before the step to the summit, so Summit can
        // go straight to its cage.
        return pilot.Through(Peak.Lake.Crossing).GoTo([.. trail.Bergs, trail.Station[0]]).Through(trail.Station)
            .Ride(trail.Lift, trail.Shoulder).WalkTo(trail.Brink)
            .JumpTo(trail.Disc).JumpTo(trail.Spire).JumpTo(trail.Plate).JumpTo(trail.Needle).Collect(trail.Key)
            .GoTo(trail.Step, Peak.Summit.Arrival);
    }

    private static Pilot ThroughTheCave(this Pilot pilot)
    {
        var cave = Peak.Cave;
        // Walks at the torch until it is lit before going deeper. The closing teleport brings the
        // hero up to the terrace, where Observatory and Coins carry on.
        return pilot.Through(cave.Approach).WalkInto(cave.Torch.Position, until: () => cave.Torch.isLight).Gather(cave.ToSpikes)
            .JumpTo(cave.Stones[0]).JumpTo(cave.Stones[1]).JumpTo(cave.Slalom[0]).Gather(cave.Slalom).Teleport(cave.Up.Position);
    }
}

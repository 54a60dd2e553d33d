/*
 * Plays Bramble Cove from its start to each bear's cage, as chains of steps for the game's pilot.
 * Each route begins with SetOut and ends with Free, and takes its places from the current map, so
 * the level must be loaded first. The private legs are shared between routes, and each expects the
 * hero where the leg before it left off. The turtle's fight is a loop instead: BeatTheTurtle
 * chooses a move at each step and leaves the running to Dodge.
 */
using Fernhollow.Content.Scenes.Cove;
using Fernhollow.Game.Bosses;
using Fernhollow.Game.World;
using Fernhollow.Playtest.Autopilot;
using Fernhollow.Playtest.Bench;

namespace Fernhollow.Playtest.Routes;

/// <summary>The ways to the eight bears of Bramble Cove.</summary>
public static class CoveRoutes
{
    /// <summary>By bear.</summary>
    public static IReadOnlyList<Action<GameRun>> All => [Lighthouse, PuffinStack, MillStream, Turtle, Abbey, Lookout, Wreck, Coins];

    private static BrambleCove Cove => BrambleCove.Current;

    [Route(SceneNames.Level1)]
    public static void Lighthouse(GameRun game) => game.SetOut().AlongTheTrail().UpTheLighthouse().Free(Cove.Lighthouse.Cage);

    public static void PuffinStack(GameRun game) =>
        game.SetOut().Collect(Cove.PuffinStack.Key).Bounce(Cove.PuffinStack.Pad, Cove.PuffinStack.Landing)
            .Free(Cove.PuffinStack.Cage);

    public static void MillStream(GameRun game)
    {
        var stream = Cove.Stream;
        var pilot = game.SetOut().UpTheVines().WalkInto(stream.Afloat[0], until: () => game.Hero.IsInWater);
        // Both swims end on what has happened, not on reaching a point: the first when the key is
        // held, the second when the soles are below height 0.
        pilot.Until(() => game.Hero.gotKey, () => pilot.SteerTo(stream.Key.Position), atMost: 10)
            .Until(() => pilot.Feet.Y < 0, () => pilot.SteerTo(stream.Pool), atMost: 10)
            .WalkTo(stream.Islet)
            .Free(stream.Cage);
    }

    [Route(SceneNames.Level1)]
    public static void Turtle(GameRun game)
    {
        var ring = Cove.Ring;
        // The walk to the bed ends when the fight begins, and BeatTheTurtle returns once the boss
        // is gone. Only then is the key fetched from the middle, and the turtle's belly used as
        // the pad up to the cage.
        game.SetOut().ToTheWreck().GoTo(Cove.Gorge.Shoals).GoTo(Cove.Gorge.Way[0]).Through(Cove.Gorge.Way)
            .WalkInto(ring.Bed, until: () => game.Hero.inBossFight)
            .BeatTheTurtle(ring.Boss)
            .Ready()
            .WalkInto(ring.Middle, until: () => game.Hero.gotKey)
            .Bounce(ring.Belly, ring.Landing)
            .Free(ring.Cage);
    }

    public static void Abbey(GameRun game)
    {
        var abbey = Cove.Abbey;
        // The crate on the step splits the climb into a single jump and a double one up to the
        // pulpit. The lever counts as pulled when isActive turns true; the way then leads back
        // down to the porch, and the court is solved before the gate is tried.
        game.SetOut().UpTheVines().Through([.. Cove.Stream.Onward, .. abbey.Approach, .. abbey.ToCrates])
            .PickUp(abbey.Crate).PutDown(abbey.Step).JumpTo(abbey.Crate).JumpTo(abbey.Pulpit, twice: true)
            .WalkInto(abbey.Lever.Position, until: () => abbey.Lever.isActive)
            .Through(abbey.Pulpit, abbey.ToCrates[^1], abbey.Porch)
            .Solve(abbey.Court)
            .Through(abbey.Aisle, abbey.Gate.Before, abbey.Gate.Behind)
            .Free(abbey.Cage);
    }

    public static void Lookout(GameRun game) => game.SetOut().UpTheLookout().Free(Cove.Lookout.Cage);

    public static void Wreck(GameRun game)
    {
        var wreck = Cove.Wreck;
        game.SetOut().Through(Cove.Harbour.Jetty).SwimTo(wreck.Key.Position).Collect(wreck.Key)
            .LeaveWater(wreck.Strand[0]).Through([.. wreck.Strand, wreck.Plank, wreck.Deck]).Free(wreck.Cage);
    }

    /// <summary>
    /// Most of the level: up the lighthouse and home by its teleport, round by the abbey, and at last through the cave's door.
    /// </summary>
    public static void Coins(GameRun game)
    {
        var (stack, stream, tower, cave) = (Cove.PuffinStack, Cove.Stream, Cove.Lighthouse, Cove.Cave);
        // Side trips come back to the main way before the next leg: the lawn is walked in reverse
        // to the last point but one before the lift, and the lookout is left by Approach[4] and
        // Approach[0], where UpTheVines begins. Onward is cut at 3 so that the orchard fits in
        // between. At the cave the pilot waits until the door has lost its CoinDoor, and only then
        // walks through.
        game.SetOut().AlongTheTrail().Gather(tower.Lawn).Through([.. tower.Lawn.Reverse(), tower.ToLift[^2]])
            .UpTheLighthouse().Gather(tower.ToTeleport).Teleport(tower.Teleport)
            .Bounce(stack.Pad, stack.Landing).CollectCoins(stack.Cage.Foot, within: 6).WalkTo(stack.Landing)
            .WalkTo(Cove.Harbour.Crossroads)
            .UpTheLookout().WalkTo(stream.Approach[4]).WalkTo(stream.Approach[0])
            .UpTheVines().Stomp(stream.Hopper).Gather(stream.Pasture)
            .Gather(stream.Onward[..3]).Gather(stream.Orchard)
            .Gather([.. stream.Onward[3..], .. Cove.Abbey.Approach, .. Cove.Abbey.ToCrates])
            .Gather(Cove.Abbey.Approach[^1..]).Through(Cove.Abbey.ToTheArch).Gather(Cove.Gorge.Arch)
            .WalkTo(Cove.Gorge.Arch[2]).WalkTo(Cove.Gorge.Way[1]).Gather(Cove.Gorge.Way).Through([.. Cove.Gorge.Way.Reverse()])
            .GoTo([.. Cove.Gorge.Shoals.Reverse()]).GoTo(cave.Approach).GoTo(cave.Shoals).GoTo(cave.Way[0]).Gather(cave.Way)
            .WalkTo(cave.Door.Before).WaitUntil(() => cave.Door.Object.Get<CoinDoor>() is null, atMost: 10).WalkTo(cave.Door.Behind)
            .Gather(cave.Hoard)
            .Free(cave.Cage);
    }

    /// <summary>Sidesteps each charge and swings once at each dizzy spell, until the turtle is gone.</summary>
    public static Pilot BeatTheTurtle(this Pilot pilot, TurtleBoss turtle)
    {
        var middle = turtle.fallingRocksHolder.Position;
        var animation = turtle.Owner.GetBelow<StateMachine>()!;
        return pilot.Until(() => !turtle.IsAlive(), () =>
        {
            var away = (pilot.Feet - turtle.Position).Flat;
            // The turtle can have no health left, or not be active yet, and still count as alive;
            // the hero then waits in the middle.
            if (turtle.health == 0 || !turtle.activated)
            {
                pilot.SteerTo(middle);
            }
            else if (animation.GetBool(TurtleBoss.StunFlag))
            {
                // Aims 3 units from the turtle on the side where the hero already is, so the path
                // doesn't cross its body. A hero 10 to the east heads for the point 3 to the east,
                // and may swing from 4.5 on.
                pilot.SteerTo(turtle.Position + away.Unit * 3);
                if (away.Length() < 4.5f && pilot.IsStanding)
                {
                    pilot.Swing();
                }
            }
            else
            {
                pilot.Steer(Dodge(turtle, pilot.Feet, pilot.Character.body.Velocity.Flat));
            }
        }, atMost: 180);
    }

    /// <summary>
    /// Keeps running round the middle, which takes the hero off the line of each charge, and sidesteps one that would still hit.
    /// </summary>
    private static Vector3 Dodge(TurtleBoss turtle, Vector3 feet, Vector3 velocity)
    {
        // Circle is the radius to run at, Clearance the sideways distance under which a charge
        // counts as a hit, and Reaction how many seconds of the hero's own movement are looked
        // ahead.
        const float Circle = 7, Clearance = 5, Reaction = 0.3f;
        Vector3 fromMiddle = (feet - turtle.fallingRocksHolder.Position).Flat, fromTurtle = (feet - turtle.Position).Flat;
        var charge = turtle.stun ? fromTurtle.Unit : turtle.direction.AtHeight(0);
        var across = Turn.Yaw(90) * charge;
        float offLine = Vector3.Dot(fromTurtle, across);
        // A charge matters only while the hero is ahead of the turtle, or less than 2 units behind
        // it, and within Clearance of its line.
        if (!turtle.stun && Vector3.Dot(fromTurtle, charge) > -2 && MathF.Abs(offLine) < Clearance)
        {
            // Leaves the line on the side where the hero will soon be, so that a run across it
            // isn't turned back. At 1 unit to one side and moving at 5 towards the other, 1 - 5 *
            // 0.3 = -0.5 picks the other side.
            return across * (offLine + Vector3.Dot(velocity, across) * Reaction < 0 ? -1 : 1);
        }

        // A step along the circle plus a pull back to its radius: none at 7 units from the middle,
        // and at 9 an inward pull of 1, as strong as the step itself.
        var round = Turn.Yaw(90) * fromMiddle.Unit + fromMiddle.Unit * (Circle - fromMiddle.Length()) / 2;
        return (round.Unit + fromTurtle.Unit * Scalar.Progress(12, 6, fromTurtle.Length()) * 2).Unit;
    }

    private static Pilot SetOut(this GameRun game) => game.Pilot.Ready().Through(Cove.Harbour.WayDown);

    private static Pilot UpTheVines(this Pilot pilot) =>
        pilot.Through(Cove.Stream.Approach).Climb(Cove.Stream.Vines).Through(Cove.Stream.Bank);

    private static Pilot UpTheLookout(this Pilot pilot) => pilot.WalkTo(Cove.Lookout.Foot).GoTo(Cove.Lookout.Ledges);

    /// <summary>
    /// Passes by the wreck's key and deck, which only the bear there needs.
    /// </summary>
    private static Pilot ToTheWreck(this Pilot pilot) =>
        pilot.Through(Cove.Harbour.Jetty).LeaveWater(Cove.Wreck.Strand[0]).Through([.. Cove.Wreck.Strand, Cove.Wreck.Plank]);

    private static Pilot AlongTheTrail(this Pilot pilot)
    {
        var trail = Cove.Trail;
        // Each ride names the place to get off, and the next leg starts from there. The leg ends
        // at the foot of the lighthouse's lift.
        return pilot.Through(trail.Meadow).GoTo(trail.Stacks).Ride(trail.FirstShuttle, trail.Warren[0])
            .Stomp(trail.Hopper).Gather(trail.Warren).GoTo(trail.Ledges).Collect(trail.Key)
            .WalkTo(trail.Quay).Ride(trail.SecondShuttle, Cove.Lighthouse.Arrival).Through(Cove.Lighthouse.ToLift);
    }

    /// <summary>
    /// Walks to the lift's foot first, because Coins comes back from the lawn one point short of
    /// it.
    /// </summary>
    private static Pilot UpTheLighthouse(this Pilot pilot) =>
        pilot.WalkTo(Cove.Lighthouse.ToLift[^1]).Ride(Cove.Lighthouse.Lift, Cove.Lighthouse.Gallery);
}

/*
 * Drives characters, crates, balls, platforms and joints through the physics world and checks
 * where they end up. Many tests use EachStep to set a velocity or request a move on every physics
 * step, then play frames or seconds and compare positions with sums done by hand. Some play frames
 * of exactly Time.Step, so that one frame is one step; others use ordinary frames and so also test
 * the position shown between steps.
 */
using static Fernhollow.Tests.Engine.Physics.Things;

namespace Fernhollow.Tests.Engine.Physics;

public sealed class MotionTests
{
    [Theory]
    [InlineData("boxes", 0)]
    [InlineData("boxes", -10)]
    [InlineData("hulls", -10)]
    [InlineData("triangles", 0)]
    [InlineData("triangles", -10)]
    public void A_character_crosses_seams_without_a_bump(string floor, float pressing)
    {
        using var game = GameRun.InBareScene();
        var origin = new Vector3(200, 30, -150);
        for (int i = -12; i <= 12; i++)
        {
            // Boxes lay 25 slabs edge to edge, hulls lay seven overlapping islands at every fourth
            // place, and triangles lay one sheet with its seams inside it. The other places add
            // nothing.
            _ = floor switch
            {
                "boxes" => Slab(origin + new Vector3(i, 0, 0), width: 1),
                "hulls" when i % 4 == 0 => Island(origin + new Vector3(i, 0, 0), 6),
                "triangles" when i == 0 => At("sheet", origin, new MeshShape(Sheet(26))),
                _ => null,
            };
        }

        var body = Character(origin + new Vector3(-10, Radius, -2));
        EachStep(() => body.Velocity = new(9, pressing, 2));
        for (int step = 0; step < 100; step++)
        {
            game.Frames(1, Time.Step);
            // Checked after every step, as a catch on a seam may lift the body for a single step,
            // with or without the downward press.
            Assert.Equal(origin.Y + Radius, body.Position.Y, 0.002f);
        }

        // The 100 steps make 2 seconds: 18 along x at speed 9 takes it from -10 to 8, and 4 along
        // z at speed 2 from -2 to 2.
        Assert.True(Vector3.Distance(origin + new Vector3(8, Radius, 2), body.Position) < 0.02f, $"It got to {body.Position}.");
    }

    [Fact]
    public void A_character_thrown_about_a_room_never_leaves_it_and_comes_to_rest_in_corners()
    {
        using var game = GameRun.InBareScene();
        for (int side = 0; side < 5; side++)
        {
            // Five sheets stand 72 degrees apart, 3 from the centre, and are tilted, so the
            // corners between them are not square and a push out of one sheet can lead into the
            // next.
            At("wall", Turn.Yaw(side * 72) * new Vector3(0, 0, 3), new MeshShape(Sheet(16))).Rotation = Turn.Euler(-65, side * 72, 0);
        }

        At("floor", default, new MeshShape(Sheet(16)));
        At("lid", new(0, 3, 0), new BoxShape(new(30, 0.05f, 30))).Rotation = Turn.Roll(20);
        var (body, dice, velocity) = (Character(new(0, 1, 0)), new Dice(3), Vector3.Zero);
        EachStep(() => body.Velocity = velocity);
        for (int i = 0; i < 150; i++)
        {
            // At the top speed of 45 the body covers about 0.9 in a step, more than its own width,
            // so it would pass through a thin sheet if only its end position were tested.
            velocity = dice.InSphere().Unit * dice.Between(9, 45);
            game.Frames(20, Time.Step);
            Assert.InRange(body.Position.Y, Radius - 0.02f, 5);
            Assert.InRange(body.Position.Flat.Length(), 0, 6.5f);
        }

        // A yaw of 36 aims midway between the walls at 0 and 72 degrees, and the -10 presses down,
        // so the body is driven into a corner of three surfaces.
        velocity = Turn.Yaw(36) * new Vector3(0, -10, 9);
        game.Play(3);
        var rest = body.Position;
        game.Frames(1, Time.Step);
        // The velocity is still being set on every step, so resting means that the solver cancels
        // it without jitter.
        Assert.True(Vector3.Distance(rest, body.Position) < 0.002f);
    }

    [Fact]
    public void A_ball_bounces_and_a_pushed_crate_slides_to_a_stop()
    {
        using var game = GameRun.InBareScene(() => Island(default, 20));
        var ball = At("ball", new(5, 3, 5), new SphereShape(0.5f) { Bounce = 0.7f }).Add<RigidBody>();
        // The ball is dropped, so an upward speed above 3 can only come from a bounce.
        game.PlayUntil(() => ball.Velocity.Y > 3, atMost: 2);

        // The shape's centre is raised by half its height, which puts the crate's origin at its
        // base, so it rests at Y = 0.
        var crate = At("crate", new(0, 0, 2), new BoxShape(Vector3.One) { Centre = new(0, 0.5f, 0) })
            .Add(new RigidBody { LocksRotation = true });
        var (pusher, speed) = (Character(new(0, Radius, 0)), 5f);
        EachStep(() => pusher.Velocity = new(0, 0, speed));
        game.Play(1.5f);
        // The step callback captures this variable, so the pusher stops from here on. It has gone
        // about 7.5, and the crate slides on ahead by itself.
        speed = 0;
        game.Play(6);
        Assert.InRange(crate.Position.Z, 7, 11);
        Assert.Equal(0, crate.Position.Y, 0.03f);
        Assert.True(crate.Velocity.Length() < 0.01f);
        Assert.Equal(0.5f, ball.Position.Y, 0.03f);
    }

    [Theory]
    [InlineData(3, 0)]
    [InlineData(0, 4)]
    [InlineData(0, -4)]
    public void A_platform_moved_frame_by_frame_carries_a_crate_smoothly(float sideways, float up)
    {
        using var game = GameRun.InBareScene();
        var platform = Slab(default, 4, 4);
        var crate = At("crate", new(0, 0.5f, 0), new BoxShape(Vector3.One)).Add<RigidBody>();
        game.Play(1);
        for (int frame = 0; frame < 120; frame++)
        {
            // The platform is moved by its position, with no velocity given, so the physics has to
            // work out its motion to carry the crate. Going down, the crate must not be left
            // hanging in the air.
            platform.Position += new Vector3(sideways, up, 0) * GameRun.FrameTime;
            game.Frames(1);
            Assert.True(Vector3.Distance(platform.Position.Raised(0.5f), crate.Position) < 0.03f, $"Frame {frame}: {crate.Position}");
        }
    }

    [Fact]
    public void A_body_is_shown_moving_evenly_while_it_is_nudged_and_lands_exactly_when_teleported()
    {
        using var game = GameRun.InBareScene();
        var body = At("body", default).Add(new RigidBody { UsesGravity = false, Velocity = new(6, 0, 0) });
        game.Frames(5);
        for (int frame = 0; frame < 30; frame++)
        {
            var before = body.Position;
            body.Position += new Vector3(0, 0, 0.05f);
            game.Frames(1);
            // A frame adds 0.1 along x, from speed 6, and the whole nudge of 0.05 along z. A nudge
            // that was lost or applied late would show as an uneven step.
            Assert.True(Vector3.Distance(before + new Vector3(0.1f, 0, 0.05f), body.Position) < 1e-3f);
        }

        (body.Position, body.Velocity) = (new(0, 50, 0), default);
        game.Frames(3);
        // The comparison has no tolerance: after a teleport nothing of the old place or speed may
        // be blended in.
        Assert.Equal(new(0, 50, 0), body.Position);
    }

    [Fact]
    public void A_character_under_a_lift_rides_with_it_and_walks_by_moves()
    {
        using var game = GameRun.InBareScene();
        var (lift, body) = (Slab(default), Character(new(0, Radius, 0)));
        (body.Interpolates, body.Velocity) = (true, new(9, 0, 0));
        body.Owner.SetParent(lift);
        // The velocity of 9 set above must not add to this move; the check on local X at the end
        // would show it.
        EachStep(() => body.MoveTo(body.Position + new Vector3(0, 0, 2 * Time.Step)));
        for (int frame = 0; frame < 120; frame++)
        {
            lift.Position += new Vector3(0.05f, frame < 60 ? 0.1f : -0.1f, 0);
            game.Frames(1);
            // The lift rises for 60 frames and then sinks, and the height above it must stay the
            // same both ways.
            Assert.Equal(Radius, body.Owner.LocalPosition.Y, 0.002f);
        }

        Assert.Equal(0, body.Owner.LocalPosition.X, 0.01f);
        // 120 frames are 2 seconds, and 2 units a second make 4, measured on the lift and not in
        // the world.
        Assert.Equal(4, body.Owner.LocalPosition.Z, 0.1f);
    }

    [Fact]
    public void A_carried_load_follows_without_shoving_and_a_rope_holds_its_weight()
    {
        using var game = GameRun.InBareScene(() => Slab(default, 60, 60));
        var bearer = Character(new(0, Radius, 0));
        var load = At("load", new(0, 0.5f, 1), new BoxShape(Vector3.One), new RigidBody { Mass = 5 });
        var joint = load.Add(new CarryJoint { Holder = bearer, Offset = new(0, 0.6f, 0.8f) });
        var weight = At(
            "weight", new(9, 8, 9), new RigidBody { Damping = 1 }, new SpringLink { Anchor = new(9, 8, 9), Length = 2, Spring = 100 });
        EachStep(() => (bearer.Velocity, bearer.Rotation) = (new(-3, 0, 0), Turn.Yaw(-90)));
        game.Play(6);
        Assert.Equal(-18, bearer.Position.X, 0.1f);
        // The bearer is turned by -90, so the offset of 0.8 ahead along z becomes -0.8 along x.
        // The bearer still covers 3 times 6, or 18, so the load does not hold it back.
        Assert.True(Vector3.Distance(bearer.Position + new Vector3(-0.8f, 0.6f, 0), load.Position) < 0.15f);
        // The rope's length of 2 below the anchor at 8 gives 6, and the hanging weight stretches
        // the spring by another 0.1.
        Assert.Equal(5.9f, weight.Position.Y, 0.03f);

        bearer.Owner.Active = false;
        joint.Remove();
        game.Play(2);
        Assert.Equal(0.5f, load.Position.Y, 0.03f);
    }

    [Fact]
    public void A_heap_of_bodies_ends_the_same_every_run_and_steps_without_allocating()
    {
        // Plays the whole scene from the same seed and returns the end positions with the bytes
        // allocated over the last 100 steps. Being static, it can take nothing over from the test
        // around it.
        static (List<Vector3> Ends, long Bytes) Play()
        {
            using var game = GameRun.InBareScene(() => Island(default, 30));
            var dice = new Dice(5);
            var bodies = Enumerable.Range(0, 20)
                .Select(i =>
                    At("thing", dice.InSphere().Raised(2 + i), i % 2 == 0 ? new SphereShape(0.5f) : new BoxShape(Vector3.One))
                        .Add<RigidBody>())
                .ToList();
            var walker = Character(new(-8, Radius, 0));
            At("zone", default, new SphereShape(6) { IsTrigger = true });
            EachStep(() => walker.Velocity = new Vector3(1, PhysicsWorld.CastRay(walker.Position, Vector3.Down, 1, out _) ? -1 : -5, 0));
            game.Play(8);
            long before = GC.GetAllocatedBytesForCurrentThread();
            for (int frame = 0; frame < 100; frame++)
            {
                // Calls the run directly and not through game.Frames, so the count leaves out what
                // the harness does around a frame.
                game.Run.Frame(Time.Step);
            }

            long bytes = GC.GetAllocatedBytesForCurrentThread() - before;
            return (bodies.ConvertAll(body => body.Position), bytes);
        }

        var (first, second) = (Play(), Play());
        // Positions are compared exactly, so any difference in the order of work between runs
        // shows up.
        Assert.Equal(first.Ends, second.Ends);
        // The second run is the one judged, since the first may also pay for one-time costs such
        // as compiling methods.
        Assert.InRange(second.Bytes, 0, 2000);
    }
}

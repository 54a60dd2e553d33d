/*
 * Checks which objects hear of triggers and collisions, how often, and that physics queries agree
 * with the exact geometry. Ear components record what they are told as text, in order, while the
 * game is played for a set time. Shapes and characters come from the shared Things helpers.
 * Queries are also made straight after a collider has been moved, with no frame in between.
 */
using static Fernhollow.Tests.Engine.Physics.Things;

namespace Fernhollow.Tests.Engine.Physics;

public sealed class ContactTests
{
    [Fact]
    public void A_child_volume_reports_to_its_own_object_its_body_and_the_visitor()
    {
        using var game = GameRun.InBareScene();
        var boss = At("boss", default, new RigidBody { IsKinematic = true });
        var volume = boss.AddChild("volume", new(5, 0, 0)).With(new BoxShape(Vector3.One) { IsTrigger = true });
        // The unit box becomes a cube of side 4, spanning z from -2 to 2. The visitor goes from -4
        // to 6 in the two seconds, so it passes right through.
        volume.LocalScale = new(4);
        var visitor = Character(new(5, 0, -4));
        // The ear on the volume is disabled and is still expected to hear the same as the one on
        // the boss.
        Ear[] ears = [boss.Add<Ear>(), volume.Add(new Ear { Enabled = false }), visitor.Owner.Add<Ear>()];
        visitor.Velocity = new(0, 0, 5);
        game.Play(2);

        Assert.Equal(["enter character", "exit character"], ears[0].Heard);
        Assert.Equal(ears[0].Heard, ears[1].Heard);
        Assert.Equal(["enter volume", "exit volume"], ears[2].Heard);
        // Stays count physics steps, not frames, and cover the time from first touch at the near
        // side until the visitor is clear of the far side.
        Assert.InRange(ears[2].Stays, 46, 49);
    }

    [Fact]
    public void A_volume_switched_on_inside_another_enters_anew_each_time_and_never_exits()
    {
        using var game = GameRun.InBareScene(() => Slab(default));
        var cage = At("cage", default, new BoxShape(new(3)) { IsTrigger = true }).Add<Ear>();
        var attack = At("attack", default, new SphereShape(1) { IsTrigger = true });
        foreach (bool shown in (bool[])[true, false, true])
        {
            attack.Active = shown;
            game.Play(0.1f);
        }

        // Switching the attack off gives no exit, so a listener that counts who is inside cannot
        // rely on exits to balance enters.
        Assert.Equal(["enter attack", "enter attack"], cage.Heard);
    }

    [Fact]
    public void Ignored_layers_and_pairs_pass_through_until_they_count_again()
    {
        using var game = GameRun.InBareScene();
        var (visitor, hurt) = (Character(new(0, 5, 0)), At("hurt", new(0, 5, 0), new SphereShape(1) { IsTrigger = true }));
        var ear = hurt.Add<Ear>();
        visitor.Owner.Layer = hurt.Layer = 8;
        // Both objects share layer 8, so the layer is set to ignore itself.
        PhysicsWorld.IgnoreLayers(8, 8);
        game.Play(0.2f);
        Assert.Empty(ear.Heard);
        PhysicsWorld.IgnoreLayers(8, 8, ignore: false);
        game.Play(0.2f);
        // They have overlapped since the start; the enter is reported once the layers count again.
        Assert.Equal(["enter character"], ear.Heard);

        var (floor, crate) = (Slab(default), At("crate", new(4, 0.5f, 0), new BoxShape(Vector3.One), new RigidBody()));
        game.Play(1);
        // The crate has come to rest by now, so ignoring the pair must also set a resting body
        // falling through the floor.
        PhysicsWorld.IgnorePair(floor.Require<Collider>(), crate.Require<Collider>());
        game.Play(1);
        Assert.True(crate.Position.Y < -3);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void A_body_moved_into_a_wall_stops_and_hears_of_it_once(bool continuous)
    {
        using var game = GameRun.InBareScene(() => At("wall", new(0, 0, 5.5f), new BoxShape(new(9, 9, 1))));
        var body = At("turtle", default, new SphereShape(1))
            .Add(new RigidBody { UsesGravity = false, LocksRotation = true, Continuous = continuous });
        var ear = body.Owner.Add<Ear>();
        // Asks for 12 units a second towards the wall on every step, which would reach z = 24 in
        // two seconds if nothing stopped it.
        EachStep(() => body.MoveTo(body.Position + new Vector3(0, 0, 12 * Time.Step)));
        game.Play(2);
        // The push goes on against the wall for the rest of the run, yet the contact is reported
        // once.
        Assert.Equal(["hit wall"], ear.Heard);
        Assert.Equal(-1, ear.Last.Normal.Z, 0.01f);
        // The wall's near face is at z = 5 and the sphere's radius is 1, so its centre stops at 4.
        // The normal points from the wall towards the body.
        Assert.Equal(4, body.Position.Z, 0.03f);
    }

    [Fact]
    public void Queries_see_scaled_turned_and_just_moved_colliders_exactly()
    {
        using var game = GameRun.InBareScene();
        var island = Island(new(180, 12, -90), 15);
        var body = Character(new(183, 12 + Radius, -88));
        At("mist", new(183, 12, -88), new BoxShape(new(9, 0.2f, 9)) { IsTrigger = true });
        Assert.True(PhysicsWorld.CastSphere(body.Position, 0.399f, Vector3.Down, 0.532f, out var hit));
        Assert.Same(island, hit.Owner);
        // The centre is Radius above the ground, so the gap under a sphere of 0.399 is Radius less
        // 0.399, or 0.021. The cast starts inside the character itself and must not report it.
        Assert.Equal(0.021f, hit.Distance, 0.001f);
        Assert.True(PhysicsWorld.CastRay(body.Position, Vector3.Down, 0.532f, out hit, triggers: true));
        Assert.Equal("mist", hit.Owner.Name);
        Assert.False(PhysicsWorld.CastRay(body.Position, Vector3.Down, 9, out _, LayerSet.All.Without(0)));

        island.Rotation = Turn.Roll(20);
        var dice = new Dice(1);
        for (int i = 0; i < 500; i++)
        {
            var target = island.ToWorld((dice.InCircle() * 14).AtHeight(0));
            // The point in the sphere reaches at most 1 downwards, so adding 1.2 along the
            // island's up keeps the origin above its top face. From there the ray must meet the
            // flat top exactly at the target.
            var origin = target + (dice.InSphere() + island.Up * 1.2f) * dice.Between(0.2f, 9);
            // Takes the character away, since a random ray could otherwise hit it first.
            body.Owner.Active = false;
            Assert.True(PhysicsWorld.CastRay(origin, target - origin, 30, out hit));
            Assert.True(
                Vector3.Distance(target, hit.Point) < 0.01f && Vector3.Distance(island.Up, hit.Normal) < 0.005f, $"{hit} for {target}");
        }

        var box = At("box", default, new BoxShape(Vector3.One) { Centre = new(1, 0, 0) });
        (box.LocalScale, box.Rotation) = (new(2, 1, 1), Turn.Yaw(90));
        // Locally the box spans 0.5 to 1.5 in x, which the scale makes 1 to 3. The yaw of 90 turns
        // x into -z, so it fills z from -3 to -1 and its far face is nearest.
        Assert.True(Vector3.Distance(new(0, 0, -3), box.Require<Collider>().ClosestPoint(new(0, 0, -9))) < 1e-3f);
        var found = new Collider[2];
        // The capsule's lower end reaches down to 0.4, just under the box's top at 0.5.
        Assert.Equal(1, PhysicsWorld.OverlapCapsule(new(0, 5, -2), new(0, 1, -2), 0.6f, found));
        // The nearest edge is 0.5 away both sideways and down, about 0.71 in all and more than
        // 0.6, though the bounds of the two overlap.
        Assert.Equal(0, PhysicsWorld.OverlapSphere(new(1, 1, -2), 0.6f, found));
    }

    private sealed class Ear : Component
    {
        public List<string> Heard { get; } = [];
        public int Stays { get; private set; }
        public Contact Last { get; private set; }

        protected internal override void TriggerEntered(Collider other) => Heard.Add($"enter {other.Owner.Name}");

        protected internal override void TriggerStayed(Collider other) => Stays++;

        protected internal override void TriggerExited(Collider other) => Heard.Add($"exit {other.Owner.Name}");

        protected internal override void Collided(Contact contact)
        {
            Heard.Add($"hit {contact.Other.Owner.Name}");
            Last = contact;
        }
    }
}

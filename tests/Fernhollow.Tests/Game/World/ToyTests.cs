/*
 * Hits, carries and breaks the loose objects of a yard and checks how they move and come to rest.
 * Most stand at Ahead, close enough for a swing from where the hero starts, so a test can attack
 * without walking first. Peaks are tracked or sampled during play, and resting states are read
 * after enough seconds for the motion to die down.
 */
using Fernhollow.Content.Props;
using Fernhollow.Game.World.HitProps;

namespace Fernhollow.Tests.Game.World;

public sealed class ToyTests
{
    private static readonly Vector3 Ahead = new(0, 0, 1.4f);

    [Fact]
    public void A_crate_is_carried_to_a_wall_and_makes_a_step()
    {
        SceneObject crate = null!;
        var (foot, top) = (new Vector3(8, 0, 10), new Vector3(8, 2.8f, 14));
        using var game = GameRun.InYard(yard =>
        {
            crate = yard.Crate(new(0, 0, 5));
            yard.Block(top.Flat, new(6, top.Y, 6));
        });

        game.Pilot.PickUp(crate).WalkTo(new(8, 0, 5)).PutDown(foot).Wait(1);
        // The crate's position is its centre, so it should lie half its size above the foot point.
        // The wide tolerance allows for where it is let go and how it settles.
        Assert.Equal(0, Vector3.Distance(foot.Raised(Toys.CrateSize / 2), crate.Position), tolerance: 0.7f);

        game.Pilot.JumpTo(crate).Wait(0.5f);
        Assert.Equal(Toys.CrateSize, game.Pilot.Feet.Y, tolerance: 0.1f);
    }

    [Fact]
    public void A_ball_rolls_away_from_a_swing_and_comes_to_rest()
    {
        SceneObject ball = null!;
        using var game = GameRun.InYard(yard => ball = yard.Ball(Ahead));

        game.Attack();
        game.Play(10);

        Assert.InRange(ball.Position.Z, 6, 20);
        Assert.InRange(ball.Require<RigidBody>().Velocity.Length(), 0, 0.1f);
    }

    [Fact]
    public void A_dummy_is_red_until_a_second_after_the_last_hit_and_rights_itself()
    {
        SceneObject dummy = null!;
        using var game = GameRun.InYard(yard => dummy = yard.Dummy(Ahead));
        var material = dummy.Require<MeshView>().Material;
        float tilt = 0;
        // The dummy is upright again by the end, so its greatest tilt has to be recorded while it
        // rocks.
        game.FramePlayed += () => tilt = MathF.Max(tilt, dummy.Up.AngleTo(Vector3.Up));

        game.Attack();
        (dummy.Position, dummy.Require<RigidBody>().Velocity) = (Ahead.WithY(dummy.Position.Y), Vector3.Zero);
        // The first hit knocks the dummy away. It has just been put back within reach and halted,
        // or this second swing could miss.
        game.Attack();
        game.Play(0.4f);
        // The colour must last from the second hit. A timer still running from the first could
        // turn the dummy white too soon.
        Assert.Equal(Colour.Red, material.Colour);

        game.Play(0.4f);
        Assert.Equal(Colour.White, material.Colour);

        game.Play(8);
        // This rules out a dummy that never moved, which would pass the upright check below.
        Assert.True(tilt > 25, $"It only tilted by {tilt}°.");
        Assert.InRange(dummy.Up.AngleTo(Vector3.Up), 0, 10);
    }

    [Fact]
    public void The_tutorials_dummy_rocks_on_the_spot()
    {
        SceneObject dummy = null!;
        using var game = GameRun.InYard(yard => dummy = yard.TutorialDummy(Ahead));

        game.Attack();
        Assert.Equal(17, dummy.Rotation.Angles.X, tolerance: 1);

        game.Play(1);
        // The comparison is exact: the rocking has to end in the very pose it began in, with no
        // drift left over.
        Assert.Equal((Ahead, 0), (dummy.Position, dummy.Rotation.AngleTo(Turn.None)));
    }

    [Fact]
    public void A_rope_swings_from_its_anchor_when_it_is_hit()
    {
        SceneObject bag = null!;
        using var game = GameRun.InYard(yard => bag = yard.Rope(Ahead));

        game.Attack();

        Assert.True(bag.Position.Z > Ahead.Z + 1);
        Assert.Equal([bag.Position, Ahead.Raised(4)], bag.Require<LineView>().Points);
        // The anchor is 4 above the ground point and the rope 2.9 long, so the bag hangs at about
        // 1.1. Swinging forward must not stretch it.
        Assert.Equal(2.9f, Vector3.Distance(bag.Position, Ahead.Raised(4)), tolerance: 0.15f);
        Assert.Equal(["rope"], game.ObjectsHit());
    }

    [Fact]
    public void A_destructible_breaks_on_its_last_hit_point()
    {
        using var game = GameRun.InYard(yard =>
            yard.Place("Pot", Ahead * 3).Add(new Destructible { hitPoints = 3, destroyParticles = Effects.Shatter(Colour.White) }));
        var pot = Scene.First<Destructible>()!;

        // With 3 hit points the first two hits leave the pot whole, and the third destroys it and
        // shows the shards.
        foreach (bool breaks in (bool[])[false, false, true])
        {
            // The pot is hit directly, as it stands at z 4.2, and one frame is played for the
            // result to take effect.
            pot.Hit();
            game.Frames(1);
            Assert.Equal((breaks, breaks), (pot.IsDestroyed, game.IsShown("Shatter")));
        }
    }
}

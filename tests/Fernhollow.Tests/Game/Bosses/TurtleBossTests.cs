/*
 * Plays the turtle fight in the cove: charges from wall to wall, dizzy spells with falling rocks,
 * and three hits to win. BeginFight sits through the entrance and then makes the hero invulnerable
 * and lets the turtle pass through him, so a test about damage has to undo the first of these.
 * Strike places the hero beside the turtle and swings. A dizzy spell is read from the model's
 * state machine through IsDizzy, while Turtle.stun tells whether it is charging.
 */
using Fernhollow.Content.Props;
using Fernhollow.Content.Scenes.Cove;
using Fernhollow.Game.Bosses;
using Fernhollow.Game.Cameras;
using Fernhollow.Game.Missions;
using Fernhollow.Tests.Playthroughs;

namespace Fernhollow.Tests.Game.Bosses;

public sealed class TurtleBossTests : IDisposable
{
    /// <summary>
    /// Field initializers run in the order written, and ring needs the level that this one loads,
    /// so keep game first.
    /// </summary>
    private readonly GameRun game = LevelChecks.Start(SceneNames.Level1);
    private readonly BrambleCove.RingArea ring = BrambleCove.Current.Ring;

    private TurtleBoss Turtle => ring.Boss;
    private bool IsDizzy => Turtle.Owner.Children[0].Require<StateMachine>().GetBool(TurtleBoss.StunFlag);

    public void Dispose() => game.Dispose();

    [Fact]
    public void Each_hit_makes_it_faster_and_its_dizzy_spells_rarer_and_shorter_and_the_third_wins_once()
    {
        game.CountMissionSteps();
        BeginFight();
        Assert.Equal(CameraController.CameraMode.Focus, CameraController.Instance.mode);
        Assert.Equal(22, Vector3.Distance(ring.Bed, Turtle.Position), 0.01f);
        // Each row holds for one health value: walls met before a spell, length of the spell and
        // speed. The first spell of a round is timed to its end without a hit; the strike comes in
        // the second.
        foreach (var (walls, dizzySeconds, speed) in new[] { (1, 10, 15), (3, 8, 20), (5, 6, 25) })
        {
            game.Hero.Position = ring.Middle.Raised(0.5f);
            game.PlayUntil(() => !Turtle.stun, atMost: 2.1f);
            game.Play(0.1f);
            var from = Turtle.Position;
            game.Play(0.2f);
            Assert.Equal(speed, Vector3.Distance(from, Turtle.Position) / 0.2f, 0.5f);

            int met = 0;
            // The condition runs each frame and keeps the highest count seen, so a reset of
            // bounces when the spell starts cannot hide it. The comparison with 0 holds each time
            // and is there only to fit the update into the expression.
            game.PlayUntil(() => (met = Math.Max(met, Turtle.bounces + 1)) > 0 && IsDizzy);
            Assert.Equal(walls, met);
            Assert.Equal(dizzySeconds, game.PlayUntil(() => !IsDizzy), 0.1f);

            game.PlayUntil(() => IsDizzy);
            game.Play(0.5f);
            Strike();
            // A hit also clears away the rocks still in the air.
            Assert.Empty(Turtle.fallingRocksHolder.Children);
        }

        game.Play(1);
        // One more swing at the beaten turtle must not bring a second win or take health below 0.
        Strike();
        Assert.Equal(0, Turtle.health);
        game.PlayUntil(() => !Turtle.IsAlive(), atMost: 2);
        Assert.Equal(1, game.MissionSteps(MissionType.BossBattle));
        Assert.Equal(3, game.ObjectsHit().Count(name => name == "turtle_attack"));
        Assert.True(Turtle.deadBody.IsShown);
        Assert.Equal(ring.Middle + Vector3.Up, Scene.At(Pickups.KeyName(3)).Position);
    }

    [Fact]
    public void It_hurts_only_while_it_spins_and_is_hurt_only_while_it_does_not()
    {
        BeginFight();
        game.Hero.isInvulnerable = false;
        Strike(from: 3.5f);
        Assert.Equal((2, 3), (Turtle.health, game.Hero.health));

        game.PlayUntil(() => !Turtle.stun && game.Pilot.IsStanding);
        // The hero is put 8 units ahead on the turtle's path, so his swing meets a spinning shell
        // and the charge takes one health.
        game.Hero.Position = (Turtle.Position + Turtle.direction.AtHeight(0) * 8).Raised(0.5f);
        game.Attack();
        Assert.Equal((2, 2), (Turtle.health, game.Hero.health));
    }

    [Fact]
    public void Twenty_rocks_fall_round_the_hero_each_over_its_mark_and_burst_just_above_the_ground()
    {
        BeginFight();
        game.PlayUntil(() => IsDizzy);
        game.Hero.Position = ring.Middle.Raised(0.5f);
        Dictionary<SceneObject, (Vector3 Rock, Vector3 Mark)> lastSeen = [];
        // Rocks disappear when they burst, so their last position is noted frame by frame,
        // relative to the ring's middle where the hero stands. Child 1 of a rock is its mark.
        game.FramePlayed += () => Turtle.fallingRocksHolder.Children.ToList().ForEach(rock =>
            lastSeen[rock] = (rock.Position - ring.Middle, rock.Children[1].Position - ring.Middle));
        game.Play(4);

        Assert.Equal(20, lastSeen.Count);
        Assert.Empty(Turtle.fallingRocksHolder.Children);
        Assert.All(lastSeen.Values, seen =>
        {
            Assert.InRange(MathF.Max(MathF.Abs(seen.Rock.X), MathF.Abs(seen.Rock.Z)), 0, 15.01f);
            Assert.InRange(seen.Rock.Y, 0.8f, 1.5f);
            // Rocks that come down outside the ring are excused from the check against their
            // marks.
            Assert.True(seen.Rock.Flat.Length() > BrambleCove.RingRadius || Vector3.Distance(seen.Mark, seen.Rock.Flat) < 0.2f);
        });
    }

    [Fact]
    public void A_charge_into_the_wall_that_it_already_touches_does_not_stall_the_fight()
    {
        BeginFight();
        // At health 1 a spell takes five walls, the longest run. Turning the turtle back to the
        // same wall each frame must still let the bounces add up.
        Turtle.health = 1;
        for (float waited = 0; !IsDizzy; waited += GameRun.FrameTime)
        {
            Assert.True(waited < 15, "It grinds against the wall for ever.");
            Turtle.direction = Vector2.UnitX;
            game.Frames(1);
        }
    }

    [Fact]
    public void No_swing_reaches_it_asleep_and_without_its_entrance_it_throws_the_hero_off()
    {
        var entrance = Turtle.Owner.At(Boss.EnableTrigger);
        // This is just outside the entrance trigger, so the swing must neither hurt the turtle nor
        // start the fight.
        float edge = entrance.Require<SphereShape>().Radius + 0.6f;
        Strike(from: edge, heading: Compass.South);
        Assert.Equal((3, false), (Turtle.health, game.Hero.inBossFight));

        entrance.Active = false;
        game.Pilot.WalkInto(ring.Bed, until: () => game.Hero.dashDirection != Vector3.Zero);
        game.Play(0.2f);
        Assert.True(game.Pilot.Feet.Y > ring.Bed.Y + 1);
        Assert.Equal(CameraController.CameraMode.Wait, CameraController.Instance.mode);
        Assert.Equal("wake", Turtle.Owner.Children[0].Require<StateMachine>().State);
    }

    /// <summary>Sits through the start shots, with a hero whom nothing hurts or pushes.</summary>
    private void BeginFight()
    {
        game.Hero.Position = ring.Bed + new Vector3(0, 1, -6);
        game.PlayUntil(() => game.Hero.inBossFight);
        Assert.True(Vector3.Distance(ring.Bed + new Vector3(0, 10, 25), game.Hero.Position) < 0.5f);
        game.Pilot.WaitUntil(() => Turtle.activated && game.Pilot.IsStanding);
        game.Hero.isInvulnerable = true;
        // Without this the turtle's body would shove the hero about and spoil the measured
        // distances.
        PhysicsWorld.IgnorePair(game.Hero.Require<CapsuleShape>(), Turtle.Require<MeshShape>());
    }

    /// <summary>Swings at it from a distance, on the side of the ring's middle unless another is given.</summary>
    private void Strike(float from = 3, float? heading = null)
    {
        // Yaw is the heading plus 180, so the hero faces the turtle from wherever he is put. The
        // default side keeps him away from the wall the turtle may be resting against.
        float side = heading ?? (ring.Middle - Turtle.Position).Heading;
        game.Hero.StopVelocity();
        (game.Hero.Position, game.Hero.Rotation) =
            ((Turtle.Position + Compass.Direction(side) * from).Raised(0.45f), Turn.Yaw(side + 180));
        game.Frames(3);
        game.Attack();
    }
}

/*
 * Plays the follow camera in a yard scene and reads the position, rotation and mode of the shared
 * CameraController.Instance. Each test opens its run with Settled, so the camera is at rest before
 * anything is measured, then changes input, walls or mode, plays some seconds and compares the
 * result with a range. Follower and Distance read the live instance, so a run must be open before
 * either is used. The hero stands near the origin and the settled camera looks along +z from
 * behind it, which is why walls are built at negative z.
 */
using Fernhollow.Game.Cameras;
using Fernhollow.Game.Player;
using Fernhollow.Tests.Game.Player;
using static Fernhollow.Game.Cameras.CameraController;

namespace Fernhollow.Tests.Game.Cameras;

public sealed class CameraTests
{
    private static CameraController Follower => CameraController.Instance;

    private static float Distance => Vector3.Distance(Follower.Position, Follower.player!.Position);

    [Theory]
    [InlineData(300, 10)]
    [InlineData(-300, 70)]
    public void Dragging_orbits_at_7_within_the_pitch_limits(float upwards, float pitch)
    {
        // The drag is made twice, 256 pixels across in all, which ends at a yaw of 60. The 600
        // pixels up or down run past the pitch range, so the pitch stops at 10 or 70.
        using var game = Settled();
        game.Drag(new(600, 360), new(728, 360 + upwards));
        game.Drag(new(600, 360), new(728, 360 + upwards));
        game.Play(1.5f);
        Assert.InRange(Follower.Rotation.AngleTo(Turn.Euler(pitch, 60, 0)), 0, 1);
        Assert.Equal(7, Distance, 0.02f);
    }

    [Theory]
    [InlineData(Layers.Default)]
    [InlineData(Layers.MovingPlatform)]
    public void A_wall_pulls_it_in_quickly_and_lets_it_out_slowly(int layer)
    {
        using var game = Settled();
        // The box is 1 thick around z = -3.5, so its near face lies at -3 and the camera must stop
        // 0.2 to 0.5 in front of it.
        var wall = new SceneObject("Wall") { Position = new(0, 0, -3.5f), Layer = layer }.With(new BoxShape(new(20, 20, 1)));
        game.Play(0.7f);
        Assert.InRange(Follower.Position.Z, -2.8f, -2.5f);

        wall.Active = false;
        float near = Distance;
        // For the first 0.13 seconds after the wall goes the camera may not move out at all; only
        // then does it ease back, passing 6.8 about a second later.
        game.Play(0.13f);
        Assert.InRange(Distance, 0, near + 0.001f);
        Assert.Equal(1, game.PlayUntil(() => Distance > 6.8f), 0.15f);
    }

    [Fact]
    public void A_bank_that_rises_behind_the_hero_leaves_it_in_sight()
    {
        using var game = Settled();
        var (tilt, foot) = (Turn.Pitch(25), new Vector3(0, 0, -0.7f));
        // Half the length (10) back along the slope and half the thickness (0.5) down from the
        // surface, so that the front edge of the top face passes through foot, 0.7 behind the
        // hero.
        var centre = foot + tilt * Vector3.Back * 10 - tilt * Vector3.Up * 0.5f;
        _ = new SceneObject("Bank") { Position = centre, Rotation = tilt }.With(new BoxShape(new(10, 1, 20)));
        game.Play(1.5f);
        Assert.InRange(Distance, 3.5f, 7);
    }

    [Fact]
    public void A_wall_that_squeezes_it_into_the_hero_hides_the_hero_until_it_is_clear()
    {
        using var game = Settled();
        var hero = game.Hero.Owner;
        // Counted before the wall exists, as the number that must come back each time the hero is
        // shown again.
        int shown = LiveMeshes(hero);
        var wall = new SceneObject("Wall") { Position = new(0, 0, -1) }.With(new BoxShape(new(20, 20, 1)));
        game.Play(0.7f);
        Assert.InRange(Distance, 0, 1.7f);
        Assert.Equal(0, LiveMeshes(hero));

        // The wall is still there, so only the change of mode can bring the hero back; returning
        // to Free hides it again within one frame.
        Follower.mode = CameraMode.Wait;
        game.Frames(1);
        Assert.Equal(shown, LiveMeshes(hero));

        Follower.mode = CameraMode.Free;
        game.Frames(1);
        Assert.Equal(0, LiveMeshes(hero));

        wall.Active = false;
        game.Play(1);
        Assert.Equal(shown, LiveMeshes(hero));
        // Without this, a hero that had no live meshes from the start would pass each comparison
        // above.
        Assert.True(shown > 5);
    }

    [Fact]
    public void Holding_the_camera_button_looks_through_the_heros_eyes_until_it_moves()
    {
        using var game = Settled();
        game.Hold(TouchButton.ButtonType.Camera);
        game.Frames(2);
        // The drag of 600 pixels down is cut off at a pitch of 70, while the sideways part turns
        // the view to 45 and the hero's body with it.
        game.Drag(new(640, 100), new(480, 700));
        Assert.InRange(Follower.Rotation.AngleTo(Turn.Euler(70, 45, 0)), 0, 1);
        Assert.Equal(45, game.Hero.Owner.Forward.Heading, 1f);
        Assert.False(Follower.playerHead!.Active);

        // The test never releases the button, so it is the step forward that ends the view: the
        // head is shown again and the camera is detached from its parent.
        game.Push(0, 1, seconds: 0.2f);
        Assert.True(Follower is { firstPerson: false, playerHead.Active: true, Owner.Parent: null });
        Assert.True(Distance > 6);
    }

    [Theory]
    [InlineData(90, 0)]
    [InlineData(200, 3)]
    public void Placed_behind_the_hero_it_looks_the_way_on_at_once_and_stops_short_of_a_wall(float heading, float wallBehind)
    {
        using var game = Settled();
        // The unit vector opposite to the heading: for 90 the way on is (1, 0, 0) and back is (-1,
        // 0, 0).
        var (hero, back) = (game.Hero.Position, -new Vector3(Scalar.Sin(heading), 0, Scalar.Cos(heading)));
        if (wallBehind > 0)
        {
            _ = new SceneObject("Wall") { Position = hero + back * wallBehind, Rotation = Turn.Yaw(heading) }.With(new BoxShape(new(20, 20, 1)));
        }

        // Nothing is played between this call and the checks, so the placement has to be complete
        // when it returns. The half second afterwards shows that the camera does not swing away
        // again.
        Follower.PlaceBehind(heading);
        Assert.InRange(MathF.Abs(Scalar.AngleBetween(heading, Follower.Owner.Forward.Heading)), 0, 1);
        // Measured along back only. A wall 3 behind has its near face at 2.5, hence the upper
        // bound of wallBehind - 0.5.
        Assert.InRange(Vector3.Dot(Follower.Position - hero, back), wallBehind > 0 ? 1.5f : 6.5f, wallBehind > 0 ? wallBehind - 0.5f : 7);

        game.Play(0.5f);
        Assert.InRange(MathF.Abs(Scalar.AngleBetween(heading, Follower.Owner.Forward.Heading)), 0, 1);
    }

    [Fact]
    public void The_hero_is_what_the_view_keeps_in_sight_until_the_camera_waits_or_looks_through_its_eyes()
    {
        using var game = Settled();
        Assert.Equal(game.Hero.Position.Y + 0.35f, Camera.Main.Subject?.Y ?? 0, 0.01f);

        game.Hold(TouchButton.ButtonType.Camera);
        game.Frames(2);
        Assert.Null(Camera.Main.Subject);
        game.Release(TouchButton.ButtonType.Camera);
        game.Frames(2);

        Follower.mode = CameraMode.Wait;
        game.Frames(1);
        Assert.Null(Camera.Main.Subject);
    }

    /// <summary>
    /// The first three numbers are the camera's expected offset from the hero, the last three the
    /// point it looks at, also relative to the hero. Fixed and Wait keep the starting offset of (3,
    /// 3, 3), and (3, 3, 9) lies straight ahead of it along +z.
    /// </summary>
    [Theory]
    [InlineData(CameraMode.Focus, -6, 2, 0, 10, 0, 0)]
    [InlineData(CameraMode.TopDown, 0, 15, -1, 0, 0, 1)]
    [InlineData(CameraMode.FixedFocusPlayer, 3, 3, 3, 0, 0, 0)]
    [InlineData(CameraMode.Fixed, 3, 3, 3, 3, 3, 9)]
    [InlineData(CameraMode.Wait, 3, 3, 3, 3, 3, 9)]
    public void Each_mode_has_its_view(CameraMode mode, float x, float y, float z, float atX, float atY, float atZ)
    {
        using var game = Settled();
        var hero = game.Hero.Position;
        (Follower.Position, Follower.Rotation) = (hero + new Vector3(3), Turn.None);
        (Follower.mode, Follower.focusTarget) = (mode, new SceneObject("Boss") { Position = hero + Vector3.Right * 10 });
        game.Play(2);

        // Looking down, the camera keeps a yaw of 180 whichever side of the hero it is on.
        var look = new Vector3(atX - x, atY - y, mode == CameraMode.TopDown ? -atZ : atZ - z);
        Assert.InRange(Vector3.Distance(Follower.Position - hero, new(x, y, z)), 0, 0.05f);
        Assert.InRange(Follower.Owner.Forward.AngleTo(look), 0, 0.5f);
    }

    [Fact]
    public void A_shake_dies_away_except_while_the_camera_waits()
    {
        using var game = Settled();
        var rest = Follower.Position;
        (Follower.mode, Follower.shake) = (CameraMode.Wait, 3);
        game.Play(1);
        Assert.Equal((rest, 3), (Follower.Position, Follower.shake));

        // Three seconds let the shake run out. It leaves the camera away from its rest, and an
        // unchanged position one second later shows that the shaking has ended.
        Follower.mode = CameraMode.Fixed;
        game.Play(3);
        var shaken = Follower.Position;
        game.Play(1);
        Assert.NotEqual(rest, shaken);
        Assert.Equal(shaken, Follower.Position);
    }

    private static int LiveMeshes(SceneObject hero) => hero.AllBelow<MeshView>().Count(view => view.IsLive);

    /// <summary>
    /// The caller owns the run and must dispose it. The 2.5 seconds let the camera reach its
    /// resting place.
    /// </summary>
    private static GameRun Settled()
    {
        var game = GameRun.InYard();
        game.Play(2.5f);
        return game;
    }
}

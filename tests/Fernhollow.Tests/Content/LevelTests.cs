/*
 * Checks the built levels for two things: the number of coins each holds, and that the hero can
 * get onto each climbable wall from its foot. The second test tries all the walls of a scene in
 * one run, so it must undo the last climb before each new try.
 */
using Fernhollow.Game.Cameras;
using Fernhollow.Game.Player;

namespace Fernhollow.Tests.Content;

public sealed class LevelTests
{
    [Theory]
    [InlineData(SceneNames.Level1)]
    [InlineData(SceneNames.Level2)]
    [InlineData(SceneNames.Level3)]
    [InlineData(SceneNames.Hive)]
    public void Every_level_holds_170_to_230_coins(string scene)
    {
        using var game = GameRun.InScene(scene);
        Assert.InRange(Scene.At(Paths.Coins).Children.Count, 170, 230);
    }

    /// <summary>Every vine takes a hero who pushes into it from its foot, whether it stands there or swims at the water line.</summary>
    [Theory]
    [InlineData(SceneNames.Hub)]
    [InlineData(SceneNames.Level1)]
    [InlineData(SceneNames.Level2)]
    [InlineData(SceneNames.Level3)]
    [InlineData(SceneNames.Hive)]
    public void Every_vine_takes_a_hero_who_pushes_into_it_at_its_foot(string scene)
    {
        using var game = GameRun.InScene(scene, new() { Arrange = () => GameData.Instance.Tutorial = TutorialStage.Done });
        game.WithAds().Pilot.Ready();
        var holds = Scene.All<Collider>().FindAll(hold => hold.Owner.Tag == Tags.Climbable);
        // Without this, a scene where no collider carries the tag would pass with nothing tried.
        Assert.NotEmpty(holds);
        // Misses are gathered, so one failure lists them all with the hero's state and place.
        List<string> missed = [];
        foreach (var wall in holds.Select(hold => hold.Owner))
        {
            // The stick is still held from the wall before and would push the hero off its new
            // starting place.
            game.ReleaseStick();
            game.Hero.Position = (wall.Position - wall.Forward * 2).Raised(PlayerController.Radius);
            game.Hero.StopVelocity();
            game.Play(0.5f);
            // With the camera looking along the wall's forward direction, stick up drives the hero
            // from its place two units back into the wall.
            CameraController.Instance.PlaceBehind(wall.Forward.Heading);
            game.HoldStick(new(0, 1));
            // Allows two seconds of game time, and stops at the first frame of climbing.
            for (int frame = 0; frame < 2 / GameRun.FrameTime && game.Hero.playerState != PlayerController.PlayerState.Climbing; frame++)
            {
                game.Frames(1);
            }

            if (game.Hero.playerState != PlayerController.PlayerState.Climbing)
            {
                missed.Add($"{wall.Position} ({game.Hero.playerState} at {game.Hero.Position})");
            }
        }

        Assert.Empty(missed);
    }
}

using Fernhollow.Game.Cameras;
using Fernhollow.Game.World;
using Fernhollow.Playtest.Routes;

namespace Fernhollow.Playtest.Gallery.Shots;

/// <summary>The follow camera where the hero was once lost from view: behind signs and posts, in a shell, by a hole in the ice.</summary>
internal static class CameraShots
{
    [Shot("camera-spots")]
    private static void Spots(Studio studio)
    {
        // Behind the sign of the swing lesson, at the dummies.
        var game = Hub(studio);
        Stand(game, new(74.4f, 0, 6), heading: 0);
        studio.Save("dummies");

        // Back from the first fall in the glade.
        game = Hub(studio);
        var pool = Scene.All<Teleport>().MinBy(teleport => teleport.Position.Z)!;
        game.Hero.Position = pool.Position.Raised(3);
        game.PlayUntil(() => Vector3.Distance(game.Hero.Position, pool.playerPos) < 1, atMost: 10);
        game.Play(1.5f);
        studio.Save("glade-fall");

        // Diving to the key in the reef's shell.
        game = studio.InScene(SceneNames.Level1, () => GameData.Instance.Tutorial = TutorialStage.Done);
        var key = Scene.Find("Key 6")!;
        game.Pilot.Ready().SwimTo(key.Position + new Vector3(0, 0, -3)).Look(0).DiveTo(key.Position + new Vector3(0, 0.2f, -1.4f));
        studio.Save("reef-key");

        // At a fishing hole on the frozen lake.
        game = studio.InScene(SceneNames.Level2, () => GameData.Instance.Tutorial = TutorialStage.Done);
        Stand(game, new(-37, 0, -13), heading: 190);
        studio.Save("fishing-hole");
    }

    private static GameRun Hub(Studio studio)
    {
        var game = studio.InScene(SceneNames.Hub, () => GameData.Instance.Tutorial = TutorialStage.Done);
        game.CloseGreetings();
        return game;
    }

    /// <summary>Stands the hero on the ground at a spot, with the camera come to rest behind it along a heading.</summary>
    private static void Stand(GameRun game, Vector3 spot, float heading)
    {
        game.Pilot.Ready();
        PhysicsWorld.CastRay(spot.WithY(60), Vector3.Down, 120, out var ground, Layers.Ground);
        game.Hero.Position = ground.Point.Raised(0.6f);
        game.Hero.Rotation = Turn.Yaw(heading);
        CameraController.Instance.yaw = heading;
        game.Play(2.5f);
    }
}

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

        // Bramble Cove: along the rocks of the sea cave's wall, by a crystal there and at its coin door; at the board by the
        // start; by a beach hut, a parasol, a bramble arch and the water wheel; at the foot of the spring's cliff and of the
        // cliff by the vines.
        StandAt(studio, SceneNames.Level1,
            ("cove-cave-wall", new(19.7f, 3, 63.3f), 0), ("cove-cave-crystal", new(19.7f, 3, 67), 344),
            ("cove-cave-door", new(27, 3, 63), 0), ("cove-start-board", new(4.7f, 0, -59.8f), 35),
            ("cove-beach-hut", new(-16.3f, 0, -31.2f), 154), ("cove-parasol", new(13.3f, 0, -21.7f), 132),
            ("cove-bramble-arch", new(-16.4f, 3, 66.8f), 14), ("cove-water-wheel", new(-47, 0, 10.7f), 0),
            ("cove-spring-foot", new(-70.2f, 0, 23.1f), 170), ("cove-vines-foot", new(-47, 0, -22.5f), 190));

        // Sunspire Dunes: between a butte and the rock wall at the edge, beneath the high spring's falls, and in the
        // corner of the canyon where the tower meets the east mesa.
        StandAt(studio, SceneNames.Level3,
            ("dunes-rim-slot", new(108, 0, 185), 12), ("dunes-spring-falls", new(38.5f, 5, 43), 14),
            ("dunes-canyon-corner", new(-43.2f, 0, 107.2f), 22));
    }

    /// <summary>
    /// One picture a spot, each in a fresh scene. A spot above the ground gives the height under a roof from which the
    /// ground is looked for; one on it is looked for from the sky.
    /// </summary>
    private static void StandAt(Studio studio, string scene, params (string Name, Vector3 Spot, float Heading)[] spots)
    {
        foreach (var (name, spot, heading) in spots)
        {
            var game = studio.InScene(scene, () => GameData.Instance.Tutorial = TutorialStage.Done);
            Stand(game, spot, heading, from: spot.Y > 0 ? spot.Y : 60);
            studio.Save(name);
        }
    }

    private static GameRun Hub(Studio studio)
    {
        var game = studio.InScene(SceneNames.Hub, () => GameData.Instance.Tutorial = TutorialStage.Done);
        game.CloseGreetings();
        return game;
    }

    /// <summary>Stands the hero on the ground at a spot, with the camera come to rest behind it along a heading.</summary>
    /// <param name="from">The height from which the ground is looked for below the spot, under any roof.</param>
    private static void Stand(GameRun game, Vector3 spot, float heading, float from = 60)
    {
        game.Pilot.Ready();
        PhysicsWorld.CastRay(spot.WithY(from), Vector3.Down, 120, out var ground, Layers.Ground);
        game.Hero.Position = ground.Point.Raised(0.6f);
        game.Hero.Rotation = Turn.Yaw(heading);
        CameraController.Instance.yaw = heading;
        game.Play(2.5f);
    }
}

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

        // The peak's shores and cliffs that once crowded the camera, where a visitor walks or swims by them.
        foreach (var (name, spot, heading) in new (string, Vector3, float)[]
        {
            ("peak-yeti-corner", new(73.9f, -3.4f, 94.5f), 236), ("peak-behind-yeti", new(48.8f, 3.3f, 116.4f), 18),
            ("peak-east-of-yeti", new(79.4f, -2.6f, 102.6f), 328), ("peak-knoll-notch", new(-47.4f, -3.4f, -82.2f), 346),
            ("peak-springs", new(-4.6f, -3.4f, -50.7f), 258), ("peak-lodge-rock", new(-60.9f, 0.4f, -62.8f), 238),
            ("peak-falls", new(-59.2f, -0.9f, 6.5f), 334), ("peak-lift", new(3.2f, -3.4f, 56.2f), 10),
            ("peak-slipway", new(-23.9f, -3.4f, 49), 282), ("peak-yeti-west", new(49.2f, -3.4f, 93.6f), 348),
            ("peak-ramp", new(-37.5f, 0.4f, -73.7f), 216), ("peak-porch-corner", new(-65.2f, -3.4f, -50.5f), 96),
            ("peak-rink-cleft", new(17.6f, -3.4f, -71.2f), 346), ("peak-green-pocket", new(-15, -3.4f, -74.6f), 292),
        })
        {
            game = studio.InScene(SceneNames.Level2, () => GameData.Instance.Tutorial = TutorialStage.Done);
            Put(game, spot, heading);
            studio.Save(name);
        }

        // Just after each of the peak's and the hive's teleports, which should leave the camera behind the hero.
        foreach (string scene in (string[])[SceneNames.Level2, SceneNames.Hive])
        {
            game = studio.InScene(scene, () => GameData.Instance.Tutorial = TutorialStage.Done);
            int count = Scene.All<Teleport>().Count(teleport => teleport.IsLive);
            for (int i = 0; i < count; i++)
            {
                game = studio.InScene(scene, () => GameData.Instance.Tutorial = TutorialStage.Done);
                game.Pilot.Ready();
                var teleport = Scene.All<Teleport>().Where(teleport => teleport.IsLive).ElementAt(i);
                game.Hero.Position = teleport.Position.Raised(0.5f);
                game.PlayUntil(() => Vector3.Distance(game.Hero.Position, teleport.playerPos) < 1, atMost: 10);
                game.Play(1.5f);
                studio.Save($"{scene}-teleport-{i + 1}");
            }
        }

        // The hive's pillars, jars and candles, likewise.
        foreach (var (name, spot, heading) in new (string, Vector3, float)[]
        {
            ("hive-pillar", new(-26, -0.6f, 11.6f), 332), ("hive-jars", new(58.7f, 0.4f, -17.2f), 352),
            ("hive-candle", new(46.3f, -1.6f, -59.3f), 210), ("hive-heart-jar", new(63.1f, 0.4f, -32.2f), 76),
            ("hive-porch-arch", new(4.6f, 1.2f, -58.8f), 0),
        })
        {
            game = studio.InScene(SceneNames.Hive, () => GameData.Instance.Tutorial = TutorialStage.Done);
            Put(game, spot, heading);
            studio.Save(name);
        }
    }

    /// <summary>Puts the hero just where it was seen, on land or in water, with the camera come to rest behind it.</summary>
    private static void Put(GameRun game, Vector3 spot, float heading)
    {
        game.Pilot.Ready();
        game.Hero.Position = spot;
        game.Hero.Rotation = Turn.Yaw(heading);
        CameraController.Instance.yaw = heading;
        game.Play(2.5f);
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

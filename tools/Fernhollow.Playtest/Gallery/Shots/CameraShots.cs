using Fernhollow.Content.Scenes.Hub;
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
        StandAt(studio, () => Hub(studio), ("dummies", new(74.4f, 0, 6), 0));

        // Back from the first fall in the glade.
        var game = Hub(studio);
        var pool = Scene.All<Teleport>().MinBy(teleport => teleport.Position.Z)!;
        game.Hero.Position = pool.Position.Raised(3);
        game.PlayUntil(() => Vector3.Distance(game.Hero.Position, pool.playerPos) < 1, atMost: 10);
        game.Play(1.5f);
        studio.Save("glade-fall");

        // On the slope from the glade, over where a slot of sea lay between the cliff and the playground; swimming into the
        // corner of the bay south of the playground, and along the cliff beyond it; at the top of the vines north of the
        // square, seen past the rails of the bridge beside them; across the lane from the red cottage's door, and behind the
        // story stone; behind Tavik's stall, and behind the toadstool house; up the slope from the glade, with the sea on
        // neither side of its lower end; in the wardrobe's curtain, back from a gate's post, and under the square's bunting.
        var (gate, way) = (Village.GateOf(2), (Village.GateOf(2) - Village.Crossroads).Heading);
        StandAt(studio, () => Hub(studio),
            ("hub-slope", new(51, 0, 20), 160), ("hub-bay", new(43, 0, -4), 15), ("hub-cliff", new(47.3f, 0, -38), 0),
            ("hub-vines-top", new(-0.6f, 0, 31.2f), 130), ("hub-cottage", new(23.4f, 0, -6.2f), 90),
            ("hub-story-stone", new(21.5f, 0, -17.3f), 110), ("hub-stall", new(-16, 0, 8), 40),
            ("hub-toadstool", new(1, 0, -23), 100), ("hub-slope-up", new(58, 0, 20), 285),
            ("hub-wardrobe", Village.WardrobeSpot + new Vector3(-2, 0, -2), 225),
            ("hub-gate", gate - Compass.Direction(way) * 2 + Compass.Direction(way + 90) * 3.6f, way + 150),
            ("hub-bunting", new(1, 0, -3.5f), 0));

        // As the meeting with Pemmi ends: the camera looks up the slope that she names.
        game = studio.InScene(SceneNames.Hub, () => GameData.Instance.Tutorial = TutorialStage.InGlade);
        game.Pilot.Ready();
        game.Hero.Position = (Village.PemmisStump + Vector3.Back * 7).Raised(0.6f);
        game.Pilot.Ready().WalkInto(Village.PemmisStump, until: () => GameData.Instance.Tutorial == TutorialStage.Done).Ready();
        game.Play(1);
        studio.Save("pemmi-joins");

        // Diving to the key in the reef's shell.
        game = InPlay(studio, SceneNames.Level1);
        var key = Scene.Find("Key 6")!;
        game.Pilot.Ready().SwimTo(key.Position + new Vector3(0, 0, -3)).Look(0).DiveTo(key.Position + new Vector3(0, 0.2f, -1.4f));
        studio.Save("reef-key");

        // At a fishing hole on the frozen lake.
        game = InPlay(studio, SceneNames.Level2);
        Stand(game, new(-37, 0, -13), heading: 190);
        studio.Save("fishing-hole");

        // The peak's shores and cliffs that once crowded the camera, where a visitor walks or swims by them, and the snowman,
        // cabin and floe that now give way to the view.
        PutAt(studio, SceneNames.Level2,
            ("peak-yeti-corner", new(73.9f, -3.4f, 94.5f), 236), ("peak-behind-yeti", new(48.8f, 3.3f, 116.4f), 18),
            ("peak-east-of-yeti", new(79.4f, -2.6f, 102.6f), 328), ("peak-knoll-notch", new(-47.4f, -3.4f, -82.2f), 346),
            ("peak-springs", new(-4.6f, -3.4f, -50.7f), 258), ("peak-lodge-rock", new(-60.9f, 0.4f, -62.8f), 238),
            ("peak-falls", new(-59.2f, -0.9f, 6.5f), 334), ("peak-lift", new(3.2f, -3.4f, 56.2f), 10),
            ("peak-slipway", new(-23.9f, -3.4f, 49), 282), ("peak-yeti-west", new(49.2f, -3.4f, 93.6f), 348),
            ("peak-ramp", new(-37.5f, 0.4f, -73.7f), 216), ("peak-porch-corner", new(-65.2f, -3.4f, -50.5f), 96),
            ("peak-rink-cleft", new(17.6f, -3.4f, -71.2f), 346), ("peak-green-pocket", new(-15, -3.4f, -74.6f), 292),
            ("peak-porch-shoulder", new(-53, -3.4f, -31.5f), 20), ("peak-lake-crack", new(-40, -2, -30), 10),
            ("peak-plate-bay", new(-11, -3.4f, 83), 180), ("peak-springs-notch", new(9.5f, -3.4f, -46.5f), 20),
            ("peak-massif-bluff", new(-55, -3.4f, -17.5f), 90), ("peak-knoll-cleft", new(-47.5f, -3.4f, -91), 180),
            ("peak-green-slot", new(-12, -3.4f, -75), 100), ("peak-cave-rocks", new(-78, 0.4f, -4), 270),
            ("peak-giant-snowman", new(-10.2f, 0.4f, -44.2f), 148), ("peak-lodge-door", new(-50.2f, 0.4f, -63.1f), 234),
            ("peak-floe", new(8, -3.4f, 35.5f), 180));

        // Just after each of the peak's and the hive's teleports, which should leave the camera behind the hero.
        foreach (string scene in (string[])[SceneNames.Level2, SceneNames.Hive])
        {
            game = InPlay(studio, scene);
            int count = Scene.All<Teleport>().Count(teleport => teleport.IsLive);
            for (int i = 0; i < count; i++)
            {
                game = InPlay(studio, scene);
                game.Pilot.Ready();
                var teleport = Scene.All<Teleport>().Where(teleport => teleport.IsLive).ElementAt(i);
                game.Hero.Position = teleport.Position.Raised(0.5f);
                game.PlayUntil(() => Vector3.Distance(game.Hero.Position, teleport.playerPos) < 1, atMost: 10);
                game.Play(1.5f);
                studio.Save($"{scene}-teleport-{i + 1}");
            }
        }

        // The hive's pillars, jars and candles, likewise.
        PutAt(studio, SceneNames.Hive,
            ("hive-pillar", new(-26, -0.6f, 11.6f), 332), ("hive-jars", new(58.7f, 0.4f, -17.2f), 352),
            ("hive-candle", new(46.3f, -1.6f, -59.3f), 210), ("hive-heart-jar", new(63.1f, 0.4f, -32.2f), 76),
            ("hive-porch-arch", new(4.6f, 1.2f, -58.8f), 0));

        // Bramble Cove: along the rocks of the sea cave's wall, by a crystal there and at its coin door; at the board by the
        // start; by a beach hut, a parasol, a bramble arch and the water wheel; at the foot of the spring's cliff and of the
        // cliff by the vines.
        StandAt(studio, SceneNames.Level1,
            ("cove-cave-wall", new(19.7f, 3, 63.3f), 0), ("cove-cave-crystal", new(19.7f, 3, 67), 344),
            ("cove-cave-door", new(27, 3, 63), 0), ("cove-start-board", new(4.7f, 0, -59.8f), 35),
            ("cove-beach-hut", new(-16.3f, 0, -31.2f), 154), ("cove-parasol", new(13.3f, 0, -21.7f), 132),
            ("cove-bramble-arch", new(-16.4f, 3, 66.8f), 14), ("cove-water-wheel", new(-47, 0, 10.7f), 0),
            ("cove-spring-foot", new(-70.2f, 0, 23.1f), 170), ("cove-vines-foot", new(-47, 0, -22.5f), 190));

        // Bramble Cove again: south of the lookout's lower ledges, beside the steps down from the start, in the nook where the
        // start's point meets the green, on the beach below the green, by the wreck's bow, on a crag beside the mill falls,
        // where a strip of sand lay between the turtle's sea wall and the throne, and in the nooks of sea by the spring's
        // cliff and beside the vines.
        StandAt(studio, SceneNames.Level1,
            ("cove-lookout-south", new(-20.7f, 0, -47.5f), 180), ("cove-steps-side", new(-7.2f, 0, -52.5f), 10),
            ("cove-point-nook", new(17, 0, -59), 300), ("cove-beach-bank", new(11.3f, 0, -22.8f), 20),
            ("cove-wreck-bow", new(10, 0.5f, 23), 45), ("cove-falls-crag", new(-36.5f, 0, -8), 220),
            ("cove-throne-strip", new(-1.8f, 0, 148.5f), 200), ("cove-spring-nook", new(-88, 0, 3), 200),
            ("cove-vines-nook", new(-55.5f, 0, -20), 20));

        // Sunspire Dunes: between a butte and the rock wall at the edge, beneath the high spring's falls, and in the
        // corner of the canyon where the tower meets the east mesa.
        StandAt(studio, SceneNames.Level3,
            ("dunes-rim-slot", new(108, 0, 185), 12), ("dunes-spring-falls", new(38.5f, 5, 43), 14),
            ("dunes-canyon-corner", new(-43.2f, 0, 107.2f), 22));
    }

    /// <summary>One picture a spot, each in a fresh scene, with the hero put just where it was seen.</summary>
    private static void PutAt(Studio studio, string scene, params (string Name, Vector3 Spot, float Heading)[] spots)
    {
        foreach (var (name, spot, heading) in spots)
        {
            Put(InPlay(studio, scene), spot, heading);
            studio.Save(name);
        }
    }

    private static GameRun InPlay(Studio studio, string scene) =>
        studio.InScene(scene, () => GameData.Instance.Tutorial = TutorialStage.Done);

    /// <summary>Puts the hero just where it was seen, on land or in water, with the camera come to rest behind it.</summary>
    private static void Put(GameRun game, Vector3 spot, float heading)
    {
        game.Pilot.Ready();
        game.Hero.Position = spot;
        game.Hero.Rotation = Turn.Yaw(heading);
        CameraController.Instance.yaw = heading;
        game.Play(2.5f);
    }

    /// <summary>
    /// One picture a spot, each in a fresh scene. A spot above the ground gives the height under a roof from which the
    /// ground is looked for; one on it is looked for from the sky.
    /// </summary>
    private static void StandAt(Studio studio, string scene, params (string Name, Vector3 Spot, float Heading)[] spots) =>
        StandAt(studio, () => InPlay(studio, scene), spots);

    private static void StandAt(Studio studio, Func<GameRun> start, params (string Name, Vector3 Spot, float Heading)[] spots)
    {
        foreach (var (name, spot, heading) in spots)
        {
            Stand(start(), spot, heading, from: spot.Y > 0 ? spot.Y : 60);
            studio.Save(name);
        }
    }

    private static GameRun Hub(Studio studio)
    {
        var game = InPlay(studio, SceneNames.Hub);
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

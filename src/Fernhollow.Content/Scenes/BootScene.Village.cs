using Fernhollow.Content.Characters;

namespace Fernhollow.Content.Scenes;

public static partial class BootScene
{
    /// <summary>The picture behind the title, with its sun and camera. The top third is left to the sky.</summary>
    private static void Village()
    {
        var level = new Level(Palette.Meadow, seed: 4);
        var green = level.Island(at: default, size: new(46, 30)).Dressed(bushes: 9, flowers: 70);
        green.Path(green.Edge(Compass.South), green.At(1.5f, -8), green.At(0, 0), green.At(0, 7)).Patch(green.At(0, 0), 4.5f);
        green.Path(green.At(-11, -1), green.At(-5, -2), green.At(0, 0), green.At(6, -2), green.At(12, -1));
        level.KeepClear(green.At(0, 9), 3);
        level.Scenery(green.At(0, 9), ClockTower);
        (Vector3 At, float Yaw, Colour Roof)[] cottages =
            [(green.At(-13, 1.5f), -32, 0xF2604E), (green.At(-7, 8), -12, 0x3FA4F5), (green.At(7.5f, 8), 14, 0xFFB62E), (green.At(14, 1.5f), 34, 0x22BDB4)];
        foreach (var (at, yaw, roof) in cottages)
        {
            level.KeepClear(at, 3.6f);
            level.Scenery(at, mesh => Cottage(mesh, roof), yaw);
        }

        level.Plant(Plants.RoundTree(0x4DB534), green.At(-18.5f, -5));
        level.Plant(Plants.RoundTree(0xF59BC8), green.At(19, -4));
        level.Plant(Plants.TallTree(0x2FA35A), green.At(-14, 9));
        level.Plant(Plants.TallTree(0x4DB534), green.At(14.5f, 9));
        level.Fence(0xFFF4E0, green.At(-13, -10), green.At(-8, -11.8f), green.At(-3, -12.4f));
        level.Fence(0xFFF4E0, green.At(4, -12.4f), green.At(9, -11.6f), green.At(13.5f, -9.8f));
        level.Bridge(green.Edge(Compass.South, inset: 0.5f), green.At(0, -26));

        level.Island(at: new(-42, 3, 30), size: new(28, 22)).Dressed(trees: 6, bushes: 4, flowers: 8);
        level.Island(at: new(44, 4, 34), size: new(30, 22)).Dressed(trees: 6, bushes: 4, flowers: 8);
        level.Island(at: new(-14, 2, 62), size: new(30, 18)).Dressed(trees: 5, bushes: 2);
        level.Island(at: new(22, 1, 70), size: new(26, 18)).Dressed(trees: 4, bushes: 2);
        level.Sea(middle: new(0, -2.5f, 20), size: new(160, 160));
        level.Skyline(middle: new(0, -2.5f, 20));
        level.Finish();

        var cub = level.Place("Cub", green.At(-4.6f, -7.5f), yaw: 172);
        cub.LocalScale = new(2.7f);
        BearModel.Build(cub, BearLook.Hero).Add(new ClipPlayer(BearClips.Greet) { PlaysWhenShown = true });
        GeckoModel.Build(level.Place("Gecko", green.At(5.2f, -7.5f), yaw: 215), scale: 3.4f)
            .Add(new ClipPlayer(GeckoClips.Cheer) { PlaysWhenShown = true });

        new SceneObject(Paths.Sun) { Rotation = Turn.Euler(52, 35, 0) }.Add<SunLight>();
        var camera = new SceneObject("Camera") { Position = new(0, 10, -36), Rotation = Turn.Euler(6.5f, 0, 0) };
        camera.With(new Camera { IsMain = true, FieldOfView = 48 }, new SoundListener());
        camera.TweenPosition(new(0, 9.4f, -33), 10).Unscaled();
    }

    /// <summary>Its door faces −z.</summary>
    private static void Cottage(MeshBuilder mesh, Colour roof)
    {
        mesh.Drum(default, 2.5f, 3.2f, new Paint(0xFFE9BE) { Shade = 0.4f, Glow = 0.15f }, rounding: 0.2f).Drum(default, 2.62f, 0.45f, 0xC9BBA8);
        mesh.Lathe(new(0, 2.8f, 0), [new(0, 0), new(3.1f, 0), new(3.35f, 0.3f), new(2.9f, 1.2f), new(1.8f, 2.2f), new(0.6f, 2.9f), new(0, 3.05f)], roof);
        mesh.Drum(new(1.6f, 4.2f, 0.4f), 0.42f, 1.7f, 0xD9A27A);
        mesh.Ball(new(0, 0.9f, -2.42f), new Vector3(0.72f, 1.3f, 0.26f), 0x9A5B2E).Ball(new(0.36f, 1, -2.66f), 0.09f, 0xFFD23C);
        mesh.Pair(side => Window(mesh, new(side * 1.55f, 1.75f, -1.95f), side * -38));
    }

    private static void ClockTower(MeshBuilder mesh)
    {
        mesh.Box(new(0, 3.4f, 0), new(3.4f, 6.8f, 3.4f), 0xFFE6C0, rounding: 0.3f).Box(new(0, 0.3f, 0), new(3.8f, 0.6f, 3.8f), 0xC9BBA8);
        mesh.Lathe(new(0, 6.7f, 0), [new(0, 0), new(2.7f, 0), new(2.8f, 0.25f), new(1.3f, 1.3f), new(0, 2.6f)], 0xA56CF0);
        mesh.Ball(new(0, 9.35f, 0), 0.3f, Paint.Glossy(0xFFD23C)).Ball(new(0, 1, -1.7f), new Vector3(0.8f, 1.45f, 0.28f), 0x9A5B2E);
        Vector3 dial = new(0, 4.9f, -1.85f);
        mesh.Ball(dial, new Vector3(1.1f, 1.1f, 0.1f), Paint.Flat(Colour.White)).Ring(dial, 1.1f, 0.13f, 0xF2A01B, Turn.Euler(90, 0, 0));
        dial.Z -= 0.12f;
        mesh.Capsule(dial, dial + new Vector3(0.6f, 0.5f, 0), 0.07f, 0x5A3A28).Capsule(dial, dial + new Vector3(-0.45f, 0.3f, 0), 0.08f, 0x5A3A28);
    }

    private static void Window(MeshBuilder mesh, Vector3 at, float yaw)
    {
        using (mesh.At(at, Turn.Yaw(yaw)))
        {
            mesh.Ball(default, new Vector3(0.45f, 0.45f, 0.12f), Paint.Glossy(0x8FDCFF)).Ring(default, 0.47f, 0.09f, 0xB9773E, Turn.Euler(90, 0, 0));
        }
    }
}

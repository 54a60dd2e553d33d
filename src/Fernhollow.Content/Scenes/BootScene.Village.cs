/*
 * Builds the title's backdrop in one pass: the green with its houses, the islands and sea behind
 * it, then the two characters, the sun and the camera. Positions on the green go through green.At,
 * while the far islands, sea and camera use world coordinates. The camera looks north from the
 * south side, so lower z is nearer the viewer.
 */
using Fernhollow.Content.Characters;
using Fernhollow.Content.Props;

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
        // Headings under 180 on the left and over 180 on the right turn the four house fronts
        // towards the middle, as seen from the south.
        level.Cottage(green.At(-13.5f, 2), yaw: 148, roof: 0xEE5D4E, door: 0x2FB3B0);
        level.ToadstoolHouse(green.At(-4.5f, 9.5f), yaw: 172, cap: 0xFFA530, door: 0xE8506E);
        level.Cottage(green.At(5, 9.5f), yaw: 192, roof: 0x3F9FE0, door: 0xF2A03A);
        level.ToadstoolHouse(green.At(12.5f, 0), yaw: 220, cap: 0xF2563F, door: 0x7A62D8);
        level.ClockTower(level.Island(at: new(28, -1, 25), size: new(16, 16)).Dressed(bushes: 4, flowers: 8).Top);
        level.LampPost(green.At(-7, 1));
        level.LampPost(green.At(7, 1));
        // Strung 3.4 above the same two points as the lamp posts, so move all four together.
        level.Bunting(green.At(-7, 1).Raised(3.4f), green.At(7, 1).Raised(3.4f));

        level.Plant(Plants.RoundTree(0x4DB534), green.At(-19, -5.5f));
        level.Plant(Plants.RoundTree(0xF59BC8), green.At(19, -4));
        level.Plant(Plants.TallTree(0x2FA35A), green.At(-12, 10));
        level.Plant(Plants.TallTree(0x4DB534), green.At(12.5f, 9));
        // The two fences stop at x -3 and 4, leaving a gap for the path and the bridge.
        level.Fence(0xFFF4E0, green.At(-13, -10), green.At(-8, -11.8f), green.At(-3, -12.4f));
        level.Fence(0xFFF4E0, green.At(4, -12.4f), green.At(9, -11.6f), green.At(13.5f, -9.8f));
        level.Bridge(green.Edge(Compass.South, inset: 0.5f), green.At(0, -26));

        level.Island(at: new(-42, 3, 30), size: new(28, 22)).Dressed(trees: 6, bushes: 4, flowers: 8);
        level.Island(at: new(58, 4, 44), size: new(30, 22)).Dressed(trees: 6, bushes: 4, flowers: 8);
        level.Island(at: new(-14, 2, 62), size: new(30, 18)).Dressed(trees: 5, bushes: 2);
        level.Island(at: new(22, 1, 70), size: new(26, 18)).Dressed(trees: 4, bushes: 2);
        // Reaches z 100 and x 80, past the farthest islands, and shares its middle with the
        // skyline.
        level.Sea(middle: new(0, -2.5f, 20), size: new(160, 160));
        level.Skyline(middle: new(0, -2.5f, 20));
        level.Finish();

        var cub = level.Place("Cub", green.At(-3.6f, -10), yaw: 172);
        cub.LocalScale = new(2.7f);
        BearModel.Build(cub, BearLook.Hero).Add(new ClipPlayer(BearClips.Greet) { PlaysWhenShown = true });
        GeckoModel.Build(level.Place("Gecko", green.At(4.6f, -9.6f), yaw: 215), scale: 3.4f)
            .Add(new ClipPlayer(GeckoClips.Cheer) { PlaysWhenShown = true });

        new SceneObject(Paths.Sun) { Rotation = Turn.Euler(52, 35, 0) }.Add<SunLight>();
        var camera = new SceneObject("Camera") { Position = new(0, 10, -36), Rotation = Turn.Euler(6.5f, 0, 0) };
        camera.With(new Camera { IsMain = true, FieldOfView = 48 }, new SoundListener());
        // Unscaled, so the slow push forward goes on even when game time is stopped.
        camera.TweenPosition(new(0, 9.4f, -33), 10).Unscaled();
    }
}

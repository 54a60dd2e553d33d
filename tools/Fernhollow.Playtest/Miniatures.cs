/*
 * Builds small playable versions of the hub, the intro and the level scenes on the yard, and
 * starts a run in one of them. Start hands their builders to GameRun as scene definitions, so each
 * set is put together when its scene loads. Lawn is the shared ground of the levels and the hub,
 * while the intro lays out its own yard, sun and camera. StandAt then takes the hero to one of the
 * public places, where the hub has put its trigger volumes.
 */
using Fernhollow.Content.Scenes;
using Fernhollow.Content.Screens.Hub;
using Fernhollow.Content.Screens.Story;
using Fernhollow.Game.Hub;
using Fernhollow.Game.Story;
using Fernhollow.Game.UI;

namespace Fernhollow.Playtest;

/// <summary>Small stand-ins for the hub, the intro and the levels: the real rules and screens, on the yard's lawn.</summary>
public static class Miniatures
{
    private const float CameraMoveSeconds = 3;

    /// <summary>
    /// The four places are 20 apart across and 10 apart in depth, so their volumes stay clear of
    /// each other and the hero stands in one at a time.
    /// </summary>
    public static Vector3 PeakPlatform => new(10, 0, 0);
    public static Vector3 HivePlatform => new(-10, 0, 0);
    public static Vector3 Mailbox => new(10, 0, -10);
    public static Vector3 Stall => new(-10, 0, -10);

    /// <summary>Begins in one of them, after the tutorial unless the options arrange otherwise.</summary>
    public static GameRun Start(string scene, GameRunOptions? options = null, bool withView = false)
    {
        options ??= new();
        var levels = LevelInfo.All.Select(level => new SceneDefinition(level.Scene, () => Lawn(withView)));
        // The record is copied, so the caller's options stay as they were. The tutorial is set
        // first and the caller's Arrange runs after it, so it can overwrite the stage; a null one
        // adds nothing.
        var game = GameRun.InScene(scene, options with
        {
            Scenes = [.. options.Scenes, new(SceneNames.Hub, () => Hub(withView)), new(SceneNames.Intro, () => Intro(withView)), .. levels],
            Arrange = (() => GameData.Instance.Tutorial = TutorialStage.Done) + options.Arrange,
        });
        game.Frames(3);
        return game;
    }

    /// <summary>A trigger volume about as large as a stall, standing at a place.</summary>
    public static SceneObject Volume(string name, Vector3 at, Component rule) =>
        new SceneObject(name) { Position = at }.With(new BoxShape(new(3, 4, 3)) { IsTrigger = true }, rule);

    /// <summary>Puts the hero down at a place, and lets what is there notice.</summary>
    public static void StandAt(this GameRun game, Vector3 place)
    {
        game.Hero.Position = place.Raised(0.5f);
        game.Play(0.4f);
    }

    private static void Lawn(bool withView)
    {
        GameplayScene.Build(start: default,
            flight: new Clip("preview", 4).Fly("", (0, new(0, 8, 10), Yard.Garden), (4, new(9, 8, 30), Yard.Garden)));
        Yard.Build(withView: withView);
    }

    private static void Hub(bool withView)
    {
        Lawn(withView);
        new SceneObject(nameof(HubManager)).Add<HubManager>();
        // One picture for each land colour, indexed by level number less one, so the levels shown
        // here need numbers from 1 to 4.
        Art[] pictures = [.. new Colour[] { 0x6FCB5A, 0xBFE4FF, 0xF2C879, 0xE89A2C }.Select(land => new PanelArt(16, 0x6FB7FF, land))];
        LevelPanel.Build(pictures);
        PreviewScreen.Build();
        foreach (var (at, level) in new[] { (PeakPlatform, LevelInfo.All[1]), (HivePlatform, LevelInfo.All[3]) })
        {
            var platform =
                new LaunchPlateform
                {
                    levelName = level.Scene,
                    ID = level.Number,
                    img = pictures[level.Number - 1],
                    arrImg = pictures
                };
            Volume(level.Scene, at, platform).Tag = Tags.LaunchPlateForm;
            // The platform has an owner only once Volume has attached it, so the camera must be
            // added after that.
            platform.Owner.AddChild("Camera", new(0, 2, -6)).Hidden().Add<Camera>();
        }

        Volume(nameof(MailBox), Mailbox, new MailBox());
        Volume("Tavik", Stall, new Sign { UI = Sign.TypeUI.CASH, active_UI = true, text = GameManager.KeepCoinsTip });
    }

    private static void Intro(bool withView)
    {
        Yard.Build(withView: withView);
        new SceneObject(Paths.Sun) { Rotation = Turn.Euler(52, 35, 0) }.Add<SunLight>();
        // Scenes 0 to 3 each get a clip under the name that IntroCamera gives it. The clips have a
        // length but no movement.
        var moves = Enumerable.Range(0, 4).Select(scene => new Clip(IntroCamera.ClipName(scene), CameraMoveSeconds));
        var camera = new SceneObject("Camera") { Position = new(0, 5, 28) }.With(new Camera { IsMain = true }, new ClipPlayer([.. moves]));
        IntroScreens.Build(camera.Add<IntroCamera>());
    }
}

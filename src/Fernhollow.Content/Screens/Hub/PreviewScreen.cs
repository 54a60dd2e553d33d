/*
 * Builds the canvas that CinematicIntro runs the level preview on, and returns that loader with
 * its fields filled. The buttons call the loader's ReturnHub and Run, and the loading screen with
 * its bar and text is handed over for the loader to drive. AddLandscape only paints clouds and
 * hills behind them.
 */
using Fernhollow.Game.Hub;

namespace Fernhollow.Content.Screens.Hub;

/// <summary>The level preview's loader, with its loading screen and its two buttons. It goes along into the level.</summary>
public static class PreviewScreen
{
    public const string Name = "Level Preview";

    public static CinematicIntro Build()
    {
        var canvas = new SceneObject(Name).With(new Canvas(ScreenOrder.Preview));
        var loader = canvas.Add(new CinematicIntro());

        // Play lies on top, so Enter means Play until that has been pressed, and then Return.
        loader.return_hub = canvas.AddButton("Return", Place.BottomLeft(32, 48, 260, 76), "ui_back", Tone.Teal, Icon.Home,
            loader.ReturnHub);
        loader.play_intro = canvas.AddButton("Play", Place.BottomRight(32, 48, 260, 76), "ui_play", Tone.Green, Icon.Play, loader.Run);
        loader.return_hub.OnKeys(Key.Enter, Key.Escape).Owner.Hidden();
        loader.play_intro.OnEnter().Owner.Hidden();

        // The sky takes the touches, so that none reach what lies beneath the loading screen.
        var sky = new Picture(new PanelArt(0, 0x3F8FFF, 0xA8E4F5)) { BlocksTouches = true };
        // It reaches 4 past each edge of the canvas, so that no gap shows at the rim.
        var screen = loader.LoadingScene = canvas.AddBox("Loading", Place.Fill(-4)).Hidden().With(sky);
        AddLandscape(screen);
        screen.AddShiningIcon("Bear", Place.Centre(0, 110, 200, 200), Icon.Bear, Colour.White);
        screen.AddOutlinedText("Text", Place.Centre(0, -90, 700, 60), "ui_loading", size: 42);

        var fill = screen.AddBar("Bar", Place.Centre(0, -166, 620, 44), Tone.Gold);
        // The slider goes on the track, the fill's parent. It only shows progress, so the player
        // can't drag it.
        loader.progressBar = fill.Owner.Parent!.Add(new Slider { Bar = fill, Interactable = false });
        loader.progressText = loader.progressBar.Owner.AddOutlinedText("Text", Place.Fill(), size: 26);
        return loader;
    }

    private static void AddLandscape(SceneObject screen)
    {
        // Offsets from the middle of the screen.
        foreach (var (x, y) in new[] { (-440, 190), (400, 240), (520, 20), (-760, 20), (800, 170) })
        {
            var cloud = screen.AddPicture("Cloud", Place.Centre(x, y, 220, 64), Art.Rounded(32, Colour.White)).Owner;
            cloud.AddPicture("Puff", Place.Bottom(-24, 8, 100, 100), Art.Rounded(50, Colour.White));
            cloud.AddPicture("Puff", Place.Bottom(40, 14, 72, 72), Art.Rounded(36, Colour.White));
        }

        // Nine hills, 250 apart and 400 wide, overlap into a ridge. The middle one sits 300 below
        // the edge and shows its top 100; the outermost sit 196 below and show 204, so the ground
        // dips in the middle.
        for (int hill = -4; hill <= 4; hill++)
        {
            var green = hill % 2 == 0 ? Art.Rounded(200, 0x6FCB4A) : Art.Rounded(200, 0x4DB04A);
            var mound = screen.AddPicture("Hill", Place.Bottom(hill * 250, Math.Abs(hill) * 26 - 300, 400, 400), green).Owner;

            // The darker hills stand behind the lighter ones.
            mound.SiblingIndex = hill % 2 == 0 ? mound.SiblingIndex : 0;
        }
    }
}

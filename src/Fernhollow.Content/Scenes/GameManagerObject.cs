/*
 * Assembles the run's object tree and returns its GameManager. The run is made first because the
 * later screens take it as an argument, and some of them are stored back on it as they are built.
 * Everything on screen hangs from one HUD canvas, apart from the fade, which carries a canvas of
 * its own.
 */
using Fernhollow.Content.Screens;
using Fernhollow.Content.Screens.Gameplay;
using Fernhollow.Content.Screens.Hub;
using Fernhollow.Content.Screens.Story;
using Fernhollow.Game.Missions;

namespace Fernhollow.Content.Scenes;

/// <summary>The "GameManager" object of every gameplay scene: the run, the text table, the HUD and the shared panels.</summary>
public static class GameManagerObject
{
    /// <param name="musics">The scene's own tune, and then its boss's.</param>
    public static GameManager Build(params SoundClip[] musics)
    {
        var root = new SceneObject(Paths.GameManager).With(new GameData(), new MissionReceiver());
        var run = root.Add(new GameManager { musics = [.. musics] });
        root.AddChild("Language").Add<LanguageManager>();

        var canvas = root.AddChild(Paths.Names.Canvas).With(new Canvas(ScreenOrder.Hud));
        run.waterFilter = AddWaterFilter(canvas);
        PauseMenu.AddTo(Hud.AddTo(canvas, run), run);
        root.Add(StoryOverlay.AddTo(canvas, intro: false));
        Messages.AddHint(canvas);

        RunPanels.AddGameOver(canvas);
        RunPanels.AddEndGame(canvas, run);
        // This reads run.pauseMenu, so it has to stay below the call that builds the pause menu
        // for the run.
        run.returnToHubPanel = RunPanels.AddReward(canvas, run.pauseMenu);
        run.addCoinPopup = CoinOffers.AddPopup(canvas, run);
        CoinOffers.AddShop(canvas, run);
        VillagePopups.AddMailBox(canvas);
        VillagePopups.AddStall(canvas);
        VillagePopups.AddRating(canvas);

        // Its own canvas gives the black fade a separate screen order, so its place among these
        // siblings does not decide what it covers.
        canvas.AddBox(Paths.Names.Transition).Hidden()
            .With(new Canvas(ScreenOrder.Fade), new Veil(), new Picture { Colour = Colour.Black });
        Messages.AddToast(canvas);
        if (App.Debug)
        {
            DebugPanels.AddTo(canvas, run);
        }

        return run;
    }

    private static SceneObject AddWaterFilter(SceneObject canvas) =>
        canvas.AddPicture("Water Filter", Place.Fill(-4), new PanelArt(0, new(0.2f, 0.78f, 0.92f, 0.3f), new(0.03f, 0.25f, 0.62f, 0.5f)))
            .Owner.Hidden();
}

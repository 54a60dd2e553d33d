/*
 * Builds the pause layer and stores it in run.pauseMenu, with the main page and a hidden options
 * page side by side in it. The main page's buttons call the run directly. The options get no
 * handlers here: their sliders, list and close button carry names for other code to find them by.
 * In the hub the main page is shorter and leaves out Restart and Hub.
 */
using Fernhollow.Content.Screens.Story;

namespace Fernhollow.Content.Screens.Gameplay;

/// <summary>The pause menu's two pages. The run fills them as they open.</summary>
internal static class PauseMenu
{
    public static void AddTo(SceneObject hud, GameManager run)
    {
        run.pauseMenu = hud.AddDimmedLayer(Paths.Names.PauseMenu, ScreenOrder.PauseMenu);
        AddMain(run.pauseMenu, run, inHub: Scene.Name == SceneNames.Hub);
        AddOptions(run.pauseMenu.AddBox(Paths.Names.Options).Hidden());
    }

    private static void AddMain(SceneObject menu, GameManager run, bool inHub)
    {
        // Outside the hub five buttons of 74 with four gaps of 12 need 418 of the 430 left for
        // them. In the hub three buttons need 246 of 268.
        var main = menu.AddPanel(Paths.Names.PauseMain, Place.Centre(0, -6, 680, inHub ? 368 : 584)).With(new PopIn());
        var top = main.AddBox(Paths.Names.Top);
        top.AddHeading(Paths.Names.PauseTitle, width: 350, Scene.Name);
        BearProgress.AddTo(top, Paths.Names.PauseProgress, Place.Top(22, 70, 456, 32));
        // The cross, Resume and the HUD's pause button share run.Pause, so that one call has to
        // serve for both opening and closing.
        main.AddCloseButton(run.Pause);

        var buttons = main.AddColumn("Buttons", Place.Fill(0, inHub ? 66 : 120, 0, 34), spacing: 12).With(new EvenText());
        var size = Place.Sized(500, 74);
        buttons.AddButton("Resume", size, "ui_resume", Tone.Green, Icon.Play, run.Pause).OnEnter();
        buttons.AddButton("Options", size, "ui_options", Tone.Blue, Icon.Gear, run.ShowOptions);
        // Made in the hub as well but switched off, so the object is there under its name in
        // either case.
        buttons.AddButton("Restart", size, "ui_restart", Tone.Orange, Icon.Restart, run.RestartLevel).Owner.Active = !inHub;
        buttons.AddButton("Hub", size, "ui_village", Tone.Teal, Icon.Home, run.GoToHub).Owner.Active = !inHub;
        buttons.AddButton("Quit", size, "ui_quit", Tone.Red, Icon.Exit, run.ExitGame);
    }

    private static void AddOptions(SceneObject options)
    {
        var panel = options.AddPanel(Paths.Names.Panel, Place.Centre(0, -6, 760, 440)).With(new PopIn());
        var header = panel.AddBox(Paths.Names.Title);
        header.AddTitle("ui_options", Tone.Blue, name: "Bar");
        // Carries no action from here, unlike the cross on the main page, so other code has to
        // bind it.
        header.AddCloseTouchButton().OnEnter();

        var content = panel.AddColumn(Paths.Names.Content, Place.Fill(32, 66, 32, 32), spacing: 12);
        var quality = AddSetting(content, Paths.Names.Graphic, 120, Icon.Sun, "ui_graphics")
            .AddSlider(Paths.Names.Slider, Place.Right(48, -20, 340, 48), Tone.Blue);
        (quality.Max, quality.WholeNumbers) = (4, true);
        // Stands above the slider, which is why this row is 120 high and the others 96.
        quality.Owner.AddText(Paths.Names.QualityLabel, Place.Top(0, -40, 340, 34), "Quality : Normal", size: 24);

        AddSetting(content, Paths.Names.Music, 96, Icon.Music, "ui_music")
            .AddSlider(Paths.Names.Slider, Place.Right(48, 0, 340, 48));
        AddSetting(content, Paths.Names.Language, 96, Icon.Globe, "ui_language")
            .AddDropdown(Paths.Names.LanguageList, Place.Right(28, 0, 380, 62), IntroScreens.LanguageNames);
    }

    /// <summary>
    /// Graphics and music use the same name for their sliders, so a slider has to be looked up
    /// through its row's name.
    /// </summary>
    private static SceneObject AddSetting(SceneObject content, string name, float height, Icon icon, string key)
    {
        var setting = content.AddWell(name, Place.TopStrip(0, height));
        setting.AddIcon("Icon", Place.Left(20, 0, 56, 56), icon);
        setting.AddText("Text", Place.Left(88, 0, 180, 56), key, size: 28, Align.Start);
        return setting;
    }
}

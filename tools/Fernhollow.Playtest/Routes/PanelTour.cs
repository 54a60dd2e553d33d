/*
 * Plays a running game from panel to panel through lazy iterators: each stop brings a look up,
 * lets it settle and yields its name, and nothing more moves until the caller asks for the next
 * one. The caller thus has the screen to itself between two names, and the code after a yield
 * clears up for the following look. Arrange seeds the progress and best times beforehand. Order
 * matters inside a tour, because each step starts from the screen that the last one left.
 */
using Fernhollow.Content.Screens.Hub;
using Fernhollow.Game.Hub;
using Fernhollow.Game.Story;
using Fernhollow.Game.World;

namespace Fernhollow.Playtest.Routes;

/// <summary>Opens the run's, the hub's and the intro's panels one after another, and pauses on each with its name.</summary>
public static class PanelTour
{
    /// <summary>Each scene of <see cref="Miniatures"/> with its part of the tour.</summary>
    public static (string Scene, Func<GameRun, IEnumerable<string>> Panels)[] Stops =>
        [(SceneNames.Level2, InLevel), (SceneNames.Hub, InHub), (SceneNames.Intro, InIntro)];

    /// <summary>A player who is some way into the game.</summary>
    public static void Arrange()
    {
        // Bearlevel2 is 3 to agree with the three bears marked as freed in level 2 below.
        var data = GameData.Instance;
        (data.Coin, data.Ticket, data.Bear, data.Bearlevel2) = (1240, 2, 5, 3);
        Preferences.SetInt(PrefKeys.Shield, 2);
        Preferences.SetInt(PrefKeys.Magnet, 1);
        foreach (int bear in (int[])[0, 1, 5])
        {
            Preferences.SetInt(PrefKeys.BearFreed(bear, level: 2), 1);
            // Gives each bear a time of its own: 19 for bear 0, 50 for bear 1 and 174 for bear 5.
            Preferences.SetInt(PrefKeys.BestTime(bear), 19 + 31 * bear);
        }
    }

    private static IEnumerable<string> InLevel(GameRun game)
    {
        game.Hero.Position = Yard.Garden with { Z = 18, Y = 0.5f };
        game.Hero.ShowKey(4);
        game.PickUpCoins(37);

        // The bar is forced on at 70% of its maximum for the first look, and hidden again before
        // the game is paused.
        var oxygen = Scene.At(Paths.Oxygen).Require<Slider>();
        (oxygen.Owner.Active, oxygen.Value) = (true, oxygen.Max * 0.7f);
        yield return After(game, 2, "hud");
        oxygen.Owner.Active = false;
        game.Play(5);
        game.Tap(Paths.PauseButton);
        yield return After(game, 0.5f, "pause");
        game.Tap(Paths.PauseMain + "/Buttons/Options");
        yield return After(game, 0.5f, "options");
        game.Tap(Paths.LanguageList);
        yield return After(game, 0.1f, "languages");
        game.PressKey(Key.Escape);
        game.Tap(Paths.CloseOptions);
        game.Tap(Paths.PauseMain + "/Buttons/Hub");
        yield return After(game, 0.5f, "reward");
        game.Tap(Paths.LevelReward + "/Double/Button");
        yield return After(game, 0.5f, "toast");
        foreach (float closing in (float[])[0.5f, 0, 0])
        {
            game.PressKey(Key.Escape);
            game.Play(closing);
        }

        // The panel is filled by hand, so no bear has to be freed for it. It is switched off after
        // its look, before the cinematic begins.
        ShowBestResults(Scene.At(Paths.EndGame));
        yield return After(game, 2, "end-game");
        Scene.At(Paths.EndGame).Active = false;

        Vector3 eye = new(-6, 4, 30);
        // The next two looks are timed against this queue: 0.6 s falls within the view's 1 s, and
        // 3 s more, 3.6 s in all, falls after it, when the line's turn has come.
        CinematicManager.instance.StartCinematicQueue(
            [Cinematic.View(eye, Yard.Garden, seconds: 1), Cinematic.Line("Sign", GameManager.KeepCoinsTip, eye, Yard.Garden)]);
        yield return After(game, 0.6f, "letterbox");
        yield return After(game, 3, "story");
        game.PressKey(Key.Enter);
        game.Hero.Die();
        yield return After(game, 1, "game-over");
    }

    private static IEnumerable<string> InHub(GameRun game)
    {
        game.Play(1);
        game.Tap(Paths.PauseButton);
        yield return After(game, 0.5f, "village-pause");
        game.PressKey(Key.Enter);
        (string Name, string Path)[] popups =
        [
            ("mail", Paths.MailBox), ("stall", Paths.TavikShop), ("ad-shop", Paths.AdShop), ("rating", Paths.PopupPanelRate),
        ];
        // These are switched on directly, without walking to them or tapping. Escape follows each
        // look, before the next popup is raised.
        foreach (var (name, path) in popups)
        {
            Scene.At(path).Active = true;
            yield return After(game, 0.1f, name);
            game.PressKey(Key.Escape);
        }

        GameManager.instance.addCoinPopup.Active = true;
        yield return After(game, 0.5f, "add-coins");
        (Scene.At(Paths.AddCoinOffer).Active, Scene.At(Paths.AddCoinReward).Active) = (false, true);
        yield return After(game, 0.5f, "coins-won");
        game.PressKey(Key.Enter);

        game.StandAt(Miniatures.PeakPlatform);
        yield return After(game, 0.1f, "level");
        game.Tap(Paths.LevelPreview);
        // Kept very short to catch the preview while it loads. The wait after it goes by the Play
        // button, not by a fixed time.
        yield return After(game, 0.05f, "preview-loading");
        game.PlayUntil(() => game.CanTap(PreviewScreen.Name + "/Play"));
        yield return After(game, 0.1f, "preview");
    }

    private static IEnumerable<string> InIntro(GameRun game)
    {
        yield return After(game, 0.1f, "language");
        game.Tap($"{Paths.LanguageSelect}/Languages/{GameData.Instance.Lang}");
        game.PressKey(Key.Enter);
        yield return After(game, 6, "intro");
    }

    /// <summary>
    /// Called as the operand of a yield, so the seconds have been played by the time the caller
    /// gets the name.
    /// </summary>
    private static string After(GameRun game, float seconds, string name)
    {
        game.Play(seconds);
        return name;
    }

    /// <summary>The longest lines that a cage can write.</summary>
    private static void ShowBestResults(SceneObject panel)
    {
        panel.Active = true;
        panel.At(BearCage.FreedLine).Require<Label>().Text = LanguageManager.Format("You freed {0} !", HubManager.bearNames[6]);
        panel.Children[1].Require<Label>().Text = Best(LanguageManager.Format("Time : {0}", "08:08"));
        // The figures agree with the time above: 08:08 is 38 s over 07:30, hence +00:38.
        panel.Children[2].Require<Label>().Text = LanguageManager.Format("Gold Time : {0} ({1})", "07:30", "+00:38");
        panel.Children[3].Require<Label>().Text = Best(LanguageManager.Format("Coin collected : {0}", 208));

        static string Best(string line) => LanguageManager.Format("{0} (new best !)", line);
    }
}

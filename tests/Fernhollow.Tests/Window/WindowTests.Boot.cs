/*
 * Launches the game on a prepared data folder and follows its log from scene to scene, expecting
 * the intro when the folder starts out empty and the hub when preferences mark the early steps as
 * done. Settings and preferences are written before Start, so that the new process finds them.
 */
using Fernhollow.Game.Ads;

namespace Fernhollow.Tests.Window;

public sealed partial class WindowTests
{
    [WindowFact]
    public void A_first_launch_goes_through_the_hub_to_the_intro()
    {
        using var game = Start();
        game.WaitForScene(SceneNames.Intro);
        Assert.Contains("[SceneLoad] '#1' loaded", game.Log);
        Assert.DoesNotContain(" Exception ", game.Log);
    }

    /// <param name="settings">What the settings file holds.</param>
    /// <param name="logged">What the log says on the way.</param>
    /// <param name="dismisses">Whether something then waits for Escape.</param>
    [WindowTheory]
    [InlineData("{}", "PlexaAd InterstitialOpen Loaded", true)]
    [InlineData("""{ "consentRequired": true }""", "Gathering consent.", true)]
    [InlineData("""{ "network": "offline" }""", "ShowPopup called", false)]
    [InlineData("""{ "adFill": false }""", "No fill.", false)]
    public void A_later_launch_reaches_the_hub(string settings, string logged, bool dismisses)
    {
        File.WriteAllText(Path.Combine(folder, Settings.FileName), settings);
        File.WriteAllText(
            Path.Combine(folder, Preferences.FileName),
            $$"""{ "{{PAdManager.FirstPlayKey}}": 1, "{{PrefKeys.LanguageChosen}}": 1, "tutorial": {{TutorialStage.Done}} }""");
        using var game = Start();
        game.WaitForScene(SceneNames.Boot);
        game.WaitForLog(logged);
        if (dismisses)
        {
            // The bare X server has no window manager to hand out focus, and xdotool's keys go to
            // whichever window has it.
            screen.Work("search --onlyvisible --name ^Fernhollow$ windowfocus");
            // The condition itself presses Escape, again at every poll, because a press that comes
            // too early goes unheard. Either log line ends the wait, so one loop serves both the
            // ad and the consent case.
            game.WaitUntil(
                () =>
                {
                    screen.Work("key --delay 200 Escape");
                    return game.Log.Contains("InterstitialOpen None - closed") || game.Log.Contains("consent updated: Refused");
                },
                "hearing Escape");
        }

        game.WaitForScene(SceneNames.Hub);
        Assert.DoesNotContain(" Exception ", game.Log);
    }
}

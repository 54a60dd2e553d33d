/*
 * Checks the way from the launch of the game to the hub: how long the boot scene waits for
 * consent, ads and loading, and what it leaves behind. Boot starts a run with an empty hub scene
 * and chosen settings, and SecondsToHub plays until that scene is open. An undisturbed start takes
 * 1.5 seconds and a wait for ads is given up at 10, so most tests tell the cases apart by time.
 * Restarting in the same run shows what is remembered from one launch to the next.
 */
using System.Text.RegularExpressions;
using Fernhollow.Content.Scenes;
using Fernhollow.Content.Screens.Ads;
using Fernhollow.Game.Ads;
using Fernhollow.Game.Analytics;
using Fernhollow.Platform;
using Fernhollow.Platform.Ads;

namespace Fernhollow.Tests.Game.Boot;

public class BootTests
{
    [Fact]
    public void The_first_launch_has_no_app_start_ad_and_the_next_waits_for_its_close()
    {
        using var game = Boot();
        Assert.Equal(1.5f, SecondsToHub(game), tolerance: 0.1f);
        Assert.True(game.Logged("Start loading buildIndex=1, name=hub"));

        game.Restart();
        // Well past the 10-second limit, yet still in the boot scene: the limit ends the wait for
        // an ad, not an ad already on screen.
        game.Play(20);
        Assert.Equal(SceneNames.Boot, Scene.Name);
        game.SkipAd();
        Assert.InRange(SecondsToHub(game), 0, 1.5f);
        Assert.True(PAdManager.Instance!.IsInterstitialReady());
        // The first launch reports its missing ad as a failure, and the second reports the one
        // shown.
        Assert.Equal(["inter_open_show_fail", "inter_open_show_success"], Outcomes(game));
    }

    /// <summary>
    /// Where it is clear early that no ad will come, the start takes the usual 1.5 seconds. Where
    /// an answer is missing or an ad fails, the full 10 seconds run out.
    /// </summary>
    [Theory]
    [InlineData("offline", 1.5f)]
    [InlineData("no fill", 1.5f)]
    [InlineData("in review", 1.5f)]
    [InlineData("consent service fails", 10)]
    [InlineData("mediation fails", 10)]
    [InlineData("mediation stalls", 10)]
    [InlineData("ad stalls", 10)]
    [InlineData("ad fails to show", 10)]
    [InlineData("no plugin", 10)]
    public void No_trouble_with_ads_keeps_the_player_from_the_hub(string trouble, float seconds)
    {
        string settings = trouble switch
        {
            "offline" => """{ "network": "offline" }""",
            "no fill" => """{ "adFill": false }""",
            "in review" => """{ "remoteConfig": { "InReview": true } }""",
            "consent service fails" => """{ "consentRequired": true }""",
            _ => "{}",
        };
        using var game = Boot(settings, () =>
        {
            Preferences.SetInt(PAdManager.FirstPlayKey, trouble == "in review" ? 0 : 1);
            LocalPhone.Consent.Refreshes.Conduct = If("consent service fails", Conduct.Fails);
            LocalPhone.Ads.Starts.Conduct = If("mediation fails", Conduct.Fails, If("mediation stalls", Conduct.Stalls));
            LocalPhone.AdPlugin.Supply.Loads.Conduct = If("ad stalls", Conduct.Stalls);
            LocalPhone.AdPlugin.FailsToShow = trouble == "ad fails to show";
            LocalPhone.Java.Classes.Remove(trouble == "no plugin" ? PlexaAd.ManagerClassName : "");
        });

        Assert.Equal(seconds, SecondsToHub(game), tolerance: 0.1f);
        // Gives a late ad the chance to appear over the hub or leave the game paused; neither may
        // happen.
        game.Play(3);
        Assert.Equal((false, 0, 1f), (game.IsAdUp, Time.Holds, Time.Scale));
        Assert.Equal(trouble == "offline", game.IsShown(AdPanels.Offline));

        // Gives the conduct only to the case with this name, so each row disturbs one service and
        // the others work.
        Conduct If(string named, Conduct conduct, Conduct otherwise = Conduct.Works) => trouble == named ? conduct : otherwise;
    }

    [Theory]
    [InlineData(ConsentForm.AcceptPath, true)]
    [InlineData(ConsentForm.RefusePath, false)]
    public void The_consent_form_is_waited_for_and_its_answer_holds_from_then_on(string answer, bool ads)
    {
        using var game = Boot("""{ "consentRequired": true }""");
        // Longer than the 10-second limit, so the form must still be waiting for an answer.
        game.Play(15);
        game.Tap(answer);
        SecondsToHub(game);
        PAdManager.Instance!.LoadNativeBanner();
        game.Play(1);
        Assert.Equal(ads, AdManager.Instance!.IsAdReady(AdUnitConfig.AdType.Rewarded));
        Assert.Equal(ads, LocalPhone.AdStage.Cards.Count > 0);

        game.Restart();
        game.Play(1);
        Assert.False(game.IsShown(ConsentForm.Name));
        // After consent the second launch shows an ad to close; after a refusal there is none, and
        // the form is not shown again in either case.
        Assert.Equal(ads, game.CloseAds());
        SecondsToHub(game);
    }

    [Fact]
    public void The_language_panel_has_a_rectangle_under_it_that_hides_none_of_it_and_goes_with_it()
    {
        using var game = new GameRun();
        game.PlayUntilScene(SceneNames.Intro);
        game.Play(2);

        var card = Assert.Single(LocalPhone.AdStage.Cards, card => card.Kind == AdCardKind.Rectangle);
        var area = Scene.At($"{AdCards.NameOf(card)}/{AdCards.CardName}").Require<Box>().ScreenRect;
        var labels = Scene.At(Paths.LanguageSelect).AllBelow<Label>();
        // The check on all labels would pass on an empty list, so there must be some.
        Assert.NotEmpty(labels);
        // An empty intersection with the ad's area means that the label is not covered.
        Assert.All(labels, label => Assert.True(Pane.Of(label.Owner).Bounds.Within(area).IsEmpty, label.Owner.Path));

        game.PressKey(Key.Enter);
        game.Play(3);
        Assert.DoesNotContain(LocalPhone.AdStage.Cards, card => card.Kind == AdCardKind.Rectangle);
    }

    [Fact]
    public void The_bar_shows_the_share_of_the_longest_wait_and_then_all_of_it()
    {
        using var game = Boot();
        // 20 × 0.0625 = 1.25 seconds, an eighth of the 10-second limit, and 12.5 percent is cut to
        // 12. Four more frames reach 1.5 seconds, where loading may finish and the bar jumps to
        // 100. The frame time is exact in binary, so no rounding error builds up.
        game.Frames(20, frameTime: 0.0625f);
        Assert.Equal("12%", game.TextAt(BootScene.Percent));
        game.Frames(4, frameTime: 0.0625f);
        Assert.Equal("100%", game.TextAt(BootScene.Percent));
    }

    [Fact]
    public void A_load_that_will_not_open_is_made_again_directly()
    {
        SceneLoad? held = null;
        using var game = Boot(arrange: () => SceneLoader.EntryPoint = request =>
        {
            var load = SceneLoader.Begin(request);
            // Only the first load is held; the one made in its place may open.
            held ??= load;
            return load;
        });
        // Set again after each frame, so the boot code cannot open the held load. The hub then
        // comes 3 seconds later than the usual 1.5.
        game.FramePlayed += () => held!.MayOpen = false;
        Assert.Equal(4.5f, SecondsToHub(game), tolerance: 0.1f);
    }

    [Fact]
    public void Every_load_but_the_first_is_measured_and_a_second_boot_adds_nothing()
    {
        // Stalled ads stretch the boot to its 10 seconds, which gives the measured load a length
        // worth checking.
        using var game = Boot(arrange: () => LocalPhone.Ads.Starts.Conduct = Conduct.Stalls);
        SecondsToHub(game);
        game.Play(2);
        // The level clock starts when the hub opens, so the 10 seconds of booting are not in it.
        Assert.Equal(2, LevelSessionTracker.Instance.EndLevel().playSecondsGross, tolerance: 0.1);

        // A scene that does not exist must leave no measurement; the list below holds only the
        // hub, given by its build index, and the second boot.
        SceneLoader.Load("nowhere");
        SceneLoader.Load(SceneNames.Boot);
        // Long enough for a second boot sequence to show itself, had one been started.
        game.Play(12);
        Assert.Equal(
            [
                "scene_load scene_id=#1 load_seconds=00:00:10 activation_delay=00:00:09 mode=Single",
                "scene_load scene_id=boot load_seconds=00:00:00 activation_delay=00:00:00 mode=Single",
            ],
            game.AnalyticsEvents("scene_load").Select(load => load.ToString()));
        Assert.False(game.IsShown(BootScene.Screen));
        Assert.Single(Scene.All<PAdManager>());
    }

    private static GameRun Boot(string settings = "{}", Action? arrange = null) =>
        new(new() { Scenes = [new(SceneNames.Hub, () => { })], Files = new() { [Settings.FileName] = settings }, Arrange = arrange });

    /// <summary>
    /// The limit of 11 seconds lies just above the longest wait allowed, so a boot that hangs is
    /// caught soon after.
    /// </summary>
    private static float SecondsToHub(GameRun game) => game.PlayUntil(() => Scene.Name == SceneNames.Hub, atMost: 11);

    /// <summary>
    /// Takes the outcome out of the event's text wherever it stands; events without one give an
    /// empty match and are dropped.
    /// </summary>
    private static IEnumerable<string> Outcomes(GameRun game) =>
        game.AttributionEvents()
            .Select(visit => Regex.Match(visit.ToString(), @"inter_open_show\w+").Value)
            .Where(outcome => outcome.Length > 0);
}

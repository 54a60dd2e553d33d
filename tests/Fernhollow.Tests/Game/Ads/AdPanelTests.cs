/*
 * Plays the ad break, the app-open welcome panel, the native overlay, the offline notice and the
 * blink helpers in a simulated game, and checks when each comes up, what it does to time and how
 * it ends. A test builds its own game, steers the ad supplies and the network through the static
 * LocalPhone, and moves time on with Play, Idle or PlayUntil before it looks. The two tests at the
 * end of the class check wording and layout instead, across languages and scenes.
 */
using Fernhollow.Content.Screens.Ads;
using Fernhollow.Game.Ads;
using Fernhollow.Platform;
using Fernhollow.Platform.Ads;
using Fernhollow.Platform.Device;
using static Fernhollow.Game.Ads.AdUnitConfig;
using static Fernhollow.Tests.Game.Ads.AdFixture;

namespace Fernhollow.Tests.Game.Ads;

public class AdPanelTests
{
    [Theory]
    [InlineData("in-house")]
    [InlineData("mediation")]
    [InlineData("fails to show")]
    public void An_ad_break_counts_down_and_gives_the_game_back(string interstitial)
    {
        // In the mediation case the plugin refuses ids that contain "interstitial", so the ad
        // before the break has to come from the mediation supply. The plugin's other ids still
        // fill.
        using var game = Everything(() =>
            LocalPhone.AdPlugin.Supply.Fills = id => interstitial != "mediation" || !id.Contains("interstitial"));
        LocalPhone.AdPlugin.FailsToShow = interstitial == "fails to show";
        PanelLoadAds.Instance!.ShowPanel("wheel");
        Assert.Equal(0, Time.Scale);
        game.Frames(1);
        // When the show fails there is no interstitial to skip, yet the countdown below must run
        // just the same.
        if (!LocalPhone.AdPlugin.FailsToShow)
        {
            game.SkipAd();
            Assert.Equal(1, Cards(AdCardKind.Rectangle));
        }

        // This tap comes before the countdown is over and must change nothing: the list below
        // still has to begin at "5".
        game.Tap(AdPanels.BreakClose);
        List<string> shown = [];
        // The label is read on every played frame. Distinct keeps the first of each text in order,
        // so a number that was skipped or came out of turn would show up in the comparison.
        game.FramePlayed += () => shown.Add(game.TextAt(AdPanels.BreakClose));
        game.Play(6);
        Assert.Equal(["5", "4", "3", "2", "1", "Close"], shown.Distinct());

        game.PressKey(Key.Escape);
        // A second request straight after the close must bring nothing up. The line after next
        // then shows that the first break gave everything back: normal speed, no hold on time and
        // no rectangle left behind.
        PanelLoadAds.Instance.ShowPanel("wheel");
        Assert.False(game.IsAdUp);
        Assert.Equal((1, 0, 0), (Time.Scale, Time.Holds, Cards(AdCardKind.Rectangle)));
    }

    /// <summary>
    /// Each row has one obstacle only. In the first both supplies fill but the intro is unseen; in
    /// the second the tutorial is done but neither supply has an ad.
    /// </summary>
    [Theory]
    [InlineData(TutorialStage.IntroUnseen, true)]
    [InlineData(TutorialStage.Done, false)]
    public void There_is_no_ad_break_before_the_intro_or_without_an_interstitial(int stage, bool fills)
    {
        using var game = Everything(() => LocalPhone.Ads.Supply.Fills = LocalPhone.AdPlugin.Supply.Fills = _ => fills);
        GameData.Instance.Tutorial = stage;
        PanelLoadAds.Instance!.ShowPanel("wheel");
        Assert.False(game.IsAdUp);
        Assert.Equal(1, Time.Scale);
    }

    /// <summary>
    /// The first and last rows lie a minute either side of the half hour. The middle one is long
    /// enough away but has no connection.
    /// </summary>
    [Theory]
    [InlineData(29, NetworkMode.Local, false)]
    [InlineData(31, NetworkMode.Offline, false)]
    [InlineData(31, NetworkMode.Local, true)]
    public void Coming_back_after_half_an_hour_brings_the_app_open_ad(int minutes, NetworkMode network, bool shows)
    {
        using var game = Everything();
        Service.UpdateTimeShow();
        LocalPhone.Device.Network = network;
        LeaveFor(game, minutes);
        Assert.Equal((shows, shows), (game.IsShown(AdPanels.Welcome), game.Ad is not null));

        // This part runs for every row, so it also holds where no ad or panel came up.
        game.CloseAds();
        game.Play(2.5f);
        Assert.False(game.IsShown(AdPanels.Welcome));
    }

    [Fact]
    public void No_app_open_ad_piles_onto_an_in_house_ad_and_one_that_stalls_is_given_up()
    {
        using var game = Everything();
        Service.ShowAd(AdType.Interstitial, "pause");
        game.Play(1);
        // An hour is well past the half-hour limit, so the in-house ad already on screen is the
        // only thing here that can keep the app-open ad away.
        LeaveFor(game, minutes: 60);
        Assert.Equal(1, Cards(AdCardKind.FullScreen));
        Assert.Equal(2, game.AnalyticsEvents("skip_native_app_open").Count);
        game.SkipAd();

        LocalPhone.AdPlugin.Supply.Loads.Conduct = Conduct.Stalls;
        LeaveFor(game, minutes: 60);
        // The load never answers, so the panel has to give up by its own clock. LeaveFor has
        // already played one second, and the 6 to 6.6 seconds are counted after that.
        Assert.InRange(game.PlayUntil(() => !game.IsShown(AdPanels.Welcome)), 6, 6.6f);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void A_native_overlay_ends_by_its_button_or_by_itself(bool byButton)
    {
        var config = Unit("overlay", AdType.NativeOverlay);
        using var game = Everything(() => Provide(config));
        FullScreenNativeAd.Instance!.ShowFullScreenAd();
        Assert.False(game.IsAdUp);

        // The service itself never loads this format.
        Service.UnitsOf(AdType.NativeOverlay)[0].LoadAd();
        game.Play(1);
        FullScreenNativeAd.Instance.ShowFullScreenAd();
        Assert.Equal((1, false), (Cards(AdCardKind.Overlay), game.IsShown(AdPanels.NativeClose)));

        // With game time stopped, the overlay can only end within the 15.1 seconds if its wait
        // runs on real time.
        Time.Scale = 0;
        if (byButton)
        {
            game.CloseAds();
        }

        game.Play(15.1f);
        Assert.Equal((0, false), (Cards(AdCardKind.Overlay), game.IsAdUp));
        // The auto-hide event tells the two endings apart: closing by the button must not also be
        // logged as the overlay hiding itself.
        Assert.Equal(byButton ? 0 : 1, game.AnalyticsEvents("ad_native_auto_hide").Count);
    }

    [Fact]
    public void The_no_internet_notice_follows_the_connection_and_blocks_no_control()
    {
        using var game = GameRun.InYard().WithAds();
        LocalPhone.Device.Network = NetworkMode.Offline;
        game.Play(2.5f);
        game.Tap(AdPanels.Offline + "/OK");
        Assert.Equal(NoticeKind.WifiSettings, LocalPhone.Notices.Shown?.Kind);
        Assert.All([Paths.PauseButton, Paths.UpgradeHealth, Paths.Finder], path => Assert.True(game.CanTap(path)));

        LocalPhone.Device.Network = NetworkMode.Local;
        game.Play(2.5f);
        Assert.False(game.IsShown(AdPanels.Offline));
    }

    [Fact]
    public void A_blink_counts_real_time_or_game_time()
    {
        SceneObject real = null!, scaled = null!;
        using var game = GameRun.InBareScene(() => new SceneObject("Blink").With(
            new AutoDeactivateThenReactivate { targetObject = real = new("Real") },
            new DeActiveAndActive { ObjectTarget = scaled = new("Scaled") }));
        Time.Scale = 0.5f;
        // Both blinks last three seconds by their own clock. At half speed the real one is back
        // after 3 seconds, when 1.5 seconds of game time have passed; the scaled one needs 6 real
        // seconds, so 3 more are measured from here. The order of the two lines matters for that.
        Assert.Equal(3, game.PlayUntil(() => real.Active), tolerance: 0.1f);
        Assert.Equal(3, game.PlayUntil(() => scaled.Active), tolerance: 0.1f);
    }

    [Fact]
    public void Every_advert_and_panel_can_be_read_in_every_language()
    {
        // Consent is required so that the consent form is on screen for the first Check, before it
        // is accepted.
        using var game = Everything(() => LocalPhone.Consent.IsRequired = true);
        new SceneObject("Language").Add<LanguageManager>();
        Check();
        game.Tap(ConsentForm.AcceptPath);
        game.Play(1);
        foreach (var _ in Advert.All)
        {
            Service.ShowReward(() => { }, "revive");
            Check();
            // The text is checked both before and after these three seconds, because the reward
            // countdown ends in between and the labels change with it.
            game.Play(3);
            Check();
            game.CloseAds();
        }

        // The adverts take turns, so each round brings another to the rectangle and to the banner.
        foreach (var _ in Advert.All)
        {
            // More than thirty seconds must pass in each round, or the interstitial cooldown would
            // keep the ad break away and the banner would not be renewed.
            game.Play(31);
            PanelLoadAds.Instance!.ShowPanel("wheel");
            game.SkipAd();
            Check();
            game.CloseAds();
        }

        LocalPhone.Device.Network = NetworkMode.Offline;
        game.Play(2);
        Scene.First<PanelOpenAds>()!.ShowPopup();
        Check();
        NoReward.Instance.ShowPopup();
        Check();

        // Goes through the languages on whatever is on screen now and leaves the last one chosen.
        // A label that contains an underscore fails, so no text on these panels may use one.
        void Check()
        {
            game.Play(0.5f);
            for (int language = 0; language < Languages.Names.Length; language++)
            {
                LanguageManager.Choose(language);
                Assert.Empty(game.TextFaults());
                Assert.DoesNotContain(Scene.All<Label>(), label => label.Text.Contains('_'));
            }
        }
    }

    [Theory]
    [InlineData(SceneNames.Hub, TutorialStage.Done)]
    [InlineData(SceneNames.Level1, TutorialStage.Done)]
    [InlineData(SceneNames.Studio, TutorialStage.Done)]
    [InlineData(SceneNames.Intro, TutorialStage.IntroUnseen)]
    public void The_banner_would_cover_no_text_or_control_on_any_panel(string scene, int stage)
    {
        using var game = GameRun.InScene(scene, new() { Arrange = () => GameData.Instance.Tutorial = stage });
        // No ad is loaded here: an empty box at the banner's place is enough to give the rectangle
        // that the others are compared with.
        var banner = new SceneObject("Ads").With(new Canvas()).AddBox("Banner", AdCards.BannerPlace).Require<Box>().ScreenRect;

        // Lists clip their entries, and a surface for dragging or tapping anywhere loses nothing.
        var covered = Scene.All<Box>(hiddenToo: true).Where(box =>
            (box.Get<Label>() is not null || (box.Get<IPointerDown>() is not null && box.ScreenRect.Size.Y < App.ScreenSize.Y / 2))
            && box.Owner.GetAbove<ScrollArea>() is null
            && !box.ScreenRect.Within(banner).IsEmpty);
        // Hidden boxes are searched too, so panels that are closed at the start count. Comparing
        // paths makes a failure name the objects that are in the way.
        Assert.Empty(covered.Select(box => box.Owner.Path));
    }

    /// <summary>
    /// The idle time has to lie between pause and resume to count as time away. The second played
    /// afterwards gives the welcome panel and its ad time to come up.
    /// </summary>
    private static void LeaveFor(GameRun game, int minutes)
    {
        game.Run.SetPaused(true);
        game.Idle(minutes * 60);
        game.Run.SetPaused(false);
        game.Play(1);
    }
}

/*
 * Checks how the ad service picks, shows, closes and pays for ads when two supplies compete: the
 * in-house plugin, set through LocalPhone.AdPlugin, and the mediation, set through LocalPhone.Ads.
 * A test decides with Fills which ids have an ad, asks the service for one, then skips or watches
 * it. The outcome is read from the cards on the stage, the analytics and attribution events, and a
 * counter in the reward callback. Ads load over played time, so a test plays on for a moment
 * before it expects the next one.
 */
using Fernhollow.Content.Screens.Ads;
using Fernhollow.Game.Ads;
using Fernhollow.Platform;
using Fernhollow.Platform.Ads;
using static Fernhollow.Game.Ads.AdUnitConfig;
using static Fernhollow.Tests.Game.Ads.AdFixture;

namespace Fernhollow.Tests.Game.Ads;

public class AdShowingTests
{
    [Theory]
    [InlineData(true, Key.Enter)]
    [InlineData(true, Key.Escape)]
    [InlineData(false, Key.Escape)]
    public void An_interstitial_stops_the_world_takes_the_keys_and_is_gone_within_a_second(bool inHouse, Key key)
    {
        // With inHouse false the plugin fills nothing, so the interstitial has to come from the
        // mediation and must behave in the same way.
        using var game = GameRun.InYard(options: new() { Arrange = () => LocalPhone.AdPlugin.Supply.Fills = _ => inHouse }).WithAds();
        // Escape opens the pause menu, and the interstitial comes up with it.
        game.PressKey(Key.Escape);
        Assert.NotNull(game.Ad);
        double stoppedAt = Time.Elapsed;

        // A press this early must neither close the ad nor reach the pause menu below it. The
        // second press, half a second later, is the one that counts, which makes 0.7 seconds in
        // all.
        game.PressKey(key);
        game.Play(0.5f);
        Assert.NotNull(game.Ad);
        Assert.Equal(stoppedAt, Time.Elapsed);
        Assert.False(game.CanTap(Paths.PauseButton));

        game.PressKey(key);
        game.Play(0.2f);
        Assert.Null(game.Ad);
        // Closing the ad alone does not start the world again, because the pause menu is still
        // open and holds it until the next Escape.
        Assert.Equal((true, stoppedAt), (game.IsShown(Paths.PauseMenu), Time.Elapsed));

        game.PressKey(Key.Escape);
        game.Play(0.2f);
        Assert.True(Time.Elapsed > stoppedAt);
    }

    [Theory]
    [InlineData(29.5, false)]
    [InlineData(30.5, true)]
    public void Interstitials_are_more_than_thirty_seconds_apart(double seconds, bool shows)
    {
        using var game = Everything();
        Service.ShowAd(AdType.Interstitial, "pause");
        game.SkipAd();
        game.Idle(seconds);
        // The position differs from the first one on purpose: the cooldown is shared by all
        // interstitials, not kept for each position.
        Service.ShowAd(AdType.Interstitial, "teleport");
        Assert.Equal(shows, game.Ad is not null);
    }

    /// <summary>
    /// A lower number is better. The plain in-house id loses to a mediation unit at 0 but wins
    /// against one at 1, so it ranks as 1 itself and takes the tie. The high id holds its own
    /// against 0.
    /// </summary>
    [Theory]
    [InlineData(0, "native/interstitial_high", "ad_native_inter_show")]
    [InlineData(0, "native/interstitial", "ad_show")]
    [InlineData(1, "native/interstitial", "ad_native_inter_show")]
    public void The_better_priority_shows_and_the_in_house_ad_wins_a_tie(int priority, string inHouseId, string expected)
    {
        using var game = Everything(() =>
        {
            Provide(Unit("break", AdType.Interstitial, priority));
            LocalPhone.AdPlugin.Supply.Fills = id => id == inHouseId;
        });
        Service.ShowAd(AdType.Interstitial, "pause");
        game.SkipAd();

        Assert.Equal([expected], game.AnalyticsEvents().Select(e => e.Name).Where(name => name is "ad_show" or "ad_native_inter_show"));
        // The banner earns revenue as well, so it is left out to see that the interstitial was
        // paid for exactly once.
        Assert.Single(game.AttributionEvents("ad_revenue"), paid => !paid.ToString().Contains("Banner"));
    }

    [Fact]
    public void A_reward_comes_once_after_each_countdown_and_a_skipped_one_never()
    {
        using var game = Everything();
        int paid = 0;
        for (int round = 1; round <= 2; round++)
        {
            Service.ShowReward(() => paid++, "revive");
            // The countdown ends between 2.8 and 3.1 seconds. Enter before that neither pays nor
            // closes the ad; after it the reward is paid without any key, and Enter only closes.
            game.Play(2.8f);
            game.PressKey(Key.Enter);
            Assert.Equal(round - 1, paid);
            game.Play(0.3f);
            Assert.Equal(round, paid);
            game.PressKey(Key.Enter);
            Assert.Null(game.Ad);

            // The ad is spent: the next round waits for the one that its close loads.
            game.Play(0.5f);
        }

        Service.ShowReward(() => paid++, "revive");
        game.SkipAd();
        // A minute's wait clears the interstitial cooldown. The unrelated ad is then watched to
        // the end, to show that the callback of the skipped ad was not kept and paid by the next
        // one.
        game.Idle(60);
        Service.ShowAd(AdType.Interstitial, "pause");
        game.WatchAd();
        Assert.Equal(2, paid);
    }

    [Fact]
    public void A_rewarded_ad_shows_once_and_its_close_loads_the_next()
    {
        using var game = Everything();
        // Recording starts after the first ad has loaded, so the two requests expected below are
        // the ones made by the two closes.
        var requests = Requests(LocalPhone.Ads.Supply);
        var rewarded = Service.UnitsOf(AdType.Rewarded);
        for (int round = 1; round <= 2; round++)
        {
            Service.ShowReward(() => { }, "revive");
            game.WatchAd();
            Assert.DoesNotContain(rewarded, unit => unit.IsLoaded());
            game.Play(0.5f);
            Assert.Contains(rewarded, unit => unit.IsLoaded());
        }

        Assert.Equal(["village/rewarded_high", "village/rewarded_high"], requests.Select(request => request.Id));
        // This message would mean that a load was asked for while an ad was still waiting, which
        // the close must not do.
        Assert.Equal(0, game.TimesLogged("AdType Rewarded already has a loaded ad"));
        Assert.Equal(2, game.AttributionEvents("ad_revenue").Count(paid => paid.ToString().Contains("Rewarded")));
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void With_no_rewarded_ad_an_interstitial_pays_at_its_close_even_within_the_cooldown(bool inHouse)
    {
        using var game = Everything(() =>
        {
            // The only mediation unit is an interstitial, so there is no rewarded ad to be had and
            // the service must fall back.
            Provide(Unit("break", AdType.Interstitial));
            LocalPhone.AdPlugin.Supply.Fills = _ => inHouse;
        });
        int paid = 0;
        // Starts the cooldown as if an interstitial had just been shown. An ordinary request would
        // now be refused, but one that stands in for a reward is let through.
        Service.UpdateTimeShow();
        Service.ShowReward(() => paid++, "x2Coin");
        game.Play(5);
        Assert.Equal(0, paid);

        game.SkipAd();
        Assert.Equal(1, paid);
        string[] expected = inHouse ? [] : ["ad_rewarded_backup ad_type=Interstitial position=x2Coin"];
        Assert.Equal(expected, game.AnalyticsEvents("ad_rewarded_backup").Select(e => e.ToString()));
    }

    /// <summary>
    /// The two rows are the two ways to end up without an ad: one was loaded but could not be
    /// shown, or there was none to load. Only the second is logged as ad_show_failed for the
    /// position.
    /// </summary>
    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void A_reward_whose_ad_never_came_up_is_dropped_and_the_game_goes_on(bool hasFill)
    {
        using var game = Everything(() =>
        {
            Provide();
            (LocalPhone.AdPlugin.FailsToShow, LocalPhone.AdPlugin.Supply.Fills) = (true, _ => hasFill);
        });
        Service.ShowReward(() => Assert.Fail("paid"), "revive");
        game.Play(1);
        Assert.Equal(1, Time.Scale);
        Assert.Equal(!hasFill, game.AnalyticsEvents("ad_show_failed").Exists(e => e["position"] == "revive"));

        (LocalPhone.AdPlugin.FailsToShow, LocalPhone.AdPlugin.Supply.Fills) = (false, _ => true);
        // The plugin works again, but an ad has to be loaded before it can show. Watching it would
        // fail the test if the dropped reward were still waiting.
        PAdManager.Instance!.LoadNativeInterstitial();
        game.Play(1);
        Service.ShowAd(AdType.Interstitial, "pause");
        game.WatchAd();
    }

    [Fact]
    public void A_click_is_reported_and_leaves_the_ad_up()
    {
        using var game = Everything();
        List<AdType> clicks = [];
        Service.OnAdClicked += clicks.Add;
        Service.ShowReward(() => { }, "revive");
        game.Tap($"{AdCards.NameOf(game.Ad!)}/{AdCards.VisitPath}");
        game.Frames(1);
        Assert.Equal([AdType.Rewarded], clicks);
        Assert.NotNull(game.Ad);
    }

    [Fact]
    public void The_mediation_banner_stands_in_for_a_failed_in_house_one_and_gives_way_when_it_is_back()
    {
        using var game = Everything(() => NoFill(LocalPhone.AdPlugin.Supply));
        var requests = Requests(LocalPhone.Ads.Supply);
        game.Play(65);
        Assert.Null(Assert.Single(LocalPhone.AdStage.Cards).Area);
        Assert.Equal("village/banner", Assert.Single(requests).Id);

        LocalPhone.AdPlugin.Supply.Fills = _ => true;
        // This gives the in-house banner time for its next try. Requests made up to then are
        // cleared, so the list covers only the time after it is back.
        game.Play(30);
        requests.Clear();
        game.Play(65);
        Assert.NotNull(Assert.Single(LocalPhone.AdStage.Cards).Area);
        Assert.Empty(requests);
    }

    [Fact]
    public void The_banner_is_renewed_every_thirty_seconds_of_play_and_keeps_to_its_strip_at_any_size()
    {
        using var game = Everything();
        var first = Assert.Single(LocalPhone.AdStage.Cards);
        Service.ShowAd(AdType.Interstitial, "pause");
        // Time under an interstitial is not time of play. If these 15 seconds counted, the banner
        // would be renewed after about 15 more instead of the 29 to 30 expected below.
        game.Play(15);
        game.SkipAd();

        // The size changes while the banner is up, so both the old card and its successor must fit
        // the new screen.
        App.ScreenSize = new(1600, 1200);
        AssertInStrip(first);
        Assert.InRange(game.PlayUntil(() => first.IsGone), 29, 30);
        game.Play(1);
        AssertInStrip(Assert.Single(LocalPhone.AdStage.Cards));

        // The upper edge is measured in canvas units from the bottom of the screen, which keeps
        // the range of 30 to 40 valid at any pixel size.
        static void AssertInStrip(AdCard card)
        {
            var rect = Scene.At($"{AdCards.NameOf(card)}/{AdCards.CardName}").Require<Box>().ScreenRect;
            Assert.Equal(App.ScreenSize.X / 2, rect.Centre.X, tolerance: 1);
            Assert.InRange(rect.Max.Y / Canvas.PixelsPerUnit, 30, 40);
        }
    }

    [Fact]
    public void The_rectangle_shows_until_a_language_is_chosen_and_then_only_in_an_ad_break()
    {
        using var game = Everything();
        Service.ShowAd(AdType.MREC, "");
        Assert.Equal(0, Cards(AdCardKind.Rectangle));

        // The same call is made again and only this preference is different, so it alone decides
        // whether the rectangle may come up.
        Preferences.Delete(PrefKeys.LanguageChosen);
        Service.ShowAd(AdType.MREC, "");
        Assert.Equal(1, Cards(AdCardKind.Rectangle));

        Preferences.SetInt(PrefKeys.LanguageChosen, 1);
        Service.HideMREC();
        game.Play(2);
        Assert.Equal(0, Cards(AdCardKind.Rectangle));
    }
}

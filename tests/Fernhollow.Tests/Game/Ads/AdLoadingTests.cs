/*
 * Tests how the ad manager loads its units and when it may show them, against a local supply that
 * the test tells which ids to fill. AdFixture.Mediation starts a game with only the given units,
 * and Requests notes each id asked for with its game time. Tests then play time forward, switch
 * the network or the supply, and check the order and spacing of requests and whether an ad
 * appears.
 */
using Fernhollow.Game.Ads;
using Fernhollow.Platform;
using Fernhollow.Platform.Ads;
using Fernhollow.Platform.Device;
using static Fernhollow.Game.Ads.AdUnitConfig;
using static Fernhollow.Tests.Game.Ads.AdFixture;

namespace Fernhollow.Tests.Game.Ads;

public class AdLoadingTests
{
    private static AdSupply Supply => LocalPhone.Ads.Supply;

    [Fact]
    public void Units_load_one_at_a_time_by_priority_until_one_fills()
    {
        // Shares its name with a later unit, which takes its place: the id "replaced" is never
        // requested, although priority 0 would put it first.
        var replaced = Unit("tied first", AdType.Interstitial, priority: 0);
        replaced.adUnitId = "replaced";
        using var game = Mediation(
        [
            replaced,
            Unit("never asked", AdType.Interstitial, priority: 3),
            Unit("tied second", AdType.Interstitial, priority: 2),
            Unit("tied first", AdType.Interstitial, priority: 2),
            Unit("best", AdType.Interstitial, priority: 1),
            new() { adName = "no id", adType = AdType.Interstitial },
        ]);
        Supply.Fills = id => id == "tied second";
        var requests = Requests(Supply);

        game.Play(40);

        // Lower numbers go first. A unit without an id is skipped, and "never asked" is not
        // reached because "tied second" fills.
        Assert.Equal(["best", "tied first", "tied second"], requests.Select(request => request.Id));
        Assert.InRange(requests[0].At, 10, 10.3);
        Assert.InRange(requests[1].At - requests[0].At, 0.2, 0.3);
        Assert.True(Service.IsAdReady(AdType.Interstitial));
        Assert.Equal(1, game.TimesLogged("Google Mobile Ads initialization complete."));
    }

    [Fact]
    public void A_failing_unit_is_retried_ever_later_and_then_left_until_the_network_returns()
    {
        using var game = Mediation([Unit("only", AdType.Interstitial)], () => NoFill(Supply));
        var requests = Requests(Supply);
        // Three requests take well under 90 s, so the rest of the time shows that no fourth one
        // follows.
        game.Play(90);
        Assert.Equal(3, requests.Count);
        Assert.InRange(requests[1].At - requests[0].At, 4.2, 5.3);
        Assert.InRange(requests[2].At - requests[1].At, 8.2, 9.3);

        // The supply would fill from here on, but the unit has been given up, so only the return
        // of the network can start it again.
        Supply.Fills = _ => true;
        LocalPhone.Device.Network = NetworkMode.Offline;
        game.Play(6);
        LocalPhone.Device.Network = NetworkMode.Local;
        // The connection drops again while it is still being checked, and so short a return must
        // not count as restored.
        game.PlayUntil(() => game.Logged("Validating..."));
        LocalPhone.Device.Network = NetworkMode.Offline;
        game.Play(15);
        Assert.False(game.Logged("Network restored"));

        LocalPhone.Device.Network = NetworkMode.Local;
        game.PlayUntil(() => Service.IsAdReady(AdType.Interstitial), atMost: 8);
    }

    [Fact]
    public void When_every_rewarded_unit_fails_the_rewarded_interstitial_stands_in()
    {
        using var game = Mediation([Unit("a", AdType.Rewarded), Unit("b", AdType.Rewarded), Unit("backup", AdType.RewardedInter)]);
        // Both rewarded units have to fail before the backup is asked for, and a reward shown
        // through it must still pay once.
        Supply.Fills = id => id == "backup";
        var requests = Requests(Supply);
        game.Play(30);
        Assert.Equal(["a", "b", "backup"], requests.Select(request => request.Id));

        int paid = 0;
        Service.ShowReward(() => paid++, "revive");
        game.WatchAd();
        Assert.Equal(1, paid);
    }

    [Fact]
    public void In_review_nothing_loads_and_only_rewards_may_be_asked_for()
    {
        using var game = Mediation([Unit("prize", AdType.Rewarded), Unit("break", AdType.Interstitial)], () => GameConfig.InReview = true);
        var requests = Requests(Supply);
        bool started = false;
        // Mediation hands over the run in the frame in which starting begins, so the handler is
        // attached in time.
        Service.OnFinishInitAds += () => started = true;
        game.Play(2);
        // Start-up must still report that it has finished, or whatever waits for it would hang,
        // even though no unit is requested.
        Assert.True(started);
        Assert.Empty(requests);

        Service.InitializeAds();
        game.Play(1);
        // The break between games is dropped without an ad, while a reward the player asks for
        // still brings one up.
        Service.ShowAd(AdType.Interstitial, "pause");
        Assert.Null(game.Ad);
        Service.ShowReward(() => { }, "revive");
        Assert.NotNull(game.Ad);
    }

    [Fact]
    public void A_run_that_skipped_the_boot_never_shows_an_ad()
    {
        using var game = GameRun.InBareScene();
        // SDKManager was never started here, so this call alone must not be enough to get ads
        // going.
        Service.InitializeAds();
        game.Play(2);

        Service.ShowReward(() => Assert.Fail("paid"), "revive");
        // Every type is tried, as well as the popup, so that no way of asking is left that puts a
        // card on the stage.
        Array.ForEach(Enum.GetValues<AdType>(), type => Service.ShowAd(type, ""));
        NoReward.Instance.ShowPopup();
        game.Play(2);

        Assert.Empty(LocalPhone.AdStage.Cards);
    }
}

/*
 * Checks how the game reports events and reads remote settings through FirebaseManager, which the
 * tests reach through Wrapper. Start boots a bare scene, lets a test set up the simulated phone,
 * and calls Init on the manager. A test then plays frames or seconds of game time and reads what
 * the run recorded as analytics events, attribution events, log records or log lines. The phone's
 * switches, such as its network and the conduct of its services, are static, so a test can change
 * them in the middle of a run.
 */
using System.Globalization;
using Fernhollow.Game.Ads;
using Fernhollow.Game.Analytics;
using Fernhollow.Platform;
using Fernhollow.Platform.Ads;
using Fernhollow.Platform.Device;
using static Fernhollow.Game.Ads.AdUnitConfig;

namespace Fernhollow.Tests.Game.Analytics;

public sealed class FirebaseManagerTests
{
    /// <summary>
    /// Looked up anew at each use, because a restart within a test may leave a different instance
    /// in place.
    /// </summary>
    private static FirebaseManager Wrapper => FirebaseManager.Instance!;

    [Fact]
    public void Events_wait_for_the_service_and_for_the_network_and_go_out_in_order_as_text()
    {
        // The service is left hanging, neither ready nor failed, so whatever is logged meanwhile
        // has to be held back.
        using var game = Start(() => LocalPhone.Analytics.Availability.Conduct = Conduct.Stalls);
        // With a decimal comma in force, culture-dependent formatting would turn 0.5 into "0,5"
        // and fail the check on the values below.
        CultureInfo.CurrentCulture = new CultureInfo("") { NumberFormat = { NumberDecimalSeparator = "," } };
        Wrapper.LogEvent("early", new() { ["share"] = 0.5, ["won"] = true });
        game.Play(6);
        Assert.Empty(game.AnalyticsEvents());

        // No frame is played between this switch and the next check, so releasing the stalled call
        // must itself bring the held events out.
        LocalPhone.Analytics.Availability.Conduct = Conduct.Works;
        // The event logged by the test leads, ahead of the two that startup adds, so the queue
        // keeps the order of the calls and does not favour its own events.
        Assert.Equal(["early", "user_retension", "app_start"], game.AnalyticsEvents().Select(sent => sent.Name));
        Assert.Equal(["0.5", "True"], game.AnalyticsEvents("early")[0].Values.Values.Select(value => value.GetString()));

        LocalPhone.Device.Network = NetworkMode.Offline;
        Wrapper.RateGame(5);
        game.Play(5);
        LocalPhone.Device.Network = NetworkMode.Local;
        // Being online again is not enough by itself: nothing has gone out until more game time
        // passes, and the next five seconds suffice.
        Assert.Empty(game.AnalyticsEvents("rate_game"));
        game.Play(5);
        Assert.Equal("rate_game rate=5", $"{game.AnalyticsEvents()[^1]}");
    }

    [Fact]
    public void An_unavailable_service_gets_no_events_and_gives_no_configuration()
    {
        using var game = Start(() => LocalPhone.Analytics.Availability.Conduct = Conduct.Fails, """{ "InReview": true }""");
        Wrapper.LogEvent("lost");
        game.Play(11);

        Assert.True(game.Logged("❌ Failed to initialize Firebase."));
        Assert.Empty(game.AnalyticsEvents());
        // The settings do carry InReview as true, but with the service down that value never
        // arrives. The game keeps its default of false, and the raw lookup gives null.
        Assert.False(GameConfig.InReview);
        Assert.Null(Wrapper.GetRemoteConfigString("InReview"));
    }

    [Fact]
    public void Retention_is_logged_once_for_each_day_number_and_a_wild_first_date_starts_over()
    {
        // A stored date that cannot be parsed must count as no date at all: this launch becomes
        // day 0 and gives the "00" below.
        using var game = Start(() => Preferences.SetString("first_open_date", "the other day"));
        // Five launches in all, at days 0, 0, 7, 7 and 120 after the first. A day already reported
        // is skipped, which leaves three events. Days are padded to two digits, while 120 keeps
        // its three.
        foreach (int days in new[] { 0, 7, 0, 113 })
        {
            game.Frames(2);
            game.Restart(whileClosed: () => game.Clock.Advance(TimeSpan.FromDays(days)));
        }

        Assert.Equal(["00", "07", "120"], game.AnalyticsEvents("user_retension").Select(sent => sent["retension_day"]));
    }

    /// <summary>
    /// The expected text lists InReview, CountDownTime, the revenue threshold, the interstitial
    /// threshold and the daily tiers. Defaults are False, 5, 0.01, 10 and the five tiers. Each
    /// value is judged alone: a zero threshold, a broken inner JSON text, a value of the wrong kind
    /// or a missing key falls back to its own default. A configuration that is no object, such as
    /// 7, leaves them all in place.
    /// </summary>
    [Theory]
    [InlineData("""{ "InReview": true, "CountDownTime": 2, "virari_troas_threshold": 0.5 }""", false, "True 2 0.5 10 0.1,0.2,0.4,0.5,0.8")]
    [InlineData("""{ "InReview": true, "CountDownTime": 2 }""", true, "False 5 0.01 10 0.1,0.2,0.4,0.5,0.8")]
    [InlineData("""{ "virari_dovova_inter_ad_threshold": 3, "virari_tcpa_thresholds_json": "{\"array\":[1,2]}" }""",
        false, "False 5 0.01 3 1,2")]
    [InlineData("""{ "virari_dovova_inter_ad_threshold": 0, "virari_tcpa_thresholds_json": "{" }""",
        false, "False 5 0.01 10 0.1,0.2,0.4,0.5,0.8")]
    [InlineData("""{ "InReview": [], "CountDownTime": "soon", "virari_troas_threshold": null }""",
        false, "False 5 0.01 10 0.1,0.2,0.4,0.5,0.8")]
    [InlineData("7", false, "False 5 0.01 10 0.1,0.2,0.4,0.5,0.8")]
    public void Remote_values_replace_the_defaults_where_they_arrive_and_make_sense(string remoteConfig, bool offline, string expected)
    {
        using var game = Start(() => LocalPhone.Device.Network = offline ? NetworkMode.Offline : NetworkMode.Local, remoteConfig);
        // The message is awaited in the offline case too, where the defaults must then still
        // stand.
        game.PlayUntil(() => game.Logged("✅ Remote Config Fetched and Activated."));

        var revenue = VirariPlusManager.Instance!;
        // The invariant format keeps the decimal point in 0.01 whatever culture the machine runs
        // under.
        Assert.Equal(expected, FormattableString.Invariant(
            $"{GameConfig.InReview} {Wrapper.GetRemoteConfigInt("CountDownTime")} {revenue.defaultTroasThreshold} ")
            + $"{revenue.defaultDovovaInterAdThreshold} {Json.Write(revenue.defaultTcpaThresholds).Trim('[', ']')}");
        Assert.Equal(GameConfig.CountDownTime, Wrapper.GetRemoteConfigInt("CountDownTime"));
    }

    /// <summary>
    /// A level of -1 stands for an unknown battery and must leave the field out. A level of 0.425
    /// is 42.5 percent and is reported as 42.
    /// </summary>
    [Theory]
    [InlineData(-1, null)]
    [InlineData(0.425f, "42")]
    public void Performance_is_reported_for_90_seconds_of_focused_time(float battery, string? percent)
    {
        using var game = Start(() => LocalPhone.Device.BatteryLevel = battery);
        // One frame of 0.3 seconds sets the minimum of 3.3 frames a second. The 600 one-second
        // frames without focus must count for nothing, or they would lower the minimum to 1 and
        // fill the 90 seconds early.
        game.Frames(1, frameTime: 0.3f);
        game.Run.SetFocus(false);
        game.Frames(600, frameTime: 1);
        game.Run.SetFocus(true);
        // Focused time is now 89.3 seconds, just short of the report, and the next second takes it
        // past 90. The average of 59.8 matches 5383 frames in 90 seconds: the long frame plus 89.7
        // seconds at 60 a second.
        game.Play(89);
        Assert.Empty(game.AnalyticsEvents("performance_tick"));
        game.Play(1);

        var tick = Assert.Single(game.AnalyticsEvents("performance_tick"));
        Assert.Equal(("59.8", "3.3", "90"), (tick["fps_avg"], tick["fps_min"], tick["time_spent_sec"]));
        Assert.Equal(percent, tick.Values.ContainsKey("battery_pct") ? tick["battery_pct"] : null);
    }

    [Fact]
    public void Only_full_screen_ads_are_counted()
    {
        using var game = Start();
        // Startup logs events of its own, so the check skips as many as were there before the
        // first call.
        int before = game.AnalyticsEvents().Count;
        Wrapper.ShowAd(AdType.Banner, "strip");
        Wrapper.ShowAd(AdType.Rewarded, "prize");
        Wrapper.ShowAd(AdType.RewardedInter, "unreported");
        Wrapper.ShowAdFail(AdType.AppOpen);

        // The banner is reported but not counted, while the rewarded ad raises ads_count just
        // before its own event. The RewardedInter call leaves no trace in this list.
        Assert.Equal(
            ["ad_banner_show name=strip", "ads_count value=1", "ad_reward_show name=prize", "ad_open_show_fail"],
            game.AnalyticsEvents().Skip(before).Select(sent => $"{sent}"));
    }

    [Fact]
    public void A_paid_impression_and_a_change_of_scene_reach_all_three_channels()
    {
        using var game = Start();
        game.StartServices();
        // The payment is in millionths of a currency unit: 2500 / 1,000,000 gives the 0.0025
        // expected in each channel.
        Wrapper.OnAdRevenuePaidEvent(new() { adType = AdType.Rewarded }, new AdPayment(2500, "EUR"), new AdSource("s1", "Acorn"));
        // Loading the scene that is already open still counts as a visit, so "bare" must turn up
        // in all three channels.
        SceneLoader.Load(Scene.Name);

        Assert.Equal("select_content content=bare content_type=gameplay", $"{game.AnalyticsEvents("select_content").Single()}");
        Assert.Equal("bare", game.LogRecords("screen_visit").Single().screen_name);
        Assert.Equal("bare", game.AttributionEvents("af_content_view").Single()["af_screen_class"]);

        Assert.Equal("ad_impression_revenue value=0.0025 currency=USD ad_network=Acorn",
            $"{game.AnalyticsEvents("ad_impression_revenue")[0]}");
        // The list pattern also demands that there is exactly one such record.
        Assert.True(game.LogRecords("ad_impression") is [{ amount: 0.0025, ad_network: "Acorn", ad_format: "Rewarded" }]);
        var paid = game.AttributionEvents("ad_revenue").Single();
        Assert.Equal(("0.0025", "EUR", "GoogleAdMob", "s1"), (paid["revenue"], paid["currency"], paid["network"], paid["ad_unit_name"]));
    }

    [Fact]
    public void Messages_to_the_topic_for_all_are_logged()
    {
        using var game = Start();
        // Messages are published only once the subscription is confirmed, so that the topic has a
        // receiver.
        game.PlayUntil(() => game.Logged("✅ Subscribed to FCM Topic: all"));
        LocalPhone.Push.Publish("/topics/all", new(new Dictionary<string, string>(), "Fair today", "On the green"));
        // A message to another topic serves as the control: it must not show up in the log.
        LocalPhone.Push.Publish("/topics/bees", new(new Dictionary<string, string>(), "Swarm"));
        game.Frames(1);

        Assert.True(game.Logged("🔔 Notification Title: Fair today") && game.Logged("📜 Notification Body: On the green"));
        Assert.False(game.Logged("Swarm"));
    }

    /// <summary>
    /// The remote configuration is set into the settings file as bare JSON, so the caller must pass
    /// valid JSON; "7" arrives as a number and not as a text.
    /// </summary>
    private static GameRun Start(Action? arrange = null, string remoteConfig = "{}") => GameRun.InBareScene(
        () => Wrapper.Init(),
        new() { Arrange = arrange, Files = { [Settings.FileName] = $$"""{ "remoteConfig": {{remoteConfig}} }""" } });
}

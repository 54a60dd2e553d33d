/*
 * Checks what the game reports about money and progress: VirariPlusManager's revenue events,
 * AppsFlyerConnector's level events and GameConfigManager's settings by country. Most tests feed
 * in a short series of impressions or level steps in a bare scene and compare the complete list of
 * matching events. The managers keep sums, counts and dates between calls, so the order of the
 * calls and the restarts in between are part of what is tested.
 */
using Fernhollow.Game.Analytics;
using static Fernhollow.Game.Ads.AdUnitConfig;

namespace Fernhollow.Tests.Game.Analytics;

public sealed class RevenueAndAttributionTests
{
    private static VirariPlusManager Revenue => VirariPlusManager.Instance!;
    private static AppsFlyerConnector Attribution => AppsFlyerConnector.Instance!;

    /// <summary>
    /// In the first case 0.004 + 0.004 stays below 0.01 and the third impression brings 0.011,
    /// which is reported whole. The sum then starts over, so the last 0.009 brings no event.
    /// Reaching the threshold exactly is enough. The name carries the threshold in hundredths
    /// padded to three digits, as 0.05 gives 005, while 1 is written plainly.
    /// </summary>
    [Theory]
    [InlineData(0.01, new[] { 0.004, 0.004, 0.003, 0.009 }, "Total_Ads_Revenue_001 0.011")]
    [InlineData(0.01, new[] { 0.01 }, "Total_Ads_Revenue_001 0.01")]
    [InlineData(0.1, new[] { 0.06, 0.06 }, "Total_Ads_Revenue_010 0.12")]
    [InlineData(0.05, new[] { 0.07 }, "Total_Ads_Revenue_005 0.07")]
    [InlineData(1, new[] { 1.5 }, "Total_Ads_Revenue_1 1.5")]
    public void Summed_revenue_is_reported_when_it_reaches_the_threshold(double threshold, double[] impressions, string expected)
    {
        using var game = GameRun.InBareScene();
        Revenue.defaultTroasThreshold = threshold;
        Pay(impressions);

        // Valued rounds to five places, so the tiny errors of adding doubles do not show here.
        Assert.Equal([expected], Valued(game, "Total_"));
    }

    [Fact]
    public void Each_daily_tier_and_the_high_spender_event_come_once_a_day()
    {
        using var game = GameRun.InBareScene();
        // The day's sum goes 0.15, 0.45, 0.5, 0.51: the first passes tier 50, the second passes
        // tiers 40 and 30 at once, and the rest reach tier 20.
        Pay(0.15, 0.3, 0.05, 0.01);
        // The sum must outlive a killed game. Had it started again, the lower tiers would be
        // reported a second time by the next payment.
        game.Restart(killed: true);
        Pay(1.6, 1);
        // Moves the clock into the next day, where the sum begins at zero and the 0.1 reaches the
        // lowest tier anew.
        game.Clock.Advance(TimeSpan.FromHours(14));
        Pay(0.1);
        Assert.Equal(["bidding_inflated_whale 2"], Valued(game, "bidding"));

        // Tier 50 moves from 0.1 to 0.7 and may report again on the same day, since the amount
        // differs. The day's sum ends at 2.7, so the tiers at 9 stay out of reach, and the sixth
        // entry has no tier event of its own.
        Revenue.defaultTcpaThresholds = [0.7, 9, 9, 9, 9, 1];
        Revenue.defaultInflationMultiplier = 1.5;
        Pay(0.6, 2);

        string[] tiers = ["50 0.1", "40 0.2", "30 0.4", "20 0.5", "10 0.8", "50 0.1", "50 0.7"];
        Assert.Equal(tiers.Select(tier => "AdLTV_OneDay_Top" + tier), Valued(game, "AdLTV"));
        // The second value fits the impression of 2 times the multiplier of 1.5.
        Assert.Equal(["bidding_inflated_whale 2", "bidding_inflated_whale 3"], Valued(game, "bidding"));
    }

    [Fact]
    public void Watched_ads_are_counted_by_kind_and_reported_with_their_sum()
    {
        using var game = GameRun.InBareScene();
        (Revenue.defaultDovovaRewardAdThreshold, Revenue.defaultDovovaInterAdThreshold) = (2, 0);
        AdType[] others = [AdType.Rewarded, AdType.Interstitial, AdType.Banner, AdType.RewardedInter, AdType.Rewarded];
        foreach (var type in others.Concat(Enumerable.Repeat(AdType.Native, 19)))
        {
            Revenue.Process_Dovova_AdWatch(0.25, type);
        }

        // The two rewarded ads give 2 × 0.25 = 0.5, and the first ten native ads give 2.5. The
        // nine native ads left over are too few for another report. A threshold of 0 turns the
        // interstitial report off instead of firing on each ad.
        Assert.Equal(["watch_rewarded_ad_2_times 0.5", "watch_native_ad_10_times 2.5"], Valued(game, "watch"));
    }

    [Fact]
    public void A_milestone_is_worth_the_revenue_since_it_was_last_reached()
    {
        using var game = GameRun.InBareScene();
        // The payment of 0 shows that a milestone with nothing earned since the last one sends no
        // event.
        foreach (double revenue in new[] { 0.5, 0, 0.25 })
        {
            Pay(revenue);
            Revenue.LogRecurringEvent("level_win");
        }

        // Each event name keeps its own mark, so this first tutorial milestone is worth the full
        // 0.75 although level_win has already reported it.
        Revenue.LogRecurringEvent("tutorial_complete");

        Assert.Equal(["0.5", "0.25"], game.AnalyticsEvents("level_win").Select(sent => sent["value"]));
        Assert.Equal("0.75", game.AnalyticsEvents("tutorial_complete").Single()["value"]);
    }

    [Fact]
    public void A_level_result_tells_what_happened_in_that_attempt()
    {
        using var game = GameRun.InBareScene();
        // With no level started, results and revives have nothing to refer to and are dropped.
        Attribution.TrackLevelWin(1, 1, 1, 1);
        Attribution.TrackLevelRevive("Coin", 150);
        Assert.Empty(game.AttributionEvents());

        Attribution.TrackLevelStart("cove", "world", "hub");
        // The attempt number outlasts the restart, so the next start of the same level is attempt
        // 2.
        game.Restart();
        Attribution.TrackLevelStart("cove", "world", "hub");
        game.Play(3.9f);
        // These end up as one rewarded, no interstitial and two native ads in the result; the
        // RewardedInter ad raises none of the three counts.
        foreach (var type in new[] { AdType.Rewarded, AdType.RewardedInter, AdType.Native, AdType.Native })
        {
            Attribution.TrackAdRevenue(1000, "USD", "id", "source", type, "network");
        }

        Attribution.TrackLevelRevive("Ads", 0);
        Attribution.TrackLevelFail("bees", 7, 0, 1);
        Attribution.TrackSceneVisit("hub");
        // A new attempt clears the counts: the quit below reports no ads and no revives.
        Attribution.TrackLevelStart("cove", "world", "hub");
        Attribution.TrackEarnVirtualCurrency("reward", 40, nameof(CurrencyType.Coin));
        // Only coins go into money_earned, so it stays at 40 and not 45.
        Attribution.TrackEarnVirtualCurrency("wheel", 5, nameof(CurrencyType.Ticket));
        Attribution.TrackLevelQuit(0, 0, 0);

        const string ids = "level=cove world_id=world map_id=hub";
        Assert.Equal(
            [
                $"level_start {ids} attempt_number=1 current_level=cove",
                $"level_start {ids} attempt_number=2 current_level=cove",
                "level_revive level=cove revive_method=Ads cost=0 duration_at_revive=3 revive_count=1 current_level=cove",
                $"level_fail {ids} score=7 result=fail duration=3 attempt_number=2 hp_remaining=0 items_used=1 ads_reward_count=1 "
                + "ads_inter_count=0 ads_native_count=2 money_earned=0 total_revives=1 fail_reason=bees current_level=cove",
                "content_view content_type=scene content_id=hub screen_class=hub",
                $"level_start {ids} attempt_number=3 current_level=cove",
                $"level_quit {ids} score=0 result=quit duration=0 attempt_number=3 hp_remaining=0 items_used=0 ads_reward_count=0 "
                + "ads_inter_count=0 money_earned=40 total_revives=0 current_level=cove",
            ],
            game.AttributionEvents().Where(sent => sent.Name.StartsWith("af_")).Select(sent => $"{sent}".Replace("af_", "")));
    }

    [Fact]
    public void Settings_by_country_are_found_by_position_and_outlast_a_bad_text()
    {
        using var game = GameRun.InBareScene();
        var config = GameConfigManager.Instance!;
        // Leaves the middle entry blank and puts a space before the last, so the list keeps three
        // positions with the second one empty.
        config.ParseConfig(config.dummyJsonFromFirebase.Replace("3,5,5", "3,, 5"));
        // Neither a text that is no JSON nor an empty object may wipe out the settings already
        // read.
        config.ParseConfig("not JSON");
        config.ParseConfig("{}");

        Assert.True(game.Logged("Lỗi parse JSON: "));
        // The country code is trimmed and matched without regard to case.
        Assert.Equal(0.8f, config.GetFloatByCountry("ad_impression_value", " BR", -1));
        // The blank for br gives the fallback and does not shift tr, which still finds its 5. The
        // code de is not in the list and gets the fallback as well.
        Assert.Equal([3, -1, 5, -1],
            new[] { "us", "br", "tr", "de" }.Select(code => config.GetIntByCountry("rewarded_threshold", code, -1)));
        // Read as a whole array, the blank entry becomes 0, as there is no fallback to give.
        Assert.Equal([3f, 0, 5], config.GetFloatArray("rewarded_threshold"));
        Assert.Equal("none", config.GetStringAtIndex("Country", 0, "none"));
    }

    /// <summary>
    /// Goes through the entry point for paid impressions, one call per amount, so sums and
    /// thresholds are checked after each.
    /// </summary>
    private static void Pay(params double[] impressions) =>
        Array.ForEach(impressions, revenue => Revenue.OnAdRevenuePaid(revenue, "net"));

    /// <summary>The events whose names begin so, each with its value, which has to be a number.</summary>
    private static IEnumerable<string> Valued(GameRun game, string prefix) => game.AnalyticsEvents()
        .Where(sent => sent.Name.StartsWith(prefix))
        .Select(sent => FormattableString.Invariant($"{sent.Name} {sent.Values["value"].GetDouble():0.#####}"));
}

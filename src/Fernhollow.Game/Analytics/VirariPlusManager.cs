/*
 * Keeps running sums of ad revenue in Preferences and reports when they reach thresholds.
 * OnAdRevenuePaid passes an impression on to the log, the lifetime sum, the tROAS sum and the
 * daily sum, in that order. Process_Dovova_AdWatch counts watched ads separately, by kind. The
 * other public methods attach the lifetime or daily sum to events that the caller names. Some
 * events go through FirebaseManager, which can queue them and sends values as text, while
 * LogEventWithVal records numbers directly. The thresholds are public fields that remote
 * configuration overwrites.
 */
using System.Globalization;
using Fernhollow.Platform;
using static System.FormattableString;
using static Fernhollow.Game.Ads.AdUnitConfig;

namespace Fernhollow.Game.Analytics;

/// <summary>
/// Turns ad revenue into valued events that campaigns can bid on. The sums are stored in single precision, so they are
/// also compared in it: otherwise a sum that lands on a threshold could miss it, or cross it twice.
/// </summary>
public sealed class VirariPlusManager : SDKSingleton<VirariPlusManager>
{
    private const string PREF_TROAS_CACHE = "Virari_TroasCache";
    private const string PREF_LTV_ONEDAY_CACHE = "Virari_LTV_OneDayCache";
    private const string PREF_INFLATED_SENT = "Virari_InflatedSent_Date";
    private const string PREF_LAST_DATE = "Virari_LastDate";
    /// <summary>
    /// This key and the next are only beginnings: the kind of ad is appended, so each kind has its
    /// own sum and count.
    /// </summary>
    private const string PREF_DOVOVA_REV_CACHE = "Virari_Dovova_RevCache";
    private const string PREF_DOVOVA_COUNT_CACHE = "Virari_Dovova_AdCount";
    private const string PREF_GLOBAL_LIFETIME_REV = "Virari_Global_Lifetime_Rev";
    private const string PREF_SNAPSHOT_PREFIX = "Virari_Snap_";
    private const string HighSpender = "bidding_inflated_whale";

    private static readonly string[] TierEvents =
        ["AdLTV_OneDay_Top50", "AdLTV_OneDay_Top40", "AdLTV_OneDay_Top30", "AdLTV_OneDay_Top20", "AdLTV_OneDay_Top10"];

    /// <summary>
    /// This and the other thresholds hold until remote configuration copies its values in, and they
    /// also serve as its defaults.
    /// </summary>
    public double defaultTroasThreshold = 0.01;
    public double[] defaultTcpaThresholds = [0.1, 0.2, 0.4, 0.5, 0.8];
    public bool enableInflatedBidding = true;
    public double defaultInflationThreshold = 2;
    public double defaultInflationMultiplier = 1;
    public int defaultDovovaRewardAdThreshold = 10;
    public int defaultDovovaInterAdThreshold = 10;
    public int defaultDovovaNativeAdThreshold = 10;

    /// <summary>
    /// The day turns at midnight UTC, whatever the player's time zone.
    /// </summary>
    private static string Today => Time.UtcNow.ToString("yyyyMMdd", CultureInfo.InvariantCulture);
    private static float LifetimeRevenue => Preferences.GetFloat(PREF_GLOBAL_LIFETIME_REV);

    /// <summary>Counts one paid impression, in units of its currency.</summary>
    public void OnAdRevenuePaid(double revenue, string adNetwork)
    {
        LogOriginalAdImpression(revenue, adNetwork);
        UpdateGlobalLifetimeRevenue(revenue);
        Process_Virari_tROAS(revenue);
        // Stays last, because it ends with the Save that also covers the lifetime and tROAS sums
        // set by the two calls before it.
        Process_DailyLTV(revenue);
    }

    /// <summary>Counts one watched ad, and reports every so many of its kind with their summed revenue.</summary>
    public void Process_Dovova_AdWatch(double revenue, AdType adType)
    {
        Log.Info(Invariant($"Process_Dovova_AdWatch:{revenue} | AdType: {adType}"));
        var (kind, threshold) = adType switch
        {
            AdType.Interstitial => ("interstitial", defaultDovovaInterAdThreshold),
            AdType.Rewarded or AdType.RewardedInter => ("rewarded", defaultDovovaRewardAdThreshold),
            AdType.Native => ("native", defaultDovovaNativeAdThreshold),
            _ => ("", 0),
        };
        // Other ad types get a threshold of 0 from the switch and are not counted; a threshold of
        // 0 or less turns a kind off in the same way.
        if (threshold <= 0)
        {
            return;
        }

        string sumKey = $"{PREF_DOVOVA_REV_CACHE}_{kind}", countKey = $"{PREF_DOVOVA_COUNT_CACHE}_{kind}";
        float sum = Preferences.GetFloat(sumKey) + (float)revenue;
        int count = Preferences.GetInt(countKey) + 1;
        // With a threshold of 10, the tenth rewarded ad sends "watch_rewarded_ad_10_times" with
        // the revenue of all ten, and both counters start again at 0. The threshold is part of the
        // event name, so changing it remotely changes the name that is reported.
        if (count >= threshold)
        {
            string name = $"watch_{kind}_ad_{threshold}_times";
            LogEventWithVal(name, sum);
            Log.Info(Invariant($"[Virari] Zadedu Ad Watch Event Triggered: {name} | Revenue: ${sum}"));
            (sum, count) = (0, 0);
        }

        Preferences.SetFloat(sumKey, sum);
        Preferences.SetInt(countKey, count);
        Preferences.Save();
    }

    /// <summary>Reports a milestone with the revenue earned since it was last reached, if there was any.</summary>
    public void LogRecurringEvent(string eventName)
    {
        // The snapshot is the lifetime sum at the last call with this name. With 1.50 now and 1.20
        // then, 0.30 is reported. Every event name has its own snapshot, so milestones do not use
        // up each other's revenue.
        float earned = LifetimeRevenue - Preferences.GetFloat(PREF_SNAPSHOT_PREFIX + eventName);
        if (earned > 0)
        {
            FirebaseManager.Instance?.LogEvent(eventName, Valued(earned));
        }

        Preferences.SetFloat(PREF_SNAPSHOT_PREFIX + eventName, LifetimeRevenue);
        Preferences.Save();
    }

    /// <summary>
    /// Reports the whole lifetime sum and takes no snapshot, so repeated calls report the same
    /// revenue again.
    /// </summary>
    public void LogMilestoneEvent(string eventName) => LogEventWithVal(eventName, LifetimeRevenue);

    public void LogEventWithCurrentDailyLTV(string customEventName) =>
        FirebaseManager.Instance?.LogEvent(customEventName, Valued(Preferences.GetFloat(PREF_LTV_ONEDAY_CACHE)));

    protected override void AppPaused(bool paused)
    {
        if (paused)
        {
            Preferences.Save();
        }
    }

    private static Dictionary<string, object> Valued(object value) => new() { [FAP.Value] = value, [FAP.Currency] = "USD" };

    /// <summary>Goes straight to the service, since bidding needs the value as a number.</summary>
    private static void LogEventWithVal(string name, double val) => Phone.Analytics.Record(name, Valued(val));

    /// <summary>
    /// Valued builds a new dictionary for each call, so adding the network here does not touch
    /// other events.
    /// </summary>
    private static void LogOriginalAdImpression(double revenue, string adNetwork) =>
        FirebaseManager.Instance?.LogEvent(FAEvents.AdImpressionRevenue, new(Valued(revenue)) { [FAP.AdNetwork] = adNetwork });

    private static void UpdateGlobalLifetimeRevenue(double revenue) =>
        Preferences.SetFloat(PREF_GLOBAL_LIFETIME_REV, LifetimeRevenue + (float)revenue);

    /// <summary>
    /// Must run before the daily sum is read, or the first impression of a day would be added to
    /// the previous day's total.
    /// </summary>
    private static void CheckNewDayReset()
    {
        if (Preferences.GetString(PREF_LAST_DATE) != Today)
        {
            Preferences.SetFloat(PREF_LTV_ONEDAY_CACHE, 0);
            Preferences.SetString(PREF_LAST_DATE, Today);
            Preferences.Save();
        }
    }

    /// <summary>
    /// Collects revenue until it reaches the threshold, reports the sum and starts again at 0. With
    /// a threshold of 0.01, 0.008 followed by 0.004 sends 0.012; the excess is part of the reported
    /// value and is not carried over.
    /// </summary>
    private void Process_Virari_tROAS(double revenue)
    {
        Log.Info(Invariant($"[Virari] Process_Virari_tROAS:{revenue}"));
        float sum = Preferences.GetFloat(PREF_TROAS_CACHE) + (float)revenue;
        if (sum >= (float)defaultTroasThreshold)
        {
            // The suffix is the threshold to three decimals without its point and closing zeros:
            // 0.01 goes from "0.010" to "0010" to "001". By that rule 0.1 would become "01", so it
            // has its own case to give "010".
            string suffix = defaultTroasThreshold == 0.1
                ? "010"
                : Invariant($"{defaultTroasThreshold:0.000}").Replace(".", "").TrimEnd('0');
            string name = "Total_Ads_Revenue_" + suffix;
            LogEventWithVal(name, sum);
            Log.Info(Invariant($"[Virari] tROAS Event Triggered: {name} | Revenue: ${sum}"));
            sum = 0;
        }

        Preferences.SetFloat(PREF_TROAS_CACHE, sum);
    }

    private void Process_DailyLTV(double revenue)
    {
        Log.Info(Invariant($"[Virari] Process_DailyLTV:{revenue}"));
        CheckNewDayReset();
        float before = Preferences.GetFloat(PREF_LTV_ONEDAY_CACHE);
        float total = before + (float)revenue;
        Preferences.SetFloat(PREF_LTV_ONEDAY_CACHE, total);

        // Zip pairs names and tiers by position and stops at the shorter list, so surplus tiers or
        // names are ignored.
        foreach (var (name, tier) in TierEvents.Zip(defaultTcpaThresholds))
        {
            // Fires only for the impression that carries the sum across the tier, so an unchanged
            // tier is reported once a day. With the default tiers, going from 0.15 to 0.45 passes
            // 0.2 and 0.4 and sends the Top40 and Top30 events. The value sent is the tier, not
            // the sum.
            if (before < (float)tier && (float)tier <= total)
            {
                LogEventWithVal(name, tier);
                Log.Info(Invariant($"[Virari] tCPA Event Triggered: {name} | Threshold: ${tier}"));
            }
        }

        // Sent at most once per UTC day, with the stored date as the mark. The value is threshold
        // times multiplier, 2 × 1 with the defaults, however high the day's total is.
        if (enableInflatedBidding && Preferences.GetString(PREF_INFLATED_SENT) != Today && total >= (float)defaultInflationThreshold)
        {
            double value = defaultInflationThreshold * defaultInflationMultiplier;
            LogEventWithVal(HighSpender, value);
            Preferences.SetString(PREF_INFLATED_SENT, Today);
            Log.Info(Invariant($"[Virari] Inflated Bidding Event Triggered: {HighSpender} | Value: ${value} "));
        }

        Preferences.Save();
    }

    /// <summary>The daily tiers, as remote configuration writes them.</summary>
    public sealed class Wrapper
    {
        /// <summary>
        /// Null when the JSON text has no such member, and remote configuration then keeps the
        /// earlier tiers.
        /// </summary>
        public double[]? array;
    }
}

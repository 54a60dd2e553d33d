/*
 * Builds the log entries for tutorials, currency, screens and ads, and hands each to EnqueueLog.
 * The events share one entry type, so a field's meaning depends on the event: step_index is a step
 * in a tutorial but the day in a daily reward. Ad loading also keeps state between calls, as
 * LogAdRequest stores a time that LogAdLoaded takes out again to get the duration.
 */
using static Fernhollow.Game.Analytics.AnalyticsConstants;

namespace Fernhollow.Game.Analytics;

// Tutorials, the economy, screens and ads.
public sealed partial class AnalyticsManager
{
    /// <summary>
    /// Request times in seconds, by placement. An entry stays until LogAdLoaded takes it or the
    /// next request for that placement overwrites it.
    /// </summary>
    private readonly Dictionary<string, float> _adRequestTimestamps = [];

    public void TutorialStart(string tutorialName) => EnqueueLog(EVT_TUTORIAL_START, new() { tutorial_name = tutorialName });

    public void TutorialStep(string tutorialName, int stepIndex, string stepName) =>
        EnqueueLog(EVT_TUTORIAL_STEP, new() { tutorial_name = tutorialName, step_index = stepIndex, step_name = stepName });

    public void TutorialComplete(string tutorialName) => EnqueueLog(EVT_TUTORIAL_COMPLETE, new() { tutorial_name = tutorialName });

    public void TutorialSkip(string tutorialName, int atStepIndex) =>
        EnqueueLog(EVT_TUTORIAL_SKIP, new() { tutorial_name = tutorialName, step_index = atStepIndex });

    /// <summary>
    /// The sign is forced here and in SpendCurrency, so callers may pass either: 50 and -50 are
    /// both logged as 50 when earned and as -50 when spent. The cast to float keeps about seven
    /// digits.
    /// </summary>
    public void EarnCurrency(string currencyName, double amount, string source, long currentBalance) =>
        LogCurrency(EVT_CURRENCY_SOURCE, currencyName, MathF.Abs((float)amount), source, currentBalance);

    public void SpendCurrency(string currencyName, double amount, string itemBought, long currentBalance) =>
        LogCurrency(EVT_CURRENCY_SINK, currencyName, -MathF.Abs((float)amount), itemBought, currentBalance);

    /// <summary>
    /// Takes the level reached, and derives the one before it: 5 is logged as a step from 4 to 5. A
    /// jump of several levels in one call would still be logged as one step.
    /// </summary>
    public void LogItemUpgrade(string itemId, int newLevel, string currencyUsed, double cost) =>
        EnqueueLog(EVT_ITEM_UPGRADE, new()
        {
            target_id = itemId,
            level_before = newLevel - 1,
            level_after = newLevel,
            currency = currencyUsed,
            amount = cost,
        });

    public void LogAchievement(string achievementId) => EnqueueLog(EVT_UNLOCK_ACHIEVEMENT, new() { target_id = achievementId });

    public void LogDailyReward(int dayIndex, string rewardType, double amount) =>
        EnqueueLog(EVT_DAILY_REWARD, new() { step_index = dayIndex, item_type = rewardType, amount = amount });

    public void LogScreenVisit(string screenName) => EnqueueLog(EVT_SCREEN_VISIT, new() { screen_name = screenName });

    public void LogClick(string buttonName, string screenName) =>
        EnqueueLog(EVT_BUTTON_CLICK, new() { button_name = buttonName, screen_name = screenName });

    public void LogShare(string platform) => EnqueueLog(EVT_SHARE, new() { share_platform = platform });

    public void LogRemoteConfig(string key, string value) =>
        EnqueueLog(EVT_REMOTE_CONFIG_APPLIED, new() { config_key = key, config_value = value });

    /// <summary>
    /// The amount is in currency units, not micros, and the entry names no currency.
    /// </summary>
    public void LogAdImpression(double revenue, string network, string placement, string format) =>
        EnqueueLog(EVT_AD_IMPRESSION, new()
        {
            metric_name = METRIC_AD_REVENUE,
            amount = revenue,
            ad_network = network,
            placement_id = placement,
            ad_format = format,
        });

    public void LogAdRequest(string placement, string format)
    {
        _adRequestTimestamps[placement] = RealTime;
        EnqueueLog(EVT_AD_REQUEST, new() { placement_id = placement, ad_format = format });
    }

    public void LogAdLoaded(string placement, string format, string network)
    {
        // Taking the time out means that a second report without a new request logs 0, as does a
        // load that was never requested. A request at 12.5 seconds and a load at 14 give 1500.
        int milliseconds = _adRequestTimestamps.Remove(placement, out float requestedAt) ? (int)((RealTime - requestedAt) * 1000) : 0;
        EnqueueLog(EVT_AD_LOADED, new() { placement_id = placement, ad_format = format, ad_network = network, duration = milliseconds });
    }

    /// <summary>
    /// The error code travels in the score field and the message in fail_reason.
    /// </summary>
    public void LogAdLoadFail(string placement, string format, string errorMsg, int errorCode) =>
        EnqueueLog(EVT_AD_LOAD_FAIL, new() { placement_id = placement, ad_format = format, fail_reason = errorMsg, score = errorCode });

    public void LogAdClick(string placement, string format, string network) =>
        EnqueueLog(EVT_AD_CLICK, new() { placement_id = placement, ad_format = format, ad_network = network });

    public void LogAdHide(string placement, string format) =>
        EnqueueLog(EVT_AD_HIDE, new() { placement_id = placement, ad_format = format });

    private void LogCurrency(string eventName, string currency, float change, string item, long balance) =>
        EnqueueLog(eventName, new() { currency = currency, item_type = item, amount = change, balance = balance });
}

/*
 * Sends attribution events for levels, tutorials, currency, screens and ads. TrackLevelStart
 * stores the ids, clears the counters and opens a level; ads, coins and revives then add to those
 * counters. The first win, fail or quit reports the totals through SendLevelResult and closes the
 * level. Named events leave through SendEvent, which adds the open level and turns values into
 * text, while ad revenue goes to the attribution service directly. Attempt counts are kept in
 * Preferences, the other counters only in memory.
 */
using Fernhollow.Platform;
using Fernhollow.Platform.Attribution;
using static Fernhollow.Game.Ads.AdUnitConfig;
using Values = System.Collections.Generic.Dictionary<string, object>;

namespace Fernhollow.Game.Analytics;

/// <summary>Turns game moments into attribution events. It follows the level run by itself, and tags what happens during one.</summary>
public sealed class AppsFlyerConnector : SDKSingleton<AppsFlyerConnector>
{
    /// <summary>
    /// Ad payments arrive in millionths of a currency unit: 2,500 micros are 0.0025.
    /// </summary>
    internal const double MicrosPerUnit = 1_000_000;

    /// <summary>The network that the game's paid impressions are credited to, whichever source filled them.</summary>
    internal const string RevenueNetwork = "GoogleAdMob";

    private const string Level = "af_level";
    private const string ContentId = "af_content_id";
    private const string ContentType = "af_content_type";
    private const string ContentView = "af_content_view";
    private const string StepIndex = "af_step_index";
    private const string AttemptNumber = "af_attempt_number";
    private const string NativeAdsCount = "af_ads_native_count";

    private string _currentLevelId = "";
    private float _levelStartTime;
    private double _moneyEarnedInLevel;
    private bool _isInLevel;
    private string _currentWorldId = "";
    private string _currentMapId = "";
    private int _interAdsCount;
    private int _rewardAdsCount;
    private int _nativeAdsCount;
    private int _reviveCountInLevel;

    /// <summary>
    /// Each level id has its own stored count. The key follows _currentLevelId, so that must be set
    /// before the count is read or raised.
    /// </summary>
    private string AttemptKey => "AF_Attempt_" + _currentLevelId;
    /// <summary>
    /// Whole seconds since the level started, cut rather than rounded; a revive does not restart
    /// them.
    /// </summary>
    private int SecondsInLevel => (int)(Time.Elapsed - _levelStartTime);

    public void TrackLevelStart(string levelId, string worldId, string mapId)
    {
        // Set before the event is sent, so that SendEvent tags the start as well.
        _isInLevel = true;
        (_currentLevelId, _currentWorldId, _currentMapId) = (levelId, worldId, mapId);
        _levelStartTime = (float)Time.Elapsed;
        // Clears what a level left behind if it ended without a result. The zero passes through
        // the integer counters and widens to double for the money.
        _moneyEarnedInLevel = _interAdsCount = _rewardAdsCount = _nativeAdsCount = _reviveCountInLevel = 0;
        SendEvent("af_level_start", new(LevelIds()) { [AttemptNumber] = IncrementAttemptCount() });
    }

    /// <summary>
    /// The values are gathered even when no level is open; SendLevelResult then discards them.
    /// </summary>
    public void TrackLevelWin(int score, int stars, int hpPercent, int itemsUsed) =>
        SendLevelResult("af_level_achieved", new(ResultSet("win", score, hpPercent, itemsUsed)) { ["af_stars"] = stars });

    public void TrackLevelFail(string reason, int score, int hpPercent, int itemsUsed) =>
        SendLevelResult("af_level_fail", new(ResultSet("fail", score, hpPercent, itemsUsed)) { ["af_fail_reason"] = reason });

    /// <summary>
    /// Quit results carry the same values as the others except the native ad count, which is
    /// filtered out by its key.
    /// </summary>
    public void TrackLevelQuit(int score, int hpPercent, int itemsUsed) =>
        SendLevelResult("af_level_quit", new(ResultSet("quit", score, hpPercent, itemsUsed).Where(entry => entry.Key != NativeAdsCount)));

    public void TrackLevelRevive(string method, int cost)
    {
        // The level must still be open: after a win, fail or quit has been sent, a revive is
        // neither counted nor reported.
        if (_isInLevel)
        {
            SendEvent("af_level_revive", new()
            {
                [Level] = _currentLevelId,
                ["af_revive_method"] = method,
                ["af_cost"] = cost,
                ["af_duration_at_revive"] = SecondsInLevel,
                ["af_revive_count"] = ++_reviveCountInLevel,
            });
        }
    }

    public void TrackTutorialStart(string tutorialId) =>
        SendEvent("af_tutorial_start", new() { [ContentId] = tutorialId, ["af_tutorial_id"] = tutorialId });

    public void TrackTutorialStep(string tutorialId, int stepIndex, string stepName) =>
        SendEvent("af_tutorial_step", new() { [ContentId] = tutorialId, [StepIndex] = stepIndex, ["af_step_name"] = stepName });

    public void TrackTutorialComplete(string tutorialId) =>
        SendEvent("af_tutorial_completion", new() { ["af_success"] = "true", [ContentId] = tutorialId });

    public void TrackTutorialSkip(string tutorialId, int atStepIndex) =>
        SendEvent("af_tutorial_skip", new() { [ContentId] = tutorialId, [StepIndex] = atStepIndex });

    public void TrackSpendVirtualCurrency(string itemBought, double amount, string currencyType) =>
        SendEvent("af_spent_credits", new() { [ContentId] = itemBought, ["af_price"] = amount, [ContentType] = currencyType });

    /// <summary>Sends nothing: coins earned in a level are reported with its result.</summary>
    public void TrackEarnVirtualCurrency(string source, double amount, string currencyType)
    {
        // Matches part of the name in any letter case: "Coin" and "coins" are added up, "Ticket"
        // is not. Outside a level nothing is kept.
        if (_isInLevel && currencyType.Contains("coin", StringComparison.OrdinalIgnoreCase))
        {
            _moneyEarnedInLevel += amount;
        }
    }

    /// <summary>
    /// Shares its event name with TrackPopupView; the content type tells scenes from popups.
    /// </summary>
    public void TrackSceneVisit(string sceneName) =>
        SendEvent(ContentView, new() { [ContentType] = "scene", [ContentId] = sceneName, ["af_screen_class"] = sceneName });

    public void TrackPopupView(string popupName, string context) =>
        SendEvent(ContentView, new() { [ContentType] = "popup", [ContentId] = popupName, ["af_context"] = context });

    public void TrackButtonClick(string buttonName, string screenName) =>
        SendEvent("af_ui_click", new() { [ContentId] = buttonName, [ContentType] = "button", ["af_screen_name"] = screenName });

    public void TrackAdRevenue(
        double valueMicros, string currencyCode, string adSourceId, string adSourceName, AdType adType, string adNetworkName)
    {
        // Only the counters depend on an open level; the revenue below is recorded either way.
        // Banners and other formats raise none of the three counters.
        if (_isInLevel)
        {
            _interAdsCount += adType == AdType.Interstitial ? 1 : 0;
            _rewardAdsCount += adType == AdType.Rewarded ? 1 : 0;
            _nativeAdsCount += adType == AdType.Native ? 1 : 0;
        }

        // The service is given whole currency units, so callers must pass micros: 1,500,000
        // becomes 1.5.
        Phone.Attribution.RecordRevenue(
            new ImpressionRevenue(adNetworkName, Phone.Attribution.MediationName, currencyCode, valueMicros / MicrosPerUnit),
            new Dictionary<string, string>
            {
                ["ad_unit_name"] = adSourceId,
                ["ad_format"] = adType.ToString(),
                ["ad_source_name"] = adSourceName,
            });
    }

    /// <summary>
    /// Stored, so the count goes on across launches: a level's first start gives 1, its next start
    /// 2.
    /// </summary>
    private int IncrementAttemptCount()
    {
        int attempt = Preferences.GetInt(AttemptKey) + 1;
        Preferences.SetInt(AttemptKey, attempt);
        return attempt;
    }

    private Values LevelIds() => new() { [Level] = _currentLevelId, ["af_world_id"] = _currentWorldId, ["af_map_id"] = _currentMapId };

    /// <summary>
    /// Reads the counters as they stand, so it must be built before another TrackLevelStart clears
    /// them. The attempt falls back to 1 when no count is stored.
    /// </summary>
    private Values ResultSet(string result, int score, int hpPercent, int itemsUsed) => new(LevelIds())
    {
        ["af_score"] = score,
        ["af_result"] = result,
        ["af_duration"] = SecondsInLevel,
        [AttemptNumber] = Preferences.GetInt(AttemptKey, 1),
        ["af_hp_remaining"] = hpPercent,
        ["af_items_used"] = itemsUsed,
        ["af_ads_reward_count"] = _rewardAdsCount,
        ["af_ads_inter_count"] = _interAdsCount,
        [NativeAdsCount] = _nativeAdsCount,
        ["af_money_earned"] = _moneyEarnedInLevel,
        ["af_total_revives"] = _reviveCountInLevel,
    };

    /// <summary>
    /// Lets one result through for each start: a quit after a win sends nothing.
    /// </summary>
    private void SendLevelResult(string eventName, Values result)
    {
        if (_isInLevel)
        {
            SendEvent(eventName, result);
            // Closed only after sending, or SendEvent would leave the current level out of the
            // result.
            _isInLevel = false;
        }
    }

    private void SendEvent(string eventName, Values values)
    {
        if (_isInLevel)
        {
            // TryAdd keeps a value that the caller has already put under this key.
            values.TryAdd("af_current_level", _currentLevelId);
        }

        // Builds a new dictionary, since the service takes text while the callers mix numbers and
        // strings.
        Phone.Attribution.Record(eventName, values.ToDictionary(entry => entry.Key, entry => Reported.Text(entry.Value)));
    }
}

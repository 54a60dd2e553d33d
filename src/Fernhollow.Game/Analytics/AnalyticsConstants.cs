/*
 * Keeps the log's names in one place, so that callers and log agree on the spelling.
 * AnalyticsManager passes an EVT_ value to EnqueueLog as the name of the event, while a METRIC_
 * value such as METRIC_AD_REVENUE goes into the metric_name field. Changing a text makes new
 * entries differ from those already logged. As these are constants, code in other assemblies keeps
 * the old text until it is compiled again.
 */
namespace Fernhollow.Game.Analytics;

/// <summary>The event and metric names of the game's own log.</summary>
public static class AnalyticsConstants
{
    public const string EVT_SESSION_START = "session_start";
    public const string EVT_SESSION_END = "session_end";
    public const string EVT_APP_INSTALL = "app_install";
    public const string EVT_APP_CRASH = "app_crash";
    public const string EVT_PERFORMANCE_METRIC = "performance_metric";

    public const string EVT_LEVEL_START = "level_start";
    public const string EVT_LEVEL_WIN = "level_win";
    public const string EVT_LEVEL_FAIL = "level_fail";
    public const string EVT_LEVEL_QUIT = "level_quit";
    public const string EVT_LEVEL_REVIVE = "level_revive";
    public const string EVT_LEVEL_RESTART = "level_restart";
    public const string EVT_PLAYER_DEATH_POSITION = "player_death_position";

    public const string EVT_TUTORIAL_START = "tutorial_start";
    public const string EVT_TUTORIAL_STEP = "tutorial_step";
    public const string EVT_TUTORIAL_COMPLETE = "tutorial_complete";
    public const string EVT_TUTORIAL_SKIP = "tutorial_skip";

    /// <summary>
    /// The sign of the logged amount agrees with the name: positive for a source, negative for a
    /// sink.
    /// </summary>
    public const string EVT_CURRENCY_SOURCE = "currency_source";
    public const string EVT_CURRENCY_SINK = "currency_sink";
    public const string EVT_ITEM_UPGRADE = "item_upgrade";
    public const string EVT_UNLOCK_ACHIEVEMENT = "unlock_achievement";
    public const string EVT_DAILY_REWARD = "daily_reward";

    public const string EVT_SCREEN_VISIT = "screen_visit";
    public const string EVT_BUTTON_CLICK = "button_click";
    public const string EVT_SHARE = "share";
    public const string EVT_REMOTE_CONFIG_APPLIED = "remote_config_applied";

    public const string EVT_AD_IMPRESSION = "ad_impression";
    /// <summary>
    /// Paired with ad_loaded, whose duration is measured from the latest request for the same
    /// placement.
    /// </summary>
    public const string EVT_AD_REQUEST = "ad_request";
    public const string EVT_AD_LOADED = "ad_loaded";
    public const string EVT_AD_LOAD_FAIL = "ad_load_fail";
    public const string EVT_AD_CLICK = "ad_click";
    public const string EVT_AD_HIDE = "ad_hide";

    public const string METRIC_AD_REVENUE = "ad_revenue";
    public const string METRIC_BOOT_TIME = "boot_time";
    public const string METRIC_AVG_FPS = "avg_fps";
    public const string METRIC_AVG_RAM = "avg_ram";
    public const string METRIC_BATTERY_LEVEL = "battery_level";
}

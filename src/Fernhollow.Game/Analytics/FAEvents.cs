/*
 * Keeps the names of events as constants. FirebaseManager picks one of the ad names by ad type and
 * adds "_fail" to it when a showing fails, so changing such a name changes two events.
 */
namespace Fernhollow.Game.Analytics;

/// <summary>The names of the events that the analytics wrapper sends by itself.</summary>
public static class FAEvents
{
    public const string AppStart = "app_start";
    /// <summary>
    /// The value is the name as sent; respelling it would start a separate event.
    /// </summary>
    public const string UserRetension = "user_retension";
    public const string PerformanceTick = "performance_tick";
    public const string SelectContent = "select_content";
    public const string LevelEnded = "level_ended";
    public const string RateGame = "rate_game";
    public const string ButtonClick = "button_click";
    public const string AdImpressionRevenue = "ad_impression_revenue";

    public const string AdBannerShow = "ad_banner_show";
    public const string AdMrecShow = "ad_mrec_show";
    public const string AdInterShow = "ad_inter_show";
    public const string AdInterOpenShow = "ad_inter_open_show";
    public const string AdRewardShow = "ad_reward_show";
    public const string AdOpenShow = "ad_open_show";
}

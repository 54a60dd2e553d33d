/*
 * Keys for the parameter dictionaries that accompany events. In FirebaseManager, PerformanceTick
 * fills the frame rate, memory, time and battery keys, and ShowAd fills the name. The texts are
 * what is sent, so a changed value splits a parameter's history in two.
 */
namespace Fernhollow.Game.Analytics;

/// <summary>The names of the parameters of <see cref="FAEvents"/>.</summary>
public static class FAP
{
    public const string AppVersion = "app_version";
    public const string RetensionDay = "retension_day";
    public const string Content = "content";
    public const string ContentType = "content_type";
    public const string Rate = "rate";
    /// <summary>
    /// Camel case, unlike the other keys here.
    /// </summary>
    public const string ButtonName = "buttonName";
    public const string Name = "name";

    public const string FpsAvg = "fps_avg";
    public const string FpsMin = "fps_min";
    public const string MemoryMb = "memory_mb";
    public const string TimeSpentSec = "time_spent_sec";
    /// <summary>
    /// Absent from the event when the battery level is unknown.
    /// </summary>
    public const string BatteryPct = "battery_pct";

    public const string LevelId = "level_id";
    public const string AdTotalCount = "ad_total_count";
    public const string PlaySecondsGross = "play_seconds_gross";
    public const string PlaySecondsNet = "play_seconds_net";
    public const string AdSecondsTotal = "ad_seconds_total";

    public const string Value = "value";
    public const string Currency = "currency";
    public const string AdNetwork = "ad_network";
}

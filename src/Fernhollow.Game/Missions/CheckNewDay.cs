/*
 * Keeps two clocks for the missions: the local calendar day and a seven-day window counted in UTC.
 * Created restores both from the preferences and starts a routine that checks them once a minute.
 * A check that finds a change resets the missions through TaskManager and then raises the matching
 * event. The Get methods compute the remaining time afresh for display.
 */
using System.Globalization;

namespace Fernhollow.Game.Missions;

/// <summary>Resets the daily missions when the local date changes, and the weekly ones when seven days have run out.</summary>
public sealed class CheckNewDay : Singleton<CheckNewDay>
{
    private const string KEY_LAST_DAY = "DailyMissionTime";
    private const string KEY_7DAY_START_UTC = "SevenDayStartUtc";
    private const string MomentFormat = "yyyyMMddHHmmss";
    private const float CheckSeconds = 60;
    private const int WindowDays = 7;

    public bool autoRestartSevenDay = true;

    private string lastCheckedDate = "";
    private DateTime sevenDayStartUtc;

    public event Action? OnNewDay;
    public event Action? OnSevenDayEnded;

    public TimeSpan TimeUntilReset => GetTimeUntilNextMidnightLocal();

    /// <summary>Negative once the window is over.</summary>
    public TimeSpan TimeUntilSevenDayEnd => GetTimeUntilSevenDayEndUtc();

    private static string Today => Time.LocalNow.ToString("yyyyMMdd", CultureInfo.CurrentCulture);

    public TimeSpan GetTimeUntilNextMidnightLocal() => TimeSpan.FromDays(1) - Time.LocalNow.TimeOfDay;

    /// <summary>
    /// Two days into the window this gives 5 days; after eight it gives -1.
    /// </summary>
    public TimeSpan GetTimeUntilSevenDayEndUtc() => sevenDayStartUtc - Time.UtcNow + TimeSpan.FromDays(WindowDays);

    public string GetFormattedDailyTime()
    {
        var left = TimeUntilReset;
        return $"{left.Hours:00}:{left.Minutes:00}";
    }

    public string GetFormattedSevenDayTime()
    {
        var left = TimeUntilSevenDayEnd;
        return left > TimeSpan.Zero ? $"{left.Days:00}d {left.Hours:00}:{left.Minutes:00}" : "00d 00:00";
    }

    public void RestartSevenDayFromNow()
    {
        sevenDayStartUtc = Time.UtcNow;
        Store(KEY_7DAY_START_UTC, sevenDayStartUtc.ToString(MomentFormat, CultureInfo.InvariantCulture));
    }

    protected override void Created()
    {
        // On the first run the default makes today the last day, so nothing is reset; an older
        // stored date stays and brings the reset at the first check.
        lastCheckedDate = Preferences.GetString(KEY_LAST_DAY, Today);
        Store(KEY_LAST_DAY, lastCheckedDate);

        // The stored text names no zone: the first flag reads it as UTC, the second keeps the
        // result from becoming local time.
        const DateTimeStyles AsUtc = DateTimeStyles.AssumeUniversal | DateTimeStyles.AdjustToUniversal;
        string stored = Preferences.GetString(KEY_7DAY_START_UTC);
        // Missing or unreadable text starts a new window now.
        if (!DateTime.TryParseExact(stored, MomentFormat, CultureInfo.InvariantCulture, AsUtc, out sevenDayStartUtc))
        {
            RestartSevenDayFromNow();
        }

        StartRoutine(CheckEveryMinute());
    }

    private static void Store(string key, string value)
    {
        Preferences.SetString(key, value);
        Preferences.Save();
    }

    private IEnumerator CheckEveryMinute()
    {
        while (true)
        {
            CheckDay();
            CheckWeek();
            yield return Wait.For(CheckSeconds);
        }
    }

    private void CheckDay()
    {
        if (Today == lastCheckedDate)
        {
            return;
        }

        Log.Info("New Day");
        lastCheckedDate = Today;
        Singleton<TaskManager>.Instance.ResetDaily();

        // Saved together with the reset, so that a crash cannot keep the new date and the old progress.
        Store(KEY_LAST_DAY, lastCheckedDate);
        OnNewDay?.Invoke();
    }

    private void CheckWeek()
    {
        if (TimeUntilSevenDayEnd > TimeSpan.Zero)
        {
            return;
        }

        Log.Info("7-Day Countdown Ended");
        Singleton<TaskManager>.Instance.ResetWeekly();
        // Raised before the restart, so listeners still see a remaining time of zero or less.
        OnSevenDayEnded?.Invoke();
        if (autoRestartSevenDay)
        {
            // Counted from now, not from the old end: back on day 10, the player gets a window to
            // day 17.
            RestartSevenDayFromNow();
        }
    }
}

/*
 * Counts the distinct UTC days with a launch in a window that opens on the first counted launch,
 * so it follows no calendar week and the days need not be adjacent. TryRegisterLaunchToday reads
 * the window from four preferences, restarts it if it no longer fits today, and writes it back
 * only when it counts a new day. ApplyState turns the day mask into the public properties, which
 * hold defaults until a launch is registered.
 */
using System.Globalization;

namespace Fernhollow.Game.Missions;

/// <summary>Counts on how many UTC days of a seven-day window the game was started.</summary>
public sealed class WeeklyConsecutiveLaunchTracker
{
    private const string KEY_WEEK_START_YMD = "WLDT_week_start_ymd";
    private const string KEY_LAST_OPEN_YMD = "WLDT_last_open_ymd";
    private const string KEY_DAY_MASK = "WLDT_day_mask";
    private const string KEY_COMPLETED = "WLDT_completed";

    private const int LastDay = 6;
    private const int DaysToComplete = 5;

    public int LoginDaysThisWeek { get; private set; }
    public bool IsCompletedThisWeek { get; private set; }
    public int DaysLeftInWeek { get; private set; }

    /// <summary>
    /// Month and day fill the last four digits, so day 7 of month 3 ends in 0307 and later dates
    /// give larger numbers.
    /// </summary>
    public static int ToYmd(DateTime date) => date.Year * 10000 + date.Month * 100 + date.Day;

    /// <summary>UTC midnight of an encoded date; nothing for 0 and for any other number that is no date.</summary>
    public static DateTime? FromYmd(int ymd) =>
        DateTime.TryParseExact($"{ymd}", "yyyyMMdd", CultureInfo.InvariantCulture, DateTimeStyles.None, out var date)
            ? DateTime.SpecifyKind(date, DateTimeKind.Utc)
            : null;

    /// <summary>
    /// Bits above the seventh are ignored: 0b1000101 gives 3.
    /// </summary>
    public static int PopCount7(int mask) => BitOperations.PopCount((uint)mask & 0x7F);

    /// <summary>Registers today, and says whether it had not been counted before.</summary>
    /// <param name="justCompleted">This day was the window's fifth.</param>
    public bool TryRegisterLaunchToday(out bool justCompleted)
    {
        var today = Time.UtcNow.Date;
        var stored = FromYmd(Preferences.GetInt(KEY_WEEK_START_YMD));
        var last = stored is null ? null : FromYmd(Preferences.GetInt(KEY_LAST_OPEN_YMD));
        int mask = Preferences.GetInt(KEY_DAY_MASK);
        bool done = Preferences.GetInt(KEY_COMPLETED) == 1;

        // A clock set back counts as the last registered day.
        today = today < last ? last.Value : today;

        var start = stored ?? today;
        bool expired = (today - start).Days > LastDay;
        if (stored is null || today < start || expired)
        {
            (start, mask, done) = (today, 0, false);
            // An expired window drops the last day too, or a day taken from it above would equal
            // it and could not open the new window.
            last = expired ? null : last;
        }

        int day = (today - start).Days;
        DaysLeftInWeek = LastDay - day;
        // The shift binds before the AND, so day 2 tests bit value 4.
        if ((mask & 1 << day) != 0 || last == today)
        {
            justCompleted = false;
            ApplyState(mask, done);
            return false;
        }

        mask |= 1 << day;
        // True only on the day that reaches five: 0b0010111 on day 6 becomes 0b1010111. A sixth
        // day finds done already set.
        justCompleted = !done && PopCount7(mask) >= DaysToComplete;
        ApplyState(mask, done || justCompleted);
        Preferences.SetInt(KEY_WEEK_START_YMD, ToYmd(start));
        Preferences.SetInt(KEY_LAST_OPEN_YMD, ToYmd(today));
        Preferences.SetInt(KEY_DAY_MASK, mask);
        Preferences.SetInt(KEY_COMPLETED, IsCompletedThisWeek ? 1 : 0);
        Preferences.Save();
        return true;
    }

    public void OnGameLaunched() => TryRegisterLaunchToday(out _);

    public void HardReset()
    {
        Preferences.Delete(KEY_WEEK_START_YMD);
        Preferences.Delete(KEY_LAST_OPEN_YMD);
        Preferences.Delete(KEY_DAY_MASK);
        Preferences.Delete(KEY_COMPLETED);
        Preferences.Save();
        ApplyState(0, completed: false);
        DaysLeftInWeek = 0;
    }

    public void ApplyState(int dayMask, bool completed) => (LoginDaysThisWeek, IsCompletedThisWeek) = (PopCount7(dayMask), completed);
}

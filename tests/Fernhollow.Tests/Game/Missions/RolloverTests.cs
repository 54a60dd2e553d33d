/*
 * Covers what happens as days pass: the tracker of launches within a week and the timers that
 * reset daily and weekly missions. The game's clock is moved by hand, and the stored preferences
 * are either read back as the result or damaged beforehand. The tracker is asked directly, while
 * CheckNewDay notices the time during the frames that are played.
 */
using Fernhollow.Game.Missions;

namespace Fernhollow.Tests.Game.Missions;

/// <summary>Every run begins on 3 March 2025 at 10:00 UTC.</summary>
public sealed class RolloverTests
{
    [Fact]
    public void The_fifth_day_completes_a_week_once_and_the_eighth_opens_another()
    {
        using var game = GameRun.InBareScene();
        var tracker = new WeeklyConsecutiveLaunchTracker();
        List<(bool, bool, int, int)> launches = [];
        // The steps give launches on 3, 3, 4, 5, 6, 7, 8 and 10 March. The repeated day is not
        // counted, the 9th is skipped, and the 10th lies seven days after the start and so opens a
        // new week.
        foreach (int daysLater in new[] { 0, 0, 1, 1, 1, 1, 1, 2 })
        {
            game.Clock.Advance(TimeSpan.FromDays(daysLater));
            launches.Add((tracker.TryRegisterLaunchToday(out bool completed), completed,
                tracker.LoginDaysThisWeek, tracker.DaysLeftInWeek));
        }

        Assert.Equal(
            [
                (true, false, 1, 6), (false, false, 1, 6), (true, false, 2, 5), (true, false, 3, 4),
                (true, false, 4, 3), (true, true, 5, 2), (true, false, 6, 1), (true, false, 1, 6),
            ],
            launches);
        // Dates are stored as year, month and day in one number. A mask of 1 means that the new
        // week holds its first day alone.
        Assert.Equal((20250310, 1), (Preferences.GetInt("WLDT_week_start_ymd"), Preferences.GetInt("WLDT_day_mask")));
    }

    /// <summary>
    /// A last visit on 5 March lies after today, the 3rd, so no day is counted. Numbers that are
    /// not dates, such as 20251399 or int.MaxValue, are treated as if nothing were stored;
    /// otherwise the huge one would look like a future date and block the count.
    /// </summary>
    [Theory]
    [InlineData(20250301, 20250305, false)]
    [InlineData(20250301, 20250302, true)]
    [InlineData(20251399, -5, true)]
    [InlineData(20250301, int.MaxValue, true)]
    public void A_clock_set_back_counts_no_day_and_a_wild_date_counts_as_none(int start, int last, bool counted)
    {
        using var game = GameRun.InBareScene();
        Preferences.SetInt("WLDT_week_start_ymd", start);
        Preferences.SetInt("WLDT_last_open_ymd", last);
        Assert.Equal(counted, new WeeklyConsecutiveLaunchTracker().TryRegisterLaunchToday(out _));
    }

    [Fact]
    public void Midnight_resets_the_daily_missions_and_seven_days_the_weekly_ones()
    {
        TaskInfo daily = new() { missionType = MissionType.Athlete }, weekly = new() { missionType = MissionType.Rescuer };
        using var game = GameRun.InBareScene(() => new SceneObject("Clock").Add<CheckNewDay>(), new()
        {
            Arrange = () =>
            {
                // An unreadable start makes the component begin its seven days now, on 3 March at
                // 10:00.
                Preferences.SetString("SevenDayStartUtc", "not a date");
                Assets.Provide(TaskConfig.MissionsAsset, () => new TaskConfig { dailyTask = [daily], weeklyTask = [weekly] });
            },
        });
        daily.SetProgress(2);
        weekly.SetProgress(2);

        PassDays(0.5);
        Assert.Equal((2, 2), (daily.GetProgress(), weekly.GetProgress()));
        // Twelve hours and 61 seconds after 10:00 it is 22:01:01, which leaves 01:58:59 until
        // midnight and 6 days 11:58:59 of the week. Both texts drop the seconds.
        Assert.Equal(("01:58", "06d 11:58"),
            (CheckNewDay.Instance.GetFormattedDailyTime(), CheckNewDay.Instance.GetFormattedSevenDayTime()));
        PassDays(0.5);
        Assert.Equal((0, 2), (daily.GetProgress(), weekly.GetProgress()));
        PassDays(6);
        Assert.Equal(0, weekly.GetProgress());
        // The new period begins at the moment of the reset, so the next week is counted from 10
        // March.
        Assert.StartsWith("20250310", Preferences.GetString("SevenDayStartUtc"));

        void PassDays(double days)
        {
            game.Clock.Advance(TimeSpan.FromDays(days));
            // Advancing the clock alone runs no updates. These 610 frames of 0.1 seconds play 61
            // seconds, in which the component can see the new time.
            game.Frames(610, frameTime: 0.1f);
        }
    }
}

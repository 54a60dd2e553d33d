/*
 * Looks at what the notification services hand to the phone: ids, due times, payloads, texts and
 * the log of clicks. Most tests call a service and read the phone's list of scheduled messages,
 * without waiting for a banner. Due times there are in UTC, while daily times are given in local
 * time, so some runs use a clock seven hours east. The last test covers NotificationManager, a
 * separate path that schedules a list of its own at each start.
 */
using System.Globalization;
using Fernhollow.Content.Scenes;
using Fernhollow.Game.Notifications;
using Fernhollow.Platform;
using Fernhollow.Platform.Notifications;
using FernhollowTeam.Gameplay;
using FernhollowTeam.Notifications;

namespace Fernhollow.Tests.Game.Notifications;

public sealed class SchedulingTests
{
    private static NotificationService Service => NotificationService.Instance!;
    private static IReadOnlyList<ScheduledMessage> Scheduled => LocalPhone.Notifications.Scheduled;

    /// <summary>
    /// The ids are written out so that a change to the hash shows up: a message scheduled under an
    /// old id could no longer be found by its key. A null key has an id too.
    /// </summary>
    [Theory]
    [InlineData("daily_reward_reminder", 357459843)]
    [InlineData("test_open_1m", 1003123457)]
    [InlineData(null, 18652613)]
    public void A_key_has_a_stable_id(string? key, int id) => Assert.Equal(id, NotificationIdUtility.StableIdFromKey(key));

    /// <summary>
    /// At 09:00 exactly, today's time counts as past and the next day is taken. Hour 25 and minute
    /// -5 are brought into range as 23:00, which is 16:00 UTC on the 4th.
    /// </summary>
    [Theory]
    [InlineData("08:59:59", 9, 0, "04 02:00")]
    [InlineData("09:00:00", 9, 0, "05 02:00")]
    [InlineData("09:00:00", 25, -5, "04 16:00")]
    public void A_daily_notification_is_next_due_at_its_local_time(string now, int hour, int minute, string dueInUtc)
    {
        using var game = StartSevenHoursEast(now);
        Service.ScheduleDaily(DailyRewardNotificationScheduler.KeyDaily, hour, minute, "t", "b", null, null);

        var message = Assert.Single(Scheduled).Message;
        Assert.Equal((dueInUtc, TimeSpan.FromDays(1)), (message.FireTime.ToString("dd HH':'mm"), message.RepeatInterval));
    }

    [Fact]
    public void The_reminder_can_instead_come_once_after_midnight_in_UTC_and_can_be_cancelled()
    {
        // Here 23:00 local time is 16:00 UTC on the 4th. The next UTC midnight therefore begins
        // the 5th, and the message comes one minute later; counting from local midnight would give
        // another time.
        using var game = StartSevenHoursEast("23:00:00");
        var scheduler = DailyRewardNotificationScheduler.Instance;
        scheduler._scheduleAtFixedTime = false;
        scheduler.Refresh();

        var message = Assert.Single(Scheduled).Message;
        // No repeat interval means that it comes once.
        Assert.Equal((new DateTime(2025, 3, 5, 0, 1, 0), null), (message.FireTime, message.RepeatInterval));
        Assert.Equal("""{"key":"daily_reward_reminder","deeplink":"popup/dailyreward","campaign":"daily_reward","extraJson":""}""",
            message.Data);
        scheduler.Cancel();
        Assert.Empty(Scheduled);
    }

    [Fact]
    public void A_countdown_takes_at_least_a_second_and_without_a_provider_its_keys_are_its_texts()
    {
        // The trial component schedules its own message at start with a delay of 0, so it goes
        // through the same lower limit as the direct call.
        using var game = GameRun.InBareScene(() =>
        {
            new SceneObject("Trial").With(new NotificationBootstrapper(), new NotificationTestAfterOpen1Minute { _delaySeconds = 0 });
        });
        // A time in the past is raised to one second. The blank key in the next call schedules
        // nothing, so its title is absent from the list.
        Service.ScheduleAfter("late", TimeSpan.FromSeconds(-3), "title", "", [1], null);
        Service.ScheduleAfter(" ", TimeSpan.Zero, "blank", "", null, null);

        Assert.Equal(["Test Notification", "title"], Scheduled.Select(entry => entry.Message.Title));
        Assert.All(Scheduled, entry => Assert.Equal(Time.UtcNow.AddSeconds(1), entry.Message.FireTime));
        game.Play(1.1f);
        Assert.Equal("Test Notification", LocalPhone.Notices.Shown?.Title);
        Assert.Empty(Scheduled);
    }

    /// <summary>
    /// The first semicolon splits a line, and an equals sign does so where there is no semicolon. A
    /// later line for the same key wins unless its value is empty. Lines starting with # or // are
    /// comments, so their key comes back as its own text. A placeholder without an argument, such
    /// as {1} here, leaves the text unformatted.
    /// </summary>
    [Theory]
    [InlineData("k = spaced \r", "k", "spaced")]
    [InlineData("a=b;c;d", "a=b", "c;d")]
    [InlineData("k;first\nk;one\\ntwo", "k", "one\ntwo")]
    [InlineData("k;kept\nk;", "k", "kept")]
    [InlineData("  #k;note", "#k", "#k")]
    [InlineData("//k;note", "//k", "//k")]
    [InlineData("k;{0} gifts", "k", "3 gifts")]
    [InlineData("k;{1} gifts", "k", "{1} gifts")]
    public void Texts_are_read_from_the_default_file_when_the_language_has_none(string file, string key, string expected)
    {
        using var game = GameRun.InBareScene();
        Assets.Provide("Language/english", () => file);
        NotificationLocalizerResources.Instance.SetLanguage("bee", saveToPreferences: true);

        Assert.Equal(expected, NotificationLocalizerResources.Instance.Format(key, [3]));
        // The language asked for is saved, not the one fallen back to.
        Assert.Equal("bee", Preferences.GetString("language"));
        Assert.Single(game.Log, entry => entry.Message.EndsWith("Missing 'Language/bee'. Fallback to default 'english'."));
    }

    /// <summary>
    /// A limit below ten is raised to ten, so asking for 5 keeps 10.
    /// </summary>
    [Theory]
    [InlineData(5, 10)]
    [InlineData(50, 50)]
    public void The_click_log_keeps_the_latest_opens(int asked, int kept)
    {
        using var game = GameRun.InBareScene();
        var logger = new NotificationClickLoggerPrefs(asked);
        // One click more than fits is logged, numbered from 0. Number 0 must be dropped and the
        // others stay in order, oldest first.
        for (int click = 0; click <= kept; click++)
        {
            logger.LogClick(new NotificationOpenData($"{click}", "", "", "", "Android", "", Time.UtcNow));
        }

        Assert.Equal(Enumerable.Range(1, kept).Select(click => $"{click}"), logger.Load().Select(entry => entry.key));
    }

    [Fact]
    public void The_older_path_adds_its_whole_list_at_each_start_whatever_fails()
    {
        var list = new NotificationData();
        list.AddNotification("Once", "", 10, repeat: false, 60);
        list.AddNotification("Daily", "", 3600, repeat: true, 86400);
        // A repeat with an interval of 0 is scheduled as a single message, hence the null expected
        // for it below.
        list.AddNotification("No interval", "", 20, repeat: true, 0);
        using var game = GameRun.InBareScene(() => new SceneObject("Older").Add(new NotificationManager { notificationData = list }));
        Assert.Equal(
            [(10, null), (3600, TimeSpan.FromDays(1)), (20, null)],
            Scheduled.Select(entry => ((entry.Message.FireTime - Time.UtcNow).TotalSeconds, entry.Message.RepeatInterval)));

        game.Frames(1);
        // The second start runs with channels refused and the Android version class gone. Both
        // failures are logged, and neither may stop the scheduling.
        game.Restart(arrange: () =>
        {
            LocalPhone.Notifications.RefusesChannels = true;
            LocalPhone.Java.Classes.Remove("android.os.Build$VERSION");
        });
        Assert.True(game.Logged("Register channel FAILED: ") && game.Logged("Failed to get Android API level: "));
        // Nothing has fallen due yet, so the three messages of the first start are joined by three
        // more, with ids that do not replace the earlier ones.
        Assert.Equal(6, Scheduled.DistinctBy(entry => entry.Id).Count());

        // Eleven seconds take the clock past the first message's ten, so there is a shown notice
        // as well as scheduled ones for the clearing to remove.
        game.Play(11);
        Assert.Equal("Once", LocalPhone.Notices.Shown?.Title);
        NotificationManager.Instance!.ClearAllNotifications();
        Assert.Empty(Scheduled);
        Assert.Null(LocalPhone.Notices.Shown);
    }

    /// <summary>A run whose local clock shows a time of day on the 4th.</summary>
    private static GameRun StartSevenHoursEast(string timeOfDay)
    {
        var game = GameRun.InBareScene(ServiceObjects.AddToBoot);
        // A zone made by hand has no daylight saving and does not depend on the machine that runs
        // the test.
        game.Clock.SetLocalTimeZone(TimeZoneInfo.CreateCustomTimeZone("East", TimeSpan.FromHours(7), null, null));
        game.Clock.SetUtcNow(DateTimeOffset.Parse($"2025-03-04T{timeOfDay}+07:00", CultureInfo.InvariantCulture).ToUniversalTime());
        return game;
    }
}

/*
 * Follows a notification through the simulated phone: it is scheduled, shows as a banner, is
 * clicked, logged, and its link is carried out in the hub. Start boots the notification services
 * in a bare scene, and OpenHub then loads a small hub that holds the popup. A link clicked before
 * the hub exists is kept in the preferences until the hub can use it. The tests therefore vary the
 * order of click, restart and loading, and check that a click is acted on once.
 */
using Fernhollow.Content.Scenes;
using Fernhollow.Content.Screens;
using Fernhollow.Platform;
using Fernhollow.Platform.Notifications;
using FernhollowTeam.Gameplay;
using FernhollowTeam.Notifications;

namespace Fernhollow.Tests.Game.Notifications;

/// <summary>The daily reminder, from its scheduling to the popup that a click on its banner opens. Runs begin at 10:00 UTC.</summary>
public sealed class ReminderTests
{
    private const string Popup = "Hub UI/Daily Reward";

    /// <summary>
    /// A new logger reads the stored entries each time, so the tests see what was saved rather than
    /// what a live object remembers.
    /// </summary>
    private static List<NotificationClickLogEntry> Clicks => new NotificationClickLoggerPrefs(50).Load();

    private static SceneDefinition Hub =>
        new(SceneNames.Hub, () => ServiceObjects.AddToHub(new SceneObject("Daily Reward", new("Hub UI")) { Active = false }));

    [Fact]
    public void Each_mornings_reminder_opens_the_popup_once_when_clicked()
    {
        using var game = Start();
        OpenHub(game);
        // The run begins at 10:00, so this stops two seconds short of 09:00. One second of play
        // must not bring the banner yet; ClickBanner then waits for it to fall due.
        game.Clock.Advance(TimeSpan.FromHours(23) - TimeSpan.FromSeconds(2));
        game.Play(1);
        Assert.False(game.IsShown(NoticeBanner.Card));

        for (int day = 1; day <= 2; day++)
        {
            ClickBanner(game);
            Assert.True(game.IsShown(Popup));
            Assert.False(game.IsShown(NoticeBanner.Card));

            // With the popup hidden again, a change of focus and a reload of the hub are the
            // moments at which an old link could be carried out twice.
            Scene.At(Popup).Active = false;
            game.Run.SetFocus(false);
            game.Run.SetFocus(true);
            OpenHub(game);
            Assert.False(game.IsShown(Popup));
            // The count equals the day: one entry for each click, and none added by the focus
            // change or the reload.
            Assert.Equal(day, Clicks.Count);
            game.Clock.Advance(TimeSpan.FromDays(1));
        }
    }

    [Fact]
    public void Reminders_missed_while_closed_show_as_one_banner_whose_link_waits_for_the_hub()
    {
        using var game = Start();
        // By 10:00 on 6 March the reminders of the 4th, 5th and 6th have fallen due, yet after the
        // first click no further banner may follow.
        game.Restart(killed: true, whileClosed: () => game.Clock.Advance(TimeSpan.FromDays(3)));
        ClickBanner(game);
        game.Play(1);
        Assert.False(game.IsShown(NoticeBanner.Card));

        // The click was made where no hub was loaded, and the process is killed before one is. The
        // popup can open now only if the link was stored.
        game.Restart(killed: true);
        OpenHub(game);

        Assert.True(game.IsShown(Popup));
        Assert.False(game.IsShown(NoticeBanner.Card));
        // The one reminder left in the schedule is the next morning's, on 7 March at 09:00.
        Assert.Equal(new DateTime(2025, 3, 7, 9, 0, 0), Assert.Single(LocalPhone.Notifications.Scheduled).Message.FireTime);
    }

    [Fact]
    public void After_the_real_boot_a_missed_reminder_waits_under_the_app_start_ad_and_then_opens_the_popup()
    {
        // Unlike Start, this names no scene to begin in, so the game goes through its own boot
        // with just the hub swapped for the small one.
        using var game = new GameRun(new() { Scenes = [Hub] });
        game.PlayUntilScene(SceneNames.Hub);
        game.Restart(whileClosed: () => game.Clock.Advance(TimeSpan.FromDays(1)));
        game.PlayUntil(() => Time.Holds > 0);
        // Fifteen seconds are enough for an uncovered banner to run out, as the test of dismissed
        // banners shows. After twenty under the ad it must still be waiting.
        game.Play(20);
        Assert.False(game.CanTap(NoticeBanner.Card));

        game.PressKey(Key.Escape);
        game.PlayUntilScene(SceneNames.Hub);
        ClickBanner(game);

        Assert.True(game.IsShown(Popup));
    }

    [Fact]
    public void A_banner_that_is_dismissed_runs_out_or_is_overtaken_by_a_claim_opens_nothing()
    {
        using var game = Start();
        OpenHub(game);
        // The reminder repeats daily, so each ending gets a banner of its own, one day after the
        // last.
        Action[] endings =
        [
            () => game.Tap(NoticeBanner.Dismiss),
            () => game.Play(15),
            () => DailyRewardNotificationScheduler.Instance.OnClaimedDailyReward(),
        ];
        foreach (var end in endings)
        {
            game.Clock.Advance(TimeSpan.FromDays(1));
            game.Play(1);
            Assert.True(game.IsShown(NoticeBanner.Card));
            end();
            game.Frames(2);
            Assert.False(game.IsShown(NoticeBanner.Card) || game.IsShown(Popup));
        }
    }

    /// <summary>
    /// Both phones are set to fail a permission request. Level 32 makes no request, so its banner
    /// shows; level 33 asks, is refused and shows nothing.
    /// </summary>
    [Theory]
    [InlineData(32, true)]
    [InlineData(33, false)]
    public void Only_a_phone_that_asks_can_refuse_notifications(int apiLevel, bool shows)
    {
        using var game = Start(new()
        {
            Arrange = () => (LocalPhone.Device.ApiLevel, LocalPhone.Device.PermissionRequests.Conduct) = (apiLevel, Conduct.Fails),
        });
        game.Clock.Advance(TimeSpan.FromDays(1));
        game.Play(1);

        Assert.Equal(shows, game.IsShown(NoticeBanner.Card));
        Assert.Equal(!shows, game.Logged("Requesting Android POST_NOTIFICATIONS permission..."));
    }

    [Fact]
    public void The_reminder_and_the_notices_are_in_the_players_language_and_fit_their_card()
    {
        using var game = Start();
        new SceneObject("Texts").Add<LanguageManager>();
        List<string> texts = [];
        foreach (int language in Enumerable.Range(0, Languages.Names.Count()))
        {
            LanguageManager.Choose(language);
            // The title and text are fixed when a message is scheduled, so the reminder must be
            // scheduled again after the language changes.
            DailyRewardNotificationScheduler.Instance.Refresh();
            game.Clock.Advance(TimeSpan.FromDays(1));
            LocalPhone.Device.OpenWifiSettings();
            LocalPhone.Device.OpenWifiSettings();
            Phone.Review.Request(request => Phone.Review.Launch(request, _ => { }));
            // Banners come one at a time. Dismissing one and playing half a second lets the next
            // appear, and the loop ends when none is left.
            for (game.Play(0.5f); game.IsShown(NoticeBanner.Card); game.Play(0.5f))
            {
                texts.AddRange(game.TextAt(NoticeBanner.Title), game.TextAt(NoticeBanner.Text));
                Assert.Empty(game.TextFaults());
                game.Tap(NoticeBanner.Dismiss);
            }
        }

        // Six languages, three cards in each, and a title and a text on each card make 36.
        Assert.Equal(6 * 3 * 2, texts.Count);
        // A text left untranslated would occur in two languages, and a missing one would show its
        // key, which the underscore gives away.
        Assert.Distinct(texts);
        Assert.DoesNotContain(texts, text => text.Contains('_'));
    }

    /// <summary>
    /// The inputs break in different ways: JSON that is cut off, a null list, a null entry, an
    /// entry without its message, values of the wrong type, and a repeat interval close to the
    /// largest TimeSpan. The same text goes into both files and three preferences, so every reader
    /// meets it.
    /// </summary>
    [Theory]
    [InlineData("{")]
    [InlineData("null")]
    [InlineData("[null]")]
    [InlineData("""[{"Id":1}]""")]
    [InlineData("""{"items":[null],"deeplink":5,"Id":"x","Permissions":null}""")]
    [InlineData("""[{"Id":1,"Message":{"FireTime":"0001-01-01T00:00:00Z","RepeatInterval":"10675199.00:00:00"}}]""")]
    public void Damaged_files_and_preferences_do_not_stop_the_next_reminder(string damaged)
    {
        using var game = Start(new()
        {
            Files = { [LocalNotificationTray.FileName] = damaged, ["device.json"] = damaged },
            Arrange = () => Array.ForEach(
                [NotificationClickLoggerPrefs.PrefKey, PendingDeepLinkStore.PrefKey, "language"],
                    key => Preferences.SetString(key, damaged)),
        });
        OpenHub(game);
        // The damaged link must open nothing and must also be removed, or it would be tried again
        // at each start.
        Assert.False(game.IsShown(Popup) || Preferences.Has(PendingDeepLinkStore.PrefKey));

        game.Clock.Advance(TimeSpan.FromDays(1));
        ClickBanner(game);

        Assert.True(game.IsShown(Popup));
        // Finding a single entry shows that the damaged log was replaced by a new one holding this
        // click.
        Assert.Equal("popup/dailyreward", Assert.Single(Clicks).deeplink);
    }

    /// <summary>
    /// Links are matched without regard to case, and a query after the path is allowed. A payload
    /// that parses is logged as a click even when its link is unknown or null; one that is empty or
    /// not JSON is reported in the log but not counted.
    /// </summary>
    [Theory]
    [InlineData("""{"deeplink":"POPUP/DailyReward?day=2"}""", 1, true, "[DailyRewardPopup] Show()")]
    [InlineData("""{"deeplink":"popup/reward?type=gems"}""", 1, false, "Unhandled deeplink: popup/reward?type=gems")]
    [InlineData("""{"key":"k","deeplink":null}""", 1, false, "Notification opened: [NotificationOpenData] Key=k, DeepLink=,")]
    [InlineData("not JSON", 0, false, "Failed to parse payload")]
    [InlineData("", 0, false, "Opened notification but payload is empty.")]
    public void A_click_does_what_the_payload_says(string payload, int clicks, bool opens, string logLine)
    {
        using var game = Start();
        OpenHub(game);
        Phone.Notifications.Send(new TrayMessage("Title", "Text", Time.UtcNow) { Data = payload }, "default");
        ClickBanner(game);
        // Regaining focus gives the game a second chance to handle the same click. The single log
        // line expected below shows that it does not.
        game.Run.SetFocus(false);
        game.Run.SetFocus(true);

        Assert.Equal((clicks, opens), (Clicks.Count, game.IsShown(Popup)));
        Assert.Single(game.Log, entry => entry.Message.Contains(logLine));
    }

    /// <summary>
    /// The hub is set over whatever options a test passes, so a Scenes value given by a caller
    /// would be lost while its files and arrangement are kept.
    /// </summary>
    private static GameRun Start(GameRunOptions? options = null) =>
        GameRun.InBareScene(ServiceObjects.AddToBoot, (options ?? new()) with { Scenes = [Hub] });

    private static void OpenHub(GameRun game)
    {
        // Two frames are played after the request so that the hub is in place and its objects have
        // had an update before a test looks at them.
        SceneLoader.Load(SceneNames.Hub);
        game.Frames(2);
    }

    /// <summary>
    /// Waits up to two seconds for the card, gives it half a second more, and plays one frame after
    /// the tap so that the click is handled before the caller checks.
    /// </summary>
    private static void ClickBanner(GameRun game)
    {
        game.PlayUntil(() => game.IsShown(NoticeBanner.Card), atMost: 2);
        game.Play(0.5f);
        game.Tap(NoticeBanner.Card);
        game.Frames(1);
    }
}

/*
 * Asks for the notification permission at start and, if _autoScheduleOnStart is set, schedules one
 * test notification through NotificationService. The service must already exist when Started runs;
 * otherwise FindService logs a warning and nothing is scheduled.
 */
namespace FernhollowTeam.Notifications;

/// <summary>Schedules a notification for a minute after the start, to try the whole path by hand.</summary>
public sealed class NotificationTestAfterOpen1Minute : Component
{
    /// <summary>
    /// Handed over where the service expects text keys. A localizer that falls back to the key
    /// returns both unchanged.
    /// </summary>
    private const string Title = "Test Notification";
    private const string Body = "App opened 1 minute ago. Tap to open reward popup!";

    public bool _autoScheduleOnStart = true;
    public int _delaySeconds = 60;
    public string _testKey = "test_open_1m";

    public void TestScheduleAfterOpenOneMinute()
    {
        if (FindService() is not { } service)
        {
            return;
        }

        CancelTestNotification();
        var payload = new NotificationIntentPayload { deeplink = "popup/reward?type=gems&amount=100", campaign = "test_open_1m" };
        // A delay of zero or less is raised to one second.
        service.ScheduleAfter(_testKey, TimeSpan.FromSeconds(Math.Max(1, _delaySeconds)), Title, Body, null, payload);
        Log.Info($"[NotificationTest] Scheduled test notification in {_delaySeconds}s with key={_testKey}");
    }

    public void CancelTestNotification() => NotificationService.Instance?.CancelByKey(_testKey);

    protected override void Started()
    {
        var service = FindService();
        // Asked for even when automatic scheduling is off, so that a later call by hand can show
        // its notification.
        service?.RequestPermissionAndroid13Plus();
        if (service is not null && _autoScheduleOnStart)
        {
            TestScheduleAfterOpenOneMinute();
        }
    }

    /// <summary>
    /// Callers need only test for null, as the warning is logged here.
    /// </summary>
    private static NotificationService? FindService()
    {
        if (NotificationService.Instance is null)
        {
            Log.Warning("[NotificationTest] NotificationService.Instance is null. Make sure NotificationBootstrapper runs first.");
        }

        return NotificationService.Instance;
    }
}

/*
 * Schedules, replaces and cancels local notifications by key. ScheduleAt, ScheduleDaily and
 * ScheduleAfter each work out a fire time and pass a draft to Send, which cancels the key's
 * earlier notification, localizes the texts and attaches the payload as JSON. That JSON comes back
 * when the notification is tapped and leads to the click logger and the deep link handler.
 * Installed registers the channel that Send names.
 */
using Fernhollow.Platform;
using Fernhollow.Platform.Notifications;

namespace FernhollowTeam.Notifications;

/// <summary>
/// The game's one door to local notifications. Each has a key, and scheduling a key replaces its earlier notification.
/// </summary>
public sealed partial class NotificationService : Lasting<NotificationService>
{
    private const int ClicksKept = 50;

    public string _androidChannelId = "default";
    public string _androidChannelName = "Default";
    public string _androidChannelDescription = "Generic notifications";
    public bool _androidUseHighImportance;
    public bool _debugLog = true;

    private INotificationLocalizationProvider? _localizer;
    private INotificationDeepLinkHandler? _deepLinkHandler;
    private INotificationClickLogger? _clickLogger;

    public void SetLocalizationProvider(INotificationLocalizationProvider? provider) => _localizer = provider;

    public void SetDeepLinkHandler(INotificationDeepLinkHandler? handler) => _deepLinkHandler = handler;

    /// <summary>
    /// Null does not switch logging off; it selects the logger that keeps its entries in the
    /// preferences.
    /// </summary>
    public void SetClickLogger(INotificationClickLogger? logger) =>
        _clickLogger = logger ?? new NotificationClickLoggerPrefs(ClicksKept);

    /// <summary>Once, at a time that is the device's local time unless it is marked as UTC.</summary>
    public void ScheduleAt(
        string? key, DateTime fireTime, string titleKey, string bodyKey, object[]? formatArgs, NotificationIntentPayload? payload)
    {
        if (Send(key, new TrayMessage(titleKey, bodyKey, fireTime), formatArgs, payload) is { } id)
        {
            Note($"Scheduled Android key={key}, id={id}, fire={fireTime}");
        }
    }

    public void ScheduleDaily(
        string? key, int hour, int minute, string titleKey, string bodyKey, object[]? formatArgs, NotificationIntentPayload? payload)
    {
        var now = Time.LocalNow;
        // Hour and minute are clamped, not rejected: 25:70 becomes 23:59.
        var today = now.Date + new TimeSpan(Math.Clamp(hour, 0, 23), Math.Clamp(minute, 0, 59), 0);
        // The comparison is strict. For 9:00, a call at 8:00 picks today, while one at exactly
        // 9:00 or later picks tomorrow, so the first fire time is never in the past.
        var next = today > now ? today : today.AddDays(1);
        if (Send(key, new TrayMessage(titleKey, bodyKey, next) { RepeatInterval = TimeSpan.FromDays(1) }, formatArgs, payload) is { } id)
        {
            Note($"Scheduled Android daily key={key}, id={id}, next={next}");
        }
    }

    public void ScheduleAfter(
        string? key, TimeSpan delay, string titleKey, string bodyKey, object[]? formatArgs, NotificationIntentPayload? payload)
    {
        // A zero or negative delay becomes one second, which keeps the fire time in the future.
        delay = delay > TimeSpan.Zero ? delay : TimeSpan.FromSeconds(1);
        if (Send(key, new TrayMessage(titleKey, bodyKey, Time.LocalNow + delay), formatArgs, payload) is { } id)
        {
            Note($"Scheduled Android countdown key={key}, id={id}, delay={delay}");
        }
    }

    public void CancelByKey(string? key)
    {
        if (!string.IsNullOrWhiteSpace(key))
        {
            // The id is computed from the key and stored nowhere, so a notification scheduled in
            // an earlier run can still be cancelled.
            int id = NotificationIdUtility.StableIdFromKey(key);
            Phone.Notifications.Cancel(id);
            Note($"Canceled Android key={key}, id={id}");
        }
    }

    public void RequestPermissionAndroid13Plus()
    {
        // An API level that cannot be read is 0, so no request is made then.
        if (IsAndroid13OrAbove() && !Phone.Device.HasPermission(INotificationTray.Permission))
        {
            Note("Requesting Android POST_NOTIFICATIONS permission...");
            Phone.Device.RequestPermission(INotificationTray.Permission);
        }
    }

    protected override void Installed()
    {
        // Passing the field back to its own setter keeps a logger that was set earlier and fills
        // in the default one otherwise.
        SetClickLogger(_clickLogger);
        RegisterAndroidChannel();
    }

    private static bool IsAndroid13OrAbove() => AndroidVersion.Read(out _) >= INotificationTray.FirstApiLevelThatAsks;

    private void RegisterAndroidChannel()
    {
        var importance = _androidUseHighImportance ? ChannelImportance.High : ChannelImportance.Default;
        Phone.Notifications.Register(new TrayChannel(_androidChannelId, _androidChannelName, _androidChannelDescription, importance));
        Note("Android channel registered: " + _androidChannelId);
    }

    /// <summary>Sends a draft whose title and text are still keys. Returns its id; nothing for a blank key.</summary>
    private int? Send(string? key, TrayMessage draft, object[]? formatArgs, NotificationIntentPayload? payload)
    {
        if (string.IsNullOrWhiteSpace(key))
        {
            return null;
        }

        // Runs before the new message is sent. Both use the same id, so the other order would
        // cancel the new notification.
        CancelByKey(key);
        payload ??= new NotificationIntentPayload();
        // Overwrites any key in the caller's object, so the payload names the notification it
        // travels with. It is turned into JSON just below, and later changes to the object do not
        // reach this notification.
        payload.key = key;
        // The copy keeps the draft's fire time and repeat interval. Title and text share one
        // argument list, so their placeholders must be numbered against the same array.
        var message = draft with
        {
            Title = Localize(draft.Title, formatArgs),
            Text = Localize(draft.Text, formatArgs),
            Data = Json.Write(payload),
            ClosesOnTap = true,
        };
        return Phone.Notifications.Send(message, _androidChannelId, NotificationIdUtility.StableIdFromKey(key));
    }

    private string Localize(string key, object[]? args)
    {
        if (string.IsNullOrEmpty(key))
        {
            return "";
        }

        // Without a localizer, or when it returns null, the key itself is shown. Callers may
        // therefore pass plain text in place of a key.
        return (args is { Length: > 0 } ? _localizer?.Format(key, args) : _localizer?.Get(key)) ?? key;
    }

    private void Note(string message)
    {
        if (_debugLog)
        {
            Log.Info("[Notifications] " + message);
        }
    }
}

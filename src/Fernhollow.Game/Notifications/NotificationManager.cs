/*
 * Registers a channel at start, asks for the notification permission if it is lacking, and then
 * schedules each entry of the assigned NotificationData. TestNotifications feeds the entries to
 * ScheduleNotification, which builds the message, and ScheduleAndroidNotification adds the repeat
 * and sends it. The messages carry no payload, so a tap on one gives NotificationService no deep
 * link to follow.
 */
using Fernhollow.Platform;
using Fernhollow.Platform.Notifications;
using FernhollowTeam.Notifications;

namespace Fernhollow.Game.Notifications;

/// <summary>The older, simpler path: schedules a whole list each time it starts, with no keys and no deep links.</summary>
public sealed class NotificationManager : Lasting<NotificationManager>
{
    private const string ChannelId = "default_channel";

    public NotificationData? notificationData;

    public void ScheduleNotification(string title, string message, DateTime fireTime, bool repeat, float repeatInterval) =>
        ScheduleAndroidNotification(
            new(title, message, fireTime) { SmallIcon = "icon_small", LargeIcon = "icon_large" }, repeat, repeatInterval);

    /// <summary>Schedules every entry of the list, counted from now.</summary>
    public void TestNotifications()
    {
        if (notificationData is null)
        {
            Log.Error("[NotificationManager] The notification list asset is not assigned.");
            return;
        }

        foreach (var item in notificationData.Notifications)
        {
            // The delay is added to the current local time for each entry, so a delay of 10 fires
            // ten seconds after this call.
            ScheduleNotification(item.Title, item.Message, Time.LocalNow.AddSeconds(item.Delay), item.Repeat, item.RepeatInterval);
        }
    }

    /// <summary>
    /// Changes the list only; the entry is scheduled when TestNotifications next runs.
    /// </summary>
    public void AddNotificationToData(string title, string message, float delay, bool repeat, float repeatInterval)
    {
        if (notificationData is null)
        {
            Log.Error("NotificationData is not assigned!");
            return;
        }

        notificationData.AddNotification(title, message, delay, repeat, repeatInterval);
        Log.Info("Added new notification to NotificationData.");
    }

    /// <summary>Also those of the <see cref="NotificationService"/>.</summary>
    public void ClearAllNotifications()
    {
        // Cancelling both kinds matters: the first stops those still to come, the second removes
        // those already on display. Daily reminders stay away until something schedules them
        // again.
        Phone.Notifications.CancelAllScheduled();
        Phone.Notifications.CancelAllShown();
        Log.Info("Cleared all Android notifications (scheduled + displayed).");
    }

    protected override void Started()
    {
        // The channel comes before any sending, because each message names it by ChannelId.
        RegisterChannel();
        if (!HasPostNotificationsPermission())
        {
            // The answer is not awaited; the list below is scheduled whatever the player chooses.
            Phone.Device.RequestPermission(INotificationTray.Permission);
        }

        Log.Info("Android notifications initialized.");
        TestNotifications();
    }

    private static void RegisterChannel()
    {
        // A failed registration is logged and goes no further, so Started still asks for the
        // permission and schedules the list.
        try
        {
            Log.Info("[NotificationManager] Register channel...");
            Phone.Notifications.Register(new TrayChannel(ChannelId, "Default Channel", "Generic notifications", ChannelImportance.High));
            Log.Info("[NotificationManager] Register channel OK");
        }
        catch (Exception failure)
        {
            Log.Error("[NotificationManager] Register channel FAILED: " + failure);
        }
    }

    private static void ScheduleAndroidNotification(TrayMessage message, bool repeat, float repeatInterval)
    {
        if (!HasPostNotificationsPermission())
        {
            // Only a warning: the message is sent all the same.
            Log.Warning("POST_NOTIFICATIONS not granted (Android 13+). Notification may not be shown.");
        }

        // A repeat needs a positive interval. With repeat set and an interval of 0 the message
        // keeps no RepeatInterval and is sent to fire once.
        if (repeat && repeatInterval > 0)
        {
            message = message with { RepeatInterval = TimeSpan.FromSeconds(repeatInterval) };
        }
        else if (repeat)
        {
            Log.Warning("RepeatInterval <= 0. Force disable repeat.");
        }

        int id = Phone.Notifications.Send(message, ChannelId);
        string interval = message.RepeatInterval?.ToString() ?? "No";
        Log.Info($"Scheduled Android Notification ID={id}, FireTime={message.FireTime}, Repeat={interval}");
    }

    /// <summary>
    /// Below the first level that asks, the permission counts as granted without a query. An
    /// unreadable level is 0 and so falls on that side too.
    /// </summary>
    private static bool HasPostNotificationsPermission() =>
        GetAndroidApiLevel() < INotificationTray.FirstApiLevelThatAsks || Phone.Device.HasPermission(INotificationTray.Permission);

    private static int GetAndroidApiLevel()
    {
        int level = AndroidVersion.Read(out var failure);
        if (failure is not null)
        {
            Log.Warning($"Failed to get Android API level: {failure.Message}");
        }

        return level;
    }
}

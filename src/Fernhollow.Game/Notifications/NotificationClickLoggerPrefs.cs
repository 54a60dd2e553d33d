namespace FernhollowTeam.Notifications;

public sealed record NotificationClickLogEntry(string key, string deeplink, string campaign, string platform, string openTimeUtc);

/// <summary>The stored log, oldest entry first.</summary>
public sealed record NotificationClickLogList(NotificationClickLogEntry?[]? items);

/// <summary>Keeps the last opened notifications in the preferences.</summary>
public sealed class NotificationClickLoggerPrefs(int maxItems) : INotificationClickLogger
{
    public const string PrefKey = "FernhollowTeam.Notifications.ClickLog";

    private readonly int _maxItems = Math.Clamp(maxItems, 10, 500);

    public void LogClick(NotificationOpenData data)
    {
        try
        {
            var entries = Load();
            entries.Add(new(data.Key, data.DeepLink, data.Campaign, data.Platform, data.OpenTimeUtc.ToString("o")));
            Preferences.SetString(PrefKey, Json.Write(new NotificationClickLogList([.. entries.TakeLast(_maxItems)])));
            Preferences.Save();
        }
        catch (Exception failure)
        {
            // The deep link is handled next, and matters more than its record.
            Log.Warning($"[Notifications] Failed to log click: {failure}");
        }
    }

    /// <summary>The logged opens. A damaged log reads as empty, so that the next click starts it afresh.</summary>
    public List<NotificationClickLogEntry> Load() =>
        [.. Json.ReadOrNull<NotificationClickLogList>(Preferences.GetString(PrefKey))?.items?.OfType<NotificationClickLogEntry>() ?? []];
}

namespace Fernhollow.Platform.Notifications;

public enum ChannelImportance
{
    Default,
    High,
}

public sealed record TrayChannel(string Id, string Name, string Description, ChannelImportance Importance);

/// <summary>A notification to show later. Its fire time is the device's local time, unless it is marked as UTC.</summary>
public sealed record TrayMessage(string Title, string Text, DateTime FireTime)
{
    public TimeSpan? RepeatInterval { get; init; }

    /// <summary>Handed back to the game when the notification is tapped.</summary>
    public string Data { get; init; } = "";

    public bool ClosesOnTap { get; init; }
    public string SmallIcon { get; init; } = "";
    public string LargeIcon { get; init; } = "";
}

/// <summary>A tap on a notification. Its moment tells it from other taps on notifications of the same id.</summary>
public sealed record TrayTap(int Id, string Data, DateTime TappedAtUtc);

/// <summary>The phone's local notifications.</summary>
public interface INotificationTray
{
    /// <summary>What a phone of <see cref="FirstApiLevelThatAsks"/> or later wants granted before it shows any.</summary>
    const string Permission = "android.permission.POST_NOTIFICATIONS";

    const int FirstApiLevelThatAsks = 33;

    /// <summary>The tap that last opened the game. It stays the same until there is another.</summary>
    TrayTap? LastTap { get; }

    void Register(TrayChannel channel);

    /// <summary>Schedules a notification under a new id, or in place of the one with the id given, and returns its id.</summary>
    int Send(TrayMessage message, string channelId, int? id = null);

    /// <summary>Cancels a notification, scheduled or shown.</summary>
    void Cancel(int id);

    void CancelAllScheduled();

    void CancelAllShown();
}

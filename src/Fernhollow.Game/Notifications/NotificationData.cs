/*
 * Holds notification entries in the order they were added, for NotificationManager to read and
 * schedule.
 */
namespace Fernhollow.Game.Notifications;

/// <summary>The list that a <see cref="NotificationManager"/> schedules.</summary>
public sealed class NotificationData
{
    private readonly List<NotificationItem> notifications = [];

    /// <summary>
    /// A view of the live list, not a copy: adding or clearing while a loop runs over it makes the
    /// loop throw.
    /// </summary>
    public IReadOnlyList<NotificationItem> Notifications => notifications;

    /// <summary>
    /// Values are stored unchecked; a repeat interval of zero or less is dealt with when
    /// NotificationManager schedules the entry.
    /// </summary>
    public void AddNotification(string title, string message, float delay, bool repeat, float repeatInterval) => notifications.Add(new()
    {
        notificationTitle = title,
        notificationMessage = message,
        delayInSeconds = delay,
        repeat = repeat,
        repeatInterval = repeatInterval,
    });

    public void ClearNotifications() => notifications.Clear();

    public sealed class NotificationItem
    {
        public string notificationTitle = "Default Title";
        public string notificationMessage = "Default Message";
        /// <summary>
        /// Counted from the moment of scheduling, not from when the entry was added.
        /// </summary>
        public float delayInSeconds = 10;
        public bool repeat;
        public float repeatInterval = 60;

        public string Title => notificationTitle;
        public string Message => notificationMessage;
        public float Delay => delayInSeconds;
        public bool Repeat => repeat;
        public float RepeatInterval => repeatInterval;
    }
}

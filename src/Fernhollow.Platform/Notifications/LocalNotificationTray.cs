using Fernhollow.Platform.Device;

namespace Fernhollow.Platform.Notifications;

/// <summary>A notification that waits for its fire time, which is in UTC.</summary>
public sealed record ScheduledMessage(int Id, string ChannelId, TrayMessage Message);

/// <summary>Keeps the scheduled notifications in the data folder, and shows each as a banner when it is due.</summary>
public sealed class LocalNotificationTray : INotificationTray
{
    public const string FileName = "notifications.json";

    private readonly IDevice device;
    private readonly NoticeBoard notices;
    private readonly List<ScheduledMessage> scheduled;
    private readonly List<Banner> banners = [];

    public LocalNotificationTray(IDevice device, NoticeBoard notices)
    {
        (this.device, this.notices) = (device, notices);
        scheduled = Files.Read(FileName, Parse) ?? [];
        ShowDue(missed: true);
    }

    public TrayTap? LastTap { get; private set; }
    public IReadOnlyList<ScheduledMessage> Scheduled => scheduled;

    /// <summary>Brings a due notification to the screen.</summary>
    public Responder Deliveries { get; } = new();

    /// <summary>Makes <see cref="Register"/> throw, as a phone's service may.</summary>
    public bool RefusesChannels { get; set; }

    private bool IsPermitted =>
        device.ApiLevel < INotificationTray.FirstApiLevelThatAsks || device.HasPermission(INotificationTray.Permission);

    /// <summary>A banner looks the same on every channel, so nothing of the channel is kept.</summary>
    public void Register(TrayChannel channel)
    {
        if (RefusesChannels)
        {
            throw new InvalidOperationException("The channel was refused.");
        }
    }

    public int Send(TrayMessage message, string channelId, int? id = null)
    {
        int used = id ?? Enumerable.Range(1, int.MaxValue).First(free => !scheduled.Exists(entry => entry.Id == free));
        scheduled.RemoveAll(entry => entry.Id == used);
        scheduled.Add(new ScheduledMessage(used, channelId, message with { FireTime = ToUtc(message.FireTime) }));
        Save();
        return used;
    }

    public void Cancel(int id)
    {
        // On a phone, one that came due while the game was closed has been seen by now. Here it has not, so it outlasts
        // the rescheduling that every launch begins with.
        Withdraw(banner => banner.Id == id && !banner.Missed);
        Unschedule(entry => entry.Id == id);
    }

    public void CancelAllScheduled() => Unschedule(_ => true);

    public void CancelAllShown() => Withdraw(_ => true);

    private static List<ScheduledMessage>? Parse(string json) =>
        Json.Read<List<ScheduledMessage>>(json) is { } entries && entries.TrueForAll(entry => entry?.Message is not null) ? entries : null;

    private static DateTime ToUtc(DateTime time) => time.Kind == DateTimeKind.Utc
        ? time
        : DateTime.SpecifyKind(time - Time.Clock.LocalTimeZone.GetUtcOffset(new DateTime(time.Ticks)), DateTimeKind.Utc);

    /// <summary>The first repeat that is still to come: however many were missed, one banner stands for them.</summary>
    private static DateTime? NextFireTime(TrayMessage message)
    {
        if (message.RepeatInterval is not { Ticks: > 0 } interval)
        {
            return null;
        }

        var now = Time.UtcNow;
        var wait = interval - TimeSpan.FromTicks((now - message.FireTime).Ticks % interval.Ticks);
        return wait < DateTime.MaxValue - now ? now + wait : null;
    }

    private bool AnyIsDue()
    {
        foreach (var entry in scheduled)
        {
            if (entry.Message.FireTime <= Time.UtcNow)
            {
                return true;
            }
        }

        return false;
    }

    private void ShowDue(bool missed)
    {
        Later.When(AnyIsDue, () => ShowDue(missed: false));
        var due = scheduled.FindAll(entry => entry.Message.FireTime <= Time.UtcNow);
        foreach (var entry in due.OrderBy(entry => entry.Message.FireTime))
        {
            Show(entry, missed);
            if (NextFireTime(entry.Message) is { } next)
            {
                scheduled.Add(entry with { Message = entry.Message with { FireTime = next } });
            }
        }

        Unschedule(due.Contains);
    }

    private void Show(ScheduledMessage entry, bool missed)
    {
        var notice = new Notice(NoticeKind.Notification, entry.Message.Title, entry.Message.Text) { Tapped = () => Open(entry) };
        var banner = new Banner(entry.Id, notice, missed);
        Withdraw(earlier => earlier.Id == entry.Id);
        banners.Add(banner);
        Deliveries.Answer(delivered =>
        {
            if (delivered && IsPermitted && banners.Contains(banner))
            {
                notices.Post(notice);
            }
        });
    }

    private void Open(ScheduledMessage entry)
    {
        LastTap = new TrayTap(entry.Id, entry.Message.Data, Time.UtcNow);
        App.Reopen();
    }

    private void Withdraw(Predicate<Banner> match)
    {
        banners.FindAll(match).ForEach(banner => notices.Dismiss(banner.Notice));
        banners.RemoveAll(match);
    }

    private void Unschedule(Predicate<ScheduledMessage> match)
    {
        if (scheduled.RemoveAll(match) > 0)
        {
            Save();
        }
    }

    private void Save() => Files.Write(FileName, Json.Write(scheduled));

    private sealed record Banner(int Id, Notice Notice, bool Missed);
}

namespace Fernhollow.Platform.Device;

/// <summary>Shows notices one at a time, each until it is tapped, dismissed or has had its time.</summary>
public sealed class NoticeBoard
{
    private readonly List<Notice> waiting = [];

    /// <summary>Another notice is shown now, or none.</summary>
    public event Action<Notice?>? Changed;

    public Notice? Shown { get; private set; }

    public void Post(Notice notice)
    {
        bool repeats = notice.Kind != NoticeKind.Notification && waiting.Exists(other => other.Kind == notice.Kind);
        if (!repeats)
        {
            waiting.Add(notice);
            ShowFirst();
        }
    }

    /// <summary>Takes a notice away, whether it is shown or still waits.</summary>
    public void Dismiss(Notice? notice)
    {
        if (notice is not null && waiting.Remove(notice))
        {
            ShowFirst();
        }
    }

    public void Tap()
    {
        var tapped = Shown;
        Dismiss(tapped);
        tapped?.Tapped?.Invoke();
    }

    private void ShowFirst()
    {
        var first = waiting.FirstOrDefault();
        if (first == Shown)
        {
            return;
        }

        Shown = first;
        Changed?.Invoke(first);
        if (first is not null)
        {
            // Its time does not run while an ad covers it.
            float left = first.Seconds;
            Later.When(() => Time.Holds == 0 && (left -= Time.RealDelta) <= 0, () => Dismiss(first));
        }
    }
}

namespace Fernhollow.Platform.Device;

public enum NoticeKind
{
    /// <summary>A notification's banner, with its own title and text.</summary>
    Notification,
    StoreReview,
    WifiSettings,
}

/// <summary>Something that the phone shows over the game for a while.</summary>
public sealed class Notice(NoticeKind kind, string title = "", string text = "")
{
    public NoticeKind Kind => kind;
    public string Title => title;
    public string Text => text;

    /// <summary>Real seconds for which it stays.</summary>
    public float Seconds => kind == NoticeKind.Notification ? 15 : 4;

    public Action? Tapped { get; init; }
}

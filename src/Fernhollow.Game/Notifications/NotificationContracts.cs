namespace FernhollowTeam.Notifications;

public interface INotificationLocalizationProvider
{
    string Get(string key);

    string Format(string key, object[]? args);
}

public interface INotificationDeepLinkHandler
{
    void HandleDeepLink(NotificationOpenData data);
}

public interface INotificationClickLogger
{
    void LogClick(NotificationOpenData data);
}

/// <summary>What a notification carries, as JSON, to hand back when it is tapped.</summary>
public sealed class NotificationIntentPayload
{
    public string key = "";
    public string deeplink = "";
    public string campaign = "";
    public string extraJson = "";
}

/// <summary>A notification that opened the game.</summary>
public sealed record NotificationOpenData(
    string Key, string DeepLink, string Campaign, string ExtraJson, string Platform, string RawPayload, DateTime OpenTimeUtc)
{
    public override string ToString() =>
        $"[NotificationOpenData] Key={Key}, DeepLink={DeepLink}, Campaign={Campaign}, Platform={Platform}, OpenTimeUtc={OpenTimeUtc:o}";
}

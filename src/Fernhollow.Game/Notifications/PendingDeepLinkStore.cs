using System.Diagnostics.CodeAnalysis;

namespace FernhollowTeam.Notifications;

/// <summary>Parks the latest deep link in the preferences until the hub is there to act on it.</summary>
public static class PendingDeepLinkStore
{
    public const string PrefKey = "FernhollowTeam.Notifications.PendingDeepLinkJson";

    public static void Save(NotificationOpenData data)
    {
        var parked = new PendingOpenPayload(data.Key, data.DeepLink, data.Campaign, data.ExtraJson, data.OpenTimeUtc.ToString("o"));
        Preferences.SetString(PrefKey, Json.Write(parked));
        Preferences.Save();
    }

    /// <summary>Takes the parked link. It is gone afterwards, even if it was damaged.</summary>
    public static bool TryConsume([NotNullWhen(true)] out string? deeplink, out string? key, out string? campaign, out string? extraJson)
    {
        deeplink = key = campaign = extraJson = null;
        string text = Preferences.GetString(PrefKey);
        if (text.Length == 0)
        {
            return false;
        }

        Clear();
        if (Json.ReadOrNull<PendingOpenPayload>(text) is not { deeplink.Length: > 0 } parked)
        {
            return false;
        }

        (key, deeplink, campaign, extraJson, _) = parked;
        return true;
    }

    public static void Clear()
    {
        Preferences.Delete(PrefKey);
        Preferences.Save();
    }

    public sealed record PendingOpenPayload(string key, string deeplink, string campaign, string extraJson, string receivedUtc);
}

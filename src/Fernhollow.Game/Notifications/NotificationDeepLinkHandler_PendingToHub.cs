using FernhollowTeam.Gameplay;

namespace FernhollowTeam.Notifications;

/// <summary>Parks each deep link for the hub, which takes it at once if it is the open scene.</summary>
public sealed class NotificationDeepLinkHandler_PendingToHub : Component, INotificationDeepLinkHandler
{
    public string _hubSceneName = SceneNames.Hub;
    public bool _debugLog = true;

    public void HandleDeepLink(NotificationOpenData? data)
    {
        if (string.IsNullOrEmpty(data?.DeepLink))
        {
            return;
        }

        PendingDeepLinkStore.Save(data);
        if (_debugLog)
        {
            Log.Info($"[DeepLinkHandler] Saved pending deeplink='{data.DeepLink}', key='{data.Key}', campaign='{data.Campaign}'");
        }

        if (Scene.Name.Equals(_hubSceneName, StringComparison.OrdinalIgnoreCase))
        {
            HubPendingDeepLinkConsumer.TryOpenNow();
        }
    }
}

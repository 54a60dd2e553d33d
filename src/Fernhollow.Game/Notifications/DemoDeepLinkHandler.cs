namespace FernhollowTeam.Notifications;

/// <summary>The least that a handler can be: it logs each link.</summary>
public sealed class DemoDeepLinkHandler : Component, INotificationDeepLinkHandler
{
    public void HandleDeepLink(NotificationOpenData data) => Log.Info("[DemoDeepLinkHandler] Handle: " + data.DeepLink);
}

using Fernhollow.Game.Analytics;
using FernhollowTeam.Gameplay;
using FernhollowTeam.Notifications;

namespace Fernhollow.Content.Scenes;

/// <summary>The scene objects of the analytics log and the notifications.</summary>
public static class ServiceObjects
{
    /// <summary>What the boot scene brings, to last for the whole run.</summary>
    public static void AddToBoot()
    {
        new SceneObject(nameof(ConfigManager)).Add<ConfigManager>();
        new SceneObject(nameof(AnalyticsManager)).Add<AnalyticsManager>();

        var notifications = new SceneObject("Notifications");
        notifications.Persist();
        notifications.Add(new NotificationBootstrapper
        {
            _localizerBehaviour = notifications.Add<NotificationLocalizerResources>(),
            _deepLinkHandlerBehaviour = notifications.Add<NotificationDeepLinkHandler_PendingToHub>(),
        });
        notifications.Add<DailyRewardNotificationScheduler>();
    }

    /// <summary>What lets a tapped reminder open the hub's daily reward popup.</summary>
    public static void AddToHub(SceneObject dailyRewardPopup)
    {
        var links = new SceneObject("Deep Links");
        var popup = links.Add(new DailyRewardPopupController { _popupRoot = dailyRewardPopup });
        links.Add(new HubPendingDeepLinkConsumer { _dailyRewardPopup = popup });
    }
}

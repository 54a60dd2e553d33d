namespace FernhollowTeam.Notifications;

/// <summary>Makes the notification service and gives it its collaborators, where they are of the right kind.</summary>
public sealed class NotificationBootstrapper : Component
{
    public Component? _localizerBehaviour;
    public Component? _deepLinkHandlerBehaviour;

    protected override void Created()
    {
        var service = NotificationService.Instance ?? new SceneObject("[NotificationService]").Add<NotificationService>();
        service.RequestPermissionAndroid13Plus();
        if (_localizerBehaviour is INotificationLocalizationProvider localizer)
        {
            service.SetLocalizationProvider(localizer);
        }

        if (_deepLinkHandlerBehaviour is INotificationDeepLinkHandler handler)
        {
            service.SetDeepLinkHandler(handler);
        }
    }
}

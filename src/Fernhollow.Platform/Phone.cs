/*
 * Holds one settable slot for each phone service, typed by interface, so that game code does not
 * depend on who provides it. LocalPhone.Connect fills the slots; a read before that gives null
 * despite the non-nullable types. Assigning a slot again affects later reads only: code that kept
 * the earlier reference goes on using the earlier service.
 */
using Fernhollow.Platform.Ads;
using Fernhollow.Platform.Analytics;
using Fernhollow.Platform.Attribution;
using Fernhollow.Platform.Device;
using Fernhollow.Platform.JavaBridge;
using Fernhollow.Platform.Notifications;
using Fernhollow.Platform.Review;

namespace Fernhollow.Platform;

/// <summary>The phone's services, as the game sees them. They are connected before a run's first scene.</summary>
public static class Phone
{
    public static IDevice Device { get; set; } = null!;
    public static IEventService Analytics { get; set; } = null!;
    public static IRemoteValues RemoteValues { get; set; } = null!;
    public static IPushService Push { get; set; } = null!;
    public static IUploader Uploader { get; set; } = null!;
    public static IAttributionService Attribution { get; set; } = null!;
    public static INotificationTray Notifications { get; set; } = null!;
    public static IStoreReview Review { get; set; } = null!;
    public static IAdNetwork Ads { get; set; } = null!;
    public static IConsentService Consent { get; set; } = null!;
    public static IJavaBridge Java { get; set; } = null!;
}

/*
 * Builds the local services and publishes one instance of each in two places: here under its own
 * type, and for all but the notice board, the ad stage and the ad plugin also on Phone behind an
 * interface. A setting changed here, such as a Responder's conduct, therefore shows in what the
 * game gets from Phone. Connect runs from top to bottom in order of need: the notice board goes
 * into the device, and both go into later services. Until it has run, the properties are null.
 */
using Fernhollow.Platform.Ads;
using Fernhollow.Platform.Analytics;
using Fernhollow.Platform.Attribution;
using Fernhollow.Platform.Device;
using Fernhollow.Platform.JavaBridge;
using Fernhollow.Platform.Notifications;
using Fernhollow.Platform.Review;

namespace Fernhollow.Platform;

/// <summary>
/// The services that work on this computer alone, under their own types: the game talks to <see cref="Phone"/>, while
/// whoever draws them or tells them to fail comes here.
/// </summary>
public static class LocalPhone
{
    public static NoticeBoard Notices { get; private set; } = null!;
    public static LocalDevice Device { get; private set; } = null!;
    public static LocalEventService Analytics { get; private set; } = null!;
    public static LocalRemoteValues RemoteValues { get; private set; } = null!;
    public static LocalPushService Push { get; private set; } = null!;
    public static Uploader Uploader { get; private set; } = null!;
    public static LocalAttribution Attribution { get; private set; } = null!;
    public static LocalNotificationTray Notifications { get; private set; } = null!;
    public static LocalStoreReview Review { get; private set; } = null!;
    public static AdStage AdStage { get; private set; } = null!;
    public static LocalConsent Consent { get; private set; } = null!;
    public static LocalAdNetwork Ads { get; private set; } = null!;
    public static LocalAdPlugin AdPlugin { get; private set; } = null!;
    public static LocalJavaBridge Java { get; private set; } = null!;

    /// <summary>Makes each service and hands it to <see cref="Phone"/>.</summary>
    public static void Connect()
    {
        Notices = new NoticeBoard();
        Phone.Device = Device = new LocalDevice(Notices);
        Phone.Analytics = Analytics = new LocalEventService();
        Phone.RemoteValues = RemoteValues = new LocalRemoteValues(Device);
        Phone.Push = Push = new LocalPushService(Device);
        Phone.Uploader = Uploader = new Uploader(Device);
        Phone.Attribution = Attribution = new LocalAttribution();
        // The constructor already reads the saved schedule and queues the banners that came due
        // while the game was closed. They reach the shared notice board a frame later at the
        // earliest.
        Phone.Notifications = Notifications = new LocalNotificationTray(Device, Notices);
        Phone.Review = Review = new LocalStoreReview(Notices);

        // The network and the plugin share this stage, while each gets an ad supply of its own
        // over the same device and consent.
        AdStage = new AdStage();
        Phone.Consent = Consent = new LocalConsent();
        Phone.Ads = Ads = new LocalAdNetwork(AdStage, new AdSupply(Device, Consent));
        Phone.Java = Java = new LocalJavaBridge(Device);
        AdPlugin = new LocalAdPlugin(AdStage, new AdSupply(Device, Consent));
        // The bridge finds classes by name when they are opened, so the plugin must be registered
        // before anyone opens its class.
        AdPlugin.RegisterWith(Java);
    }
}

/*
 * Wires up the ad services that run on this computer: consent, the ad network, the Java bridge and
 * the ad plugin reached through it. ConnectAds keeps each under its own type and hands three of
 * them to Phone. It passes Device on, so Device must be set first.
 */
using Fernhollow.Platform.Ads;
using Fernhollow.Platform.JavaBridge;

namespace Fernhollow.Platform;

public static partial class LocalPhone
{
    public static AdStage AdStage { get; private set; } = null!;
    public static LocalConsent Consent { get; private set; } = null!;
    public static LocalAdNetwork Ads { get; private set; } = null!;
    public static LocalAdPlugin AdPlugin { get; private set; } = null!;
    public static LocalJavaBridge Java { get; private set; } = null!;

    static partial void ConnectAds()
    {
        AdStage = new AdStage();
        Phone.Consent = Consent = new LocalConsent();
        Phone.Ads = Ads = new LocalAdNetwork(AdStage, new AdSupply(Device, Consent));
        Phone.Java = Java = new LocalJavaBridge(Device);
        AdPlugin = new LocalAdPlugin(AdStage, new AdSupply(Device, Consent));
        AdPlugin.RegisterWith(Java);
    }
}

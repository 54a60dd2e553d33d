/*
 * Gives the game the ad network, the consent service and the Java bridge by interface.
 */
using Fernhollow.Platform.Ads;
using Fernhollow.Platform.JavaBridge;

namespace Fernhollow.Platform;

public static partial class Phone
{
    public static IAdNetwork Ads { get; set; } = null!;
    public static IConsentService Consent { get; set; } = null!;
    public static IJavaBridge Java { get; set; } = null!;
}

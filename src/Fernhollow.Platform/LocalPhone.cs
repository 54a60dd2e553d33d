using Fernhollow.Platform.Device;

namespace Fernhollow.Platform;

/// <summary>
/// The services that work on this computer alone, under their own types: the game talks to <see cref="Phone"/>, while
/// whoever draws them or tells them to fail comes here.
/// </summary>
public static partial class LocalPhone
{
    public static NoticeBoard Notices { get; private set; } = null!;
    public static LocalDevice Device { get; private set; } = null!;

    /// <summary>Makes each service and hands it to <see cref="Phone"/>.</summary>
    public static void Connect()
    {
        Notices = new NoticeBoard();
        Phone.Device = Device = new LocalDevice(Notices);
        ConnectAds();
    }

    static partial void ConnectAds();
}

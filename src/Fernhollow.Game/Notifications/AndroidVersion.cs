using Fernhollow.Platform;
using Fernhollow.Platform.JavaBridge;

namespace FernhollowTeam.Notifications;

internal static class AndroidVersion
{
    /// <summary>The device's API level; 0, which counts as an old one, when it cannot be read.</summary>
    public static int Read(out JavaFailure? failure)
    {
        failure = null;
        try
        {
            using var version = Phone.Java.OpenClass("android.os.Build$VERSION");
            return version.ReadInt("SDK_INT");
        }
        catch (JavaFailure thrown)
        {
            failure = thrown;
            return 0;
        }
    }
}

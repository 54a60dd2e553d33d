using System.Text;

namespace FernhollowTeam.Notifications;

public static class NotificationIdUtility
{
    /// <summary>A positive id that is the same in every run and on every device: the low 31 bits of the key's FNV-1a hash.</summary>
    public static int StableIdFromKey(string? key)
    {
        uint hash = 0x811C9DC5;
        foreach (byte part in Encoding.UTF8.GetBytes(key ?? ""))
        {
            hash = unchecked((hash ^ part) * 16777619);
        }

        return Math.Max(1, (int)(hash & int.MaxValue));
    }

    /// <summary>For a platform whose notifications have texts for ids.</summary>
    public static string BuildIosIdentifier(string key) => "fernhollow_notif_" + key;
}

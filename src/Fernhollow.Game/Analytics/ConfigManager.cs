/*
 * Holds the identity and server settings that AnalyticsManager reads when it fills, signs and
 * posts its records. Installed loads or creates the user id and makes a first session id;
 * StartSession renews the latter.
 */
using Fernhollow.Platform;

namespace Fernhollow.Game.Analytics;

/// <summary>Who is playing, and where and how the game's own log is sent.</summary>
public sealed class ConfigManager : Lasting<ConfigManager>
{
    private const string PREF_USER_ID = "analytics_user_id";

    public string GameId = ServiceSettings.GameId;
    public string SecretKey = ServiceSettings.SecretKey;
    public string ServerUrl = ServiceSettings.ServerUrl;
    public string StudioName = "SV";
    public string UserId = "";
    public string SessionId = "";
    public string Platform = "";
    public string Country = "Unknown";

    public static string GetPlatformName() => "Android";

    public void InitializeUser()
    {
        UserId = Preferences.GetString(PREF_USER_ID);
        // An empty result means that no id is stored. The new one is saved at once, so later
        // launches keep it.
        if (UserId.Length == 0)
        {
            UserId = Phone.Device.NewGuid();
            Preferences.SetString(PREF_USER_ID, UserId);
            Preferences.Save();
        }

        Log.Info("[Config] UserID: " + UserId);
        RefreshSessionId();
    }

    /// <summary>
    /// Not stored, so an id never outlives the process.
    /// </summary>
    public void RefreshSessionId() => SessionId = Phone.Device.NewGuid();

    protected override void Installed()
    {
        InitializeUser();
        Platform = GetPlatformName();
    }
}

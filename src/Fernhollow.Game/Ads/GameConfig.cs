namespace Fernhollow.Game.Ads;

/// <summary>The ad settings. Remote configuration replaces most of them once it has been fetched.</summary>
public static class GameConfig
{
    /// <summary>While the store reviews the game, no ad is shown unless the player asks for it.</summary>
    public static bool InReview;

    /// <summary>The pause after an ad: this many seconds before an interstitial, this many minutes before an app-open ad.</summary>
    public static int AdDuration = 30;

    public static int MaxRetryLoadAd = 3;

    /// <summary>Seconds until an ad break can be closed.</summary>
    public static int CountDownTime = 5;

    public static bool UseBannerNative;
    public static int AdDurationNativeCollapse = 15;
    public static bool IsRetryLoadAds;

    /// <summary>Whether the player is told when the device is offline.</summary>
    public static bool IsRequireInternet = true;

    public static bool ShowAdsDrag;

    /// <summary>Seconds between refreshes of a mediation banner; 0 or less for never.</summary>
    public static int BannerRefreshTime = 30;
}

namespace Fernhollow.Game.Ads;

/// <summary>One mediation ad unit of the <see cref="AdConfigList"/>.</summary>
public sealed class AdUnitConfig
{
    /// <summary>The unit's key: of two entries with one name, the later holds.</summary>
    public string adName = "";

    /// <summary>Lower goes first. On one scale with the place in the in-house interstitial's list of ids.</summary>
    public int priority;

    public AdType adType;
    public string? adUnitId;
    public bool autoLoad = true;

    /// <summary>The code of a view's <see cref="Platform.Ads.AdAnchor"/>.</summary>
    public int position = 1;

    public bool useCustomPosition;
    public Vector2 mrecCoordinates;

    /// <summary>Analytics events carry these names as text.</summary>
    public enum AdType
    {
        Banner,
        MREC,
        Interstitial,
        InterstitialOpen,
        Rewarded,
        AppOpen,
        Native,
        NativeBanner,
        NativeOverlay,
        RewardedInter,
    }
}

/*
 * Subscribes to an ad's opening and closing and passes both to the level-session tracker, with the
 * ad type fixed by the overload chosen. A null ad is ignored.
 */
using Fernhollow.Platform.Ads;
using static Fernhollow.Game.Analytics.LevelSessionTracker;

namespace Fernhollow.Game.Analytics;

/// <summary>Has a loaded ad tell the level-session tracker when it opens and closes.</summary>
public static class AdMobAutoTracker
{
    public static void Bind(IBreakAd? ad) => Bind(ad, AdType.Interstitial);

    public static void Bind(IPrizeAd? ad) => Bind(ad, AdType.Rewarded);

    public static void Bind(IPrizeBreakAd? ad) => Bind(ad, AdType.RewardedInterstitial);

    public static void Bind(IWelcomeAd? ad) => Bind(ad, AdType.AppOpen);

    public static void Bind(IOverlayAd? ad) => Bind(ad, AdType.NativeOverlay);

    private static void Bind(IAd? ad, AdType kind)
    {
        // Binding the same ad twice adds a second pair of handlers, so each opening would be
        // reported twice.
        ad?.Opened += () => LevelSessionTracker.Instance.OnAdOpened(kind);
        ad?.Closed += () => LevelSessionTracker.Instance.OnAdClosed(kind);
    }
}

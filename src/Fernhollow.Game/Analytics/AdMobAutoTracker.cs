namespace Fernhollow.Game.Analytics;

public static class AdMobAutoTracker // PENDING
{
    public static void Bind(Platform.Ads.IAd? ad) { } // PENDING: one each for IBreakAd, IPrizeAd, IPrizeBreakAd, IWelcomeAd, IOverlayAd
}

namespace Fernhollow.Game.Analytics;

public sealed class FirebaseManager : SDKSingleton<FirebaseManager> // PENDING
{
    public void LogEvent(string eventName, Dictionary<string, object>? parameters = null) { } // PENDING
    public void ShowAd(Ads.AdUnitConfig.AdType adType, string name) { } // PENDING
    public void OnAdRevenuePaidEvent(Ads.AdUnitConfig config, Platform.Ads.AdPayment adValue, Platform.Ads.AdSource responseInfo) { } // PENDING
    public void RateGame(int a) { } // PENDING
}

namespace Fernhollow.Game.Analytics;

public sealed class VirariPlusManager : SDKSingleton<VirariPlusManager> // PENDING
{
    public void OnAdRevenuePaid(double revenue, string adNetwork) { } // PENDING
    public void Process_Dovova_AdWatch(double revenue, Ads.AdUnitConfig.AdType adType) { } // PENDING
    public void LogRecurringEvent(string a) { } // PENDING
}

namespace Fernhollow.Game.Analytics;

public sealed class AppsFlyerConnector : SDKSingleton<AppsFlyerConnector> // PENDING
{
    public void TrackAdRevenue(double micros, string currency, string id, string name, Ads.AdUnitConfig.AdType type, string mediation) { } // PENDING
}

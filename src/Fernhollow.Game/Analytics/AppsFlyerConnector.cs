namespace Fernhollow.Game.Analytics;

public sealed class AppsFlyerConnector : SDKSingleton<AppsFlyerConnector> // PENDING
{
    public void TrackAdRevenue(double micros, string currency, string id, string name, Ads.AdUnitConfig.AdType type, string mediation) { } // PENDING
    public void TrackEarnVirtualCurrency(string a, int b, string c) { } // PENDING
    public void TrackLevelQuit(int a, int b, int c) { } // PENDING
    public void TrackLevelStart(string a, string b, string c) { } // PENDING
    public void TrackTutorialStart(string a) { } // PENDING
    public void TrackTutorialComplete(string a) { } // PENDING
}

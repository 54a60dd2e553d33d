namespace Fernhollow.Game.Analytics;

public sealed class AnalyticsManager : SDKSingleton<AnalyticsManager> // PENDING
{
    public void LogAdImpression(double revenue, string network, string placement, string format) { } // PENDING
}

namespace Fernhollow.Game.Analytics;

public sealed class AnalyticsManager : SDKSingleton<AnalyticsManager> // PENDING
{
    public void LogAdImpression(double revenue, string network, string placement, string format) { } // PENDING
    public void EarnCurrency(string a, int b, string c, int d) { } // PENDING
    public void QuitLevel() { } // PENDING
    public void StartLevel(string a, string b, string c) { } // PENDING
    public void TutorialStart(string a) { } // PENDING
}

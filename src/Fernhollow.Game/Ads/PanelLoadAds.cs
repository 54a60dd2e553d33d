namespace Fernhollow.Game.Ads;

public sealed class PanelLoadAds : Component // PENDING
{
    public static PanelLoadAds? Instance; // PENDING
    public bool IsPanelActive() => false; // PENDING
    public void ShowPanel(string position) { } // PENDING
}

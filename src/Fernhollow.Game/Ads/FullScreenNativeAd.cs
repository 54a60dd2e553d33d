namespace Fernhollow.Game.Ads;

public sealed class FullScreenNativeAd : Component // PENDING
{
    public static FullScreenNativeAd? Instance; // PENDING
    public void OpenPanelOnly() { } // PENDING
}

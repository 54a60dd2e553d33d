namespace Fernhollow.Game.Ads;

public sealed partial class PlexaAd // PENDING
{
    private bool isHasCamera => false; // PENDING
    public Platform.Ads.ScreenArea GetScreenRect() => default; // PENDING
    private void TakePlaceholder() { } // PENDING
    private void HidePlaceholder() { } // PENDING
    private bool ShowOverPlaceholder() => false; // PENDING
}

namespace Fernhollow.Content.Screens.Ads;

/// <summary>The sort orders of the ad layer's canvases, which all cover the game's own.</summary>
public static class AdLayers
{
    public const int Notices = 700;
    public const int Panels = 750;
    public const int PlacedCards = 800;
    public const int FullScreenCards = 1050;
    public const int ConsentForm = 1060;
}

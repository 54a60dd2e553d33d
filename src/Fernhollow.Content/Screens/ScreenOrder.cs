namespace Fernhollow.Content.Screens;

/// <summary>Which canvas covers which. The phone's own views lie above all of the game's.</summary>
public static class ScreenOrder
{
    public const int Hud = 0;
    public const int AdNotices = 1;
    public const int PauseMenu = 2;
    public const int HubPanels = 4;
    public const int Popups = 6;
    public const int AddCoins = 8;
    public const int Fade = 10;
    public const int Toast = 12;
    public const int Preview = 14;
    public const int Debug = 16;
    public const int AdPanels = 20;
    public const int PlacedAds = 30;
    public const int PhoneNotices = 40;

    /// <summary>Above even an open list and the phone's notices.</summary>
    public const int FullScreenAds = 1100;
}

namespace Fernhollow.Content.Screens;

/// <summary>Which of the game's canvases covers which. The phone's own views lie above them all.</summary>
public static class ScreenOrder
{
    public const int Hud = 0;
    public const int PauseMenu = 2;
    public const int HubPanels = 4;
    public const int Popups = 6;
    public const int AddCoins = 8;
    public const int Fade = 10;
    public const int Toast = 12;
    public const int Preview = 14;
    public const int Debug = 16;
}

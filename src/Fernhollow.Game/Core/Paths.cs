namespace Fernhollow.Game.Core;

/// <summary>Where the objects that every gameplay scene holds are found. The scenes are built by the same names.</summary>
public static class Paths
{
    public const string Player = "Player";
    public const string Sun = "Sun";
    public const string Coins = "Coins";
    public const string GameManager = "GameManager";
    public const string Canvas = GameManager + "/Canvas";

    public const string PlayerUI = Canvas + "/Player UI";
    public const string Inputs = PlayerUI + "/Inputs";
    public const string VehicleInputs = PlayerUI + "/Vehicle Inputs";
    public const string Health = PlayerUI + "/Health";
    public const string UpgradeHealth = PlayerUI + "/UpgradeHealth";
    public const string Shield = PlayerUI + "/Shield";
    public const string Oxygen = PlayerUI + "/Oxygen Anchor";
    public const string CoinsUI = PlayerUI + "/Coins UI";
    public const string DetectCoin = PlayerUI + "/DetectCoin";
    public const string PauseButton = PlayerUI + "/Pause Button";
    public const string PauseMenu = PlayerUI + "/Pause Menu";

    public const string Transition = Canvas + "/Transition";
    public const string GameOver = Canvas + "/Game Over";
    public const string EndGame = Canvas + "/End Game";
}

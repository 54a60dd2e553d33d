namespace Fernhollow.Game.Core;

/// <summary>Where the objects that every gameplay scene holds are found. The scenes are built by the same names.</summary>
public static class Paths
{
    public const string Player = "Player";
    public const string RidingPemmi = Player + "/bear/body/pemmi";
    public const string TutorialPemmi = "tutorial_pemmi";
    public const string CoinDoor = "Coin Door";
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
    public const string CoinsText = CoinsUI + "/Text";
    public const string Finder = PlayerUI + "/Finder";
    public const string DetectCoin = PlayerUI + "/DetectCoin";
    public const string PauseButton = PlayerUI + "/Pause Button";
    public const string PauseMenu = PlayerUI + "/Pause Menu";

    public const string PauseMain = PauseMenu + "/Main";
    public const string PauseTitle = PauseMain + "/Top/SceneName";
    public const string PauseProgress = PauseMain + "/Top/process";
    public const string Options = PauseMenu + "/Options";
    public const string CloseOptions = Options + "/Panel/Title/Close";
    public const string QualitySlider = Options + "/Panel/Content/Graphic/Slider";
    public const string QualityLabel = QualitySlider + "/Txtgraphic";
    public const string MusicSlider = Options + "/Panel/Content/Music/Slider";
    public const string LanguageList = Options + "/Panel/Content/Language/DropBox";

    public const string Transition = Canvas + "/Transition";
    public const string GameOver = Canvas + "/Game Over";
    public const string EndGame = Canvas + "/End Game";
    public const string LevelReward = Canvas + "/ReturnToHub";
    public const string AddCoinPopup = Canvas + "/AddCoinPopup";
    public const string AddCoinOffer = AddCoinPopup + "/BG";
    public const string AddCoinReward = AddCoinPopup + "/RewardPopup";
    public const string PopupPanelRate = Canvas + "/PopupPanelRate";
    public const string MailBox = Canvas + "/MailBox";
    public const string TavikShop = Canvas + "/TavikShop";
    public const string AdShop = Canvas + "/AdShop";
    public const string Story = Canvas + "/Cinematic UI";
    public const string Toast = Canvas + "/Message";
    public const string Hint = Canvas + "/Tooltip";

    // Relative to the mailbox and the shops.
    public const string PopupPage = "BG";
    public const string PopupClose = PopupPage + "/Header/Close";

    // Only in the hub.
    public const string StartLevel = "Hub UI/Start Level";
    public const string LevelList = StartLevel + "/Panel";
    public const string LevelTitle = StartLevel + "/Header/Title";
    public const string LevelProgress = StartLevel + "/Header/Process";
    public const string LevelProgressText = LevelProgress + "/txtProcess";
    public const string LevelPicture = StartLevel + "/Middle/Preview";
    public const string BearTable = StartLevel + "/Middle/BearInfo Table/Viewport/Content";
    public const string LevelGo = StartLevel + "/Bottom/GO";
    public const string LevelCancel = StartLevel + "/Bottom/Cancel";
    public const string LevelPreview = StartLevel + "/Bottom/Intro";

    // Only in the intro.
    public const string LanguageSelect = "Canvas/LanguageSelect";
}

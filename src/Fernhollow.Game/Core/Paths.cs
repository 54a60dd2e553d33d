/*
 * Joins, at compile time, the slash-separated paths by which scene objects are looked up, as
 * ScreenFade does with the HUD. A path is its parent's path plus a name from Names, so a changed
 * parent carries through to the paths built on it. The shared screens start at GameManager/Canvas,
 * the hub's at Hub UI and the intro's at a Canvas of its own. PopupPage and PopupClose start at a
 * popup instead of the top of a scene. Screens must be built with the same Names, or the lookups
 * miss them.
 */
using Fernhollow.Game.Player;

namespace Fernhollow.Game.Core;

/// <summary>Where the objects that every gameplay scene holds are found. The scenes are built by the same names.</summary>
public static class Paths
{
    public const string Player = "Player";
    /// <summary>
    /// Below the hero's object, so it depends on the Player path; TutorialPemmi is a separate path
    /// with no parent.
    /// </summary>
    public const string RidingPemmi = Player + "/" + HeroParts.Pemmi;
    public const string TutorialPemmi = "tutorial_pemmi";
    public const string CoinDoor = "Coin Door";
    public const string Sun = "Sun";
    /// <summary>
    /// A top-level object, not to be confused with CoinsUI, which is "Coins UI" on the HUD.
    /// </summary>
    public const string Coins = "Coins";
    public const string GameManager = "GameManager";
    public const string Canvas = GameManager + "/" + Names.Canvas;

    /// <summary>
    /// ScreenFade.ThroughBlack switches this object off until the fade is over, so a panel that
    /// must show meanwhile has to hang from Canvas directly, as Transition does.
    /// </summary>
    public const string PlayerUI = Canvas + "/" + Names.PlayerUI;
    public const string Inputs = PlayerUI + "/" + Names.Inputs;
    public const string VehicleInputs = PlayerUI + "/" + Names.VehicleInputs;
    public const string Health = PlayerUI + "/" + Names.Health;
    public const string UpgradeHealth = PlayerUI + "/" + Names.UpgradeHealth;
    public const string Shield = PlayerUI + "/" + Names.Shield;
    public const string Oxygen = PlayerUI + "/" + Names.Oxygen;
    public const string CoinsUI = PlayerUI + "/" + Names.CoinsUI;
    public const string CoinsText = CoinsUI + "/" + Names.Text;
    public const string Finder = PlayerUI + "/" + Names.Finder;
    public const string DetectCoin = PlayerUI + "/" + Names.DetectCoin;
    public const string PauseButton = PlayerUI + "/" + Names.PauseButton;
    public const string PauseMenu = PlayerUI + "/" + Names.PauseMenu;

    public const string PauseMain = PauseMenu + "/" + Names.PauseMain;
    /// <summary>
    /// Comes out as "GameManager/Canvas/Player UI/Pause Menu/Main/Top/SceneName". The pause menu is
    /// part of the HUD's branch, so it goes when the HUD is hidden.
    /// </summary>
    public const string PauseTitle = PauseMain + "/" + Names.Top + "/" + Names.PauseTitle;
    public const string PauseProgress = PauseMain + "/" + Names.Top + "/" + Names.PauseProgress;
    public const string Options = PauseMenu + "/" + Names.Options;
    /// <summary>
    /// Here the close button hangs from the panel's title, whereas PopupClose goes through a
    /// header.
    /// </summary>
    public const string CloseOptions = Options + "/" + Names.Panel + "/" + Names.Title + "/" + Names.Close;
    /// <summary>
    /// OptionsContent is declared further down, which is fine: constants may refer to one another
    /// in any order, as long as none leads back to itself.
    /// </summary>
    public const string QualitySlider = OptionsContent + "/" + Names.Graphic + "/" + Names.Slider;
    /// <summary>
    /// The label is a child of the slider, so its path ends in "Graphic/Slider/Txtgraphic" and
    /// follows the slider if that moves.
    /// </summary>
    public const string QualityLabel = QualitySlider + "/" + Names.QualityLabel;
    /// <summary>
    /// Ends in "Slider" just as QualitySlider does; the step before it, Music or Graphic, tells the
    /// two apart.
    /// </summary>
    public const string MusicSlider = OptionsContent + "/" + Names.Music + "/" + Names.Slider;
    public const string LanguageList = OptionsContent + "/" + Names.Language + "/" + Names.LanguageList;

    public const string Transition = Canvas + "/" + Names.Transition;
    /// <summary>
    /// ScreenFade.ThroughBlack looks this up after the fade and leaves the HUD hidden if it is
    /// active.
    /// </summary>
    public const string GameOver = Canvas + "/" + Names.GameOver;
    public const string EndGame = Canvas + "/" + Names.EndGame;
    public const string LevelReward = Canvas + "/" + Names.LevelReward;
    public const string AddCoinPopup = Canvas + "/" + Names.AddCoinPopup;
    /// <summary>
    /// The offer ("BG") and the reward ("RewardPopup") are siblings under the popup, so either can
    /// be shown without the other.
    /// </summary>
    public const string AddCoinOffer = AddCoinPopup + "/" + PopupPage;
    public const string AddCoinReward = AddCoinPopup + "/" + Names.AddCoinReward;
    public const string PopupPanelRate = Canvas + "/" + Names.PopupPanelRate;
    public const string MailBox = Canvas + "/" + Names.MailBox;
    public const string TavikShop = Canvas + "/" + Names.TavikShop;
    public const string AdShop = Canvas + "/" + Names.AdShop;
    public const string Story = Canvas + "/" + Names.Story;
    public const string Toast = Canvas + "/" + Names.Toast;
    public const string Hint = Canvas + "/" + Names.Hint;

    // Relative to the mailbox and the shops.
    public const string PopupPage = "BG";
    /// <summary>
    /// "BG/Header/Close", to be looked up from the popup's own object; it lacks the steps that lead
    /// there from the top of the scene.
    /// </summary>
    public const string PopupClose = PopupPage + "/" + Names.Header + "/" + Names.Close;

    // Only in the hub.
    public const string StartLevel = Names.HubUI + "/" + Names.StartLevel;
    /// <summary>
    /// Names.LevelList has the same text as Names.Panel, so this is "Hub UI/Start Level/Panel".
    /// </summary>
    public const string LevelList = StartLevel + "/" + Names.LevelList;
    public const string LevelTitle = StartLevel + "/" + Names.Header + "/" + Names.LevelTitle;
    public const string LevelProgress = StartLevel + "/" + Names.Header + "/" + Names.LevelProgress;
    public const string LevelProgressText = LevelProgress + "/" + Names.LevelProgressText;
    public const string LevelPicture = StartLevel + "/" + Names.Middle + "/" + Names.LevelPicture;
    /// <summary>
    /// Goes past the table to the content of its scrolling list: "Middle/BearInfo
    /// Table/Viewport/Content" under StartLevel.
    /// </summary>
    public const string BearTable = StartLevel + "/" + Names.Middle + "/" + Names.BearTable + "/" + Names.ListContent;
    public const string LevelGo = StartLevel + "/" + Names.Bottom + "/" + Names.LevelGo;
    public const string LevelCancel = StartLevel + "/" + Names.Bottom + "/" + Names.LevelCancel;
    /// <summary>
    /// The object is called "Intro"; the one called "Preview" is LevelPicture, under Middle.
    /// </summary>
    public const string LevelPreview = StartLevel + "/" + Names.Bottom + "/" + Names.LevelPreview;

    // Only in the intro.
    public const string LanguageSelect = Names.Canvas + "/" + Names.LanguageSelect;

    /// <summary>
    /// The common stem of the option controls, kept private because callers need the controls and
    /// not their container.
    /// </summary>
    private const string OptionsContent = Options + "/" + Names.Panel + "/" + Names.Content;

    /// <summary>
    /// The names of the objects along those paths, which the screens are built with. The last name of a path goes by the
    /// path's own name; the ones on the way go by their own.
    /// </summary>
    public static class Names
    {
        /// <summary>
        /// Serves two places: under GameManager for the shared screens, and at the top level for
        /// LanguageSelect.
        /// </summary>
        public const string Canvas = "Canvas";
        public const string PlayerUI = "Player UI";
        public const string Inputs = "Inputs";
        public const string VehicleInputs = "Vehicle Inputs";
        public const string Health = "Health";
        public const string UpgradeHealth = "UpgradeHealth";
        public const string Shield = "Shield";
        public const string Oxygen = "Oxygen Anchor";
        public const string CoinsUI = "Coins UI";
        public const string Finder = "Finder";
        public const string DetectCoin = "DetectCoin";
        public const string PauseButton = "Pause Button";
        public const string PauseMenu = "Pause Menu";

        public const string PauseMain = "Main";
        public const string Top = "Top";
        public const string PauseTitle = "SceneName";
        /// <summary>
        /// Lower case here, but "Process" in LevelProgress: two different names, each to be kept as
        /// spelt.
        /// </summary>
        public const string PauseProgress = "process";
        public const string Options = "Options";
        public const string Panel = "Panel";
        public const string Title = "Title";
        public const string Content = "Content";
        public const string Graphic = "Graphic";
        public const string Slider = "Slider";
        public const string QualityLabel = "Txtgraphic";
        public const string Music = "Music";
        public const string Language = "Language";
        public const string LanguageList = "DropBox";

        public const string Transition = "Transition";
        public const string GameOver = "Game Over";
        public const string EndGame = "End Game";
        public const string LevelReward = "ReturnToHub";
        public const string AddCoinPopup = "AddCoinPopup";
        public const string AddCoinReward = "RewardPopup";
        public const string PopupPanelRate = "PopupPanelRate";
        public const string MailBox = "MailBox";
        public const string TavikShop = "TavikShop";
        public const string AdShop = "AdShop";
        public const string Story = "Cinematic UI";
        public const string Toast = "Message";
        public const string Hint = "Tooltip";

        public const string HubUI = "Hub UI";
        public const string StartLevel = "Start Level";
        public const string LevelList = "Panel";
        public const string LevelTitle = "Title";
        public const string LevelProgress = "Process";
        public const string LevelProgressText = "txtProcess";
        public const string Middle = "Middle";
        public const string LevelPicture = "Preview";
        public const string BearTable = "BearInfo Table";
        public const string Bottom = "Bottom";
        public const string LevelGo = "GO";
        public const string LevelCancel = "Cancel";
        public const string LevelPreview = "Intro";

        public const string LanguageSelect = "LanguageSelect";

        // Those that the shared pieces of the screens give their parts: a label, a page's header and its close button,
        // and the rows of a scrolling list.
        public const string Text = "Text";
        public const string Header = "Header";
        public const string Close = "Close";
        public const string Viewport = "Viewport";
        /// <summary>
        /// Two steps, not one name, so it can extend a path but cannot name a single object.
        /// </summary>
        public const string ListContent = Viewport + "/" + Content;
    }
}

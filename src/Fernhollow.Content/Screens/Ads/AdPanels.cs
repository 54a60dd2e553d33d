/*
 * Builds the ad break, the native ad's backdrop, the popup for a missing reward, and the notices
 * about the network and the player's return. They share one pattern: a canvas root, a hidden panel
 * under it, and a game component on the root that is given the panel and its controls. The
 * component sits outside the panel, so hiding the panel does not switch it off. Call Build once,
 * before the scenes that should get the notices are loaded, as it subscribes to
 * SceneLoader.Loaded.
 */
using Fernhollow.Game.Ads;

namespace Fernhollow.Content.Screens.Ads;

/// <summary>The game's own panels round the ads.</summary>
public static class AdPanels
{
    /// <summary>
    /// These paths repeat the object names given in the methods below, so a name and its path have
    /// to change together.
    /// </summary>
    public const string Break = "Ad Break/" + PanelLoadAds.PanelName;
    public const string BreakClose = Break + "/Sign/Close";
    public const string Native = "Native Ad/Panel";
    public const string NativeClose = Native + "/Close";
    public const string Offline = "Ad Notices/No Internet";
    public const string Welcome = "Ad Notices/Welcome Back";

    /// <summary>Builds the panels that last for the run, and has every later scene given those that live with a scene.</summary>
    public static void Build()
    {
        AdBreak();
        NativeBackdrop();
        NoRewardPopup();
        SceneLoader.Loaded += _ => Scene.Build(AddSceneNotices);
    }

    private static SceneObject Layer(string name, int order = ScreenOrder.AdPanels) => new SceneObject(name).With(new Canvas(order));

    private static void AdBreak()
    {
        var root = Layer("Ad Break");
        var panel = root.AddBox(PanelLoadAds.PanelName).Hidden();
        panel.AddSunburst(Tone.Teal);
        var sign = panel.AddPanel("Sign", Place.Centre(0, 110, 700, 330)).With(new PopIn());
        sign.AddTitle("ad_break", Tone.Orange);
        sign.AddPicture("Picture", Place.Left(34, -14, 240, 204), Advert.All[0].Picture);
        sign.AddText("Text", Place.Fill(290, 66, 40, 136), "ad_break_text", size: 28);
        var close = sign.AddButton("Close", Place.BottomRight(95, 40, 260, 78), key: "").OnKeys(Key.Enter, Key.Escape);
        // The button's own label serves as the countdown: PanelLoadAds is given it as
        // txtCountDown.
        var countdown = close.Owner.At("Text").Require<Label>();
        // The component needs the finished button, and the button needs the component's
        // ClosePanel, so the handler is set last.
        close.Clicked = root.Add(new PanelLoadAds { panel = panel, btnCountDown = close, txtCountDown = countdown }).ClosePanel;
    }

    private static void NativeBackdrop()
    {
        var root = Layer("Native Ad");
        var panel = root.AddBox("Panel").Hidden();
        panel.AddSunburst(Tone.Blue);
        panel.AddIcon("Bear", Place.Centre(0, 130, 220, 220), Icon.Bear);
        panel.AddOutlinedText("Text", Place.Centre(0, -40, 900, 90), "ad_from_village", size: 52);
        var close = panel.AddButton("Close", Place.TopRight(26, 20, 220, 68), "Close", Tone.Red, Icon.Close).OnKeys(Key.Enter, Key.Escape);

        // The panel hides its button as it opens, and this brings it back.
        panel.Add(new AutoDeactivateThenReactivate { targetObject = close.Owner, delay = 1 });
        // No Clicked is set here: the component is handed the button itself.
        root.Add(new FullScreenNativeAd { panel = panel, closeButton = close });
    }

    private static void NoRewardPopup()
    {
        var root = Layer("No Reward");
        var panel = root.AddBox("Panel", Place.Sized(600, 340)).Hidden().With(new Backdrop(Looks.Dim), new Picture(Looks.Panel));
        panel.AddTitle("no_ad_title", Tone.Purple);
        panel.AddIcon("Icon", Place.TopLeft(44, 74, 124, 124), Icon.Video);
        panel.AddText("Text", Place.Fill(190, 62, 36, 132), "no_ad_text", align: Align.Start);
        var ok = panel.AddButton("OK", Place.Bottom(0, 36, 220, 76), "ad_ok").OnKeys(Key.Enter, Key.Escape);
        root.Add(new NoReward { popupPanel = panel, okButton = ok });
    }

    /// <summary>Neither of these covers the game: it can be played on beneath them, offline too.</summary>
    public static void AddSceneNotices()
    {
        // Made anew for each scene that loads, so the two components below start afresh with it.
        var root = Layer("Ad Notices", ScreenOrder.AdNotices);
        var offline = root.AddPanel("No Internet", Place.TopLeft(16, 92, 400, 84)).Hidden();
        var wifi = offline.AddIcon("Icon", Place.Left(18, 4, 52, 52), Icon.NoWifi).Owner;
        offline.AddText("Text", Place.Fill(76, 8, 136, 16), "no_internet", size: 21);
        var settings = offline.AddButton("OK", Place.Right(16, 4, 114, 52), "wifi_settings", Tone.Blue);
        root.Add(new NetworkPopupManager { popupPanel = offline, wifiIcon = wifi, okButton = settings });

        var welcome = root.AddPicture("Welcome Back", Place.Top(0, 104, 420, 104), Looks.Panel).Owner.Hidden();
        welcome.AddIcon("Icon", Place.Left(18, 4, 70, 70), Icon.Bear);
        welcome.AddText("Text", Place.Fill(100, 10, 26, 50), "welcome_back", size: 28);
        var bar = welcome.AddBar("Bar", Place.Fill(100, 58, 26, 26));
        // The slider sits on the bar's own object and is not interactable, so the bar shows
        // progress and cannot be dragged by the player.
        root.Add(new PanelOpenAds { panelContent = welcome, slider = bar.Owner.Add(new Slider { Bar = bar, Interactable = false }) });
    }
}

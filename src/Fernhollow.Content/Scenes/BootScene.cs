/*
 * Assembles the first scene: language and music objects, the village, the lasting services and
 * finally the title with its loading bar. Build runs these in order, while AddServices can also be
 * called alone for the services without a title. The in-house ads are five slots held by one
 * PAdManager, with their placeholders on a common canvas.
 */
using Fernhollow.Content.Screens.Ads;
using Fernhollow.Content.Sound;
using Fernhollow.Game.Ads;
using Fernhollow.Game.Boot;
using Fernhollow.Platform.Ads;

namespace Fernhollow.Content.Scenes;

/// <summary>The first scene: the title over the village, and the services that last for the run.</summary>
public static partial class BootScene
{
    public const string Screen = "Loading Screen";
    /// <summary>
    /// A path through child names, so it holds only while Title names its objects Bar and Percent.
    /// </summary>
    public const string Percent = Screen + "/Bar/Percent";

    public static void Build()
    {
        new SceneObject("Language").Add<LanguageManager>();
        new SceneObject("Music").Add(new SoundSource(Sounds.Music(Tune.Title)) { Loops = true, PlaysWhenShown = true });
        Village();

        // The loading screen subscribes to the in-house ad manager as it is created, so it comes last.
        AddServices();
        Title();
    }

    public static void AddServices()
    {
        ServiceObjects.AddToBoot();
        InHouseAds();
        AdPanels.Build();
    }

    private static void InHouseAds()
    {
        var root = new SceneObject("In-house Ads");
        var canvas = root.AddChild("Placeholders").Add(new Canvas());
        // The initializer runs first, so the five slot objects exist and are assigned before the
        // manager joins the root.
        root.Add(new PAdManager
        {
            pBanner = Slot("banner", LocalAdPlugin.BannerLayout, AdCards.BannerPlace),
            pMREC = Slot("mrec", LocalAdPlugin.RectangleLayout, AdCards.RectanglePlace),
            pInterstitial = Slot("interstitial", LocalAdPlugin.FullScreenLayout, Place.Fill()),
            pAdInterOpen = Slot("inter_open", LocalAdPlugin.FullScreenLayout, Place.Fill()),
            pAdAppOpen = Slot("app_open", LocalAdPlugin.FullScreenLayout, Place.Fill()),
        });

        // Derives the names from the item: "banner" gives the placement native_banner and the
        // units native/banner_high, then native/banner. Loading and showing at the start are both
        // off, so a slot waits to be asked.
        PlexaAd Slot(string item, string layout, Place place) => root.AddChild(item).Add(new PlexaAd
        {
            placementName = $"native_{item}",
            itemName = item,
            priorityAdUnitIds = [$"native/{item}_high", $"native/{item}"],
            layoutName = layout,
            showCloseButtonAfterSeconds = 0,
            enableCloseButtonAfterSeconds = 0,
            loadOnStart = false,
            showOnLoaded = false,
            canvas = canvas,
            placeholderGo = canvas.Owner.AddBox(item, place),
        });
    }

    private static void Title()
    {
        var screen = new SceneObject(Screen).With(new Canvas());
        var title = screen.AddBox("Title", Place.Top(0, 30, 1100, 210));
        foreach (int side in (int[])[-1, 1])
        {
            // The left fern is the right one mirrored: side -1 flips its x scale and turns it by
            // 12 degrees instead of -12.
            var fern = title.AddIcon("Fern", Place.Centre(side * 440, 22, 150, 150), Icon.Fern).Owner;
            (fern.LocalScale, fern.LocalRotation) = (new(side, 1, 1), Turn.Euler(0, 0, side * -12));
        }

        var name = title.AddOutlinedText("Name", Place.Centre(0, 22, 800, 170), size: 136);
        (name.Text, name.Wraps, name.Colour, name.Outline) = ("Fernhollow", false, 0xFFD84D, 0x6B3A1A);
        name.Owner.Add(new DropShadow { Distance = new(0, -9) });
        title.AddOutlinedText("Motto", Place.Bottom(0, 0, 800, 46), "boot_motto", size: 32);
        // Rises and falls by 8 in a cycle of 3.2 seconds, there and back, independent of the time
        // scale.
        title.TweenLocalHeight(-8, 1.6f).Eased(Ease.InOutSine).Looping(yoyo: true).Unscaled();

        var bar = screen.AddPicture("Bar", Place.Bottom(0, 52, 640, 62), Looks.Panel with { Radius = 31, Lip = 5, Shadow = 12 }).Owner;
        var fill = bar.AddBar("Track", Place.Fill(56, 13, 104, 18));
        bar.AddIcon("Bear", Place.Left(-24, 6, 88, 88), Icon.Bear);
        // The slider only displays progress: Interactable is off, so the player cannot drag it.
        screen.Add(new LoadingScreen
        {
            progressBar = fill.Owner.Add(new Slider { Bar = fill, Interactable = false }),
            progressText = bar.AddText("Percent", Place.Right(16, 2, 84, 44), size: 28),
        });
    }
}

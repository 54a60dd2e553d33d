/*
 * Takes pictures of the game's start, its advert formats and the panels around them. Each shot
 * sets how the local phone behaves, plays the game on to the wanted moment and saves. Within a
 * shot the steps build on each other: one advert or panel is closed before the next is called up,
 * and phone settings stay as they were last set.
 */
using Fernhollow.Content.Screens.Ads;
using Fernhollow.Game.Ads;
using Fernhollow.Platform;
using Fernhollow.Platform.Ads;
using Fernhollow.Platform.Device;
using static Fernhollow.Game.Ads.AdUnitConfig;

namespace Fernhollow.Playtest.Gallery.Shots;

internal static class AdShots
{
    [Shot("boot")]
    private static void Boot(Studio studio)
    {
        // Ad starts are made to stall, so that the game is still loading after 6 seconds.
        studio.Start(options => new GameRun(options), () => LocalPhone.Ads.Starts.Conduct = Conduct.Stalls).Play(6);
        studio.Save("loading");
        studio.Start(options => new GameRun(options), () => LocalPhone.Consent.IsRequired = true).Play(1);
        studio.Save("consent");
    }

    [Shot("ads")]
    private static void Formats(Studio studio)
    {
        var game = studio.Start(options => new GameRun(options));
        game.PlayUntilScene(SceneNames.Intro);
        game.Play(2);
        studio.Save("rectangle");

        game = InYard(studio);
        studio.Save("banner");
        AdManager.Instance!.ShowReward(() => { }, "gallery");
        // The same rewarded ad is pictured twice: after 1.2 seconds, and after 3.2 in all, once
        // the reward is earned.
        game.Play(1.2f);
        studio.Save("rewarded-counting");
        game.Play(2);
        studio.Save("rewarded-earned");
        game.CloseAds();
        foreach (int turn in Enumerable.Range(1, Advert.All.Count - 1))
        {
            // Moving the clock on puts over a minute between one interstitial and the next.
            game.Clock.Advance(TimeSpan.FromMinutes(1));
            AdManager.Instance.ShowAd(AdType.Interstitial, "gallery");
            game.Play(0.6f);
            studio.Save($"interstitial-{turn}");
            game.CloseAds();
            game.Play(0.5f);
        }

        Phone.Ads.LoadOverlayAd("gallery", default, (overlay, _) =>
        {
            // The panel is opened first, then the overlay is rendered and shown with it.
            FullScreenNativeAd.Instance!.OpenPanelOnly();
            overlay!.Render("medium", AdAnchor.BottomLeft);
            overlay.Show();
        });
        game.Play(1.5f);
        studio.Save("overlay");
    }

    [Shot("ad-panels")]
    private static void Panels(Studio studio)
    {
        var game = InYard(studio);
        PanelLoadAds.Instance!.ShowPanel("gallery");
        game.SkipAd();
        game.Play(2);
        studio.Save("break");
        game.CloseAds();

        NoReward.Instance.ShowPopup();
        game.Play(0.5f);
        studio.Save("no-reward");
        game.PressKey(Key.Enter);

        LocalPhone.AdPlugin.Supply.Loads.Conduct = Conduct.Stalls;
        // The hour passes while the game is paused, so on resuming it finds itself long left
        // alone. Loads already stall by then, and still do in the offline picture below.
        game.Run.SetPaused(true);
        game.Clock.Advance(TimeSpan.FromHours(1));
        game.Run.SetPaused(false);
        game.Play(2);
        studio.Save("welcome-back");

        LocalPhone.Device.Network = NetworkMode.Offline;
        game.Play(6);
        studio.Save("no-internet");
    }

    private static GameRun InYard(Studio studio) =>
        studio.Start(options => GameRun.InYard(null, options)).WithAds();
}

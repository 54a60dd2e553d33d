using Fernhollow.Content.Scenes;
using Fernhollow.Content.Screens.Ads;
using Fernhollow.Game.Ads;
using Fernhollow.Game.Boot;
using Fernhollow.Platform;
using Fernhollow.Platform.Ads;

namespace Fernhollow.Playtest;

public sealed partial class GameRun
{
    /// <summary>Mediation's start and a few rounds of loads.</summary>
    private const float AdStartSeconds = 1;

    /// <summary>The topmost full-screen ad, if one is up.</summary>
    public AdCard? Ad => LocalPhone.AdStage.Covering;

    /// <summary>Whether an ad, or a panel round one, keeps the player from the game.</summary>
    public bool IsAdUp => Ad is not null || IsShown(AdPanels.Break) || IsShown(AdPanels.Native);

    /// <summary>
    /// Starts the services in a run that skipped the boot, and plays a second while the ads load. The language counts as
    /// chosen, and there is no app-start ad.
    /// </summary>
    public GameRun WithAds()
    {
        Preferences.SetInt(PrefKeys.LanguageChosen, 1);
        Preferences.Delete(PAdManager.FirstPlayKey);
        Scene.Build(() =>
        {
            BootScene.AddServices();
            AdPanels.AddSceneNotices();
        });
        SDKManager.Instance?.Init();
        Play(AdStartSeconds);
        return this;
    }

    /// <summary>Sits through the full-screen ad that is up, closes it by touch and lets the game hear of that.</summary>
    public void WatchAd()
    {
        var ad = RequireAd();
        PlayUntil(() => ad.SecondsToReward <= 0);
        SkipAd();
    }

    /// <summary>Closes the full-screen ad that is up by touch, as early as it can be: a rewarded ad then pays nothing.</summary>
    public void SkipAd()
    {
        var ad = RequireAd();
        PlayUntil(() => ad.CanClose);
        Tap($"{AdCards.NameOf(ad)}/{AdCards.CloseName}");
        Frames(2);
    }

    /// <summary>Gets past every ad and ad panel that is up, by touch, and says whether there was any.</summary>
    public bool CloseAds()
    {
        bool any = IsAdUp;
        while (IsAdUp)
        {
            if (Ad is not null)
            {
                WatchAd();
                continue;
            }

            string close = IsShown(AdPanels.Break) ? AdPanels.BreakClose : AdPanels.NativeClose;
            PlayUntil(() => CanTap(close) && Scene.At(close).Require<Button>().Interactable);
            Tap(close);
        }

        return any;
    }

    private AdCard RequireAd() => Ad ?? throw new PlaytestException($"No full-screen ad is up in \"{Scene.Name}\".");
}

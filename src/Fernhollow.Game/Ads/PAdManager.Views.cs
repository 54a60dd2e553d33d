/*
 * Runs the in-house banner and medium rectangle, and turns to mediation through AdManager when
 * they cannot serve. The slots report back through OnBannerEvent, PMREC_onResult and the two
 * failure handlers, which Installed subscribes. A shown banner schedules RefreshBanner, which
 * destroys it and loads another, and the load event shows that one in turn. Whether the intro was
 * seen and a language chosen decides what may appear unasked.
 */
using Fernhollow.Platform.Ads;
using static Fernhollow.Game.Ads.AdUnitConfig;
using static Fernhollow.Game.Ads.PlexaAd;

namespace Fernhollow.Game.Ads;

// The banner, and the medium rectangle of the language screen and the ad break.
public sealed partial class PAdManager
{
    private const float BannerSeconds = 30;
    private const float BannerPostponeSeconds = 10;

    public bool IsBannerLoadFailed { get; private set; }
    public bool IsMRECLoadFailed { get; private set; }

    private static bool HasSeenIntro => GameData.Instance.Tutorial != TutorialStage.IntroUnseen;

    private static bool HasChosenLanguage => Preferences.GetInt(PrefKeys.LanguageChosen) != 0;

    public void LoadNativeBanner()
    {
        Log.Info("LoadNativeBanner............");
        // A banner that is already loaded is shown instead of being loaded again.
        if (IsLoaded(pBanner))
        {
            pBanner!.ShowAd();
        }
        else
        {
            pBanner?.LoadAd();
        }
    }

    public void ShowBanner()
    {
        if (pBanner is { isCanShowAd: true })
        {
            pBanner.ShowAd();
            LogEvent("ad_native_banner_show");
        }
        else
        {
            AdManager.Instance?.ShowAd(AdType.Banner, "");
        }
    }

    public void HideBanner()
    {
        Log.Info("HideBanner............");
        DestroyUnlessWaiting(pBanner);
    }

    public void ShowMREC()
    {
        if (Scene.Index == SceneNames.BootIndex)
        {
            Log.Info("Not in game scene, skip MREC Ad");
        }
        else if (!HasChosenLanguage || PanelLoadAds.Instance?.IsPanelActive() != false)
        {
            // Reached while no language is chosen or while the ad break is up. With no
            // PanelLoadAds instance the test compares null with false, which differ, so that case
            // gets here too.
            pMREC?.ShowAd();
        }
    }

    public void HideMREC() => DestroyUnlessWaiting(pMREC);

    public ScreenArea GetMRECRect() => pMREC?.GetScreenRect() ?? default;

    /// <summary>An ad that is loaded and not yet shown is kept for the next request.</summary>
    private static void DestroyUnlessWaiting(PlexaAd? slot)
    {
        if (!IsLoaded(slot))
        {
            slot?.DestroyAd();
        }
    }

    private void OnBannerEvent(AdEvent adEvent)
    {
        if (adEvent == AdEvent.LoadAvaiable)
        {
            IsBannerLoadFailed = false;
            if (HasSeenIntro)
            {
                ShowBanner();
            }
        }
        else if (adEvent == AdEvent.ShowRequest)
        {
            // The in-house banner takes the place of the mediation one, so the two are not up
            // together.
            AdManager.Instance?.HideBanner();
            CancelCalls(nameof(RefreshBanner));
            if (!IsBannerLoadFailed)
            {
                RefreshBannerIn(BannerSeconds);
            }
        }
    }

    private void OnLoadNativeBannerFail()
    {
        IsBannerLoadFailed = true;
        Log.Info("OnLoadNativeBannerFail............");
        if (HasSeenIntro)
        {
            // Mediation fills the gap while the in-house banner waits for its next try. Before the
            // intro is seen, neither happens.
            AdManager.Instance?.ShowAd(AdType.Banner, "");
            RefreshBannerIn(BannerSeconds);
        }
    }

    private void RefreshBannerIn(float seconds)
    {
        // Keeps at most one refresh pending. A banner shown at 0 s and again at 20 s is refreshed
        // once, at 50 s, and not at 30 s as well.
        CancelCalls(nameof(RefreshBanner));
        CallAfter(seconds, RefreshBanner);
    }

    private void RefreshBanner()
    {
        Log.Info("PlexaAd Banner ShowRequest - destroyed and reload");
        if (!IsInterNativeOpen() && HasSeenIntro)
        {
            pBanner?.DestroyAd();
            LoadNativeBanner();
        }
        else
        {
            Log.Info("Native InterOpen is showing, skip refresh banner");
            // A refresh that falls due at 30 s under a full-screen ad, or before the intro is
            // seen, tries again at 40 s, then 50 s, until it may run.
            RefreshBannerIn(BannerPostponeSeconds);
        }
    }

    private void LoadNativeMREC()
    {
        Log.Info("LoadNativeMREC............");
        if (!IsLoaded(pMREC))
        {
            pMREC?.LoadAd();
        }
    }

    private void OnLoadNativeMRECFail() => IsMRECLoadFailed = true;

    private void PMREC_onResult(AdEvent adEvent)
    {
        Log.Info("PlexaAd MREC AdEvent: " + adEvent);
        switch (adEvent)
        {
            case AdEvent.LoadAvaiable:
                IsMRECLoadFailed = false;
                // On the language screen the rectangle appears as soon as it has loaded. Once a
                // language is chosen, it waits for a call to ShowMREC.
                if (!HasChosenLanguage)
                {
                    ShowMREC();
                }

                break;
            case AdEvent.ShowRequest:
                LogEvent("ad_native_mrec_show");
                break;
            case AdEvent.None:
                Log.Info("PlexaAd MREC None - destroyed and reload");
                // Fetches the next rectangle as soon as this one is gone, so that a later ShowMREC
                // can find one loaded.
                LoadNativeMREC();
                break;
        }
    }

    private void OnChangedScene(string from, string to)
    {
        // The in-house rectangle failed before the intro scene was entered, so mediation's stands
        // in. A successful load clears the flag and with it this path.
        if (Scene.Index == SceneNames.IntroIndex && IsMRECLoadFailed && !HasChosenLanguage)
        {
            AdManager.Instance?.ShowAd(AdType.MREC, "");
        }
    }
}

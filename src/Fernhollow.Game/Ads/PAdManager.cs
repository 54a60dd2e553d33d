/*
 * Runs the in-house ad slots: it starts their loads, shows them on request and reacts to the
 * events they raise. OnFinishInitAds begins with the app-start ad; the interstitial and the banner
 * load only once that ad has failed or closed. A show request stores the caller's callback in a
 * field, and the slot's None event, which marks the close, runs it. Requests the in-house
 * interstitial cannot serve go on to AdManager. PanelOpenAds drives the app-open slot through
 * LoadNativeAppOpen and its two events.
 */
using Fernhollow.Game.Analytics;
using Fernhollow.Platform;
using static Fernhollow.Game.Ads.AdUnitConfig;
using static Fernhollow.Game.Ads.PlexaAd;

namespace Fernhollow.Game.Ads;

/// <summary>Decides when each of the five in-house placements loads, shows and reloads. The boot scene brings it.</summary>
public sealed partial class PAdManager : Lasting<PAdManager>
{
    /// <summary>1 from the first launch on.</summary>
    public const string FirstPlayKey = "first_play";

    private const string LanguageSetKey = "set_language";
    /// <summary>
    /// Lower places go first, so a missing interstitial ranks behind any mediation unit with a
    /// priority below 100.
    /// </summary>
    private const int IndexOfNoAd = 100;

    public PlexaAd? pBanner;
    public PlexaAd? pInterstitial;
    public PlexaAd? pMREC;
    public PlexaAd? pAdInterOpen;
    public PlexaAd? pAdAppOpen;

    /// <summary>
    /// One callback per full-screen slot, written by ShowIfLoaded and read when the slot closes. It
    /// is not cleared afterwards; the next show replaces it.
    /// </summary>
    private Action? onCloseNativeInter;
    private Action? onCloseNativeInterOpen;
    private Action? onCloseNativeAppOpen;

    /// <summary>The app-start ad may be shown.</summary>
    public event Action? OnInterOpenLoaded;

    /// <summary>The app-start ad will not come.</summary>
    public event Action? OnInterOpenLoadFail;

    public event Action? OnNativeAppOpenLoaded;

    public event Action? OnNativeAppOpenFail;

    public void LoadAd()
    {
        LoadNativeInterstitial();
        LoadNativeBanner();
    }

    public void LoadNativeInterstitial()
    {
        Log.Info("LoadNativeInterstitial............");
        pInterstitial?.LoadAd();
    }

    public bool IsInterstitialReady() => IsLoaded(pInterstitial);

    public int GetIndexOfCurrentInterstitial() => IsInterstitialReady() ? pInterstitial!.GetCurrentIndex() : IndexOfNoAd;

    /// <summary>Whether one of the in-house full-screen ads is up.</summary>
    public bool IsInterNativeOpen() => IsOpen(pInterstitial) || IsOpen(pAdInterOpen) || IsOpen(pAdAppOpen);

    /// <summary>Shows the in-house interstitial, or leaves the request to mediation. The callback runs at its close, or at once.</summary>
    public void ShowInterstitial(AdType adType, string position, Action? complete)
    {
        if (!IsInterstitialReady())
        {
            // The caller goes on before mediation is asked, so here the callback does not mean
            // that an ad has closed.
            complete?.Invoke();
            AdManager.Instance?.ShowAd(adType, position);
        }
        else if (adType != AdType.Interstitial || AdManager.Instance?.IsDurationInterstitialPass() == true)
        {
            // Only the plain Interstitial type has to wait out the pause between ads; any other
            // type gets here as soon as the slot is loaded. Without an AdManager the pause test is
            // null, not true, and a plain interstitial is skipped.
            ShowIfLoaded(pInterstitial, ref onCloseNativeInter, complete, "ad_native_inter_show");
        }
        else
        {
            Log.Info("PlexaAd Interstitial Show - duration not pass, skip interstitial Ad");
            complete?.Invoke();
        }
    }

    public void ShowNativeInterOpen(Action? complete) =>
        ShowIfLoaded(pAdInterOpen, ref onCloseNativeInterOpen, complete, "ad_native_inter_open_show");

    public void LoadNativeAppOpen()
    {
        Log.Info("LoadNativeAppOpen............");
        // A missing slot raises no events, so the failure is announced here. Otherwise
        // PanelOpenAds would show its bar until the time ran out.
        if (pAdAppOpen is null)
        {
            OnNativeAppOpenLoadedFail();
        }

        pAdAppOpen?.LoadAd();
    }

    public void ShowNativeAppOpen(Action? complete) =>
        ShowIfLoaded(pAdAppOpen, ref onCloseNativeAppOpen, complete, "ad_native_app_open_show");

    protected override void Installed()
    {
        pBanner?.onAllIdsFailed += OnLoadNativeBannerFail;
        pBanner?.onResult += OnBannerEvent;
        pMREC?.onAllIdsFailed += OnLoadNativeMRECFail;
        pMREC?.onResult += PMREC_onResult;
        pInterstitial?.onResult += OnNativeEvent;
        pAdInterOpen?.onResult += OnNativeInterOpenEvent;
        pAdInterOpen?.onAllIdsFailed += OnNativeInterOpenLoadedFail;
        pAdAppOpen?.onResult += OnNativeAppOpenEvent;
        pAdAppOpen?.onAllIdsFailed += OnNativeAppOpenLoadedFail;
        // Subscribes only if AdManager exists by now. Without it OnFinishInitAds is not heard, and
        // the app-start ad is not requested.
        AdManager.Instance?.OnFinishInitAds += OnFinishInitAds;
        SceneLoader.Changed += OnChangedScene;
    }

    protected override void Destroyed()
    {
        // Mirrors Installed line by line, so a handler added there needs its removal here.
        // SceneLoader.Changed is static and would otherwise keep calling this object after its
        // end.
        pBanner?.onAllIdsFailed -= OnLoadNativeBannerFail;
        pBanner?.onResult -= OnBannerEvent;
        pMREC?.onAllIdsFailed -= OnLoadNativeMRECFail;
        pMREC?.onResult -= PMREC_onResult;
        pInterstitial?.onResult -= OnNativeEvent;
        pAdInterOpen?.onResult -= OnNativeInterOpenEvent;
        pAdInterOpen?.onAllIdsFailed -= OnNativeInterOpenLoadedFail;
        pAdAppOpen?.onResult -= OnNativeAppOpenEvent;
        pAdAppOpen?.onAllIdsFailed -= OnNativeAppOpenLoadedFail;
        AdManager.Instance?.OnFinishInitAds -= OnFinishInitAds;
        SceneLoader.Changed -= OnChangedScene;
    }

    private static bool IsLoaded(PlexaAd? slot) => slot?.Status == AdEvent.LoadAvaiable;

    /// <summary>
    /// A tapped ad still counts as up, which keeps the banner refresh and the app-open ad away. A
    /// missing slot counts as closed.
    /// </summary>
    private static bool IsOpen(PlexaAd? slot) => slot?.Status is AdEvent.ShowRequest or AdEvent.Click;

    private static void LogEvent(string name) => FirebaseManager.Instance?.LogEvent(name);

    private static void ShowIfLoaded(PlexaAd? slot, ref Action? onClose, Action? complete, string shownEvent)
    {
        // A null slot has no status and so is not loaded, which is why slot cannot be null further
        // down.
        if (!IsLoaded(slot))
        {
            complete?.Invoke();
            return;
        }

        // Stored before ShowAd, so that a close event finds this caller's callback and not the one
        // of an earlier show.
        onClose = complete;
        slot!.ShowAd();
        LogEvent(shownEvent);
    }

    private static void Closed(string message, Action? onClose)
    {
        Log.Info(message);
        // AdManager is told of the close before the callback runs, so a callback that asks for
        // another ad is judged by the new time.
        AdManager.Instance?.UpdateTimeShow();
        onClose?.Invoke();
    }

    private void OnFinishInitAds()
    {
        // On the first launch, or offline, the app-start ad is given up at once and whoever waits
        // for it is released. The first run finds 0 here and stores 1; the second, if online,
        // loads the ad.
        if (Preferences.GetInt(FirstPlayKey) != 1 || !Phone.Device.IsReachable)
        {
            Preferences.SetInt(FirstPlayKey, 1);
            OnNativeInterOpenLoadedFail();
        }
        else
        {
            pAdInterOpen?.LoadAd();
        }

        if (Preferences.GetInt(LanguageSetKey) == 0)
        {
            LoadNativeMREC();
        }
    }

    private void OnNativeInterOpenLoadedFail()
    {
        Log.Info("PlexaAd InterstitialOpen Load Fail");
        OnInterOpenLoadFail?.Invoke();
        // The app-start ad is settled, so the ordinary ads may load. The close in
        // OnNativeInterOpenEvent does the same.
        LoadAd();
    }

    private void OnNativeInterOpenEvent(AdEvent adEvent)
    {
        if (adEvent == AdEvent.LoadAvaiable)
        {
            Log.Info("PlexaAd InterstitialOpen Loaded");
            OnInterOpenLoaded?.Invoke();
        }
        else if (adEvent == AdEvent.None)
        {
            Closed("PlexaAd InterstitialOpen None - closed", onCloseNativeInterOpen);
            LoadAd();
        }
    }

    private void OnNativeEvent(AdEvent adEvent)
    {
        Log.Info("PlexaAd Interstitial AdEvent: " + adEvent);
        switch (adEvent)
        {
            case AdEvent.ShowRequest or AdEvent.ShowSuccess:
                Log.Info("PlexaAd Interstitial ShowSuccess");
                // The game stands still under the ad. EndInterstitial undoes this on a close and
                // on a failed show.
                Time.Scale = 0;
                break;
            case AdEvent.None:
                EndInterstitial(() =>
                {
                    Closed("PlexaAd Interstitial None - closed", onCloseNativeInter);
                    // The reward comes after the close callback, and only on a real close: a
                    // failed show drops it instead.
                    AdManager.Instance?.TriggerUserEarnedReward();
                });
                break;
            case AdEvent.ShowFailed:
                // No close will follow. Nothing was watched, but whoever waits for the close must go on.
                AdManager.Instance?.DropPendingReward();
                // Called without Closed, so a show that failed does not update the ad time in
                // AdManager.
                EndInterstitial(onCloseNativeInter);
                break;
        }
    }

    /// <summary>The game gets its time back whatever the callbacks do.</summary>
    private void EndInterstitial(Action? tellCallers)
    {
        try
        {
            tellCallers?.Invoke();
            // Only the slot's own events lead here, so it is not null. If a callback throws, this
            // load is skipped.
            pInterstitial!.LoadAd();
        }
        finally
        {
            // Runs last, so it also replaces a time scale that a callback has set. An exception
            // still goes on to the caller.
            Time.Scale = 1;
        }
    }

    private void OnNativeAppOpenEvent(AdEvent adEvent)
    {
        if (adEvent == AdEvent.LoadAvaiable)
        {
            Log.Info("PlexaAd AppOpen Loaded");
            OnNativeAppOpenLoaded?.Invoke();
        }
        else if (adEvent == AdEvent.None)
        {
            // Nothing is reloaded here: the next app-open ad is fetched when PanelOpenAds asks for
            // it.
            Closed("PlexaAd AppOpen None - closed", onCloseNativeAppOpen);
        }
    }

    private void OnNativeAppOpenLoadedFail() => OnNativeAppOpenFail?.Invoke();
}

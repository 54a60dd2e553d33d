/*
 * Bridges the wait for an app-open ad with a popup and a filling bar. A return to the foreground
 * makes OnAppStateChanged ask PAdManager for the ad and open the popup. From there a loaded ad is
 * shown and hides the popup at its close, while a failed load or a full bar hides it without an
 * ad. isRunning and timer carry the state of the wait, and HidePopup resets them on all these ways
 * out.
 */
using Fernhollow.Game.Analytics;
using Fernhollow.Platform;
using Fernhollow.Platform.Ads;
using static Fernhollow.Game.Ads.AdUnitConfig;

namespace Fernhollow.Game.Ads;

/// <summary>When the player comes back after a long while without ads: fetches the app-open ad, and shows a bar meanwhile.</summary>
public sealed class PanelOpenAds : Component
{
    public required SceneObject panelContent;
    public required Slider slider;

    /// <summary>The longest wait for the ad.</summary>
    public float duration = 5;

    private const float GrowSeconds = 0.2f;
    private const float LingerSeconds = 2;
    private const int MostFailures = 3;

    private float timer;
    private bool isRunning;
    private int failLoadAdsCount;

    public void ShowPopup()
    {
        StartSlider();
        ScalingPopup.Show(panelContent, GrowSeconds);
    }

    public void HidePopup()
    {
        Log.Info("HidePopup called");
        failLoadAdsCount = 0;
        // Clears isRunning as well, so Update stops at once and a timeout cannot hide the popup a
        // second time.
        ResetSlider();
        ScalingPopup.Hide(panelContent, LingerSeconds);
    }

    public void ResetSlider() => (timer, slider.Value, isRunning) = (0, 0, false);

    public void StartSlider()
    {
        ResetSlider();
        isRunning = true;
    }

    /// <summary>With <see cref="OnAdFailedToLoad"/> and <see cref="OnAdClosed"/>, for serving the popup from mediation instead.</summary>
    public void OnAdLoaded(AdType type)
    {
        if (type == AdType.AppOpen)
        {
            Log.Info("App Open Ad loaded successfully");
            // An ad that arrives after the wait has ended is not shown.
            if (isRunning)
            {
                AdManager.Instance?.ShowAd(AdType.AppOpen, "");
            }
        }
    }

    public void OnAdFailedToLoad(AdType type, AdLoadFailure error)
    {
        if (type == AdType.AppOpen && isRunning)
        {
            // The increment inside this message is what counts the failures, so the log line
            // cannot simply be removed. The third failure of one wait hides the popup.
            Log.Error($"App Open Ad failed to load.Count: {++failLoadAdsCount}");
            if (failLoadAdsCount >= MostFailures)
            {
                HidePopup();
            }
        }
    }

    public void OnAdClosed(AdType type)
    {
        if (type == AdType.AppOpen)
        {
            HidePopup();
        }
    }

    protected override void Started()
    {
        // Subscribes only if PAdManager exists by now. Without it, neither a loaded nor a failed
        // ad would reach this popup.
        PAdManager.Instance?.OnNativeAppOpenLoaded += OnNativeAppOpenLoaded;
        PAdManager.Instance?.OnNativeAppOpenFail += HidePopup;
        Phone.Ads.PresenceChanged += OnAppStateChanged;
        panelContent.Active = false;
        ResetSlider();
    }

    protected override void Update()
    {
        if (!isRunning)
        {
            return;
        }

        timer += Time.Delta;
        // With a duration of 5, a timer of 2.5 fills half the bar. The clamp keeps the last frame,
        // which may overshoot, at the maximum.
        slider.Value = slider.Max * Scalar.Clamp01(timer / duration);
        if (timer >= duration)
        {
            HidePopup();
        }
    }

    protected override void Destroyed()
    {
        // Phone.Ads and PAdManager can outlive this component, so their events must let go of it
        // here.
        PAdManager.Instance?.OnNativeAppOpenLoaded -= OnNativeAppOpenLoaded;
        PAdManager.Instance?.OnNativeAppOpenFail -= HidePopup;
        Phone.Ads.PresenceChanged -= OnAppStateChanged;
    }

    private static bool AnotherAdIsUp()
    {
        // Comparing with true makes a missing manager or panel count as no ad being up.
        if (PAdManager.Instance?.IsInterNativeOpen() == true)
        {
            Log.Info("Native InterOpen is showing, skip App Open Ad");
            FirebaseManager.Instance?.LogEvent("skip_native_app_open");
        }
        else if (PanelLoadAds.Instance?.IsPanelActive() == true)
        {
            Log.Info("PanelLoadAds is showing, skip App Open Ad");
        }
        else if (FullScreenNativeAd.Instance?.IsAdShowing() == true)
        {
            Log.Info("FullScreenNativeAd is showing, skip App Open Ad");
        }
        else
        {
            return false;
        }

        return true;
    }

    private void OnAppStateChanged(AppPresence state)
    {
        // Tested on every presence change, before the state is looked at, so the skip event can
        // also be logged when the player leaves the game.
        if (AnotherAdIsUp())
        {
            return;
        }

        Log.Info("OnAppStateChanged: " + state);
        // An ad is fetched only on a return to the game, after a long enough pause and with a
        // connection. Without an AdManager the pause test is null and nothing happens.
        if (AdManager.Instance?.IsDurationOpenAdsPass() == true && state == AppPresence.Foreground && Phone.Device.IsReachable)
        {
            PAdManager.Instance?.LoadNativeAppOpen();
            ShowPopup();
        }
    }

    /// <summary>
    /// ShowNativeAppOpen runs the callback at the ad's close, or at once if the slot is no longer
    /// loaded, so the popup goes away in both cases.
    /// </summary>
    private void OnNativeAppOpenLoaded() => PAdManager.Instance?.ShowNativeAppOpen(() =>
    {
        Log.Info("Native App Open Ad closed callback");
        HidePopup();
    });
}

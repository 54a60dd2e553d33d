/*
 * Puts up a backdrop panel for a native overlay ad and takes both down again. ShowFullScreenAd
 * opens the panel and then asks AdManager for the ad, while OpenPanelOnly opens the panel alone.
 * Both go through Open, which starts a routine that ends in CloseAd, the method the close button
 * also runs.
 */
using Fernhollow.Game.Analytics;
using static System.FormattableString;
using static Fernhollow.Game.Ads.AdUnitConfig;

namespace Fernhollow.Game.Ads;

/// <summary>The backdrop of a mediation native overlay. It closes the ad, and itself, after a while.</summary>
public sealed class FullScreenNativeAd : Lasting<FullScreenNativeAd>
{
    public Button? closeButton;
    public SceneObject? panel;

    private const float AutoCloseSeconds = 15;

    private bool _opened;

    public bool IsAdShowing() => panel is { Active: true };

    public void ShowFullScreenAd()
    {
        Log.Info("ShowFullScreenAd called");
        if (AdManager.Instance is not { } ads || !ads.IsAdReady(AdType.NativeOverlay))
        {
            Log.Error("NativeOverlayAd is not loaded yet.");
            return;
        }

        Open();
        ads.ShowAd(AdType.NativeOverlay, "");
    }

    public void OpenPanelOnly()
    {
        // Stays set until CloseAd, so repeated calls neither reopen the panel nor start a second
        // timer.
        if (!_opened)
        {
            _opened = true;
            Log.Info("OpenPanelOnly called");
            Open();
        }
    }

    public void CloseAd()
    {
        _opened = false;
        AdManager.Instance?.HideNativeOverlay();
        panel?.Active = false;
        closeButton?.Owner.Active = false;
    }

    protected override void Installed() => panel?.Active = false;

    protected override void Started() => closeButton?.Clicked += CloseAd;

    private void Open()
    {
        panel?.Active = true;
        closeButton?.Owner.Active = false;
        AdManager.Instance?.HideBanner();
        StartRoutine(ShowCloseAds());
    }

    private IEnumerator ShowCloseAds()
    {
        Log.Info(Invariant($"ShowCloseAds called:{Time.LocalNow:mm:ss}"));
        yield return Wait.Realtime(AutoCloseSeconds);
        if (panel is null)
        {
            yield break;
        }

        // Read before CloseAd, which hides the panel and would make it false. If the panel is
        // already down when the time is up, no auto-hide event is logged.
        bool wasShowing = IsAdShowing();
        CloseAd();
        if (wasShowing)
        {
            FirebaseManager.Instance?.LogEvent("ad_native_auto_hide");
        }
    }
}

/*
 * Stages an ad break over the stopped game. ShowPanel opens the panel and requests an
 * interstitial; when that closes, or none is shown, OnAdClosed puts up the rectangle and banner
 * and starts the countdown. RealtimeTick, which runs for the object's whole life, counts down and
 * then unlocks the button. ClosePanel ends the break and lets game time run again. The panel's
 * visibility and _countdownRunning are the state these steps share.
 */
using Fernhollow.Game.Analytics;
using static Fernhollow.Game.Ads.AdUnitConfig;

namespace Fernhollow.Game.Ads;

/// <summary>The ad break: an interstitial, then a rectangle and a banner under a close button that counts down in real time.</summary>
public sealed class PanelLoadAds : Lasting<PanelLoadAds>
{
    public const string PanelName = "Panel";

    public SceneObject? panel;
    public Label? txtCountDown;
    public Button? btnCountDown;

    private const string Placement = "loadads";

    private int TimeRemain;
    private bool _countdownRunning;

    public bool IsPanelActive() => panel.IsAlive() && panel.Active;

    public void ShowPanel(string position)
    {
        if (AdManager.Instance is not { } ads || GameData.Instance.Tutorial == TutorialStage.IntroUnseen || !ads.IsDurationPanelBreak())
        {
            return;
        }

        Log.Info("PanelLoadAds: ShowPanel at position " + position);
        // The panel, label or button may have gone since the last break, so they are looked up
        // again first.
        FindReferences();
        if (!panel.IsAlive())
        {
            return;
        }

        // The panel must be active and the countdown flag cleared before ShowInterstitial, whose
        // callback may run at once. OnAdClosed ignores a hidden panel, and clearing the flag later
        // would stop a countdown it had just started.
        panel.Active = true;
        _countdownRunning = false;
        btnCountDown?.Interactable = false;
        txtCountDown?.Text = "";
        PAdManager.Instance?.ShowInterstitial(AdType.Interstitial, Placement, () => OnAdClosed(AdType.Interstitial));
        FirebaseManager.Instance?.LogEvent("panel_load_ads", new() { ["position"] = position, ["scene"] = Scene.Name });
        Time.Scale = 0;
    }

    public void ClosePanel()
    {
        if (!panel.IsAlive())
        {
            return;
        }

        Time.Scale = 1;
        panel.Active = false;
        _countdownRunning = false;
        // The pause between ads counts from the end of the break, not just from its interstitial.
        AdManager.Instance?.UpdateTimeShow();
        AdManager.Instance?.HideMREC();
        AdManager.Instance?.HideBanner();
    }

    protected override void Installed()
    {
        FindReferences();
        SceneLoader.Loaded += OnSceneLoaded;
        AdManager.Instance?.OnAdShown += OnAdShown;
        AdManager.Instance?.OnAdClosed += OnAdClosed;
    }

    protected override void Started()
    {
        StartRoutine(RealtimeTick());
        panel?.Active = false;
    }

    protected override void Destroyed()
    {
        SceneLoader.Loaded -= OnSceneLoaded;
        AdManager.Instance?.OnAdShown -= OnAdShown;
        AdManager.Instance?.OnAdClosed -= OnAdClosed;
    }

    private void OnSceneLoaded(string scene) => FindReferences();

    private void FindReferences()
    {
        // Keeps a living panel, then tries the object named Panel under the owner, then an object
        // in the scene that bears this class's name.
        panel = panel.IsAlive() ? panel : Owner.Find(PanelName) ?? Scene.Find(nameof(PanelLoadAds));
        if (panel is null)
        {
            Log.Error("PanelLoadAds: the panel reference is missing.");
        }

        // The panel is hidden between breaks, so the search has to include hidden objects to find
        // its label and button.
        txtCountDown = txtCountDown.IsAlive() ? txtCountDown : Owner.GetBelow<Label>(hiddenToo: true);
        btnCountDown = btnCountDown.IsAlive() ? btnCountDown : Owner.GetBelow<Button>(hiddenToo: true);
    }

    /// <summary>The break has nothing to do until the ad closes.</summary>
    private void OnAdShown(AdType type)
    {
    }

    private void OnAdClosed(AdType type)
    {
        if (!IsPanelActive() || type is not (AdType.Interstitial or AdType.InterstitialOpen or AdType.NativeOverlay))
        {
            return;
        }

        AdManager.Instance?.ShowAd(AdType.MREC, "");
        AdManager.Instance?.ShowAd(AdType.Banner, "");
        // One break can get here twice, from ShowInterstitial's callback and from AdManager's
        // event. The second call shows the views again but must not restart the countdown.
        if (!_countdownRunning)
        {
            _countdownRunning = true;
            TimeRemain = GameConfig.CountDownTime;
            txtCountDown?.Text = TimeRemain.ToString();
        }
    }

    private IEnumerator RealtimeTick()
    {
        while (true)
        {
            // Game time stands still during the break, so a wait on game time would not end.
            yield return Wait.Realtime(1);
            if (IsPanelActive() && _countdownRunning && txtCountDown is not null && btnCountDown is not null)
            {
                btnCountDown.Interactable = TimeRemain <= 0;
                // The text takes the old value and then TimeRemain drops. With 5 seconds, five
                // ticks show 5, 4, 3, 2 and 1, and the sixth finds 0, unlocks the button and shows
                // the close text.
                txtCountDown.Text = TimeRemain <= 0 ? LanguageManager.GetText("Close") : TimeRemain--.ToString();
            }
        }
    }
}

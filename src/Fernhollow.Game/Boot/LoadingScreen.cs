/*
 * Covers the start of the game until the hub can open. Created starts the services and subscribes
 * to the in-house ad events, and Started loads the target scene in the background but holds it
 * closed. The ad callbacks only set flags, which Update checks together with the elapsed time and
 * the load progress. When all conditions are met, CommitActivation fills the bar and starts the
 * routine that opens the scene, with a direct load as the fallback.
 */
using Fernhollow.Game.Ads;
using Fernhollow.Game.Analytics;
using Fernhollow.Platform;
using Fernhollow.Platform.Ads;
using FernhollowTeam;
using static Fernhollow.Game.Ads.AdUnitConfig;

namespace Fernhollow.Game.Boot;

/// <summary>Starts the services and loads the hub behind a bar. The hub opens once the app-start ad has settled, or time is up.</summary>
public sealed class LoadingScreen : Component
{
    public Slider? progressBar;
    public Label? progressText;

    /// <summary>The longest wait for the app-start ad, and the bar's full scale.</summary>
    public float hardTimeoutSeconds = 10;

    /// <summary>
    /// The screen stays at least this long, even if the scene and the ad are settled sooner.
    /// </summary>
    public float minWaitSeconds = 1.5f;
    public int targetSceneBuildIndex = SceneNames.HubIndex;

    private const float StallSeconds = 3;

    /// <summary>
    /// Static, so it outlives the screen: once the hub has been committed to, a later loading
    /// screen removes itself in Created.
    /// </summary>
    private static bool s_Activated;

    private SceneLoad? op;
    private bool isLoadingCommitted;
    private bool openReady;
    private bool openExhausted;
    private bool skipAllAds;
    private int openFailCount;
    private int openTotalUnits = 1;
    private float elapsed;
    /// <summary>
    /// Starts at a value that no percentage has, so the first one, even 0, is written to the label.
    /// </summary>
    private int shownPercent = -1;

    /// <summary>With the next two, for taking the app-start ad from mediation instead of the in-house manager.</summary>
    public void OnAdLoaded(AdType type)
    {
        if (type == AdType.InterstitialOpen)
        {
            openReady = true;
            Log.Info("[LoadingScreen] InterstitialOpen READY.");
        }
    }

    public void OnAdFailedToLoad(AdType type, AdLoadFailure? error)
    {
        if (type != AdType.InterstitialOpen)
        {
            return;
        }

        // The failure count goes up inside this log text, so removing the line would stop the
        // counting. With two units, the first failure logs 1/2 and the second gives up on the ad.
        Log.Info($"[LoadingScreen] InterstitialOpen FAIL ({++openFailCount}/{openTotalUnits}) code={error?.Code} msg={error?.Message}");
        if (openFailCount >= openTotalUnits)
        {
            openExhausted = true;
            Log.Info("[LoadingScreen] All InterstitialOpen ids FAILED -> proceed without open ad.");
        }
    }

    public void OnFinishLoadInterOpen()
    {
        // A missing manager counts as no ad too, since null is not true.
        if (AdManager.Instance?.IsAdReady(AdType.InterstitialOpen) != true)
        {
            openExhausted = true;
            Log.Info("[LoadingScreen] InterstitialOpen sequence FINISHED with NO FILL.");
        }
    }

    protected override void Created()
    {
        if (s_Activated)
        {
            Log.Warning("[LoadingScreen] Duplicate instance -> destroy");
            Enabled = false;
            Owner.Destroy();
            return;
        }

        progressBar?.Max = hardTimeoutSeconds;
        // Read once: a device that is offline at this moment does not wait for the ad, even if the
        // connection returns.
        skipAllAds = !Phone.Device.IsReachable;
        var units = Assets.Load<AdConfigList>(AdConfigList.AssetPath)?.adUnits ?? [];
        // At least 1, so with no such unit in the configuration, or no configuration at all, the
        // first failure settles the matter.
        openTotalUnits = Math.Max(1, units.Count(unit => unit.adType == AdType.InterstitialOpen));
        SDKManager.Instance?.Init();

        // These two outlive the screen: an app-start ad that comes late must still be shown, or no other in-house ad would load.
        PAdManager.Instance?.OnInterOpenLoaded += OnNativeInterLoaded;
        PAdManager.Instance?.OnInterOpenLoadFail += OnNativeInterLoadFail;
        SceneLoader.Loaded += OnSceneLoaded;
        Log.Info($"[LoadingScreen] Registered. InterOpen units in config = {openTotalUnits}");
    }

    protected override void Started()
    {
        if (Scene.Index == targetSceneBuildIndex)
        {
            Log.Error($"[LoadingScreen] Target index {targetSceneBuildIndex} equals current scene! Check Build Settings.");
        }

        string? name = SceneLoader.Definitions.ElementAtOrDefault(targetSceneBuildIndex)?.Name;
        Log.Info($"[LoadingScreen] Start loading buildIndex={targetSceneBuildIndex}, name={name}");
        op = SceneLoader.LoadInBackground(targetSceneBuildIndex);
        // Holds the loaded scene back, so that it cannot replace this screen before
        // CommitActivation.
        op?.MayOpen = false;
        AnalyticsManager.Instance?.LogScreenVisit("loading_screen");
    }

    protected override void Update()
    {
        // Time does not count until a load exists; if none could be started, the screen stays as
        // it is.
        if (op is null || isLoadingCommitted)
        {
            return;
        }

        elapsed += Time.Delta;
        if (progressBar is not null)
        {
            progressBar.Value = MathF.Min(elapsed, hardTimeoutSeconds);
            // The bar shows time, not load progress: 3 seconds of 10 is 30%, whatever has been
            // loaded.
            ShowPercent(Math.Clamp((int)MathF.Round(progressBar.Value / progressBar.Max * 100), 0, 100));
        }

        // Time running out replaces only the ad condition. Below, the scene must still be loaded
        // before it may open.
        bool adHasSettled = skipAllAds || openExhausted || openReady || elapsed >= hardTimeoutSeconds;
        if (elapsed >= minWaitSeconds && op.Progress >= SceneLoad.Ready && adHasSettled)
        {
            CommitActivation();
        }
    }

    protected override void Destroyed() => SceneLoader.Loaded -= OnSceneLoaded;

    private static void LogVisit(string screen)
    {
        AnalyticsManager.Instance?.LogScreenVisit(screen);
        AppsFlyerConnector.Instance?.TrackSceneVisit(screen);
    }

    /// <summary>
    /// Writes the label only when the whole number changes, not on each frame.
    /// </summary>
    private void ShowPercent(int percent)
    {
        if (percent != shownPercent)
        {
            shownPercent = percent;
            progressText?.Text = $"{percent}%";
        }
    }

    private void CommitActivation()
    {
        // The first flag stops Update from committing twice; the second turns away later loading
        // screens.
        isLoadingCommitted = s_Activated = true;
        progressBar?.Value = hardTimeoutSeconds;
        ShowPercent(100);
        Log.Info("[LoadingScreen] Activating next scene.");
        StartRoutine(ActivateAndVerify());
        Enabled = false;
    }

    /// <summary>
    /// op cannot be null here, because Update commits only after testing it.
    /// </summary>
    private IEnumerator ActivateAndVerify() => HeldLoad.Open(op!, StallSeconds, LoadDirectly);

    private void LoadDirectly()
    {
        Log.Warning("[LoadingScreen] Activation stalled -> force LoadScene(Single) fallback.");
        SceneLoader.Load(targetSceneBuildIndex);
    }

    /// <summary>
    /// The wait ends in the callback of the show call, not when the ad has loaded. This handler can
    /// run after the screen is gone, so it should touch only flags and managers, not the bar or the
    /// label.
    /// </summary>
    private void OnNativeInterLoaded() => PAdManager.Instance?.ShowNativeInterOpen(() =>
    {
        openReady = true;
        LogVisit("inter_open_show_success");
    });

    private void OnNativeInterLoadFail()
    {
        openExhausted = true;
        LogVisit("inter_open_show_fail");
    }

    private void OnSceneLoaded(string scene) => Log.Info($"[LoadingScreen] SceneLoaded => {scene}, mode={LoadMode.Single}");
}

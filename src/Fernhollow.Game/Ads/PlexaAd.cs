/*
 * Loads one placement by asking the plugin for its ids in list order, one at a time, and shows the
 * ad that arrives. LoadAd starts this waterfall, and the plugin's messages then either move
 * currentAdIndex on or end in BecomeLoaded, which shows at once when showOnLoaded is set. When the
 * list runs out, HandleAllIdsFailed reports it and may schedule a retry. Results reach callers
 * through RaiseResult, which also sets Status, and the waiting coroutines poll Status once a
 * frame.
 */
using Fernhollow.Platform;
using Fernhollow.Platform.JavaBridge;
using static System.FormattableString;

namespace Fernhollow.Game.Ads;

/// <summary>One placement of the in-house native-ad plugin. It tries its ids in order, and reports each new status.</summary>
public sealed partial class PlexaAd : Component
{
    public const string ManagerClassName = "com.fernhollow.plugins.PlexaAdManager";

    public bool enableRetryOnAllFail;
    public float retryDelaySeconds = 10;

    /// <summary>0 or less for no limit.</summary>
    public int maxRetryAttempts;

    /// <summary>Also the address of the plugin's messages, so no two live placements may share one.</summary>
    public string placementName = "NativeInterstitial";

    public string itemName = "Interstitial";
    public List<string?>? priorityAdUnitIds = [];
    public string layoutName = "ad_native_layout";
    public MediaAspectRatio desiredAspectRatio = MediaAspectRatio.ANY;
    public ImageScaleType desiredScaleType = ImageScaleType.FIT_CENTER;
    public int showCloseButtonAfterSeconds = 4;
    public int enableCloseButtonAfterSeconds = 5;
    public bool isSupportMedia;
    public bool loadOnStart = true;
    public bool showOnLoaded = true;

    private int retryAttemptCount;
    private string adapterName = "Unknown";
    private IJavaHandle? adInstance;
    /// <summary>
    /// Room for one caller: Await overwrites it, and RaiseResult drops it after a closing event.
    /// </summary>
    private Action<AdEvent>? _oneShotCallback;
    private int currentAdIndex;
    /// <summary>
    /// The waiting retry, or null when there is none.
    /// </summary>
    private Routine? _coLoad;

    public event Action? onAllIdsFailed;

    public event Action<AdEvent>? onResult;

    public enum AdEvent
    {
        /// <summary>Closed or destroyed.</summary>
        None,
        LoadRequest,
        LoadAvaiable,
        LoadNotAvaiable,
        LoadTimeOut,
        ShowRequest,
        Show,
        ShowFailed,
        ShowSuccess,
        Click,
    }

    public enum MediaAspectRatio
    {
        /// <summary>
        /// These go to Java as numbers, here 1 to 4 and for ImageScaleType 0 to 2, so the order of
        /// the members is part of the call.
        /// </summary>
        ANY = 1,
        LANDSCAPE,
        PORTRAIT,
        SQUARE,
    }

    public enum ImageScaleType
    {
        FIT_CENTER,
        CENTER_INSIDE,
        CENTER_CROP,
    }

    public AdEvent Status { get; private set; }

    /// <summary>An ad is loaded. Showing it does not change that.</summary>
    public bool isCanShowAd { get; private set; }

    /// <summary>
    /// ShowSuccess counts as showing, so it does not release a coroutine in ShowAndWait.
    /// </summary>
    private bool IsShowing => Status is AdEvent.ShowRequest or AdEvent.Show or AdEvent.ShowSuccess;

    private string Tag => $"[{placementName}] ";

    public int GetCurrentIndex()
    {
        Log.Info($"{Tag}Current Ad Index: {currentAdIndex}");
        return currentAdIndex;
    }

    public void LoadAd()
    {
        if (!Phone.Java.IsOnDevice)
        {
            // Off the device there is no plugin to answer, so the load succeeds at once.
            BecomeLoaded();
        }
        else if (priorityAdUnitIds is not { Count: > 0 })
        {
            Log.Warning(Tag + "No ad unit IDs in priorityAdUnitIds. Aborting load.");
            RaiseResult(AdEvent.LoadNotAvaiable);
        }
        else if (isCanShowAd && showOnLoaded)
        {
            // An ad already held is shown rather than requested again. With showOnLoaded off, the
            // same call starts a new waterfall.
            ShowAd();
        }
        else
        {
            StartWaterfall();
        }
    }

    public void ShowAd()
    {
        if (!Phone.Java.IsOnDevice)
        {
            RaiseResult(AdEvent.ShowSuccess);
            return;
        }

        if (!IsShowing && isCanShowAd)
        {
            Status = AdEvent.ShowRequest;
            if (!isHasCamera)
            {
                // The native view is placed by the placeholder's rectangle, which GetScreenRect
                // cannot give without a canvas, so the loaded ad is given up.
                DestroyAd();
            }
            else if (!ShowOverPlaceholder())
            {
                return;
            }
        }

        // When no ad is held, or one is already showing, Status is unchanged and only raised
        // again: a call after a failed load answers LoadNotAvaiable.
        RaiseResult(Status);
    }

    public void DestroyAd()
    {
        Status = AdEvent.None;
        isCanShowAd = false;
        HidePlaceholder();
        StopRetry();
        retryAttemptCount = 0;
        Guarded.Run(() => PluginCalls.DestroyPlacement(ManagerClassName, placementName), Tag + "DestroyAd error: ");
        // The next StartWaterfall opens a new handle. The event comes last, so a listener that
        // loads again from it meets the cleared state.
        ReleaseAdInstance();
        RaiseResult(AdEvent.None);
    }

    /// <summary>Loads, for a caller that waits for one answer. With <see cref="showOnLoaded"/> it also waits out the show.</summary>
    public IEnumerator IELoadAd(Action<AdEvent>? callback, string? itemName, float timeOut)
    {
        Await(callback, itemName);
        if (!isCanShowAd)
        {
            LoadAd();
        }

        for (float elapsed = 0; Status != AdEvent.LoadAvaiable; elapsed += Time.Delta)
        {
            // The time-out is tested first and wins: with timeOut 0, even a load that has already
            // failed is reported as LoadTimeOut. Only the waiting ends here; a later OnAdLoaded
            // still makes the ad available.
            if (elapsed >= timeOut || Status == AdEvent.LoadNotAvaiable)
            {
                RaiseResult(elapsed >= timeOut ? AdEvent.LoadTimeOut : AdEvent.LoadNotAvaiable);
                yield break;
            }

            yield return null;
        }

        yield return ShowAndWait(showOnLoaded);
    }

    public IEnumerator IEShowAd(Action<AdEvent>? callback, string? itemName)
    {
        Await(callback, itemName);
        yield return ShowAndWait(isCanShowAd);
    }

    protected override void Created()
    {
        TakePlaceholder();
        // The plugin addresses its messages to this name, so it is set before the placement is
        // opened.
        Owner.Name = placementName;
        InitializePlugin();
    }

    protected override void Started()
    {
        if (loadOnStart)
        {
            LoadAd();
        }
    }

    protected override void Destroyed() => ReleaseAdInstance();

    /// <summary>
    /// A failure is logged and leaves adInstance null, which StartWaterfall tests for.
    /// </summary>
    private void InitializePlugin() => Guarded.Run(
        () => adInstance = PluginCalls.OpenPlacement(ManagerClassName, placementName),
        failure => Log.Error(Tag + "Android plugin init failed: " + failure.Message));

    private void ReleaseAdInstance()
    {
        adInstance?.Dispose();
        adInstance = null;
    }

    private void StartWaterfall()
    {
        Status = AdEvent.LoadRequest;
        if (adInstance is null)
        {
            // Needed when opening failed in Created, or after DestroyAd has released the handle.
            InitializePlugin();
        }

        if (adInstance is null)
        {
            Log.Error(Tag + "LoadAd: adInstance is null after InitializePlugin.");
            return;
        }

        currentAdIndex = 0;
        TryLoadWithCurrentIndex();
    }

    /// <summary>
    /// Requests the first usable id at or after currentAdIndex and returns; the answer comes later
    /// as a message. With the ids "", "a" and null it skips to index 1 and requests "a". If that
    /// fails, the index becomes 2, the null is skipped and the list has run out.
    /// </summary>
    private void TryLoadWithCurrentIndex()
    {
        for (; currentAdIndex < priorityAdUnitIds?.Count; currentAdIndex++)
        {
            if (priorityAdUnitIds[currentAdIndex] is not { Length: > 0 } id)
            {
                continue;
            }

            if (adInstance is null)
            {
                Log.Error(Tag + "adInstance null. Cannot load.");
            }

            adInstance?.LoadAd(
                id, layoutName, (int)desiredAspectRatio, (int)desiredScaleType,
                showCloseButtonAfterSeconds, enableCloseButtonAfterSeconds, isSupportMedia);
            return;
        }

        HandleAllIdsFailed();
    }

    private void HandleAllIdsFailed()
    {
        isCanShowAd = false;
        RaiseResult(AdEvent.LoadNotAvaiable);
        onAllIdsFailed?.Invoke();
        if (!enableRetryOnAllFail)
        {
            return;
        }

        // With a maximum of 2, the first two full failures find counts of 0 and 1 and schedule a
        // retry; the third finds 2 and stops.
        if (maxRetryAttempts > 0 && retryAttemptCount >= maxRetryAttempts)
        {
            Log.Warning(Tag + "Max retry attempts reached. Stop retrying.");
            return;
        }

        StopRetry();
        _coLoad = StartRoutine(CoRetryLoad());
    }

    private IEnumerator CoRetryLoad()
    {
        retryAttemptCount++;
        Log.Info(Invariant($"{Tag}All IDs failed. Retry attempt #{retryAttemptCount} in {retryDelaySeconds} seconds."));
        yield return Wait.For(retryDelaySeconds);
        // Cleared before the new try, because a list of blank ids leads straight back to
        // HandleAllIdsFailed, whose StopRetry would otherwise stop the routine that is still
        // running.
        _coLoad = null;
        // A retry must not disturb an ad that is on screen.
        if (!IsShowing)
        {
            currentAdIndex = 0;
            TryLoadWithCurrentIndex();
        }
    }

    private void StopRetry()
    {
        _coLoad?.Stop();
        _coLoad = null;
    }

    private void BecomeLoaded()
    {
        // Set before the event, since a listener may call ShowAd, which tests it. The ShowAd below
        // then finds the show under way and sends nothing more.
        isCanShowAd = true;
        RaiseResult(AdEvent.LoadAvaiable);
        if (showOnLoaded)
        {
            ShowAd();
        }
    }

    private void Await(Action<AdEvent>? callback, string? label)
    {
        _oneShotCallback = callback;
        // A null or empty label keeps the present name; a given one also stays for later ads.
        itemName = string.IsNullOrEmpty(label) ? itemName : label;
    }

    private IEnumerator ShowAndWait(bool show)
    {
        if (show)
        {
            ShowAd();
        }

        // Ends at once when no show has started, as after a ShowAd without a loaded ad.
        while (IsShowing)
        {
            yield return null;
        }
    }

    private void RaiseResult(AdEvent adEvent)
    {
        Status = adEvent;
        // Status is already set, so listeners read the new value. The two calls are guarded apart,
        // so a failing callback does not keep the event from onResult.
        Guarded.Run(() => _oneShotCallback?.Invoke(adEvent), Tag + "one-shot callback error: ");
        Guarded.Run(() => onResult?.Invoke(adEvent), Tag + "onResult event error: ");
        // LoadAvaiable, ShowRequest, Show and Click keep the callback, so one caller can follow a
        // load into its show.
        if (adEvent is AdEvent.None or AdEvent.LoadNotAvaiable or AdEvent.LoadTimeOut or AdEvent.ShowFailed or AdEvent.ShowSuccess)
        {
            _oneShotCallback = null;
        }
    }
}

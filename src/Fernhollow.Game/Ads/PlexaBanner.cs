/*
 * Loads and shows one banner, and can replace it at intervals. LoadAd tries the ids in list order;
 * OnAdFailedToLoad moves to the next one, and OnAdLoaded starts the refresh timer and may show the
 * ad. ShowAd uses a ready ad, or notes the wish in _wantShowAfterLoad and loads. CoAutoRefresh
 * goes through the same public methods, so the flags _isLoading and _isShowing guard its calls
 * too. Events go out through RaiseResult, first to the one-shot callback and then to onResult.
 */
using Fernhollow.Platform.JavaBridge;

namespace Fernhollow.Game.Ads;

/// <summary>A self-contained banner for the older build of the in-house plugin. It needs no placeholder, and no manager.</summary>
public sealed partial class PlexaBanner : Component
{
    public const string ManagerClassName = "com.orvo.plugins.PlexaAdManager";

    public string placementName = "Banner";
    public string itemName = "PBanner";
    public List<string?>? priorityAdUnitIds = [];
    public string layoutName = "ad_banner_layout";
    public MediaAspectRatio desiredAspectRatio = MediaAspectRatio.ANY;
    public ImageScaleType desiredScaleType = ImageScaleType.FIT_CENTER;
    public int showCloseButtonAfterSeconds;
    public int enableCloseButtonAfterSeconds;
    public bool isSupportMedia;
    public bool loadOnStart = true;
    public bool showOnLoaded = true;

    /// <summary>In real seconds from each successful load; 0 or less for never.</summary>
    public int autoRefreshSeconds;

    public bool verboseLog = true;

    private const string _tag = "[PlexaBanner]";

    private IJavaHandle? adInstance;
    private Action<AdEvent>? _oneShot;
    private bool _isDispatchingEvent;
    private bool _isLoading;
    private bool _isShowing;
    private bool _wantShowAfterLoad;
    private int _currentIndex;
    private Routine? _coRefresh;

    public event Action<AdEvent>? onResult;

    public event Action? onAllIdsFailed;

    public enum AdEvent
    {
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
        Destroyed,
    }

    public enum MediaAspectRatio
    {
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
    public bool IsReady { get; private set; }

    private string Prefix => $"{_tag} [{itemName}/{placementName}] ";

    /// <summary>Ignored, with its callback, while a load is running. The plugin always answers, so there is no time limit.</summary>
    public void LoadAd(Action<AdEvent>? oneShot = null, float timeout = 0)
    {
        if (_isLoading)
        {
            return;
        }

        (_isLoading, _oneShot, IsReady) = (true, oneShot, false);
        RaiseResult(AdEvent.LoadRequest);
        bool hasIds = priorityAdUnitIds is { Count: > 0 };
        if (!hasIds)
        {
            Log.Warning(Prefix + "No ad unit IDs configured. Abort load.");
        }

        if (!hasIds || !EnsurePlugin())
        {
            // Cleared before the event, so that a LoadAd made by a listener is not ignored.
            _isLoading = false;
            RaiseResult(AdEvent.LoadNotAvaiable);
            return;
        }

        // OnAdLoaded starts the routine again, so the interval is counted from the new ad and the
        // old timer cannot remove it early.
        _coRefresh?.Stop();
        _currentIndex = 0;
        TryCurrentId();
    }

    /// <summary>Shows the banner, loading one first if need be.</summary>
    public void ShowAd(Action<AdEvent>? oneShot = null)
    {
        _oneShot = oneShot;
        if (_isShowing)
        {
            return;
        }

        if (IsReady)
        {
            ShowInternal();
        }
        else
        {
            // Set before LoadAd, which returns at once when a load is already running. OnAdLoaded
            // then shows that load's ad, even with showOnLoaded off.
            _wantShowAfterLoad = true;
            LoadAd();
        }
    }

    public void Hide() => DestroyAd();

    /// <summary>Removes the banner until the next refresh.</summary>
    public void DestroyAd()
    {
        (IsReady, Status) = (false, AdEvent.None);
        Guarded.Run(ReleaseNative, Prefix + "DestroyAd error: ");
        // Reached even when the native release fails, since Guarded.Run keeps the failure in. A
        // flag left set would make later ShowAd calls return early.
        _isShowing = false;
        RaiseResult(AdEvent.None);
    }

    public void OnAdLoaded(string text)
    {
        (_isLoading, IsReady) = (false, true);
        RaiseResult(AdEvent.LoadAvaiable);
        if (autoRefreshSeconds > 0)
        {
            _coRefresh?.Stop();
            _coRefresh = StartRoutine(CoAutoRefresh());
        }

        if (_wantShowAfterLoad || showOnLoaded)
        {
            // The wish counts for one load; without this reset, later loads would show themselves
            // even with showOnLoaded off.
            _wantShowAfterLoad = false;
            ShowInternal();
        }
    }

    public void OnAdFailedToLoad(string text)
    {
        IsReady = false;
        _currentIndex++;
        TryCurrentId();
    }

    public void OnAdShown(string text) => RaiseResult(AdEvent.Show);

    public void OnAdShowFailed(string text) => EndShow(AdEvent.ShowFailed);

    public void OnAdShowSuccess(string text) => EndShow(AdEvent.ShowSuccess);

    public void OnAdClicked(string text) => RaiseResult(AdEvent.Click);

    public void OnAdDestroyed(string text)
    {
        // The ad is gone, so the next ShowAd has to load a new one.
        IsReady = false;
        EndShow(AdEvent.Destroyed);
    }

    protected override void Created()
    {
        Owner.Name = placementName;
        EnsurePlugin();
    }

    protected override void Started()
    {
        if (loadOnStart)
        {
            LoadAd();
        }
    }

    protected override void Destroyed()
    {
        _coRefresh?.Stop();
        Guarded.Run(ReleaseNative, _ => { });
        RaiseResult(AdEvent.Destroyed);
    }

    /// <summary>
    /// True at once when a handle is held. Otherwise it opens the placement, also after
    /// ReleaseNative, and a failed opening gives false.
    /// </summary>
    private bool EnsurePlugin() => adInstance is not null || Guarded.Run(InitializePlugin, Prefix + "Android plugin init failed: ");

    private void InitializePlugin()
    {
        adInstance = PluginCalls.OpenPlacement(ManagerClassName, placementName);
        Tell("Android plugin initialized.");
    }

    private void ReleaseNative()
    {
        // The field is emptied first, so a failure below cannot leave a disposed handle in it, and
        // the handle is disposed on the way out in either case. A second call finds null and does
        // nothing.
        using var held = adInstance;
        adInstance = null;
        if (held is not null)
        {
            // The plugin never answers for an ad that has been destroyed.
            _isLoading = false;
            PluginCalls.DestroyPlacement(ManagerClassName, placementName);
        }
    }

    /// <summary>
    /// Requests the first usable id from _currentIndex on, then returns to wait for the plugin's
    /// answer. A request that throws counts like a blank id, and the loop goes straight on. With
    /// "a", " " and "b", a failure of "a" makes the index 1, the blank is skipped and "b" is
    /// requested at index 2.
    /// </summary>
    private void TryCurrentId()
    {
        for (; _currentIndex < priorityAdUnitIds?.Count; _currentIndex++)
        {
            string? id = priorityAdUnitIds[_currentIndex];
            if (!string.IsNullOrWhiteSpace(id) && Guarded.Run(() => SendLoad(id), Prefix + "loadAd exception: "))
            {
                return;
            }
        }

        // No request is pending any more, so a listener of the events below may load again.
        _isLoading = false;
        RaiseResult(AdEvent.LoadNotAvaiable);
        onAllIdsFailed?.Invoke();
    }

    private void SendLoad(string id)
    {
        adInstance!.LoadAd(
            id, layoutName, (int)desiredAspectRatio, (int)desiredScaleType,
            showCloseButtonAfterSeconds, enableCloseButtonAfterSeconds, isSupportMedia);
        Tell($"Load try ID[{_currentIndex}] = {id}");
    }

    private void ShowInternal()
    {
        if (_isShowing)
        {
            return;
        }

        // Set before the event, so a listener of ShowRequest that calls ShowAd does not send the
        // banner twice.
        _isShowing = true;
        RaiseResult(AdEvent.ShowRequest);
        // EnsurePlugin comes after the event because a listener may have released the handle. The
        // result says only that the Java call went through, not that the plugin has displayed
        // anything.
        bool shown = EnsurePlugin() && Guarded.Run(SendShow, Prefix + "showAd exception: ");
        RaiseResult(shown ? AdEvent.ShowSuccess : AdEvent.ShowFailed);
        _isShowing = false;
    }

    private void EndShow(AdEvent outcome)
    {
        _isShowing = false;
        RaiseResult(outcome);
    }

    private IEnumerator CoAutoRefresh()
    {
        string warning = Prefix + "SafeCall error: ";
        // Read again each round, so setting autoRefreshSeconds to 0 ends the routine after the
        // round in progress.
        while (autoRefreshSeconds > 0)
        {
            yield return Wait.Realtime(autoRefreshSeconds);
            // The component may have gone during the wait.
            if (!IsLive)
            {
                yield break;
            }

            Guarded.Run(DestroyAd, warning);
            yield return null;
            // DestroyAd has cleared _isLoading if a handle was held, so a load still pending from
            // before does not block this one.
            Guarded.Run(() => LoadAd(), warning);
            if (showOnLoaded)
            {
                // While the new load is pending, this leaves _wantShowAfterLoad set, and its inner
                // LoadAd returns early.
                Guarded.Run(() => ShowAd(), warning);
            }
        }
    }

    /// <summary>A report from inside a listener only changes the status, so that no listener is entered twice.</summary>
    private void RaiseResult(AdEvent adEvent)
    {
        Status = adEvent;
        // A listener of LoadAvaiable that calls ShowAd therefore finds the outcome in Status, but
        // hears no event for it. The one-shot callback also stays in place.
        if (_isDispatchingEvent)
        {
            return;
        }

        _isDispatchingEvent = true;
        Guarded.Run(() => _oneShot?.Invoke(adEvent), Prefix + "one-shot error: ");
        Guarded.Run(() => onResult?.Invoke(adEvent), Prefix + "onResult error: ");
        _isDispatchingEvent = false;
        // The remaining events, such as ShowSuccess, LoadNotAvaiable and Destroyed, close the
        // request, and the callback is dropped.
        if (adEvent is not (AdEvent.LoadRequest or AdEvent.LoadAvaiable or AdEvent.ShowRequest or AdEvent.Show or AdEvent.Click))
        {
            _oneShot = null;
        }
    }

    private void Tell(string message)
    {
        if (verboseLog)
        {
            Log.Info(Prefix + message);
        }
    }
}

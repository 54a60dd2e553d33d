/*
 * Loads ads type by type and decides when to try again. LoadAdSequentially starts LoadSequence as
 * a routine, which calls LoadAd on a unit and then waits until TriggerAdLoaded or
 * TriggerAdFailedToLoad has put an answer into loadAnswers. A failure also raises retry counts and
 * penalties and may start RetryLoadAdWithDelay, which leads back to LoadAdSequentially.
 * MonitorInternetAndStabilize runs beside this and schedules new loads when the connection
 * returns. Answers are kept per type, not per unit, so two sequences of one type must not run at
 * once.
 */
using Fernhollow.Platform;
using Fernhollow.Platform.Ads;
using static System.FormattableString;
using static Fernhollow.Game.Ads.AdUnitConfig;

namespace Fernhollow.Game.Ads;

// Each type loads one unit at a time, best first. Failures earn penalties and ever later retries; a network's return forgives them.
public sealed partial class AdManager
{
    private const float SecondsPerUnit = 10;
    /// <summary>
    /// The count is raised before it is compared, so failures 1 to 3 schedule a retry and the 4th
    /// does not. After that a closed ad, a successful load or the network's return has to reset the
    /// count.
    /// </summary>
    private const int MostCountedFailures = 4;
    private const float NetworkPollSeconds = 5;
    private const float NetworkSettleSeconds = 2;

    private readonly Dictionary<AdType, LoadState> adLoadStates = [];
    /// <summary>
    /// The latest sequence of each type. An entry stays after its routine has ended, and pending
    /// retries are not kept here, so a new sequence does not cancel them.
    /// </summary>
    private readonly Dictionary<AdType, Routine> loadingRoutines = [];
    private readonly GlobalAdRetryController globalAdRetryController = new();

    /// <summary>Whether the load that a type's sequence waits for succeeded; no entry while it is unanswered.</summary>
    private readonly Dictionary<AdType, bool> loadAnswers = [];

    /// <summary>
    /// Starts as true so that being online at launch does not pass for a return of the network.
    /// </summary>
    private bool lastInternetReachable = true;
    private bool IsCallLoadManual;

    public enum LoadState
    {
        NotStarted,
        InProgress,
        /// <summary>
        /// The pass over the units has ended, with or without an ad.
        /// </summary>
        Completed,
    }

    public void InitializeAds()
    {
        LoadAdSequentially(AdType.Rewarded);
        LoadAdSequentially(AdType.Interstitial);
    }

    public void LoadAdSequentially(AdType type)
    {
        if (type is AdType.InterstitialOpen or AdType.AppOpen or AdType.NativeOverlay)
        {
            Log.Info($"[AdManager] LoadAdSequentially skipped for AdType {type}.");
        }
        else if (HoldsLoadOf(type))
        {
            Log.Info($"[AdManager] AdType {type} already has a loaded ad. Skip loading.");
            if (type is AdType.Banner or AdType.MREC)
            {
                // This cannot loop: ShowAd comes back here for a banner only when none is loaded,
                // and then the branch below runs.
                ShowAd(type, "");
            }
        }
        else
        {
            // The old sequence must stop first, or both would wait on the same entry of
            // loadAnswers and take each other's answers.
            loadingRoutines.GetValueOrDefault(type)?.Stop();
            loadingRoutines[type] = StartRoutine(LoadSequence(type));
        }
    }

    public void TriggerAdLoaded(AdType type)
    {
        UnitsOf(type).ForEach(Forgive);
        loadAnswers[type] = true;
        OnAdLoaded?.Invoke(type);
    }

    public void TriggerAdFailedToLoad(AdType type, AdLoadFailure error)
    {
        // TryAdd keeps a success that is already recorded; a plain assignment would turn it into a
        // failure.
        loadAnswers.TryAdd(type, false);
        OnAdFailedToLoad?.Invoke(type, error);
        if (type is AdType.MREC or AdType.InterstitialOpen or AdType.AppOpen || HasLoaded(type))
        {
            return;
        }

        var units = UnitsOf(type);
        // The failure is charged to all units of the type, as the answer does not say which unit
        // it came from.
        foreach (var unit in units)
        {
            globalAdRetryController.IncreaseRetry(type, unit.GetAdName());
            unit.IncreasePenalty();
        }

        // Max throws on an empty list of numbers, hence the count check before it.
        if (units.Count > 0 && units.Max(unit => globalAdRetryController.GetRetryCount(type, unit.GetAdName())) < MostCountedFailures)
        {
            StartRoutine(RetryLoadAdWithDelay(type, units.Max(RetryDelayOf)));
        }
    }

    private IEnumerator LoadSequence(AdType type)
    {
        adLoadStates[type] = LoadState.InProgress;
        // The units are picked once, so a penalty earned during the pass does not shorten it. The
        // lowest priority number goes first, and the stable sort leaves equal ones in the list's
        // order.
        foreach (var unit in UnitsOf(type).Where(unit => !unit.IsPenalized()).OrderBy(unit => unit.GetPriority()).ToList())
        {
            // An earlier unit may have answered after its time ran out. A banner's view counts as
            // loaded from its creation, so a slow banner also ends the pass here.
            if (HoldsLoadOf(type))
            {
                yield break;
            }

            if (unit.IsLoaded())
            {
                continue;
            }

            // Cleared before the load starts, since an answer that came at once would otherwise be
            // wiped and waited for in vain.
            loadAnswers.Remove(type);
            unit.LoadAd();
            for (float left = SecondsPerUnit; !loadAnswers.ContainsKey(type) && left > 0; left -= Time.Delta)
            {
                yield return null;
            }

            // No entry reads as false, so a timeout moves on to the next unit just as a failure
            // does.
            if (loadAnswers.GetValueOrDefault(type))
            {
                break;
            }
        }

        adLoadStates[type] = LoadState.Completed;
        // Entries of loadingRoutines are not removed here, so this starts the backup only if no
        // RewardedInter sequence was started before.
        if (type == AdType.Rewarded && !HasLoaded(type) && !IsAdReady(AdType.RewardedInter)
            && !loadingRoutines.ContainsKey(AdType.RewardedInter))
        {
            Log.Info("[AdManager] All Rewarded attempts failed. Loading RewardedInter as backup.");
            LoadAdSequentially(AdType.RewardedInter);
        }
        else if (type == AdType.InterstitialOpen)
        {
            OnFinishLoadInterOpen?.Invoke();
        }
    }

    private IEnumerator RetryLoadAdWithDelay(AdType type, float delay)
    {
        // Gives up as soon as the type holds an ad: with a delay of 8 seconds and an ad that
        // arrives after 5, no load is started.
        for (float waited = 0; !HoldsLoadOf(type); waited += Time.Delta)
        {
            if (waited >= delay)
            {
                Log.Info(Invariant($"[AdManager] Retry loading {type} after {delay:F1}s"));
                LoadAdSequentially(type);
                yield break;
            }

            yield return null;
        }
    }

    private IEnumerator MonitorInternetAndStabilize()
    {
        Log.Info("[AdManager] Monitoring the internet connection.");
        while (true)
        {
            bool reachable = Phone.Device.IsReachable;
            // Acts on the change from offline to online, not on being online. Offline at second 10
            // and online at 15 leads to a second look at 17, and the reload follows only if that
            // one also finds a connection.
            if (reachable && !lastInternetReachable)
            {
                Log.Info("[AdManager] Internet connection appears to be back. Validating...");
                yield return Wait.For(NetworkSettleSeconds);
                if (Phone.Device.IsReachable)
                {
                    Log.Info("[AdManager] Internet confirmed stable. Reloading ads...");
                    OnNetworkRestored();
                }
            }

            lastInternetReachable = reachable;
            yield return Wait.For(NetworkPollSeconds);
        }
    }

    private void OnNetworkRestored()
    {
        Log.Info("[AdManager] Network restored. Resetting penalties and retrying ad loads.");
        // Must come first: LoadSequence leaves out penalized units, and the delays used by
        // ReloadFailedAds depend on the retry counts.
        ResetAllPenalties();
        ReloadFailedAds();
        LoadAdManual();
    }

    private void ResetAllPenalties()
    {
        foreach (var unit in adUnits.Values)
        {
            Log.Info("[AdManager] Resetting penalty and retry for Ad: " + unit.GetAdName());
            Forgive(unit);
        }
    }

    private void ReloadFailedAds()
    {
        var types = Enum.GetValues<AdType>().Where(type => type is not (AdType.MREC or AdType.Native));
        foreach (var unit in types.SelectMany(UnitsOf).Where(unit => !unit.IsLoaded()))
        {
            float delay = RetryDelayOf(unit);
            Log.Info(Invariant($"[AdManager] Scheduling retry for Ad: {unit.GetAdName()} after {delay:F1}s"));
            StartRoutine(RetryLoadAdWithDelay(unit.GetAdType(), delay));
        }
    }

    private void LoadAdManual()
    {
        // Works once per run of the game. The flag is set only when the other conditions hold, so
        // a return of the network before mediation is ready does not use it up.
        if (!GameConfig.InReview && !IsCallLoadManual && isAdServiceInitialized)
        {
            Log.Info("[AdManager] Loading ads manually...");
            IsCallLoadManual = true;
            InitializeAds();
            PAdManager.Instance?.LoadAd();
        }
    }

    /// <summary>
    /// Whether a type already holds what a load of it would bring. The interstitials that may stand in for a rewarded ad
    /// do not put off its load: a reward is to be earned by a countdown whenever one can be had.
    /// </summary>
    private bool HoldsLoadOf(AdType type) =>
        type == AdType.Rewarded ? HasLoaded(type) || HasLoaded(AdType.RewardedInter) : IsAdReady(type);

    private float RetryDelayOf(AdUnit unit) => globalAdRetryController.GetRetryDelay(unit.GetAdType(), unit.GetAdName());

    /// <summary>
    /// Leaves the penalty in place. TriggerAdClosed uses this alone, while Forgive clears both.
    /// </summary>
    private void ResetRetries(AdUnit unit) => globalAdRetryController.ResetRetry(unit.GetAdType(), unit.GetAdName());

    private void Forgive(AdUnit unit)
    {
        ResetRetries(unit);
        unit.ResetPenalty();
    }
}

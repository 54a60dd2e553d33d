/*
 * Loads, holds and shows the ad of one configured unit. LoadAd picks the platform call by type,
 * and the answer arrives later in Receive or ReceiveOverlay, which store the ad, attach its events
 * and tell AdManager. ShowAd then shows what is stored. Failures go through HandleAdFailed to
 * AdManager, which in turn raises this unit's penalty and schedules the retry. A unit's type comes
 * from its config, so it uses just one of the ad fields.
 */
using Fernhollow.Game.Analytics;
using Fernhollow.Platform;
using Fernhollow.Platform.Ads;
using static Fernhollow.Game.Ads.AdUnitConfig;

namespace Fernhollow.Game.Ads;

/// <summary>One configured mediation unit and the one ad that it holds. It turns the ad's events into reports to the service.</summary>
public sealed partial class AdUnit(AdUnitConfig config)
{
    /// <summary>
    /// LoadSequence leaves a unit out from this score on: with 2 it is still tried, with 3 it is
    /// not until ResetPenalty is called.
    /// </summary>
    public const int MaxPenalty = 3;

    public readonly AdUnitConfig config = config;
    public readonly int MAX_RETRY = GameConfig.MaxRetryLoadAd;

    private const string OverlayTemplate = "medium";

    /// <summary>
    /// Read while the unit is built, so AdManager.Instance must be set before any unit is created.
    /// </summary>
    private readonly AdManager adManager = AdManager.Instance!;
    private int penaltyScore;
    /// <summary>
    /// Keeps its reference after the ad was shown. For full-screen ads CanShow decides whether they
    /// count as loaded, not null.
    /// </summary>
    private IBreakAd? interstitialAd;
    private IPrizeAd? rewardedAd;
    private IWelcomeAd? appOpenAd;
    private IPrizeBreakAd? rewardedInterstitialAd;
    /// <summary>
    /// Has no such test: it counts as loaded while it is not null, so HideNativeOverlayAd has to
    /// clear it.
    /// </summary>
    private IOverlayAd? nativeOverlayAd;

    private AdType Type => config.adType;
    private string Name => config.adName;

    public string GetAdName() => Name;

    public AdType GetAdType() => Type;

    /// <summary>
    /// Lower is better, both for the order of loading and for the choice of the ad to show.
    /// </summary>
    public int GetPriority() => config.priority;

    public int GetPenaltyScore() => penaltyScore;

    public bool IsPenalized() => penaltyScore >= MaxPenalty;

    public void ResetPenalty() => penaltyScore = 0;

    public void IncreasePenalty() => penaltyScore++;

    /// <summary>A view counts as loaded from the start of its load.</summary>
    public bool IsLoaded() => Type switch
    {
        AdType.Banner or AdType.MREC => bannerView is not null,
        AdType.Interstitial or AdType.InterstitialOpen => interstitialAd is { CanShow: true },
        AdType.Rewarded => rewardedAd is { CanShow: true },
        AdType.AppOpen => appOpenAd is { CanShow: true },
        AdType.NativeOverlay => nativeOverlayAd is not null,
        AdType.RewardedInter => rewardedInterstitialAd is { CanShow: true },
        _ => false,
    };

    /// <summary>
    /// Only starts the load; the outcome reaches AdManager through TriggerAdLoaded or
    /// TriggerAdFailedToLoad. The early returns call neither, and a type without a case, such as
    /// Native, loads nothing.
    /// </summary>
    public void LoadAd()
    {
        if (config.adUnitId is not { Length: > 0 } id)
        {
            Log.Error("No valid ad unit ID provided for " + Name);
            return;
        }

        // Keeps a usable ad from being replaced, and a view that is still loading from being
        // destroyed and started again.
        if (IsLoaded())
        {
            Log.Info(Name + " loaded............");
            return;
        }

        Log.Info($"Loading ad {Name} with ID: {id}");
        switch (Type)
        {
            case AdType.Banner or AdType.MREC:
                LoadBannerOrMREC(id);
                break;
            case AdType.Interstitial or AdType.InterstitialOpen:
                Phone.Ads.LoadBreakAd(id, (ad, error) => Receive(ad, error, ref interstitialAd, AdMobAutoTracker.Bind));
                break;
            case AdType.Rewarded:
                Phone.Ads.LoadPrizeAd(id, (ad, error) => Receive(ad, error, ref rewardedAd, AdMobAutoTracker.Bind));
                break;
            case AdType.AppOpen:
                Phone.Ads.LoadWelcomeAd(id, (ad, error) => Receive(ad, error, ref appOpenAd, AdMobAutoTracker.Bind));
                break;
            case AdType.RewardedInter:
                Phone.Ads.LoadPrizeBreakAd(id, (ad, error) => Receive(ad, error, ref rewardedInterstitialAd, AdMobAutoTracker.Bind));
                break;
            case AdType.NativeOverlay:
                Phone.Ads.LoadOverlayAd(id, new OverlayWishes(AspectRatio: null, AdAnchor.BottomLeft), ReceiveOverlay);
                break;
        }
    }

    public IEnumerator DelayedLoadAd(float delay)
    {
        yield return new Delay(delay);
        // LoadAd makes its checks after the wait, so an ad that arrived in the meantime is kept.
        LoadAd();
    }

    /// <summary>Does nothing: the service schedules retries for a whole type.</summary>
    public void RetryLoadAd() { }

    public void HandleAdFailed(AdLoadFailure error) => adManager.TriggerAdFailedToLoad(Type, error);

    public void ShowAd()
    {
        // Makes the non-null assertions below valid, and quietly ignores an ad that can no longer
        // be shown.
        if (!IsLoaded())
        {
            return;
        }

        switch (Type)
        {
            case AdType.Banner or AdType.MREC:
                ShowView();
                break;
            case AdType.Interstitial or AdType.InterstitialOpen:
                interstitialAd!.Show();
                break;
            case AdType.AppOpen:
                appOpenAd!.Show();
                break;
            case AdType.Rewarded:
                // The reward has to be reported before the ad closes, because TriggerAdClosed
                // drops a reward that is still pending for this type.
                rewardedAd!.Show(adManager.TriggerUserEarnedReward);
                break;
            case AdType.RewardedInter:
                rewardedInterstitialAd!.Show(adManager.TriggerUserEarnedReward);
                break;
            case AdType.NativeOverlay:
                Log.Info("Showing Native Overlay ad");
                nativeOverlayAd!.Render(OverlayTemplate, AdAnchor.BottomLeft);
                nativeOverlayAd.Show();
                break;
        }
    }

    public void HideNativeOverlayAd()
    {
        // Also covers the timed hide that TriggerAdShown schedules: if the overlay is already
        // gone, its closing is not reported twice.
        if (nativeOverlayAd is null)
        {
            return;
        }

        nativeOverlayAd.Hide();
        nativeOverlayAd.Destroy();
        // Cleared before the report, since TriggerAdClosed may pay out a reward that asks for
        // another ad, and this destroyed one must not be chosen for it.
        nativeOverlayAd = null;
        adManager.TriggerAdClosed(Type);
        adManager.UpdateTimeShow();
        Log.Info($"Native Overlay ad {Name} hidden");
    }

    /// <summary>
    /// Shared by the full-screen types. The ref parameter points at the field for the type, so the
    /// ad is stored when the answer arrives. Without an error the ad is taken to be present.
    /// </summary>
    private void Receive<TAd>(TAd? ad, AdLoadFailure? error, ref TAd? held, Action<TAd> timeAsAdTime)
        where TAd : class, IFullScreenAd
    {
        if (error is not null)
        {
            HandleAdFailed(error);
            return;
        }

        held = ad!;
        // Attached before TriggerAdLoaded, whose subscribers may show the ad at once; its events
        // would otherwise have no listener yet.
        Listen(held);
        // An app-open ad is logged when it opens, the other types when they close, so their entry
        // is missing while the ad is still on screen.
        if (Type == AdType.AppOpen)
        {
            held.Opened += LogShown;
        }
        else
        {
            held.Closed += LogShown;
        }

        adManager.TriggerAdLoaded(Type);
        timeAsAdTime(ad!);
    }

    private void ReceiveOverlay(IOverlayAd? ad, AdLoadFailure? error)
    {
        if (error is not null)
        {
            HandleAdFailed(error);
            return;
        }

        Log.Info($"Native Overlay ad {Name} loaded with ID: {config.adUnitId}");
        nativeOverlayAd = ad!;
        adManager.TriggerAdLoaded(Type);
        ad!.Opened += () => adManager.TriggerAdShown(Type);
        ad.Opened += LogShown;
        // Only logged, because HideNativeOverlayAd reports the closing itself. Calling
        // TriggerAdClosed here too could reload and pay twice for one overlay.
        ad.Closed += () => Log.Info($"Native Overlay ad {Name} closed");
        ad.Clicked += () => adManager.TriggerAdClicked(Type);
        AdMobAutoTracker.Bind(ad);
    }

    /// <summary>
    /// Call it once for each new ad or view, as a second call would double the reports. Opened,
    /// Closed and Clicked go to AdManager, while Paid goes straight to FirebaseManager with this
    /// unit's config.
    /// </summary>
    private void Listen(IAd ad)
    {
        ad.Opened += () => adManager.TriggerAdShown(Type);
        ad.Closed += () => adManager.TriggerAdClosed(Type);
        ad.Clicked += () => adManager.TriggerAdClicked(Type);
        ad.Paid += payment => FirebaseManager.Instance?.OnAdRevenuePaidEvent(config, payment, ad.Source);
    }

    private void LogShown() => FirebaseManager.Instance?.ShowAd(Type, Name);
}

using Fernhollow.Game.Analytics;
using static Fernhollow.Game.Ads.AdUnitConfig;

namespace Fernhollow.Game.Ads;

public sealed partial class AdManager
{
    private const float OverlaySeconds = 20;

    /// <summary>Worse than any place in the in-house interstitial's list.</summary>
    private const int PriorityOfNoUnit = 101;

    /// <summary>The types that may serve a request, best first. Any other request is served by its own type alone.</summary>
    private static readonly Dictionary<AdType, AdType[]> AllowedForRequest = new()
    {
        [AdType.Interstitial] = [AdType.NativeOverlay, AdType.Interstitial],
        [AdType.Rewarded] = [AdType.Rewarded, AdType.RewardedInter, AdType.NativeOverlay, AdType.Interstitial],
    };

    private readonly DateTime lastAdShowCollapse = DateTime.MinValue;
    private DateTime lastAdShow = DateTime.MinValue;

    /// <summary>The one pending reward.</summary>
    private Action? OnUserEarnedReward;

    private static bool InHouseIsReady => PAdManager.Instance?.IsInterstitialReady() == true;

    public bool IsAdReady(AdType adType) => HasLoaded(adType) || adType switch
    {
        AdType.Rewarded => HasLoaded(AdType.RewardedInter) || IsAdReady(AdType.Interstitial),
        AdType.Interstitial => InHouseIsReady,
        _ => false,
    };

    /// <summary>Asks for a rewarded ad. The callback runs at most once, and never if the ad is skipped or there is none.</summary>
    public void ShowReward(Action onRewarded, string position)
    {
        OnUserEarnedReward = onRewarded;
        ShowAd(AdType.Rewarded, position);
    }

    /// <summary>Shows the best ad that is ready for a placement, if the rules allow one now.</summary>
    public void ShowAd(AdType adType, string position)
    {
        if (adType is AdType.Rewarded or AdType.Interstitial)
        {
            currentPosition = position;
        }

        if ((adType != AdType.Rewarded && !MediationMayShow(adType)) || TryShowByReadyPriority(adType, position))
        {
            return;
        }

        Log.Warning($"[AdManager] No READY ad among allowed types for request {adType}");
        if (adType == AdType.Banner)
        {
            LoadAdSequentially(AdType.Banner);
        }
        else if (adType == AdType.Rewarded)
        {
            DropPendingReward();
        }

        FirebaseManager.Instance?.LogEvent("ad_show_failed", new() { ["ad_type"] = adType.ToString(), ["position"] = position });
    }

    public void ShowInterBreak() => ShowAd(AdType.Interstitial, "");

    public void HideBanner() => UnitsOf(AdType.Banner).ForEach(unit => unit.HideBanner());

    public void HideMREC()
    {
        UnitsOf(AdType.MREC).ForEach(unit => unit.HideMREC());
        PAdManager.Instance?.HideMREC();
    }

    public void HideNativeOverlay() => UnitsOf(AdType.NativeOverlay).ForEach(unit => unit.HideNativeOverlayAd());

    /// <summary>Does nothing: the in-house manager reloads the native ads.</summary>
    public void ReloadNativeAd() { }

    /// <summary>Starts the pause that follows an ad.</summary>
    public void UpdateTimeShow() => lastAdShow = Time.LocalNow;

    public bool IsDurationInterstitialPass() => (Time.LocalNow - lastAdShow).TotalSeconds > GameConfig.AdDuration;

    public bool IsDurationOpenAdsPass() => (Time.LocalNow - lastAdShow).TotalMinutes > GameConfig.AdDuration;

    public bool IsDurationPanelBreak() => IsDurationInterstitialPass() && IsAdReady(AdType.Interstitial);

    public bool IsDurationCollapsePass() =>
        (Time.LocalNow - lastAdShowCollapse).TotalSeconds > GameConfig.AdDurationNativeCollapse && IsAdReady(AdType.Native);

    public void TriggerAdShown(AdType adType)
    {
        OnAdShown?.Invoke(adType);
        if (adType == AdType.NativeOverlay)
        {
            CallAfter(OverlaySeconds, HideNativeOverlay);
        }
    }

    public void TriggerAdClosed(AdType adType)
    {
        if (adType is AdType.Interstitial or AdType.Rewarded or AdType.NativeOverlay or AdType.RewardedInter)
        {
            UnitsOf(adType).ForEach(ResetRetries);
            LoadAdSequentially(adType);
        }

        if (adType is AdType.Rewarded or AdType.RewardedInter)
        {
            // Still pending means skipped, and no later ad may pay for this one.
            DropPendingReward();
        }
        else if (adType is AdType.Interstitial or AdType.NativeOverlay && OnUserEarnedReward is not null)
        {
            TriggerUserEarnedReward();
            FirebaseManager.Instance?.LogEvent(
                "ad_rewarded_backup", new() { ["ad_type"] = adType.ToString(), ["position"] = currentPosition });
        }

        UpdateTimeShow();
        OnAdClosed?.Invoke(adType);
    }

    public void TriggerUserEarnedReward()
    {
        // Cleared first, so that a reward which throws or asks for another ad cannot be paid twice.
        var reward = OnUserEarnedReward;
        DropPendingReward();
        reward?.Invoke();
    }

    public void TriggerAdClicked(AdType adType) => OnAdClicked?.Invoke(adType);

    public void TriggerAdRevenuePaid(AdType adType, double revenue) => OnAdRevenuePaid?.Invoke(adType, revenue);

    internal void DropPendingReward() => OnUserEarnedReward = null;

    private static bool Refuse(string reason)
    {
        Log.Warning("[AdManager] " + reason);
        return false;
    }

    /// <summary>The rules for ads that the player did not ask for. Rectangles are the in-house manager's, and passed on to it.</summary>
    private bool MediationMayShow(AdType adType)
    {
        if (GameConfig.InReview || !isAdServiceInitialized)
        {
            return Refuse("Ads not pass in config.");
        }

        switch (adType)
        {
            case AdType.Banner when PAdManager.Instance is { IsBannerLoadFailed: false }:
                return Refuse("Banner load not failed yet.");
            case AdType.Interstitial when !IsDurationInterstitialPass() && OnUserEarnedReward is null:
                return Refuse("Interstitial cooldown not passed.");
            case AdType.Interstitial when Time.Holds > 0:
                // The pause between ads only starts when one closes, and a restart asks again as its level opens.
                return Refuse("Another ad is on screen.");
            case AdType.MREC when PAdManager.Instance is { IsMRECLoadFailed: false } inHouse:
                Refuse("MREC load not failed yet.");
                inHouse.ShowMREC();
                return false;
            default:
                return adType != AdType.MREC;
        }
    }

    private bool TryShowByReadyPriority(AdType request, string position)
    {
        var allowed = AllowedForRequest.GetValueOrDefault(request) ?? [request];
        var best = allowed.SelectMany(type => UnitsOf(type).OrderBy(unit => unit.GetPriority())).FirstOrDefault(unit => unit.IsLoaded());
        if (request is AdType.Rewarded or AdType.Interstitial && PAdManager.Instance is { } inHouse && inHouse.IsInterstitialReady()
            && (best?.GetPriority() ?? PriorityOfNoUnit) >= inHouse.GetIndexOfCurrentInterstitial())
        {
            inHouse.ShowInterstitial(request, position, complete: null);
            return true;
        }

        if (best is null)
        {
            return false;
        }

        var type = best.GetAdType();
        Log.Info($"[AdManager] Showing {type} from unit {best.GetAdName()} (priority={best.GetPriority()})");
        if (type == AdType.NativeOverlay)
        {
            FullScreenNativeAd.Instance?.OpenPanelOnly();
        }

        best.ShowAd();
        if (type is AdType.InterstitialOpen or AdType.Rewarded or AdType.AppOpen or AdType.NativeOverlay or AdType.RewardedInter)
        {
            UpdateTimeShow();
        }

        FirebaseManager.Instance?.LogEvent(
            "ad_show", new() { ["ad_type"] = type.ToString(), ["ad_name"] = best.GetAdName(), ["position"] = position });
        return true;
    }
}

/*
 * Reports ad showings and payments. ShowAd and ShowAdFail get their event name from ShownEventOf
 * and ignore formats without one. OnAdRevenuePaidEvent passes one payment on to three receivers,
 * skipping those that have no instance.
 */
using Fernhollow.Game.Ads;
using Fernhollow.Platform;
using Fernhollow.Platform.Ads;
using static Fernhollow.Game.Ads.AdUnitConfig;

namespace Fernhollow.Game.Analytics;

// What the mediation ad units report: showings and paid impressions.
public sealed partial class FirebaseManager
{
    private const string AdsCountKey = "ads_count";

    public void ShowAd(AdType adType, string name)
    {
        if (ShownEventOf(adType) is not { } shown)
        {
            return;
        }

        // Banners and MRECs are logged but left out of the stored count.
        if (adType is not (AdType.Banner or AdType.MREC))
        {
            UpdateAdsCount();
        }

        LogEvent(shown, new() { [FAP.Name] = name });
    }

    public void ShowAdFail(AdType adType)
    {
        if (ShownEventOf(adType) is { } shown)
        {
            // An interstitial gives "ad_inter_show_fail". Failures leave the count alone.
            LogEvent(shown + "_fail");
        }
    }

    public void OnAdRevenuePaidEvent(AdUnitConfig config, AdPayment adValue, AdSource responseInfo)
    {
        var (sourceId, sourceName) = responseInfo;
        string placement = AdManager.Instance?.currentPosition ?? "";
        // In whole units for the last two receivers. TrackAdRevenue gets the raw micros because it
        // divides them itself; passing this value would divide twice.
        double revenue = adValue.Micros / AppsFlyerConnector.MicrosPerUnit;
        AppsFlyerConnector.Instance?.TrackAdRevenue(
            adValue.Micros, adValue.Currency, sourceId, sourceName, config.adType, AppsFlyerConnector.RevenueNetwork);
        AnalyticsManager.Instance?.LogAdImpression(revenue, sourceName, placement, config.adType.ToString());
        VirariPlusManager.Instance?.OnAdRevenuePaid(revenue, sourceName);
    }

    public void SetUserProperty(string name, string? value)
    {
        // An empty value is ignored, so it cannot clear a property set earlier.
        if (!string.IsNullOrEmpty(value))
        {
            Phone.Analytics.SetUserProperty(name, value);
        }
    }

    /// <summary>
    /// Null means that showings go unreported, as for native ads.
    /// </summary>
    private static string? ShownEventOf(AdType adType) => adType switch
    {
        AdType.Banner => FAEvents.AdBannerShow,
        AdType.MREC => FAEvents.AdMrecShow,
        AdType.Interstitial => FAEvents.AdInterShow,
        AdType.InterstitialOpen => FAEvents.AdInterOpenShow,
        AdType.Rewarded => FAEvents.AdRewardShow,
        AdType.AppOpen => FAEvents.AdOpenShow,
        _ => null,
    };

    private void UpdateAdsCount()
    {
        int count = Preferences.GetInt(AdsCountKey) + 1;
        Preferences.SetInt(AdsCountKey, count);
        Preferences.Save();
        // Publishes the running total, which is stored and so goes on across launches.
        SetUserProperty(AdsCountKey, Reported.Text(count));
    }
}

/*
 * Receives the plugin's messages for one placement and turns them into state changes and results.
 * A load message either marks the ad as held or moves the waterfall on to the next id, while show
 * and click messages go to RaiseResult. A paid message is parsed and handed by ReportRevenue to
 * the revenue trackers.
 */
using System.Text.Json;
using Fernhollow.Game.Analytics;
using static System.FormattableString;
using static Fernhollow.Game.Ads.AdUnitConfig;

namespace Fernhollow.Game.Ads;

// The plugin calls these by name, each with one text.
public sealed partial class PlexaAd
{
    private const string InterstitialMark = "inter";

    public void OnAdLoaded(string json)
    {
        // A retry still waiting would start the waterfall again although an ad is now held. With
        // the count back at 0, the next run of failures gets its full number of attempts.
        StopRetry();
        retryAttemptCount = 0;

        // The ad is good even when its description is not.
        Guarded.Run(() => adapterName = JsonSerializer.Deserialize<AdResponseData>(json)?.mediationName ?? adapterName, _ => { });
        BecomeLoaded();
    }

    public void OnAdFailedToLoad(string error)
    {
        isCanShowAd = false;
        // With three ids and the index at 2, the index becomes 3, and the call below ends in
        // HandleAllIdsFailed.
        currentAdIndex++;
        TryLoadWithCurrentIndex();
    }

    public void OnAdShown(string text) => RaiseResult(AdEvent.Show);

    public void OnAdShowFailed(string text)
    {
        HidePlaceholder();
        RaiseResult(AdEvent.ShowFailed);
    }

    public void OnAdShowSuccess(string text) => RaiseResult(AdEvent.ShowSuccess);

    public void OnAdClicked(string text) => RaiseResult(AdEvent.Click);

    public void OnAdDestroyed(string text)
    {
        // Cleared before the result goes out, so a listener that calls LoadAd starts a new
        // waterfall instead of showing the ad that is gone.
        isCanShowAd = false;
        HidePlaceholder();
        RaiseResult(AdEvent.None);
    }

    public void OnAdPaid(string json)
    {
        if (!string.IsNullOrEmpty(json))
        {
            Log.Info(Tag + "OnAdPaid message: " + json);
            // The JSON text "null" becomes an empty AdValueData, which is reported as 0 in USD.
            Guarded.Run(() => ReportRevenue(JsonSerializer.Deserialize<AdValueData>(json) ?? new()), Tag + "OnAdPaid parse error: ");
        }
    }

    private void ReportRevenue(AdValueData paid)
    {
        double revenue = paid.valueMicros / AppsFlyerConnector.MicrosPerUnit;
        string currency = paid.currencyCode ?? "USD";
        Log.Info(Invariant($"{Tag}Ad paid event: {revenue} {currency} (precision: {paid.precision}) via {adapterName}"));

        var type = placementName.Contains(InterstitialMark) ? AdType.Native : AdType.NativeBanner;
        string network = AppsFlyerConnector.RevenueNetwork;
        // The connector takes the raw micros, the managers below the converted revenue.
        AppsFlyerConnector.Instance?.TrackAdRevenue(paid.valueMicros, currency, placementName, adapterName, type, network);
        AnalyticsManager.Instance?.LogAdImpression(revenue, network, AdManager.Instance?.currentPosition ?? "", itemName);
        VirariPlusManager.Instance?.OnAdRevenuePaid(revenue, network);
        if (itemName.Contains(InterstitialMark))
        {
            VirariPlusManager.Instance?.Process_Dovova_AdWatch(revenue, AdType.Native);
        }
    }
}

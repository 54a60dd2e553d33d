/*
 * Brings remotely set values into GameConfig and VirariPlusManager. RemoteSettings builds a table
 * that pairs a key with the value in force now and an action that copies the remote value over it.
 * FetchRemoteConfig gives the present values to the service as defaults, then fetches, activates
 * and calls Apply, each step started from the callback of the one before. Apply raises
 * isRemoteConfigFetched, on which the two public getters depend, and runs the copy actions.
 */
using Fernhollow.Game.Ads;
using Fernhollow.Platform;

namespace Fernhollow.Game.Analytics;

// Remote configuration: fetched once a run, and copied into the ad settings and the revenue thresholds.
public sealed partial class FirebaseManager
{
    private const string RC_TROAS_THRESHOLD = "virari_troas_threshold";
    private const string RC_TCPA_THRESHOLDS_JSON = "virari_tcpa_thresholds_json";
    private const string RC_INFLATION_THRESHOLD = "virari_inflation_threshold";
    private const string RC_INFLATION_MULTIPLIER = "virari_inflation_multiplier";
    private const string RC_DOVOVA_AD_REWARD_THRESHOLD = "virari_dovova_reward_ad_threshold";
    private const string RC_DOVOVA_AD_INTER_THRESHOLD = "virari_dovova_inter_ad_threshold";
    private const string RC_DOVOVA_AD_NATIVE_THRESHOLD = "virari_dovova_native_ad_threshold";

    /// <summary>
    /// Set by Apply, so it means that the activation callback has run, not that the fetch
    /// succeeded.
    /// </summary>
    private bool isRemoteConfigFetched;

    public string? GetRemoteConfigString(string key) => isRemoteConfigFetched ? Phone.RemoteValues.GetText(key) : null;

    /// <summary>
    /// Gives 0 until Apply has run, so a caller cannot tell a setting of 0 from one that has not
    /// arrived.
    /// </summary>
    public int GetRemoteConfigInt(string key) => isRemoteConfigFetched ? (int)Phone.RemoteValues.GetLong(key) : 0;

    /// <summary>
    /// Reads the current values at the moment of the call, and these become the defaults, so it
    /// must run before anything is copied. Keys must be unique, because FetchRemoteConfig turns the
    /// table into a dictionary, which throws on a duplicate.
    /// </summary>
    private static RemoteSetting[] RemoteSettings(VirariPlusManager revenue) =>
    [
        Flag("ShowAdsDrag", GameConfig.ShowAdsDrag, value => GameConfig.ShowAdsDrag = value),
        Flag("IsRequireInternet", GameConfig.IsRequireInternet, value => GameConfig.IsRequireInternet = value),
        Flag("IsRetryLoadAds", GameConfig.IsRetryLoadAds, value => GameConfig.IsRetryLoadAds = value),
        Whole("AdDurationNativeCollapse", GameConfig.AdDurationNativeCollapse, value => GameConfig.AdDurationNativeCollapse = value),
        Flag("UseBannerNative", GameConfig.UseBannerNative, value => GameConfig.UseBannerNative = value),
        Whole("MaxRetryLoadAd", GameConfig.MaxRetryLoadAd, value => GameConfig.MaxRetryLoadAd = value),
        Whole("CountDownTime", GameConfig.CountDownTime, value => GameConfig.CountDownTime = value),
        Flag("InReview", GameConfig.InReview, value => GameConfig.InReview = value),
        Number(RC_TROAS_THRESHOLD, revenue.defaultTroasThreshold, value => revenue.defaultTroasThreshold = value),
        Tiers(RC_TCPA_THRESHOLDS_JSON, revenue.defaultTcpaThresholds, value => revenue.defaultTcpaThresholds = value),
        Number(RC_INFLATION_THRESHOLD, revenue.defaultInflationThreshold, value => revenue.defaultInflationThreshold = value),
        Number(RC_INFLATION_MULTIPLIER, revenue.defaultInflationMultiplier, value => revenue.defaultInflationMultiplier = value),
        Positive(RC_DOVOVA_AD_REWARD_THRESHOLD, revenue.defaultDovovaRewardAdThreshold, n => revenue.defaultDovovaRewardAdThreshold = n),
        Positive(RC_DOVOVA_AD_INTER_THRESHOLD, revenue.defaultDovovaInterAdThreshold, n => revenue.defaultDovovaInterAdThreshold = n),
        Positive(RC_DOVOVA_AD_NATIVE_THRESHOLD, revenue.defaultDovovaNativeAdThreshold, n => revenue.defaultDovovaNativeAdThreshold = n),
    ];

    private static RemoteSetting Flag(string key, bool now, Action<bool> set) =>
        new(key, now, () => set(Phone.RemoteValues.GetBool(key)));

    private static RemoteSetting Whole(string key, int now, Action<int> set) =>
        new(key, now, () => set((int)Phone.RemoteValues.GetLong(key)));

    /// <summary>
    /// Wraps Whole so that zero or a negative number keeps the value captured when the table was
    /// built. With 10 in force, a remote 0 sets 10 again and a remote 4 sets 4.
    /// </summary>
    private static RemoteSetting Positive(string key, int now, Action<int> set) =>
        Whole(key, now, value => set(value > 0 ? value : now));

    private static RemoteSetting Number(string key, double now, Action<double> set) =>
        new(key, now, () => set(Phone.RemoteValues.GetDouble(key)));

    /// <summary>
    /// The tiers travel as JSON text of the form {"array":[0.1,0.2]}. If the read yields null or
    /// the object has no array, the earlier tiers stay, but an empty array is accepted and leaves
    /// no tiers.
    /// </summary>
    private static RemoteSetting Tiers(string key, double[] now, Action<double[]> set) => new(
        key,
        Json.Write(new VirariPlusManager.Wrapper { array = now }),
        () => set(Json.ReadOrNull<VirariPlusManager.Wrapper>(Phone.RemoteValues.GetText(key))?.array ?? now));

    private void FetchRemoteConfig()
    {
        if (VirariPlusManager.Instance is not { } revenue)
        {
            // Without the revenue manager there is nothing to copy the thresholds to, so nothing
            // is fetched and the getters keep giving null and 0.
            return;
        }

        var remote = Phone.RemoteValues;
        var settings = RemoteSettings(revenue);

        // A failed fetch is activated too, which leaves the defaults in force.
        remote.SetDefaults(
            settings.ToDictionary(setting => setting.Key, setting => setting.Default),
            () => remote.Fetch(TimeSpan.Zero, _ => remote.Activate(() => Apply(settings))));
    }

    private void Apply(RemoteSetting[] settings)
    {
        // Raised before the copying, so the getters already answer while the setters run.
        isRemoteConfigFetched = true;
        Log.Info("✅ Remote Config Fetched and Activated.");
        Array.ForEach(settings, setting => setting.Copy());
    }

    private sealed record RemoteSetting(string Key, object Default, Action Copy);
}

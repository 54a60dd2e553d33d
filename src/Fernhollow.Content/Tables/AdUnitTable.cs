using Fernhollow.Game.Ads;
using static Fernhollow.Game.Ads.AdUnitConfig;

namespace Fernhollow.Content.Tables;

/// <summary>
/// The mediation ad units. The in-house interstitial normally stands at 0 and wins ties, so the rewarded formats go
/// below 0: a reward is to be earned by a countdown whenever one can be had.
/// </summary>
public static class AdUnitTable
{
    public static void Provide() => Assets.Provide(AdConfigList.AssetPath, () => new AdConfigList
    {
        adUnits =
        [
            Unit("rewarded_high", AdType.Rewarded, priority: -3),
            Unit("rewarded", AdType.Rewarded, priority: -2),
            Unit("rewarded_interstitial", AdType.RewardedInter, priority: -1),
            Unit("interstitial_high", AdType.Interstitial, priority: 0),
            Unit("interstitial", AdType.Interstitial, priority: 2),
            Unit("banner", AdType.Banner, priority: 0),
        ],
    });

    private static AdUnitConfig Unit(string name, AdType type, int priority) =>
        new() { adName = name, adType = type, priority = priority, adUnitId = "village/" + name };
}

/*
 * Looks up the AdRetryManager of an ad type and passes the call on to it, with the unit's name as
 * the key. A type outside the dictionary gives null, which the methods turn into no action, 0 or
 * the plain delay.
 */
using static Fernhollow.Game.Ads.AdUnitConfig;

namespace Fernhollow.Game.Ads;

/// <summary>The retry bookkeeping of every ad type. A type that has none never counts, and waits a second.</summary>
public sealed class GlobalAdRetryController
{
    private const float PlainDelay = 1;

    private readonly Dictionary<AdType, AdRetryManager> managers = new()
    {
        [AdType.Banner] = new(baseDelaySeconds: 1, jitterRangeSeconds: 0.5f),
        [AdType.Interstitial] = new(baseDelaySeconds: 2, jitterRangeSeconds: 1),
        [AdType.Rewarded] = new(baseDelaySeconds: 2, jitterRangeSeconds: 1),
        [AdType.AppOpen] = new(baseDelaySeconds: 2, jitterRangeSeconds: 0.5f),
    };

    public void IncreaseRetry(AdType type, string name) => managers.GetValueOrDefault(type)?.IncreaseRetryCount(name);

    public void ResetRetry(AdType type, string name) => managers.GetValueOrDefault(type)?.ResetRetryCount(name);

    public int GetRetryCount(AdType type, string name) => managers.GetValueOrDefault(type)?.GetRetryCount(name) ?? 0;

    /// <summary>
    /// MREC, for example, has no manager, so its delay is 1 second however often it has failed.
    /// </summary>
    public float GetRetryDelay(AdType type, string name) => managers.GetValueOrDefault(type)?.GetRetryDelay(name) ?? PlainDelay;
}

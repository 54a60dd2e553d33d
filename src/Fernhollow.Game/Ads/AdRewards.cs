using Fernhollow.Game.UI;

namespace Fernhollow.Game.Ads;

public static class AdRewards
{
    /// <summary>Shows a rewarded ad, or when none is ready a toast or whatever else is asked for, and says which it was.</summary>
    public static bool Offer(string placement, Action reward, Action? whenNone = null)
    {
        if (AdManager.Instance is { } ads && ads.IsAdReady(AdUnitConfig.AdType.Rewarded))
        {
            ads.ShowReward(reward, placement);
            return true;
        }

        (whenNone ?? SayUnavailable)();
        return false;
    }

    private static void SayUnavailable() => MessageManager.Instance.ShowMessage("Ad Not Available");
}

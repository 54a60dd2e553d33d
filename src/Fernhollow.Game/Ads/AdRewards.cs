using Fernhollow.Game.UI;

namespace Fernhollow.Game.Ads;

public static class AdRewards
{
    /// <summary>Shows a rewarded ad, or a toast when none is ready, and says which it was.</summary>
    public static bool Offer(string placement, Action reward)
    {
        if (AdManager.Instance is not { } ads || !ads.IsAdReady(AdUnitConfig.AdType.Rewarded))
        {
            MessageManager.Instance.ShowMessage("Ad Not Available");
            return false;
        }

        ads.ShowReward(reward, placement);
        return true;
    }
}

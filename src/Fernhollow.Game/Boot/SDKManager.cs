using Fernhollow.Game.Ads;
using Fernhollow.Game.Analytics;

namespace Fernhollow.Game.Boot;

/// <summary>Starts the analytics wrapper and then the ad service, and logs how each ad load ends.</summary>
public sealed class SDKManager : SDKSingleton<SDKManager>
{
    protected override void Created()
    {
        FirebaseManager.Instance?.Init();
        AdManager.Instance?.Init();
    }

    protected override void Started()
    {
        AdManager.Instance?.OnAdLoaded += type => Log.Info("OnAdLoaded:" + type);
        AdManager.Instance?.OnAdFailedToLoad += (type, error) => Log.Error($"OnAdFailedToLoad:{type}, error:{error.Message}");
    }
}

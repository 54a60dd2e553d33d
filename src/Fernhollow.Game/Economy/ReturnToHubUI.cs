using Fernhollow.Game.Ads;
using Fernhollow.Game.Analytics;

namespace Fernhollow.Game.Economy;

/// <summary>The reward on the way home: the run's coins, or twice as many for an ad.</summary>
public sealed class ReturnToHubUI : Component
{
    public Label x2CoinTxt = null!;
    public Label coinTxt = null!;

    private bool paid;

    public void InitText(byte num)
    {
        x2CoinTxt.Text = (num * 2).ToString();
        coinTxt.Text = num.ToString();
    }

    public void RewardClick(bool isx2Coin)
    {
        if (paid)
        {
            return;
        }

        if (isx2Coin)
        {
            AdRewards.Offer("x2Coin", () => Pay(x2CoinTxt, "LevelAdsReward", "x2CoinReward"));
        }
        else
        {
            Pay(coinTxt, "LevelReward", "LevelReward");
        }
    }

    private void Pay(Label amountLabel, string source, string attributionSource)
    {
        // The hub opens only on a later frame, and an ad's reward may come after the plain payment.
        if (paid)
        {
            return;
        }

        paid = true;
        int amount = int.Parse(amountLabel.Text);
        AnalyticsManager.Instance?.EarnCurrency(nameof(CurrencyType.Coin), amount, source, GameData.Instance.Coin);
        GameManager.PayOutRun(amount);
        Time.Scale = 1;
        AnalyticsManager.Instance?.QuitLevel();
        SceneLoader.Load(SceneNames.Hub);
        AdManager.Instance?.ShowAd(AdUnitConfig.AdType.Interstitial, "gohub");
        AppsFlyerConnector.Instance?.TrackEarnVirtualCurrency(attributionSource, amount, nameof(CurrencyType.Coin));
        AppsFlyerConnector.Instance?.TrackLevelQuit(0, 0, 0);
    }
}

using Fernhollow.Game.Ads;
using Fernhollow.Game.Analytics;
using Fernhollow.Game.Missions;
using Fernhollow.Game.UI;
using Fernhollow.Game.World;
using FernhollowTeam.UI;

namespace Fernhollow.Game.Core;

public sealed partial class GameManager
{
    public const int CoinsForAnAd = 200;
    public const string KeepCoinsTip = "tip_keep_coins";

    private const int RichRun = 100;
    private const int CoinsBeforeTip = 15;

    /// <summary>Coins picked up in this run, paid or not: what cages and doors count.</summary>
    public static byte coinCount;

    private static byte paidCoins;

    public Label? coinUI;

    /// <summary>The part of the run's coins that has not reached the balance.</summary>
    public static byte UnpaidCoins => byte.CreateSaturating(coinCount - paidCoins);

    /// <summary>Pays the unpaid coins into the balance. However often a run ends, each of its coins is paid once.</summary>
    public static void BankCoins() => PayOutRun(UnpaidCoins);

    /// <summary>Settles all the unpaid coins with this amount, and withdraws any offer that was made for them.</summary>
    public static void PayOutRun(int amount)
    {
        paidCoins = coinCount;
        instance?.returnToHubPanel?.Owner.Active = false;
        GameData.Instance.AddCoin(amount);
    }

    /// <summary>Keeps the run's count if it is the best so far, and says whether it was.</summary>
    public static bool RecordBestCoins()
    {
        bool isBest = GameData.Instance.BestCoin < coinCount;
        if (isBest)
        {
            GameData.Instance.BestCoin = coinCount;
        }

        return isBest;
    }

    public void OnCoinCollected()
    {
        coinCount = byte.CreateSaturating(coinCount + 1);
        if (coinCount == RichRun)
        {
            MissionReceiver.Instance.MisssionAction(MissionType.RichMan, 0);
        }

        if (coinUI is not null)
        {
            Tween.Kill(coinUI);
            coinUI.Text = coinCount.ToString();
        }

        if (!CoinDoor.doorAlreadyOpened && Scene.Find(Paths.CoinDoor)?.Get<CoinDoor>() is { } door)
        {
            door.doorDisplay.Text = $"{coinCount}/{door.doorCondition}";
        }

        if (coinCount == CoinsBeforeTip && Scene.Index != SceneNames.HubIndex && Preferences.GetInt(KeepCoinsTip) == 0)
        {
            Preferences.SetInt(KeepCoinsTip, 1);
            PemmiTooltip.Instance.ShowTooltip(KeepCoinsTip);
        }
    }

    public void UpdateUICoin(int amount) => UICoinCountTween.CountTo(coinUI, amount);

    public void WatchAdsClaimCoin() => AdRewards.Offer("rewardCoin", () =>
    {
        AnalyticsManager.Instance?.EarnCurrency(nameof(CurrencyType.Coin), CoinsForAnAd, "AdsReward", GameData.Instance.Coin);
        GameData.Instance.AddCoin(CoinsForAnAd);
        Scene.Find(Paths.AddCoinReward)?.Active = true;
        Scene.Find(Paths.AddCoinOffer)?.Active = false;
        AppsFlyerConnector.Instance?.TrackEarnVirtualCurrency("rewardcoin", CoinsForAnAd, nameof(CurrencyType.Coin));
    });

    public void AddCoinTest() => GameData.Instance.AddCoin(1000);
}

using Fernhollow.Game.Ads;
using Fernhollow.Game.Analytics;
using FernhollowTeam.UI;

namespace Fernhollow.Game.Economy;

/// <summary>The wheel of fortune: coins buy a spin, and the slot that stops under the pointer is paid.</summary>
public sealed partial class LuckyWheel : Component
{
    public const float SlotDegrees = 45;
    public const float SpinSeconds = 3;

    /// <summary>Holds the drawn slot from the moment a spin is paid for until its prize is.</summary>
    private const string OwedSlotKey = "wheel_owed_slot";

    private const string Coins = nameof(CurrencyType.Coin);
    private const int NoSlot = -1;
    private const int FewestTurns = 5;
    private const int MostTurns = 9;
    private const float IdleTurnSeconds = 6;

    public SceneObject spiner = null!;
    public Button spinBtn = null!;

    /// <summary>The price of a spin.</summary>
    public Label coinText = null!;

    public SceneObject wheelPopup = null!;
    public int stopAt;
    public bool canSpin = true;

    /// <summary>The slots, clockwise from the one that is under the pointer when the wheel is upright.</summary>
    public List<Reward> rewardList = [];

    public bool test;
    public SceneObject closeBtn = null!;
    public SoundSource? spinAudio;

    /// <summary>The balance.</summary>
    public Label? coinTxt;

    private List<float> rates = [];
    private Tween? spinTween;
    private float angle;

    public enum RewardType
    {
        Unlucky,
        Coin,
        EpicItem,
        LegendaryItem,
    }

    /// <summary>Whether a spin has been paid for and its prize has not, as when the game ended while the wheel turned.</summary>
    public static bool OwesPrize => Preferences.Has(OwedSlotKey);

    private static bool CanAfford => GameData.Instance.Coin >= GameData.wheelCost;

    public void StartSpin()
    {
        if (!CanAfford)
        {
            Singleton<GameManager>.Instance.addCoinPopup.Active = true;
            return;
        }

        if (!canSpin)
        {
            return;
        }

        // The debt is noted first, so that the same write that stores the price stores it too.
        CalculateWinning();
        Preferences.SetInt(OwedSlotKey, stopAt);
        AnalyticsManager.Instance?.SpendCurrency(Coins, GameData.wheelCost, nameof(LuckyWheel), GameData.Instance.Coin);
        GameData.Instance.AddCoin(-GameData.wheelCost);
        Spin();
        AppsFlyerConnector.Instance?.TrackSpendVirtualCurrency(nameof(LuckyWheel), GameData.wheelCost, Coins);
    }

    /// <summary>Opens the wheel on the prize of a spin that was cut short, if there is one.</summary>
    public void PayOwedPrize()
    {
        if (OwesPrize && canSpin)
        {
            (Owner.Active, canSpin, stopAt) = (true, false, Preferences.GetInt(OwedSlotKey, NoSlot));
            StopRotate();
            TurnTo(stopAt * SlotDegrees);
            OpenPopupReward();
        }
    }

    public void CalculateWinning() => stopAt = Tools.GetRandomWeightedIndex(rates);

    public void StartRotate()
    {
        StopRotate();
        spinTween = Tween.Value(this, angle, angle + 360, IdleTurnSeconds, TurnTo).Eased(Ease.Linear).Looping();
    }

    public void StopRotate() => spinTween?.Kill();

    public void UpdateUI(int amount)
    {
        if (spinBtn.IsAlive())
        {
            spinBtn.Interactable |= amount >= GameData.wheelCost;
            TintPrice(affordable: amount >= GameData.wheelCost);
        }

        UICoinCountTween.CountTo(coinTxt, amount);
    }

    public void Close()
    {
        Owner.Active = false;
        PanelLoadAds.Instance?.ShowPanel("wheel");
    }

    protected override void Created()
    {
        GameData.Instance.OnCoinChanged += UpdateUI;
        rates = rewardList.ConvertAll(slot => slot.rate);
        StartRotate();
        coinTxt?.Text = GameData.Instance.Coin.ToString();
    }

    protected override void Started()
    {
        if (!test)
        {
            TintPrice(CanAfford);
        }
    }

    private void Spin()
    {
        canSpin = closeBtn.Active = spinBtn.Owner.Active = false;
        StopRotate();
        spinAudio?.Play();
        float end = Dice.Shared.Whole(FewestTurns, MostTurns + 1) * 360 + stopAt * SlotDegrees;
        Tween.Value(this, angle, end, SpinSeconds, TurnTo).Eased(Ease.OutCirc).OnComplete(OpenPopupReward);
    }

    private void TurnTo(float degrees) => spiner.LocalRotation = Turn.Roll(angle = degrees % 360);

    private void TintPrice(bool affordable) => coinText.Colour = affordable ? Colour.White : Colour.Red;

    /// <summary>One slot. Its chance is its share of all the rates; only coins have an amount.</summary>
    public sealed record Reward(RewardType type, float rate, int amount, Art? icon);
}

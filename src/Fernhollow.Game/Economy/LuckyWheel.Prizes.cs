/*
 * Pays out the slot on which a spin stopped. OpenPopupReward swaps the wheel for the reward popup
 * and hands stopAt to RewardHandle, which shows a miss, pays coins or awards an item according to
 * the slot's type. The key OwedSlotKey marks a spin that is paid for but not yet rewarded, and
 * each path removes it as its prize is stored. CloseRewardPopup then readies the wheel for another
 * spin.
 */
using Fernhollow.Game.Analytics;
using Fernhollow.Game.Cosmetics;
using static Fernhollow.Game.Core.LanguageManager;
using static Fernhollow.Game.Cosmetics.CosmeticDataSO;

namespace Fernhollow.Game.Economy;

public sealed partial class LuckyWheel
{
    /// <summary>
    /// Coins paid in place of a drawn item that is already unlocked.
    /// </summary>
    private const int EpicRefund = 100;
    private const int LegendaryRefund = 200;
    private const float GrowSeconds = 0.5f;
    private const string RefundSource = "LuckyWheelReturnCoin";

    /// <summary>
    /// AwardItem indexes this directly, so a rarity that can be won needs an entry here or the
    /// lookup throws.
    /// </summary>
    public Dictionary<Rarity, Colour> rarityColor = new()
    {
        [Rarity.Epic] = RarityColours.Epic,
        [Rarity.Legendary] = RarityColours.Legendary,
    };

    public SceneObject rewardPopup = null!;
    public Label rewardTitle = null!;

    /// <summary>Shows a prize of coins, or none.</summary>
    public Picture icon = null!;

    /// <summary>The disc behind a won item, whose view is below it.</summary>
    public Picture iconItem = null!;

    public SceneObject coffecti = null!;

    /// <summary>
    /// Raised after every coin payment, including refunds and returned prices.
    /// </summary>
    public event Action? CoinsWon;

    public void OpenPopupReward()
    {
        spinAudio?.Stop();
        (wheelPopup.Active, rewardPopup.Active) = (false, true);
        // Pays before the popup starts to grow, so the prize does not depend on the animation
        // finishing.
        RewardHandle(stopAt);
        Popups.Grow(rewardPopup, GrowSeconds, Ease.Linear);
    }

    /// <summary>Shows and pays a slot. A spin that was paid for and has nothing to give returns its price.</summary>
    public void RewardHandle(int num)
    {
        // An index outside the list gives null instead of throwing. With no positive rate, for
        // example, the draw is -1 and the null case below handles it.
        var slot = rewardList.ElementAtOrDefault(num);
        switch (slot?.type)
        {
            case RewardType.Unlucky:
                ShowIcon(slot.icon, $"{GetText("Yout didn't win anything...")}\n{GetText("Better luck next time")}");
                break;
            case RewardType.Coin:
                ShowIcon(slot.icon, Format("You win {0} coin", slot.amount));
                PayCoins(slot.amount, "LuckyWheelCoin");
                coffecti.Active = true;
                break;
            case RewardType.EpicItem:
                AwardItem(Rarity.Epic, GetText("You win epic item"), EpicRefund);
                break;
            case RewardType.LegendaryItem:
                AwardItem(Rarity.Legendary, GetText("You win legendary item"), LegendaryRefund);
                break;
            // Requires the stored debt, so a call without a paid spin gives no coins.
            case null when OwesPrize:
                ReturnPrice();
                break;
        }

        // Settles a losing slot, which pays nothing and so still holds its debt here; the paying
        // paths have already removed the key.
        Preferences.Delete(OwedSlotKey);
        Preferences.Save();
    }

    public void InitReward(CosmeticData _data) => iconItem.Owner.GetBelow<CosmeticView>(hiddenToo: true)!.Show(_data);

    public void CloseRewardPopup()
    {
        canSpin = spinBtn.Owner.Active = closeBtn.Active = wheelPopup.Active = true;
        rewardPopup.Active = coffecti.Active = false;
        // One check of the balance, which the prize may have raised, sets both the button and the
        // price's colour.
        TintPrice(spinBtn.Interactable = CanAfford);
    }

    /// <summary>
    /// Has three outcomes: no item of the rarity returns the spin's price, an unlocked one becomes
    /// refund coins, and a locked one is recorded as owed and then handed over.
    /// </summary>
    private void AwardItem(Rarity rarity, string heading, int refund)
    {
        var item = ArrayTools.GetRandomInListCondidtion(Shared.AllCosmetic, item => item.IsPrize(rarity));
        if (item is null)
        {
            ReturnPrice();
            return;
        }

        if (item.isUnlock)
        {
            rewardTitle.Text = item.RefundText(refund);
            PayCoins(refund, RefundSource);
        }
        else
        {
            rewardTitle.Text = $"{heading} \n{item.Title}";

            // The item takes the spin's place as the debt in one write, so that it is neither drawn again nor lost.
            using (Preferences.SavedTogether())
            {
                Preferences.Delete(OwedSlotKey);
                SaveDataJson.Owe(item);
            }

            // Runs after the joint write has closed, when the item's debt has already replaced the
            // spin's.
            SaveDataJson.Instance.PayDebts();
        }

        (icon.Owner.Active, iconItem.Owner.Active, coffecti.Active) = (false, true, true);
        iconItem.Colour = rarityColor[rarity];
        InitReward(item);
        Singleton<CustomizeManager>.Instance.ResetListUI();
        Singleton<CustomizeManager>.Instance.InitUI();
    }

    private void ReturnPrice()
    {
        // Borrows the first coin slot's picture; without such a slot the art is null.
        var coins = rewardList.Find(slot => slot.type == RewardType.Coin)?.icon;
        ShowIcon(coins, Format("wheel_price_returned", GameData.wheelCost));
        PayCoins(GameData.wheelCost, RefundSource);
    }

    private void ShowIcon(Art? art, string title)
    {
        (icon.Owner.Active, iconItem.Owner.Active) = (true, false);
        (icon.Art, rewardTitle.Text) = (art, title);
    }

    private void PayCoins(int amount, string source)
    {
        // The write that stores the coins also strikes the debt, so that it cannot be paid twice.
        Preferences.Delete(OwedSlotKey);
        // Reads the balance before AddCoin changes it, so the analytics receive the amount held
        // before the prize.
        AnalyticsManager.Instance?.EarnCurrency(Coins, amount, source, GameData.Instance.Coin);
        GameData.Instance.AddCoin(amount);
        AppsFlyerConnector.Instance?.TrackEarnVirtualCurrency(source, amount, Coins);
        CoinsWon?.Invoke();
    }
}

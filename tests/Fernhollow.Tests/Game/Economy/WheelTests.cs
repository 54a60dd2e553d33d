/*
 * Spins the hub's lucky wheel and compares the prize that is shown with what reaches the balance
 * and the wardrobe. Tests rig the slot, or replace the reward list, before they open the wheel,
 * then spin by tap or key and let the three seconds pass. A spin costs 250 coins, so the starting
 * balances are chosen to allow a set number of spins. Some tests kill and restart the game to see
 * what was saved.
 */
using Fernhollow.Content.Screens.Ads;
using Fernhollow.Content.Screens.Hub;
using Fernhollow.Game.Cosmetics;
using Fernhollow.Game.Economy;
using Fernhollow.Playtest.Routes;
using static Fernhollow.Game.Economy.LuckyWheel;

namespace Fernhollow.Tests.Game.Economy;

public sealed class WheelTests
{
    /// <summary>
    /// Positions in the wheel's reward list, as RigWheel takes them.
    /// </summary>
    private const int Legendary = 0, FiveHundred = 2, Nothing = 3, Epic = 4;

    /// <summary>
    /// Looked up afresh at each use, so it finds the wheel of the current scene after a restart
    /// too.
    /// </summary>
    private static LuckyWheel Wheel => Scene.At(WheelScreen.Root).Require<LuckyWheel>();

    private static List<CosmeticDataSO.CosmeticData> Owned =>
        CosmeticDataSO.Shared.AllCosmetic.FindAll(item => item is { isUnlock: true, rarity: >= Rarity.Epic });

    [Fact]
    public void The_slot_under_the_pointer_is_the_one_that_is_paid()
    {
        using var game = Shopper.With(coins: 50_000);
        // Each slot gets its own index as its number of coins, so a payout from the wrong slot
        // shows in the balance.
        Wheel.rewardList = Wheel.rewardList.Select((slot, i) => new Reward(RewardType.Coin, 1, i, slot.icon)).ToList();
        game.OpenWheel();

        // The slot is noted only after the spin has been checked, and the loop ends once all eight
        // have come up. 50,000 coins pay for 200 spins, far more than equal chances should need.
        for (HashSet<int> seen = []; seen.Count < 8; seen.Add(Wheel.stopAt))
        {
            int before = GameData.Instance.Coin;
            game.SpinWheel();
            game.PressKey(Key.Enter);
            game.Play(0.3f);
            Assert.Equal(before - 250 + WheelNum.Instance.num, GameData.Instance.Coin);
        }
    }

    [Fact]
    public void A_spin_takes_three_seconds_ignores_keys_and_leaves_a_poor_player_a_way_out()
    {
        using var game = Shopper.With(coins: 499).WithAds();
        game.RigWheel(Nothing);
        game.OpenWheel();
        // The first Enter starts the spin. The Escape and Enter that follow fall within it and
        // must neither close the wheel nor charge again, which the single record below confirms.
        game.PressKey(Key.Enter);
        game.PressKey(Key.Escape);
        game.PressKey(Key.Enter);
        Assert.InRange(game.PlayUntil(() => game.IsShown(WheelScreen.Prize)), 2.8f, 3);
        Assert.Equal("Yout didn't win anything...\nBetter luck next time", game.TextAt(WheelScreen.PrizeText));
        Assert.False(Wheel.coffecti.Active);
        var spent = Assert.Single(game.LogRecords("currency_sink"));
        Assert.Equal((-250, 499), (spent.amount, spent.balance));

        game.Play(0.6f);
        game.PressKey(Key.Escape);
        // 499 - 250 leaves 249, one coin short of another spin. The one coin added next must
        // enable the button again without the wheel being reopened.
        Assert.Equal((249, false, Colour.Red), (GameData.Instance.Coin, Wheel.spinBtn.Interactable, Wheel.coinText.Colour));
        GameData.Instance.AddCoin(1);
        Assert.Equal((true, Colour.White), (Wheel.spinBtn.Interactable, Wheel.coinText.Colour));

        game.Play(31);
        game.PressKey(Key.Escape);
        Assert.True(game.IsShown(AdPanels.Break));
        game.CloseAds();
        Assert.True(game.CanTap(Paths.PauseButton));
    }

    [Fact]
    public void Too_few_coins_bring_the_offer_of_coins()
    {
        using var game = Shopper.With(coins: 249);
        game.OpenWheel();
        game.Tap(WheelScreen.Spin);
        Assert.Equal((true, 249, Colour.Red), (game.IsShown(Paths.AddCoinPopup), GameData.Instance.Coin, Wheel.coinText.Colour));
    }

    [Theory]
    [InlineData(Epic, Rarity.Epic, "epic", 100)]
    [InlineData(Legendary, Rarity.Legendary, "legendary", 200)]
    public void An_item_is_won_once_then_refunded_and_with_none_on_offer_the_price_returns(int slot, Rarity rarity, string word, int refund)
    {
        using var game = Shopper.With(coins: 750);
        var item = CosmeticDataSO.Shared.AllCosmetic.Find(item => item.IsPrize(rarity))!;
        // Only one item of the wanted rarity stays on offer. Trails stay on offer too, yet the
        // third spin must find no prize, so they do not count as one.
        CosmeticDataSO.Shared.AllCosmetic.ForEach(other => other.showInShop = other == item || other.type == CosmeticType.Trail);
        game.RigWheel(slot);
        game.OpenWheel();

        Assert.Equal($"You win {word} item \n{item.Title}", Spin());
        Assert.Equal($" You already own a \n {item.Title}\n You won {refund} coins instead!", Spin());
        item.showInShop = false;
        Assert.Contains("250", Spin());

        game.Restart(killed: true);
        // Three spins take all 750 coins. The second pays the refund and the third returns its
        // price of 250, so an epic item ends at 350 coins and a legendary one at 450.
        Assert.Equal((250 + refund, item.name), (GameData.Instance.Coin, Assert.Single(Owned).name));

        string Spin()
        {
            game.SpinWheel();
            string said = game.TextAt(WheelScreen.PrizeText);
            game.Tap(WheelScreen.PrizeClose);
            return said;
        }
    }

    [Fact]
    public void A_wheel_that_can_draw_no_slot_returns_the_price()
    {
        using var game = Shopper.With(coins: 250);
        // With every rate at 0 no slot can be drawn, and the 250 coins must be back once the
        // spin's three seconds are over.
        Wheel.rewardList = Wheel.rewardList.ConvertAll(slot => slot with { rate = 0 });
        game.OpenWheel();
        game.Tap(WheelScreen.Spin);
        game.Play(3.1f);
        Assert.Equal(250, GameData.Instance.Coin);
    }

    [Theory]
    [InlineData(FiveHundred, 500, 0)]
    [InlineData(Epic, 0, 1)]
    [InlineData(Nothing, 0, 0)]
    public void A_kill_during_the_spin_pays_the_prize_at_the_next_launch_and_only_then(int slot, int coins, int items)
    {
        using var game = Shopper.With(coins: 250);
        game.RigWheel(slot);
        game.OpenWheel();
        game.Tap(WheelScreen.Spin);
        // One second in, the price is paid but the prize is not yet shown, so the kill falls
        // between the two.
        game.Play(1);

        // The first launch owes the prize and shows it. The second must show nothing and leave the
        // coins and items unchanged, which proves that the debt was cleared.
        foreach (bool owed in (bool[])[true, false])
        {
            game.Restart(killed: true);
            game.Play(1);
            Assert.Equal((owed, coins, items), (game.IsShown(WheelScreen.Prize), GameData.Instance.Coin, Owned.Count));
            game.CloseGreetings();
        }
    }
}

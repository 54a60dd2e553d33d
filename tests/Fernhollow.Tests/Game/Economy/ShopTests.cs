/*
 * Buys from the hub's shop by taps and keys and checks the balance, the records of spending and
 * what is still there after the game is killed. Shopper.With gives each test a village with a
 * known balance, from which the shop is opened. The last test walks the shop and the wheel in
 * several languages, looking for texts that do not fit.
 */
using Fernhollow.Content.Screens.Hub;
using Fernhollow.Game.Cosmetics;
using Fernhollow.Game.Economy;
using Fernhollow.Playtest.Routes;

namespace Fernhollow.Tests.Game.Economy;

public sealed class ShopTests
{
    [Fact]
    public void Each_ware_is_paid_for_once_reported_and_kept_after_a_kill()
    {
        // The balance is the exact sum of the four prices: 12,000 + 8000 + 500 + 300 = 20,800.
        using var game = Shopper.With(coins: 20_800);
        game.StartServices();
        game.OpenShop();
        // A purchase called off with Escape comes first. It must leave no trace in the four
        // records expected below.
        game.Tap(ShopScreen.PathOf(ShopManager.FireTrail));
        game.PressKey(Key.Escape);

        foreach (int ware in (int[])[ShopManager.RainbowTrail, ShopManager.FireTrail, ShopManager.Shield, ShopManager.Magnet])
        {
            game.Buy(ware);
        }

        Assert.Equal("0", game.TextAt(ShopScreen.Balance));
        Assert.Equal(
            [(-8000, 12_800), (-12_000, 800), (-500, 300), (-300, 0)],
            game.LogRecords("currency_sink").Select(record => ((int)record.amount, (int)record.balance)));

        game.Restart(killed: true);
        Assert.Equal((0, 1, 1), (GameData.Instance.Coin, Preferences.GetInt("shield"), Preferences.GetInt("canUseMagnet")));
        Assert.All(CosmeticDataSO.Shared.GetListByType(CosmeticType.Trail), trail => Assert.True(trail.isUnlock));

        game.CloseGreetings();
        game.OpenShop();
        game.Tap(ShopScreen.PathOf(ShopManager.FireTrail));
        Assert.True(game.IsShown(ShopScreen.PathOf(ShopManager.FireTrail) + "/Owned"));
        Assert.False(game.IsShown(ShopScreen.Ask));
    }

    [Fact]
    public void One_coin_short_brings_the_offer_of_coins_and_Escape_closes_each_page_in_turn()
    {
        using var game = Shopper.With(coins: 299);
        game.OpenShop();
        game.Tap(ShopScreen.PathOf(ShopManager.Magnet));
        game.PressKey(Key.Enter);
        game.Play(0.4f);
        Assert.Equal((299, 0), (GameData.Instance.Coin, Preferences.GetInt("canUseMagnet")));

        // The pages lie on one another, topmost first. Checking that the next one is still shown
        // proves that one Escape closes one page.
        foreach (string page in (string[])[Paths.AddCoinPopup, ShopScreen.Ask, ShopScreen.Root])
        {
            Assert.True(game.IsShown(page), page);
            game.PressKey(Key.Escape);
            game.Play(0.1f);
            Assert.False(game.IsShown(page), page);
        }

        Assert.True(game.CanTap(Paths.PauseButton));
    }

    [Theory]
    [InlineData("english")]
    [InlineData("brasil")]
    [InlineData("germany")]
    [InlineData("turkish")]
    [InlineData("indonesian")]
    [InlineData("vietnamese")]
    public void The_texts_of_the_shop_and_the_wheel_fit(string language)
    {
        using var game = Shopper.With(ShoppingTour.Coins, language);
        // SelectMany pulls one stop at a time, so the faults are read while the tour stands at
        // that stop. Listing them all lets one failure name every misfit.
        Assert.Empty(ShoppingTour.Stops(game).SelectMany(stop => game.TextFaults().Select(fault => $"{stop}: {fault}")).ToList());
    }
}

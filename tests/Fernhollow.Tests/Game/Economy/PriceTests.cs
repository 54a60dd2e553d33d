/*
 * Follows one price through a balance that is too low, then sufficient, then too low again, at
 * three places that sell things in the hub. Open brings up the right screen and returns the scene
 * path of the card, under which the test finds the price. The look of the price is its panel's lip
 * and its text colour, read again after each change of balance. In the shop the confirmation stays
 * open meanwhile, so its copy of the price is compared at the same moments.
 */
using Fernhollow.Content.Screens.Hub;
using Fernhollow.Game.Economy;
using Fernhollow.Game.UI;
using Fernhollow.Playtest.Routes;
using Fernhollow.Tests.Game.Cosmetics;

namespace Fernhollow.Tests.Game.Economy;

public sealed class PriceTests
{
    public enum Counter
    {
        Shop,
        Boxes,
        Stall,
    }

    /// <summary>
    /// A price that the balance can't pay lies flat and grey, yet its press still leads where the rules say, and it stands up
    /// again as soon as the balance can pay it.
    /// </summary>
    [Theory]
    [InlineData(Counter.Shop, ShopManager.Magnet, 299, 0, 300, 0, ShopScreen.Ask)]
    [InlineData(Counter.Shop, ShopManager.FireTrail, 150, 9, 12_000, 9, ShopScreen.Ask)]
    [InlineData(Counter.Boxes, 1, 249, 3, 250, 3, Paths.AddCoinPopup)]
    [InlineData(Counter.Boxes, 0, 49, 0, 49, 1, Paths.AddCoinPopup)]
    [InlineData(Counter.Stall, 0, 900, 0, 900, 1, null)]
    [InlineData(Counter.Stall, 2, 0, 0, 0, 1, null)]
    public void A_price_out_of_reach_looks_unusable_still_answers_a_press_and_follows_the_balance(
        Counter counter, int item, int coins, int tickets, int enoughCoins, int enoughTickets, string? pressShows)
    {
        using var game = Dressing.InHub(coins, tickets);
        game.CloseGreetings();
        string card = Open(game, counter, item);
        var price = Scene.At(card).At("Price");
        (float Lip, Colour Ink) Look()
        {
            // One frame must pass before reading, so that the screen has taken up a balance that
            // was just set.
            game.Frames(1);
            return (((PanelArt)price.Require<Picture>().Art!).Lip, price.At("Text").Require<Label>().Colour);
        }

        // The shop's confirmation shows the price beside its "Yes", and both follow the balance as the card's price does.
        (float Lip, Colour Ink)? AskLook() => counter != Counter.Shop ? null
            : (((PanelArt)Scene.At(ShopScreen.Yes).Require<Picture>().Art!).Lip, Scene.At(ShopScreen.Ask).At("Cost").Require<Label>().Colour);

        Assert.Equal((0, Looks.UnusableInk), Look());

        game.Tap(card);
        game.Play(0.5f);
        var data = GameData.Instance;
        // The press may neither spend anything nor hand over a shield or a magnet.
        Assert.Equal((coins, tickets, 0, 0), (data.Coin, data.Ticket, Preferences.GetInt(PrefKeys.Shield), Preferences.GetInt(PrefKeys.Magnet)));
        // The stall's cases pass null, since a press there is not expected to bring up another
        // page.
        if (pressShows is not null)
        {
            Assert.True(game.IsShown(pressShows), pressShows);
        }

        Assert.True(game.IsShown(card), card);
        if (AskLook() is { } unpaid)
        {
            Assert.Equal((0, Looks.UnusableInk), unpaid);
        }

        (data.Coin, data.Ticket) = (enoughCoins, enoughTickets);
        // AskLook only reads and plays no frame, so it has to come after Look, whose frame brings
        // the confirmation up to date as well.
        var payable = Look();
        Assert.Equal(Looks.Lip, payable.Lip);
        Assert.NotEqual(Looks.UnusableInk, payable.Ink);
        if (AskLook() is { } enough)
        {
            Assert.Equal(Looks.Lip, enough.Lip);
            Assert.NotEqual(Looks.UnusableInk, enough.Ink);
        }

        (data.Coin, data.Ticket) = (coins, tickets);
        Assert.Equal((0, Looks.UnusableInk), Look());
        // With the price out of reach again, "Yes" must lead to the offer of coins and leave the
        // balance as it was.
        if (counter == Counter.Shop)
        {
            game.Tap(ShopScreen.Yes);
            game.Play(0.5f);
            Assert.True(game.IsShown(Paths.AddCoinPopup));
            Assert.Equal(coins, data.Coin);
        }
    }

    private static string Open(GameRun game, Counter counter, int item)
    {
        switch (counter)
        {
            case Counter.Shop:
                game.OpenShop();
                return ShopScreen.PathOf(item);
            case Counter.Boxes:
                game.DropIntoWardrobe();
                game.Tap(WardrobeScreen.ToBoxes);
                game.Play(0.5f);
                return item == 1 ? WardrobeScreen.GoldBox : WardrobeScreen.NormalBox;
            default:
                // The stall is switched on directly, with no walk to it, and gets half a second to
                // open.
                Scene.At(Paths.TavikShop).Active = true;
                game.Play(0.5f);
                // The order gives the item numbers of the test cases their meaning: 0 is the
                // shield, 1 the magnet and 2 the purse.
                string[] items = [TavikShopPopup.ShieldItem, TavikShopPopup.MagnetItem, TavikShopPopup.PurseItem];
                return $"{Paths.TavikShop}/{TavikShopPopup.Items}/{items[item]}";
        }
    }
}

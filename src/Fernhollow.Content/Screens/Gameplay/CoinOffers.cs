/*
 * Builds two dimmed layers around the same offer page, and both lead to run.WatchAdsClaimCoin. The
 * popup holds the offer and a hidden reward page. The shop has no reward page of its own, so its
 * button switches to the run's popup before it asks for the ad.
 */
using Fernhollow.Content.Sound;

namespace Fernhollow.Content.Screens.Gameplay;

/// <summary>The two places that offer coins for an ad.</summary>
internal static class CoinOffers
{
    /// <summary>Opens when coins are short. Its second page comes with the reward.</summary>
    public static SceneObject AddPopup(SceneObject canvas, GameManager run)
    {
        var popup = canvas.AddDimmedLayer(Paths.Names.AddCoinPopup, ScreenOrder.AddCoins);
        var offer = AddOffer(popup, "ui_more_coins", run.WatchAdsClaimCoin).With(new PopIn());

        var reward = popup.AddPage(Paths.Names.AddCoinReward, 520, 420, "ui_coins_won", Tone.Gold).Hidden();
        reward.With(new PopIn(), new SoundSource(Sounds.Clip(Sfx.Prize)) { PlaysWhenShown = true });
        AddCoins(reward);
        reward.AddButton("OK", Place.Bottom(0, 34, 280, 76), "ui_ok", clicked: () =>
        {
            // Leaves the offer on and the reward off beneath the closed layer, so the next opening
            // starts at the offer.
            popup.Active = reward.Active = false;
            offer.Active = true;
        }).OnKeys(Key.Enter, Key.Escape);
        return popup;
    }

    /// <summary>Opens from a sign, and hands over to the popup, which shows the reward.</summary>
    public static void AddShop(SceneObject canvas, GameManager run)
    {
        var shop = canvas.AddDimmedLayer(Paths.Names.AdShop);
        AddOffer(shop, "ui_free_coins", () =>
        {
            shop.Active = false;
            // The popup has to be open first, since a reward page inside a closed layer would stay
            // out of sight.
            run.addCoinPopup.Active = true;
            run.WatchAdsClaimCoin();
        });
    }

    private static SceneObject AddOffer(SceneObject popup, string title, Action watch)
    {
        var page = popup.AddPage(Paths.PopupPage, 600, 490, title, Tone.Purple);
        // Closes the whole layer, not just the page, so the dimming goes too.
        page.At(Paths.Names.Header).AddCloseButton(() => popup.Active = false);
        AddCoins(page);
        page.AddText("Note", Place.TopStrip(298, 68, margin: 50), "ui_coins_for_ad", size: 24);
        page.AddButton("Watch", Place.Bottom(0, 34, 400, 76), "ui_watch_ad", Tone.Purple, Icon.Video, watch).OnEnter();
        return page;
    }

    private static void AddCoins(SceneObject page)
    {
        page.AddShiningIcon("Coins", Place.Top(0, 84, 132, 132), Icon.Coins);
        // Offer and reward both read this constant, so they name the same amount.
        page.AddText("Amount", Place.TopStrip(228, 66), size: 52).Text = $"+{GameManager.CoinsForAnAd}";
    }
}

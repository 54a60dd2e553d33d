/*
 * Builds the coin shop and connects it to ShopManager, which decides what a press does. Build adds
 * the page, a card for each of four wares and the confirmation, and puts the labels, panels and
 * buttons that the rules work with into the manager's fields. A press on a card first notes its
 * ware in a local variable of Build, then calls the rules, then puts its icon on the confirmation.
 * The confirmation reads that variable to tell whether the ware can be paid for.
 */
using Fernhollow.Content.Sound;
using Fernhollow.Game.Economy;
using FernhollowTeam.UI.Effects;

namespace Fernhollow.Content.Screens.Hub;

/// <summary>The coin shop, its confirmation, and the HUD's button that opens it.</summary>
public static class ShopScreen
{
    /// <summary>
    /// These paths repeat the names used in the building code below, and PathOf relies on a card
    /// being named after its ware.
    /// </summary>
    public const string Root = "Coin Shop/Screen";
    public const string Close = Root + "/Page/" + Paths.Names.Header + "/" + Paths.Names.Close;
    public const string Balance = Root + "/Page/Coins";
    public const string Ask = Root + "/Ask";
    public const string Yes = Ask + "/Yes";
    public const string No = Ask + "/No";

    /// <summary>The card of one of <see cref="ShopManager.Wares"/>.</summary>
    public static string PathOf(int ware) => $"{Root}/Page/List/{ShopManager.Wares[ware].Name}";

    public static void Build()
    {
        var screen = new SceneObject("Coin Shop").With(new Canvas(ScreenOrder.Popups)).AddDimmedLayer("Screen");
        var rules = screen.Add<ShopManager>();
        var page = screen.AddPage("Page", 1060, 530, "shop_title", Tone.Green).With(new PopIn());
        page.At(Paths.Names.Header).AddCloseButton(() => screen.Active = false).OnEnter();
        rules.coinTxt = page.AddChip("Coins", Place.TopRight(36, 62, 180, 46), Icon.Coin, onPanel: true);
        AddTab(page, rules);

        // The ware that the confirmation asks about, whose price it shows.
        int asked = 0;
        // The cards write the variable through this function and the confirmation reads it through
        // payable, so both share one value. It starts at 0, a usable index before any card is
        // pressed.
        void Ask(int ware) => asked = ware;

        // Added after the tab so that it covers the tab's foot: the tab reaches down to 142 and
        // the list starts at 118. Four cards of 234 with three gaps of 14 take 978 of its 1004.
        var list = rules.tabListShop = page.AddWell("List", Place.Fill(28, 118, 28, 34)).With(new Row { Spacing = 14 });
        AddCard(list, rules, ShopManager.Shield, Tone.Blue, Icon.Shield, "ui_shield", Ask);
        AddCard(list, rules, ShopManager.Magnet, Tone.Red, Icon.Magnet, "ui_magnet", Ask);
        // The trails can be owned, so they get a mark that the rules hold in purchase1 and
        // purchase2. The shield and the magnet have none.
        rules.purchase1 = AddOwnedMark(AddCard(list, rules, ShopManager.RainbowTrail, Tone.Purple, Icon.Rainbow, "rainbow trail", Ask));
        rules.purchase2 = AddOwnedMark(AddCard(list, rules, ShopManager.FireTrail, Tone.Orange, Icon.Flame, "fire trail", Ask));
        AddConfirmation(screen, rules, payable: () => ShopManager.Wares[asked].IsAffordable);
        HubButtons.Add(HubButton.Shop, open: () => screen.Active = true);
    }

    /// <summary>It is white, since the rules tint it. Its foot lies under the list.</summary>
    private static void AddTab(SceneObject page, ShopManager rules)
    {
        var tab = page.AddPicture("Tab", Place.TopLeft(48, 66, 220, 76), new PanelArt(18, Colour.White, 0xE8E0D8) { Gloss = 0.2f });
        tab.Owner.AddOutlinedText("Text", Place.TopStrip(6, 42, margin: 14), "shop_items", size: 27).Outline = Looks.ShadeOf(Tone.Orange);
        tab.Colour = rules.color_default;
        // No action is given here; the button is handed to the rules.
        rules.btnShop = tab.Owner.Add(new Button());
    }

    /// <summary>The whole card is the button.</summary>
    private static SceneObject AddCard(
        SceneObject list, ShopManager rules, int index, Tone tone, Icon icon, string title, Action<int> asked)
    {
        var ware = ShopManager.Wares[index];
        var card = list.AddCard(ware.Name, Place.Sized(234, 348), tone);
        var picture = card.AddShiningIcon("Picture", Place.Top(0, 44, 124, 124), icon, Colour.White).At("Icon");
        // The bobbing slows by 0.1 seconds with each index, so that the pictures drift apart
        // instead of moving in step. Index 2, for one, takes 1 second for half a cycle.
        picture.With(new UIIconLoop { bobOffset = new(0, 6), bobHalfCycle = 0.8f + index * 0.1f });
        card.AddText("Name", Place.TopStrip(186, 68, margin: 12), title, size: 28);

        var price = card.AddPicture("Price", Place.BottomStrip(20, 66, margin: 20), Looks.Button(Tone.Gold)).Owner;
        // The price asks again whether the ware is affordable, so it can follow the balance after
        // the card is built.
        price.Add(new PriceFace(() => ware.IsAffordable));
        price.AddIcon("Icon", Place.Left(14, 4, 46, 46), Icon.Coin);
        var amount = price.AddOutlinedText("Text", Place.Fill(60, 6, 14, 13));
        (amount.Text, amount.Outline) = ($"{ware.Price}", Looks.ShadeOf(Tone.Gold));

        return card.With(new UIMicroButtonFeedback(), new UISquashStretchClick { target = picture }, new Button(() =>
        {
            // This comes before OnClick, so that the confirmation judges the price of this ware
            // and not of the one pressed before.
            asked(index);
            rules.OnClick(index);
            // The confirmation is built after the cards, so askPanel can't be read until a card is
            // pressed. Its picture shows a shield until this replaces it.
            rules.askPanel.At("Picture/Icon").Require<Picture>().Art = icon.Art;
        }));
    }

    private static SceneObject AddOwnedMark(SceneObject card)
    {
        card.With(new UIContextualButtonStateFX(), new Refusal(UIButtonState.Disabled));
        // It has the same place and size as the price, so either can stand there without the card
        // changing its layout.
        var mark = card.AddPicture("Owned", Place.BottomStrip(20, 66, margin: 20), Looks.Button(Tone.Green)).Owner.Hidden();
        mark.AddIcon("Icon", Place.Left(12, 4, 40, 40), Icon.Tick);
        mark.AddOutlinedText("Text", Place.Fill(54, 12, 12, 19), "shop_owned", size: 27).Outline = Looks.ShadeOf(Tone.Green);
        // This looks up the price by name, so AddCard must have built the card first.
        card.Add(new StandsInFor(mark, card.At("Price")));
        return mark;
    }

    /// <summary>Short of coins, its price and its "Yes" look as if they can't be used, though a press still offers more coins.</summary>
    private static void AddConfirmation(SceneObject screen, ShopManager rules, Func<bool> payable)
    {
        var ask = rules.askPanel = screen.AddPopup("Ask", 680, 400, "shop_ask", Tone.Gold);
        ask.Add(new SoundSource(Sounds.Clip(Sfx.PanelOpen)) { PlaysWhenShown = true });
        ask.AddShiningIcon("Picture", Place.TopLeft(66, 100, 128, 128), Icon.Shield);
        rules.descriptionTxt = ask.AddText("Description", Place.Fill(256, 66, 36, 204), size: 27, align: Align.Start);
        rules.iconCoin = ask.AddIcon("Coin", Place.TopLeft(254, 204, 58, 58), Icon.Coin).Owner;
        rules.costTxt = ask.AddText("Cost", Place.TopLeft(322, 204, 240, 58), size: 42, align: Align.Start);
        ask.AddButton("No", Place.Bottom(-146, 34, 264, 76), "shop_no", Tone.Red, clicked: () => ask.Active = false).OnEscape();
        rules.yesBtn = ask.AddButton("Yes", Place.Bottom(146, 34, 264, 76), "shop_yes").OnEnter();
        // Only the look depends on payable. The button stays pressable, and payable is read anew
        // because the ware in question changes.
        rules.yesBtn.Require<ButtonFace>().LooksUsable = payable;
        ask.Add(new PriceWords(payable, rules.costTxt, rules.iconCoin.Require<Picture>()));
        // The sound hangs on the sale and not on the "Yes" button, so a press that sells nothing
        // doesn't play it.
        rules.Sold += () => Sounds.Play(Sfx.Purchase);
    }
}

/*
 * Builds three separate popups on a canvas that the caller passes in: each method adds a dimmed
 * layer with a page on it. The letter is plain text, while the stall and the rating panel put a
 * component on their layer, TavikShopPopup and PanelRate, that holds their rules. AddItem makes
 * the stall's cards, and TillSound gives them a sound that depends on whether a trade is possible.
 */
using Fernhollow.Content.Sound;
using Fernhollow.Game.Player;
using Fernhollow.Game.UI;

namespace Fernhollow.Content.Screens.Hub;

/// <summary>The mailbox's letter, Tavik's stall and the rating panel.</summary>
internal static class VillagePopups
{
    private const int Stars = 5;

    /// <summary>The <see cref="MailBox"/> in the village opens it and binds its close button.</summary>
    public static void AddMailBox(SceneObject canvas)
    {
        var page = canvas.AddDimmedLayer(Paths.Names.MailBox).AddPage(Paths.PopupPage, 800, 470, "ui_mail", Tone.Pink);
        page.At(Paths.Names.Header).AddCloseTouchButton().OnEnter();

        var letter = page.AddCard("Letter", Place.Fill(36, 70, 36, 38));
        // The text stops 84 above the card's bottom edge, which leaves 12 above the sender's line,
        // whose top is at 72.
        letter.AddText("Text", Place.Fill(32, 22, 32, 84), "ui_mail_letter", size: 30, Align.Start);
        // The 120 at the right leaves room for the stamp, which takes 28 to 104.
        letter.AddText("Sender", Place.BottomRight(120, 28, 400, 44), "ui_mail_sender", size: 27, Align.End).Colour = Looks.SoftInk;
        letter.AddIcon("Stamp", Place.BottomRight(28, 14, 76, 76), Icon.Mail).Owner.LocalRotation = Turn.Roll(-10);
    }

    public static void AddStall(SceneObject canvas)
    {
        // The names of the list, the items and the ticket label come from TavikShopPopup's own
        // constants, so that the component and this layout agree on them.
        var stall = canvas.AddDimmedLayer(Paths.Names.TavikShop).With(new TavikShopPopup());
        var page = stall.AddPage(Paths.PopupPage, 860, 540, "ui_stall", Tone.Orange);
        page.At(Paths.Names.Header).AddCloseTouchButton().OnEnter();

        // The box is 800 wide and 368 high, enough for three cells of 244 by 340 in one row. A
        // fourth item would not fit beside them.
        var items = page.AddBox(Paths.Names.Middle, Place.Fill(30, 68, 30, 104))
            .AddGridList(TavikShopPopup.ItemList, Place.Fill(), cellWidth: 244, cellHeight: 340);
        AddItem(items, TavikShopPopup.ShieldItem, Tone.Blue, Icon.Shield, "ui_shield", "ui_shield_note");
        AddItem(items, TavikShopPopup.MagnetItem, Tone.Red, Icon.Magnet, "ui_magnet", "ui_magnet_note");
        AddItem(items, TavikShopPopup.PurseItem, Tone.Gold, Icon.Coins, "ui_purse", "ui_purse_note");

        var bottom = page.AddBox(Paths.Names.Bottom, Place.Bottom(0, 32, 420, 56));
        bottom.AddText("Caption", Place.Left(0, 0, 240, 56), "ui_your_tickets", size: 28, Align.End);
        bottom.AddIcon("Icon", Place.Left(256, 0, 64, 64), Icon.Ticket);
        // It has no text yet, as the number of tickets is known only while the game runs.
        bottom.AddText(TavikShopPopup.TicketLabel, Place.Right(0, 0, 88, 56), size: 36, align: Align.Start);
    }

    public static void AddRating(SceneObject canvas)
    {
        var popup = canvas.AddDimmedLayer(Paths.Names.PopupPanelRate);
        var rate = popup.Add(new PanelRate());
        var page = popup.AddPage(Paths.PopupPage, 720, 400, "ui_rate", Tone.Pink);
        page.AddText("Note", Place.TopStrip(70, 72, margin: 60), "ui_rate_note");

        // Five stars of 104 with four gaps of 14 take 576 of the page's 720.
        var stars = page.AddRow("Stars", Place.TopStrip(154, 108), spacing: 14);
        for (int star = 1; star <= Stars; star++)
        {
            // Stars 1 to 4 share one handler and only the last calls Rate5, so the rules don't
            // learn which of the lower stars was pressed.
            stars.AddButton($"{star}", Place.Sized(104, 108), tone: Tone.Blue, icon: Icon.Star,
                clicked: star < Stars ? rate.Rate14 : rate.Rate5);
        }

        // Closes the popup without calling PanelRate, so no rating is given.
        page.AddButton("Later", Place.Bottom(0, 34, 240, 68), "ui_later", Tone.Grey, clicked: () => popup.Active = false)
            .OnKeys(Key.Enter, Key.Escape);
    }

    /// <summary>The whole card is the button.</summary>
    private static void AddItem(SceneObject items, string name, Tone tone, Icon icon, string title, string note)
    {
        var card = items.AddCard(name, Place.Fill(), tone);
        card.AddIcon("Icon", Place.Top(0, 20, 116, 116), icon);
        card.AddText("Name", Place.TopStrip(140, 42, margin: 12), title, size: 30);
        card.AddText("Note", Place.TopStrip(180, 64, margin: 14), note, size: 21);

        var price = card.AddPicture("Price", Place.BottomStrip(20, 68, margin: 32), Looks.Button(Tone.Green)).Owner;
        price.AddIcon("Icon", Place.Centre(-22, 4, 52, 52), Icon.Ticket);
        price.AddOutlinedText("Text", Place.Centre(30, 4, 40, 48)).Text = "1";
        // CanTrade is read through a function, so the price's look can follow the tickets as they
        // are spent.
        price.Add(new PriceFace(() => TavikShopPopup.CanTrade));
        // The order counts: TillSound must stand before TouchButton. The clip shrinks the card to
        // 0.96 of its width and height, and since its maker captures nothing, the cards can share
        // it.
        card.With(
            ButtonFace.Pressing(Cached.Value(static () => new Clip("Pressed", 1).Scale("", (0, 0.96f, 0.96f, 1)))),
            new TillSound(),
            new TouchButton { type = TouchButton.ButtonType.Popup });
    }

    /// <summary>Comes before the item's button, so it still sees the ticket that is about to be spent.</summary>
    private sealed class TillSound : Component, IPointerDown
    {
        /// <summary>
        /// With one ticket left and a price of 1, asking after the trade would find none and play
        /// the refusal for a purchase that went through.
        /// </summary>
        public void PointerDown(Pointer pointer) => Sounds.Play(TavikShopPopup.CanTrade ? Sfx.Purchase : Sfx.Denied);
    }
}

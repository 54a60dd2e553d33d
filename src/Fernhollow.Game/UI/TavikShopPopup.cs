/*
 * Sells three goods for one ticket each. Created finds the popup's parts by path, SwitchedOn shows
 * the ticket count, and Started fills the labels and binds the buttons. The three purchases differ
 * in the action they pass to Trade, which checks, charges, delivers, saves and redraws.
 */
using Fernhollow.Game.Player;

namespace Fernhollow.Game.UI;

/// <summary>Tavik's stall, where a ticket buys a shield charge, a magnet charge or a purse of coins.</summary>
public sealed class TavikShopPopup : UIManager
{
    public const int PurseCoins = 100;
    public const string TicketLabel = "TextQuanity";
    public const string ItemList = "ItemList";
    public const string TicketCount = Paths.PopupPage + "/" + Paths.Names.Bottom + "/" + TicketLabel;
    public const string Items = Paths.PopupPage + "/" + Paths.Names.Middle + "/" + ItemList + "/" + Paths.Names.ListContent;
    /// <summary>
    /// This and the next two are names of objects under Items, which Created looks up; a renamed
    /// object in the scene needs the same change here.
    /// </summary>
    public const string ShieldItem = "Life";
    public const string MagnetItem = "Coin";
    public const string PurseItem = "100Coin";

    private SceneObject popup = null!;
    private Label text_value = null!;
    private TouchButton btn_close = null!;
    private TouchButton btn_life = null!;
    /// <summary>
    /// Sells the magnet charge; the purse of coins is on btn_100coin.
    /// </summary>
    private TouchButton btn_coin = null!;
    private TouchButton btn_100coin = null!;

    public static bool CanTrade => GameData.Instance.Ticket > 0;

    public void LifeBonus() => Trade(() => Charges.AddShield());

    public void CoinDetect() => Trade(() => Charges.AddMagnet());

    public void CoinBonus() => Trade(() => GameData.Instance.AddCoin(PurseCoins));

    /// <summary>
    /// The inherited ClosePopup runs the callback at once, so the popup disappears without an
    /// animation.
    /// </summary>
    public void CloseMain() => ClosePopup(popup.At(Paths.PopupPage), () => popup.Active = false);

    protected override void Created()
    {
        popup = Scene.At(Paths.TavikShop);
        text_value = popup.At(TicketCount).Require<Label>();
        btn_close = popup.At(Paths.PopupClose).Require<TouchButton>();
        btn_life = popup.At(Items).At(ShieldItem).Require<TouchButton>();
        btn_coin = popup.At(Items).At(MagnetItem).Require<TouchButton>();
        btn_100coin = popup.At(Items).At(PurseItem).Require<TouchButton>();
    }

    // Tickets are also won and spent while the stall is closed.
    protected override void SwitchedOn() => ShowTickets();

    protected override void Started()
    {
        // Fills the labels from the text table, which an override without this call would skip.
        base.Started();
        btn_life.onClick = LifeBonus;
        btn_close.onClick = CloseMain;
        btn_100coin.onClick = CoinBonus;
        btn_coin.onClick = CoinDetect;
    }

    private void Trade(Action give)
    {
        // Without a ticket the press does nothing; otherwise the goods would be handed over
        // unpaid.
        if (!CanTrade)
        {
            return;
        }

        GameData.Instance.AddTicket(-1);
        give();
        // Comes after both changes, so that this save covers the ticket and what it bought.
        Preferences.Save();
        // The label does not follow the balance by itself: after a trade with 3 tickets it would
        // still read 3 instead of 2.
        ShowTickets();
    }

    private void ShowTickets() => text_value.Text = GameData.Instance.Ticket.ToString();
}

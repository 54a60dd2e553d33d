/*
 * Sells the entries of a fixed table for coins. OnClick shows a ware in the confirmation panel and
 * binds the yes button to BuyItem with the same index. BuyItem checks the balance, delivers and
 * charges in one write, settles debts, then refreshes the owned marks. Shields and magnets are
 * added directly, while trails are recorded as owed and handed over by PayDebts.
 */
using Fernhollow.Game.Analytics;
using Fernhollow.Game.Cosmetics;
using Fernhollow.Game.UI;

namespace Fernhollow.Game.Economy;

/// <summary>The coin shop: charges and hand trails, each sold after a confirmation.</summary>
public sealed class ShopManager : Component
{
    /// <summary>
    /// These constants are positions in Wares, so both must change together: RainbowTrail is 2 and
    /// must find the third entry.
    /// </summary>
    public const int Shield = 0;
    public const int Magnet = 1;
    public const int RainbowTrail = 2;
    public const int FireTrail = 3;

    public static readonly IReadOnlyList<Ware> Wares =
    [
        new("Shield", 500, "shop_shield"),
        new("Magnet", 300, "shop_magnet"),
        new("Rainbow Trail", 8000, "shop_rainbowtrail", Trail: "rainbow trail"),
        new("Fire Trail", 12000, "shop_firetrail", Trail: "fire trail"),
    ];

    public SceneObject askPanel = null!;
    public Label descriptionTxt = null!;
    public Label costTxt = null!;
    public SceneObject iconCoin = null!;
    public Button yesBtn = null!;
    public Label? coinTxt;
    public SceneObject tabListShop = null!;
    public Button btnShop = null!;
    public Colour color_default = new(1, 0.8522547f, 0);
    public Colour color_clicked = new(1, 0.579738f, 0);

    /// <summary>The rainbow trail's owned mark, a child of its button.</summary>
    public SceneObject purchase1 = null!;

    /// <summary>The fire trail's.</summary>
    public SceneObject purchase2 = null!;

    public event Action? Sold;

    public void OnClick(int i)
    {
        askPanel.Active = true;
        if (Wares.ElementAtOrDefault(i) is { } ware)
        {
            (descriptionTxt.Text, costTxt.Text) = (LanguageManager.GetText(ware.Description), ware.Price.ToString());
        }

        // Replaces the handler left by an earlier click, so confirming buys the ware chosen last.
        yesBtn.Clicked = () => BuyItem(i);
    }

    public void BuyItem(int i)
    {
        if (Wares.ElementAtOrDefault(i) is not { } ware)
        {
            // An index outside the table sells nothing and leaves the panel open.
            return;
        }

        if (!ware.IsAffordable)
        {
            // Too few coins opens the coin popup instead; nothing is delivered or charged.
            Singleton<GameManager>.Instance.addCoinPopup.Active = true;
            return;
        }

        // The goods, or the debt of a trail, reach the disk in the same write as the price.
        using (Preferences.SavedTogether())
        {
            Deliver(i);
            GameData.Instance.AddCoin(-ware.Price);
        }

        SaveDataJson.Instance.PayDebts();
        // Follows PayDebts because the marks depend on isUnlock.
        MarkOwnedTrails();
        askPanel.Active = false;
        MessageManager.Instance.ShowMessage("Buy Complete");
        // The price is already taken here, so the balance reported is the one after the sale.
        AnalyticsManager.Instance?.SpendCurrency(nameof(CurrencyType.Coin), ware.Price, ware.Name, GameData.Instance.Coin);
        Sold?.Invoke();
    }

    public void CoinChange(int amount)
    {
        // The label is optional and may be gone by the time the balance changes.
        if (coinTxt.IsAlive())
        {
            coinTxt.Text = amount.ToString();
        }
    }

    protected override void Created()
    {
        CoinChange(GameData.Instance.Coin);
        GameData.Instance.OnCoinChanged += CoinChange;
        tabListShop.Active = iconCoin.Active = true;
        btnShop.Require<Picture>().Colour = color_clicked;
        MarkOwnedTrails();
    }

    /// <summary>
    /// Valid only for a ware with a Trail name that the catalogue contains, such as index 2 or 3;
    /// the shield and magnet have none.
    /// </summary>
    private static CosmeticDataSO.CosmeticData TrailOf(int i) => CosmeticDataSO.Shared.ReturnData(Wares[i].Trail!)!;

    private static void MarkIfOwned(int trail, SceneObject mark)
    {
        if (TrailOf(trail).isUnlock)
        {
            mark.Active = true;
            // The mark is a child of the button, so its parent is what must stop accepting clicks
            // once the trail is owned.
            mark.Parent!.Require<Button>().Interactable = false;
        }
    }

    private void Deliver(int i)
    {
        switch (i)
        {
            case Shield:
                Charges.AddShield();
                break;
            case Magnet:
                Charges.AddMagnet();
                break;
            // Treats every other index as a trail, so a new ware of another kind needs its own
            // case.
            default:
                SaveDataJson.Owe(TrailOf(i), offered: true);
                break;
        }
    }

    private void MarkOwnedTrails()
    {
        MarkIfOwned(RainbowTrail, purchase1);
        MarkIfOwned(FireTrail, purchase2);
    }

    /// <param name="Name">What the analytics call it.</param>
    /// <param name="Price">In coins.</param>
    /// <param name="Description">A language key.</param>
    /// <param name="Trail">Its name in the catalogue, if it is a trail.</param>
    public sealed record Ware(string Name, int Price, string Description, string? Trail = null)
    {
        /// <summary>
        /// A balance equal to the price is enough: 500 coins buy the shield.
        /// </summary>
        public bool IsAffordable => GameData.Instance.Coin >= Price;
    }
}

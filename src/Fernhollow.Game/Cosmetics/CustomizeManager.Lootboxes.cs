/*
 * Sells and opens the wardrobe's lootboxes. OpenLootbox checks the price, draws a prize, pays and
 * awards inside one held save, then starts the animation, and ShowResult reveals the prize when
 * the delay is over. A prize that is owned already turns into coins, while a new one is recorded
 * as a debt that SaveDataJson settles. The isOpen flag spans the whole sequence, so winGO and the
 * panels belong to one opening at a time.
 */
using System.Collections;
using Fernhollow.Game.Analytics;
using Fernhollow.Game.Economy;
using Fernhollow.Game.UI;
using static Fernhollow.Game.Cosmetics.CosmeticDataSO;

namespace Fernhollow.Game.Cosmetics;

public sealed partial class CustomizeManager
{
    public const string OpeningClip = "lootbox_open";
    public const float OpeningSeconds = 4;

    private const float PrizeScale = 100;

    /// <summary>What a box pays for an item that is owned already.</summary>
    public Dictionary<Rarity, int> rartiryCost = new() { [Rarity.Common] = 20, [Rarity.Rare] = 50, [Rarity.Epic] = 100 };

    /// <summary>Both in the order of <see cref="DrawOrder"/>.</summary>
    public List<float> normalLootboxRate = [0.03f, 0.27f, 0.7f], goldLootboxRate = [0.2f, 0.45f, 0.35f];

    public SceneObject shopGo = null!;
    public SceneObject caseOpenGO = null!;

    /// <summary>Its first child holds the two halves of the box.</summary>
    public ClipPlayer openAnimation = null!;

    public Template headTemplate = null!, bodyTemplate = null!, skinTemplate = null!;
    public SceneObject cosmeticParent = null!;
    public SceneObject? winGO;
    public SceneObject winPopup = null!;
    public SceneObject itemHolder = null!;
    public CosmeticData? winData;
    public Material normalMat = null!, goldMat = null!;
    public Button? normalBtn, goldBtn;
    public Label rewardName = null!;
    public bool isOpen;

    /// <summary>
    /// The index drawn from a rate list picks the rarity here, so the lists must keep this order
    /// and length: in the plain box 0.03 is Epic, 0.27 Rare and 0.7 Common. Legendary is never
    /// drawn, which is why rartiryCost can do without it; adding it here needs a refund there too.
    /// </summary>
    public static Rarity[] DrawOrder => [Rarity.Epic, Rarity.Rare, Rarity.Common];

    private static Vector3 HatOffset => new(0, -30, -60);

    /// <summary>The gold box takes coins only; the plain one takes coins, or else a ticket.</summary>
    public static bool CanPay(bool isGolden)
    {
        var data = GameData.Instance;
        return isGolden ? data.Coin >= GameData.goldLootbox : data.Coin >= GameData.normalLootbox || data.Ticket >= 1;
    }

    public void OpenLootbox() => (mainGO.Active, shopGo.Active) = (false, true);

    public void OpenLootbox(bool isGolden)
    {
        if (!CanPay(isGolden))
        {
            GameManager.instance?.addCoinPopup.Active = true;
            return;
        }

        if (isOpen)
        {
            return;
        }

        // Drawn before anything is paid, so a draw that finds no prize costs nothing.
        winData = Draw(isGolden ? goldLootboxRate : normalLootboxRate);
        if (winData is null)
        {
            MessageManager.Instance.ShowMessage("box_empty");
            return;
        }

        isOpen = true;

        // The price reaches the disk with its refund, or with the debt of a new item.
        bool isNew = !winData.isUnlock;
        using (Preferences.SavedTogether())
        {
            // CanPay has passed already, so when the coins fall short of the plain price there is
            // at least one ticket to take.
            Pay(isGolden);
            Award(winData);
        }

        // Waits until the held save has ended, because PayDebts strikes no debt while preferences
        // are unsaved. PayDebts also sets isUnlock, so isNew has to be read before it. The cards
        // are then rebuilt to show the item unlocked.
        if (isNew)
        {
            SaveDataJson.Instance.PayDebts();
            ResetListUI();
            InitUI();
        }

        ShowOpening(winData, isGolden ? goldMat : normalMat);
        StartRoutine(ShowResult(winData));
    }

    /// <summary>Never switches a button off: without the coins, it leads to the offer of more.</summary>
    public void UIOpenBtn(Button? _btn, int _cond)
    {
        if (_btn is not null)
        {
            _btn.Interactable |= GameData.Instance.Coin >= _cond;
            _btn.Owner.Children[1].Children[0].Require<Label>().Colour = Colour.White;
        }
    }

    private static void Pay(bool isGolden)
    {
        var (data, log) = (GameData.Instance, AnalyticsManager.Instance);
        if (isGolden)
        {
            log?.SpendCurrency(nameof(CurrencyType.Coin), GameData.goldLootbox, "OpenGoldLootbox", data.Coin);
            data.AddCoin(-GameData.goldLootbox);
        }
        else if (data.Coin >= GameData.normalLootbox)
        {
            data.AddCoin(-GameData.normalLootbox);
            log?.SpendCurrency(nameof(CurrencyType.Coin), GameData.normalLootbox, "OpenNormalLootbox", data.Coin);
        }
        else
        {
            data.AddTicket(-1);
            log?.SpendCurrency(nameof(CurrencyType.Ticket), 1, "OpenNormalLootbox", data.Ticket);
        }
    }

    private void OfferBoxes()
    {
        UIOpenBtn(normalBtn, GameData.normalLootbox);
        UIOpenBtn(goldBtn, GameData.goldLootbox);
    }

    /// <summary>
    /// A negative index means that no rarity was drawn, and becomes null like a missing prize.
    /// </summary>
    private CosmeticData? Draw(List<float> weights) => Tools.GetRandomWeightedIndex(weights) is >= 0 and var index
        ? ArrayTools.GetRandomInListCondidtion(dataSO.AllCosmetic, item => item.IsPrize(DrawOrder[index]))
        : null;

    private void Award(CosmeticData prize)
    {
        if (prize.isUnlock)
        {
            // An owned Rare pays back 50 coins, for example, whichever box it came from.
            int refund = rartiryCost[prize.rarity];
            AnalyticsManager.Instance?.EarnCurrency(nameof(CurrencyType.Coin), refund, "LootboxReturnCoin", GameData.Instance.Coin);
            GameData.Instance.AddCoin(refund);
            rewardName.Text = prize.RefundText(refund);
            return;
        }

        // Only notes the debt; isUnlock stays false until PayDebts runs.
        SaveDataJson.Owe(prize);
        rewardName.Text = prize.UnlockedText;
    }

    private void ShowOpening(CosmeticData prize, Material finish)
    {
        // The last prize stays in the result panel until the next opening, so it goes back to the
        // pool here.
        if (winGO is not null)
        {
            ObjectPool.Return(winGO);
        }

        // IsPrize rules out trails, so whatever is neither hat nor clothes is a skin.
        var stand = prize.type switch { CosmeticType.Hat => headTemplate, CosmeticType.Cloth => bodyTemplate, _ => skinTemplate };
        winGO = ObjectPool.Take(stand, parent: cosmeticParent);
        // A pooled stand may still carry the PrizeScale of an earlier result.
        winGO.LocalScale = Vector3.One;
        CosmeticView.Dress(winGO, prize);

        var halves = openAnimation.Owner.Children[0].Children;
        halves[0].Require<MeshView>().Material = halves[1].Require<MeshView>().Material = finish;
        (shopGo.Active, caseOpenGO.Active, openAnimation.Owner.Active) = (false, true, true);
        openAnimation.Play(OpeningClip);
        itemHolder.Require<Picture>().Colour = rarityColor[prize.rarity];
    }

    private IEnumerator ShowResult(CosmeticData prize)
    {
        yield return new Delay(OpeningSeconds);
        (openAnimation.Owner.Active, winPopup.Active) = (false, true);
        // Drops the world pose, as the next line sets the position and scale within the holder: a
        // hat sits at (0, -30, -60), anything else at the origin.
        winGO!.SetParent(itemHolder, keepWorldPose: false);
        (winGO.LocalPosition, winGO.LocalScale) = (prize.type == CosmeticType.Hat ? HatOffset : default, new(PrizeScale));
        OfferBoxes();
        // Cleared last, so a new box cannot take winGO back while this one is still being
        // revealed.
        isOpen = false;
    }
}

using Fernhollow.Game.Analytics;
using Fernhollow.Game.Cosmetics;
using FernhollowTeam.Gameplay;

namespace Fernhollow.Game.Economy;

public sealed partial class DailyRewardManager
{
    private const float UnfoldSeconds = 0.5f;

    public CosmeticDataSO.CosmeticData item_selected = new();
    public SceneObject? popupClaim, rewardCoin, rewardClothes;

    /// <summary>The claim popup's button, which pays.</summary>
    public Button? claimed;

    public Label? quanity_reward;

    /// <summary>The stands that preview a drawn item.</summary>
    public SceneObject? hat, cosmetic;

    /// <summary>Unfolds a popup from a flat line. It is prepared at once.</summary>
    public static void FadeInPopup(SceneObject? pop, Action? init)
    {
        if (pop is not null)
        {
            Tween.Kill(pop);
            pop.LocalScale = new(1, 0, 1);
            pop.TweenScale(Vector3.One, UnfoldSeconds).Eased(Ease.OutBack);
            init?.Invoke();
        }
    }

    /// <summary>Flies one pooled coin from about one place to another.</summary>
    public static void AnimCoin(Template template, SceneObject parent, Vector3 startPos, Vector3 endPos, float delay, float moveDuration)
    {
        var coin = ObjectPool.Take(template, parent: parent);
        coin.Position = startPos + new Vector3(Dice.Shared.Spread(1), Dice.Shared.Spread(1), 0);
        coin.TweenPosition(endPos, moveDuration).Eased(Ease.Linear).Delayed(delay).OnComplete(() => ObjectPool.Return(coin));
    }

    /// <summary>Shows a day's reward. Nothing is paid until the player confirms.</summary>
    public void ClaimReward(TypeReward type, int valReward, int dayIndex, Button dayButton)
    {
        if (popupClaim is null || claimed is null)
        {
            return;
        }

        popupClaim.Active = true;
        FadeInPopup(popupClaim.Children is [var page, ..] ? page : popupClaim, () =>
        {
            bool withItem = TryPickRewardClothes(type);
            SafeSetActive(rewardCoin, Enum.IsDefined(type) && !withItem);
            SafeSetActive(rewardClothes, withItem);
            quanity_reward?.Text = type == TypeReward.Coin ? $"x{valReward}"
                : withItem ? $"{L("claim_cosmetic")} \n + {valReward} {L(LOCALIZED_COIN)}"
                : $"x{valReward} {L(LOCALIZED_COIN)}";
            claimed.Clicked = Enum.IsDefined(type) ? () => Pay(valReward, withItem, dayIndex, dayButton) : null;
        });
        DailyRewardNotificationScheduler.Instance.OnClaimedDailyReward();
        AnalyticsManager.Instance?.LogDailyReward(dayIndex, type.ToString(), valReward);
    }

    /// <summary>Draws a locked hat or piece of clothing, each rarity being as likely as the next, and previews it.</summary>
    public bool TryPickRewardClothes(TypeReward t)
    {
        if (cosmeticConfig is null)
        {
            return false;
        }

        var candidates = cosmeticConfig.AllCosmetic.FindAll(item =>
            !item.isUnlock
                && (t, item.type) is (TypeReward.ClothesRare, CosmeticType.Hat) or (TypeReward.ClothesLegend, CosmeticType.Cloth));
        if (candidates.Count == 0)
        {
            item_selected = new();
            return false;
        }

        var desired = Dice.Shared.Pick(Enum.GetValues<Rarity>());
        item_selected = Dice.Shared.Pick(candidates.FindAll(item => item.rarity == desired) is { Count: > 0 } pool ? pool : candidates);

        var (shown, hidden) = t == TypeReward.ClothesRare ? (hat, cosmetic) : (cosmetic, hat);
        SafeSetActive(hidden, false);
        if (shown is not null)
        {
            shown.Active = true;
            CosmeticView.Dress(shown, item_selected);
        }

        return true;
    }

    private void Pay(int coins, bool withItem, int dayIndex, Button dayButton)
    {
        // A crash must neither pay a day twice nor use it up unpaid: the item is owed in the write that pays the coins.
        using (Preferences.SavedTogether())
        {
            GameData.Instance.AddCoin(coins);
            SetClaim(dayIndex, 1);
            if (withItem && cosmeticConfig?.GetListByType(item_selected.type).Find(item => item.name == item_selected.name) is { } won)
            {
                SaveDataJson.Owe(won);
            }
        }

        SaveDataJson.Instance.PayDebts();

        dayButton.Interactable = false;
        SafeSetActive(popupClaim, false);
        SafeSetActive(node, false);
        Init();
    }
}

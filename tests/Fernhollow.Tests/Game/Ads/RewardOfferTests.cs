/*
 * Checks that each offer of a reward for an ad pays after a watched ad and not after a skipped
 * one. Each test brings its offer on screen, then hands its button, a reading and the expected
 * amounts to AssertPaysOnlyWhenWatched.
 */
using Fernhollow.Game.Player;
using static Fernhollow.Game.Ads.AdUnitConfig;
using static Fernhollow.Tests.Game.Ads.AdFixture;

namespace Fernhollow.Tests.Game.Ads;

public sealed class RewardOfferTests : IDisposable
{
    private readonly GameRun game = GameRun.InYard(options: new() { Scenes = [new(SceneNames.Hub, () => { })] }).WithAds();

    public void Dispose() => game.Dispose();

    [Fact]
    public void Revive()
    {
        game.Hero.Die();
        game.Play(1);
        game.CloseAds();
        game.PlayUntil(() => game.CanTap(PlayerController.ReviveButton));
        AssertPaysOnlyWhenWatched(PlayerController.ReviveButton, () => game.Hero.GetPlayerHP(), before: 0, after: 3);
    }

    [Fact]
    public void Health_upgrade() => AssertPaysOnlyWhenWatched(Paths.UpgradeHealth, () => GameData.Instance.MaxHealth, before: 3, after: 4);

    [Fact]
    public void Coin_offer()
    {
        Scene.At(Paths.AddCoinPopup).Active = true;
        AssertPaysOnlyWhenWatched(Paths.AddCoinOffer + "/Watch", () => GameData.Instance.Coin, before: 0, after: GameManager.CoinsForAnAd);
    }

    [Fact]
    public void Double_coins()
    {
        // The button doubles what was collected in the level, so 12 coins must become 24.
        GameManager.coinCount = 12;
        GameManager.instance.GoToHub();
        AssertPaysOnlyWhenWatched(Paths.LevelReward + "/Double/Button", () => GameData.Instance.Coin, before: 0, after: 24);
    }

    private void AssertPaysOnlyWhenWatched(string button, Func<int> measure, int before, int after)
    {
        game.Play(1.5f);
        game.Tap(button);
        game.SkipAd();
        // An unrelated ad follows both attempts: after the skip it must not pay the reward that
        // was lost, and after the watched ad it must not pay a second time.
        SitThroughAnUnrelatedAd();
        Assert.Equal(before, measure());

        game.Tap(button);
        game.WatchAd();
        Assert.False(game.IsAdUp);
        SitThroughAnUnrelatedAd();
        Assert.Equal(after, measure());
    }

    private void SitThroughAnUnrelatedAd()
    {
        game.Play(1);
        game.Idle(60);
        Service.ShowAd(AdType.Interstitial, "pause");
        game.WatchAd();
    }
}

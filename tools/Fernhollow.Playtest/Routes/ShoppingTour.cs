using Fernhollow.Content.Screens.Hub;
using Fernhollow.Game.Cosmetics;
using Fernhollow.Game.Economy;

namespace Fernhollow.Playtest.Routes;

/// <summary>Every page of the shop and the wheel in turn, for the gallery and for checks of their texts.</summary>
public static class ShoppingTour
{
    public const int Coins = 9400;

    public static void Arrange() => (GameData.Instance.Tutorial, GameData.Instance.Coin) = (TutorialStage.Done, Coins);

    /// <summary>Starts in the hub, and names each page once it is up.</summary>
    public static IEnumerable<string> Stops(GameRun game)
    {
        game.CloseGreetings();
        game.OpenShop();
        game.Buy(ShopManager.RainbowTrail);
        yield return "shop";

        game.TapAndWait(ShopScreen.PathOf(ShopManager.FireTrail));
        yield return "confirm";

        game.Tap(ShopScreen.No);
        game.Tap(ShopScreen.Close);
        game.OpenWheel();
        yield return "wheel";

        var wheel = Scene.First<LuckyWheel>()!;
        foreach (var (name, slot) in new[] { ("coins", 2), ("epic", 4), ("legendary", 0), ("owned", 4), ("unlucky", 3) })
        {
            if (name == "owned")
            {
                CosmeticDataSO.Shared.AllCosmetic.ForEach(item => item.isUnlock = true);
            }

            GameData.Instance.Coin = GameData.wheelCost;
            game.Tap(WheelScreen.Spin);

            // The prize is swapped after the draw, so that one visit shows every kind.
            wheel.stopAt = slot;
            game.Play(2.4f);
            if (name == "coins")
            {
                yield return "spinning";
            }

            game.Play(1.2f);
            yield return name;

            game.TapAndWait(WheelScreen.PrizeClose);
        }

        yield return "poor";
    }
}

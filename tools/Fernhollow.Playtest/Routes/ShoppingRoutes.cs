using Fernhollow.Content.Screens.Hub;
using Fernhollow.Game.Economy;

namespace Fernhollow.Playtest.Routes;

/// <summary>The ways through the coin shop and the lucky wheel.</summary>
public static class ShoppingRoutes
{
    public static void OpenShop(this GameRun game) => game.TapAndWait(HubButtons.PathOf(HubButton.Shop));

    public static void OpenWheel(this GameRun game) => game.TapAndWait(HubButtons.PathOf(HubButton.Wheel));

    /// <summary>In the open shop: picks one of <see cref="ShopManager.Wares"/>, confirms, and taps away the toast of a sale.</summary>
    public static void Buy(this GameRun game, int ware)
    {
        game.TapAndWait(ShopScreen.PathOf(ware));
        game.TapAndWait(ShopScreen.Yes);
        if (!game.IsShown(ShopScreen.Ask))
        {
            game.TapAt(App.ScreenSize / 2);
            game.Play(0.5f);
        }
    }

    /// <summary>On the open wheel: spins until the prize's popup is up, and returns the slot that was drawn.</summary>
    public static LuckyWheel.Reward SpinWheel(this GameRun game)
    {
        game.Tap(WheelScreen.Spin);
        game.PlayUntil(() => game.IsShown(WheelScreen.Prize));
        game.Play(0.55f);
        var wheel = Scene.First<LuckyWheel>()!;
        return wheel.rewardList[wheel.stopAt];
    }

    /// <summary>Makes one slot certain. The wheel reads its rates when it is first opened.</summary>
    public static void RigWheel(this GameRun _, int slot)
    {
        var slots = Scene.At(WheelScreen.Root).Require<LuckyWheel>().rewardList;
        slots[slot] = slots[slot] with { rate = float.PositiveInfinity };
    }
}

using Fernhollow.Content.Screens.Hub;
using Fernhollow.Playtest.Routes;

namespace Fernhollow.Playtest.Gallery.Shots;

internal static class ShoppingShots
{
    [Shot("shopping")]
    private static void Shoot(Studio studio)
    {
        var game = studio.Start(options => GameRun.InScene(SceneNames.Hub, options), ShoppingTour.Arrange);
        foreach (string stop in ShoppingTour.Stops(game))
        {
            studio.Save(stop);
        }
    }

    /// <summary>
    /// Every price that the balance can't pay: the shop's with 150 coins, the boxes' with 100, Tavik's with no ticket, and the
    /// revive's with no coins.
    /// </summary>
    [Shot("shopping-poor")]
    private static void Poor(Studio studio)
    {
        var game = studio.InScene(SceneNames.Hub, static () =>
            (GameData.Instance.Tutorial, GameData.Instance.Coin, GameData.Instance.Ticket) = (TutorialStage.Done, 150, 0));
        game.CloseGreetings();
        game.OpenShop();
        studio.Save("shop");

        // By keys: the ring wakes on the panel's close, goes down to a ware, and Enter asks about it.
        game.PressKey(Key.Tab);
        game.PressKey(Key.Down);
        game.PressKey(Key.Left);
        studio.Save("shop-keys");
        game.PressKey(Key.Enter);
        game.Play(0.6f);
        studio.Save("shop-ask");
        game.Tap(ShopScreen.No);

        game.Tap(ShopScreen.Close);
        game.EnterWardrobe();
        game.Tap(WardrobeScreen.ToBoxes);
        GameData.Instance.Coin = 100;
        game.Play(0.6f);
        studio.Save("boxes");

        game.Tap(WardrobeScreen.CloseBoxes);
        game.Play(0.5f);
        game.LeaveWardrobe();
        Scene.At(Paths.TavikShop).Active = true;
        game.Play(0.5f);
        studio.Save("stall");

        var run = studio.InScene(SceneNames.Level1, static () => GameData.Instance.Coin = 0);
        run.Pilot.Ready();
        run.Hero.Die();
        run.Play(2);
        studio.Save("revive");
    }

    /// <summary>The wheel opened by a player who swims in the village pond, so that the air bar is up.</summary>
    [Shot("wheel-swimming")]
    private static void WheelSwimming(Studio studio)
    {
        var game = studio.Start(options => GameRun.InScene(SceneNames.Hub, options), ShoppingTour.Arrange);
        game.CloseGreetings();
        var oxygen = Scene.At(Paths.Oxygen).Require<Slider>();
        (oxygen.Owner.Active, oxygen.Value) = (true, oxygen.Max * 0.6f);
        game.OpenWheel();
        studio.Save();
    }

    [Shot("magnet")]
    private static void Magnet(Studio studio)
    {
        var game = studio.InScene(SceneNames.Level1, () => Preferences.SetInt(PrefKeys.Magnet, 2));
        game.Pilot.Ready();
        game.Tap(Paths.DetectCoin);
        game.Play(10);
        studio.Save();
    }
}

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

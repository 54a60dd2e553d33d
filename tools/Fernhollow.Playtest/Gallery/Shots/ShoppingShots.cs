using Fernhollow.Playtest.Routes;

namespace Fernhollow.Playtest.Gallery.Shots;

internal static class ShoppingShots
{
    [Shot("shopping-english")]
    private static void English(Studio studio) => Shoot(studio, "english");

    [Shot("shopping-german")]
    private static void German(Studio studio) => Shoot(studio, "germany");

    [Shot("shopping-vietnamese")]
    private static void Vietnamese(Studio studio) => Shoot(studio, "vietnamese");

    [Shot("magnet")]
    private static void Magnet(Studio studio)
    {
        var game = studio.InScene(SceneNames.Level1, () => Preferences.SetInt(PrefKeys.Magnet, 2));
        game.Pilot.Ready();
        game.Tap(Paths.DetectCoin);
        game.Play(10);
        studio.Save();
    }

    private static void Shoot(Studio studio, string language)
    {
        var game = studio.Start(options => GameRun.InScene(SceneNames.Hub, options), ShoppingTour.Arrange,
            language: Languages.IdOf(language));
        foreach (string stop in ShoppingTour.Stops(game))
        {
            studio.Save(stop);
        }
    }
}

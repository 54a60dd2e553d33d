using Fernhollow.Playtest.Routes;

namespace Fernhollow.Playtest.Gallery.Shots;

internal static class RewardShots
{
    [Shot("rewards-english")]
    private static void English(Studio studio) => Shoot(studio, "english");

    [Shot("rewards-german")]
    private static void German(Studio studio) => Shoot(studio, "germany");

    [Shot("rewards-vietnamese")]
    private static void Vietnamese(Studio studio) => Shoot(studio, "vietnamese");

    private static void Shoot(Studio studio, string language)
    {
        var game = studio.Start(options => GameRun.InScene(SceneNames.Hub, options), RewardTour.Arrange,
            language: Languages.IdOf(language));
        foreach (string stop in RewardTour.Stops(game))
        {
            studio.Save(stop);
        }
    }
}

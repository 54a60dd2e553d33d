/*
 * Starts the hub as RewardTour.Arrange prepares it and saves one picture, named after the stop,
 * for each stop.
 */
using Fernhollow.Playtest.Routes;

namespace Fernhollow.Playtest.Gallery.Shots;

internal static class RewardShots
{
    [Shot("rewards")]
    private static void Shoot(Studio studio)
    {
        var game = studio.Start(options => GameRun.InScene(SceneNames.Hub, options), RewardTour.Arrange);
        foreach (string stop in RewardTour.Stops(game))
        {
            studio.Save(stop);
        }
    }
}

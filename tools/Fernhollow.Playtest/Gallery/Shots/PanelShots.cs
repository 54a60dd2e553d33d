/*
 * Saves a picture of each panel on the tour, starting a new game for each scene that
 * PanelTour.Stops lists.
 */
using Fernhollow.Playtest.Routes;

namespace Fernhollow.Playtest.Gallery.Shots;

internal static class PanelShots
{
    [Shot("panels")]
    private static void Tour(Studio studio)
    {
        foreach (var (scene, panels) in PanelTour.Stops)
        {
            var game = studio.Start(options => Miniatures.Start(scene, options, withView: true), PanelTour.Arrange);
            // The picture is saved before the next name is asked for, so a sequence that opens
            // panels as it goes is caught at each step.
            foreach (string panel in panels(game))
            {
                studio.Save(panel);
            }
        }
    }
}

using Fernhollow.Playtest.Routes;

namespace Fernhollow.Playtest.Gallery.Shots;

internal static class PanelShots
{
    [Shot("panels-english")]
    private static void English(Studio studio) => Tour(studio, "english");

    [Shot("panels-german")]
    private static void German(Studio studio) => Tour(studio, "germany");

    [Shot("panels-vietnamese")]
    private static void Vietnamese(Studio studio) => Tour(studio, "vietnamese");

    private static void Tour(Studio studio, string language)
    {
        foreach (var (scene, panels) in PanelTour.Stops)
        {
            var game = studio.Start(options => Miniatures.Start(scene, options, withView: true), PanelTour.Arrange,
                language: Languages.IdOf(language));
            foreach (string panel in panels(game))
            {
                studio.Save(panel);
            }
        }
    }
}

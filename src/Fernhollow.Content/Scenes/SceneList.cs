/*
 * Ties each scene's name to the method that builds it, with GameplayScene.Prepare passed as well
 * for Hub alone. Each read of All makes the list anew, so keep the result when going through it
 * repeatedly.
 */
namespace Fernhollow.Content.Scenes;

public static class SceneList
{
    /// <summary>The game's scenes, in build order.</summary>
    public static IReadOnlyList<SceneDefinition> All =>
    [
        new(SceneNames.Boot, BootScene.Build),

        new(SceneNames.Hub, Hub.HubScene.Build, GameplayScene.Prepare),

        new(SceneNames.Intro, Intro.IntroScene.Build),

        new(SceneNames.Level1, Cove.BrambleCove.Build),

        new(SceneNames.Level2, Peak.FrostwhistlePeak.Build),

        new(SceneNames.Level3, Dunes.SunspireDunes.Build),

        new(SceneNames.Hive, Hive.HiveScene.Build),

        new(SceneNames.Studio, Studio.StudioScene.Build),
    ];
}

using Fernhollow.Content.Scenes;

namespace Fernhollow.Content;

/// <summary>Puts the whole game together for a host to run.</summary>
public static class FernhollowGame
{
    public static RunSetup Setup(string dataFolder) => new()
    {
        DataFolder = dataFolder,
        Scenes = SceneList.All,
        Assemblies = [System.Reflection.Assembly.Load("Fernhollow.Platform"), typeof(Paths).Assembly, typeof(FernhollowGame).Assembly],
        BeforeFirstScene = Prepare,
    };

    private static void Prepare()
    {
        TextFiles.ProvideAll();
    }
}

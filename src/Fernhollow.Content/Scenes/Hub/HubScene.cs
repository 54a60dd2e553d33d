using Fernhollow.Game.Hub;

namespace Fernhollow.Content.Scenes.Hub;

/// <summary>The scene between levels: the village, and the screens that only it has.</summary>
public static class HubScene
{
    public static void Build()
    {
        GameplayScene.Build(HubManager.VillageStart);
        Village.Build();
        new SceneObject("HubManager").Add<HubManager>();
    }
}

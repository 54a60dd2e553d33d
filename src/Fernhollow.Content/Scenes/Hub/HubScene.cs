using Fernhollow.Content.Screens.Hub;
using Fernhollow.Game.Hub;

namespace Fernhollow.Content.Scenes.Hub;

/// <summary>The scene between levels: the village, and the screens that only it has.</summary>
public static class HubScene
{
    public static void Build()
    {
        GameplayScene.Build(HubManager.VillageStart);
        Village.Build();
        Art[] pictures = [.. LevelInfo.All.Select(level => AssetFiles.Postcard(level.Scene))];
        foreach (var platform in Scene.All<LaunchPlateform>())
        {
            (platform.arrImg, platform.img) = (pictures, pictures[platform.ID - 1]);
        }

        LevelPanel.Build(pictures);
        PreviewScreen.Build();
        ShopScreen.Build();
        WheelScreen.Build();

        // PENDING: the economy's screens, and ServiceObjects.AddToHub
        new SceneObject("HubManager").Add<HubManager>();
    }
}

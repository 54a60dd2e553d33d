using Fernhollow.Content.Screens.Hub;
using Fernhollow.Game.Hub;
using Fernhollow.Game.Missions;

namespace Fernhollow.Content.Scenes.Hub;

/// <summary>The scene between levels: the village, and the screens that only it has.</summary>
public static class HubScene
{
    public static void Build()
    {
        // Ahead of the run, so that a new week's reset does not wipe the visit that the run reports.
        new SceneObject(nameof(CheckNewDay)).Add<CheckNewDay>();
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
        MissionsScreen.Build();
        ServiceObjects.AddToHub(CalendarScreen.Build());
        new SceneObject("HubManager").Add<HubManager>();
    }
}

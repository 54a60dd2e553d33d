using Fernhollow.Content.Scenes;
using Fernhollow.Platform;

namespace Fernhollow.Content;

/// <summary>Puts the whole game together for a host to run.</summary>
public static class FernhollowGame
{
    public static RunSetup Setup(string dataFolder) => new()
    {
        DataFolder = dataFolder,
        Scenes = SceneList.All,
        Assemblies = [typeof(Phone).Assembly, typeof(Paths).Assembly, typeof(FernhollowGame).Assembly],
        BeforeFirstScene = Prepare,
    };

    /// <summary>
    /// Makes the plants and the wave of the first picture. A host can call this on another thread while it opens its window.
    /// </summary>
    public static void Warm() => _ = (Palette.Meadow, Characters.BearClips.Greet);

    private static void Prepare()
    {
        LocalPhone.Connect();
        Screens.NoticeBanner.Connect();
        AssetFiles.ProvideAll();
        Tables.AdUnitTable.Provide();
        Tables.CosmeticTable.Provide();
        Tables.RewardTables.Provide();
        Screens.Ads.AdCards.Install();
        Screens.Ads.ConsentForm.Install();
        FernhollowTeam.SceneManagerInterceptor.Install();
    }
}

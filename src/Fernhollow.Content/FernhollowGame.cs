using Fernhollow.Content.Scenes;
using Fernhollow.Platform;
using Fernhollow.Platform.Notifications;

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

    /// <summary>
    /// Writes and reads a notification list, since the first use of the JSON serialiser costs a tenth of a second and a run
    /// reads its saves as it starts. A host can call this on another thread as it begins.
    /// </summary>
    public static void WarmSaves()
    {
        List<ScheduledMessage> sample = [new(1, "", new TrayMessage("", "", DateTime.UnixEpoch) { RepeatInterval = TimeSpan.Zero })];
        _ = Json.Read<List<ScheduledMessage>>(Json.Write(sample));
    }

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
        KeyFocus.Rings = Screens.Theme.Looks.FocusRings;
        FernhollowTeam.SceneManagerInterceptor.Install();
    }
}

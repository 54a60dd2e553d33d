using Fernhollow.Game.Ads;
using Fernhollow.Game.Hub;

namespace Fernhollow.Game.Story;

/// <summary>A level's opening shots, shown on the first visit.</summary>
public sealed class LevelIntro : Component
{
    public int id;
    public Cinematic[] introCinematic = [];

    /// <summary>The preference that is 1 once the opening of this number has been shown.</summary>
    public static string SeenKey(int id) => "intro_level_" + id;

    protected override void Started()
    {
        if (CinematicIntro.IsPreviewing)
        {
            return;
        }

        if (Preferences.GetInt(SeenKey(id)) != 0)
        {
            BeginPlay();
            return;
        }

        var manager = Scene.At(Paths.GameManager).Require<CinematicManager>();
        GameManager.instance.playerUI.Active = false;
        manager.StartCinematicQueue(introCinematic, BeginPlay);
        Preferences.SetInt(SeenKey(id), 1);
    }

    private static void BeginPlay()
    {
        GameManager.instance.playerUI.Active = true;
        AdManager.Instance?.ShowAd(AdUnitConfig.AdType.Interstitial, "ChangeScene");
    }
}

using Fernhollow.Game.Ads;
using Fernhollow.Game.Boot;
using Fernhollow.Platform;
using Fernhollow.Platform.Ads;
using static Fernhollow.Game.Ads.AdUnitConfig;

namespace Fernhollow.Tests.Game.Ads;

internal static class AdFixture
{
    public static AdManager Service => AdManager.Instance!;

    /// <summary>A unit whose id is its name.</summary>
    public static AdUnitConfig Unit(string name, AdType type, int priority = 0) =>
        new() { adName = name, adUnitId = name, adType = type, priority = priority };

    /// <summary>Mediation alone, with these units, in the frame in which it begins to start.</summary>
    public static GameRun Mediation(AdUnitConfig[] units, Action? arrange = null) =>
        GameRun.InBareScene(() => SDKManager.Instance?.Init(), new() { Arrange = (() => Provide(units)) + arrange });

    /// <summary>All of the boot's ad layer in an empty scene, after the intro and with its ads loaded.</summary>
    public static GameRun Everything(Action? arrange = null) =>
        GameRun.InBareScene(options: new() { Arrange = (() => GameData.Instance.Tutorial = TutorialStage.Done) + arrange }).WithAds();

    public static void Provide(params AdUnitConfig[] units) =>
        Assets.Provide(AdConfigList.AssetPath, () => new AdConfigList { adUnits = [.. units] });

    public static void NoFill(AdSupply supply) => supply.Fills = _ => false;

    /// <summary>Each request that reaches a supply from now on, with its game time.</summary>
    public static List<(string Id, double At)> Requests(AdSupply supply)
    {
        List<(string, double)> requests = [];
        supply.Requested += id => requests.Add((id, Time.Elapsed));
        return requests;
    }

    public static int Cards(AdCardKind kind) => LocalPhone.AdStage.Cards.Count(card => card.Kind == kind);

    public static int TimesLogged(this GameRun game, string text) => game.Log.Count(entry => entry.Message.Contains(text));

    /// <summary>Moves the calendar clock, which the pauses between ads go by.</summary>
    public static void Idle(this GameRun game, double seconds) => game.Clock.Advance(TimeSpan.FromSeconds(seconds));
}

using Fernhollow.Content.Scenes.Hub;
using Fernhollow.Content.Screens.Hub;
using Fernhollow.Content.Screens.Studio;
using Fernhollow.Game.Cosmetics;

namespace Fernhollow.Playtest.Routes;

/// <summary>The ways through the wardrobe and the studio.</summary>
public static class WardrobeRoutes
{
    /// <summary>On the village's terrace, between the wardrobe and the studio.</summary>
    private static Vector3 Forecourt => Village.WardrobeSpot + new Vector3(-2, 0, -3);

    private static Vector3[] WayFromSquare =>
        [Village.WardrobeSpot + new Vector3(12, 0, 4), Village.WardrobeSpot + new Vector3(4, 0, -5), Forecourt];

    /// <summary>From the square or the terrace, until the wardrobe's lists are up.</summary>
    public static void EnterWardrobe(this GameRun game)
    {
        game.WalkToForecourt().WalkInto(Village.WardrobeSpot, until: () => game.IsShown(WardrobeScreen.Root));
        game.Play(0.6f);
    }

    /// <summary>An item's card in its list.</summary>
    public static CosmeticButton CardOf(this GameRun game, string name)
    {
        var item = CosmeticDataSO.Shared.ReturnData(name) ?? throw new PlaytestException($"The catalogue has no \"{name}\".");
        return Scene.At($"{WardrobeScreen.Lists}/{item.type}").Children.Where(card => card.Active)
            .Select(card => card.Require<CosmeticButton>()).Single(card => card.title!.Text == item.Title);
    }

    /// <summary>Taps an item's tab and then its card, which takes it off if it is on.</summary>
    public static void TryOn(this GameRun game, params string[] names)
    {
        foreach (string name in names)
        {
            game.Tap($"{WardrobeScreen.Tabs}/{CosmeticDataSO.Shared.ReturnData(name)?.type}");
            game.Frames(2);
            game.Tap(game.CardOf(name).Owner);
            game.Frames(2);
        }
    }

    /// <summary>From the lists to the lootboxes, if they are not up already, and taps one.</summary>
    public static void TapBox(this GameRun game, bool golden)
    {
        if (!game.IsShown(WardrobeScreen.Boxes))
        {
            game.Tap(WardrobeScreen.ToBoxes);
            game.Play(0.5f);
        }

        game.Tap(golden ? WardrobeScreen.GoldBox : WardrobeScreen.NormalBox);
    }

    /// <summary>Buys a box, watches it open and goes back to the lists. Returns what was in it.</summary>
    public static CosmeticDataSO.CosmeticData OpenBox(this GameRun game, bool golden)
    {
        game.TapBox(golden);
        game.PlayUntil(() => game.IsShown(WardrobeScreen.Result), atMost: 5);
        foreach (string close in (string[])[WardrobeScreen.CloseResult, WardrobeScreen.CloseBoxes])
        {
            game.Play(0.5f);
            game.Tap(close);
        }

        game.Play(0.5f);
        return Scene.First<CustomizeManager>()!.winData!;
    }

    public static void LeaveWardrobe(this GameRun game)
    {
        game.Tap(WardrobeScreen.Done);
        game.Play(0.5f);
    }

    /// <summary>From the square or the terrace, through the studio's door.</summary>
    public static void EnterStudio(this GameRun game)
    {
        game.WalkToForecourt().WalkInto(Scene.First<StudioTrigger>()!.Position, until: () => Scene.Name == SceneNames.Studio);
        game.Play(0.5f);
    }

    /// <summary>Picks a hat by its number, 0 for none, and comes back to the square.</summary>
    public static void VisitStudio(this GameRun game, int hat)
    {
        game.EnterStudio();
        var studio = Scene.First<StudioManager>()!;
        for (int taps = 0; studio.cosmeticId != hat && taps <= studio.cosmeticMeshes.Length; taps++)
        {
            game.Tap(StudioScreen.Next);
        }

        game.Tap(StudioScreen.Exit);
        game.PlayUntilScene(SceneNames.Hub);
        game.CloseGreetings();
    }

    private static Autopilot.Pilot WalkToForecourt(this GameRun game)
    {
        game.CloseGreetings();
        return game.Pilot.Ready().Through(Vector3.Distance(game.Hero.Position, Forecourt) < 6 ? [Forecourt] : WayFromSquare);
    }
}

/*
 * Checks that the object paths used as string constants exist in the scenes that need them, so
 * that a renamed or moved object fails here and not at a lookup during play. Expected pairs each
 * path with its scenes, partly by hand and partly by reflection over the constants of Paths and
 * HeroParts. The test first requires each constant of Paths to be covered by that list, then
 * starts each scene in turn and collects the paths it cannot find. A new constant in Paths
 * therefore needs a place in Expected unless a prefix rule already picks it up.
 */
using System.Reflection;
using Fernhollow.Content.Screens.Hub;
using Fernhollow.Game.Economy;
using Fernhollow.Game.Hub;
using Fernhollow.Game.Player;
using Fernhollow.Game.Story;
using Fernhollow.Game.UI;
using Fernhollow.Game.World;

namespace Fernhollow.Tests.Game.Core;

public sealed class PathTests
{
    private static readonly string[] Levels = [SceneNames.Level1, SceneNames.Level2, SceneNames.Level3, SceneNames.Hive];
    /// <summary>
    /// The hub together with the levels: the scenes that must hold the hero, the game manager and
    /// the shared panels.
    /// </summary>
    private static readonly string[] Runs = [SceneNames.Hub, .. Levels];

    /// <summary>A path that the rules look up, and the scenes that must hold it, whether shown or hidden.</summary>
    private static IEnumerable<(string Path, string[] Scenes)> Expected()
    {
        string[] popupPage = [Paths.PopupPage, Paths.PopupClose];
        // The prefix rule with its "/" takes what lies below the game manager but not the manager
        // itself, which is why that is listed separately. The constants of other classes are
        // relative, so Under joins them to their parent first.
        string[] inEveryRun =
        [
            .. ConstantsOf(typeof(Paths)).Where(path => path.StartsWith(Paths.GameManager + "/")),
            Paths.GameManager, Paths.Player, Paths.RidingPemmi,
            .. Under(Paths.Player, ConstantsOf(typeof(HeroParts))),
            PlayerController.ReviveButton, PlayerController.ReviveCoinButton, PlayerController.HubButton,
            .. Under(Paths.EndGame, BearCage.ResultTitle, BearCage.FreedLine, BearCage.ResultButtons),
            .. Under(Paths.Story, CinematicManager.TextBox, CinematicManager.SpeakerPanel),
            .. Under(Paths.Story, CinematicManager.TextBox + "/" + CinematicManager.TextLabel),
            .. Under(Paths.Story, CinematicManager.SpeakerPanel + "/" + CinematicManager.TextLabel),
            .. new[] { Paths.MailBox, Paths.TavikShop, Paths.AdShop }.SelectMany(popup => Under(popup, popupPage)),
            .. Under(Paths.TavikShop, TavikShopPopup.TicketCount),
            .. Under(Paths.TavikShop + "/" + TavikShopPopup.Items,
                TavikShopPopup.ShieldItem, TavikShopPopup.MagnetItem, TavikShopPopup.PurseItem),
        ];
        // The StartLevel prefix has no "/" after it, so it matches that path itself as well as
        // those below it.
        string[] onlyInHub =
        [
            .. ConstantsOf(typeof(Paths)).Where(path => path.StartsWith(Paths.StartLevel)),
            Paths.TutorialPemmi,
            .. LevelInfo.All.Select(level => $"{Paths.LevelList}/{level.ListEntry}/{LaunchPlateform.SelectionMarker}"),
            .. Under(CalendarScreen.Page + "/Day 1", DailyRewardManager.AmountLabel, DailyRewardManager.ClaimButton),
        ];

        // Each group is spread into pairs of one path and its scenes; the single entries are paths
        // that belong to other sets of scenes.
        return
        [
            .. inEveryRun.Select(path => (path, Runs)),
            .. onlyInHub.Select(path => (path, new[] { SceneNames.Hub })),
            (Paths.LanguageSelect, [SceneNames.Intro]),
            (Paths.Sun, [.. Runs, SceneNames.Boot, SceneNames.Intro, SceneNames.Studio]),
            (Paths.Coins, Levels),
            (Paths.CoinDoor, [SceneNames.Level1]),
            (MiniGameLevel1.SpawnPointPath, [SceneNames.Level1]),
        ];
    }

    [Fact]
    public void Every_path_that_the_rules_name_is_built_in_each_scene_that_should_hold_it()
    {
        // Made into a list because it is gone through again for each scene, and the reflection
        // need run only once.
        var expected = Expected().ToList();

        // A relative path counts as checked where it ends a checked one.
        Assert.DoesNotContain(ConstantsOf(typeof(Paths)),
            constant => !expected.Any(entry => entry.Path == constant || entry.Path.EndsWith("/" + constant)));

        // Gathers the gaps of all scenes before failing, so one run reports them together.
        var missing = new List<string>();
        foreach (var scene in expected.SelectMany(entry => entry.Scenes).Distinct())
        {
            // Disposed at the end of each pass, before the next scene starts. AddRange goes
            // through the query at once, so the lookups happen while this scene is still loaded.
            using var game = new GameRun(new() { FirstScene = scene });
            missing.AddRange(expected.Where(entry => entry.Scenes.Contains(scene) && Scene.Find(entry.Path) is null)
                .Select(entry => $"{scene}: {entry.Path}"));
        }

        Assert.Empty(missing);
    }

    /// <summary>
    /// Joins the parent to each path with a "/", so neither side should bring its own.
    /// </summary>
    private static IEnumerable<string> Under(string parent, params IEnumerable<string> paths) =>
        paths.Select(path => parent + "/" + path);

    /// <summary>
    /// IsLiteral keeps const fields only, so a static readonly string is not picked up and would go
    /// unchecked. Only public constants declared on the type itself are found, not those of nested
    /// types.
    /// </summary>
    private static IEnumerable<string> ConstantsOf(Type type) =>
        type.GetFields(BindingFlags.Public | BindingFlags.Static)
            .Where(field => field.IsLiteral && field.FieldType == typeof(string))
            .Select(field => (string)field.GetRawConstantValue()!);
}

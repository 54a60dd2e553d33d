/*
 * Plays the hub from the player's side: where the hero starts, how platforms open the level panel,
 * the launch into a level, level previews and the request for a rating. Several tests use a
 * miniature hub and jump from platform to platform with StandAt, while those about walking use the
 * real village and steer a pilot through it. Results are read from the screen, the current scene
 * and the recorded events. Where the code under test runs on a timer, the time taken is checked as
 * well as the outcome.
 */
using Fernhollow.Content.Scenes.Hub;
using Fernhollow.Content.Screens.Hub;
using Fernhollow.Game.Hub;
using Fernhollow.Playtest.Routes;

namespace Fernhollow.Tests.Game.Hub;

public sealed class HubTests
{
    [Theory]
    [InlineData(TutorialStage.InGlade, 70, -51, false)]
    [InlineData(TutorialStage.Done, 0, 0, true)]
    public void The_hub_places_the_player_by_the_tutorial_stage(int stage, float x, float z, bool pemmiRides)
    {
        using var game = Miniatures.Start(SceneNames.Hub, new() { Arrange = () => GameData.Instance.Tutorial = stage });
        Assert.Equal((new Vector2(x, z), pemmiRides), (game.Hero.Position.XZ, game.IsShown(Paths.RidingPemmi)));
    }

    [Fact]
    public void The_level_panel_opens_on_its_platforms_own_level_whatever_was_selected_before()
    {
        // Adding the delegates runs the tour's own arrangement first and then sets the cave's
        // count, which the panel shows as 6/8.
        using var game = Miniatures.Start(SceneNames.Hub,
            new() { Arrange = PanelTour.Arrange + (Action)(() => GameData.Instance.Bearlevel4 = 6) });
        game.StandAt(Miniatures.HivePlatform);
        Assert.Equal("Cave 6/8 ??? 00:19 01:30 [hive]", Panel());

        // The tap on lv2 selects it. The tap on lv3 must not, because that level is locked at 5 /
        // 8, so the panel still describes lv2.
        game.Tap(Paths.LevelList + "/lv2");
        game.Tap(Paths.LevelList + "/lv3");
        Assert.Equal("Level 2 3/8 Ombel 00:19 01:30 [lv2]", Panel());
        Assert.Equal("5 / 8", string.Join(' ', Scene.At(Paths.LevelList + "/lv3/Lock").AllBelow<Label>().Select(label => label.Text)));

        Revisit(Miniatures.HivePlatform);
        Assert.Equal("Cave 6/8 ??? 00:19 01:30 [hive]", Panel());
        Revisit(Miniatures.PeakPlatform);
        Assert.Equal("Level 2 3/8 Ombel 00:19 01:30 [lv2]", Panel());

        // The hero has to leave the platform before standing on it again can reopen the panel. The
        // panel is closed first, and the pause button shows that nothing is left in front.
        void Revisit(Vector3 platform)
        {
            game.PressKey(Key.Escape);
            Assert.True(game.CanTap(Paths.PauseButton));
            game.StandAt(default);
            game.StandAt(platform);
        }

        // Joins the title, the progress, the first row of the bear table and the names of the
        // marked entries into one text. Two marked entries would add two names and fail the
        // comparison.
        string Panel()
        {
            var firstRow = Scene.At(Paths.BearTable).Children[0].AllBelow<Label>().Select(label => label.Text);
            var marked = Scene.At(Paths.LevelList).Children.Where(entry => entry.At("select").Active).Select(entry => $"[{entry.Name}]");
            return string.Join(' ', [game.TextAt(Paths.LevelTitle), game.TextAt(Paths.LevelProgressText), .. firstRow, .. marked]);
        }
    }

    [Fact]
    public void Running_over_the_petals_beside_the_middle_opens_the_level_panel()
    {
        using var game = GameRun.InScene(SceneNames.Hub, new() { Arrange = () => GameData.Instance.Tutorial = TutorialStage.Done });
        var (gate, flower) = (Village.GateOf(1), Village.LaunchIsle(1));
        // The cross product with the up vector points sideways to the path, here by 2.3 units. The
        // last waypoint lies four units before the target on a parallel line, so the walker never
        // passes over the middle.
        var aside = Vector3.Cross(Vector3.Up, flower - gate).Flat.Unit * 2.3f;
        game.CloseGreetings();
        game.Pilot.Ready().Through(Village.Crossroads, gate, flower + aside - (flower - gate).Flat.Unit * 4)
            .WalkInto(flower + aside, until: () => game.IsShown(Paths.StartLevel));
    }

    [Theory]
    [InlineData(1)]
    [InlineData(2)]
    [InlineData(3)]
    [InlineData(4)]
    public void A_walker_whose_stick_is_off_by_15_degrees_keeps_to_the_way_from_the_crossroads_over_the_bridge(int number)
    {
        var (gate, flower) = (Village.GateOf(number), Village.LaunchIsle(number));
        var along = (flower - gate).Flat.Unit;
        // The distance from the gate to one unit inside the near edge of the isle. With the flower
        // 30 units away and an isle 10 wide it would be 30 - 5 + 1 = 26. Across compares it with
        // how far the hero has come along that line, whatever the sideways drift.
        float isle = (flower - gate).Flat.Length() - Village.IsleSize / 2 + 1;
        // One walker follows the path through the gate; the other heads from the square straight for the flower, and hops.
        foreach (var (off, hops) in new[] { (-15f, false), (15f, false), (-15f, true), (15f, true) })
        {
            Vector3[] way = hops ? [flower] : [.. Village.WayToGate(number), flower];
            using var game = GameRun.InScene(SceneNames.Hub, new()
            {
                Arrange = () => (GameData.Instance.Tutorial, GameData.Instance.Bear) = (TutorialStage.Done, 40),
            });
            game.CloseGreetings();
            game.Pilot.Ready();
            var (next, lowest) = (0, game.Hero.Position.Y);
            bool Across() => Vector3.Dot(game.Hero.Position - gate, along) > isle;
            game.Pilot.Until(() => Across() || game.Hero.Position.Y < lowest - 1.5f, () =>
            {
                next += (way[next] - game.Hero.Position).Flat.Length() < 1.5f ? 1 : 0;
                // The aim is renewed each frame and then turned by the error, so the walker bends
                // towards the waypoint and does not drift away in a straight line. At 15 degrees
                // about a quarter of each step goes sideways.
                game.Pilot.Steer(Turn.Yaw(off) * (way[next] - game.Hero.Position).Flat.Unit);
                if (hops && game.Pilot.IsStanding)
                {
                    game.Pilot.Jump();
                }

                lowest = MathF.Min(lowest, game.Hero.Position.Y);
            }, atMost: 30);
            Assert.True(Across(), $"Off by {off}{(hops ? ", hopping" : "")}, the walker left the way at {game.Hero.Position}.");
        }
    }

    [Fact]
    public void Go_launches_once_into_the_selected_level_and_reports_it()
    {
        using var game = Miniatures.Start(SceneNames.Hub);
        game.StartServices();
        game.StandAt(Miniatures.PeakPlatform);
        game.Tap(Paths.LevelList + "/lv1");
        game.Tap(Paths.LevelGo);
        game.Play(1);
        // A second start while the launch is under way must change nothing. The two time ranges,
        // the single play and the single events below would show a launch that began again.
        LaunchPlateform.InUse!.StartPlateform();
        Assert.False(Camera.OnScreen!.IsMain);

        Assert.InRange(game.PlayUntil(() => game.Hero.Position.Y > 50), 2.1f, 2.25f);
        Assert.InRange(game.PlayUntil(() => Scene.Name == SceneNames.Level1), 1.25f, 1.4f);
        Assert.Equal((false, 1), (LaunchPlateform.animateActive, Preferences.GetInt("PlayTime")));
        Assert.Single(game.AnalyticsEvents("start_level_level_1"));
        Assert.Single(game.AttributionEvents("af_level_start"));
        Assert.Single(game.LogRecords("level_start"));
    }

    [Fact]
    public void A_preview_opens_still_and_empty_flies_on_Play_and_returns_to_the_hub()
    {
        using var game = Miniatures.Start(SceneNames.Hub);
        game.StandAt(Miniatures.PeakPlatform);
        game.Tap(Paths.LevelPreview);
        Assert.InRange(game.PlayUntil(() => Scene.Name == SceneNames.Level2), 1.4f, 1.6f);
        game.Frames(2);
        // Taken after two frames. The camera must be in the same place a second later, because the
        // flight waits for Play.
        var first = Camera.Main.Position;
        game.Play(1);
        Assert.Equal((first, false, false), (Camera.Main.Position, game.IsShown(Paths.PlayerUI), game.IsShown("Player/bear")));

        game.Tap(PreviewScreen.Name + "/Play");
        game.Play(2);
        Assert.True(Vector3.Distance(first, Camera.Main.Position) > 5);

        game.PressKey(Key.Enter);
        game.PlayUntilScene(SceneNames.Hub);
        game.Play(1.5f);
        Assert.Equal((1, false, true), (Time.Scale, CinematicIntro.IsPreviewing, game.CanTap(Paths.PauseButton)));
        // Coming back to the hub must not add a second CinematicIntro beside the one that ran the
        // preview.
        Assert.Single(Scene.All<CinematicIntro>());
    }

    [Fact]
    public void A_preview_that_is_left_for_another_scene_gives_that_scene_its_time_and_hero()
    {
        using var game = Miniatures.Start(SceneNames.Hub);
        CinematicIntro.Instance!.ShowIntro(SceneNames.Level1);
        // Asked for while the first is still loading, so it must be refused with a log line, and
        // Level1 is the scene that arrives.
        CinematicIntro.Instance.ShowIntro(SceneNames.Level3);
        game.PlayUntilScene(SceneNames.Level1);
        // Leaves the preview without its own way back, so the time scale, the hero and the Return
        // button must be put right by the change of scene.
        SceneLoader.Load(SceneNames.Hive);
        game.Play(1.5f);

        Assert.Equal((1, true, false), (Time.Scale, game.IsShown("Player/bear"), game.IsShown(PreviewScreen.Name + "/Return")));
        Assert.True(game.Logged("Already loading a scene") && CinematicIntro.Instance.isLoaded);
    }

    [Theory]
    [InlineData(3, "4", false)]
    [InlineData(5, "5", true)]
    public void The_rating_is_asked_for_from_the_third_return_until_it_is_given(int stars, string reported, bool reachesStore)
    {
        using var game = Miniatures.Start(SceneNames.Hub);
        Preferences.SetInt(PrefKeys.HasPlayed, 1);
        // Each call of AsksOnReturn is itself a return to the hub, so ToList fixes the number at
        // four. The request comes on the third and again on the fourth, since no rating was given.
        Assert.Equal([false, false, true, true], Enumerable.Range(0, 4).Select(_ => AsksOnReturn()).ToList());

        // The name of the tapped star and the reported rate are separate values: "3" reports 4 and
        // "5" reports 5. Only the latter is expected to go on to the store's review.
        game.Tap($"{Paths.PopupPanelRate}/BG/Stars/{stars}");
        game.Play(2);
        Assert.Equal(reachesStore, game.Logged("LaunchReviewFlow: True True"));
        Assert.Equal(reported, Assert.Single(game.AnalyticsEvents("rate_game"))["rate"]);
        Assert.False(AsksOnReturn());

        bool AsksOnReturn()
        {
            SceneLoader.Load(SceneNames.Hub);
            game.Play(1.2f);
            return game.IsShown(Paths.PopupPanelRate);
        }
    }
}

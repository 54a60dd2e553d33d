/*
 * Plays the story's shots in a simulated game and checks what a player would see: the cinematic
 * queue, triggers in the world, a level's opening, the first-launch intro and the shared fade.
 * Each test owns one GameRun, which must be started before the scene or the saved data is touched
 * and is disposed at the end. Shots are queued through the CinematicManager singleton, then taps
 * at mid-screen and stretches of played time move them on. Results are read back by scene path,
 * from the camera and from GameData.
 */
using Fernhollow.Game.Story;

namespace Fernhollow.Tests.Game.Story;

public sealed class StoryShotTests
{
    private const string Line = Paths.Story + "/Text Background/Text";

    private static readonly Vector3 Spot = new(0, 0, 10);

    /// <summary>
    /// Looked up again on each use, so a test that loads a scene doesn't hold on to an earlier
    /// manager.
    /// </summary>
    private static CinematicManager Shots => CinematicManager.instance;

    [Fact]
    public void A_tap_completes_a_line_and_the_next_goes_on_while_a_timed_shot_takes_its_time()
    {
        using var game = GameRun.InYard();
        // Ninety letters are too many to be typed out in the 0.6 s played below, so the line is
        // caught half written, at 20 to 50 letters.
        string words = new('a', 90);
        Shots.StartCinematicQueue([Say(words), Cinematic.View(new(9, 9, 9), default, seconds: 3)]);
        // A tap this early must not complete the line, or all 90 letters would already stand there
        // at the range check.
        Tap(game);
        game.Play(0.6f);
        Assert.InRange(game.TextAt(Line).Length, 20, 50);
        Tap(game);
        Assert.Equal((words, false), (game.TextAt(Line), game.IsShown(Paths.PlayerUI)));

        Tap(game);
        Assert.Equal((false, true, new Vector3(9)), (game.IsShown(Line), Shots.topline.IsShown, Camera.Main.Position));
        // One second of the three passes and a tap follows. About two seconds must still remain,
        // less the frames the tap itself takes, which shows that a timed shot can't be skipped.
        game.Play(1);
        Tap(game);
        Assert.InRange(game.PlayUntil(() => !Shots.isRunning), 1.85f, 2);
        Assert.Equal((true, false), (game.IsShown(Paths.PlayerUI), game.IsShown(Paths.Story)));
    }

    [Fact]
    public void A_queue_that_interrupts_or_follows_another_plays_whole_and_no_callback_is_lost()
    {
        using var game = GameRun.InYard();
        game.Play(1);
        var camera = Camera.Main.Position;
        List<string> seen = [];
        // Text seen on screen and callbacks go into one list, so their order can be compared.
        // One-letter lines add no half-typed entries.
        game.FramePlayed += () => seen.Add(game.TextAt(Line));

        Shots.StartCinematicQueue([Say("A", 1), Say("B", 1), Say("C", 1)], () => seen.Add("first"));
        // At 1.5 s, A has had its second and B is halfway, so the new queue cuts in during B and C
        // is never seen.
        game.Play(1.5f);
        Shots.StartCinematicQueue([Say("D", 1), Say("E", 1)], () => Shots.StartCinematic(Say("F", 1), () => seen.Add("last")));
        game.PlayUntil(() => !Shots.isRunning);

        // Distinct keeps first appearances in order. The interrupted queue's callback comes only
        // after E, and F, started from inside a callback, still plays and reports its own end.
        Assert.Equal(["A", "B", "D", "E", "first", "F", "last"], seen.Distinct());
        Assert.True(Vector3.Distance(camera, Camera.Main.Position) < 0.5f);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void A_trigger_puts_the_hero_on_its_mark_runs_its_end_operation_and_may_be_spent_for_the_run(bool once)
    {
        using var game = GameRun.InYard(
            _ => Miniatures.Volume("Meeting", Spot, new CinematicTrigger
            {
                cinematics = [Say("Hello", 1)],
                newPlayerPosition = new(5, 0.5f, 5),
                endInvoke = nameof(CinematicManager.GrabPemmi),
                dontPlayAgain = once,
            }),
            new() { Arrange = () => GameData.Instance.Tutorial = TutorialStage.InGlade });
        game.StandAt(Spot);
        Assert.Equal((true, new Vector2(5)), (Shots.isRunning, game.Hero.Position.XZ));
        game.Play(1);
        Assert.Equal(TutorialStage.Done, GameData.Instance.Tutorial);

        // The scene is loaded again within the same run, so a trigger marked dontPlayAgain must
        // stay silent while the other plays once more.
        SceneLoader.Load(Yard.Name);
        game.Frames(3);
        game.StandAt(Spot);
        Assert.Equal(!once, Shots.isRunning);
    }

    [Fact]
    public void A_levels_opening_plays_on_the_first_visit_only_and_a_hint_once_a_visit()
    {
        using var game = GameRun.InYard(_ =>
        {
            new SceneObject("Opening").Add(new LevelIntro { id = 3, introCinematic = [Say("Look", 1)] });
            Miniatures.Volume("Hint", Spot, new TootipTrigger { tooltipText = "Jump" });
        });
        Assert.Equal((true, false), (Shots.isRunning, game.IsShown(Paths.PlayerUI)));
        // The restart shows that the seen opening was remembered: the HUD is there at once and no
        // shot runs.
        game.Restart();
        Assert.Equal((false, true), (Shots.isRunning, game.IsShown(Paths.PlayerUI)));

        // The first pass expects the bubble and the second none. Walking away for 6 s between them
        // lets the first bubble go, so it can't be mistaken for a second one.
        foreach (bool shown in new[] { true, false })
        {
            game.StandAt(Spot);
            Assert.Equal(shown, game.IsShown(Paths.Hint + "/Bubble"));
            game.StandAt(default);
            game.Play(6);
        }
    }

    [Fact]
    public void A_first_launch_tells_twelve_lines_in_the_chosen_language_and_ends_once_however_it_is_tapped()
    {
        using var game = Miniatures.Start(SceneNames.Hub, new() { Arrange = () => GameData.Instance.Tutorial = TutorialStage.IntroUnseen });
        Assert.Equal(SceneNames.Intro, Scene.Name);
        game.StartServices();
        game.Tap(Paths.LanguageSelect + "/Languages/turkish");
        // Choosing twice checks that the tick moves: only one button may carry it, and the later
        // choice is the one saved.
        game.Tap(Paths.LanguageSelect + "/Languages/germany");
        Assert.Single(Scene.At(Paths.LanguageSelect + "/Languages").Children, button => button.At("Tick").Active);
        game.Tap(Paths.LanguageSelect + "/Start");

        List<string> lines = [];
        // The limit of 3000 taps makes an intro that never ends fail at the asserts below instead
        // of hanging the run.
        for (int taps = 0; Scene.Name == SceneNames.Intro && taps < 3000; taps++)
        {
            lines.Add(game.TextAt("Canvas/Cinematic UI/Text Background/Text"));
            Tap(game);
        }

        string[] story = [.. Enumerable.Range(1, 12).Select(line => LanguageManager.GetText($"intro_{line}"))];
        // Intersect drops half-typed text and repeats, leaving just the full lines that were seen.
        // Sorting them by last appearance must give the story's own order, so a missing line or
        // one that returns late fails.
        Assert.Equal(story, lines.Intersect(story).OrderBy(lines.LastIndexOf));
        Assert.Equal((SceneNames.Hub, TutorialStage.InGlade, "germany"), (Scene.Name, GameData.Instance.Tutorial, GameData.Instance.Lang));
        Assert.Equal("2", Assert.Single(game.AnalyticsEvents("tutorial_begin"))["language"]);
        Assert.Equal(["1", "2", "3", "4"], game.AnalyticsEvents("intro_scene").Select(scene => scene["scene"]));
        Assert.Single(game.AttributionEvents("af_tutorial_completion"));
    }

    [Fact]
    public void The_shared_fade_acts_in_the_dark_and_does_not_give_a_dead_hero_the_hud_back()
    {
        using var game = GameRun.InYard();
        game.Play(1.5f);
        var panel = Scene.At(Paths.Transition);
        // The hero lives through the first fade and dies in the dark of the second, when the HUD
        // must stay hidden after the panel has gone.
        foreach (bool dies in new[] { false, true })
        {
            (float Alpha, bool Hud) inTheDark = default;
            // The action notes the veil and the HUD at the moment it runs. If it never ran, the
            // noted alpha would stay 0 and the comparison with 1 would fail.
            var fade = Shots.StartRoutine(ScreenFade.ThroughBlack(panel, () =>
            {
                inTheDark = (panel.Require<Veil>().Alpha, game.IsShown(Paths.PlayerUI));
                if (dies)
                {
                    game.Hero.Die();
                }
            }));

            Assert.InRange(game.PlayUntil(() => fade.IsDone), 1.95f, 2.1f);
            Assert.Equal(((1, false), false, !dies), (inTheDark, panel.Active, game.IsShown(Paths.PlayerUI)));
        }
    }

    /// <summary>
    /// With seconds left at 0 the line waits for a tap; a positive value lets it pass by itself.
    /// </summary>
    private static Cinematic Say(string text, float seconds = 0) => Cinematic.Line("Sign", text, new(0, 9, -20), default, seconds);

    private static void Tap(GameRun game) => game.TapAt(App.ScreenSize / 2);
}

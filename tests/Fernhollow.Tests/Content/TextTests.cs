/*
 * Checks the language files against each other, against the code and scenes that look keys up, and
 * against the room and time that texts get on screen. Table reads a file into keys and texts,
 * KeysOf and ShotsOf collect the keys that a scene's components hold, and LookUp finds those
 * written in source code. Since the first test holds all files to the same keys, the later ones
 * look for missing keys in the first file only.
 */
using System.Runtime.CompilerServices;
using System.Text.RegularExpressions;
using Fernhollow.Content.Scenes;
using Fernhollow.Content.Screens.Gameplay;
using Fernhollow.Content.Screens.Story;
using Fernhollow.Game.Hub;
using Fernhollow.Game.Story;
using Fernhollow.Game.UI;
using Fernhollow.Playtest.Routes;

namespace Fernhollow.Tests.Content;

public sealed partial class TextTests
{
    [Fact]
    public void All_six_files_hold_the_same_keys_with_the_same_blanks_and_no_line_is_lost()
    {
        using var game = GameRun.InBareScene();
        var english = Blanks(Table(Languages.Files[0]));
        foreach (string file in Languages.Files)
        {
            // The raw lines are compared with the parsed table, so a key that stands twice with
            // different texts is caught: the table has room for one. A second semicolon, an empty
            // text or a carriage return fails as well.
            var lines = Assets.Load<string>(file)!.Split('\n', StringSplitOptions.RemoveEmptyEntries);
            var table = Table(file);
            Assert.DoesNotContain(lines,
                line => line.Contains('\r') || line.Split(';') is not [var key, { Length: > 0 } text] || table[key] != text);
            // Takes the difference both ways. If English has "coins {0}" and this file has "coins"
            // without its blank, both forms are listed.
            Assert.Empty(english.Except(Blanks(table)).Union(Blanks(table).Except(english)).Select(key => $"{file}: {key}"));
        }

        // Blanks are sorted, because a translation may need them in another order: "{1} of {0}"
        // and "{0} of {1}" give the same entry.
        static List<string> Blanks(Dictionary<string, string> table) =>
            [.. table.Select(entry => entry.Key + string.Concat(Blank().Matches(entry.Value).Select(blank => $" {blank}").Order()))];
    }

    [Fact]
    public void Every_key_that_the_code_names_is_in_the_files()
    {
        using var game = GameRun.InBareScene();
        // ShowMessage is called with a name run together, so its argument goes through the same
        // spacing as in MessageManager before it is compared with the keys.
        var calls = Directory.EnumerateFiles(SourceFolder(), "*.cs", SearchOption.AllDirectories)
            .SelectMany(file => LookUp().Matches(File.ReadAllText(file)))
            .Select(call => call.Groups[1].Value == nameof(MessageManager.ShowMessage)
                ? MessageManager.AddSpaceBeforeUppercase(call.Groups[2].Value)
                : call.Groups[2].Value)
            .ToList();

        // Shows that the scan found calls and that the spacing was applied, with two spaces
        // between words; an empty scan would otherwise pass.
        Assert.Contains("Ad  Not  Available", calls);
        // These keys come from constants and level data, where the pattern for literal arguments
        // does not see them.
        string[] listed = [GameManager.KeepCoinsTip, .. LevelInfo.All.SelectMany(level => new[] { level.Scene, level.Title })];
        Assert.Empty(calls.Concat(listed).Except(Table(Languages.Files[0]).Keys));
    }

    [Fact]
    public void Every_key_that_a_scene_holds_is_in_the_files_and_its_hints_and_lines_fit_their_boxes_and_their_time()
    {
        // A set, so that a line met in several scenes with the same time is judged and reported
        // once.
        HashSet<TimedLine> timedLines = [];
        foreach (var scene in SceneList.All)
        {
            using var game = new GameRun(new() { FirstScene = scene.Name });
            var components = Scene.All<Component>(hiddenToo: true);
            var keys = components.SelectMany(KeysOf).Where(key => !string.IsNullOrEmpty(key));

            // A list may offer names that read the same in every language.
            var missing = keys.Except(Table(Languages.Files[0]).Keys).Except(IntroScreens.LanguageNames);
            Assert.Empty(missing.Select(key => $"{scene.Name}: {key}"));

            var hints = components.OfType<TootipTrigger>().Select(hint => hint.tooltipText).Concat(Tips());
            // What remains, including the names of signs and speakers, is measured against the
            // story box.
            var lines = components.Where(holder => holder is not (LocalisedText or TootipTrigger or UIManager)).SelectMany(KeysOf);
            var storyBox = Scene.First<CinematicManager>()?.cinematicUI.At(CinematicManager.TextBox).GetBelow<Label>(hiddenToo: true);
            Assert.Empty(TooLong(hints, Scene.First<PemmiTooltip>()?.tooltipText).Concat(TooLong(lines, storyBox)));

            // Shots whose duration is not above 0 are left out of the timing. The query is lazy,
            // and UnionWith runs it while the scene is still loaded.
            var timed = components.OfType<Sign>().Select(sign => new TimedLine(sign.text, Sign.ReadingSeconds, Typed: true))
                .Concat(components.SelectMany(ShotsOf).Where(shot => shot.duration > 0 && !string.IsNullOrEmpty(shot.text))
                    .Select(shot => new TimedLine(shot.text, shot.duration, Typed: true)))
                .Concat(hints.Select(hint => new TimedLine(hint, Messages.HintReadingSeconds, Typed: false)));
            timedLines.UnionWith(timed);
        }

        string[] tooQuick = [.. TooQuick(timedLines)];
        Assert.True(tooQuick.Length == 0, string.Join('\n', tooQuick));

        static IEnumerable<string> Tips() => Table(Languages.Files[0]).Keys.Where(key => key.StartsWith("tip_"));

        // Puts each text in turn into the scene's real label and lays it out at the size of its
        // box. A scene without that label has nothing to measure and yields nothing.
        static IEnumerable<string> TooLong(IEnumerable<string> keys, Label? label)
        {
            foreach (var table in label is null ? [] : Languages.Files.Select(Table))
            {
                foreach (string key in keys.Where(key => !string.IsNullOrEmpty(key)))
                {
                    label!.Text = table[key];
                    if (!label.LaidOut(label.Require<Box>().Size).Fits)
                    {
                        yield return label.Text;
                    }
                }
            }
        }
    }

    /// <summary>
    /// A slow reader's pace. A line that closes by itself must leave that reader time for all of it, counted from when it
    /// stands whole: a typed line is typed a letter a frame at the least.
    /// </summary>
    private const float SlowReaderLettersPerSecond = 15;

    private readonly record struct TimedLine(string Key, float Seconds, bool Typed);

    private static IEnumerable<string> TooQuick(IEnumerable<TimedLine> lines)
    {
        foreach (string file in Languages.Files)
        {
            var table = Table(file);
            foreach (var (key, seconds, typed) in lines)
            {
                string text = table[key];
                // Typing uses up a frame per letter before reading time starts. An untyped line of
                // 60 letters needs 60 / 15 = 4 seconds, so 3.9 is reported.
                float left = seconds - (typed ? (float)text.Length / App.TargetFrameRate : 0);
                if (left < text.Length / SlowReaderLettersPerSecond)
                {
                    yield return $"{file}: {key}, {text.Length} letters with {left:0.0} s to read them: {text}";
                }
            }
        }
    }

    /// <summary>
    /// The narrow and the wide extreme, 4:3 and 21:9, at the same height.
    /// </summary>
    [Theory]
    [InlineData(960, 720)]
    [InlineData(1680, 720)]
    public void No_text_of_a_panel_is_cut_off_or_overlaps_in_any_language(int width, int height)
    {
        List<string> faults = [];
        foreach (string language in Languages.Names)
        {
            foreach (var (scene, panels) in PanelTour.Stops)
            {
                // The two delegates run in order, so the language is set before the tour arranges
                // its data.
                Action arrange = () => GameData.Instance.Lang = language;
                using var game = Miniatures.Start(scene, new() { ScreenSize = new(width, height), Arrange = arrange + PanelTour.Arrange });
                // SelectMany looks for faults on one panel before it asks for the next, so each is
                // examined as the tour hands it over.
                faults.AddRange(panels(game).SelectMany(panel => game.TextFaults().Select(fault => $"{language}, {panel}: {fault}")));
            }
        }

        Assert.True(faults.Count == 0, string.Join('\n', faults));
    }

    private static Dictionary<string, string> Table(string file) => LanguageManager.Parse(Assets.Load<string>(file)!);

    /// <summary>
    /// A component that keeps keys anywhere but in Cinematic fields needs an arm here, or its keys
    /// go unchecked. The intro builds its keys by number: 3 scenes of 2 texts give intro_1 to
    /// intro_6.
    /// </summary>
    private static IEnumerable<string> KeysOf(Component component) => component switch
    {
        LocalisedText text => [text.Key],
        Sign sign => [sign.text, sign.name],
        TootipTrigger hint => [hint.tooltipText],
        IntroCamera intro => Enumerable.Range(1, intro.sceneCount * intro.textPerScene).Select(line => $"intro_{line}"),
        UIManager popup => popup.list_text.Select(pair => pair.Key),
        _ => ShotsOf(component).SelectMany(shot => new[] { shot.text, shot.characterName }),
    };

    /// <summary>
    /// Reflection sees public fields only. Single shots, arrays and lists all count, and a null
    /// field gives none.
    /// </summary>
    private static IEnumerable<Cinematic> ShotsOf(Component component) => component.GetType().GetFields()
        .SelectMany(field => field.GetValue(component) switch
        {
            Cinematic shot => [shot],
            IEnumerable<Cinematic> shots => shots,
            _ => [],
        });

    /// <summary>
    /// The compiler fills in the path of the calling source file. GetFullPath treats it as a
    /// folder, so the first step up drops the file name and the other three lead to the root.
    /// Moving this file to another depth changes the count.
    /// </summary>
    private static string SourceFolder([CallerFilePath] string thisFile = "") => Path.GetFullPath("../../../../src", thisFile);

    [GeneratedRegex(@"\{\d\}")]
    private static partial Regex Blank();

    /// <summary>
    /// Matches only a plain string literal as the first argument; keys that are computed or
    /// interpolated are not found.
    /// </summary>
    [GeneratedRegex(@"\b(GetText|LanguageManager\.Format|ShowTooltip|ShowMessage)\(""([^""]+)""[,)]")]
    private static partial Regex LookUp();
}

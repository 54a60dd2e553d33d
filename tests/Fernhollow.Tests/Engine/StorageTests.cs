/*
 * Checks that saved preferences, settings and line files outlast crashes, a full disk, damage and
 * a second game. Each test starts a GameRun with its own bare scene and reads the result through
 * the same static Preferences, Settings and Files that the game uses. Failures are injected
 * through the Files.Reached hook, which is called at the named steps of a write and may throw.
 * Restarting the run then shows what really reached the disk, as opposed to what was still in
 * memory.
 */
namespace Fernhollow.Tests.Engine;

public sealed class StorageTests
{
    /// <summary>
    /// The new value counts only once the file has been replaced: a stop at any of the three steps
    /// before that must still give 1.
    /// </summary>
    [Theory]
    [InlineData("Opened", 1)]
    [InlineData("Written", 1)]
    [InlineData("Flushed", 1)]
    [InlineData("Replaced", 2)]
    public void A_save_cut_short_leaves_the_old_state_or_the_new(string lastStep, int found)
    {
        using var game = GameRun.InBareScene();
        Save("level", 1);
        // The discard is there because a throw expression needs a conditional around it. An
        // OperationCanceledException passes out of Save, whereas the IOException of the next test
        // is caught and logged.
        Files.Reached = (_, step) => _ = step.ToString() == lastStep ? throw new OperationCanceledException() : "";
        Assert.Throws<OperationCanceledException>(() => Save("level", 2));

        game.Restart(killed: true);
        Assert.Equal(found, Preferences.GetInt("level"));
    }

    [Fact]
    public void A_save_to_a_full_disk_is_logged_and_made_up_for_by_the_next()
    {
        using var game = GameRun.InBareScene();
        Files.Reached = (_, _) => throw new IOException("No space left on device");
        Save("level", 3);
        Assert.True(game.Logged("Could not save preferences.json"));

        Files.Reached = null;
        // Nothing is set again before this call, so the value 3 must still count as unsaved after
        // the failed attempt.
        Preferences.Save();
        game.Restart(killed: true);
        Assert.Equal(3, Preferences.GetInt("level"));
    }

    /// <summary>
    /// An empty file, an object cut off before its brace, and valid JSON whose root is a list
    /// instead of an object.
    /// </summary>
    [Theory]
    [InlineData("")]
    [InlineData("{\"level\": 2")]
    [InlineData("[2]")]
    public void Damaged_preferences_are_set_aside_and_the_previous_version_loaded(string damage)
    {
        using var game = GameRun.InBareScene();
        Save("level", 1);
        // The second save is what makes the first a previous version, so 1 and not 2 is what comes
        // back.
        Save("level", 2);
        game.Restart(whileClosed: () => File.WriteAllText(Files.PathOf(Preferences.FileName), damage));
        Assert.Equal(1, Preferences.GetInt("level"));
        Assert.Equal(damage, File.ReadAllText(Files.PathOf("preferences.json.damaged")));

        game.Restart(killed: true);
        Assert.Equal(1, Preferences.GetInt("level"));
    }

    [Fact]
    public void Values_of_the_wrong_kind_read_as_their_defaults_and_only_their_keys_are_logged()
    {
        using var game = GameRun.InBareScene(options: new()
        {
            Files =
            {
                [Preferences.FileName] = """{ "text": "x", "huge": 1e30, "list": [1], "whole": 4 }""",
                [Settings.FileName] = """{ "port": "hunter2", "name": "fern", }""",
            },
        });
        // 1e30 is a number but far outside the range of int, so it falls back to 7 just as the
        // text and the list do.
        Assert.All(["text", "huge", "list"], key => Assert.Equal(7, Preferences.GetInt(key, 7)));
        Assert.Equal((4f, "none"), (Preferences.GetFloat("whole"), Preferences.GetString("whole", "none")));
        // The trailing comma in the settings is accepted, or "fern" would not be read.
        Assert.Equal((80, "fern"), (Settings.Get("port", 80), Settings.Get("name", "")));
        // The key is enough to find the mistake; the value must stay out of the log because a
        // setting may hold a secret.
        Assert.True(game.Logged("\"port\"") && game.Logged("\"huge\"") && !game.Logged("hunter2"));
    }

    [Fact]
    public void A_second_game_is_kept_out_of_a_folder_in_use()
    {
        using var game = GameRun.InBareScene();
        // The first run stays open to the end of the test, so its folder is still held when the
        // second asks for it.
        var refusal = Assert.Throws<DataFolderException>(() => new Run(new() { DataFolder = game.Folder, Scenes = [] }));
        Assert.Contains("Another game", refusal.Message);
    }

    [Fact]
    public void A_line_file_stays_bounded_and_keeps_its_newest_lines()
    {
        using var game = GameRun.InBareScene();
        var file = new LineFile("lines.txt", maxBytes: 100);
        Assert.All(Enumerable.Range(0, 200), number => Assert.True(file.Append($"line {number}")));
        // The 200 lines come to well over 1,600 bytes. The pattern also counts older files beside
        // lines.txt, so the bound is about twice maxBytes.
        Assert.InRange(Directory.GetFiles(game.Folder, "lines.txt*").Sum(path => new FileInfo(path).Length), 100, 202);
        Assert.Equal("line 199", File.ReadLines(Files.PathOf("lines.txt")).Last());
    }

    private static void Save(string key, int value)
    {
        Preferences.SetInt(key, value);
        Preferences.Save();
    }
}

/*
 * Runs the game as a child process and judges it from outside, by its log, exit code, printed
 * output and pixels. Start gives the process its data folder, environment and window size; a test
 * then waits for a log line or scene before it acts, since the game runs at its own pace. The
 * virtual screen is shared by the tests of the class, while xUnit builds a new instance, and so a
 * new folder, for every test case.
 */
namespace Fernhollow.Tests.Window;

/// <summary>The real executable, on a virtual screen that its window fills.</summary>
public sealed partial class WindowTests(VirtualScreen screen) : IClassFixture<VirtualScreen>, IDisposable
{
    private readonly string folder = Directory.CreateTempSubdirectory("fernhollow-").FullName;

    public void Dispose() => Directory.Delete(folder, recursive: true);

    [WindowFact]
    public void The_window_shows_a_picture_and_loses_no_instant_click_or_key()
    {
        using var game = Start(["--debug"]);
        game.WaitForScene();
        game.WaitUntil(() => screen.CountColours() > 200, "a picture");
        string window = screen.Work("search --onlyvisible --name ^Fernhollow$");
        Assert.NotEmpty(window);

        // One xdotool call sends presses and releases back to back, so both can fall within a
        // single frame, where reading only the current state would miss them.
        screen.Work($"windowfocus {window} mousemove --window {window} 200 100 "
            + "mousedown 1 mouseup 1 mousedown 3 mouseup 3 key --delay 0 w");
        // The mouse is placed 100 down from the top, but the game counts from the bottom: 360 -
        // 100 = 260.
        game.WaitForLog($"Finger 0 came down at 200, {VirtualScreen.Height - 100}.");
        game.WaitForLog("Finger 1 came down");
        game.WaitForLog("The key W went up.");

        screen.Work("keydown a");
        game.WaitForLog("The key A went down.");
        // Takes the focus away while A is still held, so the release logged next must come from
        // the loss of focus. The later keyup only frees the key on the shared screen.
        screen.Work("windowfocus 0");
        game.WaitForLog("The key A went up.");
        screen.Work("keyup a");
        Assert.DoesNotContain(" Exception ", game.Log);
    }

    [WindowTheory]
    [InlineData(GameProcess.Signal.Terminate)]
    [InlineData(GameProcess.Signal.Interrupt)]
    public void A_signal_is_an_orderly_quit(GameProcess.Signal signal)
    {
        using var game = Start();
        game.WaitForScene();
        game.Send(signal);
        Assert.Equal((0, "", ""), game.WaitForExit());
        Assert.Contains("Quitting.", game.Log);
    }

    [WindowFact]
    public void A_game_killed_at_random_moments_loses_nothing_that_it_had_saved()
    {
        string saved = Path.Combine(folder, Preferences.FileName);
        File.WriteAllText(saved, """{ "tutorial": 2, "coin": 777 }""");
        var dice = new Dice(1);
        for (int round = 0; round < 8; round++)
        {
            // The saves come thick and fast between the start and the hub.
            File.Delete(Path.Combine(folder, "game.log"));
            using var game = Start();
            // Relies on the log having been deleted above, as the last round's text could
            // otherwise end this wait at once.
            game.WaitUntil(() => game.Log.Length > 0, "its start");
            // Even rounds stop within about 300 ms, during the start; odd ones may run for up to
            // 3000 ms.
            Thread.Sleep(dice.Whole(0, round % 2 == 0 ? 300 : 3000));
            game.Send(GameProcess.Signal.Kill);
            game.WaitForExit();
            // Parsing throws on a half-written file, so this checks more than the coins. The file
            // is not rewritten between rounds, so a loss in any round shows.
            Assert.Equal(777, (int?)System.Text.Json.Nodes.JsonNode.Parse(File.ReadAllText(saved))!["coin"]);
        }

        Assert.Empty(Directory.GetFiles(folder, "*.damaged*"));
    }

    [WindowFact]
    public void With_no_sound_device_the_game_plays_silently()
    {
        using var silent = Start(environment: [("SDL_AUDIO_DRIVER", "absent")]);
        silent.WaitForLog("plays silently");
        silent.Send(GameProcess.Signal.Terminate);
        Assert.Equal(0, silent.WaitForExit().Code);
    }

    [WindowFact]
    public void Help_needs_no_display()
    {
        using var game = Start(["--help"], [("DISPLAY", null)]);
        var (code, output, _) = game.WaitForExit();
        Assert.Equal(0, code);
        Assert.All(["--data", "--size", "--fullscreen", "--debug"], option => Assert.Contains(option, output));
    }

    [WindowTheory]
    [InlineData("--frobnicate", null, null, "--help")]
    [InlineData("--size wide", null, null, "not a size")]
    [InlineData("--size 0x0", null, null, "not a size")]
    [InlineData("", "DISPLAY", null, "no display")]
    [InlineData("", "MESA_GL_VERSION_OVERRIDE", "2.1", "OpenGL 3.3")]
    public void A_start_that_cannot_work_says_why_in_one_line(string options, string? variable, string? value, string says)
    {
        // Dropping empty entries turns "" into no arguments rather than one empty one; "--size
        // wide" becomes two.
        using var game = Start(options.Split(' ', StringSplitOptions.RemoveEmptyEntries), variable is null ? [] : [(variable, value)]);
        AssertRefused(game, says);
    }

    [WindowFact]
    public void A_data_folder_that_is_held_or_cannot_be_written_is_refused()
    {
        using var first = Start();
        first.WaitForScene();
        using var second = Start();
        AssertRefused(second, "Another game");

        // This path runs through game.log, a file, so no folder can be made there.
        using var underAFile = Start(data: Path.Combine(folder, "game.log", "saves"));
        AssertRefused(underAFile, "Cannot write");
    }

    private static void AssertRefused(GameProcess game, string says)
    {
        var (code, _, errors) = game.WaitForExit();
        Assert.InRange(code, 1, 2);
        // Exactly one line may reach the error stream, so a stack trace fails the test too.
        Assert.Contains(says, Assert.Single(errors.Split('\n', StringSplitOptions.RemoveEmptyEntries)));
    }

    private GameProcess Start(string[]? options = null, (string Name, string? Value)[]? environment = null, string? data = null)
    {
        Dictionary<string, string?> variables = new()
        {
            ["DISPLAY"] = screen.Display,
            ["WAYLAND_DISPLAY"] = null,
            ["XDG_RUNTIME_DIR"] = folder,
            ["SDL_AUDIO_DRIVER"] = "dummy",
        };
        // Applied after the defaults so that a test's own values win, such as a null DISPLAY.
        Array.ForEach(environment ?? [], variable => variables[variable.Name] = variable.Value);
        string[] size = options?.Contains("--size") == true ? [] : ["--size", $"{VirtualScreen.Width}x{VirtualScreen.Height}"];
        return new GameProcess(data ?? folder, [.. size, .. options ?? []], variables);
    }
}

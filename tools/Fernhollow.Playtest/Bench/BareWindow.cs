/*
 * Supplies the baseline for start time and memory: the hidden command opens and clears a window,
 * prints a line and then blocks on its input, while Measure runs that command as a child process,
 * times it up to that line and reads its memory.
 */
using System.CommandLine;
using System.Diagnostics;
using Fernhollow.Desktop.Host;

namespace Fernhollow.Playtest.Bench;

/// <summary>A process that only opens a window and clears it: what the game's start and memory are measured against.</summary>
internal static class BareWindow
{
    private const string CommandName = "bare-window";

    public static Command Create()
    {
        var command = new Command(CommandName) { Hidden = true };
        command.SetAction(_ =>
        {
            using var window = new GameWindow(Bench.Width, Bench.Height);
            window.Show();
            window.Gpu.Clear(Colour.White);
            window.Present();
            Console.WriteLine("shown");
            Console.ReadLine();
        });
        return command;
    }

    public static (double Seconds, long Memory) Measure()
    {
        var start = GameProcess.StartInfo(typeof(BareWindow), CommandName);
        start.RedirectStandardInput = true;
        var clock = Stopwatch.StartNew();
        using var process = Process.Start(start)!;
        _ = process.StandardOutput.ReadLine() ?? throw new PlaytestException($"No bare window: {process.StandardError.ReadToEnd()}");
        var figures = (clock.Elapsed.TotalSeconds, GameProcess.MemoryOf(process));
        // Closing the input ends the child's wait in ReadLine, so it disposes its window and
        // exits. The memory is read before this, while the child still holds it.
        process.StandardInput.Close();
        process.WaitForExit();
        return figures;
    }
}

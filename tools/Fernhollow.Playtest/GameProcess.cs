using System.Diagnostics;
using System.Runtime.InteropServices;
using Fernhollow.Desktop.Host;

namespace Fernhollow.Playtest;

/// <summary>The real executable in a process of its own, watched through its log.</summary>
public sealed class GameProcess : IDisposable
{
    /// <summary>Generous, because it is only ever used up by a failure, and a busy machine is not one.</summary>
    public static readonly TimeSpan Patience = TimeSpan.FromSeconds(90);

    private readonly Process process;
    private readonly Task<string> output, errors;
    private readonly string folder;

    /// <param name="folder">Its data folder.</param>
    /// <param name="options">The rest of its command line.</param>
    /// <param name="environment">Variables to set, or with no value to remove.</param>
    public GameProcess(string folder, string[]? options = null, Dictionary<string, string?>? environment = null)
    {
        this.folder = folder;
        var start = StartInfo(typeof(GameHost), ["--data", folder, .. options ?? []]);
        foreach (var (name, value) in environment ?? [])
        {
            start.Environment[name] = value;
        }

        if (OperatingSystem.IsLinux())
        {
            // Whatever a script runs in the background inherits a deaf ear for interrupts.
            start.ArgumentList.Insert(0, start.FileName);
            start.ArgumentList.Insert(0, "--default-signal=INT");
            start.FileName = "env";
        }

        process = Process.Start(start)!;
        (output, errors) = (process.StandardOutput.ReadToEndAsync(), process.StandardError.ReadToEndAsync());
    }

    public enum Signal
    {
        Interrupt = 2,
        Kill = 9,
        Terminate = 15,
    }

    public long Memory => MemoryOf(process);

    public string Log
    {
        get
        {
            string path = Path.Combine(folder, "game.log");
            using var reader = File.Exists(path)
                ? new StreamReader(File.Open(path, FileMode.Open, FileAccess.Read, FileShare.ReadWrite)) : null;
            return reader?.ReadToEnd() ?? "";
        }
    }

    /// <summary>How to run the program that a type belongs to, with its output captured.</summary>
    public static ProcessStartInfo StartInfo(Type inProgram, params string[] arguments) =>
        new("dotnet", [inProgram.Assembly.Location, .. arguments]) { RedirectStandardOutput = true, RedirectStandardError = true };

    public static long MemoryOf(Process process)
    {
        process.Refresh();
        return process.WorkingSet64;
    }

    public void WaitUntil(Func<bool> condition, string what)
    {
        for (var waited = Stopwatch.StartNew(); !condition(); Thread.Sleep(5))
        {
            if ((process.HasExited || waited.Elapsed > Patience) && !condition())
            {
                throw new PlaytestException($"The game never got to {what}.\n{Log}\n{(process.HasExited ? errors.Result : "")}");
            }
        }
    }

    public void WaitForLog(string text) => WaitUntil(() => Log.Contains(text), $"logging '{text}'");

    /// <summary>Waits until a frame of a scene is on the screen; with no name, of any scene.</summary>
    public void WaitForScene(string? scene = null) => WaitForLog(scene is null ? GameHost.Showing : $"{GameHost.Showing} \"{scene}\"");

    public void Send(Signal signal) => _ = SendSignal(process.Id, (int)signal);

    public (int Code, string Output, string Errors) WaitForExit()
    {
        WaitUntil(() => process.HasExited, "its end");
        return (process.ExitCode, output.Result, errors.Result);
    }

    /// <summary>Kills it outright if it is still running.</summary>
    public void Dispose()
    {
        process.Kill();
        process.WaitForExit();
        process.Dispose();
    }

    [DllImport("libc", EntryPoint = "kill")]
    private static extern int SendSignal(int process, int signal);
}

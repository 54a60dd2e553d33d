using System.Buffers.Binary;
using System.Diagnostics;
using System.Runtime.InteropServices;

namespace Fernhollow.Tests.Window;

/// <summary>A test that needs the virtual screen, which only Linux has.</summary>
public sealed class WindowFactAttribute : FactAttribute
{
    public WindowFactAttribute() => Skip = VirtualScreen.WhyNot;
}

/// <inheritdoc cref="WindowFactAttribute"/>
public sealed class WindowTheoryAttribute : TheoryAttribute
{
    public WindowTheoryAttribute() => Skip = VirtualScreen.WhyNot;
}

/// <summary>An X server of the tests' own, whose pixels can be read and whose mouse and keyboard can be worked.</summary>
public sealed class VirtualScreen : IDisposable
{
    public const int Width = 640, Height = 360;

    private readonly string folder = Directory.CreateTempSubdirectory("fernhollow-screen-").FullName;
    private Process? server;

    public static string? WhyNot => OperatingSystem.IsLinux() ? null : "The window tests need Xvfb.";

    public string Display => field ??= StartServer();

    /// <summary>Runs xdotool on this screen and returns what it prints.</summary>
    public string Work(string command)
    {
        var start = new ProcessStartInfo("xdotool", command) { RedirectStandardOutput = true, Environment = { ["DISPLAY"] = Display } };
        using var tool = Process.Start(start)!;
        string output = tool.StandardOutput.ReadToEnd();
        tool.WaitForExit();
        return output.Trim();
    }

    /// <summary>How many different colours the screen shows. The server keeps it in a file that ends with the pixels.</summary>
    public int CountColours()
    {
        const int BytesPerLineField = 48;
        byte[] dump = File.ReadAllBytes(Path.Combine(folder, "Xvfb_screen0"));
        int bytesPerLine = BinaryPrimitives.ReadInt32BigEndian(dump.AsSpan(BytesPerLineField));
        return MemoryMarshal.Cast<byte, uint>(dump.AsSpan(^(bytesPerLine * Height))).ToArray().Distinct().Count();
    }

    public void Dispose()
    {
        server?.Kill();
        server?.WaitForExit();
        Directory.Delete(folder, recursive: true);
    }

    private string StartServer()
    {
        string arguments = $"-displayfd 1 -screen 0 {Width}x{Height}x24 -fbdir \"{folder}\" -nolisten tcp -noreset";
        server = Process.Start(new ProcessStartInfo("Xvfb", arguments) { RedirectStandardOutput = true, RedirectStandardError = true })!;
        server.BeginErrorReadLine();
        return $":{server.StandardOutput.ReadLine() ?? throw new InvalidOperationException("Xvfb did not start.")}";
    }
}

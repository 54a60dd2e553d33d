/*
 * Parses the command line, then calls play with the result and turns the outcome into an exit
 * code. Bad arguments and help return before play is called. A failure to start that the player
 * can act on becomes one line on the error stream, while other exceptions pass through to the
 * caller.
 */
using System.CommandLine;
using System.CommandLine.Help;

namespace Fernhollow.Desktop.Host;

/// <summary>What the command line asks for.</summary>
public sealed record LaunchOptions(string DataFolder, (int Width, int Height) Size, bool Fullscreen, bool Debug)
{
    private const int CannotStart = 1, BadArguments = 2;

    /// <summary>
    /// DoNotVerify returns the path even if the folder does not exist yet; without it the result
    /// would be an empty string.
    /// </summary>
    private static string UsualDataFolder => Path.Combine(
        Environment.GetFolderPath(Environment.SpecialFolder.ApplicationData, Environment.SpecialFolderOption.DoNotVerify), "Fernhollow");

    /// <summary>Plays with the given options, or says in one line why that cannot be done. Returns the exit code.</summary>
    public static int Read(string[] args, Action<LaunchOptions> play)
    {
        var data = new Option<string>("--data") { Description = $"Where saves live. [default: {UsualDataFolder}]", HelpName = "DIR" };
        var size = new SizeOption("The size of the window.");
        var fullscreen = new Option<bool>("--fullscreen") { Description = "Fills the screen." };
        var debug = new Option<bool>("--debug") { Description = "Shows the frame rate and the debug panel, and logs touches and keys." };
        var command = new Command("play.sh", "Fernhollow, a 3D action-platformer.") { data, size, fullscreen, debug, new HelpOption() };
        // With no replacer, an argument that begins with @ is taken literally and not expanded as
        // a response file.
        var arguments = command.Parse(args, new ParserConfiguration { ResponseFileTokenReplacer = null });
        // Only the first error is shown, to keep the answer to one line.
        if (arguments.Errors is [var error, ..])
        {
            Console.Error.WriteLine($"{error.Message} Use --help to see the options.");
            return BadArguments;
        }

        if (arguments.Action is HelpAction)
        {
            return arguments.Invoke();
        }

        try
        {
            string folder = arguments.GetValue(data) ?? UsualDataFolder;
            play(new(folder, size.From(arguments), arguments.GetValue(fullscreen), arguments.GetValue(debug)));
            return 0;
        }
        catch (Exception failure) when (failure is StartException or DataFolderException)
        {
            Console.Error.WriteLine(failure.Message);
            return CannotStart;
        }
    }
}

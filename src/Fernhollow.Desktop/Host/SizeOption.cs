/*
 * Reads a window size written as one argument, such as 1600x900. The constructor installs Parse,
 * which accepts or rejects the text, and From is how callers fetch the result, because it supplies
 * the size when the option is absent.
 */
using System.CommandLine;
using System.CommandLine.Parsing;

namespace Fernhollow.Desktop.Host;

/// <summary>The option <c>--size WxH</c>.</summary>
public sealed class SizeOption : Option<(int Width, int Height)>
{
    private const int Largest = 8192;

    public SizeOption(string description)
        : base("--size")
    {
        (Description, HelpName, Arity) = ($"{description} [default: 1280x720]", "WxH", ArgumentArity.ExactlyOne);
        CustomParser = Parse;
    }

    /// <summary>
    /// The default lives here and in the help text that the constructor builds, so change both
    /// together.
    /// </summary>
    public (int Width, int Height) From(ParseResult arguments) =>
        arguments.GetResult(this) is null ? (1280, 720) : arguments.GetValue(this);

    private static (int, int) Parse(ArgumentResult argument)
    {
        string text = argument.Tokens[0].Value;
        // The pattern needs exactly two parts, so 1280x720x2 is refused before any number is read.
        if (text.Split('x', 'X') is [var left, var right] && int.TryParse(left, out int width) && int.TryParse(right, out int height)
            && width is >= GameWindow.SmallestWidth and <= Largest && height is >= GameWindow.SmallestHeight and <= Largest)
        {
            return (width, height);
        }

        argument.AddError($"\"{text}\" is not a size from {GameWindow.SmallestWidth}x{GameWindow.SmallestHeight} to {Largest}x{Largest}.");
        return default;
    }
}

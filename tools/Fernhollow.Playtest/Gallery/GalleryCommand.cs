/*
 * Runs the methods marked with ShotAttribute and saves the pictures they take. The command's
 * options are packed into one GalleryOrder, which decides by name which shots run and is handed to
 * each shot's Studio. The shots run one after another in order of name, each with a new Studio,
 * while all share one window and renderer. The counts of saved pictures and failed shots then
 * decide the exit code.
 */
using System.CommandLine;
using Fernhollow.Desktop.Host;
using Fernhollow.Desktop.Rendering;

namespace Fernhollow.Playtest.Gallery;

/// <summary>Marks a static method that takes a <see cref="Studio"/> and saves pictures whose names begin with this name.</summary>
[AttributeUsage(AttributeTargets.Method)]
public sealed class ShotAttribute(string name) : Attribute
{
    public string Name => name;
}

/// <summary>Saves named pictures from the real renderer.</summary>
public static class GalleryCommand
{
    public static Command Create()
    {
        var folder = new Argument<string>("DIR") { Description = "Where the pictures go." };
        var names = new Argument<string[]>("name") { Description = "Saves only the pictures whose names begin like one of these." };
        var size = new SizeOption("The size of the screen.");
        var language = new Option<int>("--language") { Description = "The language's place in the list of languages, from 0." };
        var quality = new Option<int>("--quality") { Description = "The picture quality, 0 to 4.", DefaultValueFactory = _ => 1 };
        var raw = new Option<bool>("--raw") { Description = "Does not supersample: what the software renderer shows in play." };
        var jpeg = new Option<bool>("--jpeg") { Description = "Saves small JPEG files: for the postcards and the README." };
        var command = new Command("gallery",
            "Saves named pictures from the real renderer.") { folder, names, size, language, quality, raw, jpeg };
        // The --raw switch is turned round here, so supersampling is on unless it is given.
        // Missing names become an empty list, which the order reads as a wish for everything.
        command.SetAction(arguments => Run(new GalleryOrder(
            arguments.GetRequiredValue(folder),
            arguments.GetValue(names) ?? [],
            size.From(arguments),
            arguments.GetValue(language),
            arguments.GetValue(quality),
            Supersamples: !arguments.GetValue(raw),
            AsJpeg: arguments.GetValue(jpeg))));
        return command;
    }

    private static int Run(GalleryOrder order)
    {
        var shots = Marked.Methods<ShotAttribute, Studio>().Select(shot => (shot.Mark.Name, shot.Call)).OrderBy(shot => shot.Name).ToList();

        Directory.CreateDirectory(order.Folder);
        using var window = new GameWindow(GameWindow.SmallestWidth, GameWindow.SmallestHeight);
        var renderer = new Renderer(window.Gpu);
        int saved = 0, failed = 0;
        foreach (var (name, take) in shots.Where(shot => order.WantsSomeOf(shot.Name)))
        {
            // A shot that throws is reported and counted, and the next one still runs. Its
            // pictures are not added to the count, since that happens only after the whole shot
            // returns.
            try
            {
                using var studio = new Studio(name, order, window.Gpu, renderer);
                take(studio);
                saved += studio.Saved;
            }
            catch (Exception failure)
            {
                Console.Error.WriteLine($"The shot \"{name}\" failed: {failure}");
                failed++;
            }
        }

        // This is also reached when a shot did run but saved nothing, as when a name begins with
        // the shot's name but fits none of its pictures.
        if (saved + failed == 0)
        {
            Console.Error.WriteLine($"No picture has such a name. The shots are: {string.Join(", ", shots.Select(shot => shot.Name))}.");
        }

        // Success needs at least one saved picture as well as no failure, so a mistyped name gives
        // 1.
        return failed == 0 && saved > 0 ? 0 : 1;
    }
}

/// <summary>What the gallery was asked for.</summary>
internal sealed record GalleryOrder(
    string Folder, string[] Names, (int Width, int Height) Size, int Language, int Quality, bool Supersamples, bool AsJpeg)
{
    public bool Wants(string picture) => Names.Length == 0 || Names.Any(name => picture.StartsWith(name, StringComparison.Ordinal));

    /// <summary>
    /// Names are compared both ways, because a name may be shorter or longer than the shot's. For
    /// the shot "ads", "ad" passes the first test and "ads-banner" the second; which of its
    /// pictures to keep is a separate question for Wants.
    /// </summary>
    public bool WantsSomeOf(string shot) => Wants(shot) || Names.Any(name => name.StartsWith(shot, StringComparison.Ordinal));
}

/*
 * Turns the bench options into runs of Bench and prints the results as padded tables and
 * sentences. The window measurements come first, unless only the camera is asked for, and the
 * camera figures follow in each case. Naming scenes narrows both parts and drops the start and
 * memory comparisons. Methods marked with the route attribute are what Bench plays in a scene, and
 * they give the extra rows under it. Judged formats a figure together with its mark, and the two
 * row helpers pad the cells into columns.
 */
using System.CommandLine;
using Fernhollow.Content.Scenes;
using static System.FormattableString;

namespace Fernhollow.Playtest.Bench;

/// <summary>
/// Marks a static method that takes a <see cref="GameRun"/> and plays a stretch of a scene. The run has just begun in
/// that scene, after the tutorial.
/// </summary>
[AttributeUsage(AttributeTargets.Method)]
public sealed class RouteAttribute(string scene) : Attribute
{
    /// <summary>
    /// Bench.Measure compares this with the name of the scene it measures to pick the routes it
    /// plays.
    /// </summary>
    public string Scene => scene;
}

/// <summary>Prints how fast and how large the game is, with a mark on each figure that misses its target.</summary>
internal static class BenchCommand
{
    /// <summary>
    /// A double, so dividing a byte count by it keeps the fraction: 1,572,864 bytes give 1.5.
    /// </summary>
    private const double Megabyte = 1 << 20;

    public static Command Create()
    {
        // Serves both as the names the argument accepts and as the scenes measured when none is
        // given.
        string[] known = [Yard.Name, .. SceneList.All.Select(scene => scene.Name)];
        var scenes = new Argument<string[]>("scene") { Description = "Measures only these, and leaves out the start and the memory." };
        scenes.AcceptOnlyFromAmong(known);
        var quality = new Option<int>("--quality") { Description = "The picture quality, 0 to 4.", DefaultValueFactory = _ => 1 };
        var cameraOnly = new Option<bool>("--camera") { Description = "Measures only how well the camera shows the hero." };
        var seed = new Option<long>("--seed") { Description = "The first seed of the camera's visitor.", DefaultValueFactory = _ => 1 };
        var command = new Command("bench", "Prints speed, memory and camera figures.") { scenes, quality, cameraOnly, seed };
        command.SetAction(arguments =>
        {
            string[] chosen = arguments.GetValue(scenes) ?? [];
            if (!arguments.GetValue(cameraOnly))
            {
                // Opens the window, so it stays inside this branch: a camera-only run needs none,
                // and otherwise the window is disposed before the camera is measured.
                using var bench = new Bench(arguments.GetValue(quality));
                PrintScenes(bench, chosen.Length > 0 ? chosen : known);
                if (chosen.Length == 0)
                {
                    PrintStart();
                    PrintLoads(bench);
                }
            }

            // Only scenes in Bench.Round have camera figures. Intersect keeps the order of the
            // chosen names and drops repeats, and a choice with none of those scenes prints just
            // the headings.
            PrintCamera(chosen.Length > 0 ? [.. chosen.Intersect(Bench.Round)] : Bench.Round, arguments.GetValue(seed));
        });
        return command;
    }

    private static void PrintScenes(Bench bench, string[] scenes)
    {
        Console.WriteLine($"{bench.GpuName} at {Bench.Width}x{Bench.Height}. A * marks a figure that misses its target.");
        Console.WriteLine(
            "Frames are counted in cleared frames, timed in between them. A first load also fills caches and compiles code.\n");
        Row("scene", "routes", "headless", "bytes/frame", "first load", "load", "calls", "triangles", "cleared", "median", "99th");
        // These cells are only text. The limits are tested in the Judged calls below, so a changed
        // target must be changed in both places. The trailing spaces fill the column where Judged
        // puts its mark.
        Row("target", "", ">= 20x ", "< 1024 ", "", "<= 0.5 s ", "<= 200 ", "", "", "<= 15 ", "<= 2 medians ");
        foreach (string scene in scenes)
        {
            var (figures, routes) = bench.Measure(scene);
            Row(scene, [
                $"{figures.Routes}",
                Judged($"{figures.HeadlessSpeed:0}x", figures.HeadlessSpeed >= 20),
                Judged($"{figures.BytesPerFrame:0}", figures.BytesPerFrame < 1024),
                Invariant($"{figures.FirstLoadSeconds:0.00} s"),
                Judged($"{figures.LoadSeconds:0.00} s", figures.LoadSeconds <= 0.5),
                .. PlayCells(figures)]);

            // A route's own row leaves out the loads, which belong to the scene.
            foreach (var (route, alone) in routes)
            {
                Row($"  {route}", [
                    "",
                    Judged($"{alone.HeadlessSpeed:0}x", alone.HeadlessSpeed >= 20),
                    Judged($"{alone.BytesPerFrame:0}", alone.BytesPerFrame < 1024),
                    "",
                    "",
                    .. PlayCells(alone)]);
            }
        }

        // The tests use unrounded values, so a median of 15.04 prints as 15.0 with a mark. The
        // slow frame is held against the scene's own median: with a median of 12 it may reach 24.
        static string[] PlayCells(SceneFigures figures) =>
        [
            Judged($"{figures.DrawCalls}", figures.DrawCalls <= 200),
            $"{figures.Triangles}",
            Invariant($"{figures.ClearedSeconds * 1000:0.0} ms"),
            Judged($"{figures.MedianFrame:0.0}", figures.MedianFrame <= 15),
            Judged($"{figures.SlowFrame:0.0}", figures.SlowFrame <= 2 * figures.MedianFrame),
        ];
    }

    private static void PrintCamera(string[] scenes, long seed)
    {
        Console.WriteLine("\nThe orbit camera while a visitor wanders each scene for ten minutes of play, with the places that hide the hero most.");
        CameraRow("scene", "frames", "hidden", "near", "longest hidden");
        CameraRow("target", "", "< 1 % ", "< 5 % ", "<= 1 s ");
        foreach (string scene in scenes)
        {
            // Each scene begins from the same seed, and MeasureCamera raises it by one for every
            // further visit within that scene.
            var figures = Bench.MeasureCamera(scene, seed);
            CameraRow(scene,
                $"{figures.Frames}",
                Judged($"{figures.Hidden * 100:0.00} %", figures.Hidden < 0.01),
                Judged($"{figures.Near * 100:0.00} %", figures.Near < 0.05),
                Judged($"{figures.LongestHidden:0.00} s", figures.LongestHidden <= 1));
            foreach (var (at, frames) in figures.Spots)
            {
                Console.WriteLine(Invariant($"    hidden {frames * GameRun.FrameTime,6:0.0} s about ({at.X:0}, {at.Y:0}, {at.Z:0})"));
            }

            // One hidden frame counts once for each thing that hid the hero, so these times can
            // add up to more than the hidden time.
            foreach (var (what, frames) in figures.Hiders)
            {
                Console.WriteLine(Invariant($"    hidden {frames * GameRun.FrameTime,6:0.0} s by {what}"));
            }

            foreach (var (what, frames) in figures.Crowders)
            {
                Console.WriteLine(Invariant($"    near   {frames * GameRun.FrameTime,6:0.0} s by {what}"));
            }

            // The positions and the state are those of the spell's first frame, while the hiders
            // were gathered over all of it.
            foreach (var spell in figures.Spells)
            {
                Console.WriteLine(Invariant(
                    $"    spell  {spell.Frames * GameRun.FrameTime,6:0.00} s at {Shown(spell.Hero)}, camera {Shown(spell.Eye)} {Vector3.Distance(spell.Eye, spell.Hero):0.0} away, {spell.State}: {string.Join("; ", spell.Hiders.Take(6))}"));
            }

            // These frames are outside the count that the hidden and near shares are taken from.
            foreach (var (what, frames) in figures.LeftOut)
            {
                Console.WriteLine(Invariant($"    left out {frames * GameRun.FrameTime,4:0} s: {what}"));
            }
        }

        static string Shown(Vector3 point) => Invariant($"({point.X:0.0}, {point.Y:0.0}, {point.Z:0.0})");

        static void CameraRow(string first, params string[] cells) =>
            Console.WriteLine(first.PadRight(16) + string.Concat(cells.Zip((int[])[8, 10, 10, 16], (cell, width) => cell.PadLeft(width))));
    }

    private static void PrintStart()
    {
        var (bare, game) = Bench.MeasureStart();
        // The cast keeps the ratio fractional: 250 MB against 100 MB gives 2.5, where dividing the
        // two longs would give 2.
        double slower = game.Seconds / bare.Seconds, larger = (double)game.Memory / bare.Memory;
        Console.WriteLine(Invariant($"\nStart to first frame: {game.Seconds:0.00} s against a bare window's {bare.Seconds:0.00} s, ")
            + Judged($"{slower:0.0} times", slower <= 4) + "(target 4)");
        Console.WriteLine(Invariant($"Memory in the hub: {game.Memory / Megabyte:0} MB against {bare.Memory / Megabyte:0} MB, ")
            + Judged($"{larger:0.0} times", larger <= 3) + "(target 3)");
    }

    private static void PrintLoads(Bench bench)
    {
        var (early, late) = bench.MeasureLoads();
        Print("Memory", early.Process, late.Process);
        Print("Of that, live objects", early.Heap, late.Heap);

        // Growth from 200 MB to 208 MB prints as +4.0 % and meets the target. Shrinking prints
        // with a minus and meets it too.
        static void Print(string what, long early, long late) => Console.WriteLine(
            Invariant($"{what} after 100 scene loads: {late / Megabyte:0.0} MB against {early / Megabyte:0.0} MB after 10, ")
            + Judged($"{100.0 * late / early - 100:+0.0;-0.0} %", late <= early * 1.05) + "(target +5 %)");
    }

    /// <summary>
    /// Taking a FormattableString leaves the formatting to Invariant, whatever the machine's
    /// culture. A met target adds a space in place of the star, so digits line up: "21x " above
    /// "18x*".
    /// </summary>
    private static string Judged(FormattableString figure, bool met) => Invariant(figure) + (met ? " " : "*");

    private static void Row(string first, params string[] cells)
    {
        // Zip stops at the shorter list, so a cell beyond the last width would vanish without an
        // error: a new column needs a width here. PadLeft does not cut, so a longer cell pushes
        // the rest of its row to the right.
        int[] widths = [7, 10, 13, 12, 11, 9, 11, 10, 9, 15];
        Console.WriteLine(first.PadRight(16) + string.Concat(cells.Zip(widths, (cell, width) => cell.PadLeft(width))));
    }
}

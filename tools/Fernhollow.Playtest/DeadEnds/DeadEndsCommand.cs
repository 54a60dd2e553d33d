/*
 * Builds the command that checks, scene by scene, whether the hero can get back to the start. For
 * each chosen scene the action either lists the spots that Strandings.Unmapped finds without a way
 * home, or has Strandings.Try play the places out. Both add to one count of failures, which sets
 * the exit code after the last scene.
 */
using System.CommandLine;
using static System.FormattableString;

namespace Fernhollow.Playtest.DeadEnds;

/// <summary>Puts the hero down at many places of each gameplay scene and prints those from which it found no way home.</summary>
internal static class DeadEndsCommand
{
    public static Command Create()
    {
        var scenes = new Argument<string[]>("scene") { Description = "Tries only these scenes." };
        scenes.AcceptOnlyFromAmong(Strandings.Scenes);
        var count = new Option<int>("--points") { Description = "Places a scene.", DefaultValueFactory = _ => 300 };
        var seed = new Option<long>("--seed") { Description = "Chooses the places.", DefaultValueFactory = _ => 1 };
        var all = new Option<bool>("--all") { Description = "Prints every place, not only those that fail." };
        var mapOnly = new Option<bool>("--map") { Description = "Only prints the places that the map knows no way home from." };
        var command = new Command("deadends", "Prints the places from which the hero cannot get back to the start.")
        {
            scenes, count, seed, all, mapOnly,
        };
        command.SetAction(arguments =>
        {
            // No scene named means all of Strandings.Scenes.
            string[] chosen = arguments.GetValue(scenes) is { Length: > 0 } some ? some : Strandings.Scenes;
            bool everything = arguments.GetValue(all);
            int failed = 0;
            foreach (string scene in chosen)
            {
                // No way home is played here, and --points and --seed have no effect, as Unmapped
                // starts with a seed of 1.
                if (arguments.GetValue(mapOnly))
                {
                    var stranded = Strandings.Unmapped(scene);
                    Console.WriteLine(Invariant($"{scene}: no way home from {stranded.Count} spots"));
                    stranded.ForEach(point => Console.WriteLine(Invariant($"  ({point.X:F1}, {point.Y:F1}, {point.Z:F1})")));
                    failed += stranded.Count;
                    continue;
                }

                // The callback prints a strand as soon as its try ends, so these lines stand above
                // the scene's summary.
                var strands = Strandings.Try(scene, arguments.GetValue(count), arguments.GetValue(seed), strand =>
                {
                    if (everything || strand.Failure is not null)
                    {
                        Console.WriteLine($"  {strand}");
                    }
                });
                int home = strands.Count(strand => strand.Failure is null);
                failed += strands.Count - home;
                // Try takes the kinds in turn: 300 places over five kinds make 60 each, and 58
                // returns on land print as "Ground 58/60".
                var kinds = strands.GroupBy(strand => strand.Kind)
                    .Select(kind => $"{kind.Key} {kind.Count(strand => strand.Failure is null)}/{kind.Count()}");
                Console.WriteLine(Invariant($"{scene}: {home} of {strands.Count} came back ({string.Join(", ", kinds)}), ")
                    + Invariant($"median {Median(strands):F0} s, longest {strands.Max(strand => strand.Seconds):F0} s"));
            }

            return failed == 0 ? 0 : 1;
        });
        return command;
    }

    /// <summary>
    /// Failed tries count with the time they used. An even count gives the upper middle value: of
    /// 4, index 2, the third shortest.
    /// </summary>
    private static float Median(List<Strand> strands) =>
        strands.Select(strand => strand.Seconds).Order().ElementAt(strands.Count / 2);
}

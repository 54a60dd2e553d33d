using Fernhollow.Content.Scenes.Hub;
using Fernhollow.Game.Hub;
using Fernhollow.Playtest.Autopilot;
using Fernhollow.Playtest.Routes;
using Xunit.Abstractions;

namespace Fernhollow.Tests.Playthroughs;

/// <summary>
/// Stretches of the game played by newcomers of ten seeds, each late to react, a little off in aim and in timing, and
/// unsure where a rim lies. All but two of them must get through each stretch, within three times the plain pilot's time.
/// </summary>
public sealed class Newcomer(ITestOutputHelper output)
{
    private const int MostFailures = 2;

    /// <summary>The glade is to teach its lessons in a couple of minutes, at the cost of a fall at most.</summary>
    private const float GladeMinutes = 2;

    [Fact]
    public void Newcomers_get_from_an_empty_folder_through_the_intro_and_the_glade_to_Pemmi()
    {
        var first = new Stretch("intro and glade, until Pemmi joins", () => new GameRun(), game =>
        {
            game.WatchIntro();
            game.MeetPemmi();
        });
        var glade = new Stretch("glade alone", () => InHub(TutorialStage.InGlade), game => game.MeetPemmi()) { MostFalls = 1 };

        var results = Check(output, first, glade);
        Assert.InRange(results[1].MedianSeconds, 0, GladeMinutes * 60);
    }

    [Fact]
    public void Newcomers_get_from_the_square_onto_the_launch_flower_and_into_Bramble_Cove() =>
        Check(output, new Stretch("square to Bramble Cove", () => InHub(TutorialStage.Done), game => game.LaunchFromHub(1)));

    [Theory]
    [InlineData(1)]
    [InlineData(2)]
    [InlineData(3)]
    [InlineData(4)]
    public void Newcomers_free_the_two_bears_nearest_a_level_s_start(int number)
    {
        var scene = LevelInfo.All[number - 1].Scene;
        var routes = number switch
        {
            1 => CoveRoutes.All,
            2 => PeakRoutes.All,
            3 => DunesRoutes.All,
            _ => HiveRoutes.All,
        };
        Check(output, [.. NearestBears.Select(bear => new Stretch($"{scene}, bear {bear}", () => LevelChecks.Start(scene), routes[bear]))]);
    }

    private static int[] NearestBears => [1, 5];

    private static GameRun InHub(int stage) => GameRun.InScene(SceneNames.Hub, new() { Arrange = () => GameData.Instance.Tutorial = stage });

    /// <summary>Plays each stretch for every seed, prints how the newcomers fared, and fails any that too few got through.</summary>
    internal static StretchResult[] Check(ITestOutputHelper output, params Stretch[] stretches)
    {
        var results = stretches.Select(stretch => stretch.Try()).ToArray();
        output.WriteLine(StretchResult.Table(results));
        Assert.All(results, result => Assert.True(
            result.Runs.Count - result.Passed <= MostFailures, $"{result.Passed} of {result.Runs.Count} newcomers got through {result.Name}."));
        return results;
    }
}

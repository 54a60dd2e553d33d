using Fernhollow.Game.Hub;
using Fernhollow.Playtest.Autopilot;
using Fernhollow.Playtest.Routes;
using Xunit.Abstractions;

namespace Fernhollow.Tests.Playthroughs;

/// <summary>
/// The first enemies and the first dive of each level, played by newcomers of ten seeds: all but two must cross the
/// enemies' ground without a game over, and come back up from the dive, within three times the plain pilot's time.
/// </summary>
public sealed class NewcomerMeetsDanger(ITestOutputHelper output)
{
    [Theory]
    [InlineData(1)]
    [InlineData(2)]
    [InlineData(3)]
    [InlineData(4)]
    public void Newcomers_cross_the_nearest_enemies_and_come_back_up_from_the_nearest_dive(int number)
    {
        string scene = LevelInfo.All[number - 1].Scene;
        Stretch[] stretches =
        [
            new($"{scene}, past the first enemies", () => LevelChecks.Start(scene), game => game.CrossEnemies(number)),
            new($"{scene}, a dive and back up", () => LevelChecks.Start(scene), game => game.DiveAndSurface(number)),
        ];
        Newcomer.Check(output, stretches);
    }
}

using Fernhollow.Content.Scenes.Peak;
using Fernhollow.Playtest.Routes;

namespace Fernhollow.Tests.Playthroughs;

public sealed class Level2
{
    private static FrostwhistlePeak Peak => FrostwhistlePeak.Current;

    [Fact]
    public void Every_bear_is_freed_within_its_gold_time() => LevelChecks.EveryBearIsFreedInGoldTime(2, PeakRoutes.All);
}

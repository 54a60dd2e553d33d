using Fernhollow.Playtest.Routes;

namespace Fernhollow.Tests.Playthroughs;

public sealed class Level1
{
    [Fact]
    public void Every_bear_is_freed_within_its_gold_time() => LevelChecks.EveryBearIsFreedInGoldTime(1, CoveRoutes.All);
}

using Fernhollow.Playtest.DeadEnds;

namespace Fernhollow.Tests.Safety;

/// <summary>
/// Wherever the hero ends up, on land, in or under water, off shore or at the foot of a cliff, the autopilot gets it back
/// to the start with the stick and the buttons, without quitting.
/// </summary>
public sealed class NoDeadEnds
{
    private const int Places = 40;

    public static TheoryData<string> Scenes => [SceneNames.Hub, SceneNames.Level1, SceneNames.Level2, SceneNames.Level3, SceneNames.Hive];

    [Theory]
    [MemberData(nameof(Scenes))]
    public void Every_place_leads_back_to_the_start(string scene)
    {
        var strands = Strandings.Try(scene, Places, seed: 1);

        Assert.Equal(Places, strands.Count);
        Assert.Empty(strands.Where(strand => strand.Failure is not null).Select(strand => strand.ToString()));
    }
}

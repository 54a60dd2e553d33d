using Fernhollow.Game.Missions;
using Fernhollow.Game.UI;

namespace Fernhollow.Playtest;

// Short cuts for tests of a level's things.
public sealed partial class GameRun
{
    /// <summary>The text in Pemmi's bubble.</summary>
    public string Hint => PemmiTooltip.Instance.tooltipText?.Text ?? "";

    /// <summary>Counts coins for the run as if they had been picked up.</summary>
    public void PickUpCoins(int count)
    {
        for (int i = 0; i < count; i++)
        {
            GameManager.instance.OnCoinCollected();
        }
    }

    /// <summary>Replaces the mission tables, so that each report of any kind is one step of <see cref="MissionSteps"/>.</summary>
    public void CountMissionSteps() => MissionReceiver.Instance.data = MissionReceiver.Instance.achiveData = new()
    {
        dailyTask = [.. Enum.GetValues<MissionType>().Select(kind => new TaskInfo { missionType = kind, completeNum = int.MaxValue })],
    };

    public int MissionSteps(MissionType kind) => Preferences.GetInt(kind.ToString());
}

/*
 * Turns reports from play into stored mission progress. Each report names a kind; the first row of
 * that kind in a list takes it through Advance, and a kind without a row is ignored. A missing
 * table costs only a warning, so play goes on.
 */
namespace Fernhollow.Game.Missions;

/// <summary>Where play reports what advances missions. A value of 0 adds one step; any other replaces the progress.</summary>
public sealed class MissionReceiver : Singleton<MissionReceiver>
{
    public TaskConfig? data = Assets.Load<TaskConfig>(TaskConfig.MissionsAsset);
    public TaskConfig? achiveData = Assets.Load<TaskConfig>(TaskConfig.AchievementsAsset);

    /// <summary>Reports to the daily and then the weekly missions.</summary>
    public void MisssionAction(MissionType missionType, int value)
    {
        if (data is null)
        {
            WarnOfMissing(TaskConfig.MissionsAsset);
            return;
        }

        if (data.GetDataFromDaily(missionType, out var daily))
        {
            Advance(daily, value);
        }

        if (data.GetDataFromWeek(missionType, out var weekly))
        {
            Advance(weekly, value);
        }
    }

    /// <summary>Reports to the achievements.</summary>
    public void AchiveAction(MissionType missionType, int value)
    {
        if (achiveData is null)
        {
            WarnOfMissing(TaskConfig.AchievementsAsset);
        }
        else if (achiveData.GetDataFromDaily(missionType, out var achievement))
        {
            Advance(achievement, value);
        }
    }

    private static void WarnOfMissing(string table) => Log.Warning($"[Missions] The table \"{table}\" is missing; a report is ignored.");

    /// <summary>
    /// A complete row takes no more reports, so a later, smaller value cannot undo it: at 5 of 5, a
    /// report of 2 is dropped, while at 4 of 5 it sets the progress to 2.
    /// </summary>
    private static void Advance(TaskInfo row, int value)
    {
        if (row.IsCompleted())
        {
            return;
        }

        if (value == 0)
        {
            row.ProgressIncrease();
        }
        else
        {
            row.SetProgress(value);
        }
    }
}

/*
 * Holds the rows of a mission table, finds them by kind and resets them by list; progress itself
 * lies in the preferences, behind TaskInfo.
 */
using System.Diagnostics.CodeAnalysis;

namespace Fernhollow.Game.Missions;

/// <summary>A mission table. The achievements are the <see cref="dailyTask"/> list of a table of their own.</summary>
public sealed class TaskConfig
{
    public const string MissionsAsset = "taskConfig";
    public const string AchievementsAsset = "achievementConfig";

    public List<TaskInfo> dailyTask = [];
    public List<TaskInfo> weeklyTask = [];
    public Art? coin;
    public Art? ticket;

    /// <summary>
    /// Only the first row of a kind is found; without one the result is false and the output null.
    /// </summary>
    public bool GetDataFromDaily(MissionType _type, [NotNullWhen(true)] out TaskInfo? _dataOutput) =>
        (_dataOutput = dailyTask.Find(row => row.missionType == _type)) is not null;

    public bool GetDataFromWeek(MissionType _type, [NotNullWhen(true)] out TaskInfo? _dataOutput) =>
        (_dataOutput = weeklyTask.Find(row => row.missionType == _type)) is not null;

    /// <summary>
    /// Clears the claims along with the progress.
    /// </summary>
    public void ResetDaily() => dailyTask.ForEach(row => row.ResetData());

    public void ResetWeekly() => weeklyTask.ForEach(row => row.ResetData());
}

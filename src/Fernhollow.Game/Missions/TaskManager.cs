namespace Fernhollow.Game.Missions;

// PENDING: the missions board
public sealed class TaskManager : Singleton<TaskManager>
{
    public TaskConfig? taskConfig = Assets.Load<TaskConfig>(TaskConfig.MissionsAsset);

    public void ResetDaily() => taskConfig?.ResetDaily();

    public void ResetWeekly() => taskConfig?.ResetWeekly();
}

/*
 * Builds the missions board and pays out its rewards. Started fills three tabs from the two tables
 * with one pooled row per mission, then lights a dot for each tab that has something to claim. A
 * row's button leads to ClaimReward, which marks and pays the mission, shows the reward and
 * refreshes the dots. ResetDaily and ResetWeekly clear the stored progress but leave rows already
 * drawn as they are.
 */
using Fernhollow.Game.Analytics;

namespace Fernhollow.Game.Missions;

/// <summary>The hub's missions board. Its rows show the progress as it stood when the hub opened.</summary>
public sealed class TaskManager : Component
{
    private static TaskManager? _instance;

    public TaskConfig? taskConfig = Assets.Load<TaskConfig>(TaskConfig.MissionsAsset);
    public TaskConfig? achievementConfig = Assets.Load<TaskConfig>(TaskConfig.AchievementsAsset);
    public SceneObject? popup;
    public SceneObject? tab1, tab1Content, tab2, tab2Content, tab3, tab3Content;
    public Picture? dailyBtn, weeklyBtn, achievementBtn;
    public Art? clicked_btn, unClicked_btn;
    public Template? taskTemplate;
    public SceneObject? rewardPopUp;
    public Picture? iconReward;
    public Label? rewardAmountTxt;
    public List<MissionItemUI> missionUIs = [];
    public SceneObject? notiDaily, notiWeekly, notiAchievement;

    /// <summary>
    /// A static reference outlives its scene, so a dead one is replaced by a search, which can also
    /// find a board whose Created has not run yet.
    /// </summary>
    public static TaskManager? Instance => _instance.IsAlive() ? _instance : _instance = Scene.First<TaskManager>();

    private bool HasTables => taskConfig is not null && achievementConfig is not null;

    public static void SetActiveObj(SceneObject? obj, bool active) => obj?.Active = active;

    public void ResetDaily() => taskConfig?.ResetDaily();

    public void ResetWeekly() => taskConfig?.ResetWeekly();

    public bool CheckNotiDaily() => HasClaimable(taskConfig?.dailyTask);

    public bool CheckNotiWeekly() => HasClaimable(taskConfig?.weeklyTask);

    public bool CheckNotiAchie() => HasClaimable(achievementConfig?.dailyTask);

    public void Init() => RenderScrollView();

    public void GenerateData() { }

    public void RenderScrollView()
    {
        // The order fixes the numbering in missionUIs: with 3 daily rows, the first weekly one is
        // number 3.
        AddRows(taskConfig?.dailyTask, tab1Content);
        AddRows(taskConfig?.weeklyTask, tab2Content);
        AddRows(achievementConfig?.dailyTask, tab3Content);
    }

    /// <param name="i">0 for the daily missions, 1 for the weekly ones and 2 for the achievements.</param>
    public void SwitchTab(int i)
    {
        if (i is >= 0 and <= 2)
        {
            ShowTab(tab1, dailyBtn, i == 0);
            ShowTab(tab2, weeklyBtn, i == 1);
            ShowTab(tab3, achievementBtn, i == 2);
        }
    }

    /// <param name="index">The row's position in <see cref="missionUIs"/>.</param>
    public void ClaimReward(TaskInfo _task, int index)
    {
        // Comes before RefreshDots, which reads the claim; otherwise the tab's dot would stay lit
        // for this mission.
        _task.ClaimReward();
        SetActiveObj(rewardPopUp, true);
        // Achievements use the pictures of the missions table as well.
        iconReward?.Art = _task.reward.type == RewardType.Ticket ? taskConfig?.ticket : taskConfig?.coin;
        rewardAmountTxt?.Text = $"x{_task.reward.amount}";
        missionUIs[index].OnClaim();
        RefreshDots();
        AnalyticsManager.Instance?.LogAchievement(_task.missionType.ToString());
    }

    protected override void Created()
    {
        // Instance may have found this very board already, so only a different living one makes it
        // a duplicate.
        if (_instance.IsAlive() && _instance != this)
        {
            Owner.Destroy();
            return;
        }

        _instance = this;
        if (!HasTables)
        {
            SetActiveObj(popup, false);
        }
    }

    protected override void Started()
    {
        if (HasTables)
        {
            RenderScrollView();
            RefreshDots();
            dailyBtn?.Art = clicked_btn;
        }
    }

    /// <summary>
    /// A missing table counts as nothing to claim.
    /// </summary>
    private static bool HasClaimable(List<TaskInfo>? rows) => rows?.Exists(row => row.IsCompleted() && !row.HasClaim()) == true;

    private void AddRows(List<TaskInfo>? rows, SceneObject? content)
    {
        if (rows is null || taskTemplate is null)
        {
            return;
        }

        foreach (var row in rows)
        {
            // Read before the row is added, so it is the row's position; declared inside the loop,
            // so each button keeps its own number.
            int index = missionUIs.Count;
            var item = ObjectPool.Take(taskTemplate, parent: content).Require<MissionItemUI>();
            item.InitUI(row);
            item.claimBtn.Clicked = () => ClaimReward(row, index);
            missionUIs.Add(item);
        }
    }

    private void ShowTab(SceneObject? page, Picture? button, bool chosen)
    {
        SetActiveObj(page, chosen);
        button?.Art = chosen ? clicked_btn : unClicked_btn;
    }

    private void RefreshDots()
    {
        SetActiveObj(notiDaily, CheckNotiDaily());
        SetActiveObj(notiWeekly, CheckNotiWeekly());
        SetActiveObj(notiAchievement, CheckNotiAchie());
    }
}

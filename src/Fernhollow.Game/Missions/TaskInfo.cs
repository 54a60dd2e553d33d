namespace Fernhollow.Game.Missions;

public enum TypeTask
{
    DAILY,
    WEEKLY,
    ACHIEVEMENT,
}

public enum RewardType
{
    Coin,
    Ticket,
}

public readonly record struct MissionReward(RewardType type, int amount);

/// <summary>One row of a mission table. Progress and the claim belong to its kind, so rows of one kind share them.</summary>
public sealed class TaskInfo
{
    public string title = "";
    public Art? icon;
    public TypeTask type;
    public MissionType missionType;
    public MissionReward reward;
    public int completeNum;

    private string ProgressKey => missionType.ToString();
    private string ClaimKey => "claim_" + missionType;

    public int GetProgress() => Preferences.GetInt(ProgressKey);

    public int ReturnProgress() => GetProgress();

    public void SetProgress(int _progress) => Preferences.SetInt(ProgressKey, _progress);

    public void ProgressIncrease() => SetProgress(GetProgress() + 1);

    public bool IsCompleted() => GetProgress() >= completeNum;

    public bool HasClaim() => Preferences.GetInt(ClaimKey) == 1;

    /// <summary>Pays the reward. The board offers this only for a complete row that has not been claimed.</summary>
    public void ClaimReward()
    {
        Preferences.SetInt(ClaimKey, 1);
        if (reward.type == RewardType.Ticket)
        {
            GameData.Instance.AddTicket(reward.amount);
        }
        else
        {
            GameData.Instance.AddCoin(reward.amount);
        }
    }

    public void ResetData()
    {
        SetProgress(0);
        Preferences.SetInt(ClaimKey, 0);
    }
}

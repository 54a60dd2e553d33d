/*
 * Turns a boss win into mission progress and analytics events, with a preset for each fight that
 * says which rewards apply. A boss calls Report on its preset, which settles the feats first, then
 * the win and the boss mission, then the boss's own end steps. The feats are judged from stored
 * preferences and the game timer, so these must still hold the fight's values at that moment.
 */
using Fernhollow.Game.Analytics;
using Fernhollow.Game.Missions;

namespace Fernhollow.Game.Bosses;

/// <summary>What winning one of the five fights reports. The hive's win is split between the queen and the hole.</summary>
public sealed class BossVictory
{
    private const int SpeedRunLimit = 60;
    private const string RecordPrefix = "boss_";

    public static readonly BossVictory Turtle = new()
    {
        Map = (MissionType.CompleteMap1, MissionType.SpeedRunLevel1),
        HealthPercent = 100,
        LogsWinBeforeMission = true,
    };

    public static readonly BossVictory Yeti = new() { Map = (MissionType.CompleteMap2, MissionType.SpeedRunLevel2) };
    public static readonly BossVictory Guardian = new() { Map = (MissionType.CompleteMap3, MissionType.SpeedRunLevel3) };
    public static readonly BossVictory BeeQueen = new() { HealthPercent = 100 };

    public static readonly BossVictory HiveHole = new()
    {
        Map = (MissionType.CompleteMapHive, MissionType.SpeedRunLevelHive),
        RewardsNoHits = false,
    };

    private BossVictory() { }

    private (MissionType Completed, MissionType SpeedRun)? Map { get; init; }
    private bool RewardsNoHits { get; init; } = true;
    private bool LogsWinBeforeMission { get; init; }
    private int HealthPercent { get; init; }

    /// <summary>Reports the win.</summary>
    /// <param name="boss">The object whose name the first-win record bears.</param>
    /// <param name="endSteps">The boss's own end, which comes after the missions and before the revenue and attribution events.</param>
    public void Report(SceneObject boss, Action? endSteps = null)
    {
        ReportFeats(RecordPrefix + boss.Name);
        if (LogsWinBeforeMission)
        {
            AnalyticsManager.Instance?.WinLevel(0, 0);
        }

        MissionReceiver.Instance.MisssionAction(MissionType.BossBattle, 0);
        if (!LogsWinBeforeMission)
        {
            AnalyticsManager.Instance?.WinLevel(0, 0);
        }

        endSteps?.Invoke();
        VirariPlusManager.Instance?.LogRecurringEvent("level_win");
        AppsFlyerConnector.Instance?.TrackLevelWin(0, 0, HealthPercent, 0);
    }

    private void ReportFeats(string firstWinKey)
    {
        var missions = MissionReceiver.Instance;
        if (RewardsNoHits && Preferences.GetInt(PrefKeys.NoDamage) == 1)
        {
            missions.MisssionAction(MissionType.ParkourMaster, 0);
        }

        // The record is written on the first win, so later wins skip this. The key is built from
        // the object's name (Yeti gives boss_Yeti), so renaming the object makes the next win
        // count as a first one.
        if (Map.HasValue && Preferences.GetInt(firstWinKey) == 0)
        {
            missions.AchiveAction(Map.Value.Completed, 0);
            Preferences.SetInt(firstWinKey, 1);
        }

        // Boss sets HurtByBoss to 0 when the start shots end, so 0 here means that no hit has been
        // marked since.
        if (RewardsNoHits && Preferences.GetInt(PrefKeys.HurtByBoss) == 0)
        {
            missions.AchiveAction(MissionType.NoDamager, 0);
        }

        // The limit itself is too slow: 59.9 earns the feat and 60 does not. No record is checked,
        // so a later fast win sends it again.
        if (Map.HasValue && GameManager.timer < SpeedRunLimit)
        {
            missions.AchiveAction(Map.Value.SpeedRun, 0);
        }
    }
}

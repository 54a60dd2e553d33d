/*
 * Records each turn of a level run: start, win, fail, quit, revive and restart. StartLevel stores
 * the ids and opens an attempt through BeginAttempt, and durations count from the latest attempt.
 * EnqueueLog copies the current ids into each record, so they must be set before a record is
 * queued and cleared only afterwards. A win or a fail leaves the level current, so a restart or a
 * quit can still follow it.
 */
using static Fernhollow.Game.Analytics.AnalyticsConstants;

namespace Fernhollow.Game.Analytics;

// The level run. A level stays current, and tags every record, from its start until it is quit.
public sealed partial class AnalyticsManager
{
    private float _levelStartTime;
    private string _currLevelId = Unknown;
    private string _currWorldId = "";
    private string _currMapId = "";
    private bool _isInLevel;

    public void StartLevel(string levelId, string worldId, string mapId)
    {
        Log.Info($"[Analytics] Start Level: {levelId}, World: {worldId}");
        (_currLevelId, _currWorldId, _currMapId) = (levelId, worldId, mapId);
        BeginAttempt("Start");
    }

    public void WinLevel(int score, int stars)
    {
        if (_isInLevel)
        {
            EnqueueLog(EVT_LEVEL_WIN, new() { status = "Win", duration = GetLevelDuration(), score = score, stars = stars });
        }
    }

    public void FailLevel(string reason, int score)
    {
        Log.Info($"[Analytics] Fail Level: {_currLevelId}, Reason: {reason}, Score:{score}");
        if (_isInLevel)
        {
            EnqueueLog(EVT_LEVEL_FAIL, new() { status = "Fail", duration = GetLevelDuration(), fail_reason = reason, score = score });
        }
    }

    public void QuitLevel()
    {
        if (_isInLevel)
        {
            // Queued before the id is cleared, or the quit record would lose its level, world and
            // map.
            EnqueueLog(EVT_LEVEL_QUIT, new() { status = "Quit", duration = GetLevelDuration() });
            _currLevelId = Unknown;
            _isInLevel = false;
        }
    }

    public void ReviveLevel(string method)
    {
        _isInLevel = true;
        // The start time is left alone, so durations after a revive still count from the start of
        // the attempt.
        EnqueueLog(EVT_LEVEL_REVIVE, new() { revive_method = method, duration = GetLevelDuration() });
    }

    public void RestartLevel()
    {
        // Queued before BeginAttempt moves the start time, so the duration is that of the attempt
        // being given up.
        EnqueueLog(EVT_LEVEL_RESTART, new() { duration = GetLevelDuration() });
        BeginAttempt("Restart");
    }

    public void LogPlayerPosition(string position, string levelId, string worldId, string mapId) =>
        EnqueueLog(EVT_PLAYER_DEATH_POSITION, new()
        {
            level_id = levelId,
            world_id = worldId,
            map_id = mapId,
            position = position,
            death_time = (float)Time.Elapsed,
        });

    private void BeginAttempt(string status)
    {
        _isInLevel = true;
        _levelStartTime = (float)Time.Elapsed;
        EnqueueLog(EVT_LEVEL_START, new() { status = status });
    }

    /// <summary>
    /// Cut to a whole number, not rounded: a start at 10.0 read at 72.9 gives 62.
    /// </summary>
    private int GetLevelDuration() => (int)(Time.Elapsed - _levelStartTime);
}

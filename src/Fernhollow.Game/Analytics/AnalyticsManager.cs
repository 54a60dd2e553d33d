/*
 * Drives the log from the application's life cycle. Installed loads the cached queue and listens
 * for exceptions; Started sets up attribution, the flush loop and the first session once a user id
 * exists. Update gathers frame figures while a session is active. A pause ends the session and a
 * resume starts another, so one launch can hold several.
 */
using Fernhollow.Platform;
using Game.SDK;
using static Fernhollow.Game.Analytics.AnalyticsConstants;

namespace Fernhollow.Game.Analytics;

/// <summary>The game's own analytics log. This file holds its life cycle: sessions, crashes and performance records.</summary>
public sealed partial class AnalyticsManager : Lasting<AnalyticsManager>
{
    private const string KEY_INSTALL_TRACKED = "has_tracked_app_install";
    private const float PerformanceWindow = 60;

    public bool EnablePerformanceLog = true;
    public float FlushInterval = 30;
    public int BatchSizeThreshold = 20;
    public int MaxQueueSize = 1000;
    public int MaxBatchSendSize = 50;

    private float _sessionStartTime;
    private bool _isSessionActive;
    private float _appLaunchTime;
    private int _frameCount;
    private float _dtAccumulator;
    private float _perfTimer;
    private string _cachedRamTier = "";

    /// <summary>
    /// Sessions and boot time are measured on this clock and levels on Time.Elapsed, so start times
    /// of the two kinds must not be mixed.
    /// </summary>
    private static float RealTime => (float)Time.RealElapsed;

    /// <summary>
    /// The upper bounds are inclusive: 2048 is low, 2049 medium and 4097 high.
    /// </summary>
    public static string CalculateRamTier() => Phone.Device.MemoryMegabytes switch
    {
        <= 2048 => "Low (<2GB)",
        <= 4096 => "Medium (2-4GB)",
        _ => "High (>4GB)",
    };

    public void StartSession()
    {
        if (_isSessionActive)
        {
            return;
        }

        _isSessionActive = true;
        _sessionStartTime = RealTime;
        // Unknown makes FillCommonPart leave the level ids out of the session's first record.
        _currLevelId = Unknown;
        _currWorldId = "";
        // Renewed before the record is queued, so that the start already carries the new session
        // id.
        ConfigManager.Instance?.RefreshSessionId();
        EnqueueLog(EVT_SESSION_START, new());
    }

    public void EndSession()
    {
        // A quit that follows a pause finds the session closed and adds no second end record.
        if (_isSessionActive)
        {
            _isSessionActive = false;
            EnqueueLog(EVT_SESSION_END, new() { duration = (int)(RealTime - _sessionStartTime) });
        }
    }

    public void TrackAppInstall()
    {
        if (Preferences.GetInt(KEY_INSTALL_TRACKED) == 0)
        {
            EnqueueLog(EVT_APP_INSTALL, new());
            // Stored and saved at once, so later launches skip the install record.
            Preferences.SetInt(KEY_INSTALL_TRACKED, 1);
            Preferences.Save();
        }
    }

    public void LogGenericMetric(string metricName, float value) =>
        EnqueueLog(EVT_PERFORMANCE_METRIC, new() { metric_name = metricName, value = value });

    public void LogPeriodicPerformance()
    {
        // Frames over their summed time: 1800 frames in 60 seconds give 30. With no time gathered
        // the result is 0, not a division by zero.
        LogGenericMetric(METRIC_AVG_FPS, _dtAccumulator > 0 ? _frameCount / _dtAccumulator : 0);
        // The shift turns bytes into whole megabytes, dropping the remainder.
        LogGenericMetric(METRIC_AVG_RAM, Phone.Device.AllocatedBytes >> 20);
        LogGenericMetric(METRIC_BATTERY_LEVEL, Phone.Device.BatteryLevel * 100);
    }

    protected override void Installed()
    {
        _appLaunchTime = RealTime;
        // Worked out once here, because FillCommonPart copies it into each record it fills.
        _cachedRamTier = CalculateRamTier();
        Log.Written += HandleLogMessage;
        LoadCache();
    }

    protected override void Started()
    {
        // Without a user id, attribution, the flush loop, the first session and the install record
        // are all skipped.
        if (ConfigManager.Instance is not { UserId: { Length: > 0 } userId })
        {
            Log.Warning("[Analytics] ConfigManager chưa sẵn sàng!");
            return;
        }

        Phone.Attribution.SetCustomerId(userId);
        Phone.Attribution.Prepare(ServiceSettings.AttributionKey, appId: "", conversionReceiver: this);
        Phone.Attribution.Start();
        Log.Info("[AppsFlyer] CustomerUserID set to: " + userId);

        StartRoutine(AutoFlushRoutine());
        StartSession();
        TrackAppInstall();
        LogGenericMetric(METRIC_BOOT_TIME, RealTime - _appLaunchTime);
    }

    protected override void Update()
    {
        // Skipped frames add nothing, and the figures gathered so far wait for the next active
        // frame.
        if (!EnablePerformanceLog || !_isSessionActive)
        {
            return;
        }

        _frameCount++;
        _dtAccumulator += Time.RealDelta;
        _perfTimer += Time.RealDelta;
        if (_perfTimer >= PerformanceWindow)
        {
            LogPeriodicPerformance();
            (_frameCount, _dtAccumulator, _perfTimer) = (0, 0, 0);
        }
    }

    protected override void AppPaused(bool paused)
    {
        if (paused)
        {
            // Ended before saving, so the cache file includes the end record even if the paused
            // process is killed.
            EndSession();
            SaveCache();
        }
        else
        {
            StartSession();
        }
    }

    protected override void AppQuitting()
    {
        // The end record comes first so that it is both saved and sent. The save precedes the
        // upload, which may not finish in the time allowed.
        EndSession();
        SaveCache();
        FlushImmediate();
        AwaitLastUpload();
    }

    protected override void Destroyed()
    {
        // Undoes the subscription made in Installed; otherwise the logger would keep calling a
        // destroyed object.
        Log.Written -= HandleLogMessage;
        inFlight?.Request.Dispose();
    }

    private void HandleLogMessage(LogEntry entry)
    {
        // The information and warnings that this class logs itself are passed over, so they cannot
        // feed back into the queue.
        if (entry.Level == LogLevel.Exception)
        {
            EnqueueLog(EVT_APP_CRASH, new EventDataPayload { fail_reason = entry.Message, stack_trace = entry.StackTrace });
            FlushImmediate();
        }
    }
}

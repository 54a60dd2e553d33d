/*
 * Times the scene loads handed to it and reports them to the log and to analytics.
 * SceneManagerInterceptor notes the start time, begins the load and passes both to Track, which
 * makes sure that the shared component exists and runs a coroutine on it. The coroutine polls the
 * load once a frame until it is done, then starts the level session and sends the event.
 */
using Fernhollow.Game.Analytics;
using static System.FormattableString;

namespace FernhollowTeam;

/// <summary>Whether a load replaces the open scene, as all of the game's do, or adds to it.</summary>
public enum LoadMode
{
    Single,
    Additive,
}

/// <summary>Outlives the scenes to time their loads and report them.</summary>
public sealed class SceneLoadWatchdog : Component
{
    /// <summary>Just short of where a load waits to be allowed to open.</summary>
    private const float ReadyMark = 0.89f;

    private static SceneLoadWatchdog? _instance;

    public static void Ensure()
    {
        if (!_instance.IsAlive())
        {
            _instance = new SceneObject("[SceneLoadWatchdog]").Add<SceneLoadWatchdog>();
            _instance.Owner.Persist();
        }
    }

    public static void Track(SceneLoad? op, string sceneId, LoadMode mode, double startTime)
    {
        if (op is not null)
        {
            Ensure();
            _instance!.StartRoutine(TrackRoutine(op, sceneId, mode, startTime));
        }
    }

    private static IEnumerator TrackRoutine(SceneLoad op, string sceneId, LoadMode mode, double t0)
    {
        double? readyAt = null;
        while (!op.IsDone)
        {
            // Keeps the first time at which the load was seen at the mark; ??= stops later frames
            // from moving it.
            readyAt ??= op.Progress >= ReadyMark ? Time.RealElapsed : null;
            yield return null;
        }

        double loadSeconds = Math.Max(0, Time.RealElapsed - t0);
        // Subtraction binds tighter than ??, so a load that finished without being seen at the
        // mark gives null here, and then a delay of 0.
        float activationDelay = MathF.Max(0, (float)(Time.RealElapsed - readyAt ?? 0));
        Log.Info(Invariant($"[SceneLoad] '{sceneId}' loaded in {loadSeconds * 1000:F1} ms ({loadSeconds:F3} s). ")
            + Invariant($"activationDelay={activationDelay:F3} s, mode={mode}"));
        if (mode == LoadMode.Single || SceneManagerInterceptor.AutoStartOnAdditive)
        {
            LevelSessionTracker.Instance.StartLevel();
        }

        FirebaseManager.Instance?.LogEvent("scene_load", new()
        {
            ["scene_id"] = sceneId,
            ["load_seconds"] = TimeFormatUtil.ToHms(loadSeconds, true),
            ["activation_delay"] = TimeFormatUtil.ToHms(activationDelay, true),
            ["mode"] = mode.ToString(),
        });
    }
}

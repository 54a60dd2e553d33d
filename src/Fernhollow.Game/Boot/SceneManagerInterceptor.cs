using Fernhollow.Game.Analytics;

namespace FernhollowTeam;

/// <summary>Stands in the way of every scene load to have it measured. It never changes what is loaded, or how.</summary>
public sealed class SceneManagerInterceptor
{
    /// <summary>Whether an additive load also starts the level's play time.</summary>
    public static bool AutoStartOnAdditive;

    /// <summary>Call before the first scene, which is itself not measured.</summary>
    public static void Install()
    {
        SceneLoader.EntryPoint = new SceneManagerInterceptor().LoadSceneAsyncByNameOrIndex;
        SceneLoadWatchdog.Ensure();
    }

    public SceneLoad? LoadSceneAsyncByNameOrIndex(SceneRequest request)
    {
        string levelId = string.IsNullOrEmpty(request.Name) ? $"#{request.Index}" : request.Name;
        double startTime = Time.RealElapsed;
        LevelSessionTracker.Instance.LoadLevel(levelId);
        var load = SceneLoader.Begin(request);
        SceneLoadWatchdog.Track(load, levelId, LoadMode.Single, startTime);
        return load;
    }
}

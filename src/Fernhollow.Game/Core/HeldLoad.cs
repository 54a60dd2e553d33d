namespace Fernhollow.Game.Core;

/// <summary>Opens a scene that was loaded in the background with its opening held back.</summary>
public static class HeldLoad
{
    /// <summary>Lets the load open, and runs <paramref name="stalled"/> if the open scene is still the same after a while.</summary>
    /// <param name="patience">Real seconds.</param>
    public static IEnumerator Open(SceneLoad load, float patience, Action stalled)
    {
        load.MayOpen = true;
        int leaving = Scene.Index;
        double deadline = Time.RealElapsed + patience;
        yield return new Until(() => Scene.Index != leaving || Time.RealElapsed >= deadline);
        if (Scene.Index == leaving)
        {
            stalled();
        }
    }
}

namespace Fernhollow.Game.Bosses;

/// <summary>Breaks the platforms of Pemmi's arena, from the last of the list to the first.</summary>
public sealed class PlatformBreak : Singleton<PlatformBreak>
{
    /// <summary>Platforms from this place in the list upwards go twice as fast.</summary>
    private const int QuickFrom = 14;

    private const float QuickSeconds = 1, SlowSeconds = 2;

    public List<SceneObject> breakPlatform = [];
    public Template breakFX = null!;
    public bool completeBreak;

    public void StartLevel()
    {
        Scene.At(Paths.Health).Active = Scene.At(Paths.UpgradeHealth).Active = false;
        StartRoutine(BreakAll());
    }

    private IEnumerator BreakAll()
    {
        for (int i = breakPlatform.Count - 1; i >= 0; i--)
        {
            breakPlatform[i].Active = false;
            StartRoutine(ObjectPool.Take(breakFX, breakPlatform[i].Position).Require<BreakPlatform>().Negative());
            yield return Wait.For(i >= QuickFrom ? QuickSeconds : SlowSeconds);
        }

        completeBreak = true;
    }
}

/*
 * Averages the real frame time in `Update`, and shows the rate from a routine that runs four times
 * a second.
 */
namespace Fernhollow.Game.Core;

/// <summary>The frame-rate overlay. The first one stays for the rest of the run.</summary>
public sealed class FPSCounter : Component
{
    private const float Smoothing = 0.1f;
    private const float RefreshSeconds = 0.25f;

    public static SceneObject? instance;

    public Label label = null!;
    public float fps;

    private float lastFps;
    /// <summary>
    /// Starts at a sixtieth of a second, so the first refresh has something other than 0 to divide
    /// by.
    /// </summary>
    private float deltaTime = 0.016667f;

    protected override void Created()
    {
        if (instance.IsAlive())
        {
            Owner.Destroy();
            return;
        }

        App.TargetFrameRate = 60;
        instance = Owner;
        Owner.Persist();
        StartRoutine(Refresh());
    }

    protected override void Update() => deltaTime += (Time.RealDelta - deltaTime) * Smoothing;

    private IEnumerator Refresh()
    {
        while (true)
        {
            // Goes half way to the measured rate each time, so a steady 60 first shows as 30, 45
            // and 52.
            fps = lastFps = MathF.Round(lastFps + (1 / deltaTime - lastFps) / 2);
            label.Text = $"{lastFps} FPS";
            yield return Wait.For(RefreshSeconds);
        }
    }
}

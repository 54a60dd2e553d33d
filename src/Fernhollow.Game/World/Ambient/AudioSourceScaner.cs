/*
 * Adds up real time, so that it goes on while game time is slowed or stopped, and at each
 * logInterval logs the listeners, the overall volume and a line for each playing source.
 */
namespace Fernhollow.Game.World.Ambient;

/// <summary>A debugging aid that logs, at intervals, everything that can be heard.</summary>
public sealed class AudioSourceScaner : Component
{
    public float logInterval = 1;

    private float _t;

    public static string GetPath(SceneObject target) => target.Path;

    protected override void Update()
    {
        _t += Time.RealDelta;
        if (_t < logInterval)
        {
            return;
        }

        // Drops the overshoot, so one long frame gives one report and not several.
        _t = 0;
        Log.Info($"[AudioScan] listeners={Scene.All<SoundListener>().Count} volume={SoundListener.Volume}");
        foreach (var source in Scene.All<SoundSource>().Where(source => source.IsPlaying))
        {
            Log.Info($"[AudioScan] {GetPath(source.Owner)} volume={source.Volume} ignoresListenerVolume={source.IgnoresListenerVolume} "
                + $"spatialBlend={source.SpatialBlend} clip={source.Clip?.Name}");
        }
    }
}

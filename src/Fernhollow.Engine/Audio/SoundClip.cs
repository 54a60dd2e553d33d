namespace Fernhollow.Engine.Audio;

/// <summary>A mono sound of known length whose samples are made on another thread, when they are first wanted.</summary>
/// <param name="name">What diagnostics call it.</param>
/// <param name="seconds">Its length.</param>
/// <param name="render">Makes its samples at <see cref="Mixer.SampleRate"/>.</param>
public sealed class SoundClip(string name, float seconds, Func<float[]> render)
{
    private readonly Lazy<Task<float[]>> samples = new(() => Task.Run(render));

    public string Name => name;
    public float Seconds => seconds;

    /// <summary>The samples. Asking for them starts their making.</summary>
    public Task<float[]> Samples => samples.Value;
}

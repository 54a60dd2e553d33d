namespace Fernhollow.Engine.Audio;

/// <summary>A sound of known length whose samples are made on another thread, when they are first wanted.</summary>
/// <param name="name">What diagnostics call it.</param>
/// <param name="seconds">Its length.</param>
/// <param name="render">Makes its samples at <see cref="Mixer.SampleRate"/>, left and right in turn when there are two channels.</param>
/// <param name="channels">1 or 2.</param>
public sealed class SoundClip(string name, float seconds, Func<float[]> render, int channels = 1)
{
    private readonly Lazy<Task<float[]>> samples = new(() => Task.Run(render));

    public string Name => name;
    public float Seconds => seconds;
    public int Channels => channels;

    /// <summary>The samples. Asking for them starts their making.</summary>
    public Task<float[]> Samples => samples.Value;
}

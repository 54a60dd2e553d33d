namespace Fernhollow.Engine.Audio;

/// <summary>The ears. With none live, every sound is heard as if from close by.</summary>
public sealed class SoundListener : Component
{
    public static float Volume { get; set; } = 1;

    protected internal override void SwitchedOn() => Mixer.Listeners.Add(this);
}

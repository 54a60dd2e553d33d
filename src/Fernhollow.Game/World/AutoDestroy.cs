namespace Fernhollow.Game.World;

/// <summary>A one-shot sound or effect that clears itself away.</summary>
public sealed class AutoDestroy : Component
{
    public float time;

    /// <summary>
    /// Draws the sound's pitch, in whole hundredths from <paramref name="min"/> up to, but without, <paramref name="max"/>.
    /// </summary>
    public void SoundFX(byte min, byte max) => Require<SoundSource>().Pitch = Dice.Shared.Whole(min, max) / 100f;

    protected override void Created() => Owner.Destroy(time);
}

namespace Fernhollow.Game.World;

/// <summary>A one-shot effect or sound, which removes its object after a while.</summary>
public sealed class AutoDestroy : Component
{
    public float time;

    /// <summary>Gives the sound a random pitch: whole hundredths from min up to, but without, max.</summary>
    public void SoundFX(byte min, byte max) => Require<SoundSource>().Pitch = Dice.Shared.Whole(min, max) / 100f;

    protected override void Started() => Owner.Destroy(time);
}

namespace Fernhollow.Game.World.Ambient;

/// <summary>Lets a clip's event set off particle effects.</summary>
public sealed class TriggerParticle : Component
{
    public ParticleEffect[] particle = [];

    public void PlayParticle()
    {
        foreach (var effect in particle)
        {
            effect.Play();
        }
    }
}

/*
 * Counts hits down and, at zero, destroys its owner.
 */
namespace Fernhollow.Game.World.HitProps;

/// <summary>Breaks after a number of hits.</summary>
public sealed class Destructible : Component
{
    public byte hitPoints = 1;
    public Template? destroyParticles;

    public void Hit()
    {
        // The first test keeps a byte at 0 from wrapping to 255.
        if (hitPoints > 0 && --hitPoints == 0)
        {
            destroyParticles?.Spawn(Position);
            Owner.Destroy();
        }
    }
}

/*
 * Drops the rock once, at the hero's first touch: physics takes over the body, both effects play,
 * and timed destroys clear rock and effects away.
 */
namespace Fernhollow.Game.World.Platforms;

/// <summary>A hanging rock that breaks loose when the hero comes near.</summary>
public sealed class NoseTrigger : Component
{
    private const float Shove = 20;
    private const float EffectLife = 3;
    private const float RockLife = 5;

    public SceneObject rockVFX = null!;
    public SceneObject duskVFX = null!;

    private bool fallen;

    protected override void TriggerEntered(Collider other)
    {
        if (!other.IsHero || fallen)
        {
            return;
        }

        // The rock lasts 5 more seconds, in which another touch would shove it again.
        fallen = true;
        var body = Require<RigidBody>();
        (body.IsKinematic, body.UsesGravity) = (false, true);
        // Follows the switch from kinematic, since a kinematic body ignores impulses.
        body.AddImpulse(Vector3.Down * Shove);
        LetOff(rockVFX);
        LetOff(duskVFX);
        Owner.Destroy(RockLife);
    }

    private static void LetOff(SceneObject effect)
    {
        effect.Active = true;
        effect.Require<ParticleEffect>().Play();
        effect.Destroy(EffectLife);
    }
}

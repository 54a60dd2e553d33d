namespace Fernhollow.Game.World.HitProps;

/// <summary>A ball that a swing sends rolling.</summary>
public sealed class BallPhysics : Component
{
    private const float Push = 100;

    protected override void TriggerEntered(Collider other)
    {
        if (other.IsHeroAttack)
        {
            Require<RigidBody>().AddForce(other.PushOn(this) * Push);
        }
    }
}

using Fernhollow.Game.Player;

namespace Fernhollow.Game.Enemies;

/// <summary>The last opponent. It cannot be killed, only knocked back, or left to fall.</summary>
public sealed class EvilBear : PhysicsChaser
{
    private const float KnockSeconds = 1;

    /// <summary>How far down the knock points, against the bear's distance from the blow.</summary>
    private const float KnockDip = 25;

    public float force = 50;
    public bool isKnockback;

    public IEnumerator KnockBackCD(float time)
    {
        isKnockback = true;
        yield return Wait.For(time);
        isKnockback = false;
    }

    protected override void Update()
    {
        if (isKnockback)
        {
            body.Velocity = Vector3.Zero;
        }
        else
        {
            base.Update();
        }
    }

    protected override void TriggerEntered(Collider other)
    {
        if (other.Owner.Name == HitVolumes.Blow)
        {
            anim.SetTrigger(EnemyParams.Knock);
            Require<RigidBody>().AddImpulse((Position - other.Position).WithY(-KnockDip).Unit * force);
            StopRoutines(nameof(KnockBackCD));
            StartRoutine(KnockBackCD(KnockSeconds));
        }
    }
}

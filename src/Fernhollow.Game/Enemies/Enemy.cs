using Fernhollow.Game.World;

namespace Fernhollow.Game.Enemies;

/// <summary>A chaser that dies when it is stomped on or falls into water.</summary>
public sealed class Enemy : PhysicsChaser, IEnemy, IWatchful
{
    /// <summary>The range is squared when the chaser starts.</summary>
    public float Sight => MathF.Sqrt(range);

    public bool IsDown => dead;

    public void HitByPlayer()
    {
        if (boss || dead)
        {
            return;
        }

        dead = true;
        this.ModelMachine.SetBool(EnemyParams.Dead, true);
        this.Collapse(deathSound, target);
        CallAfter(deathAnimationTime, Dispawn);
    }

    protected override void SwitchedOn() => (lastActive, dead) = (false, false);

    protected override void Started()
    {
        target ??= Scene.At(Paths.Player);
        anim = this.ModelMachine;
        base.Started();
    }

    protected override void TriggerEntered(Collider other)
    {
        if (other.Owner.Tag == Tags.Swim && !dead)
        {
            HitByPlayer();
            Contacts.LogObjectHit("enemy");
        }
    }
}

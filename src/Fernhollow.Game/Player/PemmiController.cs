/*
 * Each frame Update turns the stick into a velocity, starts a swing if asked and adds any impulse;
 * PhysicsStep then moves the body by the result. The swing and the stagger after a hit are
 * routines of the base class, which share isAttacking with the code here. GroundCheck refreshes
 * the grounded flags that Update reads.
 */
using Fernhollow.Game.Enemies;

namespace Fernhollow.Game.Player;

/// <summary>Steers Pemmi in the hive's finale: the hero's stick and swing, but no jump. Falling is left to its body.</summary>
public sealed class PemmiController : PlayableCharacter
{
    private const float DebrisSeconds = 2;

    public float speed = 9;
    public Template spikeFX = null!;
    public bool isMoving;

    protected override float Pace => (int)speed;

    public void TakeDamage(SceneObject other)
    {
        health--;
        // Set before the routine starts, because the knock-back is aimed from this object's
        // position.
        lastEnemy = other.Root;
        StartRoutine(DamageCoolDown());
    }

    /// <summary>Pemmi has no health bar to redraw.</summary>
    public void UpdateHealth() { }

    public void GroundCheck() => FindGround(out _);

    protected override void Created()
    {
        FindParts();
        Tint(Colour.White);
    }

    protected override void Update()
    {
        if (isGrounded)
        {
            // Only the first grounded check after a fall gives the landing speed; from the next
            // one on it is zero.
            yVelocity = lastGrounded ? 0 : LandingSpeed;
        }

        isMoving = IsSteered;
        body.Interpolates = isMoving;
        anim.SetFloat(AnimParams.Speed, Joystick.input.Length());
        dir = AlongSlope(StickVelocity(0));
        if (isMoving)
        {
            // The model is mounted back to front.
            Face(Turn.Yaw(dir.Heading + 180));
        }

        if (TouchButton.attack && canAttack && !isAttacking)
        {
            StartRoutine(AttackCooldown());
        }

        // Comes after the facing is set, so a knock-back moves Pemmi without turning it.
        AddImpulse();
        // A press that could not start a swing is dropped, not saved for later.
        TouchButton.attack = false;
    }

    protected override void PhysicsStep() => body.MoveTo(Position + (dir * Time.Step).WithY(yVelocity));

    protected override void SwingEnded() => canAttack = true;

    protected override void TriggerEntered(Collider other)
    {
        if (!isAttacking)
        {
            return;
        }

        if (other.Owner.Tag == Tags.Destructible)
        {
            ObjectPool.Return(ObjectPool.Take(spikeFX, other.Position), DebrisSeconds);
            other.Owner.Active = false;
        }

        if (other.Owner.Name == HitVolumes.Death)
        {
            other.Owner.Parent?.Get<Enemy>()?.HitByPlayer();
        }
    }
}

/*
 * Steers a rigid body by its velocity alone, with no path finding. Each frame Update decides
 * whether the target is in range, tells the model and the cries only when that changes, and then
 * takes the velocity from Steer or from Habits.Resting. Started must run before Update, since it
 * finds the body and squares range. Nothing happens while dead is set or target is null.
 */
namespace Fernhollow.Game.Enemies;

/// <summary>Walks or hops straight at a target in range, whatever lies between, cliffs included.</summary>
public abstract class PhysicsChaser : Component
{
    private const float DepthOfSight = 2;

    public MovementType movementType;
    public byte speed = 8;
    public byte jump = 10;
    public byte gravity = 25;
    public Vector3 dir;
    public float yVelocity;
    public bool isGrounded;
    public float groundCheckDistance = 0.5f;
    public LayerSet groundCheckLayers;

    /// <summary>Given as a distance, and squared at the start.</summary>
    public float range = 20;

    public SceneObject? target;
    public Template? deathSound;
    public Template? attackSound;
    public Template? deathFX;
    public float deathAnimationTime = 1;
    public StateMachine anim = null!;
    public bool lastActive;
    public bool dead;

    /// <summary>Cannot be killed.</summary>
    public bool boss;

    protected RigidBody body = null!;

    public enum MovementType
    {
        Walk,
        Jump,
        Swim,
    }

    public void GroundCheck() => isGrounded = this.HasGroundWithin(groundCheckDistance, groundCheckLayers);

    // Routines are stopped by the name of the method that holds their steps.
    public IEnumerator AttackSound()
    {
        yield return this.Cries(attackSound);
    }

    public void Dispawn()
    {
        deathFX?.Spawn(Position);
        ObjectPool.Return(Owner);
    }

    protected override void Started()
    {
        body = Require<RigidBody>();
        // A range of 20 becomes 400, to match the squared distance in Update. A second run would
        // square it again.
        range *= range;
        body.Velocity = Vector3.Down;
    }

    protected override void Update()
    {
        if (dead || target is null)
        {
            return;
        }

        // A strong jump widens the view downwards: from a height of 15 with a jump of 10, the
        // target must be above 3.
        bool active = Vector3.DistanceSquared(Position, target.Position) < range && target.Position.Y > Position.Y - DepthOfSight - jump;
        if (active != lastActive)
        {
            lastActive = active;
            anim.SetBool(EnemyParams.Active, active);
            // The cries never end by themselves, so they are stopped here when the target leaves,
            // and before a new start.
            StopRoutines(nameof(AttackSound));
            if (active)
            {
                StartRoutine(AttackSound());
            }
        }

        body.Velocity = active ? Steer(target) : Habits.Resting(gravity);
    }

    private Vector3 Steer(SceneObject prey)
    {
        GroundCheck();
        // In the air gravity eats the speed: a jump of 10 under a gravity of 25 peaks after 0.4
        // seconds. On the ground a jumper takes off again at once, and the other kinds stay level.
        yVelocity = !isGrounded ? yVelocity - gravity * Time.Delta : movementType == MovementType.Jump ? jump : 0;
        this.TurnOn(prey);
        return dir = Rotation * new Vector3(0, yVelocity, speed);
    }
}

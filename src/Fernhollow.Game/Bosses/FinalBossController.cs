using Fernhollow.Game.Player;

namespace Fernhollow.Game.Bosses;

/// <summary>Walks straight at the player, and is knocked back by its swing. It cannot be beaten.</summary>
public sealed class FinalBossController : Component
{
    private const float OverheadSquared = 0.0001f;

    public SceneObject player = null!;
    public Vector3 dir;
    public float rotationSpeed = 5;

    /// <summary>Is multiplied by the length of a physics step.</summary>
    public float speed = 10;

    public float force;

    private RigidBody rb = null!;

    protected override void Created() => rb = Require<RigidBody>();

    protected override void Update()
    {
        var way = player.Position - Position;
        dir = way.Unit;
        if (way.Flat.LengthSquared() > OverheadSquared)
        {
            Rotation = Rotation.Blend(Turn.Yaw(way.Heading), rotationSpeed * Time.Delta);
        }
    }

    protected override void PhysicsStep() => rb.Velocity = dir * speed * Time.Step;

    protected override void TriggerEntered(Collider other)
    {
        if (other.Owner.Name == HitVolumes.Blow)
        {
            rb.AddImpulse((Position - other.Position) * force);
        }
    }
}

namespace Fernhollow.Game.World.Platforms;

/// <summary>Turns about its own vertical axis, carrying whoever stands on it.</summary>
public sealed class RotationPlatform : Component
{
    public float rotationSpeed = 100;
    private RigidBody rb = null!;

    protected override void Created() => rb = Require<RigidBody>();

    protected override void PhysicsStep() => rb.MoveRotation(rb.Rotation * Turn.Yaw(rotationSpeed * Time.Step));
}

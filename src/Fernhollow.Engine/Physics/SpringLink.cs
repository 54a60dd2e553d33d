namespace Fernhollow.Engine.Physics;

/// <summary>Ties its object's body to a point of the world with a spring that pulls and never pushes, as a rope does.</summary>
public sealed class SpringLink : Component
{
    /// <summary>The fixed end, in the world.</summary>
    public Vector3 Anchor { get; set; }

    /// <summary>The length up to which it is slack.</summary>
    public float Length { get; set; }

    public float Spring { get; set; } = 10;
    public float Damper { get; set; } = 0.2f;

    /// <summary>
    /// The change of velocity that a damped spring gives a mass in one step. It is solved for the step's end, which
    /// stays stable however stiff the spring is.
    /// </summary>
    internal static Vector3 Pull(Vector3 stretch, Vector3 velocity, float spring, float damper, float mass)
    {
        float resistance = damper + spring * Time.Step;
        return (stretch * spring - velocity * resistance) * Time.Step / (mass + resistance * Time.Step);
    }

    protected internal override void PhysicsStep()
    {
        var toAnchor = Anchor - Position;
        if (Get<RigidBody>() is { } body && toAnchor.Length() > Length)
        {
            var along = toAnchor.Unit;
            var change = Pull(toAnchor - along * Length, along * Vector3.Dot(body.Velocity, along), Spring, Damper, body.Mass);
            body.AddImpulse(change * body.Mass);
        }
    }
}

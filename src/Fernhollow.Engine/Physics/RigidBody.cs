namespace Fernhollow.Engine.Physics;

/// <summary>
/// Lets physics move an object, with the colliders on and below it. Setting the object's pose, or moving its parent,
/// takes the body along. Forces and impulses act in the next step.
/// </summary>
/// <remarks>
/// A body that locks its rotation, is continuous and has one capsule or sphere is a character: it slides along scenery
/// without friction, never snags or tunnels, and is not carried by what it stands on.
/// </remarks>
public sealed partial class RigidBody : Component
{
    private Vector3 impulse, angularImpulse;
    private Vector3? wantedMove;
    private Vector3? centreOfMass, inertia;

    public Vector3 Velocity { get; set; }

    /// <summary>In radians a second about the world's axes.</summary>
    public Vector3 AngularVelocity { get; set; }

    public float Mass { get; set; } = 1;

    /// <summary>A kinematic body is moved by the game alone. It still pushes others, and sets off triggers.</summary>
    public bool IsKinematic
    {
        get;
        set
        {
            if (field != value)
            {
                field = value;
                (Velocity, AngularVelocity) = value ? default : (Velocity, AngularVelocity);
                JoinSolver();
            }
        }
    }

    public bool UsesGravity { get; set; } = true;

    /// <summary>Physics does not turn it; the game still can.</summary>
    public bool LocksRotation { get; set; }

    /// <summary>Between steps the object is shown on its way from the last pose but one to the last.</summary>
    public bool Interpolates { get; set; } = true;

    /// <summary>Looks ahead for collisions, so as not to pass through thin things at speed.</summary>
    public bool Continuous { get; set; }

    /// <summary>The share of its velocity that it loses in a second, for small values.</summary>
    public float Damping { get; set; }

    public float AngularDamping { get; set; } = 0.05f;

    /// <summary>In the object's own axes, unscaled. Until it is set, the middle of the solid colliders.</summary>
    public Vector3 CentreOfMass
    {
        get => centreOfMass ?? Measured().Centre;
        set
        {
            centreOfMass = value;
            InvalidateColliders();
        }
    }

    public Vector3 WorldCentreOfMass => Position + Rotation * CentreOfMass;

    /// <summary>About the object's own three axes. Until it is set, estimated from the size of the solid colliders.</summary>
    public Vector3 Inertia
    {
        get => inertia ?? Measured().Spread * Mass;
        set => inertia = value;
    }

    public Vector3 VelocityAt(Vector3 point) => Velocity + Vector3.Cross(AngularVelocity, point - WorldCentreOfMass);

    public void AddForce(Vector3 force) => AddImpulse(force * Time.Step);

    public void AddForceAt(Vector3 force, Vector3 point)
    {
        AddForce(force);
        AddTorque(Vector3.Cross(point - WorldCentreOfMass, force));
    }

    public void AddImpulse(Vector3 push) => impulse += IsKinematic ? default : push;

    public void AddTorque(Vector3 torque) => angularImpulse += IsKinematic ? default : torque * Time.Step;

    /// <summary>
    /// A kinematic body is put there. A dynamic one goes there in the next step, in place of its horizontal velocity,
    /// as far as walls let it.
    /// </summary>
    public void MoveTo(Vector3 position)
    {
        if (IsKinematic)
        {
            Position = position;
        }
        else
        {
            wantedMove = position - Position;
        }
    }

    public void MoveRotation(Quaternion rotation) => Rotation = Quaternion.Normalize(rotation);

    protected internal override void SwitchedOn()
    {
        PhysicsWorld.Bodies.Add(this);
        ForgetLastPose();
        JoinSolver();
    }

    protected internal override void SwitchedOff()
    {
        (Velocity, AngularVelocity) = (default, default);
        JoinSolver();
    }
}

namespace Fernhollow.Engine.Physics;

/// <summary>
/// Holds its object's body before another one. The load still collides with the world, and passes through its bearer,
/// whom it would otherwise shove about.
/// </summary>
public sealed class CarryJoint : Component
{
    private const float TurnRate = 15;
    private const float Spring = 250;
    private const float Damper = 40;

    /// <summary>How far the load may stay behind when something is in its way, before it is fetched.</summary>
    private const float Limit = 2;

    /// <summary>How many degrees the load may be tipped out of the grip.</summary>
    private const float AngleLimit = 15;

    private readonly List<(Collider Own, Collider Bearer)> ignored = [];
    private RigidBody? body;
    private Quaternion grip;
    private Vector3 lastTarget;

    /// <summary>The body that carries.</summary>
    public RigidBody? Holder
    {
        get;
        set
        {
            field = value;
            if (IsLive)
            {
                SwitchedOff();
                SwitchedOn();
            }
        }
    }

    /// <summary>Where the load is held, in the holder's axes. If not given, where it was when it was taken.</summary>
    public Vector3? Offset { get; set; }

    private Vector3 Target => Holder!.Position + Holder.Rotation * (Offset ?? default);

    protected internal override void SwitchedOn()
    {
        body = Get<RigidBody>();
        if (Holder is null)
        {
            return;
        }

        Offset ??= Holder.Rotation.Inverted * (Position - Holder.Position);
        (grip, lastTarget) = (Turn.Yaw(Owner.Forward.Heading - Holder.Owner.Forward.Heading), Target);
        var bearer = Holder.IsKinematic ? Holder.Owner.Parent?.GetAbove<RigidBody>() ?? Holder : Holder;
        foreach (var own in Owner.AllBelow<Collider>().Where(collider => !collider.IsTrigger))
        {
            ignored.AddRange(bearer.Owner.AllBelow<Collider>().Where(collider => !collider.IsTrigger).Select(other => (own, other)));
        }

        ignored.ForEach(pair => PhysicsWorld.IgnorePair(pair.Own, pair.Bearer));
    }

    protected internal override void SwitchedOff()
    {
        ignored.ForEach(pair => PhysicsWorld.IgnorePair(pair.Own, pair.Bearer, ignore: false));
        ignored.Clear();
    }

    protected internal override void PhysicsStep()
    {
        if (body is null || !Holder.IsAlive())
        {
            return;
        }

        var target = Target;
        var targetVelocity = Vector3.Distance(target, lastTarget) < Limit ? (target - lastTarget) / Time.Step : default;
        lastTarget = target;
        Position = target.Towards(Position, Limit);

        // The drive counts the load as a unit of mass, so that a heavy one is carried as closely as a light one.
        body.Velocity += SpringLink.Pull(target - Position, body.Velocity - targetVelocity, Spring, Damper, mass: 1);
        body.AddForce(body.UsesGravity ? -PhysicsWorld.Gravity * body.Mass : default);

        var held = Turn.Yaw(Holder.Owner.Forward.Heading) * grip;
        Rotation = held.Towards(Rotation, AngleLimit);
        var error = held * Rotation.Inverted;
        body.AngularVelocity = new Vector3(error.X, error.Y, error.Z) * MathF.CopySign(2 * TurnRate, error.W);
    }
}

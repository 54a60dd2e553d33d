/*
 * Takes a body through one solver step. EnterStep turns impulses, gravity and any wanted move into
 * a velocity for the solver, FinishStep reads the result into outcome, and TakeOutcome writes that
 * to the object. PhysicsWorld finishes each phase for all bodies before it starts the next, with
 * the solver running between the first two. Kinematic bodies have no solver body, so the first two
 * phases skip them.
 */
using Jitter2.Dynamics;
using Jitter2.LinearMath;
using SolverBody = Jitter2.Dynamics.RigidBody;

namespace Fernhollow.Engine.Physics;

public sealed partial class RigidBody
{
    private const float LeastSize = 0.1f;
    private const float FastestSpin = 50;

    /// <summary>A smaller difference between a planned move and the solver's is rounding.</summary>
    private const float LeastJostle = 5e-4f;

    private (Vector3 Centre, Vector3 Spread)? measured;
    private (float Mass, Vector3 Inertia) inSolver;
    private (Vector3 Position, Quaternion Rotation)? leftAt;
    private Collider? character;
    private (Vector3 Way, Vector3 Velocity) planned;
    private (Vector3 Position, Quaternion Rotation) outcome;

    internal SolverBody? Simulated { get; private set; }
    internal bool IsDynamic => Simulated is not null;
    internal bool Slides => character is not null;

    /// <summary>A shape of the world in the frame of the solver's body.</summary>
    internal Convex AboutCentreOfMass(in Convex shape) => Unturned(shape).Shifted(-CentreOfMass);

    /// <summary>Applies the forces, and hands pose and motion to the solver.</summary>
    internal void EnterStep(Sliding sliding)
    {
        if (Simulated is not { } body)
        {
            return;
        }

        bool isRound = body.Shapes.Count == 1 && body.Shapes[0] is SolverShape { Piece.Radius: > 0 };
        // Only an upright, continuous body with a single rounded shape is moved by Sliding; the
        // choice is made anew each step.
        character = LocksRotation && Continuous && isRound ? ((SolverShape)body.Shapes[0]).Collider : null;
        Configure(body);
        // The pose is sent only if it differs from the one the last step left, or if leftAt was
        // cleared. Otherwise the solver's own pose stands.
        if (leftAt != (Position, Rotation))
        {
            (body.Position, body.Orientation) = (WorldCentreOfMass, Quaternion.Normalize(Rotation));
        }

        Velocity += impulse / Mass + (UsesGravity ? PhysicsWorld.Gravity * Time.Step : default);
        // Dividing slows the body without ever turning it round: a damping of 2 over a step of
        // 0.02 divides by 1.04.
        Velocity /= 1 + Damping * Time.Step;
        // Inertia is held per axis of the body, so the impulse is turned into the body's frame,
        // divided there and turned back.
        var spin = AngularVelocity + Rotation * (Rotation.Inverted * angularImpulse / Inertia);
        AngularVelocity = LocksRotation ? default : Vector3.Zero.Towards(spin / (1 + AngularDamping * Time.Step), FastestSpin);
        (impulse, angularImpulse) = (default, default);
        body.AngularVelocity = AngularVelocity;

        // The solver never sees a character meet scenery, so it is only told the part of the motion that scenery allows.
        var velocity = wantedMove is { } move ? (move / Time.Step).Raised(Velocity.Y) : Velocity;
        var way = character is null ? velocity * Time.Step : sliding.Move(character, velocity * Time.Step, ref velocity);
        planned = (way, velocity);
        body.Velocity = way / Time.Step;
    }

    /// <summary>Works out where the step has taken the body, while everything still stands where it was.</summary>
    internal void FinishStep(Sliding sliding)
    {
        if (Simulated is not { } body)
        {
            return;
        }

        var rotation = LocksRotation ? Rotation : (Quaternion)body.Orientation;
        // The solver places the centre of mass, not the object's origin, so the offset is taken
        // off using the new rotation.
        var way = (Vector3)body.Position - (Position + rotation * CentreOfMass);
        // The solver was given the slid motion, so only its change counts: planned at 5, sent as 3
        // and returned as 2 gives 4.
        var velocity = planned.Velocity + ((Vector3)body.Velocity - planned.Way / Time.Step);
        if (character is not null)
        {
            bool jostled = Vector3.Distance(way, planned.Way) > LeastJostle;
            // A push from the solver may lead into scenery, so it is slid again; otherwise the
            // exact plan is kept.
            way = jostled ? sliding.Move(character, way, ref velocity) : planned.Way;
            if (jostled)
            {
                // EnterStep won't resend a pose it finds unchanged, so the solver's body has to be
                // corrected here.
                body.Position = Position + way + rotation * CentreOfMass;
            }
        }

        outcome = (Position + way, rotation);
        // A wanted move lasts one step and leaves no sideways speed. Vertical speed survives only
        // if the move had no vertical part.
        Velocity = wantedMove is { } move ? new(0, move.Y == 0 ? velocity.Y : 0, 0) : velocity;
        AngularVelocity = body.AngularVelocity;
        wantedMove = null;
    }

    internal void TakeOutcome()
    {
        // Contacts.Report runs later in the step and names the support afresh through RestOn,
        // which accepts one only while this is null.
        support = null;
        if (IsDynamic)
        {
            Position = outcome.Position;
            if (!LocksRotation)
            {
                Rotation = outcome.Rotation;
            }

            leftAt = (Position, Rotation);
        }
    }

    private void Configure(SolverBody body)
    {
        body.EnableCcd = Continuous;
        var axes = LocksRotation ? MotionAxes.Linear : MotionAxes.All;
        if (body.AllowedMotion != axes)
        {
            body.AllowedMotion = axes;
        }

        if (inSolver != (Mass, Inertia))
        {
            inSolver = (Mass, Inertia);
            body.SetMassInertia(new JSymmetricMatrix { M11 = Inertia.X, M22 = Inertia.Y, M33 = Inertia.Z }, Mass);
        }
    }

    private void JoinSolver()
    {
        if (Simulated is { } old)
        {
            PhysicsWorld.Solver.Remove(old);
        }

        // The reset of inSolver below makes Configure send mass and inertia to the new body.
        Simulated = IsLive && !IsKinematic ? PhysicsWorld.Solver.AddDynamic() : null;
        (measured, inSolver, character, support, wantedMove) = (null, default, null, null, null);
        InvalidateColliders();
    }

    private void InvalidateColliders()
    {
        // With no pose remembered, the next EnterStep sends it again, as the centre of mass may
        // have shifted.
        leftAt = null;
        Owner?.AllBelow<Collider>().ForEach(static collider => collider.Reconsider());
    }

    private Convex Unturned(in Convex shape) =>
        shape with { Placement = shape.Shifted(-Position).Placement * Matrix4x4.CreateFromQuaternion(Rotation.Inverted) };

    /// <summary>
    /// The middle of the solid colliders, and the inertia of a unit of mass that fills the box, or the ball, around them.
    /// </summary>
    private (Vector3 Centre, Vector3 Spread) Measured()
    {
        return measured ??= Measure();

        (Vector3, Vector3) Measure()
        {
            var solids = Owner.AllBelow<Collider>().FindAll(collider => !collider.IsTrigger && collider.Body == this);
            var box = solids.Aggregate(Bounds.Empty, (bounds, solid) => bounds.Including(Unturned(solid.Place()).Bounds));
            // Without solid colliders, a box about the object's origin keeps the inertia above
            // zero.
            box = solids.Count == 0 ? Bounds.Around(default, Vector3.One) : box;
            var size = Vector3.Max(box.Size, new(LeastSize));
            var square = size * size;
            var aboutAxes = new Vector3(square.Y + square.Z, square.X + square.Z, square.X + square.Y);
            // A box of size 2 gives (4 + 4) / 12, about 0.67 per axis; a lone ball of that width
            // gives 8 / 20 = 0.4, which is two fifths of its radius squared.
            return (box.Centre, aboutAxes / (solids is [SphereShape] ? 20 : 12));
        }
    }
}

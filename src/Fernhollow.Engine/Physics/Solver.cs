using Jitter2;
using Jitter2.Collision;
using Jitter2.Collision.Shapes;
using Jitter2.Dynamics;
using Jitter2.LinearMath;
using SolverBody = Jitter2.Dynamics.RigidBody;

namespace Fernhollow.Engine.Physics;

/// <summary>
/// What stands for one solid collider in the solver: a shape for each piece, on a dynamic body or a fixed one of its own.
/// </summary>
internal sealed record SolverShapes(SolverBody Host, bool OwnsHost, SolverShape[] Pieces);

/// <summary>One convex piece of a collider, in the frame of the solver's body.</summary>
internal sealed class SolverShape(Collider collider) : RigidBodyShape
{
    public Collider Collider => collider;
    public Convex Piece { get; set; }

    public override void SupportMap(in JVector direction, out JVector result)
    {
        var piece = Piece;
        piece.SupportMap(direction, out var corner);
        var rounding = piece.Radius > 0 && direction.LengthSquared() > 0 ? Vector3.Normalize(direction) * piece.Radius : default;
        result = (Vector3)corner + piece.Origin + rounding;
    }

    public override void GetCenter(out JVector point)
    {
        Piece.GetCenter(out var centre);
        point = (Vector3)centre + Piece.Origin;
    }
}

/// <summary>Mirrors the solid colliders into Jitter, which works out how dynamic bodies push, roll and tumble.</summary>
internal sealed class Solver : IBroadPhaseFilter, IDisposable
{
    /// <summary>More than anything moves in a step.</summary>
    private const float Approach = 1.5f;

    /// <summary>Triangle meshes that no body has come near yet. A landscape has far too many triangles to mirror them all.</summary>
    private readonly List<Collider> unvisited = [];

    private readonly List<Collider> movers = [];

    /// <summary>
    /// Pieces of fixed bodies that were placed or moved since the last step. The tree looks for their pairs in that step and
    /// leaves them alone after it: measuring every fixed triangle again each step would cost more than the rest of the step.
    /// </summary>
    private readonly List<SolverShape> settling = [];
    private readonly World world = new() { SolveMode = SolveMode.Deterministic, AllowDeactivation = false, Gravity = JVector.Zero };

    public Solver()
    {
        world.BroadPhaseFilter = this;
        world.NarrowPhaseFilter = null;
        world.DynamicTree.Filter = static (a, b) =>
            a is SolverShape { RigidBody: { } first } && b is SolverShape { RigidBody: { } second } && first != second
            && (first.MotionType == MotionType.Dynamic || second.MotionType == MotionType.Dynamic);
    }

    public void Step()
    {
        MirrorVisited();
        world.Step(Time.Step, multiThread: false);
        Settle();
    }

    public void Dispose() => world.Dispose();

    public SolverBody AddDynamic()
    {
        var body = world.CreateRigidBody();
        body.AffectedByGravity = false;
        body.Damping = (0, 0);
        body.BeginCollide += CombineFriction;
        return body;
    }

    public void Remove(SolverBody body)
    {
        while (body.Shapes.Count > 0)
        {
            Remove(((SolverShape)body.Shapes[0]).Collider);
        }

        world.Remove(body);
    }

    public void Remove(Collider collider)
    {
        unvisited.Remove(collider);
        movers.Remove(collider);
        if (collider.Solids is not { } solids)
        {
            return;
        }

        collider.Solids = null;
        if (solids.OwnsHost)
        {
            world.Remove(solids.Host);
        }
        else
        {
            solids.Host.RemoveShapes(solids.Pieces, MassInertiaUpdateMode.Preserve);
        }
    }

    /// <summary>Puts a collider's pieces where it is, on the body that it now belongs to.</summary>
    public void Mirror(Collider collider, bool moved)
    {
        var dynamicHost = collider.Carrier?.Simulated;
        if (collider.Solids is { } old && (collider.IsTrigger || (old.OwnsHost ? null : old.Host) != dynamicHost))
        {
            Remove(collider);
        }

        if (collider.IsTrigger)
        {
            return;
        }

        unvisited.Remove(collider);
        if (collider.Solids is null && dynamicHost is null && collider.PieceCount > 1)
        {
            unvisited.Add(collider);
        }
        else if (collider.Solids is not { } solids)
        {
            Add(collider, dynamicHost);
        }
        else if (!solids.OwnsHost)
        {
            Fit(collider, solids);
        }
        else if (moved)
        {
            Fit(collider, solids);
            solids.Host.Position = collider.Shape.Origin;
            solids.Host.ClearContactCache();
            foreach (var piece in solids.Pieces)
            {
                world.DynamicTree.Update(piece);
                if (!world.DynamicTree.IsActive(piece))
                {
                    world.DynamicTree.ActivateProxy(piece);
                    settling.Add(piece);
                }
            }
        }
    }

    bool IBroadPhaseFilter.Filter(IDynamicTreeProxy proxyA, IDynamicTreeProxy proxyB)
    {
        var (a, b) = (((SolverShape)proxyA).Collider, ((SolverShape)proxyB).Collider);
        bool leftToSliding = (a.Carrier is { Slides: true } && !b.IsDynamic) || (b.Carrier is { Slides: true } && !a.IsDynamic);
        return !leftToSliding && PhysicsWorld.Meet(a, b);
    }

    /// <summary>Left alone, Jitter takes the larger friction, and nothing could be slippery.</summary>
    private static void CombineFriction(Arbiter arbiter)
    {
        var (a, b) = (((SolverShape)arbiter.Body1.Shapes[0]).Collider, ((SolverShape)arbiter.Body2.Shapes[0]).Collider);
        arbiter.Handle.Data.Friction = MathF.Min(a.Friction, b.Friction);
    }

    private static void Fit(Collider collider, SolverShapes solids)
    {
        solids.Host.Restitution = collider.Bounce;
        var shape = collider.Shape;
        var local = solids.OwnsHost ? shape.Shifted(-shape.Origin) : collider.Carrier!.AboutCentreOfMass(shape);
        for (int i = 0; i < solids.Pieces.Length; i++)
        {
            solids.Pieces[i].Piece = collider.Piece(local, i);
        }
    }

    private void MirrorVisited()
    {
        foreach (var mover in movers)
        {
            var reach = mover.KnownBounds.Grown(Approach);
            for (int i = mover.Carrier is { Slides: true } ? -1 : unvisited.Count - 1; i >= 0; i--)
            {
                if (!unvisited[i].IsTrigger && unvisited[i].KnownBounds.Overlaps(reach))
                {
                    Add(unvisited[i], dynamicHost: null);
                    unvisited.RemoveAt(i);
                }
            }
        }
    }

    private void Add(Collider collider, SolverBody? dynamicHost)
    {
        var host = dynamicHost ?? world.CreateRigidBody();
        if (dynamicHost is null)
        {
            host.MotionType = MotionType.Static;
            host.Position = collider.Shape.Origin;
        }
        else
        {
            movers.Add(collider);
        }

        var pieces = new SolverShape[collider.PieceCount];
        for (int i = 0; i < pieces.Length; i++)
        {
            pieces[i] = new(collider);
        }

        collider.Solids = new(host, OwnsHost: dynamicHost is null, pieces);
        Fit(collider, collider.Solids);
        host.AddShapes(pieces, MassInertiaUpdateMode.Preserve);
        if (dynamicHost is null)
        {
            settling.AddRange(pieces);
        }
    }

    /// <summary>Has the tree stop measuring fixed pieces every step, once it has found what they touch.</summary>
    private void Settle()
    {
        foreach (var piece in settling)
        {
            if (world.DynamicTree.IsActive(piece))
            {
                world.DynamicTree.DeactivateProxy(piece);
            }
        }

        settling.Clear();
    }
}

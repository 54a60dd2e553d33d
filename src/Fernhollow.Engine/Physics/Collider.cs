namespace Fernhollow.Engine.Physics;

/// <summary>
/// A solid shape or a trigger volume. It follows its object's position, rotation and scale, and belongs to the nearest
/// <see cref="RigidBody"/> on or above that object.
/// </summary>
public abstract class Collider : Component
{
    private readonly Action noticeMove;
    private bool stale, hasWandered;
    private Bounds bounds;

    private protected Collider()
    {
        noticeMove = Invalidate;
        Entry = new(this);
    }

    /// <summary>A trigger stops nothing and reports what is inside it.</summary>
    public bool IsTrigger
    {
        get;
        set => Change(ref field, value);
    }

    /// <summary>Of two that rub, the smaller counts.</summary>
    public float Friction { get; set; } = 0.6f;

    /// <summary>The share of speed kept in a bounce, 0 to 1. Of two that meet, the larger counts.</summary>
    public float Bounce { get; set; }

    public RigidBody? Body => Owner.GetAbove<RigidBody>();

    /// <summary>The box around it in the world.</summary>
    public Bounds Bounds => Measure(Place());

    /// <summary>The geometry as of the last refresh. For a triangle mesh, see <see cref="CollectPieces"/>.</summary>
    internal Convex Shape { get; private set; }

    /// <summary><see cref="Body"/> as of the last refresh.</summary>
    internal RigidBody? Carrier { get; private set; }

    internal Bounds KnownBounds => bounds;
    internal bool IsDynamic => Carrier is { IsDynamic: true };
    internal IndexEntry Entry { get; }
    internal SolverShapes? Solids { get; set; }

    /// <summary>Tells colliders apart, and is new each time one is switched on.</summary>
    internal int Serial { get; private set; }

    /// <summary>Whether its contacts have to be looked at again.</summary>
    internal bool IsStirred { get; set; }

    /// <summary>Solid, without a body, and never yet moved: what navigation is baked from.</summary>
    internal bool IsScenery
    {
        get;
        private set
        {
            PhysicsWorld.SceneryVersion += field == value ? 0 : 1;
            field = value;
        }
    }

    internal virtual int PieceCount => 1;

    /// <summary>The nearest point of the collider, which is the point itself when that is inside.</summary>
    public Vector3 ClosestPoint(Vector3 point)
    {
        var (shape, probe) = (Place(), Convex.Sphere(point, 0));
        var nearest = new Gap(float.MaxValue, point, default);
        for (int i = 0; i < PieceCount; i++)
        {
            var gap = Piece(shape, i).GapTo(probe);
            nearest = gap.Width < nearest.Width ? gap : nearest;
        }

        return nearest.Width <= 0 ? point : nearest.Point;
    }

    /// <summary>Its geometry where its object is now.</summary>
    internal abstract Convex Place();

    internal virtual Convex Piece(in Convex whole, int index) => whole;

    /// <summary>Adds those of its convex pieces that may reach into a box.</summary>
    internal virtual void CollectPieces(Bounds near, List<Convex> pieces) => pieces.Add(Shape);

    /// <summary>Has it treated as changed at the next refresh, wherever it is by then.</summary>
    internal void Reconsider()
    {
        Shape = default;
        Invalidate();
    }

    /// <summary>Catches up with its object, and says whether anything was different.</summary>
    internal bool CatchUp()
    {
        stale = false;
        if (!IsLive)
        {
            return false;
        }

        var (shape, carrier) = (Place(), Body);
        bool moved = shape.Placement != Shape.Placement || shape.Radius != Shape.Radius;
        bool changed = moved || carrier != Carrier;
        hasWandered |= moved && Entry.IsListed;
        (Shape, Carrier) = (shape, carrier);
        IsScenery = !IsTrigger && carrier is null && !hasWandered;
        bounds = changed ? Measure(shape) : bounds;
        return changed;
    }

    protected internal override void SwitchedOn()
    {
        Serial = PhysicsWorld.Colliders.NextSerial();
        Owner.Moved += noticeMove;
        Reconsider();
    }

    protected internal override void SwitchedOff()
    {
        (Serial, IsScenery) = (0, false);
        Owner.Moved -= noticeMove;
        PhysicsWorld.Colliders.Remove(this);
    }

    private protected virtual Bounds Measure(in Convex shape) => shape.Bounds;

    private protected void Change<T>(ref T setting, T value)
    {
        setting = value;
        Reconsider();
    }

    private void Invalidate()
    {
        if (!stale && IsLive)
        {
            stale = true;
            PhysicsWorld.Colliders.Postpone(this);
        }
    }
}

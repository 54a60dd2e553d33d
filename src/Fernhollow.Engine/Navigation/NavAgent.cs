namespace Fernhollow.Engine.Navigation;

/// <summary>Walks its object, whose position is at its feet, over the <see cref="NavMap"/>, keeping clear of other agents.</summary>
public sealed class NavAgent : Component
{
    private const float SpeedOfParting = 8;

    /// <summary>How near its destination it counts as there.</summary>
    private const float StoppingDistance = 0.3f;

    /// <summary>Degrees a second.</summary>
    private const float TurnSpeed = 360;

    private static readonly LiveList<NavAgent> Crowd = new();

    private readonly NavPath path = new();

    /// <summary>Units a second.</summary>
    public float Speed { get; set; } = 3.5f;

    /// <summary>Units a second, gained or lost each second.</summary>
    public float Acceleration { get; set; } = 20;

    /// <summary>The radius of the ground that it takes up, which other agents keep out of.</summary>
    public float Radius { get; set; } = 0.6f;

    /// <summary>Whether it turns its object to where it is going.</summary>
    public bool Turns { get; set; } = true;

    /// <summary>A stopped agent brakes, and keeps its destination.</summary>
    public bool IsStopped { get; set; }

    public Vector3? Destination
    {
        get;
        set
        {
            field = value;
            FindPath();
        }
    }

    public Vector3 Velocity { get; private set; }

    public bool HasArrived => !path.IsPending && RemainingDistance <= StoppingDistance;

    /// <summary>To the end of its path, which is short of a destination that it cannot reach.</summary>
    private float RemainingDistance => Destination is null ? 0 : path.Length;

    protected internal override void SwitchedOn() => Crowd.Add(this);

    protected internal override void SwitchedOff() => Velocity = default;

    protected internal override void Animate()
    {
        Velocity = Velocity.Towards(WantedVelocity(), Acceleration * Time.Delta);
        var stride = (Velocity + Parting()) * Time.Delta;
        if (stride.IsNearZero || NavMap.CellUnder(Position) is not { } cell)
        {
            return;
        }

        var from = cell.Nearest(Position);
        if (Vector3.Distance(from, Position) > Radius)
        {
            Position = Position.Towards(from, Speed * Time.Delta);
        }
        else if (!TryStride(cell, from, stride) && !TryStride(cell, from, stride with { Z = 0 }))
        {
            TryStride(cell, from, stride with { X = 0 });
        }

        if (Turns && !Velocity.IsNearZero)
        {
            Rotation = Rotation.Towards(Turn.Look(Velocity), TurnSpeed * Time.Delta);
        }
    }

    private bool TryStride(NavCell cell, Vector3 from, Vector3 stride)
    {
        if (stride.IsNearZero || NavMap.Grid.Walk(cell, from, from + stride) is not { } arrival)
        {
            return false;
        }

        Position = arrival.Nearest(from + stride);
        return true;
    }

    private void FindPath()
    {
        if (Destination is { } goal)
        {
            NavMap.FindPath(Position, goal, path);
        }
    }

    private Vector3 WantedVelocity()
    {
        if (IsStopped || Destination is null)
        {
            return default;
        }

        FindPath();
        float remaining = RemainingDistance;
        if (remaining <= StoppingDistance)
        {
            return default;
        }

        return (path.Corners[1] - Position).Flat.Unit * MathF.Min(Speed, MathF.Sqrt(Acceleration * remaining));
    }

    private Vector3 Parting()
    {
        var push = Vector3.Zero;
        Crowd.Sweep();
        foreach (var other in Crowd.Items)
        {
            var away = Position - other.Position;
            float room = Radius + other.Radius;
            push += away.LengthSquared() < room * room ? away.Flat.Unit * (room - away.Length()) : default;
        }

        return push * SpeedOfParting;
    }
}

namespace Fernhollow.Engine.Physics;

/// <summary>
/// Moves a character's capsule or sphere along the scenery. The way is cut into strides shorter than the radius, so
/// nothing is tunnelled through; after each, the deepest overlap is undone first, so seams and inner edges never count.
/// </summary>
internal sealed class Sliding
{
    private const int MostWalls = 6;
    private const int MostStrides = 64;
    private const int Relaxations = 24;
    private const float Tolerance = 2e-4f;

    /// <summary>A stride that still ends this deep in something led into a gap too narrow, and is taken back.</summary>
    private const float Wedged = 0.01f;

    private readonly List<Convex> obstacles = [];
    private readonly List<Bounds> obstacleBounds = [];
    private readonly Vector3[] normals = new Vector3[MostWalls];
    private readonly float[] depths = new float[MostWalls];
    private int wallCount;

    /// <summary>How far a collider gets of the way it wants to go. The velocity loses what it has against the walls met.</summary>
    public Vector3 Move(Collider collider, Vector3 way, ref Vector3 velocity)
    {
        var shape = collider.Shape;
        float length = way.Length();
        CollectObstacles(collider, collider.KnownBounds.Grown(length + shape.Radius));
        if (obstacles.Count == 0)
        {
            return way;
        }

        int strides = Math.Clamp((int)MathF.Ceiling(length / (shape.Radius * 0.6f)), 1, MostStrides);
        PushOut(shape, out var moved);
        for (int i = 0; i < strides; i++)
        {
            var tried = moved + way / strides;
            if (PushOut(shape.Shifted(tried), out var push) < Wedged)
            {
                moved = tried + push;
            }

            for (int wall = 0; wall < wallCount; wall++)
            {
                depths[wall] = -Vector3.Dot(velocity, normals[wall]);
            }

            velocity += LeastCorrection();
        }

        return moved;
    }

    private void CollectObstacles(Collider collider, Bounds reach)
    {
        obstacles.Clear();
        foreach (var other in PhysicsWorld.Colliders.Near(reach))
        {
            if (!other.IsTrigger && !other.IsDynamic && PhysicsWorld.Meet(collider, other))
            {
                other.CollectPieces(reach, obstacles);
            }
        }

        obstacleBounds.Clear();
        foreach (var obstacle in obstacles)
        {
            obstacleBounds.Add(obstacle.Bounds);
        }
    }

    /// <summary>Finds the shortest push that frees a shape, and returns the overlap that is left after it.</summary>
    private float PushOut(in Convex shape, out Vector3 push)
    {
        (push, wallCount) = (Vector3.Zero, 0);
        while (true)
        {
            var deepest = new Gap(0, default, default);
            var pushed = shape.Shifted(push);
            var bounds = pushed.Bounds;
            for (int i = 0; i < obstacles.Count; i++)
            {
                if (obstacleBounds[i].Overlaps(bounds) && obstacles[i].GapTo(pushed, deep: true) is var gap && gap.Width < deepest.Width)
                {
                    deepest = gap;
                }
            }

            if (deepest.Width > -Tolerance || wallCount == MostWalls)
            {
                return -deepest.Width;
            }

            normals[wallCount] = deepest.Normal;
            depths[wallCount++] = Vector3.Dot(push, deepest.Normal) - deepest.Width;
            push = LeastCorrection();
        }
    }

    /// <summary>The shortest vector that reaches at least each wall's depth along its normal.</summary>
    private Vector3 LeastCorrection()
    {
        Span<float> shares = stackalloc float[MostWalls];
        var correction = Vector3.Zero;
        for (int round = 0; round < (wallCount > 1 ? Relaxations : 1); round++)
        {
            for (int i = 0; i < wallCount; i++)
            {
                float share = MathF.Max(0, shares[i] + depths[i] - Vector3.Dot(correction, normals[i]));
                correction += normals[i] * (share - shares[i]);
                shares[i] = share;
            }
        }

        return correction;
    }
}
